/*
 * Finds the graphics under a screen point by walking the canvas layers from front to back. Collect
 * starts a Visit for each layer without a target texture, and Visit and VisitChildren call each
 * other down the tree. Children come before their parent, so hits are listed frontmost first, and
 * the walk ends once the probe has enough. Top reuses one static list, so its calls must not
 * overlap.
 */
namespace Sollum.Engine;

/// <summary>Finds the graphics under a point of the screen. Alpha plays no part; masks, groups and padding do.</summary>
public static class HitTest
{
    private static readonly List<Graphic> Found = [];

    /// <summary>The frontmost graphic that takes hits at a point, or none.</summary>
    public static Graphic? Top(Vector2 screenPoint)
    {
        Collect(new Probe(screenPoint, Found, Most: 1));
        return Found.Count > 0 ? Found[0] : null;
    }

    /// <summary>Fills a list with every graphic that takes hits at a point, front to back.</summary>
    public static void All(Vector2 screenPoint, List<Graphic> hits) =>
        Collect(new Probe(screenPoint, hits, int.MaxValue));

    private readonly record struct Probe(Vector2 Point, List<Graphic> Hits, int Most, bool InWorld = false)
    {
        public bool IsDone => Hits.Count >= Most;

        /// <summary>
        /// A rectangle onto which the point cannot be projected, such as one seen edge-on, counts
        /// as missed.
        /// </summary>
        public bool IsIn(UiRect rect, Rect area) => rect.Project(Point, InWorld) is { } local && area.Contains(local);
    }

    private static void Collect(Probe probe)
    {
        probe.Hits.Clear();
        var layers = Canvas.Layers;
        // Layers are sorted back to front, hence the countdown. Each walk starts at the layer
        // itself, so the fade groups above it are combined beforehand.
        for (int i = layers.Count - 1; i >= 0 && !probe.IsDone; i--)
            if (layers[i].Target is null)
                Visit(
                    layers[i].Rect,
                    probe with
                    {
                        InWorld = layers[i].Root.InWorld,
                    },
                    FadeGroup.Combine(layers[i].Transform.Parent).TakesHits
                );
    }

    private static void Visit(UiRect rect, in Probe probe, bool open)
    {
        if (rect.Canvas is { TakesHits: false })
            return;
        // A closed group does not end the walk, because a group further down that ignores its
        // parents can open it again.
        if (rect.FadeGroup is { } group)
            open = group.TakesHits && (open || group.IgnoresParents);

        // Masks cut off the children; the object's own graphic is still tested below.
        bool isMaskedOut =
            (rect.RectMask is { } mask && !probe.IsIn(rect, mask.Window))
            || (rect is { StencilMask: not null, Graphic: not null } && !probe.IsIn(rect, rect.Rect));
        if (!isMaskedOut)
            VisitChildren(rect, probe, open);
        if (
            open
            && !probe.IsDone
            && rect.Graphic is { TakesHits: true } graphic
            && probe.IsIn(rect, graphic.HitPadding.Shrink(rect.Rect))
        )
            probe.Hits.Add(graphic);
    }

    private static void VisitChildren(Transform parent, in Probe probe, bool open)
    {
        var children = parent.Object.ChildSpan;
        for (int i = children.Length - 1; i >= 0 && !probe.IsDone; i--)
        {
            var child = children[i].Transform;
            if (!child.Object.IsActiveSelf)
                continue;
            // Objects without a rectangle are passed through to their children. Nested layers are
            // skipped, since Collect visits them itself.
            if (child is not UiRect rect)
                VisitChildren(child, probe, open);
            else if (rect.IsDrawnWithParent)
                Visit(rect, probe, open);
        }
    }
}
