/*
 * Runs the console's bot commands end to end in one windowed game: ten bots are made, checked on
 * the server and in the client's scene, then taken away. Send needs the console open already, so
 * the test reopens it after closing it for the picture.
 */
namespace Sollum.Client.Tests;

public sealed class GmBotConsoleTests
{
    [Scenario(Window = true)]
    public void Bots_made_from_the_gm_console_stand_round_the_game_master_for_all_to_see_and_go_when_taken_away()
    {
        using var game = new Game().ToWorldAsGameMaster();
        var brenna = game.JoinInView();

        game.OpenGmConsole();
        Send(game, "karo_botspawn", "+botspawn gez 10 60 70");
        game.UntilShown("doğdu / spawned");
        // Copied into a list under the server's lock, so the same ten bots can still be looked up
        // after the server has removed them.
        var bots = game.Server.Locked(() => game.Server.Feature<Bots>().Spawned.Select(each => each.Bot).ToList());
        Assert.Equal(10, bots.Count);
        Assert.True(game.Server.Locked(() => bots.All(bot => bot.Watchers.Contains(brenna.Session.Avatar))));
        game.Until(() => bots.All(bot => Game.Shown(bot) is PlayerBase));
        game.Click("gm_konsol/kapat");
        game.Picture("gm-console-bots");

        game.Click("ui_lefttopbar/Image/btn_gm");
        Send(game, "karo_botkill", "+botkill");
        game.UntilShown("10 bot kaldırıldı / bots removed");
        game.Until(() => bots.All(bot => Game.Shown(bot) is null));
    }

    // From the seventh tab, the bots'.
    private static void Send(Game game, string tile, string line)
    {
        game.Click("gm_konsol/sekme_6");
        game.Click(tile);
        game.Click("Gönder");
        game.UntilShown(line);
        game.Click("btn_ok");
        game.Run(1); // the box closes
    }
}
