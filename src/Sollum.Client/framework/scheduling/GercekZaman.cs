namespace Sollum.Client;

/// <summary>Calendar time between calls.</summary>
public static class GercekZaman
{
    /// <summary>The seconds since the instant in <paramref name="sonAn"/>, which becomes now. A first call gives the frame's length.</summary>
    public static float Gecen(ref double sonAn)
    {
        var now = GeriSayim.Simdi;
        var elapsed = sonAn > 0 ? (float)(now - sonAn) : Time.Delta;
        sonAn = now;
        return Math.Max(elapsed, 0);
    }
}
