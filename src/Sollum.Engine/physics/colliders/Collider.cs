namespace Sollum.Engine;

/// <summary>A shape that physics questions can find while it is enabled. It follows its object's placement.</summary>
public abstract class Collider : Component
{
    private static readonly List<Piece> Pieces = [];

    [Transient]
    private HashSet<Collider>? _ignored;

    [Transient]
    private ColliderIndex.Node? _leaf;

    [Transient]
    private ColliderIndex.Node? _triggerLeaf;

    private protected Collider() { }

    /// <summary>A trigger stops no character, and tells <see cref="ITriggerListener"/>s of those that come and go.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
                Reshape(ref field, value);
        }
    }

    /// <summary>The box around the shape, in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether the shape has an inside, and is not just a surface.</summary>
    internal virtual bool IsSolid => true;

    internal ColliderIndex.Node Leaf => _leaf ??= new(this);

    /// <summary>Its place among the triggers alone, while it is one.</summary>
    internal ColliderIndex.Node TriggerLeaf => _triggerLeaf ??= new(this);

    [field: Transient]
    internal bool AwaitsFiling { get; set; }

    /// <summary>The point of the shape that is nearest to another; a point inside is its own nearest.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        if (Contains(point))
            return point;

        var (closest, least) = (Transform.Position, float.MaxValue);
        foreach (var piece in PiecesIn(Bounds.Grown(1)))
        {
            if (piece.Clearance(Capsule.Sphere(point, 0), out var nearest, out _) is var room && room < least)
                (closest, least) = (nearest, room);
        }
        return closest;
    }

    internal abstract bool Cast(in Beam beam, float reach, out float distance, out Vector3 normal);

    /// <summary>Adds the parts of the surface that may touch a region of the world.</summary>
    internal abstract void Gather(in Bounds region, List<Piece> into);

    internal abstract bool Contains(Vector3 point);

    internal bool Touches(in Capsule capsule)
    {
        foreach (var piece in PiecesIn(capsule.Bounds))
        {
            if (piece.Clearance(capsule, out _, out _) <= 0)
                return true;
        }
        return Contains(capsule.Center);
    }

    internal bool Matches(int mask, bool triggers) => Layers.InMask(Object.Layer, mask) && (triggers || !IsTrigger);

    /// <summary>Whether the two are distinct, and neither their layers nor they themselves ignore each other.</summary>
    internal bool Meets(Collider other) =>
        other != this
        && other.Matches(~Physics.IgnoredBy(Object.Layer), triggers: true)
        && _ignored?.Contains(other) != true;

    internal void Ignore(Collider other, bool ignore)
    {
        if (ignore)
            (_ignored ??= []).Add(other);
        else
            _ignored?.Remove(other);
    }

    protected override void OnEnabled()
    {
        Transform.Moved += Changed;
        Physics.Refile(this);
    }

    protected override void OnDisabled()
    {
        Transform.Moved -= Changed;
        Physics.Refile(this);
    }

    protected override void OnDestroyed()
    {
        foreach (var other in _ignored ?? [])
            other._ignored?.Remove(this);
    }

    /// <summary>Sets a measure of the shape.</summary>
    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        Changed();
    }

    // The index keeps the layers that it holds, so that a question about some of them passes over the rest.
    internal override void OnLayerChanged() => Changed();

    private void Changed()
    {
        if (IsRunning)
            Physics.Refile(this);
    }

    private List<Piece> PiecesIn(in Bounds region)
    {
        Pieces.Clear();
        Gather(region, Pieces);
        return Pieces;
    }
}
