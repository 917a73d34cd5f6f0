/*
 * Routes health bar states and ping packets to the HUD; a state is read once here, then offered to
 * the party controller even when it is the local player's own.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.HealthBarState)]
    private void ReceivedHealthBarState(PacketReader pkt)
    {
        var (socketID, state) = (pkt.ReadInt(), pkt.ReadByte());
        if (socketID == MainPlayer.Instance?.SocketID)
            UIStateBar.instance?.SetHpBarState(state);
        UIPartyController.instance?.SetHpBarState(socketID, state);
    }

    [ReceivePacket(GameOpcodes.PingPongPackets)]
    private void ReceivedPingPongPackets(PacketReader pkt) => UIMSController.instance?.ReceivedMSPackets(pkt);
}
