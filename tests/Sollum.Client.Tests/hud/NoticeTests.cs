/*
 * Sends notices, errors and popups from the sandbox server and checks how the client shows, places
 * and clears them. Most tests follow one pattern: enter the world, let any earlier banner go, send
 * a packet through Hear, then step the game while reading offsets, alpha or texts. The game is a
 * field of the test instance, which xUnit makes anew for every test, so log entries, opened links
 * and web requests start fresh.
 */
namespace Sollum.Client.Tests;

public sealed class NoticeTests : IDisposable
{
    private readonly Game _game = new Game().Still();

    public void Dispose() => _game.Dispose();

    private UINoticeController Notice => UINoticeController.instance!;

    // The pieces of the HUD round the chat and along the top, whose round buttons once stood over the banner.
    private static readonly string[] Neighbours =
    [
        "ui_lefttopbar/Image/ui_quickmenu",
        "ui_lefttopbar/btn_tepsi",
        "ui_statebar",
        "ui_hpbar_bg",
        "Joysticks/MovementJoystick",
        "ChatAndInfoArea/InfoArea",
        "ui_taskbar",
    ];

    [Scenario]
    public void A_top_notice_crosses_twice_and_fades_and_an_empty_one_leaves_no_trace()
    {
        // A banner may still be passing after the entry. It has to be gone first, or the check
        // that an empty notice shows nothing would fail because of the earlier one.
        _game.ToWorld().Until(() => !Notice.IsShowing, 60);
        var logged = _game.Logged.Count;
        _game.Hear(new Outgoing(GameOp.ChatNoticePackets).Bool(true).Str(""));
        Assert.False(Notice.IsShowing);
        // A notice with text writes a log line, as the end of this test shows, so an unchanged
        // count proves that the empty one was dropped before that.
        Assert.Equal(logged, _game.Logged.Count);

        _game.Hear(new Outgoing(GameOp.ChatNoticePackets).Bool(true).Str("The siege begins in ten minutes."));
        _game.UntilShown("The siege begins in ten minutes.");
        var text = _game.Find<Label>("ui_notice/lane/txt_notice").Rect;
        var passes = 0;
        for (var last = text.Offset.X; Notice.IsShowing; last = text.Offset.X)
        {
            _game.Step();
            // The text moves towards smaller X as it crosses, so a step in which X grows is one
            // that put it back at the start.
            passes += text.Offset.X > last ? 1 : 0;
        }
        // It is put at the start of the banner twice: for the first pass and for the second.
        Assert.Equal(2, passes);
        Assert.Contains(
            "[SUNUCU BILDIRIMI] The siege begins in ten minutes.",
            _game.Logged.Select(entry => entry.Message)
        );
    }

    [Scenario]
    public void The_news_of_a_new_king_stands_whole_in_the_banner_as_it_passes()
    {
        _game.ToWorld().Until(() => !Notice.IsShowing, 60);
        const string News = "Wilhelmina is the new king of Aurenne!";
        _game.Hear(new Outgoing(GameOp.ChatNoticePackets).Bool(true).Str(News));
        _game.UntilShown(News);
        var (text, lane) = (_game.Find<Label>("ui_notice/lane/txt_notice").Rect, Notice.Object.Find("lane")!.Rect!);
        var whole = false;
        while (Notice.IsShowing && !whole)
        {
            _game.Step();
            // The text must lie within the lane at both ends in the same step. One wider than the
            // lane would never do so, and the loop would end with the banner and leave the flag
            // false.
            whole = text.WorldRect.X >= lane.WorldRect.X && text.WorldRect.Right <= lane.WorldRect.Right;
        }
        Assert.True(whole, $"{News} never fits the banner's {lane.WorldRect.Width}");
    }

