/*
 * Drives the map window in a client joined to the sandbox server. One test feeds the map a
 * scripted NPC list and reads the rows and markers made from it; the others press a point on the
 * map and follow the travel command, first as the chat line sent and then as the hero's arrival.
 */
namespace Sollum.Client.Tests;

public sealed class MapTests : IDisposable
{
    private readonly Game _game = new Game().Still();

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void The_list_is_sorted_and_picks_which_markers_show()
    {
        // Each NPC is a name, a flag that puts it among the monsters, a count of places and that
        // many pairs. Guard has two places, Bandit one, and Anvil sends -1 with no pairs, yet
        // still gets a row. The flagged Bandit is listed first, the rest by name.
        var npcs = new Outgoing(GameOp.MapPackets)
            .I32(0)
            .I16(3)
            .Str("Guard")
            .Bool(false)
            .I16(2)
            .I16(10)
            .I16(20)
            .I16(30)
            .I16(40)
            .Str("Bandit")
            .Bool(true)
            .I16(1)
            .I16(100)
            .I16(200)
            .Str("Anvil")
            .Bool(false)
            .I16(-1);
        using var _ = _game.Server.Script.Replace(
            Service.Game,
            GameOp.MapPackets,
            (session, _) => session.Send(npcs),
            sub: 0
        );
        _game.ToWorld().Click("btn_map");
        _game.UntilShown("Bandit");
        var map = UIMapController.instance!.Object;
        Assert.Equal(
            ["Bandit", "Anvil", "Guard"],
            map.GetAllInSubtree<UIMapNpcNameElement>(activeOnly: true)
                .Select(row => row.NpcPosMapPositions!.NpcPosMapData.strName)
        );

        _game.Click("Show All NPCs");
        // Places are scaled by 3.5 on the map: (10, 20) stands at (35, 70) and (30, 40) at (105,
        // 140).
        Assert.Equal([new(35, 70), new(105, 140)], Markers("npcs"));
        _game.Click("Bandit");
        Assert.Empty(Markers("npcs"));
        Assert.Equal([new(350, 700)], Markers("monsters"));

        _game.Hear(new Outgoing(GameOp.MapPackets).I32(1).U8(1).I32(9).Str("Brenna").I16(2).I16(4));
        Assert.Equal([new(7, 14)], Markers("party"));

        IEnumerable<Vector2> Markers(string layer) =>
            map.FindDeep(layer)!.GetAllInSubtree<UIMapElement>(activeOnly: true).Select(marker => marker.Rect.Offset);
    }

    [Scenario]
    public void Only_an_administrator_travels_by_pressing_the_map()
    {
        // The server's handling of chat is muted, but the line is still recorded. Two presses must
        // leave a single line, the one made after IsAdmin is set.
        using var _ = _game.Server.Script.Mute(Service.Game, GameOp.NormalChat);
        _game.ToWorld().Click("btn_map");
        var place = _game.PointOn("imgMap") + new Vector2(37, 2);
        _game.Click(place);
        MainPlayer.Instance!.IsAdmin = true;
        _game.Click(place);
        _game.Step(2);

        var line = Assert.Single(_game.Server.Script.Received(Service.Game, GameOp.NormalChat)).Read();
        Assert.Equal((0, "+goto 122 112"), (line.I32(), line.Str()));
    }

    [Scenario]
    public void A_game_masters_tap_on_the_map_takes_the_game_master_there()
    {
        _game.ToWorldAs("gmAldric");
        _game.Until(() => MainPlayer.Instance!.IsAdmin);
        _game.Click("btn_map");
        _game.Click(_game.PointOn("imgMap") + new Vector2(37, 2));
        // The server's avatar lands exactly on the spot; the client's figure follows and is given
        // half a unit either way.
        _game.Until(() => _game.Me.Avatar.Position is { X: 122, Z: 112 });
        _game.Until(() =>
            MainPlayer.Instance!.Transform.Position is { X: > 121.5f and < 122.5f, Z: > 111.5f and < 112.5f }
        );
        Assert.DoesNotContain(_game.Texts, text => text.Contains("Unknown command"));
    }
}
