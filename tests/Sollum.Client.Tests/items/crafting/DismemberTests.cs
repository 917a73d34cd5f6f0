/*
 * Plays the dismember window of a running game against the sandbox server, and checks the requests
 * sent, the picture in the window and the bag and coins left behind. A scenario puts items in the
 * bag, enters through OpenFromTheBag, clicks mirrored bag slots to place them and works the
 * buttons through Press. Places and Rewards search the window afresh at each read, so they show
 * its present state. A request starts with a four-byte number, low byte first: 0 as the window
 * opens, 1 for a quote, 2 to dismember one item.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class DismemberTests : IDisposable
{
    private static readonly int Dagger = ItemIds.Weapon(WeaponKind.Dagger, 1);
    private static readonly int Sword = ItemIds.Weapon(WeaponKind.Sword, 2);

    private readonly Game _game = new Game().Still().ToWorld();

    private static UIItemDismemberController Window => UIItemDismemberController.instance!;

    private static List<UIItemBasev2> Places =>
        Window.Object.FindDeep("dismember_slots")!.GetAllInSubtree<UIItemBasev2>();

    private static List<UIItemBasev2> Rewards =>
        Window.Object.FindDeep("reward_slots")!.GetAllInSubtree<UIItemBasev2>();

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void Spare_weapons_are_broken_into_parts_and_the_bag_holds_what_the_server_gave()
    {
        // Give returns the bag slot and not the item id; the slot finds the mirrored widget and
        // later closes the item's request as a single byte.
        var (dagger, sword, potion) = (_game.Give(Dagger), _game.Give(Sword), _game.Give(ItemIds.HealthPotion, 3));
        _game.Coins = 5000;
        OpenFromTheBag();
        Assert.Equal("00 00 00 00", _game.Sent(GameOp.ItemDismembers).Single().Hex);
        _game.Picture("dismember");

        // A potion may not be dismembered, nor may one weapon fill two places.
        var marked = Game.MirroredSlot(Window, potion).ExtraImage;
        Assert.True(marked.Object.IsActive && marked.Sprite?.Name == "slot_disabled");
        _game.Click(Game.MirroredSlot(Window, potion));
        // The dagger is clicked twice on purpose: the second click must neither fill another place
        // nor add to the count in the quote request.
        _game.Click(Game.MirroredSlot(Window, dagger));
        _game.Click(Game.MirroredSlot(Window, dagger));
        _game.Click(Game.MirroredSlot(Window, sword));
        _game.Run(0.6);
        // Last is used because placing items one by one may ask for more than one quote, and the
        // newest must name both weapons: the number 1, a one-byte count of 2, then each item id in
        // four bytes.
        Assert.Equal(
            $"01 00 00 00 02 {BitConverter.GetBytes(Dagger).Hex()} {BitConverter.GetBytes(Sword).Hex()}",
            _game.Sent(GameOp.ItemDismembers, 1).Last().Hex
        );
        Assert.Equal([Dagger, Sword, 0], Places.Take(3).Select(slot => slot.ItemID));
        // The quote is 1500 coins, and the purse must fall by just that once the run is done: 5000
        // - 1500 = 3500.
        _game.UntilShown("1500");
        Assert.Equal(ItemIds.IronScrap, Rewards[0].ItemID);
        Assert.Equal("%70.0", Rewards[0].Object.FindDeep("txtCount")!.Get<Label>()!.Text);
        _game.Picture("dismember-quote");
        Press("btn_detail");
        _game.Picture("dismember-about");
        Press("btn_close_detail");

        Press("btn_ok");
        _game.Click("OK");
        // Both places must be empty and show their extra image again; waiting for the emptiness
        // alone would not prove that the window is ready for new items.
        _game.Until(() => Places.Take(2).All(slot => slot.IsEmptySlot() && slot.ExtraImage.Object.IsActiveSelf));
        _game.Run(0.5);
        // Each weapon has its own request, in the order of the places: the number 2, the item id
        // in four bytes, the bag slot in one. Two weapons therefore mean two requests, the
        // dagger's first.
        Assert.Equal(
            [
                $"02 00 00 00 {BitConverter.GetBytes(Dagger).Hex()} {dagger:X2}",
                $"02 00 00 00 {BitConverter.GetBytes(Sword).Hex()} {sword:X2}",
            ],
            _game.Sent(GameOp.ItemDismembers, 2).Select(request => request.Hex)
        );
        _game.BagIsAsTheServerSays();
        Assert.Equal(3500, _game.Coins);
        _game.Picture("dismember-done");
    }

    [Scenario]
    public void A_refusal_is_told_and_leaves_the_item_where_it_was()
    {
        var dagger = _game.Give(Dagger);
        _game.Coins = 100;
        OpenFromTheBag();
        _game.Click(Game.MirroredSlot(Window, dagger));
        Press("btn_ok");
        _game.Click("OK");
        _game.UntilShown("Not enough coins");
        _game.Run(0.5);
        // A refusal must change nothing: the window still holds the dagger in its place, the bag
        // still has it in its slot, and the 100 coins are all there.
        Assert.Equal(Dagger, Places[0].ItemID);
        Assert.Equal(Dagger, _game.ItemIn(dagger));
        Assert.Equal(100, _game.Coins);
        _game.BagIsAsTheServerSays();

        // Cancel gives the placed unit back to the bag's picture.
        Press("btn_cancel");
        Assert.True(Places[0].IsEmptySlot());
        Assert.Equal(Dagger, Game.MirroredSlot(Window, dagger).ItemID);
    }

    [Scenario]
    public void A_second_press_of_the_question_sends_each_item_once()
    {
        var dagger = _game.Give(Dagger);
        _game.Coins = 5000;
        OpenFromTheBag();
        _game.Click(Game.MirroredSlot(Window, dagger));
        Press("btn_ok");
        // The button is looked up once and clicked directly, so that no step of the game passes
        // between the two clicks and the second meets whatever the first has just left.
        var ok = Scenes
            .FindAll<UIMessageBox>()
            .Single(box => box.Object.IsActive)
            .Object.GetAllInSubtree<Button>()
            .First(button => button.Object.IsActive && button.Caption()?.Text == "OK");
        ok.Click();
        ok.Click();
        _game.Run(1);
        Assert.Single(_game.Sent(GameOp.ItemDismembers, 2));
        _game.BagIsAsTheServerSays();
    }

    [Scenario]
    public void A_run_with_nothing_placed_sends_nothing_and_closing_the_window_stops_a_run()
    {
        var (dagger, sword) = (_game.Give(Dagger), _game.Give(Sword));
        _game.Coins = 5000;
        OpenFromTheBag();
        // The question can be answered with OK though nothing is placed; the run then has no item
        // to send, so no request with number 2 may appear.
        Press("btn_ok");
        _game.Click("OK");
        _game.Run(0.5);
        Assert.Empty(_game.Sent(GameOp.ItemDismembers, 2));

        _game.Click(Game.MirroredSlot(Window, dagger));
        _game.Click(Game.MirroredSlot(Window, sword));
        Press("btn_ok");
        // With the answers to number 2 muted, the run stands waiting after the dagger while the
        // sword is still to go, and the window is closed in just that state.
        using (_game.Server.Script.Mute(Service.Game, GameOp.ItemDismembers, 2))
        {
            _game.Click("OK");
            _game.Run(0.5);
            Window.GetWindow()!.Close();
            _game.Run(0.5);
        }
        // This is the answer the run was waiting for, delivered by hand after the close. A run
        // that was still alive would take it as its turn to send the sword, and Single would find
        // two requests.
        _game.Receive(new Outgoing(GameOp.ItemDismembers).I32(2).Bool(true).Bool(true));
        Assert.Single(_game.Sent(GameOp.ItemDismembers, 2));
    }

    [Scenario]
    public void The_help_link_goes_to_the_browser_and_a_link_that_is_no_web_address_does_not()
    {
        OpenFromTheBag();
        Press("btn_detail");
        Press("btn_help");
        Assert.EndsWith("/site/dismember", _game.OpenedLinks.Single());

        // A reply numbered 0 is what the window reads its help link from; this one carries a file
        // address and an empty list.
        var reply = new Outgoing(GameOp.ItemDismembers)
            .I32(0)
            .Bool(true)
            .Str("tr")
            .Str("en")
            .Str("file:///etc/passwd")
            .I32(0);
        _game.Receive(reply);
        // The link is opened by a direct call, and the list of opened links must still hold only
        // the web address from the button press above.
        Window.OpenHelpLink();
        Assert.Single(_game.OpenedLinks);
    }

    private void Press(string button) => _game.Click(Window.Object.FindDeep(button)!);

    private void OpenFromTheBag()
    {
        _game.OpenInventory();
        _game.Click("btn_craft");
        _game.Until(() => Window.Object.IsActive);
        // The window is active before its opening request is answered, so the extra half second
        // gives the reply time to arrive.
        _game.Run(0.5);
    }
}
