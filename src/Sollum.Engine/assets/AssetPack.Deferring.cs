using System.IO.Compression;

namespace Sollum.Engine;

// An item pack alone refers to hundreds of models, of which a run wears a few. Such a reference is checked when the
// asset that makes it loads, and the model is decoded when its root is first wanted, into the template handed out.
public partial class AssetPack
{
    private readonly Dictionary<string, Template> _deferred = [];

    /// <summary>
    /// The model at a path, as a template that decodes itself at first need, or the one decoded already. None when
    /// the pack has no such file. A file that is no model, or that claims more than it can hold, is decoded now.
    /// </summary>
    internal Template? LoadLater(string file)
    {
        var path = file.ToLowerInvariant();
        if (IsDestroyed || !_entries.TryGetValue(path, out var entry))
            return null;
        if (_deferred.TryGetValue(path, out var waiting))
            return waiting;
        if (!IsModel(path) || _loaded.ContainsKey(path) || _loading.Contains(path) || Overclaims(entry))
            return LoadFile(path, typeof(Template)).FirstOrDefault() as Template;
        var template = new Template(this, path, Path.GetFileNameWithoutExtension(entry.FullName));
        KeepId(path, 0, template);
        return _deferred[path] = template;
    }

    /// <summary>Decodes a model that was handed out before it was needed.</summary>
    internal void DecodeDeferred(string path)
    {
        if (_deferred.ContainsKey(path))
            Decode(path, AssetFormats.For(path, typeof(Template))!);
    }

    /// <summary>A template handed out but not decoded is gone.</summary>
    internal void Forget(string path) => _deferred.Remove(path);

    /// <summary>What is handed out must outlast the pack, so nothing may wait for it any longer.</summary>
    private void DecodeAllDeferred()
    {
        // A model may refer to further models, which then wait in their turn.
        while (_deferred.Count > 0)
            DecodeDeferred(_deferred.Keys.First());
    }

    private static bool IsModel(string path) => path.EndsWith(".glb") || path.EndsWith(".gltf");

    // Deflate packs 1,032 to 1 at best, so a greater claim is a lie. Known without reading a byte.
    private static bool Overclaims(ZipArchiveEntry entry) =>
        entry.Length > MaxAssetBytes || entry.Length / 1032 > entry.CompressedLength;

    // The decoded model stands in the place of the one already handed out, so that every holder has the same.
    private static Asset Standing(Template? awaited, Asset decoded)
    {
        if (awaited is null || decoded is not Template template)
            return decoded;
        awaited.Adopt(template);
        return awaited;
    }
}
