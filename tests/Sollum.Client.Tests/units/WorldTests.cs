/*
 * Runs one client against a game server whose own objects the tests can reach, and checks that
 * what happens on one side shows on the other. A scenario enters the world through ToWorld, then
 * causes a change in one of three ways: a click, a packet from a scripted player, or a direct call
 * into a server feature by With or Server.Locked. Since the client learns of a change only as the
 * game runs on, Until polls for the result before anything is asserted. Shown turns a server unit
 * into the client's unit, and null there means out of view. The scenarios that watch units wander
 * or hunt by themselves enter without Still().
 */
using Sollum.ContentBuilder;
using static Sollum.Client.Tests.Game;

namespace Sollum.Client.Tests;

/// <summary>The client in the sandbox's living world.</summary>
public sealed class WorldTests : IDisposable
{
    private readonly Game _game = new();

    /// <summary>
    /// Read afresh at each use and asserted non-null, so it can only be used once ToWorld has put
    /// the player in the world.
    /// </summary>
    private static MainPlayer Me => MainPlayer.Instance!;

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void The_town_is_peopled_and_an_NPC_can_be_talked_to()
    {
        _game.ToWorld();
        var units = UnitController.instance!.Units.Values;
        _game.Until(() => units.OfType<PlayerBase>().Any(bot => bot.IsMoving));
        Assert.Equal(StarterZones.Town.Npcs.Length, units.OfType<Npc>().Count());
        // Each bot carries an entry for all 15 slots, and an id of 0 marks an empty one, so
        // exactly six are filled.
        Assert.All(
            units.OfType<PlayerBase>(),
            bot => Assert.Equal((15, 6), (bot.EquippedItems.Count, bot.EquippedItems.Values.Count(id => id != 0)))
        );
        _game.Picture("world-town");

        List<NpcModel> talkedTo = [];
        // Subscribed before the click, so the talk can't be missed. The pattern below matches a
        // list of exactly one Elder, so a talk reported twice would not pass.
        _game.With<Townsfolk>(folk => folk.TalkedTo += (_, npc) => talkedTo.Add(npc.Species.Model));
        TeleportTo(108, 126);
        _game.UntilShown("Open");
        _game.Click("Open");
        _game.Until(() => talkedTo is [NpcModel.Elder]);
        _game.Run(1);
        _game.Picture("world-npc");

        // Walking off must take the offer away by itself, with nothing clicked.
        TeleportTo(112, 102);
        _game.Until(() => !_game.Shows("Open"));
    }

    [Scenario]
    public void Another_player_comes_into_view_moves_changes_gear_and_leaves()
    {
        _game.Still().ToWorld();
        var other = _game.Join();
        // The start is noted before anyone moves, because the walk and both teleports below are
        // measured from it.
        var (avatar, start) = (other.Session.Avatar, Me.Transform.Position);
        // The leading flag tells whether the walker is moving, which is so when the two points
        // differ.
        void Walk(Vector3 from, Vector3 to) =>
            other.Send(new Outgoing(GameOp.Move).Bool(from != to).Vec3(from).Vec3(to));
        _game.Until(() => Shown(avatar) is PlayerBase { strName: "Brenna" });
        // The two reads take consecutive numbers from the record, so their order matters: first
        // the 1, then the id of the player looked at.
        Assert.Contains(other.Received(GameOp.OtherInfo), record => record.I32() == 1 && record.I32() == Me.SocketID);

        Walk(start, start + new Vector3(5, 0, 0));
        // The walk ends 5 units from the start, so 4.4 is passed shortly before its end and leaves
        // room for where the other player stood.
        _game.Until(() => Shown(avatar)!.Distance(Me) > 4.4f);
        // Putting a default item empties the slot, which the client then shows as id 0.
        _game.With<Bags>(bags => bags.Put(avatar.Character, Bag.RightHand, default));
        _game.Until(() => ((PlayerBase)Shown(avatar)!).EquippedItems[Bag.RightHand] == 0);

        // Being 75 units off removes the unit from view without a logout. Coming back and then
        // leaving tests the other way of disappearing.
        _game.With<World>(world => world.Teleport(avatar, start + new Vector3(75, 0, 0)));
        _game.Until(() => Shown(avatar) is null);
        _game.With<World>(world => world.Teleport(avatar, start));
        _game.Until(() => Shown(avatar) is not null);
        other.Leave();
        _game.Until(() => Shown(avatar) is null);
    }

