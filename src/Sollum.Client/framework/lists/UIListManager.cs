namespace Sollum.Client;

/// <summary>Makes a list's rows by cloning a hidden row that sits in their container.</summary>
[Authored]
public sealed class UIListManager<T>
    where T : Component
{
    public T Prefab = null!;

    /// <summary>The rows, in the order of their making.</summary>
    public List<T> CurrentList { get; } = [];

    /// <summary>Kept with authored lists, but never read: <see cref="Spawn"/> always removes the earlier rows.</summary>
    public bool DestroyAllOnSpawn { get; set; }

    /// <summary>Takes a row as the pattern, and hides it.</summary>
    public T Pattern(T row) => Prefab = row.Hidden();

    /// <summary>Replaces all rows.</summary>
    public void Spawn(int count, Action<int, T>? OnSpawned = null)
    {
        Clear();
        for (var i = 0; i < count; i++)
        {
            var row = SpawnOne();
            OnSpawned?.Invoke(i, row);
        }
    }

    public T SpawnOne()
    {
        var row = Prefab.Clone(Prefab.Object.Parent).Shown();
        CurrentList.Add(row);
        return row;
    }

    public void RemoveElement(T element)
    {
        CurrentList.Remove(element);
        Remove(element);
    }

    public void Clear()
    {
        CurrentList.ForEach(Remove);
        CurrentList.Clear();
    }

    // Hidden at once, so that old and new rows never show together for a frame.
    private static void Remove(T row) => row.Live()?.Hidden().Object.Destroy();
}
