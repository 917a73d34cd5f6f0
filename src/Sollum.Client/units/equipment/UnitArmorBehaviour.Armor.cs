/*
 * Spawns skinned armour and makes it move with the body's skeleton. SetArmor and SetBaseArmor
 * clone a template through ArmorSpawn, which rebinds each renderer to the body's bones and then
 * destroys the skeleton the clone brought along. Bones are matched by GetBoneName, or taken from a
 * binding already stored on the class model. Worn parts live in _equipedArmors and the body's own
 * in the model's BaseArmors; a worn part hides the own one beneath it.
 */
namespace Sollum.Client;

// Skinned parts, which take the place of the body's own and move with its bones.
public sealed partial class UnitArmorBehaviour
{
    private readonly ArmorTypes _equipedArmors = [];

    /// <summary>The key by which a part's bone is matched to the body's: its name and its parent's.</summary>
    public static string GetBoneName(Transform? bone) =>
        bone switch
        {
            null => "",
            { Name: "Hips" } => "Hips",
            _ => bone.Name + bone.Parent?.Name,
        };

    /// <summary>Puts a part on, or takes it off when there is no template.</summary>
    public void SetArmor(Template? template, ArmorPartType type, ItemData? item)
    {
        (template, item) = FormaParcasi(template, type, item);
        // A transformed body takes nothing on, but a null template still passes, so parts can be
        // removed from it.
        if (PlayerClassDatas is not { } model || (model.IsTransform && template is not null))
            return;
        // The old part goes first, because the next line overwrites the only entry that holds it.
        TakeOff(_equipedArmors.GetValueOrDefault(type));
        var part = _equipedArmors[type] = template is null ? null : ArmorSpawn(template);
        BasePart(type)?.SetActive(part is null);
        // Hair shows only on a bare head, so it follows the helmet.
        if (type == ArmorPartType.HELMET)
            BasePart(ArmorPartType.HAIR)?.SetActive(part is null);
        if (part is not null)
            Place(part, item);
        // A costume helmet overrules the visibility just set, so it is decided again with the
        // costume pieces counted.
        if (type == ArmorPartType.HELMET && _kostumBasliklari.Count > 0)
            UpdateVisibilityPart(type, _kostumBasliklari);
        // Checked after each change of any part, since either the robe or the leg armour may be
        // the new one. With no robe the leg armour is shown again.
        if (WornPart(ArmorPartType.PAULDRON) is { } pauldron)
            WornPart(ArmorPartType.PAD)?.SetActive(!pauldron.Has<RobeItemBehaviour>());
    }

    /// <summary>Replaces one of the class model's own parts.</summary>
    public void SetBaseArmor(Template? template, ArmorPartType type)
    {
        if (PlayerClassDatas is not { } model)
            return;
        Discard(BasePart(type));
        var part = model.BaseArmors[type] = template is null ? null : ArmorSpawn(template);
        if (part is not null)
            AddRenderers(part);
    }

    /// <summary>
    /// Covers worn armour only, without the body's own parts or the costume helmets.
    /// </summary>
    public List<SkinnedRenderer> GetEquipSkinnedMeshes() =>
        [.. _equipedArmors.Values.SelectMany(part => part.Live()?.GetAllInSubtree<SkinnedRenderer>() ?? [])];

    private SceneObject? BasePart(ArmorPartType type) => PlayerClassDatas?.BaseArmors.GetValueOrDefault(type).Live();

    /// <summary>
    /// The worn part if it is live, otherwise the body's own.
    /// </summary>
    private SceneObject? WornPart(ArmorPartType type) =>
        _equipedArmors.GetValueOrDefault(type).Live() ?? BasePart(type);

    private SceneObject ArmorSpawn(Template template)
    {
        var part = template.Clone(ArmorRoot, static copy => copy.Transform.LocalPosition = Vector3.Zero);
        // The list is completed before anything is destroyed, so every renderer is bound to the
        // body while its old bones still exist.
        var ownSkeletons = part.GetAllInSubtree<SkinnedRenderer>()
            .Select(renderer => SetSkinnedMesh(renderer, template))
            .ToList();
        // Renderers of one part can share a root, and Live skips one that is already gone. A
        // renderer that could not be bound gives null and keeps its skeleton.
        foreach (var skeleton in ownSkeletons)
            skeleton.Live()?.Object.DestroyNow();
        return part;
    }

    /// <summary>Binds a part to the body's bones, and gives the root of the part's own, which it no longer needs.</summary>
    private Transform? SetSkinnedMesh(SkinnedRenderer renderer, Template template)
    {
        var model = PlayerClassDatas!;
        // A stored binding is keyed by template and renderer name, and spares the matching. One
        // made by MatchBones is not stored here.
        var binding =
            model.SkinnedMeshTransformCache.GetValueOrDefault($"{template.Name}_{renderer.Name}")
            ?? MatchBones(model, renderer, template);
        if (binding is null)
            return null;
        // Read before the next line replaces it, as the caller needs it to destroy the old
        // skeleton.
        var ownRoot = renderer.RootBone;
        (renderer.RootBone, renderer.Bones) = (binding.Root, binding.Bones);
        SinirlariTazele(renderer);
        return ownRoot;
    }

    private static SkinnedMeshTransformCache? MatchBones(
        PlayerClassDatas model,
        SkinnedRenderer renderer,
        Template template
    )
    {
        // Built once for each class model and kept there. Bones with the same key would make
        // ToDictionary throw, so the first is kept. A bone "Spine" under "Hips" has the key
        // "SpineHips".
        var known = model.DicBones ??= model
            .Bones.OfType<Transform>()
            .DistinctBy(GetBoneName)
            .ToDictionary(GetBoneName);
        // Keeps length and order, because the mesh's weights refer to bones by index; an unmatched
        // bone leaves a null in its place.
        var bones = Array.ConvertAll(renderer.Bones, Match);
        // Looked up by the bare name, which as a key belongs to "Hips" or to a bone without a
        // parent. Without a root the whole binding is refused.
        if (known.TryGetValue(renderer.RootBone?.Name ?? "", out var root))
            return new() { Root = root, Bones = bones };
        Log.Error("Root bone not found for " + template.Name);
        return null;

        Transform? Match(Transform? bone)
        {
            if (bone is null)
                return null;
            // Drops the suffix so that the key can match: "EndSite_3" under "Head" becomes
            // "EndSiteHead".
            if (bone.Name.Contains("EndSite_"))
                bone.Name = "EndSite";
            if (!known.TryGetValue(GetBoneName(bone), out var match))
                Log.Error($"Bone Error: {template.Name} -> {bone.Name}");
            return match;
        }
    }

    /// <summary>Keeps a part's bounds true to its pose.</summary>
    private static void SinirlariTazele(SkinnedRenderer renderer)
    {
        renderer.BoundsFollowPose = true;
        SinirDondurucu.Ekle(renderer.Object);
    }
}
