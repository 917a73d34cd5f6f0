/*
 * Builds the item lines of weapons, shields, armour and accessories by crossing kinds with grades,
 * so strength and price come from formulas. A builder picks name, look and slot in a switch, calls
 * Equipment for what the grade alone decides, and sets the rest in a with expression. Line ids are
 * made with plus 0, and variants add the plus, the element or the rebirth grade as their number.
 * That sum must equal what ItemIds computes for the same piece, since drops and exchanges name
 * items by those ids.
 */
namespace Sollum.ContentBuilder;

public static partial class ItemTable
{
    /// <summary>
    /// Weapon variants are numbered element * 10 + plus, so this cannot pass 10: a plain +11 would
    /// get number 11, which is already Flame +1. Reborn armour also counts its defence from here.
    /// </summary>
    public const int HighestPlus = 10;
    /// <summary>
    /// Accessories start at +0, not +1, so 5 gives six variants.
    /// </summary>
    public const int HighestAccessoryPlus = 5;

    /// <summary>
    /// In the switches on grade, the last arm takes 3 and whatever lies above, so a further grade
    /// would repeat the third one's names and tints while price and strength kept growing.
    /// </summary>
    private static IEnumerable<int> Grades => Enumerable.Range(1, ModelIds.Grades);

    private static IEnumerable<ItemLine> Weapons() => Enum.GetValues<WeaponKind>().SelectMany(_ => Grades, Weapon);

    /// <summary>
    /// Strength is 1, 3 and 5 times the power: a sword of power 12 attacks with 12, 36 and 60. Its
    /// base price of 720 is multiplied by the cube of the grade, which makes 720, 5760 and 19440.
    /// </summary>
    private static ItemLine Weapon(WeaponKind kind, int grade)
    {
        // The last number is the range in tenths of a metre, so a dagger's 15 is 1.5 m. The last
        // arm is the staff; a kind without an arm of its own would silently become one too.
        var (names, motif, place, power, range) = kind switch
        {
            WeaponKind.Dagger => ("Dagger|Stiletto|Nightfang", Motif.Dagger, WornAt.EitherHand, 9, 15),
            WeaponKind.Sword => ("Short Sword|Knight's Sword|Dawnblade", Motif.Sword, WornAt.EitherHand, 12, 20),
            WeaponKind.GreatSword => ("Claymore|Warblade|Kingsbane", Motif.Greatsword, WornAt.BothHandsRight, 18, 25),
            WeaponKind.Axe => ("Hatchet|Battle Axe|Ravager", Motif.Axe, WornAt.EitherHand, 13, 20),
            WeaponKind.GreatAxe => (
                "Felling Axe|Headsman's Axe|Earthsplitter",
                Motif.GreatAxe,
                WornAt.BothHandsRight,
                20,
                25
            ),
            WeaponKind.Mace => ("Cudgel|Morning Star|Lightbringer", Motif.Mace, WornAt.RightHand, 11, 20),
            WeaponKind.Maul => ("Sledge|War Hammer|Thunderhead", Motif.Hammer, WornAt.BothHandsRight, 19, 25),
            WeaponKind.Spear => ("Pike|Winged Spear|Skypiercer", Motif.Spear, WornAt.RightHand, 12, 28),
            WeaponKind.Halberd => ("Glaive|Halberd|Dragon's Reach", Motif.Halberd, WornAt.BothHandsRight, 17, 30),
            WeaponKind.Shield => (
                "Buckler|Kite Shield|Aegis",
                grade == 1 ? Motif.RoundShield : Motif.Shield,
                WornAt.LeftHand,
                8,
                0
            ),
            WeaponKind.Bow => ("Short Bow|Hunter's Bow|Windsong", Motif.Bow, WornAt.BothHandsLeft, 12, 180),
            WeaponKind.Crossbow => (
                "Light Crossbow|Arbalest|Heartseeker",
                Motif.Crossbow,
                WornAt.BothHandsLeft,
                14,
                160
            ),
            _ => ("Oak Staff|Crystal Staff|Starcaller", Motif.Staff, WornAt.BothHandsRight, 11, 22),
        };
        // A shield turns its power into Defence instead of Attack and takes the same variants as
        // armour, so it has no elements.
        var isShield = kind == WeaponKind.Shield;
        var tint = grade switch
        {
            1 => null,
            2 => kind == WeaponKind.Staff ? Ramp.Violet : Ramp.Ice,
            _ => Ramp.Gold,
        };
        // The plus must be 0 here because each variant adds its own; with the default of 1 the
        // full ids would be one too high.
        return Equipment(ItemIds.Weapon(kind, grade, plus: 0), names, motif, tint, grade, price: 60 * power) with
        {
            Kind = (int)kind,
            Place = place,
            Model = ModelIds.Weapon(kind, grade),
            Attack = isShield ? 0 : power * (2 * grade - 1),
            Defence = isShield ? power * (2 * grade - 1) : 0,
            Range = range,
            Variants = isShield ? Reinforced(grade) : [.. Sharpened(kind, grade)],
        };
    }