    [Scenario(Window = true)]
    public void A_top_notice_crosses_the_top_of_the_chat_clear_of_the_huds_buttons_and_the_lines_make_room_for_it()
    {
        const string Welcome = "Welcome to Sollum, Aldric! The town square awaits you.";
        _game.ToWorld();
        var (lines, frame) = (Notice.ScrollView, UIChatBarController.instance!.Object.Find("Inline")!.Rect);
        foreach (var (width, height) in new[] { (800, 600), (2560, 1080) })
        {
            _game.Resize(width, height);
            _game.Until(() => !Notice.IsShowing, 60);
            // The offsets are taken with no banner up and again for each size, as they serve
            // twice: lowered by 44 at the top while the notice passes, and unchanged once it has
            // gone.
            var (min, max) = (lines.MinOffset, lines.MaxOffset);
            _game.Hear(new Outgoing(GameOp.ChatNoticePackets).Bool(true).Str(Welcome));
            _game.UntilShown(Welcome);
            var banner = Notice.Object.Rect.WorldRect;
            // While it passes, the chat's lines begin below it, and it stays within the chat's frame.
            Assert.Equal((min, max - new Vector2(0, 44)), (lines.MinOffset, lines.MaxOffset));
            // Half a unit is allowed here and in the frame check below, so that rounding in the
            // scaled layout does not fail the test.
            Assert.True(lines.WorldRect.Top <= banner.Y + 0.5f, $"{width}x{height}: lines {lines.WorldRect}");
            var inside = frame.WorldRect;
            Assert.True(
                banner.X >= inside.X - 0.5f
                    && banner.Right <= inside.Right + 0.5f
                    && banner.Y >= inside.Y - 0.5f
                    && banner.Top <= inside.Top + 0.5f,
                $"{width}x{height}: {banner} out of {inside}"
            );
            foreach (var piece in Neighbours)
            {
                var area = UIInGameController.instance!.Object.Find(piece)!.Rect.WorldRect;
                Assert.False(area.Overlaps(banner), $"{width}x{height}: {piece} {area} over the banner {banner}");
            }
            var text = Notice.Object.Find<Label>("lane/txt_notice")!.Rect;
            var fade = Notice.Object.Get<FadeGroup>()!;
            // The picture waits until the banner is fully opaque and the text's left edge has
            // passed the middle, so that a good part of the text is in view.
            _game.Until(() => fade.Alpha >= 1 && text.WorldRect.X < banner.Center.X);
            _game.Picture($"notice-in-chat-{width}x{height}");
            _game.Until(() => !Notice.IsShowing, 60);
            Assert.Equal((min, max), (lines.MinOffset, lines.MaxOffset));
        }
    }

    [Scenario(Window = true)]
    public void A_passing_notice_keeps_clear_of_the_chat_bubble_over_the_hero()
    {
        _game.ToWorld().Resize(1280, 720);
        _game.Hear(new Outgoing(GameOp.ChatNoticePackets).Bool(true).Str("The siege begins in ten minutes."));
        _game.Type("chatInput", "Is anyone up for the siege tonight?");
        _game.Press(Key.Enter);
        _game.UntilShown("The siege begins in ten minutes.");
        var bubble = Game.Hero.NamePlateBehaviour!.Object.FindDeep("txtMessage")!.Get<Label>()!;
        // The bubble comes from the hero's own chat line, so it is waited for separately from the
        // notice. The overlap is worth checking only with both on the screen.
        _game.Until(() => bubble.Object.IsActive);
        _game.Picture("notice-and-bubble");
        Assert.False(Notice.Object.Rect.WorldRect.Overlaps(bubble.Rect.WorldRect));
    }

