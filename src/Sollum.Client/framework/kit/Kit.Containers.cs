namespace Sollum.Client;

public static partial class Kit
{
    private const float ScrollbarWidth = 16;

    /// <summary>
    /// A fixed number of rows of one kind, each laid out for its slot by an element of its own; the elements are kept
    /// in slot order in <paramref name="elements"/>, and the rows go where the layout puts them.
    /// </summary>
    public static Component[] Rows<T>(int count, List<T> elements, Func<T, int, Component> layout)
        where T : new()
    {
        var rows = new Component[count];
        for (var slot = 0; slot < count; slot++)
        {
            var element = new T();
            rows[slot] = layout(element, slot);
            elements.Add(element);
        }
        return rows;
    }

    /// <summary>Children one below another, each as wide as the column and as high as it asks.</summary>
    public static ColumnLayout Column(string name, float spacing = Gap, params ReadOnlySpan<Component> children) =>
        Group(name, children)
            .Add(
                new ColumnLayout
                {
                    Spacing = spacing,
                    Alignment = Alignment.Top,
                    SizesWidth = true,
                    SizesHeight = true,
                    ExpandsWidth = true,
                    ExpandsHeight = false,
                }
            );

    /// <summary>Children side by side and centred, each as large as it asks. One that may <c>Grow</c> takes the rest.</summary>
    public static RowLayout Row(string name, float spacing = Gap, params ReadOnlySpan<Component> children) =>
        Group(name, children)
            .Add(
                new RowLayout
                {
                    Spacing = spacing,
                    Alignment = Alignment.Center,
                    SizesWidth = true,
                    SizesHeight = true,
                    ExpandsWidth = false,
                    ExpandsHeight = false,
                }
            );

    public static GridLayout Grid(
        string name,
        int columns,
        Vector2 cell,
        float spacing,
        params ReadOnlySpan<Component> children
    ) =>
        Group(name, children)
            .Add(
                new GridLayout
                {
                    Columns = columns,
                    CellSize = cell,
                    Spacing = new Vector2(spacing),
                    Alignment = Alignment.Top,
                }
            );

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static UiRect Spacer() => Group("spacer").Grow();

    /// <summary>A column that scrolls, at "Scroll View/Viewport/Content". Rows are cloned beside a hidden first one.</summary>
    public static ScrollView ScrollList(float spacing, params ReadOnlySpan<Component> rows) =>
        Scroll(Column("Content", spacing, rows));

    /// <summary>Scrolls a column or grid vertically. In a column, it takes the spare height.</summary>
    public static ScrollView Scroll(LayoutGroup content, string name = "Scroll View")
    {
        content.With(new ContentFitter { Vertical = ContentFit.Preferred });
        var rect = content.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchors.TopLeft, Anchors.TopRight, Anchors.Top);
        (rect.Offset, rect.Size) = (Vector2.Zero, Vector2.Zero);

        var viewport = Sheet("Viewport", Color.Clear, content)
            .Fill(new Insets(0, 0, ScrollbarWidth + 6, 0))
            .With(new RectMask());
        var bar = VerticalScrollbar();
        return Group(name, viewport, bar)
            .Add(
                new ScrollView
                {
                    Content = rect,
                    Viewport = viewport.Rect,
                    Horizontal = false,
                    VerticalBar = bar,
                }
            )
            .Grow();
    }

    /// <summary>A scroll view's bar along the right edge of its parent.</summary>
    public static Scrollbar VerticalScrollbar()
    {
        var handle = Panel("Handle", "kit/scroll_handle").Fill();
        return Panel("Scrollbar Vertical", "kit/scroll_track", Group("Sliding Area", handle).Fill())
            .Along(Edge.Right, ScrollbarWidth)
            .Add(
                new Scrollbar
                {
                    Handle = handle.Rect,
                    TargetGraphic = handle,
                    Direction = TrackDirection.BottomToTop,
                }
            );
    }
}
