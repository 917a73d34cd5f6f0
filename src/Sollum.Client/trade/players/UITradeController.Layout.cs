/*
 * Builds the trade window and holds the widgets that the rest of the class fills. Layout binds
 * them all, with Offer making the column of each trader, and must have run before packets or input
 * handlers touch them. The partner's coin box lies outside its column, so CoinsTop works out from
 * the sizes below where the column's slots end. HideJoystickWhileTrading then fills the lists that
 * opening and closing the window toggle.
 */
namespace Sollum.Client;

public partial class UITradeController
{
    /// <summary>
    /// Has to be a multiple of the 4 columns, because GridHeight finds the rows by integer
    /// division.
    /// </summary>
    private const int OfferSlots = 12;
    private const float Slot = 76;
    private const float SideWidth = 340;
    private const float OffersTop = -114;
    private const float CoinsHeight = 52;

    private readonly List<UIItemBasev2> _inventoryItems = [];
    private readonly List<UIItemBasev2> _selfTradeItems = [];
    private readonly List<UIItemBasev2> _targetTradeItems = [];
    /// <summary>
    /// Switched off in OnEnabled, while _showOnDisabled is switched on in OnDisabled; an object
    /// that should come back must be in both.
    /// </summary>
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
    /// <summary>
    /// An image and not a button, since the partner's confirmation is only shown here and cannot be
    /// pressed.
    /// </summary>
    private Image _btnTargetTrade = null!,
        _raycastIgnore = null!;
    private ItemCarrier _carrier = null!;
    /// <summary>
    /// OnStart puts the normal sprite on both Trade buttons, and OnConfirmed gives the OK sprite to
    /// the side that has confirmed.
    /// </summary>
    private Sprite? _tradeNormalSprite,
        _tradeOKSprite;

    [ScenePiece(WindowLayer.Trade)]
    private Component Layout()
    {
        (_tradeNormalSprite, _tradeOKSprite) = (Kit.Sprite("mh_tus"), Kit.Sprite("kit/button_green"));
        // OnConfirmed disables the own Trade button while giving it the green sprite, so its
        // Disabled tint is white to leave that colour as it is. The partner's coin box and amount
        // are placed by CoinsTop, to line up with the own coin box, which follows the slots inside
        // its column.
        var window = Kit.Window(
            "ui_trade",
            "Trade",
            1400,
            600,
            Offer("my", 30, _selfTradeItems, out _txtSelfName, Kit.CoinBox("coin_my", out _txtSelfCoins)),
            Kit.Button("btn_trade_my", "Trade")
                .At(Anchors.BottomLeft, 30, 30, SideWidth, 60)
                .Set(button => button.Tints = button.Tints with { Disabled = Color.White })
                .OnClick(ExchangeOK)
                .Bind(out _btnSelfTrade),
            Offer("other", 400, _targetTradeItems, out _txtTargetName),
            // The other trader's coins lie on the window itself, their box beneath them.
            Kit.Image("newbg (7)", "mh_para_kutusu", Kit.Image("coin", "kit/coin").At(Anchors.Right, -12, 0, 34, 34))
                .At(Anchors.TopLeft, 400, CoinsTop, SideWidth, CoinsHeight),
            Kit.Label("txt_coin_other", "0", alignment: Alignment.Right)
                .Bold()
                .At(Anchors.TopLeft, 416, CoinsTop - 4, SideWidth - 72, CoinsHeight - 8)
                .Bind(out _txtTargetCoins),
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
            // What is offered stays in the bag until the trade is done, so the bag slot keeps its icon.
            Kit.Carrier("imgDraggingIcon", Slot).Set(carrier => carrier.HidesSource = false).Bind(out _carrier)
        );

        // The window closes only on the server's word, and meanwhile no other window may take its place.
        _btnClose = window.CloseButton!.OnClick(CloseTrade);
        (window.CloseButton, window.OnlyManuelClose, window.HideCustomButtonOnVisible) = (null, true, true);
        return window.At(Anchors.Center, 0, 90).Grouped();
    }

    [SceneWiring(SceneWiringStep.TradeHidesJoystick)]
    private static void HideJoystickWhileTrading(SceneObject root)
    {
        // The trade window is required and its absence throws, while a scene without a joystick
        // just leaves both lists empty.
        var trade = root.GetInSubtree<UITradeController>()!;
        if (root.GetInSubtree<JoystickController>()?.MovementJoystick is not { } joystick)
            return;
        trade._hideOnEnabled.Add(joystick.Object);
        trade._showOnDisabled.Add(joystick.Object);
    }

    /// <summary>Where the coin boxes begin: below the name and the offered items.</summary>
    private static float CoinsTop => OffersTop - (NameHeight + Spacing + GridHeight + Spacing);

    private const float NameHeight = 42;
    private const float Spacing = 8;

    /// <summary>
    /// Three rows of 76 with gaps of 4 give 3 * 80 - 4 = 236, as the last row has no gap after it.
    /// CoinsTop is then -114 - (42 + 8 + 236 + 8) = -408.
    /// </summary>
    private static float GridHeight => OfferSlots / 4 * (Slot + 4) - 4;

    /// <summary>
    /// The own side passes its coin box, which becomes the last entry of the column; without one
    /// the column ends at the slots.
    /// </summary>
    private static ColumnLayout Offer(
        string side,
        float x,
        List<UIItemBasev2> slots,
        out Label name,
        Component? coins = null
    ) =>
        Kit.Column(
                "offer_" + side,
                Spacing,
                [
                    Kit.Heading("txt_name_" + side, size: 28).Height(NameHeight).Bind(out name),
                    Kit.SlotGrid("items_" + side, slots, OfferSlots, 4, Slot),
                    .. coins is null ? (Component[])[] : [coins],
                ]
            )
            .At(Anchors.TopLeft, x, OffersTop, SideWidth, 380);
}
