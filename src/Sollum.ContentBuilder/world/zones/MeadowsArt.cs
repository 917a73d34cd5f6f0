/*
 * Furnishes the meadows: first the camp, the footway, a fence and the jump pads, then the
 * landmarks and the stockade, and the plants last. The tower and the tents stand where the plan
 * has them, while the footway, the stone circle, the great oak and the stockade are at fixed
 * points. What stands round the monsters is placed by their model, through Around and CampOf.
 */
using static Sollum.ContentBuilder.Furnishings;
using static Sollum.ContentBuilder.Palette;

namespace Sollum.ContentBuilder;

/// <summary>Amber Meadows: late summer on both banks of a river, with a ruined tower on a hill and a goblin stockade.</summary>
internal sealed class MeadowsArt() : ZoneArt(StarterZones.Meadows, Golden)
{
    private static readonly ZoneLook Golden = new()
    {
        Lush = Grass.Mix(Leaf, 0.4f),
        Turf = Grass.Mix(Straw, 0.25f),
        Dry = Straw.Mix(Grass, 0.22f),
        Sun = Tint.Hex(0xFFE6B8),
        SunHeight = 42,
        SunHeading = 60,
        Haze = Tint.Hex(0xE2E6D8),
    };

    private static readonly Tint Amber = Gold.Mix(Rust, 0.25f);

    protected override void Furnish(Scenery scenery)
    {
        scenery.PitchCamp(Leaf);
        scenery.MarkGates(Look.Rock);
        scenery.Put(Footway(17, 4.6f, 1.2f, railed: true), new Spot(112, 101), height: 4.95f);
        // The headings are half a circle apart, so the lamps stand on opposite sides of the
        // middle. At 10.5 out and 18 degrees off the axis, each is about 10 along and 3.2 aside.
        scenery.Ring(Lamp, new(112, 101), 10.5f, 18, 198);
        scenery.Line(Fence, FenceLength, (105, 72), (109, 80), (108, 88));
        scenery.Put(Signpost, 110, 118, 10);
        foreach (var (number, jump) in Plan.JumpPads.Index())
            JumpPad.Put(scenery, jump, number);
        Landmarks(scenery);
        Stockade(scenery);
        Plant(scenery);
    }

    private void Landmarks(Scenery scenery)
    {
        // The plan must have a tower plot, as First throws without one.
        var tower = Plan.Plots.First(plot => plot.Structure == Structure.Tower).Spot;
        scenery.Put(Ruins.Watchtower, tower);
        scenery.Ring(Ruins.Column(2.2f), tower, 8.5f, 130, 225, 300);
        // Seven stones, 360 / 7 or about 51.4 degrees apart. The reserve that follows has the same
        // middle and radius, so change them together.
        scenery.Ring(Rocks.Menhir(Look.Rock, Flame), new(160, 72), 6, Enumerable.Range(0, 7).Select(i => i * 360f / 7));
        scenery.Reserve(new(160, 72), 6);
        scenery.Put(Trees.Oak(Amber, 2), 70, 80, 0, 2.3f);
        scenery.Reserve(new(70, 80), 7);

        Prop[] toadstools =
        [
            Plants.GiantToadstool(Crimson),
            Plants.GiantToadstool(Ember),
            Plants.GiantToadstool(Violet.Mix(Rose, 0.4f)),
        ];
        Around(scenery, NpcModel.Mushroom, toadstools, 0.5f, 1.3f);
        Around(scenery, NpcModel.Snake, [Rocks.Boulder(Look.Rock.Mix(Sand, 0.4f), Straw), Log], 0.6f, 1.1f);
        Around(scenery, NpcModel.Boar, [Stump, Log, Trees.Oak(Leaf, 6)], 0.9f, 1.2f);
        Around(scenery, NpcModel.Wolf, [Rocks.Boulder(Stone, Moss, 4), Trees.Fir(Pine, 2)], 0.9f, 1.6f);
    }

