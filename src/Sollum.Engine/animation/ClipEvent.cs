namespace Sollum.Engine;

/// <summary>A call that a clip makes, at a time in seconds, to the components beside its animator.</summary>
/// <param name="Time">Seconds from the clip's start.</param>
/// <param name="Function">The name of a public method that takes nothing, the text, or this event.</param>
/// <param name="Text">What the clip has to say.</param>
public readonly record struct ClipEvent(float Time, string Function, string Text = "")
{
    /// <summary>How much the clip counted when the event was raised: its share of its layer, times the layer's weight.</summary>
    public float Weight { get; init; }
}
