namespace Sollum.Client;

/// <summary>The player's own listings, how much of each has sold and how long each still runs; each can be withdrawn.</summary>
public sealed class UIActionHouseMyItemsController : Singleton<UIActionHouseMyItemsController>
{
    private readonly UIListManager<UIActionHouseMyItemListElement> _myItemList = new();
    private Label _txtEmpty = null!;

    public IReadOnlyList<UIActionHouseMyItemListElement> Rows => _myItemList.CurrentList;

    public void ReceivedMyItemLists(PacketReader pkt)
    {
        var count = pkt.ReadInt();
        _myItemList.Spawn(Math.Max(count, 0), (_, row) => row.SetData(AuctionHouseMyItemListData.Read(pkt)));
        ShowEmpty();
    }

    public void ReceivedRemove(PacketReader pkt)
    {
        var id = pkt.ReadInt();
        pkt.ReadBool();
        if (_myItemList.CurrentList.Find(row => row.Data.ID == id) is { } row)
            _myItemList.RemoveElement(row);
        ShowEmpty();
    }

    protected override void OnAwake() { }

    protected override void OnEnabled() =>
        GameClientController.Send(GameOpcodes.AuctionHousePackets, AUCTION_HOUSE_OPCODES.AUCTION_HOUSE_MY_ITEMS);

    private void ShowEmpty() => _txtEmpty.Object.SetActive(_myItemList.CurrentList.Count == 0);

    [ScenePiece(WindowLayer.AuctionMyItems)]
    private Component Layout() =>
        Kit.Window(
                "ui_auction_my_items",
                "My Listings",
                1400,
                800,
                Kit.Body(
                    Kit.Panel(
                            "list",
                            "mh_kutu",
                            Kit.Label("txt_empty", "Nothing is listed.", 24, Alignment.Center)
                                .Colored(Kit.Muted)
                                .At(Anchors.Center, 0, 0, 400, 40)
                                .Bind(out _txtEmpty),
                            Kit.ScrollList(6, _myItemList.Pattern(new UIActionHouseMyItemListElement().Layout()))
                                .Fill(12)
                        )
                        .Grow()
                )
            )
            .At(Anchors.Center, 0, 20);
}
