namespace Sollum.ContentBuilder;

/// <summary>A corner of a triangle.</summary>
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Tint Tint,
    Vector2 Uv = default,
    Binding Binding = default
);

/// <summary>The bone that a vertex follows, and a second one that it follows by <paramref name="Share"/>.</summary>
public readonly record struct Binding(string? Bone, string? Other = null, float Share = 0)
{
    public static implicit operator Binding(string bone) => new(bone);

    /// <summary>The same binding on the other side of the body.</summary>
    public Binding Mirrored() =>
        new(Bone is null ? null : Rig.Opposite(Bone), Other is null ? null : Rig.Opposite(Other), Share);
}
