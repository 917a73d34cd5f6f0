/*
 * Checks text fields by what keys, the mouse and the clipboard do to them. Stage.Type with a field
 * focuses it and replaces its text, while Type without one goes on in the field that has the
 * focus, and the scenarios lean on that difference. Name stands for the single line, Message for
 * several lines, Amount for the number filter and Password for hidden text. Some scenarios also
 * check what the rest of the game gets to see of the keys meanwhile.
 */
namespace Sollum.Engine.Tests;

public sealed class InputFieldTests : GalleryFixture
{
    /// <summary>
    /// In a case, spaces part the chords, "+" joins keys held together, and "|" in the expected
    /// text marks the caret. With a selection, Left goes to its left end and no further: in "bir
    /// iki" two letters are selected back to 5, and the caret stays at 5. The emoji and the "e"
    /// with its combining accent each go with one Backspace, though each is two chars long.
    /// </summary>
    [Scenario]
    public void Keys_edit_by_letter_word_and_selection()
    {
        (string Text, string Keys, string Expected)[] cases =
        [
            ("bir iki", "Left Backspace", "bir i|i"),
            ("bir iki", "Home Delete Right", "i|r iki"),
            ("bir iki üç", "LeftControl+Left LeftControl+Backspace", "bir |üç"),
            ("bir iki", "LeftShift+LeftControl+Left LeftControl+X Home LeftControl+V", "iki|bir "),
            ("bir iki", "LeftShift+Left LeftShift+Left Left", "bir i|ki"),
            ("a😀e\u0301", "Backspace Backspace", "a|"),
            ("", "Backspace Delete Left Right", "|"),
        ];
        foreach (var (text, keys, expected) in cases)
        {
            // Replaces what the last case left and puts the caret at the end, where the keys start
            // from.
            Stage.Type(Gallery.Name, text);
            foreach (var chord in keys.Split(' '))
                Stage.Press([.. chord.Split('+').Select(Enum.Parse<Key>)]);
            Assert.Equal(expected, Gallery.Name.Text.Insert(Gallery.Name.Caret, "|"));
        }
    }

    [Scenario]
    public void What_is_pasted_obeys_the_limit_the_filter_and_the_single_line()
    {
        // Empties the field before pasting, so the result is the pasted text alone. A read-only
        // field keeps its old text through both steps.
        string Paste(InputField field, string text)
        {
            Clipboard.Text = text;
            Stage.Type(field, "");
            Stage.Press(Key.LeftControl, Key.V);
            return field.Text;
        }

        Gallery.Name.Limit = 6;
        // The line break becomes one space, which makes 5 chars. The emoji needs two more, 7
        // against the limit of 6, so it is left out whole and not cut in half.
        Assert.Equal("ab cd", Paste(Gallery.Name, "ab\r\ncd😀"));
        // A minus counts only in front. The second one, the comma and the "x" are dropped.
        Assert.Equal("-1234", Paste(Gallery.Amount, "-1,2-3x4"));
        Assert.Equal("a\nb", Paste(Gallery.Message, "a\r\nb"));
        Gallery.Name.ReadOnly = true;
        Assert.Equal("ab cd", Paste(Gallery.Name, "x"));
    }

    [Scenario]
    public void A_password_is_neither_shown_nor_copied()
    {
        Stage.Type(Gallery.Password, "gizli");
        Stage.Press(Key.LeftControl, Key.A);
        Stage.Press(Key.LeftControl, Key.C);
        // Five letters give five stars, and the copy leaves the clipboard empty.
        Assert.Equal(("*****", ""), (Gallery.Password.TextLabel!.Text, Clipboard.Text));
    }

    [Scenario]
    public void The_edit_ends_before_the_click_that_ended_it_and_when_the_field_is_hidden()
    {
        // The field's events go into the same list as the button captions, so one comparison shows
        // the order across widgets.
        Gallery.Name.EditEnded.Add(text => Gallery.Clicks.Add($"ended {text}"));
        Gallery.Name.Submitted.Add(text => Gallery.Clicks.Add($"submitted {text}"));

        Stage.Type(Gallery.Name, "a");
        Stage.Click("Başla");
        Stage.Type(Gallery.Name, "b");
        Stage.Press(Key.Enter);
        Stage.Type(Gallery.Name, "c");
        // The third way to end an edit, after a click elsewhere and Enter. Hiding ends the edit
        // but submits nothing, and it has to give the keyboard back as well.
        Gallery.Window.Object.SetActive(false);

        Assert.Equal(["ended a", "Başla", "ended b", "submitted b", "ended c"], Gallery.Clicks);
        Assert.False(KeyboardFocus.IsTaken);
    }

