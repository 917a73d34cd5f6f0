namespace Sollum.Sandbox;

/// <summary>
/// A feature that keeps coins or items for a character away from its bag, as a stall or the auction house does. Before
/// the character is deleted, all that every such feature keeps for it goes to the account's warehouse.
/// </summary>
public interface IKeptForCharacter
{
    /// <summary>The coins and stacks kept for the character; its deletion then clears them from the feature.</summary>
    KeptForCharacter KeptFor(Character character);
}

/// <summary>Coins and stacks that a feature keeps for a character.</summary>
public sealed record KeptForCharacter(long Coins, IReadOnlyList<ItemStack> Items);
