using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed partial class Game
{
    private const string SealPassword = "amber123";

    /// <summary>
    /// One visit to a feature of the town: what opens its window (if it has one of its own) and makes a request of the
    /// sandbox; how the answer is told, which is asked for before the request goes; what the player then does with
    /// the answer; and the window that it leaves open.
    /// </summary>
    public sealed record Visit(
        string Name,
        Func<Game, Func<bool>> Answered,
        Action<Game> Make,
        Func<Component?>? Window = null,
        Action<Game>? Then = null
    )
    {
        /// <summary>A visit whose answer is the next packet of an opcode.</summary>
        public Visit(
            string name,
            ushort answer,
            Action<Game> make,
            Func<Component?>? window = null,
            Action<Game>? then = null
        )
            : this(name, game => game.NextAnswerOn(answer), make, window, then) { }
    }

    /// <summary>
    /// The features of the town beside the first journey's, each visited once, in an order in which each finds what it
    /// needs: the clan is founded at the keeper before its panel, warehouse and capes are asked for. The hero stands in
    /// town, a game master, with the partner <paramref name="partner"/> beside it, who buys what it sells.
    /// </summary>
    public static Visit[] TownVisits(ScriptedPlayer partner) =>
        [
            new(
                "storage keeper",
                GameOp.WarehousePackets,
                game => game.OpenWarehouse(),
                () => UIWarehouseController.instance
            ),
            // The keeper's item seal asks for the account's seal password once a link.
            new(
                "item seal",
                _ => () => SealWindow.IsActive && !SealWindow.FindDeep("panel_password")!.IsActive,
                game => game.OpenTheItemSeal(),
                () => UIItemSealController.instance
            ),
            // A member of a clan founds none, and the server says nothing to it: a second visit asks for the list.
            new(
                "clan founding",
                GameOp.ClanPackets,
                _ =>
                {
                    if (Hero.IsInClan)
                        Send(GameOp.ClanPackets, CLAN_OPCODES.CLAN_USER_LIST);
                    else
                        Send(GameOp.ClanPackets, CLAN_OPCODES.CREATE, "Hostel");
                }
            ),
            // A sword raised by one with an upgrade scroll and a drusk, which make it sure.
            new(
                "blacksmith",
                GameOp.ItemUpgrade,
                game =>
                {
                    var sword = ItemIds.Weapon(WeaponKind.Sword, 1, plus: 1);
                    var (placed, drusk) = (
                        new[] { game.Give(sword), game.Give(ItemIds.UpgradeScroll) },
                        game.Give(UpgradeRules.BlueDrusk)
                    );
                    var anvil = StarterZones.Town.Anvil!.Value;
                    game.StandAt(anvil.X + 1.5f, anvil.Z);
                    game.UntilShown("Open");
                    game.Click("ui_custombutton");
                    game.Run(0.5);
                    game.Click("Item Upgrade");
                    game.Run(0.6);
                    var window = UIItemUpgradeController.instance!.Object;
                    var bag = window.FindDeep("bag")!.GetAllInSubtree<UIItemBasev2>();
                    foreach (var slot in placed)
                    {
                        game.DoubleClick(bag.Single(widget => widget.SlotIndex == slot));
                        game.Run(0.6);
                    }
                    game.Drag(bag.Single(widget => widget.SlotIndex == drusk), "upgrade_extra");
                    game.Until(() => window.FindDeep("rate")!.Find<Label>("txt_value")!.Text == "%100.0");
                    game.Click("btn_ok");
                    game.Click("OK");
                    game.Until(() => game.ItemIn(placed[0]) == sword + 1, what: "the raised sword");
                    // The anvil's work plays out before the window takes a press again.
                    game.Run(1.6);
                },
                () => UIItemUpgradeController.instance
            ),
            new(
                "fast upgrade",
                GameOp.FastItemUpgrade,
                game =>
                {
                    game.Click("ui_custombutton");
                    game.Run(0.5);
                    game.Click("Fast Upgrade");
                },
                () => UIFastItemUpgradeController.instance
            ),
            new(
                "dismembering",
                GameOp.ItemDismembers,
                game => game.FromTheBag("btn_craft"),
                () => UIItemDismemberController.instance
            ),
            new(
                "cross exchange",
                GameOp.CrossExchangePackets,
                game => game.FromTheBag("btn_crossexc"),
                () => UICrossExchangeController.instance
            ),
            new(
                "buying back",
                GameOp.RefundItemPackets,
                game => game.FromTheBag("btnRefund"),
                () => UIRefundItemController.instance
            ),
            // The right to the storage is a game master's to give.
            new(
                "VIP storage",
                GameOp.VipStoragePackets,
                game =>
                {
                    if (!Hero.HasVipHouse)
                    {
                        GmPanel.Gonder("+vip 6");
                        game.Until(() => Hero.HasVipHouse);
                    }
                    game.FromTheBag("btn_vip");
                },
                () => UIVipStorageController.instance
            ),
            new(
                "inspection",
                GameOp.OtherPlayerInfo,
                _ => PlayerActions.Inspect(partner.Session.Avatar.Id),
                () => UIOtherCharacterInfoController.instance
            ),
            // Brenna asks for a trade, which the hero takes and then cancels.
            new(
                "trade",
                GameOp.TradePackets,
                game =>
                {
                    game.Beside(partner);
                    partner.Send(new Outgoing(GameOp.TradePackets).I32(0).I32(game.Me.Avatar.Id));
                    game.UntilShown(partner.Session.Character.Name + " is want trade");
                    game.Click("OK");
                },
                then: game =>
                {
                    // The trade ends on the server's word, which the cross asks for.
                    var window = UITradeController.instance!.Object;
                    game.Until(() => window.IsActive);
                    game.Run(0.5);
                    game.Click(window.FindDeep("btn_close")!);
                    game.Until(() => !window.IsActive);
                }
            ),
            new(
                "combiner",
                GameOp.TovashPackets,
                game =>
                {
                    var (scrap, ore) = (game.Give(ItemIds.IronScrap, 5), game.Give(ItemIds.IronOre, 2));
                    game.TalkTo(NpcModel.Combiner);
                    game.Until(() => UITovashController.instance!.Object.IsActive);
                    game.Stage(scrap, 5);
                    game.Stage(ore, 2);
                },
                () => UITovashController.instance
            ),
            // The hero writes to Brenna in the conversation's window, and closes it and the list behind it.
            new(
                "private messages",
                GameOp.PrivateChat,
                game =>
                {
                    UIPrivateMessageController.RequestPM(partner.Session.Avatar.Id);
                    game.Until(() => UIPrivateMessageController.instance!.Content.Object.IsActive);
                    game.Type("ui_message_open/InputField (SDF)", "Are you in town?");
                    game.Press(Key.Enter);
                },
                then: game =>
                {
                    var messages = UIPrivateMessageController.instance!;
                    game.Run(0.5);
                    game.Click("ui_message_open/btn_close");
                    game.Until(() => messages.ListPanel.IsActive);
                    game.Click("AllMessages/btn_close");
                    game.Until(() => !messages.ListPanel.IsActive);
                }
            ),
            new("voice messages", GameOp.PrivateChat, _ => Send(GameOp.PrivateChat, 13, 1500)),
            new(
                "friends",
                GameOp.FriendPackets,
                _ =>
                {
                    UIFriendsController.Open();
                    Send(GameOp.FriendPackets, FRIEND_OPCODES.FRIEND_LIST);
                },
                () => UIFriendsController.instance
            ),
            new(
                "party finder",
                GameOp.Party,
                _ => UILookingPartyController.Open(),
                () => UILookingPartyController.instance
            ),
            new(
                "seeking board",
                GameOp.SeekingPartyController,
                _ =>
                {
                    UISeekingPartyController.Open();
                    UISeekingPartyController.instance!.Register();
                },
                () => UISeekingPartyController.instance
            ),
            new(
                "party voice",
                game => () => game.HeardOnTheRelay(),
                game => game.JoinThePartysVoiceChannel(partner),
                () => UIPartyVoiceSettingsController.instance,
                game => game.LeaveThePartysVoiceChannel(partner)
            ),
            // The clan's page of the character panel asks for the members.
            new(
                "clan panel",
                GameOp.ClanPackets,
                game =>
                {
                    game.Click("ui_taskbar/btn_character");
                    game.Run(1);
                    game.Click("btn_page_clan");
                },
                () => UIVariousController.instance
            ),
            new(
                "clan warehouse",
                GameOp.ClanWarehousePackets,
                _ => UIClanWarehouseController.ReqOpen(),
                () => UIClanWarehouseController.instance
            ),
            new(
                "clan warehouse's coins",
                GameOp.ClanWarehousePackets,
                game =>
                {
                    UIClanWarehouseController.ReqOpen();
                    game.Until(() => UIClanWarehouseController.instance!.Object.IsActive);
                    Send(GameOp.ClanWarehousePackets, WAREHOUSE_OPCODES.COIN_SWAP, (byte)1, 100);
                    Send(GameOp.ClanWarehousePackets, WAREHOUSE_OPCODES.COIN_SWAP, (byte)0, 100);
                },
                () => UIClanWarehouseController.instance
            ),
            new("clan transfers", GameOp.ClanNTSPackets, _ => UIClanNTSController.ReqList()),
            // The leader renames the clan with a Clan Name Scroll, to and fro between two names.
            new(
                "clan renaming",
                GameOp.ClanNCSPackets,
                game =>
                {
                    game.Give(ClanRenaming.ScrollId);
                    var name =
                        game.Server.Locked(() => game.Server.Feature<Clans>().Of(game.Me)!.Value.Clan.Name) == "Hostel"
                            ? "Hostal"
                            : "Hostel";
                    Send(GameOp.ClanNCSPackets, CLAN_NCS_OPCODES.NCS_CHANGE, name);
                }
            ),
            new(
                "cape and symbol shop",
                GameOp.CloakPackets,
                _ =>
                {
                    UICloakController.instance!.GetWindow()!.Open();
                    Send(GameOp.CloakPackets, CAPE_OPCODES.SYMBOL_BUY, ClanCatalogue.Symbols[0].Id);
                },
                () => UICloakController.instance
            ),
            new(
                "merchant stall",
                game => game.NextAnswerOn(GameOp.MerchantPackets),
                game => game.OpenAStall(),
                Then: game => game.SellAtTheStall(partner)
            ),
            new(
                "stall search",
                GameOp.MerchantItemSearch,
                _ => UIItemSearchController.ReqOpen(),
                () => UIItemSearchController.instance
            ),
            new(
                "auction house",
                GameOp.AuctionHousePackets,
                game => game.ListAtTheAuctionHouse(),
                () => UIActionHouseController.instance,
                game => game.SellAtTheAuctionHouse(partner)
            ),
            new(
                "mods",
                game => game.ModDownloaded(),
                game => game.DownloadAMod(),
                () => UIDlcPanelController.instance,
                game => game.DeleteTheMod()
            ),
            new(
                "cash store",
                GameOp.PusV2Packets,
                _ => UIPowerUpStoreController.Open(),
                () => UIPowerUpStoreV2Controller.instance
            ),
            new("gifts", GameOp.SpecialGiftPackets, _ => UISpecialGiftController.ReqList()),
            new(
                "event timetable",
                GameOp.EventListPackets,
                _ => UIEventTimerListController.instance!.Open(),
                () => UIEventTimerListController.instance
            ),
            new(
                "timed event",
                GameOp.EventPackets,
                game =>
                {
                    game.With<TimedEvents>(events => events.Open());
                    game.Until(() => UIEventRegisterController.instance!.Object.IsActive);
                    UIEventRegisterController.instance!.Register();
                }
            ),
            new(
                "event menu",
                GameOp.LuaEventPackets,
                _ => GmPanel.Gonder("+events"),
                () => LuaEventController.instance
            ),
            new(
                "collection race",
                GameOp.CollectionRacePackets,
                game => game.With<CollectionRace>(race => race.Start())
            ),
            // A draw starts, the hero buys a ticket with coins, and the draw ends with the hero's prize, claimed.
            new(
                "lottery",
                GameOp.GamblePackets,
                game => game.BuyALotteryTicket(),
                then: game => game.ClaimTheLotterysPrize()
            ),
            new("kingdom", GameOp.KingPackets, _ => KingSystemController.Toggle(), () => KingSystemController.instance),
            new(
                "guide",
                game => () => UIWikiController.instance is { IsLoading: false, MenuList.Count: > 0 },
                game =>
                {
                    game.Click("ui_quickmenu/btnShowHide");
                    game.Run(0.5);
                    game.Click("btn_wiki");
                },
                Then: game =>
                {
                    var guide = UIWikiController.instance!;
                    game.Until(() => guide.Object.IsActive);
                    game.Run(0.5);
                    game.Click("ui_wikipadia/btn_close");
                    game.Until(() => !guide.Object.IsActive);
                    if (UILeftTopButtonsController.instance!.Object.FindDeep("Inline")!.IsActiveSelf)
                        game.Click("ui_quickmenu/btnShowHide");
                }
            ),
            // The panel opens from the target bar on Brenna, and gives her a potion.
            new(
                "game master's panel",
                GameOp.InfoChat,
                game =>
                {
                    game.Target(partner);
                    game.Click("TargetFriend/ui_targetdetail/btn_gm");
                    game.UntilShown("GM PANEL  ·  " + partner.Session.Character.Name);
                    game.Click("gm_panel/sekme1");
                    var give = GmPanel.Ornek!.Object.Find("sayfa1")!.GetAllInSubtree<InputField>();
                    game.Type(
                        give.Single(field => field.Placeholder?.Text == "item adı ya da numarası"),
                        "small health"
                    );
                    game.Click("sayfa1/tus_Ara");
                    game.Click("satir0");
                    game.Click("tus_Ver / Give");
                    game.Click("tus_Evet / Yes");
                },
                then: game =>
                {
                    game.Click("gm_panel/x");
                    game.Until(() => !GmPanel.Ornek!.Object.IsActive);
                    game.With<Bags>(bags => bags.Take(partner.Session.Character, ItemIds.SmallHealthPotion, 1));
                }
            ),
            // The console opens on Brenna and asks whether she is online.
            new(
                "game master's console",
                game => () => game.Shows("çevrimiçi · selected"),
                game =>
                {
                    game.Target(partner);
                    game.Click("ui_lefttopbar/Image/btn_gm");
                    game.UntilShown("GM Konsolu");
                },
                Then: game =>
                {
                    game.Click("gm_konsol/kapat");
                    game.Until(() => !game.Shows("GM Konsolu"));
                    MainPlayer.Instance!.SetSelectedTarget(null);
                }
            ),
            // The channel that the hero is on already is refused.
            new("channels", GameOp.ErrorMessages, _ => Send(GameOp.MilitaryCampPackets, 1, 0)),
            new(
                "castle siege",
                GameOp.CastleSiege,
                game =>
                {
                    GmPanel.Gonder("+cswopen");
                    game.Until(() =>
                        game.Server.Locked(() => game.Server.Feature<CastleSiege>().Current)
                        == CastleSiege.Phase.Preparation
                    );
                    game.TravelTo(StarterZones.Castle);
                },
                then: game => game.EndTheSiege()
            ),
            new(
                "tickets",
                GameOp.TicketPackets,
                _ => UITicketsController.SendReqOpen(),
                () => UITicketsController.instance
            ),
        ];

    /// <summary>
    /// Makes each visit, waits for its answer and for its window, and closes that again with any box that the answer
    /// put up; the race and the event are ended, so that the next round may start them again.
    /// </summary>
    public void MakeVisits(IEnumerable<Visit> visits)
    {
        PutAwayBoxes();
        foreach (var visit in visits)
        {
            var answered = visit.Answered(this);
            visit.Make(this);
            Until(answered, seconds: 20, what: "the answer to the " + visit.Name);
            visit.Then?.Invoke(this);
            if (visit.Window?.Invoke() is { } shown)
            {
                Until(() => shown.Object.IsActive, what: visit.Name + "'s window");
                Run(0.5);
                Close(shown);
            }
            if (Inventory.Object.IsActive)
                Inventory.GetWindow()!.Close();
            Run(0.5);
            PutAwayBoxes();
        }
        With<CollectionRace>(race => race.Stop());
        Until(
            () =>
            {
                if (Server.Locked(() => Server.Feature<TimedEvents>().Current == TimedEvents.Phase.Idle))
                    return true;
                With<TimedEvents>(events => events.Advance());
                return false;
            },
            seconds: 60
        );
    }

    private void OpenTheItemSeal()
    {
        ToKeeper();
        Click("Seal / Unseal Items");
        Until(() => SealWindow.IsActive);
        Run(0.5);
        var password = SealWindow.FindDeep("panel_password")!;
        if (!password.IsActive)
            return;
        var box = password.GetAllInSubtree<UIMessageBox>().Last(box => !box.IsDestroyed);
        Type(box.GetInputField(), SealPassword);
        Click(box.Object.FindDeep("btn_ok")!);
    }

    private void BuyALotteryTicket()
    {
        var bar = UILeftTopButtonsController.instance!;
        With<Bags>(bags => bags.Earn(Me.Character, Lottery.CoinPrice));
        With<Lottery>(lottery => lottery.Start());
        Until(() => bar.LuckyDrawButton.IsActive);
        Click(bar.LuckyDrawButton);
        Until(() => UIGambleEventController.instance!.Object.IsActive);
        Run(0.5);
        Click("buy/btn_buy_coins");
        UntilShown("Buy Ticket");
        Click("btn_ok");
    }

    // The hero holds the only tickets, so wins; the prize waits in the special gifts, from which it is claimed.
    private void ClaimTheLotterysPrize()
    {
        var bar = UILeftTopButtonsController.instance!;
        Until(() => UIGambleEventController.instance!.MyTicketItems.Count > 0);
        // The answered question covers the window until it is gone.
        Until(() => !Shows("Buy Ticket"));
        Click("ui_gamble/btn_close");
        With<Lottery>(lottery => lottery.Draw());
        Until(() => bar.LuckyWinnerButton.IsActive);
        var told = Server.Script.SentCount(GameOp.GamblePackets);
        Click(bar.LuckyWinnerButton);
        var winners = UIGambleLastWinnersController.instance!;
        Until(() => Server.Script.SentCount(GameOp.GamblePackets) > told && winners.Object.IsActive);
        Step(2);
        Run(0.5);
        Click(winners.Lines.Single(line => line.IsOwn).Object.Find("btn_claim")!);
        var gifts = UISpecialGiftController.instance!;
        Until(() => gifts.Object.IsActive && gifts.Lines.Count > 0);
        Run(0.5);
        var claimed = Server.Script.SentCount(GameOp.SpecialGiftPackets);
        Click(gifts.Lines[0].Object.Find("btn_claim")!);
        Until(() => Server.Script.SentCount(GameOp.SpecialGiftPackets) > claimed);
        Run(0.5);
        foreach (var window in new Component[] { gifts, winners }.Where(window => window.Object.IsActive))
            Close(window);
    }

    /// <summary>Brenna asks the hero into a party when it is in none, and the hero connects from the voice settings.</summary>
    public void JoinThePartysVoiceChannel(ScriptedPlayer partner)
    {
        var party = UIPartyController.instance!;
        if (Server.Locked(() => Server.Feature<Parties>().MembersOf(Me.Avatar).Count == 0))
        {
            Beside(partner);
            partner.Send(new Outgoing(GameOp.Party).I32(0).I32(Me.Avatar.Id));
            UntilShown(partner.Session.Character.Name + " Send you Party Request?");
            Click("OK");
            Until(() => Server.Locked(() => Server.Feature<PartyVoice>().KeyOf(Me.Avatar)) == party.VoiceChannelKey);
        }
        Microphone(SoundFile.Voice(2));
        Click("ui_party/header/btn_voice");
        Click("btn_connect");
    }

    /// <summary>Puts a count of a stack into the combiner: a tap on a stack asks how many.</summary>
    public void Stage(int slot, int count)
    {
        var window = UITovashController.instance!;
        Click(MirroredSlot(window, slot));
        Run(0.3);
        var box = window.Object.FindDeep("quantity_box")!;
        Type(box.FindDeep("InputField (SDF)")!.Get<InputField>()!, $"{count}");
        Click(box.FindDeep("btn_ok")!);
        Run(0.6);
    }

    private void FromTheBag(string button)
    {
        OpenInventory();
        Click(button);
    }

    // Brenna beside the hero, shown and chosen as its target.
    private void Target(ScriptedPlayer partner)
    {
        Beside(partner);
        Until(() => Shown(partner.Session.Avatar) is PlayerBase);
        MainPlayer.Instance!.SetSelectedTarget(Shown(partner.Session.Avatar));
        Step();
    }

    private void Beside(ScriptedPlayer partner) =>
        With<World>(world => world.Teleport(partner.Session.Avatar, Me.Avatar.Position + new Vector3(2.5f, 0, -1)));

    /// <summary>Whether the hero is in the party's voice channel, as the relay told.</summary>
    public bool HeardOnTheRelay() =>
        UIPartyController.instance is { IsVoiceConnected: true } party
        && party.CurrentParticipants.ContainsKey(Me.Character.Name);

    /// <summary>The channel takes a press at most every three seconds. Brenna leaves the party again, which ends it.</summary>
    public void LeaveThePartysVoiceChannel(ScriptedPlayer partner)
    {
        var party = UIPartyController.instance!;
        Run(3);
        Click("btn_disconnect");
        Until(() => !party.IsVoiceConnected && party.CurrentParticipants.Count == 0);
        partner.Send(new Outgoing(GameOp.Party).I32(2));
        Until(() => !party.Object.IsActive);
    }

    // Ten potions at 150 each go up in a stall, which opens in the world.
    private void OpenAStall()
    {
        var stall = UIMerchantController.instance!.Object;
        var potions = Give(ItemIds.SmallHealthPotion, 10);
        UIMerchantController.ReqOpenMerchant();
        Until(() => stall.IsActive);
        Run(0.5);
        Drag(MirrorSlot(stall, potions), StorageSlots(stall, "items_merchant")[0]);
        Type("10");
        Click("ui_merchant_input/panel/buttons/btn_ok");
        Type("150");
        Click("ui_merchant_input/panel/buttons/btn_ok");
        Until(() => StorageSlots(stall, "items_merchant")[0].ItemID == ItemIds.SmallHealthPotion);
        Click("Open stall");
        Until(() => !stall.IsActive && UIMerchantNamePlate.instance!.Object.IsActive);
    }

    // Brenna buys four, and the hero claims the takings and closes the stall.
    private void SellAtTheStall(ScriptedPlayer partner)
    {
        var hero = Me.Character.Name;
        var id = Server.Locked(() => Server.Feature<Merchants>().InWorld.Single(stand => stand.Owner == hero).Id);
        var buyer = partner.Session.Character;
        Beside(partner);
        With<Bags>(bags => bags.Earn(buyer, 600));
        var bought = partner.Received(GameOp.MerchantPackets).Count(packet => packet.I32() == 11 && packet.Bool());
        partner.Send(new Outgoing(GameOp.MerchantPackets).I32(7).I32(id));
        partner.Send(new Outgoing(GameOp.MerchantPackets).I32(10).I32(id).I32(0).I32(ItemIds.SmallHealthPotion).I32(4));
        Until(() =>
            partner.Received(GameOp.MerchantPackets).Count(packet => packet.I32() == 11 && packet.Bool()) > bought
        );
        With<Bags>(bags => Assert.True(bags.Take(buyer, ItemIds.SmallHealthPotion, 4)));
        var coins = Coins;
        UISlaveMerchantController.OpenSlaveMerchantData();
        Until(() => UISlaveMerchantController.instance!.Object.IsActive);
        UntilShown("10/4");
        var sold = Scenes.FindAll<UISlaveMerchantElement>().Single(row => row.MerchantItemData.SoldItemCount == 4);
        Click(sold.Object.Find("btn_claim")!);
        Until(() => Coins == coins + 600);
        Click("Close Merchant");
        Until(() => SlaveController.instance!.Slaves.All(stand => stand.strUserName != hero));
    }

    // Fifteen rubies go up at 1000 each.
    private void ListAtTheAuctionHouse()
    {
        var house = UIActionHouseController.instance!;
        var rubies = Give(ItemIds.Ruby, 15);
        house.GetWindow()!.Open();
        UIActionHouseController.SendListRequest();
        Until(() => house.Object.IsActive);
        Step(3);
        ListFifteenRubiesAtAThousand(rubies);
        Click("ui_auction_insert/btn_close");
    }

    /// <summary>
    /// In the open auction house, lists fifteen rubies of a bag slot at 1000 each through the listing dialog, whose
    /// price line says 900 once the fee is off; <paramref name="beforeOk"/> may look at the dialog before its OK.
    /// </summary>
    public UIAuctionHouseInsertItemController ListFifteenRubiesAtAThousand(int rubies, Action? beforeOk = null)
    {
        Click("btn_register_item");
        var listing = UIAuctionHouseInsertItemController.instance!;
        Until(() => listing.Object.IsActive);
        Run(0.3);
        Click(MirroredSlot(listing, rubies));
        Type("ui_auction_price/panel/for_count/InputField (SDF)", "15");
        Click("ui_auction_price/panel/buttons/btn_ok");
        Type("ui_auction_price/panel/for_price/price/InputField (SDF)", "1000");
        UntilShown("900 |");
        beforeOk?.Invoke();
        Click("ui_auction_price/panel/buttons/btn_ok");
        Until(() => listing.Rows.Count == 1);
        return listing;
    }

    // Brenna buys them all, and they leave the book.
    private void SellAtTheAuctionHouse(ScriptedPlayer partner)
    {
        var buyer = partner.Session.Character;
        var id = Server.Locked(() =>
        {
            var book = Server.State<AuctionBook>();
            book.Coins[buyer.Id] = 100_000;
            return book.Listings.Single(each => each.SellerId == Me.Character.Id).Id;
        });
        partner.Send(new Outgoing(GameOp.AuctionHousePackets).I32(1).I32(id).I16(15));
        Until(() => Server.Locked(() => buyer.Bag.CountOf(ItemIds.Ruby)) == 15);
        With<Bags>(bags => Assert.True(bags.Take(buyer, ItemIds.Ruby, 15)));
    }

    // The mods window fetches the goblin townsfolk from the sandbox's web side, without switching them on.
    private void DownloadAMod()
    {
        UIDlcPanelController.instance!.Open();
        Run(0.5);
        if (Shows("I Accept"))
        {
            Click("btn_accept");
            Step(2);
        }
        Click("btn_download_mods");
        Step(2);
        Type("input_url", Server.Feature<ModDownloads>().AddressOf(ModFiles.NpcMod));
        Click("btn_download_file");
        UntilShown("Resmi olmayan");
        Click("btn_ok");
    }

    private Func<bool> ModDownloaded() => () => Shows("Aktif / Active");

    private void DeleteTheMod()
    {
        // The question shrinks away.
        Run(1);
        var row = Scenes
            .FindAll<UIDlcModElement>()
            .Single(row => row.Object.IsActive && row.DLCModData.ModName == ModFiles.NpcMod);
        Click(row.Object.Find<Button>("parts/btn_delete")!);
        UntilShown("Oyunu kapatıp açtığınızda");
        Click("btn_ok");
        Until(() => Shows("Your library holds no mods"));
    }

    // The preparation's time runs out and the war begins; the game master closes the siege, and its panel goes once
    // the hero is back in town.
    private void EndTheSiege()
    {
        var panel = CswPaneli.Ornek!.Object;
        Until(() => panel.IsActive, what: "the siege's panel");
        With<CastleSiege>(siege => siege.Advance());
        Until(() => CswDurumu.Asama == 2);
        GmPanel.Gonder("+cswclose");
        Until(() => CswDurumu.Asama == 0 && panel.IsActive);
        Run(0.5);
        TravelTo(StarterZones.Town);
        Until(() => !panel.IsActive);
    }

    /// <summary>
    /// Closes every window that is open, as a player would: the nation change, the store and the chest, which are none,
    /// by their own buttons.
    /// </summary>
    public void CloseEveryWindow()
    {
        // The boxes lie on top.
        PutAwayBoxes();
        foreach (var window in Scenes.FindAll<UIWindow>(activeOnly: true).ToList())
            window.Close();
        Component?[] panels =
        [
            UINationChangeController.instance,
            UIPowerUpStoreV2Controller.instance,
            UIDropController.instance,
        ];
        foreach (var panel in panels.OfType<Component>().Where(panel => panel.Object.IsActive))
            Close(panel);
        Run(1);
    }

    private void Close(Component shown)
    {
        if (shown.GetWindow() is { } window)
            window.Close();
        else
            // The window's own cross before one of a part of it.
            Click(
                (
                    shown.Object.Find("btn_close")
                    ?? shown.Object.FindDeep("btn_close")
                    ?? shown.Object.FindDeep("btn_cancel")
                )!
            );
    }

    /// <summary>
    /// Reads what the server says in a box (a clan founded, a request refused, items given) and puts it away, the
    /// newest first, as it lies on top.
    /// </summary>
    public void PutAwayBoxes()
    {
        var boxes = Scenes
            .FindAll<UIMessageBox>(activeOnly: true)
            .Select(box => box.Object)
            .Reverse()
            .Concat(Scenes.FindAll<UIItemMessageboxBehaviour>(activeOnly: true).Select(box => box.Object).Reverse())
            .ToList();
        foreach (var box in boxes)
        {
            // The shade behind a box is no answer to it.
            var button = box.GetAllInSubtree<Button>()
                .FirstOrDefault(each => each.Object.IsActive && each.Object.Name != "btn_raycast_target");
            Assert.True(button is not null, "A box without a button: " + box.Path);
            Click(button);
            Until(() => box.IsDestroyed || !box.IsActive, what: $"{box.Path} to go after {button!.Object.Path}");
        }
    }

    /// <summary>Tells when the sandbox has sent the next packet of an opcode.</summary>
    private Func<bool> NextAnswerOn(ushort opcode)
    {
        var before = Server.Script.SentCount(opcode);
        return () => Server.Script.SentCount(opcode) > before;
    }

    private static void Send(ushort opcode, params object[] values) => GameClientController.Send(opcode, values);
}
