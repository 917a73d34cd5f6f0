using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sollum.Benchmarks;

/// <summary>
/// Times a stage's frames from the moment it has settled, so that the sandbox's work and the wait for the socket are
/// left out of each.
/// </summary>
internal sealed partial class FrameTimer
{
    // The time that the calling thread has spent running, as the system counts it.
    private const int ThreadCpuClock = 3;

    private long _frameStart;
    private long _cpuAtFrameStart;
    private long _bytesAtFrameStart;

    public FrameTimer(Stage stage) => stage.SettleWhen(Mark);

    /// <summary>How long the last frame has taken so far.</summary>
    public double Milliseconds => Stopwatch.GetElapsedTime(_frameStart).TotalMilliseconds;

    /// <summary>
    /// How long the main thread has run in the last frame so far, without the time that other work on a busy machine
    /// took its core from it; the wall time where the system cannot tell.
    /// </summary>
    public double CpuMilliseconds => ThreadCpuNanoseconds() is { } now ? (now - _cpuAtFrameStart) / 1e6 : Milliseconds;

    /// <summary>What the last frame has allocated on this thread so far.</summary>
    public long Bytes => GC.GetAllocatedBytesForCurrentThread() - _bytesAtFrameStart;

    // Asked last before each frame.
    private bool Mark()
    {
        _cpuAtFrameStart = ThreadCpuNanoseconds() ?? 0;
        (_bytesAtFrameStart, _frameStart) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        return true;
    }

    internal static long? ThreadCpuNanoseconds()
    {
        if (!OperatingSystem.IsLinux() || clock_gettime(ThreadCpuClock, out var time) != 0)
            return null;
        return time.Seconds * 1_000_000_000 + time.Nanoseconds;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, out TimeSpec time);
}
