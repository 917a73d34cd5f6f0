/*
 * Builds the inventory window's widgets and fills the fields that the rest of the controller works
 * on. Layout creates the main panel through Contents, then the magic bag panel and the drag icon.
 * Each slot widget ends up in one shared list, whose order becomes the slot numbers in OnAwake, so
 * the order of building decides which record a widget shows. The window starts hidden, and
 * OnEnabled fills it when it opens.
 */
namespace Sollum.Client;

// The theme places and dresses all of this on its drawings of the window; see PeltaTemasi.Envanter2.
public sealed partial class UIInventoryController
{
    /// <summary>
    /// Shrinks the whole window, drag icon included: a slot drawn at 104 shows at about 71.
    /// </summary>
    private const float DrawingScale = 0.68f;
    private const float DrawnSlotSize = 104;

    /// <summary>
    /// A name's position is its slot number: "earring" is 0 and "boots" 13. The count must stay
    /// equal to FirstBagSlot, or every bag widget shifts to the wrong record.
    /// </summary>
    internal static readonly string[] EquipmentNames =
    [
        "earring",
        "helmet",
        "earring2",
        "neck",
        "pauldron",
        "pets",
        "weapon1",
        "belt",
        "weapon2",
        "ring1",
        "pads",
        "ring2",
        "gauntlets",
        "boots",
    ];

    /// <summary>
    /// These follow the bag, so "wing" is slot 14 + 28 = 42 and "tatto" 48. IsBagSlot is false for
    /// them, so a double tap takes the item off.
    /// </summary>
    internal static readonly string[] CostumeNames = ["wing", "cape", "grelm1", "grelm2", "costume", "fairy", "tatto"];

    /// <summary>
    /// Indexed by slot number; UpdateInventory pairs it with UserItems by position.
    /// </summary>
    private readonly List<UIItemBasev2> _itemList = [];
    private Button _btnExtraOpen = null!,
        _btnExtraClose = null!;
    private Label _txtCoin = null!,
        _txtMagicBagTimer = null!;
    private Image _imgNationBG = null!,
        _imgDraggingIcon = null!;
    /// <summary>
    /// Index 0 is for nation 1; OnEnabled picks index 1 for any other.
    /// </summary>
    private Sprite?[] _nationBgSprites = [];
    private SceneObject _magicbagPanel = null!;
    private UIMoveArea _itemRemoveArea = null!;

    [ScenePiece(WindowLayer.Inventory)]
    private Component Layout()
    {
        _nationBgSprites = [Kit.Sprite(Emblems.Nation(1)), Kit.Sprite(Emblems.Nation(2))];
        var close = Kit.CloseButton();
        // Arguments run left to right, so Contents must stay before MagicBag to keep the costume
        // slots behind the bag's.
        return Kit.Group(
                "inventory",
                Kit.Group("ui_inventory", [.. Contents(), close]).At(Anchors.Center, 50, 0),
                MagicBag(),
                Kit.DragIcon("imgDraggingIcon", DrawnSlotSize).Bind(out _imgDraggingIcon)
            )
            .At(Anchors.Right, -20, 80, 930, 1250)
            .Scaled(DrawingScale)
            .Add(new UIWindow { CloseButton = close, UseToggle = true })
            .Hidden()
            .Sliding(Edge.Top)
            .Grouped();
    }

    private Component[] Contents() =>
        [
            Kit.Icon("nationbg", 250).At(Anchors.Center, -128, 150).Bind(out _imgNationBG),
            Kit.Group(
                    "panel_itemicon",
                    [
                        .. EquipmentNames.Select(WornSlot),
                        Kit.SlotGrid("Item_base", _itemList, BagSize, 7, DrawnSlotSize),
                    ]
                )
                .At(Anchors.Center, 0, 0),
            Key("btn_extra").OnClick(MagicBagToggle).Bind(out _btnExtraOpen),
            Key("btn_extraclose").OnClick(MagicBagToggle).Bind(out _btnExtraClose),
            Key("btn_item_arrangement").OnClick(Arrange),
            Key("btn_vip").OnClick(VipStorageShow),
            Key("btn_craft").OnClick(ItemDismemberShow),
            Key("btn_crossexc").OnClick(CrossExchangeShow),
            Key("btnRefund").OnClick(RefundItem),
            Kit.Image("NewCoinBG", "mh_para_kutusu", Kit.Label("txt_title (1)").Bind(out _txtCoin)),
            Kit.Panel("ItemRemoveArea", "kit/button_red", Kit.Image("bin", "kit/bin").Fill(18))
                .Add<UIMoveArea>()
                .Hidden()
                .Bind(out _itemRemoveArea),
        ];

    /// <summary>
    /// Binds the object itself, because MagicBagToggle and OnEnabled switch the panel apart from
    /// the window.
    /// </summary>
    private UiRect MagicBag() =>
        Kit.Group(
                "ui_extra_magicbag",
                Kit.Group("bag_item_panel", [.. CostumeNames.Select(CostumeSlot)]).At(Anchors.Center, 0, 0),
                Kit.Label("txt_time").Bind(out _txtMagicBagTimer)
            )
            .At(Anchors.Center, 0, 0)
            .BindObject(out _magicbagPanel);

    /// <summary>
    /// The name also picks the empty slot's sprite, so a renamed slot needs a sprite to match.
    /// </summary>
    private UIItemBasev2 WornSlot(string name) =>
        Kit.Slot(name, DrawnSlotSize).WithEmptySign("items/sign_" + name).BindTo(_itemList);

    // The theme's table has no cell for the cape, which stays here, below the others.
    private UIItemBasev2 CostumeSlot(string name) => WornSlot(name).At(Anchors.Center, -165, 139, 90, 90);

    private static Button Key(string name) => Kit.IconButton(name, "mh_tus");
}
