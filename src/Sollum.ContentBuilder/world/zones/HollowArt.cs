/*
 * Furnishes the hollow landmark by landmark, from the graveyard and the tarn to the monsters'
 * camps and the roost, and plants last. The chapel stands where the plan has it, but the yard, the
 * tarn and the roost are fixed points written here, so they have to be moved by hand if the land
 * changes. The crystal props are made once and used both round the golems and in the planting.
 */
using static Sollum.ContentBuilder.Palette;

namespace Sollum.ContentBuilder;

/// <summary>Gloam Hollow: an autumn wood at sundown round a tarn, with a graveyard, a crystal quarry and a drake's roost.</summary>
internal sealed class HollowArt() : ZoneArt(StarterZones.Hollow, Evening)
{
    /// <summary>
    /// The Water on the right is the palette's tint, not the property that is being set.
    /// </summary>
    private static readonly ZoneLook Evening = new()
    {
        Lush = Leaf.Mix(Teal, 0.55f),
        Turf = Moss.Mix(Teal, 0.3f),
        Dry = Moss.Mix(Gold, 0.2f).Mix(Rust, 0.2f),
        Shore = Earth.Mix(Slate, 0.4f),
        Rock = Stone.Mix(Slate, 0.55f),
        Track = Tan.Mix(Stone, 0.55f),
        Paving = Stone.Mix(Slate, 0.2f),
        Water = Teal.Mix(Water, 0.5f),
        Sun = Tint.Hex(0xFFD2A0),
        SunHeight = 31,
        SunHeading = 75,
        Ambient = Tint.Hex(0x8A8FC4),
        Zenith = Tint.Hex(0x6468B8),
        Haze = Tint.Hex(0xD8AEAC),
        Clouds = Tint.Hex(0xFFCFA8),
        Mountains = Tint.Hex(0x443C7C),
        HazeDensity = 0.009f,
    };

    protected override void Furnish(Scenery scenery)
    {
        scenery.PitchCamp(Violet);
        scenery.MarkGates(Look.Rock);
        scenery.Put(Ruins.Archway, 112, 74, 20);
        Graveyard(scenery);
        Tarn(scenery);

        Around(scenery, NpcModel.Spider, [Ruins.Web, Trees.Dead(1), Trees.Dead(2)], 0.9f, 1.3f);
        Prop[] crystals = [Rocks.Crystals(Look.Rock, Cyan), Rocks.Crystals(Look.Rock, Arcane, 1)];
        // The first crystal is listed twice and so holds two of the four places in the list.
        Around(scenery, NpcModel.Golem, [.. crystals, crystals[0], Rocks.Boulder(Look.Rock, Look.Rock, 3)], 0.9f, 2);
        Roost(scenery);
        Plant(scenery, crystals);
    }

    private void Graveyard(Scenery scenery)
    {
        // The plan must have a chapel plot, as First throws without one.
        var chapel = Plan.Plots.First(plot => plot.Structure == Structure.Chapel);
        scenery.Put(Ruins.Chapel(chapel.Width, chapel.Depth), chapel.Spot);
        var (brazier, graves) = (Fires.Brazier(Cyan), Wilderness.Kinds(3, Ruins.Grave));
        foreach (var side in new[] { -1, 1 })
        {
            scenery.Put(brazier, chapel.Spot.Step(3.4f * side, 8.5f));
            scenery.Put(Trees.Dead(side + 1), chapel.Spot.Step(9.5f * side, 5), 1.3f);
        }
        var yard = new Spot(146, 93);
        // Two rings of 18 graves. Integer division makes i / 18 the number of the ring: the first
        // has a radius of 11.5, the second one of 15.1 and a further 10 degrees, so that its
        // graves stand opposite the gaps. Grave 18, for one, comes out at 370 degrees, which is
        // 10.
        for (var i = 0; i < 36; i++)
        {
            var spot = (yard with { Yaw = 20 * i + i / 18 * 10 }).Step(0, 11.5f + i / 18 * 3.6f, 180);
            // The dice are rolled only for a spot that is kept, so changing these limits also
            // changes what later rolls give.
            if (scenery.Terrain.FromRoad(spot.Place) > 1.2f && chapel.Outside(spot.Place) > 3)
                scenery.Put(graves[scenery.Dice.Next(3)], spot);
        }
        scenery.Ring(Ruins.Bones, yard, 6, 0, 110, 170, 320);
    }

