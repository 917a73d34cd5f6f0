/*
 * Plays account security through the client's own windows: trusting a device, refusing a foreign
 * one and confirming an email address. The test framework builds the class anew for each test, so
 * each has its own game, which Dispose ends. A test clicks or types in the client, then checks
 * both the windows and the state that the server holds for the account.
 */
namespace Sollum.Client.Tests;

public sealed class AccountSecurityTests : IDisposable
{
    private readonly Game _game = new();

    /// <summary>
    /// Looked up again at each use, and from the first account, so a test's player must be that
    /// one.
    /// </summary>
    private AccountSecurity Security => _game.Server.Accounts[0].State<AccountSecurity>();

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void This_device_can_be_trusted_and_released()
    {
        _game.ToWorld().Click("btnShowHide");
        _game.Click("btn_safedevice/btn_safedevice");
        _game.Dismiss("Güvenli Olarak Tanimak");
        Assert.Equal(Device.Id, Security.TrustedDevice);

        _game.Click("btnShowHide");
        _game.Click("btn_safedeviceremove");
        _game.Dismiss("remove the secure device?");
        Assert.Null(Security.TrustedDevice);
    }

    [Scenario]
    public void A_foreign_device_gets_one_box_that_ends_the_program()
    {
        _game.Server.AddAccount("tester", Game.Password);
        // Set before the login, so that the client arrives with a device other than the trusted
        // one.
        Security.TrustedDevice = "another device";
        _game.ToWorld().Server.Link(Service.Game).Cut();
        _game.Run(1);
        Assert.False(_game.Shows("Disconnected"));

        _game.Dismiss("Safe device detected.");
        Assert.True(Host.QuitRequested);
        Assert.Single(_game.OpenedLinks);
    }

    [Scenario(Window = true)]
    public void An_email_address_is_confirmed_with_the_mailed_code()
    {
        _game.ToWorldAs("email-tester");
        Assert.False(_game.Find<Button>("ui_email_verify/dialog/btn_close").Interactable);
        Enter("input_email", "nobody@nowhere").Dismiss("Please enter a valid email address.");
        _game.Picture("email-verify");
        Enter("input_email", "me@example.org");
        Enter("input_code", "123").Dismiss("Please Enter a Valid Code.");
        Enter("input_code", "nope").Run(15);
        Assert.True(
            _game.Shows("Email confirmation(0)") && _game.Find<Button>("ui_email_verify/dialog/btn_close").Interactable
        );

        Enter("input_code", _game.Server.Feature<Mailer>().LastCode);
        Assert.Equal(("me@example.org", false), (Security.ConfirmedEmail, _game.Shows("Email confirmation")));
    }

    /// <summary>
    /// Returns the game after two steps, so that Dismiss or Run can follow in the same line.
    /// </summary>
    private Game Enter(string field, string text)
    {
        _game.Type(field, text);
        _game.Press(Key.Enter);
        _game.Step(2);
        return _game;
    }
}
