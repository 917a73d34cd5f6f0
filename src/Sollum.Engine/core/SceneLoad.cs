namespace Sollum.Engine;

public enum SceneLoadMode
{
    /// <summary>Every other scene is unloaded, and the new one becomes the active scene.</summary>
    Single,
    Additive,
}

/// <summary>A scene on its way in. A routine can yield it.</summary>
public sealed class SceneLoad : Wait
{
    private const float ReadyProgress = 0.9f;

    private readonly SceneLoadMode _mode;
    private readonly Scene _scene;
    private readonly List<SceneObject> _roots = [];
    private readonly IEnumerator<float> _steps;
    private bool _done;

    internal SceneLoad(string path, SceneLoadMode mode, SceneReader read)
    {
        _mode = mode;
        _scene = new Scene(path);
        _steps = read(_scene, _roots).GetEnumerator();
    }

    /// <summary>Raised once, whether the load succeeded or failed.</summary>
    public event Action<SceneLoad>? Completed;

    /// <summary>How much of each frame a load may take.</summary>
    public static double MillisecondsPerFrame { get; set; } = 8;

    public override bool IsDone => _done;

    /// <summary>Stays at 0.9 while <see cref="AllowActivation"/> is off.</summary>
    public float Progress { get; private set; }

    public bool AllowActivation { get; set; } = true;

    /// <summary>The scene, once it is in. A failed load leaves none, and leaves the other scenes as they were.</summary>
    public Scene? Scene => _scene.IsLoaded ? _scene : null;

    public Exception? Error { get; private set; }

    internal void Advance(bool atOnce)
    {
        try
        {
            if (!Read(atOnce) || !AllowActivation)
                return;
            Scenes.Bring(_scene, _roots, _mode);
        }
        catch (Exception error)
        {
            Error = error;
            Log.Error($"The scene '{_scene.Path}' did not load: {error.Message}");
            _scene.OwnedAssets.ForEach(asset => asset.DestroyNow());
        }
        _done = true;
        Progress = 1;
        Guard.Run(() => Completed?.Invoke(this));
    }

    private bool Read(bool atOnce)
    {
        var timer = WorkTimer.Start();
        while (_steps.MoveNext())
        {
            Progress = _steps.Current * ReadyProgress;
            if (!atOnce && timer.Milliseconds > MillisecondsPerFrame)
                return false;
        }
        Progress = ReadyProgress;
        return true;
    }
}

/// <summary>Builds a scene's roots, outside any scene, and yields its progress from 0 to 1.</summary>
internal delegate IEnumerable<float> SceneReader(Scene scene, List<SceneObject> roots);
