using Sollum.Client;
using Sollum.Client.Tests;
using Sollum.ContentBuilder;
using Sollum.Sandbox;

namespace Sollum.Benchmarks;

/// <summary>The whole client's frame, without drawing, in a town full of dressed players who run about.</summary>
internal sealed class CrowdBenchmark : IBenchmark
{
    // A running player reports every 0.35 s.
    private const int FramesBetweenReports = 17;
    private const float CrowdRadius = 40;

    // Until the newcomers are dressed, and their bounds frozen.
    private const int WarmFrames = 999;
    private const int MeasuredFrames = 501;

    private readonly List<Avatar> _crowd = [];
    private readonly Random _chance = new(1);
    private FrameTimer _frame = null!;

    public string Group => "crowd";

    // A crowd's frame reads more memory than the caches hold, so it is slowed by whatever else the machine runs, for
    // seconds or a whole run, and the more so the larger the crowd. Each count's fastest run shows the client's own
    // cost.
    public int Runs => 5;

    public void Run(Figures figures)
    {
        using var game = new Game().ToWorld();
        _frame = new FrameTimer(game);
        game.Server.Locked(() => game.Server.Feature<World>().IsStill = true);

        figures.Report("update_300_ms", MillisecondsWith(game, 300));
        figures.Report("idle_bytes_per_frame", IdleBytes(game));
        figures.Report("update_600_ms", MillisecondsWith(game, 600));
    }

    public void Combine(IReadOnlyList<IReadOnlyDictionary<string, double>> runs, Figures figures)
    {
        var (fastest300, fastest600) = (runs.Min(run => run["update_300_ms"]), runs.Min(run => run["update_600_ms"]));
        figures.Report("update_300_ms", fastest300);
        figures.Report("growth_600_vs_300", fastest600 / fastest300);
        figures.Report("idle_bytes_per_frame", runs.Max(run => run["idle_bytes_per_frame"]));
    }

    private double MillisecondsWith(Game game, int players)
    {
        game.Server.Locked(() =>
        {
            while (_crowd.Count < players)
                _crowd.Add(AddPlayer(game.Server));
        });
        game.Until(() => UnitController.instance!.UnitCount >= players);
        for (var frame = 0; frame < WarmFrames; frame++)
            BusyFrame(game, frame);

        // The newcomers, and the sandbox's and the harness's garbage, fill the heap's oldest generation. Its
        // collection marks the whole heap beside the main thread for seconds, and would fall into the frames of one
        // count and not of the other.
        Figures.Settle();
        var times = Enumerable.Range(WarmFrames, MeasuredFrames).Select(frame => BusyFrame(game, frame)).ToList();
        return Figures.Median(times);
    }

    private double BusyFrame(Game game, int frame)
    {
        game.Server.Locked(() =>
        {
            for (var i = frame % FramesBetweenReports; i < _crowd.Count; i += FramesBetweenReports)
                World.Walk(_crowd[i], _crowd[i].Destination ?? Anywhere());
        });
        game.Step();
        return _frame.Milliseconds;
    }

    // The crowd runs on to where it was last sent.
    private double IdleBytes(Game game) =>
        Enumerable
            .Range(0, 150)
            .Average(_ =>
            {
                game.Step();
                return _frame.Bytes;
            });

    private Avatar AddPlayer(SandboxServer server)
    {
        var hero = Hero.All[_crowd.Count % Hero.All.Count];
        var character = new Character
        {
            Name = $"Player{_crowd.Count}",
            Race = (byte)hero.Body.Race,
            Class = (byte)hero.Class,
            Level = (byte)_chance.Next(1, 60),
        };
        return server.Feature<Bots>().Add(character, (byte)hero.Body.Nation, StarterZones.Town.Id, Anywhere());
    }

    private Vector3 Anywhere()
    {
        var heading = StarterZones.Town.Spawn with { Yaw = _chance.Next(360) };
        var spot = heading.Step(0, CrowdRadius * MathF.Sqrt(_chance.NextSingle()));
        return StarterZones.Town.Ground(spot.X, spot.Z);
    }
}
