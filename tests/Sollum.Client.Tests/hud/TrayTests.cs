/*
 * Checks the button tray at the top left: its handle, the peek and badge that announce news while
 * it is closed, and the messaging link. The open state and the peek time are kept in Preferences,
 * which the tests read and write directly. The helper properties look their objects up again on
 * each use, so they work only once the world has been entered.
 */
namespace Sollum.Client.Tests;

public sealed class TrayTests : IDisposable
{
    private readonly Game _game = new Game().Still();

    public void Dispose() => _game.Dispose();

    private static SceneObject Grid => UILeftTopButtonsController.instance!.Object.Find("Image")!;

    private static TusTepsisi Tray => UILeftTopButtonsController.instance!.Get<TusTepsisi>()!;

    private static bool HasBadge => Tray.Object.Find("tepsi_rozet")!.IsActiveSelf;

    [Scenario]
    public void The_handle_closes_the_tray_and_it_stays_closed()
    {
        _game.ToWorld().Step();
        var rest = Grid.Rect.Offset;
        _game.Click("btn_tepsi");
        _game.Run(0.3);
        Assert.Equal(rest.X - 40, Grid.Rect.Offset.X, 0.01f);
        Assert.Equal((0f, false), (Grid.Get<FadeGroup>()!.Alpha, Grid.Get<FadeGroup>()!.TakesHits));
        // The fallback is the opposite of the expected value, so the check fails if the closed
        // state was never stored.
        Assert.Equal(0, Preferences.GetInt(TusTepsisi.ANAHTAR_ACIK, 1));

        _game.Click("btn_tepsi");
        _game.Run(0.3);
        Assert.Equal(rest, Grid.Rect.Offset);
        Assert.Equal(1, Preferences.GetInt(TusTepsisi.ANAHTAR_ACIK, 0));
    }

    [Scenario]
    public void News_on_a_closed_tray_peeks_for_the_chosen_time_and_leaves_a_badge()
    {
        _game.ToWorld().Step();
        var rank = Grid.Find("btn_rank")!;
        // An index that the row does not have stands for the default, ten seconds.
        Preferences.SetInt(TusTepsisi.ANAHTAR_SURE, 9);
        _game.Click("btn_tepsi");
        _game.Run(0.3);

        // Switching a button on counts as news by itself, without a call to Bildir.
        rank.SetActive(true);
        _game.Run(0.3);
        Assert.True(Tray.IsShown && HasBadge && rank.Find("tepsi_parlama")!.IsActive);
        // With the 0.3 seconds before it this makes 10.1, just past the default of ten; the badge
        // outlives the peek.
        _game.Run(9.8);
        Assert.False(Tray.IsShown || rank.Find("tepsi_parlama")!.IsActive);
        Assert.True(HasBadge);

        // Index 0 means no peek: news leaves the tray closed.
        Preferences.SetInt(TusTepsisi.ANAHTAR_SURE, 0);
        TusTepsisi.Bildir("btn_rank", rank.Rect);
        _game.Run(0.3);
        Assert.False(Tray.IsShown);

        // Opening the tray clears the badge, and news that comes while it is open lights the
        // button without setting a new one.
        _game.Click("btn_tepsi");
        _game.Step();
        Assert.False(HasBadge);
        TusTepsisi.Bildir("btn_rank", rank.Rect);
        _game.Step();
        Assert.False(HasBadge);
        Assert.True(rank.Find("tepsi_parlama")!.IsActive);
    }

    [Scenario]
    public void The_messaging_button_shows_with_the_servers_link_and_opens_it()
    {
        _game.ToWorld();
        // The button may not exist yet on entering the world, so the lookup allows for null while
        // it waits.
        _game.Until(() => Grid.Find("btn_whatsapp")?.IsActive == true);
        _game.Click("btn_whatsapp");
        Assert.Equal([_game.Server.Web.Root + WebSite.Path + "messaging"], _game.OpenedLinks);
    }
}
