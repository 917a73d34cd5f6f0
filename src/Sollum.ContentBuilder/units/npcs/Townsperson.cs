/*
 * Dresses and equips each townsperson by putting together a physique, hair, an outfit, a way of
 * holding and one carried thing. Make picks the parts for a model and hands them to Person, which
 * joins them into a Creature; the guards go through Guard first, since they differ only in body.
 * Hand-held tools are placed by a physique's InRightHand, while Crate and Backpack are bound to
 * the chest at fixed places. Nothing is kept between calls except the Portly physique, which is
 * only read or copied.
 */
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Physique;
using static Sollum.ContentBuilder.Shapes;
using static Sollum.ContentBuilder.Trimmings;

namespace Sollum.ContentBuilder;

/// <summary>The people who stand in town, each known by clothes and by the tool of their trade.</summary>
public static class Townsperson
{
    /// <summary>
    /// A copy of HumanMale with a wider trunk, heavier jaw and bigger nose; whatever is not listed
    /// here follows HumanMale. The Merchant uses it as it stands, and the WarehouseKeeper copies it
    /// again with a Scowl of 0.4, which leaves this one at 0. A change to the girth here therefore
    /// shows on both of them, and has to suit the Backpack and the Crate, whose distance from the
    /// body is fixed.
    /// </summary>
    private static readonly Physique Portly = HumanMale with
    {
        Waist = 0.28f,
        Hip = 0.27f,
        Chest = 0.27f,
        Shoulder = 0.31f,
        Jaw = 1.2f,
        Nose = 1.4f,
        Scowl = 0,
    };

    /// <summary>
    /// Each arm has to agree with itself: the Hold chooses the clips and the last argument is the
    /// thing seen in the hand, and nothing checks one against the other. Tools are scaled before
    /// InRightHand places them, so they shrink about their own origin and not away from the hand.
    /// The Alchemist's flask is drawn with its neck, from -0.06 to 0.14, across that origin. The
    /// Hunter's bow is placed for the right hand and then mirrored to the left. A model without an
    /// arm of its own becomes a human guard and raises no error.
    /// </summary>
    public static Creature Make(NpcModel model) =>
        model switch
        {
            NpcModel.Merchant => Person(
                new(
                    Portly,
                    new(HairCut.Bob, Umber, 0.04f),
                    new(Teal, Gold, Straw)
                    {
                        Skirt = SkirtCut.Coat,
                        Headgear = Headgear.BrimmedHat,
                        Sleeves = Cream,
                        Cuffs = Wine,
                        Trimmings = Pouches | Stole,
                    }
                ),
                Hold.Fists,
                Backpack()
            ),
            NpcModel.Blacksmith => Person(
                new(
                    Barbarian with
                    {
                        Paint = null,
                    },
                    new(HairCut.Balding, Charcoal, 0.1f),
                    new(Slate, Iron, Leather) { Gloves = Umber, Trimmings = Apron }
                ),
                Hold.TwoHand,
                Barbarian.InRightHand(new Armoury(1).Make(WeaponKind.Maul).Scaled(0.75f))
            ),
            NpcModel.Alchemist => Person(
                new(
                    WrinkleVesker,
                    new(HairCut.Balding, Silver),
                    new(Pine, Straw, Rust)
                    {
                        Skirt = SkirtCut.Robe,
                        Headgear = Headgear.PointedHat,
                        Sleeves = Pine,
                        Cuffs = Pine,
                        Trimmings = Apron | Pouches | WideCuffs,
                    }
                ),
                Hold.Staff,
                WrinkleVesker.InRightHand(
                    Loft(
                        6,
                        new(-0.3f, 0.08f, 0.08f, Venom),
                        new(-0.18f, 0.16f, 0.16f),
                        new(-0.06f, 0.04f, 0.04f, Sky),
                        new(0.14f, 0.045f, 0.045f, Tan),
                        new(0.2f, 0.05f, 0.05f)
                    )
                )
            ),
            NpcModel.Innkeeper => Person(
                new(
                    HumanFemale,
                    new(HairCut.Ponytail, Rust),
                    new(Moss, Cream, Cream)
                    {
                        Skirt = SkirtCut.Robe,
                        Sleeves = Cream,
                        Cuffs = HumanFemale.Skin,
                        Trimmings = Apron,
                    }
                ),
                Hold.Staff,
                HumanFemale.InRightHand(
                    Shape
                        .Join(Cylinder(0.08f, 0.19f, Wood, 6), Dome(0.09f, Snow, 6).At(0, 0.19f, 0))
                        .At(0, -0.09f, 0.12f)
                )
            ),
            NpcModel.Elder => Person(
                new(
                    HumanMale with
                    {
                        Stoop = 0.07f,
                        Nose = 1.4f,
                        Scowl = -0.6f,
                    },
                    new(HairCut.Balding, Snow, 0.3f),
                    new(Navy, Silver, Cream)
                    {
                        Shoulders = ShoulderCut.Mantle,
                        Skirt = SkirtCut.Robe,
                        Sleeves = Navy,
                        Cuffs = Navy,
                        Trimmings = Stole | WideCuffs,
                    }
                ),
                Hold.Staff,
                HumanMale.InRightHand(new Armoury(1).Make(WeaponKind.Staff))
            ),
            NpcModel.Priestess => Person(
                new(
                    HumanFemale,
                    new(HairCut.Long, Straw),
                    new(Snow, Gold, Sky)
                    {
                        Skirt = SkirtCut.Robe,
                        Headgear = Headgear.Circlet,
                        Sleeves = Snow,
                        Cuffs = Snow,
                        Belt = Gold,
                        Boots = Cream,
                        Trimmings = Stole | WideCuffs | HighCollar,
                    }
                ),
                Hold.Staff,
                HumanFemale.InRightHand(new Armoury(3).Make(WeaponKind.Staff))
            ),
            NpcModel.Hunter => Person(
                new(
                    Vesker,
                    new(HairCut.Ponytail, Umber),
                    new(Leather, Tan, Leaf)
                    {
                        Shoulders = ShoulderCut.Fur,
                        Headgear = Headgear.BrimmedHat,
                        Cuffs = Pine,
                        Legs = Pine,
                        Trimmings = Strap | Pouches,
                    }
                ),
                Hold.Archer,
                Vesker.InRightHand(new Armoury(2).Make(WeaponKind.Bow)).Mirrored()
            ),
            NpcModel.Combiner => Person(
                new(
                    HumanFemale,
                    new(HairCut.Bob, Charcoal),
                    new(Wine, Gold, Slate)
                    {
                        Skirt = SkirtCut.Robe,
                        Sleeves = Wine,
                        Cuffs = Gold,
                        Trimmings = Apron | Pouches,
                    }
                ),
                Hold.Staff,
                HumanFemale.InRightHand(new Armoury(1).Make(WeaponKind.Mace).Scaled(0.7f))
            ),
            NpcModel.WarehouseKeeper => Person(
                new(
                    Portly with
                    {
                        Scowl = 0.4f,
                    },
                    new(HairCut.Tousled, Charcoal, 0.2f),
                    new(Umber, Iron, Leather)
                    {
                        Sleeves = Cream,
                        Cuffs = Leather,
                        Trimmings = Apron | Pouches,
                    }
                ),
                Hold.Fists,
                Crate()
            ),
            NpcModel.Generator => Person(
                new(
                    HumanMale,
                    new(HairCut.Bob, Charcoal),
                    new(Slate, Gold, Wine)
                    {
                        Skirt = SkirtCut.Robe,
                        Sleeves = Slate,
                        Cuffs = Gold,
                        Trimmings = Pouches,
                    }
                ),
                Hold.Staff,
                HumanMale.InRightHand(new Armoury(2).Make(WeaponKind.Staff).Scaled(0.8f))
            ),
            NpcModel.Armourer => Person(
                new(
                    HumanFemale,
                    new(HairCut.Ponytail, Charcoal),
                    new(Iron, Slate, Leather) { Gloves = Umber, Trimmings = Apron | Strap }
                ),
                Hold.Fists,
                HumanFemale.InRightHand(new Armoury(1).Make(WeaponKind.Mace).Scaled(0.6f))
            ),
            NpcModel.Jeweller => Person(
                new(
                    HumanMale with
                    {
                        Nose = 1.3f,
                    },
                    new(HairCut.Bob, Silver),
                    new(Violet, Gold, Cream)
                    {
                        Skirt = SkirtCut.Coat,
                        Headgear = Headgear.Circlet,
                        Sleeves = Violet,
                        Cuffs = Gold,
                        Trimmings = Pouches | HighCollar,
                    }
                ),
                Hold.Fists,
                Backpack()
            ),
            NpcModel.OstrelGuard => Guard(ArchVesker),
            _ => Guard(HumanMale),
        };

