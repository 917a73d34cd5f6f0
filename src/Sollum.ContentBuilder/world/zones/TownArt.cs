/*
 * Furnishes the town. Furnish puts a building on each plot of the plan, then sets out the wall,
 * the square, the yards, the farm, the lakeside and the orchard, and sows the plants last. A
 * plot's number drives its colours, so the order of plots in the plan shows in the town. The wall
 * and the limits of the woods are measured from Middle, while the farm, the lakeside and the
 * orchard lie at fixed points.
 */
using static Sollum.ContentBuilder.Furnishings;
using static Sollum.ContentBuilder.Palette;

namespace Sollum.ContentBuilder;

/// <summary>Highmere: a square round a fountain, a ring of houses and a wall; outside it a lake, a farm, a mill and an orchard.</summary>
internal sealed class TownArt(ZoneLook look) : ZoneArt(StarterZones.Town, look)
{
    public TownArt()
        : this(new()) { }

    /// <summary>
    /// Plant has its own plain numbers for this wall, 46 within and 51 beyond, so they need to
    /// change along with it.
    /// </summary>
    private const float WallDistance = 48;

    private static readonly Spot Middle = new(112, 112);
    private static readonly Prop Blossom = Trees.Oak(Rose.Mix(Arcane, 0.15f).Mix(Snow, 0.25f), 5);

    protected override void Furnish(Scenery scenery)
    {
        foreach (var (number, plot) in Plan.Plots.Index())
            scenery.Put(Building(plot, number), plot.Spot);
        Wall(scenery);
        Square(scenery);
        Yards(scenery);
        Farm(scenery);
        Lakeside(scenery);
        Orchard(scenery);
        scenery.MarkGates(Look.Rock);
        Plant(scenery);
    }

    protected override void AddAssets(PackDraft pack)
    {
        Forge.AddAssets(pack);
        Ornaments.AddAssets(pack);
    }

    /// <summary>
    /// Structures with no case of their own are built as a House. The number picks the tiles by its
    /// remainder by 5 and the trim by its remainder by 4, so a pair comes back only after 20 plots:
    /// number 7 gets tiles[2], trim[3] and Straw in its walls. The divisors must match the lengths
    /// of the arrays.
    /// </summary>
    private static Prop Building(Plot plot, int number)
    {
        Tint[] tiles = [Tile, Buildings.BlueTiles, Rust.Mix(Tile, 0.4f), Teal.Mix(Slate, 0.4f), Straw.Mix(Tan, 0.5f)];
        Tint[] trim = [Crimson, Azure, Leaf, Gold];
        return plot.Structure switch
        {
            Structure.Fountain => Buildings.Fountain(),
            Structure.Temple => Buildings.Temple(plot.Width, plot.Depth),
            Structure.Inn => Buildings.Inn(plot.Width, plot.Depth),
            Structure.Apothecary => Buildings.Apothecary(plot.Width, plot.Depth),
            Structure.Smithy => Buildings.Smithy(plot.Width, plot.Depth),
            Structure.Windmill => Buildings.Windmill(),
            Structure.Stall => Stall(
                trim[number % 4],
                number % 2 == 0 ? [Crimson, Venom, Ember] : [Straw, Violet, Grass]
            ),
            _ => new House(plot.Width, plot.Depth, plot.Structure == Structure.House ? 2 : 1, tiles[number % 5])
            {
                Shutters = trim[number % 4].Mix(Slate, 0.3f),
                Walls = Plaster.Mix(number % 2 == 0 ? Snow : Straw, 0.25f),
            }.Build(),
        };
    }

    private void Wall(Scenery scenery)
    {
        const int Sides = 24;
        const float Turn = 360f / Sides;
        // The side of a 24-sided ring round a circle of radius 48: 96 times the tangent of 7.5
        // degrees, about 12.64.
        var length = 2 * WallDistance * float.TanPi(1f / Sides);
        var (wall, turret, gateway) = (Buildings.Wall(length), Buildings.Turret(), Buildings.Gateway(length));
        for (var side = 0; side < Sides; side++)
        {
            var spot = (Middle with { Yaw = side * Turn }).Step(0, WallDistance);
            // The turn is 15 degrees, which a float holds exactly, so sides 6 and 12 meet 90 and
            // 180 without rounding. Another number of sides has to keep that true, or the gateways
            // vanish.
            var isGate = side * Turn is 90 or 180;
            var placed = scenery.Put(isGate ? gateway : wall, spot, height: 6);
            // Doors hang only in the gateway that lies within 1 of the plan's castle gate, and
            // fill what its two piers leave open. CastleGate is read for gateways alone, but has
            // to be set by then.
            if (isGate && Vector2.Distance(spot.Place, Plan.CastleGate!.Value.Place) < 1)
                WorldMarks.HangDoors(placed, length - 2 * Buildings.GatewayPier);
            // Every third section has a turret at one end, and gateways have one at both. The
            // sections next to a gateway are not multiples of three, so no corner gets two.
            if (isGate || side % 3 == 0)
                scenery.Put(turret, spot.Step(length / 2, 0));
            if (isGate)
                scenery.Put(turret, spot.Step(-length / 2, 0));
            else
                foreach (var along in new[] { -4, 4 })
                    scenery.Reserve(spot.Step(along, 0).Place, 2.5f);
        }
    }

