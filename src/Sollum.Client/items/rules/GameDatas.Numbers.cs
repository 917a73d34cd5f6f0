/*
 * Names the integer codes of equipment slots, costume slots and item kinds, so that other code can
 * compare against a name. Worn slots run without a gap from 0 to 13 and costume slots from 42 to
 * 48, while the kinds are sparse: 9, for one, has no name here. Being constants, the values are
 * copied into the code that uses them when it is compiled, so a changed number needs every
 * dependent assembly rebuilt.
 */
namespace Sollum.Client;

public static partial class GameDatas
{
    // The slots of what is worn.
    public const int RIGHTEAR = 0;
    public const int HEAD = 1;
    public const int LEFTEAR = 2;
    public const int NECK = 3;
    public const int PAULDRON = 4;
    public const int PETSLOT = 5;
    public const int RIGHTHAND = 6;
    public const int BELTSLOT = 7;
    public const int LEFTHAND = 8;
    public const int RIGHTRING = 9;
    public const int PAD = 10;
    public const int LEFTRING = 11;
    public const int GLOVE = 12;
    public const int FOOT = 13;

    // The slots of costumes.
    public const int CWING = 42;
    public const int CHELMET = 43;
    public const int CLEFT = 44;
    public const int CRIGHT = 45;
    public const int CTOP = 46;
    public const int FAIRY = 47;
    public const int TATTO = 48;

    // The kinds of item that have names.
    public const int WEAPON_DAGGER = 1;
    public const int WEAPON_SWORD = 2;
    public const int WEAPON_AXE = 3;
    public const int WEAPON_MACE = 4;
    public const int WEAPON_SPEAR = 5;
    public const int WEAPON_SHIELD = 6;
    public const int WEAPON_BOW = 7;
    public const int WEAPON_LONGBOW = 8;
    public const int WEAPON_LAUNCHER = 10;
    public const int WEAPON_STAFF = 11;
    public const int WEAPON_ARROW = 12;
    public const int WEAPON_JAVELIN = 13;
    public const int WEAPON_MACE2 = 18;
    public const int WEAPON_WORRIOR_AC = 21;
    public const int WEAPON_2H_SWORD = 22;
    /// <summary>
    /// Has the same value as WEAPON_2H_SWORD, so the number alone cannot tell the two apart and one
    /// switch cannot list both as separate cases.
    /// </summary>
    public const int WEAPON_LOG_AC = 22;
    public const int WEAPON_WIZARD_AC = 23;
    public const int WEAPON_PRIEST_AC = 24;
    /// <summary>
    /// Follows ten times the one-handed kind plus 2: WEAPON_AXE is 3, giving 32, as WEAPON_SPEAR 5
    /// gives 52.
    /// </summary>
    public const int WEAPON_2H_AXE = 32;
    public const int WEAPON_2H_MACE = 42;
    public const int WEAPON_2H_SPEAR = 52;
    public const int WEAPON_PICKAXE = 61;
    public const int WEAPON_FISHING = 63;
    public const int ACCESSORY_EARRING = 91;
    public const int ACCESSORY_NECKLACE = 92;
    public const int ACCESSORY_RING = 93;
    public const int ACCESSORY_BELT = 94;
    public const int KIND_PET = 151;
    public const int KIND_CYPHERRING = 160;
}
