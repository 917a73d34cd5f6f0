namespace Sollum.Engine;

/// <summary>Runs layout groups and fitters: before each frame is drawn, for those where something has changed, or on demand.</summary>
public static class Layout
{
    /// <summary>Layouts that keep resizing each other get this many turns in a frame.</summary>
    private const int MostRounds = 8;

    private static readonly List<UiRect> Waiting = [];
    private static readonly List<UiRect> Round = [];
    private static UiRect? _running;

    static Layout() => FrameLoop.Add(FramePhase.Layout, Flush);

    /// <summary>Lays out a rectangle and everything below it now, whether or not it is shown.</summary>
    public static void Rebuild(UiRect rect)
    {
        if (IsControlled(rect))
            Run(rect);
        RebuildBelow(rect);
    }

    /// <summary>Asks for the layout that a rectangle has or is part of to be done before the next frame is drawn.</summary>
    public static void MarkDirty(UiRect rect)
    {
        while (rect.Parent is UiRect parent && Enabled<LayoutGroup>(parent) is not null && !IsIgnored(rect))
            rect = parent;
        if (rect == _running || rect.AwaitsLayout || !IsControlled(rect))
            return;
        rect.AwaitsLayout = true;
        Waiting.Add(rect);
    }

    /// <summary>Does all the layout that is waiting, as the frame does before it draws.</summary>
    public static void Flush()
    {
        for (int round = 0; round < MostRounds && Waiting.Count > 0 && Round.Count == 0; round++)
        {
            Round.AddRange(Waiting);
            Waiting.Clear();
            foreach (var rect in Round)
            {
                rect.AwaitsLayout = false;
                if (!rect.IsDestroyed && rect.Object.IsActive)
                    Run(rect);
            }
            Round.Clear();
        }
    }

    public static float PreferredWidth(UiRect rect) => HintOf(rect, 0).Preferred;

    /// <summary>The height that a rectangle asks for at the widths that it and its children have now.</summary>
    public static float PreferredHeight(UiRect rect) => HintOf(rect, 1).Preferred;

    internal static SizeHint HintOf(UiRect rect, int axis)
    {
        var own =
            Enabled<LayoutGroup>(rect)?.Measure(axis)
            ?? new SizeHint(0, Enabled<Graphic>(rect)?.PreferredSize(axis) ?? 0);
        return Enabled<LayoutHints>(rect)?.Override(own, axis) ?? own;
    }

    internal static float? FittedLength(UiRect rect, int axis) =>
        Enabled<AspectFitter>(rect)?.SizeOn(axis) ?? Enabled<ContentFitter>(rect)?.SizeOn(axis);

    internal static bool TakesPart(UiRect child) => child.Object.IsActiveSelf && !IsIgnored(child);

    private static bool IsIgnored(UiRect rect) => Enabled<LayoutHints>(rect) is { Ignored: true };

    private static bool IsControlled(UiRect rect) =>
        Enabled<LayoutGroup>(rect) is not null || Enabled<Fitter>(rect) is not null;

    private static T? Enabled<T>(UiRect rect)
        where T : Component => rect.Get<T>() is { Enabled: true } component ? component : null;

    private static void RebuildBelow(UiRect parent)
    {
        bool placesChildren = Enabled<LayoutGroup>(parent) is not null;
        for (int i = 0; i < parent.Object.Children.Count; i++)
        {
            if (parent.Object.Children[i].Transform is not UiRect { Object.IsActiveSelf: true } child)
                continue;
            if (placesChildren && !IsIgnored(child))
                RebuildBelow(child);
            else
                Rebuild(child);
        }
    }

    // All widths come first, since the height of a text depends on its width.
    private static void Run(UiRect root)
    {
        var outer = _running;
        _running = root;
        try
        {
            Arrange(root, 0);
            Arrange(root, 1);
        }
        catch (Exception error)
        {
            // Game code listens for resizing, and its fault must not stop the other layouts.
            Log.Exception(error);
        }
        _running = outer;
    }

    private static void Arrange(UiRect rect, int axis)
    {
        Enabled<ContentFitter>(rect)?.Apply(axis);
        Enabled<AspectFitter>(rect)?.Apply(axis);
        if (Enabled<LayoutGroup>(rect) is not { } group)
            return;
        group.Arrange(axis);
        for (int i = 0; i < rect.Object.Children.Count; i++)
            if (rect.Object.Children[i].Transform is UiRect child && TakesPart(child))
                Arrange(child, axis);
    }
}
