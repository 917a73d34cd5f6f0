/*
 * Builds the combination window from the workbench, the bag, the quantity box and the drag
 * carrier, and binds their parts to the fields that the rest of the class works with. Layout has
 * to run before OnAwake, which already walks the bag widgets and the slots bound here.
 */
namespace Sollum.Client;

// The panel is placed about its middle, where the additions of TovashPaneli expect the captions and the counter.
public sealed partial class UITovashController
{
    /// <summary>
    /// Send writes the number of staged slots as one byte, so this cannot grow past 255.
    /// </summary>
    private const int Places = 10;

    /// <summary>The NPC type of the combiner, whose talk opens this window.</summary>
    public const int CombinerNpcType = 212;
    /// <summary>
    /// Lower than its content: the captions at 453 stand 173 above the panel's upper edge at 280.
    /// They still fit the window, since the panel's middle lies 150 below its centre: 453 - 150 =
    /// 303, of 440.
    /// </summary>
    private const float PanelHeight = 560;

    private Button _btnFormula = null!,
        _btnCombination = null!,
        _btnCancel = null!;
    private readonly List<UIItemBasev2> _combinationItems = [];
    /// <summary>
    /// The pointer handlers look a widget up here to tell a bag item, which may be staged, from
    /// other widgets.
    /// </summary>
    private List<UIItemBasev2> _inventoryItems = null!;
    private UIItemBasev2 _resultItem = null!,
        _previewItem = null!;
    private Label _txtRate = null!;
    /// <summary>
    /// The drop target over the whole slot grid. Which slot lies under the pointer does not matter,
    /// because AddCombinationItem takes the first empty one.
    /// </summary>
    private UIMoveArea _moveArea = null!;
    /// <summary>
    /// Emptied by staging, cancelling and requesting; CombinationResult fills it, green for a
    /// result id of 1 or more and red below that.
    /// </summary>
    private Image _imgSuccessFail = null!;
    private ItemCarrier _carrier = null!;
    private UIQuantityMessageBox _quantityMessageBox = null!;

    [ScenePiece(WindowLayer.Combination)]
    private Component Layout()
    {
        var bag = UIInventoryItemsLoader.Build();
        _inventoryItems = bag.ItemList;
        var window = Kit.Window(
            "ui_tovash",
            "",
            1290,
            880,
            Workbench().At(Anchors.Center, -330, -150, 560, PanelHeight),
            bag.Object.Rect.At(Anchors.Right, -28, -60),
            UIQuantityMessageBox.Build().Bind(out _quantityMessageBox),
            Kit.Carrier("movingItemIcon").Set(carrier => carrier.HidesTooltip = true).Bind(out _carrier)
        );
        // The title bar is left without a text of its own: the theme writes the window's name there.
        window.Object.Find("bg_title/" + Kit.CaptionName)!.DestroyNow();
        return window.At(Anchors.Center, 120, 40).Grouped().ServiceWindow().OpensForNpc(CombinerNpcType);
    }

    /// <summary>
    /// The rate line must stay a direct child of this group, because PanelKoku takes its parent as
    /// the root where TovashPaneli looks for captions and adds its own.
    /// </summary>
    private UiRect Workbench() =>
        Kit.Group(
            "panel",
            Kit.Label("txt_result", "Result", 24, Alignment.Center)
                .Colored(Kit.Gold)
                .At(Anchors.Center, 128, 453, 120, 22),
            Kit.Slot("preview_item").At(Anchors.Center, -128, 380).Bind(out _previewItem),
            Kit.Slot("result_item").At(Anchors.Center, 128, 380).Bind(out _resultItem),
            Kit.Label("txt_combination", "COMBINATION", 26).Colored(Kit.Gold).At(Anchors.Center, -108, 312, 300, 26),
            Kit.SlotGrid("combination_slots", _combinationItems, Places, 5, 88).At(Anchors.Center, 0, 200),
            UIMoveArea.Build().Bind(out _moveArea).At(Anchors.Center, 0, 200, 470, 200),
            Kit.Label("txt_rate", "Rate : --", 28, Alignment.Center)
                .Bold()
                .At(Anchors.Center, 0, 70, 400, 36)
                .Bind(out _txtRate),
            Kit.Bar("success_bar", "kit/bar_fill", out _imgSuccessFail).At(Anchors.Center, 0, 24, 440, 26),
            Kit.Row(
                    "buttons",
                    16,
                    Kit.Button("btn_formula", "Formulas", ButtonLook.Blue)
                        .Sized(160, 60)
                        .OnClick(Formula)
                        .Bind(out _btnFormula),
                    Kit.Button("btn_combination", "Combine", ButtonLook.Gold)
                        .Sized(180, 60)
                        .OnClick(Combination)
                        .Bind(out _btnCombination),
                    Kit.Button("btn_cancel", "Cancel", ButtonLook.Grey)
                        .Sized(160, 60)
                        .OnClick(Cancel)
                        .Bind(out _btnCancel)
                )
                .At(Anchors.Center, 0, -50, 540, 60),
            Kit.Paragraph("txt_hint", "Tap or drag items from your bag into the slots.", 22, Alignment.Center)
                .Colored(Kit.Muted)
                .At(Anchors.Center, 0, -120, 520, 60)
        );
}