    private void Square(Scenery scenery)
    {
        scenery.Inlay(Mosaics.Compass(Look.Paving), 112, 114);
        scenery.Ring(Urn(Crimson.Mix(Rose, 0.4f)), new(112, 114), 4.5f, 45, 135, 225, 315);
        scenery.Ring(Lamp, Middle, 17.5f, 24, 68, 104, 163, 197, 252, 292, 336);
        // Each string is a chord of the lamps' circle of 17.5 and spans 45 degrees: about 13.4
        // long, with its middle 16.2 out. The one at heading 46 ends at 23.5 and 68.5, next to the
        // lamps at 24 and 68, so these headings go with the list of lamps above.
        foreach (var heading in new[] { 46, 314, 0 })
            scenery.Put(
                Bunting(2 * 17.5f * float.SinPi(22.5f / 180)),
                (Middle with { Yaw = heading }).Step(0, 17.5f * float.CosPi(22.5f / 180))
            );
        scenery.Ring(Bench, new(112, 114), 7.5f, 50, 130, 230, 310);
        var brazier = Fires.Brazier(Ember);
        foreach (var side in new[] { -1, 1 })
        {
            scenery.Put(brazier, 112 + 4.6f * side, 131.5f);
            scenery.Put(Blossom, 112 + 10.5f * side, 135.5f, 70 * side, 0.95f);
            scenery.Put(Lamp, 112 + 4.5f * side, 76 + 2 * side);
            scenery.Put(Lamp, 151 + 2 * side, 112 + 4.2f * side);
        }
        if (Plan.Anvil is { } anvil)
            scenery.Put(MagicAnvil.Prop, anvil);
        scenery.Put(Cart, 131.5f, 104, 10);
        scenery.Put(Crates, 124.8f, 97.4f, -40);
        scenery.Put(Barrels, 99.6f, 97.4f);
        scenery.Put(Well, 83, 88.5f, 40);
        scenery.Put(Well, 72, 121, 100);
        scenery.Put(Signpost, 107.5f, 84, 40);
        scenery.Put(Ornaments.BannerPole, 117, 99);
    }

    /// <summary>Stores, benches and shrubs beside each house.</summary>
    private void Yards(Scenery scenery)
    {
        Prop[] stores = [Barrels, Crates, Bench];
        Prop[] shrubs = [Plants.Bush(Leaf, Rose), Plants.Bush(Leaf, Snow, 2), Plants.Bush(Grass, Flame, 4)];
        var beds = Plants.Flowers(Look.Turf, Crimson.Mix(Rose, 0.4f), 3);
        // Index comes after Where, so these numbers count only the plots at least 8 wide and can
        // differ from those that Building gets.
        foreach (var (number, plot) in Plan.Plots.Where(plot => plot.Width >= 8).Index())
        {
            var (side, front) = (plot.Width / 2, plot.Depth / 2);
            if (plot.Structure != Structure.Temple)
                scenery.Put(stores[number % 3], plot.Spot.Step(1.3f - side, front + 1));
            scenery.Put(shrubs[number % 3], plot.Spot.Step(side + 1, front - 0.5f, 90));
            // The next shrub in the list, so that the two sides of a house differ.
            scenery.Put(shrubs[(number + 1) % 3], plot.Spot.Step(-side - 1.1f, front - 2, 200), 1.2f);
            scenery.Put(beds, plot.Spot.Step(side + 1.2f, front - 3));
            scenery.Reserve(plot.Spot.Step(0, front + 1).Place, 2);
        }
    }

