/*
 * Fills the server's store with a two-sided conversation, opens it in the client and measures
 * frame and heap, then scrolls to the top until no older page is left and measures again. The
 * messages are stored before the conversation is requested, so that the first page has something
 * to show. Both measurements share one game and timer, so their difference is what the pages
 * loaded in between cost.
 */
using Sollum.Client;
using Sollum.Client.Tests;
using Sollum.Sandbox;

namespace Sollum.Benchmarks;

/// <summary>
/// The client's frame and its memory with one conversation open at its first page, and again once a thousand messages
/// have paged in by scrolling to the top.
/// </summary>
internal sealed class PrivateMessageBenchmark : IBenchmark
{
    private const int Messages = 1000;

    public string Group => "pm";

    public void Run(Figures figures)
    {
        using var game = new Game().Still().ToWorld();
        var partner = game.Join("Brenna");
        game.Server.Locked(() =>
        {
            var store = game.Server.State<PrivateMessageStore>();
            var now = game.Server.Now.ToUnixTimeSeconds();
            // Every third message, from 0 on, goes from Aldric to Brenna, and the rest come back.
            // Times are a minute apart, oldest first: message 0 is 60,000 seconds old and message
            // 999 is 60.
            for (var i = 0; i < Messages; i++)
                store.Messages.Add(
                    new StoredMessage
                    {
                        Id = ++store.LastId,
                        From = i % 3 == 0 ? "Aldric" : "Brenna",
                        To = i % 3 == 0 ? "Brenna" : "Aldric",
                        Text = $"message {i}: a line of ordinary length, as players write them",
                        Time = now - (Messages - i) * 60,
                        State = 3,
                    }
                );
        });
        var frame = new FrameTimer(game);
        game.Until(() => PmServisi.GecmisAcik);
        UIPrivateMessageController.RequestPM(partner.Session.Avatar.Id);
        game.Until(() => PmArayuzu.Gorunum is { GecmisBekliyor: false, Balonlar.Count: > 0 });
        game.Run(5);
        var (before, memoryBefore) = (MedianFrame(game, frame), Figures.ManagedBytes());

        var view = PmArayuzu.Gorunum!;
        var konusma = PmServisi.Konusma("Brenna", false)!;
        while (konusma.DahaEskiVar)
        {
            var count = konusma.Mesajlar.Count;
            view.Kaydirma.VerticalPosition = 1;
            // The count is taken before the scroll, so growth means that older messages arrived;
            // the second condition ends the wait if the history runs out without adding any.
            game.Until(() => konusma.Mesajlar.Count > count || !konusma.DahaEskiVar);
            game.Step(2);
        }
        game.Run(5);

        figures.Report("frame_ms_first_page", before);
        figures.Report("frame_ms_after_1000_messages", MedianFrame(game, frame));
        figures.Report("memory_growth_kb", (Figures.ManagedBytes() - memoryBefore) / 1024.0);
        figures.Report("messages_loaded", konusma.Mesajlar.Count);
    }

    private static double MedianFrame(Game game, FrameTimer frame) =>
        Figures.Median(
            Enumerable
                .Range(0, 301)
                .Select(_ =>
                {
                    game.Step();
                    return frame.Milliseconds;
                })
        );
}
