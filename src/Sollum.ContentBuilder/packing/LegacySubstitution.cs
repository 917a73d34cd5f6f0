using System.Security.Cryptography;
using System.Text;

namespace Sollum.ContentBuilder;

/// <summary>
/// The byte substitution of the legacy files. The version server sends its pairs, (stored byte, plain byte) each,
/// and the game maps every stored byte back through them as it reads.
/// </summary>
public static class LegacySubstitution
{
    /// <summary>The plain byte that each stored byte stands for: a fixed shuffle, so that every build agrees.</summary>
    private static readonly byte[] Plain = Shuffle();

    /// <summary>The 512 bytes of the version server's pairs.</summary>
    public static byte[] Pairs() =>
        [.. Enumerable.Range(0, 256).SelectMany(stored => (byte[])[(byte)stored, Plain[stored]])];

    /// <summary>A file's bytes as they are stored.</summary>
    public static byte[] Encode(ReadOnlySpan<byte> plain)
    {
        var stored = new byte[256];
        for (var i = 0; i < 256; i++)
            stored[Plain[i]] = (byte)i;
        var bytes = new byte[plain.Length];
        for (var i = 0; i < plain.Length; i++)
            bytes[i] = stored[plain[i]];
        return bytes;
    }

    private static byte[] Shuffle()
    {
        var order = Enumerable.Range(0, 256).Select(i => (byte)i).ToArray();
        var seed = SHA256.HashData(Encoding.ASCII.GetBytes("sollum legacy substitution"));
        new Random(BitConverter.ToInt32(seed)).Shuffle(order);
        return order;
    }
}
