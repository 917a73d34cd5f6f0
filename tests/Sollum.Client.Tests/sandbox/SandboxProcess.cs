using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Sollum.Client.Tests;

/// <summary>The sandbox's own executable, run in a process of its own on a database of the test's, so that it can be killed.</summary>
public sealed class SandboxProcess : IDisposable
{
    private const int PortTries = 5;

    // What the system says when a port is bound already.
    private const string PortTaken = "address already in use";

    private readonly Process _process;

    private SandboxProcess(Process process, Ports ports) => (_process, Ports) = (process, ports);

    public Ports Ports { get; }

    /// <summary>Starts it on the tests' starter content, and returns once it listens.</summary>
    public static async Task<SandboxProcess> Start(string database)
    {
        for (var tried = 1; ; tried++)
        {
            var (sandbox, errors) = await TryStart(database, FreePorts());
            if (sandbox is not null)
                return sandbox;
            // A free port is only free when it is probed: another server of this machine may take it before the
            // sandbox binds it. Then the sandbox says so and ends, and new ports are tried.
            if (tried == PortTries || !errors.Contains(PortTaken, StringComparison.OrdinalIgnoreCase))
                throw new InvalidOperationException("The sandbox ended before it was ready: " + errors);
        }
    }

    // The sandbox and what it wrote as errors once it listens, or none and what it wrote before it ended.
    private static async Task<(SandboxProcess? Sandbox, string Errors)> TryStart(string database, Ports ports)
    {
        var process = Process.Start(
            new ProcessStartInfo("dotnet", [.. Executable, .. Options(Game.Content.Root, database, ports)])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        var sandbox = new SandboxProcess(process, ports);
        var errors = process.StandardError.ReadToEndAsync();
        using (var patience = new CancellationTokenSource(Patience.ForOneWait))
        {
            while (await process.StandardOutput.ReadLineAsync(patience.Token) is { } line)
            {
                if (line.StartsWith("Ready", StringComparison.Ordinal))
                {
                    _ = process.StandardOutput.ReadToEndAsync();
                    return (sandbox, "");
                }
            }
        }
        await process.WaitForExitAsync();
        var said = $"exit code {process.ExitCode}, {(await errors).Trim()}";
        sandbox.Dispose();
        return (null, said);
    }

    /// <summary>The options that run it on this content and database, listening on these ports.</summary>
    public static string[] Options(string folder, string database, Ports ports) =>
        [
            "--folder",
            folder,
            "--save",
            database,
            "--version-port",
            $"{ports.Version}",
            "--login-port",
            $"{ports.Login}",
            "--game-port",
            $"{ports.Game}",
            "--web-port",
            $"{ports.Web}",
        ];

    /// <summary>Runs it with these options until it ends by itself: its exit code and what it wrote as errors.</summary>
    public static async Task<(int ExitCode, string Errors)> RunToEnd(params string[] options)
    {
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", [.. Executable, .. options])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        _ = process.StandardOutput.ReadToEndAsync();
        var errors = await process.StandardError.ReadToEndAsync();
        using var patience = new CancellationTokenSource(Patience.ForOneWait);
        await process.WaitForExitAsync(patience.Token);
        return (process.ExitCode, errors);
    }

    // The sandbox's assembly, on the tests' runtime settings.
    private static string[] Executable
    {
        get
        {
            var tests = typeof(SandboxProcess).Assembly.Location;
            return
            [
                "exec",
                "--runtimeconfig",
                Path.ChangeExtension(tests, ".runtimeconfig.json"),
                "--depsfile",
                Path.ChangeExtension(tests, ".deps.json"),
                typeof(SandboxServer).Assembly.Location,
            ];
        }
    }

    /// <summary>Kills it as a power cut of the process would: no handler of its own runs.</summary>
    public void Kill()
    {
        if (!_process.HasExited)
            _process.Kill();
    }

    public void Dispose()
    {
        Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    /// <summary>Four ports that are free now, and differ from each other: each is held until the last is found.</summary>
    public static Ports FreePorts()
    {
        var held = new List<Socket>();
        try
        {
            while (held.Count < 4)
                held.Add(FreeSocket());
            var ports = held.Select(socket => ((IPEndPoint)socket.LocalEndPoint!).Port).ToArray();
            return new(ports[0], ports[1], ports[2], ports[3]);
        }
        finally
        {
            held.ForEach(socket => socket.Dispose());
        }
    }

    // The server list carries ports as signed 16-bit numbers.
    private static Socket FreeSocket()
    {
        while (true)
        {
            var probe = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                probe.Bind(new IPEndPoint(IPAddress.Loopback, Random.Shared.Next(20_000, short.MaxValue)));
                return probe;
            }
            catch (SocketException)
            {
                // Taken; try another.
                probe.Dispose();
            }
        }
    }
}