    [Scenario]
    public void Players_who_come_into_view_together_arrive_nearest_first_dressed_and_running()
    {
        _game.Still().ToWorld();
        // The distances are out of order on purpose: 22, 3, 14, 8. Arrival in joining order would
        // give Dalia first, while nearest first gives Edrin, Garet, Fenna, Dalia.
        const float X = 40,
            Z = 40;
        (string Name, float Away)[] crowd = [("Dalia", 22), ("Edrin", 3), ("Fenna", 14), ("Garet", 8)];
        // Zone and position are set before each one enters, so they stand in a row along x from
        // the point the main player is sent to later. The list keeps the order of the crowd, so
        // index 1 is Edrin here and in the list of shown units.
        var players = crowd
            .Select(member =>
                _game.Join(
                    member.Name,
                    HeroClass.Warrior,
                    arrange: hero => (hero.Zone, hero.Position) = (21, StarterZones.Town.Ground(X + member.Away, Z))
                )
            )
            .ToList();
        _game.Run(1);
        // Nobody may be visible yet, or the teleport would not bring them all into view together.
        Assert.All(players, player => Assert.Null(Shown(player.Session.Avatar)));

        List<string> arrivals = [];
        // Listens before the teleport and goes by name, since the town's bots are players too and
        // spawn through the same event.
        UnitController.OnUnitSpawned += unit =>
        {
            if (unit is PlayerBase { IsMainPlayer: false } player && crowd.Any(member => member.Name == player.strName))
                arrivals.Add(player.strName);
        };
        TeleportTo(X, Z);
        _game.Until(() => arrivals.Count == crowd.Length);

        Assert.Equal(["Edrin", "Garet", "Fenna", "Dalia"], arrivals);
        var shown = players.Select(player => (PlayerBase)Shown(player.Session.Avatar)!).ToList();
        Assert.All(
            shown,
            player =>
            {
                Assert.Equal(15, player.EquippedItems.Count);
                // A child under the right hand means that the weapon's model is there, not just
                // its id.
                Assert.NotEmpty(player.UnitArmorBehaviour.PlayerClassDatas!.RightHand!.Object.Children);
            }
        );

        // Edrin again. He sets out for a point 8 units along z, and the client's unit at the same
        // index must start to run.
        var walker = players[1].Session.Avatar;
        players[1]
            .Send(
                new Outgoing(GameOp.Move).Bool(true).Vec3(walker.Position).Vec3(walker.Position + new Vector3(0, 0, 8))
            );
        _game.Until(() => shown[1].PlayerAnimationController!.CurrentState == AnimationState.RUN);

        players.ForEach(player => player.Leave());
        // The units are held from before the leaving, so this checks the objects themselves and
        // not merely that a lookup fails.
        _game.Until(() => shown.TrueForAll(player => player.IsDestroyed));
    }

