using System.Text.Json.Serialization;

namespace Sollum.Sandbox;

/// <summary>What every feature knows of a character. Each keeps the rest in a <see cref="State"/> of its own.</summary>
public sealed class Character
{
    /// <summary>From 1 up, and never used again.</summary>
    public int Id { get; set; }

    public required string Name
    {
        get;
        set => (field, Touched) = (value, true);
    }

    /// <summary>Its place in the account's character list, from 0.</summary>
    public int Slot
    {
        get;
        set => (field, Touched) = (value, true);
    }

    public byte Race
    {
        get;
        set => (field, Touched) = (value, true);
    }

    public byte Class
    {
        get;
        set => (field, Touched) = (value, true);
    }

    public byte Level
    {
        get;
        set => (field, Touched) = (value, true);
    } = 1;

    public int Zone
    {
        get;
        set => (field, Touched) = (value, true);
    }

    public Vector3 Position
    {
        get;
        set => (field, Touched) = (value, true);
    }

    [JsonIgnore]
    public StateBag Saved { get; } = new();

    /// <summary>Whether a field of its own was set since it was last stored; its states mark themselves as they are asked for.</summary>
    internal bool Touched { get; set; }

    /// <summary>A feature's saved state for this character, made at first use: a class with settable properties.</summary>
    public T State<T>()
        where T : class, ISavedState, new() => Saved.Get<T>();
}
