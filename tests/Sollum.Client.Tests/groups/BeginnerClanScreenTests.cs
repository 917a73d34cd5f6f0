/*
 * Runs one windowed scenario in which a second player stands beside the hero, the beginner clan's
 * name appears on the name plate, and the two exchange lines on the clan tab, one typed in the
 * client and one sent as a raw packet.
 */
namespace Sollum.Client.Tests;

/// <summary>What a new player sees of the beginner clan: its name under the players' names and on the clan tab.</summary>
public sealed class BeginnerClanScreenTests
{
    [Scenario(Window = true)]
    public void A_new_player_sees_the_beginner_clan_under_the_names_and_talks_to_it_on_the_clan_tab()
    {
        using var game = new Game().Still().ToWorld();
        // Brenna stands a few steps away, so the hero has her and her name plate in view.
        var brenna = game.Join("Brenna", arrange: hero => hero.Position += new Vector3(3, 0, 1));
        // The expected name comes from the server's avatar, so the test does not depend on the
        // nation's clan name.
        var clan = game.Server.Locked(() => game.Me.Avatar.BeginnerClan!);
        game.Until(() => UIVornVarlenControllers.VornVarlensActive);
        game.Until(() => Game.Shown(brenna.Session.Avatar) is PlayerBase { VornVarlensUser: true });
        var plate = Game.Shown(brenna.Session.Avatar)!.NamePlateBehaviour!;
        game.Until(() => plate.Object.FindDeep("txtVornVarlensName") is { IsActive: true });
        Assert.Equal(clan, plate.Object.FindDeep("txtVornVarlensName")!.Get<Label>()!.Text);
        Assert.True(game.Shows(clan));

        game.Click("tab_clan");
        game.Type("chatInput", "Where do the boars live?");
        game.Press(Key.Enter);
        // Each poll reads the channel number from the packet, so Received has to hand the packets
        // out unread every time.
        game.Until(() => brenna.Received(GameOp.NormalChat).Exists(line => line.I32() == Chat.BeginnerClan));
        brenna.Send(new Outgoing(GameOp.NormalChat).I32(Chat.BeginnerClan).Str("By the mill"));
        game.UntilShown("By the mill");
        game.Picture("beginner-clan");
    }
}
