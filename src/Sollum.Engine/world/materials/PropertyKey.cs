using System.Collections.Concurrent;

namespace Sollum.Engine;

/// <summary>A shader property's name as a number. A name converts by itself; a hot path keeps the key.</summary>
public readonly record struct PropertyKey(int Id)
{
    // Models are read off the main thread too.
    private static readonly ConcurrentDictionary<string, int> Ids = new();
    private static readonly ConcurrentDictionary<int, string> Names = new();
    private static int _lastId;

    public string Name => Names.GetValueOrDefault(Id, "");

    /// <summary>The key of this texture property's scale (x, y) and offset (z, w).</summary>
    public PropertyKey Placement => new(-Id);

    public static implicit operator PropertyKey(string name)
    {
        if (name.EndsWith("_ST", StringComparison.Ordinal))
            return new PropertyKey(-Ids.GetOrAdd(name[..^3], Register));
        return new PropertyKey(Ids.GetOrAdd(name, Register));
    }

    private static int Register(string name)
    {
        var id = Interlocked.Increment(ref _lastId);
        Names[id] = name;
        Names[-id] = name + "_ST";
        return id;
    }
}
