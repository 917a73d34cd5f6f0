namespace Sollum.Engine;

/// <summary>Gathers what the canvases show into one draw list, which stays as it is until something changes.</summary>
internal static class UiDrawing
{
    /// <summary>The resolution at which text is painted for a canvas in the world, whose size on screen keeps changing.</summary>
    private const float WorldPixelsPerUnit = 2;

    private static readonly Rect Everywhere = new(-1e7f, -1e7f, 2e7f, 2e7f);
    private static readonly DrawList List = new();
    private static readonly DrawList TargetList = new();
    private static readonly List<RenderTexture> TargetTextures = [];

    private static bool _isStale = true;
    private static Canvas? _worldCanvas;
    private static DrawList _list = List;
    private static Matrix4x4 _worldToCanvas;

    /// <summary>What an object takes over from those above it.</summary>
    private record struct Inherited(Rect Clip, float Alpha, int StencilDepth);

    static UiDrawing()
    {
        UiAtlas.Clear();
        Asset.Released += asset => _isStale |= asset is Texture or Sprite;
        Scenes.SceneLoaded += StartOver;
    }

    public static void Invalidate() => _isStale = true;

    /// <summary>Voids the atlas and every mesh, as a backend must when it starts with an empty texture.</summary>
    public static void Restart()
    {
        UiAtlas.Clear();
        Invalidate();
    }

    // What the screens before a scene that takes the place of all others showed is gone with them: the start screens
    // need twice the atlas that a zone does.
    private static void StartOver(Scene scene, SceneLoadMode mode)
    {
        if (mode != SceneLoadMode.Single)
            return;
        UiAtlas.StartOver();
        Invalidate();
    }

    public static DrawList Refresh()
    {
        if (SpriteCache.FindRepainted())
            Restart();
        if (!_isStale)
            return List;

        int refusals = UiAtlas.Refusals;
        bool wasEmpty = UiAtlas.IsEmpty;
        Gather();
        if (UiAtlas.Refusals == refusals)
            return List;
        // A full atlas holds mostly what has left the screen since it was last emptied; one that was empty holds only
        // what is on screen, and emptying it again would not make room.
        if (!wasEmpty)
        {
            refusals = UiAtlas.Refusals;
            UiAtlas.Clear();
            Gather();
            if (UiAtlas.Refusals == refusals && !UiAtlas.IsCrowded)
                return List;
        }
        if (UiAtlas.Rows < UiAtlas.Size)
        {
            UiAtlas.Grow();
            Gather();
        }
        return List;
    }

    /// <summary>What the canvases drawn into a texture show, gathered anew each time.</summary>
    public static DrawList RefreshFor(RenderTexture target)
    {
        Gather(TargetList, target);
        return TargetList;
    }

    /// <summary>
    /// The textures that canvases are drawn into in this frame, each once. The list is the same one every frame, so
    /// that a frame without such canvases makes no garbage.
    /// </summary>
    public static IReadOnlyList<RenderTexture> Targets()
    {
        TargetTextures.Clear();
        foreach (var layer in Canvas.Layers)
            if (layer.Target is { } texture && !TargetTextures.Contains(texture))
                TargetTextures.Add(texture);
        return TargetTextures;
    }

    private static void Gather()
    {
        _isStale = false;
        Gather(List, null);
    }

    private static void Gather(DrawList list, RenderTexture? target)
    {
        var layers = Canvas.Layers;
        list.Clear();
        _list = list;
        var size = target is null ? Screen.Size : new Vector2(target.Width, target.Height);
        foreach (var layer in layers)
        {
            if (layer.Target != target)
                continue;
            _worldCanvas = layer.Root is { InWorld: true } root ? root : null;
            if (_worldCanvas is not null && !Matrix4x4.Invert(_worldCanvas.Transform.LocalToWorld, out _worldToCanvas))
                continue;
            var clip = _worldCanvas is null ? new Rect(default, size) : Everywhere;
            Visit(layer.Rect, new Inherited(clip, FadeGroup.Combine(layer.Transform.Parent).Alpha, 0));
        }
        SpriteCache.LetCopiedGo();
    }

    private static void Visit(UiRect rect, Inherited inherited)
    {
        if (rect.FadeGroup is { } group)
            inherited.Alpha = group.Alpha * (group.IgnoresParents ? 1 : inherited.Alpha);

        var graphic = rect.Graphic;
        var mask = graphic is null ? null : rect.StencilMask;
        if (graphic is not null && mask?.ShowsGraphic != false && inherited.Alpha * graphic.Alpha * graphic.Tint.A > 0)
            Draw(graphic, inherited, StencilAction.Draw);
        if (rect.RectMask is { } rectMask)
            inherited.Clip = inherited.Clip.Intersect(rectMask.Window.Transformed(MatrixOf(rect)));

        if (mask is null)
            VisitChildren(rect, inherited);
        else
            VisitMasked(graphic!, inherited);
    }

    private static void VisitMasked(Graphic shape, Inherited inherited)
    {
        var matrix = MatrixOf(shape.Rect);
        var inside = inherited with { Clip = inherited.Clip.Intersect(shape.Extent.Transformed(matrix)) };
        if (inside.Clip.IsEmpty || inherited.Alpha == 0 || (shape.IsPlainRectangle && matrix is { M12: 0, M21: 0 }))
        {
            VisitChildren(shape.Rect, inside);
            return;
        }
        inside.StencilDepth++;
        Draw(shape, inherited, StencilAction.Raise);
        VisitChildren(shape.Rect, inside);
        Draw(shape, inherited with { StencilDepth = inside.StencilDepth }, StencilAction.Lower);
    }

    private static void VisitChildren(Transform parent, in Inherited inherited)
    {
        if (inherited.Clip.IsEmpty)
            return;
        foreach (var child in parent.Object.ChildSpan)
        {
            if (!child.IsActiveSelf)
                continue;
            if (child.Transform is not UiRect rect)
                VisitChildren(child.Transform, inherited);
            else if (rect.IsDrawnWithParent)
                Visit(rect, inherited);
        }
    }

    private static void Draw(Graphic graphic, in Inherited inherited, StencilAction stencil)
    {
        var cache = graphic.Cache;
        var vertices = cache.Place(
            MatrixOf(graphic.Rect),
            inherited.Clip,
            inherited.Alpha,
            _worldCanvas is null ? 1 : WorldPixelsPerUnit
        );
        _list.Add(vertices, new BatchState(cache.Texture, _worldCanvas, inherited.StencilDepth, stencil));
    }

    private static Matrix3x2 MatrixOf(UiRect rect) =>
        _worldCanvas is null ? rect.LocalToWorld.Flattened() : (rect.LocalToWorld * _worldToCanvas).Flattened();
}
