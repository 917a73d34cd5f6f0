/*
 * Routes four notice opcodes to the controllers that read their packets. Nothing is read from the
 * packet here, and one that comes while its controller has no instance is dropped unread.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.ErrorMessages)]
    private void ReceveidErrorMessages(PacketReader pkt) => UIErrorMessages.instance?.ReceivedErrorMessagesPackets(pkt);

    [ReceivePacket(GameOpcodes.ChatNoticePackets)]
    private void ReceivedChatNoticePackets(PacketReader pkt) => UINoticeController.instance?.ReceivedNoticePackets(pkt);

    [ReceivePacket(GameOpcodes.MaintancePackets)]
    private void ReceivedMaintancePackets(PacketReader pkt) =>
        UIMaintanceController.instance?.ReceivedMaintancePackets(pkt);

    [ReceivePacket(GameOpcodes.PopupPackets)]
    private void ReceivedPopupPackets(PacketReader pkt) => UIPopUpController.instance?.ReceivedPopupPackets(pkt);
}
