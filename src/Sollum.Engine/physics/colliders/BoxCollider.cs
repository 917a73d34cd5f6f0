/*
 * A single unit cube of twelve triangles serves all boxes, and ToWorld stretches and places it.
 * The casting and gathering of TriangleCollider then work unchanged, while Contains gives the box
 * an inside.
 */
namespace Sollum.Engine;

/// <summary>A solid box.</summary>
public sealed class BoxCollider : TriangleCollider
{
    // A box with no thickness, as water often is, still needs a placement that can be inverted.
    private static readonly Vector3 LeastSize = new(1e-3f);

    /// <summary>
    /// The bits of a corner's number pick its x, y and z: 5 is 101 in binary, so it lies at (0.5,
    /// -0.5, 0.5).
    /// </summary>
    private static readonly TriangleIndex UnitCube = new(
        [
            .. Enumerable
                .Range(0, 8)
                .Select(corner => new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) - new Vector3(0.5f)),
        ],
        [0, 1, 2, 1, 3, 2, 4, 6, 5, 5, 6, 7, 0, 4, 1, 1, 4, 5, 2, 3, 6, 3, 7, 6, 0, 2, 4, 2, 6, 4, 1, 5, 3, 3, 5, 7]
    );

    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    internal override bool IsSolid => true;

    private protected override TriangleIndex Triangles => UnitCube;

    /// <summary>
    /// Size and Center apply before the object's own placement, so both scale and turn with it.
    /// </summary>
    private protected override Matrix4x4 ToWorld =>
        Matrix4x4.CreateScale(Vector3.Max(Vector3.Abs(Size), LeastSize))
        * Matrix4x4.CreateTranslation(Center)
        * Transform.LocalToWorld;

    internal override bool Contains(Vector3 point) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) && UnitCube.Bounds.Contains(Vector3.Transform(point, toLocal));
}
