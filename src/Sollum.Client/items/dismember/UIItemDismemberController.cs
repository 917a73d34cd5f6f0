using System.Globalization;

namespace Sollum.Client;

public enum ITEM_DISMEMBER_OPCODE
{
    OPEN,
    DISMEMBER_REQ,
    DISMEMBER,
}

/// <summary>
/// Breaks bag items into parts. The server names the items that may be broken and quotes the price and the possible
/// parts; the window sends the placed items one at a time and marks each slot as its answer comes.
/// </summary>
public sealed partial class UIItemDismemberController : Singleton<UIItemDismemberController>
{
    private string _helpLink = "";
    private readonly List<int> _dismemberItems = [];
    private int _currentIndex;
    private bool _dismemberStarted;
    private UIItemBasev2? _currentDismemberItembase;

    /// <summary>Asks the server to open the window; it opens when the answer comes.</summary>
    public void Open() => GameClientController.Send(GameOpcodes.ItemDismembers, ITEM_DISMEMBER_OPCODE.OPEN);

    public void ReceivedPackets(PacketReader pkt)
    {
        var opcode = (ITEM_DISMEMBER_OPCODE)pkt.ReadInt();
        Log.Info("ReceivedDismemberPackets -> " + opcode);
        switch (opcode)
        {
            case ITEM_DISMEMBER_OPCODE.OPEN:
                ReceivedOpen(pkt);
                break;
            case ITEM_DISMEMBER_OPCODE.DISMEMBER_REQ:
                ReceivedDismemberReq(pkt);
                break;
            case ITEM_DISMEMBER_OPCODE.DISMEMBER:
                ReceivedDismember(pkt);
                break;
        }
    }

    /// <summary>Whether the widget holds an item that the server lets be dismembered.</summary>
    public bool IsValidItem(UIItemBasev2 widget) => !widget.IsEmptySlot() && _dismemberItems.Contains(widget.ItemID);

    /// <summary>Whether one of the dismember slots holds a unit of the widget's item.</summary>
    public bool IsAllreadyActive(UIItemBasev2 widget) =>
        _dismemberItemList.Exists(slot => slot.SourceItemBase == widget);

    public void OpenDetail() => _detailPanel.SetActive(true);

    public void CloseDetail() => _detailPanel.SetActive(false);

    // The link comes from the server, so the platform's opener decides whether it is a web address.
    public void OpenHelpLink() => Links.Open(_helpLink);

    /// <summary>Gives every placed unit back and empties the quote; the window stays open.</summary>
    public void Cancel()
    {
        ResetRun();
        foreach (var slot in _dismemberItemList)
        {
            slot.GiveBackSource();
            YuvayiBosalt(slot);
        }
        EmptyQuote();
    }

    /// <summary>Forgets the slot's bag widget, empties it and takes its picture off.</summary>
    public void YuvayiBosalt(UIItemBasev2 slot)
    {
        slot.Clear();
        slot.SetExtraImageSprite(null);
    }

    protected override void OnAwake()
    {
        foreach (var widget in _inventoryItemList)
        {
            widget.OnItemSettet += MarkValidity;
            widget.OnItemPointerDown += OnItemPointerDown;
        }
        foreach (var reward in _rewardItemList)
            reward.OnItemPointerDown += ItemBase_OnItemPointerDown;
        _bagMirror.OnItemSlotUpdated += UnmarkEmptied;
    }

    protected override void OnEnabled()
    {
        // Before the bag is mirrored again, which marks what it holds.
        _inventoryItemList.ForEach(widget => widget.SetExtraImageSprite(null));
        _detailPanel.SetActive(false);
        ResetRun();
        foreach (var slot in _dismemberItemList.Concat(_rewardItemList))
            YuvayiBosalt(slot);
        _txtNeedPrice.Text = "";
    }

    protected override void OnDisabled()
    {
        if (_dismemberStarted)
            return;
        foreach (var slot in _dismemberItemList)
            slot.GiveBackSource();
    }

    private void ReceivedOpen(PacketReader pkt)
    {
        pkt.ReadBool();
        (_txtDescTR.Text, _txtDescEN.Text, _helpLink) = (pkt.ReadString(), pkt.ReadString(), pkt.ReadString());
        _dismemberItems.Clear();
        // Bounded by what the packet holds, so that a wrong count cannot make the list grow without end.
        for (var left = Math.Min(pkt.ReadInt(), pkt.Remaining / 4); left > 0; left--)
            _dismemberItems.Add(pkt.ReadInt());
        _btnHelpLink.Toggle(Links.TryParse(_helpLink, out _));
        this.GetWindow()!.Open();
    }

    private void ReceivedDismemberReq(PacketReader pkt)
    {
        pkt.ReadBool();
        _txtNeedPrice.Text = pkt.ReadInt().ToString(CultureInfo.InvariantCulture);
        var count = Math.Min(pkt.ReadInt(), pkt.Remaining / 12);
        for (var index = 0; index < count; index++)
        {
            var (itemId, itemCount, rate) = (pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt());
            if (_rewardItemList.ElementAtOrDefault(index) is not { } slot)
                continue;
            slot.SetItemData(itemId, itemCount);
            slot.SetItemCountText("%" + (rate / 10000f * 100).ToString("0.0", CultureInfo.CurrentCulture));
        }
    }

    // An empty slot is shown without a mark, whatever it held before.
    private static void UnmarkEmptied(UIItemBasev2 widget)
    {
        if (widget.IsEmptySlot())
            widget.SetExtraImageSprite(null);
    }

    private void MarkValidity(UIItemBasev2 widget) =>
        widget.SetExtraImageSprite(IsValidItem(widget) ? null : _disableSprite);

    private void OnItemPointerDown(UIItemBasev2 widget)
    {
        if (!IsValidItem(widget) || IsAllreadyActive(widget))
            return;
        if (_dismemberItemList.Find(slot => slot.IsEmptySlot()) is not { } free)
            return;
        free.SetFromSource(widget, 1);
        free.SlotIndex = widget.SlotIndex;
        free.SetExtraImageSprite(null);
        SendReq();
    }

    private void ItemBase_OnItemPointerDown(UIItemBasev2 reward)
    {
        if (!reward.IsEmptySlot())
            UIItemTooltipController.instance?.Show(reward.RectTransform, reward, "");
    }

    /// <summary>Asks for the price and the possible parts of what is placed.</summary>
    private void SendReq()
    {
        var placed = _dismemberItemList.Where(slot => !slot.IsEmptySlot()).ToList();
        var packet = new PacketWriter(GameOpcodes.ItemDismembers, ITEM_DISMEMBER_OPCODE.DISMEMBER_REQ);
        packet.WriteByte((byte)placed.Count);
        placed.ForEach(slot => packet.WriteInt(slot.ItemID));
        GameClientController.Send(packet);
    }

    private void EmptyQuote()
    {
        foreach (var reward in _rewardItemList)
            YuvayiBosalt(reward);
        _txtNeedPrice.Text = "";
    }
}
