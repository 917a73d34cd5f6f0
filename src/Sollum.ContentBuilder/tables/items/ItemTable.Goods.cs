/*
 * Lists the items that have no grade: potions, monster remains, crafting parts, scrolls, store
 * goods and the entries that stand for amounts. Goods builds what stacks and has a coin price,
 * Store builds what the store offers, and a with expression changes what differs for a single
 * item. Parts is spliced into Materials, so its lines come out with those and must not be listed a
 * second time. Store and Bar split a full id into a line id and the number of its one variant.
 * Without a grade, none of these lines can be dismembered.
 */
namespace Sollum.ContentBuilder;

public static partial class ItemTable
{
    /// <summary>
    /// Among the lines of Scrolls, the Upgrade Scroll alone takes this kind; the others keep the
    /// default of 95.
    /// </summary>
    private const int ScrollKind = 98;

    /// <summary>
    /// DropTable reaches the larger sizes by adding 1000 * (grade - 1) to the small potion's id, so
    /// grade 3 turns 389010000 into 389012000, the great one. The three sizes must therefore keep
    /// consecutive ids, from small to great, for health and for mana.
    /// </summary>
    private static IEnumerable<ItemLine> Potions() =>
        [
            Potion(ItemIds.SmallHealthPotion, "Small Health Potion", Motif.Vial, skill: 490010, heals: 90),
            Potion(ItemIds.HealthPotion, "Health Potion", Motif.Potion, skill: 490011, heals: 240),
            Potion(ItemIds.GreatHealthPotion, "Great Health Potion", Motif.Flask, skill: 490012, heals: 600),
            Potion(ItemIds.SmallManaPotion, "Small Mana Potion", Motif.Vial, skill: 490016, restores: 90),
            Potion(ItemIds.ManaPotion, "Mana Potion", Motif.Potion, skill: 490017, restores: 240),
            Potion(ItemIds.GreatManaPotion, "Great Mana Potion", Motif.Flask, skill: 490018, restores: 600),
        ];

    /// <summary>
    /// Give either heals or restores, not both: a heals above 0 alone decides the tint and the
    /// text, so a mixed potion would be described as health only, though its price counts the sum.
    /// The price is a third of what it gives back: 240 HP costs 80 coins, and SellPrice makes 80 /
    /// 6 = 13 of that.
    /// </summary>
    private static ItemLine Potion(int id, string name, Motif motif, int skill, int heals = 0, int restores = 0) =>
        Goods(
            id,
            name,
            motif,
            heals > 0 ? Ramp.Red : Ramp.Blue,
            (heals + restores) / 3,
            heals > 0 ? $"Restores {heals} HP." : $"Restores {restores} MP."
        ) with
        {
            Kind = 97,
            Skill = skill,
            Heals = heals,
            Restores = restores,
        };

