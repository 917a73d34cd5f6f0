/*
 * Passes magic and buff packets on to their controllers; without an instance, a packet is dropped
 * unread.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.Magic)]
    private void ReceiveMagic(PacketReader pkt) => SkillController.instance?.ReceivedMagic(pkt);

    [ReceivePacket(GameOpcodes.Buff)]
    private void ReceiveBuff(PacketReader pkt) => UIBuffLineController.instance?.ReceivedBuff(pkt);
}
