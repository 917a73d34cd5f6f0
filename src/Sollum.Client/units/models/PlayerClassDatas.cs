namespace Sollum.Client;

/// <summary>A class model: the body of one nation, class and race, with its bones, anchors and plain clothes.</summary>
public sealed class PlayerClassDatas : Component
{
    public byte Nation;
    public byte bClass;
    public byte bRace;

    /// <summary>Whether it takes costume pieces on its anchors.</summary>
    public bool EquipmentablePlayerClassDatas;

    /// <summary>A transformation, which takes no armour.</summary>
    public bool IsTransform;

    public Transform? BoneBase;
    public Transform? RootBone;
    public Transform? HeadBone;
    public Transform?[] Bones = [];
    public Transform? RightHand;
    public Transform? LeftHand;
    public Transform? RightHandShield;
    public Transform? LeftHandShield;
    public Transform? ClanGradeArmTransform;
    public Transform? CapeTransform;
    public Dictionary<DrapelTransforms, SceneObject> DrapelArmorSpawnTransforms = [];
    public PlayerAnimationController? PlayerAnimationController;
    public ArmorTypes BaseArmors = [];
    public UnitFXTransformBehaviour? UnitFXTransformBehaviour;
    public SkinnedMeshTransformCacheDictionary SkinnedMeshTransformCache = [];
    public Vector3 NamePlatePosition = new(0, 2.75f, 0);

    /// <summary>The body's rebirth glows.</summary>
    public RebirthBehaviour[] RebirthBehaviours = [];

    /// <summary>The bones by their keys, once armour has been bound to them.</summary>
    [Transient]
    public Dictionary<string, Transform>? DicBones;

    public bool Is(int nation, int heroClass, int race) => Nation == nation && bClass == heroClass && bRace == race;

    public void SetBones(SkinnedRenderer renderer) => Bones = [.. renderer.Bones];
}
