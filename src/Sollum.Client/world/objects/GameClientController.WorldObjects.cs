namespace Sollum.Client;

public partial class GameClientController
{
    /// <summary>The sub-opcode of the clan packets that lists the leading clans for the world's flags.</summary>
    private const int ClanFlagList = 40;

    [ReceivePacket(GameOpcodes.BrennorGatePackets)]
    private void ReceivedBrennorGatePackets(PacketReader pkt) => CSWGateController.ReceivedGatePackets(pkt);

    [ReceivePacket(GameOpcodes.ChickenPackets)]
    private void ReceivedChickenPackets(PacketReader pkt) => ChickenController.instance?.ReceivedChickenPackets(pkt);

    // TODO(UIClanMemberElement): the clan panel takes every other sub-opcode, and hands this one on as here.
    [ReceivePacket(GameOpcodes.ClanPackets)]
    private void ReceivedClanPackets(PacketReader pkt)
    {
        if (pkt.ReadInt() == ClanFlagList)
            KlanBayragi.Oku(pkt);
    }
}
