/*
 * Drives a sandbox server on a database file over a game link and over HTTP. AskTicket asks for an
 * upload ticket on the link, Post sends a file with that ticket's fields to its address, and
 * Stored looks into the database with SQL of its own, past the server. The test of older saves
 * disposes of the server, writes a row by hand and opens another on the same path, so _server is
 * whichever one is current, and Dispose checks that one.
 */
using System.Net.Http.Headers;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>
/// One player's voice messages cost the stand-in each file once: each is stored on its own, never again with the
/// player's other states, and a file and a player's count of them are bounded.
/// </summary>
public sealed class VoiceStoreTests : IDisposable
{
    private const string Password = "voice";
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("sollum-voice-");
    private SandboxServer _server;

    /// <summary>
    /// Field initialisers run before this body, so the folder is there when Open reads Database.
    /// </summary>
    public VoiceStoreTests() => _server = Open();

    private string Database => Path.Combine(_folder.FullName, "sandbox.db");

    /// <summary>
    /// Each call uses the same path, so a server opened after another was disposed reads what that
    /// one stored.
    /// </summary>
    private SandboxServer Open() =>
        new(
            SandboxOptions.Serving(Game.Content) with
            {
                SaveFile = Database,
                Time = new FakeTimeProvider(DateTimeOffset.UtcNow),
                RunsEvents = false,
            }
        );

    public void Dispose()
    {
        Assert.Empty(_server.Faults);
        _server.Dispose();
        // Pooled connections keep the database file open after they are closed, and Windows
        // refuses to delete an open file, so the pools are emptied before the folder goes.
        SqliteConnection.ClearAllPools();
        _folder.Delete(recursive: true);
    }

    private async Task<WireClient> Enter()
    {
        _server.Locked(() =>
        {
            // Account and character are looked up first, so entering again would not add a second
            // Ada.
            var owner = _server.FindAccount("ada") ?? _server.AddAccount("ada", Password);
            owner.Nation = 1;
            if (_server.FindCharacter("Ada") is null)
                _server.Feature<CharacterList>().Create(owner, "Ada", HeroClass.Warrior);
        });
        var ports = new Ports(_server.VersionPort, _server.LoginPort, _server.GamePort, 0);
        // Open sets no login key, so this is the one that came with the options from Serving.
        return await WireClient.IntoWorld(ports, _server.Options.LoginKey!, "ada", Password, 0);
    }

    /// <summary>
    /// The fields stand in the order in which the packet carries them. A refused request has its
    /// reason in Refusal and an empty Key.
    /// </summary>
    private sealed record Ticket(string Refusal, string Address, string Key, int Expires, string Signature, int Limit);

    private static async Task<Ticket> AskTicket(WireClient link)
    {
        await link.Send(new Outgoing(GameOp.PrivateChat).I32(13).I32(60_000));
        while (true)
        {
            var answer = await link.Until(GameOp.PrivateChat);
            // Other answers share this opcode. The first integer tells the kind, and only kind 24
            // carries a ticket, so the rest are read past.
            if (answer.I32() != 24)
                continue;
            // This byte is not used but must be read to reach the strings. The arguments below are
            // evaluated from left to right, so moving a field of the record would change what is
            // read into it.
            answer.U8();
            return new(answer.Str(), answer.Str(), answer.Str(), answer.I32(), answer.Str(), answer.I32());
        }
    }

    /// <summary>
    /// The form repeats the ticket's own limit and signature whatever the size of the file, so
    /// posting Limit + 1 bytes makes the file alone too large.
    /// </summary>
    private static async Task<string> Post(Ticket ticket, int bytes)
    {
        var file = new ByteArrayContent(new byte[bytes]);
        file.Headers.ContentType = new MediaTypeHeaderValue("application/octet-stream");
        using var upload = new HttpCall(ticket.Address)
        {
            Method = HttpMethod.Post,
            Body = new MultipartFormDataContent
            {
                { new StringContent(ticket.Key), "anahtar" },
                { new StringContent(ticket.Expires.ToString()), "son" },
                { new StringContent("Ada"), "ad" },
                { new StringContent(ticket.Limit.ToString()), "max" },
                { new StringContent(ticket.Signature), "imza" },
                { file, "ses", "ses.zqs" },
            },
        };
        await upload.Send();
        return upload.Text;
    }

    // The saved state that lists Ada's voice messages, and how many files the database holds.
    private (int StateBytes, long Files) Stored()
    {
        // Opened read-only and without pooling, so that looking changes nothing and leaves no
        // connection holding the file.
        using var db = new SqliteConnection($"Data Source={Database};Mode=ReadOnly;Pooling=false");
        db.Open();
        using var state = db.CreateCommand();
        state.CommandText = "SELECT length(body) FROM states WHERE name = 'voice-files'";
        using var files = db.CreateCommand();
        files.CommandText = "SELECT count(*) FROM files";
        // Without a voice-files row the scalar is null and converts to 0, so the tests' lower
        // bound of 1 also proves that the state was stored.
        return (Convert.ToInt32(state.ExecuteScalar()), (long)files.ExecuteScalar()!);
    }

