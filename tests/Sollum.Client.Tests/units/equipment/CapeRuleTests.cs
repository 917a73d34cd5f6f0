/*
 * Checks the rules of the cape: how far its cloth may travel, the animation setting, the sharing
 * of materials and the cutting of a symbol from an atlas. The scenarios make a Stage first and
 * need no player. Preview builds a small cape from two Sheets, a Cloth and a WindZone, and the
 * tests read those parts back after a change of setting or symbol.
 */
namespace Sollum.Client.Tests;

public sealed class CapeRuleTests
{
    /// <summary>
    /// The height runs from 0 at the hem to 1 at the top. From 0.9 up nothing moves, and below that
    /// the travel grows to 0.16 at the hem.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0.9f, 0)]
    [InlineData(0.85f, 0.0325f)]
    [InlineData(0, 0.16f)]
    public void The_plainer_cloth_pins_the_top_and_frees_the_hem(float height, float travel) =>
        Assert.Equal(travel, CapeBehaviour.TravelAt(height), 4);

    /// <summary>
    /// A stored value outside 0 to 2 is brought to the nearer end: 7 is read as 2, and -3 as 0.
    /// </summary>
    [Scenarios]
    [InlineData(7, 2)]
    [InlineData(-3, 0)]
    [InlineData(1, 1)]
    public void The_stored_cape_animation_is_read_within_its_range(int stored, int mode)
    {
        using var stage = new Stage();
        PlayerManager.SetInt(CapeBehaviour.AnimasyonAnahtari, stored);
        Assert.Equal(mode, CapeBehaviour.AnimasyonModu);
    }

    [Scenario]
    public void A_preview_cape_lets_its_cloth_and_wind_follow_the_animation_setting()
    {
        using var stage = new Stage();
        var cape = Preview();
        var wind = cape._clothWindZone!;

        // Mode 1 keeps the cloth but calms the wind from the 2 that Preview gives it to 0.6. The
        // choice is also stored, as the last check of this group shows.
        CapeBehaviour.AnimasyonModunuAyarla(1);
        Assert.Equal((true, true), (cape._cloth!.Enabled, wind.Object.IsActiveSelf));
        Assert.Equal(0.6f, wind.Main, 5);
        Assert.True(Vector3.Distance(new(0.14f, -0.21f, 0.105f), cape._cloth.Settings.ExternalAcceleration) < 1e-5f);
        Assert.Equal(1, PlayerManager.GetInt(CapeBehaviour.AnimasyonAnahtari));

        CapeBehaviour.AnimasyonModunuAyarla(2);
        Assert.Equal((false, false), (cape._cloth.Enabled, wind.Object.IsActiveSelf));

        // Coming back to mode 0 must restore the full wind of 2, so the first strength has to be
        // remembered and not worked out from the 0.6.
        CapeBehaviour.AnimasyonModunuAyarla(0);
        Assert.Equal((true, 2f), (cape._cloth.Enabled, wind.Main));
        // The plainer cloth pins the top row of the sheet and lets the hem travel.
        Assert.Equal((0f, 0.16f), (cape._cloth.Coefficients[0].MaxDistance, cape._cloth.Coefficients[^1].MaxDistance));
    }

