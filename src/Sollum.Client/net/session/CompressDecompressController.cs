/*
 * Packs and unpacks byte arrays with gzip, and runs AES-CBC with zero padding for the legacy wrap.
 * The overloads taking a key number build the key through MobileCrypto.BuildKey and use the shared
 * vector, while MobileCrypto in turn gets its Aes object from here. Received groups are inflated
 * through Decompress under a caller's limit.
 */
using System.IO.Compression;
using System.Security.Cryptography;

namespace NNetwork;

/// <summary>The gzip of packet groups and table updates, and the AES of the legacy wrap.</summary>
public static class CompressDecompressController
{
    private const int DefaultInflateLimit = 32 << 20;

    private static readonly byte[] iv = new byte[16];

    public static byte[] Compress(byte[] data)
    {
        var output = new MemoryStream();
        // The gzip stream must be disposed before the output is read, because disposal writes the
        // last block and the trailer.
        using (var gzip = new GZipStream(output, CompressionMode.Compress))
            gzip.Write(data);
        return output.ToArray();
    }

    /// <summary>Inflates a gzip stream, and fails as soon as it passes <paramref name="limit"/> bytes.</summary>
    public static byte[] Decompress(byte[] data, int limit = DefaultInflateLimit)
    {
        using var gzip = new GZipStream(new MemoryStream(data), CompressionMode.Decompress);
        var output = new MemoryStream();
        Span<byte> piece = stackalloc byte[4096];
        while (gzip.Read(piece) is > 0 and var count)
        {
            // Checked before the write, so the output never grows past the limit; exactly limit
            // bytes still pass.
            if (output.Length + count > limit)
                throw new InvalidDataException($"The compressed data holds more than {limit} bytes.");
            output.Write(piece[..count]);
        }
        return output.ToArray();
    }

    public static byte[] Encrypt(byte[] data, int key) => Encrypt(data, MobileCrypto.BuildKey(key), iv);

    public static byte[] Decrypt(byte[] data, int key) => Decrypt(data, MobileCrypto.BuildKey(key), iv);

    public static byte[] Encrypt(byte[] data, byte[] key, byte[] iv)
    {
        using var aes = CreateAes(key, iv);
        return PerformCryptography(data, aes.CreateEncryptor());
    }

    /// <summary>The plaintext keeps the zero bytes that padded it.</summary>
    public static byte[] Decrypt(byte[] data, byte[] key, byte[] iv)
    {
        using var aes = CreateAes(key, iv);
        return PerformCryptography(data, aes.CreateDecryptor());
    }

    /// <summary>
    /// Zero padding fills the last block: 20 bytes encrypt to 32, and 16 stay 16. The caller
    /// disposes the result.
    /// </summary>
    internal static Aes CreateAes(byte[] key, byte[]? vector = null)
    {
        var aes = Aes.Create();
        (aes.Mode, aes.Padding, aes.Key, aes.IV) = (CipherMode.CBC, PaddingMode.Zeros, key, vector ?? iv);
        return aes;
    }

    private static byte[] PerformCryptography(byte[] data, ICryptoTransform transform)
    {
        using (transform)
            return transform.TransformFinalBlock(data, 0, data.Length);
    }
}
