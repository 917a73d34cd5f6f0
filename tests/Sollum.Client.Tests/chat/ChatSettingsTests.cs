/*
 * Checks the chat settings window and the controller behind it, in a game that has already entered
 * the world. Scenarios marked with a window click through the tabs and read what the screen, the
 * client's settings and the sent packets show. The others call the controller directly, to try the
 * matching of info lines and the merging of a stored filter list with the defaults. The filter
 * list passes between runs as JSON in PlayerManager, so what is stored there decides what the
 * controller loads.
 */
namespace Sollum.Client.Tests;

public sealed class ChatSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each case, so each has its own game, which Dispose ends.
    /// </summary>
    private readonly Game _game = new Game().Still().ToWorld();

    private static UIChatInfoSettingsController Settings => UIChatInfoSettingsController.instance!;

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void The_settings_window_switches_the_filters_and_sizes_and_comes_back_on_its_tab()
    {
        _game.Click("btn_chat_settings");
        _game.Until(() => SohbetAyarPenceresi.Acik);
        _game.Picture("chat_settings");
        _game.Click("sohbet_ayar/pencere/sekme_1");
        // The click switches the filter off, and its words match by case: the line with a capital
        // R goes, the other stays.
        _game.Click("Show Coin Text");
        UIInfoBarController.Write("Received 500 coins");
        UIInfoBarController.Write("received 500 coins");
        _game.Step();
        Assert.False(_game.Shows("Received 500 coins"));
        Assert.True(_game.Shows("received 500 coins"));
        _game.Picture("chat_settings_info");

        var slider = _game.Find<Slider>("sohbet_ayar/pencere/icerik/kaydirici");
        var value = _game.Find<Label>("sohbet_ayar/pencere/icerik/deger");
        // The label rounds a half to the even number, so 14.5 reads 14 and 15.5 reads 16, while
        // lines already written take the unrounded size.
        slider.Value = 14.5f;
        Assert.Equal(("14", 14.5f), (value.Text, UIInfoBarController.instance!.Lines[0].FontSize));
        slider.Value = 15.5f;
        Assert.Equal("16", value.Text);

        _game.Click("sohbet_ayar/pencere/kapat");
        _game.Until(() => !SohbetAyarPenceresi.Acik);
        _game.Click("btn_chat_settings");
        Assert.Equal((true, 1), (SohbetAyarPenceresi.Acik, SohbetAyarPenceresi.Sekme));
        Assert.True(_game.Shows("Show Target Damage") && _game.Shows("Hedefe verdiğim hasarı göster"));
    }

    [Scenario(Window = true)]
    public void The_private_message_tab_sends_the_options_that_the_server_keeps()
    {
        _game.Until(() => PmServisi.GecmisAcik);
        _game.Click("btn_chat_settings");
        _game.Click("sohbet_ayar/pencere/sekme_2");
        Assert.True(_game.Shows("Send Read Receipts") && _game.Shows("Offline Messages Only From Friends"));
        // The sandbox keeps voice messages in its web store, so their row shows too.
        Assert.True(_game.Shows("Receive Voice Messages"));
        Assert.False(_game.Shows("Server does not support PM history yet"));
        _game.Click("Offline Messages Only From Friends");
        _game.Click("Send Read Receipts");
        // Each click sends all three options, not only the changed one. The first four bytes are
        // 16 as a little-endian integer; the second click turns only the first option byte to 00,
        // so that one is the read receipts.
        Assert.Equal(
            ["10 00 00 00 01 01 01", "10 00 00 00 00 01 01"],
            _game.Sent(GameOp.PrivateChat, 16).Select(request => request.Hex)
        );
        _game.Click("Play PM Sound");
        Assert.False(PmServisi.PmSesiAcik);
        _game.Picture("chat_settings_pm");

        // The server hands the options back with the next list.
        _game.Server.Locked(() => _game.Server.State<PrivateMessageStore>().Settings["Aldric"] = [0, 1, 1]);
        PmServisi.ListeIste();
        _game.Until(() => PmServisi.Ayarlar.YalnizArkadasCevrimdisi);
        Assert.False(PmServisi.Ayarlar.GorulduGonder);
    }

    /// <summary>
    /// A line is hidden only if it holds all the filter's words, in any order: "loyalty monthly"
    /// lacks "Received" and stays, while "loyalty monthly Received" goes.
    /// </summary>
    [Scenarios]
    [InlineData("Show Coin Text", "Received 500 coins", true)]
    [InlineData("Show Coin Text", "received 500 coins", false)]
    [InlineData("Show My Damage", "You received 20 damage from a boar", true)]
    [InlineData("Show Loyalty Monthly", "loyalty monthly", false)]
    [InlineData("Show Loyalty Monthly", "Received 10 points of loyalty monthly", true)]
    [InlineData("Show Loyalty Monthly", "loyalty monthly Received", true)]
    public void A_filter_that_is_off_hides_the_info_lines_that_hold_all_its_words(
        string filter,
        string line,
        bool hidden
    )
    {
        Settings.RestoreChatInfoFontSize();
        Settings.SavedList.Find(entry => entry.VisibleText == filter)!.IsNotBlocked = false;
        Assert.Equal(hidden, Settings.IsBlockedInfoMessage(line));
    }

    [Scenario]
    public void A_stored_list_gains_the_new_defaults_loses_the_retired_ones_and_sets_the_kill_switches()
    {
        // Copies, so that the edits below leave the shared defaults as they are.
        var stored = UIChatInfoSettingsController.DefaultChatInfoBlockTextDatas.ConvertAll(entry => entry.Copy());
        stored.RemoveAll(entry => entry.ID == 6);
        stored.Add(
            new ChatInfoBlockTextData
            {
                ID = 7,
                Value = "gone",
                VisibleText = "Gone",
            }
        );
        stored.Find(entry => entry.ID == 1200)!.IsNotBlocked = false;
        PlayerManager.SetString("ChatInfoBlockTextDatas", UIChatInfoSettingsController.ToJson(stored));

        // Despite its name, this also merges the stored list with the defaults and writes it back,
        // so it must follow SetString.
        Settings.RestoreChatInfoFontSize();
        var kept = UIChatInfoSettingsController.FromJson(PlayerManager.GetString("ChatInfoBlockTextDatas"))!;
        // Entry 6 is back, 7 is gone, and the order is that of the defaults.
        Assert.Equal([1000, 1100, 1200, 1, 2, 3, 4, 5, 6], kept.Select(entry => entry.ID));
        Assert.False(UIChatInfoSettingsController.ShowPartyKills);
        // Pins the stored text itself: field names, their order, no spaces, and Type as a number.
        Assert.StartsWith(
            "[{\"ID\":1000,\"Value\":\"-\",\"VisibleText\":\"Show All Kill Notices\",\"IsNotBlocked\":true,\"Type\":0}",
            PlayerManager.GetString("ChatInfoBlockTextDatas")
        );
    }
}
