namespace Sollum.Engine;

/// <summary>Moves a content rectangle behind a viewport, by dragging, the wheel or scrollbars, never past its ends.</summary>
public partial class ScrollView : UiComponent
{
    private const int X = 0;
    private const int Y = 1;

    // Less than this is rounding, and would otherwise nudge the content, and rebuild it, in every frame.
    private const float Tolerance = 0.01f;

    private Vector2 _reportedPosition = new(0, 1);

    /// <summary>Raised with <see cref="Position"/> when that has changed.</summary>
    public Signal<Vector2> Changed { get; } = new();

    public UiRect? Content
    {
        get => field.Live();
        set;
    }

    /// <summary>An ancestor of the content, usually with a mask; by default the scroll view's own rectangle.</summary>
    public UiRect Viewport
    {
        get => field.Live() ?? Rect;
        set;
    }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    /// <summary>From (0, 0), the bottom left end of the content, to (1, 1).</summary>
    public Vector2 Position
    {
        get => new(PositionOn(X), PositionOn(Y));
        set => ScrollTo(value, notify: true);
    }

    /// <summary>0 is the bottom and 1 the top. Rows added in this frame are counted when it is set.</summary>
    public float VerticalPosition
    {
        get => PositionOn(Y);
        set => Position = Position with { Y = value };
    }

    /// <summary>0 is the left end.</summary>
    public float HorizontalPosition
    {
        get => PositionOn(X);
        set => Position = Position with { X = value };
    }

    public void SetSilently(Vector2 position) => ScrollTo(position, notify: false);

    protected override void OnLateUpdate()
    {
        if (Content is null)
            return;
        Coast();
        MoveBy(Vector2.Zero);
        Report(notify: true);
    }

    private bool Scrolls(int axis) => axis == X ? Horizontal : Vertical;

    /// <summary>The content in the viewport's space, without inverting anything: a window may be opening from scale 0.</summary>
    private Rect ContentBounds()
    {
        var viewport = Viewport;
        if (Content is not { } content)
            return viewport.Rect;

        var (min, max) = (content.Rect.Min, content.Rect.Max);
        for (Transform? step = content; step is not null && step != viewport; step = step.Parent)
        {
            var (scale, shift) = (step.LocalScale.AsVector2(), step.LocalPosition.AsVector2());
            (min, max) = (min * scale + shift, max * scale + shift);
        }

        // Content smaller than the viewport rests against the side that its pivot names.
        var spare = Vector2.Max(Vector2.Zero, viewport.Rect.Size - (max - min));
        return Engine.Rect.FromMinMax(min - spare * content.Pivot, max + spare * (Vector2.One - content.Pivot));
    }

    private float PositionOn(int axis)
    {
        var (bounds, view) = (ContentBounds(), Viewport.Rect);
        var hidden = (bounds.Size - view.Size)[axis];
        if (hidden > Tolerance)
            return Maths.Clamp01((view.Min - bounds.Min)[axis] / hidden);
        return axis == Y ? 1 : 0;
    }

    private void ScrollTo(Vector2 position, bool notify)
    {
        if (Content is not { } content)
            return;
        Layout.Rebuild(content);
        StopMoving();
        var (bounds, view) = (ContentBounds(), Viewport.Rect);
        position = new Vector2(Maths.Clamp01(position.X), Maths.Clamp01(position.Y));
        MoveBy(view.Min - position * (bounds.Size - view.Size) - bounds.Min);
        Report(notify);
    }

    /// <summary>Moves the content as far as its ends allow, and returns how far that was.</summary>
    private Vector2 MoveBy(Vector2 wanted)
    {
        var (bounds, view) = (ContentBounds(), Viewport.Rect);
        var step = Vector2.Zero;
        for (var axis = X; axis <= Y; axis++)
            if (Scrolls(axis))
                step[axis] = Maths.Clamp(wanted[axis], (view.Max - bounds.Max)[axis], (view.Min - bounds.Min)[axis]);
        if (step.Length() > Tolerance)
            Content?.Offset += step;
        return step;
    }

    private void Report(bool notify)
    {
        var position = Position;
        ShowBars(position);
        if (Vector2.Distance(position, _reportedPosition) < 1e-6f)
            return;
        _reportedPosition = position;
        if (notify)
            Changed.Raise(position);
    }
}
