using System.Globalization;

namespace Sollum.Client;

/// <summary>The sub-opcodes of the cash store's packets.</summary>
public enum PUS_V2_OPCODES
{
    PUS_OPEN,
    PUS_CLOSE,
    ITEM_LIST,
    ITEM_BUY,
    ITEM_BUY_BASKET,
    PUS_CATEGORY_LIST,
    RECHARGE,
    REFUND_LIST,
    REFUND,
}

/// <summary>One entry of the cash store: an item, its price and the categories that list it.</summary>
public record struct PowerUpStoreItemDataV2(
    int ID,
    int ItemID,
    int ItemCount,
    int ItemDuration,
    int ItemDay,
    string strItemName,
    string strDescription,
    int Price,
    int PriceType,
    int DiscountRate,
    int[] CategoryIds,
    int SortOrder,
    bool bIsNewItem
)
{
    /// <summary>The price of one unit after the discount. Worked out in 64 bits, so a large price cannot turn negative.</summary>
    public readonly int CalculatedPrice => DiscountRate < 1 ? Price : (int)((100L - DiscountRate) * Price / 100);

    /// <summary>What <paramref name="count"/> units cost together, never wrapped round.</summary>
    public readonly long TotalFor(int count) => (long)CalculatedPrice * count;

    public static PowerUpStoreItemDataV2 Read(PacketReader pkt)
    {
        var (id, itemId, count, duration, day) = (
            pkt.ReadInt(),
            pkt.ReadInt(),
            pkt.ReadInt(),
            pkt.ReadInt(),
            pkt.ReadInt()
        );
        var (name, description) = (pkt.ReadString(), pkt.ReadString());
        var (priceType, price, sortOrder) = (pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt());
        var categories = ParseIds(pkt.ReadString());
        var (isNew, discount) = (pkt.ReadBool(), pkt.ReadInt());
        return new(
            id,
            itemId,
            count,
            duration,
            day,
            name,
            description,
            price,
            priceType,
            discount,
            categories,
            sortOrder,
            isNew
        );
    }

    /// <summary>The category ids, written "3,7,12". A piece that is no number makes the record unreadable.</summary>
    public static int[] ParseIds(string text) =>
        [
            .. text.Split(',')
                .Select(piece =>
                    int.TryParse(piece, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id)
                        ? id
                        : throw new InvalidDataException($"The category id \"{piece}\" is no number.")
                ),
        ];
}

/// <summary>One category of the cash store.</summary>
public readonly record struct PowerupStoreV2CategoryData(int ID, string Name, int CategoryType, int SortOrder)
{
    public static PowerupStoreV2CategoryData Load(PacketReader pkt) =>
        new(pkt.ReadInt(), pkt.ReadString(), pkt.ReadInt(), pkt.ReadInt());
}

/// <summary>One purchase that the server may take back.</summary>
public readonly record struct UIPowerUpStoreV2RefundData(
    int ID,
    int ItemID,
    int ItemCount,
    int ItemDuration,
    bool Refundable,
    int SpentCash,
    DateTime dtExpireTime
)
{
    public static UIPowerUpStoreV2RefundData Read(PacketReader pkt)
    {
        var (id, itemId, count, duration, refundable) = (
            pkt.ReadInt(),
            pkt.ReadInt(),
            pkt.ReadInt(),
            pkt.ReadInt(),
            pkt.ReadBool()
        );
        var expires = pkt.ReadInt().ToDatetime();
        return new(id, itemId, count, duration, refundable, pkt.ReadInt(), expires);
    }
}

/// <summary>A shop that sells recharge codes, as the remote configuration lists it.</summary>
public sealed record UIEpinSiteData(string EpinSiteName = "", string EpinSiteUrl = "", string EpinSiteLogoUrl = "");

/// <summary>A purchase as the history window would list it. No packet fills it yet.</summary>
public readonly record struct UIPowerUpStoreV2HistoryData(
    int ID,
    string ItemName,
    int Amount,
    int Price,
    int PriceType,
    DateTime dtPurchaseDate,
    bool State
);
