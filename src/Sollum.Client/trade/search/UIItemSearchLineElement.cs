/*
 * Shows one offer of the search and lets the player act on it. The search window calls SetData
 * whenever it shows a page, so a row serves many offers in turn. The stored offer decides what the
 * buttons and the tooltip refer to: the buttons send its SlaveID to the server, and pressing the
 * row opens the item's tooltip.
 */
namespace Sollum.Client;

/// <summary>A row of the item search: the item, its seller and price, and the ways to reach the seller.</summary>
public sealed class UIItemSearchLineElement : Component, IPointerDownHandler
{
    private Button _btnPM = null!,
        _btnTP = null!;
    private Label _txtItemName = null!,
        _txtUserName = null!,
        _txtItemCount = null!,
        _txtItemPrice = null!,
        _txtItemGrade = null!;
    private Image _imgItemIcon = null!;

    /// <summary>
    /// Read when a button is pressed, so the handlers attached once in OnCreated follow the row
    /// from offer to offer.
    /// </summary>
    public ItemSearchMerchantItemData ItemSearchMerchantItemData { get; private set; }

    /// <summary>Asks the server to put the player in touch with the seller.</summary>
    public void PM() =>
        UIItemSearchController.Send(MERCHANT_ITEM_SEARCH_OPCODES.SEND_PM, ItemSearchMerchantItemData.SlaveID);

    /// <summary>Asks the server to take the player to the seller's stall.</summary>
    public void TP() =>
        UIItemSearchController.Send(MERCHANT_ITEM_SEARCH_OPCODES.MOVE_TO, ItemSearchMerchantItemData.SlaveID);

    public void SetData(ItemSearchMerchantItemData data)
    {
        ItemSearchMerchantItemData = data;
        // The search window drops offers without item data while reading the packet, so the rows
        // it fills get past this check.
        if (data.ItemData is not { } item)
            return;
        // Falls back to the item's own name when there is no tooltip controller or it returns
        // null.
        _txtItemName.Text =
            UIItemTooltipController.instance?.GetItemName(item.ItemType, item.Name) ?? RichText.Literal(item.Name);
        // Kind 255 shows the duration in place of the count, so count 1 with duration 30 reads 30.
        _txtItemCount.Text = (item.Kind == 255 ? data.ItemDuration : data.ItemCount).ToString(
            GameDatas.DefaultCultureInfo
        );
        _txtItemPrice.Text = data.ItemPrice.Grouped();
        _txtUserName.Text = RichText.Literal(data.strUserID);
        _imgItemIcon.Sprite = item.Icon;
        // A missing grade is written as empty text, or the reused row would keep the grade of its
        // previous item.
        _txtItemGrade.Text = UIItemBase.GetItemUpgradeGrade(item) ?? "";
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (UIItemTooltipController.instance is not { } tooltip || ItemSearchMerchantItemData.ItemData is not { } item)
            return;
        // Copied to a local because the row may receive another offer while the tooltip is open;
        // the Info button then still sends the serial of the offer that was pressed.
        var data = ItemSearchMerchantItemData;
        tooltip.ShowTooltip(item, Transform, customMessage: MerchantItemData.PriceLine(data.ItemPrice));
        // Just these two item ids get the extra button, which asks the server for character
        // information by the offer's serial.
        if (data.ItemID is 800112000 or 800000000)
            tooltip.ShowCustomButton(
                "Info",
                () =>
                    GameClientController.Send(
                        GameOpcodes.CSSPackets,
                        CHARACTER_SEAL_OPCODES.CHARACTER_INFO,
                        data.Serial
                    )
            );
    }

    /// <summary>
    /// The arguments are evaluated before Add, so all labels, the icon and the buttons are bound by
    /// the time this component joins the panel.
    /// </summary>
    internal UIItemSearchLineElement Layout() =>
        Kit.Panel(
                "item_search_line",
                "mh_kutu",
                Kit.Icon("img_icon", 60).At(Anchors.Left, 44, 0).Bind(out _imgItemIcon),
                Kit.Label("txt_grade", size: 18, alignment: Alignment.Right)
                    .Outlined()
                    .At(Anchors.Left, 40, -20, 60, 22)
                    .Bind(out _txtItemGrade),
                Kit.Label("txt_itemname", size: 24).At(Anchors.Left, 120, 14, 290, 32).Bind(out _txtItemName),
                Kit.Label("txt_username", size: 20)
                    .Colored(Kit.Muted)
                    .At(Anchors.Left, 120, -18, 290, 28)
                    .Bind(out _txtUserName),
                Kit.Label("txt_count", size: 24, alignment: Alignment.Center)
                    .At(Anchors.Left, 420, 0, 80, 32)
                    .Bind(out _txtItemCount),
                Kit.Image("coin", "kit/coin").At(Anchors.Left, 520, 0, 28, 28),
                Kit.Label("txt_price", size: 24).At(Anchors.Left, 556, 0, 190, 32).Bind(out _txtItemPrice),
                Kit.Button("btn_pm", "Message").At(Anchors.Right, -164, 0, 140, 52).Bind(out _btnPM),
                Kit.Button("btn_tp", "Go to", ButtonLook.Gold).At(Anchors.Right, -14, 0, 140, 52).Bind(out _btnTP)
            )
            .Height(84)
            .Add(this);

    /// <summary>
    /// Needs the two buttons that Layout binds.
    /// </summary>
    protected override void OnCreated()
    {
        _btnPM.Clicked.Add(PM);
        _btnTP.Clicked.Add(TP);
    }
}
