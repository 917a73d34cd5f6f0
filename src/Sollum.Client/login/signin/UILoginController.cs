namespace Sollum.Client;

/// <summary>The login screen: the form, the server list, and the account's own dialogs.</summary>
public sealed partial class UILoginController : Singleton<UILoginController>
{
    public const string RememberMeKey = "RememberMe";

    /// <summary>The preference that silences the first screens.</summary>
    public const string GirisSesiAnahtari = "StartScreenMute";

    private UIAnimatedPanel? _shownPanel;
    private SceneObject? _loginSceneObject;

    /// <summary>The web links, once the remote configuration or an address table has set them.</summary>
    public static GameURLDatas GameURLDatas
    {
        get => field ??= new();
        set;
    }

    /// <summary>Set for the rest of the run when the player leaves the game to choose another server.</summary>
    public bool FromSelectServer { get; set; }

    public bool bIsMuteSound { get; private set; } = true;

    /// <summary>Whether the player has silenced the first screens.</summary>
    public static bool GirisSesiKapali => Preferences.GetInt(GirisSesiAnahtari) == 1;

    /// <summary>Stores the choice of silence, and applies it.</summary>
    public static void GirisSesiKaydet(bool muted)
    {
        Preferences.SetInt(GirisSesiAnahtari, muted ? 1 : 0);
        Preferences.Save();
        Audio.Volume = muted ? 0 : 1;
    }

    /// <summary>Slides the login form in. A form that is gone, with its screen, is not opened.</summary>
    public void LoginPaneliniAc()
    {
        if (_loginPanel.Live() is not { } panel)
        {
            Log.Warning("[UILoginController] _loginPanel sahnede bagli degil.");
            return;
        }
        ShowPanel(panel);
    }

    /// <summary>The login server cannot be reached: back to the form, with nothing waiting.</summary>
    public void OnConnectionFailed()
    {
        IsWaiting = false;
        _tekrarGirisSonrasi = null;
        _otpPanel.SetActive(false);
        _changePasswordPanel.SetActive(false);
        _patternLock.Object.SetActive(false);
        DesenBilgi.Close(Object.Parent!);
        LoginPaneliniAc();
    }

    public void DisconnectedWithPacketless() => OnConnectionFailed();

    /// <summary>The login link has ended. That matters only while an answer is awaited, and then a lost link is told.</summary>
    public void LoginLinkDropped(bool lost)
    {
        if (!IsWaiting)
            return;
        OnConnectionFailed();
        if (lost)
            UIMessageBoxController.Show("Disconnected", GameClientController.LinkLostText, MessageBoxType.Ok);
    }

    public void MuteToggle(bool on)
    {
        GirisSesiKaydet(on);
        GirisSesiTercihiniYukle();
    }

    public void QuitGame()
    {
        KopmaTakibi.CikisIstendi("giris_ekrani");
        UILauncherController.CloseGame();
    }

    public void Register() => UILauncherController.OpenURL(GameURLDatas.Register);

    protected override void OnAwake()
    {
        _rememberMe.SetSilently(Preferences.GetInt(RememberMeKey) == 1);
        _rememberMe.Changed.Add(on =>
        {
            Preferences.SetInt(RememberMeKey, on ? 1 : 0);
            Preferences.Save();
        });
        DesenKilidiDugmesiKur();
    }

    protected override void OnEnabled()
    {
        GirisSesiTercihiniYukle();
        InstantiateOgre();
        ShowRememberedAccount();
        LoginPaneliniAc();
    }

    protected override void OnUpdate()
    {
        if (bIsMuteSound && Audio.Volume > 0)
            Audio.Volume = 0;
    }

    protected override void OnDisabled()
    {
        Audio.Volume = 1;
        _loginSceneObject.Live()?.Destroy();
        ShowPanel(null);
    }

    private bool IsWaiting
    {
        get => _waitingPanel.Object.IsActiveSelf;
        set => _waitingPanel.Object.SetActive(value);
    }

    private static void ShowError(string message) => UIMessageBoxController.Show("Error", message, MessageBoxType.Ok);

    /// <summary>The form and the server list take turns.</summary>
    private void ShowPanel(UIAnimatedPanel? panel)
    {
        if (panel == _shownPanel)
            return;
        // Leaving the server list ends a link that an account request opened again.
        if (_shownPanel == _serverListPanel)
            LoginClientController.Instance?.Disconnect();
        _shownPanel?.Close(Object.IsActive, null);
        _shownPanel = panel;
        panel?.Open(null);
    }

    /// <summary>Applies the stored choice of silence.</summary>
    private void GirisSesiTercihiniYukle()
    {
        bIsMuteSound = GirisSesiKapali;
        _toggleMute.SetSilently(bIsMuteSound);
        Audio.Volume = bIsMuteSound ? 0 : 1;
        _loginSceneObject.Live()?.Get<SoundSource>()?.IsMuted = bIsMuteSound;
    }

    /// <summary>Makes the background, which also carries the title music.</summary>
    private void InstantiateOgre()
    {
        _defaultBg.SetActive(FromSelectServer);
        _loginSceneObject.Live()?.Destroy();
        if (FromSelectServer)
            return;

        var template =
            (ArayuzTemasi.Calisan == ArayuzTemasi.VARSAYILAN ? KorumaliKaynak.Load<Template>("LoginBG_1098") : null)
            ?? KorumaliKaynak.Load<Template>("loginbg");
        _loginSceneObject = template?.Clone(Object.Parent);
        _loginSceneObject?.MoveToBack();
        PeltaTemasi.GirisArkaPlani(_loginSceneObject, this);
        _loginSceneObject?.Get<SoundSource>()?.IsMuted = bIsMuteSound;

        SoundController.instance?.PlayBackgroudSounds(null);
    }
}
