namespace Sollum.Client;

/// <summary>The sub-opcodes of the first cash store's packets.</summary>
public enum PUS_OPCODES
{
    PUS_OPEN,
    PUS_CLOSE,
    PUS_CATEGORY_LIST,
    PUS_ITEM_LIST,
    PUS_BUNDLE_LIST,
    PUS_BUNDLE_BUY,
    PUS_ITEM_BUY,
    PUS_BASKET_ITEM_BUY,
    PUS_CASH_UPDATE,
    PUS_RECHARGE,
}

/// <summary>One entry of the first cash store. The list, the page rows, the basket and the buy box share one instance.</summary>
public sealed class PusItemData
{
    public int ID;
    public int ItemID;
    public int ItemCount;
    public int ItemDuration;
    public int ItemDay;
    public int Price;
    public string strName = "";
    public string strDescription = "";
    public int[] CategoryIDs = [];
    public int SortOrder;

    public static PusItemData Read(PacketReader pkt)
    {
        var data = new PusItemData
        {
            ID = pkt.ReadInt(),
            strName = pkt.ReadString(),
            strDescription = pkt.ReadString(),
            ItemID = pkt.ReadInt(),
            ItemCount = pkt.ReadInt(),
            ItemDuration = pkt.ReadInt(),
            ItemDay = pkt.ReadInt(),
            Price = pkt.ReadInt(),
        };
        data.CategoryIDs = PowerUpStoreItemDataV2.ParseIds(pkt.ReadString());
        data.SortOrder = pkt.ReadInt();
        return data;
    }
}

/// <summary>One category of the first cash store: 1 lists items, 2 shows the bundle.</summary>
public readonly record struct PusCategoryData(int ID, string Name, int CategoryType)
{
    public static PusCategoryData Read(PacketReader pkt) => new(pkt.ReadInt(), pkt.ReadString(), pkt.ReadInt());
}

/// <summary>An item inside a bundle.</summary>
public readonly record struct PusBundleItemData(int ItemID, int ItemCount, int ItemDuration, int ItemDay);

/// <summary>Several items sold together for one price.</summary>
public readonly record struct PusBundleData(
    int ID,
    string Name,
    string Description,
    int Price,
    int OriginalPrice,
    List<PusBundleItemData> PusBundleItems
)
{
    public static PusBundleData Read(PacketReader pkt)
    {
        var (id, name, description, price, original) = (
            pkt.ReadInt(),
            pkt.ReadString(),
            pkt.ReadString(),
            pkt.ReadInt(),
            pkt.ReadInt()
        );
        var count = pkt.ReadByte();
        var items = new List<PusBundleItemData>(count);
        for (var i = 0; i < count; i++)
            items.Add(new(pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt()));
        return new(id, name, description, price, original, items);
    }
}
