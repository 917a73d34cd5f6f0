/*
 * Holds a number between Min and Max and shows it through the fill and handle anchors. Pointer
 * input becomes a fraction of the track, then a value; every route ends in Set, which limits,
 * rounds, redraws and then reports a change.
 */
namespace Sollum.Engine;

/// <summary>Picks a number from a range. Without a handle and not interactable, it is a progress bar.</summary>
public class Slider : TrackWidget
{
    private float _value;
    private float _grabOffset;

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float Fraction
    {
        get => Maths.InverseLerp(Min, Max, _value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    public float Min
    {
        get;
        set
        {
            field = value;
            // Assigning the value to itself runs it through Set again, so it is limited to the new
            // range and may raise Changed.
            Value = _value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    public bool WholeNumbers
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    /// <summary>Grows with the value inside its parent; a filled image is filled instead of being resized.</summary>
    public UiRect? Fill
    {
        get => field.Live();
        set
        {
            field = value;
            ShowValue();
        }
    }

    public void SetSilently(float value) => Set(value, notify: false);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var isGrabbed = IsOnHandle(pointer);
        // Keeps the handle from jumping to the pointer: grabbed at 0.53 with the fraction at 0.5,
        // the offset is 0.03, and a drag to 0.63 gives 0.6.
        _grabOffset = isGrabbed ? FractionAt(pointer, Handle) - Fraction : 0;
        if (!isGrabbed)
            OnDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            Fraction = FractionAt(pointer, Handle ?? Fill) - _grabOffset;
    }

    private protected override void ShowValue()
    {
        var filled = Fill?.Get<Image>() is { Mode: ImageMode.Filled } image ? image : null;
        filled?.FillAmount = Fraction;
        Span(Fill, 0, filled is null ? Fraction : 1);
        Span(Handle, Fraction, Fraction);
    }

    private void Set(float value, bool notify)
    {
        var previous = _value;
        value = float.IsNaN(value) ? Min : Maths.Clamp(value, Min, Max);
        _value = WholeNumbers ? MathF.Round(value) : value;
        // Redraws even for an unchanged value, since the range may have moved: 5 of 0..10 is 0.5,
        // but of 0..20 is 0.25.
        ShowValue();
        if (notify && _value != previous)
            Changed.Raise(_value);
    }
}
