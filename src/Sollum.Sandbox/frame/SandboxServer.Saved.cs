namespace Sollum.Sandbox;

// A change is stored before any packet that could confirm it leaves: each link's writer commits what has changed before
// it puts on the wire what was sent so far. Features run under the one lock, so a commit never sees half a request.
public sealed partial class SandboxServer
{
    private readonly SavedWorld _saved = new();
    private WorldStore? _store;
    private bool _sentSinceCommit;
    private bool _saveDue;

    public List<Account> Accounts => _saved.Accounts;

    public IEnumerable<Character> Characters => Accounts.SelectMany(account => account.Characters);

    /// <summary>A feature's saved state for the whole world, made at first use.</summary>
    public T State<T>()
        where T : class, ISavedState, new() => _saved.States.Get<T>();

    public Account? FindAccount(string name) =>
        Accounts.Find(account => account.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public Character? FindCharacter(string name) =>
        Characters.FirstOrDefault(character => character.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public Account AccountOf(Character character) => Accounts.First(account => account.Characters.Contains(character));

    /// <summary>The link on which a character is in the world, if any.</summary>
    public Session? SessionOf(Character character) => Players.FirstOrDefault(session => session.Character == character);

    public Account AddAccount(string name, string password)
    {
        var account = new Account { Name = name, Password = Secret.Of(password) };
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

    /// <summary>
    /// Stores every change, also of those whom no link has open. That also happens every few seconds, soon after a
    /// player leaves, and at the end.
    /// </summary>
    public void Save() =>
        Locked(() =>
        {
            _saveDue = false;
            Commit(everything: true);
        });

    private void OpenStore()
    {
        SavedNames.ClaimAll(typeof(SandboxServer).Assembly);
        if (Options.SaveFile is { } path)
            _store = WorldStore.Open(path, _saved, Options.FormerSaveFile);
        Commit(everything: true);
    }

    /// <summary>Stores what has changed, before a link puts on the wire what has been sent to it so far.</summary>
    internal void CommitBeforeSending()
    {
        if (!_sentSinceCommit)
            return;
        _sentSinceCommit = false;
        Commit(everything: false);
    }

    internal void SentSomething() => _sentSinceCommit = true;

    private void Commit(bool everything)
    {
        if (_store is null)
            return;
        // What a link has open may be changed through a reference that a feature holds, so it is always compared.
        var open = new HashSet<object>();
        foreach (var session in _sessions)
            session.AddSavedTo(open);
        Guard(() =>
            _store.Commit(_saved, (account, character) => everything || open.Contains((object?)character ?? account))
        );
    }

    private void CloseStore()
    {
        _store?.Dispose();
        _store = null;
    }
}
