/*
 * Describes, for each ClassRaceData key, the clothing templates, bone placements and anchor
 * offsets of a body, and in a second table its model template. It is data only, apart from
 * SetBoneList, which fills the bone placements from a skeleton.
 */
namespace Sollum.Client;

/// <summary>The plain clothes, skeleton and anchors from which a class model is authored.</summary>
[Authored]
public sealed class RaceDefaultArmorDatas
{
    public Template? Hair;
    public Template? Face;
    public Template? Pauldron;
    public Template? Pads;
    public Template? Helmet;
    public Template? Gauntlet;
    public Template? Boots;
    public List<BonePosRotData> BoneList = [];
    public AnimationSet? Animator;
    public Vector3 NamePlatePosition = new(0, 2.75f, 0);
    public Vector3 BoneBasePosition;
    public Vector3 CapeTransform = new(0, -0.334f, 0.167f);
    public BonePosRotData ClanGradeArmPosRot;

    /// <summary>
    /// Replaces the whole list and keeps the order of the bones, so entry 3 belongs to the fourth
    /// bone given.
    /// </summary>
    public void SetBoneList(IEnumerable<Transform> bones) =>
        BoneList = [
            .. bones.Select(bone => new BonePosRotData(bone.LocalPosition, bone.LocalRotation, bone.LocalScale)),
        ];
}

/// <summary>The local placement of one node.</summary>
public record struct BonePosRotData(Vector3 LocalPosition, Quaternion LocalRotation, Vector3 LocalScale);

public sealed class RaceDefaultArmors : SerializedDictionary<ClassRaceData, RaceDefaultArmorDatas>;

public sealed class RaceModelData : SerializedDictionary<ClassRaceData, Template>;
