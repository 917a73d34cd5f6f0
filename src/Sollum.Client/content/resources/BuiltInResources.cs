namespace Sollum.Icerik;

/// <summary>
/// The built-in resource folder: an optional plain pack among the shipped files, for what must be there when the
/// protected packs or the downloaded content are not.
/// </summary>
public static class BuiltInResources
{
    public const string FileName = "builtin.zip";

    private static readonly Lazy<ResourceIndex?> Index = new(() =>
        AssetPack.OpenFile(Path.Combine(Host.ShippedFolder, FileName)) is { } pack ? new ResourceIndex(pack) : null
    );

    public static T? Load<T>(string? path)
        where T : Asset => (T?)Load(path, typeof(T));

    public static Asset? Load(string? path, Type type) => Index.Value?.Load(path, type);

    public static T[] LoadAll<T>(string? folder)
        where T : Asset => Index.Value?.LoadAll<T>(folder) ?? [];
}
