/*
 * Builds the mage's starter skills, ids 110001 to 110805, which SkillTable.Lines joins with the
 * lists of the other classes. Each line starts at Skill and passes through the builder steps of
 * SkillTable; a step returns a changed copy, so a later one overwrites what an earlier one set.
 * Over must therefore follow Spell: it replaces the range and the animation that Spell chose, and
 * in the other order Spell would bring back range 20 and Hurl. Leaving, Stunning and Costs touch
 * fields that Spell and Over leave alone, so their place in the chain is free.
 */
using static Sollum.ContentBuilder.BuffKind;

namespace Sollum.ContentBuilder;

public static partial class SkillTable
{
    /// <summary>
    /// Meteor shows the path: Spell gives 2 seconds of casting, power 3 and one projectile; Over
    /// then makes the target an enemy area of radius 5, cuts the range from 20 to 16 and turns Hurl
    /// into Summon, while the projectile stays. Its id 110510 yields class 3, category 1 and level
    /// 10. A trailing "with" works on the result of the whole chain and so has the last word: Mage
    /// Armour gets its cast time there and Blink its range, as OnSelf sets neither. Descriptions
    /// are plain text, so a changed number has to be changed there too.
    /// </summary>
    private static SkillLine[] Mage() =>
        [
            Skill(110001, "Fireball", Motif.Fireball, School.Fire, "Hurls a ball of fire for 200% damage.")
                .Spell(1, 2, flies: true)
                .Costs(8, 0.5f),
            Skill(
                    110002,
                    "Frost Touch",
                    Motif.Snowflake,
                    School.Ice,
                    "Deals 120% damage at once, and slows by 40% for 6 seconds."
                )
                .Spell(0, 1.2f)
                .Leaving(Speed, -40, 6)
                .Costs(10, 6),
            Skill(
                    110003,
                    "Mage Armour",
                    Motif.Barrier,
                    School.Ward,
                    "Cast on the move. Raises defence by 20 for 3 minutes."
                )
                .OnSelf()
                .Leaving(Defence, 20, 180)
                .Costs(16, 8) with
            {
                CastTime = 1.5f,
                InBackground = true,
            },
            Skill(110005, "Flame Burst", Motif.Fire, School.Fire, "Sets an area ablaze for 160% damage.")
                .Spell(1.4f, 1.6f)
                .Over(3.5f)
                .Costs(24, 6),
            Skill(110008, "Blink", Motif.Portal, School.Shadow, "Moves you 15 metres ahead.")
                .OnSelf()
                .Doing(SkillTrick.Blink)
                .Costs(20, 12) with
            {
                Range = 15,
            },
            Skill(
                    110501,
                    "Ignite",
                    Motif.Fire,
                    School.Fury,
                    "Deals 150% damage, and burns for 10 a second for 8 seconds."
                )
                .Spell(0.8f, 1.5f)
                .Leaving(Wound, -10, 8)
                .Costs(18, 5),
            Skill(110505, "Fire Blast", Motif.Nova, School.Fire, "Hurls a great ball of fire for 340% damage.")
                .Spell(1.5f, 3.4f, flies: true)
                .Costs(34, 4),
            Skill(110510, "Meteor", Motif.Meteor, School.Fire, "A fireball that bursts over an area for 300% damage.")
                .Spell(2, 3, flies: true)
                .Over(5)
                .Costs(60, 12),
            Skill(110601, "Ice Lance", Motif.IceShard, School.Ice, "Deals 220% damage, and slows by 30% for 5 seconds.")
                .Spell(1.1f, 2.2f, flies: true)
                .Leaving(Speed, -30, 5)
                .Costs(18, 2),
            Skill(
                    110605,
                    "Frozen Shell",
                    Motif.Crystal,
                    School.Ice,
                    "Raises a friend's resistances by 30 for 3 minutes."
                )
                .Prayer(1)
                .Leaving(Resistance, 30, 180)
                .Costs(26, 5),
            Skill(
                    110610,
                    "Blizzard",
                    Motif.Snowflake,
                    School.Ice,
                    "Deals 220% damage over an area, and halves speed for 8 seconds."
                )
                .Spell(1.8f, 2.2f)
                .Over(5)
                .Leaving(Speed, -50, 8)
                .Costs(56, 12),
            Skill(110701, "Spark", Motif.Lightning, School.Storm, "Strikes at once for 200% damage.")
                .Spell(0, 2)
                .Costs(20, 5),
            Skill(
                    110705,
                    "Thunderclap",
                    Motif.Stun,
                    School.Storm,
                    "Deals 240% damage, and stuns a monster for 3 seconds."
                )
                .Spell(1.2f, 2.4f)
                .Stunning(3)
                .Costs(36, 12),
            Skill(110710, "Tempest", Motif.Storm, School.Storm, "Lightning strikes an area for 280% damage.")
                .Spell(1.8f, 2.8f)
                .Over(5)
                .Costs(60, 12),
            Skill(110801, "Arcane Mind", Motif.WizardHat, School.Shadow, "Passive. Raises attack by 10%.")
                .Passive(Attack, 10),
            Skill(110805, "Supernova", Motif.Nova, School.Holy, "Needs a staff. Deals 500% damage over a wide area.")
                .Spell(2.5f, 5)
                .Over(7)
                .Costs(120, 30)
                .Sealed() with
            {
                Weapon = SkillWeapon.OnlyStaff,
            },
        ];
}
