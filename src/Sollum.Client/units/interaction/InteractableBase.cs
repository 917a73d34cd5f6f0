/*
 * Turns the engine's trigger events into typed calls. Visitor looks for a T on the collider, and
 * colliders without one are ignored. On a match the subclass's TriggerEnter or TriggerExit runs
 * first and the signal is raised after it, so listeners see what the subclass has already done.
 */
namespace Sollum.Client;

/// <summary>A trigger volume that reacts to the objects that carry a <typeparamref name="T"/>.</summary>
public abstract class InteractableBase<T> : Component, ITriggerListener
    where T : Component
{
    protected readonly Signal _onTriggerEnter = new();
    protected readonly Signal _onTriggerExit = new();
    private bool _isTriggered;

    /// <summary>Only the first entry counts; every exit still does.</summary>
    public bool TriggerOneTime { get; init; }

    public bool EnableLog { get; init; }

    public bool DestroyOnTrigger { get; init; }

    public abstract void TriggerEnter(T visitor);

    public abstract void TriggerExit(T visitor);

    void ITriggerListener.TriggerEntered(Collider other)
    {
        if (_isTriggered || Visitor(other, "entered") is not { } visitor)
            return;

        // Set before the subclass runs, so that with TriggerOneTime a further entry caused from
        // within TriggerEnter is already turned away. Nothing here clears it again.
        _isTriggered = TriggerOneTime;
        TriggerEnter(visitor);
        _onTriggerEnter.Raise();
        if (DestroyOnTrigger)
            Object.Destroy();
    }

    void ITriggerListener.TriggerLeft(Collider other)
    {
        if (Visitor(other, "left") is not { } visitor)
            return;

        TriggerExit(visitor);
        _onTriggerExit.Raise();
    }

    private T? Visitor(Collider other, string what)
    {
        var visitor = other.Live()?.Get<T>();
        if (visitor is not null && EnableLog)
            Log.Info($"{GetType().Name} {what} by {other.Name}");
        return visitor;
    }
}
