namespace Sollum.Engine;

[Flags]
public enum TextStyle : byte
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    Underline = 4,

    /// <summary>Every letter is drawn as its capital; the text itself stays as it is.</summary>
    UpperCase = 8,
}

/// <summary>What becomes of text that does not fit its rectangle. The first line always shows, however low the rectangle.</summary>
public enum TextOverflow
{
    /// <summary>It is drawn past the edges.</summary>
    Show,
    Ellipsis,
    Truncate,
}

/// <summary>A shadow or glow behind a text. Its measures run from 0 to 1 (the offset from -1) and grow with the font size.</summary>
public readonly record struct TextShadow(Color Color, Vector2 Offset, float Thickness = 0, float Softness = 0);

/// <summary>Colours that each letter of a text is multiplied by, from its top to its foot.</summary>
public readonly record struct TextGradient(Color Top, Color Bottom);

/// <summary>The extent of a <c>link</c> tag, in characters that are shown.</summary>
public readonly record struct TextLink(string Id, int Start, int End);
