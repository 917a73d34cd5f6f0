/*
 * Shows one entry of the buy-back list and starts its purchase. SetItemData fills the row and
 * keeps the id, price and item that later clicks need; RefundItem checks the row and the bag, asks
 * for confirmation, and then sends the id through UIRefundItemController. Rows are reused from
 * page to page, so each SetItemData call resets what the last entry left behind.
 */
namespace Sollum.Client;

/// <summary>A row of the buy-back list: the item, how many, and what buying it back costs.</summary>
public sealed class UIRefundItemLineElement : Component, IPointerDownHandler
{
    /// <summary>The item type whose count column shows what is left of the item rather than how many.</summary>
    private const int CountedByDuration = 255;

    private Image _imgIcon = null!;
    private Label _txtItemName = null!,
        _txtItemCount = null!,
        _txtRefundPrice = null!;
    private Button _btnRefund = null!;

    /// <summary>
    /// The id of the list entry, which REFUND_ITEM sends back to the server; it is not the item's
    /// type id.
    /// </summary>
    public int RefundID { get; private set; }
    public int RefundPrice { get; private set; }
    /// <summary>
    /// Null when the item id could not be looked up; the buy button and the tooltip then do
    /// nothing.
    /// </summary>
    public ItemData? ItemData { get; private set; }

    /// <summary>
    /// Name, count, icon and item are blanked first, because an id that is not found would
    /// otherwise leave the previous entry's item in the row. The price is shown either way.
    /// </summary>
    public void SetItemData(int id, int itemId, short count, short duration, int refundPrice)
    {
        (ItemData, RefundID, RefundPrice) = (null, id, refundPrice);
        (_txtItemName.Text, _txtItemCount.Text) = ("", "");
        _imgIcon.Sprite = null;
        if (ItemsController.instance is not null && ItemsController.Find(itemId) is { } item)
        {
            ItemData = item;
            _imgIcon.Sprite = item.Icon;
            _txtItemName.Text = UIItemTooltipController.instance?.GetItemName(item.ItemType, item.Name) ?? item.Name;
            // With count 1 and duration 40, an item of type 255 shows 40 and one of another type
            // shows 1.
            _txtItemCount.Text = (item.ItemType == CountedByDuration ? duration : count).ToString(
                GameDatas.DefaultCultureInfo
            );
        }
        _txtRefundPrice.Text = refundPrice.Grouped();
        _imgIcon.Toggle(ItemData is not null);
    }

    /// <summary>Asks whether to buy the item back, when the bag has room for it.</summary>
    public void RefundItem()
    {
        if (ItemData is not { } item)
            return;
        // Without an inventory controller this check is skipped and the question is still asked.
        if (UIInventoryController.instance is { } inventory && inventory.GetEmptyCount() < 1)
        {
            UIInfoBarController.Write("Inventory is full".SetColor(UIItemTooltipController.AltinRengi));
            return;
        }
        // Copied now because the row may be refilled with another entry while the message box is
        // open; reading RefundID inside the callback would then buy the wrong item.
        var id = RefundID;
        UIMessageBoxController
            .Show(
                "Refund Item",
                RichText.Literal(item.Name) + " " + RefundPrice.Grouped() + " Vorn",
                MessageBoxType.OkCancel
            )
            ?.ActionOK(() =>
            {
                // The panel goes up only on OK, so a cancelled question leaves no wait that needs
                // a reply to end it.
                UIRefundItemController.instance?.BeklemeGoster();
                UIRefundItemController.Send(REFUNDABLE_ITEMS_OPCODE.REFUND_ITEM, id);
            });
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (ItemData is { } item)
            UIItemTooltipController.instance?.ShowTooltip(item, _imgIcon.Transform);
    }

    internal UIRefundItemLineElement Layout() =>
        Kit.Panel(
                "refund_line",
                "mh_kutu",
                Kit.Icon("img_icon", 64).At(Anchors.Left, 46, 0).Bind(out _imgIcon),
                Kit.Label("txt_itemname", size: 26).At(Anchors.Left, 126, 14, 330, 34).Bind(out _txtItemName),
                Kit.Label("txt_itemcount", size: 22)
                    .Colored(Kit.Muted)
                    .At(Anchors.Left, 126, -18, 330, 28)
                    .Bind(out _txtItemCount),
                Kit.Image("coin", "kit/coin").At(Anchors.Right, -290, 0, 30, 30),
                Kit.Label("txt_price", size: 26, alignment: Alignment.Right)
                    .At(Anchors.Right, -180, 0, 180, 34)
                    .Bind(out _txtRefundPrice),
                Kit.Button("btnRefund", "Buy back", ButtonLook.Gold)
                    .At(Anchors.Right, -14, 0, 150, 52)
                    .Bind(out _btnRefund)
            )
            .Height(92)
            .Add(this);

    /// <summary>
    /// Layout adds this component after its Bind calls have run, so _btnRefund is already set.
    /// </summary>
    protected override void OnCreated() => _btnRefund.Clicked.Add(RefundItem);
}
