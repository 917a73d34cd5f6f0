using System.Net;
using System.Net.Sockets;

namespace Sollum.Sandbox;

internal static class Loopback
{
    // The server list carries a port as a signed 16-bit number, which the system's own free ports overflow.
    private const int FirstFreePort = 20_000;
    private const int LastFreePort = short.MaxValue;
    private const int Tries = 200;

    /// <summary>Listens on that port, or for 0 on any that is free.</summary>
    public static Socket Listen(int port)
    {
        for (var tried = 1; ; tried++)
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                socket.Bind(
                    new IPEndPoint(
                        IPAddress.Loopback,
                        port == 0 ? Random.Shared.Next(FirstFreePort, LastFreePort) : port
                    )
                );
                socket.Listen();
                return socket;
            }
            catch (SocketException)
            {
                socket.Dispose();
                if (port != 0 || tried == Tries)
                    throw;
            }
        }
    }
}
