/*
 * Builds the widget tree of the purchase panel and fills the fields that the rest of the class
 * writes to. Layout calls one builder for each of the three bands, and each Bind in them stores a
 * finished widget in its field. The arguments of Kit.Shade are evaluated before Add(this), so the
 * fields are set by the time the controller joins the tree; ShowItem and the other methods that
 * touch them need Layout to have run. Clicks go straight to the controller's own methods, and the
 * panel starts hidden until ShowItem activates it.
 */
namespace Sollum.Client;

public sealed partial class UIItemPurchasePanelController
{
    /// <summary>
    /// The upper band takes 200 of the height and the bottom band 150. Center's insets are fixed
    /// numbers fitted to those bands, so a change here or in a band's height has to be carried over
    /// to them by hand.
    /// </summary>
    private const float DialogWidth = 640,
        DialogHeight = 640;

    /// <summary>
    /// The inner panel only. ShowItem scales this one and rebuilds its layout, while hiding and
    /// showing act on the whole shade, to which the controller is added.
    /// </summary>
    private Image _dialog = null!;
    private Button _btnClose = null!,
        _btnPurchase = null!,
        _btnBasket = null!,
        _btnIncreaseCount = null!,
        _btnDecreaseCount = null!;
    /// <summary>
    /// These stay null until Layout binds them. The name and description are written once per
    /// entry, the price and count again at each change of the amount.
    /// </summary>
    private Label _txtItemName = null!,
        _txtItemDescription = null!,
        _txtPrice = null!,
        _txtItemCount = null!;
    /// <summary>
    /// The diamond is only the starting picture; ShowItem replaces the sprite for each entry.
    /// </summary>
    private Image _imgPriceIcon = null!;
    private UIItemBasev2 _itemBase = null!;

    /// <summary>The panel, dimming the store behind it.</summary>
    public Component Layout() =>
        Kit.Shade(
                "PurchaseDetail",
                Kit.Panel("PurchaseDetail", "pus_kart", UpperLine(), Center(), Bottom())
                    .At(Anchors.Center, 0, 0, DialogWidth, DialogHeight)
                    .Bind(out _dialog)
            )
            .Add(this)
            .Hidden();

    /// <summary>
    /// Offsets run from the centre of the 200 high band, with y pointing up. The name is 410 wide
    /// and ends at x 205, and the close button starts at 270 - 25 = 245, so a long name has 40 to
    /// spare before it would reach the button.
    /// </summary>
    private UiRect UpperLine() =>
        Kit.Group(
                "UpperLine",
                Kit.Label("txt_itemname", "", 24, Alignment.Center)
                    .Bold()
                    .Colored(Kit.Cyan)
                    .At(Anchors.Center, 0, 50, 410, 44)
                    .Bind(out _txtItemName),
                Kit.IconButton("btn_close", "pus_x", 48)
                    .At(Anchors.Center, 270, 52, 50, 48)
                    .OnClick(Close)
                    .Bind(out _btnClose),
                Kit.IconButton("btn-", "mh_eksi", 54)
                    .At(Anchors.Center, -100, -12)
                    .OnClick(DecreaseItemCount)
                    .Bind(out _btnDecreaseCount),
                Kit.IconButton("btn+", "mh_arti", 54)
                    .At(Anchors.Center, 100, -12)
                    .OnClick(IncreaseItemCount)
                    .Bind(out _btnIncreaseCount),
                Kit.Slot().At(Anchors.Center, 0, -12, 76, 76).Bind(out _itemBase),
                Kit.Label("txt_itemcount", "(1)", 22, Alignment.Center)
                    .Bold()
                    .At(Anchors.Center, 0, -70, 160, 30)
                    .Bind(out _txtItemCount)
            )
            .At(Anchors.Top, 0, 0, DialogWidth, 200);

    /// <summary>
    /// The insets leave 10 free beside each band: 210 against the upper 200 and 160 against the
    /// lower 150. The description box is therefore 640 - 210 - 160 = 270 high.
    /// </summary>
    private UiRect Center() =>
        Kit.Group(
                "Center",
                Kit.Panel("bg", "mh_kutu").Fill(),
                Kit.Paragraph("txtDescription", "", 22)
                    .Fill()
                    .Set(label => label.Margins = new Insets(16, 8, 16, 8))
                    .Bind(out _txtItemDescription)
            )
            .Fill(new Insets(30, 210, 30, 160));

    /// <summary>
    /// The price label is a child of the icon, so it moves along with it. It is pinned by its left
    /// edge 32 right of the icon's centre, which leaves 13 after the icon's half width of 19, and a
    /// longer price grows to the right.
    /// </summary>
    private UiRect Bottom() =>
        Kit.Group(
                "Bottom",
                Kit.Icon("diamondicon", 38)
                    .At(Anchors.Center, -100, 36)
                    .Holding(
                        Kit.Label("txtPrice", "", 26)
                            .Bold()
                            .Set(label =>
                                label.Rect.Pin(Anchors.Center, new Vector2(32, 0), new Vector2(200, 44), Anchors.Left)
                            )
                            .Bind(out _txtPrice)
                    )
                    .Bind(out _imgPriceIcon),
                Kit.Button("btn_purchase", "PURCHASE")
                    .At(Anchors.Center, 0, -32, 280, 60)
                    .OnClick(Purchase)
                    .Bind(out _btnPurchase),
                Kit.Button("btn_basket", "BASKET")
                    .At(Anchors.Center, 238, -32, 130, 60)
                    .OnClick(AddToBasket)
                    .Bind(out _btnBasket)
            )
            .At(Anchors.Bottom, 0, 0, DialogWidth, 150);
}