    [Scenario(Window = true)]
    public void A_monster_is_clicked_and_fought_and_its_death_brings_a_level()
    {
        _game.Still().ToWorld(arrange: hero => Arrive(hero, 109, 55));
        var boar = _game.Summon(NpcModel.Boar, east: 2, north: 5);
        var shown = Shown(boar)!;
        List<string> heard = [];
        // Subscribed before the first blow, so that the sounds of the whole fight are collected.
        Audio.Played += (_, clip) => heard.Add(clip.Name);
        _game.Run(1);

        // Aims 0.6 above the boar's position, projected to the screen, so that the click meets its
        // body and selects it.
        _game.Click(Camera.Main!.WorldToScreen(shown.Transform.Position + new Vector3(0, 0.6f, 0)).XY);
        Assert.Same(shown, Me.SelectedTarget);
        Me.BasicAttack();
        // Both must have lost health, which shows that the boar strikes back after a single call
        // to attack.
        _game.Until(() => Me.iCurrentHealth < Me.iMaxHealth && shown.iCurrentHealth < shown.iMaxHealth);
        _game.Until(() => shown.Object.Children.Any(IsFreshSpark));
        _game.Picture("world-fight");

        _game.Until(() => Me.bLevel == 2, 20);
        _game.Run(0.8);
        _game.Picture("world-level-up");
        Assert.True(shown.IsDead);
        // The level-up has to refill the health lost in the fight. The next line expects 6 of the
        // 180 experience of the new level.
        Assert.Equal(Me.iMaxHealth.Value, Me.iCurrentHealth.Value);
        Assert.Equal((6, 180), (Me.iCurrentEXP.Value, Me.iMaxExp.Value));
        // Only the start of a clip's name is compared, so differing endings count as the same
        // sound.
        Assert.All(
            ["beast_hit", "beast_death", "aurenne"],
            sound => Assert.Contains(heard, name => name.StartsWith(sound))
        );

        // An effect object may remain after its particles are gone, so a live particle is asked
        // for too. The picture that follows then has something to show.
        static bool IsFreshSpark(SceneObject effect) =>
            effect.Name.StartsWith("FX_Damage") && effect.GetInSubtree<ParticleEmitter>()!.ParticleCount > 0;
    }

    [Scenario]
    public void Players_arriving_stand_apart_beside_the_arrival_point()
    {
        _game.Still().ToWorld();
        ScriptedPlayer[] others = [_game.Join("Brenna"), _game.Join("Corwin")];
        AssertApart(StarterZones.Town, _game.Me, others[0].Session, others[1].Session);

        // Corwin is sent to the arrival point a second time, while the two others still stand
        // there, and must again get a place of his own.
        others[1].Send(new Outgoing(GameOp.Town));
        AssertApart(StarterZones.Town, _game.Me, others[0].Session, others[1].Session);

        // Brenna has no client to answer for her, so the test sends the packet that goes with her
        // change of zone. She is in the Meadows before the main player follows.
        _game.With<Warps>(warps => warps.Travel(others[0].Session, StarterZones.Meadows.Id));
        others[0].Send(new Outgoing(GameOp.TeleportPackets).I32(1));
        _game.TravelTo(StarterZones.Meadows);
        AssertApart(StarterZones.Meadows, _game.Me, others[0].Session);
        // The client must stand where the server placed the avatar, not merely somewhere near the
        // arrival point.
        Assert.InRange(Me.Distance(_game.Me.Avatar.Position), 0, 1);
    }

    [Scenario]
    public void Characters_made_while_nobody_was_in_the_world_still_enter_it_apart()
    {
        // Both are made before anyone has entered, so there was nobody to be set apart from. The
        // distance between them has to come about on entry.
        Character[] made =
        [
            _game.AddCharacter("Brenna", account: "Brenna"),
            _game.AddCharacter("Corwin", account: "Corwin"),
        ];
        _game.Still().ToWorld();
        var others = made.Select(character => new ScriptedPlayer(_game.Server, character).Session).ToArray();
        _game.Step();
        AssertApart(StarterZones.Town, [_game.Me, .. others]);
    }

    /// <summary>
    /// Holds when everyone is within 5 units of the zone's arrival point and any two are at least
    /// 1.5 apart.
    /// </summary>
    private void AssertApart(ZonePlan zone, params Session[] players)
    {
        // Copied into a list under the server's lock, so that all places are from the same moment.
        var places = _game.Server.Locked(() => players.Select(player => player.Avatar.Position).ToList());
        var arrival = World.SpawnOf(zone.Id);
        Assert.All(places, place => Assert.InRange(Vector3.Distance(place, arrival), 0, 5));
        // Pairs each place with the later ones only: three players give (0,1), (0,2) and (1,2),
        // and nobody is compared with himself.
        foreach (var (first, second) in places.SelectMany((a, i) => places.Skip(i + 1).Select(b => (a, b))))
            Assert.True(Vector3.Distance(first, second) >= 1.5f, $"{first} and {second} share a spot");
    }

