namespace Sollum.Sandbox;

/// <summary>What a token stands for: an account, signed in from a device.</summary>
public sealed record Ticket(Account Account, string Device);

/// <summary>Checks who logs in, makes an account for a name it does not know, and hands out tokens for the game server.</summary>
public sealed partial class LoginServer : Feature, IPrepares
{
    private const int NewPattern = 0;
    private const int EnterPattern = 1;
    private const int AttemptsBeforeLock = 5;
    private const int LockSeconds = 60;
    private const int PlatformUserLength = 64;

    private enum Result
    {
        Accepted = 1,
        InUse = 2,
        WrongPassword = 3,
        Banned = 4,
        Disconnecting = 7,
        Locked = 8,
        WrongCode = 16,
    }

    private enum Awaited
    {
        Nothing,
        Code,
        Pattern,
        NewPattern,
    }

    // A password's hash takes a while to work out, so it is done before the lock is taken: against the salt of the
    // account of that name, or as the first secret of a new one.
    bool IPrepares.Prepares(Request request) =>
        request.Session.Service == Service.Login && request.Opcode is LoginOp.Login or LoginOp.PlatformLogin;

    object? IPrepares.Prepare(Request request)
    {
        try
        {
            var (name, password) = Credentials(request.Opcode, request.Read());
            if (name == "" || password == "")
                return null;
            var known = Server.Locked(() => Server.FindAccount(name)?.Password);
            return known is null ? new Proof(Secret.Of(password), null) : new Proof(known, known.Prove(password));
        }
        catch (EndOfStreamException)
        {
            // Its answer says what is wrong with it.
            return null;
        }
    }

    [OnLogin(LoginOp.Login)]
    private void Login(Session session, Incoming packet)
    {
        var (name, password) = Credentials(LoginOp.Login, packet);
        var device = packet.Str();
        // The device's model, name, graphics, memory sizes and system.
        _ = (packet.Str(), packet.Str(), packet.Str(), packet.I32(), packet.I32(), packet.Str());
        var kickOther = packet.I32() == 1;
        if (!SignsInAgain(session, name, password, device))
            Authenticate(session, name, password, device, kickOther);
    }

    [OnLogin(LoginOp.PlatformLogin)]
    private void PlatformLogin(Session session, Incoming packet)
    {
        var (name, token) = Credentials(LoginOp.PlatformLogin, packet);
        Authenticate(session, name, token, device: packet.Str(), kickOther: false);
    }

    // The account's name and password as each kind of login carries them; what follows is the device.
    private static (string Name, string Password) Credentials(ushort opcode, Incoming packet)
    {
        if (opcode == LoginOp.Login)
            return (Names.Normalised(packet.Str()), packet.Str());
        var (provider, _, user, token) = (packet.Str(), packet.Str(), packet.Str(), packet.Str());
        return ($"{provider}:{user}", token);
    }

    [OnLogin(LoginOp.OTP)]
    private void Code(Session session, Incoming packet)
    {
        var attempt = session.State<Attempt>();
        if (attempt.Awaits != Awaited.Code)
            return;
        if (packet.Str() == attempt.Code)
            AskForPattern(session, attempt);
        else
            Fail(session, attempt.Ticket!.Account, Result.WrongCode);
    }

    [OnLogin(LoginOp.PatternPackets, EnterPattern)]
    private void Pattern(Session session, Incoming packet)
    {
        var attempt = session.State<Attempt>();
        if (attempt.Awaits != Awaited.Pattern)
            return;
        if (attempt.Ticket!.Account.State<AccountSecurity>().Pattern!.Matches(packet.Str()))
            Admit(session, attempt);
        else
            Fail(session, attempt.Ticket.Account, Result.WrongPassword);
    }

