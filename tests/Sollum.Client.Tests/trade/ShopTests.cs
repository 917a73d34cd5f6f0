/*
 * Plays the NPC shop through its window: each test drives the world in _game with clicks, drags
 * and typing, then checks the texts on screen, the hero's coins and the NpcTrading packets sent.
 * The static helpers find the window through the controllers' current instance and search it again
 * on each use, so they need the world that _game builds first. The usual path is to talk to an
 * NPC, pick a shelf or bag slot, settle the count and confirm, with waits between steps because
 * the result arrives later.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class ShopTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();

    private static SceneObject Shop => UITransactionController.instance!.Object;

    private static int Coins => Game.Hero.iCoins.Value;

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void A_stack_is_bought_by_double_click_and_sold_by_dragging()
    {
        var (npc, coins) = (_game.TalkTo(NpcModel.Alchemist), Coins);
        var potion = ItemTable.Find(ItemIds.HealthPotion)!;
        _game.Click(ShelfSlot(1));
        _game.Run(0.6);
        Assert.True(_game.Shows("Buy Price : " + potion.Line.Price.Grouped()));
        // The tooltip stands beside the shelf, and the skill bar does not peep out below the window.
        var tooltip = UIItemTooltipController.instance!.Object.Rect.WorldRect;
        var shelf = Shop.FindDeep("Item_npc")!.GetAllInSubtree<UIItemBasev2>();
        // The shelf slots are compared by their rectangles in world space, so the check holds
        // whatever parent each one is laid out under.
        Assert.DoesNotContain(shelf, slot => slot.Object.Rect.WorldRect.Overlaps(tooltip));
        Assert.Equal(0, SkillBarFade.Alpha);
        _game.Picture("shop");

        _game.DoubleClick(ShelfSlot(1));
        // A click into the count selects it, so that "3" replaces the "1".
        _game.Click("ui_transaction_count/panel/InputField (SDF)");
        _game.Type("3");
        _game.Picture("shop-count");
        _game.Click("OK");
        _game.UntilShown("Need Money : " + (3 * potion.Line.Price).Grouped());
        _game.Click("OK");
        _game.Until(() => Coins == coins - 3 * potion.Line.Price);
        // Single also proves that the whole purchase went out as one packet. The NPC's id follows
        // the leading number, low byte first, and the closing 03 00 00 00 is the typed count of 3.
        Assert.Equal(
            $"01 00 00 00 {BitConverter.GetBytes(npc.Id).Hex()} 01 38 D6 2F 17 03 00 00 00",
            _game.Sent(GameOp.NpcTrading).Single().Hex
        );

        _game.Until(() => BagSlots.Any(slot => slot.ItemID == potion.Id));
        var stack = BagSlots.Single(slot => slot.ItemID == potion.Id);
        _game.Drag(stack, "sell_area");
        _game.Click("OK");
        _game.Click("OK");
        _game.Until(stack.IsEmptySlot);
        // Three were bought at Price and the same three sold at SellPrice, so the trip costs three
        // times the difference.
        Assert.Equal(coins - 3 * (potion.Line.Price - potion.SellPrice), Coins);

        // Moving the hero away closes the shop without a click on it, and the skill bar comes back
        // from alpha 0 to 1.
        _game.StandAt(112, 100);
        _game.Until(() => !Shop.IsActive);
        Assert.Equal(1, SkillBarFade.Alpha);
    }

    [Scenario]
    public void Marked_stacks_are_sold_together()
    {
        int[] goods = [ItemIds.Ruby, ItemIds.WolfFang, ItemIds.IronOre];
        // Give returns a slot number of the whole inventory, while BagSlots counts from the first
        // bag slot, hence the subtraction.
        var slots = goods.Select(id => BagSlots[_game.Give(id, 2) - UIInventoryController.FirstBagSlot]).ToList();
        // Only the first two goods count towards the worth, two pieces of each, because the third
        // is unmarked again below.
        var (coins, worth) = (Coins, goods[..2].Sum(id => 2 * ItemTable.Find(id)!.SellPrice));
        _game.TalkTo(NpcModel.Merchant);
        _game.Click("btn_next");
        Assert.True(_game.Shows("2/3"));

        _game.Click("Select several");
        // The third slot is clicked twice, which marks and then unmarks it, so it must be missing
        // from the total and still be full after the sale.
        foreach (var slot in slots.Append(slots[2]))
            _game.Click(slot);
        Assert.Equal(worth.Grouped(), Shop.FindDeep("txt_total")!.Get<Label>()!.Text);
        _game.Click("Sell selected");
        _game.Until(() => Coins == coins + worth);
        _game.Step();
        Assert.Equal([true, true, false], slots.Select(slot => slot.IsEmptySlot()));
    }

    [Scenario]
    public void A_full_bag_buys_only_what_stacks_and_the_server_refuses_what_is_too_dear()
    {
        _game.With<Bags>(bags =>
        {
            // Give returns false once nothing more fits, so the loop ends with no free slot left.
            while (bags.Give(_game.Me.Character, ItemIds.Weapon(WeaponKind.Dagger, 1))) { }
        });
        var coins = Coins;
        _game.TalkTo(NpcModel.Alchemist);
        _game.DoubleClick(ShelfSlot(1));
        _game.Click("OK");
        _game.UntilShown("Inventory is full");

        _game.DoubleClick(ShelfSlot(0));
        _game.Type("9000");
        _game.Click("OK");
        _game.Click("OK");
        _game.UntilShown("Not enough coins");
        // On the banner above the window, not behind it over the player.
        Assert.Equal("Not enough coins", _game.Find<Label>("ui_errormessages/txt_message").Text);
        // Two purchases were tried but one packet was sent: the full bag was refused before
        // sending, the price only by the server. Neither cost a coin.
        Assert.Equal((coins, 1), (Coins, _game.Sent(GameOp.NpcTrading).Count));
    }

    /// <summary>
    /// A click into the count selects it, so that typing replaces it; what is typed is held to 1 to 9,999 at once,
    /// except that an emptied field stays empty while the player types, and is a count of 1 when taken.
    /// </summary>
    [Scenarios]
    [InlineData("", "5", "5", 5)]
    [InlineData("Backspace", "5", "5", 5)]
    [InlineData("Backspace", "", "", 1)]
    [InlineData("End", "0", "10", 10)]
    [InlineData("", "0", "1", 1)]
    [InlineData("", "-5", "1", 1)]
    [InlineData("", "12345", "9,999", 9999)]
    public void A_click_into_the_count_box_lets_typing_replace_the_count(
        string key,
        string typed,
        string shown,
        int count
    )
    {
        var potion = ItemTable.Find(ItemIds.HealthPotion)!;
        _game.TalkTo(NpcModel.Alchemist);
        // The count box opens with 1 in it. That is why End and then "0" gives 10, while "0" typed
        // over the selected 1 is raised to 1.
        _game.DoubleClick(ShelfSlot(1));
        var field = _game.Find<InputField>("ui_transaction_count/panel/InputField (SDF)");
        _game.Click(field);
        if (key != "")
            _game.Press(Enum.Parse<Key>(key));
        if (typed != "")
            _game.Type(typed);
        Assert.Equal(shown, field.Text);
        _game.Click("OK");
        // The count is widened to long before multiplying, so that 9,999 pieces of a dear item
        // cannot overflow the expected sum.
        _game.UntilShown("Need Money : " + ((long)count * potion.Line.Price).Grouped());
    }

    private static FadeGroup SkillBarFade => UISkillController.instance!.Object.Get<FadeGroup>()!;

    private static List<UIItemBasev2> BagSlots => Shop.FindDeep("Item_base")!.GetAllInSubtree<UIItemBasev2>();

    /// <summary>
    /// The index is the slot's place in the shelf's subtree, starting at 0, so it depends on which
    /// NPC's goods are on show.
    /// </summary>
    private static UIItemBasev2 ShelfSlot(int index) =>
        Shop.FindDeep("Item_npc")!.GetAllInSubtree<UIItemBasev2>()[index];
}
