namespace Sollum.Engine;

/// <summary>A ray prepared for many box tests. Distances count in lengths of its direction.</summary>
internal readonly struct Beam(Vector3 origin, Vector3 direction)
{
    public readonly Vector3 Origin = origin;
    public readonly Vector3 Direction = direction;
    public readonly Vector3 Inverse = new(Invert(direction.X), Invert(direction.Y), Invert(direction.Z));

    public Vector3 At(float distance) => Origin + Direction * distance;

    public Beam Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(Origin, matrix), Vector3.TransformNormal(Direction, matrix));

    // Finite even for 0, since infinity times 0 would poison a box test with NaN.
    private static float Invert(float value) => MathF.Abs(value) < 1e-20f ? 1e20f : 1 / value;
}
