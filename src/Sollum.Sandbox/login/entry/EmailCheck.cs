/*
 * Asks for an e-mail address on entry while the account has none confirmed, mails a code to the
 * address given and compares the code typed in. The pending address and code live on the session,
 * while the confirmed address is stored on the account.
 */
namespace Sollum.Sandbox;

/// <summary>Has a player confirm an e-mail address with a code.</summary>
public sealed class EmailCheck : Feature
{
    private const int Show = 0;
    private const int SendCode = 1;
    private const int VerifyCode = 2;

    protected internal override void OnEnter(Session session)
    {
        if (session.Account.Meets(Trial.Email) && session.Account.State<AccountSecurity>().ConfirmedEmail is null)
            session.Send(new Outgoing(GameOp.EmailVerifyPackets).I32(Show).Bool(true).Str(""));
    }

    [OnGame(GameOp.EmailVerifyPackets, SendCode)]
    private void Mail(Session session, Incoming packet)
    {
        var letter = session.State<Letter>();
        letter.Address = packet.Str();
        // A new request replaces both address and code, so only the latest code counts, and it
        // confirms the address that it was mailed to.
        letter.Code = Server.Feature<Mailer>().SendCode(letter.Address);
        session.Send(new Outgoing(GameOp.EmailVerifyPackets).I32(SendCode).Bool(true));
    }

    [OnGame(GameOp.EmailVerifyPackets, VerifyCode)]
    private static void Verify(Session session, Incoming packet)
    {
        var letter = session.State<Letter>();
        var right = packet.Str() == letter.Code;
        if (right)
            session.Account.State<AccountSecurity>().ConfirmedEmail = letter.Address;
        // The client is told the outcome either way; after a wrong code the pending letter stays,
        // so another try is possible.
        session.Send(new Outgoing(GameOp.EmailVerifyPackets).I32(VerifyCode).Bool(right));
    }

    private sealed class Letter
    {
        public string? Address { get; set; }
        public string? Code { get; set; }
    }
}
