/*
 * Turns the geometry of nodes into meshes, materials and, where a node has a skeleton, a skin.
 * AddMeshes binds the skin first, because the order of its joints decides the numbers stored in
 * the vertices; MeshOf then makes one primitive for each surface, welding its corners and writing
 * an accessor for each attribute. Meshes and materials are cached while the writer lives, so
 * shared ones are written once. Positions, normals, triangle order and bind matrices are mirrored
 * in x together: changing one alone would break shading, facing or skinning.
 */
using System.Runtime.InteropServices;
using SharpGLTF.Memory;
using SharpGLTF.Schema2;

namespace Sollum.ContentBuilder;

// Meshes, skins and materials.
public sealed partial class Gltf
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    /// <summary>
    /// Geometry is compared by reference, so only nodes that hold the same instance share a mesh.
    /// The cached mesh keeps the joint numbers of its first use, so those nodes need the same joint
    /// list.
    /// </summary>
    private readonly Dictionary<Geometry, Mesh> _meshes = [];
    /// <summary>
    /// Finish is a record and is compared by value, though its picture counts as equal only when it
    /// is the same array.
    /// </summary>
    private readonly Dictionary<Finish, Material> _materials = [];

    private void AddMeshes(Node node)
    {
        var joints = node.Skeleton is null ? null : AddSkin(node, node.Skeleton);
        if (node.Geometry is { Surfaces.Count: > 0 } geometry)
            _nodes[node].Mesh = MeshOf(geometry, joints);
        foreach (var spare in node.Spares)
            MeshOf(spare, joints);
    }

    /// <summary>
    /// Returns the joint names in the order of the skin. A node with a skeleton must have a
    /// geometry as well.
    /// </summary>
    private List<string> AddSkin(Node node, Node rootBone)
    {
        // Only bones that some corner names become joints. The root is added regardless, so the
        // list is never empty.
        var used = node
            .Spares.Append(node.Geometry!)
            .SelectMany(geometry => geometry.Surfaces.SelectMany(surface => surface.Shape.Corners))
            .SelectMany(corner => new[] { corner.Binding.Bone, corner.Binding.Other })
            .Append(rootBone.Name)
            .ToHashSet();
        // Placed yields the root first, so the root is joint 0, which is also what an unnamed bone
        // falls back to.
        var joints = rootBone.Placed().Where(joint => used.Contains(joint.Node.Name)).ToList();
        var skin = _nodes[node].Skin = _file.CreateSkin(node.Name);
        // Mirroring on both sides restates the placement in the file's space; its inverse takes a
        // vertex from the mesh into the bone's space at rest.
        skin.BindJoints([.. joints.Select(joint => (_nodes[joint.Node], Inverse(Mirror * joint.Placement * Mirror)))]);
        skin.Skeleton = _nodes[rootBone];
        return [.. joints.Select(joint => joint.Node.Name)];
    }

    private Mesh MeshOf(Geometry geometry, List<string>? joints)
    {
        if (_meshes.TryGetValue(geometry, out var mesh))
            return mesh;
        mesh = _meshes[geometry] = _file.CreateMesh(geometry.Name);
        foreach (var (shape, finish) in geometry.Surfaces)
            Fill(mesh.CreatePrimitive(), shape, finish, joints);
        return mesh;
    }

    private void Fill(MeshPrimitive primitive, Shape shape, Finish finish, List<string>? joints)
    {
        var (vertices, indices) = Weld(shape);
        primitive.Material = MaterialOf(finish);
        primitive.IndexAccessor = _file.CreateAccessor();
        primitive.IndexAccessor.SetIndexData(
            View(indices, BufferMode.ELEMENT_ARRAY_BUFFER),
            0,
            indices.Length,
            IndexEncodingType.UNSIGNED_INT
        );
        Attribute("POSITION", DimensionType.VEC3, v => v.Position.Mirrored());
        Attribute("NORMAL", DimensionType.VEC3, v => Vector3.Normalize(v.Normal.Mirrored()));
        Attribute("COLOR_0", DimensionType.VEC4, v => Linear(v.Tint));
        // Texture coordinate sets must be numbered from 0 without gaps, so a lightmapped surface
        // gets the first set even when it is all zeros.
        if (finish.LightmapUv is not null || vertices.Any(v => v.Uv != default))
            Attribute("TEXCOORD_0", DimensionType.VEC2, v => v.Uv);
        if (finish.LightmapUv is { } lightmapUv)
            Attribute("TEXCOORD_1", DimensionType.VEC2, v => lightmapUv(v.Position));
        if (joints is null)
            return;
        // Two joint numbers are packed into the low bytes of an int, which is stored as four
        // bytes: joints 3 and 5 give 3 + 5 * 256 = 1283, or 3, 5, 0, 0. Each number must therefore
        // be below 256.
        Attribute(
            "JOINTS_0",
            DimensionType.VEC4,
            v => Joint(v.Binding.Bone) | Joint(v.Binding.Other) << 8,
            EncodingType.UNSIGNED_BYTE
        );
        Attribute("WEIGHTS_0", DimensionType.VEC4, v => new Vector4(1 - v.Binding.Share, v.Binding.Share, 0, 0));

        int Joint(string? bone) =>
            bone is null ? 0
            : joints.IndexOf(bone) is var index and >= 0 ? index
            : throw new InvalidDataException($"The skeleton has no bone {bone}.");

        void Attribute<T>(
            string name,
            DimensionType dimension,
            Func<Vertex, T> read,
            EncodingType encoding = EncodingType.FLOAT
        )
            where T : unmanaged
        {
            var accessor = _file.CreateAccessor();
            var view = View(Array.ConvertAll(vertices, v => read(v)), BufferMode.ARRAY_BUFFER);
            accessor.SetVertexData(view, 0, vertices.Length, new AttributeFormat(dimension, encoding));
            primitive.SetVertexAccessor(name, accessor);
        }
    }

    /// <summary>The vertices of a shape in the order that its mesh will have them, as per-vertex data must follow.</summary>
    public static IReadOnlyList<Vertex> WeldedVertices(Shape shape) => Weld(shape).Vertices;

    // Equal corners become one vertex. The order within a triangle is reversed, as the mirror in x requires.
    private static (Vertex[] Vertices, int[] Indices) Weld(Shape shape)
    {
        // Keys stay in the order they were added, so the number of a vertex is also its place in
        // the array.
        var numbers = new OrderedDictionary<Vertex, int>();
        var indices = new int[shape.Corners.Count];
        for (var i = 0; i < indices.Length; i++)
        {
            // Reads each triangle backwards: i = 0, 1, 2 takes corners 2, 1, 0. Corners A B C, C B
            // D give vertices C, B, A, D and indices 0 1 2, 3 1 0.
            var corner = shape.Corners[i + 2 - 2 * (i % 3)];
            indices[i] = numbers.TryAdd(corner, numbers.Count) ? numbers.Count - 1 : numbers[corner];
        }
        return ([.. numbers.Keys], indices);
    }

    private Material MaterialOf(Finish finish)
    {
        if (_materials.TryGetValue(finish, out var material))
            return material;
        material = _materials[finish] = _file.CreateMaterial(finish.Name);
        material.InitializePBRMetallicRoughness();
        material.Alpha = finish.Blended ? AlphaMode.BLEND : AlphaMode.OPAQUE;
        material.DoubleSided = finish.TwoSided;
        material.Extras = Extras(
            new
            {
                shader = finish.Shader,
                queue = finish.Queue,
                properties = finish.Properties,
            }
        );
        // The format's default is fully metallic, so zero has to be written.
        material.FindChannel("MetallicRoughness")!.Value.SetFactor("MetallicFactor", 0);
        var colour = material.FindChannel("BaseColor")!.Value;
        colour.Color = Linear(finish.Tint);
        if (finish.Picture is { } picture)
            colour.SetTexture(0, _file.UseImage(new MemoryImage(picture))).Name = finish.Name;
        return material;
    }

    private BufferView View<T>(T[] items, BufferMode target)
        where T : unmanaged => _file.UseBufferView(MemoryMarshal.AsBytes(items.AsSpan()).ToArray(), target: target);

    /// <summary>
    /// Rounding can leave the last element slightly off 1, which the format requires exactly. A
    /// bone scaled to zero on any axis has no inverse and throws.
    /// </summary>
    private static Matrix4x4 Inverse(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse)
            ? inverse with
            {
                M44 = 1,
            }
            : throw new InvalidDataException("A bone has no size.");

    private static Vector4 Linear(Tint tint) => new(Linear(tint.R), Linear(tint.G), Linear(tint.B), tint.A);

    /// <summary>
    /// Decodes an sRGB channel, as the format wants linear colours: 0.5 becomes about 0.214. Alpha
    /// does not pass through here.
    /// </summary>
    private static float Linear(float channel) =>
        Math.Clamp(channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f), 0, 1);
}
