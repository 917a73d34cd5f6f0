namespace Sollum.Client;

/// <summary>Keeps the fonts from being released with unused assets, which would have them read and drawn anew.</summary>
public static class YaziTipiKoruyucu
{
    /// <summary>Checks now and after each scene load.</summary>
    [StartupHook(StartupPhase.AfterFirstScene)]
    public static void Kur()
    {
        Denetle();
        Scenes.SceneLoaded += (_, _) => Denetle();
    }

    /// <summary>Guards the default font, every fallback and every loaded font.</summary>
    public static void Denetle()
    {
        try
        {
            var fonts = new HashSet<Font>();
            foreach (var font in (Font[])[Font.Default, .. Font.SharedFallbacks, .. AssetPack.AllLoaded<Font>()])
                Ekle(font, fonts);
            foreach (var font in fonts)
                Onar(font);
        }
        catch (Exception error)
        {
            Log.Warning("[YAZI TIPI] denetim yapilamadi: " + error.Message);
        }
    }

    private static void Ekle(Font font, HashSet<Font> seen)
    {
        if (font.IsLive() && seen.Add(font))
            font.Fallbacks.ForEach(fallback => Ekle(fallback, seen));
    }

    // Glyphs live in the interface's own atlas, which is no asset and refills itself, so only the font needs guarding.
    private static void Onar(Font font) => font.KeepLoaded = true;
}
