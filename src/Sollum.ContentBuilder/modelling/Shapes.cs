namespace Sollum.ContentBuilder;

/// <summary>The solids and sheets that models are put together from. All are faceted, and in metres.</summary>
public static partial class Shapes
{
    /// <summary>A flat convex polygon, its points clockwise as seen from the front.</summary>
    public static Shape Face(Tint tint, params Vector3[] points) =>
        new(Fan([.. points.Select(p => new Vertex(p, default, tint))]).ToArray());

    /// <summary>A box round the origin.</summary>
    public static Shape Box(float width, float height, float depth, Tint tint) =>
        Block(width, height, depth, tint).At(0, -height / 2, 0);

    /// <summary>A box that stands on the origin, its top narrowed to <paramref name="taper"/> of its base.</summary>
    public static Shape Block(float width, float height, float depth, Tint tint, float taper = 1)
    {
        var (x, z) = (width / MathF.Sqrt(2), depth / MathF.Sqrt(2));
        return Loft(4, new(0, x, z, tint), new(height, x * taper, z * taper));
    }

    /// <summary>A cylinder that stands on the origin.</summary>
    public static Shape Cylinder(float radius, float height, Tint tint, int sides = 8) =>
        Lathe(sides, tint, (radius, 0), (radius, height));

    /// <summary>A cone that stands on the origin.</summary>
    public static Shape Cone(float radius, float height, Tint tint, int sides = 6) =>
        Lathe(sides, tint, (radius, 0), (0, height));

    /// <summary>A ball round the origin.</summary>
    public static Shape Ball(float radius, Tint tint, int sides = 8, int bands = 4) =>
        Lathe(
            sides,
            tint,
            [
                .. Enumerable
                    .Range(0, bands + 1)
                    .Select(i => (radius * float.SinPi((float)i / bands), -radius * float.CosPi((float)i / bands))),
            ]
        );

    /// <summary>The upper half of a ball, standing on the origin.</summary>
    public static Shape Dome(float radius, Tint tint, int sides = 8) =>
        Lathe(sides, tint, (radius, 0), (radius * 0.85f, radius * 0.52f), (radius * 0.45f, radius * 0.9f), (0, radius));

    /// <summary>Two pyramids base to base, round the origin: a jewel or a crystal.</summary>
    public static Shape Gem(float radius, float height, Tint tint, int sides = 4) =>
        Lathe(sides, tint, (0, -height / 2), (radius, 0), (0, height / 2)).Turned(0, 180f / sides, 0);

    /// <summary>A pointed horn, claw or tuft.</summary>
    public static Shape Spike(Vector3 root, Vector3 tip, float radius, Tint tint, int sides = 4) =>
        Lathe(sides, tint, (radius, 0), (0, Vector3.Distance(root, tip)))
            .Turned(Space.Arc(Vector3.UnitY, tip - root))
            .At(root);

    /// <summary>A straight rod or beam.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, Tint tint, int sides = 4) =>
        Cylinder(radius, Vector3.Distance(from, to), tint, sides).Turned(Space.Arc(Vector3.UnitY, to - from)).At(from);

    /// <summary>A ring that lies flat round the origin.</summary>
    public static Shape Torus(float radius, float thickness, Tint tint, int sides = 12) =>
        Sleeve(
            sides,
            new(-thickness, radius, radius, tint),
            new(0, radius + thickness, radius + thickness),
            new(thickness, radius, radius),
            new(0, radius - thickness, radius - thickness),
            new(-thickness, radius, radius)
        );

    /// <summary>A level disc that faces up and blends from its middle to its rim.</summary>
    public static Shape Disc(float radius, Tint middle, Tint rim, int sides = 12) =>
        Sleeve(sides, new(0, radius, radius, rim), new(0, 0, 0))
            .Painted(c => c.Position == Vector3.Zero ? middle : rim)
            .Mapped(p => new Vector2(p.X, -p.Z) / (2 * radius) + new Vector2(0.5f));

    /// <summary>An upright picture round the origin that faces -z, with texture coordinates.</summary>
    public static Shape Quad(float width, float height, Tint tint) =>
        Face(tint, new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0))
            .Mapped(p => new(p.X + 0.5f, 0.5f - p.Y))
            .Scaled(width, height, 1);

    /// <summary>A sheet of cells, such as ground. It faces up when columns run along x and rows along z.</summary>
    public static Shape Grid(int columns, int rows, Func<int, int, (Vector3 Position, Tint Tint)> point)
    {
        var points = new Vertex[columns + 1, rows + 1];
        for (var column = 0; column <= columns; column++)
        for (var row = 0; row <= rows; row++)
        {
            var (position, tint) = point(column, row);
            points[column, row] = new(position, default, tint);
        }

        var corners = new List<Vertex>();
        for (var column = 0; column < columns; column++)
        for (var row = 0; row < rows; row++)
            corners.AddRange(
                Fan([
                    points[column, row],
                    points[column, row + 1],
                    points[column + 1, row + 1],
                    points[column + 1, row],
                ])
            );
        return new(corners.ToArray());
    }

    // One normal serves the whole polygon, so that a slightly twisted quad still reads as one facet.
    private static IEnumerable<Vertex> Fan(Vertex[] polygon)
    {
        var areas = new Vector3[polygon.Length];
        for (var i = 2; i < polygon.Length; i++)
            areas[i] = Vector3.Cross(
                polygon[i - 1].Position - polygon[0].Position,
                polygon[i].Position - polygon[0].Position
            );
        var sum = areas.Aggregate(Vector3.Add);
        if (sum.LengthSquared() < 1e-16f)
            yield break;
        var normal = Vector3.Normalize(sum);
        for (var i = 2; i < polygon.Length; i++)
        {
            if (areas[i].LengthSquared() < 1e-16f)
                continue;
            yield return polygon[0] with
            {
                Normal = normal,
            };
            yield return polygon[i - 1] with
            {
                Normal = normal,
            };
            yield return polygon[i] with
            {
                Normal = normal,
            };
        }
    }
}
