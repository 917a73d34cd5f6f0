/*
 * Reads the part number, then calls a static method, so packets count even without a window.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.DropTables)]
    private void ReceivedDropListesi(PacketReader pkt) => UIDropSearchController.SunucuPaketi(pkt.ReadInt(), pkt);
}
