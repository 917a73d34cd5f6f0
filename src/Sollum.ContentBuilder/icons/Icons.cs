namespace Sollum.ContentBuilder;

/// <summary>Makes the icon of an item, a skill or a button from a motif and a tint.</summary>
public static class Icons
{
    private const int Size = 96;

    /// <summary>An item on a clear ground, so that its slot shows round it. A rare one may have an aura.</summary>
    public static SpriteArt Item(string name, Motif motif, Ramp? tint = null, Ramp? aura = null) =>
        SpriteArt.Square(
            name,
            Size,
            p =>
            {
                if (aura != null)
                    p.FillRound(Outline.Circle(50, 50, 50), 50, 50, 50, aura.Light, aura.Mid.At(0.6f), aura.Mid.At(0));
                motif.Paint(p, tint);
            }
        );

    /// <summary>A skill on a full square of its colour; it may be cut to a circle.</summary>
    public static SpriteArt Skill(string name, Motif motif, Ramp? tint = null) =>
        SpriteArt.Square(
            name,
            Size,
            p =>
            {
                var ground = tint ?? motif.Tint;
                var tile = Outline.Box(0, 0, 100, 100);
                p.FillRound(
                    tile,
                    50,
                    46,
                    72,
                    ground.Mid.Darker(0.25f),
                    ground.Dark.Darker(0.25f),
                    ground.Dark.Darker(0.8f)
                );
                p.FillRound(Outline.Star(50, 50, 95, 16, 11), 50, 50, 62, ground.Light.At(0.3f), ground.Light.At(0));
                p.Grain(tile, 0.5f, 0.06f);
                motif.Paint(p, tint, size: 80);
                p.InnerShade(tile, Inks.Black.At(0.8f), 3);
            }
        );

    /// <summary>A round HUD button that shows a motif.</summary>
    public static SpriteArt Button(string name, Motif motif, Ramp? tint = null, Ramp? face = null, int size = 128) =>
        RoundButton(name, face, size, p => motif.Paint(p, tint, 50, 48, 64));

    /// <summary>A round HUD button that shows one of the <see cref="Glyphs"/>.</summary>
    public static SpriteArt Button(string name, Outline glyph, Ramp? ink = null, Ramp? face = null, int size = 128) =>
        RoundButton(name, face, size, p => p.Glyph(glyph, ink ?? Ramp.Gold, 50, 48, 58));

    private static SpriteArt RoundButton(string name, Ramp? face, int size, Action<Painter> paintFront) =>
        SpriteArt.Square(
            name,
            size,
            p =>
            {
                p.Medallion(50, 49, 48, face ?? Ramp.Teal);
                paintFront(p);
            }
        );
}
