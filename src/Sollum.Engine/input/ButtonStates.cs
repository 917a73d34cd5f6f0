namespace Sollum.Engine;

/// <summary>Which of a set of keys or buttons are held, and which changed in this frame.</summary>
internal sealed class ButtonStates<T>
    where T : struct, Enum
{
    private readonly HashSet<T> _held = [];
    private readonly HashSet<T> _wentDown = [];
    private readonly HashSet<T> _wentUp = [];

    /// <summary>A tap that began and ended between two frames is held for one, so that a slow frame can't lose it.</summary>
    public bool IsHeld(T button) => _held.Contains(button) || _wentDown.Contains(button);

    public bool WentDown(T button) => _wentDown.Contains(button);

    public bool WentUp(T button) => _wentUp.Contains(button);

    public void BeginFrame()
    {
        _wentDown.Clear();
        _wentUp.Clear();
    }

    public void Press(T button)
    {
        if (_held.Add(button))
            _wentDown.Add(button);
    }

    public void Release(T button)
    {
        if (_held.Remove(button))
            _wentUp.Add(button);
    }

    public void ReleaseAll()
    {
        _wentUp.UnionWith(_held);
        _held.Clear();
    }
}
