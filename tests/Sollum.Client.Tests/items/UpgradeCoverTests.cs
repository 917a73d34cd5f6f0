namespace Sollum.Client.Tests;

/// <summary>The covers that shut over an anvil's forge while the server decides, and the line that shows the outcome.</summary>
public sealed class UpgradeCoverTests
{
    [Scenario]
    public void The_covers_shut_from_where_they_start_in_a_fifth_of_a_second_and_open_to_127()
    {
        using var game = new Game();
        UpgradeCovers covers = null!;
        game.Display(() => UpgradeCovers.Build(560, 254, out covers, closedFrom: 140).At(Anchors.Center, 0, 0));
        var (upper, bottom) = (game.Find<UiRect>("coverUpper"), game.Find<UiRect>("coverBottom"));
        game.FrameLength = TimeSpan.FromMilliseconds(50);

        var closed = false;
        covers.PlayCloseAnimation(() => closed = true);
        Assert.Equal((new Vector2(0, 140), new Vector2(0, -140)), (upper.Offset, bottom.Offset));
        game.Step(3);
        Assert.False(closed);
        game.Until(() => closed, 0.05);
        Assert.Equal((true, Vector2.Zero, Vector2.Zero), (covers.IsCoverClosed, upper.Offset, bottom.Offset));
        // Shut already, they answer at once.
        var again = false;
        covers.PlayCloseAnimation(() => again = true);
        Assert.True(again);

        var opened = false;
        covers.PlayOpenAnimation(() => opened = true);
        game.Until(() => opened, 0.25);
        Assert.Equal(
            (false, new Vector2(0, 127), new Vector2(0, -127)),
            (covers.IsCoverClosed, upper.Offset, bottom.Offset)
        );
    }

    // Each tick of 0.05 s shows the next frame; the line goes on the tick after the last, so frame 0 shows twice.
    [Scenario]
    public void A_line_of_six_frames_ends_on_the_seventh_tick_of_a_twentieth_of_a_second()
    {
        using var game = new Game();
        UpgradeCovers covers = null!;
        game.Display(() => UpgradeCovers.Build(560, 254, out covers).At(Anchors.Center, 0, 0));
        game.FrameLength = TimeSpan.FromMilliseconds(50);
        var ended = 0;
        covers.LineEnded += () => ended++;

        covers.ShowLine(isSuccess: true);
        var ticks = 0;
        while (ended == 0 && ticks < 20)
        {
            game.Step();
            ticks++;
        }
        Assert.Equal((7, 1, false), (ticks, ended, covers.IsInAnimation));
        Assert.False(covers.Object.Find("lineImage")!.IsActiveSelf);
    }
}
