/*
 * Plays the item seal window at the warehouse keeper: the password panel, the slot for one item,
 * the question about the fee, and the flag that a sealed item carries in the bag. OpenSealWindow
 * talks to the keeper, GivePassword must come next in a new session, and only then can an item be
 * dragged in and confirmed. Client widgets are checked against the server's flag, which FlagOfAxe
 * reads. Requests are told apart by their first number: 0 carries the password, 2 seals and 3
 * unseals.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class ItemSealTests : IDisposable
{
    /// <summary>
    /// This is a bag slot and not an item id; the great axe that lies there is used throughout.
    /// </summary>
    private const int Axe = 16;
    private const string Password = "amber123";

    private readonly Game _game = new Game().Still().ToWorld();

    /// <summary>
    /// The game has already reached the world here, as field initialisers run before the
    /// constructor's body. Three fees cover a seal and an unseal with one to spare.
    /// </summary>
    public ItemSealTests() => _game.With<Bags>(bags => bags.Earn(_game.Me.Character, 3 * ItemSeals.Fee));

    public void Dispose() => _game.Dispose();

    private static SceneObject PasswordPanel => Game.SealWindow.FindDeep("panel_password")!;

    private static UIItemBasev2 SealSlot => Game.SealWindow.FindDeep("sealable_item")!.Get<UIItemBasev2>()!;

    private int FlagOfAxe => _game.Server.Locked(() => _game.Me.Character.Bag.Slots[Axe].Flag);

    [Scenario(Window = true)]
    public void An_item_is_sealed_behind_the_password_shows_its_mark_and_is_unsealed()
    {
        OpenSealWindow();
        Assert.True(_game.Shows(UIItemSealController.Price));
        _game.Picture("item-seal-password");
        // The password travels as a two-byte length in characters, 8, followed by two bytes for
        // each character.
        GivePassword(Password);
        _game.Until(() => !PasswordPanel.IsActive);
        UntilBanner("Your seal password is set. Keep it well.");
        // The OK that ends the edit is one answer: "amber123" once.
        Assert.Equal(
            ["00 00 00 00 08 00 61 00 6D 00 62 00 65 00 72 00 31 00 32 00 33 00"],
            _game.Sent(GameOp.ItemSealPackets, 0).Select(request => request.Hex)
        );

        var coins = Game.Hero.iCoins.Value;
        _game.Drag(Game.MirrorSlot(Game.SealWindow, Axe), "sealable_item");
        _game.Picture("item-seal-slot");
        Confirm();
        // Flag 1 is a sealed item, which the seal window unseals and the slot marks.
        _game.Until(() => FlagOfAxe == 1 && SealSlot.IsEmptySlot());
        // The wait above watches the server's flag, so the client gets two steps to draw the mark
        // and the new coin total.
        _game.Step(2);
        Assert.True(Mark(Game.MirrorSlot(Game.SealWindow, Axe)).IsActive);
        Assert.Equal(coins - ItemSeals.Fee, Game.Hero.iCoins.Value);
        // A seal of the great axe in bag slot 16.
        Assert.Equal("02 00 00 00 11 DC 26 06 10 00 00 00", _game.Sent(GameOp.ItemSealPackets, 2).Single().Hex);
        _game.Picture("item-seal-sealed");

        // The same drag and the same button now undo the seal, because the window picks its action
        // from the item's flag; the request bears number 3 instead of 2.
        SealOrUnseal();
        _game.Until(() => FlagOfAxe == 0);
        _game.Step(2);
        Assert.False(Mark(Game.MirrorSlot(Game.SealWindow, Axe)).IsActive);
        Assert.Single(_game.Sent(GameOp.ItemSealPackets, 3));
    }

    [Scenario(Window = true)]
    public void Sealing_without_the_coins_says_so_above_the_window()
    {
        // Paying all coins but the fee, plus one more, leaves the fee less one: with C coins, C -
        // (C - Fee + 1) = Fee - 1, a single coin short.
        _game.With<Bags>(bags => bags.Pay(_game.Me.Character, _game.Me.Character.Bag.Coins - ItemSeals.Fee + 1));
        OpenSealWindow();
        GivePassword(Password);
        _game.Until(() => !PasswordPanel.IsActive);
        _game.Drag(Game.MirrorSlot(Game.SealWindow, Axe), "sealable_item");
        Confirm();
        UntilBanner("Not enough coins");
        // A refused item leaves the window's slot as a sealed one does, so only the flag, still 0,
        // tells the two apart.
        _game.Until(SealSlot.IsEmptySlot);
        Assert.Equal(0, FlagOfAxe);
        _game.Picture("item-seal-refused");
    }

    [Scenario]
    public void A_wrong_password_brings_a_fresh_box_and_the_approval_ends_with_the_link()
    {
        OpenSealWindow();
        GivePassword(Password);
        _game.Until(() => !PasswordPanel.IsActive);
        // Closing the window and coming back through the keeper keeps the approval, so the
        // password panel must stay hidden.
        _game.Click("ui_item_seal/btn_close");
        _game.Run(0.5);
        _game.ToKeeper();
        _game.Click("Seal / Unseal Items");
        _game.Run(0.5);
        Assert.False(PasswordPanel.IsActive);

        // Cutting the game link ends the session; the notice has to be dismissed before the hero
        // can enter again, and then the password is asked for anew.
        _game.Server.Link(Service.Game).Cut();
        _game.Dismiss("Disconnected from server.");
        _game.ToWorld();
        OpenSealWindow();
        Assert.True(PasswordPanel.IsActive);
        // The first box is kept to prove that a wrong password destroys it and that the panel,
        // still active, holds another one for the next try.
        var first = PasswordPanel.GetInSubtree<UIMessageBox>()!;
        GivePassword("wrongpw1");
        _game.UntilShown("Wrong seal password");
        _game.Until(() => first.IsDestroyed);
        Assert.True(PasswordPanel.IsActive);
        GivePassword(Password);
        _game.Until(() => !PasswordPanel.IsActive);
    }

    [Scenario]
    public void Blanks_send_nothing_and_a_stack_or_a_second_item_stays_out_of_the_slot()
    {
        OpenSealWindow();
        GivePassword("   ");
        _game.Run(0.5);
        Assert.Empty(_game.Sent(GameOp.ItemSealPackets, 0));
        Assert.True(PasswordPanel.IsActive);
        GivePassword(Password);
        _game.Until(() => !PasswordPanel.IsActive);

        // Slot 14 holds a stack, which the seal slot doesn't take.
        _game.Drag(Game.MirrorSlot(Game.SealWindow, 14), "sealable_item");
        Assert.True(SealSlot.IsEmptySlot());
        _game.Drag(Game.MirrorSlot(Game.SealWindow, Axe), "sealable_item");
        _game.Drag(Game.MirrorSlot(Game.SealWindow, 17), "sealable_item");
        // Both the item and its bag slot are compared, so the drag from slot 17 can have replaced
        // neither.
        Assert.Equal((ItemIds.Weapon(WeaponKind.GreatAxe, 1), Axe), (SealSlot.ItemID, SealSlot.SlotIndex));

        _game.Click("Cancel");
        Assert.True(SealSlot.IsEmptySlot());
        // With the slot emptied by Cancel, the button has nothing to act on and must not even ask.
        _game.Click("Seal / Unseal");
        _game.Run(0.5);
        Assert.False(_game.Shows("Do you want to seal/unseal"));
    }

    [Scenario]
    public void A_shop_buys_no_sealed_item()
    {
        // The sealed flag is set on a copy of the stack and put straight into the bag, which
        // spares the way through the password and the fee.
        _game.With<Bags>(bags =>
            bags.Put(_game.Me.Character, Axe, _game.Me.Character.Bag.Slots[Axe] with { Flag = ItemSeals.SealedFlag })
        );
        _game.TalkTo(NpcModel.Merchant);
        var shop = UITransactionController.instance!.Object;
        // The shop's widgets are counted from the first bag slot, 14, so slot 16 is at index 16 -
        // 14 = 2.
        _game.Drag(shop.FindDeep("Item_base")!.GetAllInSubtree<UIItemBasev2>()[Axe - 14], "sell_area");
        _game.Click("OK");
        _game.UntilShown("That cannot be sold");
        Assert.Equal(ItemSeals.SealedFlag, FlagOfAxe);
    }

    [Scenario]
    public void Only_an_unsealed_or_a_sealed_item_has_something_done_to_it()
    {
        Assert.Equal(ITEM_SEAL_OPCODES.ITEM_SEAL, UIItemSealController.ActionFor(0));
        Assert.Equal(ITEM_SEAL_OPCODES.ITEM_UNSEAL, UIItemSealController.ActionFor(1));
        // Any flag other than 0 or 1 has no action, and null says so.
        Assert.All([2, 3, 4, 8], flag => Assert.Null(UIItemSealController.ActionFor(flag)));
    }

    // The banner stands above the window; a line over the player would be hidden behind it.
    private void UntilBanner(string line) =>
        _game.Until(() => _game.Find<Label>("ui_errormessages/txt_message") is { Text: var shown } && shown == line);

    private static SceneObject Mark(UIItemBasev2 slot) => slot.Object.FindDeep("imgItemFlagMask")!;

    private void OpenSealWindow()
    {
        _game.ToKeeper();
        _game.Click("Seal / Unseal Items");
        _game.Until(() => Game.SealWindow.IsActive);
        _game.Run(0.5);
    }

    private void GivePassword(string password)
    {
        // A wrong password can leave a destroyed box in the panel beside its successor, so the
        // last one still alive is the box to type in.
        var box = PasswordPanel.GetAllInSubtree<UIMessageBox>().Last(box => !box.IsDestroyed);
        _game.Type(box.GetInputField(), password);
        _game.Click(box.Object.FindDeep("btn_ok")!);
        _game.Run(0.5);
    }

    private void SealOrUnseal()
    {
        _game.Drag(Game.MirrorSlot(Game.SealWindow, Axe), "sealable_item");
        Confirm();
    }

    private void Confirm()
    {
        _game.Click("Seal / Unseal");
        _game.UntilShown("Do you want to seal/unseal your item for 1.000.000 Coins?");
        // The wait above demands the whole question with its price; the opening words are enough
        // to dismiss it.
        _game.Dismiss("Do you want to seal/unseal");
    }
}