    /// <summary>
    /// Grade 1 has 10 plain variants; higher grades have 50, numbered 1 to 10 without element, 11
    /// to 20 for Flame and so on up to 50 for Poison +10. The stat needed is 65 at grade 2 and 80
    /// at grade 3, and the kind decides which stat it is.
    /// </summary>
    private static IEnumerable<ItemVariant> Sharpened(WeaponKind kind, int grade) =>
        from element in Enum.GetValues<Element>()
        where element == Element.None || grade > 1
        from plus in Enumerable.Range(1, HighestPlus)
        let need = grade == 1 ? 0 : 35 + 15 * grade
        let isNimble = kind is WeaponKind.Dagger or WeaponKind.Bow or WeaponKind.Crossbow
        select new ItemVariant((int)element * 10 + plus)
        {
            // Damage is 0 at +1, so the line's Attack is that of a +1 weapon; grade 3 at +10 adds
            // 9 * 4 = 36. A weapon's own element adds 5 for each plus: Flame +7 has 35.
            ItemType = ItemVariant.Upgradable,
            Damage = (plus - 1) * (grade + 1),
            DamageFire = element == Element.Flame ? 5 * plus : 0,
            DamageIce = element == Element.Ice ? 5 * plus : 0,
            DamageLightning = element == Element.Lightning ? 5 * plus : 0,
            DamagePoison = element == Element.Poison ? 5 * plus : 0,
            FXID = element != Element.None && plus >= EnchantedFrom ? EnchantmentOf(element) : 0,
            ReqStr = isNimble || kind == WeaponKind.Staff ? 0 : need,
            ReqDex = isNimble ? need : 0,
            ReqIntel = kind == WeaponKind.Staff ? need : 0,
        };

    /// <summary>From this grade up, an elemental weapon is enchanted, and glows with its element.</summary>
    public const int EnchantedFrom = 7;

    /// <summary>
    /// Sharpened asks only for weapons that have an element, so the last arm serves Poison.
    /// </summary>
    private static int EnchantmentOf(Element element) =>
        element switch
        {
            Element.Flame => 12001,
            Element.Ice => 12011,
            Element.Lightning => 12021,
            _ => 1,
        };

    /// <summary>
    /// Serves shields and armour alike. BonusHp divides in whole numbers and so steps up at +4 and
    /// +8: grade 3 has 2, then 4, then 6, and grade 1 has 0 throughout.
    /// </summary>
    private static ItemVariant[] Reinforced(int grade) =>
        [
            .. Enumerable
                .Range(1, HighestPlus)
                .Select(plus => new ItemVariant(plus)
                {
                    ItemType = ItemVariant.Upgradable,
                    AC = (plus - 1) * grade,
                    BonusHp = (grade - 1) * (1 + plus / 4),
                }),
        ];

