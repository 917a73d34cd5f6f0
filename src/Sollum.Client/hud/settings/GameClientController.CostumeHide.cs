namespace Sollum.Client;

public partial class GameClientController
{
    private const byte CostumeHelmet = 1;
    private const byte CostumeArmor = 2;

    /// <summary>
    /// A player, the local one too once in the game, shows or hides their costume armour or helmet. Only what the choice
    /// changes is dressed again: the head for the helmet, the costume's parts for the armour.
    /// </summary>
    [ReceivePacket(GameOpcodes.DrapelVisualToggle)]
    private void ReceivedDrapelVisualToggle(PacketReader pkt)
    {
        var player = UnitController.instance?.GetPlayer(pkt.ReadInt());
        if (player is null || player.IsMainPlayer && !IsInGame)
            return;
        var (part, hide) = (pkt.ReadByte(), pkt.ReadBool());
        if (player.UnitArmorBehaviour is not { } armor)
            return;
        if (part == CostumeHelmet)
            armor.KostumBasligiGoster(hide);
        else if (part == CostumeArmor)
            armor.KostumZirhiGoster(hide);
    }
}
