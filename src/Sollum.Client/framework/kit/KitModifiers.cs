namespace Sollum.Client;

/// <summary>Places, sizes and binds what the <see cref="Kit"/> makes. Most return what they were given, so that they chain.</summary>
public static class KitModifiers
{
    extension<T>(T part)
        where T : Component
    {
        /// <summary>Hands the component to a controller's field.</summary>
        public T Bind(out T field) => field = part;

        /// <summary>Hands the component's object to a controller's field.</summary>
        public T BindObject(out SceneObject field)
        {
            field = part.Object;
            return part;
        }

        /// <summary>Appends the component to a controller's list.</summary>
        public T BindTo(List<T> list) => part.Set(list.Add);

        public T Set(Action<T> change)
        {
            change(part);
            return part;
        }

        /// <summary>Puts one more component on the same object.</summary>
        public T With(Component other) => part.Set(_ => part.Object.Add(other));

        /// <summary>Appends children.</summary>
        public T Holding(params ReadOnlySpan<Component> children)
        {
            foreach (var child in children)
                child.Object.SetParent(part.Object);
            return part;
        }

        /// <summary>Brings something that was built at run time into a scene.</summary>
        public T In(SceneObject parent) => part.Set(_ => part.Object.SetParent(parent));

        public T Hidden() => part.Set(_ => part.Object.SetActive(false));

        public T Shown() => part.Set(_ => part.Object.SetActive(true));

        /// <summary>Hangs a point of the rectangle at an offset from the same point of its parent; y is up.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            part.Object.Rect.Pin(anchor, new Vector2(x, y), part.Object.Rect.Size);
            return part;
        }

        /// <summary>Hangs a point of the rectangle at an offset from the same point of its parent, and sizes it.</summary>
        public T At(Vector2 anchor, float x, float y, float width, float height) =>
            part.At(anchor, x, y).Sized(width, height);

        /// <summary>Follows the parent's edges, some way in from them.</summary>
        public T Fill(Insets insets = default) => part.Set(_ => part.Object.Rect.Stretch(insets));

        /// <summary>A strip along one whole edge of the parent.</summary>
        public T Along(Edge edge, float thickness, float margin = 0)
        {
            var (rect, outwards) = (part.Object.Rect, edge.Direction());
            var across = Vector2.Abs(outwards);
            var (middle, reach) = (Anchors.Center + outwards / 2, (Vector2.One - across) / 2);
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (middle - reach, middle + reach, middle);
            (rect.Offset, rect.Size) = (-outwards * margin, across * thickness - reach * 4 * margin);
            return part;
        }

        /// <summary>A level strip through the middle of the parent.</summary>
        public T Across(float height, float margin = 0)
        {
            var rect = part.Object.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Anchors.Left, Anchors.Right, Anchors.Center);
            (rect.Offset, rect.Size) = (Vector2.Zero, new Vector2(-2 * margin, height));
            return part;
        }

        /// <summary>The size that it has, or asks of a row or column.</summary>
        public T Sized(float width, float height) => part.Width(width).Height(height);

        public T Width(float width)
        {
            part.Object.Rect.Width = width;
            Hints(part).PreferredWidth = width;
            return part;
        }

        public T Height(float height)
        {
            part.Object.Rect.Height = height;
            Hints(part).MinHeight = Hints(part).PreferredHeight = height;
            return part;
        }

        /// <summary>In a column, takes a share of the spare height; in a row, of the spare width.</summary>
        public T Grow(float share = 1) => part.GrowWide(share).Set(_ => Hints(part).FlexibleHeight = share);

        /// <summary>In a row, takes a share of the spare width but keeps its height.</summary>
        public T GrowWide(float share = 1) =>
            part.Set(_ => (Hints(part).PreferredWidth, Hints(part).FlexibleWidth) = (0, share));

        /// <summary>In a row, takes the height of the row but keeps its width.</summary>
        public T GrowTall(float share = 1) => part.Set(_ => Hints(part).FlexibleHeight = share);

        /// <summary>Keeps its own place inside a row, column or grid.</summary>
        public T Unarranged() => part.Set(_ => Hints(part).Ignored = true);

        public T Scaled(float scale) => part.Set(_ => part.Transform.LocalScale = new Vector3(scale, scale, 1));

        /// <summary>Lets only one of the toggles below be on.</summary>
        public T Exclusive(bool allowNone = false)
        {
            var group = part.Object.Add(new ToggleGroup { AllowNone = allowNone });
            foreach (var toggle in part.Object.GetAllInSubtree<Toggle>())
                toggle.Group ??= group;
            return part;
        }
    }

    /// <summary>Puts one more component on the same object, and goes on with that one.</summary>
    public static TOther Add<TOther>(this Component part, TOther other)
        where TOther : Component => part.Object.Add(other);

    /// <inheritdoc cref="Add{TOther}(Component, TOther)"/>
    public static TOther Add<TOther>(this Component part)
        where TOther : Component, new() => part.Object.Add<TOther>();

    public static T Colored<T>(this T graphic, Color color)
        where T : Graphic => graphic.Set(_ => graphic.Color = color);

    public static T Padded<T>(this T layout, Insets padding)
        where T : LayoutGroup => layout.Set(_ => layout.Padding = padding);

    public static T Aligned<T>(this T layout, Alignment alignment)
        where T : LayoutGroup => layout.Set(_ => layout.Alignment = alignment);

    public static Label Bold(this Label label) => label.Set(_ => label.Bold = true);

    /// <summary>Sets a text off from whatever is behind it, such as the world.</summary>
    public static Label Outlined(this Label label) =>
        label.Set(_ => (label.OutlineWidth, label.OutlineColor) = (0.2f, Color.Black));

    /// <summary>Calls a controller's method at each click, also in copies of the button.</summary>
    public static Button OnClick(this Button button, Action method) => button.Set(_ => button.Clicked.Author(method));

    /// <summary>The label on a button, tab or check box.</summary>
    public static Label Caption(this Widget widget) => widget.Object.GetInSubtree<Label>()!;

    private static LayoutHints Hints(Component part) => part.Object.GetOrAdd<LayoutHints>();
}
