namespace Sollum.Engine;

/// <summary>A component beside a trigger or a character controller that hears when the two meet and part.</summary>
public interface ITriggerListener
{
    void TriggerEntered(Collider other) { }

    /// <summary>Also called when either collider is switched off or destroyed, so the other may be absent.</summary>
    void TriggerLeft(Collider other) { }
}
