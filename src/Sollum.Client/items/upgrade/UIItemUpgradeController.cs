namespace Sollum.Client;

/// <summary>
/// The anvil's window: an item, a scroll and perhaps an extra stone go in, the server quotes the rate and the price,
/// and on confirmation decides the upgrade. The window only offers the combination and shows the answers.
/// </summary>
public sealed partial class UIItemUpgradeController : Singleton<UIItemUpgradeController>
{
    private const int RelicScroll = 410021000;
    private const float ResultButtonDelay = 1.5f;

    private readonly DoubleClick DoubleClick = new();
    private UIItemBasev2? _selectedUpgradeItem;
    private UIItemBasev2? _selectedUpgradeSC;
    private UIItemBasev2? _selectedExtraUpgradeSC;
    private UIMessageBox? _upgradeMessageBox;
    private bool _waitingResult;

    /// <summary>Whether an upgrade or a preview has been asked for and its answer has not come.</summary>
    public bool IsWaiting => _waitingResult;

    public void ReceivedItemUpgradePackets(PacketReader pkt)
    {
        switch ((ITEM_UPGRADE_OPCODES)pkt.ReadInt())
        {
            case ITEM_UPGRADE_OPCODES.REQ_ITEM_UPGRADE_DATA:
                ReceivedItemUpgradeData(pkt);
                break;
            case ITEM_UPGRADE_OPCODES.ITEM_UPGRADE:
                ReceivedItemUpgrade(pkt);
                break;
            case ITEM_UPGRADE_OPCODES.ITEM_PREVIEW:
                ReceivedPreview(pkt);
                break;
            case ITEM_UPGRADE_OPCODES.REQ_ITEM_ACCESSORY_UPGRADE_DATA:
                UIAccessoryUpgradeController.instance?.ReceivedAccessoryUpgradeData(pkt);
                break;
            case ITEM_UPGRADE_OPCODES.ITEM_ACCESSORY_UPGRADE:
                UIAccessoryUpgradeController.instance?.ReceivedItemUpgrade(pkt);
                break;
            case ITEM_UPGRADE_OPCODES.ITEM_ACCESSORY_PREVIEW:
                UIAccessoryUpgradeController.instance?.ReceivedPreview(pkt);
                break;
        }
    }

