using System.Diagnostics;

namespace Sollum.Benchmarks;

/// <summary>
/// Times a stage's frames from the moment it has settled, so that the sandbox's work and the wait for the socket are
/// left out of each.
/// </summary>
internal sealed class FrameTimer
{
    private long _frameStart;
    private long _bytesAtFrameStart;

    public FrameTimer(Stage stage) => stage.SettleWhen(Mark);

    /// <summary>How long the last frame has taken so far.</summary>
    public double Milliseconds => Stopwatch.GetElapsedTime(_frameStart).TotalMilliseconds;

    /// <summary>What the last frame has allocated on this thread so far.</summary>
    public long Bytes => GC.GetAllocatedBytesForCurrentThread() - _bytesAtFrameStart;

    // Asked last before each frame.
    private bool Mark()
    {
        (_bytesAtFrameStart, _frameStart) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        return true;
    }
}
