using System.Buffers.Binary;
using System.Text;

namespace Sollum.Client;

/// <summary>Reads one payload. A read past its end throws <see cref="EndOfStreamException"/>.</summary>
public partial class PacketReader : Packet
{
    private const int LongestNarrowString = 2000;

    private BinaryReader? _reader;

    /// <summary>An empty buffer that can grow.</summary>
    public PacketReader()
        : base(new MemoryStream()) { }

    /// <summary>Reads over <paramref name="Data"/> without copying it.</summary>
    public PacketReader(byte[]? Data, bool setOpcode = true, int mincount = 0)
        : base(Over(Data))
    {
        if (setOpcode && Lenght >= mincount)
            ReadOpcode();
    }

    /// <summary>
    /// Whether an error that reading a body threw says the body is bad (it ends too soon, holds what cannot be, or its
    /// text is no JSON) rather than that the reader is at fault: such a packet is dropped.
    /// </summary>
    public static bool IsRefusal(Exception error) =>
        error is EndOfStreamException or InvalidDataException or System.Text.Json.JsonException;

    public BinaryReader Reader => _reader ??= new BinaryReader(Buffer, Encoding.UTF32);

    /// <summary>The bytes not yet read.</summary>
    public int Remaining => (int)Math.Max(0, Lenght - Position);

    public byte[] GetAllBytes => ToArray();

    public static DateTime IntToDateTime(int saniye) => new DateTime(1970, 1, 1).AddSeconds(saniye);

    /// <summary>Points this reader at new data.</summary>
    public PacketReader Initialize(byte[]? data, bool setOpcode)
    {
        (Buffer, _reader, Opcode) = (Over(data), null, 0);
        if (setOpcode)
            ReadOpcode();
        return this;
    }

    public void Skip(int count) => Position += count;

    public byte ReadByte() => Take(1)[0];

    public bool ReadBool() => ReadByte() != 0;

    public short ReadShort() => BinaryPrimitives.ReadInt16LittleEndian(Take(2));

    public ushort ReadUShort() => BinaryPrimitives.ReadUInt16LittleEndian(Take(2));

    public int ReadInt() => BinaryPrimitives.ReadInt32LittleEndian(Take(4));

    public long ReadLong() => BinaryPrimitives.ReadInt64LittleEndian(Take(8));

    public ulong ReadULong() => BinaryPrimitives.ReadUInt64LittleEndian(Take(8));

    public float ReadFloat() => BinaryPrimitives.ReadSingleLittleEndian(Take(4));

    public short ReadEndianShort() => BinaryPrimitives.ReadInt16BigEndian(Take(2));

    public int ReadEndianInt() => BinaryPrimitives.ReadInt32BigEndian(Take(4));

    public Vector2 ReadVector2() => new(ReadFloat(), ReadFloat());

    public Vector3 ReadVector3() => new(ReadFloat(), ReadFloat(), ReadFloat());

    public Quaternion ReadQuaternion() => new(ReadFloat(), ReadFloat(), ReadFloat(), ReadFloat());

    public DateTime ReadDateTime() => IntToDateTime(ReadInt());

    public string ReadString()
    {
        int count = ReadShort();
        if (count < 1)
            return "";

        // Unit by unit, since a decoder would replace a lone surrogate.
        return string.Create(
            count,
            Take(2 * count),
            static (text, units) =>
            {
                for (var i = 0; i < text.Length; i++)
                    text[i] = (char)BinaryPrimitives.ReadUInt16LittleEndian(units[(2 * i)..]);
            }
        );
    }

    /// <summary>A 32-bit count, then one byte for each character.</summary>
    public string ReadNarrowString()
    {
        var count = ReadInt();
        if (count > LongestNarrowString)
            throw new InvalidDataException("ReadNarrowString Bigger Than 2000 value=" + count);
        return count < 0 ? "" : Encoding.Latin1.GetString(Take(count));
    }

    /// <summary>That many bytes, or those that remain when they are fewer.</summary>
    public byte[] ReadBytes(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        return Take(Math.Min(count, Remaining)).ToArray();
    }

    /// <inheritdoc cref="ReadBytes"/>
    public byte[] Read(int count) => ReadBytes(count);

    /// <summary>That many UTF-32 characters, or those that remain when they are fewer.</summary>
    public char[] ReadChars(int count) => Encoding.UTF32.GetChars(ReadBytes(4 * Math.Min(count, Remaining / 4)));

    private static MemoryStream Over(byte[]? data) =>
        new(data ?? [], 0, data?.Length ?? 0, writable: false, publiclyVisible: true);

    private void ReadOpcode()
    {
        if (Lenght > 1)
            Opcode = ReadUShort();
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        if (count > Remaining)
        {
            Position += Remaining;
            throw new EndOfStreamException($"The packet with opcode {Opcode} ends after {Lenght} bytes.");
        }

        Position += count;
        return count == 0 ? [] : Buffer.GetBuffer().AsSpan((int)Position - count, count);
    }
}
