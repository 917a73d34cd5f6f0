/*
 * Equips a newly created character by its class. The first weapon, pauldron, pads and boots go
 * straight into worn slots through Put; the rest goes through Give, which fills carried slots and
 * the purse.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

public sealed partial class Bags
{
    /// <summary>What a new character carries: enough to dress the clan it founds in its first cape and frame.</summary>
    public const int StarterCoins = 5000;

    protected internal override void OnCharacterCreated(Character character)
    {
        // A class code outside 1 to 4 takes the nearer end, so 0 counts as 1 and 7 as 4.
        var heroClass = (HeroClass)Math.Clamp((int)character.Class, 1, 4);
        var (weapon, spare) = heroClass switch
        {
            HeroClass.Warrior => (WeaponKind.Sword, WeaponKind.GreatAxe),
            HeroClass.Rogue => (WeaponKind.Dagger, WeaponKind.Bow),
            HeroClass.Mage => (WeaponKind.Staff, WeaponKind.Shield),
            _ => (WeaponKind.Mace, WeaponKind.Shield),
        };
        Wear(ItemIds.Weapon(weapon, 1));
        foreach (var piece in new[] { ArmourPiece.Pauldron, ArmourPiece.Pads, ArmourPiece.Boots })
            Wear(ItemIds.Armour(heroClass, 1, piece));

        // The Coins stack takes no slot: Packed skips it, and Give adds its 5000 to the purse.
        Give(
            character,
            Make(ItemIds.SmallHealthPotion, 30),
            Make(ItemIds.SmallManaPotion, 30),
            Make(ItemIds.Weapon(spare, 1)),
            Make(ItemIds.Armour(heroClass, 1, ArmourPiece.Helmet)),
            Make(ItemIds.Armour(heroClass, 1, ArmourPiece.Gauntlets)),
            Make(ItemIds.Accessory(AccessoryKind.Ring, 1)),
            Make(ItemIds.AutoAttackScroll),
            Make(ItemIds.Coins, StarterCoins)
        );
        if (heroClass == HeroClass.Rogue)
            Give(character, ItemIds.Arrow, 1000);

        // Put overwrites whatever the slot holds.
        void Wear(int itemId) => Put(character, Wearing.SlotsOf(ItemTable.Find(itemId)!)[0], Make(itemId));
    }
}
