/*
 * Loads the monster spell table lazily from JSON in the effect package and holds it, with the
 * effect scales, in static fields. Tablo is the gate: it returns the kept table, or tries a read
 * through Oku, which only parses and touches no shared state. Olcek goes through Tablo first, so
 * asking for a scale can also trigger the load. Until a read succeeds, callers get no table and
 * each scale is 1.
 */
using System.Globalization;
using System.Text.Json;

namespace Sollum.Client;

// The spell table of the monster effect package.
public static partial class CanavarBuyusu
{
    private const float YENIDEN_DENE_SN = 3;
    private const float EN_KUCUK_OLCEK = 0.05f;
    private const float EN_BUYUK_OLCEK = 3;

    private static Dictionary<int, Kayit>? _tablo;
    private static readonly Dictionary<string, float> _olcekler = new(StringComparer.Ordinal);
    private static float _genelOlcek = 1;
    /// <summary>
    /// Starts far in the past so that the first call passes the wait even at time 0: 0 - (-100) =
    /// 100, which is not below 3.
    /// </summary>
    private static float _sonTabloDenemesi = -100;

    /// <summary>One monster spell; an empty name means none.</summary>
    public sealed class Kayit
    {
        public string okuma = "";
        public string mermi = "";
        public string hedef = "";
        public string rbmOkuma = "";
        public string rbmMermi = "";
        public string rbmHedef = "";
        public string ses = "";
        public string rbmKlip = "";
    }

    /// <summary>The spell table, read when the package is ready; none until then, or while it cannot be read.</summary>
    public static Dictionary<int, Kayit>? Tablo()
    {
        if (_tablo is not null)
            return _tablo;
        if (Time.Real - _sonTabloDenemesi < YENIDEN_DENE_SN)
            return null;
        // Stamped before the attempt, so a missing asset and a failed parse both wait 3 seconds
        // before the next try, though callers may ask far more often.
        _sonTabloDenemesi = Time.Real;
        if (Varlik<TextAsset>(TABLO + ".json") is not { } veri)
            return null;
        try
        {
            // Oku finishes or throws before the static fields change, so a bad file leaves the
            // scales as they were.
            var (tablo, olcekler, genel) = Oku(veri.Text);
            _olcekler.Clear();
            foreach (var (ad, olcek) in olcekler)
                _olcekler[ad] = olcek;
            (_tablo, _genelOlcek) = (tablo, genel);
            Log.Info(
                $"[CANAVAR FX] tablo yuklendi: {tablo.Count} buyu, {olcekler.Count} olcekli efekt, genel "
                    + genel.ToString(CultureInfo.InvariantCulture)
            );
            return _tablo;
        }
        catch (Exception e)
            when (e is JsonException or InvalidOperationException or FormatException or KeyNotFoundException)
        {
            Log.Warning("[CANAVAR FX] tablo okunamadi: " + e.Message);
            return null;
        }
    }

    /// <summary>The scale of an effect file's effect: its own, times the table's overall one.</summary>
    public static float Olcek(string? efekt)
    {
        Tablo();
        var s = 1f;
        if (!string.IsNullOrEmpty(efekt) && _olcekler.TryGetValue(efekt, out var kendi))
            s = kendi;
        // Only the two factors are clamped on reading, not their product: 3 times 3 gives 9, and
        // 0.05 times 0.05 gives 0.0025.
        return (s <= 0 ? 1 : s) * _genelOlcek;
    }

    internal static (Dictionary<int, Kayit>, Dictionary<string, float>, float) Oku(string metin)
    {
        using var belge = JsonDocument.Parse(metin);
        var kok = belge.RootElement;
        var tablo = new Dictionary<int, Kayit>();
        foreach (var o in kok.GetProperty("buyuler").EnumerateArray())
        {
            // A repeated id replaces the earlier entry. A missing id throws, which rejects the
            // whole table.
            tablo[o.GetProperty("id").GetInt32()] = new Kayit
            {
                okuma = Yazi(o, "okuma"),
                mermi = Yazi(o, "mermi"),
                hedef = Yazi(o, "hedef"),
                rbmOkuma = Yazi(o, "rbm_okuma"),
                rbmMermi = Yazi(o, "rbm_mermi"),
                rbmHedef = Yazi(o, "rbm_hedef"),
                ses = Yazi(o, "ses"),
                rbmKlip = Yazi(o, "rbm_klip"),
            };
        }
        var olcekler = new Dictionary<string, float>(StringComparer.Ordinal);
        if (kok.TryGetProperty("olcekler", out var liste) && liste.ValueKind == JsonValueKind.Object)
        {
            foreach (var kayit in liste.EnumerateObject())
                olcekler[kayit.Name] = Sinirla(kayit.Value.GetSingle());
        }
        var genel = kok.TryGetProperty("genelOlcek", out var g) ? Sinirla(g.GetSingle()) : 1;
        return (tablo, olcekler, genel);
    }

    private static float Sinirla(float olcek) => Math.Clamp(olcek, EN_KUCUK_OLCEK, EN_BUYUK_OLCEK);

    private static string Yazi(JsonElement o, string anahtar) => PcFx.S(o, anahtar) ?? "";
}
