/*
 * Fills a conversation to its limit of 1000 straight in the store, then sends one more whisper
 * through the server, which makes the trim run. The oldest message carries a voice file, so the
 * test also sees that the file goes with it.
 */
namespace Sollum.Client.Tests;

/// <summary>A conversation keeps its last thousand messages, so no flood grows the world that every commit compares.</summary>
public sealed class ConversationBoundTests
{
    [Fact]
    public void The_thousand_and_first_message_lets_the_oldest_go_with_its_voice_file()
    {
        using var cast = new GmCast();
        var (ada, bea) = (cast.Enter("ada", "Ada"), cast.Enter("bea", "Bea"));
        var server = cast.Server;
        var voice = $"{ada.Session.Character.Id}-first";
        server.Locked(() =>
        {
            var store = server.State<PrivateMessageStore>();
            for (var i = 0; i < 1000; i++)
                store.Messages.Add(
                    new StoredMessage
                    {
                        Id = ++store.LastId,
                        From = "Ada",
                        To = "Bea",
                        Text = $"line {i}",
                        Kind = (byte)(i == 0 ? 1 : 0),
                        VoiceKey = i == 0 ? voice : "",
                        State = 1,
                    }
                );
            // The key is listed with the sender and the bytes are kept on the server, so that both
            // checks at the end have something to lose.
            ada.Session.Character.State<VoiceFiles>().Keys.Add(voice);
            server.KeepFile(ada.Session.Character, voice, [1, 2, 3]);
        });

        bea.Send(new Outgoing(GameOp.PrivateChat).I32(1).Str("and one more").Str("Ada").I32(1));
        var kept = server.Locked(() =>
            server.State<PrivateMessageStore>().Messages.Select(message => message.Text).ToList()
        );
        Assert.Equal(1000, kept.Count);
        Assert.Equal(("line 1", "and one more"), (kept[0], kept[^1]));
        Assert.False(server.Locked(() => server.Feature<VoiceStore>().HasFile(voice, "Ada")));
        Assert.Null(server.Locked(() => server.FileOf(voice)));
    }
}
