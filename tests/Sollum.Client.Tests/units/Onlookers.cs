using Sollum.ContentBuilder;
using Sollum.Sandbox;

namespace Sollum.Client.Tests;

/// <summary>The crowd in which a zone is looked at and measured: 30 players of every class and level.</summary>
public static class Onlookers
{
    public const int Count = 30;

    /// <summary>Puts the crowd, dressed, in rows of six in front of the zone's spawn point.</summary>
    public static void Gather(Bots bots, ZonePlan zone)
    {
        for (var i = 0; i < Count; i++)
        {
            var spot = zone.Spawn.Step(i % 6 * 2.5f - 6, i / 6 * 1.5f + 1);
            var hero = Hero.All[i % Hero.All.Count];
            var character = new Character
            {
                Name = $"Player{zone.Id}{i}",
                Race = (byte)hero.Body.Race,
                Class = (byte)hero.Class,
                Level = (byte)(1 + 2 * i),
            };
            bots.Add(character, (byte)hero.Body.Nation, zone.Id, zone.Ground(spot.X, spot.Z));
        }
    }
}
