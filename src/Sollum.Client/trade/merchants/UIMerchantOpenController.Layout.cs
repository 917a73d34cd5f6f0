namespace Sollum.Client;

public partial class UIMerchantOpenController
{
    private const float Slot = 76;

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
        var window = Kit.Window(
            "ui_merchant_open",
            "Merchant",
            1120,
            640,
            Kit.Column(
                    "on_sale",
                    12,
                    Kit.Heading("txt_stall", "On sale", 28).Height(40),
                    Kit.SlotGrid("items_merchant", _buyableItems, MerchantItemData.Positions, 4, Slot),
                    Kit.Label("txt_hint", "Tap an item twice to buy it.", 22, Alignment.Center)
                        .Colored(Kit.Muted)
                        .Height(60),
                    Kit.Button("btn_ok", "OK", ButtonLook.Gold).Width(316).Bind(out _btnOK)
                )
                .At(Anchors.TopLeft, 40, -124, 316, 470),
            Kit.Heading("txt_bag", "Inventory", 28).At(Anchors.TopRight, -40, -124, 560, 40),
            Kit.SlotGrid("Item_base", _inventoryItems, UIInventoryController.BagSize, 7, Slot)
                .At(Anchors.TopRight, -40, -176),
            Kit.CoinBox("NewCoinBG", out _txtPlayerCoin).At(Anchors.BottomRight, -40, 40),
            UIWaitingPanel.Build().Bind(out _waitingPanel),
            UIMerchantOpenInputController.Build().Bind(out _input),
            // What is bought stays on the stall until the server sells it, so a dragged slot keeps its icon.
            Kit.Carrier("imgDraggingIcon", Slot).Set(carrier => carrier.HidesSource = false).Bind(out _carrier)
        );
        _txtMerchantName = window.Object.Find<Label>("bg_title/" + Kit.CaptionName)!;
        _btnClose = window.CloseButton!;
        (window.CloseButton, window.OnlyManuelClose) = (null, true);
        return window.At(Anchors.Center, 0, 60).Grouped();
    }
}
