namespace Sollum.Client;

/// <summary>
/// Puts one speaker's frames back in order, and holds a few back so that late ones still arrive in time. Frames are
/// numbered by the sender, 16 bits, wrapping.
/// </summary>
public sealed class VoiceJitterBuffer
{
    /// <summary>How many frames wait before play starts, and starts again after the frames ran out: 60 ms.</summary>
    public const int Depth = 3;

    /// <summary>A hole longer than this (120 ms) is a pause of the speaker, and is skipped rather than made up.</summary>
    public const int LongestMadeUp = 6;

    /// <summary>The most frames that wait; one more is dropped.</summary>
    public const int MostWaiting = 50;

    private readonly Dictionary<ushort, byte[]> _waiting = [];
    private ushort _next;
    private bool _playing;
    private bool _started;

    public int Waiting => _waiting.Count;

    /// <summary>Frames that came too late, twice, or with too many waiting.</summary>
    public int Dropped { get; private set; }

    public void Add(ushort number, byte[] frame)
    {
        if (_started && (short)(number - _next) < 0 || _waiting.Count >= MostWaiting || !_waiting.TryAdd(number, frame))
            Dropped++;
    }

    /// <summary>
    /// The next frame to play: false while there is none to play yet; true with none when that frame was lost and a
    /// later one is there, so that the decoder makes up the gap.
    /// </summary>
    public bool TryNext(out byte[]? frame)
    {
        frame = null;
        if (!_playing)
        {
            if (_waiting.Count < Depth)
                return false;
            (_playing, _started, _next) = (true, true, Oldest());
        }
        if (_waiting.Remove(_next, out frame))
        {
            _next++;
            return true;
        }
        if (_waiting.Count == 0)
        {
            // Ran dry: wait for a few frames again.
            _playing = false;
            return false;
        }
        var oldest = Oldest();
        if ((short)(oldest - _next) > LongestMadeUp)
        {
            _next = oldest;
            return TryNext(out frame);
        }
        _next++;
        return true;
    }

    public void Reset()
    {
        _waiting.Clear();
        (_playing, _started) = (false, false);
    }

    private ushort Oldest()
    {
        ushort? oldest = null;
        foreach (var number in _waiting.Keys)
            if (oldest is not { } known || (short)(number - known) < 0)
                oldest = number;
        return oldest ?? _next;
    }
}
