using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sollum.Testing;

/// <summary>An Xvfb server of this process's own, so that no other window can take its mouse or its keys.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;
    private readonly nint _connection;

    public VirtualDisplay(int width = 2560, int height = 1440)
    {
        // The server picks a free number and prints it once it listens. It ends with its last client, which is the
        // connection held here, so a test that dies leaves no server behind.
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{width}x{height}x24",
            "-nolisten",
            "tcp",
            "-terminate",
        ];
        _server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        var number = _server.StandardOutput.ReadLine();
        Name =
            $":{number ?? throw new InvalidOperationException($"Xvfb did not start: {_server.StandardError.ReadToEnd()}")}";
        _server.BeginErrorReadLine();
        _connection = Xlib.XOpenDisplay(Name);
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <summary>Makes it the display of the windows that this process opens.</summary>
    public void Use()
    {
        SetVariable("DISPLAY", Name);
        SetVariable("SDL_VIDEO_DRIVER", "x11");
        SetVariable("LC_ALL", "C.UTF-8");
        SetVariable("XMODIFIERS", "@im=none");
    }

    /// <summary>Sets an environment variable for native libraries too, which don't see the runtime's own copy.</summary>
    public static void SetVariable(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        SetNativeVariable(name, value, overwrite: 1);
    }

    public void Dispose()
    {
        Xlib.XCloseDisplay(_connection);

        // Asked politely, the server removes its socket.
        const int Terminate = 15;
        if (!_server.HasExited)
            SendSignal(_server.Id, Terminate);
        _server.WaitForExit();
        _server.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int process, int signal);
}
