/*
 * Leads one player through the starter town and then the meadows in a single session, checking at
 * each stop how the placed objects react. The one scenario calls the private steps in a fixed
 * order, and they share the same running game. Each step therefore begins with the player, the
 * camera and the gate's doors as the step before left them. Where the moment of a change is not
 * fixed, a step waits for the changed state instead of counting seconds.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>What the starter zones place for the server and the player to act on, met as a player meets it.</summary>
public sealed class StarterObjectTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();

    public void Dispose() => _game.Dispose();

    private static MainPlayer Hero => MainPlayer.Instance!;

    [Scenario(Window = true)]
    public void Each_object_of_the_starter_zones_answers_the_player_and_the_sandbox()
    {
        SeeTheLeadingClansFlags();
        OpenTheTownGateByWalkingUpToIt();
        TurnTheDoorsBackMidSwing();
        WalkThroughTheGateBackToTheSquare();
        RestAtTheAfkSpot();
        OutgrowTheNoviceMark();
        // The damage area used by the last step belongs to the meadows' plan, so the zone has to
        // change first.
        _game.TravelTo(StarterZones.Meadows);
        FightForATeamInTheRing();
    }

    private void Look(float yaw)
    {
        // The yaw is written straight to the camera's controller, and the second of game time that
        // follows lets it take effect before a picture is taken.
        SmoothLookAt.instance!.xDeg = yaw;
        _game.Run(1);
    }

    private void SeeTheLeadingClansFlags()
    {
        Assert.True(_game.HasLogged("[BAYRAK] ilk 5 klan listesi alindi, bayrak=2"));
        // Sorting the pairs keeps the check free of the order in which the flags are listed.
        Assert.Equal([(1, 0), (2, 0)], KlanBayragi.Hepsi.Select(flag => (flag.ulus, flag.sira)).Order());
        _game.StandAt(112, 97);
        Look(180);
        _game.Picture("world-clan-flags");
    }

    private void OpenTheTownGateByWalkingUpToIt()
    {
        var gate = Scenes.Find<CSWGateController>()!;
        Assert.Equal(0, gate.LeftDoor!.LocalAngles.Y, 0.1f);
        _game.StandAt(112, 71);
        _game.Until(() => Math.Abs(gate.LeftDoor.LocalAngles.Y - 100) < 0.1f);
        // Angles read from 0 to 360, so a door swung to -100 reads 260, and 260 - 360 gives -100
        // again.
        Assert.Equal(-100, gate.RightDoor!.LocalAngles.Y - 360, 0.1f);
        Look(180);
        _game.Picture("world-town-gate-open");
        _game.StandAt(112, 90);
        // Waiting for the door to shut matters beyond this step: the next one needs a closed gate
        // to catch it in mid swing.
        _game.Until(() => Math.Abs(gate.LeftDoor.LocalAngles.Y) < 0.1f);
    }

    /// <summary>
    /// Turns a 0 to 360 reading into a signed one, so that the two doors can be compared: 260
    /// becomes -100, while 100 stays 100.
    /// </summary>
    private static float Signed(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    /// <summary>
    /// Hands the gate's handler a single byte, 1 for open and 0 for closed, without going through
    /// the server. The byte has no opcode before it, hence setOpcode: false.
    /// </summary>
    private static void HearTheGate(bool open) =>
        CSWGateController.ReceivedGatePackets(new PacketReader([open ? (byte)1 : (byte)0], setOpcode: false));

    private void TurnTheDoorsBackMidSwing()
    {
        var gate = Scenes.Find<CSWGateController>()!;
        var (left, right) = (gate.LeftDoor!, gate.RightDoor!);
        HearTheGate(open: true);
        _game.Until(() => Signed(left.LocalAngles.Y) > 10);
        var midway = (Left: Signed(left.LocalAngles.Y), Right: Signed(right.LocalAngles.Y));
        Assert.InRange(midway.Left, 10, 90);
        Assert.Equal(-midway.Left, midway.Right, 0.1f);

        HearTheGate(open: false);
        // Starts at the angle where the closing order came and keeps the largest one seen on the
        // way back. A door that first finished its opening swing would push this up towards 100
        // and fail the last check.
        var widest = midway.Left;
        _game.Until(() =>
        {
            widest = Math.Max(widest, Signed(left.LocalAngles.Y));
            return Math.Abs(Signed(left.LocalAngles.Y)) < 0.1f && Math.Abs(Signed(right.LocalAngles.Y)) < 0.1f;
        });
        Assert.Equal(midway.Left, widest, 0.1f);
    }

    private void RestAtTheAfkSpot()
    {
        var spot = Scenes.Find<AfkInteractable>()!;
        _game.StandAt(124, 107);
        Look(0);
        _game.Picture("world-afk-spot");
        // The picture was taken five units short of the spot; only this move brings the player
        // onto it.
        _game.StandAt(124, 112);
        _game.UntilShown("The server has noted you at the AFK spot.");
        Assert.True(spot.IsDestroyed);
        Assert.NotNull(Hero.Object.FindDeep("FX_AfkSpot(Clone)"));
        Assert.Single(_game.Server.Script.Received(Service.Game, GameOp.InteractionPackets, 0));
    }

    private void OutgrowTheNoviceMark()
    {
        Assert.True(Hero.ChickenActive);
        // The level is raised on the server's side, so the effect awaited next shows that the
        // client heard of it.
        _game.With<Experience>(experience => experience.SetLevel(_game.Me.Avatar, Novices.OutgrownAt));
        _game.Until(() => Hero.Object.FindDeep("FX_NoviceCompleted(Clone)") is not null);
    }

    private void FightForATeamInTheRing()
    {
        var ring = StarterZones.Meadows.DamageAreas.Single().Spot;
        _game.StandAt(ring.X, ring.Z);
        _game.Until(() => Hero.TeamID == 1 && Hero.CurrentDamageAreaBehaviour is not null);
        Assert.NotNull(Hero.Object.FindDeep("ArenaTeam1(Clone)"));
        var rival = _game
            .Join(arrange: rival =>
                (rival.Zone, rival.Position) = (StarterZones.Meadows.Id, new(ring.X + 2, 0, ring.Z + 3))
            )
            .Session.Avatar;
        _game.Until(() => Game.Shown(rival) is PlayerBase { TeamID: 2 });
        var shown = (PlayerBase)Game.Shown(rival)!;
        Assert.True(Hero.IsEnemy(shown));
        Look(90);
        _game.Picture("world-damage-area");
        _game.StandAt(ring.X + 12, ring.Z);
        _game.Until(() => Hero.TeamID == 0 && Hero.CurrentDamageAreaBehaviour is null);
        // The rival has not moved, so it is the hero's own return to team 0 that ends the enmity.
        Assert.False(Hero.IsEnemy(shown));
    }

    private void WalkThroughTheGateBackToTheSquare()
    {
        var outside = StarterZones.Town.TownTriggers.Single();
        _game.StandAt(112, 68);
        Look(150);
        _game.Picture("world-town-trigger");
        _game.StandAt(outside.X, outside.Z);
        var square = StarterZones.Town.Spawn;
        // Only the ground distance counts; the player's height is left out.
        _game.Until(() =>
            Vector2.Distance(new(Hero.Transform.Position.X, Hero.Transform.Position.Z), square.Place) < 1
        );
    }
}
