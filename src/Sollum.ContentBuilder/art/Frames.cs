using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>The interface's furniture in dark steel and bronze. Each piece fills the rectangle that it is given.</summary>
public static class Frames
{
    /// <summary>A window: a bronze moulding, 9 deep, round a slate field, with corner pieces that reach 30 in.</summary>
    public static void Window(this Painter p, SKRect area)
    {
        var field = Outline.Box(area.Inset(5), 2);
        p.Fill(Outline.Box(area.Inset(1), 4), Inks.Line);
        p.FillDown(field, Inks.Rgb(0x222A35), Inks.Rgb(0x171C25), Inks.Rgb(0x11151C));
        p.InnerShade(Outline.Box(area.Inset(8)), Inks.Black.At(0.75f), 6);
        p.Moulding(area.Inset(2), 3, 3, Ramp.Bronze);
        p.Moulding(area.Inset(5.5f), 1, 3, Ramp.Gunmetal);
        p.Stroke(Outline.Box(area.Inset(9.5f)), Inks.Brass.At(0.45f), 1);
        p.Corners(area, 30);
    }

    /// <summary>A lighter frame, for cards, tooltips and menus; its corners reach 16 in.</summary>
    public static void Card(this Painter p, SKRect area, float opacity = 1)
    {
        var field = Outline.Box(area.Inset(2), 3);
        p.FillDown(field, Ramp.Slate.Mid.At(opacity), Inks.Night.At(opacity));
        p.InnerShade(field, Inks.Black.At(0.7f), 4);
        p.Moulding(area.Inset(1.5f), 3, 2, Ramp.Bronze);
        p.Corners(area, 16);
    }

    /// <summary>A hollow in a window, for lists, fields and values.</summary>
    public static void Well(this Painter p, SKRect area, SKColor edge, float radius = 4)
    {
        var hollow = Outline.Box(area.Inset(1.5f), radius);
        p.Stroke(hollow.Moved(0, 1), Inks.White.At(0.1f), 1);
        p.FillDown(hollow, Inks.Rgb(0x080A0E).At(0.92f), Inks.Rgb(0x10151C).At(0.92f));
        p.InnerShade(hollow, Inks.Black, 2.5f, 0, 2);
        p.Stroke(hollow, edge, 1.2f);
    }

    /// <summary>An item's place.</summary>
    public static void Slot(this Painter p, SKRect area, Ramp? rim = null)
    {
        var hollow = Outline.Box(area.Inset(3), 4);
        p.FillRound(hollow, area.MidX, area.MidY, area.Width * 0.65f, Inks.Rgb(0x222A36), Inks.Night);
        p.InnerShade(hollow, Inks.Black, 4, 1, 3);
        p.Moulding(area.Inset(1), 6, 2.5f, rim ?? Ramp.Bronze.Darker(0.22f));
    }

    /// <summary>A push button with cut corners, which reach 12 in.</summary>
    public static void Button(this Painter p, SKRect area, Ramp face, bool pressed = false, Ramp? rim = null)
    {
        var outer = Outline.Chamfer(area.Inset(1), 7);
        var inner = Outline.Chamfer(area.Inset(4), 5.3f);
        rim ??= Ramp.Bronze;
        p.Stroke(outer, Inks.Line, 2);
        p.FillDown(outer, rim.Light, rim.Mid, rim.Dark.Toward(rim.Mid, 0.45f));
        p.InnerShade(outer, rim.Light.Lighter(0.4f).At(0.6f), 0.3f, 0, 1);
        p.Stroke(inner, Inks.Line, 1.8f);
        if (pressed)
        {
            p.FillDown(inner, face.Dark.Darker(0.3f), face.Dark, face.Mid);
            p.InnerShade(inner, Inks.Black, 2.5f, 0, 3);
            return;
        }
        p.FillDown(inner, face.Light, face.Mid, face.Dark.Toward(face.Mid, 0.25f));
        p.Gloss(inner, 0.09f);
        p.InnerShade(inner, Inks.Black.At(0.55f), 2.5f);
        p.InnerShade(inner, face.Light.Lighter(0.45f).At(0.7f), 0.3f, 0, 1.2f);
        p.InnerShade(inner, face.Light.At(0.4f), 1, 0, -2);
    }

    /// <summary>A band behind a title, brightest in the middle; its corners reach 14 in.</summary>
    public static void Band(this Painter p, SKRect area, Ramp cloth)
    {
        var band = Outline.Box(area.Inset(1), 2);
        p.FillAcross(
            band,
            cloth.Dark.Darker(0.35f),
            cloth.Mid,
            cloth.Light.Toward(cloth.Mid, 0.45f),
            cloth.Mid,
            cloth.Dark.Darker(0.35f)
        );
        p.FillDown(band, Inks.White.At(0.1f), Inks.Black.At(0.05f), Inks.Black.At(0.45f));
        p.InnerShade(band, Inks.Black.At(0.8f), 3);
        p.Stroke(band, Inks.Line, 2);
        foreach (var y in new[] { area.Top + 1, area.Bottom - 3 })
            p.FillAcross(
                Outline.Box(area.Left + 1, y, area.Width - 2, 2),
                Ramp.Bronze.Dark,
                Ramp.Bronze.Mid,
                Ramp.Gold.Light,
                Ramp.Bronze.Mid,
                Ramp.Bronze.Dark
            );
        p.Corners(area, 14);
    }

