namespace Sollum.Engine;

/// <summary>A named typeface, with its bold companion and the fonts that supply the characters it lacks.</summary>
public sealed class Font : Asset
{
    /// <summary>What thickening a regular glyph into a bold one adds to its advance, as a share of the font size.</summary>
    internal const float Thickening = 0.035f;

    private static Font? _default;

    private readonly Typeface? _face;

    private Font(string name, Typeface? face)
    {
        Name = name;
        _face = face;
    }

    /// <summary>The font of labels that name none: the system's sans until the game sets its own.</summary>
    public static Font Default
    {
        get => _default = _default.Live() ?? SystemFonts.Sans() ?? new Font("None", null);
        set
        {
            _default = value;
            foreach (var label in Scenes.FindAll<Label>())
                label.Reshape();
        }
    }

    /// <summary>Asked, in order, after a font's own fallbacks and before the system's fonts.</summary>
    public static List<Font> SharedFallbacks { get; } = [];

    public List<Font> Fallbacks { get; } = [];

    /// <summary>The face of bold text. Without one the regular glyphs are thickened.</summary>
    public Font? Bold { get; set; }

    /// <summary>The height above the baseline, as a share of the font size.</summary>
    public float Ascent => _face?.Ascent ?? 0.9f;

    /// <summary>The depth below the baseline, as a share of the font size.</summary>
    public float Descent => _face?.Descent ?? 0.25f;

    /// <summary>Reads a TrueType or OpenType file. None when it is damaged.</summary>
    public static Font? Read(string name, byte[] file) => Typeface.Read(file) is { } face ? new Font(name, face) : null;

    /// <summary>A font installed on this computer, such as "Verdana Bold", or none.</summary>
    public static Font? Installed(string name) => SystemFonts.Find(name);

    /// <summary>Whether the font itself, fallbacks aside, has a glyph for a character.</summary>
    public bool Has(int character) => _face?.GlyphOf(character).Id > 0;

    internal Glyph GlyphOf(int code, bool bold)
    {
        var glyph =
            Own(code, bold)
            ?? FirstOf(Fallbacks, code, bold)
            ?? FirstOf(SharedFallbacks, code, bold)
            ?? FromSystem(code)
            ?? _face?.GlyphOf(code)
            ?? default;
        return bold && glyph.Face is { IsBold: false }
            ? glyph with
            {
                Advance = glyph.Advance + Thickening,
                Thickened = true,
            }
            : glyph;
    }

    private Glyph? Own(int code, bool bold) =>
        (bold ? Bold?.Own(code, false) : null) ?? (_face?.GlyphOf(code) is { Id: > 0 } glyph ? glyph : null);

    private static Glyph? FirstOf(List<Font> fonts, int code, bool bold)
    {
        foreach (var font in fonts)
            if (font.Own(code, bold) is { } glyph)
                return glyph;
        return null;
    }

    private static Glyph? FromSystem(int code)
    {
        foreach (string name in SystemFonts.LastResorts)
            if (SystemFonts.Find(name)?.Own(code, false) is { } glyph)
                return glyph;
        return null;
    }
}
