namespace Sollum.Client;

/// <summary>The window in which two players exchange items and coins. The server keeps both offers; this mirrors them.</summary>
public sealed partial class UITradeController : Singleton<UITradeController>
{
    private readonly DoubleClick DoubleClick = new();
    private UIItemBasev2? _hoveredItemBase;
    private UIItemBasev2? _waitingItemAddPacketItemBase;
    private int _waitingItemAddPacketCount;
    private UIMessageBox? _tradeRequestMessageBox;
    private UIMessageBox? _exchangeMessageBox;

    /// <summary>The partner, or the player whose request is open; empty when there is none.</summary>
    public static string TradeTargetName { get; private set; } = "";

    /// <summary>Refuses other players' requests unseen.</summary>
    public bool TradeRequestBlock { get; set; }

    /// <summary>The coins that may still be offered.</summary>
    public int Coins { get; private set; }

    public Image RaycastIgnore => _raycastIgnore;

    /// <summary>Asks the server to end the trade. The window closes on its word.</summary>
    public void CloseTrade() => Send(TRADE_OPCODES.TRADE_CANCELLED);

    public void GiveCoins() => UITradeInputController.instance?.ShowForPrice();

    public void ExchangeOK()
    {
        _exchangeMessageBox.Live()?.Destroy();
        _exchangeMessageBox = UIMessageBoxController
            .Show("Exchange", "Trade Exchange OK?", MessageBoxType.OkCancel)
            ?.ActionOK(() => Send(TRADE_OPCODES.TRADE_EXCHANGE));
    }

    public void SendItemAdd(UIItemBasev2 slot, int count)
    {
        AwaitAdd(slot, count);
        Send(TRADE_OPCODES.TRADE_ITEM_ADD, (byte)slot.SlotIndex, slot.ItemID, count);
    }

    public static void SendCoinsAdd(int amount) =>
        Send(TRADE_OPCODES.TRADE_ITEM_ADD, (byte)0, ItemData.CoinsId, amount);

    protected override void OnAwake()
    {
        foreach (var (index, slot) in _inventoryItems.Index())
        {
            slot.SlotIndex = UIInventoryController.FirstBagSlot + index;
            slot.OnItemDrag += OnBagSlotDragged;
        }
        // An offer slot once entered stays the target until the next drop, wherever that drop falls.
        foreach (var slot in _selfTradeItems)
            slot.OnItemPointerEnter += entered => _hoveredItemBase = entered;
        foreach (var slot in _inventoryItems.Concat(_selfTradeItems).Concat(_targetTradeItems))
            slot.OnItemPointerUp += OnSlotReleased;
    }

    protected override void OnEnabled() => _hideOnEnabled.ToggleAll(false);

    protected override void OnDisabled()
    {
        // Any way of closing the window ends the trade; the server's own end has emptied the partner already.
        if (TradeTargetName != "")
            CloseTrade();
        TradeTargetName = "";
        EndDrag();
        UITradeInputController.instance?.Close();
        _exchangeMessageBox.Live()?.Destroy();
        _showOnDisabled.ToggleAll(true);
    }

    private static void Send(TRADE_OPCODES sub, params object[] values) =>
        GameClientController.Send(GameOpcodes.TradePackets, [sub, .. values]);

    private void AwaitAdd(UIItemBasev2? slot, int count)
    {
        (_waitingItemAddPacketItemBase, _waitingItemAddPacketCount) = (slot, count);
        _raycastIgnore.Toggle(false);
    }

    private void OnBagSlotDragged(UIItemBasev2 slot, PointerEvent pointer)
    {
        if (!slot.IsEmptySlot())
            _carrier.Carry(slot, pointer);
    }

    private void OnSlotReleased(UIItemBasev2 slot)
    {
        if (_carrier.Carried is { } dragged)
        {
            if (_hoveredItemBase is not null)
                AddToTrade(dragged);
            EndDrag();
            return;
        }

        var tooltip = UIItemTooltipController.instance;
        tooltip
            ?.Show(UIItemTooltipController.TapDelay, slot.Transform, slot)
            .SetDelayedTooltipShowAction(() => tooltip.OfferCharacterInfo(slot));
        if (_inventoryItems.Contains(slot))
            DoubleClick.Click(() => AddToTrade(slot), slot);
    }

    private void EndDrag()
    {
        _carrier.End();
        _hoveredItemBase = null;
    }

    private void AddToTrade(UIItemBasev2 slot)
    {
        UIItemTooltipController.instance?.Hide();
        SoundController.instance?.PlayItemClips(SoundController.ItemMoveAudioClips.ITEM_RELEASE);
        if (slot.IsEmptySlot() || slot.ItemData is not { } item)
            return;
        if (slot.userItemDataRef.IsSealed)
            UIMessageBoxController.Show(
                "Sealed Item",
                "Since your item is sealed, you cannot trade it.",
                MessageBoxType.Ok
            );
        else if (item.IsCountable)
            UITradeInputController.instance?.ShowForItemCount(slot);
        else
            SendItemAdd(slot, 1);
    }
}
