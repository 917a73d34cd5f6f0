namespace Sollum.Engine;

/// <summary>A steady wind along its object's forward axis, for the cloths that name it.</summary>
public sealed class WindZone : Component
{
    /// <summary>The wind's push, in metres a second squared.</summary>
    public float Main { get; set; } = 1;

    /// <summary>The push at the cloth while the zone is on; none while it is off.</summary>
    public Vector3 Push => IsRunning ? Transform.Forward * Main : Vector3.Zero;
}
