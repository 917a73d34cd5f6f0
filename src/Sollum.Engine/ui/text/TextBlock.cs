/*
 * Turns a string into glyphs and then into positioned lines. Shape comes first and does the work
 * that is independent of size: parsing and finding glyphs. Set or SetToFit then computes advances,
 * breaks lines and measures them, and can be repeated with other settings without shaping again.
 * Cut comes last, since it shortens the finished lines for a box and makes the next Set start
 * afresh.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Sollum.Engine;

/// <summary>A run of letters on one baseline. Heights are measured downwards from the top of the text.</summary>
internal record struct TextLine(int Start, int End, float Width, float Top, float Baseline, float Bottom)
{
    /// <summary>The line was cut short, and dots follow it.</summary>
    public bool Elided { get; set; }
}

/// <summary>How letters are set into lines. Spacings are in hundredths of the font size.</summary>
internal readonly record struct TextSetting(float FontSize, float WrapWidth, float CharacterSpacing, float LineSpacing);

/// <summary>A label's text as glyphs, broken into lines.</summary>
internal sealed class TextBlock
{
    /// <summary>A rectangle sized to its text must hold it, whatever rounding did in between.</summary>
    public const float Tolerance = 0.05f;

    /// <summary>
    /// Shared by all blocks and stateful while it parses, so calls of Shape must not overlap.
    /// </summary>
    private static readonly RichTextParser Parser = new();

    private readonly List<Letter> _letters = [];
    private Font _font = null!;
    /// <summary>
    /// The setting that Lines were made with, or null when they must be made again.
    /// </summary>
    private TextSetting? _setting;
    private bool _splitAWord;

    /// <summary>
    /// A view of the list's own storage, so loops by reference change the letters in place. Take it
    /// anew after the list has grown.
    /// </summary>
    public Span<Letter> Letters => CollectionsMarshal.AsSpan(_letters);
    public List<TextLink> Links { get; } = [];
    public List<TextLine> Lines { get; } = [];
    public Vector2 Size { get; private set; }
    public float FontSize { get; private set; }

    public void Shape(string text, Font font, TextStyle style, bool readTags)
    {
        _font = font;
        _setting = null;
        Parser.Parse(text, style, readTags, _letters, Links);
        foreach (ref var letter in Letters)
            letter.Glyph = GlyphOf(letter.Code, (letter.Style & TextStyle.Bold) != 0);
    }

    /// <summary>Breaks the text into lines: always at least one, and an empty one after a final line break.</summary>
    public void Set(TextSetting setting)
    {
        if (_setting == setting)
            return;
        _setting = setting;
        _splitAWord = false;
        FontSize = setting.FontSize;
        Lines.Clear();

        var letters = Letters;
        float spacing = setting.CharacterSpacing * FontSize / 100;
        // Letters without an advance, such as combining marks, get no spacing either; otherwise
        // they would push their neighbours apart.
        foreach (ref var letter in letters)
            letter.Advance = letter.Glyph.Advance > 0 ? letter.Glyph.Advance * letter.Size.At(FontSize) + spacing : 0;

        int start = 0;
        // Runs once even for an empty text, because Measure and others rely on there being a first
        // line.
        do
        {
            // The spacing after the last letter does not count towards a line's width, so the
            // limit is widened by as much.
            int end = EndOfLine(start, setting.WrapWidth + spacing + Tolerance);
            AddLine(start, end, setting);
            start = end;
        } while (start < letters.Length);
        // For "a\n" the loop ends with a single line holding both letters; this adds the empty one
        // below it.
        if (letters is [.., { Code: '\n' }])
            AddLine(start, start, setting);
        Measure();
    }

    /// <summary>Sets the text at the largest size, from the setting's down to a least one, at which it fits a box.</summary>
    public void SetToFit(TextSetting setting, float leastSize, Vector2 box)
    {
        const float Precision = 0.1f;
        float fitting = Math.Min(leastSize, setting.FontSize);
        float tooLarge = setting.FontSize;
        if (FitsAt(tooLarge))
            return;
        // Halves the range until it is narrow enough: from 12 to 72 that takes ten steps. The
        // least size is never tested, so it is used even if the text does not fit at it.
        while (tooLarge - fitting > Precision)
        {
            float middle = (fitting + tooLarge) / 2;
            if (FitsAt(middle))
                fitting = middle;
            else
                tooLarge = middle;
        }
        // The last size tried may have been one that was too large, so the lines are set again.
        Set(setting with { FontSize = fitting });

        bool FitsAt(float size)
        {
            Set(setting with { FontSize = size });
            // A split word counts as not fitting, or a narrow box would accept large letters
            // broken up over many lines.
            return !_splitAWord && Size.X <= box.X + Tolerance && Size.Y <= box.Y + Tolerance;
        }
    }

    /// <summary>Drops the lines below a box and the letters to the right of it. True when something was dropped.</summary>
    public bool Cut(Vector2 box, bool withDots)
    {
        int kept = 1;
        while (kept < Lines.Count && Lines[kept].Bottom <= box.Y + Tolerance)
            kept++;
        // Compares letters, not lines: losing only the empty line after a final line break drops
        // nothing that could be seen.
        bool lostLines = Lines[kept - 1].End < Letters.Length;
        bool cut = lostLines;
        Lines.RemoveRange(kept, Lines.Count - kept);

        for (int i = 0; i < kept; i++)
        {
            // When lines were lost, the last one kept is shortened even if it fits, since the dots
            // must go there.
            if (Lines[i].Width <= box.X + Tolerance && !(lostLines && i == kept - 1))
                continue;
            Lines[i] = Shorten(Lines[i], box.X, withDots);
            cut = true;
        }
        // The lines no longer match their setting, so the next Set must not skip its work.
        _setting = null;
        Measure();
        return cut;
    }

    /// <summary>The ellipsis that ends a line, dressed like the letter before it.</summary>
    public Letter DotsAfter(TextLine line)
    {
        // Works on a copy, and needs at least one letter in the text. A line emptied by shortening
        // borrows the letter at its start.
        var dots = Letters[Math.Min(Math.Max(line.Start, line.End - 1), Letters.Length - 1)];
        dots.X = line.End > line.Start ? dots.X + dots.Advance : 0;
        dots.Code = '…';
        dots.Glyph = GlyphOf(dots.Code, (dots.Style & TextStyle.Bold) != 0);
        dots.Advance = dots.Glyph.Advance * dots.Size.At(FontSize);
        return dots;
    }

    /// <summary>
    /// Blank characters get no face, only an advance, and invisible ones get neither. The tab must
    /// come before the control characters, among which it would have no width.
    /// </summary>
    private Glyph GlyphOf(int code, bool bold) =>
        code switch
        {
            ' ' or 0xA0 => new Glyph(null, 0, _font.GlyphOf(' ', bold).Advance),
            '\t' => new Glyph(null, 0, 4 * _font.GlyphOf(' ', bold).Advance),
            >= 0xFE00 and <= 0xFE0F => default,
            _ when CharUnicodeInfo.GetUnicodeCategory(code) is UnicodeCategory.Control or UnicodeCategory.Format =>
                default,
            _ => _font.GlyphOf(code, bold),
        };

    /// <summary>
    /// Returns the index after the line's last letter. With advances of 10 and a width of 35, "ab
    /// cd" overflows at c and breaks at 3, after the space; "abcd" has no break to go back to and
    /// is split before d.
    /// </summary>
    private int EndOfLine(int start, float width)
    {
        var letters = Letters;
        int lastBreak = start;
        float x = 0;
        for (int i = start; i < letters.Length; i++)
        {
            ref var letter = ref letters[i];
            if (letter.Code == '\n')
                return i + 1;
            x += letter.Advance;
            // Spaces may hang over the edge. The first letter is accepted however wide it is, so
            // each line takes at least one and Set's loop ends.
            if (x > width && i > start && !letter.IsSpace && letter.Advance > 0)
            {
                _splitAWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
            // A hyphen allows a break only after a visible letter, which keeps "-5" together.
            if (letter.IsSpace || (letter.Code == '-' && i > start && !letters[i - 1].IsSpace))
                lastBreak = i + 1;
        }
        return letters.Length;
    }

    private void AddLine(int start, int end, TextSetting setting)
    {
        float x = 0;
        float width = 0;
        // An empty line takes its height from the label's size. Any other takes it from its
        // largest letter.
        float size = start == end ? FontSize : 0;
        foreach (ref var letter in Letters[start..end])
        {
            letter.X = x;
            x += letter.Advance;
            size = Math.Max(size, letter.Size.At(FontSize));
            // Leaves out trailing spaces and the spacing after the last visible letter.
            if (!letter.IsSpace)
                width = x - setting.CharacterSpacing * FontSize / 100;
        }
        float top = Lines.Count == 0 ? 0 : Lines[^1].Bottom + setting.LineSpacing * FontSize / 100;
        float baseline = top + _font.Ascent * size;
        Lines.Add(new TextLine(start, end, width, top, baseline, baseline + _font.Descent * size));
    }

    /// <summary>
    /// Takes letters off the end until the rest fits, dots included, and does not end in a space.
    /// With no letters left, the dots stay even if they are too wide.
    /// </summary>
    private TextLine Shorten(TextLine line, float width, bool withDots)
    {
        if (Letters.IsEmpty)
            return line;
        line.Elided = withDots;
        for (; ; line.End--)
        {
            var dots = DotsAfter(line);
            line.Width = dots.X + (withDots ? dots.Advance : 0);
            if (line.End == line.Start || (line.Width <= width + Tolerance && !Letters[line.End - 1].IsSpace))
                return line;
        }
    }

    private void Measure()
    {
        float width = 0;
        foreach (var line in Lines)
            width = Math.Max(width, line.Width);
        Size = new Vector2(width, Lines[^1].Bottom);
    }
}
