namespace Sollum.Client;

/// <summary>The resources of one folder, each looked up once in a run. A miss is remembered too.</summary>
internal sealed class ResourceCache<T>(string folder, Action<string>? missed = null)
    where T : Asset
{
    private readonly Dictionary<string, T?> _known = [];

    public T? this[string? name]
    {
        get
        {
            if (string.IsNullOrEmpty(name))
                return null;
            if (_known.TryGetValue(name, out var asset))
                return asset;

            asset = _known[name] = KorumaliKaynak.Load<T>(folder + name);
            if (asset is null)
                missed?.Invoke(name);
            return asset;
        }
    }
}
