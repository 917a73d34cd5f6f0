/*
 * Turns an item's numbers into the coloured lines of the tooltip's stat column. StatLinesOf
 * gathers attack, range, defence, bonuses, damages, resistances and requirements, while
 * SetBonusLines does the same for the set that an item belongs to. Both rely on Lines, which drops
 * zero values, and Describe joins their results and deals them out to the labels in that order.
 * Requirements are compared with the main player at the moment the tooltip is filled, so an open
 * panel does not follow a later change of level or stats.
 */
using System.Globalization;

namespace Sollum.Client;

public sealed partial class UIItemTooltipController
{
    /// <summary>A stat requirement up to this is not worth a line.</summary>
    private const int GereksinimTabani = 10;

    /// <summary>
    /// Shared by the item's own stat bonuses and all set bonuses.
    /// </summary>
    private readonly Color _colorStats = new(0.49f, 0.83f, 0.29f);
    /// <summary>
    /// Description also uses this colour for the item's grade.
    /// </summary>
    private readonly Color _colorElementalDamages = new(1, 0.75f, 0.4f);
    private readonly Color _colorResistAnti = new(0.45f, 0.85f, 0.95f);

    /// <summary>
    /// The order here is the order on screen. Groups whose values are all 0 leave no gap, since
    /// Lines yields nothing for them.
    /// </summary>
    private IEnumerable<string> StatLinesOf(ItemData item) =>
        [
            .. Lines(Color.White, ("Attack Power : {0}", item.Attack)),
            .. item.Range > 0 && item.IsWeapon() && !item.isShield() ? [RangeLine(item)] : Array.Empty<string>(),
            .. Lines(Color.White, ("Defense Ability : {0}", item.Defence)),
            .. Lines(
                _colorStats,
                ("Strenght Bonus : {0}", item.BonusStr),
                ("Health Bonus : {0}", item.BonusHp),
                ("Dexterity Bonus : {0}", item.BonusDex),
                ("Magic Power Bonus : {0}", item.BonusMp),
                ("Intelligence Bonus : {0}", item.BonusIntel),
                ("Bonus HP : {0}", item.BonusHealth),
                ("Bonus MP : {0}", item.BonusMana)
            ),
            .. Lines(
                _colorElementalDamages,
                ("Flame Damage : {0}", item.DamageFire),
                ("Ice Damage : {0}", item.DamageIce),
                ("Lightining Damage : {0}", item.DamageLightning),
                ("Poison Damage : {0}", item.DamagePoison)
            ),
            .. Lines(
                _colorResistAnti,
                ("Flame Resistance : {0}", item.FireResist),
                ("Ice Resistance : {0}", item.IceResist),
                ("Lightning Resistance : {0}", item.LightningResist),
                ("Poison Resistance : {0}", item.PoisonResist),
                ("(Dagger) Defence : {0}", item.DefenseRateDagger),
                ("(Sword) Defence : {0}", item.DefenseRateSword),
                ("(Club) Defence : {0}", item.DefenseRateClub),
                ("(Axe) Defence : {0}", item.DefenseRateAxe),
                ("(Spear) Defence : {0}", item.DefenseRateSpear),
                ("(Bow) Defence : {0}", item.DefenseRateArrow)
            ),
            .. Requirements(item),
        ];

    /// <summary>
    /// The stored range is ten times the shown one: 100 becomes "10.00". The invariant culture
    /// keeps the decimal point a dot on every system.
    /// </summary>
    private static string RangeLine(ItemData item) =>
        ("Effective Range : " + (item.Range / 10).ToString("0.00", CultureInfo.InvariantCulture)).SetColor(Color.White);

    /// <summary>
    /// Yields the level first and then the stats, white where the player meets the requirement and
    /// red where not. Without a main player the comparisons are made with null, which is false, so
    /// the lines come out red.
    /// </summary>
    private static IEnumerable<string> Requirements(ItemData item)
    {
        var player = MainPlayer.Instance;
        // A required level of 0 or 1 gets no line.
        if (item.ReqMinLevel >= 2)
            yield return Judged($"Required Level : {item.ReqMinLevel}", player?.bLevel.Value >= item.ReqMinLevel);

        (string Format, int Value)[] byStat =
        [
            ("Required Strenght : {0}", item.ReqStr),
            ("Required Health : {0}", item.ReqHp),
            ("Required Dexterity : {0}", item.ReqDex),
            ("Required Magic Power : {0}", item.ReqMp),
            ("Required Intelligence : {0}", item.ReqIntel),
        ];
        // The position in byStat is also the index into the player's Stats, so reordering the rows
        // would compare a requirement with the wrong stat. A value of 10 is left out, while 11
        // gives a line.
        foreach (var (stat, (format, value)) in byStat.Index())
            if (value > GereksinimTabani)
                yield return Judged(string.Format(format, value), player?.Stats[stat].Value >= value);
    }

    /// <summary>
    /// Gives no lines for an item without a set. Some formats are already filled in when the table
    /// is made, because they need a second value or a scaled one; they have no placeholder left, so
    /// the formatting in Lines leaves their text as it is. The drop rate is such a case: a
    /// DropPercent of 150 is written as 1.5 with two decimals, and the raw 150 serves just to
    /// decide whether the line is shown.
    /// </summary>
    private IEnumerable<string> SetBonusLines(SET_ITEM? set)
    {
        if (set is null)
            return [];
        (string Format, int Value)[] bonuses =
        [
            ("Costume option : EXP+{0}%", set.XPBonusPercent),
            ("Costume option : HP+{0}", set.HPBonus),
            ("MP Bonus : +{0}", set.MPBonus),
            ("Costume option : Defense +{0}", set.ACBonus),
            ("Costume option : Damage +{0}% increase (Melee Attacks and Skills)", set.APBonusPercent),
            ForClass("Costume option : Damage to {0} +{1}% increase", set.APBonusClassType, set.APBonusClassPercent),
            ForClass("Costume option : Damage from {0} -{1}% decrease", set.ACBonusClassType, set.ACBonusClassPercent),
            ("Costume option : Damage to Monster +{0}% increase", set.MonsterDamagePercent),
            ($"Costume option : Drop Rate +{set.DropPercent / 100f:0.00}% increase", set.DropPercent),
            ("Strength Bonus : {0}", set.StrengthBonus),
            ("Health Bonus : {0}", set.StaminaBonus),
            ("Dexterity Bonus : {0}", set.DexterityBonus),
            ("Intelligence Bonus : {0}", set.IntelBonus),
            ("Magic Power Bonus : {0}", set.CharismaBonus),
            ("Loyalty Point Bonus     : {0}", set.NPBonus),
            ("Coins +{0}%", set.CoinBonusPercent),
        ];
        // Lines would let negative values through, so they are removed here first.
        return Lines(_colorStats, Array.FindAll(bonuses, bonus => bonus.Value > 0));

        // The percent doubles as the switch for the line: a class outside 1 to 4 returns 0, which
        // the filter above drops. Class 2 with 10 percent keeps its line, class 0 with 10 percent
        // loses it.
        static (string, int) ForClass(string format, int classId, int percent) =>
            (string.Format(format, GetClassName(classId), percent), classId is >= 1 and <= 4 ? percent : 0);
    }

    /// <summary>A line for each value that is not 0.</summary>
    private static IEnumerable<string> Lines(Color color, params (string Format, int Value)[] values) =>
        values.Where(line => line.Value != 0).Select(line => string.Format(line.Format, line.Value).SetColor(color));
}
