/*
 * Paints a zone's light from above into one picture, which GroundModel lays over the ground and
 * MapPicture over the map. Bake fills it with the light of open level ground, lays the cast
 * shadows on it, and then goes through the props to darken their feet and add their lamps' glow.
 * Shadows and props are placed in metres through the Overhead matrix. The caller owns the bitmap
 * that Bake returns.
 */
using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>Bakes the light on the ground: the scenery's shadows, the dusk at its feet, and the glow of its lamps.</summary>
internal static class Lightmap
{
    private const int Size = 2048;
    private const float PixelsPerMetre = (float)Size / Land.Size;

    public static SKBitmap Bake(Scenery scenery, ZoneLook look)
    {
        // Shade keeps 8% of the sun besides the ambient light.
        var (lit, shaded) = (look.Light(look.ToSun.Y), look.Light(look.ToSun.Y * 0.08f));
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Level(lit));
        // The mask gives only its alpha, and the filter replaces its colour with that of shade.
        // Overlapping shadows are therefore no darker than one.
        using (var shadows = Shadows(scenery, look.ToSun))
        using (var blur = SKImageFilter.CreateBlur(1.1f, 1.1f))
        using (var tint = SKColorFilter.CreateBlendMode(Level(shaded), SKBlendMode.SrcIn))
        using (var paint = new SKPaint { ImageFilter = blur, ColorFilter = tint })
            canvas.DrawBitmap(shadows, 0, 0, SKSamplingOptions.Default, paint);

        // Set only now, because the mask is already in pixels and would otherwise be scaled and
        // turned over a second time.
        canvas.SetMatrix(Overhead);
        foreach (var placed in scenery.Placed)
        {
            if (placed.Prop.Footing > 0)
                Darken(canvas, placed);
            if (placed.Prop.Light is { } light)
                Brighten(canvas, placed.Spot, light.Reach * placed.Scale, light.Tint);
        }
        return bitmap;
    }

    /// <summary>
    /// Z runs up the picture, so Z = 0 is at the bottom edge.
    /// </summary>
    private static SKMatrix Overhead => SKMatrix.CreateScaleTranslation(PixelsPerMetre, -PixelsPerMetre, 0, Size);

    /// <summary>Mid grey leaves the ground its own colour.</summary>
    private static SKColor Level(Vector3 light) =>
        Palette.White.Times(light * 0.5f / GroundPictures.Brightness).ToSkia();

    private static SKBitmap Shadows(Scenery scenery, Vector3 toSun)
    {
        var mask = new SKBitmap(Size, Size);
        using var canvas = new SKCanvas(mask);
        using var paint = new SKPaint();
        canvas.Clear();
        canvas.SetMatrix(Overhead);
        foreach (
            var placed in scenery.Placed.Where(placed => !placed.Prop.IsUndergrowth && placed.Prop.Body.Triangles > 0)
        )
        {
            var placement = placed.Node.Placement;
            var corners = placed.Prop.Body.Corners.Select(corner =>
                Fall(Vector3.Transform(corner.Position, placement))
            );
            using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, [.. corners], null);
            canvas.DrawVertices(vertices, SKBlendMode.Src, paint);
        }
        return mask;

        // Follows the light from a point down to the ground, correcting once for the slope.
        SKPoint Fall(Vector3 point)
        {
            // The slant is how far a shadow moves for each metre of height, about 0.9 m with the
            // sun at 48 degrees. The sun has to be above the horizon, as the division fails at
            // zero.
            var (below, slant) = (new Vector2(point.X, point.Z), new Vector2(toSun.X, toSun.Z) / toSun.Y);
            var guess = below - slant * Math.Max(0, point.Y - scenery.Terrain.Height(below));
            // If a point 10 m up first lands 9 m away, where the ground is 2 m higher, the mean of
            // 1 m leaves 9 m to fall and it lands at 8.1 m.
            var ground = (scenery.Terrain.Height(below) + scenery.Terrain.Height(guess)) / 2;
            var landing = below - slant * Math.Max(0, point.Y - ground);
            return new(landing.X, landing.Y);
        }
    }

    private static void Darken(SKCanvas canvas, PlacedProp placed)
    {
        using var _ = new SKAutoCanvasRestore(canvas);
        canvas.Translate(placed.Spot.X, placed.Spot.Z);
        canvas.RotateDegrees(-placed.Spot.Yaw);
        // From here on lengths are in the prop's own size, so Footing and Solid need no scaling.
        canvas.Scale(placed.Scale);
        var reach = placed.Prop.Footing;
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach * 0.45f);
        using var paint = new SKPaint { Color = Palette.Navy.Shade(0.4f).Alpha(0.36f).ToSkia(), MaskFilter = blur };
        var half = new Vector2(placed.Prop.Solid.X, placed.Prop.Solid.Z) / 2 + new Vector2(reach * 0.6f);
        canvas.DrawRoundRect(new SKRect(-half.X, -half.Y, half.X, half.Y), reach, reach, paint);
    }

    private static void Brighten(SKCanvas canvas, Spot spot, float reach, Tint tint)
    {
        // The stops are evenly spread: 30% at the lamp, 9% halfway and nothing at the rim, so the
        // circle shows no edge. Plus adds the light, and neighbouring glows build up.
        SKColor[] fading = [tint.Alpha(0.3f).ToSkia(), tint.Alpha(0.09f).ToSkia(), tint.Alpha(0).ToSkia()];
        using var glow = SKShader.CreateRadialGradient(new(spot.X, spot.Z), reach, fading, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow, BlendMode = SKBlendMode.Plus };
        canvas.DrawCircle(spot.X, spot.Z, reach, paint);
    }
}
