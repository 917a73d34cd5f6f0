namespace Sollum.Client;

/// <summary>
/// Push registration: on the first arrival in a zone, subscribes to the topics and tells the game server this device's
/// push token, again whenever the token or the character changes; pushed messages go to the info bar.
/// </summary>
public static class ZqBildirim
{
    /// <summary>The token's sub-opcode of the private-message opcode.</summary>
    public const int TOKEN_ALT_KODU = 17;

    private static bool _basladi;
    private static string _anahtar = "";
    private static string _sonGonderilen = "";
    private static string _sonKarakter = "";

    /// <summary>A zone has been entered: registers the first time in a run, and sends a changed token after.</summary>
    public static void OyunaGirildi()
    {
        try
        {
            if (_basladi)
            {
                Gonder();
                return;
            }
            _basladi = true;
            Guvenli(Jobs.Track(Baslat()));
        }
        catch (Exception error)
        {
            Log.Warning("[ZqBildirim] " + error.Message);
        }
    }

    /// <summary>Forgets the run's registration.</summary>
    [StartupHook(StartupPhase.Registration)]
    public static void Sifirla() => (_basladi, _anahtar, _sonGonderilen, _sonKarakter) = (false, "", "", "");

    /// <summary>"tr" on a Turkish system, otherwise "en".</summary>
    public static string Dil() => Device.Language.StartsWith("tr", StringComparison.OrdinalIgnoreCase) ? "tr" : "en";

    private static async Task Baslat()
    {
        // A platform without a push service is no fault, so this is said without a warning.
        if (Push.Service is not { } servis)
        {
            Log.Info("[ZqBildirim] Push hazir degil: servis yok");
            return;
        }
        string durum;
        try
        {
            durum = await servis.CheckReadiness();
        }
        catch (Exception)
        {
            durum = "hata";
        }
        if (durum != Push.Available)
        {
            Log.Warning($"[ZqBildirim] {servis.ProductName} hazir degil: {durum}");
            return;
        }

        servis.TokenReceived += YeniAnahtar;
        servis.MessageReceived += MesajGeldi;
        _ = servis.Subscribe("tum");
        _ = servis.Subscribe("dil_" + Dil());
        string anahtar;
        try
        {
            anahtar = await servis.RequestToken();
        }
        catch (Exception)
        {
            return;
        }
        if (anahtar.Length > 0)
            YeniAnahtar(anahtar);
    }

    private static void YeniAnahtar(string anahtar)
    {
        _anahtar = anahtar;
        Gonder();
    }

    private static void MesajGeldi(PushMessage mesaj)
    {
        if (mesaj.NotificationBody is { Length: > 0 } metin)
            UIInfoBarController.Write(RichText.Literal(metin));
    }

    private static void Gonder()
    {
        if (_anahtar.Length == 0 || MainPlayer.Instance is not { } me)
            return;
        if (_anahtar == _sonGonderilen && me.strName == _sonKarakter)
            return;
        (_sonGonderilen, _sonKarakter) = (_anahtar, me.strName);
        GameClientController.Send(
            GameOpcodes.PrivateChat,
            TOKEN_ALT_KODU,
            (byte)(Device.IsIOS ? 2 : 1),
            _anahtar,
            Dil()
        );
    }

    private static async void Guvenli(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception error)
        {
            Log.Warning("[ZqBildirim] " + error.Message);
        }
    }
}
