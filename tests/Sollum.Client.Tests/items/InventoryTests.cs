/*
 * Plays the inventory, its tooltip, the character page and related windows through real mouse
 * input against the sandbox server. A scenario enters the world, opens the windows it needs, then
 * clicks or drags and steps the game so that requests and answers can travel. It then compares
 * what the client shows with what the server received, which the Sent helper returns as hex text.
 * Server messages that play would not easily produce are sent straight to the player's session.
 */
using Sollum.ContentBuilder;
using static Sollum.Client.GameDatas;

namespace Sollum.Client.Tests;

public sealed class InventoryTests : IDisposable
{
    private static readonly int Sword = ItemIds.Weapon(WeaponKind.Sword, 1);
    private static readonly int Helmet = ItemIds.Armour(HeroClass.Warrior, 1, ArmourPiece.Helmet);

    private readonly Game _game = new();

    private static MainPlayer Player => MainPlayer.Instance!;

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void Equipping_follows_the_server_and_changes_the_model_and_the_ratings()
    {
        _game.ToWorld().OpenInventory();
        var (slot, defence) = (_game.Inventory.GetItemSlotByID(Helmet)!.SlotIndex, Player.Defence.Value);
        // While the opcode is muted the request is still recorded but the move is not carried out.
        // The helmet must therefore stay in its old slot: the client does not move an item ahead
        // of the server's answer.
        using (_game.Server.Script.Mute(Service.Game, GameOp.InventoryMove))
        {
            _game.Drag(_game.Slot(slot), _game.Slot(HEAD));
            // The request of the drop's last frame reaches the server only in the next one.
            _game.Step();
        }
        Assert.Equal(["01 00 00 00 11 00 00 00 01 00 00 00 01 00 00 00"], Sent(GameOp.InventoryMove));
        Assert.Equal((Helmet, 0), (_game.ItemIn(slot), _game.ItemIn(HEAD)));

        // Unmuted, the same wish made by a double click is carried out. The wait also gives a
        // tooltip time to appear, so the check below shows that a double click does not open one
        // as a single click does.
        _game.DoubleClick(_game.Slot(slot));
        _game.Run(0.6);
        Assert.Equal((0, Helmet, Helmet), (_game.ItemIn(slot), _game.ItemIn(HEAD), Player.EquippedItems[HEAD]));
        Assert.True(Player.Defence.Value > defence);
        Assert.False(UIItemTooltipController.instance!.Object.IsActive);

        _game.Inspect(RIGHTHAND);
        _game.Click("Unequip");
        _game.Step(3);
        // The sword lands in the slot that the helmet left.
        Assert.Equal(Sword, _game.ItemIn(slot));
        Assert.Null(Player.UnitArmorBehaviour.RightHandWeaponData);
    }

    /// <summary>
    /// The worn sword can change places with the axe, but the shield needs a free slot of its own,
    /// so a full bag must stop the move before a request is sent.
    /// </summary>
    [Scenario]
    public void A_weapon_for_both_hands_sends_the_shield_to_the_bag_if_there_is_room()
    {
        _game.ToWorld().OpenInventory();
        var (shield, axe) = (ItemIds.Weapon(WeaponKind.Shield, 1), ItemIds.Weapon(WeaponKind.GreatAxe, 1));
        _game.Drag(_game.Slot(_game.Give(shield)), _game.Slot(LEFTHAND));
        _game.Step(2);
        // As many swords as there are empty slots fill the bag completely. This has to follow the
        // equipping of the shield, which frees the slot it lay in.
        var filler = _game.Give(Sword, _game.Inventory.GetEmptyCount());
        var axeSlot = _game.Slot(_game.Inventory.GetItemSlotByID(axe)!.SlotIndex);
        // Forgets the shield's own move, so that the empty list below speaks only for the next
        // three drags.
        _game.Server.Script.ClearReceived();

        // Three drags that must send nothing: the axe with no room for the shield, the axe onto
        // the head, and the worn pauldron onto the axe, which could not take its place.
        _game.Drag(axeSlot, _game.Slot(RIGHTHAND));
        _game.Drag(axeSlot, _game.Slot(HEAD));
        _game.Drag(_game.Slot(PAULDRON), axeSlot);
        Assert.Empty(Sent(GameOp.InventoryMove));

        // The drag is made by hand so that it crosses the head slot on its way to the remove area.
        // Only the place where the button is let go counts, and confirming the question frees the
        // one slot that the shield then takes.
        _game.MoveMouse(_game.PointOn(_game.Slot(filler)));
        _game.MouseDown();
        _game.SlideMouse(_game.PointOn(_game.Slot(HEAD)));
        _game.SlideMouse(_game.PointOn("ItemRemoveArea"));
        _game.MouseUp();
        _game.Dismiss("Do You want remove this Item?");
        _game.Drag(axeSlot, _game.Slot(RIGHTHAND));
        _game.Step(2);
        Assert.Equal((axe, 0, shield), (_game.ItemIn(RIGHTHAND), _game.ItemIn(LEFTHAND), _game.ItemIn(filler)));
    }

