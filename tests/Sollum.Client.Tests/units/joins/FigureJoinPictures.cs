using Sollum.ContentBuilder;
using Sollum.Sandbox;

namespace Sollum.Client.Tests;

public sealed class FigureJoinPictures
{
    [Scenario(Window = true)]
    public void Thirty_players_and_the_townsfolk_are_drawn_each_in_one_skinned_draw()
    {
        using var game = new Game();
        game.Resize(1280, 720);
        game.ToWorld();
        game.With<Bots>(bots =>
        {
            var town = StarterZones.Town;
            for (var i = 0; i < 30; i++)
            {
                var spot = town.Spawn.Step(i % 6 * 2.5f - 6, i / 6 * 1.5f + 1);
                var hero = Hero.All[i % Hero.All.Count];
                var character = new Character
                {
                    Name = $"Crowd{i}",
                    Race = (byte)hero.Body.Race,
                    Class = (byte)hero.Class,
                    Level = (byte)(1 + 2 * i),
                };
                bots.Add(character, (byte)hero.Body.Nation, town.Id, town.Ground(spot.X, spot.Z));
            }
        });
        game.Until(() => UnitController.instance!.UnitCount >= 30 + StarterZones.Town.Npcs.Length);
        game.Run(3);
        game.Picture("town-crowd");
        // Each body, head, hair and piece of armour is a part of its own, and they look alike.
        Assert.InRange(DrawStats.LastFrame.SkinnedMeshes, 1, UnitController.instance!.UnitCount + 1);
    }
}
