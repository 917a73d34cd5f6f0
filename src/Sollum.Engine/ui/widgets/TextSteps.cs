using System.Globalization;

namespace Sollum.Engine;

/// <summary>The places in a text where a caret may stop. A letter with its accents, or an emoji, is one step.</summary>
internal static class TextSteps
{
    public static int Next(string text, int index) => index + StringInfo.GetNextTextElementLength(text.AsSpan(index));

    public static int Previous(string text, int index)
    {
        var start = 0;
        for (var next = Next(text, 0); next < index; next = Next(text, next))
            start = next;
        return start;
    }

    /// <summary>The start of the next word, or the end of the text.</summary>
    public static int NextWord(string text, int index)
    {
        index = WordAround(text, index).End;
        while (index < text.Length && char.IsWhiteSpace(text[index]))
            index++;
        return index;
    }

    public static int PreviousWord(string text, int index)
    {
        while (index > 0 && char.IsWhiteSpace(text[index - 1]))
            index--;
        return WordAround(text, index).Start;
    }

    public static (int Start, int End) WordAround(string text, int index)
    {
        var (start, end) = (index, index);
        while (start > 0 && !char.IsWhiteSpace(text[start - 1]))
            start--;
        while (end < text.Length && !char.IsWhiteSpace(text[end]))
            end++;
        return (start, end);
    }
}
