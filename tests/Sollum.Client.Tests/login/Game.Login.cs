namespace Sollum.Client.Tests;

public sealed partial class Game
{
    public const string Password = "correct horse";

    /// <summary>Fills the form in and presses LOGIN, then waits for whatever the server makes of it.</summary>
    public Game LogIn(string account = "tester", string password = Password)
    {
        ToLogin();
        Type("input_id", account);
        Type("input_pw", password);
        Click("btn_login");
        Run(0.6);
        return this;
    }

    /// <summary>Waits for the message box with this text, presses its OK, and waits until it is gone.</summary>
    public Game Dismiss(string text)
    {
        UntilShown(text);
        var box = Scenes
            .FindAll<UIMessageBox>(activeOnly: true)
            .Last(box => box.Object.GetAllInSubtree<Label>().Exists(label => label.Text.Contains(text)));
        Click(box.Object.FindDeep("btn_ok")!);
        Until(() => box.IsDestroyed);
        return this;
    }

    public Game ToServerList(string account = "tester")
    {
        LogIn(account);
        UntilShown("Emberfall");
        return this;
    }

    /// <summary>Plays on until the game server has been sent the token.</summary>
    public Game ToGameServer(string account = "tester")
    {
        ToServerList(account);
        Click("Emberfall");
        Click("btn_connect");
        Run(0.6);
        return this;
    }

    /// <summary>Enters the world on a new account of that name, whose start may choose one of the sandbox's trials.</summary>
    public Game ToWorldAs(string account)
    {
        var character = AddCharacter($"Hero{Server.Accounts.Count}", account: account);
        return ToSelection(account).StartAs(character.Name);
    }
}
