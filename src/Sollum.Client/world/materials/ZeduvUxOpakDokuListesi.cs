namespace Sollum.Client;

/// <summary>The zones' textures that are known to have no holes.</summary>
public static class ZeduvUxOpakDokuListesi
{
    /// <summary>Their names.</summary>
    public static HashSet<string> Adlar { get; } = new(StringComparer.OrdinalIgnoreCase) { "turf" };

    /// <summary>Whether a texture is listed.</summary>
    public static bool Icerir(string? dokuAdi) => !string.IsNullOrEmpty(dokuAdi) && Adlar.Contains(dokuAdi);
}
