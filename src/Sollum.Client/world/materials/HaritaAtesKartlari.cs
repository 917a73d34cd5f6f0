namespace Sollum.Client;

/// <summary>Redraws a zone's flat flames as added light, where they were authored with a lit, solid shader.</summary>
public static class HaritaAtesKartlari
{
    /// <summary>The name of the flames' material.</summary>
    public const string AtesMalzemesi = "K_fire_object";

    private const float LessOrEqual = 4;

    private static readonly List<Material> _kopyalar = [];

    /// <summary>Mends a zone's flames, and says how many renderers it changed. The last zone's copies go.</summary>
    public static int Duzelt(Scene sahne)
    {
        _kopyalar.ForEach(copy => copy.Destroy());
        _kopyalar.Clear();
        if (!sahne.IsLoaded)
            return 0;

        var renderers = sahne.Roots.SelectMany(root => root.GetAllInSubtree<Renderer>()).ToList();
        var materials = renderers.SelectMany(renderer => renderer.Materials).OfType<Material>().Distinct().ToList();
        var effect = materials.Find(material => material.Shader == Shader.Additive)?.Shader;
        var copies = materials.Where(IsSolidFlame).ToDictionary(flame => flame, flame => ToplamaliKopya(flame, effect));
        _kopyalar.AddRange(copies.Values);

        var flames = renderers.FindAll(renderer => renderer.Materials.Any(IsSolidFlame));
        foreach (var renderer in flames)
            renderer.Materials = [.. renderer.Materials.Select(slot => IsSolidFlame(slot) ? copies[slot!] : slot)];
        if (flames.Count > 0)
            Log.Info(
                $"[HARITA ATES] {sahne.Name}: {flames.Count} ates karti toplamali cizime alindi ({effect?.Name ?? "kendi shader'i"})"
            );
        return flames.Count;
    }

    /// <summary>An additive copy of a material: on the effect shader, or without one on its own.</summary>
    public static Material ToplamaliKopya(Material source, Shader? effect)
    {
        var copy = new Material(source) { Name = source.Name + " (toplamali)" };
        if (effect is not null)
        {
            copy.Shader = effect;
            copy.ClearKeywords();
            (copy.Texture, copy.TextureScale, copy.TextureOffset) = (
                source.Texture,
                source.TextureScale,
                source.TextureOffset
            );
            copy.Color = Color.White;
            copy.SetFloat("_Alpha", 1);
            // Hidden behind what stands in front, whatever the flame's own material said, and seen from both sides.
            copy.SetFloat("_ZTest", LessOrEqual);
            copy.SetFloat("_Cull", (float)FaceCulling.None);
        }
        copy.SetFloat("_SrcBlend", (float)BlendFactor.One);
        copy.SetFloat("_DstBlend", (float)BlendFactor.One);
        copy.SetFloat("_ZWrite", 0);
        copy.Queue = DrawQueue.Transparent;
        return copy;
    }

    private static bool IsSolidFlame(Material? material) =>
        material is { Name: AtesMalzemesi } && (material.Shader == Shader.Lit || material.Shader == Shader.AlphaCut);
}
