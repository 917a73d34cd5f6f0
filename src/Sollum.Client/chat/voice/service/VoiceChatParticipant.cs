using Concentus;

namespace Sollum.Client;

/// <summary>
/// Somebody in a voice channel, the local player included. Another's frames wait in a jitter buffer and play on a
/// stream of their own, which a local mute or volume changes for this client alone.
/// </summary>
public sealed class VoiceChatParticipant : IDisposable
{
    /// <summary>Above this, speech is detected.</summary>
    private const float SpeechEnergy = 0.02f;

    /// <summary>How much decoded sound the stream keeps ahead of the speakers: 40 ms.</summary>
    private const int Lead = VoiceChatService.FrameSamples * 2;

    private readonly VoiceJitterBuffer _buffer = new();
    private readonly float[] _decoded = new float[VoiceChatService.FrameSamples];
    private IOpusDecoder? _decoder;
    private AudioStream? _stream;
    private float _lastHeard;

    internal VoiceChatParticipant(string channel, string displayName, bool isSelf) =>
        (Channel, DisplayName, IsSelf) = (channel, displayName, isSelf);

    /// <summary>Raised on the main thread whenever <see cref="AudioEnergy"/> changes.</summary>
    public event Action? AudioEnergyChanged;

    public string Channel { get; }

    public string DisplayName { get; }

    public bool IsSelf { get; }

    /// <summary>How loud the participant is now, from 0; 0 while silent.</summary>
    public double AudioEnergy { get; private set; }

    public bool SpeechDetected => AudioEnergy > SpeechEnergy;

    public bool IsMutedLocally { get; private set; }

    /// <summary>From -50 (silent) to 50 (twice as loud); 0 leaves the voice as it comes.</summary>
    public int LocalVolume { get; private set; }

    /// <summary>Frames of this participant that reached the speakers, made-up gaps included.</summary>
    public int FramesPlayed { get; private set; }

    public void MuteLocally() => SetMuted(true);

    public void UnmuteLocally() => SetMuted(false);

    public void SetLocalVolume(int volume)
    {
        LocalVolume = Math.Clamp(volume, -50, 50);
        if (_stream is { } stream)
            stream.Volume = Gain;
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
        SetEnergy(0);
    }

    private float Gain => (LocalVolume + 50) / 50f;

    private void SetMuted(bool muted)
    {
        IsMutedLocally = muted;
        if (_stream is { } stream)
            stream.IsMuted = muted;
    }

    internal void Heard(ushort number, byte[] frame)
    {
        _stream ??= new AudioStream(VoiceChatService.SampleRate) { Volume = Gain, IsMuted = IsMutedLocally };
        _buffer.Add(number, frame);
    }

    /// <summary>Keeps the stream fed from the jitter buffer; silence brings the energy down.</summary>
    internal void Play(float now, bool outputMuted)
    {
        if (_stream is not { } stream)
            return;
        stream.IsMuted = IsMutedLocally || outputMuted;
        while (stream.Buffered < Lead && _buffer.TryNext(out var frame))
        {
            _decoder ??= VoiceChatService.NewDecoder();
            var samples = _decoder.Decode(frame, _decoded, _decoded.Length, false);
            stream.Write(_decoded.AsSpan(0, samples));
            FramesPlayed++;
            _lastHeard = now;
            SetEnergy(Energy(_decoded.AsSpan(0, samples)));
        }
        if (now - _lastHeard > 0.2f)
            SetEnergy(0);
    }

    /// <summary>The local player's own level, as the microphone hears it while talking.</summary>
    internal void Spoke(ReadOnlySpan<float> samples) => SetEnergy(Energy(samples));

    internal void SetEnergy(double energy)
    {
        if (energy == AudioEnergy)
            return;
        AudioEnergy = energy;
        AudioEnergyChanged?.Invoke();
    }

    private static double Energy(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (var sample in samples)
            sum += sample * sample;
        return samples.Length == 0 ? 0 : Math.Round(Math.Sqrt(sum / samples.Length), 3);
    }
}
