namespace Sollum.Client;

/// <summary>
/// The accessories' upgrade: three pieces of one accessory, a scroll and perhaps a stone go in, and the server
/// quotes, previews and decides. The window lends the bag's pieces and never changes a record.
/// </summary>
public sealed partial class UIAccessoryUpgradeController : Singleton<UIAccessoryUpgradeController>
{
    private const float ResultButtonDelay = 1.5f;

    private readonly DoubleClick DoubleClick = new();
    private UIItemBasev2? _draggingItemBase;
    private UIMessageBox? _upgradeMessageBox;
    private bool _waitingResult;

    public bool IsWaiting => _waitingResult;

    public void OK()
    {
        if (!IsFilled() || _waitingResult || _upgradeMessageBox.IsLive())
            return;
        _upgradeMessageBox = UIMessageBoxController.Show(
            "Item Upgrade",
            "Do you Want this Item Upgrade?",
            MessageBoxType.OkCancel
        );
        if (_upgradeMessageBox is null)
            return;
        _upgradeMessageBox.Object.SetParent(_messageboxParent.Object);
        _upgradeMessageBox.Transform.LocalPosition = Vector3.Zero;
        _upgradeMessageBox
            .ActionOK(() =>
            {
                SendItemUpgrade(preview: false);
                _upgradeMessageBox = null;
            })
            .ActionCancel(() => _upgradeMessageBox = null);
    }

    public void Preview()
    {
        if (!_waitingResult)
            SendItemUpgrade(preview: true);
    }

    public void ResultItemClicked() => Cancel(force: false);

    public void CancelClicked() => Cancel(force: false);

    public void Cancel(bool force)
    {
        if (!force && (_waitingResult || _covers.IsInAnimation))
            return;
        _scrollItemBase.GiveBackAndClear();
        _upgradeItemBases.ForEach(slot => slot.GiveBackAndClear());
        // The result holds a unit lent from the new item's bag slot; forgetting it would hide that item from the bag.
        _resultItemBase.GiveBackAndClear();
        _extraScrollItemBase.GiveBackAndClear();
        ShowQuote("-", "-");
        _btnResultItem.Toggle(false);
    }

    /// <summary>Whether the bag slot is lent to one of this window's slots already.</summary>
    public bool IsAllreadySourced(UIItemBasev2 slot) =>
        _scrollItemBase.SourceItemBase == slot
        || _extraScrollItemBase.SourceItemBase == slot
        || _upgradeItemBases.Exists(accessory => accessory.SourceItemBase == slot);

    public void ReqAccessoryItemData()
    {
        if (Records() is { } fields)
            GameClientController.Send(
                GameOpcodes.ItemUpgrade,
                [ITEM_UPGRADE_OPCODES.REQ_ITEM_ACCESSORY_UPGRADE_DATA, .. fields]
            );
    }

    public void SendItemUpgrade(bool preview)
    {
        if (Records() is not { } fields)
            return;
        _waitingResult = true;
        _covers.PlayCloseAnimation(() =>
        {
            if (_waitingResult)
                GameClientController.Send(
                    GameOpcodes.ItemUpgrade,
                    [ITEM_UPGRADE_OPCODES.ITEM_ACCESSORY_UPGRADE, .. fields, preview]
                );
        });
    }

    public void ReceivedAccessoryUpgradeData(PacketReader pkt)
    {
        if (!pkt.ReadBool())
        {
            ShowQuote("-", "-");
            return;
        }
        var (rate, price) = (pkt.ReadInt(), pkt.ReadInt());
        ShowQuote(UIItemUpgradeController.RateText(rate), price.Grouped());
    }

    public void ReceivedPreview(PacketReader pkt)
    {
        _resultItemBase.SetItemData(pkt.ReadInt(), 1);
        _waitingResult = false;
        _covers.ShowLine(isSuccess: true);
    }

