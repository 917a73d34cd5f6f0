namespace Sollum.ContentBuilder;

/// <summary>The signed list of everything that the game downloads.</summary>
public sealed record Manifest(
    int ContentVersion,
    int ManifestVersion,
    string Platform,
    string BuiltUtc,
    IReadOnlyList<Manifest.Entry> Bundles
)
{
    /// <summary>One group: the file that holds it, and how to check that file.</summary>
    public sealed record Entry(
        string Name,
        string File,
        string Hash,
        long Size,
        string[] Dependencies,
        bool Preload,
        string Encoding,
        int ChunkSize,
        byte[] Chunks
    );
}
