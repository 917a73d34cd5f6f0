/*
 * Handles a client's packets for selecting a unit, asking its health and striking it. A blow names
 * its own target rather than using the selected one, and passes the checks in Attack before Fights
 * deals the damage after a short delay. Each session keeps its own earliest time for the next
 * blow.
 */
namespace Sollum.Sandbox;

/// <summary>Players' targets and their plain melee blows.</summary>
public sealed class BasicAttacks : Feature
{
    // The client attacks within 5 m and every 0.7 s at most; the rest is room for what is still on the wire.
    private const float Reach = 8;
    private const double LeastSecondsApart = 0.5;
    private const double SecondsToImpact = 0.3;

    [OnGame(GameOp.SelectedTarget)]
    private void Select(Session session, Incoming packet)
    {
        var avatar = session.Avatar;
        avatar.Target = Server.Feature<World>().Find(packet.I32());
        // An id that finds no unit clears the target, which others are told as -1.
        World.TellOthers(avatar, new Outgoing(GameOp.SelectedTarget).I32(avatar.Id).I32(avatar.Target?.Id ?? -1));
    }

    [OnGame(GameOp.TargetInfo)]
    private void Describe(Session session, Incoming packet)
    {
        if (Server.Feature<World>().Find(packet.I32()) is { } unit)
            session.Send(new Outgoing(GameOp.TargetInfo).I32(unit.Id).I32(unit.Health).I32(unit.Sheet.MaxHealth));
    }

    [OnGame(GameOp.BasicAttack)]
    private void Attack(Session session, Incoming packet)
    {
        var (avatar, arm) = (session.Avatar, session.State<Arm>());
        var target = Server.Feature<World>().Find(packet.I32());
        if (
            target is null
            || !Fights.MayAttack(avatar, target)
            || avatar.DistanceTo(target) > Reach
            || Server.Uptime < arm.ReadyAt
        )
            return;

        // Only an accepted blow moves this on: after one at 10.0 s, a request at 10.4 is dropped
        // and one at 10.5 passes.
        arm.ReadyAt = Server.Uptime + TimeSpan.FromSeconds(LeastSecondsApart);
        World.TellOthers(avatar, new Outgoing(GameOp.BasicAttack).I32(avatar.Id).I32(target.Id));
        // Reach is not measured again on impact, but Damage ignores a target that has died or left
        // by then.
        Server.After(SecondsToImpact, () => Server.Feature<Fights>().Strike(avatar, target));
    }

    private sealed class Arm
    {
        public TimeSpan ReadyAt { get; set; }
    }
}
