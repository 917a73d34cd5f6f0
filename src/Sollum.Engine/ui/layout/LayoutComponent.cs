namespace Sollum.Engine;

/// <summary>A component that has a say in layout, which is done anew whenever it changes.</summary>
public abstract class LayoutComponent : UiComponent
{
    protected override void OnEnabled() => MarkDirty();

    protected override void OnDisabled() => MarkDirty();

    private protected virtual void MarkDirty() => Layout.MarkDirty(Rect);

    private protected void Set<T>(ref T store, T value)
    {
        if (Change(ref store, value) && IsRunning)
            MarkDirty();
    }
}
