namespace Sollum.Core;

/// <summary>For development runs: logs in with the saved account and goes on into the world, a step at a time.</summary>
public sealed class OtoGirisYonlendirici : Component
{
    private const string TAG = "[OtoGiris]";
    private const float StepSeconds = 0.1f;

    private float _bekleme;
    private bool _loginDenendi;
    private bool _sunucuSecildi;
    private bool _connectDenendi;
    private bool _karakterDenendi;

    protected override void OnUpdate()
    {
        _bekleme += Time.UnscaledDelta;
        if (_bekleme < StepSeconds)
            return;
        _bekleme = 0;

        if (MainPlayer.Instance is { IsInGame: true })
            End("oyuna girildi; otomasyon kapandi.");
        else if (!_loginDenendi)
            TryLogin();
        else if (!_connectDenendi)
            TryConnect();
        else if (!_karakterDenendi)
            TryCharacter();
    }

    private void TryLogin()
    {
        if (UILoginController.instance is not { Object.IsActive: true } login)
            return;
        _loginDenendi = true;
        if (!login.OtomatikGirisDene())
            End("kayitli hesap yok; bu seferlik elle giris (girisin kaydedilecek).");
    }

    private void TryConnect()
    {
        if (!_sunucuSecildi && Scenes.Find<UIServerListElement>(activeOnly: true) is { } row)
        {
            Log.Info($"{TAG} ilk sunucu otomatik seciliyor");
            row.ToggleValueChanged(true);
            _sunucuSecildi = true;
        }
        _connectDenendi = _sunucuSecildi && UILoginController.instance?.OtomatikConnectDene() == true;
    }

    private void TryCharacter() =>
        _karakterDenendi =
            UICharacterSelectController.instance is { Object.IsActive: true } list && list.OtomatikBaslatDene();

    private void End(string reason)
    {
        Log.Info($"{TAG} {reason}");
        Object.Destroy();
    }
}
