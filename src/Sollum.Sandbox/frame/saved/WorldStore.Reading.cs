/*
 * Holds the table layout and the reading side of the store. Open runs the schema and then Read,
 * which fills the SavedWorld and, beside it, notes each row's JSON in _written and each account's
 * character ids in _storedAccounts. Commit compares against those two, so their keys must be built
 * just as the writing side builds them. Kept files are not loaded with the rest; ReadFile fetches
 * one by its key.
 */
using System.Text;
using System.Text.Json;

namespace Sollum.Sandbox;

internal sealed partial class WorldStore
{
    // Each record and state is JSON, so that a field added later needs no change here.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS accounts (name TEXT PRIMARY KEY, body TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS characters (id INTEGER PRIMARY KEY, account TEXT NOT NULL, body TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS states (owner TEXT, name TEXT, body TEXT NOT NULL, PRIMARY KEY (owner, name));
        CREATE TABLE IF NOT EXISTS files (key TEXT PRIMARY KEY, owner INTEGER NOT NULL, body BLOB NOT NULL);
        """;

    /// <summary>A kept file's bytes, if it is stored.</summary>
    public byte[]? ReadFile(string key)
    {
        using var command = _db.CreateCommand();
        command.CommandText = "SELECT body FROM files WHERE key = $key";
        command.Parameters.AddWithValue("$key", key);
        // Without a row ExecuteScalar gives null, and so does this. A file still waiting in
        // FilesAdded is not found here until a commit.
        return command.ExecuteScalar() as byte[];
    }

    /// <summary>
    /// Goes from accounts to characters to states, as each step looks up its owners among what the
    /// earlier ones read.
    /// </summary>
    private void Read(SavedWorld world)
    {
        var accounts = new Dictionary<string, Account>();
        foreach (var (name, body) in Rows("SELECT name, body FROM accounts ORDER BY rowid"))
        {
            var account = Remember(
                JsonSerializer.Deserialize<Account>(body, SavedJson.Options)!,
                $"account/{name}",
                body
            );
            (accounts[name], _storedAccounts[name], account.Touched) = (account, [], false);
            world.Accounts.Add(account);
        }

        // Maps the owner column to the bag it fills: "world", or for character 7 "character:7".
        var owners = new Dictionary<string, StateBag> { [WorldOwner] = world.States };
        foreach (var (name, account) in accounts)
            owners[AccountOwner(name)] = account.Saved;
        foreach (var (account, id, body) in CharacterRows())
        {
            var character = Remember(
                JsonSerializer.Deserialize<Character>(body, SavedJson.Options)!,
                $"character/{id}",
                body
            );
            // A character whose account has no row is left out, and its states with it, since its
            // bag never gets into the owners.
            if (!accounts.TryGetValue(account, out var holder))
                continue;
            (character.Id, character.Touched) = (id, false);
            holder.Characters.Add(character);
            _storedAccounts[account].Add(id);
            owners[CharacterOwner(id)] = character.Saved;
        }

        foreach (var (owner, name, body) in StateRows())
        {
            if (owners.GetValueOrDefault(owner) is not { } bag)
                continue;
            // Load does not mark the state as asked for, so it stays text until a feature gets it.
            bag.Load(name, body);
            // An untouched state is encoded from this same text at a commit, so it compares equal
            // and is not written again.
            _written[$"state/{owner}/{name}"] = Encoding.UTF8.GetBytes(body);
        }
    }

    private T Remember<T>(T record, string row, string body)
    {
        _written[row] = Encoding.UTF8.GetBytes(body);
        return record;
    }

    /// <summary>
    /// Rows come lazily: the command and reader stay open until the caller's loop ends, and are
    /// disposed then.
    /// </summary>
    private IEnumerable<(string, string)> Rows(string sql)
    {
        using var command = _db.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        while (reader.Read())
            yield return (reader.GetString(0), reader.GetString(1));
    }

    private IEnumerable<(string, int, string)> CharacterRows()
    {
        using var command = _db.CreateCommand();
        command.CommandText = "SELECT account, id, body FROM characters ORDER BY id";
        using var reader = command.ExecuteReader();
        while (reader.Read())
            yield return (reader.GetString(0), reader.GetInt32(1), reader.GetString(2));
    }

    private IEnumerable<(string, string, string)> StateRows()
    {
        using var command = _db.CreateCommand();
        command.CommandText = "SELECT owner, name, body FROM states";
        using var reader = command.ExecuteReader();
        while (reader.Read())
            yield return (reader.GetString(0), reader.GetString(1), reader.GetString(2));
    }
}
