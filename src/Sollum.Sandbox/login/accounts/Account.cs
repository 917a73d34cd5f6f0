namespace Sollum.Sandbox;

public sealed class Account
{
    public required string Name { get; init; }

    public required Secret Password { get; set; }

    /// <summary>1 Ostrel, 2 Aurenne, 0 while none is chosen.</summary>
    public byte Nation { get; set; }

    public List<Character> Characters { get; init; } = [];

    public StateBag Saved { get; init; } = [];

    /// <summary>A feature's saved state for this account, made at first use.</summary>
    public T State<T>()
        where T : class, new() => Saved.Get<T>();
}
