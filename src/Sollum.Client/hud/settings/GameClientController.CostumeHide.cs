namespace Sollum.Client;

public partial class GameClientController
{
    private const byte CostumeHelmet = 1;

    /// <summary>Another player shows or hides their costume armour or helmet.</summary>
    [ReceivePacket(GameOpcodes.DrapelVisualToggle)]
    private void ReceivedDrapelVisualToggle(PacketReader pkt)
    {
        var (player, part, hide) = (OtherPlayer(pkt.ReadInt()), pkt.ReadByte(), pkt.ReadBool());
        if (player?.UnitArmorBehaviour is not { } armor)
            return;
        if (part == CostumeHelmet)
            armor.HideDrapelHelmetPlayer = hide;
        else
        {
            armor.HideDrapelArmorPlayer = hide;
            player.UpdateSkins();
        }
    }
}
