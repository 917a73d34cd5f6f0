/*
 * Checks the edge cases of the collection race's panel. Two theories call its pure rules for the
 * reward chance and the clock text with boundary values. Two scenarios start a race in a game of
 * their own, wait for the panel, and then drag it or feed it limits. The limits are set through
 * static methods, and the panel shows them some frames later, so the test waits for the text.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>
/// The collection race's rules that its journey does not reach: the edges of the screen, the chances, the clock and the
/// limit rows.
/// </summary>
public sealed class CollectionRaceRuleTests
{
    /// <summary>
    /// Only 1 to 99 is taken as it stands; 0 and anything from 100 up give 100.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 1)]
    [InlineData(35, 35)]
    [InlineData(99, 99)]
    [InlineData(100, 100)]
    [InlineData(255, 100)]
    public void A_rewards_chance_outside_1_to_99_reads_as_certain(int chance, int percent) =>
        Assert.Equal(percent, new CrOdul { Oran = chance }.Yuzde);

    [Scenario]
    public void The_panel_dragged_past_the_bottom_or_the_top_is_pulled_back_inside_the_screen()
    {
        using var game = new Game().Still().ToWorld();
        game.With<CollectionRace>(race => race.Start());
        var race = UICollectionRaceController.instance!;
        game.Until(() => race.Panel.IsActive);
        game.Run(1.5);
        var panel = race.Panel.Get<CrPaneli>()!;
        var header = race.Panel.Find("Image")!;

        game.DragBy(header, new Vector2(0, -2000));
        Assert.InRange(panel.Kok.WorldRect.Min.Y, -0.5f, 0.5f);
        game.DragBy(header, new Vector2(0, 3000));
        // The header may reach above the panel's root, so the higher of the two edges must meet
        // the top of the 1080-high screen. Half a pixel is allowed for rounding.
        var top = Math.Max(panel.Kok.WorldRect.Top, header.Rect.WorldRect.Top);
        Assert.InRange(top, 1079.5f, 1080.5f);
    }

    /// <summary>
    /// Part seconds are cut off, so 59.9 stays 00:59. 36061 seconds are 10 hours, 1 minute and 1
    /// second, and a negative or NaN value reads as zero.
    /// </summary>
    [Theory]
    [InlineData(59.9f, "00:59")]
    [InlineData(3599.99f, "59:59")]
    [InlineData(3600f, "1:00:00")]
    [InlineData(36_061f, "10:01:01")]
    [InlineData(-5f, "00:00")]
    [InlineData(float.NaN, "00:00")]
    public void The_time_left_reads_in_minutes_under_an_hour_and_never_below_zero(float seconds, string text) =>
        Assert.Equal(text, CrPaneli.SureMetni(seconds));

    [Scenario]
    public void The_limit_rows_show_as_many_rows_as_are_known_and_turn_green_once_the_account_is_done()
    {
        using var game = new Game().Still().ToWorld();
        game.With<CollectionRace>(race => race.Start());
        var race = UICollectionRaceController.instance!;
        game.Until(() => race.Panel.IsActive && race.Panel.Get<CrPaneli>()!.Degerler.Skip(1).First() != "-");
        var panel = race.Panel.Get<CrPaneli>()!;
        var account = race.Panel.Find<Label>("liste_deger2")!;
        // The first value is the clock, which changes by itself, so only the two limit rows are
        // compared.
        string[] Limits() => [.. panel.Degerler.Skip(1)];

        (int Finished, int Total, int Mine, int MyLimit, string[] Rows, Color Colour)[] rows =
        [
            (7, 0, 3, 3, ["7", "3 / 3"], CrPaneli.Y_YESIL),
            (7, 50, 2, 3, ["7 / 50", "2 / 3"], CrPaneli.Y_KOYU),
            (7, 50, 0, 0, ["7 / 50", "-"], CrPaneli.Y_KOYU),
        ];
        foreach (var (finished, total, mine, myLimit, shown, colour) in rows)
        {
            // A total of 0 shows the finished count alone, and an own limit of 0 shows a dash.
            // Only 3 of 3 turns the account row green.
            CrPaneli.SinirBilgisi(finished, total, mine, myLimit);
            game.Until(() => Limits().SequenceEqual(shown));
            Assert.Equal(colour, account.Color);
        }

        CrPaneli.SinirSifirla();
        game.Until(() => Limits().SequenceEqual(["-", "-"]));
    }
}
