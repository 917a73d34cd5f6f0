namespace Sollum.ContentBuilder;

/// <summary>What the manifest says of a downloadable pack or file, besides its size and digests.</summary>
public sealed record GroupOptions
{
    /// <summary>The groups that must be in the player's store before this one counts as ready.</summary>
    public string[] Dependencies { get; init; } = [];

    public bool Preload { get; init; }

    public bool Encrypted { get; init; } = true;
}
