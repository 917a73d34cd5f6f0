using System.CommandLine;
using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text.Json;
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>The sandbox's command line.</summary>
internal static class SandboxProgram
{
    private static readonly Option<string> Folder = new("--folder")
    {
        Description = "Holds the keys, the starter content, the accounts and the client's config.json.",
        DefaultValueFactory = _ => Path.Combine("artifacts", "local"),
    };
    private static readonly Option<string?> SaveFile = new("--save")
    {
        Description = "The database of the accounts and the world; by default sandbox.db in the folder.",
    };
    private static readonly Option<int> VersionPort = Port("version");
    private static readonly Option<int> LoginPort = Port("login");
    private static readonly Option<int> GamePort = Port("game");
    private static readonly Option<int> WebPort = Port("web");
    private static readonly Option<int> VoicePort = Port("voice");
    private static readonly Option<string?> LooseFiles = new("--loose-files")
    {
        Description =
            "Lists each file of this folder with the version server, for the launcher's older download to fetch.",
        HelpName = "DIR",
    };
    private static readonly Option<bool> UntilInputEnds = new("--until-input-ends")
    {
        Description = "Also stops when the standard input is closed, so that it never outlives its caller.",
    };

    // The sandbox runs itself with this to draw the starter content, and the memory that drawing takes ends with it.
    private static readonly Option<bool> DrawOnly = new("--draw-starter-content") { Hidden = true };

    private static Task<int> Main(string[] args)
    {
        var command = new RootCommand("Runs the stand-in servers on loopback until it is interrupted.")
        {
            Folder,
            SaveFile,
            VersionPort,
            LoginPort,
            GamePort,
            WebPort,
            VoicePort,
            LooseFiles,
            UntilInputEnds,
            DrawOnly,
        };
        command.SetAction((parsed, _) => parsed.GetValue(DrawOnly) ? Draw(parsed) : Run(parsed));
        return command.Parse(args).InvokeAsync(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static Option<int> Port(string server) =>
        new($"--{server}-port") { Description = $"The {server} server's port; by default any that is free." };

    private static async Task<int> Run(ParseResult parsed)
    {
        try
        {
            var folder = parsed.GetValue(Folder)!;
            // Said before the content is drawn, which takes a while.
            if (parsed.GetValue(LooseFiles) is { } loose && !Directory.Exists(loose))
                throw new DirectoryNotFoundException($"There is no folder {Path.GetFullPath(loose)} of loose files.");
            // What the drawing threads take, the process would keep from the system for good; so another draws.
            if (!StarterContent.IsCurrent(folder) && await DrawElsewhere(folder) is var failed and not 0)
                return failed;
            var release = StarterContent.Ensure(folder, SayDrawing);
            using var server = new SandboxServer(OptionsOf(parsed, release));
            var config = Path.Combine(release.Root, "config.json");
            File.WriteAllText(config, ClientConfigFile.For(server));
            // ./play waits for the first word of this line.
            Console.WriteLine($"Ready: the sandbox is listening, and {config} leads to it.");
            await Stopped(parsed.GetValue(UntilInputEnds));
            Console.WriteLine(
                $"Stopped after {server.Commits} commits, which woke the links' writers {server.WriterWakes} times."
            );
            return 0;
        }
        catch (Exception error) when (CannotStart(error))
        {
            return Failed(error);
        }
    }

    private static Task<int> Draw(ParseResult parsed)
    {
        try
        {
            StarterContent.Ensure(parsed.GetValue(Folder)!, SayDrawing);
            return Task.FromResult(0);
        }
        catch (Exception error) when (CannotStart(error))
        {
            return Task.FromResult(Failed(error));
        }
    }

    // The same executable, as this one was started; what it prints is this process's own.
    private static async Task<int> DrawElsewhere(string folder)
    {
        var host = Environment.ProcessPath ?? throw new IOException("This process does not know its own executable.");
        var own = typeof(SandboxProgram).Assembly.Location;
        var start = new ProcessStartInfo(host);
        if (!IsOwnLauncher(host, own))
            start.ArgumentList.Add(own);
        foreach (var argument in new[] { "--folder", folder, DrawOnly.Name })
            start.ArgumentList.Add(argument);
        start.RedirectStandardInput = true;

        using var drawing = Process.Start(start) ?? throw new IOException($"{host} could not be started.");
        await drawing.WaitForExitAsync();
        // One that ended in a crash has said why already.
        return drawing.ExitCode;
    }

    /// <summary>
    /// Whether the process was started by this assembly's own launcher ("Sollum.Sandbox", or with ".exe") rather than
    /// by a host such as dotnet, which must be given the assembly. The launcher's name has a dot of its own, so it is
    /// compared whole rather than without its last extension.
    /// </summary>
    internal static bool IsOwnLauncher(string host, string own)
    {
        var launcher = Path.GetFileName(host);
        if (launcher.EndsWith(".exe", StringComparison.OrdinalIgnoreCase))
            launcher = launcher[..^4];
        return launcher.Equals(Path.GetFileNameWithoutExtension(own), StringComparison.Ordinal);
    }

    private static void SayDrawing() => Console.WriteLine("Drawing the starter content...");

    private static bool CannotStart(Exception error) =>
        error
            is SocketException
                or IOException
                or UnauthorizedAccessException
                or JsonException
                or Microsoft.Data.Sqlite.SqliteException
                or System.ComponentModel.Win32Exception;

    private static int Failed(Exception error)
    {
        Console.Error.WriteLine($"The sandbox could not start: {error.Message}");
        return 1;
    }

    private static SandboxOptions OptionsOf(ParseResult parsed, Release release) =>
        SandboxOptions.Serving(release) with
        {
            VersionPort = parsed.GetValue(VersionPort),
            LoginPort = parsed.GetValue(LoginPort),
            GamePort = parsed.GetValue(GamePort),
            WebPort = parsed.GetValue(WebPort),
            VoicePort = parsed.GetValue(VoicePort),
            LooseFiles = parsed.GetValue(LooseFiles),
            SaveFile = parsed.GetValue(SaveFile) ?? Path.Combine(release.Root, "sandbox.db"),
            // Where the sandbox kept everything before, which a new database takes in.
            FormerSaveFile = Path.Combine(release.Root, "accounts.json"),
            Print = Console.WriteLine,
        };

    private static async Task Stopped(bool whenInputEnds)
    {
        var signalled = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await (whenInputEnds ? Task.WhenAny(signalled.Task, Task.Run(Console.In.ReadToEnd)) : signalled.Task);

        // The process must live on until the accounts are saved.
        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            signalled.TrySetResult();
        }
    }
}
