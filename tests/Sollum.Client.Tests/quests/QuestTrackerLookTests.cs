/*
 * Checks how the tracked-quest panel looks once the developer tool has restyled it. The game
 * starts with a character whose journal already holds the adder quest at three kills of five, so a
 * tracker line appears without any fighting. The scenario then reads the styled parts, measures
 * the panel against the buttons beside it and restyles it again. A separate theory covers the rule
 * that turns a count text into the fill of a bar.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>The tracked-quest side panel in the quest-log look, as the developer tool shows it.</summary>
public sealed class QuestTrackerLookTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld(arrange: HasKilledThreeAdders);

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void The_tracker_gets_a_header_that_counts_its_lines_and_a_bar_per_line_that_follows_its_count()
    {
        _game.Until(() => UIQuestSidePanelController.instance!.SpawnedQuestLines is [_, ..]);
        // The lookup returns an action, and the second pair of brackets runs it. A line must be
        // there already, as its icon and bar are checked below.
        DevTools.Find("questtracker")!();
        var quest = UIQuestSidePanelController.instance!.Object.Find("quest")!;
        _game.Until(() => quest.Find("gq_baslik/sayac")?.Get<Label>()?.Text == "1");

        var line = UIQuestSidePanelController.instance.SpawnedQuestLines![0].Object;
        Assert.NotNull(line.Find("gq_ikon"));
        Assert.False(line.Find("line")!.IsActiveSelf);
        Assert.Equal(" (3/5)", line.Find("questKills")!.Get<Label>()!.Text);
        // Three kills of five give 3 / 5 = 0.6.
        _game.Until(() => line.Find("gq_dolum")!.Get<Image>()!.FillAmount == 0.6f);
        Assert.Equal(new Vector3(0.65f, 0.65f, 1), UIQuestSidePanelController.instance.Object.Rect.LocalScale);
        _game.Run(0.5);
        _game.Picture("quest-tracker-log-look");

        // Taken from the top-left grid, the panel stands clear of the buttons that stay in it.
        var panel = UIQuestSidePanelController.instance.Object;
        var gridButtons = panel
            .Parent!.GetAllInSubtree<Button>()
            .Where(button => button.Object.IsActive && !button.Object.IsWithin(panel))
            .ToList();
        Assert.NotEmpty(gridButtons);
        Assert.All(gridButtons, button => Assert.False(button.Object.Rect.WorldRect.Overlaps(panel.Rect.WorldRect)));

        // A second restyle finds its own header and changes nothing.
        PeltaTemasi.GorevTakipcisi(UIQuestSidePanelController.instance.Object.Parent!.Parent!.Parent!);
        Assert.Single(quest.Children, child => child.Name == "gq_baslik");
        Assert.Single(line.Children, child => child.Name == "gq_ikon");
    }

    private static void HasKilledThreeAdders(Character character)
    {
        character.Level = 2;
        // Key 1 holds the kill count that the tracker line shows as " (3/5)".
        character.State<QuestJournal>().Entries[QuestTable.Adders] = new()
        {
            Record = 1,
            State = QuestEntry.Accepted,
            Counts = new() { [1] = 3 },
        };
        character.State<QuestJournal>().NextRecord = 2;
    }
}

/// <summary>How full a tracker line's bar is for its count text.</summary>
public sealed class QuestTrackerFillTests
{
    /// <summary>
    /// The first number is divided by the second and held at 1, so "12 / 10" is full. A zero
    /// divisor or a text without numbers gives 0, while an empty or null text gives a full bar.
    /// </summary>
    [Theory]
    [InlineData("3/10", 0.3f)]
    [InlineData("12 / 10", 1f)]
    [InlineData("5/0", 0f)]
    [InlineData("Done", 0f)]
    [InlineData("", 1f)]
    [InlineData(null, 1f)]
    public void A_count_text_fills_the_bar_by_its_two_numbers(string? text, float fill) =>
        Assert.Equal(fill, PeltaTemasi.GorevTakipDolum.Doluluk(text), 5);
}
