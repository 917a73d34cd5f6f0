/*
 * Tests how the theme engine dresses the classic scene and the helpers it does that with. The
 * constructor packs a few blank theme sprites into a built-in resource file and calls Kaydol,
 * after which loading a scene with the path SAHNE is enough to have it themed. The tests build
 * small object trees with Tree, At and Showing, hand them to Scenes.Load, and read the result from
 * the images and from the stage's log. The last tests cover the sprite loader, the building blocks
 * and the choice of theme.
 */
using Sollum.ContentBuilder;
using Sollum.Icerik;
using static Sollum.Client.PeltaTemasi;

namespace Sollum.Client.Tests;

public sealed class ThemeEngineTests : IDisposable
{
    private readonly Stage _stage = new();

    public ThemeEngineTests()
    {
        var content = new ContentSet();
        string[] plain = ["mh_ok_sol", "mh_x"];
        string[] sliced = ["mh_govde", "mh_tus"];
        content.AddThemeSprites([.. plain.Select(Blank), .. sliced.Select(name => Blank(name).Sliced(2))]);
        content.Resources.AddSprites([Blank("UI/gorev/gk_x_66x67"), Blank("UI/gorev/gt_simge_88")]);
        Host.ShippedFolder = Host.DataFolder;
        File.WriteAllBytes(Path.Combine(Host.ShippedFolder, BuiltInResources.FileName), Packer.Zip(content.Resources));
        Kaydol();
    }

    public void Dispose() => _stage.Dispose();

    [Scenario]
    public void Source_sprites_are_swapped_except_on_the_screens_with_a_look_of_their_own()
    {
        var root = Tree("Controllers");
        var loader = Tree("Loader");
        var frame = Showing(root, "MainCanvas/box", "MainUI_1_0");
        var arrow = Showing(root, "MainCanvas/arrow", "MainUI_2_4");
        var button = Showing(root, "MainCanvas/button", "MainUI_1_8");
        var caption = At(root, "MainCanvas/button/caption").Add<Label>();
        var deeper = At(root, "MainCanvas/button/inner/caption").Add<Label>();
        var lacking = Showing(root, "MainCanvas/slot", "MainUI_2_38");
        var excluded = Showing(root, "MainCanvas/nation_select/box", "MainUI_1_0");
        var underLoader = Showing(loader, "box", "MainUI_1_0");
        // A hidden object must be themed as well, since it may be shown later.
        frame.Object.SetActive(false);

        Scenes.Load(SAHNE, SceneLoadMode.Additive, () => [root, loader]);

        Assert.Equal(("mh_govde", ImageMode.Sliced), (frame.Sprite!.Name, frame.Mode));
        Assert.Equal(("mh_ok_sol", ImageMode.Simple, true), (arrow.Sprite!.Name, arrow.Mode, arrow.KeepAspect));
        // The label directly under the button takes the colour CAM; the one a level deeper ends up
        // white.
        Assert.Equal(("mh_tus", CAM, Color.White), (button.Sprite!.Name, caption.Color, deeper.Color));
        // The first keeps its sprite because the pack has no mh_yuva, the second because it lies
        // under nation_select. The third, under Loader, is swapped.
        Assert.Equal(
            ["MainUI_2_38", "MainUI_1_0", "mh_govde"],
            new[] { lacking, excluded, underLoader }.Select(image => image.Sprite!.Name)
        );
        // Four images change here, three under Controllers and one under Loader, yet the line must
        // say 3, the number under Controllers.
        Assert.True(_stage.HasLogged("uygulandi (3 resim)"));
        Assert.True(_stage.HasLogged("UI/peltahud/mh_yuva bulunamadi"));
    }

    [Scenario]
    public void Each_loaded_copy_of_the_classic_scene_is_themed_once()
    {
        // The path differs from SAHNE only in case and is still not themed, so the comparison
        // heeds case.
        var other = Scenes.Load(SAHNE.ToUpperInvariant(), SceneLoadMode.Additive, () => [Tree("Controllers")])!;
        Assert.Equal((0, false), (Passes(), Bu(other.Roots[0].Transform)));

        var scene = Scenes.Load(SAHNE, SceneLoadMode.Additive, () => [Tree("Controllers")])!;
        // A second call for a copy that is already themed adds no pass. Bu is now true even for a
        // root of the other scene, so its answer does not hang on that root's own scene being
        // themed.
        SahneyiUygula(scene);
        Assert.Equal((1, true), (Passes(), Bu(other.Roots[0].Transform)));

        // The mark belongs to the loaded copy and not to the path: after an unload, the same path
        // is themed again.
        Scenes.Unload(scene);
        Scenes.Load(SAHNE, SceneLoadMode.Additive, () => [Tree("Controllers")]);
        Assert.Equal(2, Passes());

        int Passes() => _stage.Logged.Count(entry => entry.Message.Contains("kit gorunumu uygulandi"));
    }

    [Scenario]
    public void The_runner_counts_only_the_time_that_the_hud_is_shown()
    {
        var root = Tree("Controllers");
        var panel = At(root, InGamePanel);
        panel.SetActive(false);
        Scenes.Load(SAHNE, SceneLoadMode.Additive, () => [root]);
        // At 250 ms a frame, the 100 hidden frames are 25 s that must not count. After 59 shown
        // frames, 14.75 s, the runner is still there; after 61, 15.25 s, it is gone.
        _stage.FrameLength = TimeSpan.FromMilliseconds(250);

        _stage.Run(100);
        panel.SetActive(true);
        _stage.Run(59);
        Assert.NotNull(Scenes.Find<Kosucu>());
        _stage.Run(2);
        Assert.Null(Scenes.Find<Kosucu>());
    }

