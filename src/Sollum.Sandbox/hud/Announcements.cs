using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>
/// What the server announces to a player who comes into the world: a notice across the top, the pinned notice about
/// this server, and, for an account whose name begins with "news", a picture that links to the news.
/// </summary>
public sealed partial class Announcements : Feature
{
    private const string PopupAccounts = "news";

    /// <summary>The pinned notice's long text: a heading, a bar, and the body.</summary>
    public const string AboutThisServer =
        "A local sandbox|This server runs on your own machine and listens on loopback only. Accounts, characters and "
        + "their items are kept in a file beside it, and every link that the game opens leads to a stand-in page.";

    protected internal override void OnEnter(Session session)
    {
        session.Send(Notice(top: true, $"Welcome to Sollum, {session.Avatar.Name}! {Awaiting(session.Avatar.Zone)}"));
        var news = Server.Feature<WebSite>().Page("news/world");
        session.Send(new Outgoing(GameOp.MaintancePackets).Bool(true).Str(OwnHeading()).Str(AboutThisServer));
        if (Server.HasWeb && session.Account.Name.StartsWith(PopupAccounts, StringComparison.OrdinalIgnoreCase))
            session.Send(
                new Outgoing(GameOp.PopupPackets)
                    .I32(0)
                    .Str($"{Server.Web.Root}news/world.png")
                    .Str(news)
                    .I32(680)
                    .I32(360)
            );
    }

    // A character comes back where it left, which need not be the town.
    private static string Awaiting(int zone) =>
        StarterZones.Find(zone) is { } plan && plan != StarterZones.Town
            ? $"{plan.Name} awaits you."
            : "The town square awaits you.";

    /// <summary>A notice for the chat; one for the top also crosses the top of the screen.</summary>
    public static Outgoing Notice(bool top, string text) => new Outgoing(GameOp.ChatNoticePackets).Bool(top).Str(text);
}
