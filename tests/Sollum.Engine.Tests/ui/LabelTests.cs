/*
 * Checks how a label wraps, cuts, sizes and hit-tests its text. The tests change a label and read
 * its measures straight back without stepping the stage, so lines, carets and sizes have to be
 * current as soon as a property is set. Expected values rest mostly on relations and ranges, which
 * keeps them independent of exact glyph widths.
 */
namespace Sollum.Engine.Tests;

public sealed class LabelTests : CanvasFixture
{
    [Scenario]
    public void Text_wraps_at_spaces_and_splits_only_a_word_that_fits_no_line()
    {
        var label = Text("alpha beta");
        label.Margins = 5;
        label.Rect.Width = label.PreferredWidth;
        Assert.Equal(1, label.LineCount);

        // The preferred width, margins included, just holds one line, so one unit less must break
        // it at the space. Index 6 is the b, which then starts its line at the left margin of 5.
        label.Rect.Width -= 1;
        Assert.Equal(2, label.LineCount);
        Assert.Equal(5, label.CaretAt(6).X);
        Assert.Equal(label.Measure("alpha\nbeta").Y, label.PreferredHeight);

        // Margins of 5 on both sides leave 1 unit, too little for a letter. The 5 + 4 letters then
        // take a line each and the space takes none, which makes 9.
        label.Rect.Width = 11;
        Assert.Equal(9, label.LineCount);
    }

    [Scenario]
    public void An_ellipsis_keeps_the_text_inside_and_leaves_its_preferred_size()
    {
        // A height of 5 is less than one line, yet one line has to remain. The lower bound of 60
        // on its width rejects a cut that drops nearly all of the text.
        var label = Text("a rather long name of a sword", 100, 5);
        float preferred = label.PreferredWidth;
        label.Overflow = TextOverflow.Ellipsis;

        foreach (bool wrap in new[] { true, false })
        {
            label.Wrap = wrap;
            Assert.Equal((true, 1), (label.IsCut, label.LineCount));
            Assert.Equal(preferred, label.PreferredWidth);
            Assert.InRange(label.TextBounds.Width, 60, 100);
        }
    }

    [Scenario]
    public void Auto_size_takes_the_largest_size_that_fits_without_splitting_a_word()
    {
        var label = Text("Upgrade", 100, 200);
        (label.AutoSize, label.MinFontSize, label.MaxFontSize) = (true, 8, 60);

        // The height of 200 has room for two lines, so a larger size would fit if the word could
        // be split. One line filling almost all of the 100 units shows that the width set the
        // size.
        Assert.Equal(1, label.LineCount);
        Assert.InRange(label.TextBounds.Width, 98, 100.1f);
        label.Text = "I";
        Assert.Equal(60, label.ShownFontSize);
        label.Text = new string('W', 500);
        Assert.Equal(8, label.ShownFontSize);
    }

    [Scenario]
    public void Every_caret_place_leads_back_to_its_index()
    {
        var label = Text("İğne ve <b> iplik\n\nson ", 90, 300);
        (label.RichText, label.Alignment) = (false, Alignment.Center);

        // The index runs up to and including Length, because there is also a caret place after the
        // last letter.
        for (int i = 0; i <= label.Text.Length; i++)
            Assert.Equal(i, label.IndexAt(label.CaretAt(i).Center));

        label.Text = "";
        // Empty text still has a caret, centred at 90 / 2 = 45 and as tall as a line.
        Assert.Equal(45, label.CaretAt(0).X);
        Assert.True(label.CaretAt(0).Height > 20);
    }

    [Scenario]
    public void A_link_is_hit_on_each_of_its_lines_and_nowhere_else()
    {
        var label = Text("see <link=12>the\nsword</link> now");
        // CaretAt counts in the text with its tags. One past the first letter lands inside the
        // word, clear of the edge it shares with its neighbour.
        Vector2 On(string word) => label.CaretAt(label.Text.IndexOf(word) + 1).Center;

        Assert.Equal(
            [null, "12", "12", null],
            new[] { "see", "the", "sword", "now" }.Select(w => label.LinkAt(On(w))?.Id)
        );
    }

    /// <summary>
    /// Glyph 0 is what a font gives for a character it lacks.
    /// </summary>
    [Scenario]
    public void Turkish_letters_and_signs_have_glyphs() =>
        Assert.All("çÇğĞıİöÖşŞüÜ—✕✓▲▼→−°·×±…", c => Assert.NotEqual(0, Font.Default.GlyphOf(c, bold: true).Id));

    [Scenario]
    public void No_markup_or_size_makes_a_label_throw()
    {
        string[] pieces =
        [
            "<",
            ">",
            "<b>",
            "</u>",
            "<u>",
            "<i>",
            "<size=0>",
            "<size=99999>",
            "<size=-50>",
            "<size=",
            "<link=",
            "<link=a>",
            "</link>",
            "<color=#",
            "\n",
            " ",
            "\uD83D",
            "😀",
            "word",
            "\0",
        ];
        // The fixed seed makes a failure repeat with the same labels.
        var random = new Random(1);
        var label = Text("");
        label.Shadow = new TextShadow(Color.Black, Vector2.One, 0.2f, 0.2f);

        for (int i = 0; i < 500; i++)
        {
            label.Text = string.Concat(random.GetItems(pieces, random.Next(10)));
            // Negative and zero sizes are meant to occur. The remainders by 3, 5 and 2 below go
            // through all 30 combinations every 30 rounds.
            label.Rect.Size = new(random.Next(-5, 80), random.Next(-5, 80));
            (label.Overflow, label.AutoSize, label.Wrap) = ((TextOverflow)(i % 3), i % 5 == 0, i % 2 == 0);
            UiDrawing.Refresh();
            // The caret index may lie past the end of the text, but the index that comes back may
            // not.
            Assert.InRange(label.IndexAt(label.CaretAt(random.Next(20)).Center), 0, label.Text.Length);
            label.LinkAt(new(10, 10));
        }
    }
}
