using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Sollum.Client;
using Sollum.Client.Tests;
using Sollum.ContentBuilder;
using Sollum.Sandbox;

namespace Sollum.Benchmarks;

/// <summary>The executable as a player starts it, under a virtual display at 1280 × 720.</summary>
internal sealed class AppBenchmark : IBenchmark
{
    // What the executable logs once its launcher is on screen, and once START can be pressed.
    private const string LauncherShown = "[SurumKapisi] surum sunucusu";
    private const string StartOffered = "START bekleniyor";

    private const int WarmStarts = 5;

    public string Group => "app";

    public void Run(Figures figures)
    {
        using (var display = new VirtualDisplay(1280, 720))
        using (var server = new SandboxServer(SandboxOptions.Serving(Game.Content)))
        {
            var folder = Directory.CreateTempSubdirectory("sollum-bench-").FullName;
            try
            {
                var app = new Executable(display.Name, server, folder);
                app.Start(until: StartOffered).Dispose();
                // The later starts find their content in the store, as most starts do. One start swings with what
                // else the machine does, so the figures are the middle of several.
                var launcher = new List<double>();
                var start = new List<double>();
                for (var run = 0; run < WarmStarts; run++)
                {
                    using var warm = app.Start(until: StartOffered);
                    launcher.Add(warm.SecondsUntil[LauncherShown]);
                    start.Add(warm.SecondsUntil[StartOffered]);
                }
                Console.Error.WriteLine(
                    $"warm starts, START offered after: {string.Join(", ", start.Select(s => s.ToString("0.000", CultureInfo.InvariantCulture)))} s"
                );
                figures.Report("start_to_launcher_s", Middle(launcher));
                figures.Report("start_to_start_button_s", Middle(start));
                app.TellSteps();
                // A count that the machine's load hardly moves, on a start of its own as listing them takes time.
                figures.Report("methods_compiled_before_start", app.MethodsCompiledUntil(StartOffered));
                var (resident, managed) = app.MegabytesInTown();
                figures.Report("rss_mb", resident);
                figures.Report("managed_live_mb", managed);
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    private static double Middle(List<double> values) => values.Order().ElementAt(values.Count / 2);

    /// <summary>The game's executable against the sandbox, on a data folder that outlasts each run.</summary>
    private sealed class Executable(string display, SandboxServer server, string folder)
    {
        private const string Account = "bencher";
        private const string Password = "bench password";
        private const string Hero = "Benchmark";
        private const string InWorld = "[OtoGiris] oyuna girildi";
        private static readonly TimeSpan Settling = TimeSpan.FromSeconds(15);

        private readonly string _config = WriteConfig(server, folder, "config.json", skipLauncher: false);
        private readonly string _skippingConfig = WriteConfig(server, folder, "skipping.json", skipLauncher: true);
        private string DataFolder => Path.Combine(folder, "data");

        public AppRun Start(string until) => Start(_config, until);

        /// <summary>Tells where the last start spent its time, step by step, as the game's start-up timer wrote it down.</summary>
        public void TellSteps()
        {
            foreach (var step in File.ReadLines(Path.Combine(DataFolder, "acilis_olcum.txt")))
                Console.Error.WriteLine($"start: {step}");
        }

        /// <summary>How many methods the runtime compiles on a warm start before the line is printed.</summary>
        public int MethodsCompiledUntil(string line)
        {
            var listing = Path.Combine(folder, "compiled.txt");
            using (
                Start(
                    _config,
                    line,
                    [],
                    new() { ["DOTNET_JitStdOutFile"] = listing, ["DOTNET_JitDisasmSummary"] = "1" }
                )
            )
            {
                // The runtime writes the list as it goes; what it holds back is a few lines.
            }
            var compiled = File.ReadLines(listing)
                .Count(said => said.Contains("JIT compiled", StringComparison.Ordinal));
            File.Copy(listing, Path.Combine(Path.GetTempPath(), "sollum-compiled-before-start.txt"), overwrite: true);
            return compiled;
        }

        private AppRun Start(string config, string until, params string[] options) => Start(config, until, options, []);

        private AppRun Start(string config, string until, string[] options, Dictionary<string, string> environment)
        {
            var executable = Path.Combine(Stage.RepositoryRoot, "artifacts", "game", "Sollum.App.dll");
            string[] arguments =
            [
                executable,
                "--config",
                config,
                "--data-dir",
                DataFolder,
                "--log",
                "--size",
                "1280x720",
                .. options,
            ];
            var start = new ProcessStartInfo("dotnet", arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = display, ["SDL_VIDEO_DRIVER"] = "x11" },
            };
            foreach (var (name, value) in environment)
                start.Environment[name] = value;
            var run = new AppRun(Process.Start(start)!);
            run.ReadUntil(until);
            return run;
        }

        /// <summary>A development run logs in with the saved account by itself; once it stands in town, others gather.</summary>
        public (double Resident, double ManagedLive) MegabytesInTown()
        {
            server.Locked(() =>
            {
                var owner = server.AddAccount(Account, Password);
                owner.Nation = 2;
                server.Feature<CharacterList>().Create(owner, Hero, HeroClass.Warrior);
            });
            Host.DataFolder = DataFolder;
            Preferences.SetString(UILoginController.OtoGirisIDAnahtari, Account);
            Preferences.SetString("LastSelectedCharacterName", Hero);
            Preferences.Save();
            Secrets.Set(UILoginController.OtoGirisPWAnahtari, Password);

            using var run = Start(_skippingConfig, until: InWorld, "--dev");
            server.Locked(() => ZonesBenchmark.Gather(server.Feature<Bots>(), StarterZones.Town));
            Thread.Sleep(Settling);
            // The resident figure first, since the heap's count collects everything.
            return (run.ResidentMegabytes(), run.ManagedLiveMegabytes());
        }

        private static string WriteConfig(SandboxServer server, string folder, string name, bool skipLauncher)
        {
            var config = JsonNode.Parse(ClientConfigFile.For(server))!;
            config["servers"]!["skipLauncher"] = skipLauncher;
            var path = Path.Combine(folder, name);
            File.WriteAllText(path, config.ToJsonString());
            return path;
        }
    }

    /// <summary>One run of the executable, which ends when this is disposed.</summary>
    private sealed class AppRun : IDisposable
    {
        private const int HeapLinesShown = 25;
        private readonly Process _process;
        private readonly long _started = Stopwatch.GetTimestamp();

        public AppRun(Process process)
        {
            _process = process;
            _process.ErrorDataReceived += (_, _) => { };
            _process.BeginErrorReadLine();
        }

        /// <summary>When each watched line was first printed, in seconds from the start.</summary>
        public Dictionary<string, double> SecondsUntil { get; } = [];

        public void ReadUntil(string last)
        {
            while (_process.StandardOutput.ReadLine() is { } line)
            {
                foreach (var watched in new[] { LauncherShown, StartOffered, last })
                    if (line.Contains(watched))
                        SecondsUntil.TryAdd(watched, Stopwatch.GetElapsedTime(_started).TotalSeconds);
                if (line.Contains(last))
                {
                    // The rest of the log is not read, but must not fill the pipe.
                    _ = _process.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
                    return;
                }
            }
            throw new InvalidOperationException($"The game ended with {_process.ExitCode} before it printed '{last}'.");
        }

        public double ResidentMegabytes()
        {
            _process.Refresh();
            var resident = _process.WorkingSet64 / 1e6;
            TellResidentParts();
            return resident;
        }

        /// <summary>Where the resident memory lies, by mapping: the heaps, anonymous memory and each file.</summary>
        private void TellResidentParts()
        {
            var parts = new Dictionary<string, long>();
            var mapping = "";
            foreach (var line in File.ReadLines($"/proc/{_process.Id}/smaps"))
            {
                var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (fields is [var range, _, _, _, _, ..] && range.Contains('-') && !range.EndsWith(':'))
                    mapping = fields.Length > 5 ? Path.GetFileName(string.Join(' ', fields[5..])) : "(anonymous)";
                else if (fields is ["Rss:", var kilobytes, "kB"])
                    parts[mapping] =
                        parts.GetValueOrDefault(mapping) + long.Parse(kilobytes, CultureInfo.InvariantCulture);
            }
            Console.Error.WriteLine("Where the resident memory lies in town, in megabytes:");
            foreach (var (name, kilobytes) in parts.OrderByDescending(part => part.Value).Take(HeapLinesShown / 2))
                Console.Error.WriteLine($"{kilobytes / 1e3, 8:0.0}  {name}");
        }

        /// <summary>
        /// What the managed heap holds after a full collection, counted by the runtime's heap tool, which also names
        /// the types that hold the most.
        /// </summary>
        public double ManagedLiveMegabytes()
        {
            var report = new ProcessStartInfo(
                "dotnet",
                ["tool", "run", "dotnet-gcdump", "report", "-p", $"{_process.Id}"]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                WorkingDirectory = Stage.RepositoryRoot,
            };
            using var tool = Process.Start(report)!;
            var lines = tool.StandardOutput.ReadToEnd().Split('\n');
            tool.WaitForExit();
            var total = Array.Find(lines, line => line.EndsWith("GC Heap bytes", StringComparison.Ordinal));
            if (tool.ExitCode != 0 || total is null)
                throw new InvalidOperationException($"The heap tool failed: {tool.StandardError.ReadToEnd()}");
            // The tool lists each type, in bands of object size, with the size of one object and their count: here
            // they come in order of about what they hold together.
            Console.Error.WriteLine("What holds the most of the managed heap in town, about, in megabytes:");
            var rows = lines
                .Where(line => line.Contains('['))
                .Select(line => (Bytes: Number(line, 0) * Number(line, 1), Type: line.Split("  ")[^2].Trim()));
            foreach (var (bytes, type) in rows.OrderByDescending(row => row.Bytes).Take(HeapLinesShown))
                Console.Error.WriteLine($"{bytes / 1e6, 8:0.0}  {type}");
            return Number(total, 0) / 1e6;
        }

        private static long Number(string line, int column) =>
            long.TryParse(
                line.Split(' ', StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(column),
                NumberStyles.AllowThousands,
                CultureInfo.InvariantCulture,
                out var number
            )
                ? number
                : 0;

        public void Dispose()
        {
            _process.Kill();
            _process.WaitForExit();
            _process.Dispose();
        }
    }
}