    [Scenario]
    public void Arranging_closes_the_gaps_and_a_mirror_follows()
    {
        _game.ToWorld().OpenInventory();
        // A second item list beside the inventory, never touched directly, shows whether a change
        // reaches other views of the same bag.
        var mirror = UIInventoryItemsLoader.Build().At(Anchors.Left, 20, 0).In(_game.Inventory.Object.Parent!);
        _game.Drag(_game.Slot(Bag.FirstCarried), _game.Slot(41));
        _game.Step(2);
        // The list starts at the first carried slot, so its index 27 stands for slot 41, fourteen
        // higher.
        Assert.Equal(
            (ItemIds.SmallHealthPotion, 30, 41),
            (mirror.ItemList[27].ItemID, mirror.ItemList[27].ItemCount, mirror.ItemList[27].SlotIndex)
        );

        _game.Click("btn_item_arrangement");
        _game.Step(2);
        Assert.True(mirror.ItemList[27].IsEmptySlot());
        // Slot 41 is the last one carried, so in a bag without gaps the first empty slot is 42
        // minus the number of empty ones: with 20 empty it would be slot 22.
        Assert.Equal(42 - _game.Inventory.GetEmptyCount(), _game.Inventory.GetEmptyInventorySlot());
        Assert.Equal(2, _game.Texts.Count(text => text == "5,000"));
    }

    /// <summary>
    /// The sword goes onto the bar under its item id and the potion under the id of its skill, so
    /// the bar's array holds both kinds of id. Neither drop takes the item out of the bag.
    /// </summary>
    [Scenario]
    public void An_item_dropped_on_a_skill_bar_button_goes_there_as_itself_or_as_its_skill()
    {
        _game.ToWorld().OpenInventory();
        var swordSlot = _game.Give(Sword);
        var potionSlot = _game.Inventory.GetItemSlotByID(ItemIds.SmallHealthPotion)!.SlotIndex;
        var potion = ItemsController.Find(ItemIds.SmallHealthPotion)!;

        _game.Drag(_game.Slot(swordSlot), _game.Shortcut(1));
        _game.Drag(_game.Slot(potionSlot), _game.Shortcut(2));
        Assert.Equal(Sword, _game.Shortcut(1).CurrentItemBase?.ID);
        Assert.Equal(potion.Skill!.SkillID, _game.Shortcut(2).SkillData?.SkillID);
        Assert.Equal([Sword, potion.Skill.SkillID], _game.Bar.SkillIDArray[..2]);
        Assert.Equal((Sword, ItemIds.SmallHealthPotion), (_game.ItemIn(swordSlot), _game.ItemIn(potionSlot)));
    }

