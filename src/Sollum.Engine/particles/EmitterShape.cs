namespace Sollum.Engine;

public enum EmitterShapeKind
{
    /// <summary>From within a ball, outwards.</summary>
    Sphere,

    /// <summary>From a level disc, upwards and leaning out by up to the angle.</summary>
    Cone,

    /// <summary>From the rim of a level circle, outwards.</summary>
    Ring,

    /// <summary>From within a box, upwards.</summary>
    Box,

    /// <summary>From the faces of a mesh at the emitter, outwards.</summary>
    Mesh,

    /// <summary>From the faces that a mesh renderer shows, outwards.</summary>
    MeshRenderer,

    /// <summary>From the faces of a skinned renderer in its present pose, outwards.</summary>
    SkinnedRenderer,
}

/// <summary>Where an emitter's particles are born and which way they set out. Switched off, they rise from its origin.</summary>
[Authored]
public sealed class EmitterShape
{
    public bool Enabled { get; set; } = true;
    public EmitterShapeKind Kind { get; set; }
    public float Radius { get; set; }

    /// <summary>Of a cone, in degrees from its axis.</summary>
    public float Angle { get; set; } = 25;

    /// <summary>Of a box.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    public Mesh? Mesh { get; set; }
    public MeshRenderer? MeshRenderer { get; set; }
    public SkinnedRenderer? SkinnedRenderer { get; set; }

    /// <summary>A birthplace and a direction in an emitter's space; none if the surface to emit from is missing.</summary>
    internal Ray? Draw(Transform emitter) =>
        Kind switch
        {
            _ when !Enabled => new Ray(Vector3.Zero, Vector3.Up),
            EmitterShapeKind.Sphere => FromSphere(),
            EmitterShapeKind.Cone => FromCone(),
            EmitterShapeKind.Ring => FromRing(),
            EmitterShapeKind.Box => new Ray(
                (new Vector3(Dice.Value, Dice.Value, Dice.Value) - new Vector3(0.5f)) * Size,
                Vector3.Up
            ),
            EmitterShapeKind.Mesh => FromFaces(Mesh, Matrix4x4.Identity),
            EmitterShapeKind.MeshRenderer when MeshRenderer.Live() is { } shown => FromFaces(
                shown.Mesh,
                shown.MeshToWorld * emitter.WorldToLocal
            ),
            EmitterShapeKind.SkinnedRenderer when SkinnedRenderer.Live() is { } skin => FromFaces(
                skin.Mesh,
                emitter.WorldToLocal,
                skin
            ),
            _ => null,
        };

    private Ray FromSphere()
    {
        var point = Dice.InSphere();
        return new(point * Radius, point);
    }

    private Ray FromCone()
    {
        var disc = Dice.InCircle();
        var outwards = new Vector3(disc.X, 0, disc.Y);
        var (sin, cos) = MathF.SinCos(disc.Length() * Angle * Maths.DegreesToRadians);
        return new(outwards * Radius, outwards.Normalized * sin + Vector3.Up * cos);
    }

    private Ray FromRing()
    {
        var (sin, cos) = MathF.SinCos(Dice.Range(0, MathF.Tau));
        var outwards = new Vector3(cos, 0, sin);
        return new(outwards * Radius, outwards);
    }

    private static Ray? FromFaces(Mesh? mesh, Matrix4x4 placement, SkinnedRenderer? skin = null)
    {
        if (mesh is not { IsDestroyed: false, IndexCount: >= 3 })
            return null;

        int first = Dice.Range(0, mesh.IndexCount / 3) * 3;
        var face = new Triangle(Corner(0), Corner(1), Corner(2)).Transformed(placement);
        return new Ray(
            Vector3.Lerp(face.A, Vector3.Lerp(face.B, face.C, Dice.Value), MathF.Sqrt(Dice.Value)),
            Vector3.Normalize(face.Normal)
        );

        Vector3 Corner(int corner) => PositionOf(mesh.Indices[first + corner], mesh, skin);
    }

    /// <summary>A vertex in its mesh's space, or under a skin, in the world. There its strongest bone alone moves it.</summary>
    private static Vector3 PositionOf(int vertex, Mesh mesh, SkinnedRenderer? skin)
    {
        if (skin is null)
            return mesh.Positions[vertex];
        bool isBound = mesh.IsSkinned && mesh.Weights[vertex].Bone0 < mesh.BindPoses.Length;
        return Vector3.Transform(
            mesh.Positions[vertex],
            isBound ? skin.Pose(mesh, mesh.Weights[vertex].Bone0) : skin.MeshToWorld
        );
    }
}
