namespace Sollum.Engine;

/// <summary>
/// One channel of sound that code writes as it goes, such as a voice from the network, played at once on every
/// speaker. What is not yet written is silence; with no device, written sound is used up at its own pace all the same.
/// </summary>
public sealed class AudioStream : IDisposable
{
    private readonly Stream _stream;

    /// <param name="seconds">How much may wait to be played; what is written beyond that is dropped.</param>
    public AudioStream(int sampleRate, float seconds = 2)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        _stream = new Stream(sampleRate, Math.Max(1, (int)(sampleRate * seconds)));
        Audio.Mixer.Add(_stream);
    }

    public int SampleRate => _stream.Rate;

    /// <summary>Samples written and not yet played.</summary>
    public int Buffered => _stream.Buffered;

    /// <summary>Samples played since the start, silence not counted.</summary>
    public long Played => _stream.Played;

    public float Volume
    {
        get => _stream.Volume;
        set => _stream.Volume = Math.Max(0, value);
    }

    public bool IsMuted
    {
        get => _stream.IsMuted;
        set => _stream.IsMuted = value;
    }

    /// <summary>Adds samples after those waiting, as far as they fit, and counts those taken.</summary>
    public int Write(ReadOnlySpan<float> samples) => _stream.Write(samples);

    /// <summary>Drops what waits.</summary>
    public void Clear() => _stream.Clear();

    public void Dispose() => _stream.Stop();

    // The mixer reads on the device's thread, and code writes on the main one: the ring is guarded by its own lock.
    private sealed class Stream(int rate, int capacity) : IMixed
    {
        private readonly Lock _gate = new();
        private readonly float[] _ring = new float[capacity];
        private int _start;
        private int _count;
        private double _fraction;
        private volatile bool _isOver;

        public int Rate => rate;
        public float Volume { get; set; } = 1;
        public bool IsMuted { get; set; }
        public long Played { get; private set; }

        public int Buffered
        {
            get
            {
                lock (_gate)
                    return _count;
            }
        }

        public bool IsOver => _isOver;
        public bool Loops => true;

        public void Stop() => _isOver = true;

        public int Write(ReadOnlySpan<float> samples)
        {
            lock (_gate)
            {
                var taken = Math.Min(samples.Length, _ring.Length - _count);
                for (var i = 0; i < taken; i++)
                {
                    var value = samples[i];
                    _ring[(_start + _count + i) % _ring.Length] = float.IsNaN(value) ? 0 : Math.Clamp(value, -1, 1);
                }
                _count += taken;
                return taken;
            }
        }

        public void Clear()
        {
            lock (_gate)
                (_start, _count) = (0, 0);
        }

        public void Skip(double seconds)
        {
            lock (_gate)
            {
                _fraction += seconds * rate;
                var whole = (int)Math.Min(_fraction, _count);
                _fraction = _count > whole ? _fraction - whole : 0;
                Take(whole);
            }
        }

        public void MixInto(Span<float> output, int outputRate)
        {
            var gain = IsMuted ? 0 : Volume;
            var step = (double)rate / outputRate;
            lock (_gate)
            {
                for (var i = 0; i + 1 < output.Length && _count > 0; i += 2)
                {
                    var value = _ring[_start] * gain;
                    output[i] += value;
                    output[i + 1] += value;
                    _fraction += step;
                    var whole = (int)_fraction;
                    _fraction -= whole;
                    Take(Math.Min(whole, _count));
                }
                if (_count == 0)
                    _fraction = 0;
            }
        }

        private void Take(int samples)
        {
            _start = (_start + samples) % _ring.Length;
            _count -= samples;
            Played += samples;
        }
    }
}
