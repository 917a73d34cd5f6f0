/*
 * Resolves an effect's place to a transform, from the class model for a player and mostly from the
 * place table for an NPC. OnStarted gathers the bones and hips that GetTransformInline later hands
 * out.
 */
namespace Sollum.Client;

/// <summary>The places on a player's or NPC's model where effects are hung.</summary>
public sealed class UnitFXTransformBehaviour : Component
{
    private readonly FXTransformDataDictionary _fxTransfromDatas = [];
    private List<Transform> _bones = [];
    private Transform? _hips;

    public Transform? DefaultTransform { get; init; }
    public bool IsPlayer { get; init; }
    public PlayerClassDatas? PlayerClassDatas { get; init; }

    private Transform? Middle => _fxTransfromDatas.GetValueOrDefault(FXTransformData.MIDDLE);

    /// <summary>The anchor for an effect. An NPC that has a middle takes every effect there.</summary>
    public Transform? GetFXTransform(FXTransformData type) => (IsPlayer ? null : Middle) ?? GetTransformInline(type);

    /// <summary>
    /// Falls back to the middle for a player too, when the wanted place yields nothing.
    /// </summary>
    public Transform? GetTransform(FXTransformData type) => GetFXTransform(type) ?? Middle;

    /// <summary>
    /// With a class model, a hand, head or hips it lacks gives null, not DefaultTransform. Without
    /// one, hands and head go through the table and then DefaultTransform.
    /// </summary>
    public Transform? GetTransformInline(FXTransformData type) =>
        (type, PlayerClassDatas) switch
        {
            (FXTransformData.RandomBones, _) => _bones.RandomItem() ?? DefaultTransform ?? Transform,
            (FXTransformData.RightHand, { } model) => model.RightHand,
            (FXTransformData.LeftHand, { } model) => model.LeftHand,
            (FXTransformData.Head, { } model) => model.HeadBone,
            (FXTransformData.Hips, { } model) => model.RootBone,
            (FXTransformData.Hips, null) => _hips,
            _ => _fxTransfromDatas.GetValueOrDefault(type) ?? DefaultTransform,
        };

    protected override void OnStarted()
    {
        ParcacikSekilOnarici.Onar(Object);
        // An NPC's skin is searched from the parent down, so it may also be a sibling of this
        // object.
        var skin = IsPlayer ? null : (Object.Parent ?? Object).GetInSubtree<SkinnedRenderer>(activeOnly: true);
        // Empty bone slots are dropped, so a random pick comes from existing bones.
        _bones = [.. ((IsPlayer ? PlayerClassDatas?.Bones : skin?.Bones) ?? []).OfType<Transform>()];
        _hips = IsPlayer ? PlayerClassDatas?.RootBone ?? Transform : skin?.RootBone;
    }
}
