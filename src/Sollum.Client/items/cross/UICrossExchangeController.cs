/*
 * Runs the cross exchange as three requests and their answers. Enabling the window asks for the
 * crossable ids, which decide the masks on the bag; a click on a bare widget makes it the current
 * item and asks for its targets; a click on a target picks the record that Exchange sends.
 * exchangeList holds the targets of all pages, while _attached ties the slots of the shown page to
 * their records.
 */
namespace Sollum.Client;

/// <summary>
/// Trades a bag item for another of its exchange group. The server names the items that may be crossed, the targets of
/// each with a price and a chance, and decides the exchange; the window shows them and sends the choice.
/// </summary>
public sealed partial class UICrossExchangeController : Singleton<UICrossExchangeController>
{
    /// <summary>
    /// Added to a widget's place in the bag list to get its slot number: the first widget is 14,
    /// the sixth 19.
    /// </summary>
    private const int FirstBagSlot = 14;

    /// <summary>
    /// Set only by a click on a target that has a record. ClearDatas leaves it alone, so Exchange
    /// also has to test that _newItem is filled.
    /// </summary>
    private CrossExchangeItemData? _selectedItemData;

    // The record that each page slot shows, by the slot's place.
    private readonly CrossExchangeItemData?[] _attached = new CrossExchangeItemData?[TargetsInPage];

    /// <summary>The ids of the items that may be crossed, as the server last said.</summary>
    public List<int> CrossableItems { get; } = [];

    /// <summary>The targets of the chosen bag item.</summary>
    public List<CrossExchangeItemData> exchangeList { get; } = [];

    /// <summary>
    /// The leading int picks the handler, which reads the rest in the sender's order; other values
    /// are ignored.
    /// </summary>
    public void ReceivedCrossExchangePackets(PacketReader pkt)
    {
        switch ((CROSS_EXCHANGE_OPCODES)pkt.ReadInt())
        {
            case CROSS_EXCHANGE_OPCODES.REQ_DATA:
                ReceivedData(pkt);
                break;
            case CROSS_EXCHANGE_OPCODES.EXCHANGE:
                ReceivedExchange(pkt);
                break;
            case CROSS_EXCHANGE_OPCODES.CROSSABLE_ITEMS:
                ReceivedCrossableItems(pkt);
                break;
        }
    }

    public void Exchange()
    {
        if (_newItem.IsEmptySlot() || _currentItem.IsEmptySlot() || _selectedItemData is not { } target)
            return;
        // Goes up before the request, so that a second press cannot send the exchange again while
        // the answer is out.
        _waitingPanel.SetActive(true);
        GameClientController.Send(
            GameOpcodes.CrossExchangePackets,
            CROSS_EXCHANGE_OPCODES.EXCHANGE,
            _currentItem.ItemID,
            (byte)_currentItem.SlotIndex,
            _newItem.ItemID,
            target.ExchangeID
        );
    }

    /// <summary>
    /// Clears what is shown, not the records: exchangeList, _attached and _selectedItemData keep
    /// their values until a later answer or click replaces them.
    /// </summary>
    public void ClearDatas()
    {
        ClearTexts();
        _availableItemBases.ForEach(slot => slot.Clear());
        _newItem.Clear();
        _currentItem.Clear();
    }

    protected override void OnAwake()
    {
        _btnExchange.Clicked.Add(Exchange);
        // Subscribed before Awake, so that a page update raised during it would already be heard.
        _availableItems.OnPageUpdated += _availableItems_OnPageUpdated;
        _availableItems.Awake([]);
        foreach (var (index, widget) in _inventoryItemBases.Index())
        {
            // The loop variables are new in each round, so each handler keeps its own widget and
            // index.
            widget.OnItemPointerDown += _ => InventoryItemClicked(widget, index + FirstBagSlot);
            widget.OnItemSettet += Mask;
        }
        foreach (var slot in _availableItemBases)
            slot.OnItemPointerDown += AvailableItemSelected;
        _currentItem.ShowTooltipOnPointerDown();
        _newItem.ShowTooltipOnPointerDown();
    }

    protected override void OnEnabled()
    {
        _waitingPanel.SetActive(false);
        ClearDatas();
        // With no ids known the whole bag is masked, so nothing can be chosen until the server's
        // list arrives.
        CrossableItems.Clear();
        _inventoryItemBases.ForEach(Mask);
        GameClientController.Send(GameOpcodes.CrossExchangePackets, CROSS_EXCHANGE_OPCODES.CROSSABLE_ITEMS);
    }

    private void ReceivedCrossableItems(PacketReader pkt)
    {
        // The first string goes to _txtTRDesc, the second to _txtENDesc, and then come the count
        // and the ids. The count is read before Remaining is taken, so a count of 1000 with 40
        // bytes left gives 10 ids, and a negative one gives none.
        CrossableItems.Clear();
        (_txtTRDesc.Text, _txtENDesc.Text) = (pkt.ReadString(), pkt.ReadString());
        // Bounded by what the packet holds, so that a wrong count cannot make the list grow without end.
        for (var left = Math.Min(pkt.ReadInt(), pkt.Remaining / 4); left > 0; left--)
            CrossableItems.Add(pkt.ReadInt());
        _inventoryItemBases.ForEach(Mask);
    }

