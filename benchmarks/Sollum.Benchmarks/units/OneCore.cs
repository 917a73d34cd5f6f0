using System.Runtime.InteropServices;

namespace Sollum.Benchmarks;

/// <summary>
/// Keeps the calling thread on one core, the last that the process may use, so that two processes which take turns
/// at measuring run their frames on the same core, and neither is moved to another core, and loses its caches, in
/// the middle of its turn. Only Linux can be asked; elsewhere threads run where the system puts them.
/// </summary>
internal static unsafe partial class OneCore
{
    // Room for 1,024 cores.
    private const int MaskWords = 16;

    private static ulong[]? _allowed;

    /// <summary>
    /// Moves the calling thread to its core, after letting every thread of the process run on any core again: a thread
    /// started by this one while it was held would have been held to its core as well.
    /// </summary>
    public static void Hold()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var allowed = _allowed ??= Allowed();
        if (LastCore(allowed) is not { } core)
            return;
        foreach (var task in Directory.EnumerateDirectories("/proc/self/task"))
        {
            if (int.TryParse(Path.GetFileName(task), out var thread))
                Set(thread, allowed);
        }
        var one = new ulong[MaskWords];
        one[core / 64] = 1UL << (core % 64);
        Set(0, one);
    }

    private static ulong[] Allowed()
    {
        var mask = new ulong[MaskWords];
        fixed (ulong* words = mask)
        {
            if (sched_getaffinity(0, MaskWords * sizeof(ulong), words) != 0)
                Array.Clear(mask);
        }
        return mask;
    }

    private static int? LastCore(ulong[] mask)
    {
        for (var word = MaskWords - 1; word >= 0; word--)
        {
            if (mask[word] != 0)
                return word * 64 + 63 - (int)ulong.LeadingZeroCount(mask[word]);
        }
        return null;
    }

    // A thread that has ended in the meantime is no matter.
    private static void Set(int thread, ulong[] mask)
    {
        fixed (ulong* words = mask)
            _ = sched_setaffinity(thread, MaskWords * sizeof(ulong), words);
    }

    [LibraryImport("libc")]
    private static partial int sched_getaffinity(int pid, nuint size, ulong* mask);

    [LibraryImport("libc")]
    private static partial int sched_setaffinity(int pid, nuint size, ulong* mask);
}
