/*
 * Builds the buyer's window and fills the fields that the rest of the class works with. The stall
 * grid and the bag grid put their slots into the two lists, and the waiting panel, the purchase
 * question and the drag carrier are added after the body. Layout has to run before OnAwake, which
 * numbers those slots and wires the buttons.
 */
namespace Sollum.Client;

public partial class UIMerchantOpenController
{
    private const float Slot = 76;

    /// <summary>
    /// List order is stall order: a slot's index here becomes the position sent to the server when
    /// buying.
    /// </summary>
    private readonly List<UIItemBasev2> _buyableItems = [];
    private readonly List<UIItemBasev2> _inventoryItems = [];
    private Label _txtPlayerCoin = null!,
        _txtMerchantName = null!;
    private Button _btnClose = null!,
        _btnOK = null!;
    private UIWaitingPanel _waitingPanel = null!;
    private ItemCarrier _carrier = null!;
    private UIMerchantOpenInputController _input = null!;

    [ScenePiece(WindowLayer.MerchantOpen)]
    private Component Layout()
    {
        // The stall above the bag, as wide as the bag, with the corner where the built close button goes.
        var window = Kit.Window(
            "ui_merchant_open",
            "Merchant",
            646,
            828,
            Kit.Body(
                Kit.Row(
                        "on_sale",
                        Kit.Gap,
                        Kit.Heading("txt_stall", "On sale", 28).Sized(160, 40),
                        Kit.Label("txt_hint", "Tap an item twice to buy it.", 22, Alignment.Right)
                            .Colored(Kit.Muted)
                            .Sized(418, 40)
                    )
                    .Height(40),
                Kit.SlotGrid("items_merchant", _buyableItems, MerchantItemData.Positions, 6, Slot),
                Kit.Heading("txt_bag", "Inventory", 28).Height(40),
                Kit.SlotGrid("Item_base", _inventoryItems, UIInventoryController.BagSize, 7, Slot),
                Kit.Row(
                        "buttons",
                        Kit.Gap,
                        Kit.CoinBox("NewCoinBG", out _txtPlayerCoin),
                        Kit.Spacer(),
                        Kit.Button("btn_ok", "OK", ButtonLook.Gold).Width(200).Bind(out _btnOK)
                    )
                    .Height(60)
            ),
            UIWaitingPanel.Build().Bind(out _waitingPanel),
            UIMerchantOpenInputController.Build().Bind(out _input),
            // What is bought stays on the stall until the server sells it, so a dragged slot keeps its icon.
            Kit.Carrier("imgDraggingIcon", Slot).Set(carrier => carrier.HidesSource = false).Bind(out _carrier)
        );
        // Found by its path inside the window, so renaming the title's parts would leave this
        // null.
        _txtMerchantName = window.Object.Find<Label>("bg_title/" + Kit.CaptionName)!;
        // Taken before the window's own reference is cleared. From then on the button belongs to
        // this class, whose Close also tells the server, where closing through the window itself
        // would not.
        _btnClose = window.CloseButton!;
        (window.CloseButton, window.OnlyManuelClose) = (null, true);
        return window.At(Anchors.Center, 0, 60).Grouped();
    }
}
