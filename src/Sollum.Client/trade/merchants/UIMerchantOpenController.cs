/*
 * Shows a stand's goods and sends purchases to the server. ReceivedMerchantItemList fills both
 * grids and opens the window; a double tap or a drag then leads to BuyFromMerchant, which opens
 * the question, and BuyItem checks coins and room before sending. The reply redraws the bag, while
 * changes to the stall arrive through SlaveController's events. _slaveID ties purchases and events
 * to the stand shown.
 */
namespace Sollum.Client;

/// <summary>The buyer's window: one stand's 12 positions beside the player's bag, and the way to buy from it.</summary>
public sealed partial class UIMerchantOpenController : Singleton<UIMerchantOpenController>
{
    private readonly DoubleClick DoubleClick = new();
    /// <summary>
    /// One record for each position, read anew from every list that arrives.
    /// </summary>
    private readonly MerchantItemData[] _merchantItemDatas =
    [
        .. Enumerable.Range(0, MerchantItemData.Positions).Select(_ => new MerchantItemData()),
    ];
    private int _slaveID = -1;
    private UIItemBasev2? _hoveredItemBase;
    /// <summary>
    /// The player whose coins are being watched, kept so that OnDisabled unsubscribes from the same
    /// object even if MainPlayer.Instance has changed.
    /// </summary>
    private MainPlayer? _coinsOf;

    /// <summary>The stand shown; -1 for none yet.</summary>
    public int SlaveID => _slaveID;

    /// <summary>Tells the server that the stand is no longer looked at, and closes.</summary>
    public void Close()
    {
        UIMerchantController.Send(MERCHANT_OPCODES.MERCHANT_LOOKER_CLOSE);
        this.GetWindow()!.Close();
    }

    /// <summary>
    /// The packet holds the stand's id and then one record per position, so the reads must stay in
    /// this order. The bag slots are copies, with an item of -1 standing for an empty position.
    /// </summary>
    public void ReceivedMerchantItemList(PacketReader pkt)
    {
        foreach (var slot in _buyableItems)
            slot.Clear();
        if (UIInventoryController.instance is not null)
            foreach (var (index, slot) in _inventoryItems.Index())
                slot.SetUserItem(
                    UIInventoryController.instance.GetUserItem(UIInventoryController.FirstBagSlot + index)
                        ?? new UserItemData(-1)
                );
        _slaveID = pkt.ReadInt();
        foreach (var (slot, data) in _buyableItems.Zip(_merchantItemDatas))
        {
            data.Read(pkt, addOtherData: false);
            data.ShowIn(slot);
        }
        _txtMerchantName.Text = SlaveController.instance?.GetSlave(_slaveID) is { } stand
            ? RichText.Literal(stand.strUserName) + " Merchant"
            : "Merchant";
        // Lifts a wait left over from an earlier purchase.
        _waitingPanel.Toggle(false);
        this.GetWindow()!.Open();
    }

    /// <summary>
    /// Starts with a success flag. The bag is redrawn from the inventory on success, so the
    /// inventory must hold the purchase by then; the waiting panel is lifted either way, or a
    /// refusal would leave it up.
    /// </summary>
    public void ReceivedMerchantBuyItemResult(PacketReader pkt)
    {
        if (pkt.ReadBool() && UIInventoryController.instance is { } inventory)
            foreach (var (index, slot) in _inventoryItems.Index())
                slot.SetUserItem(
                    inventory.GetUserItem(UIInventoryController.FirstBagSlot + index) ?? new UserItemData(-1)
                );
        _waitingPanel.Toggle(false);
    }

    /// <summary>Asks how many, or at once for the confirmation, of a stall slot's item.</summary>
    public void BuyFromMerchant(UIItemBasev2 slot)
    {
        if (slot.ItemData is null || slot.ItemID == 0 || slot.ItemCount <= 0)
            return;
        SoundController.instance?.PlayItemClips(SoundController.ItemMoveAudioClips.ITEM_RELEASE);
        if (slot.ItemData.IsCountable)
            _input.ShowForItemCount(slot);
        else
            _input.ShowForPrice(slot, 1);
    }

    public void BuyItem(UIItemBasev2? slot, int count)
    {
        if (slot?.SpecialObject is not MerchantItemData data)
            return;
        // Multiplied as long, since the total can pass the int limit: 3 pieces at 1,000,000,000
        // make 3,000,000,000, beyond 2,147,483,647.
        var total = (long)count * data.ItemPrice;
        if (MainPlayer.Instance is not { } player || player.iCoins.Value < total)
        {
            UIInfoBarController.Write("Not enough money".SetColor(UIItemTooltipController.AltinRengi));
            return;
        }
        if (UIInventoryController.instance is { } inventory)
        {
            // A countable item that the bag already holds joins its stack and needs no free slot;
            // anything else needs one.
            var stacks = slot.ItemData?.IsCountable == true && inventory.GetItemSlotByID(slot.ItemID) is not null;
            if (inventory.GetEmptyCount() < (stacks ? 0 : 1))
            {
                UIInfoBarController.Write("Inventory is full".SetColor(UIItemTooltipController.AltinRengi));
                return;
            }
        }
        // Stays up until the purchase result or a new item list arrives.
        _waitingPanel.Toggle(true);
        UIMerchantController.Send(MERCHANT_OPCODES.MERCHANT_ITEM_BUY, _slaveID, slot.SlotIndex, slot.ItemID, count);
    }

