using System.Runtime.InteropServices;

namespace Sollum.ContentBuilder;

/// <summary>
/// A mono sound, mixed from voices. Times are seconds and pitches are hertz. In a looping sound, whatever runs past
/// the end comes round to the start.
/// </summary>
public sealed partial class Sound(float seconds, bool loops = false)
{
    private const int Rate = 22050;

    private readonly float[] _samples = new float[(int)(seconds * Rate)];
    private readonly Random _random = new(1);

    /// <summary>How near to full scale the loudest sample comes.</summary>
    public float Peak { get; init; } = 0.8f;

    /// <summary>The pitch of a MIDI note; 69 is concert A.</summary>
    public static float Note(int number) => 440 * MathF.Pow(2, (number - 69) / 12f);

    /// <summary>Adds the echoes of a room.</summary>
    public Sound Hall(float amount, float feedback = 0.78f)
    {
        var echoes = new float[_samples.Length];
        foreach (var delay in (ReadOnlySpan<int>)[1116, 1277, 1422, 1617, 1861, 743])
        {
            var line = new float[delay];
            var damped = 0f;
            // A loop goes round twice, so that it starts with the echoes of its own end.
            for (var i = loops ? -_samples.Length : 0; i < _samples.Length; i++)
            {
                var turn = i + _samples.Length;
                var heard = line[turn % delay];
                damped += (heard - damped) * 0.55f;
                line[turn % delay] = _samples[turn % _samples.Length] + damped * feedback;
                if (i >= 0)
                    echoes[i] += heard;
            }
        }
        for (var i = 0; i < _samples.Length; i++)
            _samples[i] += echoes[i] * amount / 3;
        return this;
    }

    /// <summary>The sound as a 16-bit WAV file.</summary>
    public byte[] ToWav()
    {
        var gain = Peak * short.MaxValue / Math.Max(1e-6f, _samples.Max(MathF.Abs));
        var fade = loops ? 1 : _samples.Length / 8f;
        var pcm = _samples
            .Select((sample, i) => (short)(sample * gain * Math.Min(1, (_samples.Length - i) / fade)))
            .ToArray();

        var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(36 + pcm.Length * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1); // PCM
        writer.Write((short)1); // channels
        writer.Write(Rate);
        writer.Write(Rate * 2); // bytes a second
        writer.Write((short)2); // bytes a frame
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(pcm.Length * 2);
        writer.Write(MemoryMarshal.AsBytes(pcm.AsSpan()));
        return file.ToArray();
    }

    /// <summary>Mixes in a voice, which is asked for each sample in turn with how far along it is, from 0 to 1.</summary>
    private Sound Mix(float start, float length, float gain, Func<float, float> voice)
    {
        var first = (int)(start * Rate);
        var count = (int)(length * Rate);
        for (var i = 0; i < count && (loops || first + i < _samples.Length); i++)
            _samples[(first + i) % _samples.Length] += voice((float)i / count) * gain;
        return this;
    }

    private float Hiss() => _random.NextSingle() * 2 - 1;

    /// <summary>Rises until <paramref name="attack"/> and then dies away to nothing.</summary>
    private static float Envelope(float along, float attack)
    {
        if (along < attack)
            return along / attack;
        var left = (1 - along) / (1 - attack);
        return left * left * left;
    }

    private static float Glide(float from, float to, float along) => from * MathF.Pow(to / from, along);

    /// <summary>A band-pass filter whose middle may move from sample to sample.</summary>
    private sealed class Resonance(float sharpness)
    {
        private float _band;
        private float _low;

        public float Pass(float sample, float pitch)
        {
            var g = MathF.Tan(MathF.PI * Math.Min(pitch, Rate * 0.45f) / Rate);
            var band = (_band + g * (sample - _low)) / (1 + g * (g + 1 / sharpness));
            _low += 2 * g * band;
            _band = 2 * band - _band;
            return band / MathF.Sqrt(sharpness);
        }
    }
}
