namespace Sollum.Client;

/// <summary>
/// The testers' debug actions: the frame-rate counter shown or hidden, and the next login pointed at one of the two
/// test login servers with the version text that goes with it. They keep nothing; a restart brings back the configured
/// servers and version.
/// </summary>
public static class DebugOptions
{
    /// <summary>The ports of login servers A and B; their hosts are settings.</summary>
    public const int TestLoginPort = 19100,
        QuessaLoginPort = 19101;

    /// <summary>Shows the frame-rate counter when it is hidden, and hides it when it is shown; without one, nothing.</summary>
    public static void FpsCounterToggle()
    {
        if (Scenes.Find<FpsCounter>() is { } counter)
            counter.Object.SetActive(!counter.Object.IsActive);
    }

    /// <summary>Points the next login at login server A, and presents the version that it accepts.</summary>
    public static void SetTESTServerLogin() =>
        PointLoginAt(ClientConfig.Current.Servers.TestLoginA, TestLoginPort, "2.3");

    /// <summary>Points the next login at login server B, and presents the version that it accepts.</summary>
    public static void SetQUESSALogin() =>
        PointLoginAt(ClientConfig.Current.Servers.TestLoginB, QuessaLoginPort, "2.2");

    // An open link is left alone: the address is read when the next one is made.
    private static void PointLoginAt(string host, int port, string version)
    {
        (LoginClientController.LoginServeRIPAddress, LoginClientController.LoginPort) = (host, port);
        // The game controller's version data is this record, so the version gate and the loading screen read it.
        ClientConfig.Current.Version.ANDROID_VERSION = version;
        Log.Info($"[DebugOptions] next login: {host}:{port}, version {version}");
    }
}
