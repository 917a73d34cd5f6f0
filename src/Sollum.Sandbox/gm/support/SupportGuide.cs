using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// What the guide shows, in Turkish or English: the slides, the menu (one entry with sub-links) and the social buttons
/// of <see cref="SupportArt"/>. The pages are the web side's stand-ins (<see cref="WebSite"/>), save one menu entry's,
/// which is no web page at all and which the game must refuse to open.
/// </summary>
public static class SupportGuide
{
    /// <summary>The menu entry whose link is a file's.</summary>
    public const string UnsafeEntry = "maps";

    /// <summary>The menu entry that opens a list of sub-links, one for each class.</summary>
    public const string ListEntry = "classes";

    /// <summary>Where the guide's pages in a language lie, under the web side's address.</summary>
    public static string Site(string root, string language) => $"{root}{WebSite.Path}guide/{Code(language)}/";

    public static IReadOnlyList<object> Entries(string root, string language)
    {
        var (lang, site, pictures) = (Code(language), Site(root, language), root + SupportArt.GuideFolder);
        var entries = new List<object>();
        foreach (var (name, _, _) in SupportArt.Slides)
            entries.Add(Entry("slider", $"{pictures}slide_{name}_{lang}.png", site + "news/" + name));
        foreach (var (name, _, _) in SupportArt.Menu)
        {
            var link = name == UnsafeEntry ? "file:///guide/maps.html" : site + name;
            var sub = name == ListEntry ? SubLinks(pictures, site, lang) : "";
            entries.Add(Entry("menu", $"{pictures}menu_{name}_{lang}.png", link, sub));
        }
        foreach (var name in SupportArt.Social)
            entries.Add(Entry("social", $"{pictures}social_{name}.png", $"{root}{WebSite.Path}{name}"));
        return entries;
    }

    private static string Code(string language) => language == "EN" ? "en" : "tr";

    private static string SubLinks(string pictures, string site, string lang) =>
        string.Join(
            "\n",
            SupportArt.Classes.Select(each =>
                $"{(lang == "en" ? each.English : each.Turkish)}|{site}classes/{each.Name}|{pictures}sub_{each.Name}.png"
            )
        );

    private static object Entry(string kind, string picture, string link, string subLinks = "") =>
        new
        {
            language = "",
            imageUrl = picture,
            menuLink = link,
            subLinks,
            strType = kind,
        };
}
