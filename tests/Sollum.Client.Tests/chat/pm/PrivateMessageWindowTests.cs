/*
 * Checks the private message window from opening a conversation to reading back its history, with
 * Brenna as a scripted partner beside the player, Aldric. Some messages come from the partner
 * through the server, while Receive hands the client a packet directly, which allows a sender such
 * as Corwin who isn't in the world. The history test writes into the server's store before the
 * client asks for it. Tests read the state from PmServisi and the screen from Window and
 * PmArayuzu.Gorunum.
 */
namespace Sollum.Client.Tests;

public sealed class PrivateMessageWindowTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();
    private readonly ScriptedPlayer _partner;

    public PrivateMessageWindowTests() =>
        _partner = _game.Join("Brenna", arrange: hero => hero.Position += new Vector3(3, 0, 1));

    public void Dispose() => _game.Dispose();

    private static UIPrivateMessageController Window => UIPrivateMessageController.instance!;

    private Avatar Partner => _partner.Session.Avatar;

    private void PartnerWrites(string text) =>
        _partner.Send(new Outgoing(GameOp.PrivateChat).I32(1).Str(text).Str("Aldric").I32(7));

    [Scenario(Window = true)]
    public void A_whisper_from_the_target_bar_opens_a_conversation_with_ticks_on_both_sides()
    {
        _game.Until(() => PmServisi.GecmisAcik && Game.Shown(Partner) is not null);
        MainPlayer.Instance!.SetSelectedTarget(Game.Shown(Partner));
        _game.Run(0.3);
        _game.Click("Whisper");
        _game.Until(() => Window.Content.Object.IsActive);
        Assert.Equal("Brenna", Window.Content.CurrentHeader!.strName);

        _game.Type("ui_message_open/InputField (SDF)", "Hello Brenna");
        _game.Press(Key.Enter);
        var mine = PmServisi.Konusma("Brenna", false)!.Mesajlar.Single();
        _game.Until(() => mine.Durum == PmDurum.Iletildi);
        // The partner reports the message as read by giving its writer's name and its id. The id
        // is known because the wait above saw the message delivered.
        _partner.Send(new Outgoing(GameOp.PrivateChat).I32(12).Str("Aldric").I32(mine.Id));
        _game.Until(() => mine.Durum == PmDurum.Okundu);
        PartnerWrites("Hi Aldric! Meet me at <b>the well</b> http://example.com/x");
        _game.Until(() => PmArayuzu.Gorunum!.Balonlar.Count == 2);
        var theirs = PmArayuzu.Gorunum!.Balonlar.Values.Single(balon => !balon.Mesaj.Benim);
        // A word joiner after the bracket keeps the tag from being read as markup, so the reader
        // sees it as typed. The address in the same text doesn't become a link either.
        Assert.Contains("<\u2060b>", theirs.Yazi!.Text);
        Assert.DoesNotContain("<link", theirs.Yazi.Text);
        _game.Type("ui_message_open/InputField (SDF)", "On my way");
        _game.Press(Key.Enter);
        var last = PmServisi.Konusma("Brenna", false)!.Mesajlar[^1];
        _game.Until(() => last.Durum == PmDurum.Iletildi);
        _game.Picture("pm-conversation");

        _game.Click("ui_message_open/btn_mini");
        _game.Until(() => Window.ListPanel.IsActive);
        _game.Run(0.2);
        _game.Picture("pm-list");
    }

    /// <summary>
    /// The sub-code is given as four bytes with the lowest first, so 00 00 00 00 is 0, an offer to
    /// talk.
    /// </summary>
    private void Receive(string sub, string name, string rest) =>
        _game.Receive(new Outgoing(GameOp.PrivateChat).Hex(sub).Str(name).Hex(rest));

    [Scenario]
    public void A_blocked_name_is_answered_with_the_two_block_lines_whether_it_offers_to_talk_or_writes()
    {
        PlayerManager.AddPmBlockList("Corwin");
        // A live message: name, text, then the sender's socket id, nation, three flags and level.
        _game.Receive(
            new Outgoing(GameOp.PrivateChat).I32(1).Str("Corwin").Str("psst").Hex("09 00 00 00 01 00 00 00 0A")
        );
        _game.UntilShown("[PM Block]Corwin Engelini Kaldırmak İstiyorsanız Option Ayarlar Kısmından Yapabilirsiniz.");
        _game.UntilShown(
            "[PM Block]Corwin If you want to unblock the person, you can do it from the Option Settings section."
        );
        Receive("00 00 00 00", "Corwin", "09 00 00 00 01 00 00 00 0A");
        // The line from the first attempt is still on screen, so the second answer brings the
        // count to 2.
        _game.Until(() =>
            _game.Texts.Count(text => text.StartsWith("[PM Block]Corwin If", StringComparison.Ordinal)) == 2
        );
        // Neither the window nor the service may keep a trace of the blocked name, not even an
        // empty conversation.
        Assert.Null(Window.GetPM("Corwin", false));
        Assert.Null(PmServisi.Konusma("Corwin", false));
        Assert.False(Window.Content.Object.IsActive);
    }

    [Scenario]
    public void An_offer_to_talk_and_opening_the_list_leave_who_is_online_to_the_servers_list()
    {
        _game.Until(() => PmServisi.GecmisAcik);
        // The count is taken after the history has opened, so that requests made while starting up
        // don't spoil the comparison at the end.
        var asked = _game.Sent(GameOp.PrivateChat, 10).Count;
        Receive("00 00 00 00", "Corwin", "09 00 00 00 01 00 00 00 0A");
        _game.Until(() => Window.Content.Object.IsActive);
        Assert.Equal("Corwin", Window.Content.CurrentHeader!.strName);
        // An offer to talk proves nothing about being online. The check also holds when the
        // service has no conversation for the name yet.
        Assert.False(PmServisi.Konusma("Corwin", false)?.Cevrimici ?? false);

        _game.Click("ui_message_open/btn_mini");
        _game.Until(() => Window.ListPanel.IsActive);
        _game.Step(5);
        Assert.Equal(asked, _game.Sent(GameOp.PrivateChat, 10).Count);
    }

    [Scenario(Window = true)]
    public void Older_history_pages_in_on_scrolling_to_the_top_and_the_view_stays_on_what_was_read()
    {
        _game.Server.Locked(() =>
        {
            var store = _game.Server.State<PrivateMessageStore>();
            // 70 messages 3000 seconds apart span about 2.4 days, so starting three days back
            // keeps them all in the past and spreads them over several days.
            var start = _game.Server.Now.ToUnixTimeSeconds() - 3 * 86400;
            for (var i = 0; i < 70; i++)
                store.Messages.Add(
                    new StoredMessage
                    {
                        Id = ++store.LastId,
                        From = i % 4 == 0 ? "Aldric" : "Brenna",
                        To = i % 4 == 0 ? "Brenna" : "Aldric",
                        Text = $"Message number {i}",
                        Time = start + i * 3000,
                        State = 3,
                    }
                );
        });
        _game.Until(() => PmServisi.GecmisAcik);
        UIPrivateMessageController.RequestPM(Partner.Id);
        _game.Until(() => PmArayuzu.Gorunum is { GecmisBekliyor: false, Balonlar.Count: > 0 });
        var konusma = PmServisi.Konusma("Brenna", false)!;
        // The history comes in pages of 30 from the newest end, so this page holds ids 41 to 70
        // out of 70.
        Assert.Equal(30, konusma.Mesajlar.Count);
        // Only what is near the view is made.
        Assert.InRange(PmArayuzu.Gorunum!.Balonlar.Count, 4, 25);

        _game.Scroll(PmArayuzu.Gorunum.Kaydirma, 400);
        // Reaching the top fetches the next page, and 30 + 30 makes 60.
        _game.Until(() => konusma.Mesajlar.Count == 60);
        _game.Run(0.5);
        // The older page is put in above, so the view has to move away from the top to stay on the
        // same messages.
        Assert.True(PmArayuzu.Gorunum.Kaydirma.VerticalPosition < 0.9f);
        var shown = PmArayuzu.Gorunum.Balonlar.Keys.Select(message => message.Id).ToList();
        // Id 41 was the oldest message of the first page, the one at the top when the second page
        // came in.
        Assert.Contains(41, shown);
        _game.Picture("pm-history");
    }
}
