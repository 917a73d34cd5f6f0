using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Sollum.Engine;

/// <summary>Asks the processor to start loading objects that a walk is about to read.</summary>
/// <remarks>
/// A crowd's objects lie scattered over the heap, and a walk over thousands of them would otherwise wait for each in
/// turn. While other programs fill the caches that wait grows to most of a frame, and the more so the larger the
/// crowd. Asking a few steps ahead lets the loads overlap. A prefetch never faults, so one that arrives after the
/// collector has moved its object only costs a wasted load.
/// </remarks>
internal static class Prefetch
{
    private const int LineSize = 64;

    /// <summary>The first cache lines of an object; nothing where the processor has no such instruction.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Lines(object? target, int lines)
    {
        if (!Sse.IsSupported || target is null)
            return;
        var start = (byte*)Unsafe.As<object, nint>(ref target);
        for (var line = 0; line < lines; line++)
            Sse.Prefetch0(start + line * LineSize);
    }
}
