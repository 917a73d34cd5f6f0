namespace Sollum.Config;

/// <summary>
/// The one place that the client takes its endpoints from: two profiles and the rule that picks one. It is the
/// "servers.profiles" section of the configuration.
/// </summary>
public sealed class ServerConfig
{
    public const string ResourceName = "ServerConfig";
    public const string PlatformFolder = "Android";

    public Profile local = new();
    public Profile remote = new();

    /// <summary>Used in development runs.</summary>
    public ServerEnvironment editorEnvironment;
    public ServerEnvironment buildEnvironment;
    public bool forceEnvironment;
    public ServerEnvironment forcedEnvironment;

    private static ServerConfig? _instance;
    private static ServerEnvironment? _runtimeOverride;

    public static ServerConfig Instance => ClientConfig.Current.Servers.Profiles ?? (_instance ??= BuiltIn());

    public static ServerEnvironment Environment =>
        _runtimeOverride
        ?? (
            Instance.forceEnvironment ? Instance.forcedEnvironment
            : Host.IsDevelopment ? Instance.editorEnvironment
            : Instance.buildEnvironment
        );

    public static Profile Active => Environment == ServerEnvironment.Local ? Instance.local : Instance.remote;

    public static string LoginHost => Active.host;

    public static int LoginPort => Active.loginPort;

    public static int VersionPort => Active.versionPort;

    public static int GamePort => Active.gamePort;

    /// <summary>The content server's root address.</summary>
    public static string PatchKoku => YayinPatchKoku;

    /// <summary>The folder of the manifest and its files; empty when there is no content server.</summary>
    public static string PatchBaseUrl => UnderContentRoot(PlatformFolder + "/");

    public static string LocalDataPath => Host.DataFolder;

    private static string YayinPatchKoku => ClientConfig.Current.Content.Root;

    /// <summary>The address of a path below the content root; empty when there is no content server.</summary>
    public static string UnderContentRoot(string path) => PatchKoku == "" ? "" : $"{PatchKoku.TrimEnd('/')}/{path}";

    /// <summary>Forces an environment for the rest of the run; null goes back to the configured rule.</summary>
    public static void OverrideEnvironment(ServerEnvironment? environment)
    {
        _runtimeOverride = environment;
        Log.Info($"[ServerConfig] Ortam -> {Environment} ({LoginHost})");
    }

    public static string Describe() =>
        $"[{Environment}] host={LoginHost} login={LoginPort} version={VersionPort} game={GamePort} patch={PatchBaseUrl}";

    private static ServerConfig BuiltIn()
    {
        var live = new Profile
        {
            host = ClientConfig.Current.Servers.LiveHost,
            loginPort = 29102,
            versionPort = 29102,
            gamePort = 29001,
        };
        Log.Info($"[ServerConfig] profil yok; {ResourceName} (gomulu Zq) kullaniliyor: {live.host} {YayinPatchKoku}");
        return new ServerConfig { local = live, remote = live };
    }

    /// <summary>The endpoints of one environment. The version server is on the login server's host.</summary>
    public sealed class Profile
    {
        public string host = "127.0.0.1";
        public int loginPort = 19102;
        public int versionPort = 19101;
        public int gamePort = 19001;

        /// <summary>A note for the operator; content always comes from <see cref="PatchBaseUrl"/>.</summary>
        public string patchBaseUrl = "";
    }
}
