using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;
using Sollum.Client.Tests;
using Sollum.ContentBuilder;
using Sollum.Sandbox;

namespace Sollum.Benchmarks;

/// <summary>
/// The sandbox's own executable, as <c>./play</c> runs it, on a folder of its own: its memory once it has drawn the
/// starter content and gone idle, the share of a core that it takes with one player in town, and how it bears a crowd
/// of players who walk, talk and fight in one zone, each over a real socket.
/// </summary>
internal sealed class SandboxBenchmark : IBenchmark
{
    private const string Password = "benchmark";
    private const string Townsman = "townsman";
    private const int CrowdSize = 500;
    private const int ProbeOpcode = 510;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(30);

    // A player acts every two seconds or so: mostly a walk, often a blow, now and then a line.
    private static readonly TimeSpan BetweenActions = TimeSpan.FromSeconds(2);

    public string Group => "sandbox";

    public void Run(Figures figures) => RunAsync(figures).GetAwaiter().GetResult();

    private static async Task RunAsync(Figures figures)
    {
        var folder = Directory.CreateTempSubdirectory("sollum-sandbox-bench-");
        try
        {
            var database = Path.Combine(folder.FullName, "sandbox.db");
            var crowd = Arrange(database);
            var ports = SandboxProcess.FreePorts();
            using var sandbox = Launch(Path.Combine(folder.FullName, "local"), database, ports);
            var stopped = await Ready(sandbox);
            using var loginKey = ServerKeys
                .Load(new Release(Path.Combine(folder.FullName, "local")).KeysFile)
                .LoginKey();

            await Task.Delay(Settling);
            figures.Report("idle_rss_mb", ResidentMegabytes(sandbox));

            using (var townsman = await WireClient.IntoWorld(ports, loginKey, Townsman, Password, 0))
            {
                var listening = Drain(townsman);
                await Task.Delay(Settling);
                figures.Report("idle_cpu_percent", 100 * CoresUsed(sandbox, Watching));
                townsman.Dispose();
                await listening;
            }

            // A few at a time, as the sandbox remembers only the latest logins' keys for the game links that follow.
            using var turns = new SemaphoreSlim(8);
            var entered = 0;
            var players = await Task.WhenAll(
                crowd.Select(async player =>
                {
                    await turns.WaitAsync();
                    try
                    {
                        player.Link = await WireClient.IntoWorld(ports, loginKey, player.Account, Password, 0);
                        player.Listen();
                        if (Interlocked.Increment(ref entered) % 50 == 0)
                            Console.Error.WriteLine($"sandbox: {entered} players in the meadow {DateTime.Now:T}");
                    }
                    finally
                    {
                        turns.Release();
                    }
                    return player;
                })
            );
            Console.Error.WriteLine($"sandbox: {players.Length} players in the meadow {DateTime.Now:T}");
            var answers = new ConcurrentBag<double>();
            using var stop = new CancellationTokenSource();
            var measuring = new Stopwatching();
            var playing = players.Select(player => player.Play(players, answers, measuring, stop.Token)).ToArray();

            await Task.Delay(Settling);
            measuring.On = true;
            var cores = CoresUsed(sandbox, Watching);
            measuring.On = false;
            // The answers to what was sent in the stretch may still come.
            await Task.Delay(Settling);
            await stop.CancelAsync();
            foreach (var player in players)
                player.Link!.Dispose();
            await Task.WhenAll(playing);

            // A request left unanswered counts as one that took for ever.
            var sorted = answers.Order().ToArray();
            var asked = players.Sum(player => player.TimedRequests);
            Console.Error.WriteLine($"sandbox: {sorted.Length} of {asked} timed requests answered");
            var p99 = asked * 99 / 100;
            figures.Report("players_500_p99_ms", p99 < sorted.Length ? sorted[p99] : double.PositiveInfinity);
            figures.Report("players_500_cores", cores);
            sandbox.StandardInput.Close();
            await sandbox.WaitForExitAsync();
            var (commits, wakes) = await stopped;
            figures.Report("writer_wakes_per_commit", wakes / Math.Max(1.0, commits));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // The accounts, written to the database before the sandbox starts: one player in town, and the crowd in the
    // meadow's ring where players may fight each other.
    private static Player[] Arrange(string database)
    {
        using var server = new SandboxServer(new SandboxOptions { SaveFile = database });
        return server.Locked<Player[]>(() =>
        {
            var townsman = server.AddAccount(Townsman, Password);
            townsman.Nation = 1;
            server.Feature<CharacterList>().Create(townsman, "Townsman", HeroClass.Warrior);

            var ring = StarterZones.Meadows.DamageAreas[0];
            var dice = new Random(46);
            return
            [
                .. Enumerable
                    .Range(0, CrowdSize)
                    .Select(index =>
                    {
                        var account = server.AddAccount($"crowd{index}", Password);
                        account.Nation = (byte)(1 + index % 2);
                        var character = server
                            .Feature<CharacterList>()
                            .Create(account, $"Crowd{index}", (HeroClass)(1 + index % 4));
                        character.Level = 60;
                        character.Zone = StarterZones.Meadows.Id;
                        var player = new Player(account.Name, character.Id, ring, dice.Next());
                        character.Position = player.Anywhere();
                        return player;
                    }),
            ];
        });
    }

    private static Process Launch(string folder, string database, Ports ports)
    {
        var own = Path.GetDirectoryName(typeof(SandboxBenchmark).Assembly.Location)!;
        var executable = Path.GetFullPath(
            Path.Combine(own, "..", "..", "Sollum.Sandbox", "release", "Sollum.Sandbox.dll")
        );
        string[] arguments = [executable, .. SandboxProcess.Options(folder, database, ports), "--until-input-ends"];
        return Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true }
        )!;
    }

