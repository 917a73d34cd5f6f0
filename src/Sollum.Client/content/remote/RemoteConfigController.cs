using System.Collections;
using System.Text.Json;

namespace Sollum.Client;

/// <summary>
/// Fetches the remote configuration once, and copies each key into the setting that it steers. It comes with the
/// launcher, which waits for it, and may finish before the main scene is in.
/// </summary>
public sealed partial class RemoteConfigController : Singleton<RemoteConfigController>
{
    private const float TimeoutSeconds = 10;

    private static HttpCall? _early;

    /// <summary>The cooldown after equipping an item from the skill bar, in seconds.</summary>
    public static int ItemEquipmentCooldown = 3;

    /// <summary>This build is the one under review at a store, and is judged by the two values below.</summary>
    public static bool isStoreVersion;
    public static string storeApplicationVersion = "";
    public static string strStoreVersionJsonData = "";

    public static RemoteServerData RemoteServerData = new();

    public static event Action? OnFetchCompleted;

    /// <summary>The configuration as fetched, for whoever reads a key after the fetch; empty before.</summary>
    public static RemoteValues Values { get; private set; } = RemoteValues.Empty;

    /// <summary>Seconds between two clearings of unused memory, for a game controller made before or after the fetch.</summary>
    public static int MemoryClearTime = 1800;

    /// <summary>The login screen's two notices, once fetched, for a notice panel made before or after the fetch.</summary>
    public static (string First, string Second)? LoginNotices;

    /// <summary>The configuration has been applied.</summary>
    public bool FetchCompleted { get; private set; }

    protected override void OnAwake() => Run(Fetch());

    [Layout("RemoteConfig")]
    private static SceneObject Layout() => Kit.Holder("RemoteConfig").With(new RemoteConfigController()).Object;

    /// <summary>Sends the request at the start of the run, so that the answer is on its way while the first screens are made.</summary>
    [StartupHook(StartupPhase.BeforeFirstScene)]
    public static void AskEarly()
    {
        _early = new HttpCall(ClientConfig.Current.Web.RemoteConfig) { TimeoutSeconds = TimeoutSeconds };
        if (_early.Address != "")
            _early.Send();
    }

    private IEnumerator Fetch()
    {
        // Whoever waits for the event is created later in this frame.
        yield return null;
        using var call =
            _early ?? new HttpCall(ClientConfig.Current.Web.RemoteConfig) { TimeoutSeconds = TimeoutSeconds };
        _early = null;
        if (call.Address != "")
            yield return call.Send();
        ConfigManager_FetchCompleted(ValuesOf(call));
    }

    private static RemoteValues ValuesOf(HttpCall call)
    {
        var failure = call.Error;
        try
        {
            if (call.Succeeded)
                return RemoteValues.Parse(call.Text);
        }
        catch (JsonException error)
        {
            failure = error.Message;
        }
        if (failure is not null)
            Log.Warning("[RemoteConfigController] uzak yapilandirma alinamadi; varsayilanlar gecerli: " + failure);
        return RemoteValues.Empty;
    }

    private void ConfigManager_FetchCompleted(RemoteValues values)
    {
        Values = values;
        ApplyTimings(values);
        ChooseStoreMode(values);
        SplitAddressOverrides();
        ApplyLoginScreen(values);
        ApplyFeatures(values);
        FetchCompleted = true;
        OnFetchCompleted?.Invoke();
    }

    private static void ChooseStoreMode(RemoteValues values)
    {
        var build = ClientConfig.Current.Version;
        var remoteKey = values.Int(Device.IsIOS ? "DownloadBaseURLsTestKey_IOS" : "DownloadBaseURLsTestKey", 0);
        var ownKey = Device.IsIOS ? build.DownloadBaseURLsTestKey_IOS : build.DownloadBaseURLsTestKey;
        Log.Info($"DownloadBaseURLsTestKey:{remoteKey} - versionDataDownloadBaseURLsTestKey:{ownKey}");

        if (remoteKey == ownKey)
        {
            RemoteServerData = values.Json(
                Device.IsIOS ? "RemoteServerDataIOSTEST" : "RemoteServerDataAndroidTEST",
                RemoteServerData
            );
            RemoteServerData.IsTestData |= Device.IsMobile;
            Preferences.SetString("GetNpcBaseKey_npcbase", "npcmod_deleted");
            isStoreVersion = true;
        }
        else
        {
            RemoteServerData = values.Json("RemoteServerDataOthers", RemoteServerData);
        }
        Log.Info(
            "[RemoteConfigController] uzak yapilandirmadaki sunucu adresleri yok sayildi "
                + $"(ortam {ServerConfig.Environment}); ServerConfig kullanilacak ({ServerConfig.LoginHost}:{ServerConfig.LoginPort})."
        );
    }

    private static void SplitAddressOverrides()
    {
        if (LoginClientController.LoginServeRIPAddress?.Split(':') is [var loginHost, var loginPort, ..])
            (LoginClientController.LoginServeRIPAddress, LoginClientController.LoginPort) = (
                loginHost,
                short.Parse(loginPort)
            );
        if (UICheckAPKUpdate.VersionServerIPAddress.Split(':') is [var versionHost, var versionPort, ..])
            (UICheckAPKUpdate.VersionServerIPAddress, UICheckAPKUpdate.LoginPort) = (
                versionHost,
                short.Parse(versionPort)
            );
    }
}
