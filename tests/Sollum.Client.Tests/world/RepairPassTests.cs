/*
 * Tests the passes that repair how a loaded zone looks and what it costs to draw: black lightmaps
 * and ambient light, solid flames, foreign shaders, culling and skinned bounds. Wall, Plain and
 * Bake build a scene with the defect, and Seen reads the middle pixel of the rendered picture;
 * tests without a window read materials, renderers and counters instead. Wall makes a new scene
 * active, so it comes before any change to Lighting.Current. Switches such as Etkin are static and
 * stay as the last step set them.
 */
using static Sollum.Client.MateryalOnarici;

namespace Sollum.Client.Tests;

/// <summary>Each pass is shown a wall that fills the screen and has its defect, and the picture is read before and after.</summary>
public sealed class RepairPassTests : IDisposable
{
    private readonly Game _game = new Game().WithContentOnly();

    /// <summary>
    /// The field initializer has already built the game by now, so the shaders are registered after
    /// it and before a test first uses one.
    /// </summary>
    public RepairPassTests() => GameShaders.Register();

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void An_object_baked_black_is_lit_by_the_sun_again()
    {
        var wall = Wall("Zone_30", new Material(Shader.Lit), "OBJ_potal_2005_ostr_01");
        Bake(wall, Color.Black);
        Assert.InRange(Seen().G, 0, 0.02f);

        KoyuLightmapAyirici.Kur();
        // The wall's scene was active before the pass was set up, so it is left and entered again
        // to give the pass a scene change to react to.
        Scenes.Active = Scenes.Create("elsewhere");
        Scenes.Active = wall.Object.Scene!;
        Assert.InRange(Seen().G, 0.5f, 1);
        _game.Run(11);
        Assert.True(_game.HasLogged("[LIGHTMAP] Zone_30: koyu pisirilmis 1 renderer"));
    }

    [Scenario(Window = true)]
    public void The_floor_lifts_dark_lightmaps_and_gives_them_back()
    {
        LightmapTabani.Kur();
        var source = Bake(Wall("Zone_5", new Material(Shader.Lit)), Color.Black);
        // The empty slot and the repeated texture are deliberate: the pass must step over the one
        // and make a single copy for the other.
        Lighting.Current.Lightmaps = [source, null, source];
        Device.MemoryMegabytes = 2048;
        // With 2048 megabytes of memory the floor is not applied and the wall stays black; with
        // 3000 it is.
        Assert.InRange(WithFloor(0.25f), 0, 0.02f);
        Device.MemoryMegabytes = 3000;
        Assert.InRange(WithFloor(0.25f), 0.47f, 0.53f);
        // The picture shows about twice the floor: 0.25 gives 0.5 and 0.1 gives 0.2. Coming down
        // from 0.5 also shows that the new floor is worked out from the source, not from the copy
        // already lifted.
        Assert.InRange(WithFloor(0.1f), 0.17f, 0.23f);
        var copy = Lighting.Current.Lightmaps[0]!;
        Assert.Same(copy, Lighting.Current.Lightmaps[2]);

        Assert.InRange(WithFloor(0), 0, 0.02f);
        // A floor of 0 brings the source back, and the copy must be destroyed with it or it would
        // go on holding memory.
        Assert.True(copy.IsDestroyed);

        float WithFloor(float floor)
        {
            LightmapTabani.TabanAyarla(floor);
            _game.Run(1);
            return Seen().G;
        }
    }

    [Scenarios(Window = true)]
    [InlineData("Zone_21", true)]
    [InlineData("Zone_5", false)]
    public void Black_ambient_light_is_replaced_where_the_table_has_the_zone(string zone, bool isListed)
    {
        Wall(zone, new Material(Shader.Lit));
        (Lighting.Current.AmbientMode, Lighting.Current.AmbientSky) = (AmbientMode.Flat, Color.Black);
        Assert.InRange(Seen().G, 0, 0.02f);

        OrtamIsigiOnarici.Kur();
        _game.Run(3);
        Assert.Equal(isListed, Seen().G > 0.5f);
        // One log entry is expected in both cases, so a zone that is not in the table is reported
        // too.
        Assert.Single(_game.Logged, entry => entry.Message.StartsWith("[ORTAM]"));
    }

