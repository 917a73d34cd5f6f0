/*
 * Links the scroll view with its scrollbars in both directions. Follow takes a bar's value as the
 * position on its axis, and ShowBars, called from Report, writes the position, page size and
 * visibility back to the bars.
 */
namespace Sollum.Engine;

public partial class ScrollView
{
    public Scrollbar? HorizontalBar
    {
        get => field.Live();
        set => field = Adopt(field, value);
    }

    /// <summary>Its direction should be <see cref="TrackDirection.BottomToTop"/>.</summary>
    public Scrollbar? VerticalBar
    {
        get => field.Live();
        set => field = Adopt(field, value);
    }

    /// <summary>A bar is shown only while the content is longer than the viewport.</summary>
    public bool AutoHideBars { get; set; } = true;

    internal void Follow(Scrollbar bar)
    {
        if (bar == VerticalBar)
            VerticalPosition = bar.Value;
        else if (bar == HorizontalBar)
            HorizontalPosition = bar.Value;
    }

    private Scrollbar? Adopt(Scrollbar? previous, Scrollbar? bar)
    {
        // Released first, so that assigning the same bar again leaves it attached.
        previous?.View = null;
        bar?.View = this;
        return bar;
    }

    private void ShowBars(Vector2 position)
    {
        if (HorizontalBar is null && VerticalBar is null)
            return;
        var (whole, inView) = (ContentBounds().Size, Viewport.Rect.Size);
        for (var axis = X; axis <= Y; axis++)
        {
            if ((axis == X ? HorizontalBar : VerticalBar) is not { } bar)
                continue;
            // An axis that may not scroll counts as fitting, however long the content is.
            var overflows = Scrolls(axis) && whole[axis] - inView[axis] > Tolerance;
            // A viewport of 200 over content of 800 gives 0.25.
            bar.PageSize = overflows ? inView[axis] / whole[axis] : 1;
            bar.SetSilently(position[axis]);
            if (AutoHideBars)
                bar.Object.SetActive(overflows);
        }
    }
}
