/*
 * Holds a colour as four floats and converts it to and from packed bytes, hex text, names, vectors
 * and hue. Arithmetic goes through Vector4 and treats alpha like the other channels. Nothing is
 * clamped on the way, so results may leave 0 to 1 until ToByte brings them back for Packed and
 * ToHex.
 */
using System.Globalization;

namespace Sollum.Engine;

/// <summary>An sRGB colour with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Cyan = new(0, 1, 1);
    public static readonly Color Magenta = new(1, 0, 1);

    /// <summary>Red in the lowest byte, as vertex buffers and textures hold it.</summary>
    public uint Packed => ToByte(R) | (uint)ToByte(G) << 8 | (uint)ToByte(B) << 16 | (uint)ToByte(A) << 24;

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Rgb(int rgb) => FromBytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255);

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA or a common colour name.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        if (!text.StartsWith('#'))
            return TryParseName(text, out color);

        // Stays the result if the text turns out to be malformed.
        color = White;
        var digits = text[1..];
        if (digits.Length is not (3 or 4 or 6 or 8))
            return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;

        var bits = digits.Length <= 4 ? 4 : 8;
        var max = (1u << bits) - 1;
        // Without alpha digits, a full alpha is appended, so both forms read alike below. #F80
        // becomes F80F, and its channels 15, 8, 0 and 15 over 15 give 1, 0.533, 0 and 1.
        if (digits.Length is 3 or 6)
            value = value << bits | max;
        color = new Color(Channel(3), Channel(2), Channel(1), Channel(0));
        return true;

        // Index 0 is the lowest digit group, alpha. It reads the captured value, so it must run
        // after alpha is appended.
        float Channel(int index) => (value >> index * bits & max) / (float)max;
    }

    /// <summary>Hue, saturation and value each run from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        float Channel(int sextant)
        {
            // Each channel follows the same curve, shifted around the six-part hue circle. At hue
            // 0, red has around = 5, which clamps to 0 and leaves the full value; green has 3 and
            // blue 1, which both clamp to 1 and leave value * (1 - saturation).
            var around = (sextant + hue * 6) % 6;
            return value * (1 - saturation * Maths.Clamp01(Math.Min(around, 4 - around)));
        }

        return new(Channel(5), Channel(3), Channel(1));
    }

    public static Color Lerp(Color a, Color b, float t) => LerpUnclamped(a, b, Maths.Clamp01(t));

    public static Color LerpUnclamped(Color a, Color b, float t) => a + (b - a) * t;

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>RRGGBB or RRGGBBAA, without the leading #.</summary>
    public string ToHex(bool withAlpha = false) =>
        $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{(withAlpha ? ToByte(A).ToString("X2") : "")}";

    public override string ToString() => "#" + ToHex(withAlpha: true);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>
    /// Scales alpha too: White * 0.5f is half transparent.
    /// </summary>
    public static Color operator *(Color a, float k) => FromVector(a.ToVector() * k);

    public static Color operator +(Color a, Color b) => FromVector(a.ToVector() + b.ToVector());

    /// <summary>
    /// Alpha is subtracted as well, so the difference of two opaque colours has alpha 0.
    /// LerpUnclamped relies on this to keep alpha in step.
    /// </summary>
    public static Color operator -(Color a, Color b) => FromVector(a.ToVector() - b.ToVector());

    /// <summary>
    /// Adding 0.5 before the cut rounds to nearest: 0.5 gives 127.5 + 0.5 = 128, or 80 in hex.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255f + 0.5f);

    /// <summary>
    /// Static fields are initialised in textual order, so this table must stay below the colours it
    /// copies, or it would hold transparent black for them.
    /// </summary>
    private static readonly (string Name, Color Value)[] Named =
    [
        ("white", White),
        ("black", Black),
        ("red", Red),
        ("green", Green),
        ("blue", Blue),
        ("yellow", Yellow),
        ("cyan", Cyan),
        ("aqua", Cyan),
        ("magenta", Magenta),
        ("grey", Gray),
        ("gray", Gray),
        ("lime", Green),
        ("orange", Rgb(0xFF8000)),
        ("purple", Rgb(0xA020F0)),
        ("lightblue", Rgb(0xADD8E6)),
        ("brown", Rgb(0xA52A2A)),
        ("silver", Rgb(0xC0C0C0)),
    ];

    private static bool TryParseName(ReadOnlySpan<char> text, out Color color)
    {
        foreach (var (name, value) in Named)
        {
            color = value;
            if (text.Equals(name, StringComparison.OrdinalIgnoreCase))
                return true;
        }
        color = White;
        return false;
    }
}
