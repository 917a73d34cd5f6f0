/*
 * Tests the character page, where the player spends stat points, against the running server. A
 * test opens the page, presses a button or feeds in a stat message, and compares the labels, the
 * chat lines and the requests that were sent. The hint's interval is measured in game time, so
 * that test moves the clock itself instead of waiting.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class CharacterPageTests : IDisposable
{
    private const string HoldHint = "You can give points faster when you hold down the stat button.";

    private readonly Game _game = new Game().Still().ToWorld(HeroClass.Warrior, arrange: hero => hero.Level = 20);

    private static MainPlayer Hero => Game.Hero;

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void A_stat_button_spends_a_point_and_the_hold_hint_comes_at_most_once_in_five_minutes()
    {
        OpenPage();
        var strength = Hero.Stats[0].Value;

        RaiseStrength(strength + 1);
        RaiseStrength(strength + 2);
        // Both presses send the same request, whose content is the index of the stat, 0 for
        // strength. The new value is left to the server.
        Assert.Equal(["00 00 00 00", "00 00 00 00"], _game.Sent(GameOp.StatUpgrade).Select(request => request.Hex));
        Assert.Equal(1, HintsWritten());

        PassGameTime(seconds: 300);
        RaiseStrength(strength + 3);
        Assert.Equal(2, HintsWritten());
    }

    [Scenario]
    public void Bonuses_are_coloured_and_the_stat_buttons_go_with_the_last_free_point()
    {
        OpenPage();
        _game.Receive(new Outgoing(GameOp.FieldChanged).I32(-1).I32(14).Hex("0000 0102030405 0000020003000400FFFF"));

        // A stat without a bonus is a bare number. The plus sign is fixed text, so a bonus of -1
        // reads +-1.
        Assert.Equal(
            ["1", "2<color=#7CD34A>(+2)</color>", "5<color=#7CD34A>(+-1)</color>", "0"],
            new[] { "Strength", "Health", "Intelligence", "Stat Points" }.Select(line =>
                _game.Find<Label>($"page_state/lines/stats/{line}/value").Text
            )
        );
        Assert.False(UICharacterInfoPanelController.instance!.StatButtons[0].Object.IsActive);

        // Pressed anyway, it sends nothing: the reset that follows is the only thing the server hears.
        UICharacterInfoPanelController.instance!.StatUpgrade(0);
        _game.Click("btn_stat_reset");
        // Once the reset has arrived, an upgrade sent before it would be in the list too, so the
        // empty list below proves that none was sent.
        _game.Until(() => _game.Sent(GameOp.StatReset).Count == 1);
        Assert.Empty(_game.Sent(GameOp.StatUpgrade));
        Assert.Equal("", _game.Sent(GameOp.StatReset).Single().Hex);
    }

    private void OpenPage()
    {
        UIVariousController.instance!.Open(UIVariousController.CharacterPage);
        _game.UntilShown("Stat Points");
        // The page slides in.
        _game.Run(0.5);
    }

    private void RaiseStrength(int expected)
    {
        _game.Click("btn_STR");
        // Waiting for the value keeps the presses apart: each is answered before the next is made.
        _game.UntilEqual(expected, () => (int)Hero.Stats[0].Value);
    }

    private static int HintsWritten() =>
        UIChatBarController.instance!.Lines.Count(line => line.Object.IsActive && line.Text.Text.Contains(HoldHint));

    // Game time moves at most a third of a second a frame, however long the frame.
    private void PassGameTime(double seconds)
    {
        // The steps of 0.3 seconds stay below that cap, so no time is lost. The loop ends only
        // when the clock is past the mark, not on it: 300 seconds take about a thousand steps.
        var until = Time.Scaled + seconds;
        while (Time.Scaled <= until)
        {
            _game.Clock.Advance(TimeSpan.FromSeconds(0.3));
            _game.Step();
        }
    }
}
