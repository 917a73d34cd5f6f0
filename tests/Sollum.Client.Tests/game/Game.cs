using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>
/// The real client on a <see cref="Stage"/>, with a sandbox of its own and the starter content. A new one has not been
/// launched yet, so that a scenario can first arrange the server, the configuration or the data folder. Each
/// <c>To…</c> method plays on from wherever the game is; features add theirs as further parts of this class.
/// </summary>
public sealed partial class Game : Stage
{
    private bool _launched;

    /// <param name="dataFolder">The folder of an earlier run.</param>
    /// <param name="sandbox">Changes the sandbox's options.</param>
    public Game(string? dataFolder = null, Func<SandboxOptions, SandboxOptions>? sandbox = null)
        : base(dataFolder)
    {
        // The timed events start when a scenario asks, never in the middle of another's story.
        var options = SandboxOptions.Serving(Content) with
        {
            Time = Clock,
            Record = true,
            Seed = 1,
            RunsEvents = false,
        };
        Server = new SandboxServer(sandbox?.Invoke(options) ?? options);
        var wire = new WireWatch(Server);
        SettleWhen(wire.IsQuiet, wire.Describe);
        Config = ClientConfig.Parse(ClientConfigFile.For(Server));
        // The daily gifts would cover the screen at every first login; the scenarios of the gifts and the journey let
        // them open, and a data folder of an earlier run keeps its own choice.
        if (!Preferences.Has(UIDailyGiftsController.DontOpenWhenLoginKey))
            Preferences.SetInt(UIDailyGiftsController.DontOpenWhenLoginKey, 1);
    }

    /// <summary>Lets the daily gifts open by themselves at login, as for a new player.</summary>
    public Game OpensDailyGifts()
    {
        Preferences.Delete(UIDailyGiftsController.DontOpenWhenLoginKey);
        return this;
    }

    /// <summary>The packed starter content. It is built once for all scenarios, which must leave it as it is.</summary>
    public static Release Content =>
        field ??= StarterContent.Ensure(Path.Combine(RepositoryRoot, "artifacts", "test-content"));

    public SandboxServer Server { get; }

    /// <summary>What the client will be launched with.</summary>
    public ClientConfig Config { get; set; }

    /// <summary>Starts the client as its executable does, on the data folder as it is. No frame has run yet.</summary>
    public Game Launch()
    {
        if (!_launched)
            ClientApp.Launch(Config);
        _launched = true;
        return this;
    }

    /// <summary>Opens the resources and fills the store, but loads no scene: for testing a piece on its own.</summary>
    public Game WithContentOnly()
    {
        FillStore();
        ClientApp.Configure(Config);
        OwnTypes.Register(typeof(ClientApp).Assembly);
        GameLayers.Define();
        KorumaliKaynak.Kur();
        new SceneObject("Packs").Add<NewBundleLoader>();
        return this;
    }

    /// <summary>Plays on until the launcher offers START. Unless already launched, it finds the content in its store.</summary>
    public Game ToLauncher()
    {
        if (!_launched)
            FillStore();
        Launch();
        Until(() => IcerikBaslatici.Bitti, seconds: 30);
        UntilShown("press START");
        return this;
    }

    /// <summary>Plays on until the login screen is open.</summary>
    public Game ToLogin()
    {
        if (_launched && UICheckAPKUpdate.Instance is { Object.IsActive: false })
            return this;
        ToLauncher();
        Click("btnStart");
        Until(() => !UICheckAPKUpdate.Instance!.Object.IsActive);
        // The login panel slides in.
        Run(1);
        return this;
    }

    /// <summary>Leaves the store as a finished download would.</summary>
    public void FillStore()
    {
        var served = Server.Options.Content!;
        Directory.CreateDirectory(IcerikDeposu.Klasor);
        File.Copy(served.ManifestFile, IcerikDeposu.YerelManifestYolu, overwrite: true);
        foreach (var entry in IcerikDeposu.Manifest!.Entries)
        {
            File.Copy(
                Path.Combine(served.DownloadFolder, entry.file),
                IcerikDeposu.PathOf(entry.file)!,
                overwrite: true
            );
            IcerikDeposu.DogrulandiIsaretle(entry.file, entry.hash);
        }
    }

    public override void Dispose()
    {
        using (Server)
            base.Dispose();
        if (Server.Faults is [var first, ..])
            Assert.Fail("A feature of the sandbox threw:\n" + first);
    }
}
