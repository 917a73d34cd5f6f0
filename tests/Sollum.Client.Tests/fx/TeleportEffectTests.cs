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
        ground.Transform.Position = new(0, -0.05f, 0);

        var leaving = IsinlanmaEfekti.OynatAyrilis(new(-2.2f, 0, 0), ostrelMu: true)!;
        var landing = IsinlanmaEfekti.Oynat(new(2.2f, 0, 0), ostrelMu: false)!;
        Assert.NotSame(leaving.Object, landing.Object);
        var flash = leaving.Object.Find<MeshRenderer>("Flash")!.Material!;
        var rings = new[] { "Halka0", "Halka1" }.Select(n => landing.Object.Find<Transform>(n)!.Object).ToArray();
        Assert.Equal(0, flash.GetFloat("_Intensity"));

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
}
