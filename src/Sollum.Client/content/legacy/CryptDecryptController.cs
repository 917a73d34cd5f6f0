using System.Security.Cryptography;
using System.Text;

namespace Sollum.Client;

/// <summary>The ciphers of the legacy content path: a byte substitution that the version server sets up, and AES.</summary>
public static class CryptDecryptController
{
    private static byte[] _xcd = new byte[256];
    private static byte[] _xdc = new byte[256];

    /// <summary>The second half of the AES key. The version server's reply replaces the configured one.</summary>
    public static string _privateKey
    {
        get => field ?? ClientConfig.Current.Content.LegacyKey;
        set;
    }

    private static byte[] iv => ClientConfig.Current.Content.LegacyIv;

    /// <summary>Installs the substitution from (plain, substituted) pairs. A byte that no pair names becomes 0.</summary>
    public static void sxdc(byte[]? pairs)
    {
        if (pairs is not { Length: >= 2 })
            return;
        var (forward, inverse) = (new byte[256], new byte[256]);
        for (var i = 1; i < pairs.Length; i += 2)
        {
            forward[pairs[i - 1]] = pairs[i];
            inverse[pairs[i]] = pairs[i - 1];
        }
        (_xcd, _xdc) = (forward, inverse);
    }

    /// <summary>Substitutes every byte, in place.</summary>
    public static void PXC(Span<byte> bytes) => Substitute(bytes, _xcd);

    /// <summary>Undoes the substitution, in place.</summary>
    public static void PXD(Span<byte> bytes) => Substitute(bytes, _xdc);

    /// <summary>AES-128-CBC, padded with zeros, under the 8 characters of the key followed by the private part.</summary>
    public static byte[] Encrypt(byte[] data, string key)
    {
        using var aes = Cipher(key);
        return PerformCryptography(data, aes.CreateEncryptor());
    }

    /// <summary>The inverse of <see cref="Encrypt"/>; the padding stays.</summary>
    public static byte[] Decrypt(byte[] data, string key)
    {
        using var aes = Cipher(key);
        return PerformCryptography(data, aes.CreateDecryptor());
    }

    private static byte[] PerformCryptography(byte[] data, ICryptoTransform transform)
    {
        using (transform)
            return transform.TransformFinalBlock(data, 0, data.Length);
    }

    private static Aes Cipher(string key)
    {
        var keyBytes = Encoding.ASCII.GetBytes(key + _privateKey);
        if (keyBytes.Length != 16)
            throw new CryptographicException("The key must come to 16 bytes.");
        var aes = Aes.Create();
        (aes.Mode, aes.Padding, aes.Key, aes.IV) = (CipherMode.CBC, PaddingMode.Zeros, keyBytes, iv);
        return aes;
    }

    private static void Substitute(Span<byte> bytes, byte[] table)
    {
        foreach (ref var value in bytes)
            value = table[value];
    }

    /// <summary>A buffer that is substituted range by range.</summary>
    public sealed class BCTER
    {
        public byte[] Buffer = [];

        /// <summary>Substitutes from the start index up to, not including, the end index.</summary>
        public void CIndex(int start, int end)
        {
            end = Math.Min(end, Buffer.Length);
            if (start < end)
                PXC(Buffer.AsSpan(start..end));
        }
    }
}
