namespace Sollum.Testing;

public partial class Stage
{
    /// <summary>
    /// Puts a microphone in the machine that hears a sound file (.wav or .ogg) as the stage's clock runs, and silence
    /// after its end; none takes every microphone away.
    /// </summary>
    public void Microphone(string? soundFile)
    {
        var clip = soundFile is null ? null : SoundOf(soundFile);
        Engine.Microphone.Stop();
        Engine.Microphone.Backend = clip is null ? new NoMicrophone() : new FileMicrophone(clip);
    }

    /// <summary>The samples of a sound file (.wav or .ogg), as the microphone hears them.</summary>
    public static SoundClip SoundOf(string soundFile) =>
        soundFile.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase)
            ? SoundFiles.ReadOgg("microphone", File.ReadAllBytes(soundFile))
            : SoundFiles.ReadWave("microphone", File.ReadAllBytes(soundFile));

    private sealed class NoMicrophone : ICaptureDevices
    {
        public IReadOnlyList<string> Names() => [];

        public ICapture? Open(string name, int sampleRate) => null;
    }

    // Gives what the file holds at the pace of the clock, resampled to the rate that the recording asks for.
    private sealed class FileMicrophone(SoundClip clip) : ICaptureDevices
    {
        public IReadOnlyList<string> Names() => ["test microphone"];

        public ICapture Open(string name, int sampleRate) => new Hearing(clip, sampleRate);

        private sealed class Hearing(SoundClip clip, int rate) : ICapture
        {
            private readonly double _opened = Time.RealPrecise;
            private long _given;

            public int Read(Span<float> samples)
            {
                var due = (long)((Time.RealPrecise - _opened) * rate) - _given;
                var count = (int)Math.Clamp(due, 0, samples.Length);
                for (var i = 0; i < count; i++)
                {
                    var frame = (long)((_given + i) * (double)clip.SampleRate / rate);
                    samples[i] = frame < clip.FrameCount ? clip.Samples[frame * clip.Channels] : 0;
                }
                _given += count;
                return count;
            }

            public void Dispose() { }
        }
    }
}
