/*
 * Builds and opens the legacy wrap: an opcode, a key number, the cipher length and the AES
 * ciphertext. Wrap and TryUnwrap mirror each other, and both turn the key number into a key
 * through BuildKey, so the layout and the key derivation must change together.
 */
using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace NNetwork;

/// <summary>The codec of the legacy wrap. Its key number travels in the clear, so it protects nothing.</summary>
public static class MobileCrypto
{
    public const ushort WRAP_OPCODE = 31200;

    /// <summary>
    /// Two bytes of opcode, four of key number and four of cipher length; a 20-byte body therefore
    /// wraps to 10 + 32 = 42 bytes.
    /// </summary>
    private const int HeadBytes = 10;

    public static byte[] BuildKey(int intKey)
    {
        var key = new byte[16];
        // Key number 100000 puts A0 86 01 00 into bytes 12 to 15.
        BinaryPrimitives.WriteInt32LittleEndian(key.AsSpan(12), intKey);
        return key;
    }

    public static Aes CreateAes(int intKey) => CompressDecompressController.CreateAes(BuildKey(intKey));

    public static byte[] Encrypt(int intKey, byte[] data, int offset, int count)
    {
        using var aes = CreateAes(intKey);
        // The one-shot call takes vector and padding as arguments, so both are passed on from the
        // configured object.
        return aes.EncryptCbc(data.AsSpan(offset, count), aes.IV, aes.Padding);
    }

    public static byte[] Decrypt(int intKey, byte[] data, int offset, int count)
    {
        using var aes = CreateAes(intKey);
        return aes.DecryptCbc(data.AsSpan(offset, count), aes.IV, aes.Padding);
    }

    /// <summary>The payload of the wrap, without a frame around it.</summary>
    public static byte[] Wrap(int intKey, byte[] innerBody)
    {
        var cipher = Encrypt(intKey, innerBody, 0, innerBody.Length);
        return (new PacketWriter(WRAP_OPCODE) + intKey + cipher.Length + cipher).ToArray();
    }

    public static bool TryUnwrap(byte[]? body, [NotNullWhen(true)] out byte[]? inner)
    {
        inner = null;
        var pr = new PacketReader(body, setOpcode: true, HeadBytes);
        if (pr.Opcode != WRAP_OPCODE)
            return false;

        var (key, length) = (pr.ReadInt(), pr.ReadInt());
        // A length beyond the bytes present is refused here; one that is no multiple of 16 makes
        // Decrypt throw, which also yields false.
        if (length <= 0 || length > pr.Remaining)
            return false;

        try
        {
            inner = Decrypt(key, body!, HeadBytes, length);
            return inner.Length > 1;
        }
        catch (CryptographicException)
        {
            return false;
        }
    }
}
