namespace Sollum.Config;

/// <summary>The versions that this build reports and is judged by; the "version" section of the configuration.</summary>
public sealed class GameVersionData
{
    public string IOS_VERSION = "2.1";

    /// <summary>The application's version everywhere but on iOS.</summary>
    public string ANDROID_VERSION = "2.1";

    // A server whose marker differs from the build's offers an optional update.
    public string IOS_MINI_VERSION = "0";
    public string APK_MINI_VERSION = "0";
    public string PLAY_STORE_MINI_VERSION = "0";

    /// <summary>This Android build was installed from an APK, not from the store.</summary>
    public bool IsAPK;

    /// <summary>
    /// A remote configuration with the same key puts the build into store-version mode. The remote default is 0, so a
    /// released build needs another value.
    /// </summary>
    public int DownloadBaseURLsTestKey;
    public int DownloadBaseURLsTestKey_IOS;
}
