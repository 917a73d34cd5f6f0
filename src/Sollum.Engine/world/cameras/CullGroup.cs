namespace Sollum.Engine;

/// <summary>
/// The renderers under one root object, which a camera first looks at together: a crowd brings thousands of
/// renderers, and those of a figure behind the camera need not each be worked out. The sphere around the root grows
/// to hold every member's bounds as they are measured. A member that is enabled or gets another parent is measured at
/// once; one that reaches further out on its own while the group is out of sight is found by the next measuring look.
/// </summary>
internal sealed class CullGroup(Transform root)
{
    /// <summary>How many looks may pass over the members before they are measured again, in case one has grown.</summary>
    public const int LooksBetweenMeasures = 10;

    private static int _made;

    public Transform Root { get; } = root;

    /// <summary>Spreads the groups' measuring looks over the frames.</summary>
    public int Phase { get; } = _made++ % LooksBetweenMeasures;

    /// <summary>How far from the root the members reach; below 0 while none has been measured.</summary>
    public float Radius { get; private set; } = -1;

    /// <summary>The look for which <see cref="IsOutOfSight"/> and <see cref="Center"/> hold.</summary>
    public int DecidedIn { get; private set; } = -1;

    public bool IsOutOfSight { get; private set; }

    public Vector3 Center { get; private set; }

    public void Decide(int look, Vector3 center, bool isOutOfSight) =>
        (DecidedIn, Center, IsOutOfSight) = (look, center, isOutOfSight);

    /// <summary>Grows the sphere to hold a member's box. A box that cannot be measured keeps the group always in sight.</summary>
    public void Hold(in Bounds box)
    {
        var reach = Vector3.Distance(box.Center, Center) + box.Extents.Length();
        Radius = float.IsFinite(reach) ? Math.Max(Radius, reach) : float.PositiveInfinity;
    }
}
