using System.Buffers;
using System.Buffers.Binary;

namespace Sollum.Sandbox;

/// <summary>A packet for the client, written field by field: <c>new Outgoing(GameOp.Party).I32(2).Str(name)</c>.</summary>
public sealed class Outgoing
{
    private readonly ArrayBufferWriter<byte> _bytes = new();

    public Outgoing(ushort opcode) => U16(opcode);

    /// <summary>The opcode and the fields.</summary>
    public ReadOnlySpan<byte> Payload => _bytes.WrittenSpan;

    public Outgoing U8(int value) => Number(unchecked((byte)value));

    public Outgoing Bool(bool value) => U8(value ? 1 : 0);

    public Outgoing I16(int value) => Number(unchecked((short)value));

    public Outgoing U16(int value) => Number(unchecked((ushort)value));

    public Outgoing I32(int value) => Number(value);

    public Outgoing U32(uint value) => Number(value);

    public Outgoing I64(long value) => Number(value);

    public Outgoing U64(ulong value) => Number(value);

    public Outgoing F32(float value) => Number(BitConverter.SingleToInt32Bits(value));

    public Outgoing Vec3(Vector3 value) => F32(value.X).F32(value.Y).F32(value.Z);

    /// <summary>Whole seconds since 1970.</summary>
    public Outgoing Time(DateTimeOffset value) => I32((int)Math.Clamp(value.ToUnixTimeSeconds(), 0, int.MaxValue));

    /// <summary>
    /// Whole seconds since 1970 as the zone's wall clock counts them: the client takes such a time for its own calendar
    /// time, with no conversion. The epoch itself stays 0.
    /// </summary>
    public Outgoing CalendarTime(DateTimeOffset value, TimeZoneInfo zone) =>
        Time(
            value <= DateTimeOffset.UnixEpoch
                ? DateTimeOffset.UnixEpoch
                : new DateTimeOffset(TimeZoneInfo.ConvertTime(value, zone).DateTime, TimeSpan.Zero)
        );

    public Outgoing Str(string value) =>
        Number(checked((short)value.Length)).Each(value, (packet, unit) => packet.U16(unit));

    /// <summary>The bytes as they are, with no count in front.</summary>
    public Outgoing Bytes(ReadOnlySpan<byte> value)
    {
        _bytes.Write(value);
        return this;
    }

    /// <summary>Bytes spelled as hexadecimal digits, with spaces where they help the reader.</summary>
    public Outgoing Hex(string digits) => Bytes(Convert.FromHexString(digits.Replace(" ", "")));

    /// <summary>Every item, with no count in front.</summary>
    public Outgoing Each<T>(IEnumerable<T> items, Action<Outgoing, T> write)
    {
        foreach (var item in items)
            write(this, item);
        return this;
    }

    /// <summary>A 32-bit count, then every item.</summary>
    public Outgoing List<T>(IEnumerable<T> items, Action<Outgoing, T> write)
    {
        var all = items.ToList();
        return I32(all.Count).Each(all, write);
    }

    /// <summary>What a frame adds to its payload: a head of four bytes and a foot of two.</summary>
    internal const int FrameBytes = 6;

    private byte[]? _copy;

    /// <summary>The opcode and the fields as they are now, in an array that is made once for all who are sent them.</summary>
    internal byte[] Copy() => _copy is { } copy && copy.Length == Payload.Length ? copy : _copy = Payload.ToArray();

    /// <summary>This packet as a plain frame.</summary>
    public byte[] ToFrame()
    {
        byte[] frame = [0xAA, 0x55, 0, 0, .. Payload, 0x55, 0xAA];
        BinaryPrimitives.WriteUInt16LittleEndian(frame.AsSpan(2), checked((ushort)Payload.Length));
        return frame;
    }

    private Outgoing Number<T>(T value)
        where T : IBinaryInteger<T>
    {
        _bytes.Advance(value.WriteLittleEndian(_bytes.GetSpan(value.GetByteCount())));
        return this;
    }
}
