namespace Sollum.Client;

/// <summary>
/// The batch upgrade: several low items picked from the bag, one confirmation, and one request after another, each
/// sent when the last answer has come, with each slot marked by its outcome.
/// </summary>
public sealed partial class UIFastItemUpgradeController : Singleton<UIFastItemUpgradeController>
{
    private const float MarkSeconds = 0.25f;

    /// <summary>The prices of one upgrade by the item's class, as the server sent them when the window last opened.</summary>
    public static int LowClassUpgradePrice { get; private set; }
    public static int MiddleClassUpgradePrice { get; private set; }
    public static int HighClassUpgradePrice { get; private set; }
    public static int UniqueUpgradePrice { get; private set; }

    /// <summary>What an item of grade 5 or 7 costs on top of its class's price.</summary>
    public static int ChitinMDUpgradePrice { get; private set; }

    private int _currentIndex;
    private bool _upgradeStarted;
    private UIItemBasev2? _currentUpgradeItemBase;

    /// <summary>Whether the fast upgrade takes the item of a slot: a low one of the upgradable kinds, no accessory.</summary>
    public static bool IsValidUpgradeItem(UIItemBasev2? slot) =>
        slot is not null && !slot.IsEmptySlot() && TakesItem(slot.ItemData);

    /// <summary>Whether the fast upgrade takes an item of this kind.</summary>
    public static bool TakesItem(ItemData? item) =>
        item is not null
        && item.Name.Contains("(+")
        && !item.isAccessory()
        && item.ItemType is 4 or 5
        && item.ID % 10 < 5;

    public void ReceivedFastUpgradePacket(PacketReader pkt)
    {
        switch ((ITEM_UPGRADE_FAST_OPCODE)pkt.ReadInt())
        {
            case ITEM_UPGRADE_FAST_OPCODE.RESULT:
                ReceivedResult(pkt);
                break;
            case ITEM_UPGRADE_FAST_OPCODE.UPGRADE_DATA:
                ReceivedPrices(pkt);
                break;
        }
    }

    public void OK()
    {
        if (_upgradeStarted)
            return;
        HideMarks();
        UIMessageBoxController
            .Show("Fast Upgrade", "Do you want to fast upgrade?", MessageBoxType.OkCancel)
            ?.ActionOK(Start);
    }

    public void Cancel()
    {
        (_upgradeStarted, _currentIndex, _currentUpgradeItemBase) = (false, 0, null);
        foreach (var slot in _upgradeItemList)
        {
            slot.GiveBackSource();
            slot.SetItemData(0, 0);
            slot.SetExtraImageSprite(null);
        }
        _txtReqCoin.Text = "";
    }

    /// <summary>Whether a bag slot is lent to one of the upgrade slots already.</summary>
    public bool IsAllreadyActive(UIItemBasev2 slot) =>
        _upgradeItemList.Exists(upgrade => upgrade.SourceItemBase == slot);

    /// <summary>Adds up what the placed items cost, by their class and grade.</summary>
    public void UpdateTotalNeedPrice() => _txtReqCoin.Text = TotalText(TotalNeedPrice(_upgradeItemList));

    /// <summary>The total, in groups of three in the player's own way of writing numbers.</summary>
    public static string TotalText(int total) => total.ToString("N0", System.Globalization.CultureInfo.CurrentCulture);

    public static int TotalNeedPrice(IEnumerable<UIItemBasev2> slots)
    {
        var total = 0;
        foreach (var slot in slots)
        {
            if (slot.IsEmptySlot() || slot.ItemData is not { } item)
                continue;
            if (item.ItemGrade is 5 or 7)
                total += ChitinMDUpgradePrice;
            total +=
                item.IsUnique() ? UniqueUpgradePrice
                : item.IsHighClass() ? HighClassUpgradePrice
                : item.IsMiddleClass() ? MiddleClassUpgradePrice
                : item.IsLowClass() ? LowClassUpgradePrice
                : 0;
        }
        return total;
    }

    /// <summary>Sends the next placed item, skipping empty slots; nothing once the list is done or the window is shut.</summary>
    public void NextUpgrade()
    {
        if (!_upgradeStarted)
            return;
        while (Object.IsActive && _currentIndex < _upgradeItemList.Count)
        {
            var slot = _upgradeItemList[_currentIndex++];
            if (slot.IsEmptySlot())
                continue;
            _currentUpgradeItemBase = slot;
            GameClientController.Send(
                GameOpcodes.FastItemUpgrade,
                ITEM_UPGRADE_FAST_OPCODE.UPGRADE,
                slot.ItemID,
                (byte)slot.SlotIndex
            );
            return;
        }
        _currentUpgradeItemBase = null;
    }

