/*
 * Drives a mage through uses of skills and checks what the client sends, shows, cools down and
 * damages. A use mostly goes through Game.Use, which calls SkillController and steps the game
 * twice so that the server can answer; Steps and the raw packets then tell how far the cast has
 * come. In what the client sends, step 0 begins a cast, 2 lets a projectile fly, 1 makes the skill
 * take effect, and 3 or 6 end it early. Several tests alter the SkillData or the world between
 * uses, so the order of their lines matters.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class CastingTests : IDisposable
{
    private const int Fireball = 110001;
    private const int FrostTouch = 110002;
    private const int MageArmour = 110003;
    private const int FlameBurst = 110005;
    private const int Blink = 110008;
    private const int Ignite = 110501;
    /// <summary>
    /// Never looked up: the test that needs this id writes it over that of Frost Touch.
    /// </summary>
    private const int FriendSkill = 500038;

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each case starts in its own world,
    /// which Dispose ends.
    /// </summary>
    private readonly Game _game = new Game().ToWorldAsMaster(HeroClass.Mage);

    private static MainPlayer Hero => Game.Hero;

    private static SkillController Skills => SkillController.instance!;

    /// <summary>The step of each magic packet that the client has sent.</summary>
    private IEnumerable<int> Steps => _game.Sent(GameOp.Magic).Select(sent => sent.Sub!.Value);

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void A_blocking_cast_shows_its_bar_refuses_other_skills_and_is_broken_off_by_the_joystick()
    {
        // The drake gives Ignite a target, and its id is the third field of each expected packet.
        var drake = _game.Summon(NpcModel.Drake, east: 8);
        // The packets are compared as hex, so the id is written out in the same byte order: 110501
        // is 0x0001AFA5 and appears as A5AF0100.
        var target = Convert.ToHexString(BitConverter.GetBytes(drake.Id));

        _game.Use(Ignite);
        Assert.True(_game.Shows("Ignite") && _game.Shows("0.8 sec"));
        // Refused while Ignite runs, which shows below in that no packet bears its id.
        _game.Use(FrostTouch);
        _game.HoldKey(Key.S, 1);

        // Steps 0 and 3 of the one cast and nothing between them. The 14 zero bytes after the
        // target are the aim, three floats of 4 bytes, and 2 bytes for an empty key.
        Assert.Equal(
            [
                $"00000000A5AF0100{target}0000000000000000000000000000",
                $"03000000A5AF0100{target}0000000000000000000000000000",
            ],
            _game.Sent(GameOp.Magic).Select(sent => sent.Hex.Replace(" ", ""))
        );
        Assert.False(_game.Shows(" sec") || IsCoolingDown(Ignite));
        Assert.Equal(drake.Sheet.MaxHealth, drake.Health);

        _game.Use(Ignite);
        // Just past the cast time of 0.8 seconds, so this second cast completes.
        _game.Run(0.9);
        Assert.True(IsCoolingDown(Ignite));
        // Only 18 mana is missing after two casts, so the one that was broken off has cost
        // nothing.
        Assert.Equal(Hero.iMaxMana.Value - 18, Hero.iCurrentMana.Value);
    }

    [Scenario]
    public void Each_refusal_comes_in_its_order_and_sends_nothing()
    {
        // Three reasons to refuse are set at once and then taken away one by one, so each answer
        // shows which check comes first. Game.Use looks the skill up again and meets these same
        // changes.
        var skill = Game.Skill(FrostTouch);
        (skill.ItemGroupType, skill.NeedItemID, skill.NeedMana) = (
            ItemGroupTypes.OnlyBow,
            ItemIds.GreatManaPotion,
            9999
        );
        // The mage holds no bow, and this refusal puts nothing on the info bar.
        Assert.Equal("", Told());

        skill.ItemGroupType = ItemGroupTypes.OnlyStaff;
        Assert.DoesNotContain("SP", Told());
        Assert.True(_game.Shows("You do not have the required item"));

        _game.Give(ItemIds.GreatManaPotion);
        Assert.Equal("Skill Failed - Not enough SP", Told());
        // With weapon, item and mana in order, what is left is that nobody is there to aim at,
        // which is refused without an info line.
        skill.NeedMana = 0;
        Assert.Equal("", Told());
        _game.Summon(NpcModel.Drake, east: 0, north: 20.5f);
        Assert.Equal("Skill Failed - Too far", Told());
        // The use that was too far off has started the basic attack, and 0.3 seconds later the
        // same use is within reach.
        Assert.True(Hero.BasicAttacStarted);
        Assert.Empty(Steps);

        _game.Run(0.3);
        Assert.StartsWith("Using - Frost Touch", Told());
        Assert.Equal([1], Steps);

        string Told()
        {
            UIInfoBarController.instance!.ClearAllText();
            _game.Use(FrostTouch);
            return string.Join('|', Game.InfoLines);
        }
    }

    /// <summary>
    /// Each row gives the skill already running (0 for none), the skill to be refused and the
    /// expected info line. An empty line means that the refusal must not leave "Using - ..."
    /// behind.
    /// </summary>
    [Scenarios]
    [InlineData(Ignite, FrostTouch, "")]
    [InlineData(Ignite, Fireball, "")]
    [InlineData(MageArmour, MageArmour, "")]
    [InlineData(0, FriendSkill, "Select a friend first")]
    public void A_use_refused_past_its_checks_never_says_it_is_used(int running, int refused, string told)
    {
        _game.Summon(NpcModel.Drake, east: 4);
        if (running != 0)
            _game.Use(running);
        var skill = Game.Skill(refused == FriendSkill ? FrostTouch : refused);
        if (refused == FriendSkill)
            skill.SkillID = FriendSkill;
        // Not held back by the running cast's animation, so that the use meets the busy slot itself.
        skill.AnimationName = "";
        // Counted after the running cast has sent its own packets, so that only those of the
        // refused use would make a difference.
        var sent = Steps.Count();

        UIInfoBarController.instance!.ClearAllText();
        // The altered object is passed on directly, because Game.Use would look the skill up by
        // its id.
        Skills.UseSkill(skill);
        _game.Step(2);

        Assert.Equal(told, string.Join('|', Game.InfoLines));
        Assert.Equal(sent, Steps.Count());
    }

    [Scenario]
    public void An_items_level_is_told_once_a_second_and_the_lonely_the_dead_and_the_far_aim_send_nothing()
    {
        // The mage is level 50, so a required level of 99 is refused although the potion is in the
        // bag.
        var (frostTouch, potion) = (Game.Skill(FrostTouch), ItemsController.Find(ItemIds.GreatManaPotion)!);
        (frostTouch.NeedItemID, potion.ItemBase.ReqMinLevel) = (potion.ID, 99);
        _game.Give(potion.ID);
        // No drake is there yet, so the item is checked before the target.
        Assert.True(Bannered(FrostTouch, "This item requires level 99"));
        Assert.False(Bannered(FrostTouch, "This item requires level 99"));
        _game.Run(1);
        Assert.True(Bannered(FrostTouch, "This item requires level 99"));

        frostTouch.NeedItemID = 0;
        Assert.Equal("", Told(FrostTouch));
        Assert.Equal("Skill Failed - Too far", Told(FlameBurst, Hero.Transform.Position.WithAddX(30)));
        // The drake is summoned only after the death, so that the next use has a target and the
        // death alone is left to refuse it.
        _game.With<Fights>(fights => fights.Kill(_game.Me.Avatar));
        _game.Summon(NpcModel.Drake, east: 4);
        Assert.Equal("", Told(FrostTouch));
        Assert.Empty(Steps);
    }

    [Scenario]
    public void A_background_cast_cools_down_at_once_and_outlives_running_and_the_failure_of_another_skill()
    {
        var defence = Hero.Defence.Value;
        _game.Use(MageArmour);
        Assert.True(IsCoolingDown(MageArmour));

        // The failure names a skill that is not being cast and must leave Mage Armour running.
        _game.Receive(Report(4, 112505));
        // Running breaks off a blocking cast such as Ignite; here the cast must still reach step
        // 1.
        _game.HoldKey(Key.W, 1.6);

        Assert.Equal([0, 1], Steps);
        Assert.Equal(defence + 20, Hero.Defence.Value);
    }

    [Scenario]
    public void The_servers_refusal_ends_the_cast_without_a_word_and_gives_the_cooldown_back()
    {
        _game.Summon(NpcModel.Drake, east: 8);
        _game.Use(FrostTouch);
        // Frost Touch has no step 0 and has sent its step 1 by now, so its cooldown is already
        // running when the refusal arrives.
        _game.Receive(Report(5, FrostTouch));
        Assert.False(IsCoolingDown(FrostTouch));

        _game.Run(1.5);
        _game.Use(Ignite);
        _game.Receive(Report(4, Ignite));
        // Longer than the cast time of Ignite: had the refusal not ended the cast, a step 1 would
        // follow its 0.
        _game.Run(1);

        Assert.Equal([1, 0], Steps);
        Assert.False(Skills.IsInCasting);
    }

    /// <summary>
    /// The digits are the steps in the order sent: "021" is cast, launch and hit, "02" a launch
    /// without a hit, and "06" a cast that ends before any launch.
    /// </summary>
    [Scenarios]
    [InlineData("reaches its target", "021")]
    [InlineData("is at point-blank range", "021")]
    [InlineData("meets a wall", "02")]
    [InlineData("has lost its target", "06")]
    public void A_projectile_reports_its_hit_only_when_it_lands(string that, string steps)
    {
        var drake = _game.Summon(NpcModel.Drake, east: 0, north: that.Contains("point-blank") ? 2.5f : 12);
        _game.Use(Fireball);
        if (that.Contains("wall"))
            Game.WallAhead(5);
        // Withdrawn while the cast still runs, so no projectile is let fly.
        if (that.Contains("lost"))
            _game.With<World>(world => world.Withdraw(drake));

        _game.Run(2);

        Assert.Equal(steps, string.Concat(Steps));
        Assert.Equal(steps[^1] == '1', drake.Health < drake.Sheet.MaxHealth);
        // All packets of one cast carry the same key of 32 characters.
        Assert.Equal(32, Assert.Single(_game.Sent(GameOp.Magic).Select(KeyOf).Distinct()).Length);
        Assert.Empty(Scenes.FindAll<TargetFollowerBehaviour>());
    }

    [Scenario]
    public void An_area_skill_reaches_a_tenth_past_its_radius_and_strikes_all_within_its_area()
    {
        // From an aim at 17.5 the first drake is 1.5 away and the second 5.5, so the one nearer to
        // the hero is the one that is spared.
        var (inside, outside) = (_game.Summon(NpcModel.Drake, east: 19), _game.Summon(NpcModel.Drake, east: 12));

        // The limit lies between 17.5 and 17.7, as a tenth over 16 does: 16 * 1.1 = 17.6.
        _game.Use(FlameBurst, Hero.Transform.Position.WithAddX(17.7f));
        Assert.Empty(Steps);
        _game.Use(FlameBurst, Hero.Transform.Position.WithAddX(17.5f));
        _game.Run(1.6);

        Assert.Equal((true, false), (inside.Health < inside.Sheet.MaxHealth, outside.Health < outside.Sheet.MaxHealth));
    }

    /// <summary>
    /// Each row gives the distance of the wall and that covered. A free blink covers 15, a wall at
    /// 12 leaves 10, and one at 5 leaves nothing, in which case no cooldown starts either.
    /// </summary>
    [Scenarios]
    [InlineData(5, 0)]
    [InlineData(12, 10)]
    [InlineData(30, 15)]
    public void A_blink_stops_short_of_a_wall(float wall, float covered)
    {
        var start = Hero.Transform.Position;
        Game.WallAhead(wall);

        _game.Use(Blink);
        _game.Run(0.5);

        // The server places a player on whole metres.
        Assert.Equal(covered, Hero.Transform.Position.Z - start.Z, 1f);
        Assert.Equal(covered > 0, IsCoolingDown(Blink));
    }

    [Scenario]
    public void Potions_of_one_kind_cool_down_together_and_a_reset_frees_only_the_skill_itself()
    {
        var (cooldowns, small, great) = (SkillCooldownController.instance!, Game.Skill(490010), Game.Skill(490012));
        // A potion is refused at full health, so some is taken away first.
        _game.With<Fights>(fights => fights.Damage(_game.Me.Avatar, 50));

        _game.Use(small.SkillID);
        _game.Run(0.76);
        // After nearly 0.8 seconds 0.4 of the cooldown is over, which makes it about two seconds
        // long.
        Assert.Equal(0.6f, cooldowns.GetUserSkillCooldownData(small).FillAmount, 0.01f);
        Assert.True(cooldowns.IsInCooldown(great) && !IsCoolingDown(490016));
        Assert.Equal(29, _game.Me.Character.Bag.CountOf(ItemIds.SmallHealthPotion));

        // Step 9 clears the cooldown of the skill itself, while the one shared by its kind runs on
        // and still holds it back.
        _game.Receive(new Outgoing(GameOp.Magic).I32(9).I32(small.SkillID));
        Assert.Equal(0, cooldowns.GetUserSkillCooldownData(small).Remaining);
        Assert.True(cooldowns.IsInCooldown(small));
        _game.Run(1.2);
        Assert.False(cooldowns.IsInCooldown(great));
    }

    /// <summary>Pressed ten times a second, a potion is drunk once a cooldown, and not at all while health is full.</summary>
    [Scenario]
    public void Mashed_potions_are_drunk_once_a_cooldown_and_never_at_full_health()
    {
        const int healthPotionButton = 6;
        int Carried() => _game.Server.Locked(() => _game.Me.Character.Bag.CountOf(ItemIds.SmallHealthPotion));
        var before = Carried();
        _game.Bar.UseSkillBySkillIndex(healthPotionButton);
        _game.Run(0.3);
        Assert.True(_game.Shows("Your health is full."));
        Mash(3);
        Assert.Equal(before, Carried());

        // Leaves 1 health, so that the potions drunk below do not fill it up and stop the
        // drinking.
        _game.With<Fights>(fights => fights.Damage(_game.Me.Avatar, _game.Me.Avatar.Health - 1));
        Mash(3.5);
        // With a cooldown of about two seconds, potions go at 0 and 2 seconds; a third would need
        // 4, beyond the 3.5 of mashing.
        Assert.Equal(before - 2, Carried());

        void Mash(double seconds)
        {
            for (var pressed = 0.0; pressed < seconds; pressed += 0.1)
            {
                _game.Bar.UseSkillBySkillIndex(healthPotionButton);
                _game.Run(0.1);
            }
        }
    }

    [Scenario]
    public void Another_players_cast_is_seen_from_its_circle_to_its_projectile()
    {
        var drake = _game.Summon(NpcModel.Drake, east: 12);
        var other = _game.Join(
            "Morwen",
            HeroClass.Mage,
            arrange: mage => mage.Position = Hero.Transform.Position.WithAddZ(3)
        );
        _game.Run(1.5);
        var shown = (PlayerBase)Game.Shown(other.Session.Avatar)!;

        Does(0);
        Assert.True(shown.PlayerAnimationController!.IsInSkillAnimation());
        Assert.Single(shown.CastingFXs);
        _game.Run(1);
        Does(2);
        Assert.Equal(drake.Id, Scenes.Find<TargetFollowerBehaviour>()!.Target!.SocketID);
        _game.Run(1);
        // The caster's own client reports the cast and the hit; this one only shows them.
        Assert.Empty(Steps);

        // Plays the part of the other client by sending one step of a Fireball at the drake, with
        // the fields in the order that KeyOf expects.
        void Does(int step)
        {
            other.Send(new Outgoing(GameOp.Magic).I32(step).I32(Fireball).I32(drake.Id).Vec3(default).Str("key"));
            _game.Step(3);
        }
    }

    /// <summary>What the info bar says to a use of a skill.</summary>
    private string Told(int skillId, Vector3 aim = default)
    {
        // Cleared first, so that the lines can come only from this use.
        UIInfoBarController.instance!.ClearAllText();
        _game.Use(skillId, aim);
        return string.Join('|', Game.InfoLines);
    }

    /// <summary>Whether a use of a skill puts up the error banner with that text.</summary>
    private bool Bannered(int skillId, string text)
    {
        // Hidden first, so that a banner left from an earlier use does not count.
        UIErrorMessages.instance!.Object.SetActive(false);
        _game.Use(skillId);
        return _game.Shows(text);
    }

    private static bool IsCoolingDown(int skillId) =>
        SkillCooldownController.instance!.IsInCooldown(Game.Skill(skillId));

    /// <summary>
    /// A packet as the server sends it: the third field is the caster, here the hero, where the
    /// client's own packets have the target.
    /// </summary>
    private static Outgoing Report(int step, int skillId) =>
        new Outgoing(GameOp.Magic).I32(step).I32(skillId).I32(Hero.SocketID).I32(-1).Vec3(default);

    private static string KeyOf(Request sent)
    {
        var fields = sent.Read();
        // Skips step, skill and target, 4 bytes each, and the 12 bytes of the aim, to reach the
        // key.
        fields.Bytes(24);
        return fields.Str();
    }
}
