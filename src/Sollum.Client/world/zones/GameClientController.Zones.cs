/*
 * Routes received ZoneSettings packets to ZoneSettings.ReadZoneSettings, which reads their
 * contents.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.ZoneSettings)]
    private void ReceivedZoneSettings(PacketReader pkt) => ZoneSettings.ReadZoneSettings(pkt);
}
