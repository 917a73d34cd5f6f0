namespace Sollum.Data;

/// <summary>The content mode of the build: content always comes packed, as it would from a content server.</summary>
public static class IcerikModu
{
    /// <summary>Whether content is taken straight from its sources.</summary>
    public const bool EditorDogrudan = false;

    /// <summary>The mode's name in the log.</summary>
    public const string Ad = "PatchSimulation";
}
