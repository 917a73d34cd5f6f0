using System.Security.Cryptography;

namespace Sollum.Sandbox;

// A token lets one game link in. It must come within a minute, under the session key of the login link that was given
// it, so that another client that reads or guesses it gains nothing. Once used it reopens only the link it opened, after
// that link is lost, as the client's reconnect does, and for a minute after the loss.
public sealed partial class LoginServer
{
    private static readonly TimeSpan TokenLife = TimeSpan.FromMinutes(1);

    private readonly Dictionary<string, Pass> _passes = [];

    /// <summary>A token for the game server, for a game link under the same session key as <paramref name="login"/>.</summary>
    public string Issue(Ticket ticket, Session login)
    {
        ForgetSpentPasses();
        var token = RandomNumberGenerator.GetHexString(32);
        _passes[token] = new Pass(ticket, login, Server.Now);
        return token;
    }

    /// <summary>What the token stands for, when this game link may use it; it is then spent on this link.</summary>
    public Ticket? Redeem(string token, Session game)
    {
        if (!_passes.TryGetValue(token, out var pass) || !SameKey(game.Key, pass.Login.Key))
            return null;
        var usable = pass.Game is null
            ? Server.Now - pass.Issued <= TokenLife
            : !pass.Game.IsOpen && Server.Now - pass.Lost <= TokenLife;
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
            if (Server.Now - (pass.Game is null ? pass.Issued : pass.Lost ?? Server.Now) > TokenLife)
                _passes.Remove(token);
    }

    private static bool SameKey(byte[]? game, byte[]? login) =>
        game is not null && login is not null && CryptographicOperations.FixedTimeEquals(game, login);

    private sealed class Pass(Ticket ticket, Session login, DateTimeOffset issued)
    {
        public Ticket Ticket { get; } = ticket;

        public Session Login { get; } = login;

        public DateTimeOffset Issued { get; } = issued;

        /// <summary>The game link that used it.</summary>
        public Session? Game { get; set; }

        /// <summary>When that link was lost.</summary>
        public DateTimeOffset? Lost { get; set; }
    }
}
