namespace Sollum.Client;

// Probes of the zone's ground.
public sealed partial class UnitController
{
    private const float ProbeHeight = 1000;

    private readonly int _zoneLayer = 1 << GameLayers.Zone;

    /// <summary>The topmost ground under a point; where there is none, the point at the height that probes start from.</summary>
    public Vector3 GetZonePosition(Vector3 position)
    {
        var origin = position.WithY(ProbeHeight);
        return Physics.CastRay(origin, Vector3.Down, out var hit, mask: _zoneLayer) ? hit.Point : origin;
    }
}
