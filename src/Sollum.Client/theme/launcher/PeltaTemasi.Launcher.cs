/*
 * Restyles the launcher scene in place and sets the look of its start button. LauncherKur finds
 * the old background, builds the backdrop and the button group once, then on each call makes sure
 * that the keeper components and the update panel are there. The scene's own bar and buttons are
 * moved into the new group instead of being copied, so later lookups must use their new paths.
 * From then on the keepers refit the picture and scale the group in their late updates, while
 * LauncherBaslat switches the start button between locked and ready.
 */
namespace Sollum.Client;

// The launcher: a framed picture, with the progress bar and three buttons in a group at the bottom right.
public static partial class PeltaTemasi
{
    private static readonly Vector2 BottomRightCorner = new(1, 0);

    /// <summary>Restyles the launcher around its object "DefaultBG". A second call only mends what is missing.</summary>
    public static void LauncherKur(Transform canvas, Button? baslat)
    {
        // The search starts at the root, so any transform of the scene will do as the canvas.
        // Without the background or its parent nothing is touched.
        if (canvas.Object.Root.FindDeep("DefaultBG") is not { Parent: { } container } background)
            return;
        Uzat(container.Get<UiRect>());
        if (background.Get<Image>() is { } image)
        {
            // The fitter goes off before the stretch, or it could size the picture again.
            background.Get<AspectFitter>()?.Enabled = false;
            Uzat(image.Rect);
            ShowBlack(image);
        }
        Gizle(container, "DefaultBG (3)");
        Gizle(container, "DefaultBG (2)");

        // The object mh_ln2_ic marks the build as done. Building again would add a second backdrop
        // and group.
        if (container.Find("mh_ln2_ic") is null)
        {
            var (inner, frame) = BuildBackdrop(container);
            // Later siblings draw over earlier ones, so the order from back to front is
            // background, inner picture, frame. The frame's index is read from the inner picture
            // only after that one has moved.
            inner.SiblingIndex = background.SiblingIndex + 1;
            frame.SiblingIndex = inner.SiblingIndex + 1;
            RestyleLauncherClose(container);
            BuildActionGroup(container, baslat?.Object ?? container.Find("btnStart"));
        }
        // These two stay outside the check above, because they test for themselves what is already
        // there.
        LauncherCalismaParcalari(container);
        GuncellemePaneli(container);
    }

    /// <summary>Shows the start button as locked (kilitli) or ready.</summary>
    public static void LauncherBaslat(Button? b, bool kilitli)
    {
        if (b?.Image is not { } image)
            return;
        // Locked uses a tint and no state sprites; ready swaps in a pressed sprite. The transition
        // and its sprites have to change together.
        b.Transition = kilitli ? Transition.Tint : Transition.SpriteSwap;
        b.Sprites = kilitli ? default : new StateSprites(Pressed: Sp("ln2_start_normal"));
        image.SwappedSprite = null;
        ShowPlain(image, Sp(kilitli ? "ln2_guncelleniyor" : "ln2_start"));
    }

    private static void RestyleLauncherClose(SceneObject container)
    {
        if (container.Find<UiRect>("btn_close") is not { } close)
            return;
        // The centre sits 80 left of and 75 below the container's top right corner.
        Konum(close, Vector2.One, new(-80, -75), new(80, 66));
        close.Object.MoveToFront();
        Uzat(close.Object.Find<UiRect>("Image"));
        Resim(close.Object, "Image", "ln2_x");
        close.Object.Find<Image>("Image")?.Color = Color.White;
    }

    private static void BuildActionGroup(SceneObject container, SceneObject? start)
    {
        // The bar's centre is at LN_BAR_Y, so half its height more gives its top edge. The last 40
        // hold the text above it: a gap of 4 and a height of 36.
        var size = new Vector2(LN_BAR_W, LN_BAR_Y + LN_BAR_H / 2 + 40);
        var group = UiRect.Create("mh_ln2_grup", container).Pin(BottomRightCorner, new(-LN_SAG, 0), size).Object;
        if (container.Find<UiRect>("MainProgress") is { } bar)
            RestyleLauncherBar(bar, group);
        LnTus(container.Find<UiRect>("Actions/btn_news"), group, 0, "ln2_homepage");
        LnTus(container.Find<UiRect>("Actions/btn_website"), group, 1, "ln2_discord");
        // Start gets the same sprite that LauncherBaslat uses for locked, so it looks locked until
        // that method says otherwise.
        LnTus(start?.Get<UiRect>(), group, 2, "ln2_guncelleniyor");
    }

