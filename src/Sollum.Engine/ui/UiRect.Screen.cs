namespace Sollum.Engine;

// Where the rectangle is on the screen, and what drawing finds on it.
public sealed partial class UiRect
{
    /// <summary>Below this ratio of its area on screen to its true area, a rectangle counts as seen edge-on.</summary>
    private const float EdgeOn = 1e-3f;

    // Entered by the components themselves while they run, so that drawing and hit tests search for nothing.
    [Transient]
    internal Graphic? Graphic;

    [Transient]
    internal Outline? Outline;

    [Transient]
    internal FadeGroup? FadeGroup;

    [Transient]
    internal RectMask? RectMask;

    [Transient]
    internal StencilMask? StencilMask;

    [Transient]
    internal Canvas? Canvas;

    [Transient]
    internal bool AwaitsLayout;

    /// <summary>The upright box about the rectangle's world corners: on a screen canvas, its pixels.</summary>
    public Rect WorldRect => Rect.Transformed(LocalToWorld.Flattened());

    internal bool IsDrawnWithParent => Canvas is null or { IsRunning: true, IsLayer: false };

    private bool IsInWorld => Object.GetInAncestors<Canvas>()?.Root.InWorld == true;

    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        Project(screenPoint, IsInWorld) is { } local && Rect.Contains(local);

    /// <summary>
    /// How far the main camera's ray through a point of the screen runs to this rectangle's plane, as a hit test meets
    /// it in the world: 0 on a screen canvas, which has no depth; none when the ray runs beside or away from the plane.
    /// </summary>
    public float? RayDistance(Vector2 screenPoint)
    {
        if (!IsInWorld)
            return 0;
        if (Camera.Main is not { } camera)
            return null;
        var ray = camera.ScreenRay(screenPoint);
        var normal = Vector3.TransformNormal(Vector3.UnitZ, LocalToWorld);
        var facing = Vector3.Dot(ray.Direction, normal);
        if (facing == 0)
            return null;
        var distance = Vector3.Dot(Position - ray.Origin, normal) / facing;
        return distance >= 0 ? distance : null;
    }

    /// <summary>The point of this object's space that lies under a point of the screen; the origin when seen edge-on.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) => Project(screenPoint, IsInWorld) ?? default;

    /// <summary>The upright box about the rectangle, in another object's space.</summary>
    public Rect RectIn(Transform space) => Rect.Transformed((LocalToWorld * space.WorldToLocal).Flattened());

    /// <summary>The upright box about this rectangle and all the active ones below it, in another object's space.</summary>
    public Rect SubtreeRectIn(Transform space)
    {
        var box = RectIn(space);
        foreach (var child in Object.ChildSpan)
        {
            if (child is not { IsActiveSelf: true, Transform: UiRect rect })
                continue;
            var inner = rect.SubtreeRectIn(space);
            box = Rect.FromMinMax(Vector2.Min(box.Min, inner.Min), Vector2.Max(box.Max, inner.Max));
        }
        return box;
    }

    internal Vector2? Project(Vector2 screenPoint, bool inWorld)
    {
        if (inWorld)
            return ProjectThroughCamera(screenPoint);
        ref readonly var matrix = ref LocalToWorld;
        var flat = matrix.Flattened();
        float area = flat.GetDeterminant();
        if (!(area * area > EdgeOn * EdgeOn * matrix.X.LengthSquared() * matrix.Y.LengthSquared()))
            return null;
        var d = screenPoint - flat.Translation;
        return new Vector2(d.X * flat.M22 - d.Y * flat.M21, d.Y * flat.M11 - d.X * flat.M12) / area;
    }

    private Vector2? ProjectThroughCamera(Vector2 screenPoint)
    {
        if (Camera.Main is not { } camera)
            return null;
        var (ray, toLocal) = (camera.ScreenRay(screenPoint), WorldToLocal);
        var (origin, direction) = (
            Vector3.Transform(ray.Origin, toLocal),
            Vector3.TransformNormal(ray.Direction, toLocal)
        );
        return origin.Z * direction.Z < 0 ? (origin - direction * (origin.Z / direction.Z)).AsVector2() : null;
    }
}
