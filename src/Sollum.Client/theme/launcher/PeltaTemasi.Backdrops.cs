/*
 * Dresses the launcher, intro and loading screens by blacking out the picture they came with and
 * laying a theme picture over it as a child. Kapla does the sizing for all of them, and KaplaSec
 * first chooses a sprite by the screen's shape. Children are looked up by name before they are
 * built on the intro and loading screens, so a repeated call does not stack a second copy.
 */
namespace Sollum.Client;

// The pictures behind the screens that come before the world.
public static partial class PeltaTemasi
{
    /// <summary>Makes a picture cover its parent in its own proportions.</summary>
    public static void Kapla(Image im)
    {
        (im.Rect.Anchor, im.Rect.Pivot, im.Rect.Offset) = (ORTA, ORTA, Vector2.Zero);
        var fitter = im.Object.GetOrAdd<AspectFitter>();
        // A 2400 by 1200 sprite gives 2. With no sprite, or one of zero height, 16:9 stands in and
        // the division is never reached.
        fitter.Ratio = im.Sprite is { Size.Y: > 0 } sprite ? sprite.Size.X / sprite.Size.Y : 16f / 9;
        fitter.Mode = AspectFit.CoverParent;
    }

    /// <summary>Covers with the wide (genis) theme sprite on a screen of 2:1 or more, else with the narrow (dar) one.</summary>
    public static void KaplaSec(Image im, string dar, string genis)
    {
        // 2400 by 1080 is wide, as 2400 >= 2160; 1920 by 1080 is not. Without the height test a
        // screen of height 0 would count as wide.
        var wide = Screen.Height >= 1 && Screen.Width >= 2 * Screen.Height;
        // A missing wide sprite falls back to the narrow one; if that is missing too, the image
        // stays as it was.
        if (((wide ? Sp(genis) : null) ?? Sp(dar)) is not { } sprite)
            return;
        // The sprite has to be set first, because Kapla takes the ratio from it.
        ShowPlain(im, sprite);
        Kapla(im);
    }

    /// <summary>Builds the launcher's picture and its frame in a container.</summary>
    public static void BaslangicZemini(UiRect kap) => BuildBackdrop(kap.Object);

    /// <summary>Restyles the loading screen. False when the theme does not apply to it.</summary>
    public static bool YuklemeEkrani(Transform kok, Image? bg)
    {
        if (!Bu(kok))
            return false;
        if (bg is not null)
            ShowLoadingPicture(bg);
        if (kok.Object.Find("bg2/ImageArea") is { } area)
            RestyleLoadingBar(area);
        return true;
    }

    /// <summary>Puts the launcher's picture in the place of the intro scene's own.</summary>
    public static void IntroArkaPlani(Component? intro)
    {
        if (intro?.Object.Scene is not { } scene || ArayuzTemasi.Saklanan != ArayuzTemasi.VARSAYILAN)
            return;
        // Copied to an array because the loop adds objects to the tree it searches.
        foreach (var image in scene.Roots.SelectMany(root => root.GetAllInSubtree<Image>()).ToArray())
        {
            if (image.Sprite?.Name.StartsWith("ux_zemin") != true)
                continue;
            image.Get<EkranOraniArkaPlan>()?.Enabled = false;
            image.Object.GetInAncestors<Canvas>()?.Root.ReferenceSize = new Vector2(1920, 1080);
            // This clears the sprite, so a later call no longer matches this image by name.
            ShowBlack(image);
            if (image.Object.Find("mh_ln2_ic") is null)
                BaslangicZemini(image.Rect);
        }
    }

    private static (SceneObject Inner, SceneObject Frame) BuildBackdrop(SceneObject container)
    {
        var inner = UiRect.Create("mh_ln2_ic", container).Stretch(LnInsets).Object;
        // A picture that covers its parent can spill past it on one axis; the mask cuts that off
        // at the insets.
        inner.Add<RectMask>();
        var picture = YeniResim(inner, "mh_ln2_zemin", "ln2_zemin", Vector2.Zero, Vector2.Zero);
        Kapla(picture);
        picture.Object.Add<LnZeminUyum>();

        var frame = YeniResim(container, "mh_ln2_cerceve", "ln2_cerceve", Vector2.Zero, Vector2.Zero);
        Uzat(frame.Rect);
        (frame.Mode, frame.DrawsCenter) = (ImageMode.Tiled, false);
        return (inner, frame.Object);
    }

    private static void ShowLoadingPicture(Image bg)
    {
        ShowBlack(bg);
        var picture = bg.Object.Find<Image>("mh_arka");
        if (picture is null)
        {
            picture = YeniResim(bg.Object, "mh_arka", null, Vector2.Zero, Vector2.Zero);
            // Keeps the new picture behind the children that bg already has, such as text.
            picture.Object.MoveToBack();
        }
        if (Dice.Value < 0.5f)
            KaplaSec(picture, "mh_yukleme_1", "mh_launcher_bg");
        else
            KaplaSec(picture, "mh_giris_bg", "mh_giris_bg_genis");
        Log.Info($"[PeltaTemasi] yukleme ekrani: {picture.Sprite?.Name ?? "SPRITE YOK"} -> {bg.Name}/mh_arka");
    }

    private static void RestyleLoadingBar(SceneObject area)
    {
        Gizle(area, "Image");
        Gizle(area, "Image (1)");
        Dilimli(area.Find<Image>("loading_bg1/loading_bg1 (1)"), "mh_kutu");
        if (Sp("mh_ilerleme_dolgu") is not null && area.Find<Image>("loading_bg1/loading_fill") is { } fill)
            ShowAsBar(fill, "mh_ilerleme_kirmizi");
        if (area.Find<Label>("loading_bg1/txt_loading") is { } text)
            (text.Color, text.Bold, text.AutoSize, text.FontSize, text.Alignment) = (
                KREM,
                true,
                false,
                22,
                Alignment.Center
            );
    }

    private static void ShowBlack(Image image) =>
        (image.Sprite, image.Mode, image.Color) = (null, ImageMode.Simple, Color.Black);

    /// <summary>
    /// A null sprite keeps the image's current picture, but mode, aspect and tint are reset all the
    /// same.
    /// </summary>
    private static void ShowPlain(Image image, Sprite? sprite) =>
        (image.Sprite, image.Mode, image.KeepAspect, image.Color) = (
            sprite ?? image.Sprite,
            ImageMode.Simple,
            false,
            Color.White
        );

    private static void ShowAsBar(Image image, string sprite)
    {
        // Has to come before the fill is set, since ShowPlain puts the mode back to Simple.
        ShowPlain(image, Sp(sprite));
        (image.Mode, image.Fill) = (ImageMode.Filled, ImageFill.FromLeft);
    }
}
