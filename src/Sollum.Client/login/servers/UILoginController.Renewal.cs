namespace Sollum.Client;

// The login's token lets a game login in for a short while only, and a player may well choose a channel later than
// that. A token that the game server refuses is therefore replaced once, by the same login again, and the channel is
// joined with the new one; a second refusal is told as any other.
public sealed partial class UILoginController
{
    // How the token was got: the login to repeat for a new one.
    private Action? _loginAgain;
    private bool _renewingToken;
    private bool _tokenRenewed;

    // The panel's own connect awaits its answer: the reconnect in the game logs in without it, and renews nothing.
    private bool _joining;

    /// <summary>The game server's answer to the game login: accepted, or refused.</summary>
    public void GameLoginAnswered(bool accepted)
    {
        if (accepted || !RenewToken())
            GameServerConnected(accepted);
    }

    private bool RenewToken()
    {
        if (!_joining || _tokenRenewed || _loginAgain is not { } login)
            return false;
        (_tokenRenewed, _renewingToken) = (true, true);
        Log.Info("[UILoginController] The game server refused the token; logging in again for a new one.");
        login();
        return true;
    }

    /// <summary>With the new token's server list in, joins the chosen channel again.</summary>
    private void ConnectWithRenewedToken()
    {
        if (!_renewingToken)
            return;
        _renewingToken = false;
        ConnectToChosen();
    }

    /// <summary>
    /// The new login does not come through by itself: the connecting box goes, for what the login says or asks instead,
    /// and the player connects again once it is through.
    /// </summary>
    private void StopRenewal()
    {
        if (!_renewingToken)
            return;
        _renewingToken = false;
        DestroyGameServerConnectingMSGBox();
    }
}
