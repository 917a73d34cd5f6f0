namespace Sollum.Client;

/// <summary>One pool of the <see cref="ObjectPooling"/> registry.</summary>
[Authored]
public sealed class ObjectData
{
    /// <summary>Every copy ever handed out, with its pool.</summary>
    public static readonly Dictionary<SceneObject, ObjectData> UnPooledObjects = [];

    [Transient]
    private readonly List<SceneObject> _pooledObjects = [];
    private bool _manuelSetParent;

    /// <summary>Whether the registry's own object holds the idle copies, whatever <see cref="Parent"/> says.</summary>
    public bool manuelSetParent
    {
        get => _manuelSetParent;
        init => _manuelSetParent = value;
    }

    public SceneObject? Parent { get; set; }
    public SceneObject ObjectPrefab { get; set; } = null!;
    public int Count { get; set; }

    public void Initialize()
    {
        for (var i = 0; i < Count; i++)
        {
            var copy = ObjectPrefab.Clone(null, static copy => copy.SetActive(false));
            copy.SetParent(Parent, keepWorld: true);
            _pooledObjects.Add(copy);
        }
    }

    /// <summary>Hands out a copy, placed as the template is except for what is given.</summary>
    public SceneObject Spawn(Vector3? position = null, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var copy = _pooledObjects.FirstOrDefault() ?? ObjectPrefab.Clone();
        _pooledObjects.Remove(copy);
        UnPooledObjects[copy] = this;
        copy.Transform.Place(position ?? ObjectPrefab.Transform.Position, rotation ?? ObjectPrefab.Transform.Rotation);
        copy.Transform.LocalScale = ObjectPrefab.Transform.LocalScale;
        copy.SetActive(true);
        if (parent is not null)
            copy.SetParent(parent, keepWorld: true);
        return copy;
    }

    public void AddToPool(SceneObject go)
    {
        if (!_pooledObjects.Contains(go))
            _pooledObjects.Add(go);
    }
}