    [Scenario]
    public void No_key_reaches_the_game_not_even_the_one_that_ends_the_edit()
    {
        // W is held before the field has the focus and D goes down after it. Neither may move the
        // stick while the field is edited.
        Stage.KeyDown(Key.W);
        Stage.Click(Gallery.Name);
        Stage.KeyDown(Key.D);
        Assert.Equal(Vector2.Zero, Gallery.Move.Direction);

        Stage.KeyDown(Key.Escape);
        // Escape has ended the edit, yet in this same frame the game sees neither that key nor D,
        // which is still down.
        Assert.False(Gallery.Name.IsFocused || Input.WentDown(Key.Escape) || Input.IsHeld(Key.D));
    }

    [Scenario]
    public void A_listener_can_add_separators_while_the_player_types()
    {
        // The text may hold commas from the last round, so they go before parsing: "1,2345" is
        // read as 12345 and set as "12,345". Setting Text from code lets commas in, though the
        // field's filter drops them from pasted text.
        Gallery.Amount.Changed.Add(text => Gallery.Amount.Text = $"{long.Parse(text.Replace(",", "")):N0}");
        Stage.Type(Gallery.Amount, "1234567");
        Assert.Equal("1,234,567", Gallery.Amount.Text);
    }

    [Scenario]
    public void Composed_text_is_shown_but_counts_only_when_it_is_finished()
    {
        var changes = Record(Gallery.Name.Changed);
        Stage.Type(Gallery.Name, "k");
        // While text is being composed, Backspace belongs to the composition and must not delete
        // the "k".
        Input.Post(new InputEvent.Composing("^"));
        Stage.Press(Key.Backspace);
        Assert.Equal("k^", Gallery.Name.TextLabel!.Text);

        // The finished letter takes the place of the "^", which never shows up among the changes.
        Stage.Type("â");
        Assert.Equal(["k", "kâ"], changes);
        Assert.Equal("kâ", Gallery.Name.TextLabel.Text);
    }

    [Scenarios]
    [InlineData("Name")]
    [InlineData("Message")]
    public void A_long_text_scrolls_to_keep_the_caret_in_view(string name)
    {
        // The label's parent is the area the text is seen through. 440 letters overflow it, so the
        // text has to move for the caret at the end, and back again for the caret at the start.
        var area = Stage.Find<InputField>(name).TextLabel!.Object.Parent!;
        Stage.Type(name, string.Concat(Enumerable.Repeat("uzun metin ", 40)));
        Assert.True(area.Rect.WorldRect.Contains(area.FindDeep("Caret")!.Rect.WorldRect.Center));
        Stage.Press(Key.LeftControl, Key.Home);
        Assert.True(area.Rect.WorldRect.Contains(area.FindDeep("Caret")!.Rect.WorldRect.Center));
    }

    [Scenario]
    public void The_mouse_selects_by_dragging_and_by_double_click()
    {
        var label = Gallery.Name.TextLabel!;
        // Turns the caret's place before a letter, given in the label's own space, into the world
        // point that the stage's mouse needs.
        Vector2 Before(int index) => label.Rect.ToWorldPoint(new Vector3(label.CaretAt(index).Center, 0)).AsVector2();
        Gallery.Name.Text = "bir iki üç";

        // From before index 1 to before index 6 covers the letters 1 to 5, "ir ik".
        Stage.Drag(Before(1), Before(6));
        Assert.Equal("ir ik", Gallery.Name.SelectedText);
        // Two clicks on one spot in quick succession count as a double click and select the word
        // around it.
        Stage.Click(Before(5));
        Stage.Click(Before(5));
        Assert.Equal("iki", Gallery.Name.SelectedText);
    }

    [Scenario]
    public void A_click_into_a_field_for_a_number_selects_it_so_that_typing_replaces_it()
    {
        var label = Gallery.Amount.TextLabel!;
        Vector2 Before(int index) => label.Rect.ToWorldPoint(new Vector3(label.CaretAt(index).Center, 0)).AsVector2();
        Gallery.Amount.SelectsAllOnClick = true;
        Gallery.Amount.Text = "150";
        // The start, the end and the middle. From the second click on the field already has the
        // focus, and a click must still select the whole number.
        foreach (var index in (int[])[0, 3, 2])
        {
            Stage.Click(Before(index));
            Assert.Equal("150", Gallery.Amount.SelectedText);
        }
        Stage.Type("5");
        Assert.Equal("5", Gallery.Amount.Text);
    }
}
