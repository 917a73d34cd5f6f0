namespace Sollum.Client;

/// <summary>
/// The anvil's window: an item, a scroll and perhaps an extra stone go in, the server quotes the rate and the price,
/// and on confirmation decides the upgrade. The window only offers the combination and shows the answers.
/// </summary>
public sealed partial class UIItemUpgradeController : UIAnvilWindow<UIItemUpgradeController>
{
    private const int RelicScroll = 410021000;

    private UIItemBasev2? _selectedUpgradeItem;
    private UIItemBasev2? _selectedUpgradeSC;
    private UIItemBasev2? _selectedExtraUpgradeSC;

    protected override YukseltmeKurali.Pencere Kind => YukseltmeKurali.Pencere.Normal;

    protected override IEnumerable<UIItemBasev2> PlacedSlots =>
        _scrollItembaseList.Prepend(_upgradeItemBase).Append(_resultItemBase);

    protected override UIItemBasev2? UpgradedSource => _upgradeItemBase.SourceItemBase;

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

    public override void OK()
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
        Confirm(text);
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

    public override void Cancel(bool force)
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

    public override void SendItemUpgrade(bool preview)
    {
        if (_selectedUpgradeItem is null || _selectedUpgradeSC is null)
            return;
        _resultItemBase.Clear();
        CloseCoversAndSend([ITEM_UPGRADE_OPCODES.ITEM_UPGRADE, .. QuoteFields(), preview]);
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
        ShowQuote(RateText(rate), PriceText(price));
    }

    /// <summary>A rate in hundredths of a percent, as "%65.5", in the player's own way of writing numbers.</summary>
    public static string RateText(int rate) =>
        "%" + (rate / 10000f * 100f).ToString("0.0", System.Globalization.CultureInfo.CurrentCulture);

    /// <summary>An anvil's price, in groups of three as the game writes its coins.</summary>
    public static string PriceText(int price) => price.ToString("N0", GameDatas.DefaultCultureInfo);

    protected override void ForgetSpentPieces()
    {
        _upgradeItemBase.ClearSourceItem();
        _scrollItembaseList.ForEach(slot => slot.ClearSourceItem());
        (_selectedUpgradeItem, _selectedUpgradeSC, _selectedExtraUpgradeSC) = (null, null, null);
        ShowQuote("-", "-");
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        foreach (var slot in _scrollItembaseList.Prepend(_upgradeItemBase))
        {
            slot.OnItemPointerEnter += HoveredUpgradeItem;
            slot.OnItemPointerExit += LeftUpgradeItem;
        }
    }
}
