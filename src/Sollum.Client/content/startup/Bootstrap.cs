namespace Sollum.Core;

/// <summary>The last step of the start: leaves the way to the launcher, unless a switch says to skip it.</summary>
public static class Bootstrap
{
    internal const string TAG = "[Bootstrap]";

    /// <summary>Skips the launcher and its version gate, and opens the login screen directly.</summary>
    public static bool AtlaPatcher;

    /// <summary>After such a skip, a development run also logs in by itself.</summary>
    public static bool OtomatikGiris = true;

    private static bool _calisti;

    /// <summary>Logs the servers in use and chooses the way to the login screen, once.</summary>
    [StartupHook(StartupPhase.AfterFirstScene)]
    public static void Baslat()
    {
        if (_calisti)
            return;
        _calisti = true;
        Log.Info($"{TAG} {ServerConfig.Describe()}");
        if (!AtlaPatcher)
        {
            Log.Info($"{TAG} surum kapisi + icerik akisi Loader (UICheckAPKUpdate) tarafindan yurutulecek.");
            return;
        }
        IcerikBaslatici.Baslat();
        LastingObject.With<BootstrapYonlendirici>("BootstrapYonlendirici");
    }
}
