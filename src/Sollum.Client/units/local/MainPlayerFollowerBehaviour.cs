namespace Sollum.Client;

/// <summary>Keeps its object where the local player is, without turning with it.</summary>
public sealed class MainPlayerFollowerBehaviour : Component
{
    private Transform? _targetTransform;

    protected override void OnStarted() => _targetTransform = MainPlayer._Instance?.Transform;

    protected override void OnLateUpdate()
    {
        if (_targetTransform.IsLive())
            Transform.Position = _targetTransform.Position;
    }
}
