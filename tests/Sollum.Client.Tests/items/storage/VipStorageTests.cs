/*
 * Plays the VIP storage window: opening it from the bag with and without the right to it, and
 * moving stacks both ways. Stored and Carried read the widgets of the storage page and of the bag
 * mirrored beside it. The server decides whether the window may stay open, so the scenarios let
 * its answers arrive before they judge the window or move anything.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class VipStorageTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();

    public void Dispose() => _game.Dispose();

    private static List<UIItemBasev2> Stored => Game.StorageSlots(Game.VipStorageWindow);

    private static UIItemBasev2 Carried(int slot) => Game.MirrorSlot(Game.VipStorageWindow, slot);

    [Scenario(Window = true)]
    public void The_bag_opens_the_storage_while_the_right_lasts_and_three_stacks_go_at_a_press()
    {
        _game.OpenInventory();
        _game.Click("btn_vip");
        _game.UntilShown("You hold no VIP storage right");
        Assert.False(Game.VipStorageWindow.IsActive);

        // A chat command grants the right for six hours, and the hero must show it before the
        // button is pressed again.
        _game.Type("chatInput", "+vip 6");
        _game.Press(Key.Enter);
        _game.Until(() => Game.Hero.HasVipHouse);
        _game.Click("btn_vip");
        _game.Until(() => Game.VipStorageWindow.IsActive);
        _game.Run(0.5);
        // The bag asks, and the window asks again as it is shown; the moves wait for every answer, or a late list
        // would be read over them.
        _game.Settle();
        _game.Step(2);
        // Three requests are expected: one from the press that was refused, one from the second
        // press and one from the window as it was shown.
        Assert.Equal(3, _game.Sent(GameOp.VipStoragePackets, 0).Count);
        Assert.True(_game.Shows("Vip Bag (6 Hour(s))"));
        Assert.False(UIInventoryController.instance!.Object.IsActive);

        _game.Click("btn_move_to_storage");
        // Three stacks fill the first three places and the fourth stays 0, which shows where a
        // single press stops.
        _game.UntilEqual(
            [ItemIds.SmallHealthPotion, ItemIds.SmallManaPotion, ItemIds.Weapon(WeaponKind.GreatAxe, 1), 0],
            () => Stored.Take(4).Select(slot => slot.ItemID).ToArray()
        );
        Assert.Equal(30, Stored[0].ItemCount);
        // The helmet goes to place 5, past a gap, as a fourth item that the press back to the bag
        // must leave behind.
        _game.Drag(Carried(17), Stored[5]);
        _game.Until(() => Stored[5].ItemID == ItemIds.Armour(HeroClass.Warrior, 1, ArmourPiece.Helmet));
        _game.Picture("vip-storage");

        // The three stacks come back one answer at a time.
        _game.Click("btn_move_to_inventory");
        _game.UntilEqual(
            [ItemIds.SmallHealthPotion, ItemIds.SmallManaPotion, ItemIds.Weapon(WeaponKind.GreatAxe, 1)],
            () => new[] { 14, 15, 16 }.Select(slot => Carried(slot).ItemID).ToArray()
        );
        Assert.All(Stored, slot => Assert.NotEqual(ItemIds.SmallHealthPotion, slot.ItemID));
        Assert.Equal(ItemIds.Armour(HeroClass.Warrior, 1, ArmourPiece.Helmet), Stored[5].ItemID);
    }

    [Scenario]
    public void Without_the_right_the_key_is_hidden_the_text_says_so_and_the_server_keeps_the_window_shut()
    {
        // Activating the window directly goes round the bag's button, so only the server's answer
        // can shut it. The key and the text are checked first, since the two steps below bring
        // that answer and hide the window.
        Game.VipStorageWindow.SetActive(true);
        Assert.False(Game.VipStorageWindow.FindDeep("imgVipKey")!.IsActiveSelf);
        Assert.Equal("Vip Bag (Don't Have)", Game.VipStorageWindow.FindDeep("txt_vip_remaining")!.Get<Label>()!.Text);
        _game.Step(2);
        Assert.False(Game.VipStorageWindow.IsActive);
    }
}
