namespace Sollum.Client;

/// <summary>One monster model's timed events by clip, and its named clip lists.</summary>
public sealed class RbmModelKaydi(string ad)
{
    public string ad = ad;

    /// <summary>Clip name to its events, in the order they are written.</summary>
    public readonly Dictionary<string, RbmOlay[]> klipler = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>List name to clip names; "beceri" holds the clips of skill swings.</summary>
    public readonly Dictionary<string, string[]> siniflar = new(StringComparer.Ordinal);

    /// <summary>State name to clip names, kept with the record.</summary>
    public readonly Dictionary<string, string[]> durumKlip = new(StringComparer.OrdinalIgnoreCase);
}

/// <summary>One moment of a clip: an effect or a sound.</summary>
public sealed class RbmOlay
{
    /// <summary>The moment, as a share of the clip's length.</summary>
    public float t;

    /// <summary>"Effect" or "Sound".</summary>
    public string tur = "";
    public string efekt = "";
    public Vector3 kaydirma;
    public string kemik = "";

    /// <summary>Whether the effect stays on its bone.</summary>
    public bool takili = true;
    public string ses = "";
}
