using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>The collection race's rules that its journey does not reach: the edges of the screen and the chances.</summary>
public sealed class CollectionRaceRuleTests
{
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
        var top = Math.Max(panel.Kok.WorldRect.Top, header.Rect.WorldRect.Top);
        Assert.InRange(top, 1079.5f, 1080.5f);
    }
}
