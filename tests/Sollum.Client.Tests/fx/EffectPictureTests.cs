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

        var effects = KorumaliKaynak
            .LoadAll<Template>("UxVurezeZodi/Fx")
            .ToLookup(effect => effect.Name.Contains("Damage") || effect.Name.Contains("Hit"));
        var shown = Play(effects[false], height: 0, z: 7, spacing: 5);
        game.Run(0.5);
        shown.AddRange(Play(effects[true].Take(8), height: 1, z: 0, spacing: 3));
        shown.AddRange(Play(effects[true].Skip(8), height: 1, z: -3.5f, spacing: 3.2f));
        game.Run(0.12);
        game.Picture("unit-effects");

        IEnumerable<string> Alive() =>
            shown.Where(e => e.GetAllInSubtree<ParticleEmitter>().Any(p => p.IsPlaying)).Select(e => e.Name);
        Assert.Equal(shown.Select(effect => effect.Name), Alive());
        game.Run(3);
        Assert.Equal(["FX_Genie(Clone)", "FX_Sleep(Clone)"], Alive().Order());
    }

    private static List<SceneObject> Play(IEnumerable<Template> row, float height, float z, float spacing) =>
        [
            .. row.Select(
                (effect, i) => effect.Clone(new(spacing * (i - (row.Count() - 1) / 2f), height, z), Quaternion.Identity)
            ),
        ];
}
