namespace Sollum.Engine;

/// <summary>What spheres and capsules share. They stay round under an uneven scale, and take its largest measure.</summary>
public abstract class RoundCollider : Collider
{
    private protected RoundCollider() { }

    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    public override Bounds Bounds => Shape.Bounds;

    internal abstract Capsule Shape { get; }

    internal override bool Cast(in Beam beam, float reach, out float distance, out Vector3 normal)
    {
        var shape = Shape;
        distance = shape.Intersect(beam.Origin, beam.Direction);
        normal = (beam.At(distance) - shape.Core.Closest(beam.At(distance))).Normalized;
        return distance <= reach && float.IsFinite(distance);
    }

    internal override void Gather(in Bounds region, List<Piece> into) => into.Add(new(this, Shape));

    internal override bool Contains(Vector3 point) => Shape.Contains(point);

    /// <summary>A capsule of a full height along a unit axis of the world.</summary>
    private protected Capsule Along(Vector3 axis, float height)
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        var half = axis * MathF.Max(0, height * scale.Y / 2 - radius);
        var center = Transform.ToWorldPoint(Center);
        return new(new(center - half, center + half), radius);
    }
}
