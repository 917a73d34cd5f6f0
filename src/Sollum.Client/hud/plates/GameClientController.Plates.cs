namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.VornVarlens)]
    private void ReceivedVornVarlens(PacketReader pkt) => UIVornVarlenControllers.instance?.ReceivedVornVarlens(pkt);

    [ReceivePacket(GameOpcodes.NCSPackets)]
    private void ReceivedNCSPackets(PacketReader pkt)
    {
        const int Renamed = 1;
        if (pkt.ReadInt() != Renamed || UnitController.instance?.GetPlayer(pkt.ReadInt()) is not { } player)
            return;
        player.strName = pkt.ReadString();
        player.NamePlateBehaviour?.ChangeName(player.strName);
        if (!player.IsMainPlayer)
            return;
        UIStateBar.instance?.UpdateCharacterName();
        UICharacterInfoPanelController.instance?.UpdateCharacterName();
    }
}
