namespace Sollum.Engine;

/// <summary>
/// A sound: samples from -1 to 1, with the channels of each frame side by side. A long one from a file keeps only
/// that file, and is decoded as it plays.
/// </summary>
public sealed class SoundClip : Asset
{
    /// <summary>Over ten minutes of stereo.</summary>
    internal const int MostSamples = 64 << 20;

    private readonly ClipSamples? _source;
    private float[]? _samples;

    /// <summary>Makes a clip from a copy of the samples.</summary>
    public SoundClip(string name, ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        (Name, Channels, SampleRate) = (name, channels, sampleRate);
        _samples = samples.ToArray();
        Clean(_samples);
        FrameCount = _samples.Length / channels;
    }

    /// <summary>A clip whose samples are decoded as it plays.</summary>
    internal SoundClip(string name, int channels, int sampleRate, int frames, ClipSamples source) =>
        (Name, Channels, SampleRate, FrameCount, _source) = (name, channels, sampleRate, frames, source);

    /// <summary>All of them. A clip that is decoded as it plays decodes them whole when they are first asked for.</summary>
    public float[] Samples => _samples ??= DecodeWhole();

    public int Channels { get; }
    public int SampleRate { get; }
    public int FrameCount { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>Where a playing reads its samples while they are not held whole.</summary>
    internal ClipSamples? Streamed => _samples is null ? _source : null;

    /// <summary>One stray value must not spoil everything that it is mixed with.</summary>
    internal static void Clean(Span<float> samples)
    {
        foreach (ref float sample in samples)
            sample = float.IsNaN(sample) ? 0 : Math.Clamp(sample, -1, 1);
    }

    private float[] DecodeWhole()
    {
        var samples = new float[FrameCount * Channels];
        var read = _source!.Open().Read(samples);
        Clean(samples.AsSpan(0, read));
        return samples;
    }
}

/// <summary>The samples of a clip that is decoded as it plays.</summary>
internal abstract class ClipSamples
{
    /// <summary>A reader from the first sample on, for one playing.</summary>
    public abstract ISampleReader Open();
}

internal interface ISampleReader
{
    /// <summary>Fills the span with the next samples, and counts them: fewer only at the end.</summary>
    int Read(Span<float> into);
}

/// <summary>
/// The stretch of a clip that one playing has decoded, which moves on as the playing does. A frame is blended with
/// the next, so the last of one stretch is kept into the next, and the first of the clip for a loop's seam.
/// </summary>
internal sealed class ClipWindow(ClipSamples source, int channels)
{
    private const int StretchFrames = 4096;

    private readonly float[] _held = new float[(StretchFrames + 1) * channels];
    private readonly float[] _first = new float[channels];
    private ISampleReader _reader = source.Open();
    private int _start;
    private int _count;

    /// <summary>A frame's left and right; silence past what the file holds.</summary>
    public Vector2 At(int frame, int right)
    {
        if (frame == 0 && _start > 0)
            return new(_first[0], _first[right]);
        if (frame < _start)
            (_reader, _start, _count) = (source.Open(), 0, 0);
        while (frame >= _start + _count)
            if (!MoveOn())
                return default;
        var at = (frame - _start) * channels;
        return new(_held[at], _held[at + right]);
    }

    private bool MoveOn()
    {
        var kept = Math.Min(_count, 1);
        _held.AsSpan((_count - kept) * channels, kept * channels).CopyTo(_held);
        var fresh = _held.AsSpan(kept * channels, StretchFrames * channels);
        var read = _reader.Read(fresh) / channels;
        SoundClip.Clean(fresh[..(read * channels)]);
        if (_start == 0 && _count == 0 && read > 0)
            _held.AsSpan(0, channels).CopyTo(_first);
        (_start, _count) = (_start + _count - kept, kept + read);
        return read > 0;
    }
}
