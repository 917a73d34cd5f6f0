/*
 * Holds the fixed catalogue of the cash store as data in code. StoreGoods builds the categories
 * and entries once, when the class is first used, and an entry points to its categories by their
 * ids. StoreEntry works out what follows from its own fields: UnitPrice takes the discount off in
 * whole numbers and rounds down, so 150 at 10 percent gives 90 × 150 / 100 = 135, while a rate
 * below 1 leaves the price as it is. The 100L there makes the product 64-bit, which a price such
 * as the ruby's 250,000,000 would need if it were ever discounted.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>One entry of the cash store. <see cref="PriceType"/> 0 is paid in cash, 1 in coins.</summary>
public sealed record StoreEntry(
    int Id,
    int ItemId,
    string Name,
    string Description,
    int Price,
    int[] Categories,
    int PriceType = 0,
    int DiscountRate = 0,
    int ItemCount = 1,
    int Days = 0,
    int SortOrder = 0,
    bool BestSeller = false
)
{
    /// <summary>
    /// Looked up in ItemTable on each read, and 0 when the table does not know the item. The
    /// entry's own Days plays no part in it: the fairy's 30 days do not change this value.
    /// </summary>
    public int Duration => ItemTable.Find(ItemId)?.Line.Durability ?? 0;

    /// <summary>The price of one unit after its discount.</summary>
    public int UnitPrice => DiscountRate < 1 ? Price : (int)((100L - DiscountRate) * Price / 100);
}

/// <summary>What the cash store sells, in which categories.</summary>
public static class StoreGoods
{
    /// <summary>
    /// The ids are what the Categories array of an entry refers to, so renumbering one here means
    /// changing the entries too. SortOrder falls from 50 to 10 in the order of this list, with gaps
    /// of ten that leave room to put a category in between.
    /// </summary>
    public static IReadOnlyList<(int Id, string Name, int SortOrder)> Categories { get; } =
    [(1, "Potions", 50), (2, "Scrolls", 40), (3, "Companions", 30), (4, "Treasures", 20), (5, "Coin Goods", 10)];

    /// <summary>
    /// An entry's id must be unique, since Find stops at the first match. By convention its
    /// hundreds digit is the entry's first category: 206 is in category 2, and 501 is in 5 and also
    /// in 2, so one entry can belong to several. Entries are paid in cash unless they set PriceType
    /// to 1, as 501 and 502 do, so a new one priced in coins must say so. Fields left out take the
    /// record's defaults: one item, no discount, no days.
    /// </summary>
    public static IReadOnlyList<StoreEntry> Entries { get; } =
    [
        new(
            101,
            ItemIds.GreatHealthPotion,
            "Great Health Potion",
            "Heals a great deal of health at once.",
            40,
            [1],
            ItemCount: 10,
            SortOrder: 9,
            BestSeller: true
        ),
        new(
            102,
            ItemIds.GreatManaPotion,
            "Great Mana Potion",
            "Restores a great deal of mana at once.",
            40,
            [1],
            ItemCount: 10,
            SortOrder: 8,
            DiscountRate: 25
        ),
        new(
            103,
            ItemIds.HealthPotion,
            "Health Potion Pack",
            "A pack of twenty health potions.",
            25,
            [1],
            ItemCount: 20,
            SortOrder: 7
        ),
        new(
            104,
            ItemIds.ManaPotion,
            "Mana Potion Pack",
            "A pack of twenty mana potions.",
            25,
            [1],
            ItemCount: 20,
            SortOrder: 6
        ),
        new(
            105,
            ItemIds.Apple,
            "Basket of Apples",
            "Fresh apples from the meadows.",
            5,
            [1],
            ItemCount: 10,
            SortOrder: 1
        ),
        new(
            201,
            ItemIds.UpgradeScroll,
            "Upgrade Scroll",
            "Raises a weapon or armour by one level at the anvil.",
            120,
            [2],
            SortOrder: 9,
            BestSeller: true
        ),
        new(
            202,
            ItemIds.AccessoryScroll,
            "Accessory Scroll",
            "Raises an accessory by one level.",
            150,
            [2],
            SortOrder: 8,
            DiscountRate: 10
        ),
        new(203, ItemIds.SwiftScroll, "Scroll of Swiftness", "Moves faster for a while.", 30, [2], SortOrder: 7),
        new(204, ItemIds.ArmourScroll, "Scroll of Armour", "Hardens the armour for a while.", 30, [2], SortOrder: 6),
        new(205, ItemIds.NameScroll, "Scroll of Identity", "Gives the character a new name.", 900, [2], SortOrder: 5),
        new(
            206,
            ItemIds.AutoAttackScroll,
            "Auto Attack Scroll",
            "Fights on its own for an hour.",
            200,
            [2],
            SortOrder: 4,
            DiscountRate: 50
        ),
        new(
            301,
            ItemIds.Fairy,
            "Gathering Fairy",
            "A companion that gathers the loot nearby.",
            1_500,
            [3],
            Days: 30,
            SortOrder: 9,
            BestSeller: true
        ),
        new(
            302,
            ItemIds.LuckyTattoo,
            "Tattoo of Fortune",
            "More luck in drops for a while.",
            800,
            [3],
            Days: 7,
            SortOrder: 8
        ),
        new(
            303,
            ItemIds.WarTattoo,
            "Tattoo of Valour",
            "More strength in fights for a while.",
            800,
            [3],
            Days: 7,
            SortOrder: 7,
            DiscountRate: 30
        ),
        new(
            401,
            ItemIds.GreaterChaoticBox,
            "Greater Chaotic Box",
            "Break it at the chaotic generator for a prize.",
            350,
            [4],
            SortOrder: 9
        ),
        new(
            402,
            ItemIds.ChaoticBox,
            "Chaotic Box",
            "Break it at the chaotic generator.",
            100,
            [4],
            SortOrder: 8,
            DiscountRate: 20
        ),
        new(403, ItemIds.Ruby, "Ruby", "A ruby of the old kings, priced as one.", 250_000_000, [4], SortOrder: 1),
        // The changes that a character can make only with an item of the store.
        new(
            404,
            GenderChanges.Elixir,
            "Elixir of Change",
            "Changes your character's race within its class.",
            500,
            [4],
            SortOrder: 7
        ),
        new(405, ItemIds.JobChangeTome, "Tome of Callings", "Changes your character's class.", 600, [4], SortOrder: 6),
        new(
            406,
            CharacterSeals.SealScroll,
            "Sealing Ring",
            "Seals one of your characters into a ring.",
            400,
            [4],
            SortOrder: 5
        ),
        new(
            501,
            ItemIds.MonsterStone,
            "Monster Stone",
            "Opens the way to a monster nest.",
            150_000,
            [5, 2],
            PriceType: 1,
            SortOrder: 9
        ),
        new(
            502,
            ItemIds.SupplyCrate,
            "Supply Crate",
            "Odds and ends for a traveller.",
            1_500_000,
            [5],
            PriceType: 1,
            SortOrder: 8
        ),
    ];

    /// <summary>
    /// Takes the id of the entry, not of the item: 403 finds the ruby. An unknown id gives null,
    /// which the caller has to handle. The scan is linear, which is cheap for a list this short.
    /// </summary>
    public static StoreEntry? Find(int id) => Entries.FirstOrDefault(entry => entry.Id == id);
}