    /// <summary>
    /// The area keeps the potion's skill and not the item, so the potion must still lie in its slot
    /// afterwards.
    /// </summary>
    [Scenario]
    public void An_item_dropped_on_an_auto_play_slot_goes_there_as_its_skill()
    {
        _game.ToWorld();
        _game.Click("btn_detail");
        _game.OpenInventory();
        var potionSlot = _game.Inventory.GetItemSlotByID(ItemIds.SmallHealthPotion)!.SlotIndex;
        var potion = ItemsController.Find(ItemIds.SmallHealthPotion)!;
        var area = _game.Find<UIGenieSkillArea>("potion_hp");

        _game.Drag(_game.Slot(potionSlot), area);
        Assert.Equal(potion.Skill!.SkillID, area.CurrentSkillData?.SkillID);
        Assert.Equal(ItemIds.SmallHealthPotion, _game.ItemIn(potionSlot));
    }

    [Scenario]
    public void A_potion_goes_to_the_friend_whom_the_question_named()
    {
        _game.ToWorld().OpenInventory();
        var friend = _game.Join().Session.Avatar;
        // The friend is hurt first so that healing can show, and the health to compare with is
        // read only after the damage.
        _game.Server.Locked(() => _game.Server.Feature<Fights>().Damage(friend, 100));
        // The client has to know the friend's unit before it can be selected; until then the
        // lookup gives null.
        _game.Until(() => UnitController.instance!.GetPlayer(friend.Id) is not null);
        Player.SetSelectedTarget(UnitController.instance!.GetPlayer(friend.Id));
        var health = friend.Health;

        _game.Inspect(Bag.FirstCarried);
        _game.Click("On Friend");
        // The target changes while the question is open. The potion must still reach the friend
        // for whom the question was asked, and one of the thirty potions is spent.
        Player.SetSelectedTarget(Player);
        _game.Dismiss("Do you use scroll on your friend?");
        Assert.True(friend.Health >= health + 90);
        Assert.Equal(29, _game.Inventory.GetItemCount(ItemIds.SmallHealthPotion));
    }

    /// <summary>
    /// The first two items are checked by the fields of the request that their confirmed question
    /// sends. The voucher is left unmuted, so its whole exchange runs and the cash rises by 750.
    /// </summary>
    [Scenario]
    public void An_items_question_sends_its_packet()
    {
        _game.ToWorld().OpenInventory();
        (int Item, string Button, string Question, ushort Opcode, string Fields)[] cases =
        [
            (ItemIds.MonsterStone, "Fast", "Do you want to fast exchange?", GameOp.MonsterStone, "01 00 00 00"),
            (810377999, "Exchange", "Auto Attack Scroll", GameOp.GeniPackets, "03 00 00 00 16"),
        ];
        foreach (var (item, button, question, opcode, fields) in cases)
        {
            // The mute ends with each turn of the loop, and it keeps the server from acting on the
            // request while its fields are compared.
            using var muted = _game.Server.Script.Mute(Service.Game, opcode);
            _game.Inspect(_game.Give(item));
            _game.Click(button);
            _game.Dismiss(question);
            Assert.Equal(fields, Sent(opcode)[^1]);
        }

        // A cash voucher is exchanged for cash.
        var cash = Game.Hero.iCashAmount.Value;
        var voucher = _game.Give(108050000);
        _game.Inspect(voucher);
        _game.Click("Exchange");
        _game.Dismiss("Varlen Cash Voucher?");
        _game.Until(() => Game.Hero.iCashAmount.Value == cash + 750);
        Assert.Equal(0, _game.Inventory.GetItemCount(108050000));
    }

    // Equip shows for every bag item: on one that is not worn it says so over the bag, and asks the server nothing.
    [Scenario]
    public void Equip_on_an_item_that_is_not_worn_says_why_on_the_banner()
    {
        _game.ToWorld().OpenInventory();
        var banner = UIErrorMessages.instance!.Object;
        foreach (var item in new[] { 810594000, 332001000, 800111000, 810305000, ItemIds.NameScroll })
        {
            _game.Inspect(_game.Give(item));
            _game.Click("Equip");
            // The banner may still show the item before, so the wait is for this item's name; only
            // then do the message and icon belong to it.
            _game.Until(() => banner.Find<Label>("txt_title")!.Text == ItemsController.Find(item)!.Name);
            Assert.Equal("This item cannot be worn.", banner.Find<Label>("txt_message")!.Text);
            Assert.Equal(ItemsController.Find(item)!.Icon, banner.FindDeep("img_icon")!.Get<Image>()!.Sprite);
        }
        Assert.Empty(Sent(GameOp.InventoryMove));
    }

