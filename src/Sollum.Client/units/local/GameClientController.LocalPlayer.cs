/*
 * Routes three server packets by their opcode to the local player or the fairy controller, and
 * leaves a packet unread while its receiver does not exist.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.CustomFieldChanged)]
    private void ReceivedCustomFieldChanged(PacketReader pkt) => MainPlayer.Instance?.ReceiveCustomFieldChanged(pkt);

    [ReceivePacket(GameOpcodes.KillFx)]
    private void ReceivedKillFx(PacketReader pkt) => MainPlayer.Instance?.ReceivedKillFX(pkt);

    [ReceivePacket(GameOpcodes.DropItemListFairy)]
    private void ReceivedDropItemListFairy(PacketReader pkt) => FairyController.instance?.ReceivedFairyDropList(pkt);
}
