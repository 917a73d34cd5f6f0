namespace Sollum.Client;

/// <summary>One of the chat's filters: lines that hold all its words are hidden while it is blocked.</summary>
public sealed class ChatInfoBlockTextData
{
    /// <summary>1000, 1100 and 1200 are the switches of the kill notices.</summary>
    public int ID { get; set; }

    /// <summary>Words separated by ",", all of which must occur in a line; "-" for the kill-notice switches.</summary>
    public string Value { get; set; } = "";

    public string VisibleText { get; set; } = "";

    /// <summary>True shows the matching lines.</summary>
    public bool IsNotBlocked { get; set; } = true;

    /// <summary>0 for the chat's list, 1 for the info lines'.</summary>
    public int Type { get; set; }

    public ChatInfoBlockTextData Copy() => (ChatInfoBlockTextData)MemberwiseClone();
}
