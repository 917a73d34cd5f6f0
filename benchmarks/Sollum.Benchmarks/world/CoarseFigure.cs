/*
 * Gives a skinned figure a shadow mesh with fewer triangles. CastFromHalf turns the mesh into the
 * content builder's form, takes the first coarser level and turns its first surface back into an
 * indexed mesh. Bones travel by name in between and are looked up again in the same array, so
 * their names must be distinct.
 */
using Sollum.ContentBuilder;

namespace Sollum.Benchmarks;

/// <summary>
/// The coarser copy of a figure made in code, cut as the content builder cuts the coarser level of a player's part
/// (about half of its triangles), so that the figure casts its shadow from it as a player's part does.
/// </summary>
internal static class CoarseFigure
{
    public static void CastFromHalf(SkinnedRenderer figure)
    {
        var mesh = figure.Mesh!;
        var bones = Array.ConvertAll(figure.Bones, bone => bone!.Object.Name);
        var half = new Geometry(mesh.Name, AsShape(mesh, bones)).CoarserLevels()[0];
        figure.ShadowMesh = AsMesh(half.Surfaces[0].Shape, bones, mesh);
    }

    /// <summary>
    /// Writes out one corner for each index, so a vertex used by six triangles appears six times.
    /// At most two bones are kept, the second only if its share is above zero.
    /// </summary>
    private static Shape AsShape(Mesh mesh, string[] bones) =>
        new(
            Array.ConvertAll(
                mesh.Indices,
                i =>
                {
                    var w = mesh.Weights[i];
                    var binding = new Binding(bones[w.Bone0], w.Shares.Y > 0 ? bones[w.Bone1] : null, w.Shares.Y);
                    return new Vertex(mesh.Positions[i], mesh.Normals[i], Tint.Hex(0xFFFFFF), default, binding);
                }
            )
        );

    private static Mesh AsMesh(Shape shape, string[] bones, Mesh fine)
    {
        var (positions, normals, weights, indices) = (
            new List<Vector3>(),
            new List<Vector3>(),
            new List<BoneWeights>(),
            new List<int>()
        );
        var seen = new Dictionary<Vertex, int>();
        foreach (var corner in shape.Corners)
        {
            // Corners that compare equal become one vertex again, which later triangles refer to
            // by its index.
            if (!seen.TryGetValue(corner, out var index))
            {
                seen[corner] = index = positions.Count;
                positions.Add(corner.Position);
                normals.Add(corner.Normal);
                // A share of 0.25 gives weights of 0.75 and 0.25. Bone indices are stored as
                // bytes, so the figure may have 256 bones at most.
                var binding = corner.Binding;
                var other = binding.Other is { } name ? Array.IndexOf(bones, name) : 0;
                weights.Add(
                    new BoneWeights(
                        (byte)Array.IndexOf(bones, binding.Bone),
                        (byte)other,
                        0,
                        0,
                        new Vector4(1 - binding.Share, binding.Share, 0, 0)
                    )
                );
            }
            indices.Add(index);
        }
        // The fine mesh's bind poses still fit, because the bone indices follow the same order.
        return new Mesh($"{fine.Name}_half")
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Weights = [.. weights],
            Indices = [.. indices],
            BindPoses = fine.BindPoses,
        };
    }
}
