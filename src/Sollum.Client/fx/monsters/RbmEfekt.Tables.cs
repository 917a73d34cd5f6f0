/*
 * Loads two JSON tables on first need and answers lookups from them. Tablo and ModelTablosu each
 * guard one table: while its asset is missing they return false and look again after at least
 * three seconds, and once it is found they read it one time, good or bad, and return true from
 * then on. Olcek and ModelKaydi go through these guards, and so does Saldiri before it reads
 * _saldiri. After damage the attack table is dropped whole, while the model table keeps what was
 * read so far.
 */
using System.Text.Json;

namespace Sollum.Client;

// The two tables of the monster effect package: attack effects by monster, and timed events by model.
public static partial class RbmEfekt
{
    public const string TABLO = "rbm_efektler";
    public const string MODEL_TABLO = "rbm_modeller";

    private const float YENIDEN_DENE_SN = 3;
    private const float EN_KUCUK_OLCEK = 0.05f;
    private const float EN_BUYUK_OLCEK = 5;

    private static Dictionary<int, string[]> _saldiri = [];
    private static Dictionary<string, float> _olcekler = new(StringComparer.OrdinalIgnoreCase);
    private static bool _tabloYuklendi;
    /// <summary>
    /// Far enough in the past for the first attempt to pass the three-second wait even at time
    /// zero.
    /// </summary>
    private static float _sonTabloDenemesi = -100;

    private static Dictionary<string, RbmModelKaydi> _modeller = new(StringComparer.OrdinalIgnoreCase);
    private static bool _modelYuklendi;
    private static float _sonModelDenemesi = -100;

    /// <summary>Whether the attack effect table is loaded, loading it when it may.</summary>
    public static bool Tablo()
    {
        if (_tabloYuklendi)
            return true;
        if (Time.Real - _sonTabloDenemesi < YENIDEN_DENE_SN)
            return false;
        _sonTabloDenemesi = Time.Real;
        if (CanavarBuyusu.Varlik<TextAsset>(TABLO + ".json") is not { } veri)
            return false;

        // Set before reading, so that damaged text is not parsed again on every call. True from
        // Tablo therefore means that the attempt is over, not that there are entries.
        _tabloYuklendi = true;
        try
        {
            (_saldiri, _olcekler) = TabloOku(veri.Text);
            Log.Info($"[RBM FX] tablo yuklendi: {_saldiri.Count} saldiri kaydi, {_olcekler.Count} olcek");
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            // GetSingle throws on a scale that is not a number, so one bad scale empties the
            // attack pools too.
            Log.Warning("[RBM FX] tablo okunamadi: " + e.Message);
            (_saldiri, _olcekler) = ([], new(StringComparer.OrdinalIgnoreCase));
        }
        return true;
    }

    /// <summary>Whether the model table is loaded, loading it when it may.</summary>
    public static bool ModelTablosu()
    {
        if (_modelYuklendi)
            return true;
        if (Time.Real - _sonModelDenemesi < YENIDEN_DENE_SN)
            return false;
        _sonModelDenemesi = Time.Real;
        if (CanavarBuyusu.Varlik<TextAsset>(MODEL_TABLO + ".json") is not { } veri)
            return false;

        _modelYuklendi = true;
        var modeller = new Dictionary<string, RbmModelKaydi>(StringComparer.OrdinalIgnoreCase);
        try
        {
            ModelleriOku(veri.Text, modeller);
            Log.Info($"[RBM FX] model tablosu yuklendi: {modeller.Count} model");
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            Log.Warning("[RBM FX] model tablosu okunamadi: " + e.Message);
        }
        _modeller = modeller;
        return true;
    }

    /// <summary>The table scale of an effect; 1 when there is none to speak of.</summary>
    public static float Olcek(string? ad) =>
        !string.IsNullOrEmpty(ad) && Tablo() && _olcekler.TryGetValue(ad, out var s) && s > 0 ? s : 1;

    /// <summary>A model's record; none for an empty name or while the table is unavailable.</summary>
    public static RbmModelKaydi? ModelKaydi(string? ad) =>
        !string.IsNullOrEmpty(ad) && ModelTablosu() ? _modeller.GetValueOrDefault(ad) : null;

