/*
 * Exercises the developer tools and the helpers behind them, and checks what they leave: text,
 * files, meshes, scene objects and log lines. The plain facts call static helpers directly, while
 * scenarios open a Stage when they need scene objects, or a Game when they need a player in a
 * zone. A tool is started by name through DevTools.Find, or its component is put on a scene object
 * and called. Work that ends on a later frame is waited for through a step, a log line or a file
 * before the result is read.
 */
using System.Globalization;

namespace Sollum.Client.Tests;

public sealed class DeveloperToolTests
{
    // The script's help is its own comment, so a tool that is added to the game must be added there too.
    [Scenario]
    public void The_play_scripts_help_names_every_developer_tool()
    {
        // Skip(1) passes over the script's first line, and the run of lines starting with '#'
        // after it is the help; the first line without one ends it.
        var help = File.ReadLines(Path.Combine(Stage.RepositoryRoot, "play"))
            .Skip(1)
            .TakeWhile(line => line.StartsWith('#'))
            .Select(line => line.TrimStart('#').Trim())
            .ToList();
        // The list starts two lines after the one that begins with "--dev" and ends at the next
        // option. The first word of each line is the tool's name, and the comparison below also
        // holds the help to the order of DevTools.All.
        var named = help.SkipWhile(line => !line.StartsWith("--dev")).Skip(2).TakeWhile(line => !line.StartsWith("--"));
        Assert.Equal(DevTools.All.Select(tool => tool.Name), named.Select(line => line.Split(' ')[0]));
    }

