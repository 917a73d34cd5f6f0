/*
 * Covers travel between zones through warp gates, from the button offered near a gate, through the
 * list of destinations, to the loaded scene and the memory left behind. Scenarios either act as
 * the player, by standing, clicking and waiting, or push packets from the server with Receive and
 * look at the client's windows. Sent reads back what the client asked for, so a scenario can tell
 * a refused or repeated request from a proper one. The warp window and the button are reached
 * through their static instances, so they can be used only once the game is in the world.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class WarpTests : IDisposable
{
    private readonly Game _game = new();

    private static UIWarpController Window => UIWarpController.instance!;
    private static UICustomButtonController Offer => UICustomButtonController.instance!;
    private static Vector3 Here => MainPlayer.Instance!.Transform.Position;

    private const string OkButton = "ui_warp/panel_detail/buttons/btn_ok";

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void A_player_takes_a_gate_to_another_zone_and_back()
    {
        _game.ToWorld();
        _game.Picture("zone-town-in-play");
        _game.StandAt(138, 111);
        _game.Picture("warp-gate");
        _game.Click("Open");
        _game.UntilShown("Highmere Gate");
        _game.Click("Gloam Hollow");
        var picture = _game.Find<Image>("ui_warp/panel_detail/frame_picture/img_picture");
        // The picture follows the selected row, so two destinations are tried in turn; one alone
        // could match by being the default.
        Assert.Same(ZoneMaps.PictureOf(StarterZones.Hollow.Id), picture.Sprite);
        _game.Click("Amber Meadows");
        Assert.Same(ZoneMaps.PictureOf(StarterZones.Meadows.Id), picture.Sprite);
        _game.Run(0.5);
        _game.Picture("warp-window");
        _game.Click(OkButton);
        _game.UntilIn(StarterZones.Meadows);

        // Three 32-bit numbers with the low byte first: 1, 211 and 22. The first is the sub-code
        // that Sent filters by, and the last is the number of the zone loaded next. Single also
        // proves that one click on OK sends one request.
        Assert.Equal("01000000D300000016000000", Sent(GameOp.WarpPackets, 1).Single());
        Assert.Equal(
            ("Zone_22", "Amber Meadows", true),
            (Scenes.Active.Name, ZoneSettings.StrName, ZoneSettings.CanAttackOtherNation)
        );
        Assert.InRange(Vector3.Distance(Here, StarterZones.Meadows.Ground(109, 55)), 0, 0.3f);
        Assert.Contains(Scenes.FindAll<Npc>(), npc => npc.IsMonster);
        Assert.False(Offer.Object.IsActive);
        _game.Picture("zone-meadows-in-play");

        _game.StandAt(121, 58);
        _game.Click("Open");
        _game.UntilShown("Meadow Gate");
        _game.Click("Highmere");
        _game.Click(OkButton);
        _game.UntilIn(StarterZones.Town);
        Assert.DoesNotContain(Scenes.FindAll<Npc>(), npc => npc.IsMonster);
    }

    [Scenario]
    public void A_barred_destination_is_refused_and_leaving_the_gate_closes_its_list()
    {
        _game.Still().ToWorld();
        OpenTownGate();
        _game.Click("Gloam Hollow");
        _game.Click(OkButton);
        _game.Dismiss("You Cannot teleport this zone");
        // The refusal must come before any travel request is sent, so the server has seen none.
        Assert.Empty(Sent(GameOp.WarpPackets, 1));

        // The gate's button stays away while its list is up, and is back for the player who still stands there.
        Assert.False(Offer.Object.IsActive);
        _game.Click("ui_warp/panel_detail/buttons/btn_cancel");
        _game.Until(() => Offer.Object.IsActive);
        _game.Click("Open");
        _game.UntilShown("Highmere Gate");

        // The gate is left for the merchant's side, where his button takes the gate's place.
        _game.StandAt(120, 104);
        Assert.False(Window.Object.IsActive);
        Assert.Equal("Tobin [Tüccar / Merchant]", Offer.Anchor?.Name);
        _game.StandAt(112, 102);
        Assert.False(Offer.Object.IsActive);
    }

    // The gate's check of who stands in it runs four times a second, so each row lets the window close at another point of it.
    [Scenarios]
    [InlineData(0.0)]
    [InlineData(0.1)]
    [InlineData(0.5)]
    public void The_gate_left_behind_is_not_offered_while_the_next_zone_loads(double pause)
    {
        _game.Still().ToWorld();
        OpenTownGate();
        _game.Click("Gloam Hollow");
        _game.Click("Amber Meadows");
        _game.Run(pause);
        _game.Click(OkButton);
        var offeredWhileLoading = false;
        _game.Until(() =>
        {
            // The condition runs again as the game advances, and the |= keeps a single bad moment
            // from being lost by the time loading ends. It stands before the return so that the
            // last pass is sampled too.
            offeredWhileLoading |= SceneController.instance!.Yukleniyor && Offer.Object.IsActive;
            return MainPlayer.Instance!.ZoneID == StarterZones.Meadows.Id && !SceneController.instance.Yukleniyor;
        });
        Assert.False(offeredWhileLoading);
        Assert.False(Offer.Object.IsActive);
    }

    [Scenario]
    public void A_list_of_one_is_chosen_at_once_and_a_list_of_none_clears_the_window()
    {
        _game.Still().ToWorld();
        // The third number is the count of entries, here one. The last text has a leading space
        // that must not reach the name of the picture: \" 22\" has to give zone_22.
        var one = new Outgoing(GameOp.WarpPackets)
            .I32(0)
            .I32(7)
            .I32(1)
            .I32(5)
            .Str("Far Isle")
            .Str("")
            .I32(1500000)
            .U8(1)
            .U8(80)
            .U8(0)
            .Bool(true)
            .Str(" 22");
        using (_game.Server.Script.Reply(Service.Game, GameOp.WarpPackets, one))
        {
            Window.ShowWarp(7);
            // The wait belongs inside the using block, so that the scripted reply is not withdrawn
            // before the window has received it.
            _game.UntilShown("Would you like to teleport to the selected zone?");
        }
        Assert.True(_game.Shows("1.500.000") && _game.Shows("TELEPORT"));
        Assert.Equal("zone_22", _game.Find<Image>("img_thumb").Sprite!.Name);

        // The same head with a count of zero: the row chosen before must be forgotten and its name
        // must vanish from the window.
        Receive(new Outgoing(GameOp.WarpPackets).I32(0).I32(7).I32(0));
        Assert.Null(Window.SelectedWarpListElement);
        Assert.False(_game.Shows("Far Isle"));
    }

    [Scenarios(Window = true)]
    [InlineData(1, 3, 0)]
    [InlineData(4, 3, 0)]
    [InlineData(4, 18, 0)]
    [InlineData(4, 18, 180)]
    [InlineData(8, 22, 90)]
    public void A_gate_of_any_scale_offers_its_list_within_reach(int scale, float off, float turn)
    {
        _game.Still().ToWorld();
        // Replaces the town's own gates with gate 7 at (112, 114), so that its scale is the only
        // thing the rows vary.
        Receive(
            new Outgoing(GameOp.WarpPackets).I32(2).I32(1).I32(7).I32(112).I32(114).I32(scale).U8(0).Str("Far Gate")
        );
        _game.StandAt(112, 114 - off);
        SmoothLookAt.instance!.xDeg += turn;
        _game.Run(0.5);
        _game.Picture($"warp-gate-scale-{scale}-{off}-{turn}");
        _game.Click("Open");
        _game.Until(() => Window.Object.IsActive && Sent(GameOp.WarpPackets, 0).Any());
        // The numbers 0 and 7, low byte first: the request for a list and the gate's id. The
        // equality also rules out a second request.
        Assert.Equal(["0000000007000000"], Sent(GameOp.WarpPackets, 0));
    }

    [Scenario]
    public void The_nearest_gate_of_ones_own_nation_is_offered()
    {
        _game.Still().ToWorld(nation: 2);
        (int Id, int X, byte Nation)[] gates = [(1, 108, 0), (2, 114, 2), (3, 112, 1)];
        Receive(
            new Outgoing(GameOp.WarpPackets)
                .I32(2)
                .List(gates, (packet, gate) => packet.I32(gate.Id).I32(gate.X).I32(102).I32(1).U8(gate.Nation).Str(""))
        );
        Assert.Equal(2, ((WarpListInteractable)Offer.Source!).WarpID);

        _game.StandAt(106, 104);
        // From (106, 104) gate 1 is about 2.8 away and gate 2 about 8.2. Being offered gate 1 also
        // shows that nation 0 on a gate does not shut out a player of nation 2.
        Assert.Equal(1, ((WarpListInteractable)Offer.Source!).WarpID);

        // An empty list takes away the gate underfoot, and the offer must go with it although the
        // player has not moved.
        Receive(new Outgoing(GameOp.WarpPackets).I32(2).I32(0));
        Assert.False(Offer.Object.IsActive);
    }

    [Scenario]
    public void The_loaded_zone_is_loaded_again_only_by_force()
    {
        _game.Still().ToWorld();
        var first = Scenes.Active;
        Receive(new Outgoing(GameOp.TeleportPackets).I32(0).I32(21));
        Assert.Same(first, Scenes.Active);
        // The client still answers a teleport into the zone it is in, once, though it keeps the
        // scene.
        Assert.Single(Sent(GameOp.TeleportPackets, 1));

        Window.SahneyiYukle(21, zorla: true);
        _game.UntilIn(StarterZones.Town);
        // The zone number is the same, so only the identity of the scene object shows that it was
        // really loaded anew.
        Assert.NotSame(first, Scenes.Active);
        Assert.True(SceneController.instance!.SahneYerinde(21));
        Assert.True(Window.SpawnedWarpObjects.Single().IsLive());
    }

    [Scenario]
    public void Twenty_zone_changes_leave_memory_level()
    {
        _game.Still().ToWorld();
        var (survivors, objects) = AfterRoundTrips(2);
        // Ten round trips are the twenty changes. The two before them give the count of objects to
        // compare with, once whatever is made on first use exists.
        var (laterSurvivors, laterObjects) = AfterRoundTrips(10);

        Assert.Equal(objects, laterObjects);
        // Other scenarios share the process, so the heap cannot be weighed: nothing of a zone may be left reachable.
        Assert.Equal((0, 0), (survivors, laterSurvivors));
    }

    // Stands in the town's gate and opens the list of where it leads.
    private void OpenTownGate()
    {
        _game.StandAt(138, 111);
        _game.Click("Open");
        _game.UntilShown("Highmere Gate");
    }

    /// <summary>
    /// Has to start in the town, since each trip goes to the meadows first. It ends in the town as
    /// well, which makes the object counts of two calls comparable.
    /// </summary>
    private (int Survivors, int Objects) AfterRoundTrips(int count)
    {
        var left = new List<WeakReference>();
        for (var trip = 0; trip < count; trip++)
        {
            foreach (var zone in new[] { StarterZones.Meadows, StarterZones.Town })
            {
                // Gathered before the change, while the zone to be left is still the active one.
                // Weak references do not keep it alive themselves.
                left.AddRange(Remains());
                _game.TravelTo(zone);
            }
        }
        // Gives delayed clean-up six seconds of game time to let go before the collection.
        _game.Run(6);
        GC.Collect();
        return (left.Count(reference => reference.IsAlive), Scenes.AllRoots().Sum(root => root.Subtree().Count));
    }

    /// <summary>
    /// Kept in a method of its own, so that the strong references in its locals end with the call
    /// and only weak ones reach the caller. It samples the scene, terrain, mesh, texture, lightmap
    /// and sky, each of which could be held by a different owner.
    /// </summary>
    private static WeakReference[] Remains()
    {
        var ground = Scenes.Find<TerrainCollider>()!;
        // Takes one fixed piece of the terrain, so the ground needs at least 25 children.
        var piece = ground.Object.Children[24].Get<MeshRenderer>()!;
        return
        [
            new(Scenes.Active),
            new(ground),
            new(piece.Mesh),
            new(piece.Material!.Texture),
            new(Lighting.Current.Lightmaps[0]),
            new(Lighting.Current.Sky!.Texture),
        ];
    }

    /// <summary>
    /// Filters the received requests by opcode and sub-code and strips the spaces from their hex.
    /// The query is lazy: it is evaluated anew whenever its result is enumerated.
    /// </summary>
    private IEnumerable<string> Sent(ushort opcode, int sub) =>
        _game.Server.Script.Received(Service.Game, opcode, sub).Select(request => request.Hex.Replace(" ", ""));

    /// <summary>
    /// Sends over the real link to the client and then runs half a second, so that the packet has
    /// arrived and been acted on when the caller checks.
    /// </summary>
    private void Receive(Outgoing packet)
    {
        _game.Server.Link(Service.Game).Send(packet);
        _game.Run(0.5);
    }
}
