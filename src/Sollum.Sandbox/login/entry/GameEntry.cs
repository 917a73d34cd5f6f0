/*
 * Turns a login ticket into a signed-in game link. Login redeems the token, refuses unknown or
 * banned accounts, and admits the rest at once or after a short queue. Admit goes through
 * TakeOver, which cuts the account's older link and notes the device on the new one, where
 * DeviceOf reads it for other features.
 */
namespace Sollum.Sandbox;

/// <summary>Lets the holder of a token onto the game server, and keeps an account to one link there.</summary>
public sealed class GameEntry : Feature
{
    private const int QueueLength = 3;
    private const int SecondsPerPlace = 2;

    /// <summary>The device that a link's login came from.</summary>
    public static string DeviceOf(Session session) => session.State<Origin>().Device;

    /// <summary>
    /// Only game links that have signed in count, so one still waiting in the queue is not found
    /// here.
    /// </summary>
    public Session? LinkOf(Account account) =>
        Server.Sessions.FirstOrDefault(s =>
            s is { Service: Service.Game, Phase: >= Phase.SignedIn } && s.Account == account
        );

    internal static void CloseForOtherDevice(Session session)
    {
        session.Send(new Outgoing(GameOp.SessionClosed).U8(1).Str("Your account has logged in on another device."));
        session.Cut();
    }

    /// <summary>Makes this the account's link, in place of one whose end the server has not noticed yet.</summary>
    internal void TakeOver(Session session, Ticket ticket)
    {
        // The link may already be the account's own, and must then not cut itself.
        if (LinkOf(ticket.Account) is { } old && old != session)
            old.Cut();
        session.State<Origin>().Device = ticket.Device;
    }

    [OnGame(GameOp.Login, Needs = Phase.Connected)]
    private void Login(Session session, Incoming packet)
    {
        var ticket = Server.Feature<LoginServer>().Redeem(packet.Str(), session);
        // A ticket can outlast its account, so the account must still be among those the server
        // holds.
        if (
            ticket is null
            || !Server.Accounts.Contains(ticket.Account)
            || Server.Feature<Bans>().Refuses(ticket.Account, ticket.Device)
        )
            session.Send(new Outgoing(GameOp.Login).I32(0));
        else if (ticket.Account.Meets(Trial.Queue))
            Queue(session, ticket, QueueLength);
        else
            Admit(session, ticket);
    }

    /// <summary>
    /// These messages are accepted from the moment of connection and need no action.
    /// </summary>
    [
        OnGame(GameOp.Heartbeat, Needs = Phase.Connected),
        OnGame(GameOp.DeviceReport, Needs = Phase.Connected),
        OnGame(GameOp.ClientLog, Needs = Phase.Connected)
    ]
    private static void NeedsNoAnswer(Session session, Incoming packet) { }

    /// <summary>
    /// Counts down by rescheduling itself: places 3, 2 and 1 are shown two seconds apart, and the
    /// link is admitted after six seconds.
    /// </summary>
    private void Queue(Session session, Ticket ticket, int place)
    {
        // The client may have gone while it waited; the countdown then ends without signing anyone
        // in.
        if (!session.IsOpen)
            return;
        if (place > 0)
        {
            session.Send(new Outgoing(GameOp.LoginQueuePackets).I32(0).I32(place));
            Server.After(SecondsPerPlace, () => Queue(session, ticket, place - 1));
            return;
        }

        session.Send(new Outgoing(GameOp.LoginQueuePackets).I32(1));
        Admit(session, ticket);
    }

    private void Admit(Session session, Ticket ticket)
    {
        // The old link is cut before this one signs in, so that the account does not hold two.
        TakeOver(session, ticket);
        session.Send(new Outgoing(GameOp.Login).I32(1));
        session.SignIn(ticket.Account);
    }

    private sealed class Origin
    {
        public string Device { get; set; } = "";
    }
}
