namespace Sollum.Testing;

/// <summary>
/// The real time that a test gives work it cannot step, such as another process, a socket read or a thread. It only
/// catches a hang: a verdict never rests on how fast the machine is, and a loaded machine can take minutes over what
/// a quiet one does in a moment.
/// </summary>
public static class Patience
{
    /// <summary>For one wait: a settle, a packet, a process starting or ending.</summary>
    public static readonly TimeSpan ForOneWait = TimeSpan.FromMinutes(5);

    /// <summary>For a whole scenario in its process.</summary>
    public static readonly TimeSpan ForAScenario = TimeSpan.FromMinutes(40);
}
