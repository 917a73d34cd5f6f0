namespace Sollum.Client;

/// <summary>An area that reports how far each drag over it moves, in screen pixels.</summary>
public sealed class UISlideArea : Component, IDragHandler
{
    public event Action<Vector2>? OnDragging;

    public void OnDrag(PointerEvent pointer) => OnDragging?.Invoke(pointer.Delta);
}
