/*
 * Drives the performance monitor through its /perf command, in the chat of a running game and
 * directly through Komut, and reads the results from perf.csv, the gauge and the last summary
 * line. Rows are written once per ARALIK seconds, so the tests run slightly longer than that to
 * get exactly one. The share of slow frames is checked separately as plain arithmetic.
 */
namespace Sollum.Client.Tests;

public sealed class PerfMonitorTests
{
    private static string CsvPath => Path.Combine(Host.DataFolder, "perf.csv");

    [Scenario(Window = true)]
    public void A_game_master_types_perf_and_sees_the_gauge_while_perf_csv_fills_every_five_seconds()
    {
        using var game = new Game().Still().ToWorldAs("gmperf");
        Assert.True(MainPlayer.Instance!.IsAdmin);
        Assert.False(PerfIzleyici.Gosterge);
        // Only the header is there so far; the first row needs a full interval.
        Assert.Single(File.ReadAllLines(CsvPath));

        game.Type("chatInput", "/perf");
        game.Press(Key.Enter);
        game.UntilShown($"[PERF] gosterge acik (csv: {CsvPath})");
        // The command is handled on the client and must not reach the server as chat.
        Assert.Empty(game.Sent(GameOp.NormalChat));
        game.Run(PerfIzleyici.ARALIK + 0.5);

        var rows = File.ReadAllLines(CsvPath);
        Assert.StartsWith("zaman;zone;fpsOrt;fpsP1;", rows[0]);
        var row = rows[1].Split(';');
        Assert.Equal(27, row.Length);
        Assert.Equal(MainPlayer.Instance.ZoneID.ToString(), row[1]);
        Assert.Equal("1920x1080", row[22]);
        Assert.StartsWith("OpenGL", row[23]);
        Assert.True(int.Parse(row[6]) >= 0, "a window counts the draw calls");
        game.Until(() => game.Texts.Any(text => text.StartsWith("FPS ") && text.Contains("zone=")));
        game.Picture("perf-gauge");

        game.Type("chatInput", "/perf LOG");
        game.Press(Key.Enter);
        game.UntilShown("[PERF] log kapali");
        // A whole interval passes with the log off, so an unchanged line count shows that no row
        // was added.
        game.Run(PerfIzleyici.ARALIK + 0.5);
        Assert.Equal(rows.Length, File.ReadAllLines(CsvPath).Length);

        game.Type("chatInput", "/perf");
        game.Press(Key.Enter);
        game.UntilShown($"[PERF] gosterge kapali (csv: {CsvPath})");
        game.Step();
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("FPS "));
    }

    /// <summary>
    /// Below 20 frames the window's own rate comes back. From there a hundredth is rounded down,
    /// but to at least one frame: 250 frames give 2, and with a single slow one their mean is (40 +
    /// 10) / 2 = 25 ms, a rate of 40.
    /// </summary>
    [Theory]
    [InlineData(19, 19, 50.0)]
    [InlineData(20, 1, 25.0)]
    [InlineData(250, 1, 40.0)]
    [InlineData(250, 2, 25.0)]
    [InlineData(2048, 20, 25.0)]
    public void The_one_percent_low_is_the_rate_of_the_mean_of_the_worst_hundredth(int frames, int worst, double p1)
    {
        // The worst frames take 40 ms and the others 10; the rate of the whole window is given as 50.
        var times = Enumerable.Range(0, frames).Select(i => i < worst ? 40f : 10f).Reverse().ToList();
        Assert.Equal(p1, PerfIzleyici.YuzdeBirAlt(times, 50), 1);
    }

    [Scenario]
    public void Without_a_window_a_summary_names_no_zone_and_no_draw_counts()
    {
        using var stage = new Stage();
        PerfIzleyici.Komut(["/perf"]);
        stage.Run(PerfIzleyici.ARALIK + 0.1);
        Assert.Contains("zone=-1 ", PerfIzleyici.SonSatir);
        // Draw calls, sprites and batches read -1 without a window, so they cannot be mistaken for
        // a measured zero.
        Assert.Contains(" dc=-1 sp=-1 batch=-1 triK=0 vertK=0 ", PerfIzleyici.SonSatir);
        Assert.Equal(2, File.ReadAllLines(CsvPath).Length);
    }

    [Scenario]
    public void The_sub_commands_switch_what_they_name_and_the_header_is_written_once()
    {
        using var stage = new Stage();
        // The file already exists, so starting must not add a header; it is still this single line
        // at the end.
        File.WriteAllText(CsvPath, "earlier\n");
        PerfIzleyici.Baslat();
        Assert.Equal("[PERF] plaka denetleyicisi yok", PerfIzleyici.Komut(["/perf", "canvas"]));
        Assert.Equal("[PERF] sifirlandi", PerfIzleyici.Komut(["/perf", "sifirla"]));
        // The starting state is read and not assumed, because the command only toggles it.
        var freezer = SinirDondurucu.Acik;
        Assert.Equal("[PERF] sinir dondurma " + (freezer ? "kapali" : "acik"), PerfIzleyici.Komut(["/perf", "Sinir"]));
        Assert.Equal("[PERF] log kapali", PerfIzleyici.Komut(["/perf", "LOG"]));
        Assert.Equal("[PERF] log acik", PerfIzleyici.Komut(["/perf", "log"]));
        Assert.Equal(["earlier"], File.ReadAllLines(CsvPath));
    }
}
