/*
 * Checks what a cape shows on a clan mate, on an enemy and under an item cape, and that the effect
 * setting is stored. xUnit builds a new instance for each test, so each one plays in its own game,
 * which Dispose closes. A test lets another character arrive, waits in UntilCape until the cape is
 * there, then compares its materials and objects with the clan catalogue or with what was dressed.
 */
using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed class CapeTests : IDisposable
{
    private const int CapeSlot = 43;

    private readonly Game _game = new Game().Still().ToWorld(nation: 1);

    public void Dispose() => _game.Dispose();

    [Scenario]
    public void A_clan_mate_wears_the_clan_cape_with_frame_and_symbol_that_blows_in_the_wind()
    {
        var (_, other) = _game.Arrive("Brenna", nation: 1, offset: 2, clan: true);

        var cape = UntilCape(other);
        var catalogue = KlanKatalogu.Yukle()!;
        var materials = cape._capeSkinnedMesh!.Materials;
        Assert.Equal(2, materials.Length);
        Assert.Equal(catalogue.Pelerinler[0]!.Icon!.Texture, materials[0]!.Texture);
        Assert.Equal(catalogue.Cerceveler[0]!.Icon!.Texture, materials[1]!.Texture);
        Assert.True(cape._symbolSkinnedMesh!.Object.IsActive);
        Assert.Equal(catalogue.Semboller[0]!.Symbol!.Texture, cape._symbolSkinnedMesh.Materials[0]!.Texture);
        // The patch shows the whole symbol, not the middle of it.
        var uvs = cape._symbolSkinnedMesh.Mesh!.Uvs;
        Assert.Equal((0f, 1f), (uvs.Min(uv => uv.X), uvs.Max(uv => uv.X)));
        Assert.Equal((0f, 1f), (uvs.Min(uv => uv.Y), uvs.Max(uv => uv.Y)));
        Assert.NotNull(
            other.UnitArmorBehaviour.PlayerClassDatas!.ClanGradeArmTransform!.Object.FindDeep("clanaddon_fx")
        );

        Assert.True(EquippedCapeBehaviour.EquippedCapeClothAnimationEnabled);
        // The hem is sampled twice, half a second apart. The wearer is not told to move, so a
        // difference comes from the cloth.
        var hem = Hem(cape);
        _game.Run(0.5);
        Assert.NotEqual(hem, Hem(cape));
    }

    [Scenario(Window = true)]
    public void A_clan_mates_cape_close_by_is_drawn_as_it_blows()
    {
        var (_, other) = _game.Arrive("Brenna", nation: 1, offset: 1.2f, clan: true);
        UntilCape(other);
        // Cloth out of sight stands still, so every frame is drawn.
        _game.DrawsEveryFrame = true;
        _game.Run(1.5);
        _game.Picture("cape-close");
    }

    [Scenario]
    public void An_item_cape_covers_the_clan_cape_until_it_is_taken_off()
    {
        var (script, other) = _game.Arrive("Brenna", nation: 1, offset: 2, clan: true);
        var clanCape = UntilCape(other);

        _game.Dress(script, (CapeSlot, ItemIds.TravellersCloak));
        _game.Until(() => other.UnitArmorBehaviour.EquippedCape is not null);
        // The clan cape is only switched off, not destroyed, which is why the same object can be
        // checked again after the cloak is gone.
        Assert.False(clanCape.Object.IsActiveSelf);
        Assert.NotNull(other.UnitArmorBehaviour.EquippedCape!.GetInSubtree<Cloth>());

        // Item id 0 empties the slot.
        _game.Dress(script, (CapeSlot, 0));
        _game.Until(() => other.UnitArmorBehaviour.EquippedCape is null);
        Assert.True(clanCape.Object.IsActiveSelf);
    }

    [Scenario]
    public void An_enemy_shows_only_the_capes_texture_and_no_grade_badge()
    {
        // Set before the enemy arrives, so that nation 2 already counts as attackable when its
        // figure is dressed.
        ZoneSettings.CanAttackOtherNation = true;
        var (_, enemy) = _game.Arrive("Grum", nation: 2, offset: 3, clan: true);

        var cape = UntilCape(enemy);
        // One material means the cape texture without the frame, where a clan mate's cape has two.
        Assert.Single(cape._capeSkinnedMesh!.Materials);
        Assert.False(cape._symbolSkinnedMesh!.Object.IsActiveSelf);
        Assert.Empty(enemy.UnitArmorBehaviour.PlayerClassDatas!.ClanGradeArmTransform!.Object.Children);
    }

    [Scenario]
    public void The_cape_effect_setting_starts_on_is_kept_and_leaves_what_a_cape_shows()
    {
        var (_, other) = _game.Arrive("Brenna", nation: 1, offset: 2, clan: true);
        var cape = UntilCape(other);
        Assert.True(CapeBehaviour.HideCapeFX);

        _game.OpenSettings("tab_effects").ClickSetting("CapeFXHide");
        Assert.False(CapeBehaviour.HideCapeFX);
        // The default of 1 is what a missing key would give, so reading 0 proves that the click
        // was written to the preferences.
        Assert.Equal(0, PlayerManager.GetInt("HideCapeFXs", 1));
        Assert.Equal(2, cape._capeSkinnedMesh!.Materials.Length);
    }

    /// <summary>
    /// Takes the last vertex of the cape's mesh as a sample of its lower edge; the mesh must have
    /// at least one vertex.
    /// </summary>
    private static Vector3 Hem(CapeBehaviour cape) => cape._capeSkinnedMesh!.Mesh!.Positions[^1];

    private CapeBehaviour UntilCape(PlayerBase player) => UntilCape(_game, player);

    /// <summary>
    /// Waits for the cape to be assigned and then steps three more frames before handing it out, so
    /// callers don't look at it in the very frame it appears. Static and given its game, so that
    /// CapeSettingTests can use it too.
    /// </summary>
    internal static CapeBehaviour UntilCape(Game game, PlayerBase player)
    {
        game.Until(() => player.UnitArmorBehaviour.CurrentCape is not null);
        game.Step(3);
        return player.UnitArmorBehaviour.CurrentCape!;
    }
}
