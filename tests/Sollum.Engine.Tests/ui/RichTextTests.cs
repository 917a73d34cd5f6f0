/*
 * Checks the markup parser without a canvas: what Strip leaves to be shown, which style each
 * letter gets, and that Literal protects text from being read as tags.
 */
using CsCheck;

namespace Sollum.Engine.Tests;

public sealed class RichTextTests
{
    [Theory]
    [InlineData("<B>a</b><i>b<u>c", "abc")]
    [InlineData("<color=red>a<color=#11223344>b</color></color></color>c", "abc")]
    [InlineData("<size=20>a<size=50%>b<size=+2>c", "abc")]
    [InlineData("1 < 2 <<b>3> <", "1 < 2 <3> <")]
    [InlineData("<name><color=nope><size=big><b=1><>", "<name><color=nope><size=big><b=1><>")]
    public void Valid_tags_vanish_and_anything_else_prints(string markup, string shown) =>
        Assert.Equal(shown, RichText.Strip(markup));

    [Fact]
    public void Closing_a_tag_returns_to_what_was_before_it()
    {
        List<Letter> letters = [];
        List<TextLink> links = [];

        new RichTextParser().Parse(
            "<color=red>a<color=#00FF0080><size=50%><link=\"x y\">b</link></size></color><b><link=7>c</color>d",
            TextStyle.Normal,
            readTags: true,
            letters,
            links
        );

        // The colours run a, b, c, d. Closing the inner colour brings red back for c, and closing
        // the outer one leaves d with null, no colour of its own.
        Assert.Equal([Color.Red, Color.FromBytes(0, 255, 0, 128), Color.Red, null], letters.Select(l => l.Color));
        Assert.Equal([20, 10, 20, 20], letters.Select(l => l.Size.At(20)));
        Assert.Equal([0, 0, TextStyle.Bold, TextStyle.Bold], letters.Select(l => l.Style));
        // Links count shown letters, with the end exclusive. The second is never closed, so it
        // runs to the end, 4.
        Assert.Equal([new("x y", 1, 2), new TextLink("7", 2, 4)], links);
    }

    [Fact]
    public void Literal_text_shows_as_written_inside_any_markup()
    {
        string[] pieces = ["<", ">", "/", "b", "<b>", "</color>", "<size=900>", "link=", " "];

        // The pieces can join into tags, such as "<", "b" and ">", so random picks reach cases
        // that no single piece shows.
        Gen.Int[0, pieces.Length - 1]
            .Array.Select(picks => string.Concat(picks.Select(i => pieces[i])))
            .Sample(text => RichText.Strip($"<color=red>{RichText.Literal(text)}</color>") == text);
    }
}
