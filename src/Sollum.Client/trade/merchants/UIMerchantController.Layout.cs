/*
 * Builds the window where the player sets up a stall, with the stall's slots and message on the
 * left and the bag on the right. The Bind calls and slot grids fill the fields and lists that the
 * rest of the class works with. The packet handlers address slots by their index in those lists,
 * so the number and order of slots are part of how the class works.
 */
namespace Sollum.Client;

public partial class UIMerchantController
{
    /// <summary>
    /// Shared by both grids and the drag carrier, so a dragged icon has the size of the slot it
    /// came from.
    /// </summary>
    private const float Slot = 76;

    /// <summary>
    /// The stall's slots in wire order: a list update reads one entry for each slot here, so the
    /// length must match the server's 12 positions.
    /// </summary>
    private readonly List<UIItemBasev2> _merchantSlotItems = [];
    /// <summary>
    /// Index 0 stands for the inventory slot UIInventoryController.FirstBagSlot; code that goes
    /// from one to the other must add or subtract that offset.
    /// </summary>
    private readonly List<UIItemBasev2> _inventorySlotItems = [];
    private Button _btnOK = null!,
        _btnCancel = null!;
    /// <summary>
    /// Transparent and hidden at first; the replies to adding and to removing an item both hide it.
    /// </summary>
    private Image _imgRaycastIgnore = null!;
    private ItemCarrier _carrier = null!;
    private InputField _merchantMessage = null!;
    private UIMerchantInputController _input = null!;

    [ScenePiece(WindowLayer.Merchant)]
    private Component Layout()
    {
        // The close button must get its handler before the window's reference to it is cleared
        // below. The stall column is as wide as its buttons with their gap: 150 + 16 + 150 = 316.
        var window = Kit.Window(
            "ui_merchant",
            "Merchant",
            1120,
            640,
            Kit.Column(
                    "own_stall",
                    12,
                    Kit.Heading("txt_stall", "Your stall", 28).Height(40),
                    Kit.SlotGrid("items_merchant", _merchantSlotItems, MerchantItemData.Positions, 4, Slot),
                    Kit.Input("input_message", "Stall message", limit: 40).Width(316).Bind(out _merchantMessage),
                    Kit.Row(
                        "buttons",
                        16,
                        Kit.Button("btn_ok", "Open stall", ButtonLook.Gold).Width(150).Bind(out _btnOK),
                        Kit.Button("btn_cancel", "Cancel", ButtonLook.Grey).Width(150).Bind(out _btnCancel)
                    )
                )
                .At(Anchors.TopLeft, 40, -124, 316, 470),
            Kit.Heading("txt_bag", "Inventory", 28).At(Anchors.TopRight, -40, -124, 560, 40),
            Kit.SlotGrid("Item_base", _inventorySlotItems, UIInventoryController.BagSize, 7, Slot)
                .At(Anchors.TopRight, -40, -176),
            Kit.Label("txt_hint", "Drag an item onto the stall, or tap it twice.", 22, Alignment.Center)
                .Colored(Kit.Muted)
                .At(Anchors.BottomRight, -40, 40, 560, 40),
            Kit.Sheet("raycast_ignore", Color.Clear).Hidden().Bind(out _imgRaycastIgnore),
            UIMerchantInputController.Build().Bind(out _input),
            // The stall offers what stays in the bag until it sells, so a dragged slot keeps its icon.
            Kit.Carrier("imgDraggingIcon", Slot).Set(carrier => carrier.HidesSource = false).Bind(out _carrier)
        );
        // The stall ends on the server's word, so the close button gives it up as Cancel does.
        window.CloseButton!.OnClick(ButtonCancel);
        (window.CloseButton, window.OnlyManuelClose) = (null, true);
        return window.At(Anchors.Center, 0, 60).Grouped();
    }
}
