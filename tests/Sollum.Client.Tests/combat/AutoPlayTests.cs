/*
 * Tests auto-play in the running client: a long unattended fight, options kept per character, and
 * the delayed sending of settings to the server. Results are read from the packets that the client
 * sent and from the server's own state, so they do not depend on what the windows show. The
 * helpers Settings and Cast unpack those packets, Carried counts items in the bag on the server,
 * and Reenter switches to another character. Frame length is raised where minutes of game time
 * have to pass.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class AutoPlayTests
{
    private const int Smite = 112001;
    private const int Heal = 112501;
    private const int Vigour = 112601;

    [Scenario]
    public void Left_for_ten_minutes_it_fights_heals_buffs_and_drinks_inside_its_range_and_stops_on_the_servers_word()
    {
        using var game = new Game().ToWorldAsMaster(HeroClass.Priest);
        // Ten minutes at 100 ms a frame take 6000 frames.
        game.FrameLength = TimeSpan.FromMilliseconds(100);
        var me = game.Me.Avatar;
        game.Click("btn_detail");
        game.Pick("attack1", "Smite");
        game.Pick("recovery1", "Vigour");
        game.Pick("recovery2", "Heal");
        game.Pick("potion_hp", "Small Health P…");
        game.Pick("potion_mp", "Small Mana Pot…");
        game.Click("AutoUseGenieSpirit");
        game.Click("ui_genie_detail/btn_close");
        var (potions, elixirs) = (Carried(game, ItemIds.SmallHealthPotion), Carried(game, ItemIds.SmallManaPotion));
        // Stands 26 to the north, beyond the range of auto-play, and must still have full health
        // at the end.
        var beyond = game.Summon(NpcModel.Boar, east: 0, north: 26);

        game.Click("ui_genie_rightbar/btn_start");
        game.Until(() => GenieController.instance!.GenieStarted);
        List<NpcUnit> foes = [];
        for (var minute = 0; minute < 10; minute++)
        {
            // The side alternates and the distance north cycles through 0, 4 and 8: minute 5 gives
            // -6 east and 8 north. Each foe thus stands within about 10 of the summoning point,
            // well short of the one at 26.
            foes.Add(game.Summon(NpcModel.Boar, east: minute % 2 == 0 ? 6 : -6, north: minute % 3 * 4));
            game.With<Fights>(fights =>
            {
                // Takes away all but a sixth of full health: with 600 of 600 the damage is 500 and
                // 100 remain. With mana set to a fifth as well, healing and both potions are
                // needed every minute.
                fights.Damage(me, me.Health - me.Sheet.MaxHealth / 6);
                Fights.SetMana(me, me.Sheet.MaxMana / 5);
            });
            game.Run(60);
            Assert.True(GenieController.instance!.GenieStarted, $"Auto-play stopped in minute {minute + 1}.");
        }

        Assert.All(foes, foe => Assert.False(foe.IsAlive));
        Assert.Equal(beyond.Sheet.MaxHealth, beyond.Health);
        Assert.True(me.IsAlive && me.Health > me.Sheet.MaxHealth / 2);
        Assert.All([Smite, Heal, Vigour], skill => Assert.Contains(skill, Cast(game)));
        Assert.True(
            Carried(game, ItemIds.SmallHealthPotion) < potions && Carried(game, ItemIds.SmallManaPotion) < elixirs
        );
        // Skills cast by auto-play travel inside its own packets, so an ordinary magic packet
        // would mean that a cast went round it.
        Assert.Empty(game.Sent(GameOp.Magic));
        // Five or six in ten minutes is about one every two minutes.
        Assert.InRange(game.Sent(GameOp.GeniPackets, sub: 2).Count, 5, 6);

        // Leaves 30 s of auto-play time, so that it runs out within the 31 s that follow.
        game.Server.Locked(() => game.Me.Character.State<Genie>().Seconds = 30);
        game.Run(31);
        Assert.False(GenieController.instance!.GenieStarted);
        // The client sent no packet with sub-code 1, so the stop was not its own request.
        Assert.DoesNotContain(game.Sent(GameOp.GeniPackets), sent => sent.Sub == 1);
        var casts = Cast(game).Count;
        // A foe within reach would draw a cast if auto-play were still working.
        game.Summon(NpcModel.Boar, east: 4);
        game.Run(5);
        Assert.Equal(casts, Cast(game).Count);
    }

    [Scenario]
    public void Each_character_finds_its_own_options_when_it_enters()
    {
        using var game = new Game().Still();
        game.AddCharacter("Brannoc", HeroClass.Warrior);
        game.ToWorld(HeroClass.Priest);
        game.Click("btn_detail");
        game.Click("BasicAttack");
        game.Click("ui_genie_detail/btn_close");
        game.ToggleSkillWindow();
        Assert.True(GenieController.instance!.BasicAttackActive);

        Reenter(game, "Brannoc");
        Assert.False(GenieController.instance!.BasicAttackActive);
        Reenter(game, Game.HeroName);
        Assert.True(GenieController.instance!.BasicAttackActive);
    }

    [Scenario]
    public void The_stored_values_go_to_the_server_once_two_seconds_after_entry_and_after_the_last_of_quick_changes()
    {
        using var game = new Game().Still().ToWorld(HeroClass.Priest);
        // The entry itself lies a little before the world is seen.
        var seen = Time.Real;
        game.Until(() => Settings(game).Count > 0, seconds: 5);
        Assert.InRange(Time.Real - seen, 0.5, 2);
        Assert.Contains("AttackRange=", Settings(game).Single());
        game.Run(3);
        Assert.Single(Settings(game));

        game.Click("btn_detail");
        var range = UIGenieDetail.instance!.AttackRangeSlider.Object.GetInSubtree<Slider>()!;
        foreach (var metres in new[] { 12, 14, 16 })
        {
            range.Value = metres;
            game.Run(0.5);
        }
        // Each change restarts the two-second wait. The last one was followed by 0.5 s in the
        // loop, so this makes 1.9 s and nothing may have been sent, although the first change is
        // 2.9 s old; 0.3 s more makes 2.2 s and the packet is out.
        game.Run(1.4);
        Assert.Single(Settings(game));
        game.Run(0.3);
        Assert.Equal(2, Settings(game).Count);
        Assert.Contains("AttackRange=16;", Settings(game)[1]);
    }

    private static List<string> Settings(Game game) =>
        [
            .. game.Sent(410, sub: 90)
                .Select(sent =>
                {
                    var fields = sent.Read();
                    // Steps over the sub-code, which comes before the text.
                    fields.I32();
                    return fields.Str();
                }),
        ];

    private static void Reenter(Game game, string name)
    {
        // A server may be chosen again five minutes after entering.
        game.FrameLength = TimeSpan.FromMilliseconds(200);
        game.Run(300);
        game.FrameLength = TimeSpan.FromMilliseconds(20);
        game.Click(Scenes.Find<UITaskBarController>()!.Object.FindDeep("btn_exit")!);
        game.Click("btn_selectserver");
        game.Until(() => !GameClientController.IsInGame);
        game.ToSelection();
        game.StartAs(name);
    }

    private static int Carried(Game game, int itemId) =>
        game.Server.Locked(() => game.Me.Character.Bag.CountOf(itemId));

    /// <summary>The skills that have taken effect, of the magic packets that auto-play has wrapped.</summary>
    private static List<int> Cast(Game game)
    {
        List<int> skills = [];
        foreach (var sent in game.Sent(GameOp.GeniPackets, sub: 100))
        {
            var fields = sent.Read();
            // The sub-code comes first, then the step and the skill; only step 1 counts as a cast,
            // so the other steps of the same skill are not listed.
            fields.I32();
            var (step, skill) = (fields.I32(), fields.I32());
            if (step == 1)
                skills.Add(skill);
        }
        return skills;
    }
}
