/*
 * Checks how costumes and weapon glows are drawn over a player's gear, on another player and on
 * the client's own. Gear changes through Dress, through the server's Bags or through the shop and
 * inventory windows, and choices to hide things go through packets or the settings. The tests then
 * look at the model pieces hanging under the unit, which Worn and Parts find by the start of their
 * names. Names beginning with "2_" are armour, while "upper_", "lower_", "hand_", "feet_" and
 * "head_" belong to the costume. Comparing PlayerClassDatas by reference before and after shows
 * whether the body was rebuilt.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class CostumeTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each scenario, so each one starts already in a
    /// world of its own.
    /// </summary>
    private readonly Game _game = new Game().Still().ToWorld();

    private static MainPlayer Me => MainPlayer.Instance!;

    public void Dispose() => _game.Dispose();

    [Scenario(Window = true)]
    public void Another_players_costume_covers_his_armour_and_each_choice_of_his_redraws_only_that()
    {
        var (script, other) = _game.Arrive("Brenna", nation: 2, offset: 1.6f);
        _game.Dress(script, [.. Parade.Set(HeroClass.Warrior, 2), (VisibleSlots.Uniform, ItemIds.FestivalGarb)]);
        _game.Until(() => Worn(other, "upper_") is not null && Worn(other, "head_") is { IsActive: true });
        // Kept to be compared by reference after each choice: the same object means that only the
        // costume was redrawn.
        var body = other.UnitArmorBehaviour.PlayerClassDatas;
        Assert.All(["upper_", "lower_", "hand_", "feet_"], prefix => Assert.True(Worn(other, prefix)!.IsActive));
        Assert.False(Worn(other, "2_")!.IsActive, "the worn helmet is under the costume's");
        FaceEachOther(other);
        _game.Picture("costume-worn");

        // Choice 1 is the costume's helmet and choice 2 its armour, and true hides it. The helmet
        // piece is only switched off, whereas the armour pieces further down are removed.
        script.Send(new Outgoing(GameOp.DrapelVisualToggle).U8(1).Bool(true));
        _game.Until(() => Worn(other, "head_") is { IsActive: false });
        Assert.True(Worn(other, "2_")!.IsActive);
        Assert.Same(body, other.UnitArmorBehaviour.PlayerClassDatas);
        Assert.NotNull(Worn(other, "upper_"));
        _game.Picture("costume-helmet-hidden");

        script.Send(new Outgoing(GameOp.DrapelVisualToggle).U8(2).Bool(true));
        _game.Until(() => Worn(other, "upper_") is null);
        Assert.Same(body, other.UnitArmorBehaviour.PlayerClassDatas);
        // With the costume's armour hidden, all five pieces of the worn set are there again.
        Assert.Equal(5, Parts(other).Count(part => part.Name.StartsWith("2_", StringComparison.Ordinal)));
        // The sender hears its own choices, as the others do.
        Assert.Equal(2, script.Received(GameOp.DrapelVisualToggle).Count);
        _game.Picture("costume-armour-hidden");

        script.Send(new Outgoing(GameOp.DrapelVisualToggle).U8(2).Bool(false));
        _game.Until(() => Worn(other, "upper_") is not null);
    }

    [Scenario(Window = true)]
    public void A_costume_bought_from_the_merchant_and_put_on_in_the_bag_dresses_me()
    {
        // Gives enough to pay for the costume, which is bought through the real shop window below.
        _game.With<Bags>(bags => bags.Earn(_game.Me.Character!, 100_000));
        _game.TalkTo(NpcModel.Merchant);
        // The costumes are on the last of three pages, two steps from the first.
        _game.Click("btn_next");
        _game.Click("btn_next");
        Assert.True(_game.Shows("3/3"));
        var shelf = UITransactionController.instance!.Object.FindDeep("Item_npc")!.GetAllInSubtree<UIItemBasev2>();
        var garb = shelf.Single(slot => slot.ItemID == ItemIds.FestivalGarb);
        _game.Click(garb);
        // One click only selects. The pause lets the window settle for the picture, and the double
        // click then starts the purchase that OK confirms.
        _game.Run(0.6);
        _game.Picture("shop-costumes");

        _game.DoubleClick(garb);
        _game.Click("OK");
        _game.Until(() => _game.Inventory.GetItemSlotByID(ItemIds.FestivalGarb) is not null);
        // Moving away from the merchant closes the shop, which has to be gone before the bag is
        // opened and clicked.
        _game.StandAt(112, 100);
        _game.Until(() => !UITransactionController.instance!.Object.IsActive);
        _game.OpenInventory();
        // The slot is looked up after the purchase, since the test does not choose where the item
        // lands.
        _game.DoubleClick(_game.Slot(_game.Inventory.GetItemSlotByID(ItemIds.FestivalGarb)!.SlotIndex));
        _game.Until(() => Worn(Me, "upper_") is not null && Worn(Me, "head_") is { IsActive: true });
        Assert.Equal(ItemIds.FestivalGarb, Me.EquippedItems[VisibleSlots.Uniform]);
        _game.Run(0.6);
        _game.Picture("costume-mine");
    }

    [Scenario]
    public void Taking_off_armour_under_a_uniform_keeps_its_piece_and_an_empty_slot_gets_one()
    {
        var (script, other) = _game.Arrive("Brenna", nation: 2, offset: 2);
        // Only the pauldron is worn, so the uniform has one slot with armour under it and the
        // others empty. Waiting for "feet_" shows that an empty slot gets its costume piece.
        _game.Dress(script, (VisibleSlots.Pauldron, ItemIds.Armour(HeroClass.Warrior, 2, ArmourPiece.Pauldron)));
        _game.Dress(script, (VisibleSlots.Uniform, ItemIds.WardensGarb));
        _game.Until(() => Worn(other, "feet_") is not null);
        Assert.NotNull(Worn(other, "upper_"));

        _game.Server.Locked(() =>
            _game.Server.Feature<Bags>().Put(script.Session.Character!, VisibleSlots.Pauldron, default)
        );
        // Nothing visible should change here, so there is no condition to wait for, and a few
        // steps give a wrong change time to appear.
        _game.Step(4);
        Assert.NotNull(Worn(other, "upper_"));
        Assert.Null(Worn(other, "2_"));
    }

    [Scenario]
    public void My_own_costume_choice_comes_back_from_the_server_and_undresses_only_my_costume()
    {
        // Dressed directly on the server, so the costume reaches the client as a change of gear
        // would.
        _game.Server.Locked(() =>
        {
            var bags = _game.Server.Feature<Bags>();
            bags.Put(_game.Me.Character!, VisibleSlots.Uniform, bags.Make(ItemIds.FestivalGarb));
        });
        _game.Until(() => Worn(Me, "upper_") is not null);
        var body = Me.UnitArmorBehaviour.PlayerClassDatas;
        _game.OpenSettings("tab_costume");
        _game.ClickSetting("SelfDrapelArmorHide");
        // The click alone is not checked. The costume goes once the server has answered.
        _game.Until(() => Worn(Me, "upper_") is null);
        Assert.Same(body, Me.UnitArmorBehaviour.PlayerClassDatas);
        Assert.True(Me.UnitArmorBehaviour.HideDrapelArmorPlayer);
    }

    [Scenario]
    public void Hiding_weapon_glows_puts_out_another_players_at_once_and_spares_mine()
    {
        var (script, other) = _game.Arrive("Brenna", nation: 2, offset: 2);
        var fire = ItemIds.Weapon(WeaponKind.Sword, 2, ItemTable.EnchantedFrom, Element.Flame);
        _game.Dress(script, (VisibleSlots.RightHand, fire));
        // The main player gets the same flaming sword, so that the setting can be seen to spare
        // his while it hides the other's.
        _game.Server.Locked(() =>
        {
            var bags = _game.Server.Feature<Bags>();
            bags.Put(_game.Me.Character!, VisibleSlots.RightHand, bags.Make(fire));
        });
        _game.Until(() => Glows(other) && Glows(Me));
        Assert.Equal(WeaponFXType.FIRE, other.UnitArmorBehaviour.CurrentWeaponFX);

        _game.OpenSettings("tab_effects");
        _game.ClickSetting("WeaponFXHide");
        // Asserted right after the click without a wait, because the setting has to act at once.
        // The second click turns it back.
        Assert.False(Glows(other));
        Assert.True(Glows(Me));
        _game.ClickSetting("WeaponFXHide");
        Assert.True(Glows(other));

        // True only when the right hand holds a sword whose effect is fire and whose effect object
        // is switched on. A missing link anywhere gives false, so an unarmed player counts as not
        // glowing.
        static bool Glows(PlayerBase player) =>
            player.UnitArmorBehaviour.PlayerClassDatas?.RightHand?.Object.Children is [var sword, ..]
            && sword.Get<WeaponFXBehaviour>() is { CurrentWeaponFXType: WeaponFXType.FIRE } glow
            && glow._fxParent is { IsActive: true };
    }

    /// <summary>
    /// Gives the first match, or null when no piece has that prefix. A hidden piece is still found,
    /// so callers check IsActive as well.
    /// </summary>
    private static SceneObject? Worn(PlayerBase player, string prefix) =>
        Parts(player).FirstOrDefault(part => part.Name.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>
    /// A destroyed piece can still be listed among the children, and would otherwise pass for worn.
    /// </summary>
    private static IEnumerable<SceneObject> Parts(PlayerBase player) =>
        player.UnitArmorBehaviour.ParentTransform!.Object.Children.Where(part => !part.IsDestroyed);

    /// <summary>
    /// Turns only the other player, towards the camera. The height is dropped so that he stays
    /// upright, and the half second lets the turn finish.
    /// </summary>
    private void FaceEachOther(PlayerBase other)
    {
        var camera = Camera.Main!.Transform.Position;
        other.SetTargetRotation((camera - other.Transform.Position).WithY(0));
        _game.Run(0.5);
    }
}
