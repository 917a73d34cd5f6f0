namespace Sollum.ContentBuilder;

// Colour, shading and roughness.
public sealed partial class Shape
{
    public Shape Painted(Tint tint) => Map(c => c with { Tint = tint });

    /// <summary>Colours each vertex, so that colours blend across a face.</summary>
    public Shape Painted(Func<Vertex, Tint> tint) => Map(c => c with { Tint = tint(c) });

    /// <summary>Colours each triangle as a whole, by its middle and its normal; none keeps its colour.</summary>
    public Shape PaintedFaces(Func<Vector3, Vector3, Tint?> tint) =>
        MapTriangles(t => tint(Middle(t), t[0].Normal) is { } chosen ? t.Select(c => c with { Tint = chosen }) : t);

    /// <summary>Darkens towards the bottom, which grounds a shape as soft shadow would.</summary>
    public Shape Graded(float bottom = 0.75f, float top = 1.05f)
    {
        var (min, max) = Bounds;
        var height = Math.Max(max.Y - min.Y, 1e-5f);
        return Painted(c => c.Tint.Shade(float.Lerp(bottom, top, (c.Position.Y - min.Y) / height)));
    }

    /// <summary>Makes each facet a little lighter or darker.</summary>
    public Shape Mottled(float amount, int seed = 0) =>
        MapTriangles(t => t.Select(c => c with { Tint = c.Tint.Shade(1 + amount * Scatter(Middle(t), seed).X) }));

    /// <summary>Pushes the vertices about without tearing the surface: rocks, foliage.</summary>
    public Shape Roughened(float amount, int seed = 0) => Bent(p => p + Scatter(p, seed) * amount);

    /// <summary>Moves every vertex, and shades the result in facets.</summary>
    public Shape Bent(Func<Vector3, Vector3> move) => Map(c => c with { Position = move(c.Position) }).Faceted();

    public Shape Faceted() =>
        MapTriangles(t =>
        {
            var normal = Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position);
            return normal.LengthSquared() < 1e-16f ? [] : t.Select(c => c with { Normal = Vector3.Normalize(normal) });
        });

    /// <summary>Shades across the edges. A smooth shape also needs far fewer vertices.</summary>
    public Shape Smooth()
    {
        var sums = new Dictionary<(int, int, int), Vector3>();
        foreach (var corner in Corners.DistinctBy(c => (Cell(c.Position), Cell(c.Normal))))
            sums[Cell(corner.Position)] = sums.GetValueOrDefault(Cell(corner.Position)) + corner.Normal;
        // The two sides of a sheet cancel out, and stay as they are.
        return Map(c =>
            sums[Cell(c.Position)] is var sum && sum.LengthSquared() > 0.05f
                ? c with
                {
                    Normal = Vector3.Normalize(sum),
                }
                : c
        );
    }

    /// <summary>Lays a flat design on the front (+z) of a surface. What z the design had becomes its lift.</summary>
    public Shape PressedOnto(Shape surface)
    {
        var triangles = surface.Corners.Chunk(3).ToList();
        return Map(corner =>
        {
            var hits = triangles
                .Select(t => Under(corner.Position, t))
                .OfType<Vertex>()
                .DefaultIfEmpty(corner with { Position = default });
            var hit = hits.MaxBy(h => h.Position.Z);
            return corner with { Position = corner.Position + new Vector3(0, 0, hit.Position.Z), Normal = hit.Normal };
        });
    }

    public Shape Mapped(Func<Vector3, Vector2> uv) => Map(c => c with { Uv = uv(c.Position) });

    private static Vertex? Under(Vector3 point, Vertex[] t)
    {
        var share = new Vector3(Area(t[1], t[2]), Area(t[2], t[0]), Area(t[0], t[1]));
        var whole = share.X + share.Y + share.Z;
        if (whole < 1e-9f || Math.Min(share.X, Math.Min(share.Y, share.Z)) < -1e-7f)
            return null;
        return t[0] with { Position = Blend(c => c.Position), Normal = Vector3.Normalize(Blend(c => c.Normal)) };

        float Area(Vertex a, Vertex b) => Vector3.Cross(a.Position - point, b.Position - point).Z;

        Vector3 Blend(Func<Vertex, Vector3> read) =>
            (read(t[0]) * share.X + read(t[1]) * share.Y + read(t[2]) * share.Z) / whole;
    }

    private static (int, int, int) Cell(Vector3 p) =>
        ((int)MathF.Round(p.X * 2000), (int)MathF.Round(p.Y * 2000), (int)MathF.Round(p.Z * 2000));

    // Three numbers in -1..1 that depend on the point alone, so that every run gives the same bytes.
    private static Vector3 Scatter(Vector3 point, int seed)
    {
        var (x, y, z) = Cell(point);
        var state = (uint)(x * 73856093 ^ y * 19349663 ^ z * 83492791 ^ seed * 668265263);
        return new(Next(), Next(), Next());

        float Next()
        {
            state = state * 747796405 + 2891336453;
            var word = (state >> (int)((state >> 28) + 4) ^ state) * 277803737;
            return (word >> 22 ^ word) / (float)uint.MaxValue * 2 - 1;
        }
    }
}
