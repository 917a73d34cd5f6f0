using System.Security.Cryptography;
using System.Text;

namespace Sollum.Client;

/// <summary>The disconnect journal: notes what happens around lost links, and tells the game server when it next can.</summary>
public static partial class KopmaTakibi
{
    private static readonly string _acilis = Guid.NewGuid().ToString("N")[..8];
    private static string _giris = "-";
    private static Reachability _ag;
    private static DateTime _arkaPlanUtc;
    private static bool _arkaPlanda;

    private static long SecondsInBackground => (long)(Time.UtcNow - _arkaPlanUtc).TotalSeconds;

    /// <summary>Loads what earlier runs could not send, and starts listening.</summary>
    [StartupHook(StartupPhase.AfterFirstScene)]
    public static void Baslat()
    {
        Load(Path.Combine(Host.DataFolder, "zq_kopma_kuyrugu.json"));
        _ag = Network.Reachability;

        if (!string.IsNullOrEmpty(ZqHata.OncekiOzet))
            Ekle("ONCEKI_OTURUM", ZqHata.OncekiOzet);

        LastingObject.With<KopmaTakibiDinleyici>("KopmaTakibi");
    }

    /// <summary>A session has begun: later events name it by a digest of its token.</summary>
    public static void OturumBasladi(string? jeton) => _giris = GirisKimligi(jeton);

    /// <summary>Notes a dropped game link.</summary>
    public static void BaglantiKoptu(string neden, bool oyunda) =>
        Ekle(
            "BAGLANTI_KOPTU",
            $"neden={neden};oyunda={Flag(oyunda)};arkaPlanda={Flag(_arkaPlanda)}"
                + (_arkaPlanda ? $";arkaPlanSn={SecondsInBackground}" : "")
        );

    /// <summary>Notes that the program was asked to end, and where.</summary>
    public static void CikisIstendi(string yer) => Ekle("OYUNCU_CIKIS_ISTEDI", "yer=" + yer);

    /// <summary>Notes a move to or from the background.</summary>
    internal static void Duraklama(bool duraklat)
    {
        if (duraklat == _arkaPlanda)
            return;

        _arkaPlanda = duraklat;
        if (duraklat)
        {
            _arkaPlanUtc = Time.UtcNow;
            Ekle("ARKA_PLAN", $"oyunda={Flag(Oyunda())}");
        }
        else
            Ekle("ON_PLAN", $"sureSn={SecondsInBackground};bagli={Flag(Bagli())}");
    }

    /// <summary>Notes the end of the program.</summary>
    internal static void Kapaniyor() => Ekle("UYGULAMA_KAPANDI", $"oyunda={Flag(Oyunda())}");

    /// <summary>Notes a change of network.</summary>
    internal static void AgKontrol()
    {
        var (old, now) = (_ag, Network.Reachability);
        _ag = now;
        if (now != old)
            Ekle("AG_DEGISTI", $"eski={AgAdi(old)};bagli={Flag(Bagli())}");
    }

    private static string GirisKimligi(string? jeton) =>
        string.IsNullOrEmpty(jeton)
            ? "-"
            : Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(jeton)), 0, 8);

    private static string AgAdi(Reachability network) =>
        network switch
        {
            Reachability.Carrier => "zeduv",
            Reachability.LocalNetwork => "wifi",
            _ => "yok",
        };

    private static bool Oyunda() => GameClientController.IsInGame;

    private static bool Bagli() => GameClientController.Instance.Live() is { BagliMi: true };

    private static int Flag(bool value) => value ? 1 : 0;
}
