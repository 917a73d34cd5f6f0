/*
 * Drives the clan warehouse window from the server side: each scenario mutes the sandbox's own
 * warehouse answers, then feeds hand-built packets through Tell, so the window's state comes only
 * from what the scenario sends. Open must come first, as it shows the window and fills its slots
 * and coins. The checks then read either the packets the client sent back or the controller's own
 * state.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>The clan warehouse's window, fed with the server's packets as they stand, the sandbox's own answers muted.</summary>
public sealed class ClanWarehouseTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();

    public void Dispose() => _game.Dispose();

    private static UIClanWarehouseController Warehouse => UIClanWarehouseController.instance!;

    [Scenario]
    public void Hiding_the_window_after_the_server_closed_it_sends_no_close()
    {
        using var _ = _game.Server.Script.Mute(Service.Game, GameOp.ClanWarehousePackets);
        Open(coins: 0);
        // Sub 1 from the server closes the window, and the same number from the client would be
        // its own close, which is what must stay absent below.
        Tell(Sub(1));
        _game.Until(() => !Warehouse.Object.IsActive);
        _game.Step(2);
        Assert.Empty(_game.Sent(GameOp.ClanWarehousePackets, 1));
        Assert.False(Warehouse.IsOpenOnServer);
    }

    // Five potions dragged from the bag onto an empty warehouse slot go onto a stack that stays below 10,000.
    [Scenarios]
    [InlineData(9994, "00")]
    [InlineData(9995, "03")]
    public void A_stack_put_in_merges_only_while_it_stays_below_10000(int held, string target)
    {
        using var _ = _game.Server.Script.Mute(Service.Game, GameOp.ClanWarehousePackets);
        Open(coins: 0, (ItemIds.SmallHealthPotion, held), (0, 0), (0, 0), (0, 0));
        var window = Warehouse.Object;
        _game.Drag(Game.MirrorSlot(window, 14), Game.StorageSlots(window)[3]);
        _game.Type("quantity_box/panel/InputField (SDF)", "5");
        _game.Click("OK");
        _game.Until(() => _game.Sent(GameOp.ClanWarehousePackets, 3).Count == 1);
        // 0E is bag slot 14, 05 the quantity typed in the box, and the last byte the warehouse
        // slot chosen.
        Assert.Equal(
            $"03 00 00 00 01 0E 50 D2 2F 17 05 00 00 {target}",
            _game.Sent(GameOp.ClanWarehousePackets, 3).Single().Hex
        );
    }

    [Scenario]
    public void A_double_tap_into_a_full_clan_warehouse_says_so_and_sends_nothing()
    {
        using var _ = _game.Server.Script.Mute(Service.Game, GameOp.ClanWarehousePackets);
        // The list holds four slots and a ruby sits in each, so none is left for the tapped item.
        Open(coins: 0, [.. Enumerable.Repeat((ItemIds.Ruby, 1), 4)]);
        _game.DoubleClick(Game.MirrorSlot(Warehouse.Object, 14));
        _game.UntilShown("Clan Warehouse is full");
        _game.Run(0.6);
        Assert.Empty(_game.Sent(GameOp.ClanWarehousePackets, 3));
    }

    [Scenario]
    public void A_refused_coin_swap_leaves_the_warehouse_coins_as_they_were()
    {
        using var _ = _game.Server.Script.Mute(Service.Game, GameOp.ClanWarehousePackets);
        Open(coins: 2000);
        // A refusal carries no amount, so the 2,000 must survive it; an accepted swap brings the
        // new total, here 500.
        Tell(Sub(4).Bool(false));
        Assert.Equal(2000, Warehouse.WarehouseCoins);
        Assert.True(_game.Shows("2,000"));
        Tell(Sub(4).Bool(true).I32(500));
        Assert.Equal(500, Warehouse.WarehouseCoins);
    }

    /// <summary>
    /// Sends the opening first and waits for the window before the contents follow. An empty slot
    /// is passed as (0, 0), and the slots given set the length of the list. Counts are cast to
    /// short, so they must stay within 32,767.
    /// </summary>
    private void Open(int coins, params (int Id, int Count)[] slots)
    {
        Tell(Sub(0).Bool(true));
        _game.Until(() => Warehouse.Object.IsActive);
        var list = Sub(2).I32(coins).U8(slots.Length);
        foreach (var (id, count) in slots)
            list = list.I32(id).I16((short)count).I16(0).U8(0).I32(0).U64(0);
        Tell(list);
        _game.Run(0.5);
    }

    private static Outgoing Sub(int sub) => new Outgoing(GameOp.ClanWarehousePackets).I32(sub);

    private void Tell(Outgoing packet)
    {
        _game.Server.Link(Service.Game).Send(packet);
        _game.Step(2);
    }
}
