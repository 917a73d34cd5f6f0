/*
 * Tests packs of assets from opening to unloading: finding assets by name and type, building
 * scenes and templates from JSON, and refusing damaged content. Packs are made in memory from
 * pairs of path and text, and loaded under a stage that each test owns. Failures come back as null
 * together with a logged error, so a test announces the error before it provokes it. Work spread
 * over frames is driven by stepping the stage until it is done.
 */
using static Sollum.Engine.Tests.TestPack;

namespace Sollum.Engine.Tests;

public sealed class AssetPackTests : IDisposable
{
    private readonly Stage _stage = new();

    /// <summary>
    /// Makes Sign known by name, which the templates need in order to create it as a component.
    /// </summary>
    public AssetPackTests() => OwnTypes.Register(typeof(AssetPackTests).Assembly);

    public void Dispose() => _stage.Dispose();

    [Scenario]
    public void Assets_load_by_name_and_type_and_keep_their_ids_across_a_reload()
    {
        var pack = Open(
            ("UI/Frame.png", ""),
            ("UI/Frame.png.meta", """{ "border": [1, 2, 3, 4] }"""),
            ("frame.txt", "hi")
        );
        // Paths are listed in lower case and without the .meta file, whose border shows up on the
        // sprite instead.
        Assert.Equal(["ui/frame.png", "frame.txt"], pack.AssetPaths);
        var sprite = pack.Load<Sprite>("FRAME")!;
        Assert.Equal(("Frame", new Vector4(1, 2, 3, 4)), (sprite.Name, sprite.Border));
        Assert.Equal("hi", pack.Load<TextAsset>("frame")!.Text);
        // Two assets share the name frame, so the requested type decides which is meant, and a
        // type that neither has gives null.
        Assert.Null(pack.Load<Template>("frame"));
        Assert.Null(pack.Load<Sprite>("absent"));
        var load = pack.LoadAllOverFrames<Sprite>();
        _stage.Until(() => load.IsDone);
        Assert.Same(sprite, load.Asset);

        pack.Unload(destroyTaken: true);
        Assert.Null(sprite.Live());
        Assert.Null(pack.Load<Sprite>("frame"));
        // The id follows from the asset and not from the loaded object, so a new pack with the
        // same path gives the same one after the first sprite was destroyed.
        Assert.Equal(sprite.Id, Open(("UI/Frame.png", "")).Load<Sprite>("frame")!.Id);
        Assert.Null(AssetPack.Open(new MemoryStream([1, 2, 3])));
    }

    [Scenario]
    public void A_scene_is_built_from_authored_objects_and_their_references()
    {
        Open(
            ("icon.png", ""),
            (
                "sign.template",
                """
                { "children": [{ "name": "post", "position": [0, 2, 0] }],
                  "components": [{ "type": "Sign", "post": "#post", "icon": "icon.png", "tints": { "7": "#FF0000" } }] }
                """
            ),
            (
                "zones/Town.scene",
                """{ "objects": [{ "name": "gate", "source": "sign.template", "position": [5, 0, 0] }] }"""
            )
        );
        var load = Scenes.LoadOverFrames("town")!;
        load.AllowActivation = false;
        _stage.Step(3);
        // Loading stops at 0.9 however many frames pass, until activation is allowed; the next
        // step then finishes it.
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));
        load.AllowActivation = true;
        _stage.Step();

        var sign = Scenes.Find<Sign>()!;
        Assert.Equal("zones/Town.scene", sign.Object.Scene!.Path);
        // The gate stands at x 5 and its post 2 above it, so the world position shows that #post
        // was tied to the child of the placed copy.
        Assert.Equal(new Vector3(5, 2, 0), sign.Post!.Position);
        Assert.Equal(("icon", Color.Red), (sign.Icon!.Name, sign.Tints[7]));
    }

    /// <summary>
    /// The rows are a type that cannot serve as a component, an unknown property, a missing asset,
    /// a template that is its own source, and JSON that breaks off.
    /// </summary>
    [Scenarios]
    [InlineData("""{ "components": [{ "type": "Process" }] }""")]
    [InlineData("""{ "components": [{ "type": "Sign", "unknown": 1 }] }""")]
    [InlineData("""{ "components": [{ "type": "Sign", "icon": "../absent.png" }] }""")]
    [InlineData("""{ "source": "bad.template" }""")]
    [InlineData("""{ "children": [""")]
    public void A_damaged_asset_is_refused_by_name(string json)
    {
        _stage.ExpectError("'bad.template'");
        Assert.Null(Open(("bad.template", json)).Load<Template>("bad"));
        Assert.True(_stage.HasLogged("'bad.template'"));
    }

    [Scenario]
    public void A_failed_scene_load_leaves_the_old_scene_standing()
    {
        _stage.ExpectError("Bad.scene");
        var standing = new SceneObject("standing");
        Open(("Bad.scene", """{ "objects": [{ "layout": "absent" }] }"""));
        // The new scene has to be built before the old one is cleared, or an object that stood
        // before would be lost with a load that fails.
        Assert.Null(Scenes.Load("Bad"));
        Assert.True(standing.IsLive());
    }

    [Scenario]
    public void A_pack_opened_over_frames_is_never_ready_in_the_frame_that_asked_and_leaves_the_stream_open()
    {
        var zip = new MemoryStream();
        // The archive is told to leave the stream open, and both blocks end before the pack is
        // opened because a zip's directory is written only when the archive is disposed.
        using (
            var writer = new System.IO.Compression.ZipArchive(zip, System.IO.Compression.ZipArchiveMode.Create, true)
        )
        using (var entry = writer.CreateEntry("zones/Glade.scene").Open())
            entry.Write("""{ "objects": [] }"""u8);

        var opening = AssetPack.OpenOverFrames(zip, "glade")!;
        Assert.Equal((false, 0f, null), (opening.IsDone, opening.Progress, opening.Pack));
        _stage.Until(() => opening.IsDone);
        Assert.Equal(["zones/Glade.scene"], opening.Pack!.ScenePaths);
        opening.Pack.Unload(destroyTaken: false);
        Assert.True(zip.CanRead);

        var noise = new MemoryStream([1, 2, 3]);
        var refused = AssetPack.OpenOverFrames(noise, "noise")!;
        _stage.Until(() => refused.IsDone);
        // A refused stream still counts as done with progress 1, so callers must look at the pack
        // itself to learn whether it opened.
        Assert.Equal((null, 1f, true), (refused.Pack, refused.Progress, noise.CanRead));

        noise.Dispose();
        // A closed stream is turned down at once with null, without an operation to wait for.
        Assert.Null(AssetPack.OpenOverFrames(noise));
    }

    private sealed class Sign : Component
    {
        public Transform? Post { get; set; }
        public Sprite? Icon { get; set; }
        /// <summary>
        /// There is no setter, so the reader has to fill the existing dictionary, turning the key
        /// "7" into a number.
        /// </summary>
        public Dictionary<int, Color> Tints { get; } = [];
    }
}
