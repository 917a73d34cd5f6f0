namespace Sollum.Engine;

public partial class ScrollView : IDragStartHandler, IDragHandler, IDragEndHandler, IWheelHandler
{
    private const int LinesPerNotch = 3;
    private const float RestingSpeed = 4;

    [Transient]
    private bool _isDragged;

    [Transient]
    private Vector2 _draggedThisFrame;

    /// <summary>How far a line of the wheel moves the content, in canvas units. A notch is three lines.</summary>
    public float Sensitivity { get; set; } = 30;

    /// <summary>The content glides on after it is let go.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of a glide's speed that is left after a second.</summary>
    public float Deceleration { get; set; } = 0.135f;

    /// <summary>In canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    public void StopMoving() => Velocity = Vector2.Zero;

    public void OnDragStart(PointerEvent pointer)
    {
        _isDragged = true;
        StopMoving();
    }

    public void OnDrag(PointerEvent pointer)
    {
        var moved = Viewport.ScreenToLocal(pointer.Position) - Viewport.ScreenToLocal(pointer.Position - pointer.Delta);
        if (float.IsFinite(moved.LengthSquared()))
            _draggedThisFrame += MoveBy(moved);
        Report(notify: true);
    }

    public void OnDragEnd(PointerEvent pointer) => _isDragged = false;

    public void OnWheel(PointerEvent pointer)
    {
        var notches = pointer.Wheel;
        if (!Vertical && notches.X == 0)
            notches.X = -notches.Y;
        StopMoving();
        MoveBy(-notches * LinesPerNotch * Sensitivity);
        Report(notify: true);
    }

    protected override void OnDisabled()
    {
        _isDragged = false;
        StopMoving();
    }

    private void Coast()
    {
        var delta = Time.UnscaledDelta;
        var dragged = _draggedThisFrame;
        _draggedThisFrame = Vector2.Zero;
        if (!Inertia || delta <= 0)
            return;
        if (_isDragged)
        {
            Velocity = Vector2.Lerp(Velocity, dragged / delta, Maths.Clamp01(delta * 20));
            return;
        }
        if (Velocity == Vector2.Zero)
            return;

        var speed = MoveBy(Velocity * MathF.Pow(Deceleration, delta) * delta) / delta;
        Velocity = speed.Length() < RestingSpeed ? Vector2.Zero : speed;
    }
}
