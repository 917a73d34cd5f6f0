namespace Sollum.Client.Tests;

/// <summary>What the town's scenery does by itself: the forge's sparks and the drifting sky.</summary>
public sealed class TownDressingTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();

    public void Dispose() => _game.Dispose();

    private void LookFrom(float x, float z, float yaw, float pitch, float distance = 12)
    {
        _game.StandAt(x, z);
        var camera = SmoothLookAt.instance!;
        (camera.xDeg, camera.yDeg, camera.desiredDistance) = (yaw, pitch, distance);
        _game.Run(1.5f);
    }

    [Scenario(Window = true)]
    public void The_forges_trip_hammer_throws_sparks_at_each_blow_and_rings_for_a_player_at_the_anvil()
    {
        var forge = Scenes.Find<BlacksmithBehaviour>()!;
        var sparks = forge._forgingFx!;
        var fireBack = forge.Get<MeshRenderer>()!.OwnMaterial!;
        var (dark, bright) = (forge.Get<SwitchBackground>()!.dark, forge.Get<SwitchBackground>()!.bright);
        var iron = forge.Get<ShaderChanger>()!.materials[0];

        _game.Until(() => sparks.ParticleCount > 0);
        var firstBlow = Time.Scaled;
        Assert.Same(bright, fireBack.GetTexture("_MainTex"));
        Assert.Equal("Sollum/Additive", iron.Shader.Name);
        _game.Until(() => fireBack.GetTexture("_MainTex") == dark && !sparks.IsAlive);
        _game.Until(() => sparks.ParticleCount > 0);
        Assert.Equal(2, Time.Scaled - firstBlow, 0.05f);

        Assert.False(forge.PlaySound);
        var anvil = Scenes.Find<MagicAnvilInteractable>()!.Transform.Position;
        _game.StandAt(anvil.X + 1.5f, anvil.Z);
        _game.Until(() => forge.PlaySound);
        _game.StandAt(112, 100);
        _game.Until(() => !forge.PlaySound);

        LookFrom(90.8f, 104.8f, yaw: 10, pitch: 22, distance: 5);
        _game.Until(() => !sparks.IsAlive);
        _game.Until(() => sparks.ParticleCount > 0);
        _game.Run(0.15f);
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
