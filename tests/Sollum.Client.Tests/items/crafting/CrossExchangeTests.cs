/*
 * Exercises the cross exchange window, in which a bag item is swapped for a chosen target at a
 * price and a chance. Open brings the window up from the bag, a click on a mirrored slot asks the
 * server for targets, a click on a target shows its price and chance, and the exchange button
 * sends the swap. Most steps run against the test server, while one scenario supplies its own
 * target list to pin down how it is read.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class CrossExchangeTests : IDisposable
{
    private static readonly int Sword = ItemIds.Weapon(WeaponKind.Sword, 1, 1);

    private readonly Game _game = new Game().Still().ToWorld();

    private static UICrossExchangeController Window => UICrossExchangeController.instance!;

    private static UIItemBasev2 Part(string name) => Window.Object.FindDeep(name)!.Get<UIItemBasev2>()!;

    private static string Text(string name) => Window.Object.FindDeep(name)!.Get<Label>()!.Text;

    private static string Coins() => Window.Object.FindDeep("NeedCoinsBG")!.GetAllInSubtree<Label>()[0].Text;

    /// <summary>
    /// Holds the empty slots too, so the first slot being filled is the sign used below that the
    /// targets have arrived.
    /// </summary>
    private static List<UIItemBasev2> Targets =>
        Window.Object.FindDeep("available_items")!.GetAllInSubtree<UIItemBasev2>();

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void A_sword_is_crossed_for_an_axe_from_the_bag_button()
    {
        var sword = _game.Give(Sword);
        _game.Coins = 5000;
        Open();
        Assert.True(Game.MirroredSlot(Window, sword).ExtraImage.Object.IsActiveSelf is false);

        _game.Click(Game.MirroredSlot(Window, sword));
        _game.Until(() => !Targets[0].IsEmptySlot());
        Assert.DoesNotContain(Sword, Targets.Select(slot => slot.ItemID));
        // The target is found by its item number, as its place in the list is not part of what is
        // tested.
        var axe = Targets.First(slot => slot.ItemID == ItemIds.Weapon(WeaponKind.Axe, 1, 1));
        _game.Click(axe);
        _game.Run(0.3);
        Assert.Equal(("2,000", "%75"), (Coins(), Text("txt_success_rate")));
        _game.Picture("cross-exchange");

        Press("btn_exchange");
        _game.Until(() => _game.Shows("Exchange Success!") || _game.Shows("Exchange Failed!"));
        // The price is taken on success and on failure alike: 5000 less 2000 is 3000.
        Assert.Equal(3000, _game.Coins);
        // At 75 percent both endings are valid. Success puts the axe in the very bag slot the
        // sword held, and failure leaves the sword there.
        Assert.Equal(
            _game.Shows("Exchange Success!") ? ItemIds.Weapon(WeaponKind.Axe, 1, 1) : Sword,
            _game.ItemIn(sword)
        );
        Assert.True(Part("current_item").IsEmptySlot());
        _game.BagIsAsTheServerSays();
        _game.Picture("cross-exchange-result");
    }

    [Scenario(Window = true)]
    public void One_of_a_stack_is_crossed_as_its_slot_shows_and_the_result_stands_in_the_window()
    {
        var potions = _game.Give(ItemIds.HealthPotion, 5);
        _game.Coins = 1000;
        Open();
        // Both counts are read before the exchange and compared as differences, so potions already
        // in the bag do not upset the test.
        var (health, mana) = (CountIn(potions), _game.Inventory.GetItemCount(ItemIds.ManaPotion));
        _game.Click(Game.MirroredSlot(Window, potions));
        _game.Until(() => !Targets[0].IsEmptySlot());
        _game.Click(Targets.First(slot => slot.ItemID == ItemIds.ManaPotion));
        _game.Run(0.3);
        // Though the whole stack was clicked, a single potion is offered for a single one,
        // whatever the stack's size.
        Assert.Equal((1, 1), (Part("current_item").ItemCount, Part("new_item").ItemCount));

        Press("btn_exchange");
        _game.UntilShown("Exchange Success!");
        _game.Until(() => CountIn(potions) == health - 1);
        Assert.Equal(mana + 1, _game.Inventory.GetItemCount(ItemIds.ManaPotion));
        // The answer stands in the window's own layer of boxes, at its middle.
        var layer = Window.Object.FindDeep("messagebox_parent")!;
        var box = layer.GetInSubtree<UIMessageBox>()!;
        // A local position of zero alone would not prove that the box is centred, since that
        // depends on its anchors and pivot, so the world centres are compared as well.
        Assert.Equal(
            (Vector3.Zero, layer.Rect.WorldRect.Center),
            (box.Transform.LocalPosition, box.Object.Rect.WorldRect.Center)
        );
        _game.BagIsAsTheServerSays();
        _game.Picture("cross-exchange-stack");
    }

    /// <summary>
    /// The slot must still hold an item; an emptied slot is not counted as zero.
    /// </summary>
    private int CountIn(int slot) => _game.Inventory.GetUserItem(slot)!.Count;

    [Scenario]
    public void A_masked_item_sends_nothing_and_no_target_means_no_exchange()
    {
        var ore = _game.Give(ItemIds.IronOre, 3);
        Open();
        // Clears what opening the window has sent, so the empty lists below speak for the clicks
        // alone.
        _game.Server.Script.ClearReceived();
        _game.Click(Game.MirroredSlot(Window, ore));
        _game.Run(0.3);
        Assert.Empty(_game.Sent(GameOp.CrossExchangePackets, 0));
        Press("btn_exchange");
        _game.Run(0.3);
        Assert.Empty(_game.Sent(GameOp.CrossExchangePackets, 1));
    }

    [Scenario]
    public void The_server_s_targets_leave_out_the_item_itself_and_show_whole_percents()
    {
        var sword = _game.Give(Sword);
        Open();
        _game.Click(Game.MirroredSlot(Window, sword));
        _game.Run(0.3);
        // After the flag comes the number of groups, 3. Each group has a leading number, a chance
        // in hundredths of a percent, a price, a count and that many items. The first names the
        // sword itself and Ruby, the second names nothing and the third names Iron Ore, so two
        // targets remain.
        _game.Receive(
            new Outgoing(GameOp.CrossExchangePackets)
                .I32(0)
                .Bool(true)
                .U8(3)
                .I32(5)
                .I32(3333)
                .I32(1234567)
                .I32(2)
                .I32(Sword)
                .I32(ItemIds.Ruby)
                .I32(6)
                .I32(10000)
                .I32(0)
                .I32(0)
                .I32(7)
                .I32(1)
                .I32(5)
                .I32(1)
                .I32(ItemIds.IronOre)
        );
        Assert.Equal([ItemIds.Ruby, ItemIds.IronOre], Window.exchangeList.Select(target => target.GiveItemID));
        // A chance of 3333 is shown as 33, and a chance of 1, a hundredth of a percent, as 0. Each
        // target carries the price of its own group.
        foreach (var (slot, shown) in new[] { (0, ("1,234,567", "%33")), (1, ("5", "%0")) })
        {
            _game.Click(Targets[slot]);
            _game.Run(0.3);
            Assert.Equal(shown, (Coins(), Text("txt_success_rate")));
        }
    }

    private void Open()
    {
        _game.OpenInventory();
        _game.Click("btn_crossexc");
        // An active window is not enough: the tests click mirrored slots straight away, so the
        // list of crossable items must have been filled too.
        _game.Until(() => Window.Object.IsActive && Window.CrossableItems.Count > 0);
        _game.Run(0.3);
    }

    private void Press(string button) => _game.Click(Window.Object.FindDeep(button)!);
}
