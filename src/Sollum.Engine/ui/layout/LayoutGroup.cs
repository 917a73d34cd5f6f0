namespace Sollum.Engine;

/// <summary>Places the active children of its rectangle, in sibling order.</summary>
public abstract class LayoutGroup : LayoutComponent
{
    [Transient]
    private readonly List<UiRect> _members = [];

    public Insets Padding
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Where the children sit when they leave room.</summary>
    public Alignment Alignment
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>What the children need in width (axis 0) or height (axis 1), padding included.</summary>
    internal SizeHint Measure(int axis)
    {
        var (inner, padding) = (Measure(Members(), axis), Padding.Total[axis]);
        return new SizeHint(inner.Min + padding, inner.Preferred + padding, inner.Flexible);
    }

    internal void Arrange(int axis) => Arrange(Members(), axis, Rect.Rect.Size[axis] - Padding.Total[axis]);

    private protected abstract SizeHint Measure(List<UiRect> members, int axis);

    private protected abstract void Arrange(List<UiRect> members, int axis, float room);

    /// <summary>Puts a child's left or top edge at a distance from the padding's.</summary>
    private protected void Place(UiRect child, int axis, float start, float length)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SetLength(axis, length);
        child.Offset =
            axis == 0
                ? child.Offset with
                {
                    X = Padding.Left + start + length * child.Pivot.X,
                }
                : child.Offset with
                {
                    Y = -(Padding.Top + start + length * (1 - child.Pivot.Y)),
                };
    }

    private List<UiRect> Members()
    {
        _members.Clear();
        for (int i = 0; i < Object.Children.Count; i++)
            if (Object.Children[i].Transform is UiRect child && Layout.TakesPart(child))
                _members.Add(child);
        return _members;
    }
}
