/*
 * Checks how the registry of units handles the server's packets: queueing and spawning records,
 * replacing and destroying units, moving them and hanging effects on them. Arena supplies the
 * registry, the local player and the ground; Receive hands over packets and Spawn brings in one
 * creature. Records wait in a queue and are spawned within a time budget per frame, so a packet
 * can arrive for a unit that does not exist yet. The spawn and destroy events tell the tests what
 * happened and in which order.
 */
using static Sollum.Client.Tests.Arena;

namespace Sollum.Client.Tests;

public sealed class RegistryTests : IDisposable
{
    private readonly Arena _arena = new();

    private UnitController Registry => _arena.Registry;

    public void Dispose() => _arena.Dispose();

    [Scenario]
    public void Units_arrive_nearest_first_and_within_the_frames_budget()
    {
        List<(int Id, int Frame)> arrivals = [];
        UnitController.OnUnitSpawned += unit =>
        {
            arrivals.Add((unit.SocketID, Time.Frame));
            // Spawning is made to cost exactly 3 ms of game time, so the number that fits into a
            // frame does not depend on the machine.
            _arena.Game.Clock.Advance(TimeSpan.FromMilliseconds(3));
        };

        // Ids equal the distance in metres and are sent out of order, so the order of arrival has
        // to come from sorting.
        _arena.Receive([.. new[] { 90, 20, 70, 5, 30, 10 }.Select(x => NpcRecord(id: x, x))]);
        _arena.Game.Until(() => Registry.BekleyenBirimSayisi == 0);

        // At 3 ms each, two near ones fit into 8 ms, and a far one has a frame to itself.
        int[][] expected =
        [
            [5, 10],
            [20, 30],
            [70],
            [90],
        ];
        // GroupBy keeps the order of first appearance, so this checks the sequence of frames as
        // well as their contents. A third near unit would need 9 ms of the 8.
        Assert.Equal(expected, arrivals.GroupBy(a => a.Frame, a => a.Id).Select(frame => frame.ToArray()));
    }

    [Scenario]
    public void Later_packets_overtake_a_queued_record()
    {
        List<string> spawned = [];
        UnitController.OnUnitSpawned += unit => spawned.Add(unit.strName);

        // One call delivers everything, so the records are still queued when the later packets
        // come: the second 7 replaces the first, and 8 and 9 are dropped before they spawn.
        _arena.Receive(
            NpcRecord(7, 5, "Old"),
            NpcRecord(7, 5, "New"),
            NpcRecord(8, 5, "Left"),
            new Outgoing(GameOp.DestroyUnit).I32(8),
            NpcRecord(9, 5, "Died"),
            new Outgoing(GameOp.DeadUnit).I32(9)
        );

        Assert.Equal(["New"], spawned);
    }

    [Scenario]
    public void Replacing_and_clearing_destroy_units_but_never_the_local_player()
    {
        List<UnitBase> gone = [];
        UnitController.OnUnitDestroyed += gone.Add;
        UnitBase[] units = [_arena.Spawn(7, 5), _arena.Spawn(7, 6), _arena.Spawn(8, 7)];
        // Destroyed without the registry, unit 9 must still leave Units, but no destroy event is
        // raised for it.
        _arena.Spawn(9, 8).Object.Destroy();
        _arena.Game.Step(2);
        Assert.Equal([7, 8], Registry.Units.Keys.Order());

        // The order to destroy the local player is ignored, and unit 10 is cleared from the queue
        // before it ever spawns.
        _arena.Receive(
            new Outgoing(GameOp.DestroyUnit).I32(MyId),
            NpcRecord(10, 5),
            new Outgoing(GameOp.UnitDestroyAll)
        );

        Assert.Equal(units, gone);
        Assert.All(units, unit => Assert.True(unit.IsDestroyed));
        Assert.Empty(Registry.Units);
        Assert.Same(_arena.Me, Registry.GetUnit(MyId));
    }

