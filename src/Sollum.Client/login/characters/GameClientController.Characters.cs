namespace Sollum.Client;

public sealed partial class GameClientController
{
    [ReceivePacket(GameOpcodes.CharacterSelect)]
    private void ReceivedCharacterSelect(PacketReader pkt) =>
        UICharacterSelectController.instance?.ReceiveCharacterSelect(BeforeTheWorld(pkt));

    [ReceivePacket(GameOpcodes.CharacterSelectInfos)]
    private void ReceivedCharacterSelectInfos(PacketReader pkt) =>
        UICharacterSelectController.instance?.ReceivedCharacterInfos(BeforeTheWorld(pkt));

    [ReceivePacket(GameOpcodes.DeleteCharacterPacket)]
    private void ReceivedDeleteCharacterPacket(PacketReader pkt) =>
        UICharacterSelectController.instance?.ReceivedDeleteCharacterPacket(BeforeTheWorld(pkt));

    /// <summary>
    /// The character screens' answers come before the world, or while a lost link is being made again: in the world,
    /// they would lay those screens over the game.
    /// </summary>
    private static PacketReader BeforeTheWorld(PacketReader pkt) =>
        IsInGame && !YenidenBaglanma.Calisiyor
            ? throw new InvalidDataException($"Opcode {pkt.Opcode} is answered only before the world.")
            : pkt;
}
