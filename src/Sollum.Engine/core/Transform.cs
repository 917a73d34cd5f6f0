namespace Sollum.Engine;

/// <summary>An object's placement. World values are worked out when asked for, and kept until something above moves.</summary>
/// <remarks>
/// A move is told at once only to the transforms below that listen for moves, and to those on the way to them. The
/// rest, such as the bones of a crowd, notice when next asked: a transform keeps which version of its parent it was
/// worked out from, and the count of changes anywhere at which it last checked.
/// </remarks>
public class Transform : Component
{
    // Grows with every move of any transform: a quiet transform that checked since is still right.
    private static int _changes;

    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _scale = Vector3.One;

    [Transient]
    private Matrix4x4 _localToWorld;

    // Set on a change of its own or above. While it is set it is set on every listening transform below too, so
    // marking can stop here.
    [Transient]
    private bool _stale = true;

    [Transient]
    private int _version;

    [Transient]
    private int _parentVersion;

    [Transient]
    private int _checkedAt;

    // How many transforms at or below this one listen for moves; while there are none, its moves are noticed late.
    [Transient]
    private int _listeners;

    // The parent's placement, kept here because every catching up walks this way. Its count, and its ancestors'
    // counts, include this one's listeners.
    [Transient]
    private Transform? _parent;

    [Transient]
    private Action? _moved;

    // Whether this one is among its own listeners; which kinds listen may depend on the parent.
    [Transient]
    private bool _listensItself;

    // Of the listeners counted here, this one's own: itself and those told by its event. Where they are all, no
    // child needs to be told of a move.
    [Transient]
    private int _ownListeners;

    public Transform()
    {
        _listensItself = ListensForMoves;
        _listeners = _ownListeners = _listensItself ? 1 : 0;
    }

    /// <summary>Raised with <see cref="OnMoved"/>, for the colliders that must be filed anew.</summary>
    internal event Action? Moved
    {
        add
        {
            _moved += value;
            _ownListeners++;
            Listen(this, 1);
        }
        remove
        {
            var before = _moved;
            _moved -= value;
            if (_moved == before)
                return;
            _ownListeners--;
            Listen(this, -1);
        }
    }

    public Transform? Parent => _parent;

    public virtual Vector3 LocalPosition
    {
        get => _position;
        set
        {
            if (_position == value)
                return;
            _position = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _rotation;
        set
        {
            if (_rotation == value)
                return;
            _rotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _scale;
        set
        {
            if (_scale == value)
                return;
            _scale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Engine.Rotation.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * _rotation : _rotation;
        set => LocalRotation = Quaternion.Normalize(Parent is { } parent ? parent.Rotation.Inverted * value : value);
    }

    /// <summary>World Euler angles in degrees, each read back in 0..360.</summary>
    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Engine.Rotation.Euler(value);
    }

    /// <summary>The scale in the world; only approximate under a rotated, unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is { } parent ? parent.WorldScale * _scale : _scale;

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Engine.Rotation.Look(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes it.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_stale || (_listeners == 0 && _checkedAt != _changes))
                CatchUp();
            return ref _localToWorld;
        }
    }

    /// <summary>All zero when a scale of 0 leaves no way back.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>Differs whenever the placement in the world may have changed.</summary>
    public int Version
    {
        get
        {
            if (_stale || (_listeners == 0 && _checkedAt != _changes))
                CatchUp();
            return _version;
        }
    }

    internal (Vector3 Position, Quaternion Rotation, Vector3 Scale) World
    {
        get => (Position, Rotation, WorldScale);
        set
        {
            OnKeptInWorld();
            Position = value.Position;
            Rotation = value.Rotation;
            var above = Parent?.WorldScale ?? Vector3.One;
            if (above.X * above.Y * above.Z != 0)
                LocalScale = value.Scale / above;
        }
    }

    /// <summary>Sets all three local values at the cost of one.</summary>
    public void SetLocal(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        LocalPosition = position;
        _rotation = rotation;
        _scale = scale;
        MarkMoved();
    }

    public void Place(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    public void ResetLocal() => SetLocal(Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 angles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Engine.Rotation.Euler(angles));

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Engine.Rotation.Around(axis, degrees);
        Place(point + turn.Rotate(Position - point), turn * Rotation);
    }

    /// <summary>Faces a point; its own position leaves the rotation as it is.</summary>
    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized != Vector3.Zero)
            Forward = point - Position;
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 ToLocalPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 ToLocalDirection(Vector3 world) => Rotation.Inverted.Rotate(world);

    protected internal override void OnParentChanged()
    {
        var parent = Object.Parent?.Transform;
        if (_listeners > 0)
        {
            Listen(_parent, -_listeners);
            Listen(parent, _listeners);
        }
        _parent = parent;
        if (ListensForMoves != _listensItself)
        {
            _listensItself = !_listensItself;
            _ownListeners += _listensItself ? 1 : -1;
            Listen(this, _listensItself ? 1 : -1);
        }
        _stale = false;
        MarkMoved();
    }

    /// <summary>Says that the placement in the world has changed, here and so everywhere below.</summary>
    protected void MarkMoved()
    {
        if (_stale)
            return;
        _stale = true;
        _changes++;
        OnMoved();
        _moved?.Invoke();
        if (_listeners == _ownListeners)
            return;
        // The children's objects and transforms lie elsewhere in memory: asking for all of them first lets the loads
        // overlap, where the marking would wait for each in turn.
        var children = Object.ChildSpan;
        foreach (var child in children)
            Prefetch.Lines(child, 2);
        foreach (var child in children)
            Prefetch.Lines(child.Transform, 2);
        foreach (var child in children)
        {
            if (child.Transform._listeners > 0)
                child.Transform.MarkMoved();
        }
    }

    /// <summary>
    /// Whether <see cref="OnMoved"/> must be called at every move above, and not only when asked. Asked again whenever
    /// the parent changes, with <see cref="Parent"/> already the new one.
    /// </summary>
    protected virtual bool ListensForMoves => false;

    /// <summary>The placement in the world has changed for the first time since it was last read.</summary>
    protected virtual void OnMoved() { }

    /// <summary>The object has got another parent and is about to be put back where it was in the world.</summary>
    internal virtual void OnKeptInWorld() { }

    /// <summary>Adds listeners to the counts of a transform and those above. One that starts to listen is first made right.</summary>
    private static void Listen(Transform? from, int count)
    {
        // Above one that listens already, all listen, and each knows whether it is out of date.
        if (count > 0 && from is { _listeners: 0 })
            from.CatchUp();
        for (var transform = from; transform is not null; transform = transform._parent)
            transform._listeners += count;
    }

    private void CatchUp()
    {
        var parent = _parent;
        if (_listeners == 0 && parent is not null)
        {
            _ = parent.LocalToWorld;
            _stale |= parent._version != _parentVersion;
        }
        if (_stale)
            Recompute(parent);
        _checkedAt = _changes;
    }

    private void Recompute(Transform? parent)
    {
        var local = Matrix4x4.CreateFromQuaternion(_rotation);
        local.X *= _scale.X;
        local.Y *= _scale.Y;
        local.Z *= _scale.Z;
        local.Translation = LocalPosition;
        if (parent is not null)
        {
            _localToWorld = local * parent.LocalToWorld;
            _parentVersion = parent._version;
        }
        else
            _localToWorld = local;
        _stale = false;
        _version++;
    }
}