    /// <summary>
    /// DropTable finds a monster's remains by adding 1000 for each step of its model after the
    /// snake, so the ids from Snake Skin to Drake Scale must stay in the order of the models: two
    /// steps on, 379101000 becomes 379103000, the Boar Meat. Apart from the arrow's, the prices
    /// written here are multiples of 6, so SellPrice loses nothing in its division. An arrow at 1
    /// coin sells for 0.
    /// </summary>
    private static IEnumerable<ItemLine> Materials() =>
        [
            Goods(
                ItemIds.SnakeSkin,
                "Snake Skin",
                Motif.Hide,
                Ramp.Green,
                30,
                "Shed or taken, it fetches a few coins."
            ),
            Goods(ItemIds.GlowingCap, "Glowing Cap", Motif.Mushroom, null, 42, "Alchemists swear by it."),
            Goods(ItemIds.BoarMeat, "Boar Meat", Motif.Meat, null, 60, "The inn is always short of it."),
            Goods(ItemIds.WolfFang, "Wolf Fang", Motif.Fang, null, 90, "Proof of a hunt."),
            Goods(ItemIds.GoblinPouch, "Goblin Pouch", Motif.Pouch, Ramp.Forest, 120, "Full of stolen buttons."),
            Goods(ItemIds.SpiderSilk, "Spider Silk", Motif.Cloth, Ramp.Pearl, 180, "Lighter than linen, and stronger."),
            Goods(ItemIds.OldBone, "Old Bone", Motif.Bone, null, 240, "It still twitches at night."),
            Goods(ItemIds.GolemCore, "Golem Core", Motif.Orb, Ramp.Amber, 420, "Warm to the touch."),
            Goods(ItemIds.DrakeScale, "Drake Scale", Motif.Hide, Ramp.Crimson, 900, "No forge can melt it."),
            Goods(ItemIds.Herb, "Silverleaf", Motif.Herb, null, 24, "A bitter healing herb."),
            Goods(ItemIds.Apple, "Apple", Motif.Apple, null, 12, "Crisp and red."),
            Goods(ItemIds.IronOre, "Iron Ore", Motif.Ore, null, 72, "Blacksmiths buy it by the cartload."),
            Goods(ItemIds.Ruby, "Ruby", Motif.Gem, Ramp.Red, 3000, "Worth a good deal to any merchant."),
            Goods(ItemIds.Arrow, "Arrow", Motif.Quiver, null, 1, "For bows and crossbows.") with
            {
                Kind = 120,
            },
            .. Parts(),
        ];

    /// <summary>
    /// Scrap, dust and strips come from dismembering, and CraftingTable's formulas and offers use
    /// them and the ingot, crate and chest. The chest's text promises two treasures because its
    /// offer has Choose at 2; change both together. A bar passes its worth twice, as the price and
    /// as written text, and the two must agree. The price is an int, which ends at 2,147,483,647,
    /// so the platinum bar's 1,000,000,000 fits but three times that would not.
    /// </summary>
    private static IEnumerable<ItemLine> Parts() =>
        [
            Goods(ItemIds.IronScrap, "Iron Scrap", Motif.Ore, Ramp.Steel, 40, "What is left of a blade or a buckle."),
            Goods(
                ItemIds.ArcaneDust,
                "Arcane Dust",
                Motif.Crystal,
                Ramp.Violet,
                150,
                "Glitters with old enchantments."
            ),
            Goods(ItemIds.LeatherStrip, "Leather Strip", Motif.Hide, Ramp.Leather, 30, "Cut from worn armour."),
            Goods(ItemIds.TemperedIngot, "Tempered Ingot", Motif.Ore, Ramp.Gold, 600, "Scrap and ore, forged as one."),
            Goods(ItemIds.SupplyCrate, "Supply Crate", Motif.Chest, Ramp.Wood, 400, "Potions and arrows for the road."),
            Goods(
                ItemIds.AdventurersChest,
                "Adventurer's Chest",
                Motif.Chest,
                Ramp.Gold,
                2500,
                "Open it for two treasures of your choice."
            ),
            Goods(ItemIds.ChaoticBox, "Chaotic Box", Motif.Chest, Ramp.Violet, 300, "The chaotic generator breaks it."),
            Goods(
                ItemIds.GreaterChaoticBox,
                "Greater Chaotic Box",
                Motif.Chest,
                Ramp.Crimson,
                1500,
                "The chaotic generator breaks it into something fine."
            ),
            Bar(ItemIds.GoldBar, "Gold Bar", Ramp.Gold, 100_000_000, "100,000,000"),
            Bar(ItemIds.PlatinumBar, "Platinum Bar", Ramp.Pearl, 1_000_000_000, "1,000,000,000"),
        ];

    // A bar's id has a variant of its own, as the auction house knows it.
    private static ItemLine Bar(int id, string name, Ramp tint, int worth, string written) =>
        Goods(id / 1000 * 1000, name, Motif.Ingot, tint, worth, $"Worth {written} coins in the auction balance.") with
        {
            Variants = [new(id % 1000)],
        };

