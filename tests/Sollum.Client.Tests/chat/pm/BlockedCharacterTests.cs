/*
 * Plays scripted characters against a server and checks who can still reach whom after a block.
 * Packets start with a sub-code: in PrivateChat 1 whispers, 3 blocks, 4 unblocks, 5 hands over a
 * whole list and 15 puts a conversation away, while in FriendPackets 1 asks and 2 answers. Block
 * and Rename change the state, Reaches then tries both ways of contact, and Told reads what the
 * blocker's list heard. The last test edits the saved database between two servers instead of
 * sending packets.
 */
using Microsoft.Data.Sqlite;
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>A block holds the character blocked, whatever either side is called later, and keeps its asks out too.</summary>
public sealed class BlockedCharacterTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so every test starts with its own server, on which
    /// the names Ada and Bea are free.
    /// </summary>
    private readonly GmCast _cast = new();
    private readonly ScriptedPlayer _ada;
    private ScriptedPlayer _bea;

    public BlockedCharacterTests()
    {
        _ada = _cast.Enter("ada", "Ada");
        _bea = _cast.Enter("bea", "Bea");
    }

    public void Dispose() => _cast.Dispose();

    private SandboxServer Server => _cast.Server;

    private static void Block(ScriptedPlayer blocker, string name) =>
        blocker.Send(new Outgoing(GameOp.PrivateChat).I32(3).Str(name));

    private void Rename(ScriptedPlayer player, string name)
    {
        // The scroll goes into the bag under the server's lock before the rename is asked for. The
        // assert below stops the test here if the name was refused, so that later checks don't run
        // on the old one.
        Server.Locked(() => Server.Feature<Bags>().Give(player.Session.Character, ItemIds.NameScroll));
        player.Send(new Outgoing(GameOp.NCSPackets).I32(0).Str(name));
        Assert.Equal(name, player.Session.Character.Name);
    }

    // Whether a whisper and a friend request of the writer's reach the reader.
    private static (bool Whisper, bool Request) Reaches(ScriptedPlayer writer, ScriptedPlayer reader)
    {
        // Counts are taken before sending, so earlier packets don't matter and growth alone
        // decides. They are read again with no wait, which relies on the server having handled a
        // packet by the time Send returns.
        var (whispers, requests) = (Whispers(reader).Count, reader.Received(GameOp.FriendPackets).Count);
        writer.Send(new Outgoing(GameOp.PrivateChat).I32(1).Str("hello").Str(reader.Session.Character.Name).I32(1));
        writer.Send(new Outgoing(GameOp.FriendPackets).I32(1).I32(reader.Session.Avatar.Id));
        return (Whispers(reader).Count > whispers, reader.Received(GameOp.FriendPackets).Count > requests);
    }

    /// <summary>
    /// The filter reads the sub-code, which leaves the packet standing at its first string for
    /// Select, so the order of the reads matters.
    /// </summary>
    private static List<string> Whispers(ScriptedPlayer reader) =>
        [.. reader.Received(GameOp.PrivateChat).Where(packet => packet.I32() == 1).Select(packet => packet.Str())];

    // What the server told the blocker's list: (25, former, new) for a rename and (26, name) for one gone.
    private static List<string> Told(ScriptedPlayer player) =>
        [
            .. player
                .Received(GameOp.PrivateChat)
                .Select(packet => (Sub: packet.I32(), Packet: packet))
                .Where(told => told.Sub is 25 or 26)
                .Select(told =>
                    told.Sub == 25 ? $"{told.Packet.Str()} → {told.Packet.Str()}" : $"{told.Packet.Str()} gone"
                ),
        ];

    [Fact]
    public void A_block_follows_both_sides_through_their_renames_and_spares_whoever_takes_the_name()
    {
        Block(_ada, "Bea");
        Assert.Equal((false, false), Reaches(_bea, _ada));

        Rename(_bea, "Beatrix");
        Assert.Equal(["Bea → Beatrix"], Told(_ada));
        Assert.Equal((false, false), Reaches(_bea, _ada));
        // The freed name goes to another character, whom a block matched by name would stop as
        // well.
        var heir = _cast.Enter("cid", "Bea");
        Assert.Equal((true, true), Reaches(heir, _ada));

        Rename(_ada, "Adela");
        Assert.Equal((false, false), Reaches(_bea, _ada));
        // Unblocked under the name that the blocker's list now has, the character is heard again.
        _ada.Send(new Outgoing(GameOp.PrivateChat).I32(4).Str("Beatrix"));
        Assert.Equal((true, true), Reaches(_bea, _ada));
    }

    [Fact]
    public void The_whole_list_of_a_blocker_who_was_away_keeps_each_character_under_the_name_it_had()
    {
        Block(_ada, "Bea");
        var cid = _cast.Enter("cid", "Cid");
        Block(_ada, "Cid");
        var ada = _ada.Session.Character;
        _ada.Leave();
        Rename(_bea, "Beatrix");
        _cast.Delete(cid);
        // Both former names are taken again before the blocker returns, so looking up the names in
        // the returning list would find the wrong characters.
        var (heir, second) = (_cast.Enter("dee", "Bea"), _cast.Enter("eve", "Cid"));

        var back = new ScriptedPlayer(Server, ada);
        // The list is sent as a count and then the names as the blocker last knew them. The server
        // has to match them to the characters blocked back then.
        back.Send(new Outgoing(GameOp.PrivateChat).I32(5).I32(2).Str("Bea").Str("Cid"));
        Assert.Equal(["Cid gone", "Bea → Beatrix"], Told(back));
        Assert.Equal((false, false), Reaches(_bea, back));
        Assert.Equal((true, true), Reaches(heir, back));
        Assert.Equal((true, true), Reaches(second, back));
    }

    [Fact]
    public void A_block_past_the_hundredth_or_of_nobody_is_refused_on_the_banner()
    {
        // Fills the list straight in the store with ids 1001 to 1100, so that the next block would
        // be number 101.
        Server.Locked(() =>
            Server.State<PrivateMessageStore>().Blocked[_ada.Session.Character.Id] = [
                .. Enumerable.Range(1, 100).Select(i => new BlockedCharacter { Id = 1000 + i, Name = $"Gone{i}" }),
            ]
        );
        Block(_ada, "Bea");
        // The list is still full here, yet the answer is that there is no such player, so the name
        // is looked up before the count is checked.
        Block(_ada, new string('B', 5000));
        Assert.Equal(
            ["Your block list is full: 100 players at most.", "No player of that name."],
            _ada.Received(GameOp.ErrorMessages).Select(banner => banner.Str())
        );
        Assert.Equal((true, true), Reaches(_bea, _ada));
    }

    [Fact]
    public void What_a_player_asks_again_and_again_is_kept_once()
    {
        // Only a conversation that there is can be put away.
        _ada.Send(new Outgoing(GameOp.PrivateChat).I32(1).Str("hello").Str("Bea").I32(1));
        // Bea has a conversation with Ada, the other two names have none, so Hidden keeps one
        // entry out of three asks.
        foreach (var name in new[] { "Bea", "Nobody", new string('N', 5000) })
            _ada.Send(new Outgoing(GameOp.PrivateChat).I32(15).Str(name));
        Assert.Equal(["Bea"], Server.Locked(() => Server.State<PrivateMessageStore>().Hidden["Ada"].ToList()));

        // A friend request asked again takes the place of the one before.
        for (var ask = 0; ask < 2; ask++)
            _bea.Send(new Outgoing(GameOp.FriendPackets).I32(1).I32(_ada.Session.Avatar.Id));
        var keys = _ada.Received(GameOp.FriendPackets)
            .Where(packet => packet.I32() == 1)
            .Select(packet => packet.Str())
            .ToList();
        // The first key went stale when the second request arrived, so accepting it makes no
        // friendship, and keys[1] does.
        _ada.Send(new Outgoing(GameOp.FriendPackets).I32(2).Str(keys[0]).Bool(true));
        Assert.Empty(Server.Locked(() => Server.Feature<Friends>().Of("Ada").ToList()));
        _ada.Send(new Outgoing(GameOp.FriendPackets).I32(2).Str(keys[1]).Bool(true));
        Assert.Equal(["Bea"], Server.Locked(() => Server.Feature<Friends>().Of("Ada").ToList()));

        // Nor does one outlive the link of the player asked, whose box answered it.
        var cid = _cast.Enter("cid", "Cid");
        cid.Send(new Outgoing(GameOp.FriendPackets).I32(1).I32(_ada.Session.Avatar.Id));
        // The predicate has already read the sub-code of the packet it returns, so Str gives the
        // key that follows.
        var asked = _ada.Received(GameOp.FriendPackets).Last(packet => packet.I32() == 1).Str();
        var ada = _ada.Session.Character;
        _ada.Leave();
        // The same character comes back over a new link and accepts with the key from the old one,
        // which adds no friend.
        new ScriptedPlayer(Server, ada).Send(new Outgoing(GameOp.FriendPackets).I32(2).Str(asked).Bool(true));
        Assert.Equal(["Bea"], Server.Locked(() => Server.Feature<Friends>().Of("Ada").ToList()));
    }

    [Fact]
    public void Blocks_that_a_world_saved_by_name_holds_move_to_the_characters_once()
    {
        var folder = Directory.CreateTempSubdirectory("sollum-");
        var options = new SandboxOptions { SaveFile = Path.Combine(folder.FullName, "sandbox.db"), RunsEvents = false };
        int ada,
            bea;
        // The first server creates the tables, the accounts and the character ids. It is saved and
        // disposed before the file is edited, so nothing of it can overwrite the edit.
        using (var server = new SandboxServer(options))
        {
            (ada, bea) = server.Locked(() =>
            {
                int Make(string name)
                {
                    var account = server.AddAccount(name.ToLowerInvariant(), "open sesame");
                    account.Nation = 1;
                    return server.Feature<CharacterList>().Create(account, name, HeroClass.Warrior).Id;
                }
                return (Make("Ada"), Make("Bea"));
            });
            server.Save();
        }
        // Without pooling the connection lets go of the file when disposed, so the next server can
        // open it and the folder can be deleted.
        using (var db = new SqliteConnection($"Data Source={options.SaveFile};Pooling=false"))
        {
            db.Open();
            using var write = db.CreateCommand();
            // Replaces the saved state, if there is one, with a body whose Blocks go by name.
            // Nobody stands for a blocked name that no character has.
            write.CommandText = """
                INSERT INTO states VALUES ('world', 'private-messages',
                  '{"LastId":0,"Messages":[],"Blocks":{"Ada":["Bea","Nobody"]},"Hidden":{},"Settings":{},"Off":[]}')
                ON CONFLICT DO UPDATE SET body = excluded.body
                """;
            write.ExecuteNonQuery();
        }

        using (var server = new SandboxServer(options))
        {
            var store = server.Locked(() => server.State<PrivateMessageStore>());
            // A null Blocks shows that the move is done. Of Ada's two names, Bea becomes an entry
            // with her id and Nobody is dropped.
            Assert.Null(store.Blocks);
            Assert.Equal([(bea, "Bea")], store.Blocked[ada].Select(blocked => (blocked.Id, blocked.Name)));
            Assert.Empty(server.Faults);
        }
        folder.Delete(recursive: true);
    }
}
