namespace Sollum.Engine;

/// <summary>One character of a text: what the markup says of it, then its glyph, then its place on a line.</summary>
internal struct Letter
{
    public int Code;

    /// <summary>Where the character starts in the label's string.</summary>
    public int Source;
    public TextStyle Style;
    public Color? Color;
    public LetterSize Size;

    public Glyph Glyph;

    public float X;
    public float Advance;

    public readonly bool IsSpace => Code is ' ' or '\t' or '\n' or 0x200B;
}

/// <summary>A size in terms of the label's own, which auto-sizing decides only later.</summary>
internal readonly record struct LetterSize(float Factor, float Extra)
{
    private const float Largest = 1000;

    public static LetterSize Plain => new(1, 0);

    public float At(float fontSize) => Math.Clamp(fontSize * Factor + Extra, 0, Largest);
}