    [Fact]
    public async Task Each_full_length_message_is_stored_once_apart_from_the_players_state()
    {
        using var ada = await Enter();
        var keys = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            var ticket = await AskTicket(ada);
            // A minute of speech and one second more, at 16000 samples a second and four bits each, with the header.
            Assert.Equal(16 + 61 * 8000, ticket.Limit);
            Assert.Contains("\"ok\":true", await Post(ticket, ticket.Limit));
            keys.Add(ticket.Key);
        }
        var (stateBytes, files) = Stored();
        Assert.Equal(3, files);
        // Three files of 488,016 bytes are over 1.4 million bytes, so a state of at most 500 can
        // list the keys but cannot hold the contents.
        Assert.InRange(stateBytes, 1, 500);

        var larger = await AskTicket(ada);
        // One byte over the limit is refused, and the three files stored before it must still be
        // there.
        Assert.DoesNotContain("\"ok\":true", await Post(larger, larger.Limit + 1));
        Assert.True(_server.Locked(() => keys.TrueForAll(key => _server.Feature<VoiceStore>().HasFile(key, "Ada"))));
    }

    [Fact]
    public async Task A_hundred_messages_kept_refuse_the_next_recording_with_a_line()
    {
        using var ada = await Enter();
        // Keys without files are enough here, since the limit goes by the keys listed. With 99 in
        // place the real upload is still taken as the hundredth, and the next request is refused
        // before any file is sent.
        _server.Locked(() =>
            _server
                .FindCharacter("Ada")!
                .State<VoiceFiles>()
                .Keys.AddRange(Enumerable.Range(0, 99).Select(i => $"1-{i}"))
        );
        Assert.Contains("\"ok\":true", await Post(await AskTicket(ada), 4000));

        var refused = await AskTicket(ada);
        Assert.Equal(("You have sent 100 voice messages, the most that are kept.", ""), (refused.Refusal, refused.Key));
    }

    [Fact]
    public async Task A_writer_holds_five_tickets_at_once_and_a_sixth_spends_the_oldest()
    {
        using var ada = await Enter();
        var tickets = new List<Ticket>();
        for (var i = 0; i < 6; i++)
            tickets.Add(await AskTicket(ada));
        // The sixth request pushes out ticket 0 and leaves 1 to 5. The oldest and the newest of
        // those are both tried, so the limit is shown to be five exactly.
        Assert.Contains("unknown or spent ticket", await Post(tickets[0], 4000));
        Assert.Contains("\"ok\":true", await Post(tickets[1], 4000));
        Assert.Contains("\"ok\":true", await Post(tickets[5], 4000));
    }

    [Fact]
    public async Task Files_that_an_older_world_kept_in_the_players_state_still_play_and_leave_it_once()
    {
        // Entering and saving puts Ada and the tables into the database, which the row written by
        // hand below needs.
        using (var ada = await Enter())
            _server.Locked(() => _server.Save());
        var id = _server.Locked(() => _server.FindCharacter("Ada")!.Id);
        // The server is closed before the row is written, so it cannot save over it, and the next
        // one reads the row as it loads.
        _server.Dispose();
        var file = new byte[2000];
        "ZqS1"u8.CopyTo(file);
        using (var db = new SqliteConnection($"Data Source={Database};Pooling=false"))
        {
            db.Open();
            using var write = db.CreateCommand();
            // The upsert works whether or not the save has already written this row. The key is
            // filled in before the file, so the Base64 text is never searched for KEY.
            write.CommandText = """
                INSERT INTO states VALUES ($owner, 'voice-files', '{"Files":{"KEY":"FILE"}}')
                ON CONFLICT DO UPDATE SET body = excluded.body
                """.Replace("KEY", $"{id}-old").Replace("FILE", Convert.ToBase64String(file));
            write.Parameters.AddWithValue("$owner", $"character:{id}");
            write.ExecuteNonQuery();
        }

        _server = Open();
        Assert.True(_server.Locked(() => _server.Feature<VoiceStore>().HasFile($"{id}-old", "Ada")));
        using var http = new HttpClient();
        Assert.Equal(file, await http.GetByteArrayAsync(_server.Feature<VoiceStore>().Root + $"{id}-old"));
        _server.Save();
        // The 2,000 bytes took 2,668 Base64 characters in the state. After the save they count as
        // one file, and a state of at most 100 has no room for them.
        Assert.Equal(1, Stored().Files);
        Assert.InRange(Stored().StateBytes, 1, 100);
    }
}
