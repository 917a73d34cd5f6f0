namespace Sollum.Sandbox;

/// <summary>
/// The players who seek a party: a player sets or clears the own flag, which all in view see on the name plate, and
/// the board lists everybody of the nation whose flag is set.
/// </summary>
public sealed class Seeking : Feature
{
    private const int StateChange = 0,
        RequestSeekings = 1;

    [OnGame(GameOp.SeekingPartyController, StateChange)]
    private void Changed(Session session, Incoming packet) => Set(session.Avatar, packet.Bool());

    [OnGame(GameOp.SeekingPartyController, RequestSeekings)]
    private void Listed(Session session, Incoming packet)
    {
        var asker = session.Avatar;
        var seekers = Server
            .Feature<World>()
            .Units.OfType<Avatar>()
            .Where(avatar => avatar.IsSeekingParty && avatar.Nation == asker.Nation)
            .ToList();
        var list = new Outgoing(GameOp.SeekingPartyController).I32(RequestSeekings).I16(seekers.Count);
        foreach (var seeker in seekers)
            list.I32(seeker.Id).Str(seeker.Name).U8(seeker.Nation).U8(seeker.Character.Class).U8(seeker.Level);
        session.Send(list);
    }

    /// <summary>Sets a player's flag, and tells the player and all who see it.</summary>
    public void Set(Avatar player, bool seeking)
    {
        player.IsSeekingParty = seeking;
        World.Tell(player, new Outgoing(GameOp.SeekingPartyController).I32(StateChange).I32(player.Id).Bool(seeking));
    }
}
