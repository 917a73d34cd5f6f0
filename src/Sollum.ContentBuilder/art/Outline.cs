using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>A flat shape to paint, with y downwards. Shapes never change: they add, subtract and intersect into new ones.</summary>
public sealed class Outline(SKPath path)
{
    public SKPath Path { get; } = path;

    public SKRect Bounds => Path.TightBounds;

    /// <summary>A shape in the notation of an SVG path.</summary>
    public static Outline Svg(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not a path: {data}", nameof(data)));

    /// <summary>A line of the given width, with round ends, along an SVG path.</summary>
    public static Outline Line(string data, float width) => Svg(data).Traced(width);

    public static Outline Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Outline Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Outline Ring(float x, float y, float outer, float inner) => Circle(x, y, outer) - Circle(x, y, inner);

    public static Outline Box(float x, float y, float width, float height, float radius = 0) =>
        Box(SKRect.Create(x, y, width, height), radius);

    public static Outline Box(SKRect rect, float radius = 0) => Build(path => path.AddRoundRect(rect, radius, radius));

    /// <summary>A box with its corners cut off.</summary>
    public static Outline Chamfer(SKRect r, float cut) =>
        Polygon([
            new(r.Left + cut, r.Top),
            new(r.Right - cut, r.Top),
            new(r.Right, r.Top + cut),
            new(r.Right, r.Bottom - cut),
            new(r.Right - cut, r.Bottom),
            new(r.Left + cut, r.Bottom),
            new(r.Left, r.Bottom - cut),
            new(r.Left, r.Top + cut),
        ]);

    public static Outline Diamond(float x, float y, float radiusX, float radiusY) =>
        Polygon([new(x, y - radiusY), new(x + radiusX, y), new(x, y + radiusY), new(x - radiusX, y)]);

    /// <summary>A star with one point straight up.</summary>
    public static Outline Star(float x, float y, float outer, float inner, int points) =>
        Polygon([
            .. Enumerable
                .Range(0, points * 2)
                .Select(i =>
                {
                    var (sin, cos) = float.SinCosPi((float)i / points);
                    var radius = i % 2 == 0 ? outer : inner;
                    return new SKPoint(x + sin * radius, y - cos * radius);
                }),
        ]);

    public static Outline Polygon(SKPoint[] corners) => Build(path => path.AddPoly(corners, true));

    /// <summary>Lettering whose capitals are centred on a point, narrowed when it is wider than <paramref name="maxWidth"/>.</summary>
    public static Outline Text(string text, float x, float y, float size, float maxWidth = float.MaxValue)
    {
        using var font = new SKFont(Typefaces.Heading, size);
        var letters = new Outline(font.GetTextPath(text, SKPoint.Empty));
        var capitals = new Outline(font.GetTextPath("H", SKPoint.Empty)).Bounds;
        var squeeze = Math.Min(1, maxWidth / letters.Bounds.Width);
        return letters.Moved(-letters.Bounds.MidX, -capitals.MidY).Scaled(squeeze, 1, 0, 0).Moved(x, y);
    }

    public static Outline operator +(Outline a, Outline b) => a.Combine(b, SKPathOp.Union);

    public static Outline operator -(Outline a, Outline b) => a.Combine(b, SKPathOp.Difference);

    public static Outline operator &(Outline a, Outline b) => a.Combine(b, SKPathOp.Intersect);

    public Outline Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Turned clockwise about a point, by default the middle of an icon's grid.</summary>
    public Outline Turned(float degrees, float x = 50, float y = 50) =>
        Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Outline Scaled(float factor) => Scaled(factor, factor, Bounds.MidX, Bounds.MidY);

    public Outline Scaled(float factorX, float factorY, float x, float y) =>
        Transformed(SKMatrix.CreateScale(factorX, factorY, x, y));

    public Outline Flipped(float x = 50) => Scaled(-1, 1, x, 0);

    /// <summary>The shape together with its mirror image, so that only one half need be drawn.</summary>
    public Outline Mirrored(float x = 50) => this + Flipped(x);

    /// <summary>Copies of the shape set evenly around a point.</summary>
    public Outline Around(int count, float x = 50, float y = 50) =>
        Enumerable.Range(1, count - 1).Aggregate(this, (all, i) => all + Turned(360f * i / count, x, y));

    /// <summary>The band that a round pen covers along the edge.</summary>
    public Outline Traced(float width)
    {
        using var pen = Pen(width);
        return new Outline(pen.GetFillPath(Path, 8));
    }

    internal static SKPaint Pen(float width) =>
        new()
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    private static Outline Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return new Outline(builder.Detach());
    }

    private Outline Transformed(SKMatrix matrix) =>
        Build(path =>
        {
            path.FillType = Path.FillType;
            path.AddPath(Path, in matrix);
        });

    private Outline Combine(Outline other, SKPathOp operation) =>
        new(Path.Op(other.Path, operation) ?? throw new InvalidOperationException("The shapes cannot be combined."));
}
