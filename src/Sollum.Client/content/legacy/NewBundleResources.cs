using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Sollum.Client;

/// <summary>One legacy resource pack, a loose ".n" file named by the hash of its path, opened when first asked.</summary>
public sealed partial class NewBundleResources(string path)
{
    public string Path = path;
    public AssetPack? assetBundle;
    public Template? go;
    public bool _isLoaded;
    public Dictionary<string, Asset?> _loadedObjects = [];

    /// <summary>The MD5 of a lower-cased name as ASCII, in upper-case hexadecimal.</summary>
    public static string GetMD5Hash(string name) =>
        Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(name.ToLower(CultureInfo.CurrentCulture))));

    /// <summary>The file of a legacy pack.</summary>
    public static string FileNameOf(string path) => GetMD5Hash(path) + ".n";

    public void LoadAsset()
    {
        Path = Path.ToLower(CultureInfo.CurrentCulture);
        if (assetBundle.Live() is not null)
            return;
        assetBundle = NSceneManagement.LoadResources(FileNameOf(Path));
        if (assetBundle is null)
            Log.Info("File Missing:" + Path);
        else
            _isLoaded = true;
    }

    /// <summary>The pack's first asset, when it is a <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : Asset => Open() is { AssetPaths: [var first, ..] } pack ? pack.Load<T>(first) : null;

    public T[]? GetAll<T>()
        where T : Asset => Open()?.LoadAll<T>();

    /// <summary>An asset by its name, kept once taken.</summary>
    public T? GetIn<T>(string name)
        where T : Asset
    {
        if (_loadedObjects.TryGetValue(name, out var taken))
            return taken.Live() as T;
        if (Open()?.Load<T>(name) is not { } asset)
            return null;
        _loadedObjects[name] = asset;
        return asset;
    }

    /// <summary>The pack's first asset, as a template.</summary>
    public Template? GetPrefab()
    {
        if (_isLoaded && assetBundle.Live() is not null)
            return go;
        return go = Get<Template>();
    }

    /// <param name="unloadAll">Also destroys what was taken from the pack.</param>
    public void UnloadAsset(bool unloadAll)
    {
        if (assetBundle.Live() is not { } pack)
            return;
        _loadedObjects.Clear();
        pack.Unload(unloadAll);
        assetBundle = null;
    }

    private AssetPack? Open()
    {
        if (assetBundle.Live() is null)
            LoadAsset();
        return assetBundle.Live();
    }
}
