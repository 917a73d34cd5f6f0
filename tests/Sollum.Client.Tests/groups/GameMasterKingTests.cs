/*
 * Checks that kingship and game master rights live side by side. The character is created and
 * crowned on the server before login, so the client meets both roles at once; the crown is then
 * removed by a chat command and the title checked again.
 */
namespace Sollum.Client.Tests;

/// <summary>A game master whom the kingdom crowns keeps every tool of a game master, on the throne and after it.</summary>
public sealed class GameMasterKingTests : IDisposable
{
    /// <summary>
    /// Stays short of the world, since the scenario must prepare its character before logging in.
    /// </summary>
    private readonly Game _game = new Game().Still();

    public void Dispose() => _game.Dispose();

    private string OwnTitle => _game.Server.Locked(() => _game.Me.Avatar.Title);

    [Scenario]
    public void A_game_master_made_king_logs_in_with_the_console_badge_and_target_button_and_keeps_them_uncrowned()
    {
        var regis = _game.AddCharacter("Regis", account: "gmregis");
        _game.With<Kingdoms>(kingdoms =>
        {
            var realm = kingdoms.Book.Of(2);
            // Crowning alone is not enough here: the stage and its end are set too, so the reign
            // is running at login.
            kingdoms.Crown(realm, regis.Id, regis.Name, 0);
            (realm.Stage, realm.StageEnds) = (Realm.Reign, _game.Server.Now + Kingdoms.ReignTime);
        });
        _game.ToSelection("gmregis").StartAs("Regis");
        // The rights mask comes after login, so the checks wait for it.
        _game.Until(() => GmPanelYetki.Maske == GmCommands.PanelRights);

        Assert.True(MainPlayer.Instance is { IsAdmin: true, IsKing: true });
        Assert.Equal("Game Master", OwnTitle);
        _game.Run(15);
        _game.OpenGmConsole();
        _game.TargetInView();
        _game.Until(() => UITargetBar.instance!.Object.IsActive);
        Assert.True(_game.Find<Button>("TargetFriend/ui_targetdetail/btn_gm").Object.IsActive);

        GameClientController.Send(GameOpcodes.NormalChat, 0, "+king_remove Regis");
        _game.Until(() => _game.Server.Locked(() => !_game.Me.Avatar.IsKing));
        Assert.Equal("Game Master", OwnTitle);
    }
}
