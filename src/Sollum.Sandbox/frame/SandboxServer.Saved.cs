namespace Sollum.Sandbox;

// A change is stored before any packet that could confirm it leaves: each packet is numbered as it is queued, and a
// link's writer puts it on the wire once a commit that began after it has ended. The first packet queued for a link
// after a commit puts the link on the list for the next one, which wakes its writer once for all that it queued.
// Features run under the one lock, so a commit never sees half a request, and nothing is queued while one runs.
public sealed partial class SandboxServer
{
    private readonly SavedWorld _saved = new();
    private readonly Lock _storedGate = new();
    private readonly SemaphoreSlim _commitAsked = new(0);
    private WorldStore? _store;
    private bool _saveDue;

    // The number of the latest packet queued, under the server's lock; and, under the other lock, that of the latest
    // one stored before, and the end of the next commit.
    private long _queued;
    private long _stored;
    private bool _asked;
    private TaskCompletionSource _nextCommit = new(TaskCreationOptions.RunContinuationsAsynchronously);

    // Under the server's lock: the links that have something queued for the next commit.
    private List<Session> _awaitingCommit = [];
    private static readonly List<Session> NoLinks = [];
    private long _commits;
    private long _writerWakes;

    /// <summary>How many commits have let packets go, since the server started.</summary>
    public long Commits => Interlocked.Read(ref _commits);

    /// <summary>How many times the links' writers were woken to send, since the server started.</summary>
    public long WriterWakes => Interlocked.Read(ref _writerWakes);

    internal void WriterWoke() => Interlocked.Increment(ref _writerWakes);

    public List<Account> Accounts => _saved.Accounts;

    public IEnumerable<Character> Characters => Accounts.SelectMany(account => account.Characters);

    /// <summary>A feature's saved state for the whole world, made at first use.</summary>
    public T State<T>()
        where T : class, ISavedState, new() => _saved.States.Get<T>();

