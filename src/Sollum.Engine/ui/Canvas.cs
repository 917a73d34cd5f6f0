namespace Sollum.Engine;

/// <summary>The root of an interface, which covers the screen or stands in the world. Inside another it can be a layer of its own.</summary>
public sealed class Canvas : UiComponent
{
    private static readonly List<Canvas> Shown = [];
    private static readonly List<Canvas> SortedLayers = [];
    private static bool _isSorted;

    /// <summary>The size at which the scale is 1. The canvas is scaled so that this much always fits; none for plain pixels.</summary>
    public Vector2? ReferenceSize
    {
        get;
        set
        {
            field = value;
            FitToScreen();
        }
    }

    /// <summary>A root canvas in the world keeps its own place and size, and is seen through the main camera.</summary>
    public bool InWorld
    {
        get;
        set => SetOrder(ref field, value);
    }

    /// <summary>
    /// A root canvas with a camera covers that camera's picture instead of the screen and is drawn in front of what
    /// the camera sees. A camera that draws into a texture takes the canvas off the screen and out of the pointer's reach.
    /// </summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            FitToScreen();
            InvalidateOrder();
        }
    }

    /// <summary>The texture that this canvas is drawn into, through its root's camera; none on the screen.</summary>
    internal RenderTexture? Target => Root.Camera.Live()?.Target.Live();

    /// <summary>Among layers, the higher order is in front.</summary>
    public int SortOrder
    {
        get;
        set => SetOrder(ref field, value);
    }

    /// <summary>Makes a nested canvas a layer, placed by its <see cref="SortOrder"/> and free of the masks above it.</summary>
    public bool OwnSorting
    {
        get;
        set => SetOrder(ref field, value);
    }

    /// <summary>Off, the pointer passes through everything on the canvas.</summary>
    public bool TakesHits { get; set; } = true;

    public Canvas Root => Object.Parent?.GetInAncestors<Canvas>()?.Root ?? this;

    /// <summary>Screen pixels to one canvas unit.</summary>
    public float Scale => Root.Transform.LocalScale.X;

    internal bool IsLayer { get; private set; }

    /// <summary>The canvases that are drawn each by itself, back to front.</summary>
    internal static List<Canvas> Layers
    {
        get
        {
            if (!_isSorted)
                SortLayers();
            return SortedLayers;
        }
    }

    internal static void FitAllToScreen()
    {
        foreach (var canvas in Scenes.FindAll<Canvas>())
            canvas.FitToScreen();
        UiDrawing.Invalidate();
    }

    internal static void InvalidateOrder()
    {
        _isSorted = false;
        UiDrawing.Invalidate();
    }

    protected internal override void OnParentChanged()
    {
        FitToScreen();
        InvalidateOrder();
    }

    protected override void OnCreated() => Rect.Canvas = this;

    protected override void OnEnabled()
    {
        Shown.Add(this);
        FitToScreen();
        InvalidateOrder();
    }

    // The rectangle keeps its canvas, since a canvas that is switched off hides what is on it.
    protected override void OnDisabled()
    {
        Shown.Remove(this);
        InvalidateOrder();
    }

    protected override void OnDestroyed()
    {
        Rect.Canvas = null;
        InvalidateOrder();
    }

    private static void SortLayers()
    {
        foreach (var canvas in Shown)
            canvas.IsLayer = canvas.OwnSorting || canvas.Root == canvas;
        SortedLayers.Clear();
        SortedLayers.AddRange(
            Shown.Where(c => c.IsLayer && c.Root.Enabled).OrderBy(c => (!c.Root.InWorld, c.SortOrder, c.Root != c))
        );
        _isSorted = true;
    }

    private void SetOrder<T>(ref T store, T value)
    {
        if (Change(ref store, value))
            InvalidateOrder();
    }

    // A hidden one is fitted when it is shown. A hidden template, which is a root only until its copies are placed
    // under another canvas, keeps the anchors that its copies need to follow the screen.
    private void FitToScreen()
    {
        if (!IsAttached || !Object.IsActive || InWorld || Root != this)
            return;
        var screen = Vector2.Max(Camera.Live()?.PixelSize ?? Screen.Size, Vector2.One);
        float scale = ReferenceSize is { } size ? Math.Min(screen.X / size.X, screen.Y / size.Y) : 1;
        (Rect.AnchorMin, Rect.AnchorMax, Rect.Pivot) = (default, default, new Vector2(0.5f));
        Rect.Size = screen / scale;
        Rect.LocalScale = new Vector3(scale);
        Rect.Position = new Vector3(screen / 2, 0);
    }
}
