/*
 * Takes named pictures of the login screen, its dialogs and its error boxes in a real window. The
 * scenarios lead the client to a state, by clicks, a server switch, a cut link or a browser that
 * fails, and then take the picture. Some also assert the texts or images that the picture should
 * show.
 */
namespace Sollum.Client.Tests;

public class LoginPictures
{
    [Scenario(Window = true)]
    public void The_login_screen_and_its_dialogs_in_a_real_window()
    {
        using var game = new Game().ToLogin();
        game.Run(11);
        game.Picture("login");

        game.LogIn("otp-tester");
        game.Picture("login-code");
        // The code is read only after the login has made the server send one.
        game.Type(game.Server.Feature<Mailer>().LastCode);
        game.Press(Key.Enter);
        game.Run(1);
        game.Click("Emberfall");
        game.Picture("login-servers");

        game.Click("btn_password");
        game.Picture("login-password");
        game.Click("btn_password_cancel");

        game.Click("btn_pattern_lock");
        // Trace leaves the button held, so the picture shows an unfinished pattern. MouseUp must
        // follow before the next click.
        PatternLockTests.Trace(game, 0, 1, 2, 4, 6);
        game.Picture("login-pattern");
        game.MouseUp();
        game.Click("btn_pattern_cancel");
        DesenBilgi.Goster(UIPatternLockController.instance!.Object, null);
        game.Picture("login-pattern-guide");
    }

    [Scenario(Window = true)]
    public void After_a_server_switch_the_login_screen_shows_the_still_picture_and_names_the_last_channel()
    {
        using var game = new Game();
        game.ToWorld().Run(10);
        game.Click("ui_taskbar/btn_exit");
        // Moves the join time back by 300, so the session passes for that much longer than the 10
        // seconds it ran.
        MainPlayer.Instance!.GameJoinTime -= 300;
        game.Click("Select Server");
        game.Until(() => UILoginController.instance!.Object.IsActive);
        game.Run(1);

        var plain = game.Find<Image>("login/DefaultBG");
        Assert.True(plain.Object.IsActive);
        Assert.Equal("ux_zemin", plain.Sprite?.Name);
        game.Picture("login-after-server-switch");

        game.ToServerList();
        // ToWorld went in through this channel, and its name has to survive the switch.
        Assert.Equal("Emberfall 1", game.Find<Label>("txt_last_server").Text);
        game.Picture("login-servers-after-switch");
    }

    [Scenario(Window = true)]
    public void A_link_lost_on_the_character_list_is_told_at_the_login_screen()
    {
        using var game = new Game();
        game.AddCharacter();
        game.ToSelection().Server.Link(Service.Game).Cut();
        game.UntilShown("Disconnected from server.");
        game.Run(1);
        game.Picture("login-link-lost");
    }

    [Scenario(Window = true)]
    public void A_link_that_the_browser_does_not_open_is_told_with_its_address()
    {
        using var game = new Game().ToLogin();
        // Reports failure without opening a browser, which forces the error path.
        Links.Browser = _ => false;
        game.Click("btn_register");
        game.UntilShown("The link could not be opened in the browser.");
        // The address is the last line of the box, in the escaped form that AbsoluteUri gives.
        Assert.Contains(
            game.Texts,
            text => text.EndsWith("\n" + new Uri(UILoginController.GameURLDatas.Register).AbsoluteUri)
        );
        game.Picture("login-link-unopened");
        game.Dismiss("The link could not be opened in the browser.");
    }
}
