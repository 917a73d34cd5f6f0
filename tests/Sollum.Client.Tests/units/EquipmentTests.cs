/*
 * Checks how a player's model is put together from body, armour and weapons, and what happens to
 * it on changes, rebuilds, fades and hiding. Parade supplies the game and the dressed players; the
 * tests then call ShowEquipment, UpdateSkins or the alpha and hide switches and inspect the
 * resulting object tree, renderers and materials. Frames are run in between where fades or the
 * removal of old objects need time.
 */
using Sollum.ContentBuilder;
using static Sollum.Client.Tests.Parade;

namespace Sollum.Client.Tests;

public sealed class EquipmentTests : IDisposable
{
    private readonly Parade _parade = new();

    public void Dispose() => _parade.Dispose();

    [Scenario]
    public void Armour_takes_the_place_of_plain_clothes_and_moves_with_the_body()
    {
        var player = _parade.Add(Named("HumanWarrior"), Set(HeroClass.Warrior, 2));
        var body = player.UnitArmorBehaviour.PlayerClassDatas!;

        // A full set replaces the plain clothes and hair, and the face alone stays.
        Assert.Equal([ArmorPartType.FACE], ShownPlainParts(player));
        // Armour meshes must hang on the body's own bones, or they would stay still while the body
        // is animated; a single Hips node shows that no second skeleton came along.
        Assert.All(
            player.UnitArmorBehaviour.GetEquipSkinnedMeshes().SelectMany(part => part.Bones),
            bone => Assert.Contains(bone, body.Bones)
        );
        Assert.Single(player.Object.Subtree(), node => node.Name == "Hips");

        player.ShowEquipment(VisibleSlots.Head, 0);
        // Item 0 empties a slot, and an id without a known item has the same effect: plain hair
        // and boots come back.
        player.ShowEquipment(VisibleSlots.Foot, 999_999_001);
        Assert.Equal([ArmorPartType.BOOTS, ArmorPartType.FACE, ArmorPartType.HAIR], ShownPlainParts(player));
    }

    [Scenario]
    public void A_robe_hides_the_leg_armour_until_it_comes_off()
    {
        var player = _parade.Add(Named("HumanMage"), Set(HeroClass.Mage, 1));
        var pads = player.UnitArmorBehaviour.GetEquipSkinnedMeshes().Single(part => part.Name == "Pads");
        Assert.False(pads.Object.IsActive);

        // The robe is worn in the Pauldron slot. Taking it off brings back the worn leg armour, so
        // the plain leg part stays hidden.
        player.ShowEquipment(VisibleSlots.Pauldron, 0);
        Assert.True(pads.Object.IsActive);
        Assert.DoesNotContain(ArmorPartType.PAD, ShownPlainParts(player));
    }

    [Scenario]
    public void Weapons_go_to_the_hand_and_shields_to_the_arm_sized_to_the_body()
    {
        var player = _parade.Add(Named("OstrelWarrior"), Holding(WeaponKind.Axe), Holding(WeaponKind.Shield));
        var body = player.UnitArmorBehaviour.PlayerClassDatas!;

        Assert.True(Assert.Single(body.RightHand!.Object.Children).Transform.LocalScale.X > 1);
        // A shield has a mount of its own, apart from the left hand that would hold a weapon.
        Assert.Single(body.LeftHandShield!.Object.Children);
        Assert.Empty(body.LeftHand!.Object.Children);
    }

    [Scenario]
    public void Rebuilding_leaves_nothing_of_the_last_model_behind()
    {
        var player = _parade.Add(Named("HumanPriest"), [.. Set(HeroClass.Priest, 3), Holding(WeaponKind.Mace)]);
        // Lets the frames pass in which pending work is done, so that the two object counts
        // compare settled trees.
        _parade.Game.Step(2);
        var (objects, oldDriver) = (player.Object.Subtree().Count, player.PlayerAnimationController!);

        player.UpdateSkins();
        _parade.Game.Step(2);
        // A second Initialize on the new driver must not subscribe it again; the listener check
        // below would then find two targets.
        player.PlayerAnimationController!.Initialize();

        Assert.Equal(objects, player.Object.Subtree().Count);
        Assert.True(oldDriver.IsDestroyed);
        // An event declared without accessors keeps its handlers in a private field of the same
        // name, which reflection can read. One target means that the old driver has unsubscribed
        // and the new one is attached once.
        var listeners = typeof(PlayerBase).GetField(
            nameof(PlayerBase.TargetSelected),
            System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance
        )!;
        Assert.True(((Delegate)listeners.GetValue(player)!).HasSingleTarget);
    }

