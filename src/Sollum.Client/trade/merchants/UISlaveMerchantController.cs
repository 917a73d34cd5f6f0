namespace Sollum.Client;

/// <summary>The owner's offline sales: what each stall position sold, the coins to claim, and closing the merchant.</summary>
public sealed class UISlaveMerchantController : Singleton<UISlaveMerchantController>
{
    /// <summary>The notice of the window; the remote configuration may replace it.</summary>
    public static string SlaveMerchantDescription { get; set; } =
        "Unutmayın ! Slave Merchant'ın Süresi Premiumlu 6 Premiumsuz 4 Saat Sonra Otomatik Olarak Kapanır.";

    private readonly List<UISlaveMerchantElement> _slaveMerchantElements = [];
    private Button _btnCloseMerchant = null!,
        _btnRefresh = null!;
    private Label _txtSlaveMerchantDescription = null!;

    /// <summary>Asks for the own offline sales; the window opens with them.</summary>
    public static void OpenSlaveMerchantData() => UIMerchantController.Send(MERCHANT_OPCODES.MERCHANT_MY_ITEMS);

    /// <summary>Closes the offline merchant. The window stays, and shows the answer when asked again.</summary>
    public void CloseMerchant() => UIMerchantController.Send(MERCHANT_OPCODES.MERCHANT_REMOVE);

    public void ReceivedSlaveMerchantItemList(PacketReader pkt)
    {
        _slaveMerchantElements.ForEach(row => row.Object.SetActive(false));
        foreach (var (index, row) in _slaveMerchantElements.Index())
            row.SetMerchantItemData(pkt, index);
        // Largest earnings first; equal ones keep their stall order.
        var ordered = _slaveMerchantElements.OrderByDescending(row => row.MerchantItemData.ClaimablePrice).ToList();
        foreach (var (place, row) in ordered.Index())
            row.Object.SiblingIndex = place;
        this.GetWindow()!.Open();
    }

    protected override void OnAwake()
    {
        _btnCloseMerchant.Clicked.Add(CloseMerchant);
        _btnRefresh.Clicked.Add(OpenSlaveMerchantData);
    }

    protected override void OnEnabled() => _txtSlaveMerchantDescription.Text = SlaveMerchantDescription;

    [ScenePiece(WindowLayer.SlaveMerchant)]
    private Component Layout() =>
        Kit.Window(
                "ui_slavemerchant",
                "Offline Merchant",
                760,
                900,
                Kit.Body(
                    Kit.Paragraph("txt_description", size: 22)
                        .Colored(Kit.Muted)
                        .Height(64)
                        .Bind(out _txtSlaveMerchantDescription),
                    Kit.ScrollList(
                            8,
                            [
                                .. Enumerable
                                    .Range(0, MerchantItemData.Positions)
                                    .Select(_ =>
                                        new UISlaveMerchantElement().Layout().Hidden().BindTo(_slaveMerchantElements)
                                    ),
                            ]
                        )
                        .Grow(),
                    Kit.Row(
                        "buttons",
                        20,
                        Kit.Button("btn_refresh", "Refresh").Width(220).Bind(out _btnRefresh),
                        Kit.Button("btn_close_merchant", "Close Merchant", ButtonLook.Red)
                            .Width(260)
                            .Bind(out _btnCloseMerchant)
                    )
                )
            )
            .Grouped();
}
