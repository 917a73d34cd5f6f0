/*
 * Shows one refundable purchase and sends the request to take it back. The refund window clones a
 * laid-out template, then calls SetData, which keeps the record and fills the slot and labels.
 * Refund later reads the ID from that kept record, so SetData has to come first.
 */
namespace Sollum.Client;

/// <summary>One purchase in the refund list.</summary>
public sealed class UIPowerUpStoreV2RefundElement : Component
{
    private UIItemBasev2 _itemBase = null!;
    private Label _txtItemName = null!,
        _txtPriceCount = null!;
    private Button _btnRefund = null!;

    public UIPowerUpStoreV2RefundData UIPowerUpStoreV2RefundData { get; private set; }

    public void SetData(UIPowerUpStoreV2RefundData record)
    {
        // Kept for Refund, and for ReceivedRefund, which finds the row to remove by this record's
        // ID.
        UIPowerUpStoreV2RefundData = record;
        _itemBase.SetItemData(record.ItemID, record.ItemCount, record.ItemDuration);
        // The name comes from the slot, so SetItemData must run before this line. An item without
        // data shows a dash.
        _txtItemName.Text = _itemBase.ItemData?.Name ?? "-";
        _txtPriceCount.Text = "Price:" + record.SpentCash.Grouped();
    }

    public void Refund()
    {
        // Raised before sending; ReceivedRefund lowers it on success and failure alike.
        UIPowerUpStoreV2Controller.instance?.WaitingPanel.SetActive(true);
        GameClientController.Send(GameOpcodes.PusV2Packets, PUS_V2_OPCODES.REFUND, UIPowerUpStoreV2RefundData.ID);
    }

    protected override void OnCreated() => _itemBase.ShowTooltipOnPointerDown();

    /// <summary>The row, as the list's template, laid out for a list 820 wide.</summary>
    public UIPowerUpStoreV2RefundElement Layout() =>
        Kit.Panel(
                "BaketElement",
                "mh_kutu",
                Kit.Slot().At(Anchors.Center, -350, 0, 72, 72).Bind(out _itemBase),
                Kit.Label("txt_itemname", "", 22).Bold().At(Anchors.Center, -40, 16, 360, 34).Bind(out _txtItemName),
                Kit.Label("txtItemPriceCount", "", 19)
                    .Colored(Color.FromBytes(255, 214, 90))
                    .At(Anchors.Center, -40, -18, 360, 28)
                    .Bind(out _txtPriceCount),
                Kit.Button("btn_refund", "REFUND")
                    .At(Anchors.Center, 310, 0, 160, 52)
                    .OnClick(Refund)
                    .Bind(out _btnRefund)
            )
            .Height(100)
            .Add(this);
}
