/*
 * Marks a rise in level with a glow of textured quads on the player. SeviyeDegisti lets a rise
 * through to Oynat, which makes the effect on the unit and calls Kur to build the pieces and set
 * the life. Adim then poses them from t alone, so no motion is carried from one step to the next.
 * A piece whose quad was not made stays null and is passed over.
 */
namespace Sollum.Client;

/// <summary>A new level, built in code: a gold column of light, three rings spreading on the ground, rising sparks and the lettering above the player.</summary>
public sealed class SeviyeEfekti : KodEfekti
{
    public const float OMUR = 2.4f;
    private const int KIVILCIM = 26;

    private Transform? _sutun,
        _yazi;
    private readonly Transform?[] _halkalar = new Transform?[3];
    private readonly Transform?[] _kivilcimlar = new Transform?[KIVILCIM];

    /// <summary>Every change of a player's level: a rise plays the effect.</summary>
    public static void SeviyeDegisti(PlayerBase? oyuncu, byte eski, byte yeni)
    {
        // An old level of 0 counts as no level yet, so 0 to 40 plays nothing, while 40 to 41 does.
        if (eski > 0 && yeni > eski)
            Oynat(oyuncu);
    }

    /// <summary>Plays the effect on a unit, which it follows.</summary>
    public static SeviyeEfekti? Oynat(UnitBase? birim)
    {
        if (!EfektOrtak.SEVIYE_ACIK || !birim.IsLive())
            return null;
        var efekt = Yeni<SeviyeEfekti>("SeviyeEfekti", birim.Transform.Position, birim.Object);
        efekt.Kur();
        return efekt;
    }

    private void Kur()
    {
        Omur = OMUR;
        _sutun = Quad("Sutun", "ortak_sutun", EfektOrtak.ALTIN, 1.6f, 1);
        _sutun?.SetLocal(new(0, 2.25f, 0), Quaternion.Identity, new(1.6f, 4.5f, 1));
        // The rings lie 0.01 apart in height, so that they don't flicker through one another.
        for (var i = 0; i < _halkalar.Length; i++)
            if ((_halkalar[i] = Quad("Halka" + i, "ortak_halka", EfektOrtak.ALTIN, 1.6f, 1)) is { } halka)
                halka.SetLocal(new(0, 0.05f + 0.01f * i, 0), Rotation.Euler(90, 0, 0), Duz(0.3f));
        for (var i = 0; i < KIVILCIM; i++)
            _kivilcimlar[i] = Quad("Kivilcim" + i, "ortak_kivilcim", EfektOrtak.ALTIN, 2.2f, 0.2f);
        _yazi = Quad("Yazi", "seviye_yazi", Color.White, 1.4f, 1);
        _yazi?.SetLocal(new(0, 3.2f, 0), Quaternion.Identity, new(2.4f, 0.6f, 1));
        // Poses the pieces at once; the sparks have no place of their own until this call.
        Adim(0, EfektOrtak.Kamera);
    }

    protected override void Adim(float t, Camera? kam)
    {
        // Stays 0 until 1.6 s, then reaches 1 at 2.4 s, the end of OMUR; column and lettering fade
        // by it.
        var son = Maths.Clamp01((t - 1.6f) / 0.8f);
        if (_sutun is not null)
        {
            EfektOrtak.BakDikey(_sutun, kam);
            Parlat(_sutun, 1.8f * EfektOrtak.EaseOutCubic(t / 0.25f) * (1 - son));
        }
        for (var i = 0; i < _halkalar.Length; i++)
        {
            if (_halkalar[i] is not { } halka)
                continue;
            var p = Maths.Clamp01((t - 0.25f * i) / 1.2f);
            halka.LocalScale = Duz(0.3f + 3.7f * EfektOrtak.EaseOutCubic(p));
            // Before its turn a ring has p = 0, which would show it small at full brightness, so
            // it is kept dark until its start at 0, 0.25 or 0.5 s.
            Parlat(halka, t < 0.25f * i ? 0 : 1.6f * (1 - p));
        }
        for (var i = 0; i < KIVILCIM; i++)
        {
            if (_kivilcimlar[i] is not { } kivilcim)
                continue;
            var faz = i / (float)KIVILCIM;
            var k = Maths.Clamp01((t - 0.6f * faz) / 1.5f);
            var aci = (faz * 3 + 0.6f * k) * MathF.Tau;
            var r = 0.5f + 0.4f * (7 * i % 5) / 5f;
            kivilcim.LocalPosition = new(r * MathF.Cos(aci), 0.2f + 3.6f * k, r * MathF.Sin(aci));
            EfektOrtak.Bak(kivilcim, kam);
            // The sine is 0 at both ends of the climb, which hides sparks that still wait or have
            // arrived. The last one starts at about 0.58 s and is done by 2.08 s, within the life.
            Parlat(kivilcim, 2.2f * MathF.Sin(MathF.PI * k));
        }
        if (_yazi is not null)
        {
            _yazi.LocalPosition = new(0, 3.2f + 0.3f * EfektOrtak.EaseOutCubic(t / 0.5f), 0);
            EfektOrtak.Bak(_yazi, kam);
            Parlat(_yazi, 1.4f * Maths.Clamp01(t / 0.3f) * (1 - son));
        }
    }
}
