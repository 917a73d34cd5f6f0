namespace Sollum.Sandbox;

/// <summary>Every stored private message, and each player's blocks and settings, by character name.</summary>
public sealed class PrivateMessageStore : ISavedState
{
    public static string SavedName => "private-messages";

    public int LastId { get; set; }
    public List<StoredMessage> Messages { get; set; } = [];
    public Dictionary<string, List<string>> Blocks { get; set; } = new(StringComparer.OrdinalIgnoreCase);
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
