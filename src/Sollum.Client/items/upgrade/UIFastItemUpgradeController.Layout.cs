/*
 * Builds the batch upgrade's window: the picked items, their total price and the buttons stand
 * beside a mirror of the bag. Layout loads the marks and builds the mirror, then calls Picked,
 * which fills the slot list and binds the price label and buttons. The handlers in the class's
 * other half use these fields, so Layout has to run before them.
 */
namespace Sollum.Client;

public partial class UIFastItemUpgradeController
{
    /// <summary>
    /// The limit of one batch: with ten slots filled, OnItemPointerDown finds no empty one and
    /// ignores the tap.
    /// </summary>
    private const int UpgradeSlots = 10;

    /// <summary>
    /// List order is sending order, since NextUpgrade walks it by index.
    /// </summary>
    private readonly List<UIItemBasev2> _upgradeItemList = [];
    private List<UIItemBasev2> _inventoryItemList = null!;
    private UIInventoryItemsLoader _mirror = null!;
    private Label _txtTittle = null!,
        _txtReqCoin = null!;
    private Button _btnOK = null!,
        _btnCancel = null!;
    /// <summary>
    /// The first marks bag slots that cannot be picked, the other two a finished upgrade; a null
    /// sprite clears a mark.
    /// </summary>
    private Sprite? _disableSprite,
        _successSprite,
        _failedSprite;

    [ScenePiece(WindowLayer.FastItemUpgrade)]
    private Component Layout()
    {
        (_disableSprite, _successSprite, _failedSprite) = (
            Kit.Sprite("upgrade/mark_disabled"),
            Kit.Sprite("upgrade/mark_success"),
            Kit.Sprite("upgrade/mark_failed")
        );
        _mirror = UIInventoryItemsLoader.Build();
        _inventoryItemList = _mirror.ItemList;
        var window = Kit.Window("ui_itemupgradefast", "Fast Upgrade", 1320, 720, Kit.BesideBag(Picked(), _mirror));
        // ReceivedPrices writes the server's text into this label, so the path must keep matching
        // the window's title.
        _txtTittle = window.Object.Find<Label>("bg_title/" + Kit.CaptionName)!;
        window.HideCustomButtonOnVisible = true;
        return window.At(Anchors.Center, 0, 40).Grouped().ServiceWindow();
    }

    private ColumnLayout Picked() =>
        Kit.Column(
            "upgrade",
            16,
            Kit.Heading("txt_picked", "Items to upgrade", 28).Height(40),
            Kit.Panel(
                    "picked",
                    "mh_kutu",
                    Kit.SlotGrid("upgrade_items", _upgradeItemList, UpgradeSlots, 5).At(Anchors.Center, 0, 0)
                )
                .Sized(560, 230),
            Kit.Row(
                    "total",
                    Kit.Gap,
                    Kit.Label("txt_caption", "Total price", 26).Colored(Kit.Muted).GrowWide(),
                    Kit.Label("txt_reqcoin", "", 28, Alignment.Right)
                        .Bold()
                        .Colored(Kit.Gold)
                        .Width(220)
                        .Bind(out _txtReqCoin),
                    Kit.Image("coin", "kit/coin").Sized(34, 34)
                )
                .Sized(560, 44),
            Kit.Row(
                "buttons",
                Kit.Gap,
                Kit.Button("btn_ok", "Upgrade all", ButtonLook.Gold).Sized(240, 60).OnClick(OK).Bind(out _btnOK),
                Kit.Button("btn_cancel", "Cancel").Sized(200, 60).OnClick(Cancel).Bind(out _btnCancel)
            ),
            Kit.Paragraph("txt_hint", "Tap the items of +1 to +4 in the bag; each is upgraded in turn.", 22)
                .Colored(Kit.Muted)
                .Sized(560, 60)
        );
}
