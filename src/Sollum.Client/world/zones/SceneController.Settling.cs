using System.Collections;

namespace Sollum.Client;

public partial class SceneController
{
    // Quiet frames allocate nothing, so the collector would not come back for what a zone's arrival left behind: the
    // scene's reading, and the pictures of the figures that came into sight, decoded for the card and let go. In town
    // that is about a third of what the collector holds, and the renderer's allocator keeps what the start screens
    // freed. Once a while passes with next to nothing allocated, all that is given back to the system, at the cost of
    // one pause of a few tens of milliseconds.
    private const double SettlingSeconds = 3;
    private const long SettledBytes = 1 << 20;

    private static int _arrivals;

    private IEnumerator GiveBackOnceSettled()
    {
        int arrival = ++_arrivals;
        var (allocated, since) = (GC.GetTotalAllocatedBytes(), Time.RealPrecise);
        while (arrival == _arrivals)
        {
            yield return null;
            if (Time.RealPrecise - since < SettlingSeconds)
                continue;
            long now = GC.GetTotalAllocatedBytes();
            if (now - allocated < SettledBytes)
            {
                ResidentMemory.GiveBack();
                yield break;
            }
            (allocated, since) = (now, Time.RealPrecise);
        }
    }
}
