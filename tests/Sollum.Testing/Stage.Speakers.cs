namespace Sollum.Testing;

public partial class Stage
{
    private List<float>? _heard;
    private double _unheard;

    /// <summary>
    /// Puts speakers in the machine that hear the mixer as the stage's clock runs: what each frame sounded, the left
    /// channel, is kept in <see cref="Heard"/>.
    /// </summary>
    public IReadOnlyList<float> Speakers()
    {
        if (_heard is null)
        {
            _heard = [];
            Audio.HasDevice = true;
            FrameLoop.Add(FramePhase.Simulation, Listen);
        }
        return _heard;
    }

    /// <summary>What the speakers have sounded so far.</summary>
    public IReadOnlyList<float> Heard => _heard ?? [];

    private void Listen()
    {
        _unheard += Time.UnscaledDelta * Mixer.SampleRate;
        var frames = (int)_unheard;
        _unheard -= frames;
        if (frames == 0)
            return;
        var output = new float[frames * 2];
        Audio.Mixer.Render(output);
        for (var i = 0; i < output.Length; i += 2)
            _heard!.Add(output[i]);
    }
}
