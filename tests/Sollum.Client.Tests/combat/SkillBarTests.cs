/*
 * Tests the skill bar from input to effect: learning and placing a skill, using it by digit or
 * click, toggles, saving, and where the bar stands on the screen. Most tests put a skill on a
 * button, press or click it, let the game run past the cast, and then look at the magic packets
 * through SkillOf and Uses or at the state of the server. Waits are taken from the skill's own
 * CastTime and ReCastTime, so they follow the skill data.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class SkillBarTests
{
    [Scenarios]
    [InlineData(HeroClass.Warrior)]
    [InlineData(HeroClass.Rogue)]
    [InlineData(HeroClass.Mage)]
    [InlineData(HeroClass.Priest)]
    public void Each_class_learns_a_skill_in_the_tree_and_uses_it_from_the_bar_by_digit_and_by_click(
        HeroClass heroClass
    )
    {
        using var game = new Game().Still().ToWorld(heroClass, arrange: hero => hero.Level = 10);
        game.Bar.ShowExtraSkillCounts(1);
        // The rogue's skill here is used with a bow in hand.
        if (heroClass == HeroClass.Rogue)
            game.Wield(WeaponKind.Bow);
        game.Summon(NpcModel.Drake, east: 1.5f);
        // The class decides the thousands of the id: for the mage, as class 3, (104 + 2 * 3) *
        // 1000 + 501 = 110501.
        var skill = Game.Skill((104 + 2 * (int)heroClass) * 1000 + 501);

        game.Click("ui_taskbar/btn_skills");
        game.Run(0.5);
        game.Click("btn_category1");
        Assert.True(UISkillInfo.SkillLocked(skill));
        game.Click("btn_upgrade1");
        // The point is spent on the server, so its answer must arrive before the skill is unlocked
        // on the client.
        game.Step(3);
        Assert.Equal(1, game.Server.Locked(() => game.Me.Character.State<Training>().Points[0]));
        Assert.False(UISkillInfo.SkillLocked(skill));
        game.Drag(Game.Tile(skill.SkillID), game.Shortcut(1));
        game.ToggleSkillWindow();

        game.Pick(game.Shortcut(9), skill.Name, tab: UISkillTreeController.CategoryName(1));
        // Button 1 was filled by dragging the tile and button 9 through the picker; both must hold
        // the same skill.
        Assert.Equal((skill.SkillID, skill.SkillID), (game.Bar.SkillIDArray[0], game.Bar.SkillIDArray[8]));

        game.Press(Key.Digit9);
        game.Run(skill.CastTime + 0.3);
        Assert.Equal(1, Uses(game, skill));
        Assert.True(SkillCooldownController.instance!.IsInCooldown(skill));

        // Waits out the cooldown, or the click would be refused and the count stay at 1.
        game.Run(skill.ReCastTime + 0.1);
        game.Click(game.Shortcut(1));
        game.Run(skill.CastTime + 0.3);
        Assert.Equal(2, Uses(game, skill));
    }

    [Scenarios]
    [InlineData("instant", HeroClass.Warrior, 106001)]
    [InlineData("timed", HeroClass.Mage, 110501)]
    [InlineData("background", HeroClass.Priest, 112505)]
    [InlineData("flying", HeroClass.Mage, 110001)]
    [InlineData("volley", HeroClass.Rogue, 108005)]
    [InlineData("area", HeroClass.Mage, 110005)]
    public void A_skill_of_each_kind_is_used_by_its_digit_and_by_a_click(string kind, HeroClass heroClass, int skillId)
    {
        using var game = new Game().ToWorldAsMaster(heroClass);
        if (heroClass == HeroClass.Rogue)
            game.Wield(WeaponKind.Bow);
        var (me, skill, button) = (game.Me.Avatar, Game.Skill(skillId), game.Shortcut(3));
        // Puts the skill straight on the button, without going through the skill window or the
        // picker.
        button.SetSkillData(skill);
        var drake = game.Summon(NpcModel.Drake, east: 0, north: kind == "area" ? 8 : 3);
        game.With<Fights>(fights =>
        {
            // Keeps the drake from acting, so that its blows do not lower the health that the
            // background skill is to raise.
            drake.BusyUntil = TimeSpan.MaxValue;
            // Half the health is taken so that a healing skill has something to restore.
            fights.Damage(me, me.Health / 2);
        });
        game.Step(2);
        // Either way a number that grows when the skill works: the player's health for the
        // background skill, and the health that the drake has lost for the others.
        var effect = () => kind == "background" ? game.Me.Avatar.Health : drake.Sheet.MaxHealth - drake.Health;
        var sent = () => game.Sent(GameOp.Magic).Count(sent => SkillOf(sent) == skillId);

        var before = effect();
        game.KeyDown(Key.Digit3);
        game.Step(2);
        game.KeyUp(Key.Digit3);
        game.Run(skill.CastTime + 2.5);
        Assert.True(effect() > before, $"The {kind} skill did nothing by its digit.");

        game.Run(skill.ReCastTime);
        (before, var packets) = (effect(), sent());
        game.Click(button);
        game.Run(skill.CastTime + 2.5);
        // The packets must grow too, because a lasting effect of the first use could still raise
        // the health by itself.
        Assert.True(effect() > before && sent() > packets, $"The {kind} skill did nothing by a click.");
    }

    [Scenario]
    public void A_toggle_skill_is_used_again_after_each_cooldown_until_it_is_switched_off()
    {
        using var game = new Game().ToWorldAsMaster(HeroClass.Rogue);
        var (mend, toggle) = (Game.Skill(108705), game.Shortcut(2));
        toggle.SetSkillData(mend);
        game.Step();

        game.Click(toggle);
        game.Run(3 * mend.ReCastTime + 0.2);
        var uses = Uses(game, mend);
        // Uses fall at 0, 1, 2 and 3 cooldowns. The last is due just before the end of the wait,
        // and small delays may push it out, so 3 will do as well.
        Assert.InRange(uses, 3, 4);

        // The same button that switched the toggle on switches it off.
        game.Press(Key.Digit2);
        game.Run(3 * mend.ReCastTime);
        Assert.Equal(uses, Uses(game, mend));
        Assert.False(SkillCooldownController.instance!.GetUserSkillCooldownData(mend).ToggleOn);

        game.Press(Key.Digit2);
        game.Step(3);
        // Switched on again, it is used at once and not only after a further cooldown.
        Assert.Equal(uses + 1, Uses(game, mend));
    }

    [Scenario]
    public void A_skill_that_is_locked_keeps_its_place_on_the_bar_through_pages_and_saves()
    {
        const int Ignite = 110501;
        // Index 2 is button 3. The skill is put on the saved bar without the training that would
        // unlock it.
        using var game = new Game()
            .Still()
            .ToWorld(HeroClass.Mage, arrange: hero => hero.State<Shortcuts>().Ids[2] = Ignite);
        Assert.True(UISkillInfo.SkillLocked(Game.Skill(Ignite)));
        Assert.Null(game.Shortcut(3).UserSkillCooldownData);

        game.Click("btnUp");
        game.Click("btnDown");
        game.ToggleSkillWindow();
        // Leaves button 1 empty, a change to the bar that gives the client something to save.
        game.Drag(game.Shortcut(1), game.Shortcut(5));
        game.ToggleSkillWindow();
        game.Run(31);

        // Single also demands that the bar is sent once and not for every change.
        var saved = game.Sent(GameOp.SkillShortcuts).Single().Read();
        var ids = Enumerable.Range(0, 5).Select(_ => saved.I32()).ToArray();
        // The locked skill must go out with its id; a 0 in its place would wipe it from the
        // server's bar.
        Assert.Equal((0, Ignite), (ids[0], ids[2]));
        Assert.Equal(Ignite, game.Server.Locked(() => game.Me.Character.State<Shortcuts>().Ids[2]));
    }

    [Scenario(Window = true)]
    public void Beside_the_menu_and_the_friends_the_bar_stands_clear_of_the_player_and_of_the_windows()
    {
        using var game = new Game().Still().ToWorld();
        game.Run(15); // the notices across the top pass
        foreach (var (width, height) in new[] { (1920, 1080), (1024, 768) })
        {
            game.Resize(width, height);
            game.Step(2);
            game.Picture($"skillbar-home-{width}");
            game.Click("ui_taskbar/btn_command");
            game.Run(1);
            AssertBetweenThePlayerAndTheWindow(game);
            game.Picture($"skillbar-menu-{width}");
            game.Click("Friends");
            game.Run(1);
            AssertBetweenThePlayerAndTheWindow(game);
            game.Picture($"skillbar-friends-{width}");
            // Closes the friends window, so that the next size starts with the bar at home again.
            game.Press(Key.Escape);
            game.Run(1);
        }
    }

    /// <summary>
    /// Checks that each shown button starts no further left than the player and ends before the
    /// window. Taking the button's width from the window's edge tests its right side: with a window
    /// at 1400 and a button 80 wide, X may be 1320 at most.
    /// </summary>
    private static void AssertBetweenThePlayerAndTheWindow(Game game)
    {
        var window = Scenes.Find<UIWindowsBehaviour>()!.ActiveWindow!;
        var player = Camera.Main!.WorldToScreen(Game.Hero.Transform.Position).XY;
        Assert.All(
            game.Bar.Object.GetAllInSubtree<UISkillButton>(activeOnly: true),
            button =>
                Assert.InRange(
                    button.Object.Rect.WorldRect.X,
                    player.X,
                    window.Object.Rect.WorldRect.X - button.Object.Rect.WorldRect.Width
                )
        );
    }

    [Scenario]
    public void The_bar_comes_back_when_the_window_that_it_stood_aside_for_is_hidden_without_closing()
    {
        using var game = new Game().Still().ToWorld();
        var home = game.Bar.Object.Rect.Offset;
        game.ToggleSkillWindow();
        // Makes sure that the bar has really moved, or its return would prove nothing.
        Assert.NotEqual(home, game.Bar.Object.Rect.Offset);

        // As the reset after a lost link hides its windows.
        UISkillTreeController.instance!.Object.SetActive(false);
        game.Step();
        Assert.Equal((home, Vector3.One), (game.Bar.Object.Rect.Offset, game.Bar.Object.Rect.LocalScale));
    }

    [Scenario]
    public void A_digit_typed_into_a_field_uses_no_skill()
    {
        using var game = new Game().ToWorldAsMaster(HeroClass.Mage);
        var fireball = Game.Skill(110001);
        game.Shortcut(9).SetSkillData(fireball);
        game.Summon(NpcModel.Drake, east: 6);
        UIDropSearchController.instance!.ShowDropByNpcID((int)NpcModel.Drake);
        game.Step(2);
        var search = UIDropSearchController.instance.Object.GetInSubtree<InputField>()!;

        game.Click(search);
        // The key press and the typed character are given separately, since the bar listens to the
        // one and the field to the other.
        game.Press(Key.Digit9);
        game.Type("9");
        game.Step(3);
        Assert.True(KeyboardFocus.IsTaken);
        Assert.Empty(game.Sent(GameOp.Magic));

        game.Click("ui_drop_search/btn_close");
        // The same digit casts once the field is gone, which proves that the focus held it back
        // and not an unusable button.
        game.Press(Key.Digit9);
        game.Step(3);
        Assert.Contains(game.Sent(GameOp.Magic), sent => SkillOf(sent) == fireball.SkillID);
    }

    /// <summary>How many times the client has told the server that a skill takes effect, or has let it fly.</summary>
    private static int Uses(Game game, SkillData skill) =>
        game.Sent(GameOp.Magic).Count(sent => SkillOf(sent) == skill.SkillID && sent.Sub == (skill.IsFlying ? 2 : 1));

    /// <summary>
    /// The step comes first in a magic packet and the skill second, so the first number is read and
    /// dropped.
    /// </summary>
    private static int SkillOf(Request sent)
    {
        var fields = sent.Read();
        fields.I32();
        return fields.I32();
    }

    [Scenario]
    public void The_clear_corners_of_the_round_buttons_leave_a_tap_to_the_world()
    {
        using var game = new Game().Still().ToWorld();
        game.Resize(1280, 720);
        game.Step(2);
        foreach (
            var button in new Component[]
            {
                game.Shortcut(1),
                game.Find<Button>("UISkillBar/btnBasicAttack/btnBasicAttack"),
            }
        )
        {
            // The image named Mask is the round face where there is one; otherwise the first image
            // under the button serves.
            var face = (button.Object.Find<Image>("Mask") ?? button.Object.GetInSubtree<Image>())!.Rect.WorldRect;
            Assert.True(HitTest.Top(face.Center)?.Object.IsWithin(button.Object));
            // Well outside the disc, though inside the square that holds it.
            var corner = face.Min + face.Size * 0.08f;
            // At 0.08 of the side the point is 0.42 * 1.41 = 0.59 sides from the centre, outside a
            // radius of 0.5. Hitting nothing at all counts as clear too.
            Assert.False(HitTest.Top(corner)?.Object.IsWithin(button.Object) ?? false, button.Object.Name);
        }
    }
}
