/*
 * Renders a shape's triangles to a bitmap on the processor, with no need to sort them. Draw sends
 * each corner through Project, which lights it and places it on a grid finer than the picture.
 * Fill then writes each triangle into one shared buffer, where the nearest surface wins cell by
 * cell, and Average folds each pixel's cells into one colour.
 */
using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>Draws a shape without a graphics device, for icons, maps and other pictures of the content itself.</summary>
public sealed record Snapshot(int Width, int Height, Vector3 Eye, Vector3 Target)
{
    private const int Samples = 2;
    private const float Near = 0.05f;

    /// <summary>How many metres the picture's height spans at the target. A far eye gives a flat view, as for a map.</summary>
    public float Span { get; init; } = 2;
    public Vector3 Up { get; init; } = Vector3.UnitY;
    public Vector3 ToSun { get; init; } = new(0.4f, 0.75f, 0.55f);
    /// <summary>
    /// Left unset, its alpha is 0, since a default struct skips the constructor's 1, and the
    /// background comes out clear.
    /// </summary>
    public Tint Backdrop { get; init; }

    /// <summary>The distance at which everything has faded into the backdrop.</summary>
    public float Haze { get; init; } = float.PositiveInfinity;

    public SKBitmap Draw(Shape shape)
    {
        var view = Matrix4x4.CreateLookAtLeftHanded(Eye, Target, Up);
        var pixels = new (float Nearness, Tint Tint)[Width * Height * Samples * Samples];
        // Nearness is 1 / depth, so 0 lies infinitely far off and the first surface to cover a
        // cell beats it.
        Array.Fill(pixels, (0, Backdrop));
        foreach (var triangle in shape.Corners.Chunk(3))
            Fill(pixels, Project(triangle[0], view), Project(triangle[1], view), Project(triangle[2], view));

        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        bitmap.Pixels = [.. Enumerable.Range(0, Width * Height).Select(i => Average(pixels, i % Width, i / Width))];
        return bitmap;
    }

    private Point Project(Vertex corner, Matrix4x4 view)
    {
        var seen = Vector3.Transform(corner.Position, view);
        // Span metres fill the height at the target's depth: with 64 pixels, an eye 10 m away and
        // a span of 2, a metre there takes 128 * 10 / 2 / 10 = 64 cells.
        var zoom = Height * Samples * Vector3.Distance(Eye, Target) / Span / seen.Z;
        var sun = Math.Max(0, Vector3.Dot(corner.Normal, Vector3.Normalize(ToSun)));
        var lit = corner.Tint.Shade(0.58f + 0.1f * corner.Normal.Y + 0.5f * sun);
        var place = new Vector2(Width * Samples / 2f + seen.X * zoom, Height * Samples / 2f - seen.Y * zoom);
        return new(place, seen.Z, lit.Mix(Backdrop, Math.Clamp(seen.Z / Haze, 0, 1)));
    }

    private void Fill((float Nearness, Tint Tint)[] pixels, Point a, Point b, Point c)
    {
        var area = Area(a.Place, b.Place, c.Place);
        // Front faces run clockwise on screen, which gives a positive area because y points down.
        // A triangle with even one corner nearer than Near is dropped whole, not clipped.
        if (area <= 0 || a.Depth < Near || b.Depth < Near || c.Depth < Near)
            return;
        var last = new Vector2(Width * Samples - 1, Height * Samples - 1);
        var min = Vector2.Max(Vector2.Min(a.Place, Vector2.Min(b.Place, c.Place)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a.Place, Vector2.Max(b.Place, c.Place)), last);
        for (var y = (int)min.Y; y <= max.Y; y++)
        for (var x = (int)min.X; x <= max.X; x++)
        {
            var p = new Vector2(x + 0.5f, y + 0.5f);
            var share = new Vector3(Area(b.Place, c.Place, p), Area(c.Place, a.Place, p), Area(a.Place, b.Place, p));
            if (share.X < 0 || share.Y < 0 || share.Z < 0)
                continue;
            // Dividing by depth keeps the blend true in perspective: halfway between depths 2 and
            // 4 the shares are 0.25 and 0.125, so the farther corner weighs a third.
            share /= new Vector3(a.Depth, b.Depth, c.Depth) * area;
            var nearness = share.X + share.Y + share.Z;
            ref var pixel = ref pixels[y * Width * Samples + x];
            if (nearness > pixel.Nearness)
                pixel = (
                    nearness,
                    a.Tint.Mix(b.Tint, share.Y / (share.X + share.Y + 1e-20f)).Mix(c.Tint, share.Z / nearness)
                );
        }
    }

    private SKColor Average((float Nearness, Tint Tint)[] pixels, int x, int y)
    {
        var sum = Vector4.Zero;
        for (var i = 0; i < Samples * Samples; i++)
        {
            var tint = pixels[(y * Samples + i / Samples) * Width * Samples + x * Samples + i % Samples].Tint;
            sum += new Vector4(tint.R, tint.G, tint.B, 1) * tint.A;
        }
        // Colours are weighted by alpha, so clear cells do not darken an edge: two opaque red
        // cells of four give full red at alpha 127.
        var colour = sum.W > 0 ? sum / sum.W * 255 : default;
        return new((byte)colour.X, (byte)colour.Y, (byte)colour.Z, (byte)(sum.W * 255 / (Samples * Samples)));
    }

    private static float Area(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private readonly record struct Point(Vector2 Place, float Depth, Tint Tint);
}
