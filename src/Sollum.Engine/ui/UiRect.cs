namespace Sollum.Engine;

/// <summary>
/// The placement of an interface object: a rectangle hung from anchors in its parent's, with y up.
/// Its measures are always current, also while it is inactive. On a screen canvas its world position is the screen pixel.
/// </summary>
public sealed partial class UiRect : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _size = new(100);
    private Vector2 _length = new(100);
    private float _depth;

    [Transient]
    private Vector2 _lengthUnderLastParent;

    /// <summary>Raised when the width or the height has changed, for whatever reason.</summary>
    public event Action? Resized;

    /// <summary>The lower left anchor, in shares of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => SetShape(ref field, value);
    } = Middle;

    /// <summary>The upper right anchor. Where the two are apart, the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMax
    {
        get;
        set => SetShape(ref field, value);
    } = Middle;

    /// <summary>Both anchors at once.</summary>
    public Vector2 Anchor
    {
        get => AnchorMin;
        set => AnchorMin = AnchorMax = value;
    }

    /// <summary>The point that is positioned, turned and scaled about, in shares of this rectangle.</summary>
    public Vector2 Pivot
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsAttached)
                Reshaped();
        }
    } = Middle;

    /// <summary>The anchored position: where the pivot is, measured from the anchors.</summary>
    public Vector2 Offset
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            MarkMoved();
        }
    }

    /// <summary>The size beyond the span of the anchors, which is the whole size where they coincide.</summary>
    public Vector2 Size
    {
        get => _size;
        set => SetShape(ref _size, value);
    }

    /// <summary>The lower left corner, measured from the lower left anchor.</summary>
    public Vector2 MinOffset
    {
        get => Offset - Size * Pivot;
        set => SetCorners(value, MaxOffset);
    }

    /// <summary>The upper right corner, measured from the upper right anchor.</summary>
    public Vector2 MaxOffset
    {
        get => MinOffset + Size;
        set => SetCorners(MinOffset, value);
    }

    /// <summary>The actual width, whatever the anchors.</summary>
    public float Width
    {
        get => _length.X;
        set => SetLength(0, value);
    }

    /// <summary>The actual height, whatever the anchors.</summary>
    public float Height
    {
        get => _length.Y;
        set => SetLength(1, value);
    }

    /// <summary>The rectangle in the object's own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-Pivot * _length, _length);

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + Offset, _depth);
        set
        {
            Offset = value.AsVector2() - AnchorPoint;
            if (_depth == value.Z)
                return;
            _depth = value.Z;
            MarkMoved();
        }
    }

    private Rect ParentRect => IsAttached && Parent is UiRect parent ? parent.Rect : default;

    private Vector2 AnchorPoint => ParentRect.At(Vector2.Lerp(AnchorMin, AnchorMax, Pivot));

    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);

    /// <summary>Makes an interface object, 100 by 100 in the middle of its parent and on its layer.</summary>
    public static UiRect Create(string name, SceneObject? parent = null) =>
        (UiRect)new SceneObject(name, parent, new UiRect()) { Layer = parent?.Layer ?? 0 }.Transform;

    /// <summary>Makes the rectangle follow its parent's edges, some way in from them.</summary>
    public UiRect Stretch(Insets insets = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetCorners(new Vector2(insets.Left, insets.Bottom), new Vector2(-insets.Right, -insets.Top));
        return this;
    }

    /// <summary>Hangs the rectangle from one point of its parent. The pivot is the same point of itself unless given.</summary>
    public UiRect Pin(Vector2 anchor, Vector2 offset, Vector2 size, Vector2? pivot = null)
    {
        (Anchor, Pivot, Offset, Size) = (anchor, pivot ?? anchor, offset, size);
        return this;
    }

    internal void SetLength(int axis, float length) => Size = Size.WithElement(axis, length - AnchorSpan[axis]);

    internal override void OnKeptInWorld() => Size = _lengthUnderLastParent - AnchorSpan;

    protected internal override void OnParentChanged()
    {
        _lengthUnderLastParent = _length;
        base.OnParentChanged();
        Refit();
    }

    protected internal override void OnChildrenChanged()
    {
        if (!Object.IsActive)
            return;
        UiDrawing.Invalidate();
        if (Object.Has<LayoutGroup>())
            Layout.MarkDirty(this);
    }

    // A move tells the drawing that the interface has changed, all of it at once, so only the topmost rectangle of a
    // tree listens: it hears every move from above, and a move inside the tree is told by the rectangle that moved.
    // The rest notice when next read.
    protected override bool ListensForMoves => Parent is not UiRect;

    protected override void OnMoved()
    {
        if (Object.IsActive)
            UiDrawing.Invalidate();
    }

    private void SetCorners(Vector2 min, Vector2 max) => (Offset, Size) = (Vector2.Lerp(min, max, Pivot), max - min);

    private void SetShape(ref Vector2 store, Vector2 value)
    {
        if (store.Equals(value))
            return;
        store = value;
        Refit();
    }

    private void Refit()
    {
        MarkMoved();
        var length = AnchorSpan + Size;
        if (length.Equals(_length))
            return;
        _length = length;
        if (!IsAttached)
            return;
        Reshaped();
        if (Object.IsActive)
            Layout.MarkDirty(this);
        Resized?.Invoke();
    }

    private void Reshaped()
    {
        MarkMoved();
        Get<Graphic>()?.MarkShapeDirty();
        for (int i = 0; i < Object.Children.Count; i++)
            (Object.Children[i].Transform as UiRect)?.Refit();
    }
}
