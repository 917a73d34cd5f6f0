/*
 * Passes the packets of three upgrade opcodes on unread, so that the receiving controller reads
 * the sub-opcode itself; if no such controller is found in the scenes, the packet is dropped.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.ItemUpgrade)]
    private void ReceivedItemUpgrade(PacketReader pkt) =>
        Scenes.Find<UIItemUpgradeController>()?.ReceivedItemUpgradePackets(pkt);

    [ReceivePacket(GameOpcodes.MagicAnvilPackets)]
    private void ReceivedMagicAnvilPackets(PacketReader pkt) =>
        Scenes.Find<MagicAnvilController>()?.ReceivedMagicAnvilPackets(pkt);

    [ReceivePacket(GameOpcodes.FastItemUpgrade)]
    private void ReceivedFastItemUpgrade(PacketReader pkt) =>
        Scenes.Find<UIFastItemUpgradeController>()?.ReceivedFastUpgradePacket(pkt);
}
