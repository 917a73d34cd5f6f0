/*
 * Checks playback, decoding of sound files, microphone capture and streamed audio with no audio
 * device. A test sets up a source, clip or stream, lets time pass by running the stage, then pulls
 * samples by rendering the mixer, whose output holds left and right in turn. Audio with its mixer,
 * and Microphone, are static state that the tests share with the stage. Two private helpers
 * support them: one builds wave files in memory, the other steps a frame and returns what is
 * heard.
 */
namespace Sollum.Engine.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly Stage _stage = new();
    /// <summary>
    /// Initialisers run in the order written, so the stage exists before the speaker object is
    /// made.
    /// </summary>
    private readonly SoundSource _source = new SceneObject("speaker").Add<SoundSource>();
    private readonly SoundClip _hum = new("hum", [.. Enumerable.Repeat(0.25f, 8000)], 1, 8000);

    public void Dispose() => _stage.Dispose();

    [Scenario]
    public void Without_a_device_sounds_take_their_time_and_wait_while_paused()
    {
        List<string> played = [];
        Audio.Played += (_, clip) => played.Add(clip.Name);
        _source.Pitch = 2;
        // At pitch 2 the one-second hum takes 0.5 seconds, so 0.1 is left after running 0.4. The
        // null clip adds nothing.
        _source.PlayOnce(_hum);
        _source.PlayOnce(null);
        _stage.Run(0.4);

        Audio.IsPaused = true;
        // A one-shot asked for during a pause is dropped, not queued: it would otherwise outlast
        // the 0.12 seconds below and be listed as a second "hum".
        _source.PlayOnce(_hum);
        _stage.Run(5);
        Assert.True(_source.IsPlaying);

        Audio.IsPaused = false;
        _stage.Run(0.12);
        Assert.False(_source.IsPlaying);
        Assert.Equal(["hum"], played);
    }

    [Scenario]
    public void One_shots_add_to_the_music_and_every_volume_counts()
    {
        _source.Clip = _hum;
        _source.Play();
        // Looping may be set after Play. Without it the one-second clip would end within the three
        // seconds that follow.
        _source.Loops = true;
        _stage.Run(3);
        _source.PlayOnce(_hum, 0.5f);
        // The loop gives 0.25 and the one-shot 0.25 * 0.5 = 0.125, which add up to 0.375.
        Assert.Equal(0.375f, Heard().X, 3);

        (_source.Volume, Audio.Volume) = (0.5f, 0.5f);
        // Source and master volume multiply to 1/4, and this reaches the one-shot already under
        // way.
        Assert.Equal(0.375f / 4, Heard().Y, 3);
        _source.IsMuted = true;
        Assert.Equal(0, Heard().X, 3);

        _source.Object.SetActive(false);
        Assert.False(_source.IsPlaying);
    }

    [Scenario]
    public void Clips_are_resampled_and_keep_their_sides()
    {
        _source.PlayOnce(new("sweep", [0, 1, 0.5f, 0], channels: 2, sampleRate: 24_000));
        var output = new float[10];
        Audio.Mixer.Render(output);
        // The clip has half the mixer's rate, so each of its two frames spans two output frames:
        // (0, 1), the midpoint (0.25, 0.5), (0.5, 0), the last frame held once more, then silence.
        Assert.Equal([0, 1, 0.25f, 0.5f, 0.5f, 0, 0.5f, 0, 0, 0], output);
    }

    [Scenario]
    public void A_placed_sound_comes_from_its_side_and_fades_with_distance()
    {
        var ear = new SceneObject("camera") { Tag = Camera.MainTag }
            .Add<Camera>()
            .Transform;
        Audio.PlayAt(_hum, new(2, 0, 0));
        var near = Heard();
        Assert.True(near.Y > 2 * near.X);

        // The ear goes from 2 to 10 units away, five times as far; the sound must drop below a
        // quarter yet stay audible.
        ear.Position = new(-8, 0, 0);
        Assert.InRange(Heard().Y, 0.01f, near.Y / 4);
    }

    [Scenarios]
    [InlineData(1, 8, "C040")]
    [InlineData(1, 16, "004000C0")]
    [InlineData(1, 24, "0000400000C0")]
    [InlineData(3, 32, "0000003F000000BF")]
    public void Wave_files_are_read_past_odd_chunks_and_false_lengths(int encoding, int bits, string data)
    {
        // The LIST chunk has an odd length of 1, so a padding byte follows its 7 and must be
        // skipped to find the next chunk. Byte rate and block size are zero and the data length is
        // far beyond the end, so the reader can rely on none of them. Eight-bit samples are
        // unsigned: C0 gives (192 - 128) / 128 = 0.5.
        byte[] file =
        [
            .. "RIFF\0\0\0\0WAVELIST"u8,
            1,
            0,
            0,
            0,
            7,
            0,
            .. "fmt "u8,
            .. Convert.FromHexString($"10000000{encoding:X2}000100401F0000000000000000{bits:X2}00"),
            .. "data"u8,
            .. Convert.FromHexString("FFFFFFFF" + data),
        ];
        var clip = SoundFiles.ReadWave("beep", file);

        Assert.Equal([0.5f, -0.5f], clip.Samples);
        Assert.Equal((1, 8000), (clip.Channels, clip.SampleRate));
        // Two hex digits make a byte, so each of these lengths cuts the file before its samples
        // begin, somewhere in the headers.
        for (int length = 0; length < file.Length - data.Length / 2; length++)
            Assert.Throws<InvalidDataException>(() => SoundFiles.ReadWave("cut", file.AsSpan(0, length)));
    }

    [Scenario]
    public void Ogg_files_are_decoded()
    {
        using var file = new BinaryReader(typeof(SoundTests).Assembly.GetManifestResourceStream("tone.ogg")!);
        var clip = SoundFiles.ReadOgg("tone", file.ReadBytes(10_000));
        Assert.Equal(0.5f, clip.Length, 0.04f);
        Assert.Equal(0.5f, clip.Samples.Max(), 0.1f);
    }

    [Scenario]
    public void A_long_sound_plays_as_it_is_decoded_the_very_samples_of_its_whole_decoding()
    {
        using var ogg = new BinaryReader(typeof(SoundTests).Assembly.GetManifestResourceStream("tone.ogg")!);
        var oggFile = ogg.ReadBytes(10_000);
        // Stereo, so that the sides must stay apart, and long enough to cross several decoded stretches.
        var frames = Enumerable.Range(0, 9000);
        // 9000 frames at 8 kHz last 1.125 seconds, just over the limit of 1 that makes the second
        // clip streamed and well under the 60 of the first.
        var wave = Wave(2, [.. frames.SelectMany(i => new[] { Math.Sin(i * 0.05), Math.Cos(i * 0.013) * 0.7 })]);

        foreach (
            var (whole, streamed) in new[]
            {
                (
                    SoundFiles.ReadWave("music", wave, streamedFrom: 60),
                    SoundFiles.ReadWave("music", wave, streamedFrom: 1)
                ),
                (
                    SoundFiles.ReadOgg("tone", oggFile, streamedFrom: 60),
                    SoundFiles.ReadOgg("tone", oggFile, streamedFrom: 0)
                ),
            }
        )
        {
            Assert.NotNull(streamed.Streamed);
            Assert.Equal((whole.FrameCount, whole.Channels), (streamed.FrameCount, streamed.Channels));
            // Round the loop twice, at a pitch that lands between frames.
            var length = (int)(2.5 * whole.Length * Mixer.SampleRate / 0.93f) * 2;
            // The match is exact, with no tolerance, so a streamed clip must interpolate across
            // stretches and the loop's seam just as a whole one does.
            Assert.Equal(Played(whole, length), Played(streamed, length));
            Assert.NotNull(streamed.Streamed);
        }

        static float[] Played(SoundClip clip, int length)
        {
            var voice = new Voice
            {
                Clip = clip,
                Loops = true,
                Pitch = 0.93f,
                Gain = Vector2.One,
            };
            var output = new float[length];
            // The voice keeps its place between calls. The block size is even, so a left and right
            // pair is never split.
            for (var at = 0; at < length; at += 1024)
                voice.MixInto(output.AsSpan(at, Math.Min(1024, length - at)), Mixer.SampleRate);
            return output;
        }
    }

    /// <summary>A 16-bit wave file at 8 kHz.</summary>
    private static byte[] Wave(int channels, double[] samples)
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // The length counts what follows its own field: 36 bytes of remaining headers plus two for
        // each sample, all channels included.
        writer.Write(36 + samples.Length * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(8000);
        writer.Write(8000 * channels * 2);
        writer.Write((short)(channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        // A factor of 32000 keeps samples from -1 to 1 inside the range of a short.
        foreach (var sample in samples)
            writer.Write((short)(sample * 32000));
        writer.Flush();
        return stream.ToArray();
    }

    [Scenario]
    public void The_microphone_fills_its_clip_and_then_stops()
    {
        Assert.Empty(Microphone.Devices);
        // With no backend set there is no device, and Start answers null instead of throwing.
        Assert.Null(Microphone.Start("none", 1, 1000));

        var device = new SteadyTone();
        Microphone.Backend = device;
        var clip = Microphone.Start(Microphone.Devices[0], 1, 1000)!;
        _stage.Step(2);
        // The device gives 300 samples a frame, so two frames fill indexes 0 to 599 and leave 600
        // untouched.
        Assert.Equal((600, 0.5f, 0f), (Microphone.Position, clip.Samples[599], clip.Samples[600]));

        _stage.Step(3);
        // The fourth read needs just 100 more samples; the full clip ends the recording and closes
        // the device.
        Assert.Equal((1000, false, true), (Microphone.Position, Microphone.IsRecording, device.IsClosed));
    }

    [Scenario]
    public void A_stream_plays_what_is_written_in_order_and_is_silent_when_it_runs_dry_or_is_muted()
    {
        using var stream = new AudioStream(Mixer.SampleRate, seconds: 0.001f);
        // 0.001 seconds at 48 kHz is room for 48 samples. Write takes that many and returns the
        // count, leaving the other 52 out.
        Assert.Equal(48, stream.Write([.. Enumerable.Range(1, 100).Select(i => i / 100f)]));
        var output = new float[8];
        Audio.Mixer.Render(output);
        Assert.Equal([0.01f, 0.01f, 0.02f, 0.02f, 0.03f, 0.03f, 0.04f, 0.04f], output);

        (stream.Volume, stream.IsMuted) = (0.5f, false);
        Audio.Mixer.Render(output);
        // Four samples are used up, so the fifth comes next: 0.05 * 0.5 = 0.025.
        Assert.Equal(0.025f, output[0], 0.0001f);
        stream.IsMuted = true;
        Audio.Mixer.Render(output);
        Assert.All(output, sample => Assert.Equal(0, sample));

        // Without a device, what waits is used up at its own pace.
        stream.IsMuted = false;
        _stage.Run(0.1);
        Assert.Equal(0, stream.Buffered);
        // Played counts samples that were really there, not the time that passed after the stream
        // ran dry.
        Assert.Equal(48, stream.Played);
        Audio.Mixer.Render(output);
        Assert.All(output, sample => Assert.Equal(0, sample));
    }

    /// <summary>What the speakers get once a frame has passed.</summary>
    private Vector2 Heard()
    {
        _stage.Step();
        var output = new float[64];
        Audio.Mixer.Render(output);
        // The last of the 32 frames rendered, with left as X and right as Y.
        return new(output[^2], output[^1]);
    }

    private sealed class SteadyTone : ICaptureDevices, ICapture
    {
        public bool IsClosed { get; private set; }

        public IReadOnlyList<string> Names() => ["tone"];

        /// <summary>
        /// Device list and capture are one object, so the test can see on its own instance that the
        /// recording was closed.
        /// </summary>
        public ICapture Open(string name, int sampleRate) => this;

        public int Read(Span<float> samples)
        {
            samples = samples[..Math.Min(300, samples.Length)];
            samples.Fill(0.5f);
            return samples.Length;
        }

        public void Dispose() => IsClosed = true;
    }
}
