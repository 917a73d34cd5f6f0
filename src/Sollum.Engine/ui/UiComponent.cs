namespace Sollum.Engine;

/// <summary>A component of an object that has a <see cref="UiRect"/>.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => Object.Rect;

    /// <summary>Stores a value and tells whether it differs, so that writing the same one every frame costs nothing.</summary>
    private protected static bool Change<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value))
            return false;
        store = value;
        return true;
    }
}
