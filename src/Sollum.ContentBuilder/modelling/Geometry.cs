namespace Sollum.ContentBuilder;

/// <summary>A mesh, with one shape for each finish. Nodes that share it share its bytes too.</summary>
public sealed class Geometry(string name, params (Shape Shape, Finish Finish)[] surfaces)
{
    public Geometry(string name, Shape shape)
        : this(name, (shape, Finish.Lit)) { }

    public string Name => name;

    public IReadOnlyList<(Shape Shape, Finish Finish)> Surfaces { get; } =
    [.. surfaces.Where(s => s.Shape.Triangles > 0)];
}
