/*
 * Keeps a ring under the selected unit: the player's TargetSelected event sets the unit and shows
 * or hides the ring, and each late update moves and turns it.
 */
namespace Sollum.Client;

/// <summary>The ring on the ground under the selected target.</summary>
public sealed class TargetCircleController : Singleton<TargetCircleController>
{
    /// <summary>
    /// A full turn takes 12 seconds.
    /// </summary>
    private const float DegreesPerSecond = 30;

    private UnitBase? _currentTarget;
    private Vector3 _offset;

    protected override void OnAwake() { }

    protected override void OnStarted()
    {
        MainPlayer._Instance?.TargetSelected += TargetSelected;
        UnitController.OnUnitDestroyed += OnUnitDestroyed;
        TargetSelected(null);
    }

    /// <summary>
    /// The event is static and would otherwise go on holding and calling this object after its end.
    /// </summary>
    protected override void OnDestroyed() => UnitController.OnUnitDestroyed -= OnUnitDestroyed;

    protected override void OnLateUpdate()
    {
        if (!_currentTarget.IsLive())
        {
            TargetSelected(null);
            return;
        }
        Transform.Position = _currentTarget.Transform.Position + _offset;
        Transform.Rotate(new Vector3(0, DegreesPerSecond * Time.Delta, 0));
    }

    private void TargetSelected(UnitBase? target)
    {
        _currentTarget = target;
        // An Npc's ring is fitted to its meshes; any other target, or none, gets no offset and a
        // scale of 1.
        var (centre, size) = target is Npc npc
            ? (npc.SkinnedMeshesCenterPosition, npc.SkinnedMeshesSize)
            : (Vector3.Zero, Vector3.One);
        (_offset, Transform.LocalScale) = (centre.Flat, size);
        Object.SetActive(target is not null);
    }

    private void OnUnitDestroyed(UnitBase unit)
    {
        // Other units vanish too, and must not clear the ring.
        if (unit == _currentTarget)
            TargetSelected(null);
    }

    [ScenePiece(ServiceOrder.TargetCircle)]
    private Component Layout() =>
        Kit.Holder("TargetCircle")
            .Holding(GroundDecal.Build("Ring", GroundDecal.TargetRing, Color.Rgb(0xFF7A1E), 2.8f, shines: false));
}
