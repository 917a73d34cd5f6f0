/*
 * Builds the seal window: the seal bench beside a grid of bag slots, a hidden password panel, and
 * the icon that follows a drag. Layout and SealSide fill the fields declared here, which start as
 * null or empty, so they must run before OnAwake subscribes to the slots and before any handler
 * uses the carrier or the panel.
 */
namespace Sollum.Client;

public sealed partial class UIItemSealController
{
    private readonly List<UIItemBasev2> _inventoryItems = [];
    /// <summary>
    /// Holds the chosen item; its flag picks sealing or unsealing, and its ItemID and SlotIndex go
    /// into the request.
    /// </summary>
    private UIItemBasev2 _sealableItem = null!;
    private Button _btnSeal = null!,
        _btnCancel = null!;
    private ItemCarrier _carrier = null!;
    private UIMoveArea _itemSealArea = null!;
    private SceneObject _itemSealPasswordPanel = null!;

    [ScenePiece(WindowLayer.ItemSeal)]
    private Component Layout()
    {
        // SlotGrid both creates the slots and appends them to _inventoryItems, so it comes before
        // the loader is given that list. Rows round up: 15 slots in 7 columns would take (15 + 6)
        // / 7 = 3 rows.
        var bag = Kit.SlotGrid("Item_base", _inventoryItems, UIInventoryController.BagSize, 7);
        bag.Add(UIInventoryItemsLoader.Of(_inventoryItems));
        return Kit.Window(
                "ui_item_seal",
                "Item Seal",
                1110,
                570,
                Kit.BesideBag(SealSide(), bag, "inventory"),
                Kit.Shade("panel_password").BindObject(out _itemSealPasswordPanel).Hidden(),
                Kit.Carrier("movingItemIcon").Bind(out _carrier)
            )
            .At(Anchors.Center, 0, 70)
            .Grouped()
            .ServiceWindow();
    }

    /// <summary>
    /// Binds the drop area as well as the slot, because PointerUp accepts a release over either
    /// one. Cancel only empties the slot and sends nothing to the server.
    /// </summary>
    private ColumnLayout SealSide() =>
        Kit.Column(
            "seal",
            16,
            Kit.Heading("txt_item", "Item", 28).Height(40),
            Kit.Panel(
                    "seal_area",
                    "mh_kutu",
                    Kit.Slot("sealable_item", 120).At(Anchors.Center, 0, 0).Bind(out _sealableItem)
                )
                .Sized(300, 220)
                .Add<UIMoveArea>()
                .Bind(out _itemSealArea),
            Kit.Paragraph(
                    "txt_hint",
                    "Drag an item here. An unsealed one is sealed, a sealed one unsealed.",
                    22,
                    Alignment.Center
                )
                .Colored(Kit.Muted)
                .Width(300),
            Kit.Paragraph("txt_price", Price, 22, Alignment.Center).Colored(Kit.Gold).Width(300),
            Kit.Row(
                "buttons",
                20,
                Kit.Button("btn_seal", "Seal / Unseal", ButtonLook.Gold)
                    .Sized(180, 56)
                    .OnClick(SendSealUnSealPacket)
                    .Bind(out _btnSeal),
                Kit.Button("btn_cancel", "Cancel").Sized(100, 56).OnClick(RemoveSealableItem).Bind(out _btnCancel)
            )
        );
}