    /// <summary>The account of that name, or else the one whose name reads the same.</summary>
    public Account? FindAccount(string name) =>
        Accounts.Find(account => account.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? Accounts.Find(account => Names.LookAlike(account.Name, name));

    public Character? FindCharacter(string name) =>
        Characters.FirstOrDefault(character => character.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public Account AccountOf(Character character) => Accounts.First(account => account.Characters.Contains(character));

    /// <summary>The link on which a character is in the world, if any.</summary>
    public Session? SessionOf(Character character) => Players.FirstOrDefault(session => session.Character == character);

    public Account AddAccount(string name, string password) => AddAccount(name, Secret.Of(password));

    public Account AddAccount(string name, Secret password)
    {
        var account = new Account { Name = name, Password = password };
        Locked(() => Accounts.Add(account));
        return account;
    }

    /// <summary>Gives a new character its id and its place, and lets every feature equip it.</summary>
    public Character AddCharacter(Account account, Character character)
    {
        lock (_gate)
        {
            character.Id = ++State<CharacterIds>().Last;
            account.Characters.Add(character);
            Tell(feature => feature.OnCharacterCreated(character));
            return character;
        }
    }

    /// <summary>Gives a character a new name, and lets every feature move what it keeps under the former one.</summary>
    public void Rename(Character character, string name)
    {
        lock (_gate)
        {
            var former = character.Name;
            character.Name = name;
            Tell(feature => feature.OnCharacterRenamed(character, former));
        }
    }

    /// <summary>Deletes a character from its account, and lets every feature forget what it kept for it.</summary>
    public void Delete(Character character)
    {
        lock (_gate)
        {
            AccountOf(character).Characters.Remove(character);
            Tell(feature => feature.OnCharacterDeleted(character));
        }
    }

    /// <summary>
    /// Keeps a file with its owner's character: stored by the next commit, once, and never again with the states; it goes
    /// with the character.
    /// </summary>
    public void KeepFile(Character owner, string key, byte[] body)
    {
        _saved.FilesDropped.Remove(key);
        _saved.FilesAdded[key] = (owner.Id, body);
    }

    /// <summary>A kept file's bytes, if it is kept.</summary>
    public byte[]? FileOf(string key) =>
        _saved.FilesAdded.TryGetValue(key, out var kept) ? kept.Body
        : _saved.FilesDropped.Contains(key) ? null
        : _store?.ReadFile(key);

    public void DropFile(string key)
    {
        _saved.FilesAdded.Remove(key);
        if (_store is not null)
            _saved.FilesDropped.Add(key);
    }

    /// <summary>
    /// Stores every change, also of those whom no link has open. That also happens every few seconds, soon after a
    /// player leaves, and at the end.
    /// </summary>
    public void Save() =>
        Locked(() =>
        {
            _saveDue = false;
            CommitQueued(everything: true).LetGo();
        });

    private void OpenStore()
    {
        SavedNames.ClaimAll(typeof(SandboxServer).Assembly);
        if (Options.SaveFile is { } path)
            _store = WorldStore.Open(path, _saved, Options.FormerSaveFile);
        else
            _stored = long.MaxValue;
        Commit(everything: true);
    }

    /// <summary>The number of the latest packet that may go, as what changed before it was queued is stored.</summary>
    internal long StoredUpTo => Volatile.Read(ref _stored);

    /// <summary>The number of the latest packet queued for any link.</summary>
    internal long Queued => Volatile.Read(ref _queued);

    /// <summary>Numbers a packet, before it is queued.</summary>
    internal long Queuing() => ++_queued;

    /// <summary>Has the link's writer woken for the packet of this number, at once or after the commit that stores it.</summary>
    internal void SendOnceStored(Session link, long packet)
    {
        if (Volatile.Read(ref _stored) >= packet)
        {
            link.LetGo();
            return;
        }
        if (link.AwaitsCommit)
            return;
        link.AwaitsCommit = true;
        if (_awaitingCommit.Count == 0)
            AskCommit();
        _awaitingCommit.Add(link);
    }

    /// <summary>Ends once what has changed before the packet of this number was queued is stored.</summary>
    internal Task Stored(long packet)
    {
        // Most writers come after the commit that they need has ended.
        if (Volatile.Read(ref _stored) >= packet)
            return Task.CompletedTask;
        lock (_storedGate)
        {
            if (_stored >= packet || _store is null)
                return Task.CompletedTask;
            AskCommit();
            return _nextCommit.Task;
        }
    }

    private void AskCommit()
    {
        lock (_storedGate)
        {
            if (!_asked)
                _commitAsked.Release();
            _asked = true;
        }
    }

    private async Task CommitWhenAskedAsync()
    {
        while (true)
        {
            await _commitAsked.WaitAsync();
            Committed done;
            lock (_gate)
            {
                if (_stopped)
                    return;
                done = CommitQueued(everything: false);
            }
            // Hundreds of writers may wait for it, and they are set going outside the lock.
            done.LetGo();
        }
    }

    // Whoever asks from now on waits for the commit after this one, which sees what changed meanwhile. What is
    // returned lets its waiters go.
    private Committed CommitQueued(bool everything)
    {
        TaskCompletionSource done;
        lock (_storedGate)
        {
            (done, _nextCommit, _asked) = (_nextCommit, new(TaskCreationOptions.RunContinuationsAsynchronously), false);
        }
        var links = TakeAwaitingCommit();
        var queued = _queued;
        Commit(everything);
        lock (_storedGate)
            Volatile.Write(ref _stored, Math.Max(_stored, queued));
        if (_store is not null)
            Interlocked.Increment(ref _commits);
        return new(done, links);
    }

    // A link queued for from now on waits for the next commit.
    private List<Session> TakeAwaitingCommit()
    {
        var links = _awaitingCommit;
        if (links.Count == 0)
            return NoLinks;
        _awaitingCommit = [];
        foreach (var link in links)
            link.AwaitsCommit = false;
        return links;
    }

    /// <summary>The end of a commit: the waiters for it, and the links whose writers it wakes.</summary>
    private readonly record struct Committed(TaskCompletionSource Done, List<Session> Links)
    {
        public void LetGo()
        {
            Done.TrySetResult();
            foreach (var link in Links)
                link.LetGo();
        }
    }

    private void Commit(bool everything)
    {
        if (_store is not { } store)
            return;
        Guard(() => store.Commit(_saved, everything));
    }

    // Everything is stored at the end, so what is still queued may go.
    private void CloseStore()
    {
        _store?.Dispose();
        _store = null;
        lock (_storedGate)
            Volatile.Write(ref _stored, long.MaxValue);
        new Committed(_nextCommit, TakeAwaitingCommit()).LetGo();
        _commitAsked.Release();
    }
}