    [Scenario]
    public void A_scroll_of_identity_is_spent_on_a_new_name()
    {
        _game.ToWorld().OpenInventory();
        _game.Inspect(_game.Give(ItemIds.NameScroll));
        _game.Click("Exchange");
        _game.Run(0.4);
        // The name has to be in the box's field before the question is confirmed, since confirming
        // is what sends it.
        _game.Type(Scenes.Find<UIMessageBox>(activeOnly: true)!.GetInputField(), "Corwin");
        _game.Dismiss("Please enter the new ID");
        Assert.Equal(("Corwin", 0), (Player.strName, _game.Inventory.GetItemCount(ItemIds.NameScroll)));
    }

    /// <summary>
    /// One bad update must not stop the handling of the next, nor disturb what the player already
    /// wears.
    /// </summary>
    [Scenario]
    public void An_unknown_item_or_slot_is_logged_and_loses_nothing_else()
    {
        _game.ToWorld().OpenInventory();
        // Slots 49 and -1 do not exist, while 30 does but receives an item id that the tables
        // lack. Equipping or dragging from slot 30 must then send no move.
        foreach (var slot in new[] { 49, -1, 30 })
            _game.Me.Send(new ItemStack(123456007, 1).Write(new Outgoing(GameOp.InventorySlotUpdate).I32(slot)));
        _game.Step(2);
        _game.Inventory.EquipItem(30);
        _game.Drag(_game.Slot(30), _game.Slot(31));

        Assert.True(
            _game.HasLogged("no slot 49") && _game.HasLogged("tanimsiz esya: 123456007") && _game.HasLogged("giyilemez")
        );
        Assert.Empty(Sent(GameOp.InventoryMove));
        Assert.Equal(Sword, _game.Slot(RIGHTHAND).ItemID);
    }

    [Scenario]
    public void The_tooltip_judges_requirements_stays_on_screen_and_outlives_its_slot()
    {
        _game.ToWorld().OpenInventory();
        var tooltip = UIItemTooltipController.instance!;
        // A mage's pauldron that needs level 12 is above this hero, so its requirement shows in
        // red. The three hours given appear as an expiry three hours after the clock's present
        // one.
        _game.Drag(
            _game.Slot(_game.Give(ItemIds.Armour(HeroClass.Mage, 3, ArmourPiece.Pauldron), hours: 3)),
            _game.Slot(41)
        );
        _game.Inspect(41);
        var lines = tooltip.Object.GetAllInSubtree<Label>().Select(label => label.Text).ToList();
        Assert.Contains("<color=#FF0000FF>Required Level : 12</color>", lines);
        Assert.True(_game.Shows("Costume option : HP+50") && _game.Shows("Cannot be traded"));
        Assert.True(_game.Shows($"Expiration  : 01.06.30 {Time.LocalNow.Hour + 3}:00"));

        // Opposite corners push the tooltip against all four edges of the 1920 by 1080 screen;
        // half a unit is allowed for rounding.
        foreach (var corner in new[] { Anchors.BottomLeft, Anchors.TopRight })
        {
            var slot = Kit.Slot().At(corner, 0, 0).In(_game.Inventory.Object.Parent!);
            slot.SetItemData(Sword, 1);
            slot.ShowTooltip();
            _game.Step(2);
            var area = tooltip.Object.Rect.WorldRect;
            Assert.True(
                tooltip.Object.IsActive
                    && area.Min is { X: >= 0, Y: >= 0 }
                    && area.Max is { X: <= 1920.5f, Y: <= 1080.5f }
            );
            // Destroying the slot under an open tooltip must hide the tooltip but not destroy it,
            // because the one instance serves other slots too.
            slot.Object.Destroy();
            _game.Step(2);
            Assert.True(tooltip.IsLive() && !tooltip.Object.IsActive);
        }
    }

