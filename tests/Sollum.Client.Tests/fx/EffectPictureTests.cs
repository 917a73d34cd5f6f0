/*
 * Shows the effects of the real content in a window, takes pictures of them and checks that they
 * end. One test lays unit effects out in rows with Play and asks which still have a playing
 * emitter; the other clones two PcFx templates and expects them to destroy themselves. Both
 * advance the game in short runs, so that the pictures fall while the effects are alive and the
 * last checks after their end.
 */
namespace Sollum.Client.Tests;

public sealed class EffectPictureTests
{
    [Scenario(Window = true)]
    public void Every_unit_effect_shows_and_then_ends()
    {
        using var game = new Game().WithContentOnly();
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        camera.Transform.Position = new(0, 13, -10);
        camera.Transform.LookAt(new(0, 0, 2));
        var ground = MeshRenderer.Create(
            "Ground",
            Mesh.Cube,
            new Material(Shader.Unlit) { Color = Color.Rgb(0x5E8040) }
        );
        ground.Transform.LocalScale = new(200, 0.1f, 200);

        // The key is true for names with "Damage" or "Hit". Those are cloned 0.5 s after the
        // others, only 0.12 s before the picture, because the check below wants every effect still
        // playing.
        var effects = KorumaliKaynak
            .LoadAll<Template>("UxVurezeZodi/Fx")
            .ToLookup(effect => effect.Name.Contains("Damage") || effect.Name.Contains("Hit"));
        var shown = Play(effects[false], height: 0, z: 7, spacing: 5);
        game.Run(0.5);
        shown.AddRange(Play(effects[true].Take(8), height: 1, z: 0, spacing: 3));
        shown.AddRange(Play(effects[true].Skip(8), height: 1, z: -3.5f, spacing: 3.2f));
        game.Run(0.12);
        game.Picture("unit-effects");

        // A local function, so each call looks at the emitters anew.
        IEnumerable<string> Alive() =>
            shown.Where(e => e.GetAllInSubtree<ParticleEmitter>().Any(p => p.IsPlaying)).Select(e => e.Name);
        Assert.Equal(shown.Select(effect => effect.Name), Alive());
        game.Run(3);
        // These two still play after three seconds; Order makes the comparison independent of
        // their place in the rows.
        Assert.Equal(["FX_Genie(Clone)", "FX_Sleep(Clone)"], Alive().Order());
    }

    [Scenario(Window = true)]
    public void The_effects_of_effect_files_show_and_end_on_time()
    {
        using var game = new Game().WithContentOnly();
        GameShaders.Register();
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        camera.Transform.Position = new(0, 4, -7);
        camera.Transform.LookAt(new(0, 0.8f, 0));
        var ground = MeshRenderer.Create(
            "Ground",
            Mesh.Cube,
            new Material(Shader.Unlit) { Color = Color.Rgb(0x40583A) }
        );
        ground.Transform.LocalScale = new(200, 0.1f, 200);
        // Half the slab's thickness of 0.1 down, so that its top lies at height 0, where the
        // effects stand.
        ground.Transform.Position = new(0, -0.05f, 0);

        SceneObject[] shown =
        [
            PcFx.Sablon("ability_rwcast", 0.5f, 1)!.Clone(new(-2, 0, 0), Quaternion.Identity),
            PcFx.Sablon("ability_rw62", 1, 1)!.Clone(new(2, 0, 0), Quaternion.Identity),
        ];
        game.Run(0.1);
        game.Picture("effect-files-early");
        game.Run(0.3);
        game.Picture("effect-files");
        Assert.All(shown, effect => Assert.False(effect.IsDestroyed));
        game.Run(1.5);
        Assert.All(shown, effect => Assert.True(effect.IsDestroyed));
    }

    /// <summary>
    /// Centres the row on x = 0: four effects with spacing 3 stand at -4.5, -1.5, 1.5 and 4.5.
    /// </summary>
    private static List<SceneObject> Play(IEnumerable<Template> row, float height, float z, float spacing) =>
        [
            .. row.Select(
                (effect, i) => effect.Clone(new(spacing * (i - (row.Count() - 1) / 2f), height, z), Quaternion.Identity)
            ),
        ];
}
