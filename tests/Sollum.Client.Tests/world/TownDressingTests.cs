namespace Sollum.Client.Tests;

/// <summary>What the town's scenery does by itself: the forge's sparks and the drifting sky.</summary>
public sealed class TownDressingTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void The_smithys_forge_throws_sparks_when_the_smith_strikes()
    {
        var forge = Scenes.Find<BlacksmithBehaviour>()!;
        var sparks = forge.ForgingFx!;
        Assert.Equal("forge sparks", sparks.Object.Name);

        sparks.Stop(clear: true);
        Assert.False(sparks.IsAlive);
        forge.PlayForgingFX();
        _game.Until(() => sparks.ParticleCount > 0);

        _game.StandAt(99, 110);
        SmoothLookAt.instance!.xDeg = 300;
        _game.Run(1);
        _game.Picture("world-smithy-forge");
    }

    [Scenario(Window = true)]
    public void The_sky_turns_slowly_with_the_games_time()
    {
        var sky = Lighting.Current.Sky!;
        var before = sky.GetFloat("_Rotation");
        _game.Until(() => sky.GetFloat("_Rotation") > before + 1);
        Assert.Equal(Time.Scaled * 0.5f, sky.GetFloat("_Rotation"), 0.01f);

        _game.StandAt(112, 100);
        (SmoothLookAt.instance!.xDeg, SmoothLookAt.instance.yDeg) = (0, 8);
        _game.Run(1);
        _game.Picture("world-sky");
    }
}