    [Scenario(Window = true)]
    public void A_solid_flame_comes_to_add_its_light_to_what_is_behind_it()
    {
        var flame = new Material(Shader.Lit) { Name = "K_fire_object", Color = Color.Red };
        var card = Wall("Zone_5", flame);
        // The solid red card hides the blue background. Once its light is added instead, red and
        // blue both show in the same pixel.
        Assert.InRange(Seen().B, 0, 0.02f);

        Assert.Equal(1, HaritaAtesKartlari.Duzelt(Scenes.Active));
        Assert.True(Seen() is { R: > 0.5f, B: > 0.98f });
        var copy = card.Material!;
        // Running the pass on the next scene is what frees the copies made for the last one; the
        // shared flame material must survive that.
        HaritaAtesKartlari.Duzelt(Scenes.Create("next"));
        _game.Step();
        Assert.True(copy.IsDestroyed && flame.IsLive());
    }

    [Scenario]
    public void Flames_take_the_zones_effect_shader_on_one_shared_copy_drawn_behind_walls()
    {
        // Texture, scale and offset have to reach the copy, while the emission keyword and the
        // depth test of 8 must not.
        var flame = new Material(Shader.Lit) { Name = "K_fire_object", Texture = Plain(Color.Red) };
        (flame.TextureScale, flame.TextureOffset) = (new(2, 1), new(0.5f, 0));
        flame.SetKeyword("_EMISSION", true);
        flame.SetFloat("_ZTest", 8);
        var cards = new[] { "left", "right" }.Select(name => MeshRenderer.Create(name, Mesh.Quad, flame)).ToList();
        // This material is where the pass finds the zone's effect shader; it is no flame itself,
        // so the count below stays at 2.
        var effect = new Material(Shader.Additive) { Name = "sparks" };
        MeshRenderer.Create("sparks", Mesh.Quad, effect);

        Assert.Equal(2, HaritaAtesKartlari.Duzelt(Scenes.Active));
        var copy = cards[0].Material!;
        Assert.Same(copy, cards[1].Material);
        Assert.Equal(
            (Shader.Additive, flame.Texture, new Vector2(2, 1), new Vector2(0.5f, 0), Color.White, false),
            (copy.Shader, copy.Texture, copy.TextureScale, copy.TextureOffset, copy.Color, copy.HasKeyword("_EMISSION"))
        );
        // Blend factors of 1 and 1 add the flame to what is behind it, no depth is written, and
        // the depth test goes from 8 to 4 so that walls hide the flame.
        Assert.Equal(
            [1f, 1f, 0f, 4f, 0f, 1f],
            new[] { "_SrcBlend", "_DstBlend", "_ZWrite", "_ZTest", "_Cull", "_Alpha" }.Select(key => copy.GetFloat(key))
        );
        Assert.Equal(3000, copy.Queue);
        Assert.True(_game.HasLogged("ates karti toplamali cizime alindi (Sollum/Additive)"));
    }

    [Scenario(Window = true)]
    public void A_material_on_a_foreign_shader_gets_its_colour_back_once_the_repair_is_on()
    {
        var foreign = new Material(Shader.Error) { Name = "crate" };
        // The green of 2 is out of range on purpose: the repair has to bring it down to 1, which
        // makes it equal to Color.Green.
        foreign.SetColor("_Color", new(0, 2, 0));
        foreign.SetTexture("_Tex1", Plain(Color.White));
        var wall = Wall("Zone_5", foreign);
        // While Etkin is off the pass changes nothing and returns 0.
        Assert.Equal(0, Onar(wall.Object));
        Assert.True(Seen() is { R: > 0.98f, G: < 0.02f });

        Etkin = true;
        // The second call returns 0 because the material is already repaired, so running the pass
        // again over the same object does no harm to the count.
        Assert.Equal((1, 0), (Onar(wall.Object), Onar(wall.Object)));
        Assert.True(Seen() is { R: < 0.02f, G: > 0.5f });
        Assert.Equal(Color.Green, foreign.Color);
        Assert.NotNull(foreign.Texture);
    }

