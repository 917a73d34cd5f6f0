/*
 * Runs one live server on a database file, with two players connected over real sockets, and walks
 * through a table of changes. Each step applies its change under the server's lock, waits for a
 * probe's answer on Ada's link, then opens a second server on a copy of the database and compares
 * the value read there. The steps share the live world and run in order, so a later one may rest
 * on an earlier one, as deleting Cy rests on adding Cy.
 */
using System.Security.Cryptography;
using Microsoft.Extensions.Time.Testing;
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>
/// What a sandbox would leave if it were killed right after an answer: a copy of its database taken under its lock,
/// read as a new sandbox reads it. The clock stands still, so no save of everything comes between, and only the
/// commits that answers wait for store the changes.
/// </summary>
public sealed class StoredChangesTests : IDisposable
{
    private const string Password = "kept";
    private const ushort ProbeOpcode = 510;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("sollum-stored-");
    private readonly RSA _loginKey = RSA.Create(2048);
    /// <summary>
    /// Raised before each copy, because File.Copy throws when the target exists; a reused name
    /// would end the test.
    /// </summary>
    private int _copies;

    /// <summary>
    /// Runs after the test's own using declarations have disposed of the links and the server, so
    /// the key and the folder outlive both.
    /// </summary>
    public void Dispose()
    {
        _loginKey.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public async Task Every_change_made_before_an_answer_is_stored_with_it_also_of_players_in_the_world()
    {
        var database = Path.Combine(_folder.FullName, "sandbox.db");
        using var server = new SandboxServer(
            new SandboxOptions
            {
                SaveFile = database,
                LoginKey = _loginKey,
                Time = new FakeTimeProvider(DateTimeOffset.UtcNow),
                RunsEvents = false,
            }
        );
        // Both characters must exist before IntoWorld picks slot 0 of their accounts. The account
        // ghost has no character and is there for the last step to remove.
        var (ada, bo) = server.Locked(() =>
        {
            server.AddAccount("ghost", Password);
            return (Make(server, "ada", "Ada"), Make(server, "bo", "Bo"));
        });
        // The web port is 0 because IntoWorld connects to the login and game ports alone.
        var ports = new Ports(server.VersionPort, server.LoginPort, server.GamePort, 0);
        using var adaLink = await WireClient.IntoWorld(ports, _loginKey, "ada", Password, 0);
        using var boLink = await WireClient.IntoWorld(ports, _loginKey, "bo", Password, 0);

        // Each change is made by itself, then one of the players is answered.
        (string What, Action Change, Func<SandboxServer, string> Kept, string Expected)[] steps =
        [
            ("coins", () => ada.Bag.Coins = 1234, s => $"{s.FindCharacter("Ada")!.Bag.Coins}", "1234"),
            // Asked for again after a commit, the same state is looked at again.
            ("coins again", () => ada.Bag.Coins = 4321, s => $"{s.FindCharacter("Ada")!.Bag.Coins}", "4321"),
            (
                "experience, through the unit in the world",
                () => server.SessionOf(bo)!.Avatar.Vitals.Experience = 777,
                s => $"{s.FindCharacter("Bo")!.State<Vitals>().Experience}",
                "777"
            ),
            ("a field of the character's own", () => bo.Level = 7, s => $"{s.FindCharacter("Bo")!.Level}", "7"),
            (
                "a character added to an account in the world, with its states",
                () =>
                    server.AddCharacter(server.AccountOf(ada), new Character { Name = "Cy", Slot = 1 }).Bag.Coins = 55,
                s => $"{s.FindCharacter("Cy")?.Bag.Coins}",
                "55"
            ),
            (
                "that character deleted again",
                () => server.AccountOf(ada).Characters.RemoveAll(character => character.Name == "Cy"),
                s => $"{s.FindCharacter("Cy") is null} {s.FindAccount("ada")!.Characters.Count}",
                "True 1"
            ),
            (
                "an account gone and another made in one commit",
                () =>
                {
                    // One account comes and one goes under a single lock, so there are three
                    // before (ada, bo, ghost) and three after (ada, bo, dee). A store that noticed
                    // only a changed count would miss this.
                    server.AddAccount("dee", Password);
                    server.Accounts.RemoveAll(account => account.Name == "ghost");
                },
                s => $"{s.FindAccount("dee") is not null} {s.FindAccount("ghost") is null}",
                "True True"
            ),
        ];
        foreach (var (what, change, kept, expected) in steps)
        {
            server.Locked(change);
            // Ada's link is asked even where Bo's character changed, so those steps pass only if
            // the commit covers more than the answered player's own state.
            await AnswerTo(adaLink);
            // The message is built even when the check passes, so each step calls KeptIn twice and
            // the seven steps leave copy1.db to copy14.db.
            Assert.True(expected == KeptIn(server, database, kept), $"{what}: {KeptIn(server, database, kept)}");
        }
        Assert.Empty(server.Faults);
    }

    /// <summary>
    /// Call it with the server's lock held. It returns the live character, which the steps then
    /// change directly.
    /// </summary>
    private static Character Make(SandboxServer server, string account, string name)
    {
        var owner = server.AddAccount(account, Password);
        owner.Nation = 1;
        return server.Feature<CharacterList>().Create(owner, name, HeroClass.Warrior);
    }

    // The probe's answer goes out only once what changed before it is stored.
    private static async Task AnswerTo(WireClient link)
    {
        await link.SendPlain(new Outgoing(ProbeOpcode));
        await link.Until(ProbeOpcode);
    }

    /// <summary>
    /// Reads the value through a new server, so it has to come out of the file and not from the
    /// live objects. The reader is disposed on return, which is why kept gives back a finished
    /// string.
    /// </summary>
    private string KeptIn(SandboxServer server, string database, Func<SandboxServer, string> kept)
    {
        var copy = Path.Combine(_folder.FullName, $"copy{++_copies}.db");
        server.Locked(() =>
        {
            // SQLite may hold committed pages in the write-ahead log alone, so that file goes
            // along under the copy's matching name; without it the reader could miss the newest
            // commit. The log may also be absent, hence the check.
            foreach (var suffix in new[] { "", "-wal" })
                if (File.Exists(database + suffix))
                    File.Copy(database + suffix, copy + suffix);
        });
        using var reader = new SandboxServer(new SandboxOptions { SaveFile = copy, RunsEvents = false });
        return reader.Locked(() => kept(reader));
    }
}
