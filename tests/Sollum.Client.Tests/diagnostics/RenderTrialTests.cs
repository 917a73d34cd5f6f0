/*
 * Checks that entering the world switches off a depth texture that nothing visible reads, and that
 * the depth keywords are taken from a particle material used by a shadow plane. IsinmaDenemeleri
 * keeps the counts and the status text that are compared here, and destroying it must give the
 * material its keywords back.
 */
namespace Sollum.Client.Tests;

public sealed class RenderTrialTests
{
    [Scenario]
    public void In_the_world_the_depth_is_off_while_nothing_visible_reads_it_and_shadow_planes_lose_soft_particles()
    {
        using var game = new Game().Still().ToWorld();
        Assert.Equal(
            "[DENEME] kare yakalama yalniz iOS tani derlemesinde",
            IsinmaDenemeleri.Komut(["/deneme", "kare"])
        );
        var shared = new Material(Shader.Particle);
        shared.SetKeyword("SOFTPART_ON", true);
        shared.SetKeyword("DEPTHGLOW_ON", true);
        // Both renderers carry the one material, yet each count below comes to 1.
        MeshRenderer.Create("Shadow_plane_oak", Mesh.Quad, shared);
        MeshRenderer.Create("smoke", Mesh.Quad, shared);
        game.Run(1.1);

        // Nothing is drawn without a window, so nothing is seen that reads the depth.
        Assert.Equal(DepthTextureOption.Off, Camera.Main!.DepthTexture);
        Assert.False(shared.HasKeyword("SOFTPART_ON"));
        Assert.False(shared.HasKeyword("DEPTHGLOW_ON"));
        Assert.Equal((1, 1), (IsinmaDenemeleri.GolgeSayisi, IsinmaDenemeleri.PariltiSayisi));
        Assert.Contains(" golge=1(1) parilti=1(1) ", IsinmaDenemeleri.Durum());
        Assert.Contains("kameraDerinlik=Off akilliAcik%=0 ", IsinmaDenemeleri.Durum());

        // A value set from outside must survive the next two steps.
        Camera.Main.DepthTexture = DepthTextureOption.On;
        game.Step(2);
        Assert.Equal(DepthTextureOption.On, Camera.Main.DepthTexture);

        // DestroyNow acts at once, so the keywords can be checked without another step.
        Scenes.Find<IsinmaDenemeleri>()!.Object.DestroyNow();
        Assert.True(shared.HasKeyword("SOFTPART_ON") && shared.HasKeyword("DEPTHGLOW_ON"));
    }
}
