using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class WarehouseTests : IDisposable
{
    private const int Potions = 14;
    private const int Axe = 16;
    private const int Helmet = 17;

    private readonly Game _game = new Game().Still().ToWorld();

    public void Dispose() => _game.Dispose();

    private static List<UIItemBasev2> Stored => Game.StorageSlots(Game.WarehouseWindow);

    private static UIItemBasev2 Carried(int slot) => Game.MirrorSlot(Game.WarehouseWindow, slot);

    private static string WarehouseCoins =>
        Game.WarehouseWindow.FindDeep("WarehouseCoinBG")!.GetInSubtree<Label>()!.Text;

    [Scenario(Window = true)]
    public void Items_and_coins_go_both_ways_and_are_there_after_a_new_login()
    {
        _game.ToKeeper();
        _game.Picture("warehouse-menu");
        _game.Click("Warehouse");
        _game.Until(() => Game.WarehouseWindow.IsActive);
        _game.Run(0.5);
        Assert.Equal(["00 00 00 00"], _game.Sent(GameOp.WarehousePackets).Select(request => request.Hex));
        Assert.Equal(24, Stored.Count);
        Assert.All(Stored, slot => Assert.True(slot.IsEmptySlot()));

        DragPotionsIn();
        SplitPotionsOut();
        _game.DoubleClick(Carried(Axe));
        _game.Until(() => Stored[1].ItemID == ItemIds.Weapon(WeaponKind.GreatAxe, 1) && Carried(Axe).IsEmptySlot());
        MoveCoinsBothWays();
        _game.Picture("warehouse");

        LogOutAndIn();
        _game.OpenWarehouse();
        Assert.Equal(
            (ItemIds.SmallHealthPotion, 18, ItemIds.Weapon(WeaponKind.GreatAxe, 1), "1,500"),
            (Stored[0].ItemID, Stored[0].ItemCount, Stored[1].ItemID, WarehouseCoins)
        );
        Assert.Equal((12, 0), (Carried(Potions).ItemCount, Carried(Axe).ItemID));
        Assert.Equal(5000 - 1500, Game.Hero.iCoins.Value);
    }

    private void DragPotionsIn()
    {
        _game.Drag(Carried(Potions), Stored[0]);
        _game.UntilShown("OK");
        _game.Type("quantity_box/panel/InputField (SDF)", "20");
        _game.Picture("warehouse-quantity");
        _game.Click("OK");
        _game.Until(() => Stored[0].ItemCount == 20 && Carried(Potions).ItemCount == 10);
        // A move from bag slot 14 of twenty small health potions onto warehouse record 0.
        Assert.Equal("03 00 00 00 01 0E 50 D2 2F 17 14 00 00 00", _game.Sent(GameOp.WarehousePackets, 3).Single().Hex);
    }

    // Dropped on an empty bag slot, the two go onto the stack that the bag already holds.
    private void SplitPotionsOut()
    {
        _game.Drag(Stored[0], Carried(30));
        _game.Type("quantity_box/panel/InputField (SDF)", "2");
        _game.Click("OK");
        _game.Until(() => Stored[0].ItemCount == 18);
        Assert.Equal((12, true), (Carried(Potions).ItemCount, Carried(30).IsEmptySlot()));
    }

    private void MoveCoinsBothWays()
    {
        _game.Click("Deposit");
        _game.UntilShown("Enter Coin To Warehouse");
        _game.Type("quantity_box/panel/InputField (SDF)", "2000");
        _game.Click("OK");
        _game.Until(() => WarehouseCoins == "2,000");
        _game.Click("Withdraw");
        _game.UntilShown("Enter Coin To Inventory");
        _game.Type("quantity_box/panel/InputField (SDF)", "500");
        _game.Click("OK");
        _game.Until(() => WarehouseCoins == "1,500" && Game.Hero.iCoins.Value == 3500);
    }

    private void LogOutAndIn()
    {
        _game.Server.Link(Service.Game).Cut();
        _game.Dismiss("Disconnected from server.");
        _game.ToWorld();
    }
}
