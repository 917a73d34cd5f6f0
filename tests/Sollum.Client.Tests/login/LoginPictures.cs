namespace Sollum.Client.Tests;

public class LoginPictures
{
    [Scenario(Window = true)]
    public void TheLoginScreenAndItsDialogsInARealWindow()
    {
        using var game = new Game().ToLogin();
        game.Run(11);
        game.Picture("login");

        game.LogIn("otp-tester");
        game.Picture("login-code");
        game.Type(game.Server.Feature<Mailer>().LastCode);
        game.Press(Key.Enter);
        game.Run(1);
        game.Click("Emberfall");
        game.Picture("login-servers");

        game.Click("btn_password");
        game.Picture("login-password");
        game.Click("btn_password_cancel");

        game.Click("btn_pattern_lock");
        PatternLockTests.Trace(game, 0, 1, 2, 4, 6);
        game.Picture("login-pattern");
        game.MouseUp();
        game.Click("btn_pattern_cancel");
        DesenBilgi.Goster(UIPatternLockController.instance!.Object, null);
        game.Picture("login-pattern-guide");
    }
}
