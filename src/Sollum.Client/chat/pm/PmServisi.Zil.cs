namespace Sollum.Client;

// The chime of an incoming message: two rising tones, made once, and never more than one in three seconds.
public static partial class PmServisi
{
    private const float ZilAraligi = 3;
    private const int ZilOrnekHizi = 22050;
    private const int ZilOrnekSayisi = 7056;

    /// <summary>A clip that replaces the generated chime when set.</summary>
    public static SoundClip? BildirimKlibi { get; set; }

    private static float _sonSes = float.NegativeInfinity;
    private static SoundClip? _uretilen;

    /// <summary>How many chimes have played in this run.</summary>
    internal static int CalinanZil { get; private set; }

    private static void BildirimSesi()
    {
        if (!PmSesiAcik || Time.Real - _sonSes < ZilAraligi)
            return;
        _sonSes = Time.Real;
        CalinanZil++;
        Calistirici.Ornek.Bildirim.PlayOnce(BildirimKlibi ?? (_uretilen ??= ZilUret()), 0.8f);
    }

    internal static SoundClip ZilUret()
    {
        var ornekler = new float[ZilOrnekSayisi];
        for (var i = 0; i < ornekler.Length; i++)
        {
            var t = i / (double)ZilOrnekHizi;
            var (f, u) = t < 0.14 ? (1318.5, t) : (1760.0, t - 0.14);
            ornekler[i] = (float)(Math.Sin(2 * Math.PI * f * t) * Math.Min(400 * t, 1) * Math.Exp(-14 * u) * 0.35);
        }
        return new SoundClip("pm_bildirim", ornekler, 1, ZilOrnekHizi);
    }
}
