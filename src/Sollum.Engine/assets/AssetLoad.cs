/*
 * Loads a list of paths in slices, through Advance, which posts itself to Jobs until _next reaches
 * the end of the list and then raises Completed.
 */
namespace Sollum.Engine;

/// <summary>Assets on their way in. A routine can yield it.</summary>
public sealed class AssetLoad<T> : Wait
    where T : Asset
{
    /// <summary>
    /// Checked only between paths, so a single slow asset can overrun it.
    /// </summary>
    private const double MillisecondsPerFrame = 4;

    private readonly IReadOnlyList<string> _paths;
    private readonly Func<string, IEnumerable<T>> _load;
    private readonly List<T> _assets = [];
    private int _next;
    private bool _done;

    internal AssetLoad(IReadOnlyList<string> paths, Func<string, IEnumerable<T>> load)
    {
        _paths = paths;
        _load = load;
        Jobs.Post(Advance);
    }

    /// <summary>
    /// Raised once; a handler added after that is not called.
    /// </summary>
    public event Action<AssetLoad<T>>? Completed;

    public override bool IsDone => _done;

    /// <summary>
    /// The extra 1 keeps this below 1 until _done is set: 3 of 4 paths give 3 / 5 = 0.6.
    /// </summary>
    public float Progress => _done ? 1 : _next / (_paths.Count + 1f);

    public IReadOnlyList<T> Assets => _assets;

    public T? Asset => _assets.FirstOrDefault();

    private void Advance()
    {
        var timer = WorkTimer.Start();
        while (_next < _paths.Count && timer.Milliseconds <= MillisecondsPerFrame)
            _assets.AddRange(_load(_paths[_next++]));
        _done = _next == _paths.Count;
        if (_done)
            Completed?.Invoke(this);
        else
            Jobs.Post(Advance);
    }
}
