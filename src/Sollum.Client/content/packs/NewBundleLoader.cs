namespace Sollum.Client;

/// <summary>Opens asset packs by name and takes assets out of them. A pack stays open until it is unloaded by name.</summary>
public sealed partial class NewBundleLoader : Singleton<NewBundleLoader>
{
    // By lower-case name, in the order of opening. A name that failed maps to no pack and is tried again.
    private readonly OrderedDictionary<string, AssetPack?> _bundles = [];

    // By file, so that two names of one file share one pack and one decrypting stream.
    private readonly Dictionary<string, AssetPack> _dosyaBundle = [];
    private readonly Dictionary<string, Stream> _akislar = [];
    private readonly Dictionary<(int Pack, string File, Type Type), Asset> _varlikOnbellek = [];

    /// <summary>The holders of the legacy packs, by pack path.</summary>
    public readonly Dictionary<string, NewBundleResources> _newBundleLoader = [];

    /// <summary>Opens a pack, without a warning when there is none.</summary>
    public AssetPack? PaketAc(string? name) => BundleAl(name, quiet: true);

    /// <summary>The first asset of the pack of that name or, failing that, the asset of that name in any open pack.</summary>
    public T? GetData<T>(string? path)
        where T : Asset
    {
        if (string.IsNullOrEmpty(path))
            return null;
        if (
            PaketAc(path) is { IsScenePack: false, AssetPaths: [var first, ..] } own
            && (own.Load<T>(first) ?? Match<T>(own, path)) is { } found
        )
            return found;

        // A copy, since an asset may open the packs that it refers to.
        foreach (var pack in _bundles.Values.ToArray())
        {
            if (pack.Live() is { IsScenePack: false } open && Match<T>(open, path) is { } asset)
                return asset;
        }
        return null;
    }

    public Template? GetPrefab(string? key) => GetData<Template>(key);

    /// <summary>Every asset of a kind in a pack.</summary>
    public T[] GetDatas<T>(string? path)
        where T : Asset => BundleAl(path)?.LoadAll<T>() ?? [];

    /// <summary>Every template of a pack, each model decoded only when it is first wanted.</summary>
    public Template[] GetTemplates(string? path) => BundleAl(path)?.LoadTemplatesLater() ?? [];

    /// <summary>One asset of a pack, by its file name.</summary>
    public T? GetIn<T>(string? path, string fileName)
        where T : Asset
    {
        if (BundleAl(path) is not { } pack)
            return null;
        var key = (pack.Id, fileName, typeof(T));
        if (_varlikOnbellek.GetValueOrDefault(key).Live() is T cached)
            return cached;

        if (YolBul(pack, fileName) is not { } assetPath)
        {
            Log.Warning($"[NewBundleLoader] '{fileName}' bundle '{path}' icinde yok.");
            return null;
        }
        var asset = pack.Load<T>(assetPath);
        if (asset is not null)
            _varlikOnbellek[key] = asset;
        return asset;
    }

    public string[] GetScenePaths(string? path) => [.. BundleAl(path)?.ScenePaths ?? []];

    /// <summary>Unloads every pack whose name contains this one, so "zone_1" also takes "zone_10".</summary>
    /// <param name="unloadAll">Also destroys the assets that were taken from them.</param>
    public void UnloadByName(string? name, bool unloadAll)
    {
        if (!string.IsNullOrEmpty(name))
            Unload(key => key.Contains(name.ToLowerInvariant()), unloadAll);
    }

    /// <summary>Unloads every pack, with the assets that were taken from it.</summary>
    public void ReleaseAll() => Unload(_ => true, destroyTaken: true);

    /// <summary>Finds a file in a pack by its name, whatever its extension; else the first that begins with the name.</summary>
    public static string? YolBul(AssetPack? pack, string? fileName)
    {
        if (pack is null || string.IsNullOrEmpty(fileName))
            return null;
        var wanted = Path.GetFileName(fileName).ToLowerInvariant();
        var stem = Path.GetFileNameWithoutExtension(wanted);
        return pack.AssetPaths.FirstOrDefault(path =>
                Path.GetFileName(path.AsSpan()).SequenceEqual(wanted)
                || Path.GetFileNameWithoutExtension(path.AsSpan()).SequenceEqual(stem)
            ) ?? pack.AssetPaths.FirstOrDefault(path => Path.GetFileName(path.AsSpan()).StartsWith(stem));
    }

    protected override void OnAwake() { }

    protected override void OnDestroyed() => Unload(_ => true, destroyTaken: false);

    private static T? Match<T>(AssetPack pack, string fileName)
        where T : Asset => YolBul(pack, fileName) is { } path ? pack.Load<T>(path) : null;

    private void Unload(Func<string, bool> matches, bool destroyTaken)
    {
        foreach (var (name, pack) in _bundles.Where(entry => matches(entry.Key)).ToArray())
        {
            _bundles.Remove(name);
            if (!pack.IsLive())
                continue;
            pack.Unload(destroyTaken);
            foreach (var key in _varlikOnbellek.Keys.Where(key => key.Pack == pack.Id))
                _varlikOnbellek.Remove(key);
        }
        foreach (var (file, _) in _dosyaBundle.Where(entry => entry.Value.IsDestroyed))
        {
            _dosyaBundle.Remove(file);
            AkisKapat(file);
        }
    }
}
