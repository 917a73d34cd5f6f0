/*
 * Write puts a 16-bit wave file into the data folder and returns its path, and Voice and Silence
 * give it the samples. A second call with the same name replaces the file.
 */
namespace Sollum.Client.Tests;

/// <summary>Writes a one-channel wave file of 16000 samples a second, for the microphone to hear.</summary>
internal static class SoundFile
{
    public static string Write(string name, double seconds, Func<int, double> sample)
    {
        var path = Path.Combine(Host.DataFolder, name);
        var count = (int)(seconds * 16000);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The size counts what follows this field: 36 bytes of header and two bytes for each
        // sample.
        file.Write(36 + count * 2);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)1);
        file.Write(16000);
        // Bytes a second: 16000 samples of 2 bytes.
        file.Write(32000);
        file.Write((short)2);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(count * 2);
        // Clamping keeps the product within a short, so a sample of 1.5 is written as 32767 and
        // doesn't overflow.
        for (var i = 0; i < count; i++)
            file.Write((short)(Math.Clamp(sample(i), -1, 1) * 32767));
        return path;
    }

    /// <summary>A voice that rises in pitch.</summary>
    public static string Voice(double seconds) =>
        Write("voice.wav", seconds, i => 0.4 * Math.Sin(2 * Math.PI * (200 + i / 80.0) * i / 16000));

    public static string Silence(double seconds) => Write("quiet.wav", seconds, _ => 0);
}
