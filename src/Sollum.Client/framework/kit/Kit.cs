namespace Sollum.Client;

/// <summary>
/// The words that windows are written in. Each makes an object outside every scene and returns its main component, so
/// nothing is created before the whole layout is bound and placed. Sizes are units of the 1920 × 1080 canvas.
/// </summary>
public static partial class Kit
{
    /// <summary>The name that the theme expects of a widget's caption.</summary>
    public const string CaptionName = "Text (SDF)";

    public const float TextSize = 26;
    public const float ControlHeight = 60;
    public const float Gap = 12;

    /// <summary>
    /// How far a round button's hits keep in from its square, so that its clear corners let a tap through to the
    /// world while nearly all of the disc still takes it.
    /// </summary>
    public static Insets DiscHitPadding(float size) => new(size * 0.12f);

    public static Color Cream => PeltaTemasi.KREM;
    public static Color Gold => PeltaTemasi.ALTIN_KIT;
    public static Color Cyan => PeltaTemasi.CAM;
    public static Color Muted => PeltaTemasi.GOREV_MAT;

    /// <summary>The text that says what was wrong with what the player entered.</summary>
    public static Color Error { get; } = Color.FromBytes(255, 120, 120);

    /// <summary>The face of titles and headings.</summary>
    public static Font? HeadingFont { get; private set; }

    /// <summary>A theme sprite by its bare name, or any other by its path below "UI/": "kit/coin".</summary>
    public static Sprite? Sprite(string name)
    {
        if (!name.Contains('/'))
            return PeltaTemasi.Sp(name);
        var sprite = KorumaliKaynak.Load<Sprite>("UI/" + name);
        if (sprite is null)
            Log.Error($"[Kit] There is no sprite 'UI/{name}'.");
        return sprite;
    }

    /// <summary>An empty rectangle that holds its children where they place themselves.</summary>
    public static UiRect Group(string name, params ReadOnlySpan<Component> children)
    {
        var rect = Scenes.BuildDetached(() => UiRect.Create(name));
        rect.Object.Layer = GameLayers.UI;
        return rect.Holding(children);
    }

    /// <summary>An object without a rectangle, for a service.</summary>
    public static Transform Holder(string name) => Scenes.BuildDetached(() => new SceneObject(name)).Transform;

    /// <summary>The root of an interface that covers the window.</summary>
    public static Canvas Canvas(string name, int sortOrder, params ReadOnlySpan<Component> children) =>
        Group(name, children).Add(new Canvas { ReferenceSize = new Vector2(1920, 1080), SortOrder = sortOrder });

    /// <summary>A picture at its sprite's size that takes no hits: sliced if the sprite has a border, else kept in proportion.</summary>
    public static Image Image(string name, string? sprite, params ReadOnlySpan<Component> children)
    {
        var image = Group(name, children).Add(new Image { TakesHits = false });
        if (sprite is null || Sprite(sprite) is not { } found)
            return image;
        image.Sprite = found;
        image.KeepAspect = found.Border == Vector4.Zero;
        image.Mode = image.KeepAspect ? ImageMode.Simple : ImageMode.Sliced;
        return image.Sized(image.NaturalSize.X, image.NaturalSize.Y);
    }

    /// <summary>A square picture whose sprite the controller sets.</summary>
    public static Image Icon(string name, float size, string? sprite = null) =>
        Image(name, sprite).Sized(size, size).Set(image => image.KeepAspect = true);

    /// <summary>A picture stretched over its parent, whatever its proportions.</summary>
    public static Image Backdrop(string name, string sprite) =>
        Image(name, sprite).Fill().Set(image => image.KeepAspect = false);

    /// <summary>A background that keeps the pointer from what lies behind it. The default is a sunken box.</summary>
    public static Image Panel(string name, string sprite = "mh_kutu", params ReadOnlySpan<Component> children) =>
        Image(name, sprite, children).Set(image => (image.TakesHits, image.KeepAspect) = (true, false));

    /// <summary>A sheet of one colour over its parent that swallows the pointer.</summary>
    public static Image Sheet(string name, Color color, params ReadOnlySpan<Component> children) =>
        Group(name, children).Add(new Image { Color = color }).Fill();

    /// <summary>One line of text that shrinks rather than overflow.</summary>
    public static Label Label(
        string name,
        string text = "",
        float size = TextSize,
        Alignment alignment = Alignment.Left
    )
    {
        var label = Group(name)
            .Add(
                new Label
                {
                    Text = text,
                    Color = Cream,
                    Alignment = alignment,
                    TakesHits = false,
                    Wrap = false,
                }
            );
        (label.FontSize, label.MaxFontSize, label.MinFontSize, label.AutoSize) = (size, size, size * 0.6f, true);
        label.Overflow = TextOverflow.Ellipsis;
        label.Rect.Size = new Vector2(300, size * 1.5f);
        return label;
    }

    /// <summary>Text that wraps, and in a column takes the height that it needs.</summary>
    public static Label Paragraph(
        string name,
        string text = "",
        float size = TextSize,
        Alignment alignment = Alignment.TopLeft
    ) =>
        Group(name)
            .Add(
                new Label
                {
                    Text = text,
                    Color = Cream,
                    Alignment = alignment,
                    TakesHits = false,
                    Wrap = true,
                    FontSize = size,
                }
            );

    public static Label Heading(
        string name,
        string text = "",
        float size = 32,
        Alignment alignment = Alignment.Center
    ) => Label(name, text, size, alignment).Colored(Gold).Set(label => label.Font = HeadingFont);

    public static Image Divider(string name = "divider") =>
        Image(name, "mh_ayrac").Height(6).Set(image => image.KeepAspect = false);

    /// <summary>A framed bar. The result is the fill, whose amount the controller sets.</summary>
    public static Image Bar(string name, string fillSprite, out Image fill) =>
        Image(name, "kit/bar_frame", Filled("Fill", fillSprite, ImageFill.FromLeft).Fill(4).Bind(out fill))
            .Sized(300, 28);

    /// <summary>A picture of which a share shows, starting full.</summary>
    public static Image Filled(string name, string? sprite, ImageFill direction) =>
        Image(name, sprite)
            .Set(image =>
                (image.Mode, image.Fill, image.FillAmount, image.KeepAspect) = (ImageMode.Filled, direction, 1, false)
            );

    public static Image Spinner(string name = "spinner", float size = 96) =>
        Icon(name, size, "kit/spinner").With(new Spin());

    [StartupHook(StartupPhase.BeforeFirstScene)]
    public static void LoadFonts()
    {
        KorumaliKaynak.Kur();
        HeadingFont = Face("RobotoSlab-Bold");
        Face("RobotoSlab-Regular")?.Bold = HeadingFont;
        if (Face("Roboto-Regular") is { } regular)
        {
            regular.Bold = Face("Roboto-Bold");
            Font.Default = regular;
        }
        if (Face("DejaVuSans") is { } symbols)
            Font.SharedFallbacks.Add(symbols);

        static Font? Face(string name) => KorumaliKaynak.Load<Font>("Fonts/" + name);
    }

    private sealed class Spin : Component
    {
        protected override void OnUpdate() => Transform.Rotate(new Vector3(0, 0, -300 * Time.UnscaledDelta));
    }
}
