using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>Every merchant stall of the world, being filled or open, with what it holds and what it has earned.</summary>
public sealed class MerchantStands : ISavedState
{
    public static string SavedName => "merchant-stands";

    public int LastId { get; set; }

    public List<MerchantStand> All { get; set; } = [];
}

/// <summary>A stall. Its goods left the owner's bag when they were put in, so a sale never touches the owner.</summary>
public sealed class MerchantStand
{
    public const int Positions = 12;

    public int Id { get; set; }

    /// <summary>The owner's name as the world shows it; it follows a rename.</summary>
    public string Owner { get; set; } = "";

    /// <summary>The owning character; 0 for a stall of the townsfolk.</summary>
    public int OwnerId { get; set; }

    /// <summary>Open in the world; until then the owner is still filling it.</summary>
    public bool IsOpen { get; set; }

    /// <summary>Its time is up: it is gone from the world, but its goods and coins wait for the owner.</summary>
    public bool HasExpired { get; set; }
    public int Zone { get; set; }
    public Vector3 Place { get; set; }
    public float Yaw { get; set; }
    public DateTimeOffset Opened { get; set; }
    public StallPosition[] Items { get; set; } = [.. Enumerable.Range(0, Positions).Select(_ => new StallPosition())];

    public bool IsInWorld => IsOpen && !HasExpired;

    /// <summary>What is still for sale and the coins not yet claimed, as the owner would get them back.</summary>
    public List<ItemStack> Returns() =>
        [
            .. Items.Where(item => item.Stack.Count > 0).Select(item => item.Stack),
            // Takings past what a purse holds are never cut: the purse refuses them whole.
            new ItemStack(ItemIds.Coins, (int)Math.Min(Items.Sum(item => item.Claimable), Bags.PurseLimit + 1L)),
        ];

    /// <summary>The 12 positions in the short form: id, count left, durability, price, serial.</summary>
    public Outgoing WriteShort(Outgoing packet) =>
        packet.Each(
            Items,
            (into, item) =>
                into.I32(item.Stack.Count > 0 ? item.Stack.Id : 0)
                    .I32(item.Stack.Count)
                    .I32(item.Stack.Durability)
                    .I32(item.Price)
                    .U64(item.Stack.Serial)
        );

    /// <summary>The 12 positions in the full form, for the owner: what was offered, sold and earned.</summary>
    public Outgoing WriteFull(Outgoing packet) =>
        packet.Each(
            Items,
            (into, item) =>
                into.I32(item.Offered > 0 ? item.Stack.Id : 0)
                    .I32(item.Offered)
                    .I32(item.Stack.Durability)
                    .I32(item.Price)
                    .I32(item.Sold)
                    .U64((ulong)item.Claimable)
                    .U64((ulong)item.Claimed)
                    .Bool(item.Claimed > 0 && item.Claimable == 0)
                    .U64(item.Stack.Serial)
        );
}

/// <summary>One position of a stall: what is left of the stack, its price, and its sales.</summary>
public sealed class StallPosition
{
    /// <summary>What is left for sale; its id stays once all are sold, so the owner can see what sold.</summary>
    public ItemStack Stack { get; set; }

    public int Offered { get; set; }
    public int Price { get; set; }
    public int Sold { get; set; }
    public long Claimable { get; set; }
    public long Claimed { get; set; }

    public bool IsEmpty => Offered == 0;
}
