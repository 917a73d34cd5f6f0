/*
 * Writes encoded packs into the data folder and loads zone scenes from them, through the static
 * LoadSceneAsync with a callback or through LoadScene on the instance. ShowingTheLoadingScreen has
 * to come first, since it hands over the substitution pairs and brings up the labels that the
 * tests read. Zip and PackWithScene build plain pack bytes, and Store encodes them under the file
 * name that the loader will look for. The results are read from the active scene, the log and the
 * label texts.
 */
using System.Collections;
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>Zone scenes streamed out of legacy packs, and the loading screen's line that tells how it went.</summary>
public sealed class LegacySceneTests
{
    private const string Glade = "Glade";

    [Scenario]
    public void A_legacy_scene_streams_in_behind_the_loading_bar_and_its_pack_closes()
    {
        using var game = ShowingTheLoadingScreen();
        Store(NewBundleResources.FileNameOf(Glade), PackWithScene());
        var (texts, called) = (new List<string>(), 0);

        Stepped(LoadTheScene(Glade, () => called++));
        // Read before any step, so the routine has already run up to its first wait and shows zero
        // percent.
        Assert.True(game.Shows("Loading Map Objects [%0]"));
        game.Until(
            () =>
            {
                // The line changes while the scene loads, so it is sampled at each check. The
                // final text alone would not show that the data stage was passed.
                texts.Add(LoadingText());
                return called > 0;
            },
            seconds: 10
        );

        Assert.Equal(Glade, Scenes.Active.Name);
        Assert.NotNull(Scenes.FindObject("glade_marker"));
        // The scene stays active although its path is gone from the list, which shows that the
        // pack was closed after loading.
        Assert.DoesNotContain(Scenes.Available, path => path.Contains(Glade));
        Assert.Contains(texts, text => text.StartsWith("Loading Map Data"));
        // One more second gives a mistaken second callback time to show up.
        game.Run(1);
        Assert.Equal(1, called);
    }

    [Scenario]
    public void A_missing_legacy_scene_is_marked_for_the_patcher_and_never_calls_back()
    {
        using var game = ShowingTheLoadingScreen();
        var file = NewBundleResources.FileNameOf("Nowhere");
        // The local record lists the file in lower case with an ordinary hash. The failed load
        // must find that entry and replace its hash with BrokenHash.
        NPatcherController.WriteLocal(
            new() { VersionDatas = [new() { FileName = file.ToLowerInvariant(), Hash = "1" }] }
        );
        game.ExpectError("bundle bulunamadi");
        var called = false;

        Stepped(LoadTheScene("Nowhere", () => called = true));
        game.Run(2);

        Assert.Equal("stream == null", StatusText());
        Assert.Equal(NPatcherController.BrokenHash, NPatcherController.ReadLocal().VersionDatas[0].Hash);
        Assert.False(called);
    }

    [Scenario]
    public void A_scene_filed_under_the_bare_hash_loads_and_each_failure_is_logged()
    {
        using var game = ShowingTheLoadingScreen();
        // The stages below use this one file name, and each Store overwrites the pack of the stage
        // before.
        var hash = NewBundleResources.GetMD5Hash(Glade);
        var scenes = NSceneManagement.instance!;

        game.ExpectError("bundle bulunamadi");
        game.ExpectError($"[NSceneManagement] '{Glade}' icin bundle acilamadi (hash {hash}).");
        // No file exists yet, and this failure is reported within the call, so the status is
        // checked without a step.
        scenes.LoadScene(Glade);
        Assert.Contains("icin bundle acilamadi", StatusText());

        // The file is there now, but its four bytes are no pack. This failure comes during
        // loading, so the game must be stepped until it is logged.
        Store(hash, [1, 2, 3, 4]);
        game.ExpectError("[NSceneManagement] bundle yuklenemedi: " + hash);
        scenes.LoadScene(Glade);
        game.Until(() => game.HasLogged("bundle yuklenemedi"));

        // A readable pack without a scene gets past the loading and fails only when a scene is
        // looked for.
        Store(hash, Zip(pack => pack.AddText("notes/hello.txt", "merhaba")));
        game.ExpectError("[NSceneManagement] bundle icinde sahne yok: " + hash);
        scenes.LoadScene(Glade);
        game.Until(() => game.HasLogged("bundle icinde sahne yok"));

        // A warning is not the loading screen's business.
        Log.Warning("only a warning");
        Assert.Contains("bundle icinde sahne yok", StatusText());

        Store(hash, PackWithScene());
        scenes.LoadScene(Glade);
        Assert.Equal("Yukleniyor: " + Glade, StatusText());
        game.Until(() => game.HasLogged($"[NSceneManagement] '{Glade}' yuklendi (bundle {hash})."));
        Assert.Equal(Glade, Scenes.Active.Name);
        Assert.DoesNotContain(Scenes.Available, path => path.Contains(Glade));
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    private static Game ShowingTheLoadingScreen()
    {
        var game = new Game().ToLauncher();
        // The pairs come from the class that Store encodes with, so the client can undo that
        // encoding. They must be set before a pack is read.
        CryptDecryptController.sxdc(LegacySubstitution.Pairs());
        SceneController.YuklemeEkrani(true, 0, "");
        game.Step();
        return game;
    }

    private static IEnumerator LoadTheScene(string name, Action called)
    {
        yield return NSceneManagement.LoadSceneAsync(name, called);
    }

    // The caller steps the routine: here the zones' service, which lives through scene loads.
    private static void Stepped(IEnumerator routine) => SceneController.instance!.Run(routine);

    private static void Store(string file, byte[] plain) =>
        File.WriteAllBytes(Path.Combine(Sollum.Engine.Host.DataFolder, file), LegacySubstitution.Encode(plain));

    private static string StatusText() => Scenes.FindObject("txt_scene_status")!.Get<Label>()!.Text;

    private static string LoadingText() => Scenes.FindObject("txt_loading")!.Get<Label>()!.Text;

    /// <summary>
    /// Holds one scene with a single named object, by which a test can tell that the scene's
    /// contents arrived and not just its name.
    /// </summary>
    private static byte[] PackWithScene() =>
        Zip(pack =>
            pack.AddJson($"Assets/Scenes/{Glade}.scene", new { objects = new[] { new { name = "glade_marker" } } })
        );

    /// <summary>
    /// Returns the pack unencoded. Store applies the substitution when it writes the file.
    /// </summary>
    private static byte[] Zip(Action<PackDraft> fill)
    {
        var pack = new ContentSet().Pack("legacy");
        fill(pack);
        return Packer.Zip(pack);
    }
}
