using Sollum.Client;
using Sollum.Client.Tests;
using Sollum.ContentBuilder;
using Sollum.Sandbox;

namespace Sollum.Benchmarks;

/// <summary>The whole game at 1280 × 720 in each starter zone, with 30 players in view; and the changes between them.</summary>
internal sealed class ZonesBenchmark : IBenchmark
{
    public string Group => "zones";

    public void Run(Figures figures)
    {
        using var game = new Game();
        game.OpenWindow();
        game.Resize(1280, 720);
        game.ToWorld();
        foreach (var zone in StarterZones.All.Reverse())
        {
            figures.Report($"change_to_{zone.Id}_ms", Figures.MillisecondsOnce(() => game.TravelTo(zone)));
            game.With<Bots>(bots => Gather(bots, zone));
            game.Run(2);
            game.DrawsEveryFrame = true;
            figures.Report($"frame_in_{zone.Id}_ms", Figures.Milliseconds(() => game.Step(), runs: 100));
            figures.Report($"triangles_in_{zone.Id}", DrawStats.LastFrame.Triangles);
            game.DrawsEveryFrame = false;
        }

        var before = MegabytesAfter(game, changes: 4);
        figures.Report("growth_in_20_changes_mb", MegabytesAfter(game, changes: 20) - before);
    }

    /// <summary>Puts 30 dressed players of every class and level in front of the zone's spawn point.</summary>
    internal static void Gather(Bots bots, ZonePlan zone) => Onlookers.Gather(bots, zone);

    private static double MegabytesAfter(Game game, int changes)
    {
        for (var i = 0; i < changes; i++)
            game.TravelTo(i % 2 == 0 ? StarterZones.Meadows : StarterZones.Town).Capture();
        return Figures.ManagedBytes() / 1e6;
    }
}
