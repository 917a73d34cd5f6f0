/*
 * Builds the priest's starter skills, ids 112001 to 112805, for SkillTable.Lines. Prayer opens the
 * skills that help: it aims at oneself or a friend within range 20 and sets the healing, which is
 * 0 unless given. Spell opens the ones cast at foes. Whatever refines the aim, be it ForAll or a
 * trailing "with", has to come after Prayer, which would otherwise set the target and the range
 * back. Curses are spells of power 0 that leave a buff with a negative amount; that sign is what
 * makes SkillBuff.IsHarmful true.
 */
using static Sollum.ContentBuilder.BuffKind;
using static Sollum.ContentBuilder.PlayerAnimator;
using static Sollum.ContentBuilder.SkillWeapon;

namespace Sollum.ContentBuilder;

public static partial class SkillTable
{
    /// <summary>
    /// Healing comes at once through heals, or bit by bit through Regrowth: Heal gives 220, Renew
    /// 20 a second for 15 seconds, so 300 in all. Blight works the same way below 0 and takes 14 *
    /// 12 = 168. Mass Heal ends with area 20 and range 0, around the caster, while Healing Circle
    /// asks for FriendArea, which makes IsOnGround true, with radius 5 up to 14 away. Resurrection
    /// narrows the target to Friend, which leaves out the caster. Minor Heal needs level 1, where
    /// its id alone would give 2. Judgement's Unlock becomes (112 - 104) / 2 = 4.
    /// </summary>
    private static SkillLine[] Priest() =>
        [
            Skill(112001, "Smite", Motif.Holy, School.Holy, "A bolt of light for 170% damage.")
                .Spell(1, 1.7f, flies: true)
                .Costs(8, 1),
            Skill(112002, "Minor Heal", Motif.Heal, School.Life, "Restores 70 HP.")
                .Prayer(1.2f, heals: 70)
                .Costs(12, 1) with
            {
                NeedLevel = 1,
            },
            Skill(112003, "Blessing", Motif.Guard, School.Ward, "Raises defence by 20 for 3 minutes.")
                .Prayer(1)
                .Leaving(Defence, 20, 180)
                .Costs(14, 2),
            Skill(112005, "Holy Strike", Motif.Mace, School.Holy, "A blessed blow for 180% damage.")
                .Blow(OnlyWarriorItems, Chop, 1.8f)
                .Costs(12, 4),
            Skill(112008, "Cure", Motif.Drop, School.Wind, "Lifts every curse, poison and wound.")
                .Prayer(0)
                .Doing(SkillTrick.Cure)
                .Costs(18, 6),
            Skill(112501, "Heal", Motif.Heart, School.Life, "Restores 220 HP.").Prayer(1.5f, heals: 220).Costs(28, 2),
            Skill(112505, "Renew", Motif.Herb, School.Life, "Cast on the move. Restores 20 HP a second for 15 seconds.")
                .Prayer(1)
                .Leaving(Regrowth, 20, 15)
                .Costs(32, 6) with
            {
                InBackground = true,
                Animation = "",
            },
            Skill(112510, "Healing Circle", Motif.Nova, School.Life, "Restores 260 HP to all allies in an area.")
                .Prayer(1.8f, heals: 260)
                .Costs(60, 10) with
            {
                Target = SkillTarget.FriendArea,
                Area = 5,
                Range = 14,
            },
            Skill(112515, "Mass Heal", Motif.GroupHeal, School.Life, "Restores 400 HP to you and all allies nearby.")
                .Prayer(2, heals: 400)
                .ForAll()
                .Costs(90, 15),
            Skill(112601, "Vigour", Motif.Buff, School.Holy, "Raises health by 120 for 5 minutes.")
                .Prayer(1)
                .Leaving(Health, 120, 300)
                .Costs(24, 2),
            Skill(112605, "Strength", Motif.Might, School.Fury, "Raises attack by 15% for 5 minutes.")
                .Prayer(1)
                .Leaving(Attack, 15, 300)
                .Costs(30, 2),
            Skill(
                    112610,
                    "Aegis",
                    Motif.Barrier,
                    School.Holy,
                    "Raises the defence of all allies nearby by 60 for 5 minutes."
                )
                .Prayer(2)
                .ForAll()
                .Leaving(Defence, 60, 300)
                .Costs(70, 10),
            Skill(112701, "Malice", Motif.Skull, School.Shadow, "Lowers a foe's defence by 25 for 30 seconds.")
                .Spell(1, 0)
                .Leaving(Defence, -25, 30)
                .Costs(20, 4),
            Skill(112705, "Blight", Motif.Poison, School.Venom, "A foe loses 14 HP a second for 12 seconds.")
                .Spell(1, 0)
                .Leaving(Wound, -14, 12)
                .Costs(30, 6),
            Skill(112710, "Resurrection", Motif.Revive, School.Holy, "Raises a fallen ally.")
                .Prayer(3)
                .Doing(SkillTrick.Revive)
                .Costs(100, 20) with
            {
                Target = SkillTarget.Friend,
            },
            // The client shows this one's icon for whatever a monster casts.
            Skill(112715, "Enfeeble", Motif.Debuff, School.Shadow, "Lowers a foe's attack by 30% for 30 seconds.")
                .Spell(1.2f, 0)
                .Leaving(Attack, -30, 30)
                .Costs(44, 8),
            Skill(112801, "Devotion", Motif.Wings, School.Holy, "Passive. Raises defence by 25.").Passive(Defence, 25),
            Skill(112805, "Judgement", Motif.Holy, School.Might, "Light falls on an area for 400% damage.")
                .Spell(2, 4)
                .Over(5)
                .Costs(100, 25)
                .Sealed(),
        ];
}
