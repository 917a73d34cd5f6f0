using System.Collections;

namespace Sollum.Client;

/// <summary>
/// The launcher, the first screen that the player sees. It waits for the remote configuration, asks the version server
/// whether this build may play, runs the content update, and opens the login screen on START.
/// </summary>
public sealed partial class UICheckAPKUpdate : ClientController
{
    private const int LoginSearchFrames = 300;

    private bool _icerikAkisiBasladi;
    private bool _icerikBitti;
    private bool _isOpeningLogin;

    /// <summary>Raised each time the launcher opens the login screen.</summary>
    public static event Action? OnSampleSceneLoading;

    public static UICheckAPKUpdate? Instance { get; private set; }

    /// <summary>This build is out of date, and START leads nowhere.</summary>
    public bool UpdateRequired { get; set; }

    /// <summary>The application's version as the player sees it: of three parts joined by "-", only the last two.</summary>
    public static string UygulamaSurumu() =>
        ClientApp.Version.Split('-') switch
        {
            [""] => typeof(ClientApp).Assembly.GetName().Version!.ToString(2),
            [_, var major, var minor] => $"{major}.{minor}",
            _ => ClientApp.Version,
        };

    /// <summary>Locks START and shows the bar, for a download that is not the launcher's own.</summary>
    public void ShowProgress()
    {
        _btnStart.Interactable = false;
        _progressObject.SetActive(true);
    }

    /// <summary>Opens the login screen behind the transition picture, and destroys the launcher.</summary>
    public void LoadLevel()
    {
        var transition = UITransactionImageController.instance;
        transition?.SetImage("login");
        if (transition is null)
            Open();
        else
            transition.FadeIn(Open);

        void Open()
        {
            UILoginController.instance?.Object.SetActive(true);
            _destroyObject.Destroy();
            RaiseLoginOpened();
            transition?.FadeOut();
        }
    }

    protected override void OnCreated()
    {
        Instance = this;
        _progressObject.SetActive(false);
        _imgProgress.FillAmount = 0;
        ShowVersion(contentVersion: 0);
        LinkPatcher(true);
        Log.Written += ShowError;
        RemoteConfigController.OnFetchCompleted += StartVersionQuery;
        _txtUpdate.Text = "Checking Version";
        WireButtons();
        Audio.Volume = UILoginController.GirisSesiKapali ? 0 : 1;

        _txtObTest.Text = "ClientID:RiDiveru";
        _updatePanel.SetActive(false);
        BaslatKilitle(true);
        LauncherDuyuru.Kur(Transform, _btnStart);
        Run(WaitForRemoteConfig());
    }

    protected override void OnStarted()
    {
        // Others set the volume while the scene is created.
        if (UILoginController.GirisSesiKapali)
            Audio.Volume = 0;
    }

    protected override void OnDestroyed()
    {
        Log.Written -= ShowError;
        RemoteConfigController.OnFetchCompleted -= StartVersionQuery;
        LinkPatcher(false);
        base.OnDestroyed();
    }

    private void WireButtons()
    {
        _btnUpdate.Clicked.Add(UpdateGameApk);
        _btnApkDownload.Clicked.Add(DownloadApk);
        _btnStart.Clicked.Add(BaslatTiklandi);
        _btnNews.Clicked.Add(OpenWebSite);
        _btnSettings.Clicked.Add(OpenWebSite);
        _btnWebsite.Clicked.Add(OpenCommunity);
        _toggleMute.Changed.Add(MuteToggle);
        _btnClose.Clicked.Add(Host.Quit);
    }

    private static void OpenWebSite() => UILauncherController.OpenURL(UILoginController.GameURLDatas.WebSite);

    private static void OpenCommunity() => UILauncherController.OpenURL(UILoginController.GameURLDatas.DiscordLink);

    private void MuteToggle(bool isOn)
    {
        _toggleMute.SetSilently(false);
        OpenCommunity();
    }

