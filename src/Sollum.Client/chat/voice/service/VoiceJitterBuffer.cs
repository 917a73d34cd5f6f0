namespace Sollum.Client;

/// <summary>
/// Puts one speaker's frames back in order, and holds a few back so that late ones still arrive in time. Frames are
/// numbered by the sender, 16 bits, wrapping.
/// </summary>
public sealed class VoiceJitterBuffer
{
    /// <summary>How many frames wait before play starts, and starts again after the frames ran out: 60 ms.</summary>
    public const int Depth = 3;

    /// <summary>A frame this far ahead of play means the speaker started again: what waits is dropped.</summary>
    public const int MostAhead = 50;

    private readonly Dictionary<ushort, byte[]> _waiting = [];
    private ushort _next;
    private bool _playing;

    public int Waiting => _waiting.Count;

    /// <summary>Frames that came too late, or twice.</summary>
    public int Dropped { get; private set; }

    public void Add(ushort number, byte[] frame)
    {
        if (_playing)
        {
            var ahead = (short)(number - _next);
            if (ahead < 0 || _waiting.ContainsKey(number))
            {
                Dropped++;
                return;
            }
            if (ahead >= MostAhead)
                Reset();
        }
        if (!_playing && (_waiting.Count == 0 || (short)(number - _next) < 0))
            _next = number;
        _waiting[number] = frame;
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
            _playing = true;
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
        _next++;
        return true;
    }

    public void Reset()
    {
        _waiting.Clear();
        _playing = false;
    }
}
