namespace Sollum.Sandbox;

/// <summary>
/// What a store keeps under a character's name follows the character: moved to its new name, and dropped once it is
/// deleted, so that whoever takes a name given up finds nothing of the one who had it. Names match whatever their case.
/// </summary>
public static class KeptByName
{
    public static bool Is(string kept, string name) => kept.Equals(name, StringComparison.OrdinalIgnoreCase);

    /// <summary>Moves what a dictionary keeps under the former name to the new one.</summary>
    public static void Move<T>(IDictionary<string, T> store, string former, string name)
    {
        if (store.Keys.FirstOrDefault(key => Is(key, former)) is not { } key)
            return;
        var kept = store[key];
        store.Remove(key);
        store[name] = kept;
    }

    /// <summary>Forgets what a dictionary keeps under a name.</summary>
    public static void Drop<T>(IDictionary<string, T> store, string name)
    {
        foreach (var key in store.Keys.Where(key => Is(key, name)).ToList())
            store.Remove(key);
    }

    /// <summary>Writes the new name wherever a list holds the former one.</summary>
    public static void Rename(List<string> names, string former, string name)
    {
        for (var i = 0; i < names.Count; i++)
            if (Is(names[i], former))
                names[i] = name;
    }

    public static void Drop(List<string> names, string name) => names.RemoveAll(kept => Is(kept, name));
}
