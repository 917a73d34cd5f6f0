/*
 * Gives an NPC its model and fits the rest of the unit to it. UpdateSkins clones the model under
 * the NPC, binds its settings and controllers, starts the animation, switches the interaction on
 * or off, measures the renderers and then reports the NPC to the quest system. The order matters:
 * the animation needs the controller that Bind finds, and the measuring needs the new renderers
 * and the name plate's anchor. Without a model an error is logged and the remaining steps still
 * run.
 */
namespace Sollum.Client;

public sealed partial class Npc
{
    private readonly List<SkinnedRenderer> _skinnedMeshRenderers = [];

    public NpcAnimationController? NpcAnimationController { get; private set; }

    public NpcAllDataController? NpcAllDataController { get; private set; }

    /// <summary>The offset of the selection circle.</summary>
    public Vector3 SkinnedMeshesCenterPosition { get; private set; }

    /// <summary>The scale of the selection circle.</summary>
    public Vector3 SkinnedMeshesSize { get; private set; } = Vector3.One;

    /// <summary>
    /// Type 0, the monsters, and types 2, 62 and 63 offer none, nor do enemies or guard towers.
    /// While there is no main player, the enemy test excludes nobody.
    /// </summary>
    private bool OffersInteraction =>
        NpcType is >= 1 and not (2 or 62 or 63)
        && MainPlayer.Instance?.IsEnemy(this) != true
        && !NameHas("Guard Tower");

    public override void UpdateSkins()
    {
        if (FindModel() is { } model)
            Bind(model.CloneAt(Object));
        else
            Log.Error($"NPC model {Spid} is missing.");

        StartAnimation();
        _npcInteraction.Object.SetActive(OffersInteraction);
        if (NameHas("Chaos Stone"))
            ChaosStoneEfekti.Ekle(this);
        Measure();
        V2QuestSystemController.instance?.NpcSpawned(this);
    }

    /// <summary>A name without its role in two languages: "Ayla" for "Ayla [Tüccar / Merchant]".</summary>
    internal static string BaseName(string name)
    {
        // The index must be at least 1, so a name that is only a role is kept rather than emptied.
        // "Ayla [Tüccar]" also stays whole, as it has no " / ".
        var role = name.LastIndexOf(" [", StringComparison.Ordinal);
        return role >= 1 && name.EndsWith(']') && name.AsSpan(role).Contains(" / ", StringComparison.Ordinal)
            ? name[..role]
            : name;
    }

    private bool NameHas(string words) => strName.Contains(words, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A model listed for the base name goes before the one that the Spid number gives.
    /// </summary>
    private Template? FindModel() =>
        IcerikKatalogu.Instance.NpcModelDegisimiBul("isim:" + BaseName(strName))
        ?? UnitController.instance?.GetNpcSpidModel(Spid);

    private void Bind(SceneObject model)
    {
        RbmEfekt.Bagla(this, model);

        NpcAllDataController = model.GetInSubtree<NpcAllDataController>();
        if (NpcAllDataController is { } data)
        {
            if (data.NamePlateTransform is { } anchor)
                SetNamePlateTransform(anchor);
            data.Object.SetActive(true);
            data.Get<UnitFXTransformBehaviour>()?.Enabled = true;
            NpcRozet.Uygula(this);
        }
        else
        {
            Log.Error("NpcAllDataController is missing.");
        }

        // Only active objects are searched, so this must come after the model's data object is
        // made active.
        NpcAnimationController = Object.GetInSubtree<NpcAnimationController>(activeOnly: true);
        SetFXTransformBehaviour(Object.GetInSubtree<UnitFXTransformBehaviour>(activeOnly: true));
    }

    private void StartAnimation()
    {
        if (NpcAnimationController is not { } animation)
            return;
        // Health may have run out before there was a controller to show it, so the state is set
        // here as well.
        if (IsDead)
            animation.SetAnimationState(AnimationState.DEAD);
        animation.OnBasicAttackHittet += OnBasicAttackHittet;
        animation.MoveSpeed_OnValueChanged(MoveSpeed, MoveSpeed);
    }

    // Fits the selection circle, and the body that takes taps, to the model.
    private void Measure()
    {
        _skinnedMeshRenderers.Clear();
        Object.GetAllInSubtree(_skinnedMeshRenderers, activeOnly: true);
        // Aggregate throws on an empty sequence, so an NPC without renderers gets one box of no
        // size.
        var boxes = _skinnedMeshRenderers.Select(RestingBounds).DefaultIfEmpty(Bounds.Around(default, default));
        var extents = boxes.Aggregate((all, box) => all.Including(box)).Extents;

        // Extents of 0.8 and 1.4 give a circle of 1.4 and, at scale 2, a body radius of 0.8 / 2 =
        // 0.4. With no width at all the circle falls back to 1.
        var reach = Math.Max(extents.X, extents.Z) is > 0 and var widest ? widest : 1;
        SkinnedMeshesCenterPosition = Vector3.Zero;
        SkinnedMeshesSize = new(reach, 0.5f, reach);

        if (CharacterController is not { } body)
            return;
        // The radius stays below what a melee attack reaches.
        body.Radius = Math.Clamp(Math.Min(extents.X, extents.Z), 0.5f, 1.2f) / Math.Max(Transform.LocalScale.X, 0.01f);
        // The body reaches up to the name plate, but is no lower than it is wide, even when the
        // plate is missing.
        body.Height = Math.Max(
            NamePlateTransform is { } top ? Transform.ToLocalPoint(top.Position).Y : 0,
            2 * body.Radius
        );
        body.Center = new(0, body.Height / 2, 0);
    }

    // A renderer's usual bounds leave room to move, which would make the circle too wide.
    private static Bounds RestingBounds(SkinnedRenderer skin)
    {
        var followsPose = skin.BoundsFollowPose;
        skin.BoundsFollowPose = true;
        var bounds = skin.Bounds;
        skin.BoundsFollowPose = followsPose;
        return bounds;
    }

    /// <summary>
    /// Hands out the shared list itself, which the next Measure clears. If Measure found no active
    /// renderer, this search takes inactive ones too.
    /// </summary>
    private List<SkinnedRenderer> Skins() =>
        _skinnedMeshRenderers.Count > 0 ? _skinnedMeshRenderers : Object.GetAllInSubtree(_skinnedMeshRenderers);
}
