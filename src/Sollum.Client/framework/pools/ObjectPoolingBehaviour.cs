namespace Sollum.Client;

/// <summary>A pool of inactive copies of one template. An empty pool makes another copy.</summary>
public sealed class ObjectPoolingBehaviour : Component
{
    private readonly Queue<SceneObject> _pools = new();
    private SceneObject _prefab = null!;

    public SceneObject Prefab
    {
        get => _prefab;
        init => _prefab = value;
    }

    /// <summary>How many copies are made up front.</summary>
    public int InitializeCount { get; set; } = 100;

    /// <summary>How many copies have been made in all.</summary>
    public int InstantiateCount { get; private set; }

    /// <summary>The oldest idle copy, activated. The caller places it.</summary>
    public SceneObject GetObject()
    {
        var copy = _pools.TryDequeue(out var idle) ? idle : MakeCopy();
        copy.SetActive(true);
        return copy;
    }

    public void ReturnPool(SceneObject go)
    {
        go.SetActive(false);
        go.SetParent(Object, keepWorld: true);
        _pools.Enqueue(go);
    }

    protected override void OnCreated()
    {
        for (var i = 0; i < InitializeCount; i++)
            _pools.Enqueue(MakeCopy());
    }

    private SceneObject MakeCopy()
    {
        InstantiateCount++;
        return _prefab.Clone(Object, static copy => copy.SetActive(false));
    }
}
