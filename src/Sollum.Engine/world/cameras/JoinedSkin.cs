namespace Sollum.Engine;

/// <summary>What places the bones of a skinned draw.</summary>
internal interface ISkin
{
    /// <summary>The matrix that takes the vertices of one bone from the mesh's space to the world.</summary>
    Matrix4x4 Pose(Mesh mesh, int bone);
}

/// <summary>One part of a skinned renderer, as it stood when it was joined.</summary>
internal readonly record struct JoinedPart(
    SkinnedRenderer Renderer,
    int Slot,
    Mesh Mesh,
    int Version,
    Transform?[] Bones
);

/// <summary>
/// Skinned parts of one figure that look alike, joined into one mesh so that they are drawn in one call. Each part's
/// bones keep their own place in the joined mesh, and are posed by their own renderer when drawn, so the joined mesh
/// bends exactly as its parts would.
/// </summary>
internal sealed class JoinedSkin : ISkin
{
    private readonly SkinnedRenderer[] _boneOwners;
    private readonly Mesh[] _boneMeshes;
    private readonly int[] _boneIndices;

    private JoinedSkin(JoinedPart[] parts, Mesh mesh, SkinnedRenderer[] owners, Mesh[] meshes, int[] indices)
    {
        (Parts, Mesh, _boneOwners, _boneMeshes, _boneIndices) = (parts, mesh, owners, meshes, indices);
    }

    public JoinedPart[] Parts { get; }

    public Mesh Mesh { get; }

    /// <summary>The last frame in which a camera drew it.</summary>
    public int UsedAt { get; set; }

    public Matrix4x4 Pose(Mesh mesh, int bone) => _boneOwners[bone].Pose(_boneMeshes[bone], _boneIndices[bone]);

    /// <summary>Whether it was joined from these parts, as they stand now.</summary>
    public bool IsOf(List<JoinedPart> parts)
    {
        if (parts.Count != Parts.Length)
            return false;
        for (var i = 0; i < Parts.Length; i++)
        {
            if (Parts[i] != parts[i])
                return false;
        }
        return true;
    }

    /// <summary>The bones that a part's mesh brings to a join.</summary>
    public static int BonesOf(Mesh mesh) => mesh.BindPoses.Length;

    /// <summary>Whether a mesh's vertices name only bones that it has a bind pose for, as a join needs.</summary>
    public static bool CanJoin(Mesh mesh)
    {
        var bones = BonesOf(mesh);
        foreach (var weight in mesh.Weights.AsSpan(0, mesh.VertexCount))
        {
            for (var slot = 0; slot < weight.Count; slot++)
            {
                if (weight.Bone(slot) >= bones)
                    return false;
            }
        }
        return true;
    }

    /// <summary>Copies the parts into one mesh, with every renderer's vertices and bones once, in the parts' order.</summary>
    public static JoinedSkin Join(List<JoinedPart> parts)
    {
        List<SkinnedRenderer> renderers = [];
        List<int> vertexStarts = [],
            boneStarts = [];
        var (vertices, indices, bones) = (0, 0, 0);
        bool hasNormals = false,
            hasUvs = false,
            hasColors = false;
        foreach (var part in parts)
        {
            indices += part.Mesh.GetSubmesh(part.Slot).IndexCount;
            if (renderers.Contains(part.Renderer))
                continue;
            renderers.Add(part.Renderer);
            vertexStarts.Add(vertices);
            boneStarts.Add(bones);
            var mesh = part.Mesh;
            vertices += mesh.VertexCount;
            bones += BonesOf(mesh);
            hasNormals |= mesh.Normals.Length >= mesh.VertexCount;
            hasUvs |= mesh.Uvs.Length >= mesh.VertexCount;
            hasColors |= mesh.Colors.Length >= mesh.VertexCount;
        }

        // Made again from the parts whenever they change, so the copy that the backend holds is enough.
        var joined = new Mesh("joined skin")
        {
            LetsGoAfterUpload = true,
            Positions = new Vector3[vertices],
            Weights = new BoneWeights[vertices],
            BindPoses = new Matrix4x4[bones],
        };
        // What a mesh lacks is filled with what a draw would take in its place.
        var normals = hasNormals ? new Vector3[vertices] : [];
        var uvs = hasUvs ? new Vector2[vertices] : [];
        var colors = hasColors ? new uint[vertices] : [];
        var owners = new SkinnedRenderer[bones];
        var meshes = new Mesh[bones];
        var boneIndices = new int[bones];
        for (var r = 0; r < renderers.Count; r++)
        {
            var mesh = parts.Find(part => part.Renderer == renderers[r]).Mesh;
            var (at, count, firstBone) = (vertexStarts[r], mesh.VertexCount, boneStarts[r]);
            mesh.Positions.AsSpan(0, count).CopyTo(joined.Positions.AsSpan(at));
            CopyOrFill(mesh.Normals, normals, at, count, Vector3.UnitY);
            CopyOrFill(mesh.Uvs, uvs, at, count, Vector2.Zero);
            CopyOrFill(mesh.Colors, colors, at, count, uint.MaxValue);
            var bonesPerVertex = mesh.BonesPerVertex;
            for (var v = 0; v < count; v++)
            {
                var w = mesh.Weights[v];
                joined.Weights[at + v] = new BoneWeights(
                    (byte)(w.Bone0 + firstBone),
                    (byte)(w.Shares.Y > 0 ? w.Bone1 + firstBone : firstBone),
                    (byte)(w.Shares.Z > 0 ? w.Bone2 + firstBone : firstBone),
                    (byte)(w.Shares.W > 0 ? w.Bone3 + firstBone : firstBone),
                    SharesAsDrawn(w.Shares, bonesPerVertex)
                );
            }
            var bindPoses = BonesOf(mesh);
            mesh.BindPoses.AsSpan(0, bindPoses).CopyTo(joined.BindPoses.AsSpan(firstBone));
            for (var b = 0; b < bindPoses; b++)
                (owners[firstBone + b], meshes[firstBone + b], boneIndices[firstBone + b]) = (renderers[r], mesh, b);
        }

        var joinedIndices = new int[indices];
        var written = 0;
        foreach (var part in parts)
        {
            var (first, count) = part.Mesh.GetSubmesh(part.Slot);
            var offset = vertexStarts[renderers.IndexOf(part.Renderer)];
            for (var i = 0; i < count; i++)
                joinedIndices[written++] = part.Mesh.Indices[first + i] + offset;
        }
        (joined.Normals, joined.Uvs, joined.Colors, joined.Indices) = (normals, uvs, colors, joinedIndices);
        return new JoinedSkin([.. parts], joined, owners, meshes, boneIndices);
    }

    // A join is drawn with as many bones a vertex as its most bent part needs. A part of fewer was drawn by a program
    // that takes the first bone whole, or two in proportion, and its shares are written so that one of more bones
    // reads them alike.
    private static Vector4 SharesAsDrawn(Vector4 shares, int bonesPerVertex)
    {
        if (bonesPerVertex == 1)
            return Vector4.UnitX;
        var pair = shares.X + shares.Y;
        return bonesPerVertex == 2 && pair > 0 ? new Vector4(shares.X / pair, shares.Y / pair, 0, 0) : shares;
    }

    private static void CopyOrFill<T>(T[] from, T[] to, int at, int count, T absent)
    {
        if (to.Length == 0)
            return;
        if (from.Length >= count)
            from.AsSpan(0, count).CopyTo(to.AsSpan(at));
        else
            to.AsSpan(at, count).Fill(absent);
    }
}
