namespace Sollum.Engine;

/// <summary>The markup of labels: <c>color</c>, <c>size</c>, <c>b</c>, <c>i</c>, <c>u</c> and <c>link</c>.</summary>
public static class RichText
{
    /// <summary>Makes a text safe to put inside markup: it shows as written, and can neither open nor close a tag.</summary>
    /// <remarks>An invisible word joiner follows each opening bracket, so cutting or joining the result keeps it safe.</remarks>
    public static string Literal(string? text) => text?.Replace("<", "<\u2060") ?? "";

    /// <summary>The characters that a label would show, without the tags.</summary>
    public static string Strip(string? markup)
    {
        List<Letter> letters = [];
        new RichTextParser().Parse(markup ?? "", TextStyle.Normal, readTags: true, letters, []);
        return string.Concat(letters.Where(l => l.Code != 0x2060).Select(l => char.ConvertFromUtf32(l.Code)));
    }
}
