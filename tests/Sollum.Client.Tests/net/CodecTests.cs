/*
 * Pins down the byte layout of packets, record lists and frames, and how readers treat bad
 * lengths. Two tables pair values with their hex: the writer is tested on both, the reader on
 * `Readable` alone. The remaining tests cover the limits of frames and strings, lists of records,
 * and the change events of an observable number. `Over` builds a reader without taking an opcode,
 * so its bytes count from the first.
 */
using NNetwork.GameSameDatas;

namespace Sollum.Client.Tests;

public class CodecTests
{
    /// <summary>
    /// Numbers are little-endian: 510 is 0x01FE and gives FE 01. A string starts with a 16-bit
    /// count of UTF-16 units, and a date is a 32-bit count of seconds since 1970, so one minute is
    /// 3C.
    /// </summary>
    public static TheoryData<object, string> Readable =>
        new()
        {
            { (byte)200, "C8" },
            { (sbyte)-2, "FE" },
            { true, "01" },
            { (short)-2, "FE FF" },
            { (ushort)510, "FE 01" },
            { -2, "FE FF FF FF" },
            { 0x80000001u, "01 00 00 80" },
            { 1L << 40, "00 00 00 00 00 01 00 00" },
            { ulong.MaxValue, "FF FF FF FF FF FF FF FF" },
            { 1f, "00 00 80 3F" },
            { "", "00 00" },
            { "aş", "02 00 61 00 5F 01" },
            { new DateTime(1970, 1, 1, 0, 1, 0), "3C 00 00 00" },
            { new Vector2(1, 2), "00 00 80 3F 00 00 00 40" },
            { new Vector3(1, 2, 0), "00 00 80 3F 00 00 00 40 00 00 00 00" },
            { Quaternion.Identity, "00 00 00 00 00 00 00 00 00 00 00 00 00 00 80 3F" },
        };

    /// <summary>
    /// Characters go out as 32-bit code points, so the emoji's two surrogates become the single
    /// 0x1F600. Enums take four bytes whatever their base type, which cuts `Wide.High` down to FF
    /// FF FF FF. Dates before 1970 become 0, and 1.9 seconds becomes 1.
    /// </summary>
    public static TheoryData<object, string> WriteOnly =>
        new()
        {
            { 'A', "41 00 00 00" },
            { "😀".ToCharArray(), "00 F6 01 00" },
            { new byte[] { 1, 2 }, "01 02" },
            { -1.5m, "0F 00 00 00 00 00 00 00 00 00 00 00 00 00 01 80" },
            { DayOfWeek.Wednesday, "03 00 00 00" },
            { Narrow.Five, "05 00 00 00" },
            { Wide.High, "FF FF FF FF" },
            { new DateTime(1960, 1, 1), "00 00 00 00" },
            { new DateTime(1970, 1, 1, 0, 0, 1, 900), "01 00 00 00" },
            { new BYTE(7), "07" },
            { new Short[] { new(1), new(2) }, "01 00 02 00" },
        };

    [Theory]
    [MemberData(nameof(Readable), DisableDiscoveryEnumeration = true)]
    [MemberData(nameof(WriteOnly), DisableDiscoveryEnumeration = true)]
    public void Writes_each_value_by_its_type(object value, string hex) =>
        Assert.Equal(hex, (new PacketWriter() + value).ToArray().Hex());

    [Theory]
    [MemberData(nameof(Readable), DisableDiscoveryEnumeration = true)]
    public void Reads_a_whole_value_or_nothing(object value, string hex)
    {
        Assert.Equal(value, Over(hex).Read(value.GetType()));

        // With the last byte missing the result is null and the position returns to 0, even for a
        // string whose length prefix was read in full.
        var cut = new PacketReader(Bytes.Of(hex)[..^1], setOpcode: false);
        Assert.Null(cut.Read(value.GetType()));
        Assert.Equal(0, cut.Position);
    }

