/*
 * Sends the client its lobby after a login: an address table, the announcements with the kings'
 * names, the news strip and the server list, in that order. The texts and servers are fixed
 * tables, while the links are built at each call from the web features. Kings is read when Show
 * runs, so a change reaches only lobbies shown afterwards.
 */
namespace Sollum.Sandbox;

/// <summary>What follows an accepted login: the announcements, the news and the server list.</summary>
public sealed class Lobby : Feature
{
    private static readonly IReadOnlyList<(string Title, string Body)> Announcements =
    [
        (
            "Welcome to Sollum",
            "This world runs on your own machine. Your account and characters are kept between runs."
        ),
        (
            "Two nations, one war",
            "Swear yourself to Ostrel or to Aurenne. Every character of an account serves the same banner."
        ),
        ("Guard your account", "Draw a pattern lock from this screen, and you will be asked for it at every login."),
    ];

    /// <summary>
    /// Each name yields both a page and a picture: "siege" opens the page news/siege and shows
    /// news/siege.png.
    /// </summary>
    private static readonly IReadOnlyList<string> Stories = ["world", "siege"];

    // Every channel leads to the one world.
    private static readonly IReadOnlyList<(int Id, int Group, string Name, int Load)> Servers =
    [
        (1, 0, "Emberfall", 0),
        (11, 1, "Emberfall|Emberfall 1", 62),
        (12, 1, "Emberfall|Emberfall 2", 35),
        (13, 1, "Emberfall|Emberfall 3", 12),
        (2, 0, "Greywater", 0),
        (21, 2, "Greywater|Greywater 1", 44),
        (22, 2, "Greywater|Greywater 2", 8),
    ];

    /// <summary>The pictures of the news strip and the pages that they open.</summary>
    private IEnumerable<(string Link, string Picture)> News =>
        Server.HasWeb
            ? Stories.Select(story =>
                (Server.Feature<WebSite>().Page("news/" + story), $"{Server.Web.Root}news/{story}.png")
            )
            : [];

    /// <summary>The names of the two kings; empty for an empty throne.</summary>
    public (string Aurenne, string Ostrel) Kings { get; set; } = ("", "");

    /// <summary>The login's address table.</summary>
    private IEnumerable<KeyValuePair<string, string>> Addresses
    {
        get
        {
            // Sent even without a web server; the entries below need one.
            yield return new("CharDeleteFreeLevel", "100");
            if (!Server.HasWeb)
                yield break;
            // The web features are only looked up past the HasWeb test, so a run without web never
            // asks for their addresses.
            var desk = Server.Feature<SupportDesk>();
            yield return new("TicketApiUrl", desk.TicketApi);
            yield return new("WikiApiUrl", desk.WikiApi);
            yield return new("WhatsAppLink", Server.Feature<WebSite>().Page("messaging"));
            yield return new("FormulaURL", Server.Feature<WebSite>().Page(Combinations.FormulasPage));
        }
    }

    internal void Show(Session session)
    {
        // No level is this high, so deleting a character is always free here.
        session.Send(new Outgoing(LoginOp.AddressTable).List(Addresses, (p, pair) => p.Str(pair.Key).Str(pair.Value)));
        // The client gets Aurenne's king before Ostrel's, and an empty name where a throne is
        // empty.
        session.Send(
            new Outgoing(LoginOp.Showcase)
                .List(Announcements, (p, item) => p.Str(item.Title).Str(item.Body))
                .Str(Kings.Aurenne)
                .Str(Kings.Ostrel)
        );
        // Without a web server the list is empty, but the message is still sent.
        session.Send(new Outgoing(LoginOp.NewsList).List(News, (p, item) => p.I32(0).Str(item.Link).Str(item.Picture)));
        // A channel's group is the id of its server's entry, and its name starts with that
        // server's name: 11 to 13 carry group 1 for Emberfall, 21 and 22 carry group 2 for
        // Greywater. Servers themselves have group 0. Host and port are the same for every row, so
        // the choice does not change where the client connects.
        session.Send(
            new Outgoing(LoginOp.ServerList).List(
                Servers,
                (p, s) =>
                    p.I32(s.Id)
                        .Str(s.Name)
                        .Str(SandboxServer.Host)
                        .I16(Server.GamePort)
                        .I32(s.Group)
                        .I32(s.Load)
                        .Str("")
            )
        );
    }
}
