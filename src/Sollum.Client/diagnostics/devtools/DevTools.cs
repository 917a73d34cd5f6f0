/*
 * Lists the developer's tools by name and runs them. Find looks a name up in All and hands back
 * its action, which either acts at once or passes a routine to InTheWorld. That starts the routine
 * on a lasting DevToolHost, where Waiting holds it until the player is active in a zone and then
 * runs it to its end. Some routines wait further, for two seconds of real time or for data to
 * arrive. Tools that borrow a shared setting or hide pieces of the player, as MapShot and Icons
 * do, put them back afterwards.
 */
using System.Collections;

namespace Sollum.Client;

/// <summary>
/// The developer's tools, each a named command of the development switch (<c>--dev NAME</c>), run once the game has
/// started. Those that need the world wait until the player stands in a zone. They work on the game's own scene and
/// data.
/// </summary>
public static partial class DevTools
{
    private const int MapPixels = 1024;

    /// <summary>Each tool by its name, with what it does.</summary>
    public static IReadOnlyList<(string Name, string What, Action Run)> All { get; } =
    [
        ("tour", "pictures every screen and window, numbered, with a report", Tour),
        ("rays", "shows what a press on the interface hits, on F1 or a click", Rays),
        ("regions", "colours the world's 48-metre regions around the player", () => InTheWorld(Regions())),
        ("mapshot", "writes a top-down picture of the zone to map_ZONE.png", () => InTheWorld(MapShot())),
        (
            "skills",
            "opens the skill editor, whose Export appends every skill as an update line of MAGIC_MAIN to _NOTLAR/magupdates.txt",
            () => InTheWorld(Skills())
        ),
        (
            "icons",
            "renders an icon of each piece that the player wears into Game/Scripts/TEST/",
            () => InTheWorld(Icons())
        ),
        ("mic", "logs whether the game may record, and each microphone", Mic),
        ("quality", "buttons for the quality levels, lower resolutions and full screen", Quality),
        (
            "voice",
            "opens the voice service's test window, whose echo channel plays the player's own voice back",
            () => InTheWorld(VoiceTest())
        ),
        ("screenshot", "saves the screen, once in the world, into ./ScreenShots", () => InTheWorld(Screenshot())),
        (
            "questdetail",
            "opens the older quest panel on the first quest in progress; its claim asks the server for the rewards",
            () => InTheWorld(QuestDetail())
        ),
        (
            "lootslots",
            "shows each chest of the loot window in the older loot slots too, below its own; a click on one asks for it",
            () => InTheWorld(LootSlots())
        ),
        (
            "itemslots",
            "opens a window that shows the bag's first items, the level gifts', the quest rewards and the last shelf in each older slot of the service windows",
            () => InTheWorld(ItemSlots())
        ),
        (
            "questtracker",
            "shows the tracked quests in the quest-log look at the left edge under the state bar, slid open",
            () => InTheWorld(QuestTracker())
        ),
        ("fps", "shows the frame-rate counter once in the world, or hides it when shown", () => InTheWorld(Fps())),
        (
            "slice",
            "copies each piece that the player wears, with a skeleton of its own, into a tree beside the player",
            () => InTheWorld(Slice())
        ),
        (
            "attacks",
            "fills the empty attack clips of each animation override in the zone with its first attack clip",
            () => InTheWorld(Attacks())
        ),
        ("unlit", "switches every material of the zone to the unlit textured shader", () => InTheWorld(Unlit())),
        (
            "bones",
            "gives each piece that the player wears the root bone and bones of the piece with the most bones",
            () => InTheWorld(Bones())
        ),
        (
            "colliders",
            "gives every mesh of the zone a mesh collider in place of its colliders",
            () => InTheWorld(Colliders())
        ),
        ("snap", "drapes a 4-metre plane over the ground at the player's feet", () => InTheWorld(Snap())),
        (
            "buttons",
            "logs each button of the interface whose press its layout wires, and their count",
            () => InTheWorld(Buttons())
        ),
        (
            "lowmem",
            "forces the 2 GB memory profile in this run and later ones, or stops forcing it, and logs the memory class",
            LowMemory
        ),
        ("login-a", "points the next login at test login server A, as version 2.3", DebugOptions.SetTESTServerLogin),
        ("login-b", "points the next login at test login server B, as version 2.2", DebugOptions.SetQUESSALogin),
    ];

    /// <summary>The tool of that name, or none.</summary>
    public static Action? Find(string name) => All.FirstOrDefault(tool => tool.Name == name).Run;

