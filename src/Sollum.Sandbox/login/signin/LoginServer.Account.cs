namespace Sollum.Sandbox;

// These requests name no account: each acts for the account signed in on the link that carries it, and a link on which
// nobody has signed in is refused. The client opens a new login link for them, which goes on with its sign-in by the token.
public sealed partial class LoginServer
{
    [OnLogin(LoginOp.ChangePassword)]
    private void ChangePassword(Session session, Incoming packet)
    {
        var (current, next) = (packet.Str(), packet.Str());
        var account = SignedIn(session);
        var changed = account is not null && next.Length is >= 12 and <= 20 && account.Password.Matches(current);
        if (changed)
            account!.Password = Secret.Of(next);
        session.Send(new Outgoing(LoginOp.ChangePassword).I32(changed ? 1 : 0));
    }

    [OnLogin(LoginOp.PatternPackets, NewPattern)]
    private void SetPattern(Session session, Incoming packet)
    {
        var attempt = session.State<Attempt>();
        var duringLogin = attempt.Awaits == Awaited.NewPattern;
        if ((duringLogin ? attempt.Ticket?.Account : SignedIn(session)) is not { } account)
            return;

        account.State<AccountSecurity>().Pattern = Secret.Of(packet.Str());
        if (duringLogin)
            Admit(session, attempt);
    }

    [OnLogin(LoginOp.DeleteAccount)]
    private void DeleteAccount(Session session, Incoming packet)
    {
        // The provider, e-mail, user and token of a platform account.
        _ = (packet.Str(), packet.Str(), packet.Str(), packet.Str());
        var account =
            SignedIn(session) is { } signedIn && session.State<Attempt>().Ticket?.Device == packet.Str()
                ? signedIn
                : null;
        var deleted =
            account is not null
            && Server.Feature<GameEntry>().LinkOf(account) is null
            && Server.Accounts.Remove(account);
        if (deleted)
            session.SignOut();
        session.Send(new Outgoing(LoginOp.DeleteAccount).Bool(deleted));
    }

    private static Account? SignedIn(Session session) => session.Phase >= Phase.SignedIn ? session.Account : null;
}
