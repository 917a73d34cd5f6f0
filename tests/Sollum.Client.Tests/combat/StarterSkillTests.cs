/*
 * Checks that class skills have icons and that their effects match their table lines, for heroes
 * of four classes. The per-class scenario filters the skill table and hands each active skill
 * without a trick to Try, which casts it at a fresh drake and compares damage, healing and buffs
 * with the line. All skills of a class share one game, so Try has to clear up after itself.
 * Separate tests cover curing and raising an ally, and the order of icon names.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class StarterSkillTests
{
    [Scenarios]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_skill_of_a_class_has_an_icon_and_does_what_it_says(int classId)
    {
        using var game = new Game().ToWorldAsMaster((HeroClass)classId);
        game.FrameLength = TimeSpan.FromMilliseconds(40);
        var skills = SkillTable.Lines.Where(skill => skill.Class == classId).ToList();
        Assert.All(skills, skill => Assert.NotNull(Game.Skill(skill.Id).Icon));

        foreach (var skill in skills.Where(skill => !skill.IsPassive && skill.Trick == SkillTrick.None))
            Try(game, skill);
    }

    [Scenario]
    public void A_priest_cures_and_raises_an_ally()
    {
        using var game = new Game().ToWorldAsMaster(HeroClass.Priest);
        var ally = game.Join(arrange: other =>
            other.Position = Game.Hero.Transform.Position.WithAddX(3)
        ).Session.Avatar;
        game.Run(0.5);

        // Two buffs are put on so that the cure has to choose: 112705 must go and 112003 must
        // stay.
        game.With<Buffs>(buffs => Array.ForEach([112705, 112003], id => buffs.Add(ally, SkillTable.Find(id)!)));
        Game.Hero.SetSelectedTarget(Game.Shown(ally));
        game.Use(112008);
        game.With<Buffs>(buffs => Assert.Equal(112003, Assert.Single(buffs.On(ally)).Id));

        game.With<Fights>(fights => fights.Kill(ally));
        game.Run(2);
        // The ally is selected again after its death, so the raising skill is aimed at what the
        // client shows now.
        Game.Hero.SetSelectedTarget(Game.Shown(ally));
        game.Use(112710);
        game.Run(3.2);
        Assert.True(Game.Shown(ally)!.IsAlive);
    }

    /// <summary>
    /// The common prefix is stripped from the joined names, leaving the order in which they are
    /// tried. An id of 99999 gives no names at all, not an error.
    /// </summary>
    [Theory]
    [InlineData(99999, "")]
    [InlineData(208003, "03_2080 03_1080 03_1070")]
    [InlineData(104005, "05_1040 05_1030")]
    [InlineData(190120, "20_1901 20_1091")]
    public void An_icon_is_looked_for_under_the_names_of_related_skills(int skillId, string names) =>
        Assert.Equal(names, string.Join(' ', SkillController.IconNames(skillId)).Replace("skillicon_", ""));

    /// <summary>
    /// Casts one skill and holds it to its table line. A zero Power or Heals skips that check, but
    /// the buff check works both ways: a skill without a buff must leave none.
    /// </summary>
    private static void Try(Game game, SkillLine skill)
    {
        if (skill.Weapon is SkillWeapon.OnlyBow or SkillWeapon.OnlyDagger)
            game.Wield(skill.Weapon == SkillWeapon.OnlyBow ? WeaponKind.Bow : WeaponKind.Dagger);
        var (me, drake) = (game.Me.Avatar, game.Summon(NpcModel.Drake, east: 3.5f));
        game.With<Fights>(fights =>
        {
            // The drake is kept busy with no attack so that it does not disturb the hero's health.
            // Mana is filled to cover any cost, and the damage is sized to leave the hero 700
            // health, giving a heal room to show.
            drake.BusyUntil = TimeSpan.MaxValue;
            drake.Sheet.Attack = 0;
            Fights.SetMana(me, int.MaxValue);
            fights.Damage(me, me.Health - 700);
        });
        game.Step(2);
        // Read after the two steps, so that the damage above is not mistaken for an effect of the
        // skill.
        var health = me.Health;

        game.Use(skill.Id, skill.IsOnGround ? Game.Hero.Transform.Position.WithAddX(1) : default);
        game.Run(skill.CastTime + 0.3);

        Assert.True(skill.Power == 0 || drake.Health < drake.Sheet.MaxHealth, $"{skill.Name} dealt no damage.");
        Assert.True(skill.Heals == 0 || me.Health > health, $"{skill.Name} healed nothing.");
        game.With<Buffs>(buffs =>
            Assert.Equal(skill.Buff is not null, buffs.On(skill.IsHostile ? drake : me).Contains(skill))
        );
        // Without this the drakes of earlier skills would pile up in the shared game and could be
        // hit or targeted by later ones.
        game.With<World>(world => world.Withdraw(drake));
        game.Run(1.3);
    }
}
