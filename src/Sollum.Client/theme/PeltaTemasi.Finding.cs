namespace Sollum.Client;

public static partial class PeltaTemasi
{
    private static readonly HashSet<string> _reportedMisses = [];

    /// <summary>
    /// The object at a path (none names <paramref name="kok"/> itself). A development run logs a miss, so look for
    /// what may rightly be absent, such as a restyle's own mark, with <see cref="SceneObject.Find"/>.
    /// </summary>
    public static SceneObject? Bul(SceneObject? kok, string? yol)
    {
        var found = kok?.Find(yol);
        if (found is null && kok is not null)
            ReportMiss(kok, yol);
        return found;
    }

    /// <summary>The component on the object at a path.</summary>
    public static TComponent? Bul<TComponent>(SceneObject? kok, string? yol)
        where TComponent : class
    {
        var owner = Bul(kok, yol);
        var found = owner?.Get<TComponent>();
        if (found is null && owner is not null)
            ReportMiss(owner, $"<{typeof(TComponent).Name}>");
        return found;
    }

    /// <summary>One of several direct children that share a name, counted from 0.</summary>
    public static SceneObject? Cocuk(SceneObject? kok, string ad, int sira)
    {
        var found = kok?.Children.Where(child => child.Name == ad).ElementAtOrDefault(sira);
        if (found is null && kok is not null)
            ReportMiss(kok, $"{ad}[{sira}]");
        return found;
    }

    /// <summary>Hides the object at a path. What a layout never built needs no hiding, so a miss is not logged.</summary>
    public static void Gizle(SceneObject? kok, string ad) => kok?.Find(ad)?.SetActive(false);

    /// <summary>The name of the window that holds an object.</summary>
    public static string PencereAdi(SceneObject? t)
    {
        while (t?.Parent is { Name: not ("RightSideWindows" or "ingamepanel") } parent)
            t = parent;
        return t?.Name ?? "";
    }

    private static void ReportMiss(SceneObject from, string? what)
    {
        if (!Host.IsDevelopment)
            return;
        var path = $"{from.Path}/{what}";
        if (_reportedMisses.Add(path))
            Log.Warning($"[PeltaTemasi] not found: {path}");
    }
}
