namespace Sollum.Client;

/// <summary>One entry of a shopkeeper's list.</summary>
public record struct TransactionItemData(int SlotIndex, int ItemID, int ItemPrice);
