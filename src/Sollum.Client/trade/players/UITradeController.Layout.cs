namespace Sollum.Client;

public partial class UITradeController
{
    private const int OfferSlots = 12;
    private const float Slot = 76;
    private const float SideWidth = 340;

    private readonly List<UIItemBasev2> _inventoryItems = [];
    private readonly List<UIItemBasev2> _selfTradeItems = [];
    private readonly List<UIItemBasev2> _targetTradeItems = [];
    private readonly List<SceneObject> _hideOnEnabled = [];
    private readonly List<SceneObject> _showOnDisabled = [];
    private Label _txtSelfName = null!,
        _txtTargetName = null!;
    private Label _txtSelfCoins = null!,
        _txtTargetCoins = null!,
        _txtInventoryCoins = null!;
    private Button _btnGiveCoins = null!,
        _btnSelfTrade = null!,
        _btnClose = null!;
    private Image _btnTargetTrade = null!,
        _imgDraggingItemIcon = null!,
        _raycastIgnore = null!;
    private Sprite? _tradeNormalSprite,
        _tradeOKSprite;

    [ScenePiece(MainScene.Windows)]
    private Component Layout()
    {
        (_tradeNormalSprite, _tradeOKSprite) = (Kit.Sprite("mh_tus"), Kit.Sprite("kit/button_green"));
        var window = Kit.Window(
            "ui_trade",
            "Trade",
            1400,
            600,
            Offer("my", 30, _selfTradeItems, out _txtSelfName, out _txtSelfCoins),
            Kit.Button("btn_trade_my", "Trade")
                .At(Anchors.BottomLeft, 30, 30, SideWidth, 60)
                .Set(button => button.Tints = button.Tints with { Disabled = Color.White })
                .OnClick(ExchangeOK)
                .Bind(out _btnSelfTrade),
            Offer("other", 400, _targetTradeItems, out _txtTargetName, out _txtTargetCoins),
            Kit.Image("btn_trade_other", "mh_tus", Kit.Caption("Trade"))
                .At(Anchors.BottomLeft, 400, 30, SideWidth, 60)
                .Bind(out _btnTargetTrade),
            Kit.Heading("txt_bag", "Inventory", 28).At(Anchors.TopRight, -30, -114, 590, 44),
            Kit.SlotGrid("Item_base", _inventoryItems, UIInventoryController.BagSize, 7, Slot)
                .At(Anchors.TopRight, -36, -164),
            Kit.Button("btn_give_coins", "Offer coins")
                .At(Anchors.BottomRight, -396, 30)
                .OnClick(GiveCoins)
                .Bind(out _btnGiveCoins),
            Kit.CoinBox("NewCoinBG", out _txtInventoryCoins).At(Anchors.BottomRight, -36, 34),
            Kit.Sheet("raycast_ignore", Color.Clear).Hidden().Bind(out _raycastIgnore),
            UITradeInputController.Build(),
            Kit.DragIcon("imgDraggingIcon", Slot).Bind(out _imgDraggingItemIcon)
        );

        // The window closes only on the server's word, and meanwhile no other window may take its place.
        _btnClose = window.CloseButton!.OnClick(CloseTrade);
        (window.CloseButton, window.OnlyManuelClose, window.HideCustomButtonOnVisible) = (null, true, true);
        return window.At(Anchors.Center, 0, 90).Grouped();
    }

    [SceneWiring]
    private static void HideJoystickWhileTrading(SceneObject root)
    {
        var trade = root.GetInSubtree<UITradeController>()!;
        if (root.GetInSubtree<JoystickController>()?.MovementJoystick is not { } joystick)
            return;
        trade._hideOnEnabled.Add(joystick.Object);
        trade._showOnDisabled.Add(joystick.Object);
    }

    private static ColumnLayout Offer(
        string side,
        float x,
        List<UIItemBasev2> slots,
        out Label name,
        out Label coins
    ) =>
        Kit.Column(
                "offer_" + side,
                8,
                Kit.Heading("txt_name_" + side, size: 28).Height(42).Bind(out name),
                Kit.SlotGrid("items_" + side, slots, OfferSlots, 4, Slot),
                Kit.CoinBox("coin_" + side, out coins)
            )
            .At(Anchors.TopLeft, x, -114, SideWidth, 380);
}
