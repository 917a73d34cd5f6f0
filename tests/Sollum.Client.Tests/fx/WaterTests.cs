/*
 * Walks the hero into the lake and out again, checking that standing in water makes rings and that
 * only moving throws up drops.
 */
namespace Sollum.Client.Tests;

public sealed class WaterTests
{
    [Scenario(Window = true)]
    public void Wading_into_the_lake_rings_the_water_and_each_step_splashes()
    {
        using var game = new Game().Still().ToWorld();
        var me = MainPlayer.Instance!;
        var water = SuEtkilesimi.Ornek!;
        game.StandAt(74, 52);
        game.Until(() => SuEtkilesimi.SudaMi(me));
        game.Until(() => water.Halkalar.ParticleCount > 0, seconds: 3);
        // Rings have appeared but the hero has not taken a step, so there must be no drops yet.
        Assert.Equal(0, water.Damlalar.ParticleCount);
        game.Run(2); // the teleport's flash ends

        var camera = SmoothLookAt.instance!;
        (camera.minDistance, camera.maxDistance, camera.yDeg) = (6, 6, 35);
        game.KeyDown(Key.W);
        game.Until(() => water.Damlalar.ParticleCount > 0, seconds: 3);
        game.Run(0.3);
        game.Picture("water-wading");
        game.KeyUp(Key.W);

        // Dry ground, where the wading state must clear.
        game.StandAt(112, 102);
        game.Until(() => !SuEtkilesimi.SudaMi(me));
    }
}
