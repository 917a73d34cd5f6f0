namespace Sollum.Engine;

/// <summary>Shows which part of something long is in view, and moves it. A press beside the handle turns a page.</summary>
public class Scrollbar : TrackWidget
{
    // However long the list, there must be something left to take hold of.
    private const float SmallestHandle = 0.08f;

    private float _value;
    private float _grabOffset;

    /// <summary>From 0 to 1 along <see cref="TrackWidget.Direction"/>.</summary>
    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The fraction of the whole that is in view.</summary>
    public float PageSize
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            ShowValue();
        }
    } = 0.2f;

    /// <summary>The view that it moves. A reference and not a listener, so that a clone of both stays joined.</summary>
    internal ScrollView? View { get; set; }

    private float HandleLength => Math.Max(PageSize, SmallestHandle);

    private float HandleStart => _value * (1 - HandleLength);

    public void SetSilently(float value) => Set(value, notify: false);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var isGrabbed = IsOnHandle(pointer);
        var fromStart = FractionAt(pointer, Handle) - HandleStart;
        _grabOffset = isGrabbed ? fromStart : HandleLength / 2;
        if (!isGrabbed && IsUsable && PageSize < 1)
            Value += MathF.CopySign(PageSize / (1 - PageSize), fromStart);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (IsUsable && PageSize < 1)
            Value = (FractionAt(pointer, Handle) - _grabOffset) / (1 - HandleLength);
    }

    private protected override void ShowValue() => Span(Handle, HandleStart, HandleStart + HandleLength);

    private void Set(float value, bool notify)
    {
        value = Maths.Clamp01(value);
        if (value == _value)
            return;
        _value = value;
        ShowValue();
        if (!notify)
            return;
        View.Live()?.Follow(this);
        Changed.Raise(value);
    }
}
