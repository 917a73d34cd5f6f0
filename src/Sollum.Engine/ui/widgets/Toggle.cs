namespace Sollum.Engine;

/// <summary>A widget that is on or off: a check box, or with a <see cref="ToggleGroup"/> a tab or a radio button.</summary>
public class Toggle : Widget, IPointerClickHandler
{
    private bool _isOn;

    public Signal<bool> Changed { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set => Switch(value, notify: true);
    }

    /// <summary>The graphic that is visible only while the toggle is on.</summary>
    public Graphic? Mark
    {
        get;
        set
        {
            field = value;
            ShowMark();
        }
    }

    /// <summary>A press leaves it on, as a row of a list that is chosen stays chosen; code may still switch it off.</summary>
    public bool StaysOnWhenPressed { get; set; }

    public ToggleGroup? Group
    {
        get => field.Live();
        set
        {
            field?.Remove(this);
            field = value;
            JoinGroup();
        }
    }

    /// <summary>Raises no event, on this toggle or on the one of its group that goes off.</summary>
    public void SetSilently(bool isOn) => Switch(isOn, notify: false);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && !(IsOn && StaysOnWhenPressed))
            IsOn = !IsOn;
    }

    /// <summary>Switches it whatever its group's rule.</summary>
    internal void Force(bool isOn, bool notify)
    {
        if (_isOn == isOn)
            return;
        _isOn = isOn;
        ShowMark();
        JoinGroup(notify);

        // A listener of the toggle that went off may have switched this one again, and that has been reported.
        if (notify && _isOn == isOn)
            Changed.Raise(isOn);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowMark();
        JoinGroup();
    }

    private void Switch(bool isOn, bool notify)
    {
        var isLastOn = !isOn && IsRunning && Group is { AllowNone: false, IsRunning: true };
        if (!isLastOn)
            Force(isOn, notify);
    }

    private void JoinGroup(bool notify = true)
    {
        Group?.Add(this);
        if (_isOn)
            Group?.SwitchOffAllBut(this, notify);
    }

    private void ShowMark() => Mark.Live()?.Tint = _isOn ? Color.White : Color.White.WithAlpha(0);
}
