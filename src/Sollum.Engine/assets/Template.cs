namespace Sollum.Engine;

/// <summary>
/// An object kept outside every scene, to be copied into one. A model that a pack's asset refers to is only found
/// when that asset loads, and decoded when its root is first wanted.
/// </summary>
public sealed class Template : Asset
{
    private SceneObject? _root;
    private AssetPack? _pack;
    private string _path = "";

    /// <param name="root">An object in no scene: see <see cref="Scenes.BuildDetached"/>.</param>
    public Template(SceneObject root)
    {
        _root = root;
        Name = root.Name;
    }

    /// <summary>A model of a pack, decoded by the pack at first need.</summary>
    internal Template(AssetPack pack, string path, string name)
    {
        (_pack, _path) = (pack, path);
        Name = name;
    }

    /// <summary>The original. A model that cannot be decoded gives an empty object, and the template counts as absent.</summary>
    public SceneObject Root => _root ?? Decode();

    /// <summary>Whether the root has been built, which for a model of a pack happens at first need.</summary>
    internal bool IsDecoded => _root is not null;

    public static Template Build(Func<SceneObject> layout) => new(Scenes.BuildDetached(layout));

    /// <inheritdoc cref="SceneObject.Clone(SceneObject, Action{SceneObject})"/>
    public SceneObject Clone(SceneObject? parent = null, Action<SceneObject>? prepare = null) =>
        Root.Clone(parent, prepare);

    /// <inheritdoc cref="SceneObject.Clone(Vector3, Quaternion, SceneObject)"/>
    public SceneObject Clone(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Root.Clone(position, rotation, parent);

    /// <summary>Takes the root of the copy that the pack has just decoded for this one.</summary>
    internal void Adopt(Template decoded) => (_root, _pack) = (decoded._root, null);

    /// <summary>The model did not decode: its pack has logged why.</summary>
    internal void Fail()
    {
        _pack = null;
        DestroyNow();
    }

    protected override void OnReleased()
    {
        _pack?.Forget(_path);
        _pack = null;
        _root?.DestroyNow();
    }

    private SceneObject Decode()
    {
        if (!IsDestroyed)
            _pack?.DecodeDeferred(_path);
        // Whoever asks of a template that did not decode gets something to copy, which shows nothing.
        return _root ??= Scenes.BuildDetached(() => Gone(Name));
    }

    private static SceneObject Gone(string name)
    {
        var empty = new SceneObject(name);
        empty.SetActive(false);
        return empty;
    }
}
