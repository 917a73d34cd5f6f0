/*
 * Passes the server's answer about a new character on to the creation screen, if there is one.
 */
namespace Sollum.Client;

public sealed partial class GameClientController
{
    [ReceivePacket(GameOpcodes.CharacterCreate)]
    private void ReceivedCharacterCreate(PacketReader pkt) =>
        UICharacterCreateController.instance?.ReceivedCharacterCreate(BeforeTheWorld(pkt));
}
