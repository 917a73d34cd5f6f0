/*
 * Gives RoundCollider a capsule of no length, computed on each read, so that its answers follow
 * the object's current placement.
 */
namespace Sollum.Engine;

/// <summary>A solid ball.</summary>
public sealed class SphereCollider : RoundCollider
{
    internal override Capsule Shape
    {
        get
        {
            var scale = Vector3.Abs(Transform.WorldScale);
            return Capsule.Sphere(
                Transform.ToWorldPoint(Center),
                Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))
            );
        }
    }
}