    private static void Farm(Scenery scenery)
    {
        var wheat = Wilderness.Kinds(3, Plants.Wheat);
        var field = new Spot(128, 47);
        // Eight columns by five rows, 1.8 apart and centred on the field: tuft 13 falls in column
        // 5 and row 1, at 2.7 and -1.8. The factor 77 gives each tuft a heading of its own.
        for (var i = 0; i < 40; i++)
            scenery.Put(wheat[i % 3], field.Step(-6.3f + 1.8f * (i % 8), -3.6f + 1.8f * (i / 8), 77 * i));
        // The line starts at 126 and ends at 131 on the same side, which leaves an opening 5 wide.
        scenery.Line(
            Fence,
            FenceLength,
            (126, 52.5f),
            (120, 52.5f),
            (120, 41.5f),
            (136, 41.5f),
            (136, 52.5f),
            (131, 52.5f)
        );
        scenery.Reserve(field.Place, 8);
        scenery.Put(Haystack, 149, 58);
        scenery.Put(Haystack, 178, 129, 0, 0.9f);
        scenery.Put(Haystack, 180, 124, 50, 0.75f);
        scenery.Put(Cart, 167, 130, 150);
        scenery.Put(Barrels, 176, 133);
        scenery.Line(Fence, FenceLength, (164, 117), (169, 121), (168.5f, 127));
        scenery.Put(Signpost, 116, 61, 120);
    }

    /// <summary>Rows of fruit trees beyond the north wall, and a shrine on the hill to the west.</summary>
    private static void Orchard(Scenery scenery)
    {
        Prop[] trees = [Blossom, Trees.Oak(Grass, 8)];
        // Two rows of six trees. As six is even, both rows begin with Blossom, and the two kinds
        // line up across the rows.
        for (var i = 0; i < 12; i++)
            scenery.Put(trees[i % 2], 97 + 6 * (i % 6), 179 + 5.5f * (i / 6), 70 * i, 0.7f);
        scenery.Reserve(new(104, 182), 8);
        scenery.Reserve(new(120, 182), 8);
        scenery.Put(Cart, 118, 169, 100);
        scenery.Put(Crates, 114, 168.5f);

        var shrine = new Spot(49, 138);
        scenery.Put(Fires.Brazier(Cyan), shrine);
        // Heading 120 is left out of the steps of 60, which opens the ring on that side.
        scenery.Ring(Ruins.Column(3.4f), shrine, 4, 0, 60, 180, 240, 300);
        scenery.Reserve(shrine.Place, 5);
    }

    private static void Lakeside(Scenery scenery)
    {
        // Heights here are taken from Land.WaterLevel, so that the footway, the boats and the mist
        // move with the water.
        scenery.Put(Footway(13, 3, 0.1f, railed: false), new Spot(96, 50, 90), height: Land.WaterLevel + 0.6f);
        scenery.Put(Boat, new Spot(91.5f, 53.6f, 80), height: Land.WaterLevel);
        scenery.Put(Boat, new Spot(76, 55, 20), height: Land.WaterLevel);
        scenery.Put(Barrels, 104, 47);
        scenery.Put(Lamp, 103, 54.5f);
        // The mist has an empty shape and consists of its fitting alone.
        var mist = new Prop("mist", Shape.Empty)
        {
            Footing = 0,
            Fittings = () => [Ornaments.MistBank(Vector3.Zero, 34, 24)],
        };
        scenery.Put(mist, new Spot(78, 52), height: Land.WaterLevel + 1.6f);
    }

    private void Plant(Scenery scenery)
    {
        Prop[] trees =
        [
            Trees.Oak(Leaf),
            Trees.Oak(Grass.Mix(Leaf, 0.4f), 3),
            Trees.Birch(Grass, 1),
            Trees.Fir(Pine.Mix(Leaf, 0.35f)),
        ];
        float FromMiddle(Vector2 at) => Vector2.Distance(at, Middle.Place);
        scenery.Enclose(Trees.Fir(Pine), Trees.Fir(Pine.Mix(Leaf, 0.4f), 4), Trees.Distant(Leaf));
        // The range leaves out the fir, so the trees inside the wall are oak, birch and Blossom,
        // in a belt from 25 to 46.
        scenery.Scatter([.. trees[..3], Blossom], 6, 3, at => FromMiddle(at) is > 25 and < 46 ? 0.75f : 0, 0.8f, 1.1f);
        scenery.Scatter(trees, 6, 2.4f, at => FromMiddle(at) > 51 ? scenery.Woodedness(at, 0.25f) * 0.7f : 0);
        scenery.Scatter(
            [Plants.Bush(Leaf, null, 1), Plants.Bush(Grass.Mix(Leaf, 0.5f), Crimson, 3)],
            7,
            1.3f,
            at => Plan.Land.Beyond(at) < 0 ? 0.32f : 0
        );
        scenery.Scatter(
            Wilderness.Kinds(2, seed => Rocks.Boulder(Look.Rock, Moss, seed)),
            13,
            2,
            at => FromMiddle(at) > 51 && Plan.Land.Beyond(at) < 0 ? 0.4f : 0,
            0.6f,
            1.3f
        );
        scenery.Overgrow(
            Plants.Flowers(Look.Turf, Snow),
            Plants.Flowers(Look.Turf, Flame, 1),
            Plants.Flowers(Look.Turf, Arcane, 2)
        );
    }
}