    protected override void OnAwake()
    {
        foreach (var (index, slot) in _buyableItems.Index())
        {
            slot.SlotIndex = index;
            slot.OnItemDrag += OnStallSlotDragged;
            slot.OnItemPointerEnter += Entered;
            // Leaving a slot drops the aim, so letting go outside the slots buys nothing.
            slot.OnItemPointerExit += _ => _hoveredItemBase = null;
            slot.OnItemPointerUp += OnStallSlotReleased;
        }
        foreach (var (index, slot) in _inventoryItems.Index())
        {
            slot.SlotIndex = UIInventoryController.FirstBagSlot + index;
            slot.OnItemPointerEnter += Entered;
            slot.OnItemPointerExit += _ => _hoveredItemBase = null;
            slot.OnItemPointerDown += static slot =>
                UIItemTooltipController.instance?.Show(
                    slot.Transform,
                    slot,
                    slot.ItemHour >= 1 ? string.Format("Item Hour(s):{0}", slot.ItemHour) : ""
                );
        }
        _btnOK.Clicked.Add(Close);
        _btnClose.Clicked.Add(Close);
        // These events are static and would keep this window referenced, so OnDestroyed removes
        // both handlers. They stay attached while the window is closed.
        SlaveController.OnSlaveMerchantUpdated += OnStandUpdated;
        SlaveController.OnSlaveDestroyed += OnStandDestroyed;
    }

    protected override void OnEnabled()
    {
        KapatTusuKur();
        _input.Close();
        if (MainPlayer.Instance is not { } player)
            return;
        _coinsOf = player;
        player.iCoins.OnValueChanged += ShowCoins;
        // Shown once by hand, because the event reports changes and not the present value.
        ShowCoins(0, player.iCoins.Value);
    }

    protected override void OnDisabled()
    {
        _coinsOf?.iCoins.OnValueChanged -= ShowCoins;
        _coinsOf = null;
        _input.Close();
        EndDrag();
    }

    protected override void OnDestroyed()
    {
        SlaveController.OnSlaveMerchantUpdated -= OnStandUpdated;
        SlaveController.OnSlaveDestroyed -= OnStandDestroyed;
    }

    private void ShowCoins(int _, int coins) => _txtPlayerCoin.Text = coins.Grouped();

    /// <summary>
    /// Redraws the stall from the stand's own records, then lets the question react, as the item it
    /// asks about may have changed or been sold.
    /// </summary>
    private void OnStandUpdated(CSlave stand)
    {
        if (stand.SlaveID != _slaveID)
            return;
        foreach (var (slot, data) in _buyableItems.Zip(stand.merchantItemDatas))
            data.ShowIn(slot);
        _input.StandChanged();
    }

    /// <summary>
    /// Closes the window directly and not through Close, so no message goes out about a stand that
    /// no longer exists.
    /// </summary>
    private void OnStandDestroyed(CSlave stand)
    {
        if (stand.SlaveID == _slaveID && Object.IsActive)
            this.GetWindow()!.Close();
    }

    /// <summary>
    /// A filled slot is not taken as a target, so a drop counts when it is aimed at an empty one.
    /// </summary>
    private void Entered(UIItemBasev2 slot)
    {
        if (slot.ItemData is null || slot.ItemID <= 0)
            _hoveredItemBase = slot;
    }

    private void OnStallSlotDragged(UIItemBasev2 slot, PointerEvent pointer)
    {
        // A drag under way goes on even if an update empties its slot; a new one needs an item
        // with pieces left.
        if (_carrier.IsCarrying || (slot.ItemID != 0 && slot.ItemCount > 0))
            _carrier.Carry(slot, pointer);
    }

    private void OnStallSlotReleased(UIItemBasev2 slot)
    {
        if (_carrier.Carried is { } dragged)
        {
            // Read before EndDrag, which clears it. A release that ends a drag returns below and
            // does not count as a tap.
            var target = _hoveredItemBase;
            EndDrag();
            if (target is not null && target != dragged)
                BuyFromMerchant(dragged);
            return;
        }
        if (slot.ItemCount <= 0 || slot.SpecialObject is not MerchantItemData data)
            return;
        UIItemTooltipController.instance?.ShowTooltip(
            UIItemTooltipController.TapDelay,
            slot.ItemData,
            slot.Transform,
            -1,
            MerchantItemData.PriceLine(data.ItemPrice)
        );
        // Taps are counted, not tooltips: a newer delayed tooltip cancels the older one.
        DoubleClick.Click(() =>
        {
            UIItemTooltipController.instance?.Hide();
            BuyFromMerchant(slot);
        });
    }

    /// <summary>
    /// Also called when the window is disabled, so that no carried icon or old aim is left for the
    /// next opening.
    /// </summary>
    private void EndDrag()
    {
        _carrier.End();
        _hoveredItemBase = null;
    }
}
