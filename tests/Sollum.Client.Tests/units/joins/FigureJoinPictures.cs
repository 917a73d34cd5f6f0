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
        game.With<Bots>(bots => Onlookers.Gather(bots, StarterZones.Town));
        game.Until(() => UnitController.instance!.UnitCount >= Onlookers.Count + StarterZones.Town.Npcs.Length);
        game.Run(3);
        game.Picture("town-crowd");
        // Each body, head, hair and piece of armour is a part of its own, and they look alike.
        Assert.InRange(DrawStats.LastFrame.SkinnedMeshes, 1, UnitController.instance!.UnitCount + 1);
    }
}
