/*
 * Numbers the slots and translates between them and armour parts. ArmorIn and SlotOf mirror each
 * other over the same five pairs, so both must change together. A miss gives null in one, 0 in the
 * other.
 */
namespace Sollum.Client;

/// <summary>The inventory slots whose items show on a character.</summary>
public static class VisibleSlots
{
    public const int Head = 1;
    public const int Pauldron = 4;
    public const int Relic = 5;
    public const int RightHand = 6;
    public const int LeftHand = 8;
    public const int Pad = 10;
    public const int Glove = 12;
    public const int Foot = 13;
    /// <summary>
    /// ClearAllItemModels counts from here up to Tattoo, so 42 to 48 must stay an unbroken run.
    /// </summary>
    public const int Wings = 42;
    public const int Cape = 43;
    public const int LeftGrelm = 44;
    public const int RightGrelm = 45;
    public const int Uniform = 46;
    public const int Fairy = 47;
    public const int Tattoo = 48;

    /// <summary>
    /// Null means the slot dresses no armour part: 12 gives GAUNTLET, 6 gives null.
    /// </summary>
    public static ArmorPartType? ArmorIn(int slot) =>
        slot switch
        {
            Head => ArmorPartType.HELMET,
            Pauldron => ArmorPartType.PAULDRON,
            Pad => ArmorPartType.PAD,
            Glove => ArmorPartType.GAUNTLET,
            Foot => ArmorPartType.BOOTS,
            _ => null,
        };

    /// <summary>The slot whose item dresses a part; 0 for the face and hair.</summary>
    public static int SlotOf(ArmorPartType part) =>
        part switch
        {
            ArmorPartType.HELMET => Head,
            ArmorPartType.PAULDRON => Pauldron,
            ArmorPartType.PAD => Pad,
            ArmorPartType.GAUNTLET => Glove,
            ArmorPartType.BOOTS => Foot,
            _ => 0,
        };
}