    [Scenarios]
    [InlineData("sea_grass", Sinif.Su, "Sollum/Lit", 3000)]
    [InlineData("Torch_Flame", Sinif.Efekt, GameShaders.AdditiveEffect, 3000)]
    [InlineData("tree_billboard", Sinif.Tabela, "Sollum/Unlit", 3000)]
    [InlineData("oak_leaves", Sinif.Yaprak, GameShaders.AlphaCutout, 2450)]
    [InlineData("cloth_alpha", Sinif.Yaprak, GameShaders.AlphaCutout, 2450)]
    [InlineData("rock", Sinif.Zemin, "Sollum/Lit", 2000)]
    public void Names_decide_what_a_material_becomes(string name, Sinif kind, string shader, int queue)
    {
        // The rows differ in the material's name alone and the part name is fixed, so class,
        // shader and queue all follow from that name.
        var material = new Material(Shader.Error) { Name = name };
        Assert.Equal(kind, SinifBelirle(material, null, "part"));
        Assert.True(MateryalOnar(material, "part", false, false));
        Assert.Equal((shader, queue), (material.Shader.Name, material.Queue));
    }

    [Scenario]
    public void Effects_are_repaired_on_shared_copies_and_strays_are_hidden()
    {
        Etkin = true;
        var (root, solid) = (new SceneObject("effect"), new Material(Shader.Lit));
        var meshes = new[] { "a", "b" }.Select(name => MeshRenderer.Create(name, Mesh.Quad, solid, root)).ToList();
        // The empty entry must be dropped from the list, which is why Single is used on it below.
        var particles = new SceneObject("sparks", root).Add(new ParticleRenderer { Materials = [null, solid] });
        Renderer[] strays =
        [
            MeshRenderer.Create("empty", Mesh.Quad, null, root),
            MeshRenderer.Create("Shadow", Mesh.Quad, solid, root),
        ];
        _ = new SceneObject("obj_halv_castl_bridge (1)", root);
        // Both share a name and are measured from the bridge above, which stands at the origin.
        // The one 2.4 away is hidden even though it is 9 higher, so height does not count; the one
        // 2.6 away stays.
        SceneObject[] bridges = [new("obj_halvek_bridge_2006", root), new("obj_halvek_bridge_2006", root)];
        (bridges[0].Transform.Position, bridges[1].Transform.Position) = (new(2.4f, 9, 0), new(2.6f, 0, 0));

        Assert.Equal(2, Onar(root, efektOlarakZorla: true));
        Assert.Same(meshes[0].Material, meshes[1].Material);
        // The mesh keeps the solid queue of 2000 and the particles get 3000, while the original
        // material is left as it was because the changes go to copies.
        Assert.Equal((2000, 3000, 2000), (meshes[0].Material!.Queue, particles.Materials.Single()!.Queue, solid.Queue));
        Assert.DoesNotContain(strays, stray => stray.Enabled);
        Assert.Equal([false, true], bridges.Select(bridge => bridge.IsActive));
    }

