/*
 * Gives painted things their shading as three colours in a fixed order, from lit to shaded, so
 * that art code can pass one value and swap materials freely. The named ramps are built once from
 * 0xRRGGBB numbers through the uint constructor, while Of derives a ramp from a single colour.
 * Darker, Lighter and Reversed build a new ramp from an existing one and leave it as it was, which
 * matters because the named ones are shared by all the art.
 */
using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>What a painted thing is made of: its colour in the light, in half light and in the shade.</summary>
public sealed record Ramp(SKColor Light, SKColor Mid, SKColor Dark)
{
    public static readonly Ramp Slate = new(0x2C3542, 0x1A2029, 0x10141B);
    public static readonly Ramp Gunmetal = new(0x566274, 0x323B48, 0x1B212A);
    public static readonly Ramp Teal = new(0x2F6672, 0x173D48, 0x0C2029);
    public static readonly Ramp Iron = new(0xAAB3BF, 0x69727F, 0x333944);
    public static readonly Ramp Steel = new(0xF6FAFF, 0xB2BECD, 0x5A6779);
    public static readonly Ramp Bronze = new(0xE6C182, 0x9E7238, 0x513418);
    public static readonly Ramp Gold = new(0xFFF3B4, 0xF0B93A, 0x94580F);
    public static readonly Ramp Amber = new(0xE0A544, 0xA3641A, 0x5C310B);
    public static readonly Ramp Wood = new(0xC08A52, 0x82522A, 0x452713);
    public static readonly Ramp Leather = new(0xA9714A, 0x70432A, 0x3A2014);
    public static readonly Ramp Parchment = new(0xFFF8E2, 0xEBD7A8, 0xB0905A);
    public static readonly Ramp Bone = new(0xFFFFFA, 0xE6DEC8, 0x9C9078);
    public static readonly Ramp Skin = new(0xFFDDBB, 0xE5AA7C, 0xA3643E);
    public static readonly Ramp Stone = new(0xB5AEA4, 0x7A746E, 0x403C3B);
    public static readonly Ramp Crimson = new(0xC0483C, 0x80211E, 0x420E10);
    public static readonly Ramp Red = new(0xFF9078, 0xDE2F2A, 0x740E16);
    public static readonly Ramp Fire = new(0xFFE27A, 0xFF8A1E, 0xC22A0E);
    public static readonly Ramp Yellow = new(0xFFFCCB, 0xFFDD45, 0xC98C10);
    public static readonly Ramp Green = new(0xB8F58C, 0x48B83C, 0x17602A);
    public static readonly Ramp Forest = new(0x63A854, 0x2F6B32, 0x15361C);
    public static readonly Ramp Ice = new(0xEDFFFF, 0x7FE3F2, 0x2A84B8);
    public static readonly Ramp Blue = new(0x9AD2FF, 0x2F7FE6, 0x15347F);
    public static readonly Ramp Navy = new(0x4C7BC0, 0x274A86, 0x122244);
    public static readonly Ramp Violet = new(0xE2B4FF, 0x9A4FE0, 0x44207E);
    public static readonly Ramp Pink = new(0xFFD0E4, 0xF06AA6, 0x8E2458);
    public static readonly Ramp Pearl = new(0xFFFFFF, 0xF2F2F2, 0xC4C4C4);

    /// <summary>
    /// SKColor converts implicitly from a uint that it reads as 0xAARRGGBB, so without this
    /// overload the six-digit numbers above would still compile, but with an alpha of zero.
    /// </summary>
    public Ramp(uint light, uint mid, uint dark)
        : this(Inks.Rgb(light), Inks.Rgb(mid), Inks.Rgb(dark)) { }

    /// <summary>A ramp around one colour, given as 0xRRGGBB.</summary>
    public static Ramp Of(uint rgb)
    {
        var mid = Inks.Rgb(rgb);
        // The given colour stays exact as the middle step; the other two are worked out from it.
        return new Ramp(mid.Lighter(0.5f), mid, mid.Darker(0.55f));
    }

    /// <summary>
    /// Shifts the three steps by the same amount, so Ramp.Gunmetal.Darker(0.25f) is still a shaded
    /// material and not a flat colour.
    /// </summary>
    public Ramp Darker(float amount) => new(Light.Darker(amount), Mid.Darker(amount), Dark.Darker(amount));

    public Ramp Lighter(float amount) => new(Light.Lighter(amount), Mid.Lighter(amount), Dark.Lighter(amount));

    /// <summary>Lit from below, as a hollow or a pressed button is.</summary>
    public Ramp Reversed() => new(Dark, Mid, Light);
}
