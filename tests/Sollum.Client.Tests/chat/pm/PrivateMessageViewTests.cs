/*
 * Runs the client's game with a scripted partner, Brenna, standing near the player, Aldric, and
 * checks the private message window from the outside. PmServisi holds the conversations, Window
 * shows the list and the open conversation, and View holds the bubbles made for the messages.
 * Tests act through clicks, keys and the microphone, or fill a conversation directly, and then
 * compare the screen with the packets sent. Most steps wait with Until, because answers from the
 * server arrive while the game runs.
 */
namespace Sollum.Client.Tests;

public sealed class PrivateMessageViewTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();
    private readonly ScriptedPlayer _partner;

    public PrivateMessageViewTests() =>
        _partner = _game.Join("Brenna", arrange: hero => hero.Position += new Vector3(3, 0, 1));

    public void Dispose() => _game.Dispose();

    private static UIPrivateMessageController Window => UIPrivateMessageController.instance!;

    private static PmKonusmaGorunumu View => PmArayuzu.Gorunum!;

    private Avatar Partner => _partner.Session.Avatar;

    /// <summary>
    /// The text comes before the name of the player it is for, here the game's own character.
    /// </summary>
    private void PartnerWrites(string text) =>
        _partner.Send(new Outgoing(GameOp.PrivateChat).I32(1).Str(text).Str("Aldric").I32(7));

    private void OpenConversation()
    {
        // The request goes by avatar id, so the partner has to be shown first, and the history has
        // to be open.
        _game.Until(() => PmServisi.GecmisAcik && Game.Shown(Partner) is not null);
        UIPrivateMessageController.RequestPM(Partner.Id);
        _game.Until(() => Window.Content.Object.IsActive);
    }

    [Scenario]
    public void A_chat_line_whispers_a_blocked_name_opens_nothing_and_a_reset_leaves_the_conversations_with_the_server()
    {
        _game.Until(() => PmServisi.GecmisAcik && Game.Shown(Partner) is not null);
        // The line carries Brenna's avatar id, which ties the click on it to her.
        _game.Hear(
            new Outgoing(GameOp.NormalChat).I32(0).Str("Anyone for the dungeon?").Str("Brenna").I32(Partner.Id).U8(2)
        );
        _game.Click("Brenna : Anyone for the dungeon?");
        _game.Click("ActionPanel/rows/btn_whisper");
        _game.Until(() => Window.Content.Object.IsActive);
        Assert.Equal("Brenna", Window.Content.CurrentHeader!.strName);
        // What arrives while the game is minimised stays unread until the player is back.
        Host.SetPaused(true);
        PartnerWrites("While you were away");
        var brenna = PmServisi.Konusma("Brenna", false)!;
        // The conversation is open on screen, yet the message counts as unread while the game is
        // paused. Coming back clears the count at once, without a wait.
        _game.Until(() => brenna.Okunmamis == 1);
        Host.SetPaused(false);
        Assert.Equal(0, brenna.Okunmamis);
        _game.Type("ui_message_open/InputField (SDF)", "See you at noon");
        _game.Press(Key.Enter);
        // An id above 0 shows that the server has answered for the message, so it can come back
        // from there after the reset below.
        _game.Until(() => brenna.Mesajlar[^1].Id > 0);
        // The window is put away first, so that finding it inactive later proves that the request
        // for a blocked name opened nothing.
        Window.Minimize();

        PlayerManager.AddPmBlockList("Brenna");
        UIPrivateMessageController.RequestPM(Partner.Id);
        _game.UntilShown("[PM Block]Brenna If you want to unblock the person");
        Assert.False(Window.Content.Object.IsActive);
        // Writing in a conversation with a blocked partner is refused in the same words.
        Window.ShowContent(Window.GetPM("Brenna", false)!);
        _game.Type("ui_message_open/InputField (SDF)", "Still there?");
        _game.Press(Key.Enter);
        // The one whisper sent is the line from before the block, so the refused one never left
        // the client.
        Assert.Single(_game.Sent(GameOp.PrivateChat, 1));
        PlayerManager.RemovePmBlockList("Brenna");

        // The reset empties the list on the client alone: no delete (15) goes out, and asking for
        // the list again brings the conversation back with its last line.
        CommonServerController.ClearAllDataForDisconnect();
        Assert.Empty(Window.PmListesi());
        Assert.Empty(_game.Sent(GameOp.PrivateChat, 15));
        PmServisi.ListeIste();
        _game.Until(() => Window.GetPM("Brenna", false) is not null);
        Assert.Equal("See you at noon", PmServisi.Konusma("Brenna", false)!.Son!.Metin);

        // The list's delete removes the conversation here and on the server.
        Window.ShowAllMessages();
        _game.Run(0.5);
        _game.Click("MessageElement_Brenna/btnClose");
        Assert.Single(_game.Sent(GameOp.PrivateChat, 15));
        Assert.False(Window.ListPanel.IsActive);
    }

    [Scenario]
    public void Rows_count_unread_and_bubbles_fit_their_text()
    {
        var now = Time.LocalNow;
        // Passing true makes the conversation when there is none, while false gives null.
        var konusma = PmServisi.Konusma("Corwin", true)!;
        // The messages are dated yesterday for the day label, and 150 unread is more than the row
        // writes out, so it shows [99+].
        for (var i = 0; i < 150; i++)
            konusma.Mesajlar.Add(
                new PmMesaj
                {
                    Id = i + 1,
                    Metin = "line " + i,
                    Zaman = now.AddDays(-1),
                }
            );
        (konusma.Son, konusma.Okunmamis, konusma.Cevrimici) = (konusma.Mesajlar[^1], 150, true);
        PmServisi.ListeIste();
        _game.Until(() => Window.GetPM("Corwin", false) is not null);
        Window.ShowAllMessages();
        _game.Step(3);
        var row = Window.GetPM("Corwin", false)!.Object;
        Assert.Equal("[99+]", row.FindDeep("txt_siralama")!.Get<Label>()!.Text);
        Assert.Equal(PeltaTemasi.PM_ALTIN, row.FindDeep("txt_siralama")!.Get<Label>()!.Color);
        Assert.Equal("Dün", row.FindDeep("pm3_saat")!.Get<Label>()!.Text);
        Assert.Equal("line 149", row.FindDeep("pm3_onizleme")!.Get<Label>()!.Text);
        // The classic strip starts 8 inside the row and ends 88 before its end.
        var strip = row.Find("pm2_serit")!.Rect;
        // The offset is that of the middle: (8 - 88) / 2 = -40. The width of 564 with 8 and 88
        // added makes a row of 660.
        Assert.Equal((new Vector2(-40, 0), new Vector2(564, 62)), (strip.Offset, strip.Size));

        // One message each of four kinds: plain text, system text, voice and system voice. The
        // first is nine days old and the rest are of today.
        konusma.Mesajlar.Clear();
        konusma.Mesajlar.AddRange([
            new PmMesaj
            {
                Id = 1,
                Metin = "Hi",
                Zaman = now.AddDays(-9),
            },
            new PmMesaj
            {
                Id = 2,
                Metin = "Hi",
                Zaman = now,
                Sistem = true,
            },
            new PmMesaj
            {
                Id = 3,
                Tur = PmTur.Ses,
                SesMs = 61500,
                Zaman = now,
            },
            new PmMesaj
            {
                Id = 4,
                Tur = PmTur.Ses,
                SesMs = 2000,
                Zaman = now,
                Sistem = true,
            },
        ]);
        Window.ShowContent(Window.GetPM("Corwin", false)!);
        var balon = View.Balonlar;
        var (word, system) = (balon[konusma.Mesajlar[0]], balon[konusma.Mesajlar[1]]);
        Assert.Equal(40, word.Yazi!.Rect.Width);
        // The short text is 40 wide but its bubble is 110, not 40 + 28 = 68. The system bubble is
        // exactly its text plus 28.
        Assert.Equal(110, word.Govde.Rect.Width);
        Assert.Equal(system.Yazi!.Rect.Width + 28, system.Govde.Rect.Width);
        Assert.Equal(
            (80f, 64f),
            (balon[konusma.Mesajlar[2]].Govde.Rect.Height, balon[konusma.Mesajlar[3]].Govde.Rect.Height)
        );
        // 61500 ms is 61.5 seconds, which rounds to 62 and reads 1:02.
        Assert.Contains("1:02", balon[konusma.Mesajlar[2]].Object.GetAllInSubtree<Label>().Select(label => label.Text));
        var days = View.Object.GetAllInSubtree<Label>().Where(label => label.Object.Parent!.Name == "pm3_gun");
        // Three messages share today, so there are two day labels for four messages. The older day
        // is written as a date.
        Assert.Equal([now.AddDays(-9).ToString("dd.MM.yyyy"), "Bugün · Today"], days.Select(label => label.Text));
    }

    [Scenario]
    public void The_microphone_says_when_there_is_none_refuses_a_short_recording_and_cancels_when_slid_away()
    {
        OpenConversation();
        _game.Until(() => View.Mikrofon!.Object.IsActive);
        _game.Microphone(null);
        // The hold is longer than the 0.9 seconds refused below, so the missing microphone is the
        // reason for this message.
        _game.Hold(View.Mikrofon!, 1.2);
        _game.UntilShown("Mikrofon bulunamadi. / No microphone found.");

        _game.Microphone(SoundFile.Silence(3));
        _game.Hold(View.Mikrofon!, 0.9);
        _game.UntilShown("Kayit cok kisa. / Recording too short.");

        var at = _game.PointOn(View.Mikrofon!);
        _game.MoveMouse(at);
        _game.MouseDown();
        _game.Until(() => PmServisi.KayitVar);
        // The edge is tested from both sides: 110 to the left still records, and 111 cancels on
        // release.
        _game.SlideMouse(at - new Vector2(110, 0));
        // Running on makes the recording longer than the one refused as too short, so that its
        // loss comes from the slide.
        _game.Run(1.5);
        Assert.True(View.Serit!.Object.IsActive);
        Assert.Contains(
            "Slide left to cancel",
            View.Serit.Object.GetAllInSubtree<Label>().Select(label => label.Text).Last()
        );
        _game.SlideMouse(at - new Vector2(111, 0));
        Assert.Contains(
            "Release to cancel",
            View.Serit.Object.GetAllInSubtree<Label>().Select(label => label.Text).Last()
        );
        _game.MouseUp();
        Assert.False(PmServisi.KayitVar || View.Serit.Object.IsActive);
        Assert.Empty(PmServisi.Konusma("Brenna", true)!.Mesajlar);
        Assert.Empty(_game.Sent(GameOp.PrivateChat, 13));
    }

    [Scenario]
    public void Two_voice_messages_each_get_their_own_ticket_and_a_key_is_fetched_only_under_the_store()
    {
        _game.Until(() => PmServisi.SesAcik);
        var file = PmSesKodlayici.Kodla(new float[24000], 24000, 16000);
        // Both are sent before either is answered, with the same bytes, so neither the content nor
        // the order of answers may make them share a key.
        var (first, second) = (PmServisi.SesGonder("Brenna", file, 1500), PmServisi.SesGonder("Brenna", file, 1500));
        _game.Until(() => first.Durum == PmDurum.Iletildi && second.Durum == PmDurum.Iletildi);
        Assert.NotEqual(first.SesAnahtar, second.SesAnahtar);

        var root = PmServisi.SesKoku;
        Assert.Equal(root + "abc123", PmServisi.IndirmeAdresi("abc123"));
        // A key with a slash, backslash, query or percent sign, or an empty one, gives no address,
        // so a key can't lead out of the store's root.
        Assert.All(["../site/x", "a/b", "a?b", "", "%2e%2e", "a\\b"], key => Assert.Null(PmServisi.IndirmeAdresi(key)));
    }
}
