namespace Sollum.Client;

/// <summary>The skills that show effects read from effect files in place of their own templates.</summary>
public static class PcFxBeceri
{
    /// <summary>Whether the replacements are in force.</summary>
    public const bool ACIK = true;

    /// <summary>Skill id, caster effect, target effect, and how fast the caster effect's particles rise.</summary>
    public static readonly (int Id, string Okuma, string Hedef, float Dikey)[] Liste =
    [
        (108802, "ability_rwcast", "ability_rw62", 0.5f),
        (208802, "ability_rwcast", "ability_rw62", 0.5f),
    ];

    /// <summary>Replaces the listed skills of a freshly loaded table by copies that carry the effect-file effects.</summary>
    public static void Uygula(List<SkillData>? liste, Dictionary<int, SkillData>? sozluk)
    {
        if (!ACIK || sozluk is null)
            return;
        foreach (var (id, okuma, hedef, dikey) in Liste)
        {
            if (!sozluk.TryGetValue(id, out var asil))
                continue;
            var kopya = asil.Kopya();
            if (okuma.Length > 0)
                kopya.CasterFX = Degistir(kopya.CasterFX, PcFx.Sablon(okuma, dikey, 1));
            if (hedef.Length > 0)
                kopya.TargetFX = Degistir(kopya.TargetFX, PcFx.Sablon(hedef, 1, 1));
            sozluk[id] = kopya;
            if (liste?.IndexOf(asil) is >= 0 and var yer)
                liste[yer] = kopya;
            Log.Info($"[PCFX] {id} {asil.Name}: okuma={okuma} hedef={hedef}");
        }
    }

    /// <summary>An effect set that shows a template, always, at its plain place; unchanged without a template.</summary>
    public static SkillFXData Degistir(SkillFXData fx, Template? sablon) =>
        sablon is null
            ? fx
            : fx with
            {
                FX = sablon,
                OptimizedFX = null,
                HideFX = false,
                UseOptimizeFX = false,
                spawnTransform = FXTransformData.DEFAULT,
            };
}
