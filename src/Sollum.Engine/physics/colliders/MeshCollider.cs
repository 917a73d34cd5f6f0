using System.Runtime.CompilerServices;

namespace Sollum.Engine;

/// <summary>The surface of a mesh. Colliders of one mesh share its index, which is built when first needed.</summary>
public sealed class MeshCollider : TriangleCollider
{
    private static readonly ConditionalWeakTable<Mesh, TriangleIndex> Indexes = [];

    [Transient]
    private TriangleIndex? _index;

    /// <summary>The mesh; with none set, that of the renderer beside it. Later changes to its vertices are not followed.</summary>
    public Mesh? Mesh
    {
        get => field ?? Get<MeshRenderer>()?.Mesh;
        set
        {
            _index = null;
            Reshape(ref field, value);
        }
    }

    private protected override TriangleIndex? Triangles =>
        _index ??= Mesh.Live() is { } mesh
            ? Indexes.GetValue(mesh, static mesh => new(mesh.Positions, mesh.Indices.AsSpan(0, mesh.IndexCount)))
            : null;
}
