/*
 * Builds the lottery window and keeps references to the parts that change. Layout creates the tree
 * once, and each Bind stores a label, button, slot or bag in a field, so those fields hold nothing
 * usable until it has run. The packet handlers then write titles, counts and prices into them,
 * while OnUpdate rewrites the countdown and turns the two slot rows. The two buy buttons lead to
 * the confirmation question, and nothing is sent to the server before its OK.
 */
namespace Sollum.Client;

public sealed partial class UIGambleEventController
{
    /// <summary>
    /// Slots in each of the "Pay with" and "Rewards" rows, not a limit on the items. Rotate fills
    /// slot i with item (i + _currentIndex) % count: with five items and index 4 the slots show
    /// items 4, 0 and 1, and with a single item all three show it.
    /// </summary>
    public const int DisplaySlots = 3;

    private Label _txtTitle = null!;
    private Label _txtDescription = null!;
    private Label _txtSoldTickets = null!;
    private Label _txtWinners = null!;
    /// <summary>
    /// Rewritten on each OnUpdate from _eventEndTime and held at zero once that time has passed, so
    /// text set elsewhere lasts only until the next update.
    /// </summary>
    private Label _txtRemainingTime = null!;
    private Label _txtMyTickets = null!;
    /// <summary>
    /// The player's own cash balance, kept current by ShowCash; the price of a ticket in cash is in
    /// _txtCash.
    /// </summary>
    private Label _txtCashAmount = null!;
    private Label _txtPrice = null!;
    private Label _txtCash = null!;
    /// <summary>
    /// ReceivedData makes each buy button interactable only when its price is above zero. Confirm
    /// tests the price again, so a press before any lottery data has arrived asks nothing.
    /// </summary>
    private Button _btnBuyTicketWithCoins = null!;
    private Button _btnBuyTicketWithCash = null!;
    /// <summary>
    /// Filled by SlotRow while Layout runs. Rotate goes by the length of this list, not by
    /// DisplaySlots.
    /// </summary>
    private readonly List<UIItemBasev2> _needItemBases = [];
    private readonly List<UIItemBasev2> _rewardItemBases = [];
    /// <summary>
    /// Hidden template for one ticket. ReceivedCounts clones it under the same parent and activates
    /// the clone; the template itself stays out of _myTicketItems, so clearing that list leaves it
    /// in place for the next count.
    /// </summary>
    private UIItemBasev2 _myTicketItemPrefab = null!;
    private UIInventoryItemsLoader _bag = null!;
    /// <summary>
    /// Laid over bag items that cannot pay for a ticket; MarkPayable hands it to the slot's extra
    /// image.
    /// </summary>
    private Sprite? _blackSprite;

    /// <summary>
    /// Must run before OnAwake, which walks _bag.ItemList to attach the slot handlers. The widths
    /// depend on each other: the left column is 760 wide and its two count labels take 370 each,
    /// which leaves 20 for the gap between them. The bag side grows into the remaining width.
    /// </summary>
    [ScenePiece(WindowLayer.Gamble)]
    private Component Layout()
    {
        _blackSprite = Kit.Sprite("kit/slot_disabled");
        return Kit.Window(
                "ui_gamble",
                "Lucky Draw",
                1500,
                900,
                Kit.Row(
                        "body",
                        28,
                        Kit.Column(
                                "info",
                                Kit.Gap,
                                Kit.Heading("txt_title", "", 34).Height(48).Bind(out _txtTitle),
                                Kit.Paragraph("txt_description", "", 22).Height(96).Bind(out _txtDescription),
                                Kit.Row(
                                        "counts",
                                        Kit.Gap,
                                        Kit.Label("txt_soldtickets", "", 24).Sized(370, 40).Bind(out _txtSoldTickets),
                                        Kit.Label("txt_winners", "", 24, Alignment.Right)
                                            .Sized(370, 40)
                                            .Bind(out _txtWinners)
                                    )
                                    .Height(40),
                                Kit.Row(
                                        "time",
                                        Kit.Gap,
                                        Kit.Icon("img_clock", 34, "etkinlik/ev_saat"),
                                        Kit.Label("txt_remaining", "00:00:00", 30)
                                            .Bold()
                                            .Colored(Kit.Cyan)
                                            .Sized(200, 40)
                                            .Bind(out _txtRemainingTime),
                                        Kit.Label("txt_mytickets", "", 24, Alignment.Right)
                                            .Sized(480, 40)
                                            .Bind(out _txtMyTickets)
                                    )
                                    .Height(44),
                                Caption("Pay with"),
                                SlotRow("need_items", _needItemBases),
                                Caption("Rewards"),
                                SlotRow("reward_items", _rewardItemBases),
                                Caption("My tickets"),
                                Kit.Scroll(
                                        Kit.Row(
                                                "my_tickets",
                                                8,
                                                Kit.Slot("ticket", 64).Hidden().Bind(out _myTicketItemPrefab)
                                            )
                                            .Aligned(Alignment.Left)
                                    )
                                    .Height(76),
                                Kit.Row(
                                        "buy",
                                        Kit.Gap,
                                        Kit.Button("btn_buy_coins", "Buy with coins", ButtonLook.Gold)
                                            .OnClick(BuyTicketWithCoins)
                                            .Bind(out _btnBuyTicketWithCoins),
                                        Kit.CoinBox("price_coins", out _txtPrice),
                                        Kit.Button("btn_buy_cash", "Buy with cash", ButtonLook.Gold)
                                            .OnClick(BuyTicketWithCash)
                                            .Bind(out _btnBuyTicketWithCash),
                                        Kit.Label("txt_cashprice", "", 24).Sized(110, 40).Bind(out _txtCash)
                                    )
                                    .Height(Kit.ControlHeight)
                            )
                            .Width(760),
                        Kit.Column(
                                "bag_side",
                                Kit.Gap,
                                Kit.Label("txt_bag", "Press an item that pays for a ticket", 22)
                                    .Colored(Kit.Muted)
                                    .Height(34),
                                UIInventoryItemsLoader.Build("bag", showsCoins: true).Bind(out _bag),
                                Kit.Row(
                                        "cash",
                                        Kit.Gap,
                                        Kit.Label("txt_cash_caption", "Cash", 22).Colored(Kit.Muted).Sized(80, 40),
                                        Kit.Label("txt_cashamount", "0", 24, Alignment.Right)
                                            .Bold()
                                            .Sized(200, 40)
                                            .Bind(out _txtCashAmount)
                                    )
                                    .Aligned(Alignment.Right)
                                    .Height(44)
                            )
                            .Grow()
                    )
                    .Fill(Kit.WindowContent)
            )
            .At(Anchors.Center, 0, 0)
            .Grouped();
    }

    private static Label Caption(string text) => Kit.Label("caption", text, 22).Colored(Kit.Muted).Height(30);

    /// <summary>
    /// The spread runs the lazy Select at once and only once, so the slots, named item0 to item2,
    /// are in the given list by the time the row is returned.
    /// </summary>
    private static RowLayout SlotRow(string name, List<UIItemBasev2> slots) =>
        Kit.Row(name, 10, [.. Enumerable.Range(0, DisplaySlots).Select(i => Kit.Slot("item" + i).BindTo(slots))])
            .Aligned(Alignment.Left)
            .Height(Kit.SlotSize);
}
