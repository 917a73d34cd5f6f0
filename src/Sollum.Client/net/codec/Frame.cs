using System.Buffers.Binary;

namespace Sollum.Client;

internal enum FrameState
{
    Complete,
    Incomplete,
    BadHead,
    BadFoot,
}

/// <summary>What lies at the start of a run of bytes. <paramref name="Mark"/> is the wrong head or foot, if any.</summary>
internal readonly record struct Frame(FrameState State, int PayloadLength = 0, ushort Mark = 0)
{
    public int Length => PayloadLength + Packet.FrameOverhead;

    public static Frame Peek(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < Packet.FrameOverhead)
            return new(FrameState.Incomplete);

        var head = BinaryPrimitives.ReadUInt16LittleEndian(bytes);
        if (head != Packet.Header)
            return new(FrameState.BadHead, Mark: head);

        int length = BinaryPrimitives.ReadUInt16LittleEndian(bytes[2..]);
        if (bytes.Length < length + Packet.FrameOverhead)
            return new(FrameState.Incomplete);

        var foot = BinaryPrimitives.ReadUInt16LittleEndian(bytes[(4 + length)..]);
        return foot == Packet.Footer ? new(FrameState.Complete, length) : new(FrameState.BadFoot, length, foot);
    }

    /// <summary>A copy of the payload, out of the same bytes that were peeked at.</summary>
    public byte[] Payload(ReadOnlySpan<byte> bytes) => bytes.Slice(4, PayloadLength).ToArray();
}
