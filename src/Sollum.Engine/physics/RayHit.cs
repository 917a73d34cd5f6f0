namespace Sollum.Engine;

/// <summary>Where a ray or a sweep met a collider, and how far it had come. The normal faces the way it came from.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
