using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;

namespace Sollum.Sandbox;

/// <summary>
/// The accounts, their characters and every saved state, in one database file. It keeps the JSON that it last wrote of
/// each row, and a commit writes, in one transaction, the rows whose JSON has changed since. Only what was set or asked
/// for since the last commit is turned into JSON to be compared, so that a crowd in the world costs a commit only what
/// it changes.
/// </summary>
internal sealed partial class WorldStore : IDisposable
{
    private const string WorldOwner = "world";

    private readonly SqliteConnection _db;
    private readonly Dictionary<string, byte[]> _written = [];
    private readonly Dictionary<string, HashSet<int>> _storedAccounts = [];
    private readonly Dictionary<string, SqliteCommand> _prepared = [];
    private bool _failed;

    // What the transaction has written, to remember once it is committed.
    private readonly List<Action> _afterCommit = [];
    private SqliteTransaction? _transaction;

    // Most commits find most rows unchanged, so each is written into one buffer and compared there.
    private readonly ArrayBufferWriter<byte> _json = new();
    private readonly Utf8JsonWriter _jsonWriter;

    private WorldStore(SqliteConnection db)
    {
        _db = db;
        _jsonWriter = new Utf8JsonWriter(_json);
    }

    /// <summary>Makes the file if it is missing, and leaves it to its owner alone (mode 600).</summary>
    private static void CloseToOthers(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        const UnixFileMode ownerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        if (!File.Exists(path))
            new FileStream(
                path,
                new FileStreamOptions
                {
                    Mode = FileMode.CreateNew,
                    Access = FileAccess.Write,
                    UnixCreateMode = ownerOnly,
                }
            ).Dispose();
        File.SetUnixFileMode(path, ownerOnly);
    }