    private void Stockade(Scenery scenery)
    {
        var yard = new Spot(112, 170);
        var tent = Tent(Leather.Mix(Tan, 0.4f), Crimson);
        // Skip comes before Where, so it drops the first plot of the whole plan and not the first
        // tent; the order of the plots therefore matters.
        foreach (var plot in Plan.Plots.Skip(1).Where(plot => plot.Structure == Structure.Tent))
            scenery.Put(tent, plot.Spot);
        // Fifteen points, 20 degrees and about 6.4 apart, run from heading -147 to 133 at 18.5
        // from the yard's middle. That leaves 80 degrees open, from 133 to 213, as the way in.
        scenery.Line(
            Palisade,
            FenceLength,
            [
                .. Enumerable
                    .Range(0, 15)
                    .Select(i => (yard with { Yaw = -147 + 20 * i }).Step(0, 18.5f))
                    .Select(spot => (spot.X, spot.Z)),
            ]
        );
        // Five degrees in from either end of the palisade, so that the totems flank the opening.
        scenery.Ring(Ruins.Totem, yard, 18, 138, 208);
        scenery.Put(Ruins.Totem, 112, 184, 180, 1.3f);
        scenery.Put(Fires.Campfire(), 112, 179, 0, 1.3f);
        scenery.Put(Crates, 100, 179, 130);
        scenery.Put(Barrels, 124.5f, 178);
        scenery.Put(Cart, 125, 164, 30);
        scenery.Ring(Ruins.Bones, yard, 7, 20, 100, 260);
        scenery.Reserve(yard.Place, 12);
    }

    private void Plant(Scenery scenery)
    {
        Prop[] trees =
        [
            Trees.Oak(Leaf.Mix(Grass, 0.4f)),
            Trees.Oak(Leaf, 3),
            Trees.Oak(Amber, 7),
            Trees.Birch(Gold, 1),
            Trees.Birch(Grass.Mix(Gold, 0.3f), 2),
            Trees.Fir(Pine.Mix(Leaf, 0.35f)),
        ];
        // Beyond is below zero on the zone's own land, so this is a mask that the weights below
        // are multiplied by.
        float Within(Vector2 at) => Plan.Land.Beyond(at) < 0 ? 1 : 0;
        scenery.Enclose(
            Trees.Fir(Pine),
            Trees.Fir(Pine.Mix(Leaf, 0.4f), 4),
            Trees.Distant(Leaf),
            Trees.Distant(Amber, 1)
        );
        // The weights add up: inside the border they come to 0.69 where Woodedness is 1, and to
        // 0.04 where it is 0, which leaves a lone tree here and there.
        scenery.Scatter(trees, 6, 2.4f, at => scenery.Woodedness(at, 0.35f) * 0.65f + Within(at) * 0.04f);
        scenery.Scatter(
            [Plants.Bush(Leaf, null, 1), Plants.Bush(Grass, Crimson, 3), Plants.Bush(Moss, Flame, 5)],
            7,
            1.3f,
            at => Within(at) * 0.22f + scenery.Woodedness(at, 0.45f) * 0.4f
        );
        scenery.Scatter(
            [.. Wilderness.Kinds(3, seed => Rocks.Boulder(Look.Rock, Moss, seed)), Stump],
            12,
            2,
            at => Within(at) * 0.4f,
            0.6f,
            1.4f
        );
        // The weight is a plain disc of 16 round the mushrooms' camp, so this patch follows the
        // camp if the plan moves it.
        scenery.Scatter(
            [Plants.Toadstools(Crimson)],
            3,
            0.6f,
            at => Vector2.Distance(at, CampOf(NpcModel.Mushroom).Place) < 16 ? 0.35f : 0,
            1,
            1.8f
        );
        scenery.Overgrow(
            Plants.Flowers(Look.Turf, Snow),
            Plants.Flowers(Look.Turf, Crimson.Mix(Ember, 0.3f), 1),
            Plants.Flowers(Look.Turf, Sky.Mix(Azure, 0.4f), 2)
        );
    }
}
