/*
 * Moves a fairy model by two means: a tween carries it out to a point once it is detached from its
 * parent, and a step in each frame brings it back. The parent noted at start is the home it
 * returns to. MoveToTarget clears the return flag, MoveBackDefaultPosition sets it, and OnUpdate
 * acts only while it is set, until ResetFairy attaches the model again.
 */
namespace Sollum.Client;

/// <summary>Marks the model of a fairy, and can fly it to a point and back to its place on the wearer.</summary>
public sealed class FairyBehaviour : Component
{
    private const float Speed = 15;
    private const float TurnSeconds = 0.2f;
    private const float LandingDistance = 0.2f;

    private Transform? _mainParent;
    private bool _moveBack;

    public void MoveToTarget(Vector3 position, Action? onArrival)
    {
        _moveBack = false;
        Object.SetParent(null, keepWorld: true);
        ElAnim.Durdur(Transform);
        ElAnim.BakisYonu(Transform, position, TurnSeconds);
        ElAnim.KonumHizla(Transform, position, Speed).SetEase(EgriTuru.Linear).OnComplete(onArrival);
    }

    public void MoveBackDefaultPosition()
    {
        _moveBack = true;
        if (_mainParent.IsLive())
            ElAnim.BakisYonu(Transform, _mainParent.Position, TurnSeconds);
    }

    /// <summary>Puts the fairy back at once.</summary>
    public void ResetFairy()
    {
        ElAnim.Durdur(Transform);
        Object.SetParent(_mainParent.Live()?.Object);
        Transform.SetLocal(Vector3.Zero, Quaternion.Identity, Transform.LocalScale);
        _moveBack = false;
    }

    protected override void OnStarted() => _mainParent = Transform.Parent;

    protected override void OnUpdate()
    {
        if (!_moveBack)
            return;
        if (!_mainParent.IsLive())
        {
            // With its home gone the detached model has nowhere to return to, so it removes itself
            // instead of staying in the scene.
            Object.Destroy();
            return;
        }
        // The home is read anew in each frame, so the fairy follows a wearer who walks on; at 60
        // frames a second one step is at most 0.25.
        Transform.Position = Transform.Position.MovedTowards(_mainParent.Position, Speed * Time.Delta);
        if (Vector3.Distance(Transform.Position, _mainParent.Position) <= LandingDistance)
            ResetFairy();
    }
}
