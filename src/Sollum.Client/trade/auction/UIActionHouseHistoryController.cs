namespace Sollum.Client;

/// <summary>The player's past auction trades, bought and sold.</summary>
public sealed class UIActionHouseHistoryController : Singleton<UIActionHouseHistoryController>
{
    private readonly UIListManager<UIActionHouseHistoryLineElement> _listData = new();
    private Label _txtEmpty = null!;

    public IReadOnlyList<UIActionHouseHistoryLineElement> Rows => _listData.CurrentList;

    public void ReceivedHistoryPacket(PacketReader pkt)
    {
        var count = pkt.ReadInt();
        _listData.Spawn(Math.Max(count, 0), (_, row) => row.SetData(AuctionHouseHistoryLineData.Read(pkt)));
        _txtEmpty.Object.SetActive(_listData.CurrentList.Count == 0);
    }

    protected override void OnAwake() { }

    protected override void OnEnabled()
    {
        GameClientController.Send(GameOpcodes.AuctionHousePackets, AUCTION_HOUSE_OPCODES.AUCTION_HOUSE_HISTORY);
        _listData.Clear();
    }

    [ScenePiece(WindowLayer.AuctionHistory)]
    private Component Layout() =>
        Kit.Window(
                "ui_auction_history",
                "Trade History",
                1300,
                800,
                Kit.Body(
                    Kit.Panel(
                            "list",
                            "mh_kutu",
                            Kit.Label("txt_empty", "No trades yet.", 24, Alignment.Center)
                                .Colored(Kit.Muted)
                                .At(Anchors.Center, 0, 0, 400, 40)
                                .Bind(out _txtEmpty),
                            Kit.ScrollList(6, _listData.Pattern(new UIActionHouseHistoryLineElement().Layout()))
                                .Fill(12)
                        )
                        .Grow()
                )
            )
            .At(Anchors.Center, 0, 20);
}
