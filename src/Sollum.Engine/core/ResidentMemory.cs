using System.Runtime.InteropServices;

namespace Sollum.Engine;

/// <summary>Gives the memory that the game holds free back to the system.</summary>
public static class ResidentMemory
{
    /// <summary>Whether the native allocator is told to return what is free, which needs the usual C library.</summary>
    internal static bool AllocatorTrims { get; private set; } = OperatingSystem.IsLinux();

    /// <summary>
    /// Collects every generation, compacting them, and lets the collector and the native allocator return to the system
    /// what is free then. It takes some tens of milliseconds, so it is for a moment when a pause is not seen.
    /// </summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (!AllocatorTrims)
            return;
        try
        {
            // The renderer's freed textures and buffers stay with the allocator until it is told to let them go.
            TrimAllocator(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            AllocatorTrims = false;
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int TrimAllocator(nuint keep);
}
