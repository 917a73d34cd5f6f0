/*
 * Builds solids by two routes: strips stretched between cross-sections, and flat outlines cut into
 * triangles. Rings and knots become lists of corners through the same unit circle, so corner i of
 * one section faces corner i of the next, and Stretch joins them pair by pair. Slab uses both
 * routes, with stretched walls between two sheets. Outlines are first put into one turning order,
 * on which the ear test and the facing of the walls depend.
 */
namespace Sollum.ContentBuilder;

// Surfaces stretched over cross-sections.
public static partial class Shapes
{
    /// <summary>A closed solid over rings listed from the bottom up. One flat side faces forwards.</summary>
    public static Shape Loft(int sides, params Ring[] rings) => Stretch(Sections(sides, rings), capped: true);

    /// <summary>A loft that is open at both ends.</summary>
    public static Shape Sleeve(int sides, params Ring[] rings) => Stretch(Sections(sides, rings), capped: false);

    /// <summary>A profile, listed from the bottom up, turned round the y axis.</summary>
    public static Shape Lathe(int sides, Tint tint, params (float Radius, float Y)[] profile) =>
        Loft(sides, [.. profile.Select(p => new Ring(p.Y, p.Radius, p.Radius, tint))]);

    /// <summary>A closed tube along a path: a limb, tail, branch or horn.</summary>
    public static Shape Tube(int sides, params Knot[] knots)
    {
        var sections = new List<Vertex[]>();
        // The unit circle lies level, so the frame starts out heading along +y. Each knot adds
        // only the turn from the last heading to its own, which keeps the corners of neighbouring
        // sections in step along a bending path.
        var (frame, heading, tint) = (Quaternion.Identity, Vector3.UnitY, Palette.White);
        for (var i = 0; i < knots.Length; i++)
        {
            var knot = knots[i];
            // A middle knot heads from the knot before it to the one after, so its section halves
            // the bend. The clamped indices leave the first and last knot with their single
            // neighbour.
            var onward = knots[Math.Min(i + 1, knots.Length - 1)].Position - knots[Math.Max(i - 1, 0)].Position;
            (frame, heading, tint) = (Space.Arc(heading, onward) * frame, onward, knot.Tint ?? tint);
            sections.Add([
                .. Circle(sides)
                    .Select(p => new Vertex(
                        knot.Position + (p * knot.Radius).Turned(frame),
                        default,
                        tint,
                        default,
                        knot.Bone
                    )),
            ]);
        }
        return Stretch(sections, capped: true);
    }

    /// <summary>An outline in x and y, which may be concave, given a thickness in z.</summary>
    public static Shape Slab(float thickness, Tint tint, params (float X, float Y)[] outline)
    {
        var points = Anticlockwise(outline);
        Vertex[] Section(float z) => [.. points.Select(p => new Vertex(new(p, z), default, tint))];
        var front = Sheet(tint, outline).At(0, 0, thickness / 2);
        // The walls go uncapped because the outline may be concave, which Sheet handles. Scaling z
        // by -1 moves the front to -thickness / 2 and also reverses its winding, so the back faces
        // outwards.
        return
        [
            Stretch([Section(-thickness / 2), Section(thickness / 2)], capped: false),
            front,
            front.Scaled(1, 1, -1),
        ];
    }

    /// <summary>An outline in x and y that rises on both sides from a sharp edge to one point: a blade, leaf or ear.</summary>
    public static Shape Blade(float thickness, Tint tint, (float X, float Y) ridge, params (float X, float Y)[] outline)
    {
        var points = Anticlockwise(outline);
        // One triangle runs from the ridge to each edge, so four points give four in front and
        // four behind. The ridge has to lie on the inner side of every edge, or that edge's
        // triangle winds the other way.
        var front = Shape.Repeat(
            points.Count,
            i =>
                Face(
                    tint,
                    new(ridge.X, ridge.Y, thickness / 2),
                    new(points[i], 0),
                    new(points[(i + 1) % points.Count], 0)
                )
        );
        return [front, front.Scaled(1, 1, -1)];
    }

    /// <summary>An outline in x and y, which may be concave, filled and facing +z.</summary>
    public static Shape Sheet(Tint tint, params (float X, float Y)[] outline)
    {
        var left = Anticlockwise(outline);
        var triangles = new List<Shape>();
        while (left.Count >= 3)
        {
            // With no ear left, as when all points lie in a line, corner 0 is cut instead, so each
            // round removes a point and the loop ends.
            var ear = Math.Max(0, Enumerable.Range(0, left.Count).FirstOrDefault(IsEar, -1));
            var (a, b, c) = Corner(ear);
            triangles.Add(Face(tint, new(a, 0), new(b, 0), new(c, 0)));
            left.RemoveAt(ear);
        }
        return [.. triangles];

        (Vector2, Vector2, Vector2) Corner(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Corner(i);
            // An ear turns the outline's way and has no other point inside it or on its rim.
            // Points are compared by value, so a duplicate of a corner does not block it.
            return Turn(a, b, c) > 0
                && !left.Any(p =>
                    p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0
                );
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static List<Vector2> Anticlockwise((float X, float Y)[] outline)
    {
        var points = outline.Select(p => new Vector2(p.X, p.Y)).ToList();
        // The turns about the origin sum to twice the outline's signed area, wherever the origin
        // lies. The square (0,0), (0,1), (1,1), (1,0) gives -2 and is reversed.
        if (points.Select((p, i) => Turn(Vector2.Zero, p, points[(i + 1) % points.Count])).Sum() < 0)
            points.Reverse();
        return points;
    }

    /// <summary>
    /// The half-step offset puts four sides at 45°, 135°, 225° and 315°, so the edge from last to
    /// first lies across +z. Radii reach the corners; the flats of that square lie only 0.71 out.
    /// </summary>
    private static IEnumerable<Vector3> Circle(int sides) =>
        Enumerable
            .Range(0, sides)
            .Select(i => (2f * i + 1) / sides)
            .Select(a => new Vector3(float.SinPi(a), 0, float.CosPi(a)));

    private static List<Vertex[]> Sections(int sides, Ring[] rings)
    {
        var sections = new List<Vertex[]>();
        var tint = Palette.White;
        foreach (var ring in rings)
        {
            tint = ring.Tint ?? tint;
            var (middle, radii) = (new Vector3(ring.X, ring.Y, ring.Z), new Vector3(ring.Width, 0, ring.Depth));
            sections.Add([
                .. Circle(sides).Select(p => new Vertex(middle + p * radii, default, tint, default, ring.Bone)),
            ]);
        }
        return sections;
    }

    /// <summary>
    /// Sections need equal corner counts, and capping needs at least one section.
    /// </summary>
    private static Shape Stretch(List<Vertex[]> sections, bool capped)
    {
        var corners = new List<Vertex>();
        foreach (var (near, far) in sections.Zip(sections.Skip(1)))
        {
            // The far corners take the near tint, so colours change sharply at a section. The last
            // section's own tint therefore reaches only the end cap.
            var tint = near[0].Tint;
            for (var i = 0; i < near.Length; i++)
            {
                var next = (i + 1) % near.Length;
                corners.AddRange(
                    Fan([near[i], near[next], far[next] with { Tint = tint }, far[i] with { Tint = tint }])
                );
            }
        }
        if (capped)
        {
            // The first cap is reversed to face away from the last one.
            corners.AddRange(Fan([.. Enumerable.Reverse(sections[0])]));
            corners.AddRange(Fan(sections[^1]));
        }
        return new(corners.ToArray());
    }
}
