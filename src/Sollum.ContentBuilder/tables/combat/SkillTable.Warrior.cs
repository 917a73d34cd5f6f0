/*
 * Builds the warrior's starter skills, ids 106001 to 106805, for SkillTable.Lines. Attacks open
 * with Blow, which sets the weapon, the animation, the power and a range of 4; the skills that
 * strengthen the warrior open with OnSelf or Passive. An attack on all enemies around takes Over
 * after Blow, with a range of 1 in place of the default 16, so that the middle of the area stays
 * close to the warrior. Were Blow to come last, it would put the range back to 4.
 */
using static Sollum.ContentBuilder.BuffKind;
using static Sollum.ContentBuilder.PlayerAnimator;
using static Sollum.ContentBuilder.SkillWeapon;

namespace Sollum.ContentBuilder;

public static partial class SkillTable
{
    /// <summary>
    /// Sweep leaves Blow with range 4 and one enemy as its target; Over(4, range: 1) then makes
    /// that an enemy area of radius 4 within range 1, and keeps Whirl, since only Hurl is swapped
    /// for Summon. The buff's seconds and the cooldown should be weighed together: Battle Cry lasts
    /// 120 seconds and cools down in 10, so it can be kept up, while Frenzy lasts 20 of every 60 at
    /// best. Second Wind restores 15 * 15 = 225 health. Passives take no Costs, which leaves their
    /// mana and cooldown at 0. Earthshaker's Unlock becomes (106 - 104) / 2 = 1.
    /// </summary>
    private static SkillLine[] Warrior() =>
        [
            Skill(106001, "Slash", Motif.Slash, School.Blade, "A quick cut for 150% damage.")
                .Blow(OnlyWarriorItems, Chop, 1.5f)
                .Costs(6, 3),
            Skill(106002, "Sprint", Motif.Sprint, School.Wind, "Run 40% faster for 12 seconds.")
                .OnSelf()
                .Leaving(Speed, 40, 12)
                .Costs(8, 20),
            Skill(106003, "Brace", Motif.Guard, School.Ward, "Raises defence by 20 for 2 minutes.")
                .OnSelf(Salute)
                .Leaving(Defence, 20, 120)
                .Costs(12, 10),
            Skill(106005, "Sweep", Motif.Whirlwind, School.Blade, "Strikes every enemy around you for 120% damage.")
                .Blow(OnlyWarriorItems, Whirl, 1.2f)
                .Over(4, range: 1)
                .Costs(16, 8),
            Skill(106008, "Crash", Motif.Smash, School.Might, "A heavy blow for 220% damage.")
                .Blow(OnlyWarriorItems, Chop, 2.2f)
                .Costs(18, 6),
            Skill(106501, "Pierce", Motif.Thrust, School.Blade, "A thrust for 200% damage.")
                .Blow(OnlyWarriorItems, Thrust, 2)
                .Costs(14, 4),
            Skill(
                    106505,
                    "Hamstring",
                    Motif.Claw,
                    School.Fury,
                    "Deals 160% damage, and halves the foe's speed for 8 seconds."
                )
                .Blow(OnlyWarriorItems, Chop, 1.6f)
                .Leaving(Speed, -50, 8)
                .Costs(20, 10),
            Skill(106510, "Cleave", Motif.CrossSlash, School.Might, "Two crossing cuts for 320% damage.")
                .Blow(OnlyWarriorItems, Whirl, 3.2f)
                .Costs(32, 8),
            Skill(
                    106515,
                    "Blade Storm",
                    Motif.Whirlwind,
                    School.Might,
                    "Strikes every enemy around you for 260% damage."
                )
                .Blow(OnlyWarriorItems, Whirl, 2.6f)
                .Over(5, range: 1)
                .Costs(48, 14),
            Skill(106601, "Thick Skin", Motif.Breastplate, School.Ward, "Passive. Raises defence by 15.")
                .Passive(Defence, 15),
            Skill(
                    106605,
                    "Stunning Blow",
                    Motif.Stun,
                    School.Might,
                    "Deals 120% damage, and stuns a monster for 3 seconds."
                )
                .Blow(NONE, Thrust, 1.2f)
                .Stunning(3)
                .Costs(22, 14),
            Skill(106610, "Iron Wall", Motif.Barrier, School.Ward, "Raises defence by 120 for 15 seconds.")
                .OnSelf(Salute)
                .Leaving(Defence, 120, 15)
                .Costs(40, 45),
            Skill(106701, "Battle Cry", Motif.Roar, School.Fury, "Raises attack by 15% for 2 minutes.")
                .OnSelf(Cheer)
                .Leaving(Attack, 15, 120)
                .Costs(18, 10),
            Skill(106705, "Second Wind", Motif.Heart, School.Life, "Restores 15 HP a second for 15 seconds.")
                .OnSelf()
                .Leaving(Regrowth, 15, 15)
                .Costs(28, 30),
            Skill(106710, "Frenzy", Motif.Might, School.Fury, "Raises attack by 50% for 20 seconds.")
                .OnSelf(Cheer)
                .Leaving(Attack, 50, 20)
                .Costs(45, 60),
            Skill(106801, "Veteran", Motif.HornedHelmet, School.Holy, "Passive. Raises health by 150.")
                .Passive(Health, 150),
            Skill(
                    106805,
                    "Earthshaker",
                    Motif.Hammer,
                    School.Might,
                    "Deals 400% damage around you, and stuns monsters for 2 seconds."
                )
                .Blow(OnlyWarriorItems, Chop, 4)
                .Over(6, range: 1)
                .Stunning(2)
                .Costs(80, 30)
                .Sealed(),
        ];
}