    /// <summary>
    /// Together the two calls fill a ring of six at steps of 60 degrees, four columns tall and two
    /// low.
    /// </summary>
    private static void Tarn(Scenery scenery)
    {
        var middle = new Spot(109, 117);
        scenery.Put(Rocks.Crystals(Stone, Cyan, 2), middle, 2);
        scenery.Ring(Ruins.Column(5), middle, 6.5f, 0, 120, 180, 300);
        scenery.Ring(Ruins.Column(2.6f), middle, 6.5f, 60, 240);
    }

    /// <summary>
    /// The braziers at 164 and 196 stand 16 degrees to either side of 180, and no crystal or crag
    /// has a heading between them.
    /// </summary>
    private static void Roost(Scenery scenery)
    {
        var roost = new Spot(134, 166);
        scenery.Put(Ruins.Ribs, 146, 170, 20, 1.3f);
        scenery.Ring(Rocks.Crystals(Charcoal, Ember, 3), roost, 12, -75, -20, 35, 120, 235);
        scenery.Ring(Rocks.Crag(Charcoal.Mix(Slate, 0.5f), Slate, 7), roost, 19, -50, -15, 22);
        scenery.Ring(Ruins.Bones, roost, 6.5f, 10, 80, 150, 230, 290);
        scenery.Ring(Fires.Brazier(Ember), roost, 14, 164, 196);
        scenery.Put(Fires.Fireflies(Ember), roost);
        scenery.Reserve(roost.Place, 13);
    }

    private void Plant(Scenery scenery, Prop[] crystals)
    {
        var (russet, scarlet, fir) = (Rust.Mix(Gold, 0.2f), Crimson.Mix(Rust, 0.35f), Pine.Mix(Teal, 0.25f));
        // Enclose takes the two firs by their places, 3 and 4, so keep these in step when adding a
        // tree.
        Prop[] trees =
        [
            Trees.Oak(russet, 1),
            Trees.Oak(scarlet, 4),
            Trees.Birch(Gold, 2),
            Trees.Fir(fir),
            Trees.Fir(fir.Shade(0.85f), 3),
            Trees.Dead(),
        ];
        float Within(Vector2 at) => Plan.Land.Beyond(at) < 0 ? 1 : 0;
        scenery.Enclose(trees[3], trees[4], Trees.Distant(russet));
        // The second term keeps a few trees on open land, where Woodedness gives nothing.
        scenery.Scatter(trees, 6, 2.6f, at => scenery.Woodedness(at, 0.7f) * 0.6f + Within(at) * 0.07f, 0.9f, 1.35f);
        scenery.Scatter(
            [Plants.Bush(fir, null, 1), Plants.Bush(russet, null, 3), Plants.Bush(Wine.Mix(Rust, 0.3f), Flame, 5)],
            7,
            1.3f,
            at => Within(at) * 0.3f
        );
        scenery.Scatter(
            [.. Wilderness.Kinds(3, seed => Rocks.Boulder(Look.Rock, Moss, seed)), Furnishings.Stump, Ruins.Column(2)],
            11,
            2,
            at => Within(at) * 0.5f,
            0.7f,
            1.4f
        );
        scenery.Scatter(crystals, 22, 2, at => Within(at) * 0.5f, 0.5f, 0.8f);
        scenery.Scatter(
            [Plants.Toadstools(Cyan, glowing: true), Plants.Toadstools(Arcane, glowing: true)],
            9,
            0.6f,
            at => Within(at) * 0.4f,
            1,
            1.7f
        );
        scenery.Scatter([Fires.Fireflies(Venom.Mix(Flame, 0.6f))], 30, -10, Within, 1, 1);
        scenery.Overgrow(Plants.Ferns(Leaf), Plants.Ferns(russet, 1), Plants.Flowers(Look.Turf, Arcane, 2));
    }
}
