/*
 * Hands safe-device and e-mail packets to their window controllers; while a controller has no
 * instance, its packets are dropped unread.
 */
namespace Sollum.Client;

public sealed partial class GameClientController
{
    [ReceivePacket(GameOpcodes.SafeDevicePackets)]
    private void ReceivedSafeDevicePackets(PacketReader pkt) =>
        UISafeDeviceController.instance?.ReceivedSafeDevicePackets(pkt);

    [ReceivePacket(GameOpcodes.EmailVerifyPackets)]
    private void ReceivedEmailVerifyPackets(PacketReader pkt) =>
        UIEmailVerifyController.instance?.ReceivedEmailVerifyPackets(pkt);
}
