/*
 * Turns pointer, typing, composing and key events into edits and selections. Changes to the text
 * go through Erase or Insert, which refuse when the field is read-only and otherwise hand the new
 * text and caret to Commit; caret moves go through Select. Both end in Show, which redraws the
 * label. Indices count UTF-16 units of the text, and the selection lies between the anchor and the
 * caret in either order.
 */
using System.Text;

namespace Sollum.Engine;

public partial class InputField : IDragHandler, IPointerClickHandler
{
    // Keeps a careless paste into a field without a limit from stalling the game.
    private const int LongestText = 16_000;

    bool IDragHandler.DragsAtOnce => true;

    /// <summary>The text as far as word steps may know it: a password doesn't betray its spaces.</summary>
    private string Visible => Content == InputContent.Password ? new string('*', _text.Length) : _text;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var index = IndexUnder(pointer);
        // Must be read before Focus, which makes IsFocused true and moves the anchor to the end. A
        // Shift click into an unfocused field therefore starts a new selection.
        var extends = IsFocused && pointer.Modifiers.HasFlag(KeyModifiers.Shift);
        Focus();
        if (!IsFocused)
            return;

        // One click places the caret or extends the selection, two take a word, more take
        // everything. The index is capped for the word search because the label can show composed
        // text that the field's text lacks.
        var (anchor, caret) = pointer.ClickCount switch
        {
            1 when SelectsAllOnClick && !extends => (0, _text.Length),
            1 => (extends ? _anchor : index, index),
            2 => TextSteps.WordAround(Visible, Math.Min(index, _text.Length)),
            _ => (0, _text.Length),
        };
        Select(anchor, caret);
    }

    public void OnDrag(PointerEvent pointer)
    {
        // Dragging after a double click is ignored, so a slight movement doesn't lose the selected
        // word.
        if (IsFocused && pointer.ClickCount == 1)
            Select(_anchor, IndexUnder(pointer));
    }

    // Handled so that a click into the field doesn't bubble to a button behind it.
    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) { }

    void IKeyboardListener.OnTyped(string text)
    {
        // Cleared before inserting, because the commit redraws and would show the composed text
        // beside the typed one.
        _composing = null;
        Insert(text);
        // Needed even if Insert accepts nothing, to take the composed text off the label.
        Show();
    }

    void IKeyboardListener.OnComposing(string text)
    {
        if (ReadOnly)
            return;
        // The first composed text replaces the selection. Later calls find anchor and caret equal
        // and erase nothing.
        if (text.Length > 0)
            Erase(_anchor);
        _composing = text.Length > 0 ? text : null;
        Show();
    }

    void IKeyboardListener.OnKey(Key key, KeyModifiers modifiers)
    {
        // Until the input method has finished, the keys are its own.
        if (_composing is not null)
            return;

        var (shift, control) = (modifiers.HasFlag(KeyModifiers.Shift), modifiers.HasFlag(KeyModifiers.Control));
        switch (key)
        {
            case Key.Enter when MultiLine:
                Insert("\n");
                break;
            case Key.Enter:
                Submit();
                break;
            case Key.Escape:
                Unfocus();
                break;
            case Key.Tab:
                FocusNeighbour(shift ? -1 : 1);
                break;
            case Key.Backspace or Key.Delete:
                // Without a selection, the range from the caret to one step away is erased.
                Erase(_anchor != _caret ? _anchor : Step(forward: key == Key.Delete, byWord: control));
                break;
            case Key.A when control:
                SelectAll();
                break;
            case Key.C or Key.X when control:
                Copy(cut: key == Key.X);
                break;
            case Key.V when control:
            case Key.Insert when shift:
                Insert(Clipboard.Text);
                break;
            default:
                // Keys without a destination are ignored. With Shift the anchor stays, so the
                // selection grows or shrinks.
                if (Destination(key, shift, control) is { } caret)
                    Select(shift ? _anchor : caret, caret);
                break;
        }
    }

    /// <summary>
    /// The order of the arms matters: an arrow first collapses a selection to its near end instead
    /// of stepping. Home, End, Up and Down fall through to the ends of the whole text when the
    /// field has one line, as do Home and End with Control.
    /// </summary>
    private int? Destination(Key key, bool shift, bool control) =>
        key switch
        {
            Key.Left when !shift && _anchor != _caret => SelectionStart,
            Key.Right when !shift && _anchor != _caret => SelectionEnd,
            Key.Left or Key.Right => Step(forward: key == Key.Right, byWord: control),
            Key.Home when MultiLine && !control => IndexBeside(new Vector2(-1e6f, 0)),
            Key.End when MultiLine && !control => IndexBeside(new Vector2(1e6f, 0)),
            Key.Up or Key.Down when MultiLine => IndexBeside(new Vector2(0, key == Key.Up ? 1 : -1)),
            Key.Home or Key.Up => 0,
            Key.End or Key.Down => _text.Length,
            _ => null,
        };

    /// <summary>
    /// Word steps see the stars of a password, while single steps read the real text, since stars
    /// don't show which units form one character.
    /// </summary>
    private int Step(bool forward, bool byWord) =>
        (forward, byWord) switch
        {
            (true, true) => TextSteps.NextWord(Visible, _caret),
            (false, true) => TextSteps.PreviousWord(Visible, _caret),
            (true, false) => TextSteps.Next(_text, _caret),
            (false, false) => TextSteps.Previous(_text, _caret),
        };

    /// <summary>The index at an offset from the caret, measured in line heights.</summary>
    private int IndexBeside(Vector2 lines) =>
        TextLabel?.CaretAt(_caret) is { } caret ? TextLabel.IndexAt(caret.Center + lines * caret.Height) : _caret;

    private int IndexUnder(PointerEvent pointer) =>
        TextLabel?.IndexAt(TextLabel.Rect.ScreenToLocal(pointer.Position)) ?? _text.Length;

    private void Submit()
    {
        // Kept from before the focus is lost, since a listener to EditEnded may change the text.
        var text = _text;
        Unfocus();
        Submitted.Raise(text);
    }

    private void Copy(bool cut)
    {
        // An empty selection leaves the clipboard as it was.
        if (Content == InputContent.Password || _anchor == _caret)
            return;
        Clipboard.Text = SelectedText;
        if (cut)
            Erase(_anchor);
    }

    private void Erase(int upTo)
    {
        // The other end may lie on either side: with the caret at 5 and upTo at 3, two units go
        // and the caret lands on 3.
        var start = Math.Min(_caret, upTo);
        if (!ReadOnly)
            Commit(_text.Remove(start, Math.Abs(_caret - upTo)), start, notify: true);
    }

    /// <summary>Puts what is acceptable of a text in place of the selection.</summary>
    private void Insert(string entered)
    {
        var (head, tail) = (new StringBuilder(_text[..SelectionStart]), _text[SelectionEnd..]);
        // The length that the head may reach, including what stood before the selection: a limit
        // of 10 and a tail of 3 leave 7.
        var room = (Limit > 0 ? Limit : LongestText) - tail.Length;
        foreach (var rune in entered.EnumerateRunes())
        {
            var letter = rune.Value == '\t' || (rune.Value == '\n' && !MultiLine) ? new Rune(' ') : rune;
            // Stops at the first rune that doesn't fit, so a surrogate pair is never split.
            if (head.Length + letter.Utf16SequenceLength > room)
                break;
            if (Accepts(letter, head.Length, tail))
                head.Append(letter.ToString());
        }
        // If nothing was accepted, the selection survives, as when a letter is typed into a
        // number.
        if (!ReadOnly && head.Length > SelectionStart)
            Commit(head + tail, head.Length, notify: true);
    }

    private bool Accepts(Rune letter, int index, string tail)
    {
        // A carriage return is a control character, so a pasted "\r\n" yields only its newline, or
        // a space in a single line.
        if (Content != InputContent.WholeNumber)
            return letter.Value == '\n' || !Rune.IsControl(letter);
        // Nothing may go in front of a minus that stays: in "-5", a 3 is refused at index 0 but
        // gives "-35" at index 1.
        return !tail.StartsWith('-') && (letter.Value is >= '0' and <= '9' || (letter.Value == '-' && index == 0));
    }

    /// <summary>Tab goes round the fields of the window: those under the nearest ancestor that has another.</summary>
    private void FocusNeighbour(int step)
    {
        for (var scope = Transform.Parent; scope is not null; scope = scope.Parent)
        {
            var fields = scope.Object.GetAllInSubtree<InputField>().Where(other => other.IsUsable).ToList();
            if (fields.Count < 2)
                continue;
            // Adding the count keeps the index from going negative: from 0 back among 3 fields
            // gives 2.
            var next = fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count];
            next.Focus();
            // Follows Focus, which would otherwise reset the selection to a caret at the end.
            next.SelectAll();
            return;
        }
    }
}
