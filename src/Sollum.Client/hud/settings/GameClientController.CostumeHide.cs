namespace Sollum.Client;

public partial class GameClientController
{
    private const byte CostumeHelmet = 1;
    private const byte CostumeArmor = 2;

    /// <summary>Another player shows or hides their costume armour or helmet.</summary>
    [ReceivePacket(GameOpcodes.DrapelVisualToggle)]
    private void ReceivedDrapelVisualToggle(PacketReader pkt)
    {
        var (player, part, hide) = (OtherPlayer(pkt.ReadInt()), pkt.ReadByte(), pkt.ReadBool());
        if (player?.UnitArmorBehaviour is not { } armor)
            return;
        if (part == CostumeHelmet)
            armor.HideDrapelHelmetPlayer = hide;
        else if (part == CostumeArmor)
        {
            armor.HideDrapelArmorPlayer = hide;
            player.UpdateSkins();
        }
    }
}
