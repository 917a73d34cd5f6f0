/*
 * Follows the chat and info areas as they fade when idle and wake again, and a pinned notice as it
 * scrolls. Fading is a static setting, so the constructor turns it on for each test before time is
 * run forward. The checks sit just before and after each change, which makes the run lengths part
 * of what is tested.
 */
namespace Sollum.Client.Tests;

public sealed class ChatViewTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();

    public ChatViewTests() => SohbetGorunumu.SolukAyarla(true);

    private static SohbetGorunumu.Alan Chat => SohbetGorunumu.Sohbet!;

    private static SohbetGorunumu.Alan Info => SohbetGorunumu.Bilgi!;

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void An_idle_chat_fades_its_frame_and_its_lines_to_half_and_the_info_lines_away()
    {
        _game.Run(7);
        Assert.False(Chat.Etkin || Info.Etkin);
        var input = _game.Find<InputField>("chatInput");
        Assert.Equal((250, "Tap to chat..."), (input.Rect.Width, input.Placeholder!.Text));

        UIChatBarController.Write(ChatNormalOpcodes.AllChat, "A line while idle");
        UIInfoBarController.Write("An info line while idle");
        _game.Step();
        var (chatLine, infoLine) = (
            _game.Find<Label>("A line while idle"),
            _game.Find<Label>("An info line while idle")
        );
        // New lines start at full strength even though both areas are already idle.
        Assert.Equal((1f, 1f), (chatLine.Alpha, infoLine.Alpha));
        _game.Picture("chat_idle");
        _game.Run(6.5);
        // The info line is halfway through its fade after 6.5 seconds and gone after 7.5. The chat
        // line is then still full, and later stops at half instead of vanishing.
        Assert.InRange(infoLine.Alpha, 0.4f, 0.6f);
        _game.Run(1);
        Assert.Equal((0f, 1f), (infoLine.Alpha, chatLine.Alpha));
        _game.Run(6);
        Assert.Equal(0.5f, chatLine.Alpha, 0.01f);

        _game.Click("ChatArea/bosta_dokunma");
        _game.Run(0.3);
        Assert.True(Chat.Etkin);
        Assert.Equal((1f, 1f), (chatLine.Alpha, Chat.K));
        Assert.NotEqual(250, input.Rect.Width);
    }

    [Scenario]
    public void Typing_or_the_settings_hold_both_areas_awake_and_switching_the_fade_off_wakes_them()
    {
        _game.Click("chatInput");
        // Eight seconds is longer than the seven that put an untouched chat to sleep, so the
        // focused field must be what holds it.
        _game.Run(8);
        Assert.True(Chat.Etkin);
        _game.Press(Key.Escape);
        _game.Click("btn_chat_settings");
        _game.Run(8);
        Assert.True(Chat.Etkin && Info.Etkin);
        _game.Click("sohbet_ayar/pencere/kapat");
        _game.Run(7);
        Assert.False(Chat.Etkin);
        SohbetGorunumu.SolukAyarla(false);
        Assert.True(Chat.Etkin && Info.Etkin);
    }

    [Scenario]
    public void A_long_pinned_notice_rests_scrolls_to_its_end_rests_and_starts_again()
    {
        SohbetGorunumu.SolukAyarla(false);
        var pin = UIChatBarController.instance!.Object.Find("PinMessage")!;
        pin.Find<Label>("metin_alani/txt_noticesabit")!.Text = string.Concat(
            Enumerable.Repeat("The bridge is closed tonight. ", 6)
        );
        pin.SetActive(true);
        _game.Step(2);
        var strip = pin.Get<SabitMesajSeridi>()!;
        var overflow = strip.OverflowWidth;
        Assert.True(overflow > 1);

        // The rest at the start lasts about two seconds: at 1.9 nothing has moved. The next run
        // covers the remainder and the whole scroll, whose time is the overflow divided by HIZ.
        _game.Run(1.9);
        Assert.Equal((0, 0f), (strip.Durum, strip.ScrollOffset));
        _game.Run(0.2 + overflow / SabitMesajSeridi.HIZ);
        Assert.Equal((2, overflow), (strip.Durum, strip.ScrollOffset));
        _game.Run(2.1);
        Assert.Equal((0, 0f), (strip.Durum, strip.ScrollOffset));

        // The drag goes far past the end and is held at the overflow. After it the strip rests
        // about three seconds, not two, before it starts over.
        _game.DragBy("PinMessage/metin_alani", new Vector2(-4000, 0));
        Assert.Equal(overflow, strip.ScrollOffset);
        _game.Run(2.9);
        Assert.Equal(2, strip.Durum);
        _game.Run(0.2);
        Assert.Equal(0f, strip.ScrollOffset);
    }
}
