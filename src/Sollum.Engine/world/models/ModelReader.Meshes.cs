/*
 * Decodes the file's meshes, one for each pairing of mesh and skin. MeshOf has ReadPart check
 * every drawable primitive and choose its vertices, Join lay the parts end to end, and BindSkin
 * add weights and bind poses. Gather reads each attribute in the order of the parts' Vertices,
 * which keeps the arrays of a mesh in step. ReadSpareMeshes must run after the nodes have been
 * read, since it takes the meshes already in _meshes for the drawn ones.
 */
using SharpGLTF.Schema2;
using FileMesh = SharpGLTF.Schema2.Mesh;

namespace Sollum.Engine;

// Each primitive becomes one part of its mesh.
internal sealed partial class ModelReader
{
    /// <summary>
    /// The skin is part of the key because weights and bind poses are stored in the mesh itself.
    /// </summary>
    private readonly Dictionary<(FileMesh Mesh, Skin? Skin), Mesh> _meshes = [];

    /// <summary>
    /// Points and lines are passed over. ReadPart counts on the positions being there.
    /// </summary>
    private static IEnumerable<MeshPrimitive> Drawable(FileMesh mesh) =>
        mesh.Primitives.Where(primitive =>
            primitive.DrawPrimitiveType
                is PrimitiveType.TRIANGLES
                    or PrimitiveType.TRIANGLE_STRIP
                    or PrimitiveType.TRIANGLE_FAN
            && primitive.GetVertexAccessor("POSITION") is not null
        );

    /// <summary>Meshes that no node draws, such as lower levels of detail, take the skin of the mesh before them.</summary>
    private void ReadSpareMeshes()
    {
        // Taken before the loop, so that spare meshes added by it do not count as drawn. If a body
        // is drawn with a skin and the next two meshes are not drawn, both get that skin; spares
        // ahead of the first drawn mesh get none.
        var drawn = _meshes.Keys.ToLookup(key => key.Mesh, key => key.Skin);
        Skin? skin = null;
        foreach (var mesh in _file.LogicalMeshes)
        {
            if (drawn.Contains(mesh))
                skin = drawn[mesh].First();
            else
                MeshOf(mesh, skin);
        }
    }

    /// <summary>One mesh of the file, decoded again as it was the first time.</summary>
    private Mesh MeshAgain(int meshIndex, int? skinIndex) =>
        MeshOf(_file.LogicalMeshes[meshIndex], skinIndex is { } skin ? _file.LogicalSkins[skin] : null);

    private Mesh MeshOf(FileMesh written, Skin? skin)
    {
        if (_meshes.TryGetValue((written, skin), out var known))
            return known;
        var parts = Drawable(written).Select(ReadPart).ToList();
        var mesh = _meshes[(written, skin)] = _source.Own(Join(parts));
        mesh.Name = written.Name ?? $"Mesh {written.LogicalIndex}";
        mesh.Uvs = Gather(parts, "TEXCOORD_0", a => a.AsVector2Array(), FromBottom, default);
        mesh.LightmapUvs = Gather(parts, "TEXCOORD_1", a => a.AsVector2Array(), FromBottom, default);
        mesh.Colors = Gather(
            parts,
            "COLOR_0",
            a => a.AsColorArray(),
            linear => ForDisplay(linear).Packed,
            uint.MaxValue
        );
        if (skin is not null)
            BindSkin(mesh, parts, skin);
        // Has to follow every assignment above, as each of them calls Changed, which clears
        // _readAgain. The callback holds two numbers rather than the file's objects, and decodes
        // with a new reader, whose own meshes get no callback.
        if (!_isReadingAgain)
        {
            var (meshIndex, skinIndex) = (written.LogicalIndex, skin?.LogicalIndex);
            mesh.ReadAgainFrom(_source, again => new ModelReader(again, true).MeshAgain(meshIndex, skinIndex));
        }
        return mesh;

        static Vector2 FromBottom(Vector2 uv) => new(uv.X, 1 - uv.Y);
    }

    /// <summary>
    /// Gives the vertices to take and the triangles over them. With normals, those are the file's
    /// own vertices; without, one for each corner, so a square of 4 vertices and 6 corners becomes
    /// 6 vertices.
    /// </summary>
    private Part ReadPart(MeshPrimitive primitive)
    {
        var count = primitive.GetVertexAccessor("POSITION").Count;
        // Strips and fans name up to three corners per index: 10 indices make 8 triangles, or 24
        // corners, and 30 are spent. This comes before the corners are listed.
        var cornersPerIndex = primitive.DrawPrimitiveType == PrimitiveType.TRIANGLES ? 1L : 3L;
        Spend(count + (primitive.IndexAccessor?.Count ?? count) * cornersPerIndex);
        // Gather reads all attributes by the same vertex numbers, so they must be equally long.
        if (primitive.VertexAccessors.Values.Any(accessor => accessor.Count != count))
            throw new InvalidDataException("a mesh's attributes differ in length");

        // The mirror turns every triangle over, so its corners are taken the other way round.
        var corners = new List<int>();
        foreach (var (a, b, c) in primitive.GetTriangleIndices())
            corners.AddRange(a, c, b);
        // As an unsigned number a negative index is huge, so one comparison catches both ends.
        if (corners.Exists(corner => (uint)corner >= count))
            throw new InvalidDataException("an index is out of range");

        // A mesh without normals is flat shaded, for which each corner needs a vertex of its own.
        return primitive.GetVertexAccessor("NORMAL") is null
            ? new Part(primitive, [.. corners], [.. Enumerable.Range(0, corners.Count)])
            : new Part(primitive, [.. Enumerable.Range(0, count)], [.. corners]);
    }