    private void ShowVersion(int contentVersion) =>
        _txtVersion.Text =
            "Version "
            + UygulamaSurumu()
            + (contentVersion >= 1 ? $"  <size=70%>(content {contentVersion})</size>" : "");

    // The log speaks on any thread.
    private void ShowError(LogEntry entry)
    {
        if (entry.Level < LogLevel.Error)
            return;
        var text = $"{entry.Message}\n{entry.Exception?.StackTrace}";
        if (!text.Contains("NATIVE PLUG"))
            Jobs.Post(() => _txtDetail.Live()?.Text = text);
    }

    private void IcerikAkisiniBaslat()
    {
        if (_icerikAkisiBasladi)
            return;
        _icerikAkisiBasladi = true;
        Run(FollowContentUpdate());
    }

    private IEnumerator FollowContentUpdate()
    {
        // What the update rebuilds lives in the main scene, which takes the launcher in once it is there.
        while (Object.Scene?.Path == ArayuzTemasi.SAHNE_LAUNCHER)
            yield return null;
        IcerikBaslatici.Baslat();
        Log.Info("[PatchUI] icerik akisi basladi: " + IcerikIndirici.Taban());
        while (!IcerikBaslatici.Bitti)
        {
            IlerlemeyiGoster(IcerikBaslatici.Yuzde, IcerikBaslatici.Mesaj);
            yield return null;
        }
        IlerlemeyiGoster(IcerikBaslatici.Yuzde, IcerikBaslatici.Mesaj);

        if (IcerikBaslatici.Basarili)
            Log.Info("[PatchUI] guncelleme tamamlandi; START bekleniyor: " + IcerikBaslatici.Mesaj);
        else
            Log.Warning(
                "[PatchUI] guncelleme basarisiz; katalog ve paketteki kopyalarla devam, START bekleniyor: "
                    + IcerikBaslatici.Mesaj
            );
        _icerikBitti = true;
        _txtUpdate.Text = IcerikBaslatici.Basarili
            ? "Update completed  -  press START"
            : "Update failed  -  press START to continue";
        BaslatKilitle(false);
    }

    private void IlerlemeyiGoster(float fraction, string message)
    {
        fraction = Maths.Clamp01(fraction);
        _progressObject.SetActive(true);
        _imgProgress.FillAmount = fraction;
        var gap = PeltaTemasi.Bu(this) ? "  " : "\n";
        _txtUpdate.Text =
            $"Updating (%{MathF.Round(fraction * 100)}){gap}{(message == "" ? "Checking for updates" : message)}";
    }

    private void BaslatTiklandi()
    {
        if (_icerikBitti && !UpdateRequired && !_isOpeningLogin)
            Run(OpenLoginWhenItExists());
    }

    private IEnumerator OpenLoginWhenItExists()
    {
        _isOpeningLogin = true;
        BaslatKilitle(true);
        for (var frame = 0; frame < LoginSearchFrames; frame++)
        {
            if (LoginEkraniniAc())
            {
                AcilisOlcer.Isaret("giris (login) ekrani acildi");
                yield break;
            }
            yield return null;
        }
        Log.Error("[PatchUI] UILoginController bulunamadi; Loader acik birakildi.");
        _isOpeningLogin = false;
        BaslatKilitle(false);
    }

    private bool LoginEkraniniAc()
    {
        if (UpdateRequired)
            return true;
        if (UILoginController.instance is not { } login)
            return false;
        login.Object.SetActive(true);
        login.LoginPaneliniAc();
        RaiseLoginOpened();
        _destroyObject.SetActive(false);
        Log.Info("[PatchUI] Login ekrani acildi, Loader kapatildi.");
        ItemsController.TablolariOndenCoz();
        return true;
    }

    // One subscriber's failure must not keep the others from setting themselves up, nor the launcher open.
    internal static void RaiseLoginOpened()
    {
        foreach (var subscriber in Delegate.EnumerateInvocationList(OnSampleSceneLoading))
        {
            try
            {
                subscriber();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
