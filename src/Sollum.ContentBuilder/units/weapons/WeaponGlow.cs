using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>The glow round the jewel of the finest staff: two crossed cards that play a flip-book of a pulsing, turning star.</summary>
public static class WeaponGlow
{
    private const int Columns = 4;
    private const int Rows = 4;
    private const int Frames = 15;
    private const int Cell = 128;

    private static readonly Lazy<byte[]> Sheet = new(() =>
        new SpriteArt("staff_glow", Columns * Cell, Rows * Cell, Paint).ToPng()
    );

    public static Node Node(float height)
    {
        Shape cards = [Shapes.Quad(0.5f, 0.5f, Palette.White), Shapes.Quad(0.5f, 0.5f, Palette.White).Turned(0, 90, 0)];
        var finish = new Finish("staff_glow", ShaderNames.Additive)
        {
            Blended = true,
            TwoSided = true,
            Picture = Sheet.Value,
            Properties = new { _Cull = 0, _Intensity = 1.4f },
        };
        return new Node("Parlama", cards, finish) { CastsShadows = false }
            .At(0, height, 0)
            .With(
                "SilahParlamaKareleri",
                new
                {
                    kol = Columns,
                    satir = Rows,
                    kare = Frames,
                    fps = 30,
                }
            );
    }

    // Frame f, from the top left: the glow swells and ebbs once, and the star turns a fifth of a turn.
    private static void Paint(Painter p)
    {
        var white = SKColors.White;
        for (var f = 0; f < Frames; f++)
        {
            var (x, y) = ((f % Columns + 0.5f) * Cell, (f / Columns + 0.5f) * Cell);
            var swell = 0.75f + 0.25f * MathF.Sin(MathF.Tau * f / Frames);
            p.Place(
                x,
                y,
                Cell,
                () =>
                {
                    p.FillRound(
                        Outline.Circle(50, 50, 48),
                        50,
                        50,
                        48 * swell,
                        white.At(0.85f),
                        white.At(0.3f),
                        white.At(0)
                    );
                    p.Haze(Outline.Star(50, 50, 44 * swell, 5, 4), white.At(0.9f), 1.5f);
                },
                72f * f / Frames
            );
        }
    }
}
