/*
 * Gives a collider a host object of its own, set in place before the collider joins it, and
 * compares vectors within a tolerance.
 */
namespace Sollum.Engine.Tests;

/// <summary>Puts colliders into a test's world.</summary>
internal static class Scenery
{
    public static T Place<T>(T collider, Vector3 position, Vector3 angles = default, int layer = 0)
        where T : Collider
    {
        var host = new SceneObject(typeof(T).Name) { Layer = layer };
        host.Transform.Place(position, Rotation.Euler(angles));
        return host.Add(collider);
    }

    /// <summary>
    /// Corners (0, 0, 0) and (2, 4, 6) give a size of (2, 4, 6) around (1, 2, 3).
    /// </summary>
    public static BoxCollider Box(Vector3 min, Vector3 max) =>
        Place(new BoxCollider { Size = max - min }, (min + max) / 2);

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.03f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but was {actual}.");
}
