using static Sollum.Client.GameDatas;
using static Sollum.Client.SoundController;
using static Sollum.Client.UIInventoryController.ItemSlotType;

namespace Sollum.Client;

public sealed partial class UIInventoryController
{
    /// <summary>Where an item is worn: the values of <see cref="ItemData.EquipSlot"/>.</summary>
    public enum ItemSlotType
    {
        ItemSlot1HEitherHand = 0,
        ItemSlot1HRightHand = 1,
        ItemSlot1HLeftHand = 2,
        ItemSlot2HRightHand = 3,
        ItemSlot2HLeftHand = 4,
        ItemSlotPauldron = 5,
        ItemSlotPads = 6,
        ItemSlotHelmet = 7,
        ItemSlotGloves = 8,
        ItemSlotBoots = 9,
        ItemSlotEarring = 10,
        ItemSlotNecklace = 11,
        ItemSlotRing = 12,
        ItemSlotShoulder = 13,
        ItemSlotBelt = 14,
        ItemSlotPet = 20,
        ItemSlotBag = 25,
        ItemSlotDrapelGloves = 100,
        ItemSlotDrapelPauldron = 105,
        ItemSlotDrapelHelmet = 107,
        ItemSlotDrapelWings = 110,
        ItemSlotDrapelFairy = 111,
        ItemSlotTatto = 112,
    }

    /// <summary>Asks the server to move what a slot holds to another.</summary>
    public static void EsyaTasiGonder(int source, int target) =>
        GameClientController.Send(GameOpcodes.InventoryMove, 1, source, 1, target);

    /// <summary>Tells the player that the bag is full.</summary>
    public static void CantaDoluUyar() =>
        UIInfoBarController.Write("Inventory is full".SetColor(UIItemTooltipController.AltinRengi));

    /// <summary>The sound of putting an item on or taking it off.</summary>
    public static ItemMoveAudioClips EsyaTuruSesi(ItemData? item) =>
        item?.IsWeapon() == true ? ItemMoveAudioClips.ITEM_UNEQUIP : ItemMoveAudioClips.ITEM_EQUIP;

    public static bool IsValidEquipSlot(ItemData item, int slot) => SlotsFor(item).Contains(slot);

    /// <summary>The slot that an item goes to by itself, or -1 for one that is not worn.</summary>
    public int GetValidEquipPos(ItemData item) =>
        (PlaceOf(item), SlotsFor(item)) switch
        {
            (ItemSlot1HEitherHand, _) when IsOccupied(RIGHTHAND) && ItemIn(LEFTHAND)?.isShield() == true => LEFTHAND,
            (ItemSlot2HLeftHand, _) when IsOccupied(RIGHTHAND) && IsOccupied(LEFTHAND) => RIGHTHAND,
            (_, [var first, var second]) => IsOccupied(first) && !IsOccupied(second) ? second : first,
            (_, [var only]) => only,
            _ => -1,
        };

    /// <summary>Sends what is in the way of a hand item to the bag. False when the bag has no room for it.</summary>
    public bool UnEquippedForEquip(ItemData? item)
    {
        if (item is null)
            return false;
        var (left, right) = (PlaceOf(ItemIn(LEFTHAND)), PlaceOf(ItemIn(RIGHTHAND)));
        var place = PlaceOf(item);
        if (place > ItemSlot1HLeftHand)
            return place switch
            {
                ItemSlot2HRightHand when left is not null => MoveToBag(LEFTHAND),
                ItemSlot2HLeftHand when right is not null => MoveToBag(RIGHTHAND),
                _ => true,
            };
        if (left == ItemSlot2HRightHand || (left == ItemSlot2HLeftHand && place != ItemSlot1HLeftHand))
            return (right is null && GetEmptyInventorySlot() < 0) || MoveToBag(LEFTHAND);
        if (right == ItemSlot2HLeftHand || (right == ItemSlot2HRightHand && place != ItemSlot1HRightHand))
            return MoveToBag(RIGHTHAND);
        return true;
    }

    public void EquipItem(int slot)
    {
        if (GetUserItem(slot) is not { ItemID: not 0 } record)
            return;
        if (ItemIn(slot) is not { } item)
            Log.Warning(
                $"[ENVANTER] {slot} numarali yuvadaki {record.ItemID} kimlikli esyanin tanimi esya tablosunda yok; giyilemez."
            );
        else if (GetValidEquipPos(item) is not (>= 0 and var target))
            SayNotWorn(item);
        else if (UnEquippedForEquip(item))
        {
            EsyaTasiGonder(slot, target);
            Play(EsyaTuruSesi(item));
        }
    }

    // Equip stands in the tooltip of every bag item, so a press on one that nobody wears says why nothing happens, on
    // the banner above the bag and the tooltip, which cover the player.
    private static void SayNotWorn(ItemData item)
    {
        if (UIErrorMessages.instance is { } banner)
            banner.ShowMessages("This item cannot be worn.", item.Name, 0, item.Icon);
        else
            UIInfoBarController.Write("This item cannot be worn.");
    }

    public void UnEquipItem(int slot)
    {
        if (!IsBagSlot(slot) && ItemIn(slot) is { } item && MoveToBag(slot))
            Play(EsyaTuruSesi(item));
    }

    private static void Play(ItemMoveAudioClips clip) => SoundController.instance?.PlayItemClips(clip);

    private static ItemSlotType? PlaceOf(ItemData? item) => (ItemSlotType?)item?.EquipSlot;

    /// <summary>The slots that take an item, the first choice first.</summary>
    private static int[] SlotsFor(ItemData item) =>
        PlaceOf(item) switch
        {
            ItemSlot1HEitherHand => [RIGHTHAND, LEFTHAND],
            ItemSlot1HRightHand or ItemSlot2HRightHand => [RIGHTHAND],
            ItemSlot1HLeftHand or ItemSlot2HLeftHand => [LEFTHAND],
            ItemSlotPauldron => [PAULDRON],
            ItemSlotPads => [PAD],
            ItemSlotHelmet => [HEAD],
            ItemSlotGloves => [GLOVE],
            ItemSlotBoots => [FOOT],
            ItemSlotEarring => [RIGHTEAR, LEFTEAR],
            ItemSlotNecklace => [NECK],
            ItemSlotRing => [RIGHTRING, LEFTRING],
            ItemSlotShoulder or ItemSlotPet or (ItemSlotType)113 => [PETSLOT],
            ItemSlotBelt => [BELTSLOT],
            ItemSlotDrapelGloves => [CRIGHT, CLEFT],
            ItemSlotDrapelPauldron => [CTOP],
            ItemSlotDrapelHelmet => [CHELMET],
            ItemSlotDrapelWings => [CWING],
            ItemSlotDrapelFairy => [FAIRY],
            ItemSlotTatto => [TATTO],
            _ => [],
        };

    private bool IsOccupied(int slot) => GetUserItem(slot) is { ItemID: not 0 };

    private ItemData? ItemIn(int slot) => ItemsController.Find(GetUserItem(slot)?.ItemID ?? 0);

    private bool MoveToBag(int slot)
    {
        var free = GetEmptyInventorySlot();
        if (free < 0)
            CantaDoluUyar();
        else
            EsyaTasiGonder(slot, free);
        return free >= 0;
    }
}
