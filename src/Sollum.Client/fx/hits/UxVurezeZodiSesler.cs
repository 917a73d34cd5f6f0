namespace Sollum.Client;

/// <summary>The monsters' voices: a table gives each kind two sounds each for being hit, dying and attacking.</summary>
public static class UxVurezeZodiSesler
{
    private const int FirstClipField = 2;

    private static readonly ResourceCache<SoundClip> _klipler = new("UxVurezeZodi/Ses/");
    private static Dictionary<int, string[]>? _tablo;

    /// <summary>The sound of a monster being hit.</summary>
    public static SoundClip? Vurus(int protoID) => Sec(protoID, 0, 1);

    /// <summary>The sound of a monster dying.</summary>
    public static SoundClip? Olum(int protoID) => Sec(protoID, 2, 3);

    /// <summary>The sound of a monster attacking.</summary>
    public static SoundClip? Saldiri(int protoID) => Sec(protoID, 4, 5);

    /// <summary>Whether the table knows a monster.</summary>
    public static bool TanimliMi(int protoID) => Yukle().ContainsKey(protoID);

    /// <summary>The clip of that name, or none.</summary>
    public static SoundClip? Klip(string? ad) => _klipler[ad];

    /// <inheritdoc cref="Klip"/>
    public static SoundClip? KlipAl(string? ad) => Klip(ad);

    internal static Dictionary<int, string[]> Parse(string text)
    {
        Dictionary<int, string[]> rows = [];
        foreach (var line in text.Split('\n'))
        {
            var fields = line.Split('\t', StringSplitOptions.TrimEntries);
            if (fields.Length > FirstClipField && int.TryParse(fields[0], out var protoID))
                rows[protoID] = fields[FirstClipField..];
        }
        return rows;
    }

    /// <summary>Either of the clips in two columns of a monster's row.</summary>
    private static SoundClip? Sec(int protoID, int a, int b)
    {
        if (!Yukle().TryGetValue(protoID, out var row))
            return null;
        var (first, second) = (Klip(row.ElementAtOrDefault(a)), Klip(row.ElementAtOrDefault(b)));
        return first is not null && (second is null || Dice.Value < 0.5f) ? first : second;
    }

    /// <summary>The table, read at first need.</summary>
    private static Dictionary<int, string[]> Yukle()
    {
        if (_tablo is not null)
            return _tablo;

        var table = KorumaliKaynak.Load<TextAsset>("UxVurezeZodi/canavar_ses");
        if (table is null)
            Log.Warning("[UXVUREZEZODI SES] UxVurezeZodi/canavar_ses.txt yok");
        return _tablo = Parse(table?.Text ?? "");
    }
}
