using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>A zone's gate whose doors open while a player is near them, and close when nobody is.</summary>
public sealed class CastleGates : Feature
{
    private const float Reach = 12;

    private readonly Dictionary<Avatar, (int Zone, bool Open)> _told = [];

    protected internal override void OnTick(float seconds)
    {
        var players = Server.Players.Select(session => session.Avatar).Where(avatar => avatar.IsPresent).ToList();
        foreach (var avatar in players)
        {
            var open =
                StarterZones.Find(avatar.Zone)?.CastleGate is { } gate && IsAnybodyAt(players, avatar.Zone, gate);
            var former = _told.GetValueOrDefault(avatar);
            if (former == (avatar.Zone, open))
                continue;
            // A zone that has just been loaded shows its doors shut.
            if (open || former.Zone == avatar.Zone)
                avatar.Send(new Outgoing(GameOp.BrennorGatePackets).Bool(open));
            _told[avatar] = (avatar.Zone, open);
        }
    }

    protected internal override void OnLeave(Session session) => _told.Remove(session.Avatar);

    private static bool IsAnybodyAt(List<Avatar> players, int zone, Spot gate) =>
        players.Exists(player =>
            player.Zone == zone && Vector2.Distance(new(player.Position.X, player.Position.Z), gate.Place) < Reach
        );
}
