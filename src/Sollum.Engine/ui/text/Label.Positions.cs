namespace Sollum.Engine;

// Where characters are. Indices count in the label's string, and places are in the label's own space.
public sealed partial class Label
{
    /// <summary>The place of a caret before a character, or after the last: no width, and as high as its line.</summary>
    public Rect CaretAt(int index)
    {
        int letter = LetterFrom(index);
        var lines = Shown.Lines;
        int line = 0;
        while (line < lines.Count - 1 && lines[line + 1].Start <= letter)
            line++;
        return AreaOf(lines[line], letter, letter);
    }

    /// <summary>The caret index nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var lines = Shown.Lines;
        int number = 0;
        while (number < lines.Count - 1 && TextBounds.Top - lines[number].Bottom > point.Y)
            number++;

        var line = lines[number];
        var letters = Shown.Letters;
        float x = point.X - PenOf(line).X;
        // The index after a line's closing space or break belongs to the next line.
        int last =
            number < lines.Count - 1 && line.End > line.Start && letters[line.End - 1].IsSpace
                ? line.End - 1
                : line.End;
        int letter = line.Start;
        while (letter < last && letters[letter].X + letters[letter].Advance / 2 < x)
            letter++;
        return letter < letters.Length ? letters[letter].Source : Text.Length;
    }

    /// <summary>Fills a list with the area that a stretch of the text covers on each of its lines.</summary>
    public void AreasOf(int start, int end, List<Rect> areas)
    {
        areas.Clear();
        var (from, to) = (LetterFrom(start), LetterFrom(end));
        foreach (var line in Shown.Lines)
            if (AreaOf(line, from, to) is { Width: > 0 } area)
                areas.Add(area);
    }

    /// <summary>The link under a point of the screen, or none.</summary>
    public TextLink? LinkAt(Vector2 screenPoint)
    {
        var point = Rect.ScreenToLocal(screenPoint);
        foreach (var link in Shown.Links)
        foreach (var line in Shown.Lines)
            if (AreaOf(line, link.Start, link.End).Contains(point))
                return link;
        return null;
    }

    /// <summary>The links of the text, in order.</summary>
    public IReadOnlyList<TextLink> Links => Shaped.Links;

    /// <summary>The characters of a link, without markup.</summary>
    public string TextOf(TextLink link) =>
        string.Concat(
            Shaped.Letters[link.Start..link.End].ToArray().Select(letter => char.ConvertFromUtf32(letter.Code))
        );

    private int LetterFrom(int index)
    {
        var letters = Shaped.Letters;
        int letter = 0;
        while (letter < letters.Length && letters[letter].Source < index)
            letter++;
        return letter;
    }

    private Rect AreaOf(TextLine line, int from, int to)
    {
        var pen = PenOf(line);
        float left = XOf(line, from);
        return new Rect(
            pen.X + left,
            pen.Y + line.Baseline - line.Bottom,
            XOf(line, to) - left,
            line.Bottom - line.Top
        );
    }

    private float XOf(TextLine line, int letter)
    {
        letter = Math.Min(letter, line.End);
        return letter > line.Start ? Shown.Letters[letter - 1].X + Shown.Letters[letter - 1].Advance : 0;
    }
}