    [Scenario]
    public void Only_small_loose_things_are_culled_early()
    {
        // Only the scene and the camera that come with the wall are needed here, since visibility
        // is judged from a camera.
        Wall("Zone_5", new Material(Shader.Lit));
        // The size limit lies between 2.4 and 2.5. The last two cubes are far smaller, but the
        // collider on one and the Effects layer of the other keep them visible.
        var things = new[] { 2.4f, 2.5f, 1, 1 }
            .Select(size => SampleWorld.Put(Mesh.Cube, new(Shader.Lit), new(0, 0, 95), new(size)))
            .ToList();
        things[2].Object.Add<BoxCollider>();
        things[3].Object.Layer = GameLayers.Effects;
        HaritaHafifletici.Uygula(Scenes.Active, 5);
        _game.Step(2);

        Assert.Equal([false, true, true, true], things.Select(thing => thing.IsVisible));
        Assert.DoesNotContain(things, thing => thing.CastsShadows);
    }

    [Scenario]
    public void The_freezer_fixes_believable_bounds_and_can_be_undone()
    {
        var world = new SampleWorld();
        Animator[] figures = [world.AddFigure(Vector3.Zero), world.AddFigure(Vector3.UnitX)];
        // At 400 times its size the figure has bounds that cannot be believed, so it must go on
        // following its pose.
        figures[1].Transform.LocalScale = new(400);
        var skins = figures.Select(figure => figure.Object.GetInSubtree<SkinnedRenderer>()!).ToList();
        BoundsOnar(figures[0].Object);
        BoundsOnar(figures[1].Object);
        var posed = skins[0].Bounds;
        _game.Run(10);
        Assert.Equal([false, true], skins.Select(skin => skin.BoundsFollowPose));
        // The frozen bounds have to enclose the pose seen at the start, or the figure could vanish
        // while part of it is still in view.
        Assert.True(
            skins[0].Bounds.Contains(posed.Min) && skins[0].Bounds.Contains(posed.Max) && figures[0].PosesOnlyWhenSeen
        );
        Assert.Empty(Scenes.FindAll<SinirDondurucu>().FindAll(freezer => freezer.Enabled));

        // Degistir flips the switch and returns its new state, so false means that the freezing is
        // now undone.
        Assert.False(SinirDondurucu.Degistir());
        Assert.True(skins[0].BoundsFollowPose && !figures[0].PosesOnlyWhenSeen);
        Assert.True(SinirDondurucu.Degistir());
        _game.Step(4);
        Assert.Equal(1, SinirDondurucu.Dondurulan);
        // DestroyNow takes effect at once, and the count must drop with the figure rather than at
        // the next toggle.
        figures[0].Object.DestroyNow();
        Assert.Equal(0, SinirDondurucu.Dondurulan);
    }

    /// <summary>
    /// A single pixel gives the same colour wherever it is sampled, so the reading does not depend
    /// on texture coordinates.
    /// </summary>
    private static Texture Plain(Color color)
    {
        var texture = new Texture(1, 1);
        texture.SetPixel(0, 0, color);
        return texture;
    }

    /// <summary>
    /// Replaces the whole list of lightmaps with this one at index 0, which the wall then points
    /// to, and returns it so that a test can place it again.
    /// </summary>
    private static Texture Bake(MeshRenderer wall, Color light)
    {
        wall.LightmapIndex = 0;
        return (Lighting.Current.Lightmaps = [Plain(light)])[0]!;
    }

    /// <summary>In a scene of that name, before a blue background.</summary>
    private static MeshRenderer Wall(string scene, Material material, string name = "wall")
    {
        Scenes.Active = Scenes.Create(scene);
        new SceneObject("camera") { Tag = Camera.MainTag }.Add(new Camera { BackgroundColor = Color.Blue });
        var wall = MeshRenderer.Create(name, Mesh.Quad, material);
        // Scaled to 10 and only 2 from the origin, the quad covers the middle of the view, where
        // Seen reads.
        wall.Transform.SetLocal(Vector3.Forward * 2, Quaternion.Identity, new(10));
        return wall;
    }

    /// <summary>
    /// Captures a new picture at each call, so a test can read before and after a repair without
    /// keeping anything in between.
    /// </summary>
    private Color Seen()
    {
        var picture = _game.Capture();
        return picture.GetPixel(picture.Width / 2, picture.Height / 2);
    }
}
