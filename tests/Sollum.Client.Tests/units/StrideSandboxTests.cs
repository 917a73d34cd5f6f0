using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>
/// A move report is taken only as far as the player's speed reaches since the last one: 6 m a second, and a quarter
/// more to spare. What is further comes to the keepers' and the stalls' reach checks no sooner than a walk would.
/// </summary>
public sealed class StrideSandboxTests : IDisposable
{
    private readonly GmCast _cast = new();
    private readonly ScriptedPlayer _ada;

    public StrideSandboxTests() => _ada = _cast.Enter("ada", "Ada");

    public void Dispose() => _cast.Dispose();

    private Vector3 Kept => _cast.Server.Locked(() => _ada.Session.Avatar.Position);

    [Fact]
    public void A_step_of_91_m_is_kept_to_what_a_second_reaches_and_steps_within_it_whole()
    {
        var start = Kept;
        _cast.Wait(1);
        Report(start + new Vector3(91, 0, 0), moving: false);
        Assert.Equal(7.5f, Kept.X - start.X, 0.01f);

        // A walk at 6 m a second is taken as it is reported, while the bag of spare reach fills.
        var from = Kept;
        for (var second = 1; second <= 4; second++)
        {
            _cast.Wait(1);
            Report(from + new Vector3(0, 0, 6 * second), moving: true);
            Assert.Equal(6 * second, Kept.Z - from.Z, 0.01f);
        }
    }

    [Fact]
    public void The_keeper_is_out_of_reach_of_a_report_at_his_side_until_a_walk_would_have_come()
    {
        var keeper = _cast.Server.Locked(() =>
            _cast
                .Server.Feature<World>()
                .Units.OfType<NpcUnit>()
                .First(npc => npc.Species.Model == NpcModel.WarehouseKeeper && npc.Zone == StarterZones.Town.Id)
                .Position
        );
        Assert.InRange(Kept.DistanceXZ(keeper), 20, 40);

        Report(keeper, moving: false);
        Assert.False(OpensWarehouse());
        // The server walks the player on to where it reported itself, at its speed.
        _cast.Wait(8);
        Assert.True(OpensWarehouse());
    }

    [Fact]
    public void A_report_from_before_a_teleport_leaves_the_player_where_the_server_put_it()
    {
        var (start, far) = (Kept, Kept + new Vector3(-30, 0, 0));
        _cast.Server.Locked(() => _cast.Server.Feature<World>().Teleport(_ada.Session.Avatar, far));
        var put = Kept;
        Report(start, moving: false);
        Assert.Equal(0, Kept.DistanceXZ(put), 0.01f);
        // Nor does the server walk it back there.
        _cast.Wait(3);
        Assert.Equal(0, Kept.DistanceXZ(put), 0.01f);

        // Once the client reports from where it was put, it walks on from there as ever.
        Report(put + new Vector3(0, 0, 6), moving: false);
        Assert.Equal(6, Kept.Z - put.Z, 0.01f);
    }

    private void Report(Vector3 position, bool moving) =>
        _ada.Send(new Outgoing(GameOp.Move).Bool(moving).Vec3(position).Vec3(position));

    private bool OpensWarehouse()
    {
        _ada.Send(new Outgoing(GameOp.WarehousePackets).I32(0));
        var answer = _ada.Received(GameOp.WarehousePackets).Last();
        return (answer.I32(), answer.Bool()) == (0, true);
    }
}
