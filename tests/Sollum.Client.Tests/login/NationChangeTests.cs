/*
 * Tests the window that moves a whole account to the other nation and gives its characters new
 * races. One scenario pays with a writ and follows the change from the window through the packet
 * to the server's account. The other opens the window without a writ, and checks the refusal and
 * that closing it or leaving for the login takes the window away.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public class NationChangeTests
{
    [Scenario(Window = true)]
    public void Every_character_is_given_a_race_and_the_account_changes_sides()
    {
        using var game = new Game();
        // All three start in nation 1, so the 2 asserted at the end can only come from the change.
        game.AddCharacter(nation: 1);
        game.AddCharacter("Mira", HeroClass.Mage, nation: 1);
        game.AddCharacter("Vex", HeroClass.Rogue, nation: 1);
        game.ToWorld().OpenInventory().Inspect(game.Give(NationChange.WritId));
        game.Click("btn_exchange");
        game.UntilShown("Reset");

        // Back from the first race is the last, and on from the last stays there.
        game.Click("card_0/panel_race/btn_prev");
        game.Click("card_0/panel_race/btn_next");
        Assert.Equal("Human Female", game.Find<Label>("card_0/panel_race/txt_race").Text);
        // Reset undoes the clicks above, so the single step that follows starts from the first
        // race again.
        game.Click("btn_reset");
        game.Click("card_0/panel_race/btn_next");
        game.Run(1);
        game.Picture("nation-change");

        game.Click("ui_nationchange/btn_ok");
        // The player reads why the link ends before he reads that it has.
        game.Dismiss("Your nation has changed").Dismiss("Disconnected from server.");
        // After the operation number 1 come the names, as a two-byte length and two bytes per
        // letter, with one byte for the race behind each. Those bytes, 1, 3 and 2, end up on the
        // server as races 11, 13 and 12.
        Assert.Equal(
            "01 00 00 00 06 00 41 00 6C 00 64 00 72 00 69 00 63 00 01 04 00 4D 00 69 00 72 00 61 00 03 03 00 56 00 65 00 78 00 02 00 00 00",
            game.Server.Script.Received(Service.Game, GameOp.NTSPacket, 1).Single().Hex
        );
        var account = game.Server.FindAccount("tester")!;
        Assert.Equal(2, account.Nation);
        Assert.Equal([11, 13, 12], account.Characters.Select(character => (int)character.Race));
        // The writ is used up by the change.
        Assert.Equal(0, account.Characters[0].Bag.CountOf(NationChange.WritId));
    }

    [Scenario]
    public void Without_a_writ_nothing_changes_and_the_window_does_not_outlast_the_session()
    {
        using var game = new Game().ToWorld();
        Open(game);
        Assert.False(UINationChangeController.instance!.Object.Find("Panel/card_0/panel_race/btn_next")!.IsActive);
        game.Click("nt_x");
        game.Step();
        Assert.Null(Scenes.Find<NationChangeSceneController>());

        Open(game);
        // The window opens without a writ, and the lack of one is told only on confirming.
        game.Click("ui_nationchange/btn_ok");
        game.Dismiss("You need a Nation Transfer Writ.");
        Assert.Equal(2, game.Me.Account.Nation);

        Open(game);
        GameClientController.Instance!.GoToLoginServer();
        // Looks at the window's own flag, so a parent that happens to be hidden cannot make this
        // pass.
        Assert.False(UINationChangeController.instance.Object.IsActiveSelf);
    }

    /// <summary>
    /// Opens the window directly instead of through an item, which is how it can appear without a
    /// writ. The game must already be in the world.
    /// </summary>
    private static void Open(Game game)
    {
        UINationChangeController.instance!.ReqOpen();
        game.UntilShown("Reset");
    }
}
