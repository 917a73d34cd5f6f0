namespace Sollum.Client;

/// <summary>Turns emitters whose mesh is missing, flat or scaled to nothing into tiny spheres, so that they still emit.</summary>
public static class ParcacikSekilOnarici
{
    private const float StandInRadius = 0.05f;

    private static readonly List<ParticleEmitter> Emitters = [];

    /// <summary>Repairs the emitters of a subtree, and says how many needed it.</summary>
    public static int Onar(SceneObject? go)
    {
        if (!go.IsLive())
            return 0;

        var repaired = 0;
        foreach (var emitter in go.GetAllInSubtree(Emitters))
        {
            if (!emitter.Shape.Enabled || !IsBroken(emitter.Shape))
                continue;
            emitter.Shape.Kind = EmitterShapeKind.Sphere;
            emitter.Shape.Radius = StandInRadius;
            repaired++;
        }
        Emitters.Clear();
        return repaired;
    }

    /// <summary>Whether a mesh has no surface to emit from.</summary>
    public static bool MeshGecersizMi(Mesh? mesh)
    {
        if (!mesh.IsLive() || mesh.VertexCount <= 2 || IsPoint(mesh.Bounds) || KesitAlaniSifirMi(mesh.Bounds.Size))
            return true;

        for (var i = 0; i + 2 < mesh.IndexCount; i += 3)
        {
            if (HasArea(mesh, mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]))
                return false;
        }
        return true;
    }

    /// <summary>Whether an object is missing, or scaled to nothing along an axis.</summary>
    public static bool OlcekSifirMi(Transform? t) => !t.IsLive() || Smallest(t.WorldScale) <= 1e-5f;

    /// <summary>Whether a box of this size is no more than a line.</summary>
    public static bool KesitAlaniSifirMi(Vector3 size)
    {
        var s = Vector3.Abs(size);
        return Smallest(s) <= 1e-4f && s.X * s.Y + s.Y * s.Z + s.X * s.Z <= 1e-6f;
    }

    private static bool IsBroken(EmitterShape shape) =>
        shape.Kind switch
        {
            EmitterShapeKind.Mesh => MeshGecersizMi(shape.Mesh),
            EmitterShapeKind.MeshRenderer => shape.MeshRenderer.Live() is not { } rigid
                || OlcekSifirMi(rigid.Transform)
                || IsPoint(rigid.Bounds)
                || MeshGecersizMi(rigid.Mesh),
            EmitterShapeKind.SkinnedRenderer => shape.SkinnedRenderer.Live() is not { } skin
                || OlcekSifirMi(skin.Transform)
                || MeshGecersizMi(skin.Mesh),
            _ => false,
        };

    private static bool HasArea(Mesh mesh, int a, int b, int c)
    {
        if (Math.Max((uint)a, Math.Max((uint)b, (uint)c)) >= mesh.VertexCount)
            return false;
        var points = mesh.Positions;
        return Vector3.Cross(points[b] - points[a], points[c] - points[a]).LengthSquared() > 1e-10f;
    }

    private static bool IsPoint(Bounds bounds) => bounds.Size.LengthSquared() <= 1e-8f;

    private static float Smallest(Vector3 v) => Math.Min(Math.Abs(v.X), Math.Min(Math.Abs(v.Y), Math.Abs(v.Z)));
}
