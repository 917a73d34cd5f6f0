/*
 * Lays out the cross exchange window: the bench with the offered item, the wanted item, a page of
 * targets and the price stands beside the bag, with a waiting shade and a parent for the result
 * box as further children. Layout must run before OnAwake, which attaches the click handlers to
 * the slots and the button bound here.
 */
namespace Sollum.Client;

public sealed partial class UICrossExchangeController
{
    /// <summary>
    /// Sizes the viewer's page, the slot grid and the _attached array alike, so that each target
    /// slot has a place for its record.
    /// </summary>
    private const int TargetsInPage = 8;

    /// <summary>
    /// The offered and the wanted item. Exchange sends both ids, and the SlotIndex of the first as
    /// its place in the bag.
    /// </summary>
    private UIItemBasev2 _currentItem = null!,
        _newItem = null!;
    private readonly PageViewer<CrossExchangeItemData> _availableItems = new() { PageItemsCount = TargetsInPage };
    private readonly List<UIItemBasev2> _availableItemBases = [];
    /// <summary>
    /// The order matters: OnAwake derives the slot number sent to the server from a widget's place
    /// in this list.
    /// </summary>
    private List<UIItemBasev2> _inventoryItemBases = null!;
    private Label _txtNeedCoins = null!,
        _txtSuccessRate = null!,
        _txtTRDesc = null!,
        _txtENDesc = null!;
    private Button _btnExchange = null!;
    /// <summary>
    /// Shown with the requests for targets and for the exchange, and hidden by their answers or
    /// when the window is enabled again.
    /// </summary>
    private SceneObject _waitingPanel = null!;
    private UiRect _messageboxTransform = null!;
    /// <summary>
    /// Mask lays it over what may not be crossed, and InventoryItemClicked refuses a widget whose
    /// overlay is active.
    /// </summary>
    private Sprite? _passiveSprite;

    [ScenePiece(WindowLayer.CrossExchange)]
    private Component Layout()
    {
        _passiveSprite = Kit.Sprite("kit/slot_disabled");
        var bag = UIInventoryItemsLoader.Build();
        _inventoryItemBases = bag.ItemList;
        return Kit.Window(
                "ui_cross_exchange",
                "Cross Exchange",
                1290,
                800,
                Kit.BesideBag(Bench(), bag),
                Waiting(),
                Kit.Group("messagebox_parent").Fill().Bind(out _messageboxTransform)
            )
            .At(Anchors.Center, 120, 40)
            .Grouped()
            .ServiceWindow();
    }

    private ColumnLayout Bench() =>
        Kit.Column(
                "bench",
                10,
                Kit.Paragraph("txt_desc_en", "", 22).Height(60).Bind(out _txtENDesc),
                Kit.Paragraph("txt_desc_tr", "", 20).Colored(Kit.Muted).Height(56).Bind(out _txtTRDesc),
                Kit.Row(
                        "exchange",
                        40,
                        Kit.Slot("current_item").Bind(out _currentItem),
                        Kit.Heading("txt_arrow", "→", 40).Sized(60, 84),
                        Kit.Slot("new_item").Bind(out _newItem)
                    )
                    .Aligned(Alignment.Center),
                Kit.Heading("txt_targets", "Can become", 26).Height(36),
                Kit.SlotGrid("available_items", _availableItemBases, TargetsInPage, 4),
                _availableItems.Layout().Aligned(Alignment.Center),
                Kit.CostRow("NeedCoinsBG", out _txtNeedCoins),
                Kit.Row(
                    "rate",
                    Kit.Gap,
                    Kit.Label("txt_rate", "Success rate", alignment: Alignment.Right).GrowWide(),
                    Kit.Label("txt_success_rate", "-", alignment: Alignment.Center)
                        .Colored(Kit.Gold)
                        .Sized(200, 44)
                        .Bind(out _txtSuccessRate)
                ),
                Kit.Button("btn_exchange", "Exchange", ButtonLook.Gold).Sized(220, 60).Bind(out _btnExchange)
            )
            .Width(524);

    // Over the whole window while a request is out, so that nothing else is pressed meanwhile.
    private Image Waiting() =>
        Kit.Shade("waiting_panel", Kit.Spinner().At(Anchors.Center, 0, 0))
            .Fill()
            .Hidden()
            .BindObject(out _waitingPanel);
}
