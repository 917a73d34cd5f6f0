using System.CommandLine;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text.Json;
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>The sandbox's command line.</summary>
internal static partial class SandboxProgram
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
    private static readonly Option<bool> UntilInputEnds = new("--until-input-ends")
    {
        Description = "Also stops when the standard input is closed, so that it never outlives its caller.",
    };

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
            UntilInputEnds,
        };
        command.SetAction((parsed, _) => Run(parsed));
        return command.Parse(args).InvokeAsync(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static Option<int> Port(string server) =>
        new($"--{server}-port") { Description = $"The {server} server's port; by default any that is free." };

    private static async Task<int> Run(ParseResult parsed)
    {
        try
        {
            var drawn = false;
            var release = StarterContent.Ensure(
                parsed.GetValue(Folder)!,
                () =>
                {
                    drawn = true;
                    Console.WriteLine("Drawing the starter content...");
                }
            );
            // Once packed, what was drawn is garbage; but an idle sandbox allocates too little to set off a collection,
            // and the process would keep its room from the system for good.
            if (drawn)
                GiveBackMemory();
            using var server = new SandboxServer(OptionsOf(parsed, release));
            var config = Path.Combine(release.Root, "config.json");
            File.WriteAllText(config, ClientConfigFile.For(server));
            // ./play waits for the first word of this line.
            Console.WriteLine($"Ready: the sandbox is listening, and {config} leads to it.");
            await Stopped(parsed.GetValue(UntilInputEnds));
            return 0;
        }
        catch (Exception error)
            when (error
                    is SocketException
                        or IOException
                        or UnauthorizedAccessException
                        or JsonException
                        or Microsoft.Data.Sqlite.SqliteException
            )
        {
            Console.Error.WriteLine($"The sandbox could not start: {error.Message}");
            return 1;
        }
    }

    // Most of it is the managed heap's large arrays; the rest is what the drawing threads took of the C library's
    // heaps, which it keeps for later unless it is asked to trim them.
    private static void GiveBackMemory()
    {
        // The drawing's images free their native pixels in their finalizers.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library without it keeps its heaps.
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);

    private static SandboxOptions OptionsOf(ParseResult parsed, Release release) =>
        SandboxOptions.Serving(release) with
        {
            VersionPort = parsed.GetValue(VersionPort),
            LoginPort = parsed.GetValue(LoginPort),
            GamePort = parsed.GetValue(GamePort),
            WebPort = parsed.GetValue(WebPort),
            VoicePort = parsed.GetValue(VoicePort),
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
