using System.Collections;

namespace Sollum.Client;

// Streaming a zone scene out of a legacy pack, and the line of the loading screen that tells how it went.
public sealed partial class NSceneManagement
{
    private const string MapObjectsText = "Loading Map Objects";
    private const string MapDataText = "Loading Map Data";

    private Label _txtLoading = null!;
    private int _mainThread;

    /// <summary>
    /// Loads the scene of the legacy pack filed under the scene's name, in place of the open scenes, with the loading
    /// screen's bar; then calls back. The caller steps it. A pack that is missing is marked for the patcher, and one
    /// that holds no scene loads nothing; neither calls back.
    /// </summary>
    public static IEnumerator LoadSceneAsync(string sceneName, Action? OnAsyncStarted)
    {
        var file = NewBundleResources.FileNameOf(sceneName);
        if (SceneStreamOf(file) is not { } stream)
        {
            instance?.UpdateText("stream == null");
            FixDistortedScene(file);
            yield break;
        }
        if (AssetPack.OpenOverFrames(stream, PackNameOf(file)) is not { } opening)
        {
            instance?.UpdateText("assetBundle == null");
            stream.Dispose();
            FixDistortedScene(file);
            yield break;
        }
        while (!opening.IsDone)
        {
            UILoadingScreenController.instance?.UpdateFill(opening.Progress, MapObjectsText, 0);
            yield return null;
        }
        if (opening.Pack is not { ScenePaths: [var first, ..] } pack)
        {
            opening.Pack?.Unload(destroyTaken: false);
            stream.Dispose();
            yield break;
        }

        var load = Scenes.LoadOverFrames(Path.GetFileNameWithoutExtension(first));
        if (load is null)
        {
            pack.Unload(destroyTaken: false);
            stream.Dispose();
            yield break;
        }
        load.Completed += _ => Release(pack, stream, load.Scene);
        yield return Wait.EndOfFrame;
        for (var wait = 1; ; wait++)
        {
            if (wait > 1)
                UILoadingScreenController.instance?.UpdateFill(load.Progress, MapDataText, 0);
            if (load.IsDone)
                break;
            yield return Wait.EndOfFrame;
        }
        OnAsyncStarted?.Invoke();
    }

    /// <summary>Loads the scene of the legacy pack filed under the bare hash of its name, in place of the open scenes.</summary>
    public void LoadScene(string sceneName) => Run(ILoadScene(sceneName));

    /// <summary>Writes a line under the loading screen's bar.</summary>
    public void UpdateText(string text) => _txtLoading.Live()?.Text = RichText.Literal(text);

    /// <summary>Gives nothing: a legacy pack is read back through the substitution as it is read, and needs no more.</summary>
    public byte[]? Decrypt(byte[] data) => null;

    protected override void OnAwake()
    {
        _mainThread = Environment.CurrentManagedThreadId;
        Log.Written += ShowError;
    }

    // Each showing of the loading screen starts with an empty line.
    protected override void OnEnabled() => UpdateText("");

    protected override void OnDestroyed()
    {
        Log.Written -= ShowError;
        base.OnDestroyed();
    }

    private IEnumerator ILoadScene(string sceneName)
    {
        var hash = NewBundleResources.GetMD5Hash(sceneName);
        UpdateText("Yukleniyor: " + sceneName);
        if (GetSceneStream(hash) is not { } stream)
        {
            Log.Error($"[NSceneManagement] '{sceneName}' icin bundle acilamadi (hash {hash}).");
            yield break;
        }
        var opening = AssetPack.OpenOverFrames(stream, PackNameOf(hash));
        if (opening is not null)
            yield return opening;
        if (opening?.Pack is not { } pack)
        {
            Log.Error("[NSceneManagement] bundle yuklenemedi: " + hash);
            stream.Dispose();
            yield break;
        }
        if (pack.ScenePaths is not [var first, ..])
        {
            Log.Error("[NSceneManagement] bundle icinde sahne yok: " + hash);
            pack.Unload(destroyTaken: false);
            stream.Dispose();
            yield break;
        }

        var scene = Path.GetFileNameWithoutExtension(first);
        var load = Scenes.LoadOverFrames(scene);
        if (load is not null)
            yield return load;
        Release(pack, stream, load?.Scene);
        Log.Info($"[NSceneManagement] '{scene}' yuklendi (bundle {hash}).");
    }

    // What the scene took from the pack goes with the scene, so the pack and its stream can close at once.
    private static void Release(AssetPack pack, Stream stream, Scene? scene)
    {
        if (scene is not null)
            pack.LeaveTakenTo(scene);
        pack.Unload(destroyTaken: false);
        AssetPack.ReleaseUnused();
        stream.Dispose();
    }

    private static string PackNameOf(string fileName) => Path.GetFileNameWithoutExtension(fileName).ToLowerInvariant();

    // Any thread may log, and the label is written on the main thread: at once from there, so that what a load writes
    // after an error stands over it.
    private void ShowError(LogEntry entry)
    {
        if (entry.Level < LogLevel.Error)
            return;
        if (Environment.CurrentManagedThreadId == _mainThread)
            UpdateText(entry.Message);
        else
            Jobs.Post(() => this.Live()?.UpdateText(entry.Message));
    }

    // A line above the tips, empty until a legacy load or an error writes it.
    [ScenePiece("MainCanvas/Loading/bg2")]
    private Component Layout() =>
        Kit.Label("txt_scene_status", "", 24, Alignment.Center)
            .Outlined()
            .Colored(new Color(0.92f, 0.88f, 0.72f, 0.9f))
            .At(Anchors.Bottom, 0, 292, 1400, 34)
            .Bind(out _txtLoading);

    // A zone's own scene comes with the patcher's files; a map that the mod panel downloaded lies in the mods' folder.
    private static ETest? SceneStreamOf(string file) =>
        PathOf(file) is { } own && File.Exists(own) ? new ETest(own)
        : DLCModMain.PathOf(file) is { } mod && File.Exists(mod) ? new ETest(mod)
        : GetSceneStream(file);
}
