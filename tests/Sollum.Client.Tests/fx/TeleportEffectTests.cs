/*
 * Steps teleport effects through time and checks their state at chosen moments: first the flashes
 * of a departure and an arrival, then the drop that lowers a player onto the landing point. Both
 * tests load content without entering the world, so they register the shaders and build the
 * objects they need themselves. The times passed to Run add up, so changing one shifts every check
 * after it.
 */
namespace Sollum.Client.Tests;

public sealed class TeleportEffectTests
{
    [Scenario(Window = true)]
    public void A_departure_and_an_arrival_flash_in_their_nations_colours_and_end_on_time()
    {
        using var game = new Game().WithContentOnly();
        GameShaders.Register();
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        camera.Transform.Position = new(0, 4, -8);
        camera.Transform.LookAt(new(0, 1.2f, 0));
        var ground = MeshRenderer.Create(
            "Ground",
            Mesh.Cube,
            new Material(Shader.Unlit) { Color = Color.Rgb(0x3A4A5A) }
        );
        ground.Transform.LocalScale = new(200, 0.1f, 200);
        // Half of the 0.1 thickness lies above the centre, which puts the top at height 0, where
        // the effects stand.
        ground.Transform.Position = new(0, -0.05f, 0);

        var leaving = IsinlanmaEfekti.OynatAyrilis(new(-2.2f, 0, 0), ostrelMu: true)!;
        var landing = IsinlanmaEfekti.Oynat(new(2.2f, 0, 0), ostrelMu: false)!;
        // Two effects started back to back must not share one object, or the second would cut off
        // the first.
        Assert.NotSame(leaving.Object, landing.Object);
        var flash = leaving.Object.Find<MeshRenderer>("Flash")!.Material!;
        var rings = new[] { "Halka0", "Halka1" }.Select(n => landing.Object.Find<Transform>(n)!.Object).ToArray();
        Assert.Equal(0, flash.GetFloat("_Intensity"));

        // Checks fall at 0.14, 0.3, 0.5, 0.7, 0.86 and 1.66 seconds. The departure's flash is
        // still dark at 0.3, lit at 0.5 and destroyed by 0.7. The arrival's rings start one after
        // the other, the first is out by 0.86, and the whole is gone by 1.66.
        game.Run(0.14);
        Assert.Equal([true, false], rings.Select(r => r.IsActiveSelf));
        game.Run(0.16);
        Assert.Equal(0, flash.GetFloat("_Intensity"));
        Assert.Equal([true, true], rings.Select(r => r.IsActiveSelf));
        game.Picture("teleport");
        game.Run(0.2);
        Assert.InRange(flash.GetFloat("_Intensity"), 0.1f, 2.4f);
        game.Run(0.2);
        Assert.True(leaving.Object.IsDestroyed);
        game.Run(0.16);
        Assert.Equal([false, true], rings.Select(r => r.IsActiveSelf));
        Assert.False(landing.Object.IsDestroyed);
        game.Run(0.8);
        Assert.True(landing.Object.IsDestroyed);
    }

    [Scenario]
    public void A_landing_drop_falls_onto_its_point_and_a_second_one_lands_the_first_at_once()
    {
        using var game = new Game().WithContentOnly();
        GameShaders.Register();
        var player = PlayerBase.Layout().Get<PlayerBase>()!;
        player.Transform.Position = new(3, 0, 4);
        var mover = player.Object.GetOrAdd<CharacterController>();

        IsinlanmaDususu.Baslat(player);
        Assert.Equal(new Vector3(3, IsinlanmaDususu.YUKSEKLIK, 4), player.Transform.Position);
        // The character controller is off during the fall and must be on again after landing.
        Assert.False(mover.Enabled);
        game.Run(0.3);
        Assert.InRange(player.Transform.Position.Y, 0.1f, IsinlanmaDususu.YUKSEKLIK - 0.1f);

        // Restarting in mid-fall finishes the first drop, which leaves its landing effect, and
        // starts again from the full height above the ground point. Measured from the current
        // height instead, the player would end up above 0.
        IsinlanmaDususu.Baslat(player);
        Assert.Single(SceneObjects("IsinlanmaEfekti"));
        Assert.Equal(new Vector3(3, IsinlanmaDususu.YUKSEKLIK, 4), player.Transform.Position);
        game.Run(0.6);
        Assert.Equal(new Vector3(3, 0, 4), player.Transform.Position);
        // The first landing's effect is still playing 0.6 seconds on, so both are counted.
        Assert.Equal(2, SceneObjects("IsinlanmaEfekti").Count());
        Assert.True(mover.Enabled);
        Assert.Null(player.Object.Get<IsinlanmaDususu>());
    }

    private static IEnumerable<SceneObject> SceneObjects(string name) =>
        Scenes.AllRoots().Where(root => root.Name == name && !root.IsDestroyed);
}
