namespace Sollum.Sandbox;

/// <summary>A character's quests: each one taken, with its state and the count of each objective.</summary>
public sealed class QuestJournal : ISavedState
{
    public static string SavedName => "quests";

    public Dictionary<int, QuestEntry> Entries { get; set; } = [];

    /// <summary>The number that the next record gets.</summary>
    public int NextRecord { get; set; } = 1;
}

/// <summary>Where a character stands with one quest.</summary>
public sealed class QuestEntry
{
    /// <summary>A quest that everyone has, not yet claimed or given up.</summary>
    public const int Open = 0;
    public const int Accepted = 1;
    public const int Rewarded = 2;
    public const int Cancelled = 3;

    public int Record { get; set; }
    public int State { get; set; }
    public int TimesCompleted { get; set; }
    public Dictionary<int, int> Counts { get; set; } = [];
    public DateTimeOffset? LastCompleted { get; set; }
}
