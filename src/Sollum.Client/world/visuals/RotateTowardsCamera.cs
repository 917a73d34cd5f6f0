namespace Sollum.Client;

/// <summary>Lays its object flat, turned by the angle between its parent and the camera.</summary>
public sealed class RotateTowardsCamera : Component
{
    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
            Transform.LocalRotation = Rotation.Euler(
                90,
                (Transform.Parent?.Angles.Y ?? 0) - camera.Transform.Angles.Y,
                0
            );
    }
}
