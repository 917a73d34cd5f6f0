/*
 * Checks the feed of the player's own kills by having the server kill avatars and then reading the
 * client's notice line and counter label. The game lives in a field of the test instance, which
 * xUnit makes anew for every test, and Dispose closes it.
 */
namespace Sollum.Client.Tests;

public sealed class KillFeedTests : IDisposable
{
    private readonly Game _game = new Game().Still();

    public void Dispose() => _game.Dispose();

    private static string Counter => UIKillPanelController.instance!.Object.Find("txt_killcount")!.Get<Label>()!.Text;

    [Scenario]
    public void The_players_own_kills_play_in_the_feed_and_count_while_they_follow_closely()
    {
        var (other, _) = _game.ToWorld().Meet(nation: 2);
        var me = _game.Me.Avatar;
        _game.With<Fights>(fights => fights.Kill(other, me));
        _game.UntilShown($"- {Game.HeroName} defeat {other.Name} ({(int)other.Position.X},{(int)other.Position.Z}) -");
        Assert.Equal("1", Counter);
        Assert.True(_game.Find<Image>("ui_killpanel/line/moving/img_killer").Sprite is not null);

        _game.With<Recovery>(recovery => recovery.Revive(other));
        _game.Run(3);
        _game.With<Fights>(fights => fights.Kill(other, me));
        _game.Step(4);
        Assert.Equal("2", Counter);

        // Somebody else's kill is only a notice.
        var third = _game
            .Join("Corin", nation: 1, arrange: hero => hero.Position += new Vector3(-3, 0, 0))
            .Session.Avatar;
        // The counter stood at 2 before this pause. Neither the pause nor Corin's kill may change
        // its text, to a 3 or back to a 1.
        _game.Run(12);
        _game.With<Recovery>(recovery => recovery.Revive(other));
        _game.Step(4);
        _game.With<Fights>(fights => fights.Kill(other, third));
        _game.UntilShown($"- Corin defeat {other.Name}");
        Assert.Equal("2", Counter);
    }
}