    private static void RestyleLauncherBar(UiRect bar, SceneObject group)
    {
        // The parent changes first, because the position that follows is measured from the group's
        // corner.
        bar.Object.SetParent(group);
        Konum(bar, BottomRightCorner, new(-LN_BAR_W / 2, LN_BAR_Y), new(LN_BAR_W, LN_BAR_H));
        if (bar.Get<Image>() is { } trough)
        {
            ShowPlain(trough, Sp("ln2_ilerleme_bg"));
            trough.Enabled = true;
        }
        if (bar.Object.Find<Image>("Progress") is { } fill)
        {
            Uzat(fill.Rect);
            // On a stretched rect the size is added to the parent's, so these differences make the
            // fill LN_CIZ_W by LN_CIZ_H.
            fill.Rect.Size = new Vector2(LN_CIZ_W - LN_BAR_W, LN_CIZ_H - LN_BAR_H);
            ShowAsBar(fill, "ln2_ilerleme");
        }
        if (bar.Object.Find<Label>("Text") is { } text)
        {
            text.Rect.Pin(new(0, 1), new(0, 4), new(0, 36), pivot: new(0.5f, 0)).AnchorMax = Vector2.One;
            text.Rect.LocalScale = Vector3.One;
            // FitText centres the text, so the bottom alignment has to be set after it.
            FitText(text, KREM, 16, 26);
            (text.Bold, text.Alignment, text.Overflow) = (true, Alignment.Bottom, TextOverflow.Ellipsis);
        }
    }

    /// <summary>Puts a button at a place of the group, counted from the right. The sprite carries its caption.</summary>
    private static void LnTus(UiRect? rt, SceneObject grup, int sira, string sprite)
    {
        if (rt is null)
            return;
        rt.Object.SetParent(grup);
        // Place 0 has its centre half a button left of the group's right edge; place 2 lies two
        // widths and two gaps further left.
        Konum(
            rt,
            BottomRightCorner,
            new(-(sira * (LN_TUS_W + LN_TUS_ARA) + LN_TUS_W / 2), LN_TUS_Y),
            new(LN_TUS_W, LN_TUS_H)
        );
        foreach (var caption in rt.Object.GetAllInSubtree<Label>())
            caption.Object.SetActive(false);
        if (rt.Get<Image>() is { } image)
        {
            ShowPlain(image, Sp(sprite));
            image.SwappedSprite = null;
        }
        if (rt.Get<Button>() is { } button)
        {
            (button.Transition, button.Sprites) = (Transition.Tint, default);
            // White leaves the picture's colours as they are, so hovering and disabling show no
            // change and a press darkens it to 68%.
            button.Tints = new StateTints
            {
                Hovered = Color.White,
                Disabled = Color.White,
                Pressed = new(0.68f, 0.68f, 0.68f),
            };
        }
    }

    private static void LauncherCalismaParcalari(SceneObject kap)
    {
        kap.Find("mh_ln2_grup")?.GetOrAdd<LnGrupSigdir>();
        kap.Find("mh_ln2_ic/mh_ln2_zemin")?.GetOrAdd<LnZeminUyum>();
        // This path exists only once RestyleLauncherBar has moved the bar into the group.
        if (kap.Find<Label>("mh_ln2_grup/MainProgress/Text") is { } text)
            (text.OutlineColor, text.OutlineWidth) = (Color.Black, 0.2f);
    }

    private static void FitText(Label text, Color color, float smallest, float largest, bool wrap = false) =>
        (text.Color, text.Alignment, text.Wrap, text.AutoSize, text.MinFontSize, text.MaxFontSize) = (
            color,
            Alignment.Center,
            wrap,
            true,
            smallest,
            largest
        );
}