    internal static (Dictionary<int, string[]>, Dictionary<string, float>) TabloOku(string metin)
    {
        // The document is disposed on return, so the results hold strings and numbers, no
        // JsonElement.
        using var belge = JsonDocument.Parse(metin);
        var kok = belge.RootElement;
        var saldiri = new Dictionary<int, string[]>();
        var olcekler = new Dictionary<string, float>(StringComparer.OrdinalIgnoreCase);
        if (Nesne(kok, "saldiri") is { } havuzlar)
        {
            foreach (var kayit in havuzlar.EnumerateObject())
            {
                // A key that is not a whole number is skipped, and a repeated one replaces the
                // earlier entry. A bare value counts as a pool of one: "101": "a" gives 101 the
                // pool [a].
                if (int.TryParse(kayit.Name, out var proto))
                    saldiri[proto] = Yazilar(kayit.Value, tekDegerDe: true);
            }
        }
        if (Nesne(kok, "olcekler") is { } olcekNesnesi)
        {
            // Values are forced into range: 0 becomes 0.05 and 12 becomes 5, so every stored scale
            // is above zero.
            foreach (var kayit in olcekNesnesi.EnumerateObject())
                olcekler[kayit.Name] = Math.Clamp(kayit.Value.GetSingle(), EN_KUCUK_OLCEK, EN_BUYUK_OLCEK);
        }
        return (saldiri, olcekler);
    }

    // Each model goes in as soon as it is read, so that a damage further on keeps the ones before it.
    internal static void ModelleriOku(string metin, Dictionary<string, RbmModelKaydi> modeller)
    {
        using var belge = JsonDocument.Parse(metin);
        if (Nesne(belge.RootElement, "modeller") is not { } hepsi)
            return;
        foreach (var model in hepsi.EnumerateObject())
        {
            if (model.Value.ValueKind != JsonValueKind.Object)
                continue;
            var kayit = new RbmModelKaydi(model.Name);
            if (Nesne(model.Value, "klipler") is { } klipler)
            {
                // A clip whose value is no array still gets an entry, with no events, and counts
                // in klipler.Count, by which Saldiri decides whether to leave out the random
                // effect.
                foreach (var klip in klipler.EnumerateObject())
                    kayit.klipler[klip.Name] = Olaylar(klip.Value);
            }
            Listeler(model.Value, "siniflar", kayit.siniflar);
            Listeler(model.Value, "durum_klip", kayit.durumKlip);
            // Entered only when complete: an error inside a model leaves that model out.
            modeller[model.Name] = kayit;
        }
    }

    private static RbmOlay[] Olaylar(JsonElement liste)
    {
        if (liste.ValueKind != JsonValueKind.Array)
            return [];
        var olaylar = new List<RbmOlay>();
        foreach (var o in liste.EnumerateArray())
        {
            if (o.ValueKind != JsonValueKind.Object)
                continue;
            // Missing texts become empty, so OlayEfekti can test the length without a null check.
            // takili is false only for a literal false; when absent or of another kind, the effect
            // stays on its parent. Events keep the table's order and are not sorted by t.
            olaylar.Add(
                new RbmOlay
                {
                    t = PcFx.F(o, "t", 0),
                    tur = PcFx.S(o, "tur") ?? "",
                    efekt = PcFx.S(o, "efekt") ?? "",
                    kemik = PcFx.S(o, "kemik") ?? "",
                    ses = PcFx.S(o, "ses") ?? "",
                    kaydirma = new(PcFx.F(o, "x", 0), PcFx.F(o, "y", 0), PcFx.F(o, "z", 0)),
                    takili = !o.TryGetProperty("takili", out var takili) || takili.ValueKind != JsonValueKind.False,
                }
            );
        }
        return [.. olaylar];
    }

    /// <summary>
    /// Unlike in the attack pools, a bare value here gives an empty list, not a list of one.
    /// </summary>
    private static void Listeler(JsonElement model, string anahtar, Dictionary<string, string[]> hedef)
    {
        if (Nesne(model, anahtar) is not { } listeler)
            return;
        foreach (var liste in listeler.EnumerateObject())
            hedef[liste.Name] = Yazilar(liste.Value, tekDegerDe: false);
    }

    /// <summary>
    /// The kind is tested first because TryGetProperty throws on anything but an object; a missing
    /// or wrongly typed section thus reads as null.
    /// </summary>
    private static JsonElement? Nesne(JsonElement o, string anahtar) =>
        o.ValueKind == JsonValueKind.Object
        && o.TryGetProperty(anahtar, out var deger)
        && deger.ValueKind == JsonValueKind.Object
            ? deger
            : null;

    // Each item is taken as text, whatever it is.
    private static string[] Yazilar(JsonElement deger, bool tekDegerDe) =>
        deger.ValueKind == JsonValueKind.Array ? [.. deger.EnumerateArray().Select(Yazi)]
        : tekDegerDe ? [Yazi(deger)]
        : [];

    /// <summary>
    /// A number such as 12 becomes "12", and a JSON null becomes empty text, which Prefab answers
    /// with null.
    /// </summary>
    private static string Yazi(JsonElement e) => e.ValueKind == JsonValueKind.String ? e.GetString()! : e.ToString();
}
