namespace Sollum.Client;

/// <summary>Loads cash with a recharge code, opens the code's legal pages, and lists the shops that sell codes.</summary>
public sealed partial class UIPowerUpStoreV2RechargeController : Singleton<UIPowerUpStoreV2RechargeController>
{
    private readonly List<UIEpinSiteElement> _elements = [];

    /// <summary>The shops that sell codes, from the remote configuration.</summary>
    public static List<UIEpinSiteData> EpinSiteDatas { get; set; } = [];

    public IReadOnlyList<UIEpinSiteElement> Sites => _elements;

    // The rows are made once: a list that arrives later shows when the window is made again.
    protected override void OnAwake()
    {
        foreach (var site in EpinSiteDatas)
        {
            var row = _siteTemplate.Clone(_siteTemplate.Object.Parent);
            row.SetData(site);
            _elements.Add(row);
        }
    }

    public void Recharge()
    {
        UIPowerUpStoreV2Controller.instance?.WaitingPanel.SetActive(true);
        GameClientController.Send(GameOpcodes.PusV2Packets, PUS_V2_OPCODES.RECHARGE, _inputKesn.Text);
    }

    public void ReceivedRecharge(PacketReader pkt)
    {
        UIPowerUpStoreV2Controller.instance?.WaitingPanel.SetActive(false);
        if (!pkt.ReadBool())
            return;
        _inputKesn.Text = "";
        UIMessageBoxController.instance?.CreateMessageBox(
            "Recharge",
            "Success!".SetColor(new Color(0, 1, 0, 1)),
            MessageBoxType.Ok
        );
    }

    public void Close() => Object.SetActive(false);

    public static void OpenAgreement() => OpenLink(links => links.EpinUserAgreement);

    public static void OpenTermOfService() => OpenLink(links => links.EpinTermOfService);

    // The return policy's button leads to the cash shop's page.
    public static void OpenReturnPolicy() => OpenLink(links => links.CashShopUrl);

    private static void OpenLink(Func<GameURLDatas, string> link)
    {
        if (UILoginController.GameURLDatas is { } links)
            UILauncherController.OpenURL(link(links));
    }
}
