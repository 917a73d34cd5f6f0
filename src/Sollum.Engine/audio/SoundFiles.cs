using System.Runtime.InteropServices;
using NVorbis;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Sollum.Engine;

/// <summary>
/// Decodes .wav and .ogg files into clips. A long sound, such as music, keeps its file and is decoded as it plays,
/// since its samples would take up more room than the file.
/// </summary>
internal static class SoundFiles
{
    /// <summary>From this length on, in seconds, a sound from a file is decoded as it plays.</summary>
    public const float StreamedSeconds = 5;

    private const int WholeNumbers = 1,
        Floats = 3,
        Extended = 0xFFFE;
    private const int OggBlockFrames = 4096;

    public static SoundClip ReadWave(string name, ReadOnlySpan<byte> file)
    {
        var wave = ReadWaveHeader(file);
        var samples = new float[wave.Samples];
        wave.Decode(file, 0, samples);
        return new SoundClip(name, samples, wave.Channels, wave.Rate);
    }

    /// <summary>A wave file's clip, which keeps the file itself if it lasts <paramref name="streamedFrom"/> seconds or more.</summary>
    public static SoundClip ReadWave(string name, byte[] file, float streamedFrom = StreamedSeconds)
    {
        var wave = ReadWaveHeader(file);
        return wave.Seconds >= streamedFrom
            ? new SoundClip(name, wave.Channels, wave.Rate, wave.Frames, new WaveSamples(wave, file))
            : ReadWave(name, file.AsSpan());
    }

    public static SoundClip ReadOgg(string name, byte[] file) => ReadOgg(name, file, StreamedSeconds);

    /// <summary>An .ogg file's clip, which keeps the file itself if it lasts <paramref name="streamedFrom"/> seconds or more.</summary>
    public static SoundClip ReadOgg(string name, byte[] file, float streamedFrom)
    {
        // The length that the file claims is not trusted: what really decodes is counted.
        using var reader = new VorbisReader(new MemoryStream(file), closeOnDispose: true);
        var (channels, rate) = (reader.Channels, reader.SampleRate);
        Check(channels, rate);
        var samples = new List<float>();
        var block = new float[OggBlockFrames * channels];
        var counted = 0;
        var keeps = true;
        while (reader.ReadSamples(block, 0, block.Length) is > 0 and var count)
        {
            counted = Bounded(counted + count);
            keeps &= counted < streamedFrom * rate * channels;
            if (keeps)
                samples.AddRange(block.AsSpan(0, count));
        }
        return keeps
            ? new SoundClip(name, CollectionsMarshal.AsSpan(samples), channels, rate)
            : new SoundClip(name, channels, rate, counted / channels, new OggSamples(file, counted));
    }

    private static Wave ReadWaveHeader(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("not a wave file");

        var (formatStart, formatLength) = Chunk(file, "fmt "u8);
        var format = file.Slice(formatStart, formatLength);
        if (format.Length < 16)
            throw new InvalidDataException("the wave file states no format");

        int encoding = ReadUInt16LittleEndian(format);
        if (encoding == Extended && format.Length >= 26)
            encoding = ReadUInt16LittleEndian(format[24..]);
        int bits = ReadUInt16LittleEndian(format[14..]);
        if ((encoding, bits) is not ((WholeNumbers, 8 or 16 or 24 or 32) or (Floats, 32)))
            throw new InvalidDataException($"wave encoding {encoding} with {bits} bits is not supported");

        var (dataStart, dataLength) = Chunk(file, "data"u8);
        int channels = ReadUInt16LittleEndian(format[2..]),
            rate = ReadInt32LittleEndian(format[4..]);
        Check(channels, rate);
        return new Wave(encoding, bits / 8, channels, rate, dataStart, Bounded(dataLength / (bits / 8)));
    }

    private static void Check(int channels, int rate)
    {
        if (channels is < 1 or > 8 || rate is < 1000 or > 384_000)
            throw new InvalidDataException($"{channels} channels at {rate} Hz are not supported");
    }

    private static int Bounded(int samples) =>
        samples <= SoundClip.MostSamples ? samples : throw new InvalidDataException("the sound is too long");

    /// <summary>The start and the length of the first chunk with a tag, cut short if the file is.</summary>
    private static (int Start, int Length) Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> tag)
    {
        for (var at = 12; file.Length - at >= 8; )
        {
            var rest = file[at..];
            int size = (int)Math.Min(ReadUInt32LittleEndian(rest[4..]), rest.Length - 8);
            if (rest.StartsWith(tag))
                return (at + 8, size);
            at = Math.Min(file.Length, at + 8 + size + size % 2);
        }
        throw new InvalidDataException("the wave file is incomplete");
    }

    /// <summary>What a wave file's header says of its samples, and how to read them.</summary>
    private sealed record Wave(int Encoding, int Width, int Channels, int Rate, int DataStart, int Samples)
    {
        public int Frames => Samples / Channels;
        public float Seconds => (float)Frames / Rate;

        /// <summary>Decodes the samples from <paramref name="first"/> on into <paramref name="into"/>.</summary>
        public void Decode(ReadOnlySpan<byte> file, int first, Span<float> into)
        {
            var data = file[(DataStart + first * Width)..];
            for (int i = 0; i < into.Length; i++)
                into[i] = Sample(data.Slice(i * Width, Width));
        }

        private float Sample(ReadOnlySpan<byte> bytes) =>
            bytes.Length switch
            {
                _ when Encoding == Floats => ReadSingleLittleEndian(bytes),
                1 => (bytes[0] - 128) / 128f,
                2 => ReadInt16LittleEndian(bytes) / 32768f,
                3 => (ReadInt16LittleEndian(bytes[1..]) << 8 | bytes[0]) / 8388608f,
                _ => ReadInt32LittleEndian(bytes) / 2147483648f,
            };
    }

    /// <summary>A wave file's samples, read where they lie in the file.</summary>
    private sealed class WaveSamples(Wave wave, byte[] file) : ClipSamples
    {
        public override ISampleReader Open() => new Reader(wave, file);

        private sealed class Reader(Wave wave, byte[] file) : ISampleReader
        {
            private int _next;

            public int Read(Span<float> into)
            {
                var count = Math.Min(into.Length, wave.Frames * wave.Channels - _next);
                wave.Decode(file, _next, into[..count]);
                _next += count;
                return count;
            }
        }
    }

    /// <summary>An .ogg file's samples, decoded from its start for each playing.</summary>
    private sealed class OggSamples(byte[] file, int samples) : ClipSamples
    {
        public override ISampleReader Open() => new Reader(file, samples);

        private sealed class Reader(byte[] file, int samples) : ISampleReader
        {
            private readonly VorbisReader _reader = new(new MemoryStream(file), closeOnDispose: true);
            private float[] _block = [];
            private int _next;

            public int Read(Span<float> into)
            {
                var wanted = Math.Min(into.Length, samples - _next);
                if (_block.Length < wanted)
                    _block = new float[wanted];
                var filled = 0;
                while (filled < wanted && _reader.ReadSamples(_block, filled, wanted - filled) is > 0 and var count)
                    filled += count;
                _block.AsSpan(0, filled).CopyTo(into);
                _next += filled;
                return filled;
            }
        }
    }
}
