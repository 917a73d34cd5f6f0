/*
 * Draws the stock of small pictures that the effects share. Sprite wraps a mote in a SpriteArt
 * whose callback is Paint; Paint handles the soft motes itself with gradients or haze, and takes
 * the outline of the others from ShapeOf. Coordinates run from 0 to 100 whatever the pixel size.
 */
using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>The pictures that particles show. All are white, to be tinted.</summary>
public enum Mote
{
    /// <summary>
    /// EffectKit puts these names into its file names, such as mote_Glow, so renaming a member
    /// moves files in the pack.
    /// </summary>
    Glow,
    Dot,
    Spark,
    Burst,
    Ring,
    Runes,
    Column,
    Smoke,
    Flame,
    Shard,
    Bolt,
    Slash,
    Claws,
    Snore,
}

internal static class MoteArt
{
    private static readonly SKColor White = SKColors.White;
    /// <summary>
    /// White at zero alpha, so that a gradient towards it changes only in opacity and does not
    /// darken on the way.
    /// </summary>
    private static readonly SKColor Clear = White.WithAlpha(0);
    private static readonly Outline All = Outline.Box(0, 0, 100, 100);

    /// <summary>
    /// Ring and Runes have thin lines: one unit of the grid is about 2.6 pixels at 256, but less
    /// than one at 96.
    /// </summary>
    public static SpriteArt Sprite(this Mote mote, string name) =>
        SpriteArt.Square(name, mote is Mote.Ring or Mote.Runes ? 256 : 96, p => Paint(p, mote));

    private static void Paint(Painter p, Mote mote)
    {
        switch (mote)
        {
            case Mote.Glow:
                p.FillRound(All, 50, 50, 49, White, White.WithAlpha(130), White.WithAlpha(40), Clear);
                break;
            case Mote.Dot:
                p.FillRound(All, 50, 50, 49, White, White, White.WithAlpha(70), Clear);
                break;
            case Mote.Column:
                // The shader multiplies the opacity of a gradient across by that of one down. At
                // (50, 85) both are full; at (40, 42.5) each is a half, which leaves a quarter.
                p.Fill(All, Column());
                break;
            case Mote.Smoke:
                p.Haze(Outline.Circle(50, 36, 17).Around(5) + Outline.Circle(50, 50, 20), White, 6);
                break;
            default:
                var shape = ShapeOf(mote);
                p.Haze(shape, White.WithAlpha(200), 2.5f);
                p.Fill(shape, White);
                break;
        }
    }

    /// <summary>
    /// Snore takes the last arm, a thick Z, and so would a new mote that has no case here or in
    /// Paint.
    /// </summary>
    private static Outline ShapeOf(Mote mote) =>
        mote switch
        {
            Mote.Spark => Outline.Star(50, 50, 44, 8, 4),
            Mote.Burst => Outline.Star(50, 50, 45, 9, 5) + Outline.Star(50, 50, 31, 11, 8).Turned(17),
            Mote.Ring => Outline.Ring(50, 50, 43, 40.5f),
            Mote.Runes => Outline.Ring(50, 50, 44, 42.6f)
                + Outline.Ring(50, 50, 34, 33)
                + Outline.Star(50, 50, 33, 19, 6).Traced(0.9f)
                + Outline.Diamond(50, 11.7f, 1.6f, 3).Around(18),
            Mote.Flame => Outline.Svg(
                "M52 8 C56 32 76 42 74 64 C72 94 28 94 26 64 C25 52 33 46 36 36 L42 46 C42 30 46 20 52 8Z"
            ),
            Mote.Shard => Outline.Diamond(50, 50, 13, 42),
            Mote.Bolt => Outline.Line(
                "M48 6 L54 18 L46 27 L55 40 L45 49 L53 63 L47 72 L52 82 L48 94 M46 27 L38 38 L40 47 M53 63 L62 72 L61 81",
                2.2f
            ),
            Mote.Slash => Outline.Svg("M6 62 Q50 14 94 62 Q50 32 6 62Z"),
            Mote.Claws => Claw(-17) + Claw(0) + Claw(17),
            _ => Outline.Line("M28 26 H72 L28 74 H72", 11),
        };

    private static Outline Claw(float x) => Outline.Svg("M54 10 Q36 50 48 90 Q47 50 54 10Z").Moved(x, 0);

    // Brightest at its foot, and soft at both sides.
    private static SKShader Column() =>
        SKShader.CreateCompose(
            SKShader.CreateLinearGradient(
                new(0, 0),
                new(100, 0),
                [Clear, Clear, White, Clear, Clear],
                [0, 0.3f, 0.5f, 0.7f, 1],
                SKShaderTileMode.Clamp
            ),
            SKShader.CreateLinearGradient(
                new(0, 0),
                new(0, 100),
                [Clear, White, Clear],
                [0, 0.85f, 1],
                SKShaderTileMode.Clamp
            ),
            SKBlendMode.DstIn
        );
}