    [Scenario]
    public void The_pinned_notice_fills_the_chat_strip_links_to_its_page_and_its_long_text_has_a_heading()
    {
        _game.ToWorld();
        // The first string is the strip's text, whose address becomes its link. The second is the
        // long text, split at the bar: "Tonight" is the heading and "We stop at ten." the body,
        // without the blanks around them.
        _game.Hear(
            new Outgoing(GameOp.MaintancePackets)
                .Bool(true)
                .Str("Maintenance tonight, see https://example.org/m")
                .Str(" Tonight | We stop at ten. ")
        );
        var strip = UIChatBarController.instance!.Object.Find("PinMessage")!;
        Assert.Contains("Maintenance tonight", strip.Find<Label>("metin_alani/txt_noticesabit")!.Text);
        // The arrow itself takes no hits: the strip passes a tap on to it.
        _game.Click("PinMessage");
        Assert.Equal(["https://example.org/m"], _game.OpenedLinks);
        _game.Click("PinMessage/btn_toggle");
        Assert.True(_game.Shows("Tonight") && _game.Shows("We stop at ten."));
        _game.Click("LongMessage/btn_close");

        // The same packet with both extras missing: no address hides the info button, and a long
        // text without a bar leaves the heading label empty instead of keeping "Tonight".
        _game.Hear(new Outgoing(GameOp.MaintancePackets).Bool(true).Str("No address here").Str("Only a body"));
        Assert.False(strip.Find("btn_info")!.IsActiveSelf);
        Assert.Equal("", UIMaintanceController.instance!.Object.Find("LongMessage/txt_tr")!.Get<Label>()!.Text);
        _game.Click("PinMessage/btn_close");
        Assert.False(strip.IsActive);
        // The strip stands in the chat bar, so the path under ui_maintance must find nothing, even
        // though the strip was shown and closed.
        Assert.Null(UIInGameController.instance!.Object.Find("ui_maintance/PinMessage"));
    }

    [Scenario]
    public void An_error_that_comes_while_the_last_fades_starts_from_nothing()
    {
        _game.ToWorld();
        var raised = 0;
        UIErrorMessages.OnErrorReceived.Add(() => raised++);
        var banner = _game.Find<FadeGroup>("ui_errormessages");
        _game.Hear(new Outgoing(GameOp.ErrorMessages).Str("Not enough coins.").Str("Error").U8(0));
        // After 2.6 seconds the banner is partway through its fade, which the range proves:
        // neither gone nor still full.
        _game.Run(2.6);
        Assert.InRange(banner.Alpha, 0.01f, 0.99f);

        _game.Hear(new Outgoing(GameOp.ErrorMessages).Str("The bag is full.").Str("Error").U8(0));
        // Hear has stepped the game four times by now. An alpha under a half shows that the new
        // error began its own fade from zero and did not jump to full.
        Assert.True(banner.Alpha < 0.5f && _game.Shows("The bag is full."));
        _game.Run(3);
        Assert.Equal((0f, 2), (banner.Alpha, raised));
    }

    [Scenario]
    public void A_popup_shows_once_its_picture_has_come_and_the_second_comes_from_memory()
    {
        _game.ToWorld();
        var picture = _game.Server.Web.Root + "news/world.png";
        // The packet that opens with 1 puts up no popup of its own: only the two that open with 0
        // are counted further down.
        _game.Hear(
            new Outgoing(GameOp.PopupPackets).I32(1).Str(picture).Str("https://example.org/news").I32(680).I32(360)
        );
        _game.Hear(
            new Outgoing(GameOp.PopupPackets).I32(0).Str(picture).Str("https://example.org/news").I32(99999).I32(360)
        );
        _game.Until(() => _game.Logged.Any(entry => entry.Message.StartsWith("[POPUP] gorsel yuklendi:")));
        _game.Step();
        var popup = _game.Find<UIPopUpBehaviour>("ui_popups/popup(Clone)");
        var shown = () => UIPopUpController.instance!.Object.GetAllInSubtree<UIPopUpBehaviour>(activeOnly: true);
        // The width of 99999 is cut to 1600, while the height of 360 is kept as sent.
        Assert.Equal(new Vector2(1600, 360), popup.Rect.Size);
        _game.Click("popup(Clone)/img");
        Assert.Equal(["https://example.org/news"], _game.OpenedLinks);

        var fetched = _game.Server.Web.Requests.Count;
        // The address is the same as before, so the popup must appear within Hear's few steps and
        // without another request to the web server.
        _game.Hear(new Outgoing(GameOp.PopupPackets).I32(0).Str(picture).Str("").I32(680).I32(360));
        Assert.Equal(fetched, _game.Server.Web.Requests.Count);
        Assert.Equal(2, shown().Count());
        _game.Click(popup.Object.Find("btn_close")!);
        // Closing takes a moment, so the closed popup is given half a second to go before the
        // remaining one is counted.
        _game.Run(0.5);
        Assert.Single(shown());
    }
}
