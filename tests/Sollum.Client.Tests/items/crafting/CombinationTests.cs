/*
 * Plays the combiner window through a simulated game client, from staging bag items to the
 * preview, the combining and the result. Stage and Press act as the player would, and the checks
 * compare the window's slots, labels and mirrored bag with the real inventory and the packets
 * sent. Staging only lowers the count shown in the mirrored slot, while the inventory itself
 * changes when the server has combined. Scenarios that do not depend on chance use fixed results,
 * and the one that does accepts either outcome.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class CombinationTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();

    private static UITovashController Window => UITovashController.instance!;

    /// <summary>
    /// The child is searched for by name below the window, so a renamed child makes the lookup fail
    /// instead of returning a wrong widget.
    /// </summary>
    private static UIItemBasev2 Part(string name) => Window.Object.FindDeep(name)!.Get<UIItemBasev2>()!;

    private static string Text(string name) => Window.Object.FindDeep(name)!.Get<Label>()!.Text;

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void Scrap_and_ore_are_staged_previewed_and_combined_at_the_combiner()
    {
        var (scrap, ore) = (_game.Give(ItemIds.IronScrap, 7), _game.Give(ItemIds.IronOre, 2));
        _game.Coins = 3000;
        _game.TalkTo(NpcModel.Combiner);
        _game.Until(() => Window.Object.IsActive);
        Assert.True(_game.Shows("TOVASH"));

        Stage(scrap, 5);
        Stage(ore, 2);
        // The rate appears once the server has answered the preview request, so waiting for it
        // also makes sure that the request checked next has gone out.
        _game.UntilShown("Rate : %80.00");
        // The request is sub-code 2, the number of stacks, and for each stack a slot byte, a
        // four-byte item number and a two-byte count. Ore comes first although scrap was staged
        // first. Last is taken because staging the first stack may already have sent a request
        // without the second.
        Assert.Equal(
            $"02 00 00 00 02 {ore:X2} {BitConverter.GetBytes(ItemIds.IronOre).Hex()} 02 00 {scrap:X2} {BitConverter.GetBytes(ItemIds.IronScrap).Hex()} 05 00",
            _game.Sent(GameOp.TovashPackets, 2).Last().Hex
        );
        Assert.Equal(ItemIds.TemperedIngot, Part("preview_item").ItemID);
        // The counter counts filled slots, not items: 5 scrap and 2 ore are 7 items in 2 slots.
        Assert.Equal("2 / 10", Text("txt_sayac"));
        Assert.Equal(2, Game.MirroredSlot(Window, scrap).ItemCount);
        _game.Picture("combination");

        Press("btn_combination");
        // The ore leaving the inventory marks the moment the server has done the work. The extra
        // half second gives the window time to show the result.
        _game.Until(() => _game.Inventory.GetItemCount(ItemIds.IronOre) == 0);
        _game.Run(0.5);
        Assert.Equal(2, _game.Inventory.GetItemCount(ItemIds.IronScrap));
        // The 1,000 coins and the materials are gone whether or not the combination succeeds: 3000
        // becomes 2000, and 7 scrap becomes 2.
        Assert.Equal(2000, _game.Coins);
        // At 80 percent the attempt can fail, so the expected widget follows from the bag: the
        // ingot if one was gained, otherwise an empty result.
        Assert.Equal(
            _game.Inventory.GetItemCount(ItemIds.TemperedIngot) == 1 ? ItemIds.TemperedIngot : 0,
            Part("result_item").ItemID
        );
        Assert.Equal("0 / 10", Text("txt_sayac"));
        _game.BagIsAsTheServerSays();
        _game.Picture("combination-result");
    }

    [Scenario]
    public void What_makes_nothing_is_refused_and_given_back()
    {
        var ore = _game.Give(ItemIds.IronOre, 2);
        _game.TalkTo(NpcModel.Combiner);
        Stage(ore, 1);
        _game.Run(0.5);
        Assert.Equal("Rate : --", Text("txt_rate"));
        Press("btn_combination");
        // On the banner above the window, not over the player behind it; it comes before the result that gives the
        // staged stack back.
        _game.Until(() => _game.Find<Label>("ui_errormessages/txt_message").Text == "These items make nothing");
        // One ore was staged, so the mirrored slot stood at 1 until the refusal brought it back to
        // 2. No slot of the window may keep a link to a bag item after that.
        _game.Until(() => Game.MirroredSlot(Window, ore).ItemCount == 2);
        Assert.All(Window.Yuvalar, slot => Assert.Null(slot.SourceItemBase));
        _game.BagIsAsTheServerSays();
    }

    [Scenario]
    public void A_badge_gives_its_slot_back_and_a_weapon_is_staged_once()
    {
        var (dagger, ore) = (_game.Give(ItemIds.Weapon(WeaponKind.Dagger, 1)), _game.Give(ItemIds.IronOre, 5));
        _game.TalkTo(NpcModel.Combiner);
        // A weapon is staged by the click alone, with no quantity to enter. The second click on
        // the same dagger must not fill another slot.
        _game.Click(Game.MirroredSlot(Window, dagger));
        _game.Run(0.6);
        _game.Click(Game.MirroredSlot(Window, dagger));
        _game.Run(0.6);
        // Two stagings of the same stack join in one slot, 3 and 2 making 5, so the third slot
        // stays at item 0.
        Stage(ore, 3);
        Stage(ore, 2);
        Assert.Equal(
            [ItemIds.Weapon(WeaponKind.Dagger, 1), ItemIds.IronOre, 0],
            Window.Yuvalar.Take(3).Select(slot => slot.ItemID)
        );
        Assert.Equal(5, Window.Yuvalar[1].ItemCount);
        // One step is run before the counter is read, here and after the removal below, so that
        // the label can catch up with the slots.
        _game.Step();
        Assert.Equal("2 / 10", Text("txt_sayac"));

        _game.Click(Window.Yuvalar[0].Object.Find("rozet_kaldir")!);
        _game.Step();
        Assert.Equal("1 / 10", Text("txt_sayac"));
        Assert.Equal(1, Game.MirroredSlot(Window, dagger).ItemCount);
    }

    [Scenario]
    public void A_stack_dragged_onto_the_slots_is_staged_and_one_dropped_beside_them_is_not()
    {
        var ore = _game.Give(ItemIds.IronOre, 4);
        _game.TalkTo(NpcModel.Combiner);
        var widget = Game.MirroredSlot(Window, ore);
        // The window's background is not a drop target: the stack must not be staged, and its bag
        // icon, hidden during the drag, must come back.
        _game.Drag(widget, Window.Object.FindDeep("bg_prefab")!);
        _game.Run(0.6);
        Assert.All(Window.Yuvalar, slot => Assert.Null(slot.SourceItemBase));
        Assert.True(widget.Icon.Object.IsActiveSelf);

        _game.Drag(widget, "move_area");
        _game.Run(0.3);
        _game.Type(Window.Object.FindDeep("quantity_box")!.FindDeep("InputField (SDF)")!.Get<InputField>()!, "3");
        _game.Click(Window.Object.FindDeep("quantity_box")!.FindDeep("btn_ok")!);
        _game.Run(0.6);
        Assert.Equal((ItemIds.IronOre, 3), (Window.Yuvalar[0].ItemID, Window.Yuvalar[0].ItemCount));
        Assert.Equal(1, widget.ItemCount);
        // The move area must be hidden again after the drop; 3 of the 4 ore are staged by then and
        // 1 remains in the bag slot.
        Assert.False(Window.Object.FindDeep("move_area")!.IsActiveSelf);
    }

    [Scenario(Window = true)]
    public void A_window_closed_in_the_middle_of_a_drag_gives_the_bag_slot_its_icon_back()
    {
        var ore = _game.Give(ItemIds.IronOre, 4);
        _game.TalkTo(NpcModel.Combiner);
        var widget = Game.MirroredSlot(Window, ore);
        _game.CarryOver(widget, Window.Object.FindDeep("move_area")!);
        _game.Picture("combination-carrying");
        Assert.False(widget.Icon.Object.IsActiveSelf);

        // Closing comes before the mouse button is released, so it is the closing that has to end
        // the drag and restore the icon, not the drop.
        Window.GetWindow()!.Close();
        _game.MouseUp();
        _game.TalkTo(NpcModel.Combiner);
        _game.Until(() => Window.Object.IsActive);
        Assert.True(widget.Icon.Object.IsActiveSelf);
        _game.Drag(widget, "move_area");
        _game.Run(0.3);
        // The quantity box opening proves that a new drag works after the interrupted one.
        Assert.True(Window.Object.FindDeep("quantity_box")!.IsActive);
    }

    [Scenario]
    public void A_preview_that_names_no_item_shows_the_unknown_result()
    {
        _game.TalkTo(NpcModel.Combiner);
        // The answer is handed over without staging anything: sub-code 3, a success flag, item
        // number 12345, which names no item, and a rate of 2550 in hundredths of a percent, shown
        // as 25.50.
        _game.Receive(new Outgoing(GameOp.TovashPackets).I32(3).Bool(true).I32(12345).I32(2550));
        Assert.Equal(ItemIds.UnknownResult, Part("preview_item").ItemID);
        Assert.Equal("Rate : %25.50", Text("txt_rate"));
    }

    // A tap on a stack asks how many.
    private void Stage(int slot, int count)
    {
        // The waits matter on both sides: the quantity box must be open before the count is typed,
        // and the staging must be finished before the caller reads the slots.
        _game.Click(Game.MirroredSlot(Window, slot));
        _game.Run(0.3);
        _game.Type(
            Window.Object.FindDeep("quantity_box")!.FindDeep("InputField (SDF)")!.Get<InputField>()!,
            $"{count}"
        );
        _game.Click(Window.Object.FindDeep("quantity_box")!.FindDeep("btn_ok")!);
        _game.Run(0.6);
    }

    [Scenario]
    public void Formulas_opens_the_list_of_what_the_combiner_really_combines()
    {
        _game.TalkTo(NpcModel.Combiner);
        _game.Until(() => Window.Object.IsActive);
        Press("btn_formula");
        // The address is built from the test server's own root, so the page opened by the button
        // can also be fetched below.
        var page = _game.Server.Web.Root + WebSite.Path + "formulas";
        Assert.Equal([page], _game.OpenedLinks);

        using var call = new HttpCall(page);
        var sent = call.Send();
        // The game is run on while the request is under way, rather than blocking on the task.
        _game.Until(() => sent.IsCompleted);
        // The text is decoded first because signs such as the arrow may be written as HTML
        // entities in the page, which would not match the plain lines.
        var text = System.Net.WebUtility.HtmlDecode(call.Text);
        Assert.Contains("5 × Iron Scrap + 2 × Iron Ore → Tempered Ingot · 80.00% · 1,000 coins", text);
        // Comparing with the lines made from the combination data catches a formula missing from
        // the page, beyond the one spelled out above.
        Assert.All(Combinations.FormulaLines(), line => Assert.Contains(line, text));
    }

    private void Press(string button) => _game.Click(Window.Object.FindDeep(button)!);
}
