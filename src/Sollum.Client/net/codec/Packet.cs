using System.Buffers.Binary;

namespace Sollum.Client;

/// <summary>One payload: a 16-bit opcode and the packet's fields.</summary>
public class Packet
{
    public const ushort Header = 0x55AA;
    public const ushort Footer = 0xAA55;

    /// <summary>The bytes that a frame adds to its payload: head, length and foot.</summary>
    public const int FrameOverhead = 6;

    protected Packet(MemoryStream buffer) => Buffer = buffer;

    public MemoryStream Buffer { get; protected set; }

    public ushort Opcode { get; set; }

    /// <summary>The payload's length in bytes, opcode included.</summary>
    public long Lenght => Buffer.Length;

    public long Position
    {
        get => Buffer.Position;
        set => Buffer.Position = value;
    }

    /// <summary>Sets the payload's length and goes back to its start.</summary>
    public void Reset(int length)
    {
        Buffer.SetLength(length);
        Buffer.Position = 0;
    }

    /// <summary>A copy of the whole payload, wherever the position is.</summary>
    public byte[] ToArray() => Buffer.ToArray();

    /// <summary>The frame that carries this payload on the wire.</summary>
    public byte[] ToArrayP()
    {
        if (Lenght > ushort.MaxValue)
            throw new InvalidOperationException(
                $"A payload of {Lenght} bytes does not fit in a frame (opcode {Opcode})."
            );

        var frame = new byte[Lenght + FrameOverhead];
        BinaryPrimitives.WriteUInt16LittleEndian(frame, Header);
        BinaryPrimitives.WriteUInt16LittleEndian(frame.AsSpan(2), (ushort)Lenght);
        Buffer.GetBuffer().AsSpan(0, (int)Lenght).CopyTo(frame.AsSpan(4));
        BinaryPrimitives.WriteUInt16LittleEndian(frame.AsSpan(^2), Footer);
        return frame;
    }
}
