namespace Sollum.Client;

/// <summary>Turns its object about the world's vertical.</summary>
public sealed class RotateSeeker : Component
{
    /// <summary>Degrees a second.</summary>
    public float Speed { get; set; } = 20;

    protected override void OnUpdate() => Transform.RotateAround(Transform.Position, Vector3.Up, Speed * Time.Delta);
}