    /// <summary>
    /// Uses the same body three times, for the figure, for the fit of the wardrobe and for the
    /// place of the halberd, so that a Vesker guard and a human one each get clothes and weapon to
    /// their own measure. The outfit is the Warrior's at grade 2, changed only in skirt and trim,
    /// so edits to that hero wardrobe also reach the guards.
    /// </summary>
    private static Creature Guard(Physique body) =>
        Person(
            new(
                body,
                new(HairCut.Tousled, Umber),
                Wardrobe.Of(HeroClass.Warrior, 2, body) with
                {
                    Skirt = SkirtCut.Coat,
                    Trim = Gold,
                }
            ),
            Hold.Spear,
            body.InRightHand(new Armoury(2).Make(WeaponKind.Halberd))
        );

    /// <summary>
    /// Joins figure and tool into one shape and takes both rig and scale from the figure's own
    /// body. The tool is added as it comes, so the caller must already have put it in place and
    /// bound it to a bone that this rig has. Clips are chosen by the hold alone, which is why two
    /// people with the same hold and different tools move alike.
    /// </summary>
    private static Creature Person(Figure figure, Hold hold, Shape tool) =>
        new([figure.Whole(), tool], figure.Body.Rig, Repertoire.Of(hold), figure.Body.Scale);

    // Carried before the chest, with an iron band round it.
    private static Shape Crate() =>
        Shape
            .Join(
                Block(0.56f, 0.42f, 0.38f, Wood, 0.9f).At(0, 1.0f, 0.36f),
                Block(0.6f, 0.07f, 0.42f, Iron, 0.6f).At(0, 1.05f, 0.36f)
            )
            .On("Chest");

    /// <summary>
    /// Sits behind the back at z = -0.36, as far back as the Crate is forward, with a bedroll
    /// across the top. The roll is 0.76 long against a pack 0.5 wide, so it sticks out by 0.13 on
    /// either side. Pack and roll are bound to Chest together and so follow the torso as one piece.
    /// The measures take no account of the wearer: the stout Merchant and the Jeweller get the same
    /// pack in the same place.
    /// </summary>
    private static Shape Backpack() =>
        Shape
            .Join(
                Block(0.5f, 0.6f, 0.3f, Tan, 0.85f).At(0, 1.08f, -0.36f),
                Rod(new(-0.38f, 1.78f, -0.36f), new(0.38f, 1.78f, -0.36f), 0.12f, Crimson, 6)
            )
            .On("Chest");
}
