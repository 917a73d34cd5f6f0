using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// What the server announces to a player who comes into the world: a notice across the top, the pinned notice about
/// this server, and, for an account whose name begins with "news", a picture that links to the news.
/// </summary>
public sealed partial class Announcements : Feature
{
    private const string PopupAccounts = "news";
    private const int PictureWidth = 680;
    private const int PictureHeight = 360;

    /// <summary>The pinned notice's long text: a heading, a bar, and the body.</summary>
    public const string AboutThisServer =
        "A local sandbox|This server runs on your own machine and listens on loopback only. Accounts, characters and "
        + "their items are kept in a file beside it, and every link that the game opens leads to a stand-in page.";

    protected internal override void OnEnter(Session session)
    {
        session.Send(Notice(top: true, $"Welcome to Sollum, {session.Avatar.Name}! {Awaiting(session.Avatar.Zone)}"));
        session.Send(Pinned(PinnedLine(), AboutThisServer));
        if (Server.HasWeb && session.Account.Name.StartsWith(PopupAccounts, StringComparison.OrdinalIgnoreCase))
            session.Send(NewsPicture());
    }

    // The pinned bar's line about this server, which links to its news when the web side has any.
    private string PinnedLine() =>
        Server.Feature<WebSite>().Page("news/world") is var news && news == ""
            ? "A local sandbox server"
            : "Sandbox server news: " + news;

    /// <summary>The pinned bar with its short line, and the long text behind it ("" hides the bar's expander).</summary>
    public static Outgoing Pinned(string line, string longText) =>
        new Outgoing(GameOp.MaintancePackets).Bool(true).Str(line).Str(longText);

    /// <summary>A picture put up over the screen, which opens a page when tapped.</summary>
    public static Outgoing Picture(string address, string link) =>
        new Outgoing(GameOp.PopupPackets).I32(0).Str(address).Str(link).I32(PictureWidth).I32(PictureHeight);

    private Outgoing NewsPicture() =>
        Picture($"{Server.Web.Root}news/world.png", Server.Feature<WebSite>().Page("news/world"));

    // A character comes back where it left, which need not be the town.
    private static string Awaiting(int zone) =>
        StarterZones.Find(zone) is { } plan && plan != StarterZones.Town
            ? $"{plan.Name} awaits you."
            : "The town square awaits you.";

    /// <summary>A notice for the chat; one for the top also crosses the top of the screen.</summary>
    public static Outgoing Notice(bool top, string text) => new Outgoing(GameOp.ChatNoticePackets).Bool(top).Str(text);
}
