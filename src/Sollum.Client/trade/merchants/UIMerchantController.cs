namespace Sollum.Client;

/// <summary>
/// The own stall: up to 12 items from the bag, each at a price, offered where the character stands. The server opens,
/// fills and closes it; this window asks for counts and prices and sends the requests.
/// </summary>
public sealed partial class UIMerchantController : Singleton<UIMerchantController>
{
    /// <summary>The item that stands for a sealed character, whose price always starts at nothing.</summary>
    private const int SealedCharacterItem = 800000000;

    private readonly DoubleClick DoubleClick = new();
    private readonly Dictionary<int, int> _givebackItemData = [];
    private UIItemBasev2? _hoveredItemBase;
    private UIItemBasev2? _waitingTradeItemBase;
    private UIItemBasev2? _waitingTargetTradeItemBase;
    private int _waitingItemCount;

    /// <summary>Asks the server for an own stall. Whether one may be opened here is the server's to say.</summary>
    public static void ReqOpenMerchant() => Send(MERCHANT_OPCODES.MERCHANT_OPEN);

    /// <summary>
    /// What the player wrote for the stall. No packet carries it, so only the owner's own sign shows it.
    /// </summary>
    public static string StallMessage { get; private set; } = "";

    /// <summary>Starts selling where the character stands, facing where it faces.</summary>
    public void ButtonOK()
    {
        if (MainPlayer.Instance is not { } player)
            return;
        StallMessage = _merchantMessage.Text.Trim();
        var (position, yaw) = (player.Transform.Position, player.Transform.Angles.Y);
        Send(MERCHANT_OPCODES.MERCHANT_INSERT, position.X, position.Y, position.Z, yaw);
    }

    /// <summary>Gives the stall up. The window closes on the server's word.</summary>
    public void ButtonCancel() => Send(MERCHANT_OPCODES.MERCHANT_CLOSE);

    /// <summary>The price already asked for another stack of the item; nothing for none.</summary>
    public int GetItemPriceFromMerchant(int itemId) =>
        itemId == SealedCharacterItem ? 0
        : _merchantSlotItems.FirstOrDefault(slot => slot.ItemID == itemId)?.SpecialObject is MerchantItemData data
            ? data.ItemPrice
        : 0;

    /// <summary>Offers a bag slot's item, in the target stall slot or else the first free one.</summary>
    public void AddItemToMerchant(UIItemBasev2 source, UIItemBasev2? target)
    {
        SoundController.instance?.PlayItemClips(SoundController.ItemMoveAudioClips.ITEM_RELEASE);
        target ??= _merchantSlotItems.FirstOrDefault(slot => slot.ItemData is null || slot.ItemID == 0);
        if (target is null)
        {
            UIInfoBarController.Write("Merchant is full".SetColor(UIItemTooltipController.AltinRengi));
            return;
        }
        if (source.userItemDataRef.IsSealed)
        {
            UIMessageBoxController.Show(
                "Sealed Item",
                "Since your item is sealed, you cannot trade it.",
                MessageBoxType.Ok
            );
            return;
        }
        if (source.ItemData?.IsCountable == true)
            _input.ShowForItemCount(source, target);
        else
            _input.ShowForPrice(source, target, 1);
    }

    public void SendItemAdd(UIItemBasev2 source, UIItemBasev2 target, int count, int price)
    {
        (_waitingTradeItemBase, _waitingTargetTradeItemBase, _waitingItemCount) = (source, target, count);
        _imgRaycastIgnore.Toggle(true);
        Send(MERCHANT_OPCODES.MERCHANT_ITEM_ADD, source.SlotIndex, source.ItemID, count, price, target.SlotIndex);
    }

    internal static void Send(MERCHANT_OPCODES sub, params object[] values) =>
        GameClientController.Send(GameOpcodes.MerchantPackets, [sub, .. values]);

