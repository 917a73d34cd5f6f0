/*
 * Turns the items in a player's two hands into the name of one animation layer. For picks the item
 * that counts, the right hand's before the left's, and runs it through a fixed list of type tests.
 * When nothing is held or no test matches, Unarmed decides by the left hand alone.
 */
namespace Sollum.Client;

/// <summary>The layers of the players' animations, of which the weapon in hand chooses one.</summary>
public static class WeaponLayers
{
    public const string NoWeapon = "NoWeapon";
    public const string Dagger = "Dagger";
    public const string Spear = "Spear";
    public const string LongSpear = "LongSpear";
    public const string TwoClub = "TwoClub";
    public const string TwoAxe = "TwoAxe";
    public const string Axe = "Axe";
    public const string Club = "Club";
    public const string Bow = "Bow-Normal";
    public const string CrossBow = "CrossBow";
    public const string Sword = "Sword";
    public const string TwoSword = "TwoSword";
    public const string Staff = "Staff";
    public const string Shield = "Shield";
    public const string Hands = "Hands";

    /// <summary>
    /// An item with ID 0 counts as an empty hand. The first test that passes wins, so the
    /// two-handed kinds come before the one-handed ones: an item passing both is2HSpear and isSpear
    /// gets LongSpear.
    /// </summary>
    public static string For(ItemData? right, ItemData? left) =>
        (
            right is { ID: not 0 } ? right
            : left is { ID: not 0 } ? left
            : null
        ) switch
        {
            null => Unarmed(left),
            var weapon when weapon.isDagger() => Dagger,
            var weapon when weapon.is2HSpear() => LongSpear,
            var weapon when weapon.is2HMace() => TwoClub,
            var weapon when weapon.is2HAxe() => TwoAxe,
            var weapon when weapon.is2HSword() => TwoSword,
            var weapon when weapon.isStaff() => Staff,
            var weapon when weapon.isShield() => Shield,
            var weapon when weapon.isSpear() => Spear,
            var weapon when weapon.isMace() => Club,
            var weapon when weapon.isAxe() => Axe,
            var weapon when weapon.isSword() => Sword,
            var weapon when weapon.isNormalBow() => Bow,
            var weapon when weapon.isCrossBow() => CrossBow,
            _ => Unarmed(left),
        };

    /// <summary>
    /// Reached also with an unmatched right-hand item, so a shield on the left still gives Shield.
    /// </summary>
    private static string Unarmed(ItemData? left) => left?.isShield() == true ? Shield : NoWeapon;
}
