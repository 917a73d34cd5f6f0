namespace Sollum.Engine;

/// <summary>An object kept outside every scene, to be copied into one.</summary>
public sealed class Template : Asset
{
    /// <param name="root">An object in no scene: see <see cref="Scenes.BuildDetached"/>.</param>
    public Template(SceneObject root)
    {
        Root = root;
        Name = root.Name;
    }

    public SceneObject Root { get; }

    public static Template Build(Func<SceneObject> layout) => new(Scenes.BuildDetached(layout));

    /// <inheritdoc cref="SceneObject.Clone(SceneObject, Action{SceneObject})"/>
    public SceneObject Clone(SceneObject? parent = null, Action<SceneObject>? prepare = null) =>
        Root.Clone(parent, prepare);

    /// <inheritdoc cref="SceneObject.Clone(Vector3, Quaternion, SceneObject)"/>
    public SceneObject Clone(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Root.Clone(position, rotation, parent);

    protected override void OnReleased() => Root.DestroyNow();
}
