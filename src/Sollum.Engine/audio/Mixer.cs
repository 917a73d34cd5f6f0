namespace Sollum.Engine;

/// <summary>Sums the playing voices into one stereo signal. A device draws on it from its own thread.</summary>
internal sealed class Mixer
{
    public const int SampleRate = 48_000;
    public const int MostVoices = 64;

    private readonly Lock _gate = new();
    private readonly List<IMixed> _voices = [];

    public float Volume { get; set; } = 1;
    public bool IsPaused { get; set; }

    /// <summary>Starts a voice. When all are taken, the oldest one that does not loop gives way.</summary>
    public void Add(IMixed voice)
    {
        lock (_gate)
        {
            DropFinished();
            if (_voices.Count >= MostVoices)
                (_voices.Find(static playing => !playing.Loops) ?? voice).Stop();
            _voices.Add(voice);
        }
    }

    /// <summary>Fills interleaved stereo output with what comes next.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        if (IsPaused || output.Length < 2)
            return;

        lock (_gate)
        {
            foreach (var voice in _voices)
                MixGuarded(voice, output);
            DropFinished();
        }

        foreach (ref float sample in output)
            sample = Math.Clamp(sample * Volume, -1, 1);
    }

    /// <summary>Lets time pass when no device is listening.</summary>
    public void Skip(double seconds)
    {
        if (IsPaused)
            return;

        lock (_gate)
        {
            foreach (var voice in _voices)
                voice.Skip(seconds);
            DropFinished();
        }
    }

    // This runs on the device's thread, where an escape would end the program: a voice that fails is logged and stops.
    private static void MixGuarded(IMixed voice, Span<float> output)
    {
        try
        {
            voice.MixInto(output, SampleRate);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            voice.Stop();
        }
    }

    private void DropFinished() => _voices.RemoveAll(static voice => voice.IsOver);
}

/// <summary>Something that the mixer sums: a clip playing, or a stream that code writes.</summary>
internal interface IMixed
{
    bool IsOver { get; }

    bool Loops { get; }

    void Stop();

    /// <summary>Moves on without sounding.</summary>
    void Skip(double seconds);

    /// <summary>Adds the next stretch to interleaved stereo output.</summary>
    void MixInto(Span<float> output, int rate);
}