    // The window is first shown by the server's opening, which has filled the slots already.
    protected override void OnAwake()
    {
        foreach (var (index, slot) in _merchantSlotItems.Index())
        {
            slot.SlotIndex = index;
            slot.OnItemPointerEnter += HoveredTradeItem;
            slot.OnItemPointerUp += OnStallSlotReleased;
        }
        foreach (var (index, slot) in _inventorySlotItems.Index())
        {
            slot.SlotIndex = UIInventoryController.FirstBagSlot + index;
            slot.OnItemDrag += DraggingTradeItem;
            slot.OnItemPointerEnter += HoveredTradeItem;
            slot.OnItemPointerUp += PointerUpTradeItem;
        }
        _btnOK.Clicked.Add(ButtonOK);
        _btnCancel.Clicked.Add(ButtonCancel);
        _input.Close();
    }

    protected override void OnDisabled()
    {
        EndDrag();
        _input.Close();
    }

    private void OpenMerchant()
    {
        ShowBag();
        _merchantSlotItems.ForEach(slot => slot.Clear());
        _givebackItemData.Clear();
        _imgRaycastIgnore.Toggle(false);
        _input.Close();
        _merchantMessage.SetSilently("");
        this.GetWindow()!.Open();
    }

    private void ShowBag()
    {
        foreach (var (index, slot) in _inventorySlotItems.Index())
            ShowBagItem(slot, UIInventoryController.FirstBagSlot + index);
    }

    private static void ShowBagItem(UIItemBasev2 slot, int position)
    {
        var item = UIInventoryController.instance?.GetUserItem(position) ?? new UserItemData(-1);
        slot.SetItemData(item.ItemID, item.Count, item.Durability, item.Flag, item.iExpireTime, item.iSerial);
        TicaretKurali.Isaretle(slot, TicaretKurali.Pencere.Pazar);
    }

    // The empty slot passed last takes the drop, wherever the item is let go: a filled one keeps the aim.
    private void HoveredTradeItem(UIItemBasev2 slot)
    {
        if (slot.ItemData is null || slot.ItemID <= 0)
            _hoveredItemBase = slot;
    }

    private void DraggingTradeItem(UIItemBasev2 slot, PointerEvent pointer)
    {
        if (_carrier.IsCarrying || !slot.IsEmptySlot())
            _carrier.Carry(slot, pointer);
    }

    private void PointerUpTradeItem(UIItemBasev2 slot)
    {
        if (_carrier.Carried is { } dragged)
        {
            var target = _hoveredItemBase;
            EndDrag();
            if (target is not null && target != dragged)
                AddItemToMerchant(dragged, target);
            return;
        }
        if (slot.IsEmptySlot())
            return;
        var tooltip = UIItemTooltipController.instance;
        tooltip
            ?.Show(UIItemTooltipController.TapDelay, slot.Transform, slot)
            .SetDelayedTooltipShowAction(() => tooltip.OfferCharacterInfo(slot));
        // Taps are counted, not tooltips: a newer delayed tooltip cancels the older one.
        DoubleClick.Click(() =>
        {
            tooltip?.Hide();
            AddItemToMerchant(slot, null);
        });
    }

    private void OnStallSlotReleased(UIItemBasev2 slot)
    {
        if (_carrier.IsCarrying || slot.IsEmptySlot() || slot.SpecialObject is not MerchantItemData data)
            return;
        var tooltip = UIItemTooltipController.instance;
        tooltip?.Show(slot.Transform, slot, MerchantItemData.PriceLine(data.ItemPrice));
        tooltip?.ShowRemoveButton(() => RemoveItem(slot));
    }

    private void RemoveItem(UIItemBasev2 slot)
    {
        _imgRaycastIgnore.Toggle(true);
        _waitingTargetTradeItemBase = slot;
        Send(MERCHANT_OPCODES.MERCHANT_ITEM_REMOVE, (byte)slot.SlotIndex);
    }

    private void EndDrag()
    {
        _carrier.End();
        _hoveredItemBase = null;
    }
}