    private static IEnumerable<ItemLine> Armour() =>
        from heroClass in Enum.GetValues<HeroClass>()
        from set in Grades
        from piece in Enum.GetValues<ArmourPiece>()
        select ArmourLine(heroClass, set, piece);

    private static ItemLine ArmourLine(HeroClass heroClass, int set, ArmourPiece piece)
    {
        // The arms with a condition must stand before the plain one for the same class: a mage
        // wears a circlet in set 1 and a hat from set 2. The last number is the piece's share,
        // which scales both defence and price.
        var (noun, motif, place, share) = (piece, heroClass) switch
        {
            (ArmourPiece.Pauldron, HeroClass.Warrior) => ("Cuirass", Motif.Breastplate, WornAt.Chest, 5),
            (ArmourPiece.Pauldron, HeroClass.Rogue) => ("Jerkin", Motif.Jerkin, WornAt.Chest, 5),
            (ArmourPiece.Pauldron, _) => ("Robe", Motif.Robe, WornAt.Chest, 5),
            (ArmourPiece.Pads, _) => ("Leggings", Motif.Leggings, WornAt.Legs, 4),
            (ArmourPiece.Helmet, HeroClass.Warrior) => (
                "Helm",
                set == 3 ? Motif.HornedHelmet : Motif.Helmet,
                WornAt.Head,
                3
            ),
            (ArmourPiece.Helmet, HeroClass.Mage) when set > 1 => ("Hat", Motif.WizardHat, WornAt.Head, 3),
            (ArmourPiece.Helmet, HeroClass.Mage) => ("Circlet", Motif.Crown, WornAt.Head, 3),
            (ArmourPiece.Helmet, HeroClass.Priest) when set > 1 => ("Crown", Motif.Crown, WornAt.Head, 3),
            (ArmourPiece.Helmet, _) => ("Hood", Motif.Hood, WornAt.Head, 3),
            (ArmourPiece.Gauntlets, _) => ("Gloves", Motif.Gauntlet, WornAt.Hands, 2),
            _ => ("Boots", Motif.Boots, WornAt.Feet, 2),
        };
        var (name, tint) = SetLook(heroClass, set);
        // Defence multiplies first and halves last, in whole numbers: a rogue's jerkin of set 1
        // gives 5 * 3 * 1 / 2 = 7, a warrior's cuirass of set 3 gives 5 * 4 * 5 / 2 = 50.
        var toughness = heroClass switch
        {
            HeroClass.Warrior => 4,
            HeroClass.Mage => 2,
            _ => 3,
        };
        // Reborn variants are numbered 105, 111 and 121, clear of the plus numbers 1 to 10. A Kind
        // of 200 or more is what makes CraftingTable break the piece into leather and iron.
        return Equipment(
            ItemIds.Armour(heroClass, set, piece, plus: 0),
            $"{name} {noun}",
            motif,
            tint,
            set,
            price: 120 * share
        ) with
        {
            Kind = 200 + 10 * (int)heroClass,
            Place = place,
            Class = heroClass,
            Model = ModelIds.Armour(heroClass, set, piece),
            Defence = share * toughness * (2 * set - 1) / 2,
            Variants = [.. Reinforced(set), .. set == ModelIds.Grades ? Reborn(set) : []],
        };
    }

    // The highest sets can be reborn; past the tenth grade a whole set makes its wearer glow.
    private static IEnumerable<ItemVariant> Reborn(int set) =>
        ItemIds.RebirthGrades.Select(grade => new ItemVariant(ItemIds.RebirthVariant + grade)
        {
            ItemType = ItemVariant.Reborn,
            RebirthItemGrade = grade,
            AC = (HighestPlus + grade) * set,
            BonusHp = (set - 1) * (4 + grade / 2),
        });