    /// <summary>Asks for the upgrade, after a question.</summary>
    public void OK()
    {
        if (_selectedUpgradeItem is null || _selectedUpgradeSC is null || _waitingResult)
            return;
        if (_upgradeMessageBox.IsLive())
            return;
        var text =
            _selectedUpgradeSC.ItemID == RelicScroll
                ? string.Format(
                    "Relic eşyanızın yükseltmesi başarısız olursa, eşyanız +{0} seviyesine düşebilir.",
                    FallsTo(_selectedUpgradeItem.ItemData?.RebirthItemGrade ?? 0)
                )
                : "Do you Want this Item Upgrade?";
        _upgradeMessageBox = UIMessageBoxController.Show("Item Upgrade", text, MessageBoxType.OkCancel);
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

    /// <summary>The level to which a relic may fall when its upgrade fails.</summary>
    public static int FallsTo(int rebirthGrade) =>
        rebirthGrade switch
        {
            >= 15 => 15,
            >= 10 => 10,
            >= 5 => 5,
            _ => 1,
        };

    public void Preview()
    {
        if (!_waitingResult)
            SendItemUpgrade(preview: true);
    }

    public void ResultItemClicked() => Cancel(force: false);

    public void CancelClicked() => Cancel(force: false);

    /// <summary>Gives every placed item back. Unless forced, not while an answer is awaited or the line plays.</summary>
    public void Cancel(bool force)
    {
        if (!force && (_waitingResult || _covers.IsInAnimation))
            return;
        _upgradeItemBase.GiveBackAndClear();
        _scrollItembaseList.ForEach(slot => slot.GiveBackAndClear());
        _resultItemBase.GiveBackAndClear();
        (_selectedUpgradeItem, _selectedUpgradeSC, _selectedExtraUpgradeSC) = (null, null, null);
        ShowQuote("-", "-");
        _btnResultItem.Toggle(false);
    }

    /// <summary>Asks for an upgrade, or with <paramref name="preview"/> only for what it would make.</summary>
    public void SendItemUpgrade(bool preview)
    {
        if (_selectedUpgradeItem is null || _selectedUpgradeSC is null)
            return;
        _resultItemBase.Clear();
        var fields = QuoteFields();
        _waitingResult = true;
        _covers.PlayCloseAnimation(() =>
        {
            // A window closed while the covers moved has given everything back, and asks for nothing.
            if (_waitingResult)
                GameClientController.Send(
                    GameOpcodes.ItemUpgrade,
                    [ITEM_UPGRADE_OPCODES.ITEM_UPGRADE, .. fields, preview]
                );
        });
    }

    /// <summary>Asks for the rate and the price of what is placed.</summary>
    public void ReqItemUpgradeData()
    {
        if (_selectedUpgradeItem is null || _selectedUpgradeSC is null)
            return;
        GameClientController.Send(
            GameOpcodes.ItemUpgrade,
            [ITEM_UPGRADE_OPCODES.REQ_ITEM_UPGRADE_DATA, .. QuoteFields()]
        );
    }

    /// <summary>Ends the wait that a lost link leaves behind.</summary>
    public void ForgetWaiting() => _waitingResult = false;

    // The bag's records now, by the widgets' slots; a missing extra stone is slot 0 and item 0.
    private object[] QuoteFields()
    {
        var inventory = UIInventoryController.instance;
        var item = inventory?.GetUserItem(_selectedUpgradeItem!.SlotIndex);
        var scroll = inventory?.GetUserItem(_selectedUpgradeSC!.SlotIndex);
        var extra = _selectedExtraUpgradeSC is null ? null : inventory?.GetUserItem(_selectedExtraUpgradeSC.SlotIndex);
        return
        [
            (byte)(item?.SlotIndex ?? 0),
            item?.ItemID ?? 0,
            (byte)(scroll?.SlotIndex ?? 0),
            scroll?.ItemID ?? 0,
            (byte)(extra?.SlotIndex ?? 0),
            extra?.ItemID ?? 0,
        ];
    }

    private void ReceivedItemUpgradeData(PacketReader pkt)
    {
        if (!pkt.ReadBool())
            return;
        var (rate, price) = (pkt.ReadInt(), pkt.ReadInt());
        ShowQuote(RateText(rate), price.Grouped());
    }

    /// <summary>A rate in hundredths of a percent, as "%65.5".</summary>
    public static string RateText(int rate) =>
        "%" + (rate / 10000f * 100f).ToString("0.0", System.Globalization.CultureInfo.InvariantCulture);

    private void ReceivedItemUpgrade(PacketReader pkt)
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
            if (_upgradeItemBase.SourceItemBase is { } source)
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
        _upgradeItemBase.ClearSourceItem();
        _scrollItembaseList.ForEach(slot => slot.ClearSourceItem());
        (_selectedUpgradeItem, _selectedUpgradeSC, _selectedExtraUpgradeSC) = (null, null, null);
        ShowQuote("-", "-");
    }

    private void ReceivedPreview(PacketReader pkt)
    {
        _resultItemBase.SetItemData(pkt.ReadInt(), 1);
        _waitingResult = false;
        _covers.ShowLine(isSuccess: true);
    }

    private void ShowQuote(string rate, string coins)
    {
        _txtUpgradeRate.Text = rate;
        _txtNeedCoins.Text = coins;
    }

    private void OpenCoversAfterLine()
    {
        if (!_waitingResult && _covers.IsCoverClosed)
            _covers.PlayOpenAnimation();
    }

    protected override void OnAwake()
    {
        foreach (var slot in _inventoryItems)
        {
            slot.OnItemDrag += DraggingUpgradeItem;
            slot.OnItemPointerUp += PointerUpUpgradeItem;
            slot.OnItemSettet += MarkSlot;
        }
        foreach (var slot in _scrollItembaseList.Prepend(_upgradeItemBase))
        {
            slot.OnItemPointerEnter += HoveredUpgradeItem;
            slot.OnItemPointerExit += LeftUpgradeItem;
        }
        foreach (var slot in _scrollItembaseList.Append(_upgradeItemBase).Append(_resultItemBase))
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
        // A closed window waits for nothing: an answer that still comes finds nothing placed and no cover to open.
        _waitingResult = false;
        _upgradeMessageBox.Live()?.Destroy();
        _upgradeMessageBox = null;
        UIItemTooltipController.instance?.Hide();
    }

    private static void MarkSlot(UIItemBasev2 slot) => YukseltmeKurali.Isaretle(slot, YukseltmeKurali.Pencere.Normal);
}
