namespace Sollum.Client;

/// <summary>
/// The counters that the performance monitor reads: each holds the last frame's value while started, and -1 when it
/// is stopped or the platform does not count it (the divided ones are then 0).
/// </summary>
internal static class Sayaclar
{
    private const long Megabyte = 1024 * 1024;

    private static bool _basladi;
    private static long _ayrilanOnce;
    private static long _ayrilanKare = -1;

    public static PerfSayaclari Son
    {
        get
        {
            if (!_basladi)
                return new PerfSayaclari(-1, -1, -1, 0, 0, -1, -1, -1, -1);
            var bellek = Environment.WorkingSet;
            if (!DrawStats.IsMeasured)
                return new PerfSayaclari(-1, -1, -1, 0, 0, -1, -1, (int)(bellek / Megabyte), _ayrilanKare);
            var world = DrawStats.LastFrame;
            return new PerfSayaclari(
                world.DrawCalls,
                world.ShaderChanges,
                world.DrawCalls + DrawStats.InterfaceBatches,
                world.Triangles / 1000,
                world.Vertices / 1000,
                world.ShadowCasters,
                world.SkinnedMeshes,
                (int)(bellek / Megabyte),
                _ayrilanKare
            );
        }
    }

    public static void RecorderBaslat()
    {
        if (_basladi)
            return;
        _basladi = true;
        (_ayrilanOnce, _ayrilanKare) = (GC.GetAllocatedBytesForCurrentThread(), -1);
    }

    public static void RecorderDurdur() => (_basladi, _ayrilanKare) = (false, -1);

    /// <summary>Closes the frame's allocation count.</summary>
    public static void KareBitti()
    {
        var simdi = GC.GetAllocatedBytesForCurrentThread();
        (_ayrilanKare, _ayrilanOnce) = (simdi - _ayrilanOnce, simdi);
    }
}

/// <summary>One reading of the counters, as the summary writes them.</summary>
internal readonly record struct PerfSayaclari(
    int DrawCalls,
    int SetPass,
    int Batches,
    int TrianglesK,
    int VerticesK,
    int ShadowCasters,
    int Skinned,
    int MemoryMB,
    long GcBytes
);
