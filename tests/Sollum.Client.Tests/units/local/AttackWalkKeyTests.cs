using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class AttackWalkKeyTests
{
    /// <summary>
    /// A walk to a drake far to the north, begun by the attack button or by a skill out of range, runs against a
    /// wall. Before it gives up, a key held or tapped, or the stick dragged with the mouse, takes over at once: the
    /// attack ends, the player steps aside, and stands once the hand is lifted.
    /// </summary>
    [Scenarios(Window = true)]
    [InlineData(HeroClass.Rogue, WeaponKind.Dagger, "button", "A held")]
    [InlineData(HeroClass.Warrior, WeaponKind.GreatSword, "button", "Left tapped")]
    [InlineData(HeroClass.Rogue, WeaponKind.Bow, "button", "Right tapped")]
    [InlineData(HeroClass.Warrior, WeaponKind.Sword, "skill", "D tapped")]
    [InlineData(HeroClass.Mage, WeaponKind.Staff, "skill", "A held")]
    [InlineData(HeroClass.Warrior, WeaponKind.Sword, "skill", "stick")]
    public void A_key_or_the_stick_ends_a_walk_against_a_wall_whatever_the_weapon_and_however_it_began(
        HeroClass heroClass,
        WeaponKind weapon,
        string begun,
        string hand
    )
    {
        using var game = new Game().ToWorldAsMaster(heroClass);
        game.Wield(weapon);
        var drake = game.Summon(NpcModel.Drake, east: 0, north: 40);
        Game.WallAhead(5);
        var hero = Game.Hero;
        var start = hero.Transform.Position;
        hero.SetSelectedTarget(Game.Shown(drake));
        if (begun == "button")
            game.Click("btnBasicAttack/btnBasicAttack/btnBasicAttack");
        else
        {
            var skill = Game.Skill(heroClass == HeroClass.Mage ? 110001 : 106001);
            game.Shortcut(3).SetSkillData(skill);
            game.Click(game.Shortcut(3));
        }
        game.Until(() => hero.IsMoving && hero.BasicAttacStarted, seconds: 2);
        // Against the wall, before the walk's check of its way has found that it is stuck.
        game.Until(() => hero.Transform.Position.Z - start.Z > 3.5, seconds: 2);
        var atWall = hero.Transform.Position;

        switch (hand)
        {
            case "stick":
                var stick = game.PointOn("MovementJoystick");
                game.Drag(stick, stick + new Vector2(100, 0));
                break;
            default:
                var key = Enum.Parse<Key>(hand.Split(' ')[0]);
                game.KeyDown(key);
                game.Until(() => !hero.BasicAttacStarted && hero.IsMovingByJoystick, seconds: 1);
                if (hand.EndsWith("held"))
                    game.Run(0.5);
                game.KeyUp(key);
                break;
        }
        game.Until(() => !hero.IsMoving, seconds: 1);
        Assert.True(hero.Transform.Position.DistanceXZ(atWall) > 0.05f, "The player did not step aside.");
        Assert.False(hero.BasicAttacStarted);

        var stood = hero.Transform.Position;
        game.Run(2.5);
        Assert.False(hero.BasicAttacStarted);
        Assert.Equal(0, hero.Transform.Position.DistanceXZ(stood), 0.01f);
        Assert.Equal(Game.Shown(drake), hero.SelectedTarget);
    }

    /// <summary>
    /// Auto-play walks at the one enemy in its range, behind a wall, and gives it up. It does not run at the wall
    /// again, so a tap of a key leaves the player standing where it led; once the keys have taken the player
    /// elsewhere, auto-play may try the enemy again.
    /// </summary>
    [Scenario(Window = true)]
    public void Auto_play_gives_up_an_enemy_behind_a_wall_for_good_and_leaves_the_keys_to_the_player()
    {
        using var game = new Game().ToWorldAsMaster(HeroClass.Warrior);
        game.Wield(WeaponKind.Sword);
        game.Click("btn_detail");
        game.Pick("attack1", "Slash");
        game.Click("BasicAttack");
        game.Click("ui_genie_detail/btn_close");
        var drake = game.Summon(NpcModel.Drake, east: 0, north: 15);
        Game.WallAhead(5);
        var hero = Game.Hero;
        game.Click("ui_genie_rightbar/btn_start");
        game.Until(() => hero.IsMoving && hero.BasicAttacStarted, seconds: 3);
        game.Until(() => Game.InfoLines.Contains(MainPlayer.OutOfReach), seconds: 3);
        game.Until(() => !hero.IsMoving);

        var gaveUp = hero.Transform.Position;
        StaysStill(2.5);
        game.KeyDown(Key.A);
        game.Until(() => hero.IsMovingByJoystick, seconds: 1);
        game.KeyUp(Key.A);
        game.Until(() => !hero.IsMoving, seconds: 1);
        Assert.True(gaveUp.X - hero.Transform.Position.X > 0.05f, "The tap did not move the player.");
        StaysStill(2.5);

        game.HoldKey(Key.D, 1);
        game.Until(() => hero.BasicAttacStarted && hero.SelectedTarget == Game.Shown(drake), seconds: 3);
        Assert.True(GenieController.instance!.GenieStarted);

        void StaysStill(double seconds)
        {
            var (stood, until) = (hero.Transform.Position, Time.Scaled + seconds);
            while (Time.Scaled < until)
            {
                game.Run(0.1);
                Assert.False(hero.BasicAttacStarted, "Auto-play ran at the wall again.");
                Assert.Equal(0, hero.Transform.Position.DistanceXZ(stood), 0.01f);
            }
        }
    }
}
