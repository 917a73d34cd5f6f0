using System.Globalization;

namespace Sollum.Client;

public enum EXCHANGE_ITEM_OPCODES
{
    EXCHANGABLE_ITEM_LIST,
    REQ_EXCHANGE,
    EXCHANGE_DATA,
    EXCHANGE_ITEM,
}

/// <summary>
/// Trades a bag item in at the server for rows of an offer that the server makes. The server says at entry which items
/// can be traded in; the bag's tooltip asks here before it shows its exchange button.
/// </summary>
public sealed partial class UIItemExchangeController : Singleton<UIItemExchangeController>
{
    private readonly List<int> _exchangableItemList = [];

    /// <summary>The offer on screen.</summary>
    public ItemExchangeData ItemExchangeData { get; private set; }

    public bool IsExchangableItem(int itemId) => _exchangableItemList.Contains(itemId);

    /// <summary>Asks for the offer for the item in a bag slot, when it is one that can be traded in.</summary>
    public void ReqExchange(int slot)
    {
        if (UIInventoryController.instance?.GetUserItem(slot) is not { } record || !IsExchangableItem(record.ItemID))
            return;
        GameClientController.Send(
            GameOpcodes.ItemExchangePackets,
            EXCHANGE_ITEM_OPCODES.REQ_EXCHANGE,
            (byte)slot,
            record.ItemID
        );
    }

    public void ReceivedExchangeItemPackets(PacketReader pkt)
    {
        switch ((EXCHANGE_ITEM_OPCODES)pkt.ReadInt())
        {
            case EXCHANGE_ITEM_OPCODES.EXCHANGABLE_ITEM_LIST:
                ReceivedExchangableItemList(pkt);
                break;
            case EXCHANGE_ITEM_OPCODES.EXCHANGE_DATA:
                ReceivedExchangeData(pkt);
                break;
        }
    }

    public void ReceivedExchangableItemList(PacketReader pkt)
    {
        _exchangableItemList.Clear();
        for (var left = Math.Min(pkt.ReadInt(), pkt.Remaining / 4); left > 0; left--)
            _exchangableItemList.Add(pkt.ReadInt());
    }

    public void ReceivedExchangeData(PacketReader pkt)
    {
        var offer = new ItemExchangeData();
        offer.Read(pkt);
        ItemExchangeData = offer;
        _exchangeItemBase.SetItemData(offer.ExchangeID, 1);
        // Hidden at once, so that the old rows neither show nor count until they are gone.
        _selectableItems.ForEach(row => row.Live()?.Hidden().Object.Destroy());
        _selectableItems.Clear();
        foreach (var entry in offer.ItemExchangeItemDatas!)
        {
            var row = _exchangeItemDataPrefab.Clone(_exchangeItemDataPrefab.Object.Parent);
            row.ItemExchangeItemData = entry;
            row.SetItemData(entry.ItemID, entry.ItemCount, entry.ItemDuration);
            row.Object.SetActive(true);
            if (offer.SelectCount == 0)
                row.Toggle.IsOn = true;
            _selectableItems.Add(row);
        }
        _txtSelectItemCount.Text = SelectHint(offer.SelectCount);
        _txtSelectItemCount.Toggle(offer.SelectCount != 0);
        this.GetWindow()!.Open();
        foreach (var rect in _layoutGroup)
            Sollum.Engine.Layout.Rebuild(rect);
        Sollum.Engine.Layout.Rebuild(Object.Rect);
    }

    /// <summary>The rows that show and are ticked.</summary>
    public int TotalSelectedItemCount() => _selectableItems.Count(IsChosen);

    /// <summary>Sends the choice when it is as many rows as the offer asks for.</summary>
    public void Exchange()
    {
        var offer = ItemExchangeData;
        if (offer.SelectCount != 0 && TotalSelectedItemCount() != offer.SelectCount)
        {
            UIInfoBarController.instance?.WriteText(SelectHint(offer.SelectCount).SetColor(Color.Red));
            return;
        }
        var chosen = _selectableItems.Where(IsChosen).ToList();
        var packet = new PacketWriter(GameOpcodes.ItemExchangePackets, EXCHANGE_ITEM_OPCODES.EXCHANGE_ITEM);
        packet.WriteByte(offer.InventorySlotIndex);
        packet.WriteInt(offer.ExchangeID);
        packet.WriteByte((byte)chosen.Count);
        chosen.ForEach(row => packet.WriteInt(row.ItemExchangeItemData.ID));
        GameClientController.Send(packet);
        Close();
    }

    public void Close() => this.GetWindow()!.Close();

    /// <summary>Unticks every row but one.</summary>
    public void DeSelectAll(UIItemExchangeItemData keep)
    {
        foreach (var row in _selectableItems.Where(row => row != keep))
            row.Toggle.IsOn = false;
    }

    /// <summary>Ticks every row but one.</summary>
    public void SelectAll(UIItemExchangeItemData skip)
    {
        foreach (var row in _selectableItems.Where(row => row != skip))
            row.Toggle.IsOn = true;
    }

    protected override void OnAwake() { }

    private static bool IsChosen(UIItemExchangeItemData row) => row.Object.IsActive && row.Toggle.IsOn;

    private static string SelectHint(int count) =>
        string.Format(CultureInfo.InvariantCulture, "Select {0} Item(s)", count);
}
