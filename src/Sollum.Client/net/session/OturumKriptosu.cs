using System.Buffers.Binary;
using System.Security.Cryptography;

namespace NNetwork;

/// <summary>Seals outgoing packets and opens incoming ones under the session key, which the login and game links share.</summary>
public static class OturumKriptosu
{
    /// <summary>The outer opcode of an authenticated packet.</summary>
    public const ushort OP_HMAC = 31201;

    /// <summary>The outer opcode of an authenticated and encrypted packet.</summary>
    public const ushort OP_SIFRELI = 31202;

    /// <summary>The opcode of the key exchange and its reply.</summary>
    public const ushort OP_ELSIKISMA = 20;

    /// <summary>The login link's channel.</summary>
    public const byte KANAL_LOGIN = 1;

    /// <summary>The game link's channel.</summary>
    public const byte KANAL_OYUN = 2;

    public const string Exponent = "AQAB";

    private const int TagBytes = 8;
    private const int ShortestWrapper = 16;

    // A stored key is never written to, so whoever took it may go on using it.
    private static volatile byte[]? _anahtar;

    /// <summary>The modulus of the login server's RSA key as base64, from the configuration.</summary>
    public static string Modulus { get; set; } = "";

    /// <summary>Whether there is a session key.</summary>
    public static bool Hazir => _anahtar is not null;

    /// <summary>Makes a new session key.</summary>
    public static void Yenile() => _anahtar = RandomNumberGenerator.GetBytes(32);

    /// <summary>Forgets the session key.</summary>
    public static void Temizle() => _anahtar = null;

    /// <summary>The body of the key exchange: the session key, encrypted for the login server.</summary>
    public static byte[]? ElSikismaGovdesi() => _anahtar is { } key ? ElSikismaGovdesi(key) : null;

    /// <summary>The body of the key exchange for a key, encrypted for the login server.</summary>
    public static byte[] ElSikismaGovdesi(byte[] key)
    {
        using var rsa = RSA.Create(
            new RSAParameters
            {
                Modulus = Convert.FromBase64String(Modulus),
                Exponent = Convert.FromBase64String(Exponent),
            }
        );
        return rsa.Encrypt(key, RSAEncryptionPadding.OaepSHA1);
    }

    /// <summary>Seals a payload into a complete frame. Null without a key, or for a payload without an opcode.</summary>
    public static byte[]? Sarmala(byte[]? icGovde, uint sayac, bool sifrele, byte kanal)
    {
        if (_anahtar is not { } key || icGovde is not { Length: >= 2 })
            return null;

        var pw = new PacketWriter(sifrele ? OP_SIFRELI : OP_HMAC);
        pw.WriteUInt(sayac);
        if (sifrele)
            pw.WriteUShort((ushort)icGovde.Length);
        pw.WriteBytes(sifrele ? Transform(icGovde, key, sayac, kanal) : icGovde);
        pw.WriteBytes(HMACSHA256.HashData(key, pw.ToArray().AsSpan(2)).AsSpan(0, TagBytes));
        return pw.ToArrayP();
    }

    /// <summary>Opens a sealed payload. Null when it is forged, replayed or malformed.</summary>
    public static byte[]? Coz(byte[]? govde, ref uint sonSayac, byte kanal)
    {
        // The tag is checked first, so a forged packet cannot advance the counter.
        if (_anahtar is not { } key || govde is not { Length: >= ShortestWrapper } || !HasValidTag(govde, key))
            return null;

        var counter = BinaryPrimitives.ReadUInt32LittleEndian(govde.AsSpan(2));
        if (counter <= sonSayac)
            return null;
        sonSayac = counter;

        var body = govde.AsSpan(6..^TagBytes);
        if (BinaryPrimitives.ReadUInt16LittleEndian(govde) != OP_SIFRELI)
            return body.ToArray();

        var length = BinaryPrimitives.ReadUInt16LittleEndian(body);
        return length >= 2 && length == body.Length - 2 ? Transform(body[2..], key, counter, kanal) : null;
    }

    private static bool HasValidTag(byte[] wrapper, byte[] key)
    {
        Span<byte> digest = stackalloc byte[HMACSHA256.HashSizeInBytes];
        HMACSHA256.HashData(key, wrapper.AsSpan(2..^TagBytes), digest);
        return CryptographicOperations.FixedTimeEquals(digest[..TagBytes], wrapper.AsSpan(^TagBytes));
    }

    private static byte[] Transform(ReadOnlySpan<byte> data, byte[] key, uint counter, byte channel)
    {
        var nonce = new byte[12];
        BinaryPrimitives.WriteUInt32LittleEndian(nonce, counter);
        nonce[8] = channel;

        var result = new byte[data.Length];
        new ChaCha20(key, nonce).Donustur(data, result, 0);
        return result;
    }
}
