using System.Buffers.Binary;
using System.Text;

namespace Sollum.Client;

/// <summary>Builds one payload. Everything is little-endian unless its name says otherwise.</summary>
public partial class PacketWriter : Packet
{
    private static readonly Encoding StrictUtf32 = new UTF32Encoding(false, false, throwOnInvalidCharacters: true);

    /// <summary>An empty payload, without an opcode.</summary>
    public PacketWriter()
        : base(new MemoryStream()) => Writer = new BinaryWriter(Buffer, StrictUtf32);

    public PacketWriter(ushort OpCode)
        : this() => WriteUShort(Opcode = OpCode);

    public PacketWriter(ushort OpCode, Enum subcode)
        : this(OpCode) => WriteObject(subcode);

    public BinaryWriter Writer { get; }

    public void WriteByte(byte value) => Writer.Write(value);

    public void WriteBool(bool value) => Writer.Write(value);

    public void WriteShort(short value) => Writer.Write(value);

    public void WriteUShort(ushort value) => Writer.Write(value);

    public void WriteInt(int value) => Writer.Write(value);

    public void WriteUInt(uint value) => Writer.Write(value);

    public void WriteLong(long value) => Writer.Write(value);

    public void WriteULong(ulong value) => Writer.Write(value);

    public void WriteFloat(float value) => Writer.Write(value);

    public void WriteEndianShort(short value) => WriteShort(BinaryPrimitives.ReverseEndianness(value));

    public void WriteEndianInt(int value) => WriteInt(BinaryPrimitives.ReverseEndianness(value));

    /// <summary>The bytes as they are, with no count in front.</summary>
    public void WriteBytes(ReadOnlySpan<byte> value) => Writer.Write(value);

    /// <summary>UTF-32, with no count in front.</summary>
    public void WriteChars(char[] value) => Writer.Write(value);

    /// <summary>A 16-bit count, then the UTF-16 units.</summary>
    public void WriteString(string? value)
    {
        value ??= "";
        if (value.Length > short.MaxValue)
            throw new ArgumentException($"A string of {value.Length} units does not fit in a packet.", nameof(value));

        WriteShort((short)value.Length);
        foreach (var unit in value)
            WriteUShort(unit);
    }

    public void WriteVector2(Vector2 value) => WriteFloats(value.X, value.Y);

    public void WriteVector3(Vector3 value) => WriteFloats(value.X, value.Y, value.Z);

    public void WriteQuaternion(Quaternion value) => WriteFloats(value.X, value.Y, value.Z, value.W);

    /// <summary>Whole seconds since 1970 of the clock value, whatever its time zone.</summary>
    public void WriteDateTime(DateTime value) =>
        WriteInt(checked((int)(Math.Max(0, (value - DateTime.UnixEpoch).Ticks) / TimeSpan.TicksPerSecond)));

    /// <summary>The protocol has no JSON values: nothing is written.</summary>
    public void WriteJSON(object? value) { }

    private void WriteFloats(params ReadOnlySpan<float> values)
    {
        foreach (var value in values)
            WriteFloat(value);
    }
}
