/*
 * Parse walks the string once from front to back. At each opening bracket TagLength finds where a
 * tag would end and Apply tries to carry it out; whatever Apply refuses is decoded as a character
 * and becomes a Letter, stamped with the style, colour and size in force at that point. These are
 * kept in counters and stacks that Parse resets first, so one instance can serve call after call,
 * but not two at once.
 */
using System.Globalization;
using System.Text;

namespace Sollum.Engine;

/// <summary>Turns markup into letters. Whatever is no valid tag is printed, and an unclosed tag lasts to the end.</summary>
internal sealed class RichTextParser
{
    /// <summary>
    /// Counts both brackets. It keeps a lone opening bracket from starting a search through the
    /// whole text.
    /// </summary>
    private const int LongestTag = 256;

    private readonly Stack<Color> _colors = new();
    private readonly Stack<LetterSize> _sizes = new();
    private int _bold;
    private int _italic;
    private int _underline;
    private bool _inLink;

    private TextStyle TaggedStyle =>
        (_bold > 0 ? TextStyle.Bold : 0)
        | (_italic > 0 ? TextStyle.Italic : 0)
        | (_underline > 0 ? TextStyle.Underline : 0);

    public void Parse(string text, TextStyle style, bool readTags, List<Letter> letters, List<TextLink> links)
    {
        letters.Clear();
        links.Clear();
        _colors.Clear();
        _sizes.Clear();
        (_bold, _italic, _underline, _inLink) = (0, 0, 0, false);

        for (int at = 0, length; at < text.Length; at += length)
        {
            var rest = text.AsSpan(at);
            length = readTags && rest[0] == '<' ? TagLength(rest) : 0;
            // A refused tag falls through: only its bracket is printed here, and what follows is
            // read as ordinary text.
            if (length > 0 && Apply(rest[1..(length - 1)], letters.Count, links))
                continue;

            // A lone surrogate decodes to the replacement character with a length of 1, so the
            // loop moves on even in malformed text.
            Rune.DecodeFromUtf16(rest, out var rune, out length);
            letters.Add(
                new Letter
                {
                    Code = (style.HasFlag(TextStyle.UpperCase) ? Rune.ToUpperInvariant(rune) : rune).Value,
                    Source = at,
                    Style = style | TaggedStyle,
                    Color = _colors.TryPeek(out var color) ? color : null,
                    Size = _sizes.TryPeek(out var size) ? size : LetterSize.Plain,
                }
            );
        }
        EndLink(letters.Count, links);
    }

    private static int TagLength(ReadOnlySpan<char> text)
    {
        // When no bracket is found, IndexOfAny gives -1 and end becomes 0, where the opening
        // bracket stands, so the result is 0.
        int end = text[1..Math.Min(text.Length, LongestTag)].IndexOfAny('<', '>') + 1;
        return text[end] == '>' ? end + 1 : 0;
    }

    private bool Apply(ReadOnlySpan<char> tag, int position, List<TextLink> links)
    {
        int equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim().Trim("\"'");
        Span<char> name = stackalloc char[8];
        // The name keeps its equals sign, which tells "color=" from a bare "color". One longer
        // than the buffer gives -1, hence an empty name that matches no case.
        int length = (equals < 0 ? tag : tag[..(equals + 1)]).ToLowerInvariant(name);

        switch (name[..Math.Max(length, 0)])
        {
            case "b" or "/b":
                return Nest(ref _bold, tag);
            case "i" or "/i":
                return Nest(ref _italic, tag);
            case "u" or "/u":
                return Nest(ref _underline, tag);
            case "color=" when Color.TryParse(value, out var color):
                _colors.Push(color);
                return true;
            case "/color":
                _colors.TryPop(out _);
                return true;
            case "size=" when ReadSize(value) is { } size:
                _sizes.Push(size);
                return true;
            case "/size":
                _sizes.TryPop(out _);
                return true;
            case "link=":
                EndLink(position, links);
                links.Add(new TextLink(value.ToString(), position, position));
                _inLink = true;
                return true;
            case "/link":
                EndLink(position, links);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// The depth stops at 0, so a stray closing tag does not cancel an opening one that comes
    /// later.
    /// </summary>
    private static bool Nest(ref int depth, ReadOnlySpan<char> tag)
    {
        depth = Math.Max(0, depth + (tag[0] == '/' ? -1 : 1));
        return true;
    }

    /// <summary>
    /// The flag means that the last link in the list is still open; without it, a stray closing tag
    /// would move the end of a finished link.
    /// </summary>
    private void EndLink(int position, List<TextLink> links)
    {
        if (_inLink)
            links[^1] = links[^1] with { End = position };
        _inLink = false;
    }

    private static LetterSize? ReadSize(ReadOnlySpan<char> value)
    {
        const NumberStyles Plain = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
        if (
            !float.TryParse(value.TrimEnd('%'), Plain, CultureInfo.InvariantCulture, out float number)
            || !float.IsFinite(number)
        )
            return null;
        // "150%" gives a factor of 1.5, "+4" adds 4 to the label's size, and "30" replaces it. The
        // percent sign is tested first, so "+50%" is half the size, not an addition.
        return value switch
        {
            [.., '%'] => new LetterSize(number / 100, 0),
            ['+' or '-', ..] => new LetterSize(1, number),
            _ => new LetterSize(0, number),
        };
    }
}
