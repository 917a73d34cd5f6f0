/*
 * Registers the sprites of the private-message windows as theme sprites, mostly by pairing a glyph
 * with ramps and leaving the shape of the button to ThemeFrames. Only the window frame, the list
 * strips and the round play and stop buttons are painted by methods of this class. The frame and
 * strips are sliced, so whatever must not stretch has to lie within the borders given in Build.
 */
using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>
/// The classic look of the private-message windows: their frame and header buttons, the list's strips, the bubbles, the
/// ticks and the microphone. Ticks, the clock and the dot are white, since the views tint them.
/// </summary>
internal sealed class PrivateMessageArt : IContentSource
{
    /// <summary>
    /// The same tick twice, shrunk and set 26 units apart, so that the two overlap but can be told
    /// apart.
    /// </summary>
    private static readonly Outline DoubleTick =
        Glyphs.Tick.Scaled(0.72f).Moved(-10, 6) + Glyphs.Tick.Scaled(0.72f).Moved(16, 6);

    /// <summary>
    /// The bar ends about 37 units from the centre, between the ring's radii of 29 and 40, so bar
    /// and ring join into one sign.
    /// </summary>
    private static readonly Outline Blocked = Outline.Ring(50, 50, 40, 29) + Outline.Line("M24 24L76 76", 12);

    public void Build(ContentSet content) =>
        content.AddThemeSprites(
            new SpriteArt("pm2_bg", 392, 304, Frame).Sliced(40, 44),
            ThemeFrames.Key("pm2_x", Glyphs.Cross, Ramp.Crimson, Ramp.Parchment),
            ThemeFrames.Key("pm2_gizle", Glyphs.Minus, Ramp.Teal, Ramp.Gold),
            ThemeFrames.Key("pm2_xs", Glyphs.Cross, Ramp.Crimson.Darker(0.1f), Ramp.Parchment),
            new SpriteArt("pm2_normal", 96, 62, p => Strip(p, Ramp.Gunmetal.Darker(0.25f), Inks.Brass)).Sliced(20),
            new SpriteArt("pm2_glow", 96, 62, p => Strip(p, Ramp.Teal, Inks.Gold)).Sliced(20),
            ThemeFrames.Key("pm3_engel", Blocked, Ramp.Gunmetal, Ramp.Parchment),
            ThemeFrames.Key("pm3_engelli", Blocked, Ramp.Crimson, Ramp.Red.Lighter(0.3f)),
            ThemeFrames.Key("pm3_mik", Glyphs.Microphone, Ramp.Teal, Ramp.Gold),
            ThemeFrames.Sign("pm3_tik", Glyphs.Tick, Ramp.Pearl),
            ThemeFrames.Sign("pm3_tik2", DoubleTick, Ramp.Pearl),
            ThemeFrames.Sign("pm3_saat", Glyphs.Clock, Ramp.Pearl),
            ThemeFrames.Sign("pm3_unlem", Glyphs.Exclaim, Ramp.Red),
            Round("pm3_oynat", Glyphs.Play),
            Round("pm3_durdur", Glyphs.Stop),
            ThemeFrames.Sign("pm3_nokta", Outline.Circle(50, 50, 40), Ramp.Pearl, 32)
        );

    /// <summary>
    /// The title band ends at y = 42, inside the 44 units that slicing keeps at the top, so a
    /// taller window does not stretch it.
    /// </summary>
    private static void Frame(Painter p)
    {
        p.Window(p.Area);
        p.Band(SKRect.Create(14, 10, p.Width - 28, 32), Ramp.Teal);
    }

    /// <summary>
    /// The inset of 3 leaves room for the outer half of the 2.5 wide edge, and the corners end 15
    /// units in, within the border of 20.
    /// </summary>
    private static void Strip(Painter p, Ramp cloth, SKColor edge)
    {
        var area = p.Inset(3);
        p.Fill(Outline.Box(area, 12), cloth.Mid.At(0.92f));
        p.Stroke(Outline.Box(area, 12), edge, 2.5f);
    }

    private static SpriteArt Round(string name, Outline glyph) =>
        SpriteArt.Square(
            name,
            64,
            p =>
            {
                p.Medallion(32, 32, 29, Ramp.Teal, Ramp.Gold);
                p.Glyph(glyph, Ramp.Parchment, 33, 32, 30);
            }
        );
}
