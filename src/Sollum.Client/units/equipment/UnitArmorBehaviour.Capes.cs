namespace Sollum.Client;

// The clan cape, the cape worn as an item over it, and the clan grade's badge on the arm.
public sealed partial class UnitArmorBehaviour
{
    private const string TopFiveGlow = "clanaddon_fx";

    private SceneObject? _clanGradeArmObject;

    /// <summary>The clan cape.</summary>
    public CapeBehaviour? CurrentCape
    {
        get => field.Live();
        private set;
    }

    /// <summary>The cape worn as an item.</summary>
    public SceneObject? EquippedCape
    {
        get => field.Live();
        private set;
    }

    /// <summary>Puts on the clan cape and frame of the shop's ids, or takes the clan cape off for an unknown cape.</summary>
    public void SetCapeData(int capeId, int frameId)
    {
        CheckCapeVisible();
        if (UICloakController.instance is not { } shop)
            return;
        var (cape, frame) = (shop.GetCloakData(capeId), shop.GetCloakFrameData(frameId));
        if (cape is null)
        {
            SpawnCape(null);
            return;
        }
        if (SpawnCape(cape.CapeObject) is not { } spawned)
            return;
        spawned.SetCapeTexture(cape.Icon);
        // Without a frame of its own, the cape keeps the one it was made with.
        if (frame is not null)
            spawned.SetCapeFrame(frame.Icon);
    }

    /// <summary>Replaces the clan cape by a copy of a template; none only takes it off.</summary>
    public CapeBehaviour? SpawnCape(Template? template)
    {
        Discard(CurrentCape?.Object);
        CurrentCape = null;
        if (template is null || PlayerClassDatas?.CapeTransform is not { } bone)
            return null;
        var cape = template.CloneAt(bone.Object);
        var behaviour = cape.GetInSubtree<CapeBehaviour>();
        if (Owner is { IsMainPlayer: false })
            behaviour?.AnimasyonUygula(EquippedCapeBehaviour.EquippedCapeClothAnimationEnabled);
        AddRenderers(cape);
        InceAyarUygula(cape, template, bone);
        // An item cape covers it.
        if (EquippedCape is not null)
            cape.SetActive(false);
        return CurrentCape = behaviour;
    }

    /// <summary>Puts on a cape worn as an item, over the clan cape; none takes it off and shows the clan cape again.</summary>
    public void EquipCape(Template? template, ItemData? item)
    {
        Discard(EquippedCape);
        EquippedCape = null;
        CurrentCape?.Object.SetActive(true);
        if (template is null || PlayerClassDatas?.CapeTransform is not { } bone)
            return;
        var cape = EquippedCape = template.Clone(bone.Object);
        InceAyarUygula(cape, template, bone);
        CurrentCape?.Object.SetActive(false);
        cape.GetInSubtree<EquippedCapeBehaviour>()?.OnEquipped(Owner);
        AddRenderers(cape);
    }

    /// <summary>Replaces the clan grade's badge on the arm. Enemies never show one.</summary>
    public void SpawnClanGradeArm(Template? template, bool isTopFive)
    {
        Discard(_clanGradeArmObject);
        _clanGradeArmObject = null;
        if (
            template is null
            || PlayerClassDatas?.ClanGradeArmTransform is not { } bone
            || (Owner is { } owner && MainPlayer.Instance?.IsEnemy(owner) == true)
        )
            return;
        var badge = _clanGradeArmObject = template.CloneAt(bone.Object);
        badge.Transform.LocalScale = Vector3.One;
        badge.Find(TopFiveGlow)?.SetActive(isTopFive);
        AddRenderers(badge);
        InceAyarUygula(badge, template, bone);
    }

    /// <summary>Puts the capes back at rest on the body, as after a teleport: the clan cape only for the local player.</summary>
    public void ClothReset()
    {
        if (BenimMi)
            CurrentCape?.ClothReset();
        EquippedCape?.GetInSubtree<EquippedCapeBehaviour>()?.ClothReset();
    }
}
