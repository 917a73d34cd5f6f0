using System.IO.Compression;

namespace Sollum.Engine;

/// <summary>
/// A ZIP of assets, read lazily. A missing asset is none; a damaged one is none and a logged error that names it.
/// An asset is decoded once and shared until it is destroyed.
/// </summary>
public sealed partial class AssetPack : Asset
{
    private const int MaxAssetBytes = 512 << 20;

    private static readonly List<AssetPack> OpenPacks = [];
    private static readonly Dictionary<(string Pack, string Path, Type Type, string Name), int> KnownIds = [];

    private readonly ZipArchive _zip;
    private readonly Dictionary<string, ZipArchiveEntry> _entries = [];
    private readonly Dictionary<string, List<string>> _pathsByName = [];
    private readonly Dictionary<string, AssetSource> _loaded = [];
    private readonly HashSet<string> _loading = [];
    private readonly List<string> _assetPaths = [];
    private readonly List<string> _scenePaths = [];

    private AssetPack(ZipArchive zip, string name)
    {
        _zip = zip;
        Name = name;
        foreach (var entry in zip.Entries)
        {
            var path = entry.FullName.ToLowerInvariant();
            if (entry.Name == "" || !_entries.TryAdd(path, entry) || path.EndsWith(".meta"))
                continue;
            if (path.EndsWith(".scene"))
            {
                _scenePaths.Add(entry.FullName);
                continue;
            }
            _assetPaths.Add(path);
            foreach (var key in (string[])[path, Path.GetFileName(path), Path.GetFileNameWithoutExtension(path)])
                (_pathsByName.TryGetValue(key, out var paths) ? paths : _pathsByName[key] = []).Add(path);
        }
        OpenPacks.Add(this);
    }

    /// <summary>Gives the pack that a reference such as "itemicons:sword.png" names. The game sets it.</summary>
    public static Func<string, AssetPack?> Resolver { get; set; } = name => OpenPacks.Find(pack => pack.Name == name);

    /// <summary>The lower-case paths of the assets, in the pack's order.</summary>
    public IReadOnlyList<string> AssetPaths => _assetPaths;

    public IReadOnlyList<string> ScenePaths => _scenePaths;

    internal static IEnumerable<string> OpenScenePaths => OpenPacks.SelectMany(pack => pack._scenePaths);

    /// <summary>The packs open now, in the order in which they were opened.</summary>
    internal static IReadOnlyList<AssetPack> Opened => OpenPacks;

    public bool IsScenePack => _scenePaths.Count > 0;

    /// <summary>Opens a pack on a seekable stream, which stays the caller's and must outlive it. None if it is no pack.</summary>
    public static AssetPack? Open(Stream stream, string name = "") => Open(stream, name, leaveOpen: true);

    /// <summary>Opens a pack that takes the stream over: it closes with the pack, or at once when it is no pack.</summary>
    public static AssetPack? OpenOwning(Stream stream, string name = "") => Open(stream, name, leaveOpen: false);

    /// <summary>
    /// Opens a pack on a seekable stream over the next frames; none when the stream cannot be read. The stream stays
    /// the caller's and must outlive the pack.
    /// </summary>
    public static PackOpening? OpenOverFrames(Stream stream, string name = "") =>
        stream is { CanRead: true, CanSeek: true } ? new(stream, name) : null;

    internal static AssetPack Adopt(ZipArchive zip, string name) => new(zip, name);

    /// <summary>None when the file is missing or is no pack.</summary>
    public static AssetPack? OpenFile(string path) =>
        File.Exists(path) ? Open(File.OpenRead(path), Path.GetFileNameWithoutExtension(path), leaveOpen: false) : null;

    /// <summary>Whether the pack has an asset of that path, file name or bare name.</summary>
    public bool Contains(string name) => _pathsByName.ContainsKey(name.ToLowerInvariant());

    /// <summary>The first asset of that path, file name or bare name, in any case, that is a <typeparamref name="T"/>.</summary>
    public T? Load<T>(string name)
        where T : Asset => (T?)Load(name, typeof(T));

    /// <inheritdoc cref="Load{T}"/>
    public Asset? Load(string name, Type type)
    {
        foreach (var path in _pathsByName.GetValueOrDefault(name.ToLowerInvariant()) ?? [])
        {
            if (LoadFile(path, type).FirstOrDefault() is { } asset)
                return asset;
        }
        return null;
    }

