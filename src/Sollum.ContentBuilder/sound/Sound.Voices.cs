namespace Sollum.ContentBuilder;

public sealed partial class Sound
{
    /// <summary>A pure tone that glides: a thump when low and falling, a chirp when high.</summary>
    public Sound Tone(float start, float length, float from, float to, float gain = 1, float attack = 0.02f)
    {
        var phase = 0f;
        return Mix(
            start,
            length,
            gain,
            along =>
            {
                phase = (phase + Glide(from, to, along) / Rate) % 1;
                return float.SinPi(2 * phase) * Envelope(along, attack);
            }
        );
    }

    /// <summary>Noise round a gliding pitch: a scuff when short, a swish with a slow attack.</summary>
    public Sound Noise(
        float start,
        float length,
        float from,
        float to,
        float gain = 1,
        float attack = 0.02f,
        float sharpness = 1
    )
    {
        var filter = new Resonance(sharpness);
        return Mix(
            start,
            length,
            gain * 2,
            along => filter.Pass(Hiss(), Glide(from, to, along)) * Envelope(along, attack)
        );
    }

    /// <summary>Many small ticks at random: fire, gravel, drops or a chain.</summary>
    public Sound Crackle(float start, float length, int count, float pitch, float gain = 1, float sharpness = 3)
    {
        for (var i = 0; i < count; i++)
        {
            var along = _random.NextSingle();
            var tick = pitch * (1 + Hiss() * 0.5f);
            Noise(start + along * length, 0.035f, tick, tick, gain * (1 - along * 0.8f), sharpness: sharpness);
        }
        return this;
    }

    /// <summary>Struck metal, whose overtones are out of tune with one another.</summary>
    public Sound Clang(float start, float length, float pitch, float gain = 1) =>
        Overtones(start, length, pitch, gain, [1, 1.47f, 2.09f, 2.76f, 3.93f]);

    /// <summary>A small, tuneful bell.</summary>
    public Sound Bell(float start, float length, float pitch, float gain = 1) =>
        Overtones(start, length, pitch, gain, [1, 2, 3.01f, 4.2f]);

    /// <summary>Bells on the given MIDI notes, one after another.</summary>
    public Sound Chime(float start, float step, float gain, params int[] notes)
    {
        for (var i = 0; i < notes.Length; i++)
            Bell(start + i * step, 0.9f, Note(notes[i]), gain);
        return this;
    }

    /// <summary>A plucked string: a harp or a bowstring.</summary>
    public Sound Pluck(float start, float length, float pitch, float gain = 1) =>
        Overtones(start, length, pitch, gain, [1, 2, 3, 4, 5]);

    /// <summary>A breathy held note with a slow waver.</summary>
    public Sound Flute(float start, float length, float pitch, float gain = 1)
    {
        var phase = 0f;
        var breath = new Resonance(8);
        return Mix(
            start,
            length,
            gain,
            along =>
            {
                var time = along * length;
                phase = (phase + pitch * (1 + 0.005f * along * float.SinPi(10 * time)) / Rate) % 1;
                var tone = float.SinPi(2 * phase) + 0.2f * float.SinPi(4 * phase) + 0.06f * float.SinPi(6 * phase);
                return (tone + 0.08f * breath.Pass(Hiss(), pitch * 2))
                    * Math.Min(1, time / 0.09f)
                    * Math.Min(1, (length - time) / 0.25f);
            }
        );
    }

    /// <summary>Soft strings that swell and fade.</summary>
    public Sound Pad(float start, float length, float pitch, float gain = 1)
    {
        float first = 0,
            second = 0.3f;
        return Mix(
            start,
            length,
            gain,
            along =>
            {
                first = (first + pitch * 0.998f / Rate) % 1;
                second = (second + pitch * 1.002f / Rate) % 1;
                return (Mellow(first) + 0.6f * Mellow(second)) * float.SinPi(along);
            }
        );

        static float Mellow(float phase) => float.SinPi(2 * phase) + 0.3f * float.SinPi(4 * phase);
    }

    /// <summary>A creature's throat: a rough buzz that glides, through a mouth that opens and closes.</summary>
    public Sound Growl(float start, float length, float from, float to, float mouth, float gain = 1)
    {
        var phase = 0f;
        Resonance low = new(4),
            high = new(5);
        return Mix(
            start,
            length,
            gain,
            along =>
            {
                phase = (phase + Glide(from, to, along) * (1 + Hiss() * 0.5f) / Rate) % 1;
                var buzz = (2 * phase - 1 + Hiss() * 0.35f) * (1 + 0.45f * float.SinPi(54 * along * length));
                var open = mouth * (0.7f + 0.5f * float.SinPi(along));
                var voice = low.Pass(buzz, open) + 0.5f * high.Pass(buzz, open * 2.3f) + 0.2f * buzz;
                return MathF.Tanh(voice) * MathF.Cbrt(Envelope(along, 0.15f));
            }
        );
    }

    // Each overtone is quieter and shorter than the one below it.
    private Sound Overtones(float start, float length, float pitch, float gain, ReadOnlySpan<float> ratios)
    {
        for (var i = 0; i < ratios.Length && pitch * ratios[i] < Rate / 2; i++)
        {
            var life = length / (1 + i * 0.6f);
            Tone(start, life, pitch * ratios[i], pitch * ratios[i], gain / (1 + i * 1.2f), 0.003f / life);
        }
        return this;
    }
}
