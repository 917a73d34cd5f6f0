/*
 * Lays out the accessory upgrade window: three slots for equal pieces, one for the scroll and one
 * for the extra item, set on a forge that AnvilWindow and ForgeColumn frame. The slots land in
 * fields that the placing code fills from the bag.
 */
namespace Sollum.Client;

public partial class UIAccessoryUpgradeController
{
    // The accessories' covers start further out than they come to rest.
    private const float CoversClosedFrom = 140;

    /// <summary>
    /// Filled in the order of the Piece calls. Index 0 matters, since its item decides what the
    /// other two may hold.
    /// </summary>
    private readonly List<UIItemBasev2> _upgradeItemBases = [];
    private UIItemBasev2 _scrollItemBase = null!,
        _extraScrollItemBase = null!;
    private UIMoveArea _moveArea = null!;
    private Label _txtPrice = null!;

    [ScenePiece(WindowLayer.AccessoryUpgrade)]
    private Component Layout() => AnvilWindow("ui_accessoryupgrade", "Accessory Upgrade", Forge, Coins());

    // The player's coins, kept by the window itself while it shows.
    private RowLayout Coins() => Kit.Row("coins", 0, Kit.CoinBox("NewCoinBG", out _txtPrice)).Aligned(Alignment.Right);

    /// <summary>
    /// The pieces stand 90 apart, and the two lower slots are centred between them: -205 lies
    /// midway between -250 and -160.
    /// </summary>
    private ColumnLayout Forge() =>
        ForgeColumn(
            "Three equal accessories",
            "Drag three equal accessories and a scroll here.",
            arrowX: 40,
            [
                Piece(0, -250),
                Piece(1, -160),
                Piece(2, -70),
                Kit.Label("txt_pieces", "Accessories", 22, Alignment.Center)
                    .Colored(Kit.Muted)
                    .At(Anchors.Center, -160, 0, 260, 30),
                Kit.Slot("scroll_item")
                    .WithEmptySign("upgrade/sign_scroll")
                    .At(Anchors.Center, -205, -64)
                    .Bind(out _scrollItemBase),
                Kit.Slot("extra_item")
                    .WithEmptySign("upgrade/sign_extra")
                    .At(Anchors.Center, -115, -64)
                    .Bind(out _extraScrollItemBase),
            ],
            CoversClosedFrom
        );

    /// <summary>
    /// PointerUpUpgradeItem asks this area whether a dragged item was let go over the forge.
    /// </summary>
    protected override void OnForgeBuilt(Image forge) => _moveArea = forge.Object.Add<UIMoveArea>();

    private UIItemBasev2 Piece(int index, float x) =>
        Kit.Slot("upgrade_item" + index)
            .WithEmptySign("upgrade/sign_accessory")
            .At(Anchors.Center, x, 60)
            .BindTo(_upgradeItemBases);
}
