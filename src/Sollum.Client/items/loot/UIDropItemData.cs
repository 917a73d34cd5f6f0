namespace Sollum.Client;

/// <summary>A slot of a chest that asks for its item by itself.</summary>
public sealed class UIDropItemData : UIItemBase
{
    private DropData _loot = new("", -1);

    public void SetLootData(string key, int itemIndex) => _loot = new(key, itemIndex);

    public void SetCoinData(int coins, string dropKey)
    {
        var record = UserItemData ?? new UserItemData(-1);
        (record.ItemID, record.Count, record.Durability, record.iExpireTime) = (ItemData.CoinsId, coins, 0, 0);
        SetUserItem(record);
        _txtCount.Text = coins.KiloFormat();
        SetLootData(dropKey, ItemData.CoinsId);
    }

    public override void OnClicked() => GameClientController.Send(GameOpcodes.DropItemLoot, _loot.DropKey, _loot.Index);
}

/// <summary>One slot of one chest.</summary>
public sealed record DropData(string DropKey, int Index);
