namespace Sollum.Engine;

/// <summary>The input field that the keys go to. While there is one, no key reaches the game.</summary>
public static class KeyboardFocus
{
    /// <summary>The player is typing into a field.</summary>
    public static bool IsTaken => Listener is not null;

    internal static IKeyboardListener? Listener { get; private set; }

    /// <summary>Ends the editing of whichever field has the focus.</summary>
    public static void Clear()
    {
        var previous = Listener;
        Listener = null;
        previous?.OnFocusLost();
    }

    internal static void ClearUnlessInside(SceneObject? pressed)
    {
        if (Listener is not null && pressed?.IsWithin(Listener.Object) != true)
            Clear();
    }

    internal static void Take(IKeyboardListener listener)
    {
        var previous = Listener;
        Listener = listener;
        Input.ReleaseKeys();
        if (previous != listener)
            previous?.OnFocusLost();
    }
}
