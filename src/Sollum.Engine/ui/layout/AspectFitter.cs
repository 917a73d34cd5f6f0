namespace Sollum.Engine;

public enum AspectFit
{
    None,
    HeightFromWidth,
    WidthFromHeight,

    /// <summary>As large as fits inside the parent.</summary>
    InsideParent,

    /// <summary>As small as covers the parent.</summary>
    CoverParent,
}

/// <summary>Keeps a rectangle at a ratio of width to height.</summary>
public sealed class AspectFitter : Fitter
{
    public AspectFit Mode
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Width divided by height.</summary>
    public float Ratio
    {
        get;
        set => Set(ref field, value > 0 ? Math.Clamp(value, 0.001f, 1000) : 1);
    } = 1;

    private bool FollowsParent => Mode is AspectFit.InsideParent or AspectFit.CoverParent;

    internal override float? SizeOn(int axis)
    {
        if (FollowsParent && Transform.Parent is UiRect parent)
        {
            float widthAtFullHeight = parent.Height * Ratio;
            float width =
                Mode == AspectFit.InsideParent
                    ? Math.Min(parent.Width, widthAtFullHeight)
                    : Math.Max(parent.Width, widthAtFullHeight);
            return axis == 0 ? width : width / Ratio;
        }
        return (Mode, axis) switch
        {
            (AspectFit.WidthFromHeight, 0) => Rect.Height * Ratio,
            (AspectFit.HeightFromWidth, 1) => Rect.Width / Ratio,
            _ => null,
        };
    }

    // Stretched anchors make the rectangle change with its parent, which is what brings the fitter back.
    internal override void Apply(int axis)
    {
        if (FollowsParent && axis == 0)
            (Rect.AnchorMin, Rect.AnchorMax, Rect.Offset) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        base.Apply(axis);
    }
}
