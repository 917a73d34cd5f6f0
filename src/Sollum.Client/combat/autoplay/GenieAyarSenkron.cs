using System.Globalization;

namespace Sollum.Client;

/// <summary>Keeps auto-play's settings on the server too, as one text of "key=value;" entries, so that they follow the character.</summary>
public sealed class GenieAyarSenkron : Component
{
    public const int SubCode = 90;

    /// <summary>The number of attack slots.</summary>
    public const int SALDIRI_YUVA = 12;

    /// <summary>The number of recovery slots.</summary>
    public const int IYILESTIRME_YUVA = 12;

    /// <summary>The number of potion slots.</summary>
    public const int IKSIR_YUVA = 2;

    /// <summary>The keys of the slots, each followed by the slot's number.</summary>
    public const string SALDIRI_ONEKI = "Attack_",
        IYILESTIRME_ONEKI = "Recovery_",
        IKSIR_ONEKI = "HPMANA_";

    /// <summary>The seconds from the last change to the sending.</summary>
    private const float GECIKME = 2;

    /// <summary>The keys of whole numbers.</summary>
    private static readonly string[] TAM_ANAHTARLAR =
    [
        .. Slots(SALDIRI_ONEKI, SALDIRI_YUVA),
        .. Slots(IYILESTIRME_ONEKI, IYILESTIRME_YUVA),
        .. Slots(IKSIR_ONEKI, IKSIR_YUVA),
        "BasicAttack",
        "AutoUseGenieSpirit",
        "FollowPartyLeader",
        "UseInOrder",
    ];

    /// <summary>The keys of decimals.</summary>
    private static readonly string[] ONDALIK_ANAHTARLAR =
    [
        "AttackRange",
        "RecoveryPercent",
        "HPPercent",
        "ManaPercent",
    ];

    /// <summary>When the waiting change goes out.</summary>
    private static float? _gonderZamani;
    private static bool _uygulaniyor;

    /// <summary>A text that came before the character was known.</summary>
    private static string? _bekleyenMetin;

    private static bool IsCharacterKnown => MainPlayer.Instance is { strName.Length: > 0 };

    /// <summary>The preference that holds one of the character's settings.</summary>
    public static string Stored(string key) => $"{MainPlayer.Instance?.strName}_{key}";

    /// <summary>A setting has changed.</summary>
    public static void Degisti()
    {
        if (!_uygulaniyor && IsCharacterKnown)
            _gonderZamani = Time.Real + GECIKME;
    }

    /// <summary>Applies the server's text, now or as soon as the character is known.</summary>
    public static void SunucudanUygula(string text)
    {
        if (text.Length == 0)
            return;
        _bekleyenMetin = text;
        BekleyeniUygula();
    }

    /// <summary>Applies the text that has been waiting for the character.</summary>
    public static void BekleyeniUygula()
    {
        if (_bekleyenMetin is not { } text || !IsCharacterKnown)
            return;
        (_bekleyenMetin, _gonderZamani) = (null, null);
        var applied = text.Split(';').Count(Store);
        Preferences.Save();
        WithoutSending(() => GenieController.instance?.AyarlariYenidenYukle());
        Log.Info($"[GENIE AYAR] sunucudan {applied} ayar uygulandi");
    }

    /// <summary>Restores settings, which is no change for the server to hear of.</summary>
    public static void WithoutSending(Action restore)
    {
        _uygulaniyor = true;
        try
        {
            restore();
        }
        finally
        {
            _uygulaniyor = false;
        }
    }

    protected override void OnUpdate()
    {
        if (!(Time.Real >= _gonderZamani))
            return;
        _gonderZamani = null;
        var text =
            Entries(TAM_ANAHTARLAR, key => $"{Preferences.GetInt(key)}")
            + Entries(
                ONDALIK_ANAHTARLAR,
                key => Preferences.GetFloat(key).ToString("0.###", CultureInfo.InvariantCulture)
            );
        if (text.Length > 0)
            GameClientController.Send(GameOpcodes.GeniPackets, SubCode, text);
    }

    private static IEnumerable<string> Slots(string prefix, int count) =>
        Enumerable.Range(0, count).Select(slot => prefix + slot);

    private static string Entries(string[] keys, Func<string, string> read) =>
        string.Concat(keys.Where(key => Preferences.Has(Stored(key))).Select(key => $"{key}={read(Stored(key))};"));

    /// <summary>False for an entry with an unknown key or a bad value.</summary>
    private static bool Store(string entry)
    {
        if (entry.Split('=', 2) is not [var key, var value])
            return false;
        if (TAM_ANAHTARLAR.Contains(key) && int.TryParse(value, CultureInfo.InvariantCulture, out var whole))
            Preferences.SetInt(Stored(key), whole);
        else if (
            ONDALIK_ANAHTARLAR.Contains(key)
            && float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && float.IsFinite(number)
        )
            Preferences.SetFloat(Stored(key), number);
        else
            return false;
        return true;
    }

    [ScenePiece(ServiceOrder.AutoPlaySettings)]
    private Component Layout() => Kit.Holder("GenieAyarSenkron");
}
