/*
 * Requests the player's trade history each time the window is enabled and fills its rows from the
 * answer, which UIActionHouseController passes to ReceivedHistoryPacket.
 */
namespace Sollum.Client;

/// <summary>The player's past auction trades, bought and sold.</summary>
public sealed class UIActionHouseHistoryController : Singleton<UIActionHouseHistoryController>
{
    private readonly UIListManager<UIActionHouseHistoryLineElement> _listData = new();
    private Label _txtEmpty = null!;

    public IReadOnlyList<UIActionHouseHistoryLineElement> Rows => _listData.CurrentList;

    public void ReceivedHistoryPacket(PacketReader pkt)
    {
        // The callback reads one line from the packet for the row it is handed, which moves the
        // reader on.
        AuctionRowsWindow.Refill(_listData, pkt, row => row.SetData(AuctionHouseHistoryLineData.Read(pkt)), _txtEmpty);
    }

    protected override void OnAwake() { }

    protected override void OnEnabled()
    {
        GameClientController.Send(GameOpcodes.AuctionHousePackets, AUCTION_HOUSE_OPCODES.AUCTION_HOUSE_HISTORY);
        // The old rows go while the answer is on its way, so that no stale trades are shown.
        _listData.Clear();
    }

    [ScenePiece(WindowLayer.AuctionHistory)]
    private Component Layout() =>
        AuctionRowsWindow.Build(
            "ui_auction_history",
            "Trade History",
            1300,
            "No trades yet.",
            _listData,
            new UIActionHouseHistoryLineElement().Layout(),
            out _txtEmpty
        );
}