    /// <summary>
    /// These lines carry the name, look, price and promise only; none sets a Skill or a Buff, so
    /// the effect does not come from the item line. Ids written as bare numbers have no constant in
    /// ItemIds, and the number here is what must be matched elsewhere.
    /// </summary>
    private static IEnumerable<ItemLine> Scrolls() =>
        [
            Goods(
                ItemIds.UpgradeScroll,
                "Upgrade Scroll",
                Motif.Scroll,
                Ramp.Blue,
                2400,
                "Raises a weapon or armour by one level."
            ) with
            {
                Kind = ScrollKind,
            },
            Goods(
                ItemIds.AccessoryScroll,
                "Accessory Scroll",
                Motif.Scroll,
                Ramp.Violet,
                6000,
                "Raises an accessory by one level."
            ),
            Goods(379258000, "Hollun", Motif.Rune, Ramp.Violet, 30000, "Keeps an item whole when its upgrade fails."),
            Goods(700002000, "Drusk", Motif.Crystal, Ramp.Amber, 12000, "Betters the odds of an upgrade."),
            Goods(810670000, "Bright Drusk", Motif.Crystal, Ramp.Yellow, 12000, "Betters the odds of an upgrade."),
            Goods(700009000, "Blue Drusk", Motif.Crystal, Ramp.Blue, 24000, "Greatly betters the odds of an upgrade."),
            Goods(
                354000000,
                "Accessory Drusk",
                Motif.Crystal,
                Ramp.Pink,
                18000,
                "Betters the odds of an accessory's upgrade."
            ),
        ];

    /// <summary>
    /// Where a scroll has a Buff, its text repeats the numbers: 30 and 1800 seconds are the 30% and
    /// 30 minutes of swiftness, so change them together. Tattoos and the fairy are worn, so they
    /// must replace the Kind that Store sets and name a Place. Durability is left at 1, which means
    /// one use for each of the goods. The vouchers' lines are made from CashVouchers, so an entry
    /// added there gets its line and its name without a change here.
    /// </summary>
    private static IEnumerable<ItemLine> StoreGoods() =>
        [
            Store(
                ItemIds.AutoAttackScroll,
                "Auto Attack Scroll",
                Motif.Hourglass,
                null,
                "Lets you hunt by yourself for two hours."
            ),
            Store(
                810377999,
                "Lesser Auto Attack Scroll",
                Motif.Hourglass,
                Ramp.Green,
                "Lets you hunt by yourself for a while."
            ),
            Store(
                810378000,
                "Greater Auto Attack Scroll",
                Motif.Hourglass,
                Ramp.Violet,
                "Lets you hunt by yourself for long."
            ),
            Store(
                ItemIds.SwiftScroll,
                "Scroll of Swiftness",
                Motif.Scroll,
                Ramp.Green,
                "Run 30% faster for 30 minutes."
            ) with
            {
                Skill = 500001,
                Buff = new(BuffKind.Speed, 30, 1800),
            },
            Store(
                ItemIds.ArmourScroll,
                "Scroll of Armour",
                Motif.Scroll,
                Ramp.Amber,
                "Raises defence by 50 for 30 minutes."
            ) with
            {
                Skill = 500002,
                Buff = new(BuffKind.Defence, 50, 1800),
            },
            Store(ItemIds.MonsterStone, "Monster Stone", Motif.Rune, Ramp.Crimson, "Takes you to a monster nest."),
            Store(ItemIds.NameScroll, "Scroll of Identity", Motif.Letter, Ramp.Blue, "Changes your name."),
            Store(800086000, "Clan Name Scroll", Motif.Banner, Ramp.Blue, "Changes your clan's name."),
            Store(800016000, "Clan Transfer Writ", Motif.Banner, Ramp.Red, "Moves your clan to the other nation."),
            Store(810096000, "Nation Transfer Writ", Motif.Map, null, "Moves you to the other nation."),
            Store(810594000, "Elixir of Change", Motif.Elixir, Ramp.Pink, "Changes your race."),
            Store(ItemIds.JobChangeTome, "Tome of Callings", Motif.Book, Ramp.Violet, "Changes your class."),
            Store(700112000, "Lesser Tome of Callings", Motif.Book, Ramp.Green, "Changes your class."),
            Store(700113000, "Greater Tome of Callings", Motif.Book, Ramp.Red, "Changes your class."),
            Store(800111000, "Sealing Ring", Motif.Ring, Ramp.Pearl, "Seals one of your characters."),
            Store(800112000, "Sealed Ring", Motif.Ring, Ramp.Violet, "Holds a sealed character."),
            Store(800000000, "Sealed Soul", Motif.Orb, Ramp.Violet, "Holds a sealed character."),
            Store(810166000, "Merchant's Eye", Motif.Eye, Ramp.Gold, "Searches every stall for an item."),
            Store(ItemIds.LuckyTattoo, "Tattoo of Fortune", Motif.Rune, Ramp.Green, "Luck follows its bearer.") with
            {
                Kind = 252,
                Place = WornAt.Tattoo,
            },
            Store(ItemIds.WarTattoo, "Tattoo of Valour", Motif.Rune, Ramp.Fire, "The mark of a veteran.") with
            {
                Kind = 252,
                Place = WornAt.Tattoo,
            },
            Store(ItemIds.Fairy, "Gathering Fairy", Motif.Wings, Ramp.Pink, "Empties the chests of what you slay.") with
            {
                Kind = 252,
                Place = WornAt.Fairy,
            },
            .. CashVouchers.Select(voucher =>
                Store(
                    voucher.Key,
                    $"Cash Voucher ({voucher.Value})",
                    Motif.Ticket,
                    Ramp.Gold,
                    "Can be exchanged for cash."
                )
            ),
        ];

