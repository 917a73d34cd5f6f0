using SkiaSharp;

namespace Sollum.ContentBuilder;

public sealed partial class Painter
{
    /// <summary>A raised thing: dark contour, shaded body, and a lit and a shaded edge of the given depth.</summary>
    public void Solid(Outline shape, Ramp ramp, float depth = 2, float contour = 1.3f)
    {
        var box = shape.Bounds;
        if (contour > 0)
            Stroke(shape, ramp.Dark.Toward(Inks.Line, 0.8f), contour * 2);
        var from = new SKPoint(box.Left + box.Width * 0.25f, box.Top);
        var to = new SKPoint(box.Right - box.Width * 0.25f, box.Bottom);
        Fill(shape, from, to, ramp.Light.Toward(ramp.Mid, 0.15f), ramp.Mid, ramp.Dark.Toward(ramp.Mid, 0.3f));
        Bevel(shape, ramp, depth);
    }

    public void Solid(string svg, Ramp ramp, float depth = 2) => Solid(Outline.Svg(svg), ramp, depth);

    /// <summary>A polished ball or cabochon with a glint.</summary>
    public void Orb(float x, float y, float radius, Ramp ramp)
    {
        var ball = Outline.Circle(x, y, radius);
        Stroke(ball, Inks.Line.At(0.9f), Math.Min(2.4f, radius * 0.5f));
        FillRound(ball, x - radius * 0.3f, y - radius * 0.35f, radius * 1.45f, ramp.Light, ramp.Mid, ramp.Dark);
        InnerShade(ball, ramp.Light.At(0.55f), radius * 0.08f, -radius * 0.1f, -radius * 0.14f);
        Fill(Outline.Oval(x - radius * 0.33f, y - radius * 0.42f, radius * 0.26f, radius * 0.18f), Inks.White.At(0.8f));
    }

    public void Bevel(Outline shape, Ramp ramp, float depth)
    {
        if (depth <= 0)
            return;
        InnerShade(shape, ramp.Dark.Darker(0.25f).At(0.8f), depth * 0.4f, -depth * 0.7f, -depth);
        InnerShade(shape, ramp.Light.Lighter(0.35f).At(0.85f), depth * 0.2f, depth * 0.45f, depth * 0.65f);
    }

    /// <summary>A soft copy of the shape: a shadow when dark and moved, a glow when bright.</summary>
    public void Haze(Outline shape, SKColor color, float blur, float x = 0, float y = 0)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color,
            MaskFilter = filter,
        };
        Canvas.DrawPath(shape.Moved(x, y).Path, paint);
    }

    /// <summary>The shade (or light) that the shape's edge casts inwards, moved by x and y.</summary>
    public void InnerShade(Outline shape, SKColor color, float blur, float x = 0, float y = 0)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var eraser = new SKPaint
        {
            IsAntialias = true,
            MaskFilter = filter,
            BlendMode = SKBlendMode.DstOut,
        };
        Within(
            shape,
            () =>
            {
                Canvas.SaveLayer();
                Canvas.DrawColor(color);
                Canvas.DrawPath(shape.Moved(x, y).Path, eraser);
            }
        );
    }

    /// <summary>Paints several things that cast one shadow, or have one glow, together.</summary>
    public void Casting(SKColor color, float blur, float drop, Action draw)
    {
        using var filter = SKImageFilter.CreateDropShadow(drop * 0.5f, drop, blur, blur, color);
        using var paint = new SKPaint { ImageFilter = filter };
        Apart(() => Canvas.SaveLayer(paint), draw);
    }

    /// <summary>Paints without colour and a little darker, as for something switched off.</summary>
    public void Greyed(Action draw)
    {
        float[] channel = [0.25f, 0.45f, 0.1f, 0, 0];
        using var filter = SKColorFilter.CreateColorMatrix([.. channel, .. channel, .. channel, 0, 0, 0, 1, 0]);
        using var paint = new SKPaint { ColorFilter = filter };
        Apart(() => Canvas.SaveLayer(paint), draw);
    }

    /// <summary>Mottles a surface. Keep it off the stretched parts of a sliced sprite.</summary>
    public void Grain(Outline shape, float strength, float frequency = 0.35f)
    {
        using var noise = SKShader.CreatePerlinNoiseFractalNoise(frequency, frequency, 3, 7);
        using var grey = SKColorFilter.CreateColorMatrix([
            1,
            0,
            0,
            0,
            0,
            1,
            0,
            0,
            0,
            0,
            1,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            0,
            strength,
        ]);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = noise,
            ColorFilter = grey,
            BlendMode = SKBlendMode.Overlay,
        };
        Canvas.DrawPath(shape.Path, paint);
    }

    /// <summary>A four-pointed glint.</summary>
    public void Sparkle(float x, float y, float radius)
    {
        Haze(Outline.Circle(x, y, radius * 0.45f), Inks.White.At(0.7f), radius * 0.3f);
        Fill(Outline.Star(x, y, radius, radius * 0.2f, 4), Inks.White);
    }

    /// <summary>Painted-in lettering, centred on a point.</summary>
    public void Caption(string text, float x, float y, float size, Ramp ramp, float maxWidth = float.MaxValue)
    {
        var letters = Outline.Text(text, x, y, size, maxWidth);
        Haze(letters, Inks.Black, size * 0.08f, 0, size * 0.07f);
        Stroke(letters, Inks.Line, Math.Max(2, size * 0.12f));
        FillDown(letters, ramp.Light, ramp.Mid.Toward(ramp.Light, 0.3f), ramp.Mid.Toward(ramp.Dark, 0.2f));
    }
}