    public void ReceivedItemUpgrade(PacketReader pkt)
    {
        if (!pkt.ReadBool())
        {
            _waitingResult = false;
            _covers.PlayOpenAnimation();
            return;
        }
        var itemId = pkt.ReadInt();
        if (itemId > 0)
        {
            if (_upgradeItemBases[0].SourceItemBase is { } source)
                _resultItemBase.SetFromSource(source, 1);
            ElAnim.Gecikme(
                ResultButtonDelay,
                () => _btnResultItem.Toggle(!_resultItemBase.IsEmptySlot()),
                zamanBagimsiz: true,
                hedef: this
            );
        }
        _resultItemBase.SetItemData(Math.Max(itemId, 0), itemId > 0 ? 1 : 0);
        _waitingResult = false;
        _covers.ShowLine(itemId > 0);
        _upgradeItemBases.ForEach(slot => slot.ClearSourceItem());
        _scrollItemBase.ClearSourceItem();
        _extraScrollItemBase.ClearSourceItem();
    }

    public void ForgetWaiting() => _waitingResult = false;

    private bool IsFilled() =>
        !_scrollItemBase.IsEmptySlot() && _upgradeItemBases.TrueForAll(slot => !slot.IsEmptySlot());

    // The records behind the lent slots, read now; all three pieces go under the first one's id.
    private object[]? Records()
    {
        if (!IsFilled() || UIInventoryController.instance is not { } inventory)
            return null;
        var pieces = _upgradeItemBases
            .Select(slot => inventory.GetUserItem(slot.SourceItemBase?.SlotIndex ?? -1))
            .ToList();
        var scroll = inventory.GetUserItem(_scrollItemBase.SourceItemBase?.SlotIndex ?? -1);
        var extra = _extraScrollItemBase.SourceItemBase is { } stone ? inventory.GetUserItem(stone.SlotIndex) : null;
        if (
            pieces.Contains(null)
            || scroll is null
            || (_extraScrollItemBase.SourceItemBase is not null && extra is null)
        )
            return null;
        var id = pieces[0]!.ItemID;
        return
        [
            .. pieces.SelectMany(piece => new object[] { (byte)piece!.SlotIndex, id }),
            (byte)scroll.SlotIndex,
            scroll.ItemID,
            (byte)(extra?.SlotIndex ?? 0),
            extra?.ItemID ?? 0,
        ];
    }

    private void ShowQuote(string rate, string coins)
    {
        _txtUpgradeRate.Text = rate;
        _txtNeedCoins.Text = coins;
    }

    protected override void OnAwake()
    {
        foreach (
            var slot in _upgradeItemBases.Append(_scrollItemBase).Append(_extraScrollItemBase).Append(_resultItemBase)
        )
            slot.Clear();
        foreach (var slot in _inventoryItems)
        {
            slot.OnItemDrag += DraggingUpgradeItem;
            slot.OnItemPointerUp += PointerUpUpgradeItem;
            slot.OnItemSettet += MarkSlot;
        }
        foreach (
            var slot in _upgradeItemBases.Append(_scrollItemBase).Append(_extraScrollItemBase).Append(_resultItemBase)
        )
            slot.ShowTooltipOnPointerDown();
        _mirror.OnItemSlotUpdated += MarkSlot;
        _covers.LineEnded += OpenCoversAfterLine;
    }

    protected override void OnEnabled()
    {
        Cancel(force: true);
        _covers.Reset();
        EndDrag();
        _mirror.UpdateInventoryItems();
        _inventoryItems.ForEach(MarkSlot);
    }

    protected override void OnDisabled()
    {
        Cancel(force: true);
        _waitingResult = false;
        _upgradeMessageBox.Live()?.Destroy();
        _upgradeMessageBox = null;
        UIItemTooltipController.instance?.Hide();
    }

    private void OpenCoversAfterLine()
    {
        if (!_waitingResult && _covers.IsCoverClosed)
            _covers.PlayOpenAnimation();
    }

    private static void MarkSlot(UIItemBasev2 slot) => YukseltmeKurali.Isaretle(slot, YukseltmeKurali.Pencere.Taki);
}
