/*
 * Builds the generator window and fills the fields that the rest of the class works with. Layout
 * has to run before OnAwake, which hooks handlers to the buttons, the bag's slots and the slider
 * made here. The spinning slots, the box slot's background and the panel are separate children of
 * the window, lined up only by the shared panel position. Object names are part of the contract
 * too, as the theme looks some of them up by path.
 */
namespace Sollum.Client;

// The slot area holds its slots by position, so that the theme can put a frame behind each of them.
public sealed partial class UIChaoticGeneratorController
{
    /// <summary>The NPC type of the generator, whose talk opens this window.</summary>
    public const int GeneratorNpcType = 216;

    /// <summary>
    /// Must stay odd for the row to be centred, and at least 2, because a result is written to the
    /// slot at index 1; the layout's offset of one slot fits exactly 3.
    /// </summary>
    private const int AnimationSlots = 3;
    private const float SlotPitch = 120;
    /// <summary>
    /// The centre of the left panel within the window. The background and the spinning slots add
    /// their own offsets to it, so moving the panel through these two moves all three together.
    /// </summary>
    private const float PanelX = -330;
    private const float PanelY = -20;

    private Button _btnStart = null!,
        _btnStop = null!,
        _btnDropList = null!;
    /// <summary>
    /// Manual spins the slots and sends one request at Stop; switched off, requests go out on a
    /// timer. The inn toggle is only a flag sent along with each request.
    /// </summary>
    private Toggle _toggleManuel = null!,
        _toggleStockInnHostes = null!;
    /// <summary>
    /// Holds the box to break and remembers the bag slot it came from, which supplies the slot
    /// index for a request and gets the rest back when the window closes.
    /// </summary>
    private UIItemBasev2 _exchangeItem = null!;
    /// <summary>
    /// Filled in layout order, left to right, so index 1 is the middle slot.
    /// </summary>
    private readonly List<UIItemBasev2> _animationItems = [];
    private List<UIItemBasev2> _inventoryItems = null!;
    /// <summary>
    /// Tells whether the pointer is over the drop zone when a drag ends; it is centred on the box
    /// slot but larger, so a near miss still counts.
    /// </summary>
    private UIMoveArea _moveArea = null!;
    private ItemCarrier _carrier = null!;
    /// <summary>
    /// Asks how many to put in when the dragged item is countable; other items go in as one.
    /// </summary>
    private UIQuantityMessageBox _quantityMessageBox = null!;
    /// <summary>
    /// Sets the requests per second on automatic: the timer runs from 1 down to 0 at this speed, so
    /// 5 means one about every 0.2 seconds.
    /// </summary>
    private UISliderValueChanger _autoSpeedSlider = null!;

    [ScenePiece(WindowLayer.ChaoticGenerator)]
    private Component Layout()
    {
        var bag = UIInventoryItemsLoader.Build();
        _inventoryItems = bag.ItemList;
        return Kit.Window(
                "ui_chaotic_generator",
                "Chaotic Generator",
                1290,
                800,
                // The theme finds these two right under the window, beside the panel that they belong to.
                Kit.Group("InventoryItemIconBg_Prefab", Kit.Backdrop("bg (5)", "kit/slot_selected"))
                    .At(Anchors.Center, PanelX, PanelY + 40, 100, 100),
                AnimationSlotArea().At(Anchors.Center, PanelX, PanelY + 200, 480, 110),
                Generator().At(Anchors.Center, PanelX, PanelY, 560, 640),
                bag.Object.Rect.At(Anchors.Right, -28, -40),
                UIQuantityMessageBox.Build().Bind(out _quantityMessageBox),
                Kit.Carrier("draggingImage").Set(carrier => carrier.HidesTooltip = true).Bind(out _carrier)
            )
            .At(Anchors.Center, 120, 40)
            .Grouped()
            .ServiceWindow()
            .OpensForNpc(GeneratorNpcType);
    }

    /// <summary>
    /// Places the slots at -120, 0 and 120 from the centre, as direct children of panel_itemicon,
    /// where the theme searches for them and adds its frames.
    /// </summary>
    private UiRect AnimationSlotArea() =>
        Kit.Group(
            "ui_npc",
            Kit.Group(
                    "panel_itemicon",
                    [
                        .. Enumerable
                            .Range(0, AnimationSlots)
                            .Select(index =>
                                Kit.Slot().At(Anchors.Center, (index - 1) * SlotPitch, 0).BindTo(_animationItems)
                            ),
                    ]
                )
                .Fill()
        );

    private UiRect Generator() =>
        Kit.Group(
            "panel",
            Kit.Label("txt_result", "Result", 24, Alignment.Center)
                .Colored(Kit.Gold)
                .At(Anchors.Center, 0, 290, 200, 26),
            Kit.Label("txt_box", "Box", 24, Alignment.Center).Colored(Kit.Gold).At(Anchors.Center, 0, 110, 200, 26),
            Kit.Slot("exchange_item").At(Anchors.Center, 0, 40).Bind(out _exchangeItem),
            UIMoveArea.Build().Bind(out _moveArea).At(Anchors.Center, 0, 40, 360, 150),
            Kit.Row(
                    "modes",
                    24,
                    Kit.CheckBox("toggle_manuel", "Manual", isOn: true).Width(220).Bind(out _toggleManuel),
                    Kit.CheckBox("toggle_stock", "Store at the inn").Width(240).Bind(out _toggleStockInnHostes)
                )
                .At(Anchors.Center, 0, -60, 500, 50),
            SpeedRow().At(Anchors.Center, 0, -130, 540, 60),
            Kit.Row(
                    "buttons",
                    16,
                    Kit.Button("btn_start", "Start", ButtonLook.Gold).Sized(160, 60).Bind(out _btnStart),
                    Kit.Button("btn_stop", "Stop", ButtonLook.Grey).Sized(160, 60).Bind(out _btnStop),
                    Kit.Button("btn_drop_list", "Box List", ButtonLook.Blue).Sized(170, 60).Bind(out _btnDropList)
                )
                .At(Anchors.Center, 0, -210, 540, 60),
            Kit.Paragraph("txt_hint", Hint, 22, Alignment.Center)
                .Colored(Kit.Muted)
                .At(Anchors.Center, 0, -290, 540, 70)
        );

    // The settings row, with a shorter slider, so that its title fits beside the bag.
    private UiRect SpeedRow()
    {
        var row = UISliderValueChanger.Build("auto_speed", wholeNumbers: true).Bind(out _autoSpeedSlider);
        // Found by name, so a slider built under another name would fail here, while the window is
        // being laid out.
        row.Object.FindDeep("Slider")!.Get<Slider>()!.Width(230);
        return row.Object.Rect;
    }
}
