namespace Sollum.Client;

/// <summary>
/// The inventory window, and the one owner of the local player's slot records, also while it is closed. It only ever
/// asks: a record changes when the server says so.
/// </summary>
public sealed partial class UIInventoryController : Singleton<UIInventoryController>
{
    public const int FirstBagSlot = 14;
    public const int BagSize = 28;

    /// <summary>Raised with the slot's number after the server has changed it.</summary>
    public event Action<int>? OnInventorySlotItemUpdated;

    /// <summary>The records by slot number. The local player sets them from its own record.</summary>
    public List<UserItemData> UserItems { get; set; } = [];

    private IEnumerable<UserItemData> Bag => UserItems.Skip(FirstBagSlot).Take(BagSize);

    public static bool IsBagSlot(int slot) => slot is >= FirstBagSlot and < FirstBagSlot + BagSize;

    public UserItemData? GetUserItem(int slot) => slot >= 0 && slot < UserItems.Count ? UserItems[slot] : null;

    /// <summary>The first bag record of an item.</summary>
    public UserItemData? GetItemSlotByID(int itemId) => Holding(itemId).FirstOrDefault();

    /// <summary>How many of an item the bag holds; of the store's goods, how many uses.</summary>
    public int GetItemCount(int itemId) => Holding(itemId).Sum(Quantity);

    /// <summary>As <see cref="GetItemCount"/>, for the first stack that is not used up.</summary>
    public int GetFirstItemCount(int itemId)
    {
        // The skill bar asks while it draws, so this walks the bag without allocating.
        for (var slot = FirstBagSlot; IsBagSlot(slot); slot++)
            if (GetUserItem(slot) is { } record && record.ItemID == itemId && Quantity(record) is > 0 and var quantity)
                return quantity;
        return 0;
    }

    /// <summary>The first empty bag slot, or -1.</summary>
    public int GetEmptyInventorySlot() => Bag.FirstOrDefault(record => record.ItemID == 0)?.SlotIndex ?? -1;

    public int GetEmptyCount() => Bag.Count(record => record.ItemID == 0);

    public void ReceivedItemSlotUpdate(PacketReader pkt)
    {
        var (slot, values) = (pkt.ReadInt(), ItemSlot.Parse(pkt));
        if (GetUserItem(slot) is not { } record)
        {
            Log.Warning($"[ENVANTER] There is no slot {slot}; its update is dropped.");
            return;
        }
        record.Set(values);
        _itemList.ElementAtOrDefault(slot)?.SetUserItem(record);
        OnInventorySlotItemUpdated?.Invoke(slot);
    }

    public void UpdateInventory()
    {
        foreach (var (widget, record) in _itemList.Zip(UserItems))
            widget.SetUserItem(record);
    }

    public void UpdateMagicBagTimer()
    {
        if (MainPlayer.Instance is not { } player)
            return;
        var left = player.MagicBagExpireTime - Time.LocalNow;
        _txtMagicBagTimer.Text = left > TimeSpan.Zero ? $"Expired Hour:{(int)left.TotalHours}(s)" : "No Magic Bag";
    }

    public void Arrange() => GameClientController.Send(GameOpcodes.InventoryArrange);

    public void MagicBagToggle() => _magicbagPanel.SetActive(!_magicbagPanel.IsActiveSelf);

    public void VipStorageShow() => UIVipStorageController.instance?.Open();

    public void RefundItem()
    {
        if (UIRefundItemController.instance is { } refund)
            refund.ReqOpenRefundItem();
        else
            Log.Warning("[ENVANTER] UIRefundItemController YOK — iade paneli acilamadi.");
    }

    public void CrossExchangeShow()
    {
        if (UICrossExchangeController.instance is not { } cross)
            Log.Warning(
                "[ENVANTER] UICrossExchangeController YOK (sahnede kapali olabilir) — cross exchange acilamadi."
            );
        else if (cross.GetWindow() is not { } window)
            Log.Warning("[ENVANTER] UICrossExchangeController penceresi bagli degil.");
        else
            window.Open();
    }

    public void ItemDismemberShow()
    {
        if (UIItemDismemberController.instance is { } dismember)
            dismember.Open();
        else
            Log.Warning("[ENVANTER] UIItemDismemberController YOK — parcalama acilamadi.");
    }

    protected override void OnAwake()
    {
        foreach (var (slot, widget) in _itemList.Index())
        {
            widget.SlotIndex = slot;
            widget.OnItemDrag += OnDragging;
            widget.OnItemPointerUp += PointerUp;
            widget.OnItemPointerEnter += PointerHover;
            widget.OnItemPointerExit += YuvadanCikildi;
        }
    }

    protected override void OnEnabled()
    {
        _btnExtraOpen.Toggle(true);
        _btnExtraClose.Toggle(false);
        _magicbagPanel.SetActive(false);
        UpdateInventory();
        UpdateMagicBagTimer();
        if (MainPlayer.Instance is { } player)
        {
            _imgNationBG.Sprite = _nationBgSprites[player.bNation == 1 ? 0 : 1];
            player.iCoins.OnValueChangedWithoutParameters += OnCoinChanged;
            OnCoinChanged();
        }
        UIPartyController.SetCovered(covered: true);
    }

    protected override void OnDisabled()
    {
        MainPlayer.Instance?.iCoins.OnValueChangedWithoutParameters -= OnCoinChanged;
        SurukalemeyiTemizle();
        UIPartyController.SetCovered(covered: false);
    }

    private void OnCoinChanged() => _txtCoin.Text = MainPlayer.Instance?.iCoins.Value.Grouped() ?? "";

    private IEnumerable<UserItemData> Holding(int itemId) =>
        ItemsController.Find(itemId) is null ? [] : Bag.Where(record => record.ItemID == itemId);

    private static int Quantity(UserItemData record) =>
        ItemsController.Find(record.ItemID) switch
        {
            null => 0,
            { Kind: ItemData.StoreKind } => record.Durability,
            _ => record.Count,
        };
}
