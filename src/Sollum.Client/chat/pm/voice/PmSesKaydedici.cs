using System.Collections;

namespace Sollum.Client;

/// <summary>Records one voice message at a time from the first microphone, at 16000 samples a second.</summary>
public static class PmSesKaydedici
{
    private const int Hiz = PmSesKodlayici.OrnekHizi;

    private static SoundClip? _klip;
    private static string _cihaz = "";
    private static float _baslangic;
    private static int _maxSn;
    private static readonly float[] _olcum = new float[256];

    public static bool Kayitta => _klip is not null;

    /// <summary>Seconds since the recording started; 0 when none runs.</summary>
    public static float GecenSn => Kayitta ? Time.Real - _baslangic : 0;

    /// <summary>Starts recording at most <paramref name="enUzunSn"/> seconds (held to 5..120) and reports whether it runs.</summary>
    public static IEnumerator Baslat(int enUzunSn, Action<bool> sonuc)
    {
        // A desktop asks no permission of its own before a program opens the microphone.
        if (Kayitta)
        {
            sonuc(true);
            yield break;
        }
        if (Microphone.Devices.Count == 0)
        {
            PmServisi.UyariVer("Mikrofon bulunamadi. / No microphone found.");
            sonuc(false);
            yield break;
        }
        _cihaz = Microphone.Devices[0];
        _maxSn = Math.Clamp(enUzunSn, 5, 120);
        _klip = Microphone.Start(_cihaz, _maxSn + 1, Hiz);
        _baslangic = Time.Real;
        sonuc(_klip is not null);
    }

    /// <summary>The loudest of the last 256 samples, raised by half and held to 1.</summary>
    public static float Seviye()
    {
        if (_klip is not { } klip || Microphone.Position < _olcum.Length)
            return 0;
        klip.Samples.AsSpan(Microphone.Position - _olcum.Length, _olcum.Length).CopyTo(_olcum);
        var enYuksek = 0f;
        foreach (var ornek in _olcum)
            enYuksek = Math.Max(enYuksek, Math.Abs(ornek));
        return Math.Min(1, enYuksek * 1.5f);
    }

    /// <summary>Stops, and gives the recording as a voice file, or none when nothing usable was recorded.</summary>
    public static byte[]? Bitir(out int sureMs, out int ornekSayisi)
    {
        (sureMs, ornekSayisi) = (0, 0);
        if (_klip is not { } klip)
            return null;
        var (konum, suruyor) = (Microphone.Position, Microphone.IsRecording);
        Microphone.Stop();
        _klip = null;
        var n = konum >= 1 && suruyor ? konum : (int)Math.Min(klip.Samples.Length, GecenOlarak() * klip.SampleRate);
        var sinir = Math.Min(klip.Samples.Length, _maxSn * klip.SampleRate);
        var sayi = Math.Min(n, sinir);
        if (n < 0 || sayi <= 0)
            return null;
        ornekSayisi = sayi;
        sureMs = (int)(sayi * 1000L / klip.SampleRate);
        return PmSesKodlayici.Kodla(klip.Samples, sayi, klip.SampleRate);
    }

    /// <summary>Drops what was recorded.</summary>
    public static void Iptal()
    {
        if (!Kayitta)
            return;
        Microphone.Stop();
        _klip = null;
    }

    private static float GecenOlarak() => Time.Real - _baslangic;
}
