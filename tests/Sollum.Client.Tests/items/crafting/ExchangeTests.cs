/*
 * Plays the exchange window, where an item from the bag is traded for rows of its offer, against
 * the sandbox server. AskFromTheTooltip opens the bag, inspects a slot and presses the tooltip's
 * exchange button, which sends request 1 and brings the offer. The scenarios then tick rows, press
 * btn_exchange to send request 3, and compare the bag with the server's. They cover an offer with
 * a choice of two, one with a choice of one, one that gives every row, and an emptied list.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class ExchangeTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();

    private static UIItemExchangeController Window => UIItemExchangeController.instance!;

    /// <summary>
    /// Inactive rows are left out, so the indexes here count the rows of the present offer from the
    /// top.
    /// </summary>
    private static List<UIItemExchangeItemData> Rows =>
        [
            .. Window
                .Object.FindDeep("Content")!
                .GetAllInSubtree<UIItemExchangeItemData>()
                .Where(row => row.Object.IsActive),
        ];

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void A_chest_is_traded_for_two_rows_of_its_offer_and_the_bag_holds_them()
    {
        var chest = _game.Give(ItemIds.AdventurersChest);
        AskFromTheTooltip(chest);
        Assert.Equal(
            $"01 00 00 00 {chest:X2} {BitConverter.GetBytes(ItemIds.AdventurersChest).Hex()}",
            _game.Sent(GameOp.ItemExchangePackets, 1).Single().Hex
        );
        _game.UntilShown("Select 2 Item(s)");
        Assert.Equal(
            [ItemIds.Ruby, ItemIds.UpgradeScroll, ItemIds.AccessoryScroll, ItemIds.IronOre],
            Rows.Select(row => row.ItemID)
        );

        // A third tick is refused while two are on.
        foreach (var row in Rows.Take(3))
            _game.Click(row);
        Assert.Equal([true, true, false, false], Rows.Select(row => row.Toggle.IsOn));
        _game.Picture("exchange");

        Press("btn_exchange");
        // After the slot byte and the item id come a one-byte count and the chosen rows as
        // four-byte numbers that start at 1: the two top rows are sent as 02, then 1 and 2.
        Assert.Equal(
            $"03 00 00 00 {chest:X2} {BitConverter.GetBytes(ItemIds.AdventurersChest).Hex()} 02 01 00 00 00 02 00 00 00",
            _game.Sent(GameOp.ItemExchangePackets, 3).Single().Hex
        );
        _game.Until(() => _game.Inventory.GetItemCount(ItemIds.Ruby) == 1);
        Assert.False(Window.Object.IsActive);
        Assert.Equal(0, _game.Inventory.GetItemCount(ItemIds.AdventurersChest));
        Assert.Equal(2, _game.Inventory.GetItemCount(ItemIds.UpgradeScroll));
        _game.BagIsAsTheServerSays();
    }

    [Scenario]
    public void One_of_a_pouch_is_a_choice_of_one_and_none_is_refused_on_the_info_bar()
    {
        var pouch = _game.Give(ItemIds.GoblinPouch, 2);
        AskFromTheTooltip(pouch);
        _game.UntilShown("Select 1 Item(s)");
        // No row is ticked yet, so the press only writes the reminder to the info bar and the
        // window stays open for the clicks below.
        Press("btn_exchange");
        Assert.Contains("Select 1 Item(s)", Game.InfoLines);
        _game.Click(Rows[0]);
        // Where one row may be chosen, a new tick takes the place of the old one; where two may
        // be, a further tick is refused instead.
        _game.Click(Rows[1]);
        Assert.Equal([false, true, false], Rows.Select(row => row.Toggle.IsOn));
        // The count is read before the trade so that the check below measures only the five
        // potions that the second row adds.
        var potions = _game.Inventory.GetItemCount(ItemIds.SmallManaPotion);
        Press("btn_exchange");
        _game.Until(() => _game.Inventory.GetItemCount(ItemIds.GoblinPouch) == 1);
        Assert.Equal(potions + 5, _game.Inventory.GetItemCount(ItemIds.SmallManaPotion));
        _game.BagIsAsTheServerSays();
    }

    [Scenario]
    public void A_crate_gives_every_row_and_a_full_bag_refuses_it_without_change()
    {
        var crate = _game.Give(ItemIds.SupplyCrate);
        _game.With<Bags>(bags =>
        {
            // The call in the condition does all the work: it gives daggers until the server's bag
            // has no room and Give returns false.
            while (bags.Give(_game.Me.Character, ItemIds.Weapon(WeaponKind.Dagger, 1))) { }
        });
        _game.Step(2);
        AskFromTheTooltip(crate);
        _game.Until(() => Window.Object.IsActive);
        // This offer leaves nothing to choose, so the line about selecting is hidden, the rows
        // come ticked, and a click can't take a tick away.
        Assert.False(Window.Object.FindDeep("txt_select")!.IsActive);
        Assert.All(Rows, row => Assert.True(row.Toggle.IsOn));
        _game.Click(Rows[0]);
        Assert.True(Rows[0].Toggle.IsOn);
        Press("btn_exchange");
        // Only the end is compared, past the number, slot and item id: a count of 3 and then rows
        // 1, 2 and 3.
        Assert.EndsWith(
            "03 01 00 00 00 02 00 00 00 03 00 00 00",
            _game.Sent(GameOp.ItemExchangePackets, 3).Single().Hex
        );
        _game.UntilShown("Inventory is full");
        Assert.Equal(ItemIds.SupplyCrate, _game.ItemIn(crate));
        _game.BagIsAsTheServerSays();
    }

    [Scenario]
    public void An_empty_list_takes_the_exchange_button_off_the_tooltip()
    {
        var pouch = _game.Give(ItemIds.GoblinPouch);
        // The pouch must count as exchangeable first, or its absence after the empty list would
        // prove nothing.
        Assert.True(Window.IsExchangableItem(ItemIds.GoblinPouch));
        _game.Receive(new Outgoing(GameOp.ItemExchangePackets).I32(0).I32(0));
        Assert.False(Window.IsExchangableItem(ItemIds.GoblinPouch));
        _game.OpenInventory();
        _game.Inspect(pouch);
        Assert.False(UIItemTooltipController.instance!.Object.FindDeep("btn_exchange")!.IsActive);
    }

    /// <summary>
    /// The slot must hold an item that can be exchanged, since the tooltip hides the button for
    /// others.
    /// </summary>
    private void AskFromTheTooltip(int slot)
    {
        _game.OpenInventory();
        _game.Inspect(slot);
        _game.Click(UIItemTooltipController.instance!.Object.FindDeep("btn_exchange")!);
        _game.Run(0.5);
    }

    private void Press(string button) => _game.Click(Window.Object.FindDeep(button)!);
}