    /// <summary>The cash that each voucher is exchanged for.</summary>
    public static IReadOnlyDictionary<int, int> CashVoucherWorth => CashVouchers;

    /// <summary>What each voucher is worth.</summary>
    private static OrderedDictionary<int, int> CashVouchers =>
        new()
        {
            [108010000] = 100,
            [108020000] = 250,
            [108030000] = 500,
            [108040000] = 1000,
            [108050000] = 750,
            [108060000] = 5000,
            [108070000] = 10000,
            [108080000] = 50000,
        };

    /// <summary>
    /// ItemIds.UnknownResult is 900000928, which is the line of Coins plus 928, and that is why it
    /// has to be a variant of Coins. Setting Variants replaces the default list, so variant 0 must
    /// be repeated or the coins themselves would lose their id. The second variant brings its own
    /// strName, since ItemDefinition would otherwise call it Coins.
    /// </summary>
    private static IEnumerable<ItemLine> Amounts() =>
        [
            Goods(ItemIds.Coins, "Coins", Motif.Coins, null, 0) with
            {
                // The combination window's stand-in for a result that it may not name lies among the amounts.
                Variants =
                [
                    new(0),
                    new(ItemIds.UnknownResult % 1000)
                    {
                        strName = "Unknown Result",
                        IconID = "item_unknown_result",
                        Motif = Motif.Gift,
                        Tint = Ramp.Violet,
                    },
                ],
            },
            Goods(ItemIds.Experience, "Experience", Motif.Book, Ramp.Blue, 0),
            Goods(ItemIds.NationalPoints, "National Points", Motif.Banner, null, 0),
            Goods(ItemIds.RandomReward, "Random Reward", Motif.Gift, null, 0),
            Goods(ItemIds.Cash, "Cash", Motif.Gem, Ramp.Ice, 0),
        ];

    /// <summary>
    /// The id must be that of a line, ending in 000, because the default variant adds 0 to it. A
    /// caller whose full id ends otherwise has to split it first, as Bar does. Kind stays at 95
    /// unless the caller changes it.
    /// </summary>
    private static ItemLine Goods(int id, string name, Motif motif, Ramp? tint, int price, string description = "") =>
        new(id, name, motif, tint)
        {
            Stacks = true,
            Price = price,
            Description = description,
        };

    private static ItemLine Store(int id, string name, Motif motif, Ramp? tint, string description) =>
        new(id / 1000 * 1000, name, motif, tint)
        {
            Kind = ItemLine.StoreKind,
            Aura = Ramp.Amber,
            Description = description,
            Variants = [new(id % 1000)],
        };
}
