/*
 * Tests private messages from both ends: the client's PmServisi and its window on one side, and
 * the scripted partner Brenna on the other, with the server between them. The first number of each
 * packet tells its kind: 1 carries a message, 12 reports reading, 22 answers the writer and 23
 * tells the writer of the reading. Tests that send, block or ask for history first wait for
 * GecmisAcik. The service is static, so its conversations are looked up by the partner's name.
 */
namespace Sollum.Client.Tests;

public sealed class PrivateMessageTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();
    private readonly ScriptedPlayer _partner;

    public PrivateMessageTests() => _partner = _game.Join("Brenna");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Passing false looks a conversation up without creating it, so this is null until a message
    /// has come. Tests that expect none call Konusma themselves.
    /// </summary>
    private PmKonusma Brenna => PmServisi.Konusma("Brenna", false)!;

    /// <summary>
    /// The fields are the kind, the text, the receiver and a number of the writer's own. The server
    /// returns that 7 in its answer, which lets the writer match the two.
    /// </summary>
    private void PartnerWrites(string text) =>
        _partner.Send(new Outgoing(GameOp.PrivateChat).I32(1).Str(text).Str("Aldric").I32(7));

    [Scenario]
    public void A_whisper_is_acknowledged_delivered_answered_and_read_on_both_sides()
    {
        _game.Until(() => PmServisi.GecmisAcik);
        var mine = PmServisi.MesajGonder("Brenna", "Hi")!;
        // No time has passed since the call, so the message is still waiting for the server's
        // answer.
        Assert.Equal(PmDurum.Bekliyor, mine.Durum);
        // Numbers are little-endian, and a string is a two-byte length followed by two bytes a
        // character: "02 00 48 00 69 00" is "Hi". The last number is the client's own for this
        // message.
        Assert.Equal(
            "01 00 00 00 02 00 48 00 69 00 06 00 42 00 72 00 65 00 6E 00 6E 00 61 00 01 00 00 00",
            _game.Sent(GameOp.PrivateChat, 1).Single().Hex
        );
        _game.Until(() => mine.Durum == PmDurum.Iletildi);
        Assert.Equal(1, mine.Id);
        // The predicate has already read the kind, so the next reads give the sender's name and
        // then the text.
        var live = _partner.Received(GameOp.PrivateChat).Single(packet => packet.I32() == 1);
        Assert.Equal(("Aldric", "Hi"), (live.Str(), live.Str()));

        _partner.Send(new Outgoing(GameOp.PrivateChat).I32(12).Str("Aldric").I32(1));
        _game.Until(() => mine.Durum == PmDurum.Okundu);

        PartnerWrites("Hello back");
        _game.Until(() => Brenna.Mesajlar.Count == 2);
        // Ids run through the conversation in both directions: the player's own message was 1, so
        // the reply is 2. Only the reply counts as unread.
        Assert.Equal((1, 2, false), (Brenna.Okunmamis, Brenna.Mesajlar[1].Id, Brenna.Mesajlar[1].Sistem));
        // A second message within three seconds does not chime again.
        PartnerWrites("Still there?");
        _game.Until(() => Brenna.Mesajlar.Count == 3);
        Assert.Equal(1, PmServisi.CalinanZil);
        // A line without the stored fields is the server's own, and stays quiet.
        _game.Run(3.5);
        _game.Receive(
            new Outgoing(GameOp.PrivateChat).I32(1).Str("Brenna").Str("notice").I32(0).U8(1).Hex("00 00 00").U8(1)
        );
        Assert.Equal((4, true, 1), (Brenna.Mesajlar.Count, Brenna.Mesajlar[3].Sistem, PmServisi.CalinanZil));
        // Opening the conversation clears the unread count and sends the report of reading. The
        // lower-case name finds the same partner.
        PmServisi.AcikKonusma = "brenna";
        Assert.Equal(0, Brenna.Okunmamis);
        // The report ends with 3, the id of "Still there?". The server's own line came later but
        // does not move it on.
        Assert.Equal(
            "0C 00 00 00 06 00 42 00 72 00 65 00 6E 00 6E 00 61 00 03 00 00 00",
            _game.Sent(GameOp.PrivateChat, 12).Single().Hex
        );
        // The server passes the reading on to the writer, under the reader's name.
        _game.Until(() =>
            _partner.Received(GameOp.PrivateChat).Exists(packet => packet.I32() == 23 && packet.Str() == "Aldric")
        );
    }

    [Scenario]
    public void A_blocked_sender_is_silent()
    {
        _game.Until(() => PmServisi.GecmisAcik);
        PlayerManager.AddPmBlockList("Brenna");
        // The server keeps the block before the writer's next line reaches it.
        _game.Until(() => _game.Sent(GameOp.PrivateChat, 3).Count == 1);
        PartnerWrites("Are you there?");
        _game.Step(5);
        Assert.Null(PmServisi.Konusma("Brenna", false));
        // The writer is told that the message is stored, not that it was delivered.
        var ack = _partner.Received(GameOp.PrivateChat).Last(packet => packet.I32() == 22);
        // 7 is the writer's own number and 1 the id under which the message was stored.
        Assert.Equal((7, 1, (byte)1), (ack.I32(), ack.I32(), ack.U8()));
        // Nor does the stored list or history bring it back later.
        PmServisi.ListeIste();
        PmServisi.GecmisIste("Brenna");
        _game.Step(5);
        // Either outcome will do, no conversation at all or one without messages.
        Assert.Empty(PmServisi.Konusma("Brenna", false)?.Mesajlar ?? []);
        Assert.Null(PmServisi.Konusma("Brenna", false)?.Son);
    }

    [Scenario]
    public void History_pages_in_oldest_first_and_the_list_survives_a_reset()
    {
        _game.Until(() => PmServisi.GecmisAcik);
        // A line a second, as private messages are paced.
        for (var i = 0; i < 35; i++)
        {
            PartnerWrites("line " + i);
            _game.Run(1);
        }
        _game.Until(() => PmServisi.Konusma("Brenna", false)?.Mesajlar.Count == 35);
        var last = PmServisi.MesajGonder("Brenna", "last")!;
        _game.Until(() => last.Id == 36);

        // Clears what the client holds, so all that follows must come from the server. The list
        // alone brings the last message and the unread count, but not the history.
        PmServisi.Sifirla();
        PmServisi.ListeIste();
        _game.Until(() => PmServisi.Konusma("Brenna", false) is { Son: not null });
        Assert.Equal((36, true, 35), (Brenna.Son!.Id, Brenna.Son.Benim, Brenna.Okunmamis));

        // The same request is made twice, and the second goes on where the first ended: 30 of the
        // 36 messages, then the remaining 6, placed in front.
        PmServisi.GecmisIste("Brenna");
        _game.Until(() => Brenna.Mesajlar.Count == 30);
        Assert.True(Brenna.DahaEskiVar);
        PmServisi.GecmisIste("Brenna");
        _game.Until(() => Brenna.Mesajlar.Count == 36);
        Assert.False(Brenna.DahaEskiVar);
        Assert.Equal(Enumerable.Range(1, 36), Brenna.Mesajlar.Select(message => message.Id));
        Assert.Equal("line 0", Brenna.Mesajlar[0].Metin);
    }

    [Scenario]
    public void A_flood_of_whispers_is_refused_after_five_and_a_second_gives_one_back()
    {
        _game.Until(() => PmServisi.GecmisAcik);
        // No time is run between these lines, so nothing is given back: five pass and three are
        // refused.
        for (var i = 0; i < 8; i++)
            PartnerWrites("flood " + i);
        var answers = _partner.Received(GameOp.PrivateChat).Where(packet => packet.I32() == 22).ToList();
        // The fields have to be read in order to reach the fifth, the reason, which is empty for
        // an accepted message.
        var refusals = answers.Select(ack => (ack.I32(), ack.I32(), ack.U8(), ack.I32(), ack.Str()).Item5).ToList();
        Assert.Equal(
            [.. Enumerable.Repeat("", 5), .. Enumerable.Repeat("You are speaking too fast. Wait a moment.", 3)],
            refusals
        );
        _game.Until(() => PmServisi.Konusma("Brenna", false)?.Mesajlar.Count == 5);

        // One second restores one message, so "one more" passes and "and another" is refused.
        _game.Run(1);
        PartnerWrites("one more");
        PartnerWrites("and another");
        _game.Until(() => Brenna.Mesajlar.Count == 6);
        Assert.Equal("one more", Brenna.Mesajlar[^1].Metin);
        // The chat has a pace of its own, which the whispers have not spent.
        _partner.Send(new Outgoing(GameOp.NormalChat).I32(0).Str("Hello all"));
        Assert.DoesNotContain(
            "You are speaking too fast. Wait a moment.",
            _partner.Received(GameOp.InfoChat).Select(line => line.Str())
        );
    }

    [Scenario]
    public void The_list_marks_a_partner_offline_when_she_leaves_and_online_again_when_she_comes_back()
    {
        // The partner has to have a conversation first, or the list would have no entry to mark.
        PartnerWrites("See you tonight");
        var window = UIPrivateMessageController.instance!;
        _game.Until(() => window.GetPM("Brenna", false) is not null);
        window.ShowAllMessages();
        _game.Run(0.3);
        Assert.False(_game.Shows("(çevrimdışı)"));

        // The character is taken before she leaves, so that the same one can come back through a
        // new player.
        var character = _partner.Session.Character;
        _partner.Leave();
        _game.Until(() => !Brenna.Cevrimici);
        _game.UntilShown("Brenna (çevrimdışı)");

        _ = new ScriptedPlayer(_game.Server, character);
        _game.Until(() => Brenna.Cevrimici);
        _game.Run(0.3);
        Assert.False(_game.Shows("(çevrimdışı)"));
    }

    [Scenario]
    public void A_player_who_turned_messages_off_is_neither_opened_nor_written_to()
    {
        var me = _game.Me.Avatar;
        _partner.Send(new Outgoing(GameOp.PrivateChat).I32(0).I32(me.Id));
        // The offer gives the name, id and nation of the player to be written to.
        var offer = _partner.Received(GameOp.PrivateChat).Single(packet => packet.I32() == 0);
        Assert.Equal(("Aldric", me.Id, me.Nation), (offer.Str(), offer.I32(), offer.U8()));

        GameClientController.Send(GameOpcodes.PrivateChatOff, true);
        _game.Sent(GameOpcodes.PrivateChatOff);
        _partner.Send(new Outgoing(GameOp.PrivateChat).I32(0).I32(me.Id));
        // The same request now brings an error line in place of an offer.
        Assert.Equal(
            "Aldric does not accept private messages.",
            _partner.Received(GameOp.ErrorMessages).Single().Str()
        );
        PartnerWrites("Hello?");
        var ack = _partner.Received(GameOp.PrivateChat).Last(packet => packet.I32() == 22);
        // The id and the flag are both zero: the message was not stored. A message from a blocked
        // sender, by contrast, is answered with an id and a 1.
        Assert.Equal((7, 0, (byte)0), (ack.I32(), ack.I32(), ack.U8()));
        _game.Step(5);
        Assert.Null(PmServisi.Konusma("Brenna", false));
    }

    [Scenario]
    public void A_window_opened_after_the_messages_comes_in_front_of_them_until_they_are_opened_again()
    {
        PartnerWrites("Hello");
        var pm = UIPrivateMessageController.instance!;
        _game.Until(() => pm.GetPM("Brenna", false) is not null);
        pm.ShowAllMessages();
        UIFriendsController.Open();
        var friends = UIFriendsController.instance!.Object;
        _game.Until(() => friends.IsActive);
        Assert.True(pm.IsBehindWindows);

        // Opening a conversation counts as opening the messages again, so it comes in front of the
        // friends window.
        pm.ShowContent(pm.GetPM("Brenna", false)!);
        Assert.False(pm.IsBehindWindows);
        // The friends window is closed and reopened, because a window goes in front at the moment
        // it opens.
        UIFriendsController.instance!.GetWindow()!.Close();
        _game.Until(() => !friends.IsActive);
        UIFriendsController.Open();
        _game.Until(() => friends.IsActive && pm.IsBehindWindows);
        // Back from the conversation the list keeps its place; opened anew it comes in front.
        pm.ShowAllMessages();
        Assert.True(pm.IsBehindWindows && pm.ListPanel.IsActive);
        // Minimizing first is what makes the next call a fresh opening; without it the list would
        // stay behind.
        pm.Minimize();
        pm.ShowAllMessages();
        Assert.False(pm.IsBehindWindows);
    }

    [Scenario]
    public void A_press_on_the_list_brings_it_back_in_front_of_the_board_opened_over_it()
    {
        // The smaller screen makes the board and the list overlap.
        _game.Resize(1280, 720);
        PartnerWrites("Hello");
        _game.Until(() => UIPrivateMessageController.instance!.GetPM("Brenna", false) is not null);
        _game.Click("btn_openmessages");
        _game.Click("ui_taskbar/btn_command");
        _game.Click("ui_taskbar_extra/body/btn_seekingparty");
        var board = UISeekingPartyController.instance!.Object;
        _game.Until(() => board.IsActive && UIPrivateMessageController.instance!.IsBehindWindows);

        // The board covers the list's close button on this screen until a press on the list brings it in front.
        _game.Click("UIPrivateMessages/AllMessages");
        _game.Click("UIPrivateMessages/AllMessages/btn_close");
        Assert.False(UIPrivateMessageController.instance!.ListPanel.IsActive);
        // The click closed the list alone, so it did not reach the board beneath.
        Assert.True(board.IsActive);
    }
}
