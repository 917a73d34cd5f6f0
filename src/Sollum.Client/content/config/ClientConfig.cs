namespace Sollum.Config;

/// <summary>
/// The one configuration file: every host, port, address, key and switch of a build. docs/configuration.md lists its
/// keys.
/// </summary>
public sealed partial record ClientConfig
{
    /// <summary>The configuration of this run, set before the first start-up hook.</summary>
    public static ClientConfig Current { get; set; } = new();

    public ServerSettings Servers { get; init; } = new();

    public ContentSettings Content { get; init; } = new();

    public WebSettings Web { get; init; } = new();

    public GameVersionData Version { get; init; } = new();

    public VoiceSettings Voice { get; init; } = new();

    /// <summary>The version, login and game servers.</summary>
    public sealed record ServerSettings
    {
        /// <summary>The live login host, used on the standard ports when there are no profiles.</summary>
        public string LiveHost { get; init; } = "";

        public ServerConfig? Profiles { get; init; }

        /// <summary>The login server's RSA modulus, 2048 bits in Base64. The exponent is 65537.</summary>
        public string LoginPublicKey { get; init; } = "";

        /// <summary>Whether a dropped game link is reopened without asking.</summary>
        public bool Reconnect { get; init; }

        /// <summary>Whether the start skips the launcher's version gate and content update, and opens the login screen.</summary>
        public bool SkipLauncher { get; init; }

        public string TestServerName { get; init; } = "Test Server";

        /// <summary>The hosts of the two test login servers that the debug actions point the next login at.</summary>
        public string TestLoginA { get; init; } = "127.0.0.1";

        /// <inheritdoc cref="TestLoginA"/>
        public string TestLoginB { get; init; } = "127.0.0.1";
    }

    /// <summary>Where content comes from, and the keys that open and vouch for it.</summary>
    public sealed record ContentSettings
    {
        /// <summary>The content server's address; empty when there is none.</summary>
        public string Root { get; init; } = "";

        /// <summary>The read-only files that came with the game; in the file, relative to the file's folder.</summary>
        public string ShippedFolder { get; init; } = "shipped";

        public byte[] Key { get; init; } = [];

        public string KeyLabel { get; init; } = "";

        public string NonceLabel { get; init; } = "";

        /// <summary>The RSA modulus that manifests are signed under, 3072 bits in Base64.</summary>
        public string ManifestPublicKey { get; init; } = "";

        public string LegacyKey { get; init; } = "";

        public byte[] LegacyIv { get; init; } = [];
    }

    /// <summary>Web pages and services.</summary>
    public sealed record WebSettings
    {
        /// <summary>The product's web site, and the default of every link.</summary>
        public string Site { get; init; } = "";

        /// <summary>The address of the remote configuration document; empty when there is none.</summary>
        public string RemoteConfig { get; init; } = "";

        public string TrustedDevicePage { get; init; } = "";

        /// <summary>The product's own domain, the only one that updates and official mods come from.</summary>
        public string Domain { get; init; } = "";

        /// <summary>The hosts of the outside chat platform's invitation links.</summary>
        public string[] InviteHosts { get; init; } = [];

        /// <summary>The web store of voice messages: what the game server names for them must lie under it; empty
        /// takes the server's word.</summary>
        public string VoiceStore { get; init; } = "";
    }

    /// <summary>Live voice chat.</summary>
    public sealed record VoiceSettings
    {
        /// <summary>The voice relay as host and port ("127.0.0.1:19201"); empty when there is none.</summary>
        public string Relay { get; init; } = "";
    }
}
