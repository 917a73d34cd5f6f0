/*
 * Holds the four zone plans as plain data, built once when the class is first used. Positions are
 * x and z on a map from 0 to 224 with its middle at (112, 112), and a yaw of 0 faces +z. Within a
 * plan the Land shapes and paves the ground, while the other properties say what stands on it;
 * nothing here checks that the two agree, so moving a gate, camp or building usually means moving
 * its terrace, paving or track as well. Code elsewhere reaches the plans through All, Find or the
 * fields.
 */
namespace Sollum.ContentBuilder;

/// <summary>The zones of the starter world: a town, two hunting grounds and the castle that the clans besiege.</summary>
public static class StarterZones
{
    /// <summary>
    /// The terrace keeps the ground at 6 out to 49 from (112, 114) and lets go of it by 61, so the
    /// square and the buildings near it stand level. A course with one point is a disc, such as the
    /// square, 37 across. Courses with three or more points have their corners cut twice: they keep
    /// their two ends but pass beside the points between, so a track that must reach a place should
    /// end there.
    /// </summary>
    public static readonly ZonePlan Town = new(
        21,
        "Highmere",
        "A walled market town by a lake, at peace with both nations.",
        new Land(3)
        {
            Reach = 84,
            Roll = 1,
            Hills = [new(172, 136, 24, 4), new(56, 140, 26, 3)],
            Terraces = [new(112, 114, 49, 6, 12)],
            Waters = [new(30, (72, 56), (84, 46)), new(16, (58, 74), (66, 60))],
            Pavings =
            [
                new(37, (112, 112)),
                new(7, (112, 138), (112, 66)),
                new(6, (112, 112), (160, 112)),
                new(13, (138, 112)),
            ],
            Tracks =
            [
                new(4.5f, (112, 70), (112, 58), (106, 52), (99, 50)),
                new(4.5f, (156, 112), (168, 112), (174, 120), (172, 131)),
                new(3.5f, (112, 60), (134, 56), (156, 74), (170, 96), (168, 112)),
                new(3, (170, 122), (162, 146), (140, 168), (112, 174), (84, 168), (58, 144), (52, 112), (56, 88)),
                new(3, (98, 120), (84, 121), (74, 124)),
                new(3, (100, 100), (92, 92), (86, 88)),
            ],
        }
    )
    {
        // The spawn looks along +z at the fountain, 12 away, whose plot begins 8.5 from it. The
        // two guards face one another across the paved road, which covers x from 108.5 to 115.5;
        // they stand at 108 and 116, just off it. The windmill shares its centre with the first
        // hill, which lies beyond the terrace's slope and so keeps its full height. The gateway
        // faces 180, out of town, and the trigger at z = 57 lies outside it.
        Spawn = new(112, 102),
        Gates = [new(211, "Highmere Gate", 138, 114)],
        Anvil = new(94, 108, 70),
        AfkSpots = [new(124, 112)],
        ClanFlags = [new(1, 0, new(107, 90, 180)), new(2, 0, new(117, 90, 180))],
        CastleGate = new(112, 64, 180),
        TownTriggers = [new(119, 57)],
        Npcs =
        [
            new(NpcModel.Merchant, InSquare(123, 103)),
            new(NpcModel.Hunter, InSquare(101, 103)),
            new(NpcModel.Blacksmith, InSquare(96, 112)),
            new(NpcModel.Innkeeper, InSquare(100, 123)),
            new(NpcModel.Alchemist, InSquare(124, 123)),
            new(NpcModel.WarehouseKeeper, InSquare(131, 117)),
            new(NpcModel.Elder, InSquare(108, 128)),
            new(NpcModel.Priestess, InSquare(116, 128)),
            new(NpcModel.Combiner, InSquare(93, 119)),
            new(NpcModel.Generator, InSquare(129, 120)),
            new(NpcModel.Armourer, InSquare(131, 107)),
            new(NpcModel.Jeweller, InSquare(121, 130)),
            new(NpcModel.ChaosStone, InSquare(103, 121)),
            new(NpcModel.OstrelGuard, new(108, 92, 90)),
            new(NpcModel.AurenneGuard, new(116, 92, 270)),
        ],
        Plots =
        [
            new(Structure.Fountain, new(112, 114), 7, 7),
            new(Structure.Temple, new(112, 143, 180), 13, 18),
            new(Structure.Inn, InSquare(93, 131), 14, 9),
            new(Structure.Apothecary, InSquare(130, 130), 9, 8),
            new(Structure.Smithy, new(87, 111, 90), 12, 8),
            new(Structure.Stall, InSquare(126, 101), 4, 2.5f),
            new(Structure.Stall, InSquare(121, 96), 4, 2.5f),
            new(Structure.Stall, InSquare(98, 101), 4, 2.5f),
            new(Structure.Stall, InSquare(103, 96), 4, 2.5f),
            new(Structure.House, InSquare(136, 96), 9, 7),
            new(Structure.Cottage, InSquare(86, 97), 8, 6),
            new(Structure.Cottage, new(124, 82, 270), 8, 6),
            new(Structure.House, new(100, 81, 90), 9, 7),
            new(Structure.House, new(147, 125, 190), 9, 7),
            new(Structure.Cottage, new(149, 101, 0), 8, 6),
            new(Structure.Cottage, InSquare(134, 145), 8, 6),
            new(Structure.House, InSquare(77, 132), 9, 7),
            new(Structure.Cottage, InSquare(94, 149), 8, 6),
            new(Structure.Cottage, new(74, 108, 90), 8, 6),
            new(Structure.Windmill, new(172, 136, 200), 7, 7),
            new(Structure.Cottage, new Spot(142, 52).Facing(138, 60), 8, 6),
        ],
    };

