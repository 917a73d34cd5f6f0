namespace Sollum.Sandbox;

/// <summary>Every stored private message, each player's settings by character name, and whom each character blocks.</summary>
public sealed class PrivateMessageStore : ISavedState
{
    public static string SavedName => "private-messages";

    public int LastId { get; set; }
    public List<StoredMessage> Messages { get; set; } = [];

    /// <summary>Whom each character blocks, under the blocker's id.</summary>
    public Dictionary<int, List<BlockedCharacter>> Blocked { get; set; } = [];

    /// <summary>Blocks by name, as a world saved before blocks followed the character holds them; moved once as it opens.</summary>
    public Dictionary<string, List<string>>? Blocks { get; set; }
    public Dictionary<string, List<string>> Hidden { get; set; } = new(StringComparer.OrdinalIgnoreCase);
    public Dictionary<string, int[]> Settings { get; set; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Who has turned private messages off.</summary>
    public HashSet<string> Off { get; set; } = new(StringComparer.OrdinalIgnoreCase);
}

/// <summary>One private message; its state is the furthest it has come (1 stored, 2 delivered, 3 read).</summary>
public sealed class StoredMessage
{
    public int Id { get; set; }
    public string From { get; set; } = "";
    public string To { get; set; } = "";
    public byte Kind { get; set; }
    public string Text { get; set; } = "";
    public string VoiceKey { get; set; } = "";
    public int VoiceMs { get; set; }
    public long Time { get; set; }
    public byte State { get; set; }

    /// <summary>Written while the reader blocked the writer: kept for the writer only.</summary>
    public bool Kept { get; set; }
}

/// <summary>
/// A blocked character, and the name under which the blocker's client lists it: the name it had when blocked, until the
/// client is told of a rename. An id of 0 is a character deleted while the blocker was away.
/// </summary>
public sealed class BlockedCharacter
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
}
