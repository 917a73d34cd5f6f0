namespace Sollum.Client;

/// <summary>Pairs up clicks on the same thing. A window keeps one, and tells it of each click.</summary>
public sealed class DoubleClick
{
    private const float MaxSeconds = 0.5f;

    private bool _firstClick;
    private float _lastClick;
    private object? _lastObject;

    public void Click(Action onDoubleClick, object? clickedObject = null)
    {
        var isSecond = _firstClick && _lastObject == clickedObject && Time.Scaled - _lastClick <= MaxSeconds;
        (_firstClick, _lastClick, _lastObject) = (!isSecond, Time.Scaled, clickedObject);
        if (isSecond)
            onDoubleClick();
    }
}
