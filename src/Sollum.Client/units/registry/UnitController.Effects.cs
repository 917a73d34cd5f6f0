/*
 * Sets up and plays the effects and marks that units share. Layout fills the icon tables and
 * effect templates that the lookups read, then builds the pools under one holder object.
 * PlayerDead and EnemyPlayerSpawned check their switches and borrow an effect from a pool, which
 * takes it back after a fixed time. Before Layout has run, the pools are null and nothing is
 * played.
 */
namespace Sollum.Client;

// The effects that the registry keeps for all units.
public sealed partial class UnitController
{
    private const float PooledEffectSeconds = 2;

    private ObjectPoolingBehaviour? _playerDeadFxPooling;
    private ObjectPoolingBehaviour? _enemyPlayerSpawnFxPooling;

    public static bool PlayerDeadFXEnabled { get; set; } = true;

    public static bool EnemyPlayerSpawnFxEnabled { get; set; } = true;

    /// <summary>The marks that enemy players carry over their heads.</summary>
    public ObjectPoolingBehaviour? PlayerTargetPooling { get; set; }

    public Template? NpcSleepFX { get; set; }

    public void PlayerDead(PlayerBase player)
    {
        if (PlayerDeadFXEnabled)
            PlayPooled(_playerDeadFxPooling, player.Transform.Position);
    }

    public void EnemyPlayerSpawned(PlayerBase player)
    {
        // The switch covers only this path; a direct call of OyuncuBelirmeEfekti shows the effect
        // regardless.
        if (EnemyPlayerSpawnFxEnabled)
            OyuncuBelirmeEfekti(player.Transform.Position);
    }

    /// <summary>Shows the effect of a player appearing.</summary>
    public void OyuncuBelirmeEfekti(Vector3 position) => PlayPooled(_enemyPlayerSpawnFxPooling, position);

    private static void PlayPooled(ObjectPoolingBehaviour? pool, Vector3 position)
    {
        if (pool is null)
            return;
        var effect = pool.GetObject();
        effect.Transform.Place(position, Quaternion.Identity);
        // The effect goes back after 2 seconds whether or not it has finished, so a longer one
        // would be cut short.
        ElAnim.Gecikme(PooledEffectSeconds, () => pool.ReturnPool(effect), hedef: pool);
    }

    /// <summary>
    /// A missing template gives no pool, which PlayPooled takes as nothing to show.
    /// </summary>
    private static ObjectPoolingBehaviour? Pool(SceneObject holder, Template? template) =>
        template is null
            ? null
            : new SceneObject(template.Name, holder).Add(
                new ObjectPoolingBehaviour { Prefab = template.Root, InitializeCount = 2 }
            );

    // The kingdom's roles beyond the king's, whose icons the content draws.
    private static readonly int[] KingdomRoleIcons = [2, 3, 4, 5, 6];

    [ScenePiece(ServiceOrder.Units)]
    private Component Layout()
    {
        // The king's icon serves as both the lit and the passive one.
        KingdomIcons[1] = Kit.Sprite("hud/king")!;
        KingdomIconsPassives[1] = KingdomIcons[1];
        // A role is entered only when both its pictures exist. If role 4 lacks its passive
        // picture, it is in neither table, and both lookups give null for it.
        foreach (var role in KingdomRoleIcons)
            if (
                (Kit.Sprite($"hud/kingdom_role_{role}"), Kit.Sprite($"hud/kingdom_role_{role}_passive")) is
                ({ } lit, { } grey)
            )
                (KingdomIcons[role], KingdomIconsPassives[role]) = (lit, grey);
        HitFX = UxVurezeZodiFx.Prefab("FX_Hit");
        FireHitFX = UxVurezeZodiFx.Prefab("FX_Hit_Fire");
        IceHitFX = UxVurezeZodiFx.Prefab("FX_Hit_Ice");
        LightningHitFX = UxVurezeZodiFx.Prefab("FX_Hit_Lightning");
        PoisonHitFX = UxVurezeZodiFx.Prefab("FX_Hit_Poison");
        NpcHitFXDefault = UxVurezeZodiFx.Prefab("FX_Hit_Claw");
        NpcSleepFX = UxVurezeZodiFx.Prefab("FX_Sleep");
        GenieFX = UxVurezeZodiFx.Prefab("FX_Genie");
        LevelUpFX = UxVurezeZodiFx.LevelUp(ostrel: false);

        // The pools' objects are children of this holder, and its transform is what the scene
        // piece returns.
        var holder = new SceneObject("UnitController");
        PlayerTargetPooling = Pool(holder, Template.Build(PlayerTargetSelectBehaviour.Layout));
        _playerDeadFxPooling = Pool(holder, UxVurezeZodiFx.Prefab("FX_PlayerDead"));
        _enemyPlayerSpawnFxPooling = Pool(holder, UxVurezeZodiFx.Prefab("FX_PlayerAppear"));
        return holder.Transform;
    }
}
