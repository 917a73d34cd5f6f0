/*
 * Loads a small glTF model, built in memory, and checks what the engine makes of it: mirrored
 * places, weights, colours and motion, the boxes of skinned meshes, the refusal of broken files,
 * and the lighting that a scene file brings. The model tests make the bytes with
 * SampleModel.Binary, wrap them in a pack with SampleModel.Pack, load the Template "sail" and
 * clone it before they look at its objects. Tests that cause errors announce them to the stage
 * with ExpectError before the load.
 */
namespace Sollum.Engine.Tests;

public sealed class ModelTests : IDisposable
{
    private readonly Stage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Scenario]
    public void A_model_loads_and_plays_the_right_way_round()
    {
        var pack = SampleModel.Pack(SampleModel.Binary(SampleModel.Json));
        var model = pack.Load<Template>("sail")!.Clone();
        var (skin, hand) = (model.GetInSubtree<SkinnedRenderer>()!, model.Find("Hips/Hand")!);
        var mesh = skin.Mesh!;

        // The file puts the hand at x = 2 below hips and an armature that add no offset. Loading
        // mirrors x, so it stands at -2.
        Assert.Equal(new Vector3(-2, 0, 0), hand.Transform.Position);
        Assert.Equal((5, "Grip", 3f), (hand.Layer, hand.Tag, hand.Get<Light>()!.Range));
        Assert.Equal([hand.Parent!.Transform, hand.Transform], skin.Bones);
        Assert.False(skin.CastsShadows);
        // The file has no normals, so these are worked out from the triangle, and mirroring must
        // not turn it round.
        Assert.All(mesh.Normals, normal => Assert.Equal(Vector3.Forward, normal));
        // The file's vertex (1, 0, 0) is mirrored to Left. Its v of 1 becomes 1 - 1 = 0, and its
        // shares, 0.25 of bone 0 and 0.75 of bone 1, come out with the larger one first.
        var corner = Array.IndexOf(mesh.Positions, Vector3.Left);
        Assert.Equal(new Vector2(1, 0), mesh.Uvs[corner]);
        Assert.Equal((1, 0.75f), (mesh.Weights[corner].Bone0, mesh.Weights[corner].Shares.X));
        // The file's red of 0.216 is linear light: as sRGB it is about 0.502, or 128 of 255, which
        // is 0x80.
        Assert.Equal(("#80FFFFFF", DrawQueue.AlphaCut), (skin.Material!.Color.ToString(), skin.Material.Queue));
        Assert.Equal(Color.Red, skin.Material.GetColor("_EmissionColor"));
        Assert.NotNull(skin.Material.Texture);

        model.Add(new Animator { Set = AnimationSet.Of("set", pack.Load<MotionClip>("sail")!) });
        // The keys lie at 0 and 1 second and the clip does not loop, so its last pose holds at
        // 1.2. The hips' quarter turn is mirrored too: it lifts the hand from (-2, 0, 0) to (0, 2,
        // 0), where an unmirrored turn would lower it to (0, -2, 0).
        _stage.Run(1.2);
        Assert.True(Vector3.Distance(new Vector3(0, 2, 0), hand.Transform.Position) < 0.01f);
    }

    [Scenario]
    public void A_kept_skin_box_follows_an_edited_mesh()
    {
        var model = SampleModel.Pack(SampleModel.Binary(SampleModel.Json)).Load<Template>("sail")!.Clone();
        var skin = model.GetInSubtree<SkinnedRenderer>()!;
        var mesh = skin.Mesh!;
        skin.RootBone = skin.Bones[0];
        var before = skin.LocalBounds;
        Assert.Equal(before, skin.LocalBounds);

        // Assigning Positions must be enough to drop the kept box, since nothing else is called
        // here.
        mesh.Positions = [.. mesh.Positions.Select(position => position * 3)];
        var grown = skin.LocalBounds;
        Assert.True(grown.Size.X > before.Size.X * 2);
    }

    [Scenario]
    public void A_skin_box_around_an_unbound_root_beside_it_follows_the_wearer_and_the_root()
    {
        var model = SampleModel.Pack(SampleModel.Binary(SampleModel.Json)).Load<Template>("sail")!.Clone();
        var skin = model.GetInSubtree<SkinnedRenderer>()!;
        var root = new SceneObject("root", skin.Object.Parent) { Transform = { LocalPosition = Vector3.UnitY } };
        // This root is not among the skin's bones, so no bind pose ties it to the mesh.
        skin.RootBone = root.Transform;
        var (box, size) = (skin.Bounds, skin.LocalBounds.Size);
        Assert.Equal(root.Transform.Position, box.Center);

        // The wearer walks: the box goes with the root and keeps its size.
        model.Transform.Position = new Vector3(10, 0, 0);
        Assert.Equal(root.Transform.Position, skin.Bounds.Center);
        Assert.Equal(size, skin.LocalBounds.Size);

        // The root moves away from the mesh: the box must reach further to hold it.
        root.Transform.LocalPosition = new Vector3(0, 5, 0);
        // The root moved by 4 along y alone, yet the size along x must grow by more than 4.
        Assert.True(skin.LocalBounds.Size.X > size.X + 4);
        Assert.Equal(root.Transform.Position, skin.Bounds.Center);
    }

    /// <summary>
    /// Each row swaps one piece of the JSON. Offset 121 makes the indices 1, 2 and 7 for three
    /// vertices; 20 positions need 240 bytes of a buffer of 164; the Hand with child 0 closes the
    /// ring Armature, Hips, Hand.
    /// </summary>
    [Scenarios]
    [InlineData("\"byteOffset\": 120", "\"byteOffset\": 121", "index is out of range")]
    [InlineData("\"VEC3\", \"count\": 3", "\"VEC3\", \"count\": 2000000000", "")]
    [InlineData("\"VEC3\", \"count\": 3", "\"VEC3\", \"count\": 20", "runs past")]
    [InlineData("\"VEC2\", \"count\": 3", "\"VEC2\", \"count\": 2", "differ in length")]
    [InlineData("\"joints\": [1, 2]", "\"joints\": [1]", "bone that its skin lacks")]
    [InlineData("\"mesh\": 0", "\"mesh\": 9", "")]
    [InlineData("\"name\": \"Hand\",", "\"children\": [0],", "in a circle")]
    [InlineData("\"name\": \"Hand\",", "\"children\": [9],", "node 9 is missing")]
    [InlineData("\"name\": \"Body\",", "\"children\": [2],", "node 2 is missing or has two parents")]
    [InlineData("../art/cloth.png", "../../cloth.png", "outside its pack")]
    [InlineData("../art/cloth.png", "/etc/hostname", "outside its pack")]
    [InlineData("../art/cloth.png", "file:cloth.png", "outside its pack")]
    [InlineData("\"Light\"", "\"System.Diagnostics.Process\"", "there is no Component")]
    public void A_hostile_model_is_refused_by_name(string sound, string hostile, string reason)
    {
        // Without this, a row whose text is no longer in the JSON would replace nothing and test
        // the sound model.
        Assert.Contains(sound, SampleModel.Json);
        _stage.ExpectError("'models/sail.glb'");
        Assert.Null(
            SampleModel.Pack(SampleModel.Binary(SampleModel.Json.Replace(sound, hostile))).Load<Template>("sail")
        );
        Assert.Contains(reason, _stage.Logged.Single(entry => entry.Level == LogLevel.Error).Message);
    }

    [Scenario]
    public void A_cut_model_is_refused_and_a_damaged_one_breaks_nothing()
    {
        _stage.ExpectError("'models/sail.glb'");
        new SceneObject("Camera").Add<Camera>();
        var whole = SampleModel.Binary(SampleModel.Json);
        for (var length = 0; length < whole.Length; length += 97)
            Assert.Null(SampleModel.Pack(whole[..length]).Load<Template>("sail"));

        var dice = new Random(1);
        for (var round = 0; round < 300; round++)
        {
            var damaged = whole.ToArray();
            // The first 24 rounds hit the file header, the JSON chunk's header and the first four
            // bytes of text, one after another. Odd rounds write a digit from 0 to 8, which can
            // change a number and leave the JSON readable.
            damaged[round < 24 ? round : dice.Next(whole.Length)] = (byte)(
                round % 2 == 0 ? dice.Next(256) : dice.Next('0', '9')
            );
            // Either outcome is accepted, a refusal or a model; what loads must also survive being
            // cloned.
            SampleModel.Pack(damaged).Load<Template>("sail")?.Clone();
        }
        _stage.Step();
    }

    [Scenario]
    public void A_scene_brings_its_own_lighting()
    {
        TestPack.Open(
            ("sky.material", """{ "shader": "Skybox/Gradient", "properties": { "_Rotation": 30 } }"""),
            (
                "dusk.scene",
                """{ "objects": [], "lighting": { "fog": true, "fogColor": "#FF0000", "sky": "sky.material" } }"""
            )
        );
        // Held across the load to show that the scene's fog is not written into the lighting that
        // was current before.
        var before = Lighting.Current;
        Scenes.Load("dusk");

        Assert.Equal(
            (true, Color.Red, 30f),
            (Lighting.Current.Fog, Lighting.Current.FogColor, Lighting.Current.Sky!.GetFloat("_Rotation"))
        );
        Assert.False(before.Fog);
    }
}
