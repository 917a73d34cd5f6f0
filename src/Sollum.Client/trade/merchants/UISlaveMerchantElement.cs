namespace Sollum.Client;

/// <summary>A row of the offline sales: one stall position, what it sold and the coins that wait to be claimed.</summary>
public sealed class UISlaveMerchantElement : Component
{
    private UIItemBasev2 _tradeItemBase = null!;
    private Label _txtClaimableCoins = null!,
        _txtCurrentSoldItemCounts = null!;
    private Button _btnClaim = null!;
    private Image _claimableBG = null!;

    public MerchantItemData MerchantItemData { get; } = new();

    /// <summary>The stall position this row was read from; -1 before.</summary>
    public int SlotIndex { get; private set; } = -1;

    /// <summary>Asks for the coins that this position earned.</summary>
    public void Claim() => UIMerchantController.Send(MERCHANT_OPCODES.MERCHANT_PRICE_CLAIM, SlotIndex);

    public void SetMerchantItemData(PacketReader pkt, int slot)
    {
        MerchantItemData.Read(pkt, addOtherData: true);
        SlotIndex = slot;
        var data = MerchantItemData;
        _claimableBG.Toggle(data.ClaimablePrice != 0);
        // The icon counts what was listed, as the sold figure beside it does.
        _tradeItemBase.SetItemData(data.ItemID, data.ItemCount, serial: data.Serial);
        _txtClaimableCoins.Text =
            data.ClaimablePrice == 0 ? "Not sold yet." : ((long)Math.Min(data.ClaimablePrice, long.MaxValue)).Grouped();
        _txtCurrentSoldItemCounts.Text = $"{data.ItemCount}/{data.SoldItemCount}";
        _btnClaim.Interactable = data.ClaimablePrice != 0;
        Object.SetActive(data.ItemID > 0);
    }

    internal UISlaveMerchantElement Layout() =>
        Kit.Panel(
                "slave_merchant_line",
                "mh_kutu",
                Kit.Sheet("claimable_bg", Kit.Gold.WithAlpha(0.18f)).Fill().Hidden().Bind(out _claimableBG),
                Kit.Slot("ItemBase_NEW", 72).At(Anchors.Left, 48, 0).Bind(out _tradeItemBase),
                Kit.Label("txt_sold", size: 24).At(Anchors.Left, 140, 0, 120, 40).Bind(out _txtCurrentSoldItemCounts),
                Kit.Image("coin", "kit/coin").At(Anchors.Left, 276, 0, 30, 30),
                Kit.Label("txt_claimable", size: 24).At(Anchors.Left, 316, 0, 250, 40).Bind(out _txtClaimableCoins),
                Kit.Button("btn_claim", "Claim", ButtonLook.Gold).At(Anchors.Right, -16, 0, 140, 52).Bind(out _btnClaim)
            )
            .Height(88)
            .Add(this);

    protected override void OnCreated()
    {
        _btnClaim.Clicked.Add(Claim);
        _tradeItemBase.OnItemPointerDown += slot =>
            UIItemTooltipController.instance?.Show(
                slot.Transform,
                slot,
                slot.ItemHour >= 1 ? string.Format("Item Hour(s):{0}", slot.ItemHour) : ""
            );
    }
}
