/*
 * Paints the classic launcher's pictures in code and adds them to the content. Build lists each
 * picture as a name, a size in pixels and a painting function, and most of the other methods are
 * those functions. Large scenes go in as photos, the frame, bar and buttons as theme sprites.
 * PlainLauncherArt also calls Button and gives the result other dimensions, so a change there
 * alters both launchers.
 */
using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>The classic launcher's picture, frame, bar and buttons, and the loading screen's pictures.</summary>
internal sealed class LauncherArt : IContentSource
{
    /// <summary>
    /// The frame picture is 3 × 120 = 360 pixels square, so slicing it at 120 leaves a middle strip
    /// from 120 to 240 on each side. The spacing in Frame depends on this.
    /// </summary>
    private const int FrameBorder = 120;

    public void Build(ContentSet content)
    {
        // The launcher counts on the wide picture's logo lying between 290 and 1086.
        SpriteArt[] pictures =
        [
            new("ln2_zemin", 2328, 1002, p => Title(p, x: 690, y: 270, size: 156)),
            new("ln2_zemin_4x3", 1528, 1122, p => Title(p, x: 640, y: 250, size: 176)),
            new("mh_yukleme_1", 1920, 1080, p => Vista.Paint(p, Daylight.Dawn)),
            new("mh_launcher_bg", 2400, 1080, p => Vista.Paint(p, Daylight.Dawn)),
        ];
        Parallel.ForEach(pictures, picture => content.Resources.In(ArtContent.ThemeFolder).AddPhoto(picture));

        content.AddThemeSprites(
            new SpriteArt("ln2_cerceve", 3 * FrameBorder, 3 * FrameBorder, Frame).Sliced(FrameBorder),
            new SpriteArt(
                "ln2_x",
                80,
                66,
                p => ThemeFrames.Key(p, SKRect.Create(8, 1, 64, 64), Glyphs.Cross, Ramp.Crimson, Ramp.Parchment)
            ),
            new SpriteArt("ln2_ilerleme_bg", 1015, 65, Trough),
            new SpriteArt("ln2_ilerleme", 1000, 44, Fill),
            Button("ln2_homepage", "HOMEPAGE", Ramp.Teal, Ramp.Parchment),
            Button("ln2_discord", "COMMUNITY", Ramp.Teal, Ramp.Parchment),
            Button("ln2_guncelleniyor", "UPDATING", Ramp.Gunmetal, Ramp.Iron),
            Button("ln2_start", "START", Ramp.Amber, Ramp.Bone, size: 48),
            Button("ln2_start_normal", "START", Ramp.Amber, Ramp.Parchment, size: 48, pressed: true)
        );
    }

    /// <summary>A button that carries its caption. It is painted small and enlarged, which makes its rim heavier.</summary>
    public static SpriteArt Button(
        string name,
        string caption,
        Ramp face,
        Ramp ink,
        float size = 36,
        bool pressed = false
    ) =>
        new(
            name,
            658,
            184,
            p =>
            {
                // From here one unit is 3 pixels, so 658 by 184 becomes about 219 by 61 units. A
                // size of 48 becomes 48 / 1.5 = 32 units, or 96 pixels.
                p.Canvas.Scale(3);
                var area = SKRect.Create(p.Width / 3, p.Height / 3).Inset(1);
                p.Button(area, face, pressed, face == Ramp.Amber ? Ramp.Gold : null);
                // A pressed caption sits one unit, or 3 pixels, lower. The width passed leaves 25
                // units at each end for the diamonds, which are centred 17 units in.
                p.Caption(caption, area.MidX, area.MidY + (pressed ? 1 : 0), size / 1.5f, ink, area.Width - 50);
                foreach (var x in new[] { area.Left + 17, area.Right - 17 })
                    p.Solid(
                        Outline.Diamond(x, area.MidY, 3.5f, 5.5f),
                        face == Ramp.Gunmetal ? Ramp.Iron : Ramp.Gold,
                        0.8f,
                        0.6f
                    );
            }
        );

    /// <summary>
    /// The wide picture passes x = 690, close to 688, the middle of the range from 290 to 1086. The
    /// haze scales with the size and must be painted before the logo to lie behind it.
    /// </summary>
    private static void Title(Painter p, float x, float y, float size)
    {
        Vista.Paint(p, Daylight.Night);
        p.Haze(Outline.Oval(x, y + size * 0.15f, size * 2.4f, size * 0.6f), Ramp.Teal.Light.At(0.45f), 70);
        Vista.Logo(p, x, y, size);
    }

    // The edges are tiled, so their pattern repeats within one border's length.
    private static void Frame(Painter p)
    {
        var opening = Outline.Box(p.Inset(41));
        p.InnerShade(opening, Inks.Black.At(0.85f), 12);
        // Subtracting the opening fills the border alone, so the middle keeps only the shade
        // painted before.
        p.Fill(Outline.Box(p.Area) - opening, Inks.Night);
        p.Stroke(Outline.Box(p.Inset(21)), Ramp.Slate.Mid, 24);
        p.Stroke(Outline.Box(p.Inset(21)), Ramp.Gunmetal.Mid, 2);
        foreach (var (inset, width) in new[] { (5f, 5f), (37f, 6f) })
        {
            var rim = Outline.Box(p.Inset(inset));
            // This line is 3 wider than the bronze and goes first, so its edges show on both
            // sides.
            p.Stroke(rim, Inks.Line, width + 3);
            p.Stroke(rim, Ramp.Bronze.Mid, width);
            p.Stroke(rim.Moved(-1, -1), Ramp.Bronze.Light, 1.5f);
        }
        // Diamonds fall at 30, 90, 150, 210, 270 and 330. The strip from 120 to 240 holds those at
        // 150 and 210, each 30 from an end, so the gap stays 60 where tiles meet.
        for (var along = 30f; along < p.Width; along += 60)
        {
            foreach (var (x, y) in new[] { (along, 21), (along, p.Height - 21), (21, along), (p.Width - 21, along) })
                p.Solid(Outline.Diamond(x, y, 7, 7), Ramp.Bronze, 1.4f);
        }
        // The corners come last, to lie over the rims and diamonds. Ornament reaching past
        // FrameBorder would enter the tiled strips.
        p.Corners(p.Area, 104);
    }

    private static void Trough(Painter p)
    {
        p.Well(p.Inset(3), Inks.Brass, 6);
        p.Moulding(p.Inset(2), 7, 5, Ramp.Bronze);
    }

    private static void Fill(Painter p)
    {
        var bar = SKRect.Create(3, 0, p.Width - 6, p.Height);
        p.BarFill(bar, new Ramp(0x8FF0F4, 0x2296AE, 0x0E4358));
        // Marks run from 50 to 950 on the 1000 wide bar, none at either end.
        for (var x = 50f; x < p.Width; x += 50)
            p.Fill(Outline.Box(x - 1, 0, 2, p.Height), Inks.Night.At(0.22f));
    }
}
