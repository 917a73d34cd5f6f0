namespace Sollum.ContentBuilder;

/// <summary>The kinds of weapon that have models. Each value is the kind's number in the item table.</summary>
public enum WeaponKind
{
    Dagger = 11,
    Sword = 21,
    GreatSword = 22,
    Axe = 31,
    GreatAxe = 32,
    Mace = 41,
    Maul = 42,
    Spear = 51,
    Halberd = 52,

    /// <summary>Belongs in the left hand, as do bows and crossbows.</summary>
    Shield = 60,
    Bow = 70,
    Crossbow = 71,
    Staff = 110,
}