    // What the server lets be crossed is shown bare, and everything else, empty slots too, under the mask.
    private void Mask(UIItemBasev2 widget) =>
        widget.SetExtraImageSprite(
            CrossableItems.Contains(widget.ItemID) && widget.ItemID != 0 ? null : _passiveSprite
        );

    private void InventoryItemClicked(UIItemBasev2 widget, int slot)
    {
        // A click on an empty or masked widget drops the present choice instead of keeping it.
        if (widget.ItemID == 0 || widget.ExtraImage.Object.IsActiveSelf)
        {
            ClearDatas();
            return;
        }
        // The old targets go before the request, so that none of them can be paired with the new
        // item.
        _availableItems.ChangeList([]);
        ClearTexts();
        _availableItemBases.ForEach(target => target.Clear());
        _newItem.Clear();
        // This number already includes FirstBagSlot; Exchange sends it later as the item's place.
        _currentItem.SlotIndex = slot;
        _currentItem.SetItemData(widget.ItemID, 1, 1);
        _waitingPanel.SetActive(true);
        GameClientController.Send(GameOpcodes.CrossExchangePackets, CROSS_EXCHANGE_OPCODES.REQ_DATA, widget.ItemID);
    }

    private void ReceivedData(PacketReader pkt)
    {
        var hasData = pkt.ReadBool();
        ClearTexts();
        _newItem.Clear();
        if (hasData)
        {
            exchangeList.Clear();
            // A group opens with four ints, 16 bytes, so one with two targets takes 24. The size
            // test ends the loop when the packet holds fewer groups than it claims.
            for (int groups = pkt.ReadByte(); groups > 0 && pkt.Remaining >= 16; groups--)
            {
                // The packet has the rate before the coins, while the record takes the coins
                // first.
                var (exchangeId, rate, coins) = (pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt());
                for (var left = Math.Min(pkt.ReadInt(), pkt.Remaining / 4); left > 0; left--)
                {
                    var itemId = pkt.ReadInt();
                    // The id is read even when it is not added, to keep the reader in step. The
                    // offered item is left out of its own targets, and nothing is added if it was
                    // cleared meanwhile.
                    if (!_currentItem.IsEmptySlot() && itemId != _currentItem.ItemID)
                        exchangeList.Add(new(exchangeId, itemId, coins, rate));
                }
            }
            _availableItems.ChangeList(exchangeList);
        }
        _waitingPanel.SetActive(false);
    }

    private void _availableItems_OnPageUpdated(List<CrossExchangeItemData> page)
    {
        // Emptied first, so that a short page keeps no old records: of 11 targets the second page
        // fills places 0 to 2 and leaves 3 to 7 null.
        Array.Clear(_attached);
        _availableItemBases.ForEach(slot => slot.Clear());
        for (var index = 0; index < page.Count && index < _availableItemBases.Count; index++)
        {
            _availableItemBases[index].SetItemData(page[index].GiveItemID, 1, 1);
            _attached[index] = page[index];
        }
    }

    private void AvailableItemSelected(UIItemBasev2 slot)
    {
        // Dropped before the tests, so that both early returns leave nothing for Exchange to send.
        _selectedItemData = null;
        if (slot.ItemID == 0)
        {
            _newItem.Clear();
            return;
        }
        slot.ShowTooltip();
        _newItem.SetItemData(slot.ItemID, 1);
        // IndexOf gives -1 for a slot outside the list, and ElementAtOrDefault turns that into
        // null.
        if (_attached.ElementAtOrDefault(_availableItemBases.IndexOf(slot)) is not { } target)
        {
            ClearTexts();
            return;
        }
        _txtNeedCoins.Text = target.NeedCoins.Grouped();
        // The cast cuts the fraction off: a rate of 2550 is 25.5 percent and shows as %25.
        _txtSuccessRate.Text = $"%{(int)(target.SuccessRate / 10000f * 100)}";
        _selectedItemData = target;
    }

    private void ReceivedExchange(PacketReader pkt)
    {
        _waitingPanel.SetActive(false);
        // The first flag tells whether an outcome follows, the second which one. Without the first
        // no box is shown and the window is only cleared.
        if (pkt.ReadBool())
        {
            var success = pkt.ReadBool();
            pkt.ReadInt();
            var box = UIMessageBoxController.Show(
                "Exchange Result",
                success ? "Exchange Success!".SetColor(Color.Green) : "Exchange Failed!".SetColor(Color.Red),
                MessageBoxType.Ok
            );
            // In the window's own layer of boxes, so that it stands over the window and goes with it.
            if (box is not null)
            {
                // The parent is set before the position, because the local position counts from
                // the parent.
                box.Object.SetParent(_messageboxTransform.Object);
                box.Transform.LocalPosition = Vector3.Zero;
            }
        }
        // The choice is dropped after success and failure alike, so another try starts from the
        // bag.
        ClearDatas();
    }

    private void ClearTexts() => (_txtNeedCoins.Text, _txtSuccessRate.Text) = ("-", "-");
}