    [Scenario]
    public void A_fade_to_nothing_hides_even_new_gear_and_the_way_back_frees_its_materials()
    {
        var player = _parade.Add(Named("HumanRogue"), Set(HeroClass.Rogue, 1));
        var armor = player.UnitArmorBehaviour;
        var part = armor.GetEquipSkinnedMeshes()[0];
        // Kept to check at the end that the part gets back this very material and not a lookalike.
        var shared = part.Material!;

        armor.SetAllArmorAlpha(0.2f);
        _parade.Game.Run(0.2);
        // A fade works on a copy of the material, since changing the shared one would fade
        // everything else that uses it. After 0.2 seconds it is still on its way to 0.2.
        var copy = part.Material!;
        Assert.InRange(copy.Color.A, 0.3f, 0.9f);
        armor.SetAllArmorAlpha(0);
        _parade.Game.Run(0.6);
        // The dagger is put on while the player is invisible, so its new renderers have to take
        // over the hidden state.
        player.ShowEquipment(VisibleSlots.RightHand, ItemIds.Weapon(WeaponKind.Dagger, 1));
        Assert.DoesNotContain(player.Object.GetAllInSubtree<Renderer>(), renderer => renderer.IsRunning);

        armor.SetAllArmorAlpha(1);
        _parade.Game.Run(0.6);
        Assert.All(
            player.Object.GetAllInSubtree<Renderer>(),
            renderer => Assert.True(renderer is { Enabled: true, Material.Color.A: 1 })
        );
        // Back at full alpha the part returns to the shared material and the copy is destroyed;
        // otherwise each fade would leave one behind.
        Assert.Same(shared, part.Material);
        Assert.True(copy.IsDestroyed);
    }

    [Scenario]
    public void Hiding_other_players_spares_the_local_one_and_outlasts_a_rebuild()
    {
        var me = _parade.AddLocal();
        var other = _parade.Add(Named("OstrelRogue"), Holding(WeaponKind.Dagger));

        UnitArmorBehaviour.HideAllPlayersToggle(true);
        // The rebuild creates new renderers after the switch was set, and they must be hidden too.
        other.UpdateSkins();
        Assert.True(IsDrawn(me));
        Assert.False(IsDrawn(other));

        // The switch is static, so turning it off here also keeps it from reaching players of
        // later tests.
        UnitArmorBehaviour.HideAllPlayersToggle(false);
        Assert.True(IsDrawn(other));

        // A renderer named Shadow is left out, so a player whose shadow alone is running does not
        // count as drawn.
        static bool IsDrawn(PlayerBase player) =>
            player.Object.GetAllInSubtree<Renderer>().Any(renderer => renderer.IsRunning && renderer.Name != "Shadow");
    }

    [Scenario]
    public void A_unit_without_a_model_is_bound_once_to_its_nation_and_class()
    {
        var player = PlayerBase.Layout().Get<PlayerBase>()!;

        GameClientController.KarakterModeliBagla(player, ulus: 2, sinif: 7);
        // The second call asks for another nation and class, but the unit already has a model, so
        // it changes nothing: the one model still matches nation 2.
        GameClientController.KarakterModeliBagla(player, ulus: 1, sinif: 3);

        var model = Assert.Single(player.Object.GetAllInSubtree<PlayerClassDatas>());
        Assert.Equal(("KarakterModeli", true), (model.Name, model.Is(2, 1, 2)));
        Assert.Same(model.HeadBone, player.UnitFXTransformBehaviour!.GetFXTransform(FXTransformData.Head));
        Assert.NotNull(player.PlayerAnimationController?.Animator?.Set);
    }

    [Scenario]
    public void Look_ups_fall_back_on_the_default_pack_body_and_monster()
    {
        PlayerManager.SetString("CurrentitemPacks", "uninstalled");
        // Class 9 has no body for this race, so the look-up logs this error and returns the human
        // warrior. The error has to be announced before the look-up that causes it.
        _parade.Game.ExpectError("Error Race 1_1_9");

        Assert.Equal("HumanWarrior", _parade.Registry.GetPlayerClassData(1, 1, 9)!.Name);
        // The look-up also wrote the default pack into the setting, replacing the name of the pack
        // that is not installed.
        Assert.Equal("defaultitempack", PlayerManager.GetString("CurrentitemPacks"));
        Assert.Equal("npc_wolf", _parade.Registry.GetNpcSpidModel((int)NpcModel.Wolf)!.Name);
        Assert.Equal("snake_purple", _parade.Registry.GetNpcSpidModel(987_654)!.Name);
    }

    /// <summary>
    /// Lists the plain parts that are active, sorted by part type, so that comparisons do not
    /// depend on the order in which the body stores them.
    /// </summary>
    private static ArmorPartType[] ShownPlainParts(PlayerBase player) =>
        [
            .. player
                .UnitArmorBehaviour.PlayerClassDatas!.BaseArmors.Where(part => part.Value!.IsActive)
                .Select(part => part.Key)
                .Order(),
        ];
}