    /// <summary>
    /// The name goes before the piece's noun, as in Knight's Helm. The arms with _ for the class
    /// match every class, so they must stay last; they serve the priest.
    /// </summary>
    private static (string Name, Ramp Tint) SetLook(HeroClass heroClass, int set) =>
        (heroClass, set) switch
        {
            (HeroClass.Warrior, 1) => ("Recruit's", Ramp.Wood),
            (HeroClass.Warrior, 2) => ("Knight's", Ramp.Steel),
            (HeroClass.Warrior, _) => ("Warlord's", Ramp.Gold),
            (HeroClass.Rogue, 1) => ("Scout's", Ramp.Leather),
            (HeroClass.Rogue, 2) => ("Ranger's", Ramp.Forest),
            (HeroClass.Rogue, _) => ("Assassin's", Ramp.Gunmetal),
            (HeroClass.Mage, 1) => ("Apprentice's", Ramp.Teal.Lighter(0.2f)),
            (HeroClass.Mage, 2) => ("Sorcerer's", Ramp.Violet),
            (HeroClass.Mage, _) => ("Archmage's", Ramp.Red),
            (_, 1) => ("Acolyte's", Ramp.Parchment),
            (_, 2) => ("Cleric's", Ramp.Pearl),
            _ => ("Prophet's", Ramp.Amber),
        };

    private static IEnumerable<ItemLine> Accessories() =>
        Enum.GetValues<AccessoryKind>().SelectMany(_ => Grades, Accessory);

    /// <summary>
    /// The line gets no Attack or Defence of its own; what an accessory gives stands in its
    /// variants.
    /// </summary>
    private static ItemLine Accessory(AccessoryKind kind, int grade)
    {
        var (names, motif, place) = kind switch
        {
            AccessoryKind.Earring => ("Jade Earring|Sapphire Earring|Phoenix Tear", Motif.Earring, WornAt.Ear),
            AccessoryKind.Necklace => ("Jade Pendant|Sapphire Pendant|Heart of the Drake", Motif.Necklace, WornAt.Neck),
            AccessoryKind.Ring => ("Jade Ring|Sapphire Ring|Signet of Kings", Motif.Ring, WornAt.Finger),
            _ => ("Woven Belt|Studded Belt|Giant's Girdle", Motif.Belt, WornAt.Waist),
        };
        var tint = grade switch
        {
            1 => Ramp.Green,
            2 => Ramp.Blue,
            _ => Ramp.Red,
        };
        return Equipment(ItemIds.Accessory(kind, grade), names, motif, tint, grade, price: 900) with
        {
            Kind = (int)kind,
            Place = place,
            Variants = [.. Enumerable.Range(0, HighestAccessoryPlus + 1).Select(Charmed)],
        };

        ItemVariant Charmed(int plus)
        {
            // Grades overlap: grade 3 at +0 has 6, just as grade 2 at +2 has. The highest is 2 * 3
            // + 5 = 11.
            var power = 2 * grade + plus;
            var plain = new ItemVariant(plus) { ItemType = grade == 3 ? ItemVariant.Unique : ItemVariant.Upgradable };
            return kind switch
            {
                AccessoryKind.Earring => plain with
                {
                    BonusIntel = power,
                    BonusMana = 10 * power,
                    LightningResist = 2 * power,
                },
                AccessoryKind.Necklace => plain with
                {
                    BonusMp = power,
                    BonusHealth = 10 * power,
                    FireResist = 2 * power,
                },
                AccessoryKind.Ring => plain with { BonusStr = power, BonusDex = power, IceResist = 2 * power },
                _ => plain with { BonusHp = power, AC = power, PoisonResist = 2 * power },
            };
        }
    }

    /// <summary>What goes by the grade alone. <paramref name="names"/> is one name, or one for each grade between bars.</summary>
    private static ItemLine Equipment(int id, string names, Motif motif, Ramp? tint, int grade, int price) =>
        new(id, names.Split('|').Take(grade).Last(), motif, tint)
        {
            Grade = grade,
            Level = grade switch
            {
                1 => 1,
                2 => 5,
                _ => 12,
            },
            Price = price * grade * grade * grade,
            Durability = 5000 * grade,
        };
}
