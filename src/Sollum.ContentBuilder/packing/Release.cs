namespace Sollum.ContentBuilder;

/// <summary>The folders of packed content.</summary>
public sealed record Release(string Root)
{
    /// <summary>Where the starter content keeps its keys. An operator keeps theirs elsewhere.</summary>
    public string KeysFile => Path.Combine(Root, "keys.json");

    /// <summary>The content root, fit for any static web server.</summary>
    public string WebRoot => Path.Combine(Root, "www");

    /// <summary>The manifest, its signature and the files that it lists.</summary>
    public string DownloadFolder => Path.Combine(WebRoot, "Android");

    public string ManifestFile => Path.Combine(DownloadFolder, "content_manifest.json");

    /// <summary>The read-only files that go out with the game itself.</summary>
    public string ShippedFolder => Path.Combine(Root, "shipped");

    internal bool IsComplete => File.Exists(ManifestFile) && Directory.Exists(ShippedFolder);
}
