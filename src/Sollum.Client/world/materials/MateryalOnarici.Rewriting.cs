/*
 * Rewrites one material in place and logs what was done. Rewrite first reads everything it needs
 * from the old shader (texture, tiling, class, colour, culling), then switches the shader and
 * writes those values back, and SetSurface finishes with the blend state. _islenen spans all
 * calls, so a material is handled once per run. Onar collects the returned repairs and hands them
 * to Report, which logs a tally or, if there were none, the likely reason.
 */
namespace Sollum.Client;

public static partial class MateryalOnarici
{
    private const int MostDiagnoses = 60;

    /// <summary>
    /// Ids of materials that were accepted for rewriting. Effect copies are entered under their own
    /// ids, not those of their sources.
    /// </summary>
    private static readonly HashSet<int> _islenen = [];

    /// <summary>How many rewrites have been logged.</summary>
    public static int EfektTaniSayaci { get; private set; }

    /// <summary>Rewrites one material, at most once in a run, and says whether it did.</summary>
    public static bool MateryalOnar(Material? m, string? rendererAdi, bool efektOlarakZorla, bool saydamZorunlu) =>
        Rewrite(m, rendererAdi, efektOlarakZorla, saydamZorunlu) is not null;

    private static Repair? Rewrite(Material? m, string? rendererAdi, bool asEffect, bool mustBlend)
    {
        // The order matters: Add comes last, so a material that needs no repair is not marked and
        // can still be rewritten later. Effects skip the need test but not the once-only test.
        if (m is null || !asEffect && !OnarimGerekli(m) || !_islenen.Add(m.Id))
            return null;
        var texture = DokuBul(m);
        var (tiling, offset) = DokuUvBul(m, texture);
        // Bozuk looks at the current shader, so the answer is stored here, before the shader is
        // replaced.
        var repair = new Repair(
            asEffect ? EfektSinifiBelirle(m, rendererAdi, mustBlend) : SinifBelirle(m, texture, rendererAdi),
            Bozuk(m)
        );
        var color = ColorOf(m);
        // Billboards and effects show both faces, and closed masonry hides its back. The rest keep
        // their own setting, or show both faces if they have none.
        var cull = repair.Class switch
        {
            Sinif.Tabela or Sinif.Efekt => (float)FaceCulling.None,
            Sinif.Zemin when KapaliMimariMi(m, texture, rendererAdi) => (float)FaceCulling.Back,
            _ => Number(m, "_Cull") ?? (float)FaceCulling.None,
        };
        // Null means that the class needs no other shader or that none was found; the material
        // then keeps its own.
        var shader = ShaderFor(repair) ?? m.Shader;
        if (EfektTaniSayaci < MostDiagnoses)
        {
            EfektTaniSayaci++;
            Log.Info(
                $"[MATERYAL TANI] mat={m.Name} eskiShader={m.Shader.Name} bozuk={repair.WasBroken} hedefShader={shader.Name} doku={texture?.Name ?? "YOK"} renk={color}"
            );
        }

        m.Shader = shader;
        if (texture is not null)
            (m.Texture, m.TextureScale, m.TextureOffset) = (texture, tiling, offset);
        // Scales an overbright colour down to a peak of 1 and keeps its hue: (2, 1, 0.5) becomes
        // (1, 0.5, 0.25). Colours that peak at 1 or less are divided by 1, and alpha is untouched.
        var peak = Math.Max(1, Math.Max(color.R, Math.Max(color.G, color.B)));
        m.Color = new(color.R / peak, color.G / peak, color.B / peak, color.A);
        m.SetFloat("_Cull", cull);
        SetSurface(m, repair.Class);
        return repair;
    }

    /// <summary>
    /// Stored values come first, even if the present shader does not use them. A broken material
    /// with neither falls back to white.
    /// </summary>
    private static Color ColorOf(Material m) =>
        m.Holds("_BaseColor") ? m.GetColor("_BaseColor")
        : m.Holds("_Color") ? m.GetColor("_Color")
        : Bozuk(m) ? Color.White
        : m.Color;

    /// <summary>
    /// Cutouts and effects change shader even when theirs was good; the other classes do so only
    /// when it was broken. Broken water therefore becomes Lit.
    /// </summary>
    private static Shader? ShaderFor(Repair repair) =>
        repair switch
        {
            { Class: Sinif.Yaprak } => Shader.Find(GameShaders.AlphaCutout),
            { Class: Sinif.Efekt } => Shader.Find(GameShaders.AdditiveEffect),
            { WasBroken: true, Class: Sinif.Tabela } => Shader.Unlit,
            { WasBroken: true } => Shader.Lit,
            _ => null,
        };

