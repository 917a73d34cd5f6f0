using System.Net.NetworkInformation;

namespace Sollum.Engine;

public enum Reachability
{
    None,
    Carrier,
    LocalNetwork,
}

/// <summary>How this machine is connected.</summary>
public static class Network
{
    private static readonly Lazy<bool> Watching = new(Watch);
    private static volatile Reachability _reachability;

    /// <summary>Cheap to read: the adapters are looked at only when the system reports a change.</summary>
    public static Reachability Reachability => Watching.Value ? _reachability : Reachability.LocalNetwork;

    private static bool Watch()
    {
        try
        {
            _reachability = Look();
            NetworkChange.NetworkAddressChanged += (_, _) => LookAgain();
            return true;
        }
        catch (Exception error) when (error is NetworkInformationException or PlatformNotSupportedException)
        {
            return false;
        }
    }

    // The system calls this on a thread of its own, where an exception would end the program.
    private static void LookAgain()
    {
        try
        {
            _reachability = Look();
        }
        catch (NetworkInformationException error)
        {
            Log.Warning($"[Network] the adapters could not be read, so the last state stands: {error.Message}");
        }
    }

    private static Reachability Look() =>
        NetworkInterface
            .GetAllNetworkInterfaces()
            .Where(adapter => adapter.OperationalStatus == OperationalStatus.Up)
            .Select(adapter =>
                adapter.NetworkInterfaceType switch
                {
                    NetworkInterfaceType.Loopback => Reachability.None,
                    NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2 => Reachability.Carrier,
                    _ => Reachability.LocalNetwork,
                }
            )
            .DefaultIfEmpty()
            .Max();
}