    [Scenario]
    public void A_record_or_a_unit_that_throws_is_dealt_with_alone()
    {
        _arena.Game.ExpectError("EndOfStream");
        _arena.Game.ExpectError("stumbled");
        // Placed in Units directly, this unit throws whenever it is updated, and unit 9 must work
        // beside it.
        Registry.Units[5] = new SceneObject("Clumsy").Add<ClumsyUnit>();

        // The first record ends after the name, the second carries -3 in a 16-bit field, and the
        // third is whole and must still spawn.
        _arena.Receive(
            new Outgoing(GameOp.OtherInfo).I32(0).I32(7).Str("Cut short"),
            new Outgoing(GameOp.OtherInfo).I32(1).I32(8).I16(-3),
            NpcRecord(9, 5)
        );
        _arena.Receive(new Outgoing(GameOp.Move).I32(9).Bool(true).Vec3(new(5, 0, 0)).Vec3(new(9, 0, 0)));

        Assert.Equal([5, 9], Registry.Units.Keys.Order());
        Assert.Single(Scenes.FindAll<Npc>());
        // Inactive players are left out, so a failed record may leave a hidden object but not a
        // visible player.
        Assert.Equal([_arena.Me], Scenes.FindAll<PlayerBase>().Where(player => player.Object.IsActive));
        Assert.True(Registry.GetUnit(9)!.IsMoving);
    }

    [Scenario]
    public void A_unit_walks_over_the_ground_to_where_the_server_says_and_takes_field_changes()
    {
        // The slab's top is at 4 m and starts at x = 10, so the wolf has to step up on its way
        // from 5 to 15.
        Slab("Step", GameLayers.Zone, new(10, 0, -5), new(30, 4, 5));
        var wolf = _arena.Spawn(7, 5);
        Assert.Equal(new Vector3(5, GroundHeight, 0), wolf.Transform.Position);
        Assert.Equal(90, wolf.Transform.Angles.Y, 0.01f);

        // Field 3 is the speed and field 6 the health. At 10 m a second the 10 m take 1 s, so the
        // wolf is still running after 0.4 s and idle after 1.2 s. The last packet names the local
        // player, who must not move.
        _arena.Receive(
            new Outgoing(GameOp.FieldChanged).I32(7).I32(3).F32(10),
            new Outgoing(GameOp.FieldChanged).I32(7).I32(6).I32(40),
            new Outgoing(GameOp.Move).I32(7).Bool(true).Vec3(new(50, 0, 0)).Vec3(new(15, 0, 0)),
            new Outgoing(GameOp.Move).I32(MyId).Bool(false).Vec3(new(50, 0, 0)).Vec3(default)
        );
        _arena.Game.Run(0.4);
        var animator = wolf.Object.GetInSubtree<Animator>()!;
        Assert.Equal(("run", 2), (animator.StateOf(0)!.Value.Name, animator.GetFloat("MoveSpeedMultiplier")));
        _arena.Game.Run(0.8);

        Assert.Equal("idle", animator.StateOf(0)!.Value.Name);
        Assert.InRange(wolf.Transform.Position.X, 14.5f, 15);
        Assert.Equal(4, wolf.Transform.Position.Y, 0.01f);
        Assert.Equal((40, 0), (wolf.iCurrentHealth.Value, _arena.Me.Transform.Position.X));
    }

    [Scenario]
    public void The_servers_effects_last_as_long_as_it_says_and_may_be_kept_from_enemies()
    {
        var wolf = _arena.Spawn(7, 5);
        Registry.UserFXs["aura"] = Template.Build(() => new SceneObject("Aura"));
        static Outgoing Effect(string name, int seconds, bool friendsOnly = false) =>
            new Outgoing(GameOp.FXSpawn).I32(7).Str(name).I32(1).I32(seconds).Bool(friendsOnly);
        int Auras() => wolf.Object.FindDeep("Middle")!.Children.Count;

        _arena.Receive(
            Effect("aura", 1),
            Effect("aura", 0),
            Effect("aura", 0, friendsOnly: true),
            Effect("unknown", 1)
        );
        // The lasting aura and the one of 1 s are there; the one for friends and the unknown name
        // add nothing.
        Assert.Equal(2, Auras());
        Assert.True(_arena.Game.HasLogged("[FX] "));
        _arena.Game.Run(1.1);
        // A duration of 0 means no end, so that aura outlives the one of 1 s.
        Assert.Equal(1, Auras());
    }

    private sealed class ClumsyUnit : UnitBase
    {
        public override void UpdateManuel() => throw new InvalidOperationException("stumbled");

        public override void UpdateSkins() { }

        public override void ReceivedInfo(PacketReader pkt) { }
    }
}
