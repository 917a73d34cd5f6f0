/*
 * Keeps the player's waiting gifts as rows in a window. Enabling the window or pressing refresh
 * sends REQ_LIST, and the replies arrive through ReceivedSpecialGiftPackets: one empties the rows,
 * one appends to them and one removes a claimed gift. The rows hold the gift data themselves, and
 * the quick menu's badge counts them even while the window is closed.
 */
namespace Sollum.Client;

/// <summary>The gifts that the server keeps for the player, claimed one by one. It asks for them each time it opens.</summary>
public sealed class UISpecialGiftController : Singleton<UISpecialGiftController>
{
    private readonly UIListManager<UISpecialGiftLine> _specialGiftLines = new();
    private Button _btnClose = null!,
        _btnRefresh = null!;
    private Label _txtEmpty = null!;

    /// <summary>The gifts now listed, in the order they came.</summary>
    public IReadOnlyList<UISpecialGiftLine> Lines => _specialGiftLines.CurrentList;

    /// <summary>
    /// Static, so that the badge can ask for the list without opening the window.
    /// </summary>
    public static void ReqList() => Send(SPECIAL_GIFT_OPCODES.REQ_LIST);

    public void Open() => this.GetWindow()!.Open();

    public void Close() => this.GetWindow()!.Close();

    public void ReceivedSpecialGiftPackets(PacketReader pkt)
    {
        switch ((SPECIAL_GIFT_OPCODES)pkt.ReadInt())
        {
            case SPECIAL_GIFT_OPCODES.CLEAR_LIST:
                _specialGiftLines.Clear();
                break;
            case SPECIAL_GIFT_OPCODES.ADD_LIST:
                // Rows are appended, not replaced, so a list may come in several packets; only
                // CLEAR_LIST starts it afresh. Each SetData must read exactly one entry, since the
                // next row starts where it stopped.
                var count = pkt.ReadShort();
                for (var i = 0; i < count; i++)
                    _specialGiftLines.SpawnOne().SetData(pkt);
                break;
            case SPECIAL_GIFT_OPCODES.CLAIM:
                // The only place where a single row goes away, as Claim itself leaves it standing.
                // An id that matches no row removes nothing.
                var id = pkt.ReadInt();
                if (_specialGiftLines.CurrentList.FirstOrDefault(line => line.ClaimID == id) is { } claimed)
                    _specialGiftLines.RemoveElement(claimed);
                break;
            default:
                return;
        }
        // Runs after each change to the rows: a clear shows the label, and an add of 2 gifts hides
        // it again.
        _txtEmpty.Toggle(_specialGiftLines.CurrentList.Count == 0);
    }

    internal static void Send(SPECIAL_GIFT_OPCODES sub, params object[] values) =>
        GameClientController.Send(GameOpcodes.SpecialGiftPackets, [sub, .. values]);

    protected override void OnAwake()
    {
        _btnClose.Clicked.Add(Close);
        _btnRefresh.Clicked.Add(ReqList);
    }

    protected override void OnEnabled() => ReqList();

    [ScenePiece(WindowLayer.SpecialGift)]
    private Component Layout()
    {
        var window = Kit.Window(
            "ui_specialgift",
            "Mail",
            820,
            860,
            Kit.Body(
                Kit.Group(
                        "list",
                        Kit.ScrollList(8, _specialGiftLines.Pattern(new UISpecialGiftLine().Layout())).Fill(),
                        Kit.Label("txt_empty", "No gifts wait for you.", alignment: Alignment.Center)
                            .Colored(Kit.Muted)
                            .At(Anchors.Center, 0, 0, 600, 40)
                            .Bind(out _txtEmpty)
                    )
                    .Grow(),
                Kit.Row("foot", 0, Kit.Spacer(), Kit.Button("btn_refresh", "Refresh").Width(220).Bind(out _btnRefresh))
            )
        );
        // Taken before the window's reference is cleared, because OnAwake needs the button to wire
        // Close.
        _btnClose = window.CloseButton!;
        window.CloseButton = null;
        return window.Grouped();
    }
}