    [Scenario]
    public void Wolves_hunt_a_player_down_who_then_respawns_while_they_heal()
    {
        var camp = StarterZones.Meadows.Camps.Single(camp => camp.Model == NpcModel.Wolf);
        _game.ToWorld(arrange: hero => Arrive(hero, camp.X, camp.Z));
        var wolf = _game.Server.Locked(() =>
            _game.Server.Feature<World>().Near(22, Me.Transform.Position, 20).OfType<NpcUnit>().First()
        );
        // The wolf is wounded first, since an unhurt one would pass the health check at the end
        // without any healing.
        _game.With<Fights>(fights => fights.Damage(wolf, 10, _game.Me.Avatar));

        _game.Until(() => Me.IsDead, 40);
        _game.UntilShown("re-spawn point");
        _game.Run(0.5);
        _game.Click("Confirm");

        _game.Until(() => Me.IsAlive);
        _game.Step();
        Assert.Equal(Me.iMaxHealth.Value, Me.iCurrentHealth.Value);
        Assert.InRange(Me.Distance(World.SpawnOf(22)), 0, 1);
        // The same server unit as before the death: it must have dropped its foe and be back at
        // its species' full health.
        Assert.Equal((null, wolf.Species.Health), (wolf.Foe, wolf.Health));
    }

    [Scenario]
    public void Monsters_roam_and_a_slain_one_is_born_again()
    {
        var camp = StarterZones.Meadows.Camps.Single(camp => camp.Model == NpcModel.Snake);
        _game.ToWorld(arrange: hero => Arrive(hero, camp.X, camp.Z));
        // Longer frames let the wait for the rebirth pass in fewer of them.
        _game.FrameLength = TimeSpan.FromSeconds(0.1);
        // Counts anew from the client's units at each call, so the waits below see every death and
        // birth.
        List<Npc> Snakes() =>
            [.. UnitController.instance!.Units.Values.OfType<Npc>().Where(npc => npc.Spid == (int)camp.Model)];
        _game.Until(() => Snakes().Any(snake => snake.IsMoving));

        // The client's unit and the server's share an id, which leads from the snake seen to the
        // one to kill.
        _game.With<Fights>(fights => fights.Kill(_game.Server.Feature<World>().Find(Snakes()[0].SocketID)!));

        // The count must be seen to drop first. Without this wait the next one could succeed
        // before the death had reached the client.
        _game.Until(() => Snakes().Count == camp.Count - 1);
        _game.Until(() => Snakes().Count == camp.Count);
    }

    [Scenario]
    public void Blows_count_only_on_enemies_within_reach_and_not_too_often()
    {
        _game.Still().ToWorld();
        var other = _game.Join(nation: 1);
        var (near, far) = (_game.Summon(NpcModel.Golem, east: 2), _game.Summon(NpcModel.Golem, east: 12));
        List<Unit> hurt = [];
        _game.With<Fights>(fights => fights.Damaged += (victim, _, _) => hurt.Add(victim));

        // Out of reach at 12 units, the main player, the attacker himself, an id of nobody, then
        // the near golem twice in a row. Only the first blow on the near golem may count, so the
        // list of victims holds it once.
        foreach (var target in new[] { far.Id, Me.SocketID, other.Session.Avatar.Id, -5, near.Id, near.Id })
            other.Send(new Outgoing(GameOp.BasicAttack).I32(target));
        _game.Run(0.6);

        Assert.Equal([near], hurt);
        // The blow wakes the golem it hit, and the refused one leaves the far golem asleep.
        Assert.Equal((false, true), (((Npc)Shown(near)!).IsSleeping, ((Npc)Shown(far)!).IsSleeping));
    }

    /// <summary>
    /// Used while the hero is being arranged, before entry, so he starts in the Meadows with his
    /// height taken from the ground there.
    /// </summary>
    private static void Arrive(Character hero, float x, float z) =>
        (hero.Zone, hero.Position) = (StarterZones.Meadows.Id, StarterZones.Meadows.Ground(x, z));

    private void TeleportTo(float x, float z) =>
        _game.With<World>(world => world.Teleport(_game.Me.Avatar, new(x, 0, z)));
}