    /// <summary>Lets the tour exist and asks for it, in this run and in later development runs.</summary>
    private static void Tour()
    {
        // Saved at once, so the choice outlasts this run.
        Preferences.SetInt(PeltaTemasi.Tani.TERCIH, 1);
        Preferences.Save();
        // The folder has to exist before the marker file is written, because WriteAllText does not
        // create folders.
        Directory.CreateDirectory(PeltaTemasi.Tani.Klasor);
        File.WriteAllText(Path.Combine(PeltaTemasi.Tani.Klasor, PeltaTemasi.Tani.ISARET), "");
        // Starts the tour now only if none exists and the themed scene is loaded. Otherwise just
        // the preference and the marker file are left behind.
        if (Scenes.Find<PeltaTemasi.Tani>() is null && Scenes.FindScene(PeltaTemasi.SAHNE) is { } themed)
            PeltaTemasi.Tani.Gerekirse(themed);
        Log.Info("[DevTools] tour: the pictures and the report go to " + PeltaTemasi.Tani.Klasor);
    }

    private static void LowMemory()
    {
        // Passes the opposite of the current setting, so each run of the tool flips it. The status
        // is read after the change and shows the new state.
        Cihaz2GBKoruyucu.Zorla2GBModunuDegistir(!Cihaz2GBKoruyucu.Zorla2GBTestModu);
        Log.Info(Cihaz2GBKoruyucu.DurumMetni());
    }

    private static IEnumerator VoiceTest()
    {
        UIVoiceChatController.Open();
        yield break;
    }

    private static void Rays() => LastingObject.With<UIRaycastDebugger>("UIRaycastDebugger");

    /// <summary>
    /// The caller has already made the iterator, but none of its body has run: that starts when
    /// Waiting yields it. A tool can thus be asked for before there is a player or a zone.
    /// </summary>
    private static void InTheWorld(IEnumerator tool) => LastingObject.With<DevToolHost>("DevTools").Run(Waiting(tool));

    private static IEnumerator Waiting(IEnumerator tool)
    {
        // A player object alone is not enough: it must be active and have a zone number above 0.
        // There is no time limit, so the tool stays pending until then.
        yield return Wait.Until(() => MainPlayer.Instance is { Object.IsActive: true, ZoneID: > 0 });
        yield return tool;
    }

    private static IEnumerator Regions()
    {
        var cell = MeshRenderer.Create("RegionArea", Mesh.Quad, new Material(Shader.Unlit)).Object;
        // A quad scaled to 47 in a 48-metre region, centred at 24, spans 0.5 to 47.5. That leaves
        // a metre between neighbours, so the borders show.
        cell.Transform.LocalScale = new Vector3(47, 47, 1);
        // Turns the upright quad to lie flat; the 0.2 in its position below keeps it just above
        // the region's base height.
        cell.Transform.LocalRotation = Rotation.Euler(90, 0, 0);
        var template = new SceneObject("RegionAreaObject");
        cell.SetParent(template);
        // Set after the parent, so that it counts from the template's corner: placing a template
        // at a region's corner then fills that region.
        cell.Transform.LocalPosition = new Vector3(24, 0.2f, 24);
        // The template is only a pattern for RegionVisualizer and should not itself appear in the
        // world.
        template.SetActive(false);
        var grid = new SceneObject("RegionVisualizer");
        grid.Add(new RegionVisualizer { RegionAreaObject = template });
        yield break;
    }

    private static IEnumerator MapShot()
    {
        // Real time passes even when game time is slowed or stopped.
        yield return Wait.RealSeconds(2);
        var size = ZoneSize();
        var corners = new SceneObject[4];
        for (var i = 0; i < 4; i++)
            corners[i] = MeshRenderer.Create($"corner{i}", Mesh.Cube, new Material(Shader.Unlit)).Object;
        var capture = new SceneObject("MapCorners").Add(
            new MapCorners { _corners = corners, renderTexture = new RenderTexture(MapPixels, MapPixels) }
        );
        // The corners frame the picture, so they are placed for the zone's size before the camera
        // draws.
        capture.SetCorners(size);
        var camera = Scenes.Find<Camera>()!;
        // Fog is for a player's eye level; from a hundred metres up it would cover everything.
        var lighting = Scenes.Active.Lighting;
        // Fog belongs to the scene's shared lighting. It is restored straight after the immediate
        // draw, so frames drawn later keep their fog.
        var fog = lighting.Fog;
        lighting.Fog = false;
        camera.DrawNow();
        lighting.Fog = fog;
        capture.ExportTexture($"map_{MainPlayer.Instance?.ZoneID}.png");
        // Gives the camera back to the screen; with a target still set, it would go on drawing
        // into the texture.
        camera.Target = null;
    }