    [Fact]
    public void Frames_a_payload_and_refuses_what_would_overflow_a_length()
    {
        Assert.Equal("AA 55 02 00 FE 01 55 AA", new PacketWriter(510).ToArrayP().Hex());
        // The payload is 2 + 65,533 = 65,535 bytes, the most a 16-bit length holds; header, length
        // and tail add 6. One byte more must throw instead of wrapping to 0.
        Assert.Equal(65_541, (new PacketWriter(1) + new byte[65_533]).ToArrayP().Length);
        Assert.Throws<InvalidOperationException>(() => (new PacketWriter(1) + new byte[65_534]).ToArrayP());
        // A string's length must fit a signed 16-bit number, so 32,767 characters is the limit.
        Assert.Throws<ArgumentException>(() => new PacketWriter(1) + new string('x', 32_768));
    }

    [Fact]
    public void Lengths_from_the_wire_are_checked_before_use()
    {
        // FF FF is -1 as a signed length and gives an empty string; FF 7F is 32,767, which two
        // remaining bytes cannot supply.
        Assert.Equal("", Over("FF FF").ReadString());
        Assert.Throws<EndOfStreamException>(() => Over("FF 7F 61 00").ReadString());
        Assert.Throws<EndOfStreamException>(() => Over("01 02 03").ReadInt());
        Assert.Equal([1, 2], Over("01 02").ReadBytes(int.MaxValue));
        Assert.Equal("é", Over("01 00 00 00 E9").ReadNarrowString());
        // D1 07 is 2,001, refused as implausible before the missing bytes are noticed, hence
        // another exception than for a short string.
        Assert.Throws<InvalidDataException>(() => Over("D1 07 00 00").ReadNarrowString());
        Assert.Throws<NotSupportedException>(() => Over("").Read<Quaternion>());
        Assert.Equal(0, new PacketReader([7]).Opcode);
    }

    [Fact]
    public void Record_lists_hold_fields_before_properties_and_survive_being_cut()
    {
        // After the count of 1 comes `Id`, a field, then `Name`, a property, although `Row`
        // declares them the other way round.
        const string one = "01 00 00 00 07 00 00 00 01 00 61 00";
        Assert.Equal("01 " + one, SerializeDeserialize.Serialize([new Row { Name = "a", Id = 7 }]).Hex());
        Assert.Equal(
            [new Row { Name = "a", Id = 7 }, new Row { Name = null }],
            SerializeDeserialize.DeserializeList<Row>(Bytes.Of("01 02" + one[2..]))
        );
        Assert.Empty(SerializeDeserialize.DeserializeList<Row>(Bytes.Of("01 FF FF FF FF")));
        Assert.Throws<InvalidDataException>(() =>
            SerializeDeserialize.DeserializeList<Row>(Bytes.Of("01 FF FF FF 7F"))
        );
    }

    [Fact]
    public void An_observable_value_tells_of_real_changes_only()
    {
        // -0 equals 0 and raises nothing, nor does the second 2. NaN differs from itself, so both
        // assignments are heard. The event without parameters comes first and already sees the new
        // value.
        var (value, heard) = (new Float(0), new List<string>());
        value.OnValueChanged += (old, now) => heard.Add($"{old}>{now}");
        value.OnValueChangedWithoutParameters += () => heard.Add($"now {value}");
        foreach (var next in new[] { -0f, 2, 2, float.NaN, float.NaN })
            value.Value = next;
        Assert.Equal(["now 2", "0>2", "now NaN", "2>NaN", "now NaN", "NaN>NaN"], heard);
    }

    private static PacketReader Over(string hex) => new(Bytes.Of(hex), setOpcode: false);

    private enum Narrow : byte
    {
        Five = 5,
    }

    private enum Wide : ulong
    {
        High = ulong.MaxValue,
    }

    private sealed record Row
    {
        public string? Name { get; set; } = "";
        public int Id;
    }
}
