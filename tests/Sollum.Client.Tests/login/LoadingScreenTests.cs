/*
 * Checks how the loading bar's text follows a set or moving fill, and that loading the tips again
 * adds none.
 */
namespace Sollum.Client.Tests;

public class LoadingScreenTests
{
    [Scenario]
    public void The_bar_is_set_or_moved_and_the_contents_tips_are_added_once()
    {
        using var game = new Game().ToLogin();
        var screen = UILoadingScreenController.instance!;
        var text = screen.Object.FindDeep("txt_loading")!.Get<Label>()!;

        screen.UpdateFill(0.999f, "", duration: 5);
        // The fraction is cut, not rounded, and with the screen off the fill jumps there despite
        // the duration.
        Assert.Equal("Loading [%99]", text.Text);

        screen.Toggle(true);
        screen.UpdateFill(0, "Old", duration: 1);
        game.Run(0.5);
        // Half way from 99 to 0 the bar stands near 50, and the new move starts from there.
        screen.UpdateFill(0.75f, "Map", duration: 0.2f);
        Assert.Matches(@"^Map %(4[6-9]|5\d)$", text.Text);
        game.Run(1);
        Assert.Equal("Map %75", text.Text);

        var tips = UILoadingScreenController.Tips;
        screen.LoadTips();
        Assert.Equal(tips, UILoadingScreenController.Tips);
        Assert.True(tips.Length > 10);
        Assert.Contains(game.Find<Label>("txt_tips").Text, tips);
    }
}
