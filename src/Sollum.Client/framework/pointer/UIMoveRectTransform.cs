namespace Sollum.Client;

/// <summary>Lets the player drag a HUD element, and remembers where under the element's name.</summary>
public sealed class UIMoveRectTransform : Component, IDragHandler
{
    private UiRect? _moveRectTransform;
    private Vector2 _defaultAncohredPos;
    private Vector2 _lastAnchoredPos;
    private bool _started;
    private bool _updateOnEnable = true;

    /// <summary>Whether the HUD's move mode is on.</summary>
    public static bool TasimaModu { get; set; }

    /// <summary>Whether dragging needs the move mode.</summary>
    public bool TasimaModuGerekir { get; set; }

    /// <summary>The rectangle that moves.</summary>
    public UiRect? Moved
    {
        get => _moveRectTransform;
        set => _moveRectTransform = value;
    }

    /// <summary>Pull the element back on screen each time it is shown.</summary>
    public bool UpdateOnEnable
    {
        get => _updateOnEnable;
        set => _updateOnEnable = value;
    }

    /// <summary>Takes the present position as the default and applies the stored one, once.</summary>
    public void Initialize()
    {
        if (_started || _moveRectTransform is not { } rect)
            return;
        _started = true;
        _defaultAncohredPos = rect.Offset;
        _lastAnchoredPos = rect.Offset = new Vector2(
            Preferences.GetFloat(rect.Name + "_x", rect.Offset.X),
            Preferences.GetFloat(rect.Name + "_y", rect.Offset.Y)
        );
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (TasimaModu || !TasimaModuGerekir)
            Dragging(pointer.Delta);
    }

    /// <summary>Moves by screen pixels, as far as the screen reaches, and stores the position.</summary>
    public void Dragging(Vector2 delta)
    {
        if (_moveRectTransform is not { } rect)
            return;
        var position = rect.Position.XY;
        var box = rect.WorldRect;
        var (lowest, highest) = (position - box.Min, Screen.Size - (box.Max - position));
        var wanted = position + delta;
        rect.Position = new Vector3(
            Maths.Clamp(wanted.X, lowest.X, highest.X),
            Maths.Clamp(wanted.Y, lowest.Y, highest.Y),
            0
        );
        Store(rect);
    }

    public void SetDefaultPos(bool save = false)
    {
        if (_moveRectTransform is not { } rect)
            return;
        Initialize();
        rect.Offset = _defaultAncohredPos;
        if (save)
            Store(rect);
    }

    public void SetLastPos()
    {
        Initialize();
        _moveRectTransform?.Offset = _lastAnchoredPos;
    }

    protected override void OnCreated() => Initialize();

    protected override void OnEnabled()
    {
        if (_updateOnEnable)
            Dragging(Vector2.Zero);
    }

    private void Store(UiRect rect)
    {
        _lastAnchoredPos = rect.Offset;
        Preferences.SetFloat(rect.Name + "_x", rect.Offset.X);
        Preferences.SetFloat(rect.Name + "_y", rect.Offset.Y);
    }
}
