namespace Sollum.Client;

public static partial class Kit
{
    /// <summary>The room that a window's frame and title bar leave for its content.</summary>
    public static readonly Insets WindowContent = new(28, Rim + TitleHeight + 14, 28, 28);

    // The theme lays every title bar of the HUD out by these two measures.
    private const float Rim = 12;
    private const float TitleHeight = 90;

    /// <summary>
    /// A framed window in the middle of its parent, hidden until it is opened, with a title and a close button. The
    /// children lie directly below it; most windows have one, a <see cref="Body"/>.
    /// </summary>
    public static UIWindow Window(
        string name,
        string title,
        float width,
        float height,
        params ReadOnlySpan<Component> children
    )
    {
        var titleY = (height - TitleHeight) / 2 - Rim;
        var close = CloseButton().At(Anchors.Center, width / 2 - Rim - 48, titleY, 72, 72);
        return Group(
                name,
                [
                    Image("shadow", "kit/shadow").Fill(-22),
                    Panel("bg_prefab", "mh_govde").At(Anchors.Center, 0, 0, width, height),
                    Image(
                            "bg_title",
                            "mh_baslik",
                            Heading(CaptionName, title, 40).At(Anchors.Center, 0, 0, width - 216, 60)
                        )
                        .At(Anchors.Center, 0, titleY, width - 2 * Rim, TitleHeight),
                    .. children,
                    close,
                ]
            )
            .At(Anchors.Center, 0, 0, width, height)
            .Add(new UIWindow { CloseButton = close })
            .Hidden();
    }

    /// <summary>The column that fills a <see cref="Window"/> below its title.</summary>
    public static ColumnLayout Body(params ReadOnlySpan<Component> children) =>
        Column("body", Gap, children).Fill(WindowContent);

    /// <summary>A small frame with a heading, as high as its content: a question, a short form.</summary>
    public static ColumnLayout Dialog(
        string name,
        Label heading,
        float width,
        params ReadOnlySpan<Component> children
    ) =>
        Column(
                name,
                20,
                [
                    Image("shadow", "kit/shadow").Fill(-22).Unarranged(),
                    Panel("frame", "mh_govde").Fill().Unarranged(),
                    Image("title", "mh_baslik", heading.Fill(new Insets(24, 4))).Height(68),
                    .. children,
                ]
            )
            .Width(width)
            .Padded(new Insets(24, 22, 24, 30))
            .With(new ContentFitter { Vertical = ContentFit.Preferred });

    // Dark enough that the sunlit town behind a question no longer competes with it.
    private const float ShadeAlpha = 0.72f;

    /// <summary>Dims everything behind it, and keeps the pointer from it.</summary>
    public static Image Shade(string name, params ReadOnlySpan<Component> children) =>
        Sheet(name, Color.Black.WithAlpha(ShadeAlpha), children);

    // In front of the HUD's own layers (skill keys, buffs, the dragged icon), behind an item's tooltip and the message
    // box, which a question may call up.
    private const int QuestionOrder = 450;

    /// <summary>Dims the whole screen behind a question, also when the question hangs inside a window.</summary>
    public static Image QuestionShade(string name, params ReadOnlySpan<Component> children) =>
        Shade(name, children).With(new ScreenCover()).With(new Canvas { OwnSorting = true, SortOrder = QuestionOrder });

    /// <summary>Makes a window slide in from beyond an edge of the screen to where it is placed now.</summary>
    public static UIWindow Sliding(this UIWindow window, Edge from = Edge.Right)
    {
        window.AnimatedPanel = window.SlidePanel(from);
        return window;
    }

    /// <summary>Adds a panel that slides its rectangle in from beyond an edge of the screen, and returns that panel.</summary>
    public static UIAnimatedPanel SlidePanel(this Component part, Edge from)
    {
        var rect = part.Object.Rect;
        var outwards = from.Direction();
        // A window that hangs from that edge is gone after its own size; any other may have a wide screen to cross.
        var hangsThere = Vector2.Dot(rect.AnchorMin - Anchors.Center, outwards) > 0.49f;
        var clearance =
            Math.Abs(Vector2.Dot(rect.Size + Vector2.Abs(rect.Offset), outwards)) + (hangsThere ? 60 : 1300);
        return part.Add(new UIAnimatedPanel(rect, rect.Offset, rect.Offset + outwards * clearance));
    }

    /// <summary>Makes a window one of those of the HUD of which only one is open at a time.</summary>
    public static UIWindow Grouped(this UIWindow window) => window.With(new MainScene.GroupedWindow());

    /// <summary>
    /// Makes a window one of an NPC's services: while it shows, a double tap in the bag equips nothing, and the world's
    /// Open button, which would stand over the window for the NPC, is put away.
    /// </summary>
    public static UIWindow ServiceWindow(this UIWindow window) =>
        window.Set(w => w.HideCustomButtonOnVisible = true).With(new NpcServiceWindow());

    /// <summary>
    /// Makes a window the one that NPCs of a type open, when the server answers a talk with the type; the Open button
    /// that opened it is put away while it shows.
    /// </summary>
    public static UIWindow OpensForNpc(this UIWindow window, int npcType) =>
        window.Set(w => w.HideCustomButtonOnVisible = true).With(new OpensForNpc { NpcType = npcType });
}
