using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>Paints shapes onto one picture. Light falls from the upper left, and y runs downwards.</summary>
public sealed partial class Painter
{
    private Painter(SKCanvas canvas, int width, int height) => (Canvas, Width, Height) = (canvas, width, height);

    /// <summary>For whatever the painter has no word for.</summary>
    public SKCanvas Canvas { get; }

    public float Width { get; }

    public float Height { get; }

    public SKRect Area => new(0, 0, Width, Height);

    public static SKImage Paint(int width, int height, Action<Painter> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        draw(new Painter(surface.Canvas, width, height));
        return surface.Snapshot();
    }

    public SKRect Inset(float margin) => Area.Inset(margin);

    public void Fill(Outline shape, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        Canvas.DrawPath(shape.Path, paint);
    }

    /// <summary>Fills with colours that run from the shape's top to its bottom.</summary>
    public void FillDown(Outline shape, params SKColor[] colors) =>
        Fill(shape, new SKPoint(0, shape.Bounds.Top), new SKPoint(0, shape.Bounds.Bottom), colors);

    /// <summary>Fills with colours that run from the shape's left to its right.</summary>
    public void FillAcross(Outline shape, params SKColor[] colors) =>
        Fill(shape, new SKPoint(shape.Bounds.Left, 0), new SKPoint(shape.Bounds.Right, 0), colors);

    public void Fill(Outline shape, SKPoint from, SKPoint to, params SKColor[] colors) =>
        Fill(shape, SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp));

    /// <summary>Fills with colours that run outwards from a point.</summary>
    public void FillRound(Outline shape, float x, float y, float radius, params SKColor[] colors) =>
        Fill(shape, SKShader.CreateRadialGradient(new SKPoint(x, y), radius, colors, SKShaderTileMode.Clamp));

    /// <summary>Fills with a shader, and disposes of it.</summary>
    public void Fill(Outline shape, SKShader shader)
    {
        using (shader)
        {
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            Canvas.DrawPath(shape.Path, paint);
        }
    }

    public void Stroke(Outline shape, SKColor color, float width)
    {
        using var pen = Outline.Pen(width);
        pen.Color = color;
        Canvas.DrawPath(shape.Path, pen);
    }

    public void Stroke(string svg, SKColor color, float width) => Stroke(Outline.Svg(svg), color, width);

    /// <summary>Paints only inside a shape.</summary>
    public void Within(Outline shape, Action draw) => Apart(() => Canvas.ClipPath(shape.Path, antialias: true), draw);

    /// <summary>Paints something that was drawn for a 100 × 100 grid, centred on a point, at a size and turned clockwise.</summary>
    public void Place(float x, float y, float size, Action draw, float degrees = 0) =>
        Apart(
            () =>
            {
                Canvas.Translate(x, y);
                Canvas.RotateDegrees(degrees);
                Canvas.Scale(size / 100);
                Canvas.Translate(-50, -50);
            },
            draw
        );

    /// <summary>Paints something, and again mirrored left to right.</summary>
    public void BothSides(Action draw)
    {
        draw();
        Mirrored(draw);
    }

    /// <summary>Paints mirrored about a vertical line, by default the picture's middle.</summary>
    public void Mirrored(Action draw, float? x = null) => Apart(() => Canvas.Scale(-1, 1, x ?? Width / 2, 0), draw);

    private void Apart(Action setUp, Action draw)
    {
        var saved = Canvas.Save();
        setUp();
        draw();
        Canvas.RestoreToCount(saved);
    }
}
