namespace Sollum.Client.Tests;

public sealed class HudRootTests
{
    // The root wakes its windows, then hides a second later unless the game has started in the meantime.
    [Scenarios]
    [InlineData(null, false)]
    [InlineData(0.4, true)]
    [InlineData(1.5, true)]
    public void The_hud_hides_after_a_second_unless_shown_and_a_show_within_it_lasts(double? shownAt, bool isShown)
    {
        using var game = new Game();
        game.Display(() =>
            Kit.Group("hud")
                .Fill()
                .Add<UIInGameController>()
                .Set(hud => hud._txtServerName = Kit.Label("txt_server").In(hud.Object))
        );
        var hud = UIInGameController.instance!;
        if (shownAt is { } seconds)
        {
            game.Run(seconds);
            hud.Show();
        }
        game.Run(3);
        Assert.Equal(isShown, hud.Object.IsActiveSelf);
    }
}
