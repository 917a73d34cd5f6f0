namespace Sollum.Engine;

/// <summary>One playing of one clip. The mixer reads it on the device's thread.</summary>
internal sealed class Voice : IMixed
{
    private Vector2 _lastGain;
    private ClipWindow? _window;
    private volatile bool _isOver;

    public required SoundClip Clip { get; init; }
    public bool Loops { get; set; }
    public float Pitch { get; set; } = 1;

    /// <summary>The volume of this playing, apart from its source's.</summary>
    public float Volume { get; init; } = 1;

    /// <summary>The final volume on the left and on the right.</summary>
    public Vector2 Gain { get; set; }

    /// <summary>The place in the clip, in its frames.</summary>
    public double Position { get; private set; }

    public bool IsOver => _isOver;

    public void Stop() => _isOver = true;

    /// <summary>Moves on without sounding.</summary>
    public void Skip(double seconds) => MoveTo(Position + seconds * Clip.SampleRate * Pitch);

    /// <summary>Adds the next stretch to interleaved stereo output.</summary>
    public void MixInto(Span<float> output, int rate)
    {
        // A long clip is decoded as it plays, on this thread; any other is read where it lies.
        var streamed = Clip.Streamed;
        if (streamed is not null)
            _window ??= new ClipWindow(streamed, Clip.Channels);
        var samples = streamed is null ? Clip.Samples : null;
        int channels = Clip.Channels,
            frames = Clip.FrameCount,
            right = channels > 1 ? 1 : 0;
        double step = (double)Clip.SampleRate * Pitch / rate;

        // A change of volume is spread over the stretch, since a jump would click.
        var gain = Position == 0 ? Gain : _lastGain;
        var change = (Gain - gain) / (output.Length / 2);
        for (int i = 0; i + 1 < output.Length && !_isOver; i += 2)
        {
            int frame = (int)Position;
            int next =
                frame + 1 < frames ? frame + 1
                : Loops ? 0
                : frame;
            var value = Vector2.Lerp(At(frame), At(next), (float)(Position - frame));
            gain += change;
            output[i] += value.X * gain.X;
            output[i + 1] += value.Y * gain.Y;
            MoveTo(Position + step);
        }
        _lastGain = gain;

        Vector2 At(int frame) =>
            samples is null
                ? _window!.At(frame, right)
                : new(samples[frame * channels], samples[frame * channels + right]);
    }

    private void MoveTo(double position)
    {
        if (position < Clip.FrameCount)
            Position = position;
        else if (Loops)
            Position = position % Clip.FrameCount;
        else
            Stop();
    }
}
