/*
 * Asks the server which sold items may be bought back and shows them in a window, six rows at a
 * time. ReqOpenRefundItem raises the waiting panel and sends the request; the reply comes in
 * through ReceivedRefundItemPackets, which refills _refundItemDatas, opens the window and hands
 * the list to the pager. The pager's OnPageUpdated event then drives ShowPage, which fills the
 * rows that Layout made. A row sends its own purchase through Send, and the result packet ends the
 * wait without touching the list.
 */
namespace Sollum.Client;

/// <summary>The buy-back window: what the player sold to shopkeepers and may buy back, a page at a time.</summary>
public sealed class UIRefundItemController : Singleton<UIRefundItemController>
{
    private const int RowsInPage = 6;

    private readonly PageViewer<RefundItemData> _page = new() { PageItemsCount = RowsInPage };
    private readonly List<RefundItemData> _refundItemDatas = [];
    private readonly List<UIRefundItemLineElement> _lines = [];
    private Button _btnRefresh = null!,
        _btnClose = null!;
    private UIWaitingPanel _waitPanel = null!;
    private Label _txtEmpty = null!;

    /// <summary>Asks for the list, which opens the window when it comes.</summary>
    public void ReqOpenRefundItem()
    {
        BeklemeGoster();
        Send(REFUNDABLE_ITEMS_OPCODE.REFUNDABLE_ITEM_LIST);
    }

    public void Refresh() => ReqOpenRefundItem();

    public void Close() => this.GetWindow()!.Close();

    /// <summary>
    /// Raised for a list request and again by a row once its purchase is confirmed; either reply
    /// lowers it.
    /// </summary>
    public void BeklemeGoster() => _waitPanel.Live()?.Toggle(true);

    /// <summary>
    /// Ends the wait whatever the result was: nothing after the sub-opcode is read, and the rows
    /// stay as they are until the next list arrives.
    /// </summary>
    public void ReceiveRefundItemResult() => _waitPanel.Toggle(false);

    /// <summary>
    /// The leading int picks the handler, which reads on from there. Any other sub-opcode is
    /// ignored.
    /// </summary>
    public void ReceivedRefundItemPackets(PacketReader pkt)
    {
        switch ((REFUNDABLE_ITEMS_OPCODE)pkt.ReadInt())
        {
            case REFUNDABLE_ITEMS_OPCODE.REFUNDABLE_ITEM_LIST:
                ReceivedRefundableItemsList(pkt);
                break;
            case REFUNDABLE_ITEMS_OPCODE.REFUND_ITEM_RESULT:
                ReceiveRefundItemResult();
                break;
        }
    }

    internal static void Send(REFUNDABLE_ITEMS_OPCODE sub, params object[] values) =>
        GameClientController.Send(GameOpcodes.RefundItemPackets, [sub, .. values]);

    protected override void OnAwake()
    {
        _btnClose.Clicked.Add(Close);
        _btnRefresh.Clicked.Add(Refresh);
        _page.OnPageUpdated += ShowPage;
        // The pager gets the same list instance that ReceivedRefundableItemsList later clears and
        // refills.
        _page.Awake(_refundItemDatas);
    }

    private void ReceivedRefundableItemsList(PacketReader pkt)
    {
        _lines.ForEach(line => line.Object.SetActive(false));
        _refundItemDatas.Clear();
        // A count of 0 or less reads no entries, so the list stays empty and ShowPage puts up the
        // empty label.
        var count = pkt.ReadShort();
        for (var i = 0; i < count; i++)
            _refundItemDatas.Add(RefundItemData.Read(pkt));
        _waitPanel.Toggle(false);
        this.GetWindow()!.Open();
        _page.ChangeList(_refundItemDatas);
    }

    private void ShowPage(List<RefundItemData> page)
    {
        // Zip stops at the shorter side, so rows beyond the page must be hidden first: a last page
        // of 2 entries shows two rows and leaves the other four hidden.
        _lines.ForEach(line => line.Object.SetActive(false));
        foreach (var (line, data) in _lines.Zip(page))
        {
            line.Object.SetActive(true);
            line.SetItemData(data.ID, data.itemID, data.itemCount, data.itemDuration, data.RefundPrice);
        }
        // Tests the whole list, not the page, since the label speaks for everything that can be
        // bought back.
        _txtEmpty.Toggle(_refundItemDatas.Count == 0);
    }

    [ScenePiece(HudLayer.BuyBack)]
    private Component Layout()
    {
        var window = Kit.Window(
            "ui_repurcase",
            "Buy Back",
            780,
            900,
            Kit.Body(
                Kit.Paragraph("txt_info", "What you sold to a shopkeeper, for the coins you were paid.", 22)
                    .Colored(Kit.Muted)
                    .Height(40),
                Kit.Group(
                        "list",
                        Kit.Column(
                                "lines",
                                8,
                                [
                                    .. Enumerable
                                        .Range(0, RowsInPage)
                                        .Select(_ => new UIRefundItemLineElement().Layout().Hidden().BindTo(_lines)),
                                ]
                            )
                            .Aligned(Alignment.Top)
                            .Fill(),
                        Kit.Label("txt_empty", "Nothing to buy back.", alignment: Alignment.Center)
                            .Colored(Kit.Muted)
                            .At(Anchors.Center, 0, 0, 600, 40)
                            .Hidden()
                            .Bind(out _txtEmpty)
                    )
                    .Grow(),
                Kit.Row(
                    "foot",
                    20,
                    _page.Layout(),
                    Kit.Spacer(),
                    Kit.Button("btn_refresh", "Refresh").Width(200).Bind(out _btnRefresh)
                )
            ),
            UIWaitingPanel.Build().Bind(out _waitPanel)
        );
        // The button must be taken before the window's reference is cleared, as OnAwake wires
        // Close to _btnClose.
        _btnClose = window.CloseButton!;
        window.CloseButton = null;
        return window;
    }
}
