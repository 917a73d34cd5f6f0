/*
 * Checks that the parser of the large character record stays aligned whether or not its optional
 * blocks are present. `Record` builds the packet with mostly zero filler and a few telling values
 * after it, so one byte read too many or too few would upset a later field or the final
 * `Remaining` check.
 */
namespace Sollum.Client.Tests;

public class MyInfoPacketTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_optional_blocks_keep_the_rest_in_step(bool present)
    {
        var pkt = Record(present, slots: 1);
        var info = MyInfoPacket.Parse(pkt);

        Assert.Equal(
            ("A", 21, 9L, (short)-1, true),
            (info.Name, info.Zone, info.MaxExp, info.GenieRemainingTime, info.ExpLock)
        );
        Assert.Equal(
            present ? ("C", "V", 8) : (null, "", 0),
            (info.Clan?.ClanName, info.VornVarlensName, info.EquippedItems.GetValueOrDefault(3))
        );
        Assert.Equal(new ItemSlot(1, 2, 3, 4, 5, 6), Assert.Single(info.Items));
        Assert.Equal(0, pkt.Remaining);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1001)]
    public void An_implausible_slot_count_is_refused(int slots) =>
        Assert.Throws<InvalidOperationException>(() => MyInfoPacket.Parse(Record(false, slots)));

    private static PacketReader Record(bool optional, int slots) =>
        new(
            new Outgoing(GameOp.MyInfo)
                .Hex("00000000 07000000 0100 4100 01 02 03 04 15000000")
                .Bytes(new byte[24 + 4 + 16])
                .Hex(optional ? "01 05000000 0100 4300 01000000 02000000 03000000 04000000 05000000 01 09" : "00")
                .Hex(optional ? "00 02 0307000000 0308000000 00 00 01 0100 5600" : "00 00 00 00 00")
                .Bytes(new byte[4 + 1 + 2 + 4 + 3 + 4 + 1 + 4 + 1 + 1])
                .Bytes(new byte[13 * 4 + 2 + 5 + 10 + 1 + 4 + 8])
                .I64(9)
                .I32(slots)
                .Hex("01000000 0200 0300 04 05000000 0600000000000000")
                .Hex("00000000 00000000 FFFF 01")
                .Payload.ToArray()
        );
}
