/*
 * Hangs copies of effect templates on a unit and queues their removal. ReceivedSpawnFx reads a
 * packet and SpawnFx finds the unit and the template by name, falling back to the unit's own
 * transform when the bone has no anchor. HitFX picks the template by weapon type instead, and
 * shows nothing without an anchor.
 */
namespace Sollum.Client;

// Effects on a unit: those that the server names, and hits.
public abstract partial class UnitBase
{
    private const float HitFxRange = 30;
    private const float HitFxSeconds = 3;

    public static void ReceivedSpawnFx(PacketReader pkt)
    {
        // Tuple elements are evaluated left to right, so these reads follow the order of the
        // packet; the flag read in the call below comes after all four.
        var (socketID, fxName, attachBone, destroySecond) = (
            pkt.ReadInt(),
            pkt.ReadString(),
            pkt.ReadInt(),
            pkt.ReadInt()
        );
        SpawnFx(socketID, fxName, attachBone, onlyFriend: pkt.ReadBool(), destroySecond);
    }

    public static void SpawnFx(int socketID, string fxName, int attachBone, bool onlyFriend, int destroySecond) =>
        SpawnFx(UnitController.instance?.GetUnit(socketID), fxName, attachBone, onlyFriend, destroySecond);

    /// <param name="destroySecond">0 leaves the effect for as long as its anchor lasts.</param>
    public static void SpawnFx(UnitBase? unit, string fxName, int attachBone, bool onlyFriend, int destroySecond)
    {
        // Without a local player there is nobody to be an enemy of, so a friends-only effect is
        // shown.
        if (!unit.IsLive() || fxName == "" || (onlyFriend && MainPlayer.Instance?.IsEnemy(unit) == true))
            return;
        var loader = NewBundleLoader.instance;
        // The first source that knows the name wins, so the registry's own effects come before the
        // bundles.
        var template =
            UnitController.instance?.GetFX(fxName)
            ?? loader?.GetIn<Template>("m_eff", fxName)
            ?? loader?.GetData<Template>(fxName);
        if (template is null)
        {
            Log.Warning("[FX] prefab bulunamadi: " + fxName);
            return;
        }

        var anchor = unit.UnitFXTransformBehaviour?.GetFXTransform((FXTransformData)attachBone) ?? unit.Transform;
        var effect = template.CloneAt(anchor.Object);
        ParcacikSekilOnarici.Onar(effect);
        MateryalOnarici.Onar(effect, efektOlarakZorla: true);
        if (destroySecond > 0)
            YokEtmeKuyrugu.Ekle(effect, destroySecond);
    }

    /// <summary>Shows that a strike has landed on this unit.</summary>
    public void HitFX(WeaponFXType weaponFXType)
    {
        if (MainPlayer.Instance is { } me && Distance(me) > HitFxRange)
            return;
        var anchor = UnitFXTransformBehaviour?.GetTransform(
            IsPlayer ? FXTransformData.RandomBones : FXTransformData.Hips
        );
        if (anchor is null || UnitController.instance?.GetWeaponFx(weaponFXType) is not { } template)
            return;

        var effect = template.CloneAt(anchor.Object);
        ParcacikSekilOnarici.Onar(effect);
        var npc = this as Npc;
        npc?.PlayHitShaderFX();
        // This replaces the template's own scale, which CloneAt had kept; units other than NPCs
        // get 1.
        var scale = npc?.NpcAllDataController?.FXScaleMultiplier ?? 1;
        effect.Transform.LocalScale = new(scale);
        VurusEfekti.Ekle(anchor, weaponFXType, scale);
        YokEtmeKuyrugu.Ekle(effect, HitFxSeconds);
    }
}
