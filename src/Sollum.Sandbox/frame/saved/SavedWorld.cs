namespace Sollum.Sandbox;

/// <summary>All that outlasts a run of the sandbox, as the features use it.</summary>
internal sealed class SavedWorld
{
    public List<Account> Accounts { get; } = [];

    public StateBag States { get; } = new();

    /// <summary>Files kept since the last commit, each under its key with its owner's id, and the keys of those dropped.</summary>
    public Dictionary<string, (int Owner, byte[] Body)> FilesAdded { get; } = new(StringComparer.Ordinal);

    public HashSet<string> FilesDropped { get; } = new(StringComparer.Ordinal);
}

/// <summary>The last id that a character was given.</summary>
internal sealed class CharacterIds : ISavedState
{
    public static string SavedName => "character-ids";

    public int Last { get; set; }
}
