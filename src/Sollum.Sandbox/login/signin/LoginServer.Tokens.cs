using System.Security.Cryptography;

namespace Sollum.Sandbox;

// A token lets one game link in, under the session key of the login link that was given it, so that another client
// that reads or guesses it gains nothing. It lasts while the player is on the server list, until it is used or the
// account signs in again. Once used it reopens only the link it opened, after that link is lost, as the client's
// reconnect does, and for a minute after the loss.
//
// The client closes its login link while the list shows, and opens a new one for an account request. That link goes on
// with the sign-in, and the token with the link's new key, when it logs in with the token in place of the password.
public sealed partial class LoginServer
{
    private static readonly TimeSpan TokenLife = TimeSpan.FromMinutes(1);

    private readonly Dictionary<string, Pass> _passes = [];

    /// <summary>A token for the game server, for a game link under the same session key as <paramref name="login"/>.</summary>
    public string Issue(Ticket ticket, Session login)
    {
        ForgetSpentPasses();
        foreach (var (old, pass) in _passes.ToArray())
            if (pass.Game is null && pass.Ticket.Account == ticket.Account)
                _passes.Remove(old);
        var token = RandomNumberGenerator.GetHexString(32);
        _passes[token] = new Pass(ticket, login);
        return token;
    }

    // A login whose password is a token that has not let a game link in yet takes up that sign-in on this link, from
    // the device that signed in: no code or pattern is asked again, the token goes on under this link's key, and no
    // server list follows, as the client is already at it.
    private bool SignsInAgain(Session session, string name, string token, string device)
    {
        if (
            !_passes.TryGetValue(token, out var pass)
            || pass.Game is not null
            || pass.Ticket.Device != device
            || (name != "" && Server.FindAccount(name) != pass.Ticket.Account)
        )
            return false;
        session.SignOut();
        session.SignIn(pass.Ticket.Account);
        session.State<Attempt>().Ticket = pass.Ticket;
        pass.Login = session;
        session.Send(new Outgoing(LoginOp.Login).I32((int)Result.Accepted).Str(token));
        return true;
    }

    /// <summary>What the token stands for, when this game link may use it; it is then spent on this link.</summary>
    public Ticket? Redeem(string token, Session game)
    {
        if (!_passes.TryGetValue(token, out var pass) || !SameKey(game.Key, pass.Login.Key))
            return null;
        var usable = pass.Game is null || (!pass.Game.IsOpen && Server.Now - pass.Lost <= TokenLife);
        if (!usable)
            return null;
        (pass.Game, pass.Lost) = (game, null);
        return pass.Ticket;
    }

    protected internal override void OnClosed(Session session)
    {
        if (session.Service != Service.Game)
            return;
        foreach (var pass in _passes.Values)
            if (pass.Game == session)
                pass.Lost = Server.Now;
    }

    private void ForgetSpentPasses()
    {
        foreach (var (token, pass) in _passes.ToArray())
            if (pass.Game is not null && Server.Now - (pass.Lost ?? Server.Now) > TokenLife)
                _passes.Remove(token);
    }

    private static bool SameKey(byte[]? game, byte[]? login) =>
        game is not null && login is not null && CryptographicOperations.FixedTimeEquals(game, login);

    private sealed class Pass(Ticket ticket, Session login)
    {
        public Ticket Ticket { get; } = ticket;

        /// <summary>The login link whose key the token is bound to.</summary>
        public Session Login { get; set; } = login;

        /// <summary>The game link that used it.</summary>
        public Session? Game { get; set; }

        /// <summary>When that link was lost.</summary>
        public DateTimeOffset? Lost { get; set; }
    }
}
