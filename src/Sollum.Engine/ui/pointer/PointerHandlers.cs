namespace Sollum.Engine;

// What a component implements to hear the pointer. An event that the object under the pointer doesn't handle goes to
// its nearest ancestor that does, and there to every enabled component that handles it.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the release of a press on its object, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and release that both fell on its object, unless another object took it as a drag.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears the pointer come over its object or any descendant, pressed or not.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears every movement of a press that began on its object, once it has passed the drag threshold.</summary>
public interface IDragHandler
{
    /// <summary>Follows the pointer from the first pixel, as a slider's knob does.</summary>
    bool DragsAtOnce => false;

    void OnDrag(PointerEvent pointer);
}

/// <summary>For an object that also has an <see cref="IDragHandler"/>.</summary>
public interface IDragStartHandler
{
    void OnDragStart(PointerEvent pointer);
}

/// <summary>For an object that also has an <see cref="IDragHandler"/>.</summary>
public interface IDragEndHandler
{
    void OnDragEnd(PointerEvent pointer);
}

public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
