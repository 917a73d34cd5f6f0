using System.Runtime.InteropServices;

namespace Sollum.Engine;

/// <summary>A node of a scene: a name, a placement, children and components.</summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<SceneObject> _children = [];
    private bool _dying;

    /// <summary>Makes an active object, the last child of <paramref name="parent"/> or a root of the active scene.</summary>
    /// <param name="transform">A fresh placement of another kind than the plain one, such as a rectangle.</param>
    public SceneObject(string name, SceneObject? parent = null, Transform? transform = null)
        : this(name, parent, parent is null ? Scenes.HomeOfNewRoots : parent.Scene, transform, active: true) { }

    internal SceneObject(string name, SceneObject? parent, Scene? scene, Transform? transform, bool active)
    {
        Name = name;
        Parent = parent;
        Scene = scene;
        IsActiveSelf = active;
        IsActive = ShouldBeActive;
        Siblings?.Add(this);
        Transform = transform ?? new Transform();
        Attach(Transform);
        Transform.OnParentChanged();
        Transform.Refresh();
        parent?.NotifyChildrenChanged();
    }

    /// <summary>Grows whenever any object is added, moved, reordered, shown, hidden or destroyed.</summary>
    public static int HierarchyVersion { get; private set; }

    /// <summary>The renderers below this root, for the cameras; made when the first is looked at.</summary>
    internal CullGroup? CullGroup { get; set; }

    public override string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>One of the 32 <see cref="Layers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var component in _components)
                component.OnLayerChanged();
        }
    }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    /// <summary>None for the objects of a <see cref="Template"/>, which are never active and never searched.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>In draw, hit and layout order. Index it on per-frame paths; copy it before changing the order.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The children for a walk that changes nothing, without allocating.</summary>
    public ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(_children);

    /// <summary>The object's own flag.</summary>
    public bool IsActiveSelf { get; private set; }

    /// <summary>Whether the object and all its ancestors are active.</summary>
    public bool IsActive { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || IsDestroyed)
                return;
            var index = Math.Clamp(value, 0, siblings.Count - 1);
            if (siblings[index] == this)
                return;
            siblings.Remove(this);
            siblings.Insert(index, this);
            HierarchyVersion++;
            Parent?.NotifyChildrenChanged();
        }
    }

    private List<SceneObject>? Siblings => Parent?._children ?? Scene?.RootList;

    private bool ShouldBeActive => IsActiveSelf && !_dying && (Parent?.IsActive ?? Scene is not null);

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    public void SetActive(bool active)
    {
        if (IsActiveSelf == active || IsDestroyed)
            return;
        IsActiveSelf = active;
        RefreshActive();
        Parent?.NotifyChildrenChanged();
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root of its scene.</summary>
    /// <param name="keepWorld">Keep the placement in the world; otherwise the local values are kept.</param>
    public void SetParent(SceneObject? parent, bool keepWorld = false)
    {
        if (parent == Parent || IsDestroyed || parent is { IsDestroyed: true })
            return;
        if (parent?.IsWithin(this) == true)
            throw new ArgumentException($"'{Name}' cannot become a child of itself.", nameof(parent));
        Move(parent, parent is null ? Scene : parent.Scene, keepWorld);
    }

    /// <summary>Makes this a root of another scene.</summary>
    public void MoveToScene(Scene scene) => Move(null, scene, keepWorld: true);

    /// <summary>Lets a root survive scene loads. A child is left as it is, and shares the fate of its root.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is null && Scene is not null && !IsDestroyed)
            MoveToScene(Scenes.Lasting);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
            child.SetLayerDeep(layer);
    }

    /// <summary>Copies this subtree as the last child of <paramref name="parent"/>, or as a root of the active scene.</summary>
    /// <param name="prepare">Runs on the finished copy before any of its components is created.</param>
    public SceneObject Clone(SceneObject? parent = null, Action<SceneObject>? prepare = null)
    {
        var copy = Cloner.Copy(this);
        copy.Name = Name + "(Clone)";
        prepare?.Invoke(copy);
        copy.Move(parent, parent is null ? Scenes.HomeOfNewRoots : parent.Scene, keepWorld: false);
        return copy;
    }

    /// <summary>Copies this subtree to a place in the world.</summary>
    public SceneObject Clone(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Clone(
            parent,
            copy =>
            {
                copy.Transform.LocalPosition = parent?.Transform.ToLocalPoint(position) ?? position;
                copy.Transform.LocalRotation = parent is null
                    ? rotation
                    : parent.Transform.Rotation.Inverted * rotation;
            }
        );

    /// <summary>Destroys every child at the end of the frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children)
            child.Destroy();
    }

    public override void DestroyNow()
    {
        if (_dying)
            return;
        _dying = true;
        RefreshActive();

        // Own hooks run before the children go, so that a hook can rescue a child by moving it.
        foreach (var component in _components)
            component.Finish();
        foreach (var child in _children.ToArray())
        {
            if (child.Parent == this)
                child.DestroyNow();
        }

        foreach (var component in _components)
            component.Forget();
        IsDestroyed = true;
        Siblings?.Remove(this);
        HierarchyVersion++;
        if (Parent is { _dying: false })
            Parent.NotifyChildrenChanged();
    }

    internal void Move(SceneObject? parent, Scene? scene, bool keepWorld)
    {
        var placement = keepWorld ? Transform.World : default;
        var oldParent = Parent;
        Siblings?.Remove(this);
        Parent = parent;
        SetSceneDeep(scene);
        Siblings?.Add(this);
        HierarchyVersion++;

        Transform.OnParentChanged();
        if (keepWorld)
            Transform.World = placement;
        foreach (var component in _components)
        {
            if (component != Transform && component.IsCreated)
                component.OnParentChanged();
        }
        RehomeRenderers();
        RefreshActive();
        oldParent?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
    }

    // A running renderer below belongs to the cull group of its root, which may now be another.
    private void RehomeRenderers()
    {
        foreach (var component in _components)
        {
            if (component is Renderer { IsRunning: true } renderer)
                renderer.Rehome();
        }
        foreach (var child in _children)
            child.RehomeRenderers();
    }

    private void SetSceneDeep(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var component in _components)
            ComponentIndex.Track(component, scene is not null);
        foreach (var child in _children)
            child.SetSceneDeep(scene);
    }

    private void NotifyChildrenChanged()
    {
        HierarchyVersion++;
        foreach (var component in _components)
        {
            if (component.IsCreated || component == Transform)
                component.OnChildrenChanged();
        }
    }

    // The flags of the whole subtree change before any hook runs, so that every hook sees one consistent state.
    private void RefreshActive()
    {
        if (IsActive == ShouldBeActive)
            return;
        HierarchyVersion++;
        var affected = ListPool<Component>.Rent();
        MarkActive(affected);
        foreach (var component in affected)
            component.Refresh();
        ListPool<Component>.Return(affected);
    }

    private void MarkActive(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.MarkActive(affected);
    }
}
