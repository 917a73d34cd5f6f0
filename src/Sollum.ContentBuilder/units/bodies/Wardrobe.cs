/*
 * Looks up the outfit of a class at a given set. Of hands the body's banner colour, and for the
 * warrior and the mage its nation too, to the method of the class, which builds an array of four
 * outfits, and then picks one by index. The place in each array is therefore the set number, and
 * moving an entry changes what that set looks like. Whatever an entry leaves out falls to the
 * defaults in Outfit: without Gloves the hands are bare, and without Boots they are leather.
 */
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Trimmings;

namespace Sollum.ContentBuilder;

/// <summary>What each class wears: plain clothes, then its three armour sets.</summary>
public static class Wardrobe
{
    /// <summary>
    /// Takes set 0 for plain clothes and 1 to 3 for armour; any other number is out of the array's
    /// range and throws. All four outfits are built afresh on each call, though one is returned. A
    /// class with no arm of its own here is dressed as a priest, so a new class needs its own arm.
    /// </summary>
    public static Outfit Of(HeroClass heroClass, int set, Physique body) =>
        (
            heroClass switch
            {
                HeroClass.Warrior => Warrior(body.Banner, body.Nation),
                HeroClass.Rogue => Rogue(body.Banner),
                HeroClass.Mage => Mage(body.Banner, body.Nation),
                _ => Priest(body.Banner),
            }
        )[set];

    private static Outfit[] Warrior(Tint banner, int nation)
    {
        // The nation itself changes just the last set: nation 1 wears shaded charcoal edged with
        // bronze and a cyan jewel, any other silver edged with gold and an ember jewel. The
        // earlier sets differ between nations through the banner alone.
        var (plate, edge) = nation == 1 ? (Charcoal.Shade(1.25f), Bronze) : (Silver, Gold);
        return
        [
            new(banner, Linen, banner) { Trimmings = Strap },
            new(Leather, Steel, banner)
            {
                Shoulders = ShoulderCut.Fur,
                Skirt = SkirtCut.Tassets,
                Headgear = Headgear.Skullcap,
                Cuffs = Iron,
                Gloves = Umber,
                Legs = Charcoal,
                Boots = Umber,
                Trimmings = Strap | Tabard,
            },
            new(Steel, Bronze, banner)
            {
                Shoulders = ShoulderCut.Plates,
                Skirt = SkirtCut.Tassets,
                Headgear = Headgear.Helm,
                Sleeves = Iron,
                Cuffs = Steel,
                Gloves = Leather,
                Legs = Iron,
                Boots = Steel,
                Trimmings = Tabard | Joints,
            },
            new(plate, edge, banner)
            {
                Shoulders = ShoulderCut.Spiked,
                Skirt = SkirtCut.Tassets,
                Headgear = Headgear.CrestedHelm,
                Sleeves = banner.Shade(0.7f),
                Cuffs = plate,
                Gloves = Iron,
                Legs = banner.Shade(0.5f),
                Boots = plate,
                Jewel = nation == 1 ? Cyan : Ember,
                Trimmings = Tabard | Joints | Brooch,
            },
        ];
    }

    /// <summary>
    /// The banner is the accent throughout, and in the last set the belt as well. Sets 0 and 1 name
    /// no skirt and so keep the tunic, while 2 and 3 wear a coat. Set 2 names neither cuffs nor
    /// boots, which leaves both at the default leather.
    /// </summary>
    private static Outfit[] Rogue(Tint banner) =>
        [
            new(Moss, Tan, banner) { Trimmings = Scarf | Pouches },
            new(Tan, Umber, banner)
            {
                Shoulders = ShoulderCut.Pads,
                Headgear = Headgear.Bandana,
                Sleeves = Linen,
                Gloves = Leather,
                Legs = Pine,
                Boots = Umber,
                Trimmings = Strap | Pouches | Scarf,
            },
            new(Pine, Tan, banner)
            {
                Shoulders = ShoulderCut.Pads,
                Skirt = SkirtCut.Coat,
                Headgear = Headgear.Hood,
                Sleeves = Moss,
                Gloves = Umber,
                Belt = Leather,
                Legs = Charcoal,
                Trimmings = Strap | Pouches | Scarf,
            },
            new(Charcoal, Silver, banner)
            {
                Shoulders = ShoulderCut.Swept,
                Skirt = SkirtCut.Coat,
                Headgear = Headgear.MaskedHood,
                Sleeves = Slate,
                Cuffs = Charcoal,
                Gloves = Ink,
                Belt = banner,
                Legs = Slate,
                Boots = Charcoal,
                Jewel = Venom,
                Trimmings = Strap | Scarf | Joints,
            },
        ];

