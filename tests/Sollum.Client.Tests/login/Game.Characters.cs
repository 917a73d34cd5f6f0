using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed partial class Game
{
    /// <summary>Has another player rename its character with a name scroll, as the scroll's window does.</summary>
    public void RenameWithScroll(ScriptedPlayer player, string name)
    {
        With<Bags>(bags => bags.Give(player.Session.Character, ItemIds.NameScroll));
        player.Send(new Outgoing(GameOp.NCSPackets).I32(0).Str(name));
    }

    /// <summary>
    /// Deletes another player's character as the character screen does: from another link of the account, once the
    /// player has left the world.
    /// </summary>
    public void DeleteCharacterOf(ScriptedPlayer player)
    {
        var character = player.Session.Character;
        var account = Server.Locked(() => Server.AccountOf(character));
        player.Leave();
        var link = Server.OpenLocalLink(_ => { });
        Server.Locked(() => link.SignIn(account));
        link.Receive(new Outgoing(GameOp.DeleteCharacterPacket).I32(character.Id).Str(character.Name));
    }
}
