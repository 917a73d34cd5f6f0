namespace Sollum.Client;

/// <summary>
/// The older loot slot: it shows one thing of a chest, remembers where in which chest it lies, and on a click asks the
/// server for it, with whatever key it holds.
/// </summary>
public sealed class UIDropItemData : UIItemBase
{
    private string _strLootKey = "";
    private int _itemIndex = -1;

    /// <summary>What a click asks for.</summary>
    public DropData LootData => new(_strLootKey, _itemIndex);

    public void SetLootData(string key, int itemIndex) => (_strLootKey, _itemIndex) = (key, itemIndex);

    /// <summary>Shows a chest's coins as their item, with the amount in short, and asks for them by that item.</summary>
    public void SetCoinData(int coins, string dropKey)
    {
        if (UserItemData is null)
            SetUserItem(new UserItemData(-1));
        var record = UserItemData!;
        (record.Durability, record.iExpireTime) = (0, 0);
        (record.ItemID, record.Count) = (UIDropController.COIN_ITEM_ID, coins);
        SetUserItem(record);
        _txtCount.Text = coins.KiloFormat();
        SetLootData(dropKey, UIDropController.COIN_ITEM_ID);
    }

    public override void OnClicked() => LootData.Ask();
}
