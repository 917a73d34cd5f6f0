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

    /// <summary>Whether the two may share a slot.</summary>
    public bool StacksWith(ItemStack other) =>
        (Id, Flag, Expires) == (other.Id, other.Flag, other.Expires) && Item is { Line.Stacks: true };

    /// <summary>The same item in another number; none of it is an empty slot.</summary>
    public ItemStack Times(int count) => count > 0 ? this with { Count = count } : default;

    /// <summary>The 21 bytes of a slot record.</summary>
    public Outgoing Write(Outgoing packet) =>
        packet.I32(Id).I16(Count).I16(Durability).U8(Flag).I32(Expires).U64(Serial);
}
