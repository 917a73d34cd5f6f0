using System.Runtime.CompilerServices;

namespace Sollum.Engine;

public partial class AssetPack
{
    /// <summary>Every asset of a type that an open pack has handed out.</summary>
    public static List<T> AllLoaded<T>()
        where T : Asset =>
        [
            .. OpenPacks.SelectMany(pack => pack._loaded.Values).SelectMany(source => source.Assets).OfType<T>(),
            .. OpenPacks.SelectMany(pack => pack._deferred.Values).OfType<T>(),
        ];

    /// <summary>Frees the loaded assets that nothing but their pack refers to. This runs a full collection.</summary>
    public static void ReleaseUnused()
    {
        var released = LetGo();
        GC.Collect();
        foreach (var (source, assets) in released)
        {
            source.Assets.AddRange(assets.Select(asset => asset.Target).OfType<Asset>());
            if (source.Assets.Count == assets.Count)
                source.Pack._loaded[source.Path.ToLowerInvariant()] = source;
        }
    }

    /// <summary>Makes all that was taken from this pack go with a scene, so that the pack can be closed before it.</summary>
    public void LeaveTakenTo(Scene scene)
    {
        DecodeAllDeferred();
        scene.OwnedAssets.AddRange(_loaded.Values.SelectMany(source => source.Assets));
    }

    // Not inlined, so that no local of its own keeps an asset alive through the collection.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<(AssetSource Source, List<WeakReference> Assets)> LetGo()
    {
        var released = new List<(AssetSource, List<WeakReference>)>();
        foreach (var pack in OpenPacks)
        {
            foreach (
                var (path, source) in pack
                    ._loaded.Where(entry => !entry.Value.Assets.Exists(asset => asset.KeepLoaded))
                    .ToList()
            )
            {
                released.Add((source, source.Assets.ConvertAll(asset => new WeakReference(asset))));
                source.Assets.Clear();
                pack._loaded.Remove(path);
            }
        }
        return released;
    }
}
