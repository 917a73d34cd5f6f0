namespace Sollum.Client;

public sealed partial class GameClientController
{
    private const int ReturnSeconds = 10;
    private const int QuitSeconds = 300;

    /// <summary>The seconds that the player has to read why the game closes.</summary>
    private const int KapanisSaniye = 10;

    private ElAnim.Is? _dcGirisGecikme;
    private ElAnim.Is? _delayedQuitCall;
    private bool _kapanisSayaciBasladi;
    private bool _kapanisYapildi;

    /// <summary>Set while the client moves to a common server, when the end of the link is expected.</summary>
    public bool IsCommonServerLogin { get; set; }

    /// <summary>The box that tells of the current disconnect.</summary>
    public UIMessageBox? DcMessage { get; private set; }

    /// <summary>Leaves the game for the login screen, and forgets all that belonged to the session.</summary>
    public void GoToLoginServer()
    {
        Screen.StaysAwake = true;
        IsInGame = false;
        _dcGirisGecikme?.Durdur();
        _delayedQuitCall?.Durdur();
        Close(ref _msgLoginQueue);

        // What was sent since the drop must not reach the next session, which may be another account's.
        ClearBekleyenPaketler();

        UIInGameController.instance?.Object.SetActive(false);

        CommonServerController.ClearAllDataForDisconnect();
        UILoginController.instance?.GameServerDisconnected();

        // The closing countdown runs on, and so its box stays.
        if (_kapanisSayaciBasladi)
            return;
        DcMessage.Live()?.Destroy();
        DcMessage = null;
    }

    protected override void Disconnected()
    {
        Log.Info("GameClientController OnDisconnected");
        var reason =
            IsBackgroundExit ? "arka_plan_siniri"
            : YenidenBaglanma.EngelMesaji is null ? "beklenmedik"
            : "sunucu_kapatti";
        KopmaTakibi.BaglantiKoptu(reason, IsInGame);

        if (SwallowBackgroundDrop() || UISafeDeviceController.Kisitlandi)
            return;
        if (IsInGame)
            DroppedInGame();
        else
            DroppedBeforeTheWorld();
    }

    /// <summary>The word that a lost link leaves where no countdown follows it.</summary>
    public const string LinkLostText = "Sunucu bağlantısı kesildi.\nDisconnected from server.";

    /// <summary>
    /// A link lost on the way into the world leads back to the login screen at once, and says why, as one lost in the
    /// world does. One that the player ended, by going back or leaving a queue, needs no word.
    /// </summary>
    private void DroppedBeforeTheWorld()
    {
        GoToLoginServer();
        if (DropWasAskedFor || IsCommonServerLogin || _kapanisSayaciBasladi)
            return;
        if (YenidenBaglanma.EngelMesaji is { } blocked)
            ShowDcMessage("Session Closed", blocked, MessageBoxType.Ok, ok: null);
        else
            ShowDcMessage("Disconnected", LinkLostText, MessageBoxType.Ok, ok: null);
    }

    private static void LeaveVoiceChannel() => UIPartyController.instance?.LeaveCurrentPartyChannel(true);

    private void DroppedInGame()
    {
        Screen.StaysAwake = false;
        if (_kapanisSayaciBasladi)
            return;

        if (YenidenBaglanma.EngelMesaji is { } blocked)
        {
            if (ShowDcMessage("Session Closed", blocked, MessageBoxType.Ok, GoToLoginServer) is null)
                GoToLoginServer();
        }
        else if (YenidenBaglanma.Calisiyor)
            YenidenBaglanma.DenemeDustu();
        else if (IsCommonServerLogin)
            LeaveVoiceChannel();
        else if (!YenidenBaglanma.Baslat())
        {
            if (YenidenBaglanma.Etkin)
                AskToLogInAgain();
            else
                ReturnToLoginSoon();
            LeaveVoiceChannel();
        }
    }

    private void ReturnToLoginSoon()
    {
        const string message =
            "Sunucu bağlantısı kesildi. 10 saniye içinde giriş ekranına dönülecek.\nDisconnected from server. Returning to the login screen in 10 seconds.";
        _dcGirisGecikme?.Durdur();
        if (ShowDcMessage("Disconnected", message, MessageBoxType.Ok, GoToLoginServer) is null)
            GoToLoginServer();
        else
            _dcGirisGecikme = ElAnim.Gecikme(ReturnSeconds, GoToLoginServer);
    }

    private void AskToLogInAgain()
    {
        if (
            ShowDcMessage("Disconnect", "Do You Want To Re-Login", MessageBoxType.OkCancel, GoToLoginServer)
                ?.ActionCancel(Host.Quit)
            is not null
        )
            _delayedQuitCall = ElAnim.Gecikme(QuitSeconds, Host.Quit);
    }

    // What the server said before it ended the link, as that the nation has changed, stays in front: the player reads
    // why, and then that the link is gone.
    private UIMessageBox? ShowDcMessage(string title, string message, MessageBoxType type, Action? ok)
    {
        DcMessage = UIMessageBoxController.Show(title, message, type)?.ToggleRaycastTarget(true, false).ActionOK(ok);
        if (DcMessage is not null)
            UIMessageBoxController.instance!.BehindTheOpenBoxes(DcMessage);
        return DcMessage;
    }

    /// <summary>The server says why it is about to close the session.</summary>
    [ReceivePacket(GameOpcodes.SessionClosed)]
    private void ReceivedOturumKapatildi(PacketReader pkt)
    {
        const byte otherDevice = 1;
        var (reason, message) = (pkt.ReadByte(), pkt.ReadString());
        Log.Info($"[Oturum] sunucu kapatiyor neden={reason} mesaj={message}");
        YenidenBaglanma.Engelle(message);
        if (reason == otherDevice)
            KapanisSayaciBaslat();
    }

    /// <summary>Starts the countdown to the exit, once.</summary>
    private void KapanisSayaciBaslat()
    {
        if (_kapanisSayaciBasladi)
            return;
        _kapanisSayaciBasladi = true;
        ShowDcMessage("Session Closed", YenidenBaglanma.EngelMesaji!, MessageBoxType.Ok, OturumuKapatVeCik)
            ?.SetTimer(KapanisSaniye, OturumuKapatVeCik);
        ElAnim.Gecikme(KapanisSaniye + 1, OturumuKapatVeCik);
    }

    /// <summary>Ends the program, because the account plays elsewhere.</summary>
    private void OturumuKapatVeCik()
    {
        if (_kapanisYapildi)
            return;
        _kapanisYapildi = true;
        Log.Info("[Oturum] baska cihazdan giris: oyun kapatiliyor");
        KopmaTakibi.CikisIstendi("baska_cihaz");
        Host.Quit();
    }
}
