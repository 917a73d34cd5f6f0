using System.Text.Json.Serialization;

namespace Sollum.Sandbox;

public sealed class Account
{
    public required string Name { get; init; }

    public required Secret Password
    {
        get;
        set => (field, Touched) = (value, true);
    }

    /// <summary>1 Ostrel, 2 Aurenne, 0 while none is chosen.</summary>
    public byte Nation
    {
        get;
        set => (field, Touched) = (value, true);
    }

    [JsonIgnore]
    public List<Character> Characters { get; init; } = [];

    [JsonIgnore]
    public StateBag Saved { get; } = new();

    /// <summary>Whether a field of its own was set since it was last stored; its states mark themselves as they are asked for.</summary>
    internal bool Touched { get; set; }

    /// <summary>A feature's saved state for this account, made at first use.</summary>
    public T State<T>()
        where T : class, ISavedState, new() => Saved.Get<T>();
}
