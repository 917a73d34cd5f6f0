namespace Sollum.Sandbox;

/// <summary>Every support ticket, with the account that wrote it and its thread.</summary>
public sealed class SupportBook : ISavedState
{
    public static string SavedName => "support.tickets";

    public int LastId { get; set; }

    public List<SupportTicket> Tickets { get; set; } = [];
}

/// <summary>One ticket: "wait" while the staff owes an answer, "reply" once it has one, "closed" at its end.</summary>
public sealed class SupportTicket
{
    public int Id { get; set; }

    public string Owner { get; set; } = "";

    public string Subject { get; set; } = "";

    public string Group { get; set; } = "";

    public string Status { get; set; } = "wait";

    public DateTime Created { get; set; }

    public DateTime Updated { get; set; }

    public List<SupportMessage> Messages { get; set; } = [];
}

/// <summary>A message of a thread; its pictures are addresses between commas, relative to the ticket API or not.</summary>
public sealed record SupportMessage(string Username, string Content, string Images, DateTime Created);