    /// <summary>The glossy fill of a bar.</summary>
    public static void BarFill(this Painter p, SKRect area, Ramp ramp)
    {
        var bar = Outline.Box(area, 2);
        p.FillDown(bar, ramp.Light.Toward(ramp.Mid, 0.3f), ramp.Mid, ramp.Dark.Toward(ramp.Mid, 0.2f));
        p.Gloss(bar, 0.18f);
        p.InnerShade(bar, ramp.Light.At(0.5f), 0.6f, 0, -1.2f);
    }

    /// <summary>A round button's body: a metal ring round a domed face.</summary>
    public static void Medallion(this Painter p, float x, float y, float radius, Ramp face, Ramp? rim = null)
    {
        var disc = Outline.Circle(x, y, radius * 0.88f);
        p.Haze(Outline.Circle(x, y, radius * 0.97f), Inks.Black.At(0.7f), radius * 0.04f, 0, radius * 0.04f);
        p.FillRound(disc, x, y - radius * 0.3f, radius * 1.2f, face.Light, face.Mid, face.Dark);
        p.InnerShade(disc, Inks.Black, radius * 0.1f, 0, radius * 0.04f);
        p.Solid(
            Outline.Ring(x, y, radius * 0.97f, radius * 0.85f),
            rim ?? Ramp.Bronze,
            radius * 0.04f,
            radius * 0.025f
        );
    }

    /// <summary>A rounded rim of metal just inside a rectangle.</summary>
    public static void Moulding(this Painter p, SKRect area, float radius, float width, Ramp metal)
    {
        var rim = Outline.Box(area, radius) - Outline.Box(area.Inset(width), Math.Max(0, radius - width));
        p.Stroke(rim, Inks.Line, 1.6f);
        p.FillDown(rim, metal.Light.Toward(metal.Mid, 0.35f), metal.Mid, metal.Dark.Toward(metal.Mid, 0.55f));
        p.InnerShade(rim, metal.Dark.At(0.8f), 0.3f, -0.8f, -0.8f);
        p.InnerShade(rim, metal.Light.At(0.7f), 0.3f, 0.7f, 0.7f);
    }

    /// <summary>A gold rule that fades out at both ends.</summary>
    public static void Rule(this Painter p, float left, float right, float y)
    {
        var gold = Ramp.Bronze.Light;
        var shade = Inks.Black.At(0.8f);
        p.FillAcross(Outline.Box(left, y, right - left, 2), shade.At(0), shade, shade, shade, shade.At(0));
        p.FillAcross(
            Outline.Box(left, y - 1, right - left, 2),
            Inks.Brass.At(0),
            Inks.Brass,
            gold,
            Inks.Brass,
            Inks.Brass.At(0)
        );
    }

    /// <summary>A sheen on the upper half of a shape.</summary>
    public static void Gloss(this Painter p, Outline shape, float strength)
    {
        var box = shape.Bounds;
        var upper = Outline.Box(box.Left, box.Top, box.Width, box.Height * 0.48f);
        p.Within(shape, () => p.FillDown(upper, Inks.White.At(strength * 1.4f), Inks.White.At(strength * 0.5f)));
    }

    /// <summary>Gold fittings in the four corners, each <paramref name="size"/> square; large ones hold a stone.</summary>
    public static void Corners(this Painter p, SKRect area, float size)
    {
        var large = size >= 24;
        var half = Outline.Svg(
            large ? "M4 4L70 4L97 13L72 24Q52 22 47 32Q56 38 52 52L30 30Z" : "M6 6L96 6L76 26L40 26L33 33Z"
        );
        var fitting = half + half.Flipped().Turned(-90);
        (float X, float Y)[] corners =
        [
            (area.Left, area.Top),
            (area.Right, area.Top),
            (area.Right, area.Bottom),
            (area.Left, area.Bottom),
        ];
        for (var turn = 0; turn < 4; turn++)
        {
            // The shape is turned, not the canvas, so that the light falls the same way on all four.
            var x = corners[turn].X + (turn is 0 or 3 ? size : -size) / 2;
            var y = corners[turn].Y + (turn < 2 ? size : -size) / 2;
            var turned = fitting.Turned(90 * turn);
            var stone = Outline.Circle(25, 25, 1).Turned(90 * turn).Bounds;
            p.Place(
                x,
                y,
                size,
                () =>
                {
                    p.Solid(turned, Ramp.Gold.Darker(0.1f), 120 / size, 100 / size);
                    if (large)
                        p.Orb(stone.MidX, stone.MidY, 11, Ramp.Ice);
                }
            );
        }
    }
}
