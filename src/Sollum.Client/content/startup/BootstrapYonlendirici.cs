namespace Sollum.Core;

/// <summary>Hides the launcher and opens the login screen as soon as the main scene has one.</summary>
public sealed class BootstrapYonlendirici : Component
{
    private const string TAG = Bootstrap.TAG;
    private const int MaxFrames = 301;

    private int _deneme;

    protected override void OnUpdate()
    {
        if (_deneme++ >= MaxFrames)
        {
            Log.Warning($"{TAG} login ekrani bulunamadi; Bootstrap durduruldu.");
            Object.Destroy();
        }
        else if (Scenes.Find<UILoginController>() is { } login)
        {
            Open(login);
        }
    }

    private void Open(UILoginController login)
    {
        var launchers = Scenes.AllRoots().Where(root => root is { IsActive: true, Name: "Loader" }).ToList();
        launchers.ForEach(root => root.SetActive(false));
        if (launchers.Count > 0)
            Log.Info($"{TAG} yukleme ekrani kapatildi (Loader x{launchers.Count})");

        login.Object.SetActive(true);
        login.LoginPaneliniAc();
        // Much of the game sets itself up on this event, and nothing else would raise it.
        UICheckAPKUpdate.RaiseLoginOpened();
        Log.Info($"{TAG} login ekrani acildi (patcher atlandi).");

        Enabled = false;
        if (Host.IsDevelopment && Bootstrap.OtomatikGiris)
            Object.Add<OtoGirisYonlendirici>();
        else
            Object.Destroy();
    }
}
