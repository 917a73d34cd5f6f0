/*
 * Checks the scenery of the town that moves or changes without any order from the server: forge,
 * sky, fountain crystal, banner and lake mist. Each scenario starts in a fresh town, finds its
 * component in the scene and compares its state with the game's scaled time or the camera's angle.
 * LookFrom then places player and camera for the pictures, after the numbers have been checked or,
 * for the banner, before each check.
 */
namespace Sollum.Client.Tests;

/// <summary>What the town's scenery does by itself: the forge's sparks and the drifting sky.</summary>
public sealed class TownDressingTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Moves the player as well as the camera, since the view is given as angles and a distance
    /// from him. The run of 1.5 seconds gives the camera time to reach the wanted distance.
    /// </summary>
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
        // The iron must wear the very material that the shader changer holds, or a change of
        // shader there would not show on it.
        Assert.Same(iron, forge.Object.FindDeep("forge iron")!.Get<MeshRenderer>()!.Material);

        _game.Until(() => sparks.ParticleCount > 0);
        var firstBlow = Time.Scaled;
        Assert.Same(bright, fireBack.GetTexture("_MainTex"));
        Assert.Equal("Sollum/Additive", iron.Shader.Name);
        // Waits for the glow and the sparks to end. Without this pause the next wait would be met
        // by the particles of the first blow.
        _game.Until(() => fireBack.GetTexture("_MainTex") == dark && !sparks.IsAlive);
        _game.Until(() => sparks.ParticleCount > 0);
        // Measured from spark to spark, the blows come two seconds apart, with 0.05 allowed for
        // the length of a frame.
        Assert.Equal(2, Time.Scaled - firstBlow, 0.05f);

        Assert.NotNull(forge._audioClip);
        Assert.False(forge.PlaySound);
        var anvil = Scenes.Find<MagicAnvilInteractable>()!.Transform.Position;
        _game.StandAt(anvil.X + 1.5f, anvil.Z);
        _game.Until(() => forge.PlaySound);
        _game.StandAt(112, 100);
        _game.Until(() => !forge.PlaySound);

        LookFrom(90.8f, 104.8f, yaw: 10, pitch: 22, distance: 5);
        // Lets the current sparks die and catches the start of the next blow, so that the picture
        // 0.15 seconds later shows them in flight.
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
        // The angle follows from the scaled time alone, half a degree a second, so the 20 seconds
        // between the two pictures turn the sky by 10 degrees.
        Assert.Equal(Time.Scaled * 0.5f, sky.GetFloat("_Rotation"), 0.01f);

        LookFrom(112, 100, yaw: 0, pitch: -25);
        _game.Picture("world-sky-1");
        _game.Run(20);
        _game.Picture("world-sky-2");
    }

    [Scenario(Window = true)]
    public void The_fountains_crystal_is_drawn_without_a_renderer_and_turns_twenty_degrees_a_second()
    {
        var crystal = Scenes.Find<CustomMeshRenderer>()!;
        Assert.Null(crystal.Get<MeshRenderer>());
        Assert.Equal("fountain crystal", crystal._mesh!.Name);

        var before = crystal.Transform.Angles.Y;
        var start = Time.Scaled;
        _game.Run(1);
        // Uses the time that really passed, as a run need not last exactly one second. The
        // remainder handles a full turn: from 350, one second leads to 370, which reads 10.
        Assert.Equal((before + 20 * (Time.Scaled - start)) % 360, crystal.Transform.Angles.Y, 0.01f);

        LookFrom(107.5f, 106.5f, yaw: 18, pitch: 2, distance: 5);
        _game.Picture("world-fountain-crystal");
    }

    [Scenario(Window = true)]
    public void The_square_banner_stands_up_and_turns_against_the_camera()
    {
        var banner = Scenes.Find<RotateTowardsCamera>()!;
        var pole = banner.Transform.Parent!;
        foreach (var (yaw, picture) in new[] { (40f, "world-banner-1"), (100f, "world-banner-2") })
        {
            LookFrom(111, 91, yaw, pitch: 6, distance: 10);
            var camera = Camera.Main!.Transform.Angles.Y;
            // The 90 degrees about X stand the banner up. Its yaw is local to the pole, so the
            // camera's yaw is taken from the pole's: a pole at 0 and a camera at 40 give -40.
            var expected = Rotation.Euler(90, pole.Angles.Y - camera, 0);
            Assert.True(
                Math.Abs(Quaternion.Dot(expected, banner.Transform.LocalRotation)) > 0.9999f,
                $"camera {camera}: {banner.Transform.LocalAngles}"
            );
            _game.Picture(picture);
        }
    }

    [Scenario(Window = true)]
    public void Mist_lies_over_the_lake_in_sheets_stacked_round_its_height()
    {
        var mist = Scenes.Find<CloudsVolume>()!;
        _game.Step();
        var height = mist.Transform.Position.Y;
        Assert.Equal(height, mist.cloudsMaterial!.GetFloat("_cloudsPosition"));
        Assert.Equal(10, mist.matrices.Count);
        Assert.Equal(height + 0.75f, mist.matrices[0].Translation.Y, 0.001f);
        // Ten sheets have nine gaps: from 0.75 above to 0.6 below is 1.35, or 0.15 for each gap.
        Assert.Equal(height - 0.6f, mist.matrices[^1].Translation.Y, 0.001f);

        LookFrom(100, 50, yaw: 255, pitch: 14);
        _game.Picture("world-lake-mist");
    }
}