    [Scenario]
    public void A_failing_step_is_logged_and_not_passed_on()
    {
        Dene("rank", () => throw new InvalidOperationException("no bar"));

        Assert.True(_stage.HasLogged("[PeltaTemasi] yeni hud 2 / rank: System.InvalidOperationException: no bar"));
    }

    /// <summary>
    /// The first path shows that backslashes, capitals and a trailing slash make no difference to
    /// the lookup.
    /// </summary>
    [Scenarios]
    [InlineData("\\UI\\Gorev\\GK_x_66x67/", "mh_x")]
    [InlineData("UI/gorev/gt_simge_88", "gt_simge_88")] // its stand-in is missing
    [InlineData("UI/peltahud/mh_tus", "mh_tus")]
    public void The_loader_prefers_the_themes_stand_in(string path, string expected) =>
        Assert.Equal(expected, KorumaliKaynak.Load<Sprite>(path)?.Name);

    /// <summary>
    /// Three calls miss at two different places, btn_close twice and the null child once, hence two
    /// lines in development and none otherwise.
    /// </summary>
    [Scenarios]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void Only_a_development_run_logs_misses_and_each_only_once(bool development, int lines)
    {
        Host.IsDevelopment = development;
        var window = At(Tree("root"), "window");

        Resim(window, "btn_close", "mh_x");
        Resim(window, "btn_close", "mh_x");
        Resim(window, null, "mh_x");

        Assert.Equal(lines, _stage.Logged.Count(entry => entry.Message.Contains("not found: root/window/")));
    }

    [Scenario]
    public void Building_blocks_change_only_what_they_are_asked_to()
    {
        var inner = At(Tree("root"), "ingamepanel/RightSideWindows/ui_trade/panel");
        var plain = YeniResim(inner, "Image", "mh_x", new(4, 5), new(30, 20));
        var framed = YeniResim(inner, "Image", "mh_govde", default, default);
        plain.Color = Color.Red.WithAlpha(0.25f);

        Assert.Equal((ImageMode.Simple, ImageMode.Sliced, false), (plain.Mode, framed.Mode, plain.TakesHits));
        // Both children are named Image, so the index tells them apart: 1 is the second, and 2 is
        // past the end and gives null.
        Assert.Equal((framed.Object, null), (Cocuk(inner, "Image", 1), Cocuk(inner, "Image", 2)));
        Assert.Equal("ui_trade", PencereAdi(plain.Object));
        // A negative alpha leaves the image's own, here 0.25, and a sprite that does not exist
        // leaves the old one in place.
        Resim(inner, "Image", "mh_ok_sol", -1);
        Dilimli(plain, "absent");
        Assert.Equal(("mh_ok_sol", 0.25f), (plain.Sprite!.Name, plain.Alpha));
        // An alpha of 0 or more replaces only the alpha; the red stays.
        Resim(inner, "Image", "mh_x", 0.5f);
        Assert.Equal(Color.Red.WithAlpha(0.5f), plain.Color);
        Uzat(plain.Rect);
        Assert.Equal((Vector2.Zero, Vector2.Zero, 100f), (plain.Rect.Offset, plain.Rect.Size, plain.Rect.Width));
    }

    [Scenario]
    public void The_choice_stays_classic_and_its_scene_is_found_in_any_open_pack()
    {
        // The server asks for 1453, but 1098 is what gets stored.
        ArayuzTemasi.SunucudanGeldi("1453");
        Assert.Equal("1098", Preferences.GetString(ArayuzTemasi.ANAHTAR));
        Assert.Null(ArayuzTemasi.AnaSahneyiYukle());

        // Both scenes are in the pack, the other one first, so the result shows a choice and not
        // merely the first scene found.
        var pack = new ContentSet().Pack("scenes");
        pack.AddText(ArayuzTemasi.SAHNE_1453, """{ "objects": [] }""");
        pack.AddText(ArayuzTemasi.SAHNE_1098, """{ "objects": [] }""");
        AssetPack.Open(new MemoryStream(Packer.Zip(pack)));
        var load = ArayuzTemasi.AnaSahneyiYukle()!;
        _stage.Until(() => load.IsDone);

        Assert.Equal(SAHNE, load.Scene!.Path);
    }

    private static SpriteArt Blank(string name) => new(name, 8, 8, _ => { });

    private static SceneObject Tree(string name) => Scenes.BuildDetached(() => UiRect.Create(name).Object);

    /// <summary>
    /// Finds or creates each segment in turn, so paths with a common start share their parents.
    /// </summary>
    private static SceneObject At(SceneObject root, string path) =>
        path.Split('/').Aggregate(root, (parent, name) => parent.Find(name) ?? UiRect.Create(name, parent).Object);

    /// <summary>
    /// Borrows the texture of mh_x and gives the sprite the source name, since the swap is decided
    /// by name. It needs the pack that the constructor wrote.
    /// </summary>
    private static Image Showing(SceneObject root, string path, string sprite) =>
        At(root, path).Add(new Image { Sprite = new Sprite(Sp("mh_x")!.Texture) { Name = sprite } });
}
