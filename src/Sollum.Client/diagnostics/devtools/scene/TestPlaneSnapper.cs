namespace Sollum.Client;

/// <summary>Drapes its object's mesh over the ground below it, vertex by vertex, a little above the ground.</summary>
public sealed class TestPlaneSnapper : Component
{
    public MeshRenderer? meshRenderer;
    public int _layer;
    public Vector3 posOffset = new(0, 0.25f, 0);

    /// <summary>Takes the object's own renderer and the zone's ground, when none is set.</summary>
    public void Validate()
    {
        if (meshRenderer is not null)
            return;
        meshRenderer = Object.Get<MeshRenderer>();
        _layer = Layers.Mask("Zone");
    }

    public void Generate()
    {
        if (meshRenderer?.Mesh is not { } mesh)
            return;
        var scale = Transform.LocalScale;
        var origin = Transform.Position;
        var old = mesh.Positions;
        var placed = new Vector3[old.Length];
        for (var i = 0; i < old.Length; i++)
        {
            var scaled = old[i] with { X = old[i].X * scale.X, Z = old[i].Z * scale.Z };
            var from = origin + scaled + Vector3.UnitY * 100;
            // A vertex with no ground below keeps its place; scaled, it would be scaled again by the object.
            placed[i] = Physics.CastRay(from, -Vector3.UnitY, out var hit, 1000, _layer)
                ? Transform.ToLocalPoint(hit.Point + posOffset)
                : old[i];
        }
        meshRenderer.Mesh = new Mesh(mesh.Name)
        {
            Positions = placed,
            Uvs = [.. mesh.Uvs],
            Indices = [.. mesh.Indices],
        };
    }
}