    private static void SetSurface(Material m, Sinif kind)
    {
        // The last case serves both Tabela and Su, which blend by alpha. Efekt adds its light,
        // scaled by source alpha.
        var (tag, queue, source, target) = kind switch
        {
            Sinif.Zemin => ("Opaque", DrawQueue.Opaque, BlendFactor.One, BlendFactor.Zero),
            Sinif.Yaprak => ("TransparentCutout", DrawQueue.AlphaCut, BlendFactor.One, BlendFactor.Zero),
            Sinif.Efekt => ("Transparent", DrawQueue.Transparent, BlendFactor.SourceAlpha, BlendFactor.One),
            _ => ("Transparent", DrawQueue.Transparent, BlendFactor.SourceAlpha, BlendFactor.OneMinusSourceAlpha),
        };
        // A target factor of Zero means that nothing behind shows through, so Zemin and Yaprak
        // count as unblended and write depth.
        var (isCut, isBlended) = (kind == Sinif.Yaprak, target != BlendFactor.Zero);
        m.SetTag("RenderType", tag);
        m.Queue = queue;
        m.SetFloat("_SrcBlend", (float)source);
        m.SetFloat("_DstBlend", (float)target);
        m.SetFloat("_Surface", isBlended ? 1 : 0);
        m.SetFloat("_ZWrite", isBlended ? 0 : 1);
        m.SetFloat("_AlphaClip", isCut ? 1 : 0);
        m.SetKeyword("_ALPHATEST_ON", isCut);
        m.SetKeyword("_SURFACE_TYPE_TRANSPARENT", isBlended);
        if (isBlended)
            return;
        // Clears blend settings that a solid or cut material may still carry from its earlier
        // shader.
        m.SetFloat("_Blend", 0);
        m.SetKeyword("_ALPHABLEND_ON", false);
        m.SetKeyword("_ALPHAPREMULTIPLY_ON", false);
    }

    private static void Report(SceneObject kok, List<Renderer> renderers, List<Repair> repairs)
    {
        if (repairs.Count > 0)
        {
            // The remainder had a good shader and came in through an alpha cut or as a forced
            // effect: 5 repairs with 3 broken are logged as 3 and 2.
            var broken = repairs.Count(repair => repair.WasBroken);
            var tally = string.Concat(
                repairs.CountBy(repair => repair.Class).Select(entry => $"  {entry.Key}={entry.Value}")
            );
            Log.Info(
                $"[MateryalOnarici] '{kok.Name}' icinde {broken} shader onarildi, {repairs.Count - broken} alfa-cutout durumu normalize edildi. | sinif dagilimi:{tally}"
            );
        }
        else if (renderers.Count > 0)
            ExplainIdleness(kok, renderers);
    }

    private static void ExplainIdleness(SceneObject kok, List<Renderer> renderers)
    {
        var slots = renderers
            .SelectMany(renderer => renderer.Materials.OfType<Material>(), (renderer, material) => (renderer, material))
            .DistinctBy(slot => slot.material)
            .ToList();
        // Both counts run over distinct materials, and done includes those that are not broken.
        var (broken, done) = (
            slots.Count(slot => Bozuk(slot.material)),
            slots.Count(slot => _islenen.Contains(slot.material.Id))
        );
        var reason =
            broken == 0 ? "SEBEP: hicbiri bozuk sayilmadi (beyaz liste?)."
            : done >= broken ? "SEBEP: materyaller onceki cagrida _islenen'e girmis."
            : "SEBEP: belirsiz.";
        Log.Info(
            $"[MateryalOnarici] '{kok.Name}': {renderers.Count} renderer, {slots.Count} farkli materyal -> onarim YAPILMADI. bozuk sayilan={broken}, daha once islenmis={done}. {reason}"
        );
        // Objects with other names get the summary line alone; these also get a line for each of
        // up to ten materials.
        if (kok.Name != "Model" && !kok.Name.StartsWith("Ostrel") && !kok.Name.StartsWith("Human"))
            return;
        foreach (var (renderer, m) in slots.Take(10))
            Log.Info(
                $"[MATERYAL TANI][{kok.Name}/{renderer.Name}] mat={m.Name} shader={m.Shader.Name} destekli={m.Shader != Shader.Error} islenmis={_islenen.Contains(m.Id)} doku={m.Texture?.Name ?? "YOK"} renderQueue={m.Queue}"
            );
    }

    private sealed record Repair(Sinif Class, bool WasBroken);
}
