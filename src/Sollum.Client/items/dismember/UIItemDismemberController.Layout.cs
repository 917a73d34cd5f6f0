/*
 * Builds the dismember window and fills the fields that the rest of the class works with. Layout
 * loads the mark sprites and the bag mirror, sets Bench beside the bag and lays Detail over the
 * window as a hidden cover. The button handlers are wired here too, while the slots' and the bag's
 * events are joined in OnAwake, which therefore needs Layout to have run first.
 */
namespace Sollum.Client;

public sealed partial class UIItemDismemberController
{
    /// <summary>
    /// Both grids take this, so a quote can show no more parts than there are places for items.
    /// ReceivedDismemberReq still reads the parts beyond the last reward slot, but skips them.
    /// </summary>
    private const int Places = 6;

    /// <summary>
    /// The two descriptions stay blank until ReceivedOpen sets them, TR before EN, in the packet's
    /// order.
    /// </summary>
    private Label _txtDescTR = null!,
        _txtDescEN = null!,
        _txtNeedPrice = null!;
    private Button _btnOK = null!,
        _btnCancel = null!,
        _btnHelpLink = null!,
        _btnOpenDetail = null!,
        _btnCloseDetail = null!;
    /// <summary>
    /// Shown and hidden as a whole by OpenDetail and CloseDetail, and hidden again whenever the
    /// window is enabled.
    /// </summary>
    private SceneObject _detailPanel = null!;
    /// <summary>
    /// Null until Layout takes it from the bag mirror. OnAwake subscribes to these widgets to mark
    /// invalid items and to place tapped ones.
    /// </summary>
    private List<UIItemBasev2> _inventoryItemList = null!;
    private UIInventoryItemsLoader _bagMirror = null!;
    /// <summary>
    /// The order matters: a run walks this list from index 0 and skips empty slots. A filled slot
    /// keeps its bag widget in SourceItemBase so that the unit can be given back.
    /// </summary>
    private readonly List<UIItemBasev2> _dismemberItemList = [];
    private readonly List<UIItemBasev2> _rewardItemList = [];
    /// <summary>
    /// Marks laid over a slot: disabled for bag items the server did not list, the other two for
    /// the result of a run. Setting null instead takes the mark off.
    /// </summary>
    private Sprite? _disableSprite,
        _successSprite,
        _failedSprite;

    [ScenePiece(WindowLayer.Dismember)]
    private Component Layout()
    {
        (_disableSprite, _successSprite, _failedSprite) = (
            Kit.Sprite("kit/slot_disabled"),
            Kit.Sprite("kit/success_mark"),
            Kit.Sprite("kit/failed_mark")
        );
        // The mirror is built before the window, because its item list is needed here and the same
        // object becomes the bag side of the window.
        var bag = UIInventoryItemsLoader.Build().Bind(out _bagMirror);
        _inventoryItemList = bag.ItemList;
        return Kit.Window("ui_itemdismember", "Item Dismember", 1290, 760, Kit.BesideBag(Bench(), bag), Detail())
            .At(Anchors.Center, 120, 70)
            .Grouped()
            .ServiceWindow();
    }

    private ColumnLayout Bench() =>
        Kit.Column(
                "bench",
                10,
                Kit.Heading("txt_items", "Items to dismember", 28).Height(40),
                Kit.SlotGrid("dismember_slots", _dismemberItemList, Places, Places),
                Kit.Label("txt_hint", "Tap an item in your bag to place it here.", 22, Alignment.Center)
                    .Colored(Kit.Muted)
                    .Height(40),
                Kit.Heading("txt_rewards", "Possible parts", 28).Height(40),
                Kit.SlotGrid("reward_slots", _rewardItemList, Places, Places),
                Kit.CostRow("NeedPriceBG", out _txtNeedPrice),
                Kit.Row(
                    "buttons",
                    Kit.Gap,
                    Kit.Button("btn_ok", "Dismember", ButtonLook.Gold).Sized(200, 60).OnClick(OK).Bind(out _btnOK),
                    Kit.Button("btn_cancel", "Cancel", ButtonLook.Grey)
                        .Sized(160, 60)
                        .OnClick(Cancel)
                        .Bind(out _btnCancel),
                    Kit.Button("btn_detail", "About", ButtonLook.Blue)
                        .Sized(140, 60)
                        .OnClick(OpenDetail)
                        .Bind(out _btnOpenDetail)
                )
            )
            .Width(524);

    // What the server says of dismembering, over the whole window until it is closed.
    private Image Detail() =>
        Kit.Shade(
                "detail_panel",
                Kit.Dialog(
                        "detail",
                        Kit.Heading("txt_title", "About dismembering", 30),
                        760,
                        Kit.Paragraph("txt_desc_en", "", 24).Height(110).Bind(out _txtDescEN),
                        Kit.Divider(),
                        Kit.Paragraph("txt_desc_tr", "", 24).Colored(Kit.Muted).Height(110).Bind(out _txtDescTR),
                        Kit.Row(
                                "buttons",
                                Kit.Gap,
                                Kit.Button("btn_help", "Help page", ButtonLook.Blue)
                                    .OnClick(OpenHelpLink)
                                    .Bind(out _btnHelpLink),
                                Kit.Button("btn_close_detail", "Close", ButtonLook.Grey)
                                    .OnClick(CloseDetail)
                                    .Bind(out _btnCloseDetail)
                            )
                            .Aligned(Alignment.Center)
                    )
                    .At(Anchors.Center, 0, 0)
            )
            .Fill()
            .Hidden()
            .BindObject(out _detailPanel);
}
