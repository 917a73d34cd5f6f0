/*
 * Gives a skill a visible cast and hit where it has no effect of its own. Okuma and Hedef check
 * the switch, the unit and the skill, then both build through Kur, which picks the pieces by its
 * hedef flag. That flag is kept, and Adim uses it to send the steps to Oku, which loops without
 * end, or to Patla, which runs once over HEDEF_OMUR. Motion comes from t alone.
 */
namespace Sollum.Client;

/// <summary>
/// The stand-in effects of a skill that has none of its own, in its class's colour: a turning casting circle with a
/// ring and dots at the caster, or a ring, a flash and dots at the target.
/// </summary>
public sealed class YetenekYedekEfekti : KodEfekti
{
    /// <summary>
    /// Sets both the life of the burst and the pace of its motion in Patla, so the two end
    /// together.
    /// </summary>
    public const float HEDEF_OMUR = 0.8f;

    private bool _hedef;
    private Transform? _daire,
        _halka,
        _flash;
    private Transform?[] _noktalar = [];

    /// <summary>The circle under a caster while a skill is cast, which the cast's end takes away.</summary>
    public static SceneObject? Okuma(UnitBase? caster, SkillData? skill)
    {
        if (!EfektOrtak.YETENEK_ACIK || !caster.IsLive() || skill is null)
            return null;
        var efekt = Yeni<YetenekYedekEfekti>("YetenekYedekOkuma", caster.Transform.Position, caster.Object);
        efekt.Kur(EfektOrtak.SinifRengi(skill.ClassID), hedef: false, omur: 0);
        // The cast has no fixed length and is given a life of 0, so the caller gets the object and
        // must remove it itself.
        return efekt.Object;
    }

    /// <summary>The burst on the target of a skill that landed.</summary>
    public static void Hedef(UnitBase? target, SkillData? skill)
    {
        if (!EfektOrtak.YETENEK_ACIK || !target.IsLive() || skill is null)
            return;
        var efekt = Yeni<YetenekYedekEfekti>("YetenekYedekHedef", target.Transform.Position, target.Object);
        efekt.Kur(EfektOrtak.SinifRengi(skill.ClassID), hedef: true, omur: HEDEF_OMUR);
    }

    private void Kur(Color renk, bool hedef, float omur)
    {
        (_hedef, Omur) = (hedef, omur);
        if (!hedef && (_daire = Quad("Daire", "ortak_okuma", renk, 1.6f, 2.2f)) is { } daire)
            daire.SetLocal(new(0, 0.05f, 0), Rotation.Euler(90, 0, 0), Duz(2.2f));
        // Both kinds have the ring. Oku never scales it, so 2.6 holds for the whole cast, while
        // 0.5 is where Patla's growth begins.
        if ((_halka = Quad("Halka", "ortak_halka", renk, 1.8f, 1)) is { } halka)
            halka.SetLocal(new(0, 0.07f, 0), Rotation.Euler(90, 0, 0), Duz(hedef ? 0.5f : 2.6f));
        if (hedef)
            _flash = Quad("Flash", "ortak_flash", renk, 2, 1.4f);
        _noktalar = new Transform?[hedef ? 14 : 10];
        for (var i = 0; i < _noktalar.Length; i++)
            _noktalar[i] = Quad("Nokta" + i, "ortak_nokta", renk, 2, 0.16f);
        Adim(0, EfektOrtak.Kamera);
    }

    protected override void Adim(float t, Camera? kam)
    {
        if (_hedef)
            Patla(t, kam);
        else
            Oku(t, kam);
    }

    private void Oku(float t, Camera? kam)
    {
        // Eases the cast in over 0.3 s: the circle grows from 1.32 to 2.2 and the dots brighten
        // from nothing.
        var gir = EfektOrtak.EaseOutCubic(t / 0.3f);
        if (_daire is not null)
        {
            _daire.LocalRotation = Rotation.Euler(90, 40 * t, 0);
            _daire.LocalScale = Duz(2.2f * (0.6f + 0.4f * gir));
        }
        if (_halka is not null)
        {
            _halka.LocalRotation = Rotation.Euler(90, -60 * t, 0);
            // Swings between 0.9 and 1.8, about once in 1.6 s.
            Parlat(_halka, 1.8f * (0.75f + 0.25f * MathF.Sin(4 * t)));
        }
        for (var i = 0; i < _noktalar.Length; i++)
        {
            if (_noktalar[i] is not { } nokta)
                continue;
            var faz = i / (float)_noktalar.Length;
            // A climb of 1.4 s that starts over, shifted by the dot's share of the count: at t = 0
            // dot 5 of 10 is already halfway, at height 0.9.
            var k = (t / 1.4f + faz) % 1;
            var aci = (faz + 0.4f * t) * MathF.Tau;
            nokta.LocalPosition = new(1.1f * MathF.Cos(aci), 0.1f + 1.6f * k, 1.1f * MathF.Sin(aci));
            EfektOrtak.Bak(nokta, kam);
            // The sine is 0 at the bottom and the top, so the jump back down is not seen.
            Parlat(nokta, 2 * MathF.Sin(MathF.PI * k) * gir);
        }
    }

    private void Patla(float t, Camera? kam)
    {
        var p = Maths.Clamp01(t / HEDEF_OMUR);
        if (_halka is not null)
        {
            _halka.LocalScale = Duz(0.5f + 3 * EfektOrtak.EaseOutCubic(p));
            Parlat(_halka, 1.8f * (1 - p));
        }
        if (_flash is not null)
        {
            _flash.LocalPosition = new(0, 1, 0);
            _flash.LocalScale = Duz(0.6f + 1.4f * EfektOrtak.EaseOutCubic(t / 0.2f));
            EfektOrtak.Bak(_flash, kam);
            // The flash is gone at 0.4 s, half the burst's life, while ring and dots fade to the
            // end.
            Parlat(_flash, 2 * Maths.Clamp01(1 - t / 0.4f));
        }
        for (var i = 0; i < _noktalar.Length; i++)
        {
            if (_noktalar[i] is not { } nokta)
                continue;
            var aci = i / (float)_noktalar.Length * MathF.Tau;
            var r = 0.2f + 1.6f * EfektOrtak.EaseOutCubic(p);
            // The dots fly out from 0.2 to 1.8 in an arc: they start at height 1, peak at about
            // 1.13 a third of the way through, and end at 0.6.
            nokta.LocalPosition = new(r * MathF.Cos(aci), 1 + 0.8f * p - 1.2f * p * p, r * MathF.Sin(aci));
            EfektOrtak.Bak(nokta, kam);
            Parlat(nokta, 2 * (1 - p));
        }
    }
}
