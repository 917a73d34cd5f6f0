namespace Sollum.Sandbox;

public sealed partial class SandboxServer
{
    private readonly SaveData _save;

    public List<Account> Accounts => _save.Accounts;

    public IEnumerable<Character> Characters => Accounts.SelectMany(account => account.Characters);

    /// <summary>A feature's saved state for the whole world, made at first use.</summary>
    public T State<T>()
        where T : class, new() => _save.World.Get<T>();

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
            character.Id = ++_save.LastCharacterId;
            account.Characters.Add(character);
            Tell(feature => feature.OnCharacterCreated(character));
            return character;
        }
    }

    /// <summary>Writes the save file. That also happens every few seconds, when a player leaves, and at the end.</summary>
    public void Save()
    {
        if (Options.SaveFile is { } path)
            Locked(() => Guard(() => _save.Write(path)));
    }
}
