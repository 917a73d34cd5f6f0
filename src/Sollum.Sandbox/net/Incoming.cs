/*
 * Walks one byte array from front to back: each reader has Take step over its width and decodes
 * those bytes as little-endian, so callers must read fields in the order they were written.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Sollum.Sandbox;

/// <summary>Reads the fields of a packet from the client. A read past the end throws <see cref="EndOfStreamException"/>.</summary>
public sealed class Incoming(byte[] fields)
{
    private int _position;

    public int Remaining => fields.Length - _position;

    public byte U8() => Take(1)[0];

    public bool Bool() => U8() != 0;

    public short I16() => BinaryPrimitives.ReadInt16LittleEndian(Take(2));

    public ushort U16() => BinaryPrimitives.ReadUInt16LittleEndian(Take(2));

    public int I32() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public uint U32() => BinaryPrimitives.ReadUInt32LittleEndian(Take(4));

    public long I64() => BinaryPrimitives.ReadInt64LittleEndian(Take(8));

    public ulong U64() => BinaryPrimitives.ReadUInt64LittleEndian(Take(8));

    public float F32() => BinaryPrimitives.ReadSingleLittleEndian(Take(4));

    public Vector3 Vec3() => new(F32(), F32(), F32());

    public DateTimeOffset Time() => DateTimeOffset.FromUnixTimeSeconds(I32());

    /// <summary>
    /// The count is of UTF-16 units, so a count of 3 takes 2 + 6 bytes; a negative one reads as an
    /// empty string.
    /// </summary>
    public string Str() => new(MemoryMarshal.Cast<byte, char>(Take(2 * Math.Max(0, (int)I16()))));

    public byte[] Bytes(int count) => Take(count).ToArray();

    private ReadOnlySpan<byte> Take(int count)
    {
        // Checked before the position moves, so a refused take consumes nothing; a negative length
        // read from the packet also ends here.
        if (count < 0 || count > Remaining)
            throw new EndOfStreamException($"{count} bytes were wanted and {Remaining} are left.");
        _position += count;
        return fields.AsSpan(_position - count, count);
    }
}
