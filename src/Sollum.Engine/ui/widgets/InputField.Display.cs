/*
 * Draws the editing state of the field. Show runs after edits, caret moves and setting changes: it
 * writes the label, with any composed text spliced in at the caret. While the field is focused,
 * the late update then scrolls the label to keep the caret in view and places the caret and the
 * highlights. Losing focus hides these marks and undoes the scroll.
 */
namespace Sollum.Engine;

public partial class InputField
{
    private const float CaretWidth = 2;
    private const float BlinkSeconds = 0.53f;

    /// <summary>
    /// Scratch space shared by the fields. ShowCaret reads it right after AreasOf, so its contents
    /// mean nothing between calls.
    /// </summary>
    private static readonly List<Rect> Areas = [];

    private readonly List<Image> _highlights = [];
    private Image? _caretImage;
    private Vector2 _scroll;

    [Transient]
    private float _lastEditTime;

    /// <summary>None for the colour of the text.</summary>
    public Color? CaretColor { get; set; }

    public Color SelectionColor { get; set; } = new(0.45f, 0.65f, 1, 0.4f);

    Vector2 IKeyboardListener.CaretScreenPosition => _caretImage.Live()?.Rect.WorldRect.Min ?? Vector2.Zero;

    private int ShownCaret => _caret + (_composing?.Length ?? 0);

    protected override void OnLateUpdate()
    {
        if (IsFocused && TextLabel is { } label)
            ShowCaret(label);
    }

    private void Show()
    {
        // Restarts the blink, so the caret is lit right after an edit or a move.
        _lastEditTime = Time.Unscaled;
        var shown = _text.Insert(_caret, _composing ?? "");
        Placeholder?.Enabled = shown.Length == 0;
        if (TextLabel is not { } label)
            return;

        label.RichText = false;
        label.Wrap = MultiLine;
        // One star for each UTF-16 unit keeps indices in the label equal to indices in the text.
        label.Text = Content == InputContent.Password ? new string('*', shown.Length) : shown;
        if (IsFocused)
            return;
        ScrollTo(label, Vector2.Zero);
        _caretImage.Live()?.Enabled = false;
        _highlights.ForEach(static highlight => highlight.Enabled = false);
    }

    private void ShowCaret(Label label)
    {
        var caret = label.CaretAt(ShownCaret) with { Width = CaretWidth };
        KeepInView(label, caret);

        // What is being composed is underlined; otherwise the selection is lit.
        var isComposing = _composing is not null;
        // Composing has already erased the selection, so SelectionStart is the caret and the range
        // covers just the composed text.
        label.AreasOf(SelectionStart, isComposing ? ShownCaret : SelectionEnd, Areas);
        while (_highlights.Count < Areas.Count)
            _highlights.Add(CreateMark("Selection", label));
        for (var i = 0; i < _highlights.Count; i++)
        {
            // Marks are kept for reuse; those beyond the current areas are only switched off.
            _highlights[i].Enabled = i < Areas.Count;
            if (i < Areas.Count)
                Place(_highlights[i], label, isComposing ? Areas[i] with { Height = CaretWidth } : Areas[i]);
            _highlights[i].Color = isComposing ? label.Color : SelectionColor;
        }

        _caretImage ??= CreateMark("Caret", label);
        Place(_caretImage, label, caret);
        _caretImage.Color = CaretColor ?? label.Color;
        // Hidden while there is a selection. At 0.6 s after an edit, 0.6 / 0.53 truncates to 1,
        // which is odd, so the caret is off.
        _caretImage.Enabled = _anchor == _caret && (int)((Time.Unscaled - _lastEditTime) / BlinkSeconds) % 2 == 0;
    }

    /// <summary>Slides the label until the caret is inside its resting place, leaving no gap after the text's end.</summary>
    private void KeepInView(Label label, Rect caret)
    {
        var view = label.Rect.Rect;
        var end = label.CaretAt(label.Text.Length);
        var scroll = Vector2.Zero;
        if (MultiLine)
        {
            scroll.Y = Math.Min(Maths.Clamp(_scroll.Y, view.Y - caret.Y, view.Top - caret.Top), view.Y - end.Y);
            // Comes last, so that text shorter than the view stays at its resting place.
            scroll.Y = Math.Max(scroll.Y, 0);
        }
        else
        {
            scroll.X = Math.Max(_scroll.X, Math.Min(0, view.Right - end.X - CaretWidth));
            // With a view from 0 to 100 and a caret from 130 to 132, the range is -130 to -32, so
            // a scroll of 0 becomes -32.
            scroll.X = Maths.Clamp(scroll.X, view.X - caret.X, view.Right - caret.Right);
        }
        ScrollTo(label, scroll);
    }

    private void ScrollTo(Label label, Vector2 scroll)
    {
        // Adding only the difference preserves the offset that the label was laid out with.
        if (scroll != _scroll)
            label.Rect.Offset += scroll - _scroll;
        _scroll = scroll;
    }

    private static Image CreateMark(string name, Label label)
    {
        var rect = UiRect.Create(name, label.Object);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        var image = rect.Object.Add<Image>();
        image.TakesHits = false;
        return image;
    }

    private static void Place(Image mark, Label label, Rect area)
    {
        mark.Rect.Offset = area.Min - label.Rect.Rect.Min;
        mark.Rect.Size = area.Size;
    }
}
