/*
 * Packs content into a temporary release folder and runs a game whose server hands it out, so that
 * tests can publish files, tamper with them and watch the client update. Publish and EditManifest
 * write to the release through one packer, and the game reads from that same release. Finish then
 * runs a client routine on Loader and steps the game until the routine reports its end. Web's
 * request record and its one interceptor belong to the whole instance, so a later Answer replaces
 * an earlier one.
 */
using Microsoft.AspNetCore.Http;
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>A content server with a little content of the test's own, and a client that is configured for it.</summary>
public sealed class Publisher : IDisposable
{
    private readonly Release _release = new(Directory.CreateTempSubdirectory("sollum-release-").FullName);
    private readonly Packer _packer = new(ServerKeys.Load(Game.Content.KeysFile));

    public Publisher()
    {
        // Packs an empty set first, so that the release has a manifest before the game is started
        // on it.
        Publish(_ => { });
        Game = new Game(sandbox: options => options with { Content = _release });
        ClientApp.Configure(Game.Config);
        OwnTypes.Register(typeof(ClientApp).Assembly);
        Loader = new SceneObject("Packs").Add<NewBundleLoader>();
    }

    public Game Game { get; }

    public NewBundleLoader Loader { get; }

    public Release Release => _release;

    public WebSide Web => Game.Server.Web;

    /// <summary>The requests for anything but the manifest and its signature.</summary>
    public WebRequestLine[] Downloads => [.. Web.Requests.Where(request => !request.Path.Contains("content_manifest"))];

    public static byte[] Noise(int length, int seed = 1)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Starts from an empty set on each call, so content of an earlier call must be added again to
    /// stay in the manifest.
    /// </summary>
    public Manifest Publish(Action<ContentSet> fill)
    {
        var content = new ContentSet();
        fill(content);
        return _packer.Pack(content, _release);
    }

    /// <summary>
    /// Single throws unless the new manifest lists exactly one bundle.
    /// </summary>
    public Manifest.Entry PublishFile(string name, byte[] bytes) =>
        Publish(content => content.AddFile(name, bytes)).Bundles.Single();

    /// <summary>Changes the manifest's text, and signs the result.</summary>
    public void EditManifest(string from, string to) =>
        _packer.WriteManifest(
            System.Text.Encoding.UTF8.GetBytes(File.ReadAllText(_release.ManifestFile).Replace(from, to)),
            _release
        );

    public string ServedPath(Manifest.Entry entry) => Path.Combine(_release.DownloadFolder, entry.File);

    public static string StoredPath(Manifest.Entry entry) => Path.Combine(IcerikDeposu.Klasor, entry.File);

    /// <summary>Answers the next requests for a file in the server's place.</summary>
    public void Answer(Manifest.Entry entry, Func<HttpContext, Task> answer, int times = 1) =>
        Web.Intercept = (context, next) =>
            context.Request.Path.Value!.EndsWith(entry.File) && Interlocked.Decrement(ref times) >= 0
                ? answer(context)
                : next(context);

    /// <summary>Runs the whole update, and gives what it ended with.</summary>
    public (bool Succeeded, string Status) Update() => Finish(end => IcerikIndirici.Guncelle(null, end, false));

    public (bool Succeeded, string Status) Finish(Func<Action<bool, string>, System.Collections.IEnumerator> routine)
    {
        (bool, string)? result = null;
        Loader.Run(routine((succeeded, status) => result = (succeeded, status)));
        // The callback fills the result during some later step, so the game has to be stepped
        // here.
        Game.Until(() => result is not null, seconds: 200);
        return result!.Value;
    }

    public void Dispose()
    {
        try
        {
            Game.Dispose();
        }
        finally
        {
            // Deletes the folder even when disposing the game throws, and only after the server
            // has had its chance to stop.
            Directory.Delete(_release.Root, recursive: true);
        }
    }
}
