/*
 * Follows the journal of disconnects from file to server: events of an earlier run are sent in
 * batches, a damaged file is replaced, and a killed run is recorded at the next start. The tests
 * write or read the JSON file directly, so they depend on its keys "olaylar", "ad" and "ayrinti".
 */
using System.Text.Json.Nodes;

namespace Sollum.Client.Tests;

public class DisconnectJournalTests
{
    private static string JournalFile => Path.Combine(Host.DataFolder, "zq_kopma_kuyrugu.json");

    [Scenario]
    public void An_earlier_runs_events_are_sent_five_at_a_time_once_in_the_world()
    {
        using var game = new Game();
        var events = Enumerable.Range(0, 12).Select(i => $$"""{"ad":"E{{i}}","ayrinti":"x"}""");
        File.WriteAllText(JournalFile, $$"""{"olaylar":[{{string.Join(',', events)}}]}""");
        game.AddCharacter();
        game.ToSelection().Run(16);
        // Sixteen seconds is longer than a batch may take below, so silence here shows that
        // sending waits for the world and not merely for time.
        Assert.Empty(Sent());

        game.StartAs(Game.HeroName);
        // Each event is a request of its own: twelve go out as 5, 5 and 2.
        foreach (var total in new[] { 5, 10, 12 })
            game.Until(() => Sent().Count == total, seconds: 15.1);
        Assert.Equal("01 00 00 00 02 00 45 00 30 00 01 00 78 00", Sent()[0].Hex);
        Assert.Equal("""{"olaylar":[]}""", File.ReadAllText(JournalFile));

        IReadOnlyList<Request> Sent() => game.Server.Script.Received(Service.Game, GameOp.ClientLog);
    }

    [Scenarios]
    [InlineData("not json")]
    [InlineData("""{"olaylar":[null,{"ad":null}]}""")]
    public void A_broken_file_is_replaced_by_a_bounded_journal_that_names_no_token(string broken)
    {
        using var stage = new Stage();
        File.WriteAllText(JournalFile, broken);
        KopmaTakibi.Baslat();
        KopmaTakibi.OturumBasladi("abc");
        // With the disconnect below, more than 40 events are noted. The journal keeps the last 40
        // and cuts each detail to 380 characters.
        for (var i = 0; i < 40; i++)
            KopmaTakibi.CikisIstendi(new string('x', 500));
        // The pause must come before the disconnect, which reports the 2.5 seconds spent in the
        // background as 2.
        Host.SetPaused(true);
        stage.Run(2.5);
        KopmaTakibi.BaglantiKoptu("beklenmedik", oyunda: true);

        var details = JsonNode.Parse(File.ReadAllText(JournalFile))!["olaylar"]!
            .AsArray()
            .Select(entry => (string)entry!["ayrinti"]!)
            .ToList();
        Assert.Equal((40, 380), (details.Count, details[0].Length));
        Assert.Matches(
            "^acilis=[0-9a-f]{8};giris=ba7816bf8f01cfea;t=1906545602500;p=android;.*;neden=beklenmedik;oyunda=1;arkaPlanda=1;arkaPlanSn=2$",
            details[^1]
        );
    }

    [Scenario]
    public void A_run_killed_in_the_world_is_journalled_at_the_next_start_before_any_login()
    {
        using var stage = new Stage();
        ZqHata.Baslat();
        ZqHata.GecisBitti(21);
        // Starting again with no orderly end in between stands for the next process after a kill.
        // KopmaTakibi starts last, as it takes up the trace that ZqHata found.
        ZqHata.Baslat();
        KopmaTakibi.Baslat();

        var first = JsonNode.Parse(File.ReadAllText(JournalFile))!["olaylar"]![0]!;
        Assert.Equal("ONCEKI_OTURUM", (string)first["ad"]!);
        // A desktop keeps no history of why a process ended, so the summary of the trace ends the line.
        Assert.Matches(
            "^acilis=[0-9a-f]{8};giris=-;t=[0-9]+;p=android;.*;oDurum=on;oZone=21;.*;oZaman=[^;]*$",
            (string)first["ayrinti"]!
        );
    }
}
