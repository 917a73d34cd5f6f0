namespace Sollum.Sandbox;

/// <summary>The auction house's listings, past trades and balances, for the whole world.</summary>
public sealed class AuctionBook : ISavedState
{
    public static string SavedName => "auction.book";

    public int LastListing { get; set; }

    public List<AuctionListing> Listings { get; set; } = [];

    /// <summary>Each character's past trades, by character id, newest last.</summary>
    public Dictionary<int, List<AuctionTrade>> History { get; set; } = [];

    /// <summary>Each character's auction balance of coins, by character id.</summary>
    public Dictionary<int, long> Coins { get; set; } = [];
}

/// <summary>Units of one stack for sale; <c>Left</c> are still offered, <c>Sold</c> have gone.</summary>
public sealed class AuctionListing
{
    public int Id { get; set; }

    public int SellerId { get; set; }

    public string SellerName { get; set; } = "";

    public ItemStack Stack { get; set; }

    public int Left { get; set; }

    public int Sold { get; set; }

    /// <summary>0 coins, 1 cash.</summary>
    public byte PriceType { get; set; }

    public long UnitPrice { get; set; }

    public DateTimeOffset Ends { get; set; }
}

public sealed record AuctionTrade(
    int ItemId,
    int Count,
    byte PriceType,
    long Price,
    string Buyer,
    string Seller,
    bool Sold,
    DateTimeOffset At
);