    [Fact]
    public void A_skill_becomes_one_update_line_with_points_for_decimals_under_any_culture()
    {
        var skill = new SkillData
        {
            SkillID = 108005,
            TargetType = TargetType.Enemy,
            ReCastTime = 2.5f,
            CastTime = 0.25f,
            Range = 20,
            IsFlying = true,
            CastingType = 1,
            NeedItemID = 379021000,
        };
        // Turkish writes 2.5 as "2,5", so formatting by the current culture would break the
        // numbers in the SQL text. The earlier culture is put back in the finally block, so a
        // failed assertion cannot leave the Turkish one behind.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        try
        {
            var line = SkillUpdateLines.ExportUpdateCMD([skill]);
            Assert.StartsWith(
                $"UPDATE MAGIC_MAIN set TargetType='{(int)TargetType.Enemy}',ReCastTime='2.5',CastTime='0.25', Range='20',",
                line
            );
            // The flag is written as 1 rather than True, and the fields left unset above come out
            // as 0. The blank and the newline at the end belong to the expected text.
            Assert.EndsWith(
                ",IsFlying=1,ItemGroupType=0,CastingType=1,NeedItemID=379021000 , UnlockID=0 where MagicNum=108005 \n",
                line
            );
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_search_finds_skills_by_name_or_id_ordered_by_id()
    {
        // The ids are deliberately out of order, so the sorting is tested too. "12" is found
        // inside the ids 3012 and 1200 and inside the name "Blade 12"; case is ignored, and an
        // empty search keeps all three.
        SkillData[] skills =
        [
            new() { SkillID = 3012, Name = "Rush" },
            new() { SkillID = 5001, Name = "Blade 12" },
            new() { SkillID = 1200, Name = "Heal" },
        ];
        Assert.Equal([1200, 3012, 5001], SkillUpdateLines.SearchSkills(skills, "12").Select(s => s.SkillID));
        Assert.Equal([5001], SkillUpdateLines.SearchSkills(skills, "BLADE").Select(s => s.SkillID));
        Assert.Equal(3, SkillUpdateLines.SearchSkills(skills, "").Count);
    }

    [Fact]
    public void An_icon_is_framed_with_a_tenth_to_spare_and_its_colours_are_encoded_for_the_screen()
    {
        // The longest side is 2, and a tenth more makes 2.2.
        Assert.Equal(2.2f, ArmorIconGenerator.OrthographicSizeFor(new Vector3(2, 1, 1), 1), 4);
        // Linear 0.5 encodes to 1.055 * 0.5^(1/2.4) - 0.055, about 0.735. The ends 0 and 1 stay
        // where they are, and alpha is not a colour, so 0.3 passes through unchanged.
        var encoded = ArmorIconGenerator.ConvertLinearToSRGB(new Color(0.5f, 0, 1, 0.3f));
        Assert.Equal(
            (0.735f, 0f, 1f, 0.3f),
            (MathF.Round(encoded.R, 3), encoded.G, MathF.Round(encoded.B, 3), encoded.A)
        );
        // The parts of the date are not padded with zeros: five past nine gives 9_5_0.
        Assert.Equal("ScreenShot_2025_3_3 9_5_0.png", CustomSSManager.FileName(new DateTime(2025, 3, 3, 9, 5, 0)));
    }

    [Scenario]
    public void Empty_attack_slots_take_the_first_attack_clip_that_a_set_has()
    {
        using var stage = new Stage();
        MotionClip Clip(string name) => new(name, []);
        var (walk, attack1, attack2, run, slash) = (
            Clip("walk"),
            Clip("attack1"),
            Clip("Attack2"),
            Clip("run"),
            Clip("slash")
        );
        // The set overrides only its second attack slot, so attack1 must receive slash. The clip
        // is found by the name of the slot it fills, whatever the case, since "slash" itself does
        // not contain "attack".
        var set = new OverrideSet(AnimationSet.Of("monster", walk, attack1, attack2)) { Name = "boar" };
        set.Override(walk, run);
        set.Override(attack2, slash);
        var bare = new OverrideSet(AnimationSet.Of("bare", walk, attack1)) { Name = "bare" };
        // The null entry must be passed over without stopping the work on the set after it. That
        // one has an attack slot but no override to copy, so it stays empty and is named in the
        // log.
        new SceneObject("fixer").Add(new MonsterAttackFixer { _animatorOverrideControllers = [set, null, bare] }).Fix();
        Assert.Same(slash, set.Overrides[attack1]);
        Assert.Same(run, set.Overrides[walk]);
        Assert.Empty(bare.Overrides);
        Assert.True(stage.HasLogged("bare: Geçerli bir 'attack' override'ı bulunamadı."));
    }

    [Scenario]
    public void The_map_capture_marks_the_corners_and_hangs_the_camera_over_the_middle()
    {
        using var stage = new Stage();
        // SetCorners is given no camera, so one must already stand in the scene when it is called.
        var camera = new SceneObject("Main Camera").Add<Camera>();
        var corners = Enumerable.Range(0, 4).Select(i => new SceneObject($"c{i}")).ToArray();
        new SceneObject("map").Add(new MapCorners { _corners = corners }).SetCorners(1000);
        // Each corner is drawn in by 31 from the edge of the 1000-wide map, which gives 31 and
        // 969, and the order runs round the square rather than row by row.
        Assert.Equal(
            [new(31, 0, 31), new(969, 0, 31), new(969, 0, 969), new(31, 0, 969)],
            corners.Select(corner => corner.Transform.Position)
        );
        // The scale is twice the inset, so a marker one unit wide and centred on 31 reaches from 0
        // to 62, flush with the map's edge.
        Assert.Equal(new Vector3(62), corners[0].Transform.LocalScale);
        // The middle is 1000 / 2 = 500. An orthographic size is half the height of the view, so
        // 500 takes in the whole 1000.
        Assert.Equal(
            (new Vector3(500, 100, 500), true, 500f),
            (camera.Transform.Position, camera.IsOrthographic, camera.OrthographicSize)
        );
    }

    [Scenario]
    public void The_region_grid_lights_the_players_region_and_its_neighbours()
    {
        using var game = new Game().Still().ToWorld();
        DevTools.Find("regions")!();
        // The move is made on the server, under its lock, so the client's grid changes only after
        // the news arrives; hence the wait for region 2, 1.
        game.Server.Locked(() => game.Server.Feature<World>().Teleport(game.Me.Avatar, new(100, 0, 50)));
        game.Until(() => Scenes.Find<RegionVisualizer>() is { currentRegionX: 2, currentRegionZ: 1 });
        var grid = Scenes.Find<RegionVisualizer>()!;
        // Green marks the player's own region and yellow a neighbour, here a diagonal one. Region
        // 4, 1 is two columns away and stays white.
        Assert.Equal(new Color(0, 1, 0, 1), grid.ColourOf(2, 1));
        Assert.Equal(new Color(1, 0.92156863f, 0.015686275f, 1), grid.ColourOf(3, 2));
        Assert.Equal(Color.White, grid.ColourOf(4, 1));
    }
}

public sealed class MapPictureTests
{
    [Scenario(Window = true)]
    public void The_icon_tool_renders_each_worn_piece_on_a_clear_ground()
    {
        using var game = new Game().Still().ToWorld();
        DevTools.Find("icons")!();
        // The log line tells that the tool has finished, so the folder is not listed before then.
        game.Until(() => game.HasLogged("[DevTools] icons: "), seconds: 10);
        var icons = Directory.GetFiles(Path.Combine(Host.DataFolder, "Game", "Scripts", "TEST"), "*.png");
        Assert.NotEmpty(icons);
        var icon = Texture.Decode(File.ReadAllBytes(icons[0]))!;
        // The corner pixel lies in the margin around the piece, so zero alpha there shows that the
        // background was left transparent.
        Assert.Equal(0, icon.GetPixel(0, 0).A);
        File.Copy(icons[0], Path.Combine(Stage.RepositoryRoot, "artifacts", "screens", "armour-icon.png"), true);
    }

    [Scenario(Window = true)]
    public void The_map_tool_writes_a_top_down_picture_of_the_zone()
    {
        using var game = new Game().Still().ToWorld();
        DevTools.Find("mapshot")!();
        // The file name carries the zone's id, so the expected path can only be built once the
        // player is in the world.
        var path = Path.Combine(Host.DataFolder, $"map_{MainPlayer.Instance!.ZoneID}.png");
        game.Until(() => File.Exists(path), seconds: 10);
        File.Copy(path, Path.Combine(Stage.RepositoryRoot, "artifacts", "screens", "map-picture.png"), true);
        Assert.Equal(1024, Texture.Decode(File.ReadAllBytes(path))!.Width);
    }
}

public sealed class GroundSnapTests
{
    [Scenario]
    public void A_plane_is_draped_over_the_ground_and_a_vertex_with_no_ground_below_keeps_its_place()
    {
        using var stage = new Stage();
        // A box 2 high centred on the origin has its top at y = 1, and it reaches 2 units from the
        // centre along x and z.
        new SceneObject("ground").Add(new BoxCollider { Size = new Vector3(4, 2, 4) });
        var mesh = new Mesh("strip")
        {
            Positions = [Vector3.Zero, new(3, 0, 0), new(0, 0, 0.1f)],
            Uvs = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY],
            Indices = [0, 1, 2],
        };
        var plane = MeshRenderer.Create("plane", mesh, null);
        // The scale decides which vertices are over the box: local x = 3 becomes 30 in the world,
        // far outside, while local z = 0.1 becomes 1, still above it.
        plane.Transform.LocalScale = new Vector3(10, 1, 10);
        stage.Step();
        plane.Object.Add(new TestPlaneSnapper { meshRenderer = plane, _layer = Layers.All }).Generate();

        var draped = plane.Mesh!.Positions;
        // Ground at 1 plus a lift of 0.25 gives 1.25. The second vertex finds no ground and keeps
        // its height of 0.
        Assert.Equal(new Vector3(0, 1.25f, 0), draped[0]);
        Assert.Equal(new Vector3(3, 0, 0), draped[1]);
        Assert.Equal(new Vector3(0, 1.25f, 0.1f), draped[2], new Vector3Comparer());
        Assert.Equal(mesh.Indices, plane.Mesh.Indices);
    }

    /// <summary>
    /// The third vertex goes through the scale of 10 and back, which may cost a rounding error, so
    /// it is compared by distance instead of exactly.
    /// </summary>
    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Vectors that count as equal must share a hash code, and with a tolerance only a constant
        /// can promise that.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}

public sealed class MicrophoneToolTests
{
    [Scenario]
    public void The_microphone_tool_names_each_microphone_and_its_log_window_stops_listening_when_closed()
    {
        using var stage = new Stage();
        // With no microphone present, the tool must still run through to its later check and not
        // stop at the empty list.
        stage.Microphone(null);
        DevTools.Find("mic")!();
        stage.Step();
        Assert.True(stage.HasLogged("Hiç mikrofon bulunamadı"));
        Assert.True(stage.HasLogged("Check 2: Zaten izin var"));

        var log = UiRect.Create("log").Object.Add<Label>();
        var test = new SceneObject("test").Add(new MicrophoneTest { _txtLog = log });
        // The component gets a frame to start listening before the first message is logged.
        stage.Step();
        Log.Info("heard");
        Assert.EndsWith("\nheard", log.Text);
        test.Object.DestroyNow();
        Log.Info("not heard");
        // The label keeps its earlier text after the component is destroyed, so only the full "not
        // heard" can tell whether the listener is gone.
        Assert.DoesNotContain("not heard", log.Text);
    }
}

public sealed class ModelSlicerTests
{
    [Scenario]
    public void A_part_is_copied_with_a_skeleton_and_a_mesh_of_its_own_under_its_slots_name()
    {
        using var stage = new Stage();
        var model = new SceneObject("Set_VAL");
        var hips = new SceneObject("Bip01", model);
        var head = new SceneObject("Bip01 Head", hips);
        head.Transform.LocalPosition = new Vector3(0, 1.6f, 0);
        var mesh = new Mesh("helmet")
        {
            Positions = [Vector3.Zero],
            BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity],
        };
        var helmet = new SceneObject("Helmet", model).Add(
            new SkinnedRenderer
            {
                Mesh = mesh,
                RootBone = hips.Transform,
                Bones = [hips.Transform, head.Transform],
            }
        );
        var slicer = model.Add<ModelSlicer>();
        slicer.Validate();

        var sliced = slicer.Slice();
        Assert.Equal("Set_VAL_Sliced", sliced.Name);
        var part = Assert.Single(sliced.Children);
        Assert.Equal("Set_30", part.Name);
        var copy = part.Find("Helmet")!.Get<SkinnedRenderer>()!;
        Assert.Equal(["Bip01", "Bip01 Head"], copy.Bones.Select(bone => bone!.Object.Name));
        // The names alone would also match the model's own bones; this shows that the copy is
        // bound to a skeleton inside the part.
        Assert.True(copy.Bones[1]!.Object.IsWithin(part));
        Assert.NotSame(mesh, copy.Mesh);
        // The source mesh must keep its identity pose while the copy gets the inverse of the
        // head's placement. Writing to a shared mesh would change the model as well.
        Assert.Equal(Matrix4x4.Identity, mesh.BindPoses[1]);
        Assert.Equal(head.Transform.WorldToLocal, copy.Mesh!.BindPoses[1]);
        Assert.Same(helmet, model.Find("Helmet")!.Get<SkinnedRenderer>());
    }
}

public sealed class SceneToolTests
{
    [Scenario]
    public void Meshes_are_grouped_and_given_colliders_by_fragments_of_their_names()
    {
        using var stage = new Stage();
        var zone = new SceneObject("zone");
        foreach (var name in new[] { "Oak Tree", "ROCK_2", "fence", "pine_tree" })
            MeshRenderer.Create(name, Mesh.Cube, null, zone);
        var setter = zone.Add<MeshColliderSetter>();
        setter.LoadOnlyMeshes();
        // The empty fragment between the commas must be ignored. Every name contains the empty
        // string, so otherwise the fence would get a collider too.
        setter.SetBoxCollider("tree,,rock", Vector3.Zero, new Vector3(1, 2, 1));
        Assert.Equal(
            ["Oak Tree", "ROCK_2", "pine_tree"],
            setter._meshRenderers.Where(r => r.Object.Has<BoxCollider>()).Select(r => r.Object.Name)
        );

        setter.MakeGroup("tree", "trees");
        // A second call with the same group name adds to the existing group. The trees already
        // inside are not moved or doubled, so the rock comes last.
        setter.MakeGroup("tree,rock", "trees");
        var group = zone.Children[0];
        Assert.Equal("[_|_]trees", group.Name);
        Assert.Equal(["Oak Tree", "pine_tree", "ROCK_2"], group.Children.Select(child => child.Name));
        // The group stands ahead of the fence, although the fence was a child of the zone before
        // it.
        Assert.Equal(["[_|_]trees", "fence"], zone.Children.Select(child => child.Name));
    }
}

public sealed class TestScriptTests
{
    [Scenario]
    public void The_layout_test_puts_thirty_one_objects_in_two_rows()
    {
        using var stage = new Stage();
        var objects = Enumerable.Range(1, 31).Select(i => new SceneObject($"o{i}")).ToList();
        new SceneObject("layout").Add(new Test { AllObjects = objects });
        stage.Step();
        // Counting starts at 1 and a row is 30 wide, so the first row holds only 29 objects, at x
        // = 1 to 29. The thirtieth falls on x = 0 of the next row, at z = 2.
        Assert.Equal(new Vector3(1, 0, 0), objects[0].Transform.Position);
        Assert.Equal(new Vector3(29, 0, 0), objects[28].Transform.Position);
        Assert.Equal(new Vector3(0, 0, 2), objects[29].Transform.Position);
        Assert.Equal(new Vector3(1, 0, 2), objects[30].Transform.Position);
    }

