namespace Sollum.Engine;

/// <summary>Overrides what an object asks of the layout it is in. A measure that is not set leaves the object's own.</summary>
public sealed class LayoutHints : LayoutComponent
{
    /// <summary>The parent's layout leaves the object where it is and makes no room for it.</summary>
    public bool Ignored
    {
        get;
        set => Set(ref field, value);
    }

    public float? MinWidth
    {
        get;
        set => Set(ref field, value);
    }
    public float? MinHeight
    {
        get;
        set => Set(ref field, value);
    }
    public float? PreferredWidth
    {
        get;
        set => Set(ref field, value);
    }
    public float? PreferredHeight
    {
        get;
        set => Set(ref field, value);
    }
    public float? FlexibleWidth
    {
        get;
        set => Set(ref field, value);
    }
    public float? FlexibleHeight
    {
        get;
        set => Set(ref field, value);
    }

    internal SizeHint Override(SizeHint own, int axis)
    {
        var (min, preferred, flexible) =
            axis == 0 ? (MinWidth, PreferredWidth, FlexibleWidth) : (MinHeight, PreferredHeight, FlexibleHeight);
        return new SizeHint(min ?? own.Min, Math.Max(min ?? 0, preferred ?? own.Preferred), flexible ?? own.Flexible);
    }

    private protected override void MarkDirty()
    {
        base.MarkDirty();
        if (Transform.Parent is UiRect parent)
            Layout.MarkDirty(parent);
    }
}