    // The zone's width, from what it draws: the side of the square that holds all of its renderers, from the origin.
    private static int ZoneSize()
    {
        // The least size, which also stands when nothing is drawn.
        var far = 64f;
        foreach (var renderer in Scenes.FindAll<Renderer>(activeOnly: true))
        {
            var bounds = renderer.Bounds;
            // One huge renderer would otherwise decide the size and shrink the zone to a speck, so
            // anything 10,000 or wider in X or Z is left out. If the farthest edges are 510.3 in X
            // and 498 in Z, the result is 511.
            if (bounds.Size.X < 10_000 && bounds.Size.Z < 10_000)
                far = Math.Max(far, Math.Max(bounds.Max.X, bounds.Max.Z));
        }
        return (int)Math.Ceiling(far);
    }

    private static IEnumerator Skills()
    {
        // Makes the notes file's folder before the editor opens; an existing folder is left as it
        // is.
        Directory.CreateDirectory(Path.GetDirectoryName(UISkillEditorController.NotesFile)!);
        UISkillEditorController.Open();
        yield break;
    }

    private static IEnumerator QuestDetail()
    {
        // Quests can come later than the player, so this waits for the first one. With no quest
        // the panel does not open and the routine keeps waiting.
        yield return Wait.Until(() => V2QuestSystemController.instance is { v2QuestDatas.Count: > 0 });
        QuestDetailTool.Open();
        yield break;
    }

    private static IEnumerator LootSlots()
    {
        // Does nothing when the scene holds no such slots.
        Scenes.Find<OlderLootSlots>()?.Show();
        yield break;
    }

    private static IEnumerator ItemSlots()
    {
        UIOlderItemSlotsController.instance?.Open();
        yield break;
    }

    private static IEnumerator QuestTracker()
    {
        QuestTrackerTool.Open();
        yield break;
    }

    private static IEnumerator Fps()
    {
        DebugOptions.FpsCounterToggle();
        yield break;
    }

    private static void Quality() => LastingObject.With<TestQualityChanger>("TestQualityChanger");

    private static void Mic() => LastingObject.With<MicrophoneTest>("MicrophoneTest").StartMicrophone();

    private static IEnumerator Icons()
    {
        yield return Wait.RealSeconds(2);
        // Checked again because the player may have gone during the two seconds.
        if (MainPlayer.Instance?.Object is not { } model)
            yield break;
        // The generator writes straight to this folder without creating it, so the path here must
        // match the one in ArmorIconGenerator.
        Directory.CreateDirectory(Path.Combine(Host.DataFolder, "Game/Scripts/TEST/"));
        var camera = new SceneObject("IconCamera").Add<Camera>();
        // Both the camera and the texture are needed: without either, the generator hides the
        // pieces and returns with no icon made.
        var generator = model.Add(
            new ArmorIconGenerator { iconCamera = camera, renderTexture = new RenderTexture(256, 256) }
        );
        // Noted before Generate, which switches every piece off and leaves it off. Only the pieces
        // that were on are switched on again below, so the player looks as before, though hidden
        // pieces get icons too.
        var shown = model.GetAllInSubtree<SkinnedRenderer>().FindAll(piece => piece.Object.IsActiveSelf);
        generator.Generate();
        foreach (var piece in shown)
            piece.Live()?.Object.SetActive(true);
        Log.Info($"[DevTools] icons: {generator.Written.Count}");
        // The generator sits on the player's model, so only the component goes; the camera has an
        // object of its own, which goes whole.
        generator.DestroyNow();
        camera.Object.DestroyNow();
    }

    private static IEnumerator Screenshot()
    {
        yield return Wait.RealSeconds(2);
        var capture = new ScreenCapture();
        // Resumes when the capture is done. Without an outcome nothing is saved or logged.
        yield return capture;
        if (capture.Outcome is { } picture)
            Log.Info(
                "[DevTools] screenshot: " + new SceneObject("CustomSSManager").Add<CustomSSManager>().Save(picture)
            );
    }

    /// <summary>Runs the tools' routines on an object that outlives scene loads.</summary>
    private sealed class DevToolHost : Component;
}
