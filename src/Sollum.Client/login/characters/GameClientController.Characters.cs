namespace Sollum.Client;

public sealed partial class GameClientController
{
    [ReceivePacket(GameOpcodes.CharacterSelect)]
    private void ReceivedCharacterSelect(PacketReader pkt) =>
        UICharacterSelectController.instance?.ReceiveCharacterSelect(pkt);

    [ReceivePacket(GameOpcodes.CharacterSelectInfos)]
    private void ReceivedCharacterSelectInfos(PacketReader pkt) =>
        UICharacterSelectController.instance?.ReceivedCharacterInfos(pkt);

    [ReceivePacket(GameOpcodes.DeleteCharacterPacket)]
    private void ReceivedDeleteCharacterPacket(PacketReader pkt) =>
        UICharacterSelectController.instance?.ReceivedDeleteCharacterPacket(pkt);
}
