namespace Sollum.Engine;

/// <summary>A sound in memory: samples from -1 to 1, with the channels of each frame side by side.</summary>
public sealed class SoundClip : Asset
{
    /// <summary>Over ten minutes of stereo.</summary>
    internal const int MostSamples = 64 << 20;

    /// <summary>Makes a clip from a copy of the samples.</summary>
    public SoundClip(string name, ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        (Name, Channels, SampleRate) = (name, channels, sampleRate);

        // One stray value must not spoil everything that it is mixed with.
        Samples = samples.ToArray();
        foreach (ref float sample in Samples.AsSpan())
            sample = float.IsNaN(sample) ? 0 : Math.Clamp(sample, -1, 1);
    }

    public float[] Samples { get; }
    public int Channels { get; }
    public int SampleRate { get; }
    public int FrameCount => Samples.Length / Channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;
}