    // Once the sandbox is ready, what it says is read on until it ends: the last line counts its commits and how often
    // they woke the links' writers.
    private static async Task<Task<(long Commits, long Wakes)>> Ready(Process sandbox)
    {
        while (await sandbox.StandardOutput.ReadLineAsync() is { } line)
        {
            Console.Error.WriteLine($"sandbox: {line}");
            if (line.StartsWith("Ready", StringComparison.Ordinal))
                return Task.Run(async () =>
                {
                    (long, long) counts = (0, 0);
                    while (await sandbox.StandardOutput.ReadLineAsync() is { } said)
                    {
                        Console.Error.WriteLine($"sandbox: {said}");
                        if (said.StartsWith("Stopped", StringComparison.Ordinal))
                            counts = Counts(said);
                    }
                    return counts;
                });
        }
        throw new InvalidOperationException("The sandbox ended before it was ready.");
    }

    private static (long Commits, long Wakes) Counts(string line)
    {
        var numbers = line.Split(' ').Where(word => long.TryParse(word, CultureInfo.InvariantCulture, out _));
        return
            numbers.Select(word => long.Parse(word, CultureInfo.InvariantCulture)).ToArray() is [var commits, var wakes]
            ? (commits, wakes)
            : (0, 0);
    }

    private static double ResidentMegabytes(Process process)
    {
        var line = File.ReadLines($"/proc/{process.Id}/status").First(line => line.StartsWith("VmRSS:"));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture)
            / 1024.0;
    }

    // The cores that a process keeps busy over a stretch of time, on average.
    private static double CoresUsed(Process process, TimeSpan stretch)
    {
        process.Refresh();
        var (before, started) = (process.TotalProcessorTime, Stopwatch.GetTimestamp());
        Thread.Sleep(stretch);
        process.Refresh();
        return (process.TotalProcessorTime - before) / Stopwatch.GetElapsedTime(started);
    }

    // Reads on until the link ends, so that nothing waits on a full buffer.
    private static async Task Drain(WireClient link)
    {
        while (await Next(link) is not null) { }
    }

    // The next packet's opcode, or none once the link is closed. A quiet spell is no matter.
    private static async Task<ushort?> Next(WireClient link)
    {
        while (true)
        {
            try
            {
                return (await link.Next()).Opcode;
            }
            catch (OperationCanceledException)
            {
                // Nothing came for a while.
            }
            catch (Exception ended) when (ended is IOException or ObjectDisposedException or SocketException)
            {
                return null;
            }
        }
    }

    /// <summary>Whether the answers that come now are counted.</summary>
    private sealed class Stopwatching
    {
        private volatile bool _on;

        public bool On
        {
            get => _on;
            set => _on = value;
        }
    }

    /// <summary>One of the crowd: it walks about the ring, strikes whoever is near and speaks to those around.</summary>
    private sealed class Player(string account, int id, DamageAreaSpot ring, int seed)
    {
        private readonly Random _dice = new(seed);
        private TaskCompletionSource _probed = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public string Account => account;

        public WireClient? Link { get; set; }

        public Vector3 Position { get; private set; }

        private Task? _reading;

        public int TimedRequests { get; private set; }

        /// <summary>Reads all that comes from now on, so that nothing waits on a full buffer.</summary>
        public void Listen() => _reading = Read();

        public Vector3 Anywhere()
        {
            var (angle, distance) = (_dice.NextSingle() * MathF.Tau, ring.Across / 2 * MathF.Sqrt(_dice.NextSingle()));
            var (x, z) = (ring.Spot.X + distance * MathF.Cos(angle), ring.Spot.Z + distance * MathF.Sin(angle));
            return Position = StarterZones.Meadows.Ground(x, z);
        }

        public async Task Play(
            Player[] crowd,
            ConcurrentBag<double> answers,
            Stopwatching measuring,
            CancellationToken stop
        )
        {
            var reading = _reading!;
            try
            {
                await Task.Delay(_dice.Next((int)BetweenActions.TotalMilliseconds), stop);
                while (!stop.IsCancellationRequested)
                {
                    var (started, timed) = (Stopwatch.GetTimestamp(), measuring.On);
                    if (timed)
                        TimedRequests++;
                    _probed = new(TaskCreationOptions.RunContinuationsAsynchronously);
                    await Link!.Send(Action(crowd));
                    await Link.SendPlain(new Outgoing(ProbeOpcode));
                    await _probed.Task.WaitAsync(stop);
                    if (timed)
                        answers.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
                    await Task.Delay(BetweenActions, stop);
                }
            }
            catch (Exception ended)
                when (ended is IOException or ObjectDisposedException or OperationCanceledException or SocketException)
            {
                // The crowd was sent home.
            }
            await reading;
        }

        private Outgoing Action(Player[] crowd)
        {
            switch (_dice.Next(10))
            {
                case < 6:
                    var from = Position;
                    return new Outgoing(GameOp.Move).Bool(true).Vec3(from).Vec3(Anywhere());
                case < 9:
                    var foe = crowd[_dice.Next(crowd.Length)];
                    return new Outgoing(GameOp.BasicAttack).I32(foe == this ? crowd[0].Id : foe.Id);
                default:
                    return new Outgoing(GameOp.NormalChat).I32(Chat.AllChat).Str($"{account} says hello");
            }
        }

        private int Id => id;

        private async Task Read()
        {
            while (await Next(Link!) is { } opcode)
            {
                if (opcode == ProbeOpcode)
                    _probed.TrySetResult();
            }
            _probed.TrySetCanceled();
        }
    }
}
