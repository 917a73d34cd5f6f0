namespace Sollum.Sandbox;

/// <summary>Each character's friends, by name, kept with the world.</summary>
public sealed class FriendStore : ISavedState
{
    public static string SavedName => "friends";

    public Dictionary<string, List<string>> Friends { get; set; } = new(StringComparer.OrdinalIgnoreCase);
}
