namespace Sollum.Engine.Desktop;

/// <summary>GL objects made on demand, and freed when their asset is destroyed or they have lain unused too long.</summary>
/// <param name="idleFrames">How long an unused object is kept.</param>
/// <param name="keepsIdle">Whether an object is kept however long it lies unused, as one that could not be made again.</param>
internal sealed class GlCache<TKey, TObject>(
    Func<TKey, TObject> create,
    int idleFrames = int.MaxValue,
    Func<TKey, bool>? keepsIdle = null
) : IDisposable
    where TKey : notnull
    where TObject : IDisposable
{
    private readonly Dictionary<TKey, Entry> _entries = [];
    private int _frame;

    public TObject this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
                _entries[key] = entry = new Entry(create(key), key as Entity);
            entry.UsedAt = _frame;
            return entry.Object;
        }
    }

    public void Sweep()
    {
        _frame++;
        foreach (var (key, entry) in _entries)
        {
            if (
                entry.Owner is not { IsDestroyed: true }
                && (_frame - entry.UsedAt <= idleFrames || keepsIdle?.Invoke(key) == true)
            )
                continue;
            entry.Object.Dispose();
            _entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Object.Dispose();
        _entries.Clear();
    }

    private sealed record Entry(TObject Object, Entity? Owner)
    {
        public int UsedAt { get; set; }
    }
}
