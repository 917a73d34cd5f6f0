namespace Sollum.Sandbox;

/// <summary>What every feature knows of a character. Each keeps the rest in a <see cref="State"/> of its own.</summary>
public sealed class Character
{
    /// <summary>From 1 up, and never used again.</summary>
    public int Id { get; set; }

    public required string Name { get; set; }

    /// <summary>Its place in the account's character list, from 0.</summary>
    public int Slot { get; set; }

    public byte Race { get; set; }

    public byte Class { get; set; }

    public byte Level { get; set; } = 1;

    public int Zone { get; set; }

    public Vector3 Position { get; set; }

    public StateBag Saved { get; init; } = [];

    /// <summary>A feature's saved state for this character, made at first use: a class with settable properties.</summary>
    public T State<T>()
        where T : class, new() => Saved.Get<T>();
}