    /// <summary>Marks a slot with its outcome, with a small bounce.</summary>
    public void ItemUpgradeState(UIItemBasev2 slot, bool isSuccess)
    {
        slot.SetExtraImageSprite(isSuccess ? _successSprite : _failedSprite);
        var mark = slot.ExtraImage;
        ElAnim.Durdur(mark.Transform);
        mark.Transform.LocalScale = Vector3.One;
        ElAnim
            .Olcek(mark.Transform, new Vector3(1.25f), MarkSeconds)
            .OnComplete(() => ElAnim.Olcek(mark.Transform, Vector3.One, 0.15f));
    }

    private void Start()
    {
        if (_upgradeStarted)
            return;
        HideMarks();
        (_currentIndex, _upgradeStarted) = (0, true);
        NextUpgrade();
    }

    private void ReceivedResult(PacketReader pkt)
    {
        if (pkt.ReadBool())
        {
            var itemId = pkt.ReadInt();
            if (_currentUpgradeItemBase is { } slot)
            {
                ItemUpgradeState(slot, itemId > 0);
                // The server has told the bag what became of the item, so the slot's loan is over: giving it back
                // later would show the item twice.
                slot.SourceItemBase = null;
                slot.SetItemData(Math.Max(itemId, 0), itemId > 0 ? 1 : 0);
            }
        }
        NextUpgrade();
    }

    private void ReceivedPrices(PacketReader pkt)
    {
        (LowClassUpgradePrice, MiddleClassUpgradePrice, HighClassUpgradePrice, UniqueUpgradePrice) = (
            pkt.ReadInt(),
            pkt.ReadInt(),
            pkt.ReadInt(),
            pkt.ReadInt()
        );
        _txtTittle.Text = pkt.ReadString();
        ChitinMDUpgradePrice = pkt.ReadInt();
        UpdateTotalNeedPrice();
    }

    private void HideMarks() => _upgradeItemList.ForEach(slot => slot.SetExtraImageSprite(null));

    protected override void OnAwake()
    {
        foreach (var slot in _inventoryItemList)
        {
            slot.OnItemSettet += ItemBase_OnItemSettet;
            slot.OnItemPointerDown += OnItemPointerDown;
        }
        // The slot's own event passes over an emptied slot, whose mark must go as well.
        _mirror.OnItemSlotUpdated += ItemBase_OnItemSettet;
    }

    protected override void OnEnabled()
    {
        (_upgradeStarted, _currentIndex, _currentUpgradeItemBase) = (false, 0, null);
        _mirror.UpdateInventoryItems();
        _inventoryItemList.ForEach(ItemBase_OnItemSettet);
        foreach (var slot in _upgradeItemList)
        {
            slot.ClearSourceItem();
            slot.SetItemData(0, 0);
            slot.SetExtraImageSprite(null);
        }
        _txtReqCoin.Text = "";
        GameClientController.Send(GameOpcodes.FastItemUpgrade, ITEM_UPGRADE_FAST_OPCODE.UPGRADE_DATA);
    }

    protected override void OnDisabled()
    {
        if (!_upgradeStarted)
            _upgradeItemList.ForEach(slot => slot.GiveBackSource());
    }

    public void ItemBase_OnItemSettet(UIItemBasev2 slot)
    {
        YukseltmeKurali.Isaretle(slot, YukseltmeKurali.Pencere.Fast);
        slot.SetExtraImageSprite(IsValidUpgradeItem(slot) || slot.IsEmptySlot() ? null : _disableSprite);
    }

    public void OnItemPointerDown(UIItemBasev2 slot)
    {
        if (!IsValidUpgradeItem(slot) || IsAllreadyActive(slot))
            return;
        if (YukseltmeKurali.Konamaz(YukseltmeKurali.Pencere.Fast, slot))
            return;
        if (_upgradeItemList.FirstOrDefault(upgrade => upgrade.IsEmptySlot()) is not { } free)
            return;
        free.SetFromSource(slot, 1);
        free.SlotIndex = slot.SlotIndex;
        UpdateTotalNeedPrice();
    }
}
