namespace Sollum.Engine;

public sealed partial class Label
{
    private static readonly TextBlock Trial = new();

    [Transient]
    private readonly TextBlock _block = new();

    [Transient]
    private bool _isShaped;

    [Transient]
    private bool _isArranged;

    [Transient]
    private bool _isCut;

    /// <summary>The width that the text needs without wrapping, margins included.</summary>
    public float PreferredWidth => Measure(Shaped, float.PositiveInfinity).X;

    /// <summary>The height that the text needs at the label's present width, margins included.</summary>
    public float PreferredHeight => Measure(Shaped, Rect.Width).Y;

    /// <summary>The size in use, which auto-sizing may have chosen.</summary>
    public float ShownFontSize => Shown.FontSize;

    public int LineCount => Shown.Lines.Count;

    /// <summary>Whether an ellipsis or truncation has taken something away.</summary>
    public bool IsCut => Shown is not null && _isCut;

    /// <summary>The box about the lines as they are drawn, in the label's space.</summary>
    public Rect TextBounds
    {
        get
        {
            var (box, size, shares) = (Box, Shown.Size, Alignment.Shares());
            return new Rect(box.Min + (box.Size - size) * new Vector2(shares.X, 1 - shares.Y), size);
        }
    }

    private Rect Box => Margins.Shrink(Rect.Rect);

    private TextBlock Shaped
    {
        get
        {
            if (!_isShaped)
                Shape(_block, Text);
            _isShaped = true;
            return _block;
        }
    }

    private TextBlock Shown
    {
        get
        {
            if (!_isArranged)
                Arrange();
            return _block;
        }
    }

    /// <summary>The size that a text would need in this label, were it so wide. Margins are included.</summary>
    public Vector2 Measure(string text, float width = float.PositiveInfinity)
    {
        Shape(Trial, text);
        return Measure(Trial, width);
    }

    internal override float PreferredSize(int axis) => axis == 0 ? PreferredWidth : PreferredHeight;

    internal void Reshape()
    {
        _isShaped = false;
        MarkMeasureDirty();
    }

    internal override void MarkShapeDirty()
    {
        _isArranged = false;
        base.MarkShapeDirty();
    }

    private void SetLetters<T>(ref T store, T value)
    {
        if (Change(ref store, value))
            Reshape();
    }

    private void Shape(TextBlock block, string text) => block.Shape(text, Font.Live() ?? Font.Default, Style, RichText);

    private TextSetting SettingFor(float width) =>
        new(
            AutoSize ? MaxFontSize : FontSize,
            Wrap && width > 0 ? width : float.PositiveInfinity,
            CharacterSpacing,
            LineSpacing
        );

    private Vector2 Measure(TextBlock block, float width)
    {
        if (block.Letters.IsEmpty)
            return default;
        _isArranged &= block != _block;
        block.Set(SettingFor(width - Margins.Total.X));
        return block.Size + Margins.Total;
    }

    private void Arrange()
    {
        var box = Box.Size;
        if (AutoSize)
            Shaped.SetToFit(SettingFor(box.X), MinFontSize, box);
        else
            Shaped.Set(SettingFor(box.X));
        _isCut = Overflow != TextOverflow.Show && _block.Cut(box, withDots: Overflow == TextOverflow.Ellipsis);
        _isArranged = true;
    }

    /// <summary>The start of a line's baseline, in the label's space.</summary>
    private Vector2 PenOf(TextLine line)
    {
        var bounds = TextBounds;
        return new Vector2(bounds.X + (bounds.Width - line.Width) * Alignment.Shares().X, bounds.Top - line.Baseline);
    }
}
