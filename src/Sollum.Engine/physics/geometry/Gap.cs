namespace Sollum.Engine;

/// <summary>The two closest points of two shapes.</summary>
internal readonly record struct Gap(Vector3 From, Vector3 To)
{
    public float Length => Vector3.Distance(From, To);

    public Gap OrShorter(in Gap other) =>
        Vector3.DistanceSquared(other.From, other.To) < Vector3.DistanceSquared(From, To) ? other : this;
}
