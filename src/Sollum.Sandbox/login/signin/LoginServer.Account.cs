namespace Sollum.Sandbox;

// These requests name no account, and the client sends them on a new link once the server list has closed the first.
// A stand-in on loopback has one player, so it takes them to mean the account that logged in last.
public sealed partial class LoginServer
{
    private Ticket? _lastAdmitted;

    [OnLogin(LoginOp.ChangePassword)]
    private void ChangePassword(Session session, Incoming packet)
    {
        var (current, next) = (packet.Str(), packet.Str());
        var account = _lastAdmitted?.Account;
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
        if ((duringLogin ? attempt.Ticket : _lastAdmitted) is not { } ticket)
            return;

        ticket.Account.State<AccountSecurity>().Pattern = Secret.Of(packet.Str());
        if (duringLogin)
            Admit(session, attempt);
    }

    [OnLogin(LoginOp.DeleteAccount)]
    private void DeleteAccount(Session session, Incoming packet)
    {
        // The provider, e-mail, user and token of a platform account.
        _ = (packet.Str(), packet.Str(), packet.Str(), packet.Str());
        var account = _lastAdmitted?.Device == packet.Str() ? _lastAdmitted?.Account : null;
        var deleted =
            account is not null
            && Server.Feature<GameEntry>().LinkOf(account) is null
            && Server.Accounts.Remove(account);
        session.Send(new Outgoing(LoginOp.DeleteAccount).Bool(deleted));
    }
}
