namespace Sollum.Client;

/// <summary>One of a stall's 12 positions; item id 0 is an empty one. Shared by reference between a stand and its slots.</summary>
public sealed class MerchantItemData
{
    /// <summary>A stall's positions, everywhere: the own stall, a stand, the buyer's window and the offline sales.</summary>
    public const int Positions = 12;

    public int ItemID { get; set; }
    public int ItemCount { get; set; }
    public int ItemDuration { get; set; }

    /// <summary>The price of one, in coins.</summary>
    public int ItemPrice { get; set; }
    public int SoldItemCount { get; set; }
    public ulong ClaimablePrice { get; set; }
    public ulong ClaimedPrices { get; set; }
    public bool IsClaimed { get; set; }
    public ulong Serial { get; set; }

    /// <summary>Reads the short form (24 bytes) or, with <paramref name="addOtherData"/>, the full one (45 bytes).</summary>
    public void Read(PacketReader pkt, bool addOtherData)
    {
        (ItemID, ItemCount, ItemDuration, ItemPrice) = (pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt());
        if (addOtherData)
        {
            SoldItemCount = pkt.ReadInt();
            (ClaimablePrice, ClaimedPrices, IsClaimed) = (pkt.ReadULong(), pkt.ReadULong(), pkt.ReadBool());
        }
        Serial = pkt.ReadULong();
    }

    /// <summary>Shows the position in a slot and attaches it there.</summary>
    public void ShowIn(UIItemBasev2 slot)
    {
        slot.SetItemData(ItemID, ItemCount, ItemDuration, serial: Serial);
        slot.SpecialObject = this;
    }

    /// <summary>The tooltip's line with the price of one, red when the player cannot pay it.</summary>
    public static string PriceLine(int price) =>
        "Purchase Price : "
        + price.Grouped().SetColor(MainPlayer.Instance?.HasCoins(price) == true ? "b436ac" : "FF0000");
}
