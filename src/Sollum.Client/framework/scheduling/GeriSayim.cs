namespace Sollum.Client;

/// <summary>A countdown held as its end on the calendar, so that it stays right while the game is paused.</summary>
public struct GeriSayim
{
    private static readonly DateTime EPOK = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private double _bitis;
    private bool _kurulu;

    /// <summary>Now, in seconds since the year 2000.</summary>
    public static double Simdi => (Time.UtcNow - EPOK).TotalSeconds;

    /// <summary>Whether the countdown has been set.</summary>
    public readonly bool Kurulu => _kurulu;

    /// <summary>The seconds left: negative after the end, and 0 when not set.</summary>
    public readonly float Kalan => _kurulu ? (float)(_bitis - Simdi) : 0;

    /// <summary>Sets the countdown to end that many seconds from now.</summary>
    public void Kur(float saniye) => (_bitis, _kurulu) = (Simdi + saniye, true);

    /// <summary>Unsets the countdown.</summary>
    public void Sifirla() => _kurulu = false;
}