    private static Mesh Join(List<Part> parts)
    {
        var (indices, submeshes, firstVertex) = (new List<int>(), new List<Submesh>(), 0);
        foreach (var part in parts)
        {
            submeshes.Add(new Submesh(indices.Count, part.Indices.Length));
            // Indices count from the start of their own part: after a part of 4 vertices, index 0
            // becomes 4.
            indices.AddRange(part.Indices.Select(index => firstVertex + index));
            firstVertex += part.Vertices.Length;
        }
        var mesh = new Mesh
        {
            Positions = Gather(parts, "POSITION", a => a.AsVector3Array(), Mirrored, default),
            Indices = [.. indices],
            Submeshes = [.. submeshes],
        };
        var given = Gather(parts, "NORMAL", a => a.AsVector3Array(), Mirrored, default);
        // A zero normal marks a vertex that has none, as in parts without the attribute. Normals
        // are then computed for the whole mesh, and those the file gave are put back. Corners with
        // vertices of their own get the direction of their one triangle, which makes it flat.
        if (given.Length > 0 && !given.Contains(default))
        {
            mesh.Normals = given;
            return mesh;
        }
        mesh.ComputeNormals();
        for (var i = 0; i < given.Length; i++)
            mesh.Normals[i] = given[i] == default ? mesh.Normals[i] : given[i];
        return mesh;
    }

    private static void BindSkin(Mesh mesh, List<Part> parts, Skin skin)
    {
        // Bones are stored as bytes, so 255 is the highest number that fits.
        if (skin.JointsCount > Mesh.MaxBones)
            throw new InvalidDataException($"a skin has more than {Mesh.MaxBones} bones");
        var joints = Gather(parts, "JOINTS_0", a => a.AsVector4Array(), value => value, default);
        var shares = Gather(parts, "WEIGHTS_0", a => a.AsVector4Array(), value => value, default);
        // If either attribute is missing from all parts this is empty, and a mesh with vertices
        // does not count as skinned.
        mesh.Weights = [.. joints.Zip(shares, (bones, share) => Weigh(bones, share, skin.JointsCount))];
        var poses = skin.GetInverseBindMatricesAccessor()?.AsMatrix4x4Array();
        // Mirrored on both sides: from the engine's space back to the file's, through the file's
        // matrix, and over again into the bone's space. The order is that of the joints, which the
        // weights refer to.
        mesh.BindPoses =
        [
            .. Enumerable
                .Range(0, skin.JointsCount)
                .Select(bone => Mirror * (poses?[bone] ?? Matrix4x4.Identity) * Mirror),
        ];
    }

    /// <summary>
    /// Sorts a vertex's bones by share and makes the shares add up to 1. Weights of 0.2, 0.6, 0 and
    /// 0 become 0.75, 0.25, 0 and 0; the zeros must come last, because BoneWeights.Count goes by
    /// the last slot above zero.
    /// </summary>
    private static BoneWeights Weigh(Vector4 joints, Vector4 weights, int jointCount)
    {
        Span<float> shares = stackalloc float[4];
        Span<byte> bones = stackalloc byte[4];
        for (var slot = 0; slot < 4; slot++)
        {
            // Written as a negation so that NaN is skipped too. The bone of an unused slot is not
            // checked.
            if (!(weights[slot] > 0))
                continue;
            if (!(joints[slot] >= 0 && joints[slot] < jointCount))
                throw new InvalidDataException("a vertex names a bone that its skin lacks");
            (shares[slot], bones[slot]) = (Math.Min(weights[slot], 1), (byte)joints[slot]);
        }
        // Sorts upwards and moves the bones along, so the strongest ends in slot 3.
        shares.Sort(bones);
        var strongestFirst = new Vector4(shares[3], shares[2], shares[1], shares[0]);
        return shares[3] > 0
            ? new BoneWeights(bones[3], bones[2], bones[1], bones[0], strongestFirst / Vector4.Sum(strongestFirst))
            : new BoneWeights(0);
    }

    /// <summary>One attribute over all parts; empty when none has it.</summary>
    private static TOut[] Gather<TIn, TOut>(
        List<Part> parts,
        string attribute,
        Func<Accessor, IReadOnlyList<TIn>> open,
        Func<TIn, TOut> convert,
        TOut absent
    )
    {
        // Once one part has the attribute, the others are filled with the absent value, so the
        // result is as long as the positions.
        if (parts.TrueForAll(part => part.Primitive.GetVertexAccessor(attribute) is null))
            return [];
        var (result, next) = (new TOut[parts.Sum(part => part.Vertices.Length)], 0);
        foreach (var part in parts)
        {
            var values = part.Primitive.GetVertexAccessor(attribute) is { } accessor ? open(accessor) : null;
            foreach (var vertex in part.Vertices)
                result[next++] = values is null ? absent : convert(values[vertex]);
        }
        return result;
    }

    /// <summary>A primitive, the numbers of the vertices taken from it, and triangles over those.</summary>
    private sealed record Part(MeshPrimitive Primitive, int[] Vertices, int[] Indices);
}
