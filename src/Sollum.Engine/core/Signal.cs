namespace Sollum.Engine;

/// <summary>
/// An event of a component. Listeners added in code are not copied by cloning and can be cleared; authored ones are
/// copied, turned to the copy's own components, and stay. Listeners may re-enter; one that throws is logged.
/// </summary>
public abstract class SignalBase
{
    // Replaced, never changed in place, so that a listener may add or remove listeners while it is called.
    private protected (Delegate Listener, bool Authored)[] Listeners = [];

    public int Count => Listeners.Length;

    /// <summary>The listeners stored with the scene, which copies keep.</summary>
    public int AuthoredCount => Array.FindAll(Listeners, static entry => entry.Authored).Length;

    /// <summary>Removes the listeners added in code.</summary>
    public void Clear() => Listeners = Array.FindAll(Listeners, static entry => entry.Authored);

    /// <summary>Removes the authored listeners too.</summary>
    public void ClearAll() => Listeners = [];

    internal void CopyAuthoredTo(SignalBase twin, Cloner cloner)
    {
        foreach (var (listener, authored) in Listeners)
        {
            if (!authored)
                continue;
            var copy = listener.Target is Entity target
                ? Delegate.CreateDelegate(listener.GetType(), cloner.Map(target), listener.Method)
                : listener;
            twin.AddListener(copy, authored: true);
        }
    }

    private protected void AddListener(Delegate listener, bool authored) =>
        Listeners = [.. Listeners, (listener, authored)];

    private protected void RemoveListener(Delegate listener) =>
        Listeners = Array.FindAll(Listeners, entry => entry.Authored || !entry.Listener.Equals(listener));
}

/// <inheritdoc/>
public sealed class Signal : SignalBase
{
    public void Add(Action listener) => AddListener(listener, authored: false);

    /// <summary>Adds a listener that copies keep. Pass a component's method: a lambda's captures are not turned.</summary>
    public void Author(Action listener) => AddListener(listener, authored: true);

    public void Remove(Action listener) => RemoveListener(listener);

    public void Raise()
    {
        foreach (var (listener, _) in Listeners)
            Guard.Run((Action)listener);
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase
{
    public void Add(Action<T> listener) => AddListener(listener, authored: false);

    /// <inheritdoc cref="Signal.Author"/>
    public void Author(Action<T> listener) => AddListener(listener, authored: true);

    public void Remove(Action<T> listener) => RemoveListener(listener);

    public void Raise(T value)
    {
        foreach (var (listener, _) in Listeners)
            Guard.Run((Action<T>)listener, value);
    }
}
