using System.Runtime.InteropServices;
using NVorbis;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Sollum.Engine;

/// <summary>Decodes .wav and .ogg files into clips.</summary>
internal static class SoundFiles
{
    private const int WholeNumbers = 1,
        Floats = 3,
        Extended = 0xFFFE;

    public static SoundClip ReadWave(string name, ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("not a wave file");

        var format = Chunk(file, "fmt "u8);
        if (format.Length < 16)
            throw new InvalidDataException("the wave file states no format");

        int encoding = ReadUInt16LittleEndian(format);
        if (encoding == Extended && format.Length >= 26)
            encoding = ReadUInt16LittleEndian(format[24..]);
        int bits = ReadUInt16LittleEndian(format[14..]);
        if ((encoding, bits) is not ((WholeNumbers, 8 or 16 or 24 or 32) or (Floats, 32)))
            throw new InvalidDataException($"wave encoding {encoding} with {bits} bits is not supported");

        var data = Chunk(file, "data"u8);
        int width = bits / 8;
        var samples = new float[Bounded(data.Length / width)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Sample(data.Slice(i * width, width), encoding);
        return Clip(name, samples, ReadUInt16LittleEndian(format[2..]), ReadInt32LittleEndian(format[4..]));
    }

    public static SoundClip ReadOgg(string name, byte[] file)
    {
        using var reader = new VorbisReader(new MemoryStream(file), closeOnDispose: true);

        // The length that the file claims is not trusted: the list grows with what really decodes.
        var samples = new List<float>();
        var block = new float[4096 * reader.Channels];
        while (reader.ReadSamples(block, 0, block.Length) is > 0 and var count)
        {
            Bounded(samples.Count + count);
            samples.AddRange(block.AsSpan(0, count));
        }
        return Clip(name, CollectionsMarshal.AsSpan(samples), reader.Channels, reader.SampleRate);
    }

    private static SoundClip Clip(string name, ReadOnlySpan<float> samples, int channels, int rate) =>
        channels is >= 1 and <= 8 && rate is >= 1000 and <= 384_000
            ? new SoundClip(name, samples, channels, rate)
            : throw new InvalidDataException($"{channels} channels at {rate} Hz are not supported");

    private static int Bounded(int samples) =>
        samples <= SoundClip.MostSamples ? samples : throw new InvalidDataException("the sound is too long");

    private static float Sample(ReadOnlySpan<byte> bytes, int encoding) =>
        bytes.Length switch
        {
            _ when encoding == Floats => ReadSingleLittleEndian(bytes),
            1 => (bytes[0] - 128) / 128f,
            2 => ReadInt16LittleEndian(bytes) / 32768f,
            3 => (ReadInt16LittleEndian(bytes[1..]) << 8 | bytes[0]) / 8388608f,
            _ => ReadInt32LittleEndian(bytes) / 2147483648f,
        };

    /// <summary>The body of the first chunk with a tag, cut short if the file is.</summary>
    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> tag)
    {
        for (var rest = file[12..]; rest.Length >= 8; )
        {
            int size = (int)Math.Min(ReadUInt32LittleEndian(rest[4..]), rest.Length - 8);
            if (rest.StartsWith(tag))
                return rest.Slice(8, size);
            rest = rest[Math.Min(rest.Length, 8 + size + size % 2)..];
        }
        throw new InvalidDataException("the wave file is incomplete");
    }
}
