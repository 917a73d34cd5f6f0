using System.Text.Json;

namespace Sollum.Engine;

/// <summary>One file of a pack, as its decoder sees it.</summary>
public sealed class AssetSource(AssetPack pack, string path)
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    public AssetPack Pack => pack;

    public string Path => path;

    public string Name => System.IO.Path.GetFileNameWithoutExtension(path);

    internal List<Asset> Assets { get; } = [];

    public byte[] ReadBytes() => pack.Read(path)!;

    /// <summary>Reads the file again for an asset that let it go, which is told before the pack closes; none after.</summary>
    internal Func<byte[]?> ReaderFor(IReadsAgain asset) => ReaderFor(asset, again => again.Pack.Read(again.Path));

    /// <summary>As <see cref="ReaderFor(IReadsAgain)"/>, for what <paramref name="read"/> takes out of the file.</summary>
    internal Func<T?> ReaderFor<T>(IReadsAgain asset, Func<AssetSource, T?> read)
        where T : class
    {
        pack.Backs(asset);
        return () => pack.CanRead ? read(Again()) : null;
    }

    /// <summary>This file, on its own, as a decoder sees it; what is decoded from it is owned by nobody.</summary>
    internal AssetSource Again() => new(pack, path);

    public JsonElement ReadJson() => Parse(ReadBytes());

    /// <summary>The settings in the file's <c>.meta</c> companion, if it has one.</summary>
    public JsonElement? ReadMeta() => pack.Read(path + ".meta") is { } bytes ? Parse(bytes) : null;

    /// <summary>Lists a further asset of this file (a model's mesh or clip): it can be loaded, and goes with the pack.</summary>
    public T Own<T>(T asset)
        where T : Asset
    {
        Assets.Add(asset);
        return asset;
    }

    /// <summary>Loads what this file refers to: "path", "pack:path", or either with "#name" for one asset of several.</summary>
    public Asset Resolve(string reference, Type type) => Resolve(reference, type, later: false);

    /// <summary>
    /// As <see cref="Resolve(string, Type)"/>, but a whole model wanted as a template is only found here, and decoded
    /// when its root is first wanted. A field that holds a template needs no more until then.
    /// </summary>
    internal Asset ResolveLater(string reference, Type type) =>
        Resolve(reference, type, later: type == typeof(Template));

    private Asset Resolve(string reference, Type type, bool later)
    {
        var (packName, rest) = reference.Split(':', 2) is [var first, var second] ? (first, second) : (null, reference);
        var (file, name) = rest.Split('#', 2) is [var before, var after] ? (before, after) : (rest, null);
        var home = packName is null ? pack : AssetPack.Resolver(packName);

        // A model's nodes may name that model's own meshes and clips, as "#name".
        var candidates =
            file == "" ? Assets.Where(type.IsInstanceOfType)
            : later && name is null ? (home?.LoadLater(file) is { } model ? [model] : [])
            : home?.LoadFile(file, type);
        return candidates?.FirstOrDefault(asset => name is null || asset.Name == name)
            ?? throw new InvalidDataException($"it refers to the {type.Name} '{reference}', which is missing");
    }

    /// <inheritdoc cref="Resolve(string, Type)"/>
    public T Resolve<T>(string reference)
        where T : Asset => (T)Resolve(reference, typeof(T));

    private static JsonElement Parse(byte[] bytes) => JsonElement.Parse(bytes, Lenient);
}
