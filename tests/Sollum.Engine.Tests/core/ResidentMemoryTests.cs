namespace Sollum.Engine.Tests;

public sealed class ResidentMemoryTests
{
    [Scenario]
    public void What_the_collector_and_the_allocator_hold_free_goes_back_to_the_system()
    {
        // Sixty-four megabytes that outlive a collection, of which a quarter stays alive, spread among the rest.
        var arrays = Enumerable.Range(0, 64 * 16).Select(_ => new byte[64 * 1024 - 64]).ToList();
        GC.Collect();
        var kept = arrays.Where((_, at) => at % 4 == 0).ToList();
        arrays.Clear();
        GC.Collect();
        long held = GC.GetGCMemoryInfo().TotalCommittedBytes;

        ResidentMemory.GiveBack();

        Assert.InRange(held - GC.GetGCMemoryInfo().TotalCommittedBytes, 32L << 20, long.MaxValue);
        Assert.True(ResidentMemory.AllocatorTrims);
        GC.KeepAlive(kept);
    }
}
