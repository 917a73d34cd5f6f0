/*
 * Plays a rogue in a running game through choosing a target, telling friend from foe, attacking
 * and looting. The tests tap the screen and press buttons, let the game run for a stated time,
 * then compare the packets the client sent with the hero's state. OnScreen turns a unit into a
 * point to tap, Presses records what the target button picks, and Foe brings in a second player.
 * Changes to settings such as ZoneSettings stay in force for the steps after them, so the order
 * inside a test matters.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class TargetingTests : IDisposable
{
    private const string AttackButton = "btnBasicAttack/btnBasicAttack/btnBasicAttack";
    private const string TargetButton = "btnChangeTarget/btnChangeTarget";

    private readonly Game _game = new Game().Still().ToWorld(HeroClass.Rogue, arrange: Game.OnTheRoad);

    private static MainPlayer Hero => Game.Hero;

    private static int? TargetId => Hero.SelectedTarget?.SocketID;

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void A_tap_on_a_monster_or_beside_it_selects_it_and_a_drag_does_not()
    {
        var boar = _game.Summon(NpcModel.Boar, east: -2, north: 2);
        var back = OnScreen(boar, new(0, 0.6f, 0));

        // The drag ends exactly on the boar, 60 pixels from its start, so only the movement sets
        // it apart from the tap that follows.
        _game.Drag(back - new Vector2(0, 60), back);
        Assert.Null(TargetId);
        _game.Click(OnScreen(boar, new(0, 0.6f, 0)));
        _game.Step(2);
        Assert.Equal(boar.Id, TargetId);
        // The target bar asks at the selection too.
        var atSelection = _game.Sent(GameOp.TargetInfo).Count;
        // Counting the difference leaves out whatever was asked at the selection; two more
        // requests in 2.5 seconds fit an interval of about a second.
        _game.Run(2.5);
        Assert.Equal((true, 2), (atSelection > 0, _game.Sent(GameOp.TargetInfo).Count - atSelection));

        _game.Click("btnCancelTarget");
        _game.Run(1);
        // This point is on the ground 1.8 to the boar's west, off its middle, and must still count
        // as a tap on it.
        _game.Click(OnScreen(boar, new(-1.8f, 0, 0)));
        _game.Step(2);
        // Cancelling is reported as -1, so the list reads select, clear, select; an extra entry
        // would mean that the drag had selected something.
        Assert.Equal([boar.Id, -1, boar.Id], _game.Sent(GameOp.SelectedTarget).Select(sent => sent.Sub!.Value));
    }

    [Scenario]
    public void The_target_button_takes_the_closest_or_cycles_and_prefers_players_that_it_can_see()
    {
        var (far, near) = (_game.Summon(NpcModel.Boar, east: 8), _game.Summon(NpcModel.Snake, east: -4));
        // The snake is 4 away and the boar 8, so with ZFix on a second press stays on the snake
        // instead of moving on.
        Assert.Equal([near.Id, near.Id], Presses(2));
        MainPlayer.ZFix = false;
        Assert.Equal([far.Id, near.Id, far.Id], Presses(3));

        MainPlayer.ZFix = true;
        // At 20 the foe is farther off than both monsters, so only the preference for players can
        // make the button choose it.
        var foe = Foe(east: 20);
        ZoneSettings.CanAttackOtherNation = true;
        // The town's other visitors stay out of it.
        UnitController
            .instance!.GetPlayerList()
            .ForEach(player => player.bNation = player == foe ? foe.bNation : Hero.bNation);
        Assert.Equal([foe.SocketID], Presses(1));
        // Stealth takes the foe out of the choice and the button falls back to the nearest
        // monster, until LupState lets the hero see it again.
        foe.CurrentStealthState = true;
        Assert.Equal([near.Id], Presses(1));
        Hero.LupState(true);
        Assert.Equal([foe.SocketID], Presses(1));
        MainPlayer.TargetPriorityPlayer = false;
        Assert.Equal([near.Id], Presses(1));
    }

    [Scenario]
    public void Hostility_goes_by_game_masters_then_teams_then_clan_wars_then_nations()
    {
        // Each change stays in force for the rows below it, so a row shows its rule overriding the
        // earlier ones: teams 1 and 2 make the two enemies although both are in clan 7, and
        // IsAdmin on one side alone then ends that.
        var other = Foe(east: 5);
        var monster = (Npc)Game.Shown(_game.Summon(NpcModel.Boar, east: 3))!;
        (Action Change, UnitBase Unit, bool IsEnemy)[] steps =
        [
            (() => { }, other, false),
            (() => ZoneSettings.CanAttackOtherNation = true, other, true),
            (() => other.bNation = Hero.bNation, other, false),
            (() => ZoneSettings.IsClanWarArea = true, other, true),
            (() => (Hero.IsInClan, Hero.ClanID, other.IsInClan, other.ClanID) = (true, 7, true, 7), other, false),
            (() => (Hero.TeamID, other.TeamID) = (1, 2), other, true),
            (() => other.IsAdmin = true, other, false),
            (() => Hero.IsAdmin = true, other, true),
            (() => { }, monster, true),
            (() => monster.OwnerClanID = 7, monster, false),
            (() => (monster.NpcType, monster.bNation) = (2, 1), monster, false),
            (() => (Hero.TeamID, ZoneSettings.CanAttackOtherNationNPC) = (0, true), monster, true),
            (() => monster.bNation = 3, monster, false),
        ];

        // Assert.All goes on after a failing row and reports the failures together; the row's
        // change has been made by then, so later rows still start from the intended state.
        Assert.All(
            steps,
            step =>
            {
                step.Change();
                Assert.Equal(step.IsEnemy, Hero.IsEnemy(step.Unit));
            }
        );
    }

    [Scenario]
    public void The_attack_button_walks_up_strikes_once_a_second_and_the_chest_opens()
    {
        var snake = _game.Summon(NpcModel.Snake, east: -3, north: 9);
        _game.Click(AttackButton);
        _game.Run(0.9);
        Assert.True(Hero.IsMoving);
        Assert.Empty(_game.Sent(GameOp.BasicAttack));
        // Three strikes a second apart span two seconds, so the first must come early in these 2.2
        // seconds, right after the walk.
        _game.Run(2.2);
        Assert.Equal(3, _game.Sent(GameOp.BasicAttack).Count);

        _game.Until(() => !snake.IsAlive, seconds: 20);
        _game.UntilShown("Open");
        Assert.False(Hero.BasicAttacStarted);
        _game.Click("Open");
        _game.Until(() => UIDropController.instance!.Object.IsActive);
    }

    [Scenario]
    public void Running_ends_the_attack_and_the_button_then_strikes_once_in_passing()
    {
        _game.Summon(NpcModel.Golem, east: 1.9f);
        _game.Click(AttackButton);
        _game.Run(0.9);
        _game.KeyDown(Key.W);
        _game.Run(0.2);
        Assert.False(Hero.BasicAttacStarted);

        // The golem is near enough to be struck without a walk, which gave one strike before the
        // run; these two presses together add just one, hence two in all.
        _game.Click(AttackButton);
        _game.Click(AttackButton);
        _game.Step(2);

        Assert.Equal(2, _game.Sent(GameOp.BasicAttack).Count);
        Assert.True(Hero.IsMovingByJoystick);
    }

    [Scenario]
    public void A_bow_runs_into_range_and_shoots_until_the_target_falls()
    {
        _game.Wield(WeaponKind.Bow);
        var snake = _game.Summon(NpcModel.Snake, east: 0, north: 25);
        List<string> heard = [];
        Audio.Played += (_, clip) => heard.Add(clip.Name);
        var arrows = 0;

        _game.Click(AttackButton);
        _game.Until(() => SkillController.instance!.IsInCasting);
        // The snake starts 25 away, so a first shot from 21 to 22 shows that the hero ran only
        // until it was in range.
        Assert.InRange(Hero.Distance(Game.Shown(snake)), 21, 22);
        _game.Until(
            () =>
            {
                // Arrows live briefly, so the highest number seen in any frame is kept while
                // waiting; a count after the kill could find none.
                arrows = Math.Max(arrows, Scenes.FindAll<TargetFollowerBehaviour>(activeOnly: true).Count);
                return !snake.IsAlive;
            },
            seconds: 20
        );

        Assert.Empty(_game.Sent(GameOp.BasicAttack));
        Assert.True(arrows > 0);
        Assert.All(["bow", "arrow_hit"], sound => Assert.Contains(heard, name => name.StartsWith(sound)));
    }

    [Scenario]
    public void A_fairy_claims_the_coins_and_the_known_items_of_each_chest_in_turn()
    {
        using var quiet = _game.Server.Script.Mute(Service.Game, GameOp.DropItemListFairy);
        Hero.EquippedItems[VisibleSlots.Fairy] = 1;
        foreach (var key in new[] { "a", "empty", "b" })
            _game.Receive(new Outgoing(GameOp.Drop).I32(_game.Summon(NpcModel.Snake, east: 20).Id).Str(key));
        // The packet opens with the key: its length 1 in two bytes, low byte first, then 61 for
        // the letter a.
        Assert.Equal("01 00 61 00 01", _game.Sent(GameOp.DropItemListFairy)[0].Hex);

        // Two entries of five numbers each: the apple's, starting with 4, leads to the claim
        // ending in 04 00 00 00, while the one with item 123 leads to none.
        int[] loot = [4, ItemIds.Apple, 1, 0, 0, 5, 123, 1, 0, 0];
        _game.Receive(
            new Outgoing(GameOp.DropItemListFairy)
                .Str("b")
                .I32(0)
                .I32(2)
                .Each(loot, (packet, value) => packet.I32(value))
        );
        _game.Receive(new Outgoing(GameOp.DropItemListFairy).Str("empty").I32(0).I32(0));
        _game.Receive(new Outgoing(GameOp.DropItemListFairy).Str("a").I32(500).I32(0));
        _game.Run(0.5);
        Assert.Equal(
            ["01 00 62 00 00 E9 A4 35", "01 00 62 00 04 00 00 00"],
            _game.Sent(GameOp.DropItemLoot).Select(sent => sent.Hex)
        );
        // The claim for a is still missing after the first half second and comes only in its turn;
        // Skip(2) passes over the two claims for b.
        _game.Run(2);
        Assert.Equal("01 00 61 00 00 E9 A4 35", Assert.Single(_game.Sent(GameOp.DropItemLoot).Skip(2)).Hex);
    }

    /// <summary>
    /// Projects the figure the client shows, not the server's position, because the tap must land
    /// where the unit is drawn. The offset is in world units and does not turn with the unit.
    /// </summary>
    private static Vector2 OnScreen(Unit unit, Vector3 offset) =>
        Camera.Main!.WorldToScreen(Game.Shown(unit)!.Transform.Position + offset).XY;

    /// <summary>
    /// The spread runs the query to its end at once, so the presses happen here, one by one, with
    /// the target read after each.
    /// </summary>
    private List<int?> Presses(int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ =>
                {
                    _game.Click(TargetButton);
                    return TargetId;
                }),
        ];

    /// <summary>
    /// Joining happens on the server and the client shows the player later, so this waits for the
    /// figure; the tests need that client object, not the avatar.
    /// </summary>
    private PlayerBase Foe(float east)
    {
        var spot = Hero.Transform.Position.WithAddX(east);
        var avatar = _game.Join("Vex", HeroClass.Warrior, nation: 1, foe => foe.Position = spot).Session.Avatar;
        _game.Until(() => Game.Shown(avatar) is not null);
        return (PlayerBase)Game.Shown(avatar)!;
    }
}
