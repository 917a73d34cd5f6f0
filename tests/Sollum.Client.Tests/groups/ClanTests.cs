/*
 * Plays the clan windows of the real client against the sandbox server, with the hero on screen
 * and Brenna as a scripted partner who acts through raw packets. A test starts either from
 * FoundClan, which goes through the keeper's dialogue, or from ArrangeClan, which writes the clan
 * into the server's book. OpenPanel then leads to the clan page, from where the helpers invite,
 * promote, trade and shop. Changes reach the client some frames later, so steps wait with Until
 * before they assert. Several helpers rely on the panel or selection left by the one before.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class ClanTests : IDisposable
{
    private readonly Game _game = new Game().Still().ToWorld();
    private readonly ScriptedPlayer _partner;

    /// <summary>
    /// The partner joins close to the hero, because inviting needs her to be shown and selectable
    /// on the hero's client.
    /// </summary>
    public ClanTests() => _partner = _game.Join("Brenna", arrange: hero => hero.Position += new Vector3(3, 0, 1));

    public void Dispose() => _game.Dispose();

    private static UIClanPanelController Panel => UIClanPanelController.instance!;

    private static MainPlayer Hero => MainPlayer.Instance!;

    private Avatar Partner => _partner.Session.Avatar;

    /// <summary>
    /// Looked up again at each use, so a wait sees the unit as the client shows it at that moment.
    /// </summary>
    private PlayerBase PartnerShown => (PlayerBase)Game.Shown(Partner)!;

    /// <summary>
    /// Gives null when no clan has the name. The record that comes back is the server's own entry,
    /// found anew at each call.
    /// </summary>
    private ClanRecord? Kept(string name) =>
        _game.Server.Locked(() => _game.Server.Feature<Clans>().Book.Clans.Find(clan => clan.Name == name));

    /// <summary>
    /// The filter reads the sub-code, so each returned packet stands at its first real field; a
    /// caller can go straight on with Str() to read an invitation's clan name.
    /// </summary>
    private List<Incoming> ClanPacketsTo(ScriptedPlayer player, int sub) =>
        [.. player.Received(GameOp.ClanPackets).Where(packet => packet.I32() == sub)];

    /// <summary>
    /// Waits for the text first, so that the box exists, then presses OK on the last active one.
    /// The half second afterwards lets the box go away before the next step looks for a box of its
    /// own.
    /// </summary>
    private void Answer(string text)
    {
        _game.UntilShown(text);
        var box = Scenes.FindAll<UIMessageBox>(activeOnly: true).Last();
        _game.Click(box.Object.FindDeep("btn_ok")!);
        _game.Run(0.5);
    }

    /// <summary>A clan of the hero and the partner, led by the hero unless told otherwise, kept by the sandbox and worn by both.</summary>
    private ClanRecord ArrangeClan(int grade = ClanRecord.FirstGrade, int donated = 0, bool partnerLeads = false)
    {
        // The hero is always Members[0] and the partner Members[1], whoever leads, and tests index
        // on that. Book and avatars are changed under one lock, with Redress last because it hands
        // out what the record says.
        var clan = _game.Server.Locked(() =>
        {
            var clans = _game.Server.Feature<Clans>();
            var record = new ClanRecord
            {
                Id = ++clans.Book.LastId,
                Name = "Ember",
                Nation = 2,
                Grade = grade,
                Members =
                [
                    new ClanMember
                    {
                        CharacterId = _game.Me.Character.Id,
                        Fame = partnerLeads ? ClanMember.Plain : ClanMember.Leader,
                        Donated = donated,
                    },
                    new ClanMember
                    {
                        CharacterId = _partner.Session.Character.Id,
                        Fame = partnerLeads ? ClanMember.Leader : ClanMember.Plain,
                    },
                ],
            };
            clans.Book.Clans.Add(record);
            clans.Redress(record);
            return record;
        });
        // The server is done at this point, but the client learns of the clan by packet. Returning
        // earlier would let a test open the panel of a player without a clan.
        _game.Until(() => Hero.IsInClan && PartnerShown.IsInClan);
        return clan;
    }

    /// <summary>
    /// The name is typed into the question box itself, and a second box then confirms the founding.
    /// Fame 1 marks the leader; in these tests 2 is an assistant and 3 a plain member. The keeper's
    /// menu is closed at the end to leave the screen free.
    /// </summary>
    private void FoundClan(string name)
    {
        _game.ToKeeper();
        _game.Click("Create Clan");
        _game.UntilShown("Do you want to create a clan?");
        var box = Scenes.FindAll<UIMessageBox>(activeOnly: true).Last();
        _game.Type(box.GetInputField(), name);
        _game.Click(box.Object.FindDeep("btn_ok")!);
        Answer($"The clan {name} has been founded.");
        _game.Until(() => Hero.IsInClan && Hero.ClanName == name && Hero.Fame == 1);
        _game.Click("ui_warehouse_menu/btn_close");
    }

    /// <summary>
    /// Needs the character window to be closed beforehand. Each of the two clicks is given a second
    /// for its page to appear.
    /// </summary>
    private void OpenPanel()
    {
        _game.Click("ui_taskbar/btn_character");
        _game.Run(1);
        _game.Click("btn_page_clan");
        _game.Run(1);
    }

    // From the open clan panel, by a double-click on the bag's first weapon and the coin box's Deposit.
    private (SceneObject Window, int Axe) PutTheAxeAnd2000CoinsInTheClanWarehouse()
    {
        // Needs the clan panel open and at least 2,000 coins in the hero's purse. The axe ends up
        // in the first storage slot, and each half is awaited, so the caller can act on the
        // contents at once.
        var warehouse = UIClanWarehouseController.instance!;
        var (window, axe) = (warehouse.Object, ItemIds.Weapon(WeaponKind.GreatAxe, 1));
        _game.Click("actions/btn_warehouse");
        _game.Until(() => window.IsActive);
        _game.Run(0.5);
        _game.DoubleClick(Game.MirrorSlot(window, 16));
        _game.Until(() => Game.StorageSlots(window)[0].ItemID == axe);
        _game.Click("Deposit");
        _game.UntilShown("Enter Coin To Warehouse");
        _game.Type("quantity_box/panel/InputField (SDF)", "2000");
        _game.Click("OK");
        _game.Until(() => warehouse.WarehouseCoins == 2000);
        return (window, axe);
    }

    /// <summary>
    /// The refresh button is pressed only after more than five seconds. A page has eight rows, so
    /// with 9 members the list counts 9 while 8 rows are active; both have to match before the rows
    /// can be clicked.
    /// </summary>
    private void RefreshList(int members)
    {
        _game.Run(5.1);
        _game.Click("page_clan/clan/pager/btn_refresh");
        // The rows are hidden until the list comes.
        _game.Until(() =>
            Panel.Members.Count == members
            && Scenes.FindAll<UIClanMemberElement>(activeOnly: true).Count == Math.Min(members, 8)
        );
    }

    private void InviteThePartner()
    {
        // The invite button acts on the selected target, so the partner has to be selected first.
        Hero.SetSelectedTarget(PartnerShown);
        _game.Click("actions/btn_invite");
        _game.Until(() => ClanPacketsTo(_partner, 1).Count == 1);
        Assert.Equal("Ember", ClanPacketsTo(_partner, 1).Single().Str());
        // The client's packet is sub-code 1 followed by the partner's unit id in four bytes. The
        // partner's packet below answers with sub-code 2 and true.
        Assert.Equal(
            "01 00 00 00 " + Bytes.Hex(BitConverter.GetBytes(Partner.Id)),
            _game.Sent(GameOp.ClanPackets, 1).Single().Hex
        );
        _partner.Send(new Outgoing(GameOp.ClanPackets).I32(2).Bool(true));
        _game.Until(() => PartnerShown is { IsInClan: true, ClanName: "Ember", Fame: 3 });
        // The hero sees the newcomer's plate name the clan, without waiting for the newcomer to come into view again.
        _game.Until(() =>
            PartnerShown.NamePlateObject?.FindDeep("txtClanName") is { IsActive: true } line
            && RichText.Strip(line.Get<Label>()!.Text) == "Ember"
        );
        // The client's view was awaited above; this checks that the server's record holds her too.
        Assert.Equal(2, Kept("Ember")!.Members.Count);
        // The open panel takes the newcomer in without a refresh.
        _game.Until(() => Panel.Members.Count == 2);
    }

    /// <summary>
    /// The refresh brings the rows up to date before they are read. The partner is in the second
    /// row, and a row has to be clicked before a button can act on that member.
    /// </summary>
    private void PromoteAndDemoteThePartner()
    {
        RefreshList(2);
        Assert.Equal("Brenna", _game.Find<Label>("member (1)/txt_name").Text);
        Assert.Equal("Traine", _game.Find<Label>("member (1)/txt_rank").Text);
        Assert.Equal(new Color(0, 1, 0, 1), _game.Find<Label>("member (1)/txt_name").Color);
        _game.Click("member (1)");
        _game.Click("actions/btn_appoint");
        Answer("Are you sure promote Brenna to assistant?");
        _game.Until(() => PartnerShown.Fame == 2);
        _game.Until(() => _game.Find<Label>("member (1)/txt_rank").Text == "Asist");
        // The list came again and chose nobody, and a second promotion within five seconds is not asked.
        _game.Click("member (1)");
        _game.Click("actions/btn_appoint");
        _game.Run(0.5);
        Assert.False(_game.Shows("to LEADER?"));
        // The same button acts by rank: on an assistant it asks to downgrade, on a plain member it
        // asks to kick, as KickThePartner shows.
        _game.Click("actions/btn_ban");
        Answer("Do you want to downgrade Asistance Brenna?");
        _game.Until(() => PartnerShown.Fame == 3);
    }

    /// <summary>
    /// Closes the panel to get at the chat, and opens it again at the end because the memo step
    /// clicks in the member rows. Channel 3 is the clan's.
    /// </summary>
    private void TalkOnTheClanTab()
    {
        _game.Click("ui_all_page/btn_close");
        _game.Run(1);
        _partner.Send(new Outgoing(GameOp.NormalChat).I32(3).Str("Well met, clan"));
        _game.Click("tab_clan");
        _game.UntilShown("Well met, clan");
        OpenPanel();
    }

    /// <summary>
    /// The memo button depends on the row: the hero's own opens the editor, another member's opens
    /// a window to read.
    /// </summary>
    private void WriteAndReadMemos()
    {
        _game.Click("member (0)/btn_memo");
        _game.Until(() => UIClanMemoCreateUpdateController.instance!.Object.IsActive);
        _game.Type("input_memo", "Gathering at dusk");
        _game.Click("btn_update");
        // Sub-code 20 is 0x14, and "Gathering at dusk" has 17 characters, hence the length 11 00.
        // The length counts characters, not the 34 bytes of UTF-16 that follow.
        Assert.Equal(
            "14 00 00 00 11 00 " + Bytes.Hex(System.Text.Encoding.Unicode.GetBytes("Gathering at dusk")),
            _game.Sent(GameOp.ClanPackets, 20).Single().Hex
        );
        _game.Until(() => Panel.Members[0].strMemo == "Gathering at dusk");
        _partner.Send(new Outgoing(GameOp.ClanPackets).I32(20).Str("Out hunting"));
        // The partner's memo is read after a fresh member list, which carries it to the hero's
        // client.
        RefreshList(2);
        _game.Click("member (1)/btn_memo");
        _game.Until(() => UIClanUserMemoController.instance!.Object.IsActive);
        Assert.True(_game.Shows("Out hunting"));
        _game.Picture("clan-memo");
        _game.Click("ui_clan_memo/body/btn_ok");
    }

    /// <summary>
    /// By now the partner is a plain member again, so the button asks to kick her. The hero alone
    /// must remain in the server's record.
    /// </summary>
    private void KickThePartner()
    {
        _game.Click("member (1)");
        _game.Click("actions/btn_ban");
        Answer("Are you sure for kick Brenna?");
        _game.Until(() => !PartnerShown.IsInClan);
        Assert.Single(Kept("Ember")!.Members);
    }

    /// <summary>
    /// The order of the steps matters: the invitation needs the open panel, the demotion has to
    /// come before the kick, and the memos need a partner who is still in the clan.
    /// </summary>
    [Scenario(Window = true)]
    public void A_founded_clan_takes_a_member_who_is_promoted_demoted_talked_to_and_kicked()
    {
        FoundClan("Ember");
        OpenPanel();
        _game.Until(() => Panel.Members.Count == 1);
        Assert.Equal("Ember", _game.Find<Label>("txt_clan_name").Text);
        Assert.Equal("Accredited", _game.Find<Label>("txt_grade").Text);
        // A leader reads "Kick" on this button, whereas an assistant reads "Leave" on the same
        // one.
        Assert.Equal("Kick", _game.Find<Label>("actions/btn_ban/" + Kit.CaptionName).Text);
        InviteThePartner();
        PromoteAndDemoteThePartner();
        _game.Picture("clan-panel");
        TalkOnTheClanTab();
        WriteAndReadMemos();
        KickThePartner();
    }

    [Scenario(Window = true)]
    public void The_leader_upgrades_the_grade_reads_the_donations_and_takes_in_a_player_who_answers_the_notice()
    {
        ArrangeClan(donated: 5000);
        // Corwin has to be a warrior, as the notice posted later asks for that class. He stays
        // outside the clan until his request is accepted.
        var third = _game.Join("Corwin", HeroClass.Warrior);
        OpenPanel();
        _game.Until(() => Panel.Members.Count == 2);

        _game.Click("actions/btn_upgrade");
        Answer("Do you want to upgrade to \"Honoured\" by using 1000 Clan Loyalty Points?");
        // The partner's grade is awaited as well, since the upgrade has to reach members other
        // than the one who pressed the button.
        _game.Until(() => Hero.ClanGrade == 6 && PartnerShown.ClanGrade == 6);
        Assert.Equal("Honoured", _game.Find<Label>("txt_grade").Text);

        RefreshList(2);
        _game.Click("actions/btn_donations");
        _game.Until(() => UIClanDonatedUserListPanelController.instance!.Object.IsActive);
        // Three rows of totals stand before the members. The upgrade's 1,000 counts as used: 5,000
        // - 1,000 = 4,000 available, while the donated total and the hero's own 5,000 stay as they
        // were. Inactive rows are left out.
        Assert.Equal(
            [
                ("Total Donated Loyalty Point", "5000"),
                ("Total Used Loyalty Point", "1000"),
                ("Available Loyalty Points", "4000"),
                ("Aldric", "5000"),
                ("Brenna", "0"),
            ],
            UIClanDonatedUserListPanelController
                .instance!.Rows.Where(row => row.Object.IsActive)
                .Select(row => (row.MemberName, row.Points))
        );
        _game.Picture("clan-donations");
        _game.Click("ui_clan_donations/body/btn_ok");

        PostANotice();
        var form = _game.Server.Locked(() => Kept("Ember")!.Forms.Single());
        // The server stores the choices as numbers: the range "1-30" became 1, and so did the
        // class "Warrior".
        Assert.Equal((1, (byte)1, "Warriors wanted"), (form.LevelRange, form.WantedClass, form.Description));
        // Sub-code 18 answers a notice by its id, so the form is read from the server first.
        third.Send(new Outgoing(GameOp.ClanPackets).I32(18).I32(form.Id).Str("I swing an axe"));
        _game.Click("tab_requests");
        _game.Until(() => UIClanLookingController.instance!.Requests.Count == 1);
        Assert.True(_game.Shows("I swing an axe"));
        _game.Picture("clan-requests");
        _game.Click("request_line(Clone)/other_request/btn_accept");
        _game.Until(() => ClanPacketsTo(third, 6).Count > 0);
        // Accepting has to add Corwin to the record and also clear his request from the board.
        Assert.Equal(3, Kept("Ember")!.Members.Count);
        _game.Until(() => UIClanLookingController.instance!.Requests.Count == 0);
    }

    [Scenario]
    public void The_open_donation_list_and_member_list_show_a_donation_made_meanwhile()
    {
        ArrangeClan(donated: 5000);
        // The partner gets 3,000 points so that her gift of 2,000 is covered.
        _game.Server.Locked(() => _partner.Session.Character.State<LoyaltyPoints>().Total = 3000);
        OpenPanel();
        _game.Until(() => Panel.Members.Count == 2);
        _game.Click("actions/btn_donations");
        var donations = UIClanDonatedUserListPanelController.instance!;
        _game.Until(() => donations.Object.IsActive);

        _partner.Send(new Outgoing(GameOp.NormalChat).I32(0).Str("+donate 2000"));
        // No refresh is pressed, so the new list has to come by itself. The hero's 5,000 and the
        // partner's 2,000 make 7,000, none of it used, and the donation window stays open while
        // its rows change.
        _game.Until(() => Panel.Members.Any(member => member.DonatedLoyalty == 2000));
        Assert.Equal(
            [
                ("Total Donated Loyalty Point", "7000"),
                ("Total Used Loyalty Point", "0"),
                ("Available Loyalty Points", "7000"),
                ("Aldric", "5000"),
                ("Brenna", "2000"),
            ],
            donations.Rows.Where(row => row.Object.IsActive).Select(row => (row.MemberName, row.Points))
        );
        Assert.True(donations.Object.IsActive);
    }

    /// <summary>
    /// Needs the clan panel open. The board has to have asked for its notices (sub-code 13) before
    /// a new form is begun. Each picker is opened, chosen from and confirmed with its own OK; a
    /// choice alone is not relied on.
    /// </summary>
    private void PostANotice()
    {
        _game.Click("actions/btn_find_members");
        _game.Until(() => UIClanLookingController.instance!.Object.IsActive);
        _game.Until(() => _game.Sent(GameOp.ClanPackets, 13).Count == 1);
        _game.Click("btn_new_form");
        // An empty form is refused where it stands.
        _game.Click("ui_clan_looking_form/body/buttons/btn_create");
        Answer("Please fill all fields.");
        _game.Click("level/btn_open");
        _game.Click("1-30");
        _game.Click("selection_box_level/panel/buttons/btn_ok");
        _game.Click("class/btn_open");
        _game.Click("Warrior");
        _game.Click("selection_box_class/panel/buttons/btn_ok");
        _game.Type("input_description", "Warriors wanted");
        _game.Click("ui_clan_looking_form/body/buttons/btn_create");
        _game.Until(() => UIClanLookingController.instance!.Forms.Count == 1);
        Assert.Equal("1~30", _game.Find<Label>("form_line(Clone)/txt_level").Text);
        Assert.Equal("Warrior", _game.Find<Label>("form_line(Clone)/txt_class").Text);
        _game.Picture("clan-board");
    }

    [Scenario(Window = true)]
    public void Items_and_coins_put_into_the_clan_warehouse_come_out_on_another_members_client()
    {
        ArrangeClan();
        _game.Coins = 5000;
        OpenPanel();
        var (window, axe) = PutTheAxeAnd2000CoinsInTheClanWarehouse();
        _game.Picture("clan-warehouse");

        // The partner opens the same warehouse, and takes both out while the hero watches.
        _partner.Send(new Outgoing(GameOp.ClanWarehousePackets).I32(0));
        var list = _partner.Received(GameOp.ClanWarehousePackets).First(packet => packet.I32() == 2);
        // The fields are read in wire order: the coins, the number of slots, then the item id of
        // the first slot, where the hero's axe lies.
        Assert.Equal((2000, 96, axe), (list.I32(), (int)list.U8(), list.I32()));
        // Moves one axe from side 0 (the clan warehouse), slot 0, to side 1 (the bag), slot 40.
        // The next packet, sub-code 4, takes out coins, again with 0 for the outward direction.
        _partner.Send(new Outgoing(GameOp.ClanWarehousePackets).I32(3).U8(0).U8(0).I32(axe).I16(1).U8(1).U8(40));
        _partner.Send(new Outgoing(GameOp.ClanWarehousePackets).I32(4).U8(0).I32(1500));
        // The hero touches nothing here, so the open window has to follow the partner's changes:
        // the slot empties and 2,000 - 1,500 leaves 500 coins.
        _game.Until(() =>
            Game.StorageSlots(window)[0].ItemID == 0 && UIClanWarehouseController.instance!.WarehouseCoins == 500
        );
        _game.Server.Locked(() =>
            Assert.Equal(
                (axe, 5000 + 1500),
                (_partner.Session.Character.Bag.Slots[40].Id, _partner.Session.Character.Bag.Coins)
            )
        );

        // Closed by the hero, the warehouse is closed on the server too.
        _game.Click("ui_clan_warehouse/btn_close");
        _game.Until(() => _game.Sent(GameOp.ClanWarehousePackets, 1).Count == 1);
        Assert.False(UIClanWarehouseController.instance!.IsOpenOnServer);
    }

    [Scenario(Window = true)]
    public void A_member_sees_the_cape_that_the_leader_buys_and_fills_and_empties_the_clan_warehouse()
    {
        // The hero is only a plain member here, which shows that seeing the cape and using the
        // warehouse do not take the leader's rank.
        ArrangeClan(partnerLeads: true);
        _game.Coins = 5000;
        _game.Server.Locked(() => _partner.Session.Character.Bag.Coins = 5_000_000);
        OpenPanel();

        // The leader buys the clan's first cape and second frame on a client of its own.
        _partner.Send(new Outgoing(GameOp.CloakPackets).I32(0).I32(1).I32(2));
        _game.Until(() => PartnerShown is { CapeID: 1, CapeFrameID: 2 } && Hero.CapeID == 1);
        _game.Run(0.5);
        Assert.NotNull(PartnerShown.UnitArmorBehaviour.CurrentCape);
        Assert.NotNull(Hero.UnitArmorBehaviour.CurrentCape);

        var warehouse = UIClanWarehouseController.instance!;
        var (window, axe) = PutTheAxeAnd2000CoinsInTheClanWarehouse();
        // The deposit took 2,000 of the hero's 5,000 coins. After 1,500 are withdrawn below, the
        // purse holds 4,500 and the warehouse 500.
        _game.Until(() => _game.Coins == 3000);
        _game.Picture("clan-member-warehouse");

        _game.DoubleClick(Game.StorageSlots(window)[0]);
        _game.Until(() => Game.StorageSlots(window)[0].ItemID == 0);
        _game.Click("Withdraw");
        _game.UntilShown("Enter Coin To Inventory");
        _game.Type("quantity_box/panel/InputField (SDF)", "1500");
        _game.Click("OK");
        _game.Until(() => warehouse.WarehouseCoins == 500 && _game.Coins == 4500);
        // A count of exactly one shows that the axe came back without being doubled or lost on the
        // way.
        _game.Server.Locked(() => Assert.Equal(1, _game.Me.Character.Bag.CountOf(axe)));
        _game.Click("ui_clan_warehouse/btn_close");
        _game.Click("ui_all_page/btn_close");
        _game.Run(1);
        _game.Picture("clan-leaders-cape");
    }

    [Scenario]
    public void A_new_character_dresses_the_clan_it_founds_in_its_first_cape_and_frame_and_symbol()
    {
        // The purse is set to what a new character starts with, so the test fails if founding,
        // cape, frame and symbol together come to cost more than that.
        _game.Coins = Bags.StarterCoins;
        FoundClan("Ember");
        OpenPanel();
        _game.Click("actions/btn_cloak");
        _game.Click("Capes and Frames");
        _game.Until(() => UICloakController.instance!.Object.IsActive);
        _game.Click("cloak (0)");
        _game.Click("cloak_frame (0)");
        _game.Click("ui_cloak/btn_buy");
        Answer("Success");
        _game.Until(() => Hero is { CapeID: 1, CapeFrameID: 1 });
        _game.Click("ui_cloak/btn_close");

        UICloakMenu.instance!.GetWindow()!.Open();
        _game.Click("Symbols");
        _game.Until(() => UICloakSymbolController.instance!.Object.IsActive);
        // Pressed before any symbol is chosen, which must buy nothing and must not keep the later
        // purchase from going through.
        _game.Click("ui_cloak_symbol/btn_purchase");
        _game.Click("symbol (0)");
        _game.Click("ui_cloak_symbol/btn_purchase");
        // The price is taken from the catalogue, so it follows a change there. The list counts
        // from 0 but ids from 1, so symbol (0) is worn as 1.
        Answer($"Would you like to buy a clan symbol for {ClanCatalogue.Symbols[0].Price:N0} Coins?");
        _game.Until(() => Hero.ClanSymboldID == 1);
    }

    [Scenario(Window = true)]
    public void The_leader_buys_a_cape_a_frame_and_a_symbol_that_every_member_wears()
    {
        ArrangeClan();
        _game.Coins = 5_000_000;
        OpenPanel();
        _game.Click("actions/btn_cloak");
        _game.Click("Capes and Frames");
        var shop = UICloakController.instance!;
        _game.Until(() => shop.Object.IsActive);
        // The clan owns neither cape nor frame yet, so the shop has to open with nothing chosen.
        Assert.Equal((null, null), (shop.CurrentSelectedCloakData, shop.CurrentSelectedCloakFrameData));

        _game.Click("cloak (0)");
        _game.Click("cloak_frame (1)");
        Assert.NotNull(shop.Stage!.CurrentCape);
        // The shop dresses a copy of the hero. That copy may not carry a MainPlayer, and
        // MainPlayer.Instance still has to be the hero, since much of the client is reached
        // through it.
        Assert.Null(shop.Stage.Copy!.Get<MainPlayer>());
        Assert.Same(Hero, MainPlayer.Instance);
        Assert.Contains("Need Grade : ", shop.Description);
        Assert.Contains("Need Price : <color=#00FF00FF>3,000</color>", shop.Description);
        CycleTheAnimation(shop);
        _game.Picture("clan-cape-shop");
        _game.Click("ui_cloak/btn_buy");
        Answer("Success");
        // Three integers: sub-code 0, cape 1, frame 2. The second frame in the list, frame (1),
        // therefore has the id 2.
        Assert.Equal("00 00 00 00 01 00 00 00 02 00 00 00", _game.Sent(GameOp.CloakPackets, 0).Single().Hex);
        _game.Until(() => PartnerShown is { CapeID: 1, CapeFrameID: 2 } && Hero.CapeID == 1);
        Assert.NotNull(PartnerShown.UnitArmorBehaviour.CurrentCape);
        Assert.NotNull(Hero.UnitArmorBehaviour.CurrentCape);

        // Opened again, the shop starts from the clan's own cape and frame.
        _game.Click("ui_cloak/btn_close");
        _game.Run(0.5);
        // Opened through its window and not through the menu. The preselection is awaited because
        // it has to come from what the clan now wears.
        shop.GetWindow()!.Open();
        _game.Until(() =>
            shop.CurrentSelectedCloakData?.CloakID == 1 && shop.CurrentSelectedCloakFrameData?.FrameID == 2
        );
        _game.Click("ui_cloak/btn_close");

        UICloakMenu.instance!.GetWindow()!.Open();
        _game.Click("Symbols");
        var symbols = UICloakSymbolController.instance!;
        _game.Until(() => symbols.Object.IsActive);
        Assert.Equal("Aldric", symbols.PreviewPlate.Object.FindDeep("txtName")?.Get<Label>()?.Text ?? Hero.strName);
        // With no symbol chosen the button only asks for one. The single purchase packet checked
        // further down proves that this press sent none.
        _game.Click("ui_cloak_symbol/btn_purchase");
        _game.UntilShown("Select a Symbol");
        _game.Click("symbol (2)");
        Assert.Contains("Need Price : ", symbols.Description);
        // The preview plate lays itself out again over the frames after a new symbol.
        _game.Run(1);
        _game.Picture("clan-symbol-shop");
        _game.Click("ui_cloak_symbol/btn_purchase");
        Answer("Would you like to buy a clan symbol for 400,000 Coins?");
        _game.Until(() => !symbols.Object.IsActive);
        // Sub-code 3 with symbol id 3, which is symbol (2) in the list. All viewers have to take
        // on that id, and the panel's header has to show the very sprite that the id looks up.
        Assert.Equal("03 00 00 00 03 00 00 00", _game.Sent(GameOp.CloakPackets, 3).Single().Hex);
        _game.Until(() => PartnerShown.ClanSymboldID == 3 && Hero.ClanSymboldID == 3);
        Assert.Same(
            UICloakSymbolController.SembolBul(3)!.Symbol,
            _game.Find<Image>("page_clan/clan/header/img_clan").Sprite
        );
        _game.Click("ui_all_page/btn_close");
        _game.Run(1);
        _game.Picture("clan-capes-worn");
    }

    /// <summary>
    /// Three modes follow one another, so three presses lead back to the first. The starting
    /// caption is recorded too, which is why four are expected.
    /// </summary>
    private void CycleTheAnimation(UICloakController shop)
    {
        var label = shop.AnimationModeButton.Caption();
        var seen = new List<string> { label.Text };
        for (var press = 0; press < 3; press++)
        {
            _game.Click(shop.AnimationModeButton);
            seen.Add(label.Text);
        }
        Assert.Equal(["Anim: Acik", "Anim: Hafif", "Anim: Kapali", "Anim: Acik"], seen);
    }

    /// <summary>
    /// Builds a member list as the server sends it, for sizes that would take many real players.
    /// Each member has the same eight fields in the same order as in a real list, and two totals
    /// close the packet.
    /// </summary>
    private static Outgoing MemberList(int count)
    {
        var list = new Outgoing(GameOp.ClanPackets).I32(7).I32(count).I32(250);
        for (var i = 0; i < count; i++)
            list.I32(1000 + i).I32(-1).Str("Member" + i).Str("").U8(10).U8(1).U8(3).I32(i);
        return list.I32(0).I32(0);
    }

    [Scenario]
    public void The_panel_pages_shows_its_upgrade_key_by_grade_and_drops_what_it_cannot_place()
    {
        ArrangeClan();
        OpenPanel();
        _game.Until(() => Panel.Members.Count == 2);
        // Nine members fill one page of eight and put one on the next. Paging twice in either
        // direction shows that the page number stops at 1 and at 0.
        _game.Receive(MemberList(9));
        Panel.NextPage();
        Panel.NextPage();
        Assert.Equal(1, Panel.CurrentPage);
        Assert.Single(Scenes.FindAll<UIClanMemberElement>(activeOnly: true));
        Panel.PreviousPage();
        Panel.PreviousPage();
        Assert.Equal(0, Panel.CurrentPage);

        var upgrade = Panel.Object.FindDeep("btn_upgrade")!;
        var shown = new List<int>();
        // The button's visibility is no plain range: of these grades 5, 8 and 10 show it, while 0,
        // 4 and 9 hide it. Each grade arrives by packet for the hero's own unit.
        foreach (var grade in new[] { 0, 4, 5, 8, 9, 10 })
        {
            _game.Receive(new Outgoing(GameOp.ClanPackets).I32(8).I32(Hero.SocketID).I32(grade));
            if (upgrade.IsActive)
                shown.Add(grade);
        }
        Assert.Equal([5, 8, 10], shown);

        // An offer of a grade that the table lacks, and news of a unit that nobody sees, change nothing.
        _game.Receive(new Outgoing(GameOp.ClanPackets).I32(12).I32(42).I32(1000));
        _game.Receive(new Outgoing(GameOp.ClanPackets).I32(10).I32(987654).I32(1));
        _game.Run(0.5);
        Assert.False(_game.Shows("Do you want to upgrade"));

        // A second invitation replaces the first, which answers nothing.
        _game.Receive(new Outgoing(GameOp.ClanPackets).I32(1).Str("Ashen"));
        _game.Receive(new Outgoing(GameOp.ClanPackets).I32(1).Str("Gale"));
        _game.Run(0.5);
        Assert.False(_game.Shows("Ashen"));
        Answer("Are you want join Gale clan?");
        // The list holds one answer only, sub-code 2 with true, so accepting the second invitation
        // sent nothing on behalf of the first.
        Assert.Equal(["02 00 00 00 01"], _game.Sent(GameOp.ClanPackets, 2).Select(packet => packet.Hex));
    }

    [Scenario]
    public void The_transfer_list_colours_each_member_and_its_button_hides_the_window_before_asking()
    {
        var list = new Outgoing(GameOp.ClanNTSPackets).I32(0).U8(3);
        // Each line is a name and two numbers, which together pick the colour: 2 and 1 give red, 0
        // and 1 give blue, 0 and 0 give green.
        list.Str("Ash").I32(2).I32(1).Str("Birch").I32(0).I32(1).Str("Cedar").I32(0).I32(0);
        _game.Receive(list);
        var window = UIClanNTSController.instance!;
        _game.Until(() => window.Object.IsActive);
        Assert.Equal(
            [
                ("Ash", new Color(1, 0, 0, 1)),
                ("Birch", new Color(0.4f, 0.4f, 0.9f, 1)),
                ("Cedar", new Color(0, 1, 0, 1)),
            ],
            window.Lines.Select(line => (line.MemberName, line.Color))
        );
        // An empty list clears the lines but leaves the window up, so its button can still be
        // pressed. The window has to be gone directly after the click, without a wait.
        _game.Receive(new Outgoing(GameOp.ClanNTSPackets).I32(0).U8(0));
        _game.Until(() => window.Lines.Count == 0);
        _game.Click("btn_process");
        Assert.False(window.Object.IsActive);
        Assert.Equal(["01 00 00 00"], _game.Sent(GameOp.ClanNTSPackets).Select(packet => packet.Hex));
    }

    [Scenario]
    public void An_assistant_invites_but_only_leaves_and_a_taken_name_founds_nothing()
    {
        var clan = ArrangeClan();
        _game.Server.Locked(() =>
        {
            (clan.Members[0].Fame, clan.Members[1].Fame) = (ClanMember.Assistant, ClanMember.Leader);
            _game.Server.Feature<Clans>().Redress(clan);
        });
        _game.Until(() => Hero.Fame == 2);
        // Corwin stands on the other side of the hero from Brenna and has no clan, so an
        // assistant's invitation can reach him.
        var third = _game.Join("Corwin", arrange: hero => hero.Position += new Vector3(-3, 0, 1));
        OpenPanel();
        Assert.Equal("Leave", _game.Find<Label>("actions/btn_ban/" + Kit.CaptionName).Text);
        Hero.SetSelectedTarget((PlayerBase)Game.Shown(third.Session.Avatar)!);
        _game.Click("actions/btn_invite");
        _game.Until(() => ClanPacketsTo(third, 1).Count == 1);

        // Whatever is chosen, an assistant's key asks to leave.
        RefreshList(2);
        _game.Click("member (1)");
        _game.Click("actions/btn_ban");
        Answer("Are you sure for leave the clan?");
        // The packet is the bare sub-code 3 with no member's id, although the partner's row was
        // chosen: the assistant can only remove himself.
        Assert.Equal(["03 00 00 00"], _game.Sent(GameOp.ClanPackets, 3).Select(packet => packet.Hex));
        _game.Until(() => !Hero.IsInClan);
        _game.UntilShown("You are not in a clan.");

        _game.Click("ui_all_page/btn_close");
        _game.Run(1);
        // The clan lives on under the partner, who leads it, so its name is still taken when the
        // hero tries to found another.
        FoundClanRefused("Ember", "That clan name is taken.");
    }

    /// <summary>
    /// Takes the same way through the keeper as FoundClan up to the typed name, but expects the
    /// given refusal and a hero who is still without a clan.
    /// </summary>
    private void FoundClanRefused(string name, string answer)
    {
        _game.ToKeeper();
        _game.Click("Create Clan");
        _game.UntilShown("Do you want to create a clan?");
        var box = Scenes.FindAll<UIMessageBox>(activeOnly: true).Last();
        _game.Type(box.GetInputField(), name);
        _game.Click(box.Object.FindDeep("btn_ok")!);
        Answer(answer);
        Assert.False(Hero.IsInClan);
    }

    [Scenario(Window = true)]
    public void The_looks_menu_is_no_higher_than_its_two_choices()
    {
        _game.Run(0.5);
        var menu = UICloakMenu.instance!.GetWindow()!;
        menu.Open();
        _game.Run(1);
        var frame = menu.Object.Find("bg_prefab")!.Rect.WorldRect;
        var (cape, symbol) = (
            _game.Find<Button>("btn_cape").Rect.WorldRect,
            _game.Find<Button>("btn_symbol").Rect.WorldRect
        );
        // Top is the upper edge and Y the lower, so this is the height from the bottom of the
        // lower button to the top of the higher one, with any gap between them included.
        var choices = Math.Max(cape.Top, symbol.Top) - Math.Min(cape.Y, symbol.Y);
        // The padding is scaled by the drawn width over 560: a frame drawn 280 wide gets half the
        // padding. The one unit added in the check allows for rounding.
        var frameAround = (Kit.WindowContent.Top + Kit.WindowContent.Bottom) * frame.Width / 560;
        Assert.True(frame.Height <= choices + frameAround + 1, $"{frame.Height} around {choices}");
        _game.Picture("clan-looks-menu");
    }
}
