namespace Sollum.Client;

/// <summary>The game's web links. Each leads to the web site until the server's address table, keyed by these names, arrives.</summary>
public sealed class GameURLDatas
{
    public string WebSite = Site;
    public string Register = Site;
    public string Anoncements = Site;
    public string News = Site;
    public string EpinUserAgreement = Site;
    public string EpinTermOfService = Site;
    public string EpinReturnPolicy = Site;
    public string FormulaURL = Site;
    public string PusBuyLink = Site;
    public string FacebookLink = Site;
    public string InstagramLink = Site;
    public string DiscordLink = Site;
    public string ForumLink = Site;
    public string TicketApiUrl = "";
    public string DlcPrivacyUrl = Site;
    public string PatternResetURL = Site;
    public string WikiURL = Site;
    public string ClanDetailURL = Site;
    public string ForgotPasswordURL = Site;
    public string CashShopUrl = Site;

    private static string Site => ClientConfig.Current.Web.Site;
}
