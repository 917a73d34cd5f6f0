/*
 * Decides whether a stack may lie in a slot, by holding the item's place, class, level and stat
 * needs against the character. Objection runs these tests in turn, with SlotsOf for the place and
 * SuitsClass for the class, and returns the first reason against. HandsClash looks at both hands
 * together, which Objection does not do, so a caller that fills a hand needs both answers.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>Who may wear what, and where.</summary>
public static class Wearing
{
    /// <summary>
    /// A place without a case gives no slots, so Objection refuses such an item in each worn slot.
    /// Where two slots are given, as 9 and 11 for a finger, either will do.
    /// </summary>
    public static int[] SlotsOf(ItemDefinition item) =>
        item.Line.Place switch
        {
            WornAt.EitherHand => [Bag.RightHand, Bag.LeftHand],
            WornAt.RightHand or WornAt.BothHandsRight => [Bag.RightHand],
            WornAt.LeftHand or WornAt.BothHandsLeft => [Bag.LeftHand],
            WornAt.Ear => [0, 2],
            WornAt.Head => [1],
            WornAt.Neck => [3],
            WornAt.Chest => [4],
            WornAt.Shoulder or WornAt.Pet => [5],
            WornAt.Waist => [7],
            WornAt.Finger => [9, 11],
            WornAt.Legs => [10],
            WornAt.Hands => [12],
            WornAt.Feet => [13],
            WornAt.Wings => [42],
            WornAt.Cape => [43],
            WornAt.CostumeHands => [45, 44],
            WornAt.CostumeBody => [46],
            WornAt.Fairy => [47],
            WornAt.Tattoo => [48],
            _ => [],
        };

    /// <summary>Why a slot may not hold a stack, or none when it may.</summary>
    public static string? Objection(Character character, ItemStack stack, int slot)
    {
        // Wearing rules do not apply to carried slots, and an empty stack passes everywhere, so a
        // worn slot can be emptied.
        if (stack.IsEmpty || Bag.IsCarried(slot))
            return null;
        if (stack.Item is not { } item || !SlotsOf(item).Contains(slot))
            return "That is not worn there.";
        if (!SuitsClass(item.Line, (HeroClass)character.Class))
            return "Your class cannot use that.";
        if (character.Level < item.Line.Level)
            return $"You need level {item.Line.Level} to use that.";
        // Each need is a minimum: a stat equal to it is enough, and one stat below its need
        // refuses the item.
        var points = character.Stats.Points;
        return
            points[Stats.Strength] < item.Variant.ReqStr
            || points[Stats.Dexterity] < item.Variant.ReqDex
            || points[Stats.Intelligence] < item.Variant.ReqIntel
            ? "Your stats are too low for that."
            : null;
    }

    /// <summary>Whether a weapon for both hands would share them with something.</summary>
    public static bool HandsClash(ItemStack right, ItemStack left) =>
        !right.IsEmpty
        && !left.IsEmpty
        && (right.Item?.Line.Place == WornAt.BothHandsRight || left.Item?.Line.Place == WornAt.BothHandsLeft);

    /// <summary>
    /// For a named weapon kind the kind alone decides and the line's Class is not read. The
    /// IsDefined case catches the named kinds left over, so it must stay below the specific ones. A
    /// kind outside the enum falls to the last case, where a line without a Class suits everyone.
    /// </summary>
    private static bool SuitsClass(ItemLine line, HeroClass heroClass) =>
        (WeaponKind)line.Kind switch
        {
            WeaponKind.Shield => true,
            WeaponKind.Dagger or WeaponKind.Bow or WeaponKind.Crossbow => heroClass == HeroClass.Rogue,
            WeaponKind.Staff => heroClass == HeroClass.Mage,
            WeaponKind.Spear or WeaponKind.Halberd => heroClass == HeroClass.Warrior,
            var kind when Enum.IsDefined(kind) => heroClass is HeroClass.Warrior or HeroClass.Priest,
            _ => (line.Class ?? heroClass) == heroClass,
        };
}
