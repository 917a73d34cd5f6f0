namespace Sollum.Sandbox;

/// <summary>Answers a player's pings with the time of day.</summary>
public sealed class Pings : Feature
{
    private const int Ping = 0;
    private const int Pong = 1;

    [OnGame(GameOp.PingPongPackets, Ping, Needs = Phase.Connected)]
    private void Answer(Session session, Incoming packet) =>
        session.Send(new Outgoing(GameOp.PingPongPackets).I32(Pong).U8(Server.Now.Hour).U8(Server.Now.Minute));

    // Without an answer of its own, this would be taken for the reachability probe.
    [OnGame(GameOp.PingPongPackets, Pong, Needs = Phase.Connected)]
    private static void Accept(Session session, Incoming packet) { }
}
