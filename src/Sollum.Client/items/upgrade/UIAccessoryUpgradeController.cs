namespace Sollum.Client;

/// <summary>
/// The accessories' upgrade: three pieces of one accessory, a scroll and perhaps a stone go in, and the server
/// quotes, previews and decides. The window lends the bag's pieces and never changes a record.
/// </summary>
public sealed partial class UIAccessoryUpgradeController : UIAnvilWindow<UIAccessoryUpgradeController>
{
    protected override YukseltmeKurali.Pencere Kind => YukseltmeKurali.Pencere.Taki;

    protected override IEnumerable<UIItemBasev2> PlacedSlots =>
        _upgradeItemBases.Append(_scrollItemBase).Append(_extraScrollItemBase).Append(_resultItemBase);

    protected override UIItemBasev2? UpgradedSource => _upgradeItemBases[0].SourceItemBase;

    public override void OK()
    {
        if (IsFilled() && !_waitingResult && !_upgradeMessageBox.IsLive())
            Confirm("Do you Want this Item Upgrade?");
    }

    public override void Cancel(bool force)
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

    public override void SendItemUpgrade(bool preview)
    {
        if (Records() is { } fields)
            CloseCoversAndSend([ITEM_UPGRADE_OPCODES.ITEM_ACCESSORY_UPGRADE, .. fields, preview]);
    }

    public void ReceivedAccessoryUpgradeData(PacketReader pkt)
    {
        if (!pkt.ReadBool())
        {
            ShowQuote("-", "-");
            return;
        }
        var (rate, price) = (pkt.ReadInt(), pkt.ReadInt());
        ShowQuote(UIItemUpgradeController.RateText(rate), UIItemUpgradeController.PriceText(price));
    }

    protected override void ForgetSpentPieces()
    {
        _upgradeItemBases.ForEach(slot => slot.ClearSourceItem());
        _scrollItemBase.ClearSourceItem();
        _extraScrollItemBase.ClearSourceItem();
    }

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

    protected override void OnAwake()
    {
        foreach (var slot in PlacedSlots)
            slot.Clear();
        base.OnAwake();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        MainPlayer.Instance?.iCoins.OnValueChangedWithoutParameters += iCoins_OnValueChangedWithoutParameters;
        iCoins_OnValueChangedWithoutParameters();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        MainPlayer.Instance?.iCoins.OnValueChangedWithoutParameters -= iCoins_OnValueChangedWithoutParameters;
    }

    /// <summary>Shows the player's coins, in groups of three as the game writes them.</summary>
    public void iCoins_OnValueChangedWithoutParameters() =>
        _txtPrice.Text = MainPlayer.CarriedCoins.ToString("N0", GameDatas.DefaultCultureInfo);
}
