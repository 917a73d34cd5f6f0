/*
 * Applies received packets that change what name plates show. VornVarlens packets are handed on
 * whole; a player or clan rename is written to the player first, then to its plate if it has one,
 * and lastly to the local player's panels.
 */
namespace Sollum.Client;

public partial class GameClientController
{
    [ReceivePacket(GameOpcodes.VornVarlens)]
    private void ReceivedVornVarlens(PacketReader pkt) => UIVornVarlenControllers.instance?.ReceivedVornVarlens(pkt);

    [ReceivePacket(GameOpcodes.NCSPackets)]
    private void ReceivedNCSPackets(PacketReader pkt)
    {
        const int Renamed = 1;
        // The || stops at any other code, so the id is read only for a rename, and the name only
        // once the player is found.
        if (pkt.ReadInt() != Renamed || UnitController.instance?.GetPlayer(pkt.ReadInt()) is not { } player)
            return;
        player.strName = pkt.ReadString();
        player.NamePlateBehaviour?.ChangeName(player.strName);
        UITargetBar.instance?.Renamed(player);
        if (!player.IsMainPlayer)
            return;
        UIStateBar.instance?.UpdateCharacterName();
        UICharacterInfoPanelController.instance?.UpdateCharacterName();
    }

    [ReceivePacket(GameOpcodes.ClanNCSPackets)]
    private void ReceivedClanNCSPackets(PacketReader pkt)
    {
        if (pkt.ReadInt() != (int)CLAN_NCS_OPCODES.CLAN_NAME_UPDATE)
            return;
        var (clanID, name) = (pkt.ReadInt(), pkt.ReadString());
        foreach (var player in UnitController.instance?.GetPlayerList() ?? [])
            RenameClan(player, clanID, name);
        // If the list also holds the local player, this only sets the same name again.
        RenameClan(MainPlayer.Instance, clanID, name);
        if (MainPlayer.Instance is { IsInClan: true, NamePlateBehaviour: not null } me && me.ClanID == clanID)
            UIClanPanelController.instance?.SetUserClanData(me);
    }

    private static void RenameClan(PlayerBase? player, int clanID, string name)
    {
        if (player is not { IsInClan: true } || player.ClanID != clanID)
            return;
        player.ClanName = name;
        player.NamePlateBehaviour?.SetClanName(name, Color.Red);
    }
}