    [Scenario]
    public void Capes_share_one_material_for_each_look_and_replace_one_that_was_destroyed()
    {
        using var stage = new Stage();
        var (first, second) = (new Texture(4, 4), new Texture(4, 4));
        var template = new Material(Shader.Lit) { Name = "pelerin", Texture = first };

        // When the template already has the wanted texture it is returned itself, and no copy is
        // made.
        Assert.Same(template, CapeBehaviour.OrtakDokuMateryaliAl(template, first));
        var shared = CapeBehaviour.OrtakDokuMateryaliAl(template, second)!;
        Assert.Equal(("pelerin_SharedCache", second), (shared.Name, shared.Texture));
        Assert.Same(shared, CapeBehaviour.OrtakDokuMateryaliAl(template, second));
        // A destroyed material must not be handed out again, so the same request now has to give a
        // new one.
        shared.DestroyNow();
        Assert.NotSame(shared, CapeBehaviour.OrtakDokuMateryaliAl(template, second));

        var atlas = new Texture(256, 128);
        var symbol = CapeBehaviour.OrtakSembolMateryaliAl(template, atlas, 0.25f, 0.5f, 0.5f, 0)!;
        Assert.Equal((new Vector2(0.25f, 0.5f), new Vector2(0.5f, 0)), (symbol.TextureScale, symbol.TextureOffset));
        // A difference as small as 0.00000001 in the scale still finds the same material, while
        // 0.2501 counts as another rectangle.
        Assert.Same(symbol, CapeBehaviour.OrtakSembolMateryaliAl(template, atlas, 0.25000001f, 0.5f, 0.5f, 0));
        Assert.NotSame(symbol, CapeBehaviour.OrtakSembolMateryaliAl(template, atlas, 0.2501f, 0.5f, 0.5f, 0));
    }

    [Scenario]
    public void A_symbol_from_an_atlas_shows_its_own_rectangle_and_none_hides_the_patch()
    {
        using var stage = new Stage();
        var cape = Preview();
        var atlas = new Texture(256, 128);

        // The sprite covers 64 by 64 pixels of a 256 by 128 atlas, from (64, 32). That makes a
        // scale of 64/256 = 0.25 and 64/128 = 0.5, and an offset of 64/256 = 0.25 and 32/128 =
        // 0.25.
        cape.SetSymbol(new Sprite(atlas, new Rect(64, 32, 64, 64)));
        var patch = cape._symbolSkinnedMesh!;
        Assert.True(patch.Object.IsActiveSelf);
        Assert.Equal(
            (atlas, new Vector2(0.25f, 0.5f), new Vector2(0.25f, 0.25f)),
            (patch.Materials[0]!.Texture, patch.Materials[0]!.TextureScale, patch.Materials[0]!.TextureOffset)
        );

        cape.SetSymbol(null);
        Assert.False(patch.Object.IsActiveSelf);
    }

    // A cape with no wearer, as the shops and the character creation show: its own cloth serves as the plainer one.
    private static CapeBehaviour Preview()
    {
        var root = new SceneObject("cape");
        var bone = new SceneObject("bone", root);
        var sheet = Sheet(root, "Cape", bone);
        var symbol = Sheet(root, "Symbol", bone);
        // One coefficient for each vertex, in the order of the mesh.
        var cloth = sheet.Object.Add(new Cloth { Coefficients = new ClothCoefficient[sheet.Mesh!.VertexCount] });
        var wind = new SceneObject("wind", root).Add(new WindZone { Main = 2 });
        // The parts are made first and set in the initialiser, so the behaviour has them all by
        // the time it is added.
        return root.Add(
            new CapeBehaviour
            {
                _capeSkinnedMesh = sheet,
                _symbolSkinnedMesh = symbol,
                _cloth = cloth,
                _clothWindZone = wind,
            }
        );
    }

    /// <summary>
    /// Makes a square of two triangles, hung on a single bone.
    /// </summary>
    private static SkinnedRenderer Sheet(SceneObject parent, string name, SceneObject bone)
    {
        // The top edge comes first and the hem last. The check of the first and last cloth
        // coefficients relies on this order.
        Vector3[] positions = [new(0, 0, 0), new(1, 0, 0), new(0, -1, 0), new(1, -1, 0)];
        var mesh = new Mesh(name)
        {
            Positions = positions,
            Indices = [0, 1, 2, 1, 3, 2],
            Weights = [.. positions.Select(_ => new BoneWeights(0))],
            BindPoses = [Matrix4x4.Identity],
        };
        return new SceneObject(name, parent).Add(
            new SkinnedRenderer
            {
                Mesh = mesh,
                Bones = [bone.Transform],
                Material = new Material(Shader.Lit) { Name = name },
            }
        );
    }
}
