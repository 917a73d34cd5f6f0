namespace Sollum.Engine;

public partial class Joystick
{
    // The mouse speed that is a full push. What is faster is owed to the next frames, up to a point, so that
    // the same sweep of the hand turns the camera by the same angle at any frame rate.
    private const float FullPushInchesPerSecond = 7;
    private const float LongestDebtSeconds = 0.25f;

    [Transient]
    private bool _isFed;

    [Transient]
    private Vector2 _owedInches;

    public JoystickFeed Feed { get; set; }

    protected override void OnUpdate()
    {
        if (_pointerId is not null)
            return;
        var push = Feed switch
        {
            JoystickFeed.Keys => ReadKeys(),
            JoystickFeed.RightDrag => ReadRightDrag(),
            _ => null,
        };

        if (push is null)
        {
            if (_isFed)
                Release(keepLock: false);
            return;
        }
        if (!_isFed)
        {
            _isFed = true;
            Press();
        }
        // A finger is never quite still, and listeners count on that; so a held key drags in every frame.
        if (push != Direction || Feed == JoystickFeed.Keys)
            Push(push.Value);
    }

    private static Vector2? ReadKeys()
    {
        var push = new Vector2(
            Held(Key.D, Key.Right) - Held(Key.A, Key.Left),
            Held(Key.W, Key.Up) - Held(Key.S, Key.Down)
        );
        return push == Vector2.Zero ? null : Vector2.Normalize(push);

        static int Held(Key letter, Key arrow) => Input.IsHeld(letter) || Input.IsHeld(arrow) ? 1 : 0;
    }

    private Vector2? ReadRightDrag()
    {
        if (!_isFed)
        {
            _owedInches = Vector2.Zero;
            return Input.WentDown(MouseButton.Right) && !IsMouseOverWindow() ? Vector2.Zero : null;
        }
        if (!Input.IsHeld(MouseButton.Right))
            return null;

        var fullPush = FullPushInchesPerSecond * Math.Max(Time.UnscaledDelta, 1e-4f);
        _owedInches += Input.PointerDelta / Screen.Dpi;
        var paid = Shorten(_owedInches, fullPush);
        _owedInches = Shorten(_owedInches - paid, FullPushInchesPerSecond * LongestDebtSeconds);
        return paid / fullPush;
    }

    private static bool IsMouseOverWindow() => Pointers.Mouse.Hit is { } hit && hit.GetInAncestors<Joystick>() is null;

    private static Vector2 Shorten(Vector2 vector, float length) =>
        vector.Length() > length ? Vector2.Normalize(vector) * length : vector;
}