    [Scenario]
    public void A_test_download_from_nowhere_gives_up_after_a_few_attempts()
    {
        using var stage = new Stage();
        var download = new SceneObject("dl").Add(new TESTFileDownload { DownloadURL = "http://127.0.0.1:9/" });
        download.Download();
        stage.Until(
            () => stage.Logged.Count(entry => entry.Message.StartsWith("Received : b:False")) == 3,
            seconds: 30
        );
        // One more second gives an attempt beyond the limit the time to show up in the count.
        stage.Run(1);
        Assert.Equal(TESTFileDownload.MostAttempts, download.Attempts);
        Assert.False(File.Exists(Path.Combine(Host.DataFolder, "test.test")));
    }

    [Scenario(Window = true)]
    public void The_quality_buttons_set_the_level_and_divide_the_resolution_remembered_at_the_start()
    {
        using var stage = new Stage();
        DevTools.Find("quality")!();
        stage.Step();
        stage.Picture("dev-quality");

        stage.Click("Quality 0");
        Assert.Equal(Quality.Low, Quality.Level);
        stage.Click("Quality 2");
        Assert.Equal(Quality.High, Quality.Level);

        // Taken once before any division, since each button must divide this size and not the last
        // result. From 1920x1080, 1.5 gives 1280x720 and 2 then gives 960x540, not 640x360.
        var (width, height) = Screen.Resolution;
        foreach (var (caption, divisor) in new[] { ("Divine 1", 1f), ("Divine 1.5", 1.5f), ("Divine 2", 2f) })
        {
            stage.Click(caption);
            Assert.Equal(((int)(width / divisor), (int)(height / divisor)), Screen.RequestedSize);
        }
        Assert.True(Screen.FullScreen);
        stage.Click("Full Screen Toggle");
        Assert.False(Screen.FullScreen);
    }
}

public sealed class ContentToolTests
{
    [Scenario]
    public void The_content_tools_work_on_the_players_model_the_zone_and_the_hud()
    {
        using var game = new Game().Still().ToWorld();
        var model = MainPlayer.Instance!.Object;
        // Gathered before any tool runs, so the copies that slicing makes are not counted among
        // the pieces.
        var pieces = model.GetAllInSubtree<SkinnedRenderer>(activeOnly: true);
        Assert.NotEmpty(pieces);

        Run(game, "slice");
        Assert.True(game.HasLogged($"[DevTools] slice: {pieces.Count} parts in {model.Name}_Sliced"));

        Run(game, "bones");
        // The piece with the most bones sets the standard: after the tool has run, the others must
        // hang from its root bone.
        var body = pieces.MaxBy(piece => piece.Bones.Length)!;
        Assert.All(pieces, piece => Assert.Same(body.RootBone, piece.RootBone));

        Run(game, "snap");
        var plane = Scenes.FindAll<MeshRenderer>().Single(r => r.Object.Name == "TestPlaneSnapper");
        // The middle vertex lies under the player, who stands on the ground.
        var middle = plane.Mesh!.Positions[plane.Mesh.Positions.Length / 2];
        // The range allows 0.1 either way around the lift of 0.25 that GroundSnapTests expects.
        Assert.InRange(middle.Y, 0.15f, 0.35f);

        Run(game, "unlit");
        // Limited to the zone's own scene, because the player and the tools' objects have
        // renderers that these two tools need not touch.
        var zoneMeshes = Scenes
            .FindAll<MeshRenderer>()
            .Where(r => r.Object.Scene == Scenes.FindScene(SceneController.SahneAdi(MainPlayer.Instance.ZoneID)))
            .ToList();
        Assert.NotEmpty(zoneMeshes);
        Assert.All(zoneMeshes, r => Assert.True(r.Material is null || r.Material.Shader == Shader.UnlitTexture));

        Run(game, "colliders");
        // Other kinds of collider may stay on a mesh, but there must be exactly one MeshCollider;
        // inactive objects are left out.
        Assert.All(
            zoneMeshes.Where(r => r.Object.IsActive),
            r => Assert.Single(r.Object.GetAll<Collider>(), c => c is MeshCollider)
        );

        Run(game, "attacks");
        Run(game, "buttons");
        var wired = UIInGameController
            .instance!.Object.Parent!.GetAllInSubtree<Button>()
            .Where(button => button.Clicked.AuthoredCount > 0)
            .ToList();
        Assert.NotEmpty(wired);
        Assert.True(game.HasLogged($"[DevTools] buttons: {wired.Count} with a listener of their layout"));
        Assert.True(game.HasLogged("[DevTools] buttons: " + wired[0].Object.Path));
    }

    /// <summary>
    /// Starts a tool and waits for the log line that bears its name. A tool is run once per game
    /// here, so the line found belongs to that run.
    /// </summary>
    private static void Run(Game game, string tool)
    {
        DevTools.Find(tool)!();
        game.Until(() => game.HasLogged($"[DevTools] {tool}: "));
    }
}
