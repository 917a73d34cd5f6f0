namespace Sollum.Client;

public static partial class PeltaTemasi
{
    /// <summary>The resource folder of the theme's sprites.</summary>
    public const string YOL = "UI/peltahud/";

    private static readonly Dictionary<string, Sprite?> _sp = [];

    /// <summary>A theme sprite by name. A missing one is none and a warning.</summary>
    public static Sprite? Sp(string ad)
    {
        if (_sp.GetValueOrDefault(ad).Live() is { } cached)
            return cached;
        var sprite = KorumaliKaynak.Load<Sprite>(YOL + ad);
        if (sprite is null)
            Log.Warning($"[PeltaTemasi] Resources/UI/peltahud/{ad} bulunamadi (resources_hazirla.py).");
        return _sp[ad] = sprite;
    }

    /// <summary>The path of the theme sprite to load in place of a resource, or none.</summary>
    public static string? Yonlendir(string? yol)
    {
        if (string.IsNullOrEmpty(yol) || yol.StartsWith(YOL, StringComparison.Ordinal))
            return null;
        var key = yol.Replace('\\', '/').Trim('/').ToLowerInvariant();
        return YONLENDIR.TryGetValue(key, out var sprite) && Aktif ? YOL + sprite : null;
    }

    /// <summary>Swaps known source sprites for the theme's in a subtree, less the excluded branches, and counts them.</summary>
    public static int Esle(SceneObject kok, IReadOnlyList<SceneObject>? haric)
    {
        var button = Sp("mh_tus");
        var count = 0;
        foreach (var image in kok.GetAllInSubtree<Image>())
        {
            if (haric?.Any(image.Object.IsWithin) == true || !Remap(image))
                continue;
            count++;
            if (image.Sprite != button)
                continue;
            foreach (var child in image.Object.Children)
                child.Get<Label>()?.Color = CAM;
        }
        return count;
    }

    private static bool Remap(Image image)
    {
        if (
            image.Sprite.Live() is not { } source
            || !ESLEME.TryGetValue(source.Name, out var row)
            || Sp(row.Sprite) is not { } sprite
        )
            return false;
        image.Sprite = sprite;
        image.Mode = row.Sliced ? ImageMode.Sliced : ImageMode.Simple;
        image.KeepAspect |= !row.Sliced;
        return true;
    }
}