    /// <summary>
    /// The river is cut after hills and terraces are applied, so the small terrace at (112, 101)
    /// doesn't dam it. It brings the banks to height 5, one above the water, where the track
    /// crosses, and the crossing is waded. The one-point track at (112, 171) is a disc of bare
    /// ground under the goblins' camp.
    /// </summary>
    public static readonly ZonePlan Meadows = new(
        22,
        "Amber Meadows",
        "Sunny pastures on both banks of a river. Snakes and mushrooms keep to the near side; goblins camp beyond it.",
        new Land(8)
        {
            Reach = 84,
            Hills = [new(160, 72, 24, 5), new(108, 136, 20, 4), new(52, 142, 22, 4), new(58, 72, 20, 3)],
            Terraces = [new(113, 56, 16, 6.5f), new(112, 170, 17, 7), new(112, 101, 11, 5, 8)],
            Waters =
            [
                new(8, (30, 112), (60, 108), (84, 98), (104, 101), (122, 101), (146, 110), (170, 104)),
                new(24, (172, 106)),
            ],
            Pavings = [new(12, (121, 60))],
            Tracks =
            [
                new(4.5f, (110, 46), (108, 62), (114, 78), (112, 92), (112, 112), (126, 126), (126, 146), (112, 158)),
                new(3, (112, 112), (98, 118), (88, 128)),
                new(3, (108, 54), (121, 58)),
                new(20, (112, 171)),
            ],
        }
    )
    {
        // The damage area is 16 across, so it ends 8 from its centre; the spawn is 25.5 away and
        // stays well outside. The jump pad at z = 90 throws players over the river to z = 116. The
        // last four tents turn towards the middle of the goblins' camp. The gate must stay on its
        // paving disc, centred at (121, 60).
        Spawn = new(109, 55),
        Gates = [new(221, "Meadow Gate", 121, 61)],
        DamageAreas = [new(new(84, 60), 16)],
        Npcs = [new(NpcModel.Hunter, new(103, 61, 130))],
        JumpPads = [new(new(98, 90), new(96, 116))],
        Camps =
        [
            new(NpcModel.Snake, 92, 78, 11, 6),
            new(NpcModel.Mushroom, 132, 82, 11, 6),
            new(NpcModel.Boar, 76, 132, 13, 6),
            new(NpcModel.Wolf, 150, 140, 13, 5),
            new(NpcModel.Goblin, 112, 168, 9, 6),
        ],
        Plots =
        [
            new(Structure.Tent, new(98, 64, 120), 4.5f, 5),
            new(Structure.Tower, new(108, 136, 170), 7, 7),
            new(Structure.Tent, new Spot(98, 173).Facing(112, 168), 4.5f, 5),
            new(Structure.Tent, new Spot(106, 182).Facing(112, 168), 4.5f, 5),
            new(Structure.Tent, new Spot(119, 182).Facing(112, 168), 4.5f, 5),
            new(Structure.Tent, new Spot(126, 172).Facing(112, 168), 4.5f, 5),
        ],
    };