    private static Outfit[] Mage(Tint banner, int nation)
    {
        // A darker colour of the nation, used twice: set 2 takes it as its accent, where the other
        // sets take the banner, and set 3 has its chest and sleeves cut from it, with the banner
        // as accent and cuffs.
        var deep = nation == 1 ? Navy : Wine;
        return
        [
            new(Violet.Mix(Slate, 0.4f), Linen, banner)
            {
                // Plain clothes are a coat, but sets 1 to 3 are robes. That choice is more than
                // looks: for a robe, HeroModels.Piece adds coarse legs to the torso piece and
                // gives it a RobeItemBehaviour.
                Skirt = SkirtCut.Coat,
                Sleeves = Linen,
                Belt = banner,
            },
            new(Teal, Linen, banner)
            {
                Skirt = SkirtCut.Robe,
                Headgear = Headgear.Circlet,
                Sleeves = Teal,
                Cuffs = Teal,
                Belt = banner,
                Legs = Charcoal,
                Trimmings = WideCuffs | Scarf,
            },
            new(Violet, Gold, deep)
            {
                Shoulders = ShoulderCut.Mantle,
                Skirt = SkirtCut.Robe,
                Headgear = Headgear.PointedHat,
                Sleeves = Violet,
                Cuffs = Violet,
                Legs = Plum,
                Boots = Plum,
                Trimmings = WideCuffs | Stole,
            },
            new(deep, Gold, banner)
            {
                Shoulders = ShoulderCut.Swept,
                Skirt = SkirtCut.Robe,
                Headgear = Headgear.PointedHat,
                Sleeves = deep,
                Cuffs = banner,
                Gloves = Ink,
                Belt = Ink,
                Legs = Ink,
                Boots = Charcoal,
                Jewel = Arcane,
                Trimmings = WideCuffs | Tabard | HighCollar | Brooch,
            },
        ];
    }

    /// <summary>
    /// Sets 1 and 2 are robes, while 0 and 3 are coats, so the torso piece of the highest set
    /// carries no legs of its own and its pads are what covers them. Sets 0 and 1 name no gloves
    /// and leave the hands bare.
    /// </summary>
    private static Outfit[] Priest(Tint banner) =>
        [
            new(Linen, Tan, banner)
            {
                Skirt = SkirtCut.Coat,
                Sleeves = Linen,
                Trimmings = Stole,
            },
            new(Sand, Leather, banner)
            {
                Shoulders = ShoulderCut.Mantle,
                Skirt = SkirtCut.Robe,
                Headgear = Headgear.Hood,
                Sleeves = Sand,
                Cuffs = Sand,
                Legs = Tan,
                Boots = Tan,
                Trimmings = WideCuffs,
            },
            new(Cream, Gold, banner)
            {
                Shoulders = ShoulderCut.Pads,
                Skirt = SkirtCut.Robe,
                Headgear = Headgear.Mitre,
                Sleeves = Cream,
                Cuffs = Steel,
                Gloves = Linen,
                Belt = Bronze,
                Legs = Linen,
                Boots = Steel,
                Trimmings = Stole,
            },
            new(Snow, Gold, banner)
            {
                Shoulders = ShoulderCut.Swept,
                Skirt = SkirtCut.Coat,
                Headgear = Headgear.Halo,
                Sleeves = banner,
                Cuffs = Snow,
                Gloves = Silver,
                Belt = Gold,
                Legs = banner.Shade(0.6f),
                Boots = Silver,
                Trimmings = Tabard | Brooch | Joints,
            },
        ];
}
