/*
 * Plays one long scenario on a single running game: the private methods are its steps, called in a
 * fixed order and handed the same client and the same scripted second player. A step clicks
 * through the client's windows, waits with Until for the client or the server to reach the
 * expected state, and where the other player must act it sends her packets by hand. Server state
 * is read or changed inside Locked or With. The steps lean on what earlier ones left behind, such
 * as the selected target, the party, the clan and open windows, so moving or removing one can
 * break those after it. Small helpers at the end do the targeting, fighting, walking and bag
 * filling.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

/// <summary>
/// Two players' afternoon in town: the real client clicks its way through every feature that needs another player,
/// and the other answers over the game protocol and the voice relay as its own client would; at the end a game master watches. Each step
/// leaves a picture, <c>artifacts/screens/journey2-*.png</c>.
/// </summary>
public sealed class TwoPlayerJourneyTests
{
    /// <summary>
    /// Names the item in two places that must agree: the stall slot that Aldric fills from his bag,
    /// and the packet with which Brenna buys from it.
    /// </summary>
    private const int Potion = ItemIds.SmallHealthPotion;
    /// <summary>
    /// The upgrade step expects Sword + 1 in the same bag slot afterwards, so it relies on the next
    /// plus of a weapon having the next id.
    /// </summary>
    private static readonly int Sword = ItemIds.Weapon(WeaponKind.Sword, 1, plus: 1);

    [Scenario(Window = true)]
    public void Two_players_meet_talk_group_trade_craft_and_play_the_events_while_a_game_master_watches()
    {
        using var game = new Game().Still().ToWorld(arrange: Game.OnTheRoad);
        // She starts close by because the first step does nothing until the client shows her
        // figure, and then clicks on it.
        var brenna = game.Join("Brenna", arrange: hero => hero.Position = new Vector3(115, 0, 79));

        // Meeting comes first because it leaves Brenna selected, and the whisper and the friend
        // request that follow act on the selected player without picking her again.
        Meet(game, brenna);
        Whisper(game, brenna);
        SendAVoiceMessage(game, brenna);
        BecomeFriends(game, brenna);
        FormAPartyThroughTheFinder(game, brenna);
        TalkOnThePartysVoiceChannel(game, brenna);
        FoundAClan(game, brenna);
        WearTheClansCape(game, brenna);
        FillTheClanWarehouse(game);
        SellAtAStall(game, brenna);
        SellAtTheAuctionHouse(game, brenna);
        UpgradeAtTheAnvil(game, brenna);
        CraftAtTheCombiner(game, brenna);
        TakePartInTheTimedEvent(game, brenna);
        RunTheCollectionRace(game, brenna);
        BuyInTheCashStore(game);
        ClaimAGift(game);
        AGameMasterWatches(game, brenna);
        FlyTheCinematicCamera(game);
    }

    /// <summary>
    /// Waits for Brenna's figure before anything else, since Pick needs one to click on. Her line
    /// must show with her name in front, which proves that the chat packet went through the server
    /// and back to the client.
    /// </summary>
    private static void Meet(Game game, ScriptedPlayer brenna)
    {
        game.Until(() => Game.Shown(brenna.Session.Avatar) is PlayerBase);
        brenna.Send(new Outgoing(GameOp.NormalChat).I32(0).Str("Aldric! Over here."));
        game.UntilShown("Brenna : Aldric! Over here.");
        Pick(game, brenna.Session.Avatar);
        game.Run(0.5);
        game.Picture("journey2-01-meet");
    }

    private static void Whisper(Game game, ScriptedPlayer brenna)
    {
        game.Until(() => PmServisi.GecmisAcik);
        game.Click("Whisper");
        game.Until(() => UIPrivateMessageController.instance!.Content.Object.IsActive);
        game.Type("ui_message_open/InputField (SDF)", "Shall we find a party?");
        game.Press(Key.Enter);
        // Read straight after Enter, with no wait: Single demands that the conversation holds this
        // one message and nothing else. The object is kept because its Durum changes in place as
        // the message moves on, and because its Id is what Brenna's receipt must quote.
        var mine = PmServisi.Konusma("Brenna", false)!.Mesajlar.Single();
        game.Until(() => mine.Durum == PmDurum.Iletildi);
        // Brenna sends two packets: one quotes mine.Id, which takes the message from Iletildi to
        // Okundu, and the other is her reply. With Aldric's own line that makes the two entries in
        // Balonlar that the wait below asks for.
        brenna.Send(new Outgoing(GameOp.PrivateChat).I32(12).Str("Aldric").I32(mine.Id));
        brenna.Send(new Outgoing(GameOp.PrivateChat).I32(1).Str("Yes, and a clan!").Str("Aldric").I32(7));
        game.Until(() => mine.Durum == PmDurum.Okundu && PmArayuzu.Gorunum!.Balonlar.Count == 2);
        game.Run(0.5);
        game.Picture("journey2-02-whisper");
    }

    /// <summary>
    /// Continues in the private message window that the whisper left open, and closes it at the
    /// end. The recording lasts as long as the mouse button is held on the microphone, so the steps
    /// between MouseDown and MouseUp must stay between them.
    /// </summary>
    private static void SendAVoiceMessage(Game game, ScriptedPlayer brenna)
    {
        game.Until(() => PmServisi.SesAcik && PmArayuzu.Gorunum is { Mikrofon.Object.IsActive: true });
        var view = PmArayuzu.Gorunum!;
        game.Microphone(SoundFile.Voice(3));
        game.Hover(view.Mikrofon!);
        game.MouseDown();
        game.Until(() => view.Serit!.Object.IsActive);
        game.Run(1.5);
        game.MouseUp();
        // The conversation already holds the two text messages, so the voice message is the last
        // one, and its Tur is checked to make sure that it is not one of them.
        var voice = PmServisi.Konusma("Brenna", false)!.Mesajlar.Last();
        Assert.Equal(PmTur.Ses, voice.Tur);
        game.Until(() => voice.Durum == PmDurum.Iletildi && view.Balonlar.ContainsKey(voice));
        // The test inside Last reads the packet's leading number, so Str carries on with the field
        // after it, here the sender's name as Brenna was sent it.
        Assert.Equal("Aldric", brenna.Received(GameOp.PrivateChat).Last(packet => packet.I32() == 1).Str());
        game.Run(0.5);
        game.Picture("journey2-03-voice");
        // Closing the conversation brings up the list of messages behind it, which has a close
        // button of its own, so two windows are closed in turn.
        game.Click("ui_message_open/btn_close");
        game.Until(() => UIPrivateMessageController.instance!.ListPanel.IsActive);
        game.Click("AllMessages/btn_close");
        game.Until(() => !UIPrivateMessageController.instance!.ListPanel.IsActive);
    }

    private static void BecomeFriends(Game game, ScriptedPlayer brenna)
    {
        var friends = UIFriendsController.instance!;
        FromTheCommandBoard(game, "Friends");
        game.Until(() => friends.Object.IsActive);
        game.Click("Add Target");
        game.Until(() => brenna.Received(GameOp.FriendPackets).Exists(packet => packet.I32() == 1));
        // Received is asked again instead of keeping a packet from the wait above, because reading
        // moves through a packet. Here the test takes the first number and asked.Str() then takes
        // the next field, which Brenna sends back with her consent.
        var asked = brenna.Received(GameOp.FriendPackets).Last(packet => packet.I32() == 1);
        brenna.Send(new Outgoing(GameOp.FriendPackets).I32(2).Str(asked.Str()).Bool(true));
        game.Until(() => friends.Friends.Count == 1);
        game.Click("friend (0)");
        game.Run(0.5);
        game.Picture("journey2-04-friends");
        // Many windows have a button called btn_close, so it is looked up inside this window and
        // not by its bare name.
        game.Click(friends.Object.FindDeep("btn_close")!);
    }

    /// <summary>
    /// Aldric publishes a listing for a healer through the windows, and Brenna finds and joins it
    /// by packets. The party made here is what the voice channel step needs.
    /// </summary>
    private static void FormAPartyThroughTheFinder(Game game, ScriptedPlayer brenna)
    {
        FromTheCommandBoard(game, "Seek a Party");
        game.Until(() => UISeekingPartyController.instance!.Object.IsActive);
        game.Run(1);
        game.Click("btn_findparty");
        game.Until(() => UILookingPartyController.instance!.Object.IsActive);
        game.Click("Publish");
        game.UntilShown("Select Class");
        game.Click("btn_class");
        game.Run(0.5);
        game.Click("Healer");
        game.Click("selection_box_class/panel/buttons/btn_ok");
        game.UntilShown("Healer");
        game.Click("Create");
        // The click only starts the request, so the wait looks at the server's own listings:
        // Brenna asks for the list next, and must find the entry there.
        game.Until(() =>
            game.Server.Locked(() => game.Server.Feature<Parties>().ListingsOf(game.Me.Avatar)).Count == 1
        );

        brenna.Send(new Outgoing(GameOp.Party).I32(13));
        // There is no wait between her request and this line, so the answer has to be in by the
        // time Send returns. Its fields are read in order: the number of listings, which must be
        // 1, then the string that she sends back to join.
        var list = brenna.Received(GameOp.Party).Last(packet => packet.I32() == 13);
        Assert.Equal(1, list.I32());
        brenna.Send(new Outgoing(GameOp.Party).I32(14).Str(list.Str()));
        game.Until(() => game.Server.Locked(() => game.Server.Feature<Parties>().MembersOf(game.Me.Avatar)).Count == 2);
        game.Click("ui_lookingparty/body/buttons/btn_refresh");
        game.UntilShown("2/8");
        // The own listing comes first, and offers no way to apply to it.
        Assert.DoesNotContain("Apply", game.Texts);
        game.Run(0.5);
        game.Picture("journey2-05-party");
        game.Click("ui_lookingparty/btn_close");
    }

    /// <summary>
    /// Needs the party from the step before, as the channel's key comes with it. Brenna's side is a
    /// real voice peer, so what Aldric says is checked by the frames that reach her and not only by
    /// what his windows show.
    /// </summary>
    private static void TalkOnThePartysVoiceChannel(Game game, ScriptedPlayer brenna)
    {
        var party = UIPartyController.instance!;
        game.Until(() => party.VoiceChannelKey != "" && brenna.Received(GameOp.PartyVoicePackets).Count > 0);
        var named = brenna.Received(GameOp.PartyVoicePackets).Last();
        // The tuple is evaluated from left to right, so the number and the flag are read in packet
        // order, and the string read on the next line is the third field.
        Assert.Equal((0, true), (named.I32(), named.Bool()));
        using var theirs = new VoicePeer(game, "Brenna", named.Str());
        game.Microphone(SoundFile.Voice(5));
        game.Click("ui_party/header/btn_voice");
        game.Click("btn_connect");
        game.UntilShown("Voice Chat Channel Connected.");
        game.Until(() => party.CurrentParticipants.Count == 2);
        // Aldric talks at once, and Brenna hears him.
        game.Until(() => theirs.Read().FramesOf("Aldric").Count() >= 20);
        game.Click("toggle_push2talk/Toggle");
        game.UntilShown("Push to Talk butonu aktif edilmiştir.");
        game.Run(0.5);
        game.Picture("journey2-06-voice-settings");
        game.Click("ui_partyvoice/btn_close");
        game.Click("ui_pushtotalk");
        // Counted after the press, so that frames from the open talk before do not satisfy the
        // wait: if she has heard 40 by now, it ends at 50.
        var heard = theirs.Read().Frames.Count;
        game.Until(() => theirs.Read().Frames.Count >= heard + 10);
        game.Picture("journey2-07-push-to-talk");
        game.Click("ui_pushtotalk");
        game.Click("ui_party/header/btn_voice");
        // The channel takes a press at most every three seconds.
        game.Run(3);
        game.Click("btn_disconnect");
        game.Until(() => !party.IsVoiceConnected && theirs.Read().Removed.Contains("Aldric"));
        game.Click("ui_partyvoice/btn_close");
    }

    /// <summary>
    /// Aldric founds the clan at the keeper, invites Brenna and sees her accept. The clan panel is
    /// left open on purpose: the cape and warehouse steps click its buttons straight away.
    /// </summary>
    private static void FoundAClan(Game game, ScriptedPlayer brenna)
    {
        game.ToKeeper();
        game.Click("Create Clan");
        game.UntilShown("Do you want to create a clan?");
        var box = Scenes.FindAll<UIMessageBox>(activeOnly: true).Last();
        game.Type(box.GetInputField(), "Ember");
        game.Click(box.Object.FindDeep("btn_ok")!);
        game.Dismiss("The clan Ember has been founded.");
        game.Until(() => Game.Hero is { IsInClan: true, ClanName: "Ember" });
        game.Click("ui_warehouse_menu/btn_close");

        // Pick clicks the spot on the screen where she stands, so she is first brought near him.
        Beside(game, brenna);
        Pick(game, brenna.Session.Avatar);
        OpenTheClanPanel(game);
        game.Click("actions/btn_invite");
        game.Until(() => brenna.Received(GameOp.ClanPackets).Exists(packet => packet.I32() == 1));
        brenna.Send(new Outgoing(GameOp.ClanPackets).I32(2).Bool(true));
        var shown = (PlayerBase)Game.Shown(brenna.Session.Avatar)!;
        game.Until(() => shown is { IsInClan: true, ClanName: "Ember" });
        game.Run(5.1);
        game.Click("page_clan/clan/pager/btn_refresh");
        game.Until(() => UIClanPanelController.instance!.Members.Count == 2);
        game.Run(0.5);
        game.Picture("journey2-08-clan");
    }

    /// <summary>
    /// Starts from the open clan panel. Only Aldric pays, yet the cape must appear on both members:
    /// first as CapeID 1 on each figure, then, half a second later, as a cape object that is really
    /// attached.
    /// </summary>
    private static void WearTheClansCape(Game game, ScriptedPlayer brenna)
    {
        game.Coins = 1_000_000;
        game.Click("actions/btn_cloak");
        game.Click("Capes and Frames");
        var shop = UICloakController.instance!;
        game.Until(() => shop.Object.IsActive);
        game.Click("cloak (0)");
        game.Click("cloak_frame (1)");
        game.Run(0.5);
        game.Picture("journey2-09-cape-shop");
        game.Click("ui_cloak/btn_buy");
        game.Dismiss("Success");
        var shown = (PlayerBase)Game.Shown(brenna.Session.Avatar)!;
        game.Until(() => shown.CapeID == 1 && Game.Hero.CapeID == 1);
        game.Click("ui_cloak/btn_close");
        game.Run(0.5);
        Assert.NotNull(shown.UnitArmorBehaviour.CurrentCape);
        Assert.NotNull(Game.Hero.UnitArmorBehaviour.CurrentCape);
    }

    private static void FillTheClanWarehouse(Game game)
    {
        var warehouse = UIClanWarehouseController.instance!;
        game.Click("actions/btn_warehouse");
        game.Until(() => warehouse.Object.IsActive);
        game.Run(0.5);
        // The id is noted before the double click empties the slot, so that the warehouse's first
        // slot can be compared with what left the bag.
        var axe = game.ItemIn(16);
        game.DoubleClick(Game.MirrorSlot(warehouse.Object, 16));
        game.Until(() => Game.StorageSlots(warehouse.Object)[0].ItemID == axe);
        game.Click("Deposit");
        game.UntilShown("Enter Coin To Warehouse");
        game.Type("quantity_box/panel/InputField (SDF)", "2000");
        game.Click("OK");
        game.Until(() => warehouse.WarehouseCoins == 2000);
        game.Run(0.5);
        game.Picture("journey2-10-clan-warehouse");
        game.Click("ui_clan_warehouse/btn_close");
        game.Click("ui_all_page/btn_close");
        game.Run(1);
        game.Picture("journey2-11-capes-worn");
    }

    /// <summary>
    /// Ten potions go on sale at 150 each and Brenna buys four, so the stall shows 10/4 and the
    /// claim pays 4 x 150 = 600 coins. Changing the quantity or the price here means changing those
    /// figures too.
    /// </summary>
    private static void SellAtAStall(Game game, ScriptedPlayer brenna)
    {
        var stall = UIMerchantController.instance!.Object;
        FromTheCommandBoard(game, "btn_merchant");
        game.Until(() => stall.IsActive);
        game.Drag(Game.MirrorSlot(stall, 14), Game.StorageSlots(stall, "items_merchant")[0]);
        game.Type("10");
        game.Click("ui_merchant_input/panel/buttons/btn_ok");
        game.Type("150");
        game.Click("ui_merchant_input/panel/buttons/btn_ok");
        game.Until(() => Game.StorageSlots(stall, "items_merchant")[0].ItemID == Potion);
        game.Click("Open stall");
        game.Until(() => !stall.IsActive && UIMerchantNamePlate.instance!.Object.IsActive);

        var id = game.Server.Locked(() =>
            game.Server.Feature<Merchants>().InWorld.Single(stand => stand.Owner == Game.HeroName).Id
        );
        brenna.Send(new Outgoing(GameOp.MerchantPackets).I32(7).I32(id));
        brenna.Send(new Outgoing(GameOp.MerchantPackets).I32(10).I32(id).I32(0).I32(Potion).I32(4));
        game.Until(() => brenna.Received(GameOp.MerchantPackets).Exists(packet => packet.I32() == 11 && packet.Bool()));
        // Taken after the sale and before the claim: the money waits with the stall, and the purse
        // must grow by exactly 600 once it is claimed.
        var coins = game.Coins;
        FromTheCommandBoard(game, "btn_slavemerchant");
        game.Until(() => UISlaveMerchantController.instance!.Object.IsActive);
        game.UntilShown("10/4");
        game.Run(1);
        game.Picture("journey2-12-stall-sales");
        var sold = Scenes.FindAll<UISlaveMerchantElement>().Single(row => row.MerchantItemData.SoldItemCount == 4);
        game.Click(sold.Object.Find("btn_claim")!);
        game.Until(() => game.Coins == coins + 600);
        game.Click("Close Merchant");
        game.Until(() => SlaveController.instance!.Slaves.All(stand => stand.strUserName != Game.HeroName));
    }

    private static void SellAtTheAuctionHouse(Game game, ScriptedPlayer brenna)
    {
        var house = UIActionHouseController.instance!;
        var rubies = game.Give(ItemIds.Ruby, 15);
        game.Click("btn_auctionhouse");
        game.Until(() => house.Object.IsActive);
        game.Step(3);
        game.ListFifteenRubiesAtAThousand(rubies);
        game.Click("ui_auction_insert/btn_close");

        var id = game.Server.Locked(() =>
        {
            var book = game.Server.State<AuctionBook>();
            // Brenna's auction purse is filled directly in the server's book, under the same lock
            // that reads the listing's id. Even all fifteen rubies at a thousand each would come
            // to 15,000, so her five are well covered.
            book.Coins[brenna.Session.Character.Id] = 100_000;
            return book.Listings.Single().Id;
        });
        brenna.Send(new Outgoing(GameOp.AuctionHousePackets).I32(1).I32(id).I16(5));
        // Compares with exactly 5, which holds only while no earlier step puts rubies into
        // Brenna's bag.
        game.Until(() => game.Server.Locked(() => brenna.Session.Character.Bag.CountOf(ItemIds.Ruby)) == 5);
        game.Click("btn_history");
        var history = UIActionHouseHistoryController.instance!;
        game.Until(() => history.Rows.Count == 1);
        game.UntilShown("Buyer: Brenna");
        game.Run(0.5);
        game.Picture("journey2-13-auction-sold");
        game.Click("ui_auction_history/btn_close");
        game.Click(house.Object.FindDeep("btn_close")!);
        game.Until(() => !house.Object.IsActive);
    }

    private static void UpgradeAtTheAnvil(Game game, ScriptedPlayer brenna)
    {
        // Give returns the bag slot of each item, not its id. The slots find the widgets in the
        // anvil's window, and the sword's slot is read again after the upgrade.
        var (sword, scroll, drusk) = (
            game.Give(Sword),
            game.Give(ItemIds.UpgradeScroll),
            game.Give(UpgradeRules.BlueDrusk)
        );
        var anvil = StarterZones.Town.Anvil!.Value;
        game.StandAt(anvil.X + 1.5f, anvil.Z);
        game.UntilShown("Open");
        game.Run(0.5);
        game.Click("ui_custombutton");
        game.Run(0.5);
        game.Click("Item Upgrade");
        var window = UIItemUpgradeController.instance!.Object;
        game.Until(() => window.IsActive);
        game.Run(0.6);
        game.DoubleClick(AnvilSlot(window, sword));
        game.Run(0.6);
        game.DoubleClick(AnvilSlot(window, scroll));
        game.Run(0.6);
        game.Drag(AnvilSlot(window, drusk), "upgrade_extra");
        // The blue drusk in the extra place brings the rate to 100, so the check for Sword + 1
        // does not hang on chance. The confirming click must not come before this rate is shown.
        game.Until(() => window.FindDeep("rate")!.Find<Label>("txt_value")!.Text == "%100.0");
        game.Click("btn_ok");
        game.Click("OK");
        game.Until(() => game.ItemIn(sword) == Sword + 1);
        game.Run(1.6);
        game.Picture("journey2-14-upgraded");

        // Brenna stands at the anvil too and raises a sword of her own.
        var theirs = Carry(game, brenna, Sword);
        var theirScroll = Carry(game, brenna, ItemIds.UpgradeScroll);
        game.With<World>(world => world.Teleport(brenna.Session.Avatar, new(anvil.X - 1.5f, 0, anvil.Z)));
        // The sword and the scroll are each sent as a bag slot followed by the item id that lies
        // in it. The last pair is zero because she adds nothing in the extra place.
        brenna.Send(
            new Outgoing(GameOp.ItemUpgrade)
                .I32(2)
                .U8(theirs)
                .I32(Sword)
                .U8(theirScroll)
                .I32(ItemIds.UpgradeScroll)
                .U8(0)
                .I32(0)
        );
        Assert.Contains(brenna.Received(GameOp.ItemUpgrade), packet => packet.I32() == 2 && packet.Bool());
        game.Click("ui_itemupgrade/btn_close");
        game.Run(0.5);
    }

    private static void CraftAtTheCombiner(Game game, ScriptedPlayer brenna)
    {
        var window = UITovashController.instance!;
        var (scrap, ore) = (game.Give(ItemIds.IronScrap, 5), game.Give(ItemIds.IronOre, 2));
        game.TalkTo(NpcModel.Combiner);
        game.Until(() => window.Object.IsActive);
        game.Stage(scrap, 5);
        game.Stage(ore, 2);
        // At 80 percent the outcome is open, so the step goes on to check only that the ore has
        // been used up, and not what came of it.
        game.UntilShown("Rate : %80.00");
        game.Click(window.Object.FindDeep("btn_combination")!);
        game.Until(() => game.Inventory.GetItemCount(ItemIds.IronOre) == 0);
        game.Run(0.5);
        game.Picture("journey2-15-combined");
        game.Click(window.Object.FindDeep("btn_close")!);

        var (theirScrap, theirOre) = (
            Carry(game, brenna, ItemIds.IronScrap, 5),
            Carry(game, brenna, ItemIds.IronOre, 2)
        );
        game.With<Bags>(bags => bags.Earn(brenna.Session.Character, 5000));
        Beside(game, brenna);
        // After the leading 0 comes the number of entries, 2, and then for each entry its bag
        // slot, item id and count: two ore and five scrap, the same recipe that Aldric staged.
        brenna.Send(
            new Outgoing(GameOp.TovashPackets)
                .I32(0)
                .U8(2)
                .U8(theirOre)
                .I32(ItemIds.IronOre)
                .I16(2)
                .U8(theirScrap)
                .I32(ItemIds.IronScrap)
                .I16(5)
        );
        Assert.Contains(brenna.Received(GameOp.TovashPackets), packet => packet.I32() == 1 && packet.Bool());
    }

    private static void TakePartInTheTimedEvent(Game game, ScriptedPlayer brenna)
    {
        var register = UIEventRegisterController.instance!.Object;
        var inEvent = UIInEventTimerController.instance!.Object;
        // The event is opened and moved along by hand on the server, so the scenario does not have
        // to wait for its calendar.
        game.With<TimedEvents>(events => events.Open());
        game.Until(() => UIEventRegisterController.instance!.TakesClicks);
        game.Click("ui_joinevent/btn_register");
        game.Until(() => register.Find("btn_unregister")!.IsActive);
        var key = game.Server.Locked(() => game.Server.Feature<TimedEvents>().Key);
        brenna.Send(new Outgoing(GameOp.EventPackets).I32(6).Str(key));
        Assert.Equal(2, game.Server.Locked(() => game.Server.Feature<TimedEvents>().Registered.Count));
        game.Run(0.5);
        game.Picture("journey2-16-event-registered");
        game.Click("ui_joinevent/btn_close");

        // Four calls of Advance lead through the event: the first brings up the event's panel, the
        // second starts the part in which kills score, the third names the winner, and the fourth
        // begins the ending, after which the panel goes. Each wait between them makes sure that
        // the client has caught up.
        game.With<TimedEvents>(events => events.Advance());
        game.Until(() => inEvent.IsActive);
        game.With<TimedEvents>(events => events.Advance());
        game.Until(() => game.Find<Label>("ui_inevent/txt_altar").Text == "Remaining Time");
        Fight(game, game.Summon(NpcModel.Boar, east: 3, north: 3));
        game.Until(() => game.Find<Label>("ui_inevent/txt_humanscore").Text == "1");
        game.Run(0.5);
        game.Picture("journey2-17-event-fight");
        game.With<TimedEvents>(events => events.Advance());
        game.Until(() => inEvent.Find("Image (3)/txtHumanWinner")!.IsActiveSelf);
        game.Run(0.5);
        game.Picture("journey2-18-event-won");
        game.With<TimedEvents>(events => events.Advance());
        game.Until(() => !inEvent.IsActiveSelf, seconds: TimedEvents.EndingSeconds + 5);
    }

    /// <summary>
    /// The race is started and stopped on the server. Aldric's own kill must move his first line to
    /// "1 / 5"; the second snake is killed in Brenna's name without a fight, and the race ends long
    /// before five.
    /// </summary>
    private static void RunTheCollectionRace(Game game, ScriptedPlayer brenna)
    {
        var race = UICollectionRaceController.instance!;
        game.With<CollectionRace>(each => each.Start());
        game.Until(() => race.Panel.IsActive && CrPaneli.Oduller is { Count: 3 });
        Fight(game, game.Summon(NpcModel.Snake, east: 3, north: 3));
        game.Until(() => race.KillLines[0].Counts == "1 / 5");
        // Brenna hunts beside her.
        var theirs = game.Summon(NpcModel.Snake, east: -3, north: 3);
        game.With<Fights>(fights => fights.Kill(theirs, brenna.Session.Avatar));
        game.Run(1);
        game.Picture("journey2-19-race");
        game.With<CollectionRace>(each => each.Stop());
        game.Until(() => !race.Object.IsActiveSelf);
    }

    private static void BuyInTheCashStore(Game game)
    {
        var store = UIPowerUpStoreV2Controller.instance!;
        game.Click("btn_store");
        game.Until(() => store.Object.IsActive && store.StartPageShown);
        game.Run(0.5);
        game.Click(store.Categories.Single(tab => tab.PowerupStoreV2CategoryData.Name == "Scrolls").Toggle);
        game.Run(0.3);
        // The card is sought only among the visible ones inside the store's item list, so that a
        // card with the same id elsewhere in the store is not taken.
        var card = store
            .Object.GetAllInSubtree<UIPowerupStoreItemDataV2>(activeOnly: true)
            .First(each =>
                each.CurrentPusItemData.ID == 201 && each.Object.IsWithin(store.Object.Find("ui_pus/pus_items")!)
            );
        game.Click(card.Object.Find("btn_purchase")!);
        game.Until(() => UIItemPurchasePanelController.instance is { Object.IsActive: true });
        var (cash, success) = (Game.Hero.iCashAmount.Value, store.Object.Find("ui_pus/pus_success")!);
        game.Click(store.Object.Find("ui_pus/PurchaseDetail/PurchaseDetail/Bottom/btn_purchase")!);
        // The cash must have fallen and the success panel must have grown to almost full size.
        // Without the second condition the picture could catch it half open.
        game.Until(() => Game.Hero.iCashAmount.Value < cash && success.Transform.LocalScale.X > 0.99f);
        game.Picture("journey2-20-store");
        game.Click(success.Find("btn_ok")!);
        game.Click(store.Object.FindDeep("btn_close")!);
        game.Until(() => !store.Object.IsActive);
    }

    private static void ClaimAGift(Game game)
    {
        game.With<SpecialGifts>(gifts => gifts.Grant(game.Me.Character, "For the two of you", ItemIds.Ruby, 3));
        var dot = UILeftTopButtonsController.instance!.Object.FindDeep("mh_posta_nokta")!;
        game.Until(() => dot.IsActive, seconds: 65);
        // Counted afresh because earlier steps handled rubies too, and before the claim because
        // the gift reaches the bag only then: the count must rise by exactly 3.
        var rubies = game.Inventory.GetItemCount(ItemIds.Ruby);
        game.Click("btnShowHide");
        game.Run(0.5);
        game.Click("btn_specialgift");
        game.UntilShown("For the two of you");
        game.Run(0.5);
        game.Picture("journey2-21-gift");
        game.Click(UISpecialGiftController.instance!.Lines[0].Object.Find("btn_claim")!);
        game.Until(() => game.Inventory.GetItemCount(ItemIds.Ruby) == rubies + 3);
        game.Click(UISpecialGiftController.instance!.Object.FindDeep("btn_close")!);
    }

    /// <summary>Aldric goes back to the server list, and a game master signs in and comes to where Brenna stands.</summary>
    private static void AGameMasterWatches(Game game, ScriptedPlayer brenna)
    {
        var warden = game.AddCharacter("Warden", account: "gmWarden");
        // The Warden gets the same arrangement that Aldric had at the start, and Brenna, last seen
        // at the combiner, is moved back there so that the new client can show her.
        game.Server.Locked(() => Game.OnTheRoad(warden));
        game.With<World>(world => world.Teleport(brenna.Session.Avatar, new(116.5f, 0, 80)));
        // A player may change servers five minutes after entering the world.
        game.Until(() => Time.Scaled - Game.Hero.GameJoinTime > 300, seconds: 400);
        FromTheCommandBoard(game, "ui_taskbar_extra/body/btn_exit");
        game.Click("btn_selectserver");
        game.Until(() => UILoginController.instance!.Object.IsActive);
        game.ToSelection("gmWarden").StartAs("Warden");
        // Waits for the rights to arrive, since the button that opens the panel is clicked further
        // down.
        game.Until(() => GmPanelYetki.Maske == GmCommands.PanelRights);
        game.Until(() => Game.Shown(brenna.Session.Avatar) is PlayerBase);
        game.Run(15); // the notices across the top pass
        Say(game, "Carry on, I am only watching.");
        game.UntilShown("Warden : Carry on, I am only watching.");
        Pick(game, brenna.Session.Avatar);
        game.Step();
        game.Click("TargetFriend/ui_targetdetail/btn_gm");
        game.UntilShown("GM PANEL  ·  Brenna");
        game.Run(0.5);
        game.Picture("journey2-22-gm-panel");
        game.Click("gm_panel/x");
    }

    /// <summary>
    /// Runs as the Warden, who is still signed in from the step before.
    /// </summary>
    private static void FlyTheCinematicCamera(Game game)
    {
        var camera = SmoothLookAt.instance!;
        Say(game, "/movie 2");
        game.UntilShown("mod 2: serbest");
        // Taken once the mode is on, so the distance measures only flight under the keys. W and E
        // are held together until the camera is more than 5 units away, and released before the
        // picture.
        var from = camera.Transform.Position;
        game.KeyDown(Key.W);
        game.KeyDown(Key.E);
        game.Until(() => Vector3.Distance(from, camera.Transform.Position) > 5);
        game.KeyUp(Key.E);
        game.KeyUp(Key.W);
        game.Run(0.5);
        game.Picture("journey2-23-cinematic");
        // The cinematic view has no chat to type in; Escape leaves it.
        game.Press(Key.Escape);
        game.Until(() => MovieMode.Mod == MovieMode.MOD_KAPALI && camera.Enabled);
    }

    /// <summary>Clicks another player in the world, which makes them the target.</summary>
    private static void Pick(Game game, Unit unit)
    {
        var shown = Game.Shown(unit)!;
        // Aims 0.9 above the figure's feet, at the body and not the ground, and turns that point
        // into screen coordinates. The figure must therefore be in view with nothing in front of
        // it, or the wait for the target below runs out.
        game.Click(Camera.Main!.WorldToScreen(shown.Transform.Position + new Vector3(0, 0.9f, 0)).XY);
        game.Until(() => Game.Hero.SelectedTarget == shown);
    }

    /// <summary>Clicks a monster, attacks it and waits until it falls.</summary>
    private static void Fight(Game game, NpcUnit monster)
    {
        // The half second lets a monster that was only just summoned appear on the client, because
        // Pick needs its figure. After that the basic attack alone has to bring it down within 40
        // seconds.
        game.Run(0.5);
        Pick(game, monster);
        game.Click("btnBasicAttack/btnBasicAttack/btnBasicAttack");
        game.Until(() => !monster.IsAlive, seconds: 40);
    }

    /// <summary>Brenna walks up beside Aldric.</summary>
    private static void Beside(Game game, ScriptedPlayer brenna)
    {
        var here = game.Me.Avatar.Position;
        // The offset puts her about 2.7 units away (the root of 2.5² + 1²), inside the 4 that the
        // wait allows. The wait compares the figures on the client, which follow the server's move
        // only later.
        game.With<World>(world => world.Teleport(brenna.Session.Avatar, here + new Vector3(2.5f, 0, -1)));
        game.Until(() =>
            Game.Shown(brenna.Session.Avatar) is { } shown
            && Vector3.Distance(shown.Transform.Position, Game.Hero.Transform.Position) < 4
        );
        game.Run(0.5);
    }

    /// <summary>
    /// The entry may be a label's text, such as "Friends", or the name or path of a button, such as
    /// "btn_merchant". The second of running time lets the board open before the entry is clicked.
    /// </summary>
    private static void FromTheCommandBoard(Game game, string entry)
    {
        game.Click("ui_taskbar/btn_command");
        game.Run(1);
        game.Click(entry);
        game.Run(0.5);
    }

    private static void OpenTheClanPanel(Game game)
    {
        game.Click("ui_taskbar/btn_character");
        game.Run(1);
        game.Click("btn_page_clan");
        game.Run(1);
    }

    /// <summary>
    /// Only sends the line and does not wait for it, so callers follow it with a wait for the text
    /// that it should bring up.
    /// </summary>
    private static void Say(Game game, string line)
    {
        game.Type("chatInput", line);
        game.Press(Key.Enter);
    }

    /// <summary>Puts items into Brenna's bag, and returns the slot that holds them.</summary>
    private static int Carry(Game game, ScriptedPlayer brenna, int itemId, int count = 1) =>
        game.Server.Locked(() =>
        {
            var character = brenna.Session.Character;
            Assert.True(game.Server.Feature<Bags>().Give(character, itemId, count));
            // Giving and searching share one lock, so the bag is not changed in between by others
            // that take it. The first slot with this id is returned, which may be an older stack
            // if she already carried the item.
            return Bag.CarriedSlots.First(slot => character.Bag.Slots[slot].Id == itemId);
        });

    /// <summary>
    /// Looks only under the window's own bag, and Single fails at once if no widget, or more than
    /// one, has that slot number.
    /// </summary>
    private static UIItemBasev2 AnvilSlot(SceneObject window, int slot) =>
        window.FindDeep("bag")!.GetAllInSubtree<UIItemBasev2>().Single(widget => widget.SlotIndex == slot);
}
