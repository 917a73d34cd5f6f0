using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>The anvil window's covers and the line that flashes an upgrade's outcome, and the signs of its empty slots.</summary>
internal sealed class UpgradeArt : IContentSource
{
    /// <summary>The frames of each outcome's line; the client plays as many.</summary>
    public const int LineFrames = 6;

    private const int CoverWidth = 560;
    private const int CoverHeight = 127;

    public void Build(ContentSet content)
    {
        var folder = content.Resources.In("UI/upgrade");
        folder.AddSprites([
            new SpriteArt("cover_upper", CoverWidth, CoverHeight, p => Cover(p, top: true)),
            new SpriteArt("cover_bottom", CoverWidth, CoverHeight, p => Cover(p, top: false)),
            new SpriteArt("line", CoverWidth, 96, p => Line(p, Ramp.Gold, 0.2f, 0)),
            .. Enumerable
                .Range(0, LineFrames)
                .Select(frame => new SpriteArt(
                    "line_success_" + frame,
                    CoverWidth,
                    96,
                    p => Line(p, Ramp.Gold, Grown(frame), sparks: frame)
                )),
            .. Enumerable
                .Range(0, LineFrames)
                .Select(frame => new SpriteArt(
                    "line_fail_" + frame,
                    CoverWidth,
                    96,
                    p => Crack(p, Grown(frame), frame)
                )),
            SpriteArt.Square("sign_item", 72, p => p.Greyed(() => Motif.Sword.Paint(p, Ramp.Steel))),
            SpriteArt.Square("sign_scroll", 72, p => p.Greyed(() => Motif.Scroll.Paint(p, Ramp.Steel))),
            SpriteArt.Square("sign_extra", 72, p => p.Greyed(() => Motif.Crystal.Paint(p, Ramp.Steel))),
            SpriteArt.Square("sign_accessory", 72, p => p.Greyed(() => Motif.Ring.Paint(p, Ramp.Steel))),
            ThemeFrames.Sign("mark_success", Glyphs.Tick, Ramp.Green, 96),
            ThemeFrames.Sign("mark_failed", Glyphs.Cross, Ramp.Red, 96),
            SpriteArt.Square("mark_disabled", 96, Unfit),
        ]);
    }

    // A dark veil with a bar across, over an item that the fast upgrade will not take.
    private static void Unfit(Painter p)
    {
        p.Fill(Outline.Box(p.Area.Inset(4), 10), Inks.Rgb(0x000000).At(0.55f));
        p.Stroke(Outline.Circle(48, 48, 26), Ramp.Red.Mid, 7);
        p.Fill(Outline.Box(26, 44, 44, 8, 3).Turned(45, 48, 48), Ramp.Red.Mid);
    }

    private static float Grown(int frame) => (frame + 1f) / LineFrames;

    // Iron plates with a rivet row along the edge that meets the other cover.
    private static void Cover(Painter p, bool top)
    {
        var plate = Outline.Box(p.Area.Inset(2), 6);
        p.Solid(plate, Ramp.Gunmetal, depth: 3);
        p.Grain(plate, 0.25f);
        var seam = top ? p.Height - 14 : 14;
        p.Fill(Outline.Box(12, seam - 3, p.Width - 24, 6, 3), Ramp.Bronze.Dark);
        for (var x = 28f; x < p.Width - 20; x += 56)
            p.Orb(x, seam, 6, Ramp.Bronze);
        for (var x = 28f; x < p.Width - 20; x += 56)
            p.Orb(x, top ? 14 : p.Height - 14, 4, Ramp.Iron);
    }

    // A band of light that widens from the middle, with sparks thrown along it.
    private static void Line(Painter p, Ramp ramp, float grown, int sparks)
    {
        var (middle, half) = (p.Height / 2, p.Width / 2 * grown);
        var band = Outline.Box(p.Width / 2 - half, middle - 6, 2 * half, 12, 6);
        p.Haze(band, ramp.Mid, 14);
        p.Fill(band, ramp.Light);
        for (var i = 0; i < sparks * 3; i++)
        {
            var x = p.Width / 2 + (i % 2 == 0 ? 1 : -1) * (half * ((i * 37 % 100) / 100f));
            p.Sparkle(x, middle + ((i * 53 % 60) - 30), 6 + i % 4);
        }
    }

    // A red crack that runs out from the middle and breaks into splinters.
    private static void Crack(Painter p, float grown, int frame)
    {
        var (middle, half) = (p.Height / 2, p.Width / 2 * grown);
        var points = new List<SKPoint>();
        for (var i = 0; i <= 12; i++)
        {
            var x = p.Width / 2 - half + 2 * half * i / 12;
            points.Add(new SKPoint(x, middle + (i % 2 == 0 ? -8 : 8) * grown));
        }
        var path = "M " + string.Join(" L ", points.Select(at => FormattableString.Invariant($"{at.X} {at.Y}")));
        var crack = Outline.Line(path, 8);
        p.Haze(crack, Ramp.Red.Mid, 12);
        p.Fill(crack, Ramp.Red.Light);
        for (var i = 0; i < frame * 2; i++)
        {
            var x = p.Width / 2 + (i % 2 == 0 ? 1 : -1) * half * ((i * 41 % 100) / 100f);
            p.Fill(Outline.Diamond(x, middle + ((i * 29 % 50) - 25), 5, 3), Ramp.Crimson.Light);
        }
    }
}
