namespace Sollum.Engine;

/// <summary>A component that decides the size of its own rectangle.</summary>
public abstract class Fitter : LayoutComponent
{
    /// <summary>The width (axis 0) or height (axis 1) to take, or none to leave it alone.</summary>
    internal abstract float? SizeOn(int axis);

    internal virtual void Apply(int axis)
    {
        if (SizeOn(axis) is { } size)
            Rect.SetLength(axis, size);
    }
}
