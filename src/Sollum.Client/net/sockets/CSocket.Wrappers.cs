namespace NNetwork;

public partial class CSocket
{
    private const ushort GroupOpcode = 31100;
    private const int LargestGroupBytes = 4 << 20;

    /// <summary>The frame of a payload inside the legacy wrap, under a fresh key number.</summary>
    protected static byte[] GetCPacket(byte[] payload) =>
        new PacketReader(MobileCrypto.Wrap(Random.Shared.Next(100_000, 999_999), payload)).ToArrayP();

    /// <summary>Hands on the frames of a compressed group, up to the first that is malformed.</summary>
    private void ExecuteCompPacket(PacketReader pr)
    {
        ReadOnlySpan<byte> rest = CompressDecompressController.Decompress(
            pr.ReadBytes(pr.ReadInt()),
            LargestGroupBytes
        );

        // Counted at its inflated size, or small groups could queue a thousand times the flood limit.
        if (IsFlood(rest.Length))
            throw new InvalidDataException("Too many inflated bytes in one window.");

        for (var frame = Frame.Peek(rest); frame.State == FrameState.Complete; frame = Frame.Peek(rest))
        {
            OnPacketHandle?.Invoke(new PacketReader(frame.Payload(rest)));
            rest = rest[frame.Length..];
        }
    }

    private void ExecuteCPacket(PacketReader pr)
    {
        var key = pr.ReadInt();
        var plain = CompressDecompressController.Decrypt(pr.ReadBytes(pr.ReadInt()), key);
        OnPacketHandle?.Invoke(new PacketReader(plain));
    }
}
