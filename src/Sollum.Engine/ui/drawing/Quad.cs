namespace Sollum.Engine;

/// <summary>Four corners in order, each holding x, y, u and v. A triangle repeats its last corner.</summary>
internal record struct Quad(Vector4 A, Vector4 B, Vector4 C, Vector4 D)
{
    /// <summary>Takes the place of the graphic's colour; the graphic's alpha still applies.</summary>
    public Color? Color { get; init; }

    /// <summary>The v of the foot and of the top of the mesh's gradient, which survive clipping. Zero for no gradient.</summary>
    public Vector2 GradientSpan { get; init; }

    public static Quad Of(Rect area, Rect uv) =>
        new(
            new(area.X, area.Y, uv.X, uv.Y),
            new(area.X, area.Top, uv.X, uv.Top),
            new(area.Right, area.Top, uv.Right, uv.Top),
            new(area.Right, area.Y, uv.Right, uv.Y)
        );

    public readonly Quad Transformed(in Matrix3x2 m) =>
        this with
        {
            A = Move(A, m),
            B = Move(B, m),
            C = Move(C, m),
            D = Move(D, m),
        };

    /// <summary>Adds the part of the quad that lies inside a rectangle. Clipping here, not on the card, keeps batches whole.</summary>
    public readonly void AddClipped(Rect clip, List<Quad> into)
    {
        var min = Vector4.Min(Vector4.Min(A, B), Vector4.Min(C, D));
        var max = Vector4.Max(Vector4.Max(A, B), Vector4.Max(C, D));
        if (min.X >= clip.X && min.Y >= clip.Y && max.X <= clip.Right && max.Y <= clip.Top)
            into.Add(this);
        else if (max.X > clip.X && max.Y > clip.Y && min.X < clip.Right && min.Y < clip.Top)
            AddCut(clip, into);
    }

    private readonly void AddCut(Rect clip, List<Quad> into)
    {
        const int MostCorners = 24;
        Span<Vector4> corners = stackalloc Vector4[MostCorners];
        Span<Vector4> spare = stackalloc Vector4[MostCorners];
        (corners[0], corners[1], corners[2], corners[3]) = (A, B, C, D);

        int count = Keep(corners[..4], spare, Vector4.UnitX, clip.X);
        count = Keep(spare[..count], corners, -Vector4.UnitX, -clip.Right);
        count = Keep(corners[..count], spare, Vector4.UnitY, clip.Y);
        count = Keep(spare[..count], corners, -Vector4.UnitY, -clip.Top);
        for (int i = 1; i + 1 < count; i += 2)
            into.Add(
                this with
                {
                    A = corners[0],
                    B = corners[i],
                    C = corners[i + 1],
                    D = corners[Math.Min(i + 2, count - 1)],
                }
            );
    }

    /// <summary>Keeps the part of a polygon that lies at least so far along a direction.</summary>
    private static int Keep(ReadOnlySpan<Vector4> polygon, Span<Vector4> kept, Vector4 direction, float least)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (a, b) = (Vector4.Dot(from, direction) - least, Vector4.Dot(to, direction) - least);
            if (a >= 0)
                kept[count++] = from;
            if (a * b < 0)
                kept[count++] = Vector4.Lerp(from, to, a / (a - b));
        }
        return count;
    }

    private static Vector4 Move(Vector4 corner, in Matrix3x2 m) =>
        new(Vector2.Transform(corner.AsVector2(), m), corner.Z, corner.W);
}
