namespace Sollum.Core;

/// <summary>The release log policy: nothing is printed. Listeners and the crash trace still hear everything.</summary>
public static class YayinGunlugu
{
    /// <summary>The player asked to see the log.</summary>
    public static bool KeepOutput { get; set; }

    /// <summary>Switches the log's output off.</summary>
    [StartupHook(StartupPhase.Registration)]
    public static void Kapat() => Log.OutputEnabled = KeepOutput;
}
