/*
 * Paints a zone's sky as one flat JPEG in which x runs over 360 degrees of heading and y over 180
 * degrees of height. Paint sets a matrix that lets the helpers work in degrees, then lays air,
 * sun, clouds and three mountain ranges over one another, so the order of calls decides what hides
 * what. Rising supplies the vertical gradients for the air, the clouds and the mountains. The
 * clouds draw from one Random and the mountains from Noise.Cell, both fed by the seed.
 */
using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>The panorama round a zone: sky, sun, heaped clouds, and ranges of mountains that rise out of the haze.</summary>
internal static class SkyPicture
{
    private const float PixelsPerDegree = 6.4f;

    public static byte[] Paint(ZoneLook look, int seed)
    {
        // The size is 2304 by 1152 pixels. The negative y scale below turns the picture upright: y
        // = 90 lands on row 0 and the horizon on row 576.
        using var bitmap = new SKBitmap((int)(360 * PixelsPerDegree), (int)(180 * PixelsPerDegree), isOpaque: true);
        using var canvas = new SKCanvas(bitmap);
        // From here on x is the heading and y the height above the horizon, both in degrees.
        canvas.SetMatrix(
            SKMatrix.CreateScaleTranslation(PixelsPerDegree, -PixelsPerDegree, bitmap.Width / 2f, bitmap.Height / 2f)
        );
        // Five tints spread evenly over 0 to 70 degrees stand 17.5 apart. Clamping keeps plain
        // haze below the horizon, where nothing else is painted.
        using (
            var air = Rising(
                0,
                70,
                look.Haze,
                look.Haze.Mix(look.Zenith, 0.45f),
                look.Zenith,
                look.Zenith,
                look.Zenith.Shade(0.85f)
            )
        )
            canvas.DrawPaint(air);
        Sun(canvas, look);

        var dice = new Random(seed);
        // Centres run from -165 to 165, give or take 3. The widest cloud reaches about 10.9 to a
        // side, so it ends near 179 and isn't cut at the picture's edge. The clouds share the
        // dice, so one more draw anywhere changes those that follow.
        for (var i = 0; i < 26; i++)
            Cloud(canvas, look, new(-165 + i * 13.2f + dice.Between(-3, 3), dice.Between(11, 36)), dice);
        // Farthest first, since the nearer and lower ranges must cover the feet of those behind.
        for (var range = 0; range < 3; range++)
            Range(canvas, look, range, seed);
        return bitmap.Bytes(SKEncodedImageFormat.Jpeg);
    }

    private static void Sun(SKCanvas canvas, ZoneLook look)
    {
        using var _ = new SKAutoCanvasRestore(canvas);
        canvas.Translate(look.SunHeading - 180, look.SunHeight);
        // A degree of heading shrinks with the cosine of the height, so the disc is widened to
        // look round in the sky: twofold at 60 degrees. The height has to stay short of 90, where
        // the factor runs away.
        canvas.Scale(1 / MathF.Cos(float.DegreesToRadians(look.SunHeight)), 1);
        SKColor[] colours =
        [
            SKColors.White,
            SKColors.White,
            .. new[] { 0.7f, 0.22f, 0 }.Select(alpha => look.Sun.Alpha(alpha).ToSkia()),
        ];
        // Stops are shares of the 30 degree radius: solid white to 2.4 degrees, a soft rim to 3.3,
        // then a glow that is gone at 30.
        using var glare = SKShader.CreateRadialGradient(
            default,
            30,
            colours,
            [0, 0.08f, 0.11f, 0.4f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = glare };
        canvas.DrawCircle(0, 0, 30, paint);
    }

    private static void Cloud(SKCanvas canvas, ZoneLook look, Vector2 foot, Random dice)
    {
        var half = dice.Between(3, 9);
        using var _ = new SKAutoCanvasRestore(canvas);
        using var paint = Rising(
            foot.Y,
            foot.Y + half * 0.4f,
            look.Clouds.Mix(look.Haze.Mix(look.Zenith, 0.6f), 0.55f),
            look.Clouds
        );
        // The centre of a puff lies less than one radius above the foot, so its underside would
        // hang below; the clip cuts that off and leaves a flat base.
        canvas.ClipRect(new(-180, foot.Y, 180, 90), antialias: true);
        for (var puff = -4; puff <= 4; puff++)
        {
            var radius = half * dice.Between(0.2f, 0.36f) * (1 - Math.Abs(puff) * 0.15f);
            canvas.DrawOval(
                foot.X + puff * half / 4,
                foot.Y + radius * dice.Between(0.1f, 0.8f),
                radius * 1.5f,
                radius,
                paint
            );
        }
    }

    /// <param name="nearness">0 for the farthest and highest range.</param>
    private static void Range(SKCanvas canvas, ZoneLook look, int nearness, int seed)
    {
        const int Peaks = 22;
        var tint = look.Mountains.Mix(look.Haze, 0.42f - 0.14f * nearness);
        using var shaded = Rising(3, 15 - 2 * nearness, look.Haze, tint);
        using var sunny = Rising(3, 15 - 2 * nearness, look.Haze, tint.Mix(look.Clouds, 0.3f - 0.08f * nearness));
        // Mountain -1 repeats number 21 and mountain 22 repeats number 0, a full turn away, so a
        // ridge that leaves at one side of the picture comes in at the other.
        for (var i = -1; i <= Peaks; i++)
        {
            // The second argument picks an independent roll: 0 place, 1 height, 2 width, 3 and 4
            // the bends in the slopes.
            float Chance(int which) => Noise.Cell((i + Peaks) % Peaks, which, seed + nearness);
            var top = new SKPoint(
                -180 + (i + Chance(0) * 0.8f) * 360 / Peaks,
                (10 + 8 * Chance(1)) * (1 - 0.17f * nearness)
            );
            var half = 19 + 7 * Chance(2);
            SKPoint Below(float across, float share) => new(top.X + across * half, top.Y * share);
            Fill(
                canvas,
                shaded,
                top,
                Below(0.16f, 0.88f),
                Below(0.3f, 0.66f + 0.16f * Chance(3)),
                Below(1, 0),
                Below(-0.5f, 0)
            );
            // Drawn after the shaded face, whose left side reaches under this one, so no gap shows
            // along the crooked ridge.
            Fill(
                canvas,
                sunny,
                top,
                Below(0.04f, 0.8f),
                Below(-0.05f, 0.64f),
                Below(0.14f, 0),
                Below(-1, 0),
                Below(-0.25f, 0.68f + 0.16f * Chance(4))
            );
        }
    }

    private static void Fill(SKCanvas canvas, SKPaint paint, params SKPoint[] outline)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(outline);
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    }

    private static SKPaint Rising(float from, float to, params Tint[] tints)
    {
        using var blend = SKShader.CreateLinearGradient(
            new(0, from),
            new(0, to),
            Array.ConvertAll(tints, Bitmaps.ToSkia),
            SKShaderTileMode.Clamp
        );
        // The paint keeps its own hold on the shader, so the local one can be disposed here. The
        // caller disposes the paint.
        return new() { Shader = blend, IsAntialias = true };
    }
}
