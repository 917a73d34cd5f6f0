namespace Sollum.Client;

/// <summary>The ring above the movement joystick. Lifting the finger in it keeps the player running.</summary>
public sealed class UIMoveFixerArea : Component, IPointerEnterHandler, IPointerExitHandler
{
    private Joystick _joystick = null!;
    private Image _img = null!;

    public Color _lockedColor = Color.Yellow;
    public Color _unLockedColor = Color.White;

    /// <summary>Without a pointer the lock is set in any case; a mouse that only hovers sets none.</summary>
    public void OnPointerEnter(PointerEvent? pointer)
    {
        if (pointer is null || pointer.IsDown && !_joystick.IsLifted)
            SetLocked(true);
    }

    public void OnPointerExit(PointerEvent? pointer)
    {
        if (pointer is null || !_joystick.IsLifted)
            SetLocked(false);
    }

    /// <summary>Starts running straight ahead, or ends a locked run.</summary>
    public void ToggleRun()
    {
        var runs = !_joystick.IsLocked;
        if (runs)
            _joystick.Hold(Vector2.UnitY);
        SetLocked(runs);
    }

    internal static UIMoveFixerArea Build(Joystick joystick)
    {
        var ring = Kit.Panel("MoveDirectionFixer", "kit/ring");
        return ring.Add(new UIMoveFixerArea { _joystick = joystick, _img = ring });
    }

    protected override void OnCreated() => _joystick.Pressed.Add(() => SetLocked(false));

    protected override void OnEnabled() => SetLocked(false);

    private void SetLocked(bool locked)
    {
        _joystick.IsLocked = locked;
        _img.Color = locked ? _lockedColor : _unLockedColor;
    }
}