    /// <summary>Opens the file, making it when it is missing, and reads all that it holds.</summary>
    public static WorldStore Open(string path, SavedWorld into, string? former)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // Password hashes lie in it, and its journal takes the same mode.
        CloseToOthers(path);
        if (File.Exists(former))
            CloseToOthers(former);
        var db = new SqliteConnection(
            new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Pooling = false,
                DefaultTimeout = 10,
            }.ToString()
        );
        db.Open();
        var store = new WorldStore(db);
        try
        {
            store.Run(Schema);
            store.Read(into);
            if (into.Accounts.Count == 0 && File.Exists(former))
                FormerSave.Read(former, into);
        }
        catch
        {
            store.Dispose();
            throw;
        }
        return store;
    }

    /// <summary>
    /// Writes what has changed: every state of the world, every account and character that is added or removed, and of
    /// the others what was set or asked for since the last commit; or, with <paramref name="everything"/>, all that
    /// differs from what was last written. Nothing is half-written: a kill keeps all of it or none.
    /// </summary>
    public void Commit(SavedWorld world, bool everything)
    {
        // After a commit that failed, what it had forgotten as asked for is looked at again.
        everything |= _failed;
        _failed = true;
        try
        {
            var stillStored = 0;
            foreach (var account in world.Accounts)
                stillStored += CommitAccount(account, everything) ? 1 : 0;
            if (stillStored < _storedAccounts.Count)
            {
                var seen = world.Accounts.Select(account => account.Name).ToHashSet();
                foreach (var gone in _storedAccounts.Keys.Where(name => !seen.Contains(name)).ToArray())
                    DeleteAccount(gone);
            }
            WriteStates(WorldOwner, world.States, all: true);
            WriteFiles(world);
            _transaction?.Commit();
            _afterCommit.ForEach(remember => remember());
            _failed = false;
        }
        finally
        {
            _afterCommit.Clear();
            _transaction?.Dispose();
            _transaction = null;
        }
    }

    public void Dispose()
    {
        foreach (var command in _prepared.Values)
            command.Dispose();
        _jsonWriter.Dispose();
        _db.Dispose();
    }

    // Whether the account was stored before.
    private bool CommitAccount(Account account, bool everything)
    {
        var isNew = !_storedAccounts.TryGetValue(account.Name, out var storedCharacters);
        if (!isNew && !everything && Untouched(account, storedCharacters!))
            return true;
        var whole = isNew || everything;
        if (whole || account.Touched)
            WriteRow(
                $"account/{account.Name}",
                Serialize(account),
                "INSERT INTO accounts VALUES ($name, $body) ON CONFLICT DO UPDATE SET body = excluded.body",
                ("$name", account.Name)
            );
        account.Touched = false;
        WriteStates(AccountOwner(account.Name), account.Saved, whole);

        foreach (var character in account.Characters)
        {
            var stored = !isNew && storedCharacters!.Contains(character.Id);
            if (whole || !stored || character.Touched)
                WriteRow(
                    $"character/{character.Id}",
                    Serialize(character),
                    "INSERT INTO characters VALUES ($id, $account, $body)"
                        + " ON CONFLICT DO UPDATE SET account = excluded.account, body = excluded.body",
                    ("$id", character.Id),
                    ("$account", account.Name)
                );
            character.Touched = false;
            WriteStates(CharacterOwner(character.Id), character.Saved, whole || !stored);
        }

        if (!isNew && SameCharacters(account, storedCharacters!))
            return true;
        HashSet<int> characters = [.. account.Characters.Select(character => character.Id)];
        foreach (var id in storedCharacters?.Where(id => !characters.Contains(id)) ?? [])
            DeleteCharacter(id);
        _afterCommit.Add(() => _storedAccounts[account.Name] = characters);
        return !isNew;
    }

    // A crowd commits many times a second, and at most commits most accounts have nothing new: those are passed over
    // without naming a row or turning anything into JSON.
    private static bool Untouched(Account account, HashSet<int> stored)
    {
        if (account.Touched || account.Saved.Asked.Count > 0 || account.Characters.Count != stored.Count)
            return false;
        foreach (var character in account.Characters)
            if (character.Touched || character.Saved.Asked.Count > 0 || !stored.Contains(character.Id))
                return false;
        return true;
    }

    private static bool SameCharacters(Account account, HashSet<int> stored)
    {
        if (account.Characters.Count != stored.Count)
            return false;
        foreach (var character in account.Characters)
            if (!stored.Contains(character.Id))
                return false;
        return true;
    }

    // A file is written once, when it is kept, and never again with the states.
    private void WriteFiles(SavedWorld world)
    {
        foreach (var key in world.FilesDropped)
        {
            using var command = Command("DELETE FROM files WHERE key = $key");
            command.Parameters.AddWithValue("$key", key);
            command.ExecuteNonQuery();
        }
        foreach (var (key, (owner, body)) in world.FilesAdded)
        {
            var command = Prepared(
                "INSERT INTO files VALUES ($key, $owner, $body) ON CONFLICT DO UPDATE SET body = excluded.body"
            );
            (command.Parameters["$key"].Value, command.Parameters["$owner"].Value) = (key, owner);
            command.Parameters["$body"].Value = body;
            command.ExecuteNonQuery();
        }
        if (world.FilesAdded.Count + world.FilesDropped.Count == 0)
            return;
        var (added, dropped) = (world.FilesAdded.Keys.ToList(), world.FilesDropped.ToList());
        _afterCommit.Add(() =>
        {
            added.ForEach(key => world.FilesAdded.Remove(key));
            dropped.ForEach(key => world.FilesDropped.Remove(key));
        });
    }

    // All of them, or those asked for since the last commit.
    private void WriteStates(string owner, StateBag bag, bool all)
    {
        if (all)
            foreach (var (name, state) in bag.Entries)
                WriteState(owner, name, state);
        else
            foreach (var name in bag.Asked)
                WriteState(owner, name, bag.Entries[name]);
        bag.ForgetAsked();
    }

    private void WriteState(string owner, string name, object state) =>
        WriteRow(
            $"state/{owner}/{name}",
            state is string json ? Encoding.UTF8.GetBytes(json) : Serialize(state),
            "INSERT INTO states VALUES ($owner, $name, $body) ON CONFLICT DO UPDATE SET body = excluded.body",
            ("$owner", owner),
            ("$name", name)
        );

    // The row is written only when its JSON differs from what was last written of it.
    private void WriteRow(string row, ReadOnlySpan<byte> json, string sql, params (string Name, object Value)[] keys)
    {
        if (_written.TryGetValue(row, out var written) && written.AsSpan().SequenceEqual(json))
            return;
        var body = json.ToArray();
        var command = Prepared(sql);
        foreach (var (name, value) in keys)
            command.Parameters[name].Value = value;
        command.Parameters["$body"].Value = Encoding.UTF8.GetString(body);
        command.ExecuteNonQuery();
        _afterCommit.Add(() => _written[row] = body);
    }

    // A commit with everyone in the world writes hundreds of rows with the same few statements, so each is made once.
    private SqliteCommand Prepared(string sql)
    {
        if (!_prepared.TryGetValue(sql, out var command))
        {
            command = _db.CreateCommand();
            command.CommandText = sql;
            foreach (var name in ParameterNames().Matches(sql).Select(match => match.Value).Distinct())
                command.Parameters.Add(new SqliteParameter { ParameterName = name });
            _prepared[sql] = command;
        }
        command.Transaction = _transaction ??= _db.BeginTransaction();
        return command;
    }

    [GeneratedRegex(@"\$[a-z]+")]
    private static partial Regex ParameterNames();

    private void DeleteAccount(string name)
    {
        foreach (var id in _storedAccounts[name])
            DeleteCharacter(id);
        Delete("DELETE FROM states WHERE owner = $key", AccountOwner(name), $"state/{AccountOwner(name)}/");
        Delete("DELETE FROM accounts WHERE name = $key", name, $"account/{name}");
        _afterCommit.Add(() => _storedAccounts.Remove(name));
    }

    private void DeleteCharacter(int id)
    {
        Delete("DELETE FROM files WHERE owner = $key", id, $"file/{id}/");
        Delete("DELETE FROM states WHERE owner = $key", CharacterOwner(id), $"state/{CharacterOwner(id)}/");
        Delete("DELETE FROM characters WHERE id = $key", id, $"character/{id}");
    }

    private void Delete(string sql, object key, string rows)
    {
        using var command = Command(sql);
        command.Parameters.AddWithValue("$key", key);
        command.ExecuteNonQuery();
        _afterCommit.Add(() =>
        {
            foreach (var row in _written.Keys.Where(row => row.StartsWith(rows, StringComparison.Ordinal)).ToArray())
                _written.Remove(row);
        });
    }

    private SqliteCommand Command(string sql)
    {
        var command = _db.CreateCommand();
        command.CommandText = sql;
        command.Transaction = _transaction ??= _db.BeginTransaction();
        return command;
    }

    private void Run(string sql)
    {
        using var command = _db.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private ReadOnlySpan<byte> Serialize(object record)
    {
        _json.ResetWrittenCount();
        _jsonWriter.Reset();
        JsonSerializer.Serialize(_jsonWriter, record, record.GetType(), SavedJson.Options);
        return _json.WrittenSpan;
    }

    private static string AccountOwner(string name) => $"account:{name}";

    private static string CharacterOwner(int id) => $"character:{id}";
}
