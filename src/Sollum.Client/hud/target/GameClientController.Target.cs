/*
 * Passes target packets on unread, and drops them without a target bar.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.TargetInfo)]
    private void ReceivedTargetInfo(PacketReader pkt) => UITargetBar.instance?.ReceivedTargetInfo(pkt);
}
