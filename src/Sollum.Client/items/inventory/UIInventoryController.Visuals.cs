namespace Sollum.Client;

public sealed partial class UIInventoryController
{
    /// <summary>Any player, the local one too, has put something on or taken it off.</summary>
    public void ReceivedEquipmentVisualUpdate(PacketReader pkt)
    {
        var (socketId, slot, itemId, scale) = (pkt.ReadInt(), pkt.ReadByte(), pkt.ReadInt(), pkt.ReadShort());
        if (UnitController.instance?.GetPlayer(socketId) is not { } player)
            return;
        if (player.EquippedItems.ContainsKey(slot))
            player.EquippedItems[slot] = itemId;
        if (slot == GameDatas.CTOP && scale > 0)
            player.UnitArmorBehaviour.DonusumBoyutYuzde = scale;
        EkipmanGorseliniUygula(player, slot, itemId);
    }

    /// <summary>Shows an item in a slot of a player's model. False without such a player.</summary>
    public static bool EkipmanGorseliniUygula(PlayerBase? player, int slot, int itemId)
    {
        if (!player.IsLive())
            return false;
        if (slot == GameDatas.CTOP)
            EquipmentDrapel(player, itemId);
        else
            player.ShowEquipment(slot, itemId);
        player.UnitArmorBehaviour.CheckRebirth(player);
        return true;
    }

    /// <summary>Rebuilds a player on the model of a costume that replaces the whole body, or on the class's own.</summary>
    public static void EquipmentDrapel(PlayerBase player, int itemId)
    {
        var (armor, units) = (player.UnitArmorBehaviour, UnitController.instance);
        var showsCostume =
            itemId != 0 && !armor.HideDrapelArmorPlayer && (player.isMainPlayer || !PlayerBase.HideAllDrapel);
        var body =
            (
                showsCostume
                    ? units?.GetPlayerTransformClassData(
                        $"{itemId / 1000 * 1000}",
                        player.bNation,
                        player.bClass,
                        player.bRace
                    )
                    : null
            ) ?? units?.GetPlayerClassData(player.bNation, player.bClass, player.bRace);
        if (body is null)
            return;
        armor.ClearAllItemModels();
        armor.SetPlayerClassDatas(body);
        player.ReEquipment();
        UIClanPanelController.instance?.SetUserClanData(player);
    }
}
