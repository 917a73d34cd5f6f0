namespace Sollum.Client;

/// <summary>
/// Stretches its rectangle over the whole screen, wherever in a window it hangs, so that a question asked from inside a
/// window dims everything behind it and not only that window.
/// </summary>
public sealed class ScreenCover : Component
{
    private Rect _covered;

    protected override void OnEnabled() => Cover();

    // The window may slide or grow while the question shows.
    protected override void OnLateUpdate() => Cover();

    private void Cover()
    {
        if (
            Object.Parent?.Rect is not { } parent
            || Object.GetInAncestors<Canvas>()?.Root.Object.Rect is not { } screen
        )
            return;
        // A window scaled to nothing for its opening has no space to measure in.
        if (parent.WorldRect is not { Width: > 0.01f, Height: > 0.01f })
            return;
        var covered = screen.RectIn(parent);
        if (covered == _covered)
            return;
        _covered = covered;
        var rect = Object.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (parent.Pivot, parent.Pivot, Vector2.Zero);
        (rect.Offset, rect.Size) = (covered.Min, covered.Size);
    }
}
