namespace Sollum.Sandbox;

/// <summary>All that outlasts a run of the sandbox, as the features use it.</summary>
internal sealed class SavedWorld
{
    public List<Account> Accounts { get; } = [];

    public StateBag States { get; } = new();
}

/// <summary>The last id that a character was given.</summary>
internal sealed class CharacterIds : ISavedState
{
    public static string SavedName => "character-ids";

    public int Last { get; set; }
}
