using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>
/// The server takes a move report only as far as the player's speed reaches; an honest client is never held back by
/// that: not while it runs, nor under a swift scroll, nor after a zone change and a jump pad's throw.
/// </summary>
public sealed class StrideTests : IDisposable
{
    private const int SwiftScrollSkill = 500001;

    private readonly Game _game = new Game().Still().ToWorld(arrange: Game.OnTheRoad);

    private static MainPlayer Hero => Game.Hero;

    private float Apart => _game.Server.Locked(() => _game.Me.Avatar.Position.DistanceXZ(Hero.Transform.Position));

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void A_run_and_a_swift_run_are_kept_where_the_client_has_them_all_the_way()
    {
        RunAndStop(Key.W, seconds: 4);
        _game.With<Buffs>(buffs => buffs.Add(_game.Me.Avatar, SkillTable.Find(SwiftScrollSkill)!));
        // A third faster.
        _game.Until(() => Hero.MoveSpeed.Value > 7.7f);
        RunAndStop(Key.S, seconds: 4);
    }

    [Scenario]
    public void A_throw_over_the_meadows_jump_pad_is_kept_whole_after_the_zone_change()
    {
        _game.TravelTo(StarterZones.Meadows);
        _game.StandAt(98, 90);
        _game.Until(() => Hero.IsJumping);
        _game.Until(() => !Hero.IsJumping);
        Assert.InRange(Hero.Transform.Position.DistanceXZ(new Vector3(96, 0, 116)), 0, 1);
        // Nothing tells the server of the throw until the player runs on; from its first report there, the two stay
        // together as on any run.
        _game.KeyDown(Key.W);
        _game.Until(() =>
            _game.Server.Locked(() => _game.Me.Avatar.Position.DistanceXZ(new Vector3(98, 0, 90))) > 0.01f
        );
        RunOnAndStop(Key.W, seconds: 1);
    }

    // The server walks on between reports to where the client said it would be in a second, so the two are never far
    // apart while the run goes straight on, and the same once it stops.
    private void RunAndStop(Key key, double seconds)
    {
        _game.KeyDown(key);
        RunOnAndStop(key, seconds);
    }

    private void RunOnAndStop(Key key, double seconds)
    {
        var farthest = Apart;
        for (var end = Time.RealPrecise + seconds; Time.RealPrecise < end; )
        {
            _game.Step();
            farthest = Math.Max(farthest, Apart);
        }
        _game.KeyUp(key);
        _game.Until(() => !Hero.IsMoving && Apart < 0.01f);
        Assert.InRange(farthest, 0, 1.5f);
    }
}
