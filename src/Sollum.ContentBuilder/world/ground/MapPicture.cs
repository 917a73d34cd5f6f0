/*
 * Paints the zone's map in layers whose order matters: ground colours, the lightmap over them, the
 * props, and a dark rim. The props come after the lightmap because Snapshot is given the sun and
 * they should not be darkened by the shadows on the ground.
 */
using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>A zone from straight above, with north at the top and the world's origin at the bottom left.</summary>
internal static class MapPicture
{
    public const int PixelsPerMetre = 4;

    private const int Size = Land.Size * PixelsPerMetre;

    public static byte[] Paint(GroundModel ground, Scenery scenery, SKBitmap lightmap)
    {
        var whole = SKRect.Create(Size, Size);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        using var map = new SKBitmap(Size, Size, isOpaque: true);
        using var canvas = new SKCanvas(map);

        // Worked out at half size and stretched, which takes a quarter of the calls to
        // SeenFromAbove.
        using (
            var land = Bitmaps.Of(
                Size / 2,
                Size / 2,
                at => ground.SeenFromAbove(new Vector2(at.X, 1 - at.Y) * Land.Size)
            )
        )
        using (var image = SKImage.FromBitmap(land))
            canvas.DrawImage(image, whole, smooth);
        // Hard light leaves colours alone at mid grey, the lightmap's neutral level.
        using (var light = SKImage.FromBitmap(lightmap))
        using (var lighting = new SKPaint { BlendMode = SKBlendMode.HardLight, Color = SKColors.White.WithAlpha(200) })
            canvas.DrawImage(light, whole, smooth, lighting);
        using (var props = FromAbove(scenery))
            canvas.DrawBitmap(props, 0, 0, smooth);

        // Clear up to 0.37 of the map's width from the middle, about 36% dark at the middle of
        // each side, and the full 80% in the corners.
        SKColor[] rim = [Palette.Ink.Alpha(0).ToSkia(), Palette.Ink.Alpha(0.8f).ToSkia()];
        using var dusk = SKShader.CreateRadialGradient(
            new(whole.MidX, whole.MidY),
            Size * 0.66f,
            rim,
            [0.56f, 1],
            SKShaderTileMode.Clamp
        );
        using var frame = new SKPaint { Shader = dusk };
        canvas.DrawPaint(frame);
        return map.Bytes(SKEncodedImageFormat.Jpeg);
    }

    private static SKBitmap FromAbove(Scenery scenery)
    {
        var middle = new Vector3(Land.Middle.X, Land.WaterLevel, Land.Middle.Y);
        // The view is straight down, so the usual upward axis could not tell which way is up in
        // the picture. Z does, and puts north at the top.
        var camera = new Snapshot(Size, Size, middle + Vector3.UnitY * 5000, middle)
        {
            Span = Land.Size,
            Up = Vector3.UnitZ,
            ToSun = scenery.Look.ToSun,
        };
        var standing = scenery.Placed.Where(placed => !placed.Prop.IsUndergrowth);
        // Scaled and turned about their own origin before they are moved, or their places would
        // change too.
        return camera.Draw(
            Shape.Join([
                .. standing.Select(placed =>
                    placed.Prop.Whole.Scaled(placed.Scale).Turned(placed.Node.Rotation).At(placed.Node.Position)
                ),
            ])
        );
    }
}
