/*
 * Plays one long scenario in a windowed client: the game master tags, mutes, summons, visits, bans
 * and unbans Brenna, with Cora in her party but in another zone. The helpers share one Game and
 * run in a fixed order, because each starts from what an earlier one left behind, such as the
 * party, the open panel or where Brenna stands. A step presses a control and waits for the answer
 * on screen, then mostly checks the server's state under its lock or what the scripted players and
 * the client now hold.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>A game master acts on other players from the GM panel's player page and the console, in a real window.</summary>
public sealed class GmPlayerPageTests
{
    [Scenario(Window = true)]
    public void The_player_pages_buttons_mute_summon_ban_and_the_consoles_tag_shows_over_the_players_head()
    {
        using var game = new Game().ToWorldAsGameMaster();
        var brenna = game.JoinInView();
        var cora = game.Join("Cora", arrange: character => character.Zone = StarterZones.Meadows.Id);
        FormAParty(game, brenna, cora);
        MainPlayer.Instance!.SetSelectedTarget(Game.Shown(brenna.Session.Avatar));
        game.Step();

        TagHerFromTheConsole(game, brenna);
        OpenThePanelOnHer(game, brenna);
        MuteAndUnmuteHer(game, brenna);
        SendHerAwayAndSummonHerBack(game, brenna);
        GoToHer(game);
        SummonHerParty(game, brenna, cora);
        BanAndUnbanHer(game, brenna);
    }

    private static void FormAParty(Game game, ScriptedPlayer brenna, ScriptedPlayer cora)
    {
        // Op 0 with Cora's id invites her and op 1 with true accepts, so the invitation has to go
        // first. The count of 2 takes in Brenna herself.
        var coraId = game.Server.Locked(() => cora.Session.Avatar.Id);
        brenna.Send(new Outgoing(GameOp.Party).I32(0).I32(coraId));
        cora.Send(new Outgoing(GameOp.Party).I32(1).Bool(true));
        Assert.Equal(
            2,
            game.Server.Locked(() => game.Server.Feature<Parties>().MembersOf(brenna.Session.Avatar).Count)
        );
    }

    private static void TagHerFromTheConsole(Game game, ScriptedPlayer brenna)
    {
        game.OpenGmConsole();
        game.Type("gm_konsol/ara", "etiket");
        game.Click("karo_tag");
        game.Type("form/giris_yazi", "Night Owl");
        game.Click("mavi");
        game.Click("Gönder");
        game.UntilShown("Brenna: etiket / tag Night Owl");
        var shown = (PlayerBase)Game.Shown(brenna.Session.Avatar)!;
        // The console's answer and the title over her head are separate results, so the title gets
        // its own wait on the client's copy of Brenna.
        game.Until(() => shown.strTitle == "Night Owl");

        // The game master's own aura is switched on this device alone, and nothing reaches the server.
        var said = game.Sent(GameOp.NormalChat).Count;
        game.Click("gm_konsol/sekme_4");
        game.Type("gm_konsol/ara", "gmfx");
        game.Click("karo_gmfx");
        game.Click("Gönder");
        game.UntilShown("GM efekti kapatıldı / GM effect hidden (tekrar /gmfx açar)");
        Assert.Equal(said, game.Sent(GameOp.NormalChat).Count);
        game.Click("gm_konsol/sekme_0");
        game.Click("gm_konsol/kapat");
        game.Picture("gm-player-tag");
    }

    private static void OpenThePanelOnHer(Game game, ScriptedPlayer brenna)
    {
        // The panel opens on whoever is selected, so Brenna is selected and a step is run first.
        // SummonHerParty calls this again after closing the panel.
        MainPlayer.Instance!.SetSelectedTarget(Game.Shown(brenna.Session.Avatar));
        game.Step();
        game.OpenGmPanelOnTarget();
    }

    private static void MuteAndUnmuteHer(Game game, ScriptedPlayer brenna)
    {
        game.PressAndConfirm("Mute", "Brenna susturuldu");
        brenna.Send(new Outgoing(GameOp.NormalChat).I32(Chat.AllChat).Str("can anyone hear me"));
        // A line that must not appear can't be waited for, so a fixed run gives it time to show up
        // before its absence is checked.
        game.Run(1);
        Assert.DoesNotContain(
            UIChatBarController.instance!.Lines,
            line => line.Text.Text.Contains("can anyone hear me")
        );
        Assert.StartsWith("Susturuldunuz", brenna.Received(GameOp.InfoChat).Last().Str());
        game.Picture("gm-player-muted");

        game.PressAndConfirm("Unmute", "Brenna: susturma kalktı / unmuted");
        brenna.Send(new Outgoing(GameOp.NormalChat).I32(Chat.AllChat).Str("free to speak again"));
        game.Until(() =>
            UIChatBarController.instance!.Lines.Any(line => line.Text.Text.Contains("free to speak again"))
        );
    }

    private static void SendHerAwayAndSummonHerBack(Game game, ScriptedPlayer brenna)
    {
        // Ninety units along X takes her out of the client's view. Waiting until she is gone
        // matters: otherwise the wait after the summons could be met by the figure that had not
        // yet left.
        var far = game.Server.Locked(() => game.Me.Avatar.Position + new Vector3(90, 0, 0));
        game.Server.Locked(() => game.Server.Feature<World>().Teleport(brenna.Session.Avatar, far));
        game.Until(() => Game.Shown(brenna.Session.Avatar) is null);
        game.PressAndConfirm("Yanına Çağır", "Brenna yanına çağrıldı / summoned");
        game.Until(() => Game.Shown(brenna.Session.Avatar) is PlayerBase);
        Assert.True(game.Server.Locked(() => brenna.Session.Avatar.DistanceTo(game.Me.Avatar)) < 3);
    }

    private static void GoToHer(Game game)
    {
        // Only the answer is checked. The summons before this already left her within 3 units, so
        // a distance would prove nothing.
        game.PressAndConfirm("Yanına Git", "Brenna yanına gidildi / gone to");
    }

    private static void SummonHerParty(Game game, ScriptedPlayer brenna, ScriptedPlayer cora)
    {
        // The 2 are Brenna and Cora. Cora began in the Meadows, so finding her in the Town zone
        // shows that the summons crosses zones.
        game.PressAndConfirm("Partisini Yanına Çağır", "Brenna: partiden 2 kişi çağrıldı / party summoned");
        Assert.Equal(StarterZones.Town.Id, game.Server.Locked(() => cora.Session.Avatar.Zone));
        cora.Send(new Outgoing(GameOp.TeleportPackets).I32(1)); // its zone has loaded
        game.Until(() => Game.Shown(cora.Session.Avatar) is PlayerBase);
        game.Click("gm_panel/x");
        game.Picture("gm-player-party-summoned");
        OpenThePanelOnHer(game, brenna);
    }

    private static void BanAndUnbanHer(Game game, ScriptedPlayer brenna)
    {
        game.Click("tus_3");
        game.PressAndConfirm("Ban", "Brenna: hesap engellendi");
        Assert.False(game.Server.Locked(() => brenna.Session.IsOpen));
        // The account is read from the closed session and kept, so the same one can be tested
        // while banned and again after the unban.
        var account = game.Server.Locked(() => brenna.Session.Account);
        Assert.True(game.Server.Locked(() => game.Server.Feature<Bans>().Refuses(account, "")));
        game.Until(() => Game.Shown(brenna.Session.Avatar) is null);

        // Brenna is no longer shown by now, yet the panel is still open on her, which lets Unban
        // reach her account.
        game.PressAndConfirm("Unban", "Brenna: hesap engeli kalktı / account unblocked");
        Assert.False(game.Server.Locked(() => game.Server.Feature<Bans>().Refuses(account, "")));
        game.Click("gm_panel/x");
        game.Picture("gm-player-banned");
    }
}