    /// <summary>
    /// Level 2 leaves 13 points to spend. A ten and a one take 11, which leaves 2, too few for the
    /// tens button, so it can no longer be pressed.
    /// </summary>
    [Scenario]
    public void Stat_points_are_spent_by_tens_and_ones_and_given_back()
    {
        _game.ToWorld(arrange: hero => hero.Level = 2);
        UIVariousController.instance!.Open(UIVariousController.CharacterPage);
        _game.Run(0.4);
        Assert.True(_game.Shows(Game.HeroName) && _game.Shows("HUMAN"));
        var attack = Player.Attack.Value;

        _game.Click("mh_on0");
        _game.Click("btn_DEX");
        _game.Run(0.4);
        Assert.Equal((75, 61, 2), (Player.Stats[0].Value, Player.Stats[2].Value, Player.FreeStatPoints.Value));
        Assert.True(Player.Attack.Value > attack);
        Assert.False(_game.Find<Button>("mh_on0").Interactable);

        // However many points the hold spends, the reset must bring back all 13, and the +10
        // button returns with them.
        _game.Hold("btn_HP", 1);
        Assert.False(_game.Shows("+10"));
        _game.Click("Reset Stats");
        _game.UntilShown("+10");
        Assert.Equal(13, Player.FreeStatPoints.Value);
    }

    /// <summary>
    /// Makes pictures of the windows and checks no values; the gifts differ in kind, upgrade level
    /// and count so that the slots have something varied to draw.
    /// </summary>
    [Scenario(Window = true)]
    public void The_windows_are_drawn()
    {
        _game.ToWorld(arrange: hero => hero.Level = 12).OpenInventory();
        var blade = _game.Give(ItemIds.Weapon(WeaponKind.Sword, 2, plus: 7, Element.Flame), hours: 5);
        _game.Give(ItemIds.Accessory(AccessoryKind.Necklace, 3));
        _game.Give(ItemIds.Armour(HeroClass.Warrior, 3, ArmourPiece.Pauldron, plus: 10));
        _game.Give(ItemIds.Weapon(WeaponKind.Shield, 2));
        _game.Give(ItemIds.UpgradeScroll, 12);
        _game.Inspect(blade);
        _game.Picture("items-tooltip");

        _game.Click("btn_extra");
        UIVariousController.instance!.Open(UIVariousController.CharacterPage);
        _game.Run(0.4);
        _game.Picture("items-inventory");

        _game.Inventory.GetWindow()!.Close();
        UIDropSearchController.instance!.Toggle(true);
        _game.Run(0.5);
        _game.Click(Scenes.FindAll<UIDropMonsterLine>(activeOnly: true).First());
        _game.Picture("items-drop-search");

        UIDropSearchController.instance!.Close();
        // The box is opened by a message from the server. Its nine entries have rising ids and
        // counts from 1 to 9, each followed by two zeros.
        _game.Me.Send(
            new Outgoing(GameOp.ItemMessageBoxPacket)
                .Str("Reward")
                .Str("The smith thanks you for your help.")
                .Str("")
                .List(
                    Enumerable.Range(0, 9),
                    (packet, n) => packet.I32(ItemIds.SnakeSkin + 1000 * n).I32(n + 1).I32(0).I32(0)
                )
        );
        _game.Me.Send(
            new Outgoing(GameOp.DropItemList).Str("key").I32(120).I32(1).I32(0).I32(Helmet).I32(1).I32(0).I32(0)
        );
        _game.Run(0.5);
        // Moves the message box off the centre so that it and the drop list fit into one picture.
        Scenes.Find<UIItemMessageboxBehaviour>(activeOnly: true)!.At(Anchors.Center, -330, 0);
        _game.Picture("items-boxes");
    }

    /// <summary>
    /// Steps once so that a request made in the last frame arrives, then returns the opcode's
    /// requests in the order received. They reach back to the last ClearReceived, or to the start
    /// of the scenario if there was none.
    /// </summary>
    private string[] Sent(ushort opcode)
    {
        _game.Step();
        return [.. _game.Server.Script.Received(Service.Game, opcode).Select(request => request.Hex)];
    }
}
