namespace Sollum.Engine;

/// <summary>A component that changes how its object, or all below it, is drawn.</summary>
public abstract class DrawModifier : UiComponent
{
    /// <summary>Enters itself in its rectangle, where drawing looks for it, or takes itself out.</summary>
    private protected abstract void Register(bool on);

    protected sealed override void OnEnabled()
    {
        Register(true);
        Redraw();
    }

    protected sealed override void OnDisabled()
    {
        Register(false);
        Redraw();
    }

    private protected void Set<T>(ref T store, T value)
    {
        if (Change(ref store, value) && IsRunning)
            Redraw();
    }

    private void Redraw()
    {
        Rect.Graphic?.MarkPlacementDirty();
        UiDrawing.Invalidate();
    }
}
