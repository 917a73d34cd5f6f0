namespace Sollum.Client;

/// <summary>One shop that sells recharge codes: its logo, which opens its site.</summary>
public sealed class UIEpinSiteElement : Component
{
    private Image _imgEpinLogo = null!;
    private Button _btnEpinLink = null!;

    public UIEpinSiteData UIEpinSiteData { get; private set; } = new();

    public void SetData(UIEpinSiteData site)
    {
        UIEpinSiteData = site;
        Object.SetActive(true);
        ImageDownloadController.instance?.LoadImageMain(_imgEpinLogo, site.EpinSiteLogoUrl, () => { });
    }

    // Only an http or https address opens.
    public void OpenSite() => UILauncherController.OpenURL(UIEpinSiteData.EpinSiteUrl);

    // The row of sites stands between the cash shop's card and the dialog's bottom border; a site button is
    // shorter than the row, so that it keeps clear of both.
    public UIEpinSiteElement Layout() =>
        Kit.Panel(
                "site",
                "pus_kart",
                Kit.Image("img_logo", "pus_sikke")
                    .Fill(new Insets(6))
                    .Set(logo => logo.KeepAspect = true)
                    .Bind(out _imgEpinLogo)
            )
            .Sized(200, 44)
            .Add<Button>()
            .OnClick(OpenSite)
            .Bind(out _btnEpinLink)
            .Object.Add(this);
}
