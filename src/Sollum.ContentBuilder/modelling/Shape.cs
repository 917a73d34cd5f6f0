using System.Collections;
using System.Runtime.CompilerServices;

namespace Sollum.ContentBuilder;

/// <summary>
/// Coloured triangles. A shape never changes: every operation gives a new one, and a collection expression joins
/// several, as in <c>Shape tree = [trunk, crown.At(0, 2, 0)]</c>. <see cref="Shapes"/> makes the first ones.
/// </summary>
[CollectionBuilder(typeof(Shape), nameof(Join))]
public sealed partial class Shape(Vertex[] corners) : IEnumerable<Shape>
{
    public static readonly Shape Empty = new(Array.Empty<Vertex>());

    /// <summary>Three to a triangle, clockwise as seen from outside.</summary>
    public IReadOnlyList<Vertex> Corners => corners;

    public int Triangles => corners.Length / 3;

    public (Vector3 Min, Vector3 Max) Bounds =>
        corners.Length == 0
            ? default
            : (
                corners.Select(c => c.Position).Aggregate(Vector3.Min),
                corners.Select(c => c.Position).Aggregate(Vector3.Max)
            );

    public static Shape Join(params ReadOnlySpan<Shape> shapes)
    {
        var all = new List<Vertex>();
        foreach (var shape in shapes)
            all.AddRange(shape.Corners);
        return new(all.ToArray());
    }

    /// <summary>Joins the shapes made for 0 to <paramref name="count"/> - 1.</summary>
    public static Shape Repeat(int count, Func<int, Shape> make) =>
        Join(Enumerable.Range(0, count).Select(make).ToArray());

    public Shape Map(Func<Vertex, Vertex> change) => new(Array.ConvertAll(corners, corner => change(corner)));

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Map(c => c with { Position = c.Position + offset });

    /// <summary>Turns about the origin; see <see cref="Space.Euler(float, float, float)"/>.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Space.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) =>
        Map(c => c with { Position = c.Position.Turned(rotation), Normal = c.Normal.Turned(rotation) });

    public Shape Scaled(float factor) => Map(c => c with { Position = c.Position * factor });

    public Shape Scaled(float x, float y, float z)
    {
        var factors = new Vector3(x, y, z);
        var scaled = Map(c =>
            c with
            {
                Position = c.Position * factors,
                Normal = Vector3.Normalize(c.Normal / factors),
            }
        );
        return x * y * z < 0 ? scaled.Rewound() : scaled;
    }

    /// <summary>The mirror image in x, bound to the bones of the other side.</summary>
    public Shape Mirrored() => Scaled(-1, 1, 1).Map(c => c with { Binding = c.Binding.Mirrored() });

    /// <summary>This shape and its mirror image.</summary>
    public Shape Paired() => [this, Mirrored()];

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Around(int count) => Repeat(count, i => Turned(0, 360f * i / count, 0));

    public Shape InsideOut() => Map(c => c with { Normal = -c.Normal }).Rewound();

    /// <summary>Seen from both sides, for leaves, cloth and wings.</summary>
    public Shape TwoSided() => [this, InsideOut()];

    /// <summary>Binds every vertex that has no bone yet.</summary>
    public Shape On(Binding binding) => Map(c => c.Binding.Bone is null ? c with { Binding = binding } : c);

    /// <summary>Binds every vertex by its position.</summary>
    public Shape On(Func<Vector3, Binding> binding) => Map(c => c with { Binding = binding(c.Position) });

    /// <summary>Keeps the triangles whose middle passes the test.</summary>
    public Shape Keep(Func<Vector3, bool> test) =>
        new(corners.Chunk(3).Where(t => test(Middle(t))).SelectMany(t => t).ToArray());

    // The enumerator only gives collection expressions their element type.
    public IEnumerator<Shape> GetEnumerator()
    {
        yield return this;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private Shape Rewound() => MapTriangles(t => [t[0], t[2], t[1]]);

    private Shape MapTriangles(Func<Vertex[], IEnumerable<Vertex>> change) =>
        new(corners.Chunk(3).SelectMany(change).ToArray());

    private static Vector3 Middle(Vertex[] triangle) =>
        (triangle[0].Position + triangle[1].Position + triangle[2].Position) / 3;
}
