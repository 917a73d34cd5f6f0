/*
 * Groups a pack's files once by their KorumaliKaynak.Anahtar key, then answers requests passed
 * through KorumaliKaynak.Normal. Requests are lowercased and keys compared exactly, so only
 * lower-case keys can match.
 */
namespace Sollum.Icerik;

/// <summary>Finds the assets of a pack by resource path. Files that differ only in extension share a path.</summary>
internal sealed class ResourceIndex(AssetPack pack)
{
    private readonly ILookup<string, string> _files = pack.AssetPaths.ToLookup(KorumaliKaynak.Anahtar);

    public int Count => _files.Count;

    public Asset? Load(string? path, Type type)
    {
        // An unknown path gives an empty group, hence null.
        foreach (var file in _files[KorumaliKaynak.Normal(path)])
        {
            if (pack.Load(file, type) is { } asset)
                return asset;
        }
        return null;
    }

    public T[] LoadAll<T>(string? folder)
        where T : Asset
    {
        // The added slash keeps "ui" from matching "uiold/x"; an empty folder matches every key.
        var prefix = KorumaliKaynak.Normal(folder) is not "" and var name ? name + "/" : "";
        return
        [
            .. _files
                .Where(files => files.Key.StartsWith(prefix, StringComparison.Ordinal))
                .SelectMany(files => files)
                .SelectMany(file => pack.LoadFile(file, typeof(T)))
                .Cast<T>(),
        ];
    }
}
