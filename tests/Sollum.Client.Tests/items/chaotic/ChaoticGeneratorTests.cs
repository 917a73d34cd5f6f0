/*
 * Drives the chaotic generator window and its box drop list through a simulated game client,
 * checking what the player sees against the bag and the packets sent. A scenario gives items to
 * the bag, opens the window by talking to the generator, stages boxes with PutIn and works the
 * buttons with Press. Game time moves only when a scenario runs it on, so waits stand between an
 * action and its check. Some scenarios let the test server answer, while others hand a made-up
 * packet straight to the client to reach cases that are hard to provoke.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class ChaoticGeneratorTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();

    /// <summary>
    /// Looked up anew at each use, not stored, because the instance need not exist yet when the
    /// test class is built.
    /// </summary>
    private static UIChaoticGeneratorController Window => UIChaoticGeneratorController.instance!;

    private static UIChaoticItemDropsController Drops => UIChaoticItemDropsController.instance!;

    private static UIItemBasev2 Part(string name) => Window.Object.FindDeep(name)!.Get<UIItemBasev2>()!;

    /// <summary>
    /// The panel holds more than one item widget, and the result is the second in subtree order, so
    /// reordering the panel's children would break this lookup.
    /// </summary>
    private static UIItemBasev2 Result => Window.Object.FindDeep("panel_itemicon")!.GetAllInSubtree<UIItemBasev2>()[1];

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void Boxes_are_broken_by_hand_one_at_a_time_and_the_rest_is_given_back()
    {
        var boxes = _game.Give(ItemIds.ChaoticBox, 7);
        _game.TalkTo(NpcModel.Generator);
        _game.Until(() => Window.Object.IsActive);
        // Start with no box on the slot turns nothing, and the banner above the window says why.
        Press("btn_start");
        _game.UntilShown("Drag a box from your bag onto the box slot first.");
        Assert.False(Window.Running);
        _game.Run(0.4);
        _game.Picture("chaotic-generator-no-box");
        // Staging moves boxes out of the mirrored bag slot: 7 less 3 leaves 4 there, though no box
        // has been broken yet.
        PutIn(boxes, 3);
        var widget = Game.MirroredSlot(Window, boxes);
        Assert.Equal((3, 4), (Part("exchange_item").ItemCount, widget.ItemCount));

        Press("btn_start");
        _game.Run(0.5);
        Assert.True(Window.Running);
        // The spin gives nothing: the hint says that only Stop breaks the box.
        Assert.True(_game.Shows(UIChaoticGeneratorController.Hint));
        Assert.Empty(_game.Sent(GameOp.ChaoticGeneratorPackets, 0));
        _game.Picture("chaotic-generator-running");
        Press("btn_stop");
        _game.Until(() => Part("exchange_item").ItemCount == 2);
        // The request is a little-endian sub-code 0, one byte for the bag slot, four bytes for the
        // item number and a closing zero byte. Single also proves that one Stop sends one request.
        Assert.Equal(
            $"00 00 00 00 {boxes:X2} {BitConverter.GetBytes(ItemIds.ChaoticBox).Hex()} 00",
            _game.Sent(GameOp.ChaoticGeneratorPackets, 0).Single().Hex
        );
        Assert.Contains(
            Result.ItemID,
            ChaoticTable.BoxOf(ItemIds.ChaoticBox)!.DropItemsRate.Select(drop => drop.ItemId)
        );
        // The broken box comes off the staged stack, 3 to 2, so the bag slot still shows 4.
        Assert.Equal(4, widget.ItemCount);
        _game.BagIsAsTheServerSays();
        _game.Picture("chaotic-generator-result");

        // With the spin already over, a second Stop empties the box slot instead of breaking
        // another box. The 2 left go back to the 4 in the bag, making 6, which is the 7 given less
        // the one broken.
        Press("btn_stop");
        _game.Run(0.3);
        Assert.True(Part("exchange_item").IsEmptySlot());
        Assert.Equal(6, widget.ItemCount);
    }

    [Scenario(Window = true)]
    public void A_window_closed_in_the_middle_of_a_drag_ends_it_and_gives_the_bag_slot_its_icon_back()
    {
        var boxes = _game.Give(ItemIds.ChaoticBox, 3);
        _game.TalkTo(NpcModel.Generator);
        _game.Until(() => Window.Object.IsActive);
        var widget = Game.MirroredSlot(Window, boxes);
        var moveArea = Window.Object.FindDeep("move_area")!;
        // The mouse button stays down after this call, so the drag is still open when the window
        // closes below. The release comes afterwards, when the window can no longer handle the
        // drop itself.
        _game.CarryOver(widget, moveArea);
        _game.Picture("chaotic-generator-carrying");
        Assert.False(widget.Icon.Object.IsActiveSelf);

        Window.GetWindow()!.Close();
        _game.MouseUp();
        _game.TalkTo(NpcModel.Generator);
        _game.Until(() => Window.Object.IsActive);
        Assert.True(widget.Icon.Object.IsActiveSelf);
        Assert.False(moveArea.IsActiveSelf);
        // A full staging after reopening shows that the broken-off drag left nothing behind that
        // blocks the next one: 2 of 3 go in and 1 stays.
        PutIn(boxes, 2);
        Assert.Equal((2, 1), (Part("exchange_item").ItemCount, widget.ItemCount));
    }

    [Scenario]
    public void In_auto_mode_requests_go_out_at_the_chosen_speed_until_the_slot_is_empty()
    {
        var boxes = _game.Give(ItemIds.ChaoticBox, 5);
        _game.TalkTo(NpcModel.Generator);
        PutIn(boxes, 5);
        _game.Click(Window.Object.FindDeep("toggle_manuel")!);
        Window.Object.FindDeep("auto_speed")!.Get<UISliderValueChanger>()!.SetValue(15);
        Press("btn_start");
        // Stop is not pressed here; the run has to end by itself once the slot is empty. Five
        // staged boxes must give exactly five requests, one for each box.
        _game.Until(() => !Window.Running);
        Assert.True(Part("exchange_item").IsEmptySlot());
        Assert.Equal(5, _game.Sent(GameOp.ChaoticGeneratorPackets, 0).Count);
        Assert.Equal(0, _game.Inventory.GetItemCount(ItemIds.ChaoticBox));
        Assert.NotEqual(0, Result.ItemID);
        _game.BagIsAsTheServerSays();
    }

    [Scenario]
    public void A_refused_break_gives_the_box_back()
    {
        var boxes = _game.Give(ItemIds.ChaoticBox, 2);
        _game.TalkTo(NpcModel.Generator);
        PutIn(boxes, 2);
        // The refusal, sub-code 1 followed by false, is handed to the client with no Start before
        // it, so the outcome does not depend on the server. Both staged boxes must return to the
        // bag slot.
        _game.Receive(new Outgoing(GameOp.ChaoticGeneratorPackets).I32(1).Bool(false));
        Assert.True(Part("exchange_item").IsEmptySlot());
        Assert.Equal(2, Game.MirroredSlot(Window, boxes).ItemCount);
    }

    [Scenario(Window = true)]
    public void Show_drop_opens_the_box_list_on_that_box_with_its_chances()
    {
        var box = _game.Give(ItemIds.GreaterChaoticBox);
        _game.OpenInventory();
        _game.Click(_game.Slot(box));
        _game.UntilShown("Show Drop");
        _game.Run(0.3);
        _game.Click("Show Drop");
        _game.Until(() => Drops.Object.IsActive);
        // Sequences are compared in order, so the window must list the drops in the same order as
        // the table, not just hold the same items.
        Assert.Equal(
            ChaoticTable.BoxOf(ItemIds.GreaterChaoticBox)!.DropItemsRate.Select(drop => drop.ItemId),
            Drops.AllDropItems.Select(drop => drop.ItemID)
        );
        _game.UntilShown("%30.00");
        // Every chance stands inside its pane, to the last of a full row.
        var pane = Drops.Object.FindDeep("drops")!.Rect.WorldRect;
        var chances = Drops
            .Object.GetAllInSubtree<UIChaoticItemDropData>()
            .Where(drop => drop.Object.IsActive)
            .ToList();
        Assert.Equal(6, chances.Count);
        // A rectangle cut by the pane equals itself only if it lies wholly inside, so a chance
        // sticking out on one side fails here.
        Assert.All(
            chances,
            drop => Assert.Equal(drop.Object.Rect.WorldRect, pane.Intersect(drop.Object.Rect.WorldRect))
        );
        _game.Picture("chaotic-box-list");
    }

    [Scenario]
    public void Only_a_whole_list_of_one_version_replaces_the_boxes()
    {
        // Sub-code 2 opens a list with version 7, sub-code 3 carries one box and sub-code 4 ends
        // the list. The box and the end marked 8 do not belong to it, so the two boxes already
        // known must still stand until the end marked 7 arrives.
        Packet(2, 7, 1);
        Packet(3, 8, ItemIds.ChaoticBox, 1, ItemIds.Ruby, 10000);
        // After the version and the box come the number of drops, 4, and then pairs of item and
        // chance in hundredths of a percent. Ruby at 500 and 800 becomes one entry at 8.00, and
        // 1250 reads as 12.50.
        Packet(3, 7, ItemIds.ChaoticBox, 4, ItemIds.Ruby, 500, ItemIds.Ruby, 800, ItemIds.IronOre, 1250, 12345, 100);
        Packet(4, 8);
        Assert.Equal(2, Drops.ChaoticItemDatas.Count);
        Packet(4, 7);
        Assert.Equal([ItemIds.ChaoticBox], Drops.ChaoticItemDatas.Select(box => box.ItemID));
        // The new list replaces the old one rather than adding to it, so a box it does not name
        // loses its drops.
        Assert.False(UIChaoticItemDropsController.HasDrop(ItemIds.GreaterChaoticBox));

        // The same item twice shows once, at its better chance; an item that does not exist is left out.
        Drops.Select(Drops.ChaoticItemDatas[0]);
        // Iron Ore comes before Ruby although Ruby arrived first: the higher chance leads.
        Assert.Equal(
            [(ItemIds.IronOre, "%12.50"), (ItemIds.Ruby, "%8.00")],
            Drops.AllDropItems.Select(drop => (drop.ItemID, UIChaoticItemDropsController.PercentText(drop.Percent)))
        );
    }

    private void Packet(int sub, params int[] fields)
    {
        var packet = new Outgoing(GameOp.ChaoticGeneratorPackets).I32(sub);
        foreach (var field in fields)
            packet.I32(field);
        _game.Receive(packet);
    }

    private void PutIn(int slot, int count)
    {
        // Dropping a stack on the move area brings up the quantity box, which needs a moment
        // before it can be typed into. The wait after OK lets the staging finish, so callers can
        // check counts at once.
        _game.Drag(Game.MirroredSlot(Window, slot), "move_area");
        _game.Run(0.3);
        _game.Type(
            Window.Object.FindDeep("quantity_box")!.FindDeep("InputField (SDF)")!.Get<InputField>()!,
            $"{count}"
        );
        _game.Click(Window.Object.FindDeep("quantity_box")!.FindDeep("btn_ok")!);
        _game.Run(0.6);
    }

    private void Press(string button) => _game.Click(Window.Object.FindDeep(button)!);
}
