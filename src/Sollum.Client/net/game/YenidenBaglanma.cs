using System.Collections;

namespace Sollum.Client;

/// <summary>The automatic reconnect: logs in again with the same token and puts the same character back into the world.</summary>
public sealed partial class YenidenBaglanma : Component
{
    /// <summary>The seconds that one attempt may take.</summary>
    public const int DENEME_SURESI = 20;

    /// <summary>The number of attempts.</summary>
    public const int AZAMI_DENEME = 10;

    private static YenidenBaglanma? _ornek;
    private static string _ip = "";
    private static int _port;
    private static string _jeton = "";
    private static string _surum = "1";
    private static string _karakter = "";

    // Auto-play was running when the reconnect began, so it is resumed once back in the game.
    private static bool _genieAcikti;

    /// <summary>The switch of the whole flow, from the configuration.</summary>
    public static bool Etkin { get; set; }

    /// <summary>Why reconnecting is forbidden, until the next connection to a game server.</summary>
    public static string? EngelMesaji { get; private set; }

    /// <summary>Whether a reconnect is running.</summary>
    public static bool Calisiyor { get; private set; }

    /// <summary>Remembers the game server and the token, and lifts a block.</summary>
    public static void OturumHatirla(string host, int port, string token, string version)
    {
        EngelMesaji = null;
        KopmaTakibi.OturumBasladi(token);
        (_ip, _port, _jeton) = (host, port, token);
        if (!string.IsNullOrEmpty(version))
            _surum = version;
    }

    /// <summary>Remembers the character that was started.</summary>
    public static void KarakterHatirla(string? name)
    {
        if (!string.IsNullOrEmpty(name))
            _karakter = name;
    }

    /// <summary>Forbids reconnecting, with the reason that the disconnect box will show.</summary>
    public static void Engelle(string? message)
    {
        EngelMesaji = string.IsNullOrEmpty(message) ? "Your session was closed by the server." : message;
        Iptal();
        Log.Info("[YenidenBaglanma] engellendi: " + EngelMesaji);
    }

    /// <summary>Cancels a running reconnect.</summary>
    public static void Iptal()
    {
        if (!Calisiyor)
            return;
        _ornek!.StopRoutines();
        _ornek.CloseBox();
        Calisiyor = false;
        Log.Info("[YenidenBaglanma] iptal edildi (oyun arka plana alindi).");
    }

    /// <summary>Whether a reconnect could start now.</summary>
    public static bool Denenebilir() =>
        Etkin && EngelMesaji is null && !Calisiyor && _ip != "" && _jeton != "" && _karakter != "";

    /// <summary>Starts a reconnect if one may start, and says whether it did.</summary>
    public static bool Baslat()
    {
        if (!Denenebilir())
            return false;

        _genieAcikti = AutoPlay.IsRunning;
        _ornek = _ornek.Live() ?? LastingObject.With<YenidenBaglanma>("YenidenBaglanma");
        Calisiyor = true;
        _ornek.Run(_ornek.Akis());
        return true;
    }

    /// <summary>The link of the current attempt has dropped.</summary>
    public static void DenemeDustu() => _ornek?._denemeDustu = true;

    /// <summary>The own-character record has been applied: the player is back.</summary>
    public static void OyunaGirildi() => _ornek?._oyunaGirdi = true;

    /// <summary>The character list has arrived, so a running reconnect can select its character.</summary>
    public static void KarakterListesiGeldi()
    {
        if (Calisiyor)
            _ornek!.Run(KarakterSec());
    }

    /// <summary>Whether a zone is loading, for which an attempt waits beyond its time.</summary>
    public static bool SahneYukleniyor() => SceneController.instance is { Yukleniyor: true };

    private static IEnumerator KarakterSec()
    {
        yield return null;
        CommonServerController.ClearAllDataForDisconnect();

        if (UICharacterSelectController.instance?.OtomatikSec(_karakter) != true)
            Log.Warning("[YenidenBaglanma] karakter secilemedi: " + _karakter);
    }
}
