/*
 * Covers the character list: choosing, deleting and changing account, starting from an account
 * that holds Aldric and Mira. Scenarios either click through the screens and look at the sandbox's
 * state and recorded requests, or have the server's link send hand-made replies, which lets them
 * try list shapes and refusals directly.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class CharacterSelectionTests : IDisposable
{
    private const string EmptyEntry = "00 00 00 00 00 00 00 00 00 ";
    /// <summary>
    /// Id 7, then the name as a 16-bit length of 2 and UTF-16 text, then 02 0C 1E 00, where 1E is
    /// level 30. The trailing space here and in EmptyEntry lets entries be joined into one hex
    /// string.
    /// </summary>
    private const string Bo = "07 00 00 00 02 00 42 00 6F 00 02 0C 1E 00 ";

    private readonly Game _game = new();

    public CharacterSelectionTests()
    {
        // The order matters: Aldric gets slot_0 and Mira slot_1, and the scenarios below click
        // those names.
        _game.AddCharacter();
        _game.AddCharacter("Mira", HeroClass.Mage);
        _game.ToSelection();
    }

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void The_list_shows_its_characters_and_at_most_one_free_slot()
    {
        (string List, int Read, string Shown)[] cases =
        [
            (EmptyEntry + Bo + EmptyEntry + EmptyEntry, 4, "slot_0 slot_1"),
            (Bo + Bo, 2, "slot_0 slot_1"),
            (Bo + "00 00 00 00 00 00 00 00", 1, "slot_0"),
            (string.Concat(Enumerable.Repeat(EmptyEntry, 8)) + Bo, 8, "slot_0"),
        ];
        // Each list replaces the one before. Nameless entries count as read but at most one shows
        // as a free slot, so four entries with one name give two slots. Eight zero bytes are one
        // short of an empty entry and are not counted, and reading stops at eight entries, so Bo
        // in ninth place does not appear.
        foreach (var (list, read, shown) in cases)
        {
            _game.Server.Link(Service.Game).Send(new Outgoing(GameOp.CharacterSelectInfos).Hex(list));
            _game.Step();
            var slots = Scenes.FindAll<UICharacterSelectElement>(activeOnly: true).Select(slot => slot.Name).Order();
            Assert.Equal((read, shown), (UICharacterSelectController.MaxCharacterCount, string.Join(' ', slots)));
        }
    }

    [Scenario]
    public void The_chosen_character_stands_on_the_stage_in_what_it_wears_and_is_remembered()
    {
        Assert.False(_game.Shows("Start"));
        _game.Click("Mira");
        // Going into creation and back leaves the stage and returns to it, and Mira must still be
        // the one shown.
        _game.Click("Create Character");
        _game.Click("btn_cancel");

        _game.UntilShown("Lv.1 Magician");
        var model = Scenes
            .Find<UICharacterSelectSceneController>()!
            .Object.GetAllInSubtree<PlayerBase>(activeOnly: true)
            .Single();
        Assert.Equal(
            _game.Server.FindCharacter("Mira")!.Bag.Slots[Bag.RightHand].Id,
            model.EquippedItems[GameDatas.RIGHTHAND]
        );

        _game.Resize(1024, 768);
        _game.Step();
        // The change to a 4:3 window must not scale the character.
        Assert.Equal(1, model.Transform.WorldScale.Y, precision: 3);
    }

    [Scenario]
    public void Back_at_the_list_a_press_on_the_character_that_is_chosen_keeps_it_chosen()
    {
        _game.Click("Mira");
        _game.Click("Create Character");
        _game.Click("btn_cancel");
        _game.UntilShown("Lv.1 Magician");

        // The toggle is already on, so an ordinary toggle would switch off here.
        _game.Click("Mira");
        _game.Run(0.3);
        Assert.True(_game.Find<Toggle>("slot_1").IsOn);
        Assert.True(_game.Shows("Lv.1 Magician") && _game.Shows("Start"));
    }

    [Scenario]
    public void Deleting_takes_the_exact_name()
    {
        _game.Click("slot_1");
        _game.Click("btn_delete");
        _game.Run(0.5);
        Assert.True(_game.Shows("(free under Lv.100)"));
        var box = Scenes.Find<UIMessageBox>(activeOnly: true)!;
        // Only the case differs from Mira. The client refuses it without sending a request, and
        // the box stays open for the second try.
        _game.Type(box.GetInputField(), "mira");
        _game.Click("btn_ok");
        _game.Dismiss("Invalid Character Name");
        Assert.Empty(_game.Server.Script.Received(Service.Game, GameOp.DeleteCharacterPacket));

        _game.Type(box.GetInputField(), "Mira");
        _game.Click("btn_ok");
        _game.Until(() => !_game.Shows("Mira") && !_game.Shows("Please wait..."));
        // Id 2, a length of 4, then Mira in UTF-16.
        Assert.Equal(
            "02 00 00 00 04 00 4D 00 69 00 72 00 61 00",
            _game.Server.Script.Received(Service.Game, GameOp.DeleteCharacterPacket).Single().Hex
        );
        Assert.Null(_game.Server.FindCharacter("Mira"));
        _game.Click("Create Character");
        Assert.Equal(1, UICharacterCreateController.SlotIndex);
    }

    [Scenario]
    public void Deleting_hands_the_stall_and_the_auction_house_to_the_warehouse_or_waits_for_room_there()
    {
        var server = _game.Server;
        var (mira, aldric) = (server.FindCharacter("Mira")!, server.FindCharacter(Game.HeroName)!);
        var store = server.AccountOf(mira).State<Warehouse>();
        // Mira's 1,200 coins are 500 claimable from the stall and 700 from the auction house; with
        // the 10 already stored that makes 1,210. The 90 coins marked Claimed do not count, nor
        // does the empty stack beside them. The listing hands over its 2 Left, not its stack of 4,
        // and with the stall's 3 potions that makes two items.
        server.Locked(() =>
        {
            var stall = new MerchantStand
            {
                Id = 1,
                Owner = "Mira",
                OwnerId = mira.Id,
            };
            stall.Items[0] = new()
            {
                Stack = new(ItemIds.HealthPotion, 3),
                Offered = 5,
                Sold = 2,
                Claimable = 500,
            };
            stall.Items[1] = new()
            {
                Stack = new(ItemIds.SmallHealthPotion, 0),
                Offered = 1,
                Sold = 1,
                Claimed = 90,
            };
            server.State<MerchantStands>().All.Add(stall);
            var book = server.State<AuctionBook>();
            book.Coins[mira.Id] = 700;
            book.Coins[aldric.Id] = 1;
            book.Listings.Add(
                new()
                {
                    Id = 1,
                    SellerId = mira.Id,
                    Stack = new(ItemIds.GreatHealthPotion, 4),
                    Left = 2,
                }
            );
            store.Coins = 10;
        });

        Delete("slot_1", "Mira");
        _game.Dismiss("Mira's stall and auction house held 1,200 coins and 2 item(s). They are now in your warehouse.");
        Assert.Null(server.FindCharacter("Mira"));
        Assert.Equal(1210, store.Coins);
        Assert.Equal(
            [new(ItemIds.HealthPotion, 3), new ItemStack(ItemIds.GreatHealthPotion, 2)],
            store.Slots.Where(slot => !slot.IsEmpty).OrderBy(slot => slot.Id)
        );
        Assert.DoesNotContain(server.State<MerchantStands>().All, stall => stall.OwnerId == mira.Id);

        // Aldric's one coin of balance does not fit past the limit, and he stays, with it.
        server.Locked(() => store.Coins = int.MaxValue);
        Delete("slot_0", Game.HeroName);
        _game.Dismiss("Aldric's stall or auction house holds more than your warehouse has room for.");
        Assert.NotNull(server.FindCharacter(Game.HeroName));
        Assert.Equal(1, server.State<AuctionBook>().Coins[aldric.Id]);

        // Stops after pressing OK, because the answer differs: the caller dismisses the box it
        // expects.
        void Delete(string slot, string name)
        {
            _game.Click(slot);
            _game.Click("btn_delete");
            _game.UntilShown("Enter Character Name");
            _game.Type(Scenes.Find<UIMessageBox>(activeOnly: true)!.GetInputField(), name);
            _game.Click("btn_ok");
        }
    }

    [Scenario]
    public void Refusals_and_the_price_show_their_texts()
    {
        (Outgoing Reply, string Text)[] cases =
        [
            (new Outgoing(GameOp.DeleteCharacterPacket).I32(-101), "Need 400 Cash"),
            (new Outgoing(GameOp.DeleteCharacterPacket).I32(-3), "Wrong Character Nick"),
            (new Outgoing(GameOp.DeleteCharacterPacket).I32(-4), "Unkown Error -4"),
            (new Outgoing(GameOp.CharacterSelect).I32(0).I32(21), "Character Selection Failed. Error Code = 0"),
        ];
        // No request comes first; the replies are sent straight down the link. -4 shows a general
        // text with its code, unlike -101 and -3, which have their own.
        foreach (var (reply, text) in cases)
        {
            _game.Server.Link(Service.Game).Send(reply);
            _game.Dismiss(text);
        }

        // Turns Bo's level from 30 (1E) to 100 (64), the first level at which deletion costs cash.
        _game.Server.Link(Service.Game).Send(new Outgoing(GameOp.CharacterSelectInfos).Hex(Bo.Replace("1E", "64")));
        _game.Step();
        _game.Click("slot_0");
        _game.Click("btn_delete");
        _game.UntilShown("for 400 cash?");
    }

    [Scenario]
    public void Another_account_sees_nothing_of_the_last_one()
    {
        _game.Click("Mira");
        _game.Click("btn_previous");
        _game.Run(1);
        _game.AddCharacter("Korg", nation: 1, account: "other");
        _game.ToGameServer("other");
        Assert.Equal((true, false), (_game.Shows("Korg"), _game.Shows("Mira")));

        _game.Server.Link(Service.Game).Cut();
        _game.Dismiss("Disconnected from server.");
        // Answers the next login with a nation but no character list, so a name still on screen
        // could only be left over from the other account. The scripted reply is held until the
        // scenario ends.
        using var noList = _game.Server.Script.Reply(
            Service.Game,
            GameOp.Login,
            new Outgoing(GameOp.Login).I32(1),
            new Outgoing(GameOp.NationSelect).I32(2)
        );
        _game.ToSelection();
        Assert.False(_game.Shows("Korg"));
    }
}