    /// <summary>
    /// The pond is a strip 24 wide between two points, too few for rounding, so it keeps straight
    /// sides and round ends. The terrace at (134, 166) stands at 12 with a slope 16 long instead of
    /// the usual 10, which makes the climb to the drake gentler.
    /// </summary>
    public static readonly ZonePlan Hollow = new(
        23,
        "Gloam Hollow",
        "An autumn wood under an evening sky, where the dead walk among ruins and a drake keeps the heights.",
        new Land(14)
        {
            Reach = 84,
            Roll = 2,
            Hills = [new(52, 110, 22, 5), new(170, 136, 22, 5), new(94, 178, 20, 3)],
            Terraces = [new(113, 56, 16, 7), new(148, 96, 19, 7), new(134, 166, 15, 12, 16), new(74, 142, 13, 6)],
            Waters = [new(24, (106, 112), (112, 122))],
            Pavings = [new(12, (121, 60)), new(5, (132, 88), (146, 96), (154, 106))],
            Tracks =
            [
                new(4, (110, 46), (108, 64), (114, 80), (130, 90), (132, 112), (134, 134), (134, 156)),
                new(3, (112, 76), (96, 88), (88, 106), (84, 126), (76, 138)),
                new(3, (108, 54), (121, 58)),
                new(19, (134, 167)),
                new(15, (74, 142)),
            ],
        }
    )
    {
        // The drake's camp is a single monster within 8 of its centre, on a terrace that is level
        // out to 15. The chapel's yaw of 218 turns its door to the south-west, towards the
        // skeletons.
        Spawn = new(109, 55),
        Gates = [new(231, "Hollow Gate", 121, 61)],
        Npcs = [new(NpcModel.Priestess, new(103, 61, 130))],
        Camps =
        [
            new(NpcModel.Spider, 80, 82, 12, 6),
            new(NpcModel.Skeleton, 146, 93, 10, 6),
            new(NpcModel.Golem, 74, 142, 11, 4),
            new(NpcModel.Drake, 134, 166, 8, 1),
        ],
        Plots = [new(Structure.Tent, new(98, 64, 120), 4.5f, 5), new(Structure.Chapel, new(159, 112, 218), 9, 13)],
    };

    /// <summary>
    /// With no waters, the distance to the shore comes out as 1000 and the banks leave the height
    /// alone. The terrace, the paved court and the artifact share the centre (112, 126), so they
    /// have to be moved together.
    /// </summary>
    public static readonly ZonePlan Castle = new(
        30,
        "Brennor Castle",
        "A walled keep on a rise, which the clans fight over in the castle siege. The Center Artifact stands in its court.",
        new Land(30)
        {
            Reach = 84,
            Roll = 1,
            Hills = [new(60, 150, 22, 4), new(168, 160, 24, 5)],
            Terraces = [new(112, 126, 36, 6, 12)],
            Pavings = [new(12, (121, 60)), new(22, (112, 126))],
            Tracks = [new(5, (110, 46), (110, 62), (112, 78), (112, 98)), new(3, (108, 54), (121, 58))],
        }
    )
    {
        // Spawn, gate and tent stand where they do in the two hunting grounds. Here no terrace
        // lies under them, so they follow the roll of the valley floor.
        Spawn = new(109, 55),
        Gates = [new(301, "Castle Gate", 121, 61)],
        Artifact = new(112, 126),
        IsClanWarArea = true,
        Plots = [new(Structure.Tent, new(98, 64, 120), 4.5f, 5)],
    };

    /// <summary>
    /// Has to stay below the four plans: static initializers run from top to bottom, and a plan
    /// declared after this list would enter it as null.
    /// </summary>
    public static IReadOnlyList<ZonePlan> All { get; } = [Town, Meadows, Hollow, Castle];

    /// <summary>
    /// Gives null for an unknown id. Ids must differ, because the first match wins.
    /// </summary>
    public static ZonePlan? Find(int id) => All.FirstOrDefault(zone => zone.Id == id);

    /// <summary>
    /// Turns a spot towards the middle of the square. From (96, 112) the way there is 16 along +x,
    /// so the yaw is 90; from (123, 103) it is about -51, as yaws to the west come out negative.
    /// </summary>
    private static Spot InSquare(float x, float z) => new Spot(x, z).Facing(112, 112);
}
