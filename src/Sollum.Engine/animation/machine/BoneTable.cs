namespace Sollum.Engine;

/// <summary>
/// Numbers the channels that a machine's clips drive, so that an animator looks each bone up once and
/// not once for every clip.
/// </summary>
internal sealed class BoneTable
{
    private readonly Dictionary<(string Path, ClipChannel Channel), int> _numbers = [];
    private readonly Dictionary<MotionClip, int[]> _tracks = [];

    public List<(string Path, ClipChannel Channel)> Channels { get; } = [];

    /// <summary>The channel number of each of a clip's tracks. A new clip may add channels.</summary>
    public int[] NumbersOf(MotionClip clip)
    {
        if (!_tracks.TryGetValue(clip, out var numbers))
            _tracks[clip] = numbers = Array.ConvertAll(clip.Tracks, Number);
        return numbers;
    }

    private int Number(ClipTrack track)
    {
        var channel = (track.Path, track.Channel);
        if (_numbers.TryAdd(channel, Channels.Count))
            Channels.Add(channel);
        return _numbers[channel];
    }
}
