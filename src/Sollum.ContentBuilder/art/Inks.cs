/*
 * Defines the shared opaque colours and derives others from them. Lighter and Darker are blends
 * through Toward with white or black as the target, and a blend keeps the alpha of the colour it
 * starts from, so a translucent colour stays so.
 */
using SkiaSharp;

namespace Sollum.ContentBuilder;

/// <summary>The interface's flat colours, and the ways to vary a colour.</summary>
public static class Inks
{
    public static readonly SKColor Black = Rgb(0x000000);
    public static readonly SKColor White = Rgb(0xFFFFFF);
    public static readonly SKColor Line = Rgb(0x0A0806);
    public static readonly SKColor Night = Rgb(0x0B0E13);
    public static readonly SKColor Gold = Rgb(0xFFD43C);
    public static readonly SKColor Brass = Rgb(0xB88A44);
    public static readonly SKColor Cream = Rgb(0xF0E4C8);
    public static readonly SKColor Cyan = Rgb(0x6EE8EC);

    /// <summary>
    /// The OR makes the colour opaque: 0xFFD43C becomes 0xFFFFD43C.
    /// </summary>
    public static SKColor Rgb(uint rgb) => new(0xFF000000 | rgb);

    /// <summary>The colour at an opacity from 0 to 1.</summary>
    public static SKColor At(this SKColor color, float opacity) => color.WithAlpha((byte)(opacity * 255));

    public static SKColor Toward(this SKColor from, SKColor to, float amount)
    {
        // Lerp does not clamp, so the amount must lie between 0 and 1 for the result to fit a
        // byte. Brass darkened by 0.5 goes from 184, 138, 68 to 92, 69, 34.
        byte Mix(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, amount));
        return new SKColor(Mix(from.Red, to.Red), Mix(from.Green, to.Green), Mix(from.Blue, to.Blue), from.Alpha);
    }

    public static SKColor Lighter(this SKColor color, float amount) => color.Toward(White, amount);

    public static SKColor Darker(this SKColor color, float amount) => color.Toward(Black, amount);
}
