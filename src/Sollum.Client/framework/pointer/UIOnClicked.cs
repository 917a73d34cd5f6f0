/*
 * Passes each press to its listeners as the pointer goes down, without waiting for the release.
 */
namespace Sollum.Client;

/// <summary>Reports every press on its element.</summary>
public sealed class UIOnClicked : Component, IPointerDownHandler
{
    public event Action<PointerEvent>? OnClicked;

    public void OnPointerDown(PointerEvent pointer) => OnClicked?.Invoke(pointer);

    protected override void OnDestroyed() => OnClicked = null;
}
