using System.Text.Json.Serialization;
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>What lies in one slot; the default is an empty one. <c>Expires</c> is in seconds since 1970, or 0.</summary>
public readonly record struct ItemStack(
    int Id,
    int Count,
    int Durability = 0,
    byte Flag = 0,
    int Expires = 0,
    ulong Serial = 0
)
{
    public const int MostInOneSlot = 9999;

    [JsonIgnore]
    public bool IsEmpty => Id == 0;

    /// <summary>Sealed behind its owner's seal password: it can be neither traded nor sold.</summary>
    [JsonIgnore]
    public bool IsSealed => Flag == ItemSeals.SealedFlag;

    [JsonIgnore]
    public ItemDefinition? Item => ItemTable.Find(Id);

    /// <summary>
    /// Whether it may be handed to another player, as the client's trade window judges it: an item of the table that
    /// is not marked untradeable, outside the ids that never change hands, and with none of the flags that keep an
    /// item with its owner (sealed, copied, bound, or sealed in an older world).
    /// </summary>
    [JsonIgnore]
    public bool MayChangeHands => IsEverTradeable && Flag is not (1 or 3 or 4 or 8);

    /// <summary>Whether a shopkeeper buys it: a copy or a bound item may go back to the townsfolk, a sealed one not.</summary>
    [JsonIgnore]
    public bool MayBeSoldToShop => IsEverTradeable && Flag is not (1 or 4);

    /// <summary>
    /// Whether it may be offered on a stall: a copy may, a bound or sealed item not, and a store good only alone in its
    /// slot, as the client's stall window judges it.
    /// </summary>
    [JsonIgnore]
    public bool MayBeStalled =>
        IsEverTradeable && Flag is not (1 or 4 or 8) && (Item!.Line.Kind != ItemLine.StoreKind || Count == 1);

    // An item of the table that is not marked untradeable, outside the ids that never change hands.
    private bool IsEverTradeable => Item is { Line.NoTrade: false } && Id is not (>= 900_000_001 and <= 999_999_999);

    /// <summary>Whether the two may share a slot.</summary>
    public bool StacksWith(ItemStack other) =>
        (Id, Flag, Expires) == (other.Id, other.Flag, other.Expires) && Item is { Line.Stacks: true };

    /// <summary>The same item in another number; none of it is an empty slot.</summary>
    public ItemStack Times(int count) => count > 0 ? this with { Count = count } : default;

    /// <summary>The 21 bytes of a slot record.</summary>
    public Outgoing Write(Outgoing packet) =>
        packet.I32(Id).I16(Count).I16(Durability).U8(Flag).I32(Expires).U64(Serial);
}
