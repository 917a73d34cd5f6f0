namespace Sollum.Engine;

/// <summary>Something drawn in a rectangle of the interface, and hit by the pointer there. An object has one at most.</summary>
public abstract class Graphic : UiComponent
{
    [Transient]
    private GraphicCache? _cache;

    public Color Color
    {
        get;
        set => SetPlacement(ref field, value);
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Multiplied in on top of <see cref="Color"/>, which it leaves alone: how a button shows its state.</summary>
    public Color Tint
    {
        get;
        set => SetPlacement(ref field, value);
    } = Color.White;

    public bool TakesHits { get; set; } = true;

    /// <summary>Shrinks the area that takes hits; negative insets widen it.</summary>
    public Insets HitPadding { get; set; }

    internal GraphicCache Cache => _cache ??= new GraphicCache(this);

    /// <summary>A box that holds all that is drawn.</summary>
    internal virtual Rect Extent => Rect.Rect;

    /// <summary>Whether the graphic covers exactly its rectangle, so that masking by it needs no stencil.</summary>
    internal virtual bool IsPlainRectangle => false;

    internal abstract void BuildMesh(QuadMesh mesh);

    /// <summary>The width (axis 0) or height (axis 1) that the graphic asks of a layout.</summary>
    internal virtual float PreferredSize(int axis) => 0;

    internal virtual void MarkShapeDirty()
    {
        _cache?.ForgetMesh();
        MarkPlacementDirty();
    }

    internal void MarkPlacementDirty()
    {
        _cache?.ForgetPlacement();
        if (IsRunning)
            UiDrawing.Invalidate();
    }

    protected override void OnEnabled()
    {
        Rect.Graphic = this;
        UiDrawing.Invalidate();
        Layout.MarkDirty(Rect);
    }

    protected override void OnDisabled()
    {
        if (Rect.Graphic == this)
            Rect.Graphic = null;
        UiDrawing.Invalidate();
        Layout.MarkDirty(Rect);
    }

    private protected void MarkMeasureDirty()
    {
        MarkShapeDirty();
        if (IsRunning)
            Layout.MarkDirty(Rect);
    }

    private protected void SetMeasure<T>(ref T store, T value)
    {
        if (Change(ref store, value))
            MarkMeasureDirty();
    }

    private protected void SetShape<T>(ref T store, T value)
    {
        if (Change(ref store, value))
            MarkShapeDirty();
    }

    private void SetPlacement(ref Color store, Color value)
    {
        if (Change(ref store, value))
            MarkPlacementDirty();
    }
}
