namespace Sollum.Engine;

/// <summary>A widget whose handle is dragged along a track. The handle's parent is the length that it travels.</summary>
public abstract class TrackWidget : Widget, IDragHandler
{
    public Signal<float> Changed { get; } = new();

    public UiRect? Handle
    {
        get => field.Live();
        set
        {
            field = value;
            ShowValue();
        }
    }

    public TrackDirection Direction
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    bool IDragHandler.DragsAtOnce => true;

    private int Axis => Direction is TrackDirection.LeftToRight or TrackDirection.RightToLeft ? 0 : 1;

    private bool IsReversed => Direction is TrackDirection.RightToLeft or TrackDirection.TopToBottom;

    public abstract void OnDrag(PointerEvent pointer);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowValue();
    }

    private protected abstract void ShowValue();

    private protected bool IsOnHandle(PointerEvent pointer) => Handle?.ContainsScreenPoint(pointer.Position) ?? false;

    /// <summary>How far along the parent of <paramref name="part"/> the pointer is: 0 at the start, 1 at the end.</summary>
    private protected float FractionAt(PointerEvent pointer, UiRect? part)
    {
        var track = part?.Parent as UiRect ?? Rect;
        var fraction = (track.ScreenToLocal(pointer.Position) - track.Rect.Min)[Axis] / track.Rect.Size[Axis];
        return IsReversed ? 1 - fraction : fraction;
    }

    /// <summary>Anchors a part between two fractions of the track, and across its whole breadth.</summary>
    private protected void Span(UiRect? part, float from, float to)
    {
        if (part is null)
            return;
        var (min, max) = (Vector2.Zero, Vector2.One);
        (min[Axis], max[Axis]) = IsReversed ? (1 - to, 1 - from) : (from, to);
        part.AnchorMin = min;
        part.AnchorMax = max;
    }
}
