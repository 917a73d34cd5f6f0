/*
 * Works the game master's console by its tabs, tiles and fields in a windowed client, then checks
 * both the client's own windows and the packets a scripted player received. The first scenario's
 * helpers share one console and run in order, each leaving it open for the next, until the last
 * closes it. The second scenario turns the roles round: the client is an ordinary player, and a
 * scripted one sends the commands as chat lines.
 */
namespace Sollum.Client.Tests;

// The console's notices, server and test tabs, pressed as a game master would, with the stand-in answering.
public sealed class GmServerConsoleTests
{
    /// <summary>
    /// Looked up again at each use, so a wait on its text sees the current label. It fails if the
    /// pinned message's object is missing.
    /// </summary>
    private static Label PinnedLine =>
        UIChatBarController.instance!.Object.Find("PinMessage")!.Find<Label>("metin_alani/txt_noticesabit")!;

    [Scenario(Window = true)]
    public void A_game_master_announces_pins_counts_and_opens_test_windows_from_the_console()
    {
        using var game = new Game().ToWorldAsGameMaster();
        // Brenna is the second player, which is why the answers below speak of 2.
        var brenna = game.Join("Brenna");
        game.OpenGmConsole();

        AnnounceAcrossTheTop(game);
        Assert.Contains(
            brenna.Received(GameOp.ChatNoticePackets),
            notice => notice.Bool() && notice.Str() == "Pazar yeri açıldı"
        );
        PinAShortLineWithALongText(game);
        var pinned = brenna.Received(GameOp.MaintancePackets).Last();
        Assert.Equal((true, "Bakım", "Sunucu gece yeniden başlar"), (pinned.Bool(), pinned.Str(), pinned.Str()));
        CountThePlayers(game);
        OpenTheErrorWindowAndTheDismemberPanel(game);
    }

    /// <summary>
    /// Some commands ask before they are sent. Here pinning does and needs the extra click on
    /// btn_ok, while the notice, the count and the test windows do not.
    /// </summary>
    private static void Send(Game game, bool confirmed)
    {
        game.Click("Gönder");
        if (confirmed)
            game.Click("btn_ok");
    }

    // The console is closed to picture what it did, and opened again.
    private static void Look(Game game, string picture)
    {
        game.Click("gm_konsol/kapat");
        game.Run(1);
        game.Picture(picture);
        game.OpenGmConsole();
    }

    private static void AnnounceAcrossTheTop(Game game)
    {
        game.Click("sekme_1");
        game.Click("karo_noticeall");
        game.Type("form/giris_mesaj", "Pazar yeri açıldı");
        Send(game, confirmed: false);
        game.UntilShown("Duyuru 2 oyuncuya gitti / notice sent to 2 players");
        // The answer in the console does not prove that the band is up, so the band is waited for
        // before the picture.
        game.Until(() => UINoticeController.instance!.IsShowing);
        Look(game, "gm-notice-band");
    }

    private static void PinAShortLineWithALongText(Game game)
    {
        // No tab is clicked here: the tile is on the tab that AnnounceAcrossTheTop chose, so this
        // has to run after it.
        game.Click("karo_pinall");
        game.Type("form/giris_metin", "Bakım ## Sunucu gece yeniden başlar");
        Send(game, confirmed: true);
        game.UntilShown("Sabit mesaj 2 oyuncuda / pinned for 2 players");
        // The line shows only what stands before "##"; the long text is checked in Brenna's packet
        // by the scenario.
        Assert.Equal("Bakım", PinnedLine.Text);
        Look(game, "gm-pinned");
    }

    private static void CountThePlayers(Game game)
    {
        game.Click("sekme_5");
        game.Click("karo_countzone");
        Send(game, confirmed: false);
        game.UntilShown("Bölgeler / zones: 21 Highmere 2");
        Look(game, "gm-count");
    }

    private static void OpenTheErrorWindowAndTheDismemberPanel(Game game)
    {
        game.Click("sekme_7");
        game.Click("karo_hata");
        game.Type("form/giris_mesaj", "Deneme hatası");
        Send(game, confirmed: false);
        game.UntilShown("Deneme hatası");
        Look(game, "gm-error-window");
        game.Click("sekme_7");
        game.Click("karo_parcala");
        Send(game, confirmed: false);
        game.Until(() => UIItemDismemberController.instance!.Object.IsActive);
        // Look is not used for this last picture, as it would open the console again.
        game.Click("gm_konsol/kapat");
        game.Run(1);
        game.Picture("gm-dismember");
    }

    [Scenario(Window = true)]
    public void A_player_sees_the_game_masters_band_and_pinned_notice()
    {
        using var game = new Game().Still().ToWorld();
        game.Run(15);
        var warden = game.Join("gmWarden");
        warden.Send(new Outgoing(GameOp.NormalChat).I32(1).Str("+noticeall Kale kuşatması bu akşam"));
        warden.Send(new Outgoing(GameOp.NormalChat).I32(1).Str("+pinall Etkinlik ## Kuşatma saat 20:00'de başlar"));
        game.Until(() => UINoticeController.instance!.IsShowing);
        // The band and the pinned line come from two commands, so each has its own wait before
        // both are pictured together.
        game.Until(() => PinnedLine.Text == "Etkinlik");
        game.Run(2);
        game.Picture("gm-notices-seen-by-a-player");

        // With no name after it, the command takes the notice down for this player too. The whole
        // object must go inactive, not just lose its text.
        warden.Send(new Outgoing(GameOp.NormalChat).I32(1).Str("+pinkapat"));
        game.Until(() => !UIChatBarController.instance!.Object.Find("PinMessage")!.IsActive);
    }
}
