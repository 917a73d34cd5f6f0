using System.Security.Cryptography;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Sollum.Sandbox;

/// <summary>
/// Support tickets and the guide. The game server hands a player the account's name and a ticket key (690/0); the web
/// side's "support/api.php" answers the ticket API for that key, and the guide for anybody, in JSON with a "type".
/// </summary>
public sealed class SupportDesk : Feature, IWebFeature
{
    public const string Path = "support/";

    /// <summary>The name under which the staff answers.</summary>
    public const string Staff = "Support";

    /// <summary>The most of a list's page and of a text, as the API takes them.</summary>
    private const int MostPerPage = 20,
        MostText = 4000;

    /// <summary>The most messages that a ticket's thread holds; the staff's answers are never refused.</summary>
    public const int MostMessages = 100;

    private const int Open = 0;

    private readonly Dictionary<string, string> _keys = new(StringComparer.Ordinal);

    /// <summary>The ticket API's base address, without a slash at its end; empty without a web side.</summary>
    public string TicketApi => Server.HasWeb ? Server.Web.Root + "support" : "";

    /// <summary>The guide API's base address, with a slash at its end, which the client takes away.</summary>
    public string WikiApi => Server.HasWeb ? Server.Web.Root + Path : "";

    private SupportBook Book => Server.State<SupportBook>();

    /// <summary>The tickets of an account, newest first.</summary>
    public IReadOnlyList<SupportTicket> TicketsOf(string account) =>
        [.. Book.Tickets.Where(ticket => Owns(ticket, account)).OrderByDescending(ticket => ticket.Id)];

    /// <summary>The staff answers a ticket, with pictures: addresses relative to the ticket API or whole ones.</summary>
    public void Answer(int id, string text, params string[] pictures)
    {
        var ticket = Book.Tickets.Single(ticket => ticket.Id == id);
        ticket.Messages.Add(new SupportMessage(Staff, text, string.Join(",", pictures), Server.Now.DateTime));
        (ticket.Status, ticket.Updated) = ("reply", Server.Now.DateTime);
    }

    public void Close(int id) => Book.Tickets.Single(ticket => ticket.Id == id).Status = "closed";

    [OnGame(GameOp.TicketPackets, Open)]
    private void Grant(Session session, Incoming packet)
    {
        // A new key retires the account's older one.
        foreach (var (old, _) in _keys.Where(entry => entry.Value == session.Account.Name).ToList())
            _keys.Remove(old);
        var key = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        _keys[key] = session.Account.Name;
        session.Send(new Outgoing(GameOp.TicketPackets).I32(Open).Bool(true).Str(session.Account.Name).Str(key));
    }

    public void MapRoutes(IEndpointRouteBuilder routes)
    {
        routes.MapGet(Path + "api.php", (HttpRequest request) => Server.Locked(() => Answer(request, null)));
        routes.MapPost(Path + "api.php", Post);
    }

    private async Task<IResult> Post(HttpRequest request)
    {
        if (request.ContentLength is > 4 * MostText + 4096)
            return Refuse("too large");
        var form = await request.ReadFormAsync();
        return Server.Locked(() => Answer(request, form));
    }

    private IResult Answer(HttpRequest request, IFormCollection? form)
    {
        var query = request.Query;
        if (query["do"] == "wiki")
            return Results.Json(
                new { type = "success", results = SupportGuide.Entries(Server.Web.Root, query["lang"].ToString()) }
            );
        if (query["do"] != "tickets")
            return Refuse("unknown request");
        if (!_keys.TryGetValue(query["user_id"].ToString(), out var account))
            return Refuse("unknown key");
        return (query["q"].ToString(), form) switch
        {
            ("list", null) => List(account),
            ("open", null) when int.TryParse(query["id"], out var id) => Thread(account, id),
            ("send", { } sent) when query["parent_id"].Count == 0 => Create(account, sent),
            ("send", { } sent) when int.TryParse(query["parent_id"], out var parent) => Reply(account, parent, sent),
            _ => Refuse("unknown request"),
        };
    }

    private IResult List(string account) =>
        Success(TicketsOf(account).Take(MostPerPage).Select(ticket => Row(ticket, ticket.Messages[0])));

    private IResult Thread(string account, int id) =>
        Book.Tickets.FirstOrDefault(ticket => ticket.Id == id && Owns(ticket, account)) is { } ticket
            ? Success(ticket.Messages.Select(message => Row(ticket, message)))
            : Refuse("no such ticket");

    private IResult Create(string account, IFormCollection form)
    {
        var (subject, content) = (form["subject"].ToString().Trim(), form["content"].ToString());
        if (subject == "" || content.Trim() == "")
            return Refuse("a subject and a message are needed");
        if (subject.Length > 200 || content.Length > MostText)
            return Refuse("too long");
        if (TicketsOf(account).Any(ticket => ticket.Status != "closed"))
            return Refuse("one open ticket at a time");
        var group = int.TryParse(form["group"], out var number) && number is >= 1 and <= 6 ? number : 1;
        var now = Server.Now.DateTime;
        var ticket = new SupportTicket
        {
            Id = ++Book.LastId,
            Owner = account,
            Subject = subject,
            Group = Groups[group - 1],
            Created = now,
            Updated = now,
            Messages = [new SupportMessage(account, content, "", now)],
        };
        Book.Tickets.Add(ticket);
        return Success([]);
    }

    private IResult Reply(string account, int parent, IFormCollection form)
    {
        var content = form["content"].ToString();
        if (Book.Tickets.FirstOrDefault(ticket => ticket.Id == parent && Owns(ticket, account)) is not { } ticket)
            return Refuse("no such ticket");
        if (ticket.Status == "closed")
            return Refuse("the ticket is closed");
        if (content == "" || content.Length > MostText)
            return Refuse("no message");
        if (ticket.Messages.Count >= MostMessages)
            return Refuse("the ticket is full");
        ticket.Messages.Add(new SupportMessage(account, content, "", Server.Now.DateTime));
        (ticket.Status, ticket.Updated) = ("wait", Server.Now.DateTime);
        return Success([]);
    }

    private static readonly string[] Groups =
    [
        "Rapor ve Hatalar / Reports & Bugs",
        "Irkçılık / Racism",
        "Küfür / Insults",
        "Hile / Cheating",
        "Reklam / Advertising",
        "Diğer / Other",
    ];

    private static bool Owns(SupportTicket ticket, string account) =>
        ticket.Owner.Equals(account, StringComparison.OrdinalIgnoreCase);

    private static object Row(SupportTicket ticket, SupportMessage message) =>
        new
        {
            id = ticket.Id,
            parent_id = "0",
            username = message.Username,
            subject = ticket.Subject,
            group = ticket.Group,
            content = message.Content,
            images = message.Images,
            status = ticket.Status,
            created_at = message.Created.ToString("s"),
            updated_at = (message == ticket.Messages[0] ? ticket.Updated : message.Created).ToString("s"),
        };

    private static IResult Success(IEnumerable<object> results) => Results.Json(new { type = "success", results });

    private static IResult Refuse(string why) => Results.Json(new { type = "error", message = why });
}
