namespace Sollum.Client;

/// <summary>The guide's whole content, as the guide API answers.</summary>
public sealed class WikiResponseMain
{
    public string type { get; set; } = "";

    public List<WikiResponse>? results { get; set; }
}

/// <summary>One entry of the guide: a slide, a menu entry or a social button.</summary>
public sealed class WikiResponse
{
    public string Language { get; set; } = "";

    public string ImageUrl { get; set; } = "";

    public string MenuLink { get; set; } = "";

    /// <summary>Menu entries only: one sub-link a line, as title, link and picture address between "|".</summary>
    public string SubLinks { get; set; } = "";

    /// <summary>"slider", "menu" or "social".</summary>
    public string strType { get; set; } = "";
}
