using static Sollum.ContentBuilder.Carpentry;
using static Sollum.ContentBuilder.Palette;
using static Sollum.ContentBuilder.Shapes;

namespace Sollum.ContentBuilder;

/// <summary>
/// What a zone holds for the server and the player to act on: AFK spots, town triggers, arenas, clan flags and the gate
/// whose doors the server swings. Each stands where the zone's plan says, so that the sandbox knows it too.
/// </summary>
internal static class WorldMarks
{
    /// <summary>The game's layer of volumes that the local player walks into.</summary>
    private const int Interactable = 14;

    private const float SpotRadius = 1.2f;
    private const float TriggerRadius = 2;
    private const float DoorHeight = 3.7f;

    /// <summary>The doors' names in the zone's model, by which the gate finds them.</summary>
    public const string LeftDoor = "CastleGateLeftDoor",
        RightDoor = "CastleGateRightDoor";

    /// <summary>All but the gate, whose doors the wall hangs in its gateway.</summary>
    public static void Place(Scenery scenery, PackDraft pack)
    {
        var plan = scenery.Plan;
        var glow = plan.AfkSpots.Length > 0 ? AfkGlow(pack) : null;
        foreach (var spot in plan.AfkSpots.Concat(plan.TownTriggers))
            scenery.Reserve(spot.Place, TriggerRadius + 1);
        foreach (var arena in plan.DamageAreas)
            scenery.Reserve(arena.Spot.Place, arena.Across / 2 + 1);
        foreach (var spot in plan.AfkSpots)
            scenery
                .Put(new Prop("afk_spot", Shape.Empty) { Footing = 0 }, spot)
                .Add(Volume("AfkSpot", SpotRadius, "AfkInteractable", new { PlayerFx = glow }).Add(Ring(Cyan, Arcane)));
        foreach (var spot in plan.TownTriggers)
            TownTrigger(scenery, spot);
        foreach (var (number, arena) in plan.DamageAreas.Index())
            DamageArea(scenery, arena, number, plan.DamageAreas.Length);
        foreach (var flag in plan.ClanFlags)
            ClanFlag(scenery, flag);
    }

    private static string AfkGlow(PackDraft pack) =>
        new EffectKit(pack.In("marks")).Add(
            "FX_AfkSpot",
            Particles.Wave(0x62E6F2, 2.4f, life: 0.9f),
            Particles.Rising(Mote.Dot, 0xCE7BFF, rate: 24, seconds: 1.2f, radius: 0.6f)
        );

    /// <summary>A glowing ring on the ground.</summary>
    private static Node Ring(Tint middle, Tint rim) =>
        new Node(
            "ring",
            Shape.Join(
                Disc(SpotRadius, middle.Mix(White, 0.4f), rim, 20).At(0, 0.05f, 0),
                Torus(SpotRadius, 0.06f, rim, 20).At(0, 0.08f, 0)
            ),
            Finish.Unlit
        );

    private static Node Volume(string name, float radius, string reaction, object? fields = null) =>
        new Node(name) { Layer = Interactable }
            .With("SphereCollider", new { Radius = radius, IsTrigger = true })
            .With(reaction, fields);

    /// <summary>Two standards over the road home, and between them the ring that sends a player to town.</summary>
    private static void TownTrigger(Scenery scenery, Spot spot)
    {
        scenery
            .Put(new Prop("town_trigger", Shape.Empty) { Footing = 0 }, spot)
            .Add(
                Volume("TownTrigger", TriggerRadius, "TownInteractable"),
                Ring(Sky, Gold).Scaled(TriggerRadius / SpotRadius)
            );
        foreach (var side in new[] { -1, 1 })
            scenery.Put(Furnishings.Standard(Azure), spot.Step(side * (TriggerRadius + 0.8f), 0));
    }

    /// <summary>Red standards round the ground where any two players may fight.</summary>
    private static void DamageArea(Scenery scenery, DamageAreaSpot arena, int number, int count)
    {
        var middle = arena.Spot;
        var mark = scenery.Put(
            new Prop("arena_mark", Shape.Empty)
            {
                Footing = 0,
                Glow = Torus(arena.Across / 2, 0.08f, Crimson, 48).At(0, 0.06f, 0),
            },
            middle
        );
        // The area is measured from a player's feet at height 0, so it lies at height 0 too.
        var area = new Node($"ArenaArea{number}")
            .At(0, -scenery.Terrain.Height(middle.Place), 0)
            .With("DamageAreaBehaviour", new { DamageAreaType = "DamageArea" });
        area.Scale = new(arena.Across);
        mark.Add(area);
        if (number == 0)
            mark.Add(
                new Node("DamageAreas").With(
                    "DamageAreaController",
                    new { DamageAreaBehaviours = Enumerable.Range(0, count).Select(i => $"#ArenaArea{i}") }
                )
            );
        for (var heading = 30; heading < 360; heading += 60)
            scenery.Put(
                Furnishings.Standard(Crimson),
                (middle with { Yaw = heading }).Step(0, arena.Across / 2 + 0.6f)
            );
    }

    /// <summary>A standard whose cloth shows a leading clan's symbol.</summary>
    private static void ClanFlag(Scenery scenery, ClanFlagSpot flag)
    {
        var pole = new Prop(
            "clan_standard",
            [
                Block(0.6f, 0.7f, 0.6f, Masonry, 0.7f).At(0, -0.2f, 0),
                Cylinder(0.09f, 5.4f, Timber, 5),
                Gem(0.16f, 0.5f, Gold).At(0, 5.6f, 0),
                Box(1.6f, 0.1f, 0.1f, Gold).At(0, 5, 0.13f),
            ]
        )
        {
            Trunk = 0.25f,
        };
        scenery
            .Put(pole, flag.Spot)
            .Add(
                new Node($"ClanFlag{flag.Nation}{flag.Rank}", Banner(flag.Nation == 1 ? Azure : Crimson))
                    .At(0, 5, 0.13f)
                    .With("KlanBayragi", new { ulus = flag.Nation, sira = flag.Rank })
            );
    }

    /// <summary>Two oak leaves that fill a gateway's arch, hinged at its sides.</summary>
    public static void HangDoors(Node gateway, float opening)
    {
        var half = opening / 2;
        Node Leaf(string name, int side) =>
            new Node(name, Block(half, DoorHeight, 0.25f, Wood.Shade(0.8f)).At(-side * half / 2, 0, 0)).At(
                side * half,
                0,
                -0.75f
            );
        gateway
            .Add(Leaf(LeftDoor, -1), Leaf(RightDoor, 1))
            .With(
                "CSWGateController",
                new
                {
                    LeftDoor = "#" + LeftDoor,
                    RightDoor = "#" + RightDoor,
                    LeftDoorOpenRotation = new[] { 0, 100, 0 },
                    LeftDoorCloseRotation = new[] { 0, 0, 0 },
                    RightDoorOpenRotation = new[] { 0, -100, 0 },
                    RightDoorCloseRotation = new[] { 0, 0, 0 },
                }
            );
    }
}
