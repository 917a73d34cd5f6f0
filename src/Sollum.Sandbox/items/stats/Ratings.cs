/*
 * Derives a character's ratings from its level, stats and worn items, without keeping anything
 * between calls. Of gathers the worn items and their set bonuses, adds the item bonuses to the
 * stats, and builds the ratings from those totals.
 */
using Sollum.ContentBuilder;

namespace Sollum.Sandbox;

/// <summary>What a character's level, stats and equipment add up to. The elements are fire, ice, lightning and poison.</summary>
public sealed record Ratings(
    int Attack,
    int Defence,
    int HealthBonus,
    int ManaBonus,
    int[] Bonus,
    int[] ElementDamage,
    int[] Resistance
)
{
    /// <summary>A stat adds health or mana from this value up.</summary>
    private const int PlainStat = 50;

    public static Ratings Of(Character character)
    {
        // OfType drops the slots that yield no item.
        var worn = Bag.WornSlots.Select(slot => character.Bag.Slots[slot].Item).OfType<ItemDefinition>().ToList();
        var sets = worn.Select(item => ItemTable.BonusOf(item.Id)).OfType<SetBonus>().ToList();
        // The order must match the indexes in Stats, because the next step zips the two by
        // position.
        int[] bonus =
        [
            Sum(v => v.BonusStr),
            Sum(v => v.BonusHp),
            Sum(v => v.BonusDex),
            Sum(v => v.BonusMp),
            Sum(v => v.BonusIntel),
        ];
        int[] stats = [.. character.Stats.Points.Zip(bonus, (own, added) => own + added)];
        var mainStat = (HeroClass)character.Class switch
        {
            HeroClass.Warrior => stats[Stats.Strength],
            HeroClass.Rogue => stats[Stats.Dexterity],
            _ => Math.Max(stats[Stats.Strength], stats[Stats.Intelligence]),
        };
        // A bare level 1 warrior with 65 strength gets (65 - 40) / 3 = 8, plus 1 for the level: 9.
        var attack = worn.Sum(item => item.Attack) + (mainStat - 40) / 3 + character.Level;
        // The set percentage covers the whole attack, level included, and multiplies before
        // dividing so that little is lost to rounding. Health of 65 gives 4 * 15 = 60 extra
        // health.
        return new(
            attack * (100 + sets.Sum(set => set.APBonusPercent)) / 100,
            worn.Sum(item => item.Defence) + sets.Sum(set => set.ACBonus) + character.Level,
            4 * (stats[Stats.Health] - PlainStat) + Sum(v => v.BonusHealth) + sets.Sum(set => set.HPBonus),
            2 * (stats[Stats.MagicPower] + stats[Stats.Intelligence] - 2 * PlainStat)
                + Sum(v => v.BonusMana)
                + sets.Sum(set => set.MPBonus),
            bonus,
            [Sum(v => v.DamageFire), Sum(v => v.DamageIce), Sum(v => v.DamageLightning), Sum(v => v.DamagePoison)],
            [Sum(v => v.FireResist), Sum(v => v.IceResist), Sum(v => v.LightningResist), Sum(v => v.PoisonResist)]
        );

        int Sum(Func<ItemVariant, int> value) => worn.Sum(item => value(item.Variant));
    }
}
