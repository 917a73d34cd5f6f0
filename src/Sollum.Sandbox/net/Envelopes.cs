using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>How a packet travelled.</summary>
public enum Protection
{
    Plain,
    Legacy,
    Authenticated,
    Encrypted,
}

/// <summary>The server's side of the four packets that carry other packets.</summary>
public static class Envelopes
{
    internal const ushort GroupOpcode = 31100;
    internal const ushort LegacyOpcode = 31200;
    internal const ushort AuthenticatedOpcode = 31201;
    internal const ushort EncryptedOpcode = 31202;

    private const int TagBytes = 8;

    /// <summary>Many packets, compressed into one.</summary>
    public static Outgoing Group(params IEnumerable<Outgoing> packets) =>
        Group([.. packets.SelectMany(packet => packet.ToFrame())]);

    /// <summary>A group that inflates to these bytes.</summary>
    public static Outgoing Group(byte[] frames)
    {
        var compressed = Gzip(frames);
        return new Outgoing(GroupOpcode).I32(compressed.Length).Bytes(compressed);
    }

    public static byte[] Gzip(byte[] bytes)
    {
        var compressed = new MemoryStream();
        using (var gzip = new GZipStream(compressed, CompressionLevel.Optimal))
            gzip.Write(bytes);
        return compressed.ToArray();
    }

    public static Outgoing Legacy(Outgoing packet, int keyNumber)
    {
        using var aes = LegacyCipher(keyNumber);
        var cipher = aes.EncryptCbc(packet.Payload, new byte[16], PaddingMode.Zeros);
        return new Outgoing(LegacyOpcode).I32(keyNumber).I32(cipher.Length).Bytes(cipher);
    }

    public static Outgoing Authenticated(Outgoing packet, byte[] key, uint counter) =>
        Authenticated(packet.Payload, key, counter);

    public static Outgoing Authenticated(ReadOnlySpan<byte> payload, byte[] key, uint counter)
    {
        using var sealer = new Sealer(key);
        return Authenticated(payload, sealer, counter);
    }

    internal static Outgoing Authenticated(ReadOnlySpan<byte> payload, Sealer sealer, uint counter) =>
        sealer.WithTag(new Outgoing(AuthenticatedOpcode).U32(counter).Bytes(payload));

    /// <summary>
    /// Writes the frame of <see cref="Authenticated(ReadOnlySpan{byte}, Sealer, uint)"/> straight into a link's
    /// buffer, byte for byte the same: a link's writer seals every packet that a crowd is sent, and makes nothing on
    /// the way.
    /// </summary>
    internal static void WriteAuthenticated(
        IBufferWriter<byte> wire,
        ReadOnlySpan<byte> payload,
        Sealer sealer,
        uint counter
    )
    {
        var length = checked((ushort)(sizeof(ushort) + sizeof(uint) + payload.Length + TagBytes));
        var frame = wire.GetSpan(length + Outgoing.FrameBytes)[..(length + Outgoing.FrameBytes)];
        (frame[0], frame[1]) = (0xAA, 0x55);
        BinaryPrimitives.WriteUInt16LittleEndian(frame[2..], length);
        BinaryPrimitives.WriteUInt16LittleEndian(frame[4..], AuthenticatedOpcode);
        BinaryPrimitives.WriteUInt32LittleEndian(frame[6..], counter);
        payload.CopyTo(frame[10..]);
        var covered = frame[6..(10 + payload.Length)];
        sealer.Tag(covered, frame.Slice(10 + payload.Length, TagBytes));
        (frame[^2], frame[^1]) = (0x55, 0xAA);
        wire.Advance(frame.Length);
    }

    /// <summary><paramref name="channel"/> is that of the nonce: from the server, its top bit is set.</summary>
    public static Outgoing Encrypted(Outgoing packet, byte[] key, uint counter, byte channel) =>
        Encrypted(packet.Payload, key, counter, channel);

    public static Outgoing Encrypted(ReadOnlySpan<byte> payload, byte[] key, uint counter, byte channel)
    {
        using var sealer = new Sealer(key);
        return Encrypted(payload, sealer, counter, channel);
    }

    internal static Outgoing Encrypted(ReadOnlySpan<byte> payload, Sealer sealer, uint counter, byte channel)
    {
        var cipher = Transform(payload.ToArray(), sealer.Key, counter, channel);
        return sealer.WithTag(new Outgoing(EncryptedOpcode).U32(counter).U16(cipher.Length).Bytes(cipher));
    }

    /// <summary>The length of the frame that a payload of this length makes once it is sealed.</summary>
    internal static int SealedFrameLength(int payload, bool encrypted) =>
        Outgoing.FrameBytes + sizeof(ushort) + sizeof(uint) + (encrypted ? sizeof(ushort) : 0) + payload + TagBytes;

    /// <summary>Whether a sealed packet's fields end in the tag that this key gives.</summary>
    internal static bool IsSealedBy(byte[] fields, byte[] key) =>
        fields.Length > TagBytes
        && CryptographicOperations.FixedTimeEquals(Tag(fields.AsSpan(..^TagBytes), key), fields.AsSpan(^TagBytes));

    internal static (uint Counter, byte[] Payload) OpenSealed(byte[] fields, bool encrypted, byte[] key, byte channel)
    {
        var reader = new Incoming(fields[..^TagBytes]);
        var counter = reader.U32();
        return (
            counter,
            encrypted ? Transform(reader.Bytes(reader.U16()), key, counter, channel) : reader.Bytes(reader.Remaining)
        );
    }

    internal static byte[] OpenLegacy(byte[] fields)
    {
        var reader = new Incoming(fields);
        using var aes = LegacyCipher(reader.I32());
        return aes.DecryptCbc(reader.Bytes(reader.I32()), new byte[16], PaddingMode.None);
    }

    private static byte[] Tag(ReadOnlySpan<byte> covered, byte[] key) => HMACSHA256.HashData(key, covered)[..TagBytes];

    /// <summary>Seals packet after packet with one key, setting the key up once: a link's writer keeps one.</summary>
    internal sealed class Sealer(byte[] key) : IDisposable
    {
        private readonly IncrementalHash _mac = IncrementalHash.CreateHMAC(HashAlgorithmName.SHA256, key);

        public byte[] Key => key;

        /// <summary>Ends the packet in the tag of all after its opcode.</summary>
        public Outgoing WithTag(Outgoing wrapper)
        {
            Span<byte> tag = stackalloc byte[TagBytes];
            Tag(wrapper.Payload[2..], tag);
            return wrapper.Bytes(tag);
        }

        /// <summary>Writes the tag of the covered bytes.</summary>
        public void Tag(ReadOnlySpan<byte> covered, Span<byte> into)
        {
            Span<byte> mac = stackalloc byte[SHA256.HashSizeInBytes];
            _mac.AppendData(covered);
            _mac.GetHashAndReset(mac);
            mac[..TagBytes].CopyTo(into);
        }

        public void Dispose() => _mac.Dispose();
    }

    private static byte[] Transform(byte[] data, byte[] key, uint counter, byte channel)
    {
        byte[] nonce = [0, 0, 0, 0, 0, 0, 0, 0, channel, 0, 0, 0];
        BinaryPrimitives.WriteUInt32LittleEndian(nonce, counter);
        StreamCipher.Apply(key, nonce, data);
        return data;
    }

    private static Aes LegacyCipher(int keyNumber)
    {
        var key = new byte[16];
        BinaryPrimitives.WriteInt32LittleEndian(key.AsSpan(^4), keyNumber);
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
