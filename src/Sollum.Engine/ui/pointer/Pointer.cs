/*
 * Keeps the state of one pointer between calls and derives enter, exit, press, drag, click and
 * wheel events from it. Moving, pressing, releasing and scrolling first look up what is under the
 * pointer, so handlers are picked from a fresh hit. A press fixes the click, drag and pressed
 * targets; movement may turn it into a drag, which can take the click away, and release sends the
 * closing events and forgets the targets. One event object is reused throughout, so its fields
 * must be set before each send.
 */
namespace Sollum.Engine;

/// <summary>Turns the movements of the mouse, or of one finger, into events on the objects beneath it.</summary>
internal sealed class Pointer(int id)
{
    private const float DoubleClickSeconds = 0.4f;

    private readonly PointerEvent _event = new() { PointerId = id };
    /// <summary>
    /// Objects under the pointer, from the hit up through its ancestors. Hover swaps this list with
    /// the previous one to compare them without allocating.
    /// </summary>
    private List<SceneObject> _entered = [];
    private List<SceneObject> _enteredBefore = [];
    private SceneObject? _clickTarget;
    private SceneObject? _dragTarget;
    /// <summary>
    /// Stays at the press position until a drag begins, so the first drag event covers the whole
    /// distance.
    /// </summary>
    private Vector2 _lastDragPosition;
    /// <summary>
    /// Negative infinity makes the first press count as 1.
    /// </summary>
    private float _lastPressTime = float.NegativeInfinity;
    private bool _isOnScreen;

    public int Id => id;

    public SceneObject? Hit => _event.Hit.Live();

    public void Move(Vector2 position)
    {
        _event.Position = position;
        _isOnScreen = true;
        Hover();
        if (_dragTarget.IsLive() && position != _lastDragPosition)
            Drag(_dragTarget);
    }

    public void Leave()
    {
        // The position is kept, but Hover now finds no hit and sends exits to everything entered.
        _isOnScreen = false;
        Hover();
    }

    public void Press(KeyModifiers modifiers = default)
    {
        if (_event.IsDown)
            return;
        _isOnScreen = true;
        Hover();
        // Must precede the new press position, because the distance is measured from the previous
        // press.
        CountPress();
        _event.IsDown = true;
        _event.Modifiers = modifiers;
        _event.Delta = Vector2.Zero;
        _event.PressPosition = _lastDragPosition = _event.Position;

        var hit = Hit;
        KeyboardFocus.ClearUnlessInside(hit);
        _clickTarget = Handlers.Nearest<IPointerClickHandler>(hit);
        _dragTarget = Handlers.Nearest<IDragHandler>(hit);
        // An object that handles only the release or click can still be the pressed one.
        _event.Pressed =
            Handlers.Nearest<IPointerDownHandler>(hit) ?? Handlers.Nearest<IPointerUpHandler>(hit) ?? _clickTarget;
        Handlers.Send<IPointerDownHandler>(_event.Pressed, _event, static (h, e) => h.OnPointerDown(e));
    }

    public void Release(bool mayClick = true)
    {
        if (!_event.IsDown)
            return;
        _event.IsDown = false;
        Hover();
        // Decided before the up handlers run, since they may change what is there. The click
        // handler nearest the hit must be the one found at the press, so releasing over another
        // child of the same button still clicks.
        var isClick = mayClick && Handlers.Nearest<IPointerClickHandler>(Hit) == _clickTarget;

        SendUp();
        if (isClick)
            Handlers.Send<IPointerClickHandler>(_clickTarget, _event, static (h, e) => h.OnPointerClick(e));
        if (_event.IsDragging)
            Handlers.Send<IDragEndHandler>(_dragTarget, _event, static (h, e) => h.OnDragEnd(e));
        // Cleared only after the sends, so up, click and drag-end handlers can still see that a
        // drag took place.
        _event.IsDragging = false;
        _event.Pressed = _clickTarget = _dragTarget = null;
    }

    /// <summary>Gives a turn of the wheel to whatever scrolls under the pointer; false when nothing does.</summary>
    public bool Scroll(Vector2 notches)
    {
        Hover();
        var target = Handlers.Nearest<IWheelHandler>(Hit);
        _event.Wheel = notches;
        Handlers.Send<IWheelHandler>(target, _event, static (h, e) => h.OnWheel(e));
        return target is not null;
    }

    /// <summary>Finds what is under the pointer, and tells the objects that it has left and entered.</summary>
    public void Hover()
    {
        _event.Hit = _isOnScreen ? HitTest.Top(_event.Position)?.Object : null;
        (_enteredBefore, _entered) = (_entered, _enteredBefore);
        _entered.Clear();
        for (var step = _event.Hit?.Transform; step is not null; step = step.Parent)
            _entered.Add(step.Object);

        // Only differences are reported: going from one child to its sibling leaves their shared
        // parent entered. Exits precede enters, each from the innermost object outwards.
        foreach (var left in _enteredBefore)
            if (!_entered.Contains(left))
                Handlers.Send<IPointerExitHandler>(left, _event, static (h, e) => h.OnPointerExit(e));
        foreach (var entered in _entered)
            if (!_enteredBefore.Contains(entered))
                Handlers.Send<IPointerEnterHandler>(entered, _event, static (h, e) => h.OnPointerEnter(e));
    }

    private bool IsPastThreshold => Vector2.Distance(_event.Position, _event.PressPosition) >= Pointers.DragThreshold;

    private void CountPress()
    {
        // Time runs from the latest press, not the first: presses at 0, 0.3 and 0.6 seconds in one
        // place count 1, 2, 3, and one at 1.1 starts again at 1.
        var repeats = Time.Unscaled - _lastPressTime <= DoubleClickSeconds && !IsPastThreshold;
        _event.ClickCount = repeats ? _event.ClickCount + 1 : 1;
        _lastPressTime = Time.Unscaled;
    }

    private void Drag(SceneObject target)
    {
        // The threshold only holds back the start; once dragging, movement back towards the press
        // still counts. Pressed at x 100 and moved to 104, then 112, with a threshold of 10, the
        // first event has a delta of 12.
        if (!_event.IsDragging && !IsPastThreshold && target.Get<IDragHandler>() is not { DragsAtOnce: true })
            return;
        _event.Delta = _event.Position - _lastDragPosition;
        _lastDragPosition = _event.Position;
        if (!_event.IsDragging)
            StartDrag(target);
        Handlers.Send<IDragHandler>(target, _event, static (h, e) => h.OnDrag(e));
    }

    private void StartDrag(SceneObject target)
    {
        _event.IsDragging = true;
        Handlers.Send<IDragStartHandler>(target, _event, static (h, e) => h.OnDragStart(e));
        // A drag taken by another object cancels the click; an object that handles both can still
        // be clicked on release.
        if (target != _clickTarget)
            _clickTarget = null;
        if (target == _event.Pressed)
            return;

        // Scrolling a list by one of its rows lets go of that row.
        SendUp();
        // Keeps Release from sending a second up event.
        _event.Pressed = null;
    }

    private void SendUp() =>
        Handlers.Send<IPointerUpHandler>(_event.Pressed, _event, static (h, e) => h.OnPointerUp(e));
}
