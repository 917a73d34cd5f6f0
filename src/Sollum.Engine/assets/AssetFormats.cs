/*
 * Maps a file's extension to the function that decodes it. AssetPack asks For whether a file can
 * give the wanted type, then runs the decoder on an AssetSource. The decoder returns the file's
 * main asset, and a picture hands its sprite over through the source as well. An exception thrown
 * here is caught by the pack, which logs it and keeps the file with no assets.
 */
namespace Sollum.Engine;

/// <summary>Which decoder reads which extension, and the kinds of asset that it gives.</summary>
internal static class AssetFormats
{
    private static readonly Format[] Formats =
    [
        new([".png", ".jpg", ".jpeg"], [typeof(Texture), typeof(Sprite)], ReadPicture),
        new([".txt", ".json", ".csv", ".bytes"], [typeof(TextAsset)], source => new TextAsset(source.ReadBytes())),
        new([".ttf", ".otf"], [typeof(Font)], ReadFont),
        new([".asset"], [typeof(DataAsset)], ReadData),
        new([".animator"], [typeof(AnimationSet)], AnimationSetReader.Read),
        new([".wav"], [typeof(SoundClip)], source => SoundFiles.ReadWave(source.Name, source.ReadBytes())),
        new([".ogg"], [typeof(SoundClip)], source => SoundFiles.ReadOgg(source.Name, source.ReadBytes())),
        new([".material"], [typeof(Material)], source => MaterialReader.Read(source, source.ReadJson())),
        new(
            [".glb", ".gltf"],
            [typeof(Template), typeof(Mesh), typeof(Material), typeof(MotionClip), typeof(Texture)],
            ModelReader.Read
        ),
        new([".template"], [typeof(Template)], ReadTemplate),
    ];

    /// <summary>The decoder of a file, if that file can hold a <paramref name="wanted"/> at all.</summary>
    public static Func<AssetSource, Asset>? For(string path, Type wanted)
    {
        // The comparison is case-sensitive and the table is in lower case, so callers pass
        // lower-case paths.
        var format = Array.Find(Formats, format => format.Extensions.Contains(Path.GetExtension(path)));
        // Both directions count. Asking for Asset accepts a .png, since Texture derives from it;
        // asking for a subclass of DataAsset accepts an .asset file, since it may hold one. The
        // second is only a possibility, so LoadFile still filters what was decoded.
        return format?.Gives.Any(kind => kind.IsAssignableTo(wanted) || wanted.IsAssignableTo(kind)) == true
            ? format.Decode
            : null;
    }

    private static Texture ReadPicture(AssetSource source)
    {
        var texture = Texture.Open(source.ReadBytes(), source) ?? throw new InvalidDataException("it is no picture");
        var meta = new PictureMeta();
        if (source.ReadMeta() is { } json)
            new FieldReader(source).Fill(meta, json);
        (texture.Name, texture.Filter, texture.Wrap, texture.Mipmaps) = (
            source.Name,
            meta.Filter,
            meta.Wrap,
            meta.Mipmaps
        );
        // The sprite draws on the same texture object, so both come from one decoding, whichever
        // type was asked for first.
        source.Own(
            new Sprite(texture)
            {
                Border = meta.Border,
                Pivot = meta.Pivot,
                PixelsPerUnit = meta.PixelsPerUnit,
            }
        );
        return texture;
    }

    private static Font ReadFont(AssetSource source) =>
        Font.Read(source.Name, source.ReadBytes()) ?? throw new InvalidDataException("it is no font");

    private static DataAsset ReadData(AssetSource source)
    {
        var json = source.ReadJson();
        // The JSON is used twice: first to construct the object, then to fill it, with the source
        // at hand for the fields.
        var asset = FieldReader.Construct<DataAsset>(json);
        new FieldReader(source).Fill(asset, json);
        return asset;
    }

    private static Template ReadTemplate(AssetSource source) => new(ObjectReader.Read(source, source.ReadJson()));

    private sealed record Format(string[] Extensions, Type[] Gives, Func<AssetSource, Asset> Decode);

    /// <summary>
    /// A picture without a meta file keeps these defaults: no border, a pivot of (0.5, 0.5), 100
    /// pixels per unit and no mipmaps.
    /// </summary>
    private sealed class PictureMeta
    {
        public Vector4 Border { get; set; }
        public Vector2 Pivot { get; set; } = new(0.5f);
        public float PixelsPerUnit { get; set; } = 100;
        public TextureFilter Filter { get; set; }
        public TextureWrap Wrap { get; set; }
        public bool Mipmaps { get; set; }
    }
}
