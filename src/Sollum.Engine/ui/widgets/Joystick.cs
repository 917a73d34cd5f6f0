namespace Sollum.Engine;

/// <summary>An on-screen stick. It sits on the object that takes the presses, with its background inside.</summary>
public partial class Joystick : UiComponent, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    [Transient]
    private int? _pointerId;

    [Transient]
    private Vector2? _restingOffset;

    public Signal Pressed { get; } = new();

    public Signal Dragged { get; } = new();

    public Signal Released { get; } = new();

    /// <summary>The disc whose radius is a full push; by default the joystick's own rectangle.</summary>
    public UiRect Background
    {
        get => field.Live() ?? Rect;
        set;
    }

    /// <summary>The knob, centred in the background.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>How far the knob travels, in radii of the background.</summary>
    public float HandleRange { get; set; } = 1;

    /// <summary>A push shorter than this share of the radius counts as none.</summary>
    public float DeadZone { get; set; }

    /// <summary>The background comes to where the press falls, and goes back afterwards.</summary>
    public bool Floating { get; set; }

    /// <summary>Where it is pushed: x to the right and y up, never longer than 1.</summary>
    [field: Transient]
    public Vector2 Direction { get; private set; }

    /// <summary>While set, lifting the finger keeps the direction and the knob. The next press clears it.</summary>
    public bool IsLocked
    {
        get;
        set
        {
            field = value;
            if (!value && IsLifted)
                Rest();
        }
    }

    /// <summary>Nothing is holding the stick.</summary>
    public bool IsLifted => _pointerId is null && !_isFed;

    bool IDragHandler.DragsAtOnce => true;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_pointerId is not null)
            return;
        (_pointerId, _isFed) = (pointer.PointerId, false);
        if (Floating && Background != Transform)
            FloatTo(pointer.Position);
        Press();
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.PointerId != _pointerId)
            return;
        var disc = Background.Rect;
        var push = (Background.ScreenToLocal(pointer.Position) - disc.Center) / (disc.Size / 2);
        Push(push.Length() > DeadZone ? push : Vector2.Zero);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (pointer.PointerId == _pointerId)
            Release(keepLock: true);
    }

    /// <summary>Leaves the stick pushed and locked, as a finger that was lifted in the lock would.</summary>
    public void Hold(Vector2 direction)
    {
        Press();
        Push(direction);
        IsLocked = true;
    }

    protected override void OnDisabled()
    {
        if (IsLifted)
            IsLocked = false;
        else
            Release(keepLock: false);
    }

    private void Press()
    {
        IsLocked = false;
        Pressed.Raise();
    }

    private void Push(Vector2 push)
    {
        Point(push.LengthSquared() > 1 ? Vector2.Normalize(push) : push);
        Dragged.Raise();
    }

    private void Release(bool keepLock)
    {
        (_pointerId, _isFed) = (null, false);
        IsLocked = IsLocked && keepLock;
        Released.Raise();
    }

    private void Point(Vector2 direction)
    {
        Direction = float.IsFinite(direction.LengthSquared()) ? direction : Vector2.Zero;
        Handle.Live()?.Offset = Direction * HandleRange * Background.Rect.Size / 2;
    }

    private void FloatTo(Vector2 screenPoint)
    {
        _restingOffset ??= Background.Offset;
        var fromCentre = Background.ScreenToLocal(screenPoint) - Background.Rect.Center;
        Background.Offset += fromCentre * Background.LocalScale.AsVector2();
    }

    private void Rest()
    {
        Point(Vector2.Zero);
        if (_restingOffset is { } offset)
            Background.Offset = offset;
        _restingOffset = null;
    }
}
