namespace Sollum.Client;

/// <summary>The flash of a hit, built in code: a flash that swells and fades, and a spark that grows and rolls, in the colour of the blow.</summary>
public sealed class VurusEfekti : KodEfekti
{
    public const float OMUR = 0.5f;

    private Transform? _flash,
        _kivilcim;
    private float _olcek = 1;

    /// <summary>The colour of a blow's element; one without is a warm white.</summary>
    public static Color Renk(WeaponFXType tip) =>
        tip switch
        {
            WeaponFXType.FIRE => new(1, 0.5f, 0.15f),
            WeaponFXType.ICE => new(0.5f, 0.8f, 1),
            WeaponFXType.LIGHTNING => new(0.7f, 0.6f, 1),
            WeaponFXType.POISON => new(0.55f, 1, 0.3f),
            _ => new(1, 0.93f, 0.75f),
        };

    /// <summary>A hit at a point of a unit.</summary>
    public static VurusEfekti? Ekle(Transform? nokta, WeaponFXType tip, float olcek) =>
        Ekle(nokta, tip, olcek, Vector3.Zero);

    /// <summary>A hit at a point of a unit, moved by an offset in the point's own space.</summary>
    public static VurusEfekti? Ekle(Transform? nokta, WeaponFXType tip, float olcek, Vector3 yerelSapma)
    {
        if (!EfektOrtak.VURUS_ACIK || !nokta.IsLive())
            return null;
        var efekt = Yeni<VurusEfekti>("VurusEfekti", nokta.ToWorldPoint(yerelSapma));
        efekt.Kur(Renk(tip), olcek);
        return efekt;
    }

    private void Kur(Color renk, float olcek)
    {
        (Omur, _olcek) = (OMUR, olcek);
        _flash = Quad("Flash", "ortak_flash", renk, 2, 1);
        _kivilcim = Quad("Kivilcim", "ortak_kivilcim", renk, 2.4f, 1);
        Adim(0, EfektOrtak.Kamera);
    }

    protected override void Adim(float t, Camera? kam)
    {
        var son = Maths.Clamp01(t / OMUR);
        if (_flash is not null)
        {
            var b = EfektOrtak.EaseOutCubic(t / 0.18f);
            _flash.LocalScale = Duz(_olcek * (0.3f + 0.9f * b));
            EfektOrtak.Bak(_flash, kam);
            Parlat(_flash, 2 * (1 - son));
        }
        if (_kivilcim is not null)
        {
            var b = EfektOrtak.EaseOutCubic(t / 0.35f);
            _kivilcim.LocalScale = Duz(_olcek * (0.2f + 0.8f * b));
            EfektOrtak.Bak(_kivilcim, kam);
            _kivilcim.Rotation *= Rotation.Euler(0, 0, 25 * b);
            Parlat(_kivilcim, 2.4f * (1 - son * son));
        }
    }
}
