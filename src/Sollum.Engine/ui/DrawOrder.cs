namespace Sollum.Engine;

/// <summary>Walks the shown interface of the screen in the order it is drawn, the frontmost first.</summary>
public static class DrawOrder
{
    /// <summary>
    /// The first answer that a pick gives, asked of every shown object of the screen's canvases from the front to the
    /// back: a child before its parent, a later sibling before an earlier one, a canvas of a higher order before a lower.
    /// None when no object gives one. It walks the whole interface, so it is for a key press, not for every frame.
    /// </summary>
    public static T? Frontmost<T>(Func<SceneObject, T?> pick)
        where T : class
    {
        var layers = Canvas.Layers;
        for (var i = layers.Count - 1; i >= 0; i--)
            if (layers[i] is { Target: null, Root.InWorld: false } && Visit(layers[i].Rect, pick) is { } found)
                return found;
        return null;
    }

    private static T? Visit<T>(UiRect rect, Func<SceneObject, T?> pick)
        where T : class
    {
        var children = rect.Object.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
            if (
                children[i].Transform is UiRect { IsDrawnWithParent: true } child
                && child.Object.IsActiveSelf
                && Visit(child, pick) is { } found
            )
                return found;
        return pick(rect.Object);
    }
}
