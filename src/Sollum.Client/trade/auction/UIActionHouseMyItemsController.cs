/*
 * Keeps the list of the player's own listings in step with the server. Enabling the window
 * requests the list, ReceivedMyItemLists fills the rows from the answer, and ReceivedRemove takes
 * out a withdrawn one. The rows send the withdrawals themselves.
 */
namespace Sollum.Client;

/// <summary>The player's own listings, how much of each has sold and how long each still runs; each can be withdrawn.</summary>
public sealed class UIActionHouseMyItemsController : Singleton<UIActionHouseMyItemsController>
{
    private readonly UIListManager<UIActionHouseMyItemListElement> _myItemList = new();
    private Label _txtEmpty = null!;

    public IReadOnlyList<UIActionHouseMyItemListElement> Rows => _myItemList.CurrentList;

    public void ReceivedMyItemLists(PacketReader pkt)
    {
        // Every row reads its own record from the shared packet, so the rows have to be filled in
        // packet order, with one read each.
        AuctionRowsWindow.Refill(_myItemList, pkt, row => row.SetData(AuctionHouseMyItemListData.Read(pkt)), _txtEmpty);
    }

    public void ReceivedRemove(PacketReader pkt)
    {
        var id = pkt.ReadInt();
        pkt.ReadBool();
        // An ID without a row changes nothing. The note for an empty list is updated either way,
        // so it appears once the last row is gone.
        if (_myItemList.CurrentList.Find(row => row.Data.ID == id) is { } row)
            _myItemList.RemoveElement(row);
        AuctionRowsWindow.ShowEmpty(_myItemList, _txtEmpty);
    }

    protected override void OnAwake() { }

    protected override void OnEnabled() =>
        GameClientController.Send(GameOpcodes.AuctionHousePackets, AUCTION_HOUSE_OPCODES.AUCTION_HOUSE_MY_ITEMS);

    [ScenePiece(WindowLayer.AuctionMyItems)]
    private Component Layout() =>
        AuctionRowsWindow.Build(
            "ui_auction_my_items",
            "My Listings",
            1400,
            "Nothing is listed.",
            _myItemList,
            new UIActionHouseMyItemListElement().Layout(),
            out _txtEmpty
        );
}