    private void Authenticate(Session session, string name, string password, string device, bool kickOther)
    {
        session.SignOut();
        var known = Server.FindAccount(name);
        if (name == "" || password == "" || (known is null && !MayOpen(name)))
        {
            Refuse(session, Result.WrongPassword);
            return;
        }

        var proof = session.Prepared as Proof;
        var account = known ?? Server.AddAccount(name, proof is { Hash: null } ? proof.Secret : Secret.Of(password));
        var locked = account.State<AccountSecurity>().LockedUntil - Server.Now;
        if (locked > TimeSpan.Zero)
            Refuse(session, Result.Locked, (int)Math.Ceiling(locked.TotalSeconds));
        else if (known is not null && !Matches(known.Password, password, proof))
            Fail(session, account, Result.WrongPassword);
        else if (account.Meets(Trial.Banned) || Server.Feature<Bans>().Refuses(account, device))
            Refuse(session, Result.Banned);
        else if (Server.Feature<GameEntry>().LinkOf(account) is { } other)
            RefuseSecondLogin(session, other, kickOther);
        else
            AskForCode(session, new Ticket(account, device));
    }

    // A name that no account has yet: a typed one as the names' rules allow, or a known platform's user id.
    private static bool MayOpen(string name) =>
        name.Split(':') switch
        {
            [var typed] => Names.IsAccountName(typed),
            ["anonymous" or "apple", var user] => user.Length is >= 1 and <= PlatformUserLength
                && user.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '-' or '_'),
            _ => false,
        };

    // The account's password may have changed since the proof was worked out.
    private static bool Matches(Secret secret, string password, Proof? proof) =>
        proof is { Hash: { } hash } && ReferenceEquals(proof.Secret, secret)
            ? secret.Matches(hash)
            : secret.Matches(password);

    private static void RefuseSecondLogin(Session session, Session other, bool kickOther)
    {
        if (kickOther)
            GameEntry.CloseForOtherDevice(other);
        Refuse(session, kickOther ? Result.Disconnecting : Result.InUse);
    }

    private void AskForCode(Session session, Ticket ticket)
    {
        var attempt = session.State<Attempt>();
        attempt.Ticket = ticket;
        if (!ticket.Account.Meets(Trial.Otp))
        {
            AskForPattern(session, attempt);
            return;
        }

        (attempt.Awaits, attempt.Code) = (Awaited.Code, Server.Feature<Mailer>().SendCode(ticket.Account.Name));
        session.Send(new Outgoing(LoginOp.OTP));
    }

    private void AskForPattern(Session session, Attempt attempt)
    {
        var account = attempt.Ticket!.Account;
        var hasPattern = account.State<AccountSecurity>().Pattern is not null;
        if (!hasPattern && !account.Meets(Trial.Pattern))
        {
            Admit(session, attempt);
            return;
        }

        attempt.Awaits = hasPattern ? Awaited.Pattern : Awaited.NewPattern;
        session.Send(new Outgoing(LoginOp.PatternPackets).I32(hasPattern ? EnterPattern : NewPattern));
    }

    private void Admit(Session session, Attempt attempt)
    {
        var ticket = attempt.Ticket!;
        attempt.Awaits = Awaited.Nothing;
        ticket.Account.State<AccountSecurity>().FailedAttempts = 0;
        session.SignIn(ticket.Account);
        session.Send(new Outgoing(LoginOp.Login).I32((int)Result.Accepted).Str(Issue(ticket, session)));
        Server.Feature<Lobby>().Show(session);
    }

    private void Fail(Session session, Account account, Result result)
    {
        var security = account.State<AccountSecurity>();
        if (++security.FailedAttempts >= AttemptsBeforeLock)
            (security.FailedAttempts, security.LockedUntil) = (0, Server.Now.AddSeconds(LockSeconds));
        Refuse(session, result);
    }

    private static void Refuse(Session session, Result result, int? seconds = null)
    {
        session.State<Attempt>().Awaits = Awaited.Nothing;
        var reply = new Outgoing(LoginOp.Login).I32((int)result);
        session.Send(seconds is { } wait ? reply.I32(wait) : reply);
    }

    /// <summary>A password's hash against a secret's salt; with none, the secret is new and made of the password.</summary>
    private sealed record Proof(Secret Secret, byte[]? Hash);

    /// <summary>A login whose password was right, and the step that it waits at.</summary>
    private sealed class Attempt
    {
        public Ticket? Ticket { get; set; }
        public Awaited Awaits { get; set; }
        public string Code { get; set; } = "";
    }
}
