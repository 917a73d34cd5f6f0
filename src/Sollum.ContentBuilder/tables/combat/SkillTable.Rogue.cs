/*
 * Builds the rogue's starter skills, ids 108001 to 108805, for SkillTable.Lines. The opening step
 * settles how a skill reaches its target: Blow strikes within range 4 and sends no projectile,
 * Shot needs a bow, reaches 22 and sends its arrows at the FlySpeed of 38 that SkillLine keeps for
 * bows, and OnSelf stays with the caster. The steps after it add a lasting effect, a stun or the
 * costs. Bare names such as Wound, Thrust and OnlyDagger come from the static usings, which hold
 * for one file only, so each part of the class repeats those it needs.
 */
using static Sollum.ContentBuilder.BuffKind;
using static Sollum.ContentBuilder.PlayerAnimator;
using static Sollum.ContentBuilder.SkillWeapon;

namespace Sollum.ContentBuilder;

public static partial class SkillTable
{
    /// <summary>
    /// Each arrow deals the full power, so Triple Shot can reach 3 * 70% = 210% and Arrow Shower 5
    /// * 70% = 350%. Shakes looks at the power of one arrow: Death Mark at 5 passes the limit of 3,
    /// Arrow Shower at 0.7 does not. Wounds add up over time, as with Venom Blade: 12 * 10 = 120
    /// health. Blinding Dust holds a blindness and a stun together because they sit in separate
    /// fields; its amount of -1 marks the blindness as harmful. Mend's "with" clears the Bless
    /// animation that Prayer set. Archery is given level 1, where its id would yield 3.
    /// </summary>
    private static SkillLine[] Rogue() =>
        [
            Skill(108001, "Stab", Motif.Dagger, School.Blade, "A stab with a dagger for 150% damage.")
                .Blow(OnlyDagger, Thrust, 1.5f)
                .Costs(6, 3),
            Skill(108002, "Sprint", Motif.Sprint, School.Wind, "Run 40% faster for 12 seconds.")
                .OnSelf()
                .Leaving(Speed, 40, 12)
                .Costs(8, 20),
            // The client fires this one as the basic attack of a bow.
            Skill(108003, "Archery", Motif.Bow, School.Arrow, "Shoots one arrow.").Shot(1.1f).Costs(0, 0.3f) with
            {
                NeedLevel = 1,
            },
            Skill(108005, "Triple Shot", Motif.Volley, School.Arrow, "Three arrows for 70% damage each.")
                .Shot(0.7f, arrows: 3)
                .Costs(16, 5),
            Skill(108008, "Gash", Motif.Claw, School.Fury, "Deals 130% damage, and 6 more a second for 8 seconds.")
                .Blow(OnlyDagger, Chop, 1.3f)
                .Leaving(Wound, -6, 8)
                .Costs(16, 8),
            Skill(108501, "Aimed Shot", Motif.Aim, School.Arrow, "A careful shot for 220% damage.")
                .Shot(2.2f)
                .Costs(14, 4),
            Skill(
                    108505,
                    "Fire Arrow",
                    Motif.Shot,
                    School.Fire,
                    "Deals 180% damage, and burns for 10 a second for 6 seconds."
                )
                .Shot(1.8f)
                .Leaving(Wound, -10, 6)
                .Costs(24, 7),
            Skill(108510, "Arrow Shower", Motif.Quiver, School.Wind, "Five arrows for 70% damage each.")
                .Shot(0.7f, arrows: 5)
                .Costs(38, 8),
            Skill(108601, "Jab", Motif.Thrust, School.Blade, "A swift jab for 200% damage.")
                .Blow(OnlyDagger, Thrust, 2)
                .Costs(14, 4),
            Skill(
                    108605,
                    "Venom Blade",
                    Motif.Poison,
                    School.Venom,
                    "Deals 150% damage, and poisons for 12 a second for 10 seconds."
                )
                .Blow(OnlyDagger, Chop, 1.5f)
                .Leaving(Wound, -12, 10)
                .Costs(24, 10),
            Skill(
                    108610,
                    "Blinding Dust",
                    Motif.Stun,
                    School.Shadow,
                    "Blinds a player, or stuns a monster, for 4 seconds."
                )
                .Blow(NONE, Whirl, 0.5f)
                .Leaving(Blindness, -1, 4)
                .Stunning(4)
                .Costs(34, 25),
            Skill(108615, "Heart Strike", Motif.CrossSlash, School.Fury, "A deadly strike for 380% damage.")
                .Blow(OnlyDagger, Whirl, 3.8f)
                .Costs(48, 12),
            Skill(108701, "Stealth", Motif.Hood, School.Shadow, "Hides you for a minute, or until you deal damage.")
                .OnSelf()
                .Leaving(Stealth, 1, 60)
                .Costs(20, 20),
            Skill(108703, "Wolf's Eyes", Motif.Eye, School.Holy, "Reveals hidden enemies for a minute.")
                .OnSelf()
                .Leaving(Sight, 1, 60)
                .Costs(20, 20),
            Skill(108705, "Mend", Motif.Heal, School.Life, "While switched on, restores 25 HP a second.")
                .Prayer(0, heals: 25)
                .Costs(12, 1) with
            {
                Animation = "",
                IsToggle = true,
            },
            Skill(108710, "Light Feet", Motif.Boots, School.Wind, "Passive. Run 10% faster.").Passive(Speed, 10),
            Skill(108801, "Keen Edge", Motif.CrossedSwords, School.Holy, "Passive. Raises attack by 10%.")
                .Passive(Attack, 10),
            Skill(108802, "Wind Rend", Motif.Volley, School.Wind, "An arrow that tears the air, for 250% damage.")
                .Shot(2.5f)
                .Costs(40, 12),
            Skill(108805, "Death Mark", Motif.Skull, School.Shadow, "An arrow for 500% damage.")
                .Shot(5)
                .Costs(80, 25)
                .Sealed(),
        ];
}
