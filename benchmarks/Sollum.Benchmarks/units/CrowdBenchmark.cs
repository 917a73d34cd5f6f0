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

    private readonly List<Avatar> _crowd = [];
    private readonly Random _chance = new(1);
    private FrameTimer _frame = null!;

    public string Group => "crowd";

    public void Run(Figures figures)
    {
        using var game = new Game().ToWorld();
        _frame = new FrameTimer(game);
        game.Server.Locked(() => game.Server.Feature<World>().IsStill = true);

        var with300 = MillisecondsWith(game, 300);
        var idleBytes = IdleBytes(game);
        var with600 = MillisecondsWith(game, 600);

        figures.Report("update_300_ms", with300);
        figures.Report("growth_600_vs_300", with600 / with300);
        figures.Report("idle_bytes_per_frame", idleBytes);
    }

    private double MillisecondsWith(Game game, int players)
    {
        game.Server.Locked(() =>
        {
            while (_crowd.Count < players)
                _crowd.Add(AddPlayer(game.Server));
        });
        game.Until(() => UnitController.instance!.UnitCount >= players);

        var times = Enumerable.Range(0, 1500).Select(frame => BusyFrame(game, frame)).ToList();
        return Figures.Median(times.TakeLast(501));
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
