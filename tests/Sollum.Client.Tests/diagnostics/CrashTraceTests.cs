using System.Text.Json.Nodes;

namespace Sollum.Client.Tests;

public sealed class CrashTraceTests : IDisposable
{
    private readonly Stage _stage = new();

    private static string TracePath => Path.Combine(Host.DataFolder, "zq_oturum_izi.json");

    public void Dispose() => _stage.Dispose();

    [Scenarios]
    [InlineData("killed", "Onceki oturum on planda kapandi (zone 21, ")]
    [InlineData("killed between zones", "Onceki oturum bolge gecisinde kapandi (21 -> 22, ")]
    [InlineData("killed minimised", null)]
    [InlineData("quit", null)]
    [InlineData("damaged trace", null)]
    [InlineData("crashed", "the crash itself")]
    public void The_next_start_reports_a_run_that_ended_unexpectedly(string ending, string? report)
    {
        ZqHata.Baslat();
        ZqHata.GecisBitti(21);
        Action end = ending switch
        {
            "killed between zones" => () =>
            {
                ZqHata.GecisBasladi(22);
                Host.SetFocused(false);
                Host.SetFocused(true);
            },
            "killed minimised" => () => Host.SetPaused(true),
            "quit" => Host.Shutdown,
            "damaged trace" => () => File.WriteAllText(TracePath, """{"durum":"on"""),
            "crashed" => () => CrashReports.Record(new InvalidOperationException("the crash itself"), fatal: true),
            _ => () => { },
        };
        end();

        ZqHata.Baslat();
        var messages = File.ReadLines(Path.Combine(Host.DataFolder, CrashReports.FileName))
            .Select(line => (string)JsonNode.Parse(line)!["message"]!)
            .ToList();
        Assert.Equal(report is null ? 0 : 1, messages.Count);
        Assert.All(messages, message => Assert.StartsWith(report, message));
        Assert.Equal(ending != "damaged trace", ZqHata.OncekiOzet.Contains(";oZone=21;"));
        Assert.StartsWith("""{"durum":"on","zone":0,"hedef":0,"bellekMB":""", File.ReadAllText(TracePath));
    }
}
