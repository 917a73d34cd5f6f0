namespace Sollum.Client;

/// <summary>The player's brightness, contrast and saturation.</summary>
public static class GoruntuAyari
{
    private const string VolumeName = "UxVurezeZodi_GoruntuAyari";

    private static ColorVolume? _hacim;
    private static ColorProfile? _renk;

    /// <summary>The colour settings, made at first use.</summary>
    public static ColorProfile Renk
    {
        get
        {
            if (_renk.IsLive() && _hacim.IsLive())
                return _renk;
            _hacim = LastingObject.With<ColorVolume>(VolumeName);
            _hacim.Priority = 100;
            return _hacim.Profile = _renk = new ColorProfile { Name = VolumeName };
        }
    }

    /// <summary>Forgets the settings.</summary>
    [StartupHook(StartupPhase.Registration)]
    public static void Sifirla() => (_hacim, _renk) = (null, null);

    /// <summary>Sets the brightness, in stops.</summary>
    public static void Parlaklik(float deger)
    {
        Renk.Exposure = deger;
        PostIslemeUygula();
    }

    /// <summary>Sets the contrast.</summary>
    public static void Kontrast(float deger)
    {
        Renk.Contrast = deger;
        PostIslemeUygula();
    }

    /// <summary>Sets the saturation.</summary>
    public static void Doygunluk(float deger)
    {
        Renk.Saturation = deger;
        PostIslemeUygula();
    }

    /// <summary>Lets the main camera pay for the adjusting pass only while some setting is not neutral.</summary>
    public static void PostIslemeUygula()
    {
        if (_renk.IsLive())
            Camera.Main?.AdjustsColor = IsSet(_renk.Exposure) || IsSet(_renk.Contrast) || IsSet(_renk.Saturation);

        static bool IsSet(float? value) => Math.Abs(value ?? 0) > 0.001f;
    }
}
