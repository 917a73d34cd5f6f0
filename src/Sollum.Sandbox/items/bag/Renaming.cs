/*
 * Takes the wanted name from the client, checks that it is free, spends one name scroll and
 * announces the change, in that order, so that a refused name costs no scroll.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>Gives a character a new name for a Scroll of Identity.</summary>
public sealed class Renaming : Feature
{
    [OnGame(GameOp.NCSPackets, sub: 0, Window = "Name Change")]
    private void Rename(Session session, Incoming packet)
    {
        var name = packet.Str();
        if (!Server.Feature<CharacterList>().IsFreeName(name))
            session.Avatar.Inform("That name cannot be used.");
        else if (Server.Feature<Bags>().Take(session.Character, ItemIds.NameScroll))
        {
            // Reached only when Take has removed a scroll; without one the request ends with no
            // message.
            Server.Rename(session.Character, name);
            World.Tell(session.Avatar, new Outgoing(GameOp.NCSPackets).I32(1).I32(session.Avatar.Id).Str(name));
        }
    }
}
