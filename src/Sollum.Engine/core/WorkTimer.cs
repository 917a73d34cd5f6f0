namespace Sollum.Engine;

/// <summary>Measures work against a time budget. On a stepped clock no time passes inside a frame.</summary>
public readonly struct WorkTimer
{
    private readonly long _start;

    private WorkTimer(long start) => _start = start;

    public double Milliseconds => Time.Source.GetElapsedTime(_start).TotalMilliseconds;

    public static WorkTimer Start() => new(Time.Source.GetTimestamp());
}
