namespace Sollum.Client;

/// <summary>The game as a whole, for whoever hosts it: the executable, or a test.</summary>
public static class ClientApp
{
    /// <summary>The application's own version.</summary>
    public static string Version =>
        Device.IsIOS ? ClientConfig.Current.Version.IOS_VERSION : ClientConfig.Current.Version.ANDROID_VERSION;

    /// <summary>
    /// Checks the declared orders, applies a configuration, runs the start-up hooks and loads the first scene. Frames do
    /// the rest.
    /// </summary>
    public static void Launch(ClientConfig config)
    {
        // A tie in an order would leave it to chance what draws in front or restyles first.
        DeclaredOrder.Check();
        Configure(config);
        Host.Launch(typeof(ClientApp).Assembly, KorumaliBaslangic.LoadScene);
    }

    /// <summary>Hands a configuration to the services that depend on it, and starts nothing.</summary>
    public static void Configure(ClientConfig config)
    {
        ClientConfig.Current = config;
        Host.ShippedFolder = config.Content.ShippedFolder;
        OturumKriptosu.Modulus = config.Servers.LoginPublicKey;
        YenidenBaglanma.Etkin = config.Servers.Reconnect;
        Bootstrap.AtlaPatcher |= config.Servers.SkipLauncher;
        AssetPack.Resolver = PackNamed;
        Links.Unopened = LinkNotice.Tell;
    }

    private static AssetPack? PackNamed(string name) =>
        KorumaliKaynak.TryGetPack(name, out var pack) ? pack : NewBundleLoader.instance?.BundleAl(name);
}
