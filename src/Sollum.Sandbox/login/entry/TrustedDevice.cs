/*
 * Keeps one trusted device per account and reports to each link whether none is set, this is the
 * one, or another is. Trust and Distrust both go through Change, which then sends the resulting
 * state.
 */
namespace Sollum.Sandbox;

/// <summary>Ties an account to one device, and tells any other that the account is limited.</summary>
public sealed class TrustedDevice : Feature
{
    private const int Disabled = 0;
    private const int Enabled = 1;
    private const int Limited = 2;
    private const int Set = 3;
    private const int Remove = 4;

    protected internal override void OnEnter(Session session) =>
        session.Send(new Outgoing(GameOp.SafeDevicePackets).I32(StateOf(session)));

    [OnGame(GameOp.SafeDevicePackets, Set)]
    private void Trust(Session session, Incoming _) => Change(session, GameEntry.DeviceOf(session));

    [OnGame(GameOp.SafeDevicePackets, Remove)]
    private void Distrust(Session session, Incoming _) => Change(session, null);

    private void Change(Session session, string? device)
    {
        // A limited device can neither claim the trust nor lift it; only the trusted device can,
        // or any device while none is set.
        if (StateOf(session) != Limited)
            session.Account.State<AccountSecurity>().TrustedDevice = device;
        OnEnter(session);
    }

    private static int StateOf(Session session) =>
        session.Account.State<AccountSecurity>().TrustedDevice is not { } device ? Disabled
        : device == GameEntry.DeviceOf(session) ? Enabled
        : Limited;
}
