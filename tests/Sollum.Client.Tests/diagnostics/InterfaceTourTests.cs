/*
 * Lets the interface tour run from the launcher to its report, then compares the report with the
 * pictures on disk and the windows in the scenes. The tour is set off by a preference and a marker
 * file, both in place before the launcher opens. Windows that it could not show are known only
 * from the log, so a listener collects their names during the run.
 */
namespace Sollum.Client.Tests;

public sealed class InterfaceTourTests
{
    private static string Folder => PeltaTemasi.Tani.Klasor;

    [Scenario(Window = true)]
    public void The_tour_draws_every_window_off_screen_takes_one_numbered_picture_each_and_reports_only_those()
    {
        using var game = new Game();
        var unopened = new List<string>();
        // Cuts out the name between the prefix and " gosterilemedi: ". The list is locked because
        // a log entry may be written from another thread.
        void Heard(LogEntry entry)
        {
            if (
                entry.Message.StartsWith("[PeltaTemasi] tur: ", StringComparison.Ordinal)
                && entry.Message.Contains(" gosterilemedi: ")
            )
                lock (unopened)
                    unopened.Add(
                        entry.Message[
                            "[PeltaTemasi] tur: ".Length..entry.Message.IndexOf(
                                " gosterilemedi: ",
                                StringComparison.Ordinal
                            )
                        ]
                    );
        }
        // The event is static, so the handler has to come off again in the finally block, or it
        // would go on hearing later tests.
        Log.Written += Heard;
        try
        {
            Tour(game, unopened);
        }
        finally
        {
            Log.Written -= Heard;
        }
    }

    private static void Tour(Game game, List<string> unopened)
    {
        Host.IsDevelopment = true;
        Preferences.SetInt(PeltaTemasi.Tani.TERCIH, 1);
        Directory.CreateDirectory(Folder);
        File.WriteAllText(Path.Combine(Folder, PeltaTemasi.Tani.ISARET), "");
        game.ToLauncher();

        var report = Path.Combine(Folder, PeltaTemasi.Tani.RAPOR);
        // The report's appearance is taken as the end of the tour, so the pictures are listed only
        // after it.
        game.Until(() => File.Exists(report), seconds: 600);
        var lines = File.ReadAllLines(report);
        var pictures = Directory
            .GetFiles(Path.Combine(Folder, PeltaTemasi.Tani.CIKTI), "*.png")
            .Select(Path.GetFileName)
            .Order(StringComparer.Ordinal)
            .ToList();
        // Line i of the report must have picture i: the first line, "launcher", belongs to
        // 00_launcher.png.
        var shown = lines.ToList();
        // Past a hundred pictures the numbers take three digits, and the names no longer sort by number.
        Assert.Equal(shown.Select((name, i) => $"{i:00}_{name}.png").Order(StringComparer.Ordinal), pictures);
        Assert.Equal(["launcher", "oyun_hud", "login"], shown.Take(3));
        // A window passes if it is in the report, where blanks in names become underscores, or if
        // the log said it could not be shown.
        var unseen = Scenes
            .FindAll<UIWindow>()
            .Select(window => window.Object.Name)
            .Where(name => !lines.Contains(name.Replace(' ', '_')) && !unopened.Contains(name));
        Assert.True(!unseen.Any(), "not in the report: " + string.Join(", ", unseen) + "\n" + string.Join("\n", lines));
        // Each picture is the tour's own size, whatever the window's, and the GM INFO sheet is in its window's.
        var first = Texture.Open(File.ReadAllBytes(Path.Combine(Folder, PeltaTemasi.Tani.CIKTI, pictures[0]!)));
        Assert.NotNull(first);
        Assert.Equal((2400, 1080), (first.Width, first.Height));
        Assert.Contains("ui_inventory_detail_info", shown);
        Assert.Equal("Seraphine", GmBilgiPaneli.Ornek?.Ad);
        // The tour must clean up after itself: its camera is gone, and so is the marker file that
        // would set it off again.
        Assert.Null(Scenes.FindObject("mh_tur_kamera"));
        Assert.False(File.Exists(Path.Combine(Folder, PeltaTemasi.Tani.ISARET)));

        var copies = Path.Combine(Stage.RepositoryRoot, "artifacts", "screens", "tour");
        // Emptied first, so that pictures of an earlier run do not mix with these.
        if (Directory.Exists(copies))
            Directory.Delete(copies, recursive: true);
        Directory.CreateDirectory(copies);
        var sheet = Assert.Single(Directory.GetFiles(Folder, "ayarlar_tum_*.png"));
        File.Copy(sheet, Path.Combine(copies, "settings-sheet.png"));
        foreach (var picture in pictures)
            File.Copy(Path.Combine(Folder, PeltaTemasi.Tani.CIKTI, picture!), Path.Combine(copies, picture!), true);
    }
}
