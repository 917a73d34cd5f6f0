namespace Sollum.Engine;

/// <summary>What a track changes on its bone.</summary>
public enum ClipChannel
{
    Position,
    Rotation,
    Scale,
}

/// <summary>The keys of one channel of one bone.</summary>
public sealed class ClipTrack
{
    private readonly float[] _times;
    private readonly Vector4[] _values;
    private readonly bool _stepped;
    private readonly float _keysPerSecond;

    /// <param name="path">The bone's path below the animator's object; empty for that object itself.</param>
    /// <param name="channel">What the values are.</param>
    /// <param name="times">Seconds, rising.</param>
    /// <param name="values">Local positions or scales (w unused), or quaternions.</param>
    /// <param name="stepped">Whether a value holds until the next key.</param>
    public ClipTrack(string path, ClipChannel channel, float[] times, Vector4[] values, bool stepped = false)
    {
        if (times.Length == 0 || times.Length != values.Length)
            throw new ArgumentException($"The track of '{path}' needs one value for each time, and at least one.");
        for (int i = 0; i < times.Length; i++)
        {
            if (!float.IsFinite(times[i] + values[i].LengthSquared()) || times[i] < (i > 0 ? times[i - 1] : 0))
                throw new ArgumentException($"Key {i} of the track of '{path}' is out of order or not a number.");
        }

        (Path, Channel, _times, _values, _stepped) = (path, channel, times, [.. values], stepped);
        _keysPerSecond = Length > 1e-6f ? (times.Length - 1) / Length : 0;
        if (channel == ClipChannel.Rotation)
            TakeShortWaysRound();
    }

    public string Path { get; }
    public ClipChannel Channel { get; }
    public float Length => _times[^1];

    /// <summary>The value at a time. A rotation between two keys is not of unit length.</summary>
    public Vector4 Sample(float time)
    {
        var times = _times;
        if (!(time > times[0]))
            return _values[0];
        if (time >= times[^1])
            return _values[^1];

        // Keys are nearly always evenly spaced, so a guess spares the search.
        int key = Math.Min((int)(time * _keysPerSecond), times.Length - 2);
        if (time < times[key] || time >= times[key + 1])
            key = KeyBefore(time);

        return _stepped
            ? _values[key]
            : Vector4.Lerp(_values[key], _values[key + 1], (time - times[key]) / (times[key + 1] - times[key]));
    }

    private int KeyBefore(float time)
    {
        int low = 0;
        for (int high = _times.Length - 1; high - low > 1; )
        {
            int middle = (low + high) / 2;
            (low, high) = _times[middle] <= time ? (middle, high) : (low, middle);
        }
        return low;
    }

    private void TakeShortWaysRound()
    {
        for (int i = 1; i < _values.Length; i++)
        {
            if (Vector4.Dot(_values[i - 1], _values[i]) < 0)
                _values[i] = -_values[i];
        }
    }
}
