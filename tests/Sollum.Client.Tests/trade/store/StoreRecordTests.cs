/*
 * Checks the arithmetic and packet reading of the store's records, with no game or server running.
 * Prices and totals are tried at values where 32-bit sums would overflow. The two record tests
 * feed hand-written bytes to the readers and compare each field, so they fix the field order that
 * both ends must keep.
 */
namespace Sollum.Client.Tests;

public sealed class StoreRecordTests
{
    /// <summary>
    /// Price and discount are what the price tests look at; the other arguments are filler.
    /// </summary>
    private static PowerUpStoreItemDataV2 Entry(int price, int discount) =>
        new(1, 2, 1, 0, 0, "", "", price, 0, discount, [], 0, false);

    /// <summary>
    /// Fractions are dropped: 199 less 25 % is 149.25 and gives 149. A negative discount counts as
    /// none, and 100 % gives zero.
    /// </summary>
    [Theory]
    [InlineData(199, 0, 199)]
    [InlineData(199, -5, 199)]
    [InlineData(199, 25, 149)]
    [InlineData(199, 100, 0)]
    // Worked out in 32 bits, 90 × 2,000,000,000 would wrap round to a negative price.
    [InlineData(2_000_000_000, 10, 1_800_000_000)]
    public void A_discounted_price_never_wraps_round(int price, int discount, int expected) =>
        Assert.Equal(expected, Entry(price, discount).CalculatedPrice);

    [Fact]
    public void A_total_is_summed_beyond_what_one_balance_holds()
    {
        // 1000 less 10 % is 900, and three of those make 2700. The second total is beyond an int,
        // so it has to be summed as a long.
        Assert.Equal(2700, Entry(1000, 10).TotalFor(3));
        Assert.Equal(2_500_000_000L, Entry(250_000_000, 0).TotalFor(10));
    }

    [Fact]
    public void An_entry_reads_in_the_order_of_the_wire_and_a_category_that_is_no_number_spoils_it()
    {
        // ID 7, item 389011000, 10 a unit, durability 1, 2 days, "Po", "Ds", cash, 40, order 9, "1,3", new, 25 % off.
        var hex =
            "07 00 00 00 38 D6 2F 17 0A 00 00 00 01 00 00 00 02 00 00 00 02 00 50 00 6F 00 02 00 44 00 73 00 "
            + "00 00 00 00 28 00 00 00 09 00 00 00 03 00 31 00 2C 00 33 00 01 19 00 00 00";
        // The bytes start at the record itself, so the reader is told not to take an opcode first.
        // Integers are little-endian, and a string is a two-byte count of characters followed by
        // two bytes for each.
        var entry = PowerUpStoreItemDataV2.Read(new PacketReader(Bytes.Of(hex), setOpcode: false));
        Assert.Equal(
            (7, 389011000, 10, 2, "Po", "Ds", 40, 9, 25, 30),
            (
                entry.ID,
                entry.ItemID,
                entry.ItemCount,
                entry.ItemDay,
                entry.strItemName,
                entry.strDescription,
                entry.Price,
                entry.SortOrder,
                entry.DiscountRate,
                entry.CalculatedPrice
            )
        );
        Assert.Equal([1, 3], entry.CategoryIds);
        // An empty piece is not skipped: the doubled comma and the empty text both throw.
        Assert.Throws<InvalidDataException>(() => PowerUpStoreItemDataV2.ParseIds("1,,3"));
        Assert.Throws<InvalidDataException>(() => PowerUpStoreItemDataV2.ParseIds(""));
    }

    [Fact]
    public void A_refund_record_carries_its_price_after_its_expiry()
    {
        // Purchase 77 (4D), the item, count 3, a further integer, the refundable flag, the expiry
        // 100,000,000 (00 E1 F5 05) and the price 300 (2C 01).
        var hex = "4D 00 00 00 38 D6 2F 17 03 00 00 00 01 00 00 00 01 00 E1 F5 05 2C 01 00 00";
        var record = UIPowerUpStoreV2RefundData.Read(new PacketReader(Bytes.Of(hex), setOpcode: false));
        Assert.Equal(
            (77, 389011000, 3, true, 300),
            (record.ID, record.ItemID, record.ItemCount, record.Refundable, record.SpentCash)
        );
        Assert.Equal(100_000_000.ToDatetime(), record.dtExpireTime);
    }
}
