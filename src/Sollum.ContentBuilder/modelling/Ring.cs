namespace Sollum.ContentBuilder;

/// <summary>A level cross-section of a loft: an ellipse of the two radii at height <paramref name="Y"/>.</summary>
/// <param name="Tint">The colour from this ring to the next; none goes on with the last one.</param>
public readonly record struct Ring(
    float Y,
    float Width,
    float Depth,
    Tint? Tint = null,
    float Z = 0,
    float X = 0,
    Binding Bone = default
);

/// <summary>A point on the path of a tube.</summary>
/// <param name="Tint">The colour from this knot to the next; none goes on with the last one.</param>
public readonly record struct Knot(float X, float Y, float Z, float Radius, Tint? Tint = null, Binding Bone = default)
{
    public Vector3 Position => new(X, Y, Z);
}
