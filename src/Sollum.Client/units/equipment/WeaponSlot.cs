/*
 * Picks the hand for EquipItem; its values are not VisibleSlots numbers.
 */
namespace Sollum.Client;

public enum WeaponSlot
{
    LeftHand,
    RightHand,
}
