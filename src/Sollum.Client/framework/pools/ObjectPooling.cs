/*
 * Fills a list of pools and hands out copies by template. Filling, from a life-cycle hook or a
 * direct call, also indexes each pool under its template; Spawn finds the pool in that index and
 * lets it supply the copy. Before filling, lookups find nothing.
 */
namespace Sollum.Client;

/// <summary>When an <see cref="ObjectPooling"/> fills its pools.</summary>
public enum InitAction
{
    Awake,
    Start,
    /// <summary>
    /// Neither hook fills the pools, so InitObjectPooling must be called before the first Spawn.
    /// </summary>
    Manuel,
}

/// <summary>A registry of pools, one for each template.</summary>
public sealed class ObjectPooling : Singleton<ObjectPooling>
{
    private readonly List<ObjectData> _objectDatas = [];
    private readonly Dictionary<SceneObject, ObjectData> _objectDatasDictionary = [];
    private readonly InitAction _initAction;

    public ObjectPooling() { }

    public ObjectPooling(InitAction initAction, params IEnumerable<ObjectData> pools)
    {
        _initAction = initAction;
        _objectDatas.AddRange(pools);
    }

    public void InitObjectPooling()
    {
        _objectDatasDictionary.Clear();
        foreach (var pool in _objectDatas)
        {
            // Must precede Initialize, which hangs the new copies under Parent.
            if (!pool.Parent.IsLive() || pool.manuelSetParent)
                pool.Parent = Object;
            pool.Initialize();
            // If two pools share a template, both are filled but lookups reach only the later one.
            _objectDatasDictionary[pool.ObjectPrefab] = pool;
        }
    }

    public ObjectData? GetObjectDataByPrefab(SceneObject template)
    {
        // An unknown template is logged and yields null, which Spawn passes on.
        if (!_objectDatasDictionary.TryGetValue(template, out var pool))
            Log.Error($"prefab is haven't in objects data [{template.Name}]");
        return pool;
    }

    /// <inheritdoc cref="ObjectData.Spawn"/>
    public SceneObject? Spawn(
        SceneObject template,
        Vector3? position = null,
        Quaternion? rotation = null,
        SceneObject? parent = null
    ) => GetObjectDataByPrefab(template)?.Spawn(position, rotation, parent);

    protected override void OnAwake()
    {
        if (_initAction == InitAction.Awake)
            InitObjectPooling();
    }

    protected override void OnStarted()
    {
        if (_initAction == InitAction.Start)
            InitObjectPooling();
    }
}