    /// <summary>Every asset of a type in one file, such as the clips of a model.</summary>
    public IEnumerable<Asset> LoadFile(string path, Type type)
    {
        path = path.ToLowerInvariant();
        if (IsDestroyed || !_entries.ContainsKey(path) || AssetFormats.For(path, type) is not { } decode)
            return [];
        if (!_loaded.TryGetValue(path, out var source) || source.Assets.Exists(asset => asset.IsDestroyed))
            source = Decode(path, decode);
        return source.Assets.Where(type.IsInstanceOfType);
    }

    public T[] LoadAll<T>()
        where T : Asset => [.. _assetPaths.SelectMany(path => LoadFile(path, typeof(T))).Cast<T>()];

    /// <summary>Every template, in the pack's order; a model among them is decoded when its root is first wanted.</summary>
    public Template[] LoadTemplatesLater() => [.. _assetPaths.Select(LoadLater).OfType<Template>()];

    /// <summary>Loads one asset in a later frame.</summary>
    public AssetLoad<T> LoadOverFrames<T>(string name)
        where T : Asset => new([name], path => Load<T>(path) is { } asset ? [asset] : []);

    /// <summary>Loads every asset of a type, a few milliseconds' worth in each frame.</summary>
    public AssetLoad<T> LoadAllOverFrames<T>()
        where T : Asset => new(_assetPaths, path => LoadFile(path, typeof(T)).Cast<T>());

    /// <summary>Closes the pack, which then counts as absent.</summary>
    /// <param name="destroyTaken">Also destroy the assets that were loaded from it.</param>
    public void Unload(bool destroyTaken)
    {
        if (destroyTaken)
        {
            foreach (var template in _deferred.Values.ToList())
                template.DestroyNow();
            foreach (var source in _loaded.Values)
                source.Assets.ForEach(asset => asset.DestroyNow());
        }
        else
            DecodeAllDeferred();
        DestroyNow();
    }

    internal static (AssetPack Pack, string Path)? FindScene(string pathOrName)
    {
        foreach (var pack in OpenPacks)
        {
            if (pack._scenePaths.Find(path => Scenes.Matches(path, pathOrName)) is { } path)
                return (pack, path);
        }
        return null;
    }

    /// <summary>The bytes of a file, or none.</summary>
    internal byte[]? Read(string path)
    {
        if (_closed || !_entries.TryGetValue(path.ToLowerInvariant(), out var entry))
            return null;
        if (Overclaims(entry))
            throw new InvalidDataException($"'{path}' claims {entry.Length} bytes");
        var bytes = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>A file to be read from its start, or none. The caller closes it, before the pack.</summary>
    internal Stream? OpenRead(string path) =>
        !_closed && _entries.TryGetValue(path.ToLowerInvariant(), out var entry) && !Overclaims(entry)
            ? entry.Open()
            : null;

    protected override void OnReleased()
    {
        TellReaders();
        _closed = true;
        OpenPacks.Remove(this);
        foreach (var template in _deferred.Values.ToList())
            template.Fail();
        _loaded.Clear();
        _zip.Dispose();
    }

    private static AssetPack? Open(Stream stream, string name, bool leaveOpen)
    {
        try
        {
            return new AssetPack(new ZipArchive(stream, ZipArchiveMode.Read, leaveOpen), name);
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            Log.Warning($"The pack '{name}' did not open: {error.Message}");
            if (!leaveOpen)
                stream.Dispose();
            return null;
        }
    }

    private AssetSource Decode(string path, Func<AssetSource, Asset> decode)
    {
        var source = new AssetSource(this, _entries[path].FullName);
        if (!_loading.Add(path))
            throw new InvalidDataException($"'{path}' refers to itself");
        _deferred.Remove(path, out var awaited);
        try
        {
            var main = Scenes.BuildDetached(() => decode(source));
            main.Name = source.Name;
            source.Assets.Remove(main);
            source.Assets.Insert(0, Standing(awaited, main));
            KeepIds(path, source.Assets);
        }
        catch (Exception error)
        {
            Log.Error($"The asset '{path}' of the pack '{Name}' did not load: {error.Message}");
            source.Assets.ForEach(asset => asset.DestroyNow());
            source.Assets.Clear();
            awaited?.Fail();
        }
        _loading.Remove(path);
        return _loaded[path] = source;
    }

    private void KeepIds(string path, List<Asset> assets)
    {
        for (var i = 0; i < assets.Count; i++)
            KeepId(path, i, assets[i]);
    }

    private void KeepId(string path, int index, Asset asset)
    {
        var key = (Name, path, asset.GetType(), $"{index}:{asset.Name}");
        if (!KnownIds.TryAdd(key, asset.Id))
            asset.Id = KnownIds[key];
    }
}
