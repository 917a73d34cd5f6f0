/*
 * Arranges the tab strip, the start page's two card rows and the item grid, all placed from the
 * centre of the page. PusSekmeler, PusBaslangic and PusListe are the entries; they share
 * TekYoneKaydir for the scroll views, PusSerit for the headings and PusKart for the cards. Layout
 * components position the tabs and cards, so the code sets sizes and spacing there and leaves
 * single positions alone. Kaydir relies on the scroll view's content and viewport that
 * TekYoneKaydir assigns, and the arrows made by Ok call it.
 */
namespace Sollum.Client;

// The store's tab strip, start page rows, item grid and cards in the classic look.
public static partial class PeltaTemasi
{
    private static void PusSekmeler(UiRect menu)
    {
        Konum(menu, ORTA, new(0, 383), new(1830, 60));
        if (menu.Object.Find("Scroll View") is not { } scrollObject)
            return;
        Uzat(scrollObject.Rect);
        if (TekYoneKaydir(scrollObject, yana: true) is not (_, var content))
            return;
        // Removed at once and not at the end of the frame, so that it is gone before the row
        // layout is added; two layouts would compete for the same tabs.
        content.Object.Get<ColumnLayout>()?.DestroyNow();
        var row = content.Object.Get<RowLayout>() ?? content.Object.Add(new RowLayout());
        (row.Spacing, row.Alignment, row.Padding) = (18, Alignment.Left, default);
        (row.SizesWidth, row.SizesHeight, row.ExpandsWidth, row.ExpandsHeight) = (false, false, false, false);
        // The width follows the tabs so that the strip can scroll sideways, and the height is left
        // to the anchors.
        if (content.Object.Get<ContentFitter>() is { } fitter)
            (fitter.Horizontal, fitter.Vertical) = (ContentFit.Preferred, ContentFit.None);
        (content.Offset, content.Size) = (Vector2.Zero, new Vector2(content.Size.X, 0));
        // Children that are inactive are styled too, so a template tab passes the look on to its
        // copies.
        foreach (var tab in content.Object.Children)
            if (tab.Rect is { } rect)
                PusSekme(rect);
    }

    private static void PusSekme(UiRect s)
    {
        (s.Size, s.LocalScale) = (new Vector2(268, 54), Vector3.One);
        Dilimli(s.Object.Get<Image>(), "pus_sekme");
        // This child is the tab's selected look; stretched over the whole tab, it covers the
        // normal sprite when shown.
        if (s.Object.Find("Image") is { } selected)
        {
            Dilimli(selected.Get<Image>(), "pus_sekme_secili");
            Uzat(selected.Rect);
        }
        if (s.Object.Find(Kit.CaptionName)?.Get<Label>() is { } caption)
        {
            Uzat(caption.Rect);
            caption.Margins = new Insets(10, 0, 10, 0);
            // Shrinking is switched on again after this call, between 16 and 24. The margins leave
            // 248 of the tab's 268 for the text.
            PusYazi(caption, 24, true, Alignment.Center);
            (caption.AutoSize, caption.MinFontSize, caption.MaxFontSize, caption.Color) = (true, 16, 24, KREM);
        }
    }

    private static void PusBaslangic(SceneObject sp)
    {
        if (sp.Rect is not { } rect)
            return;
        Konum(rect, ORTA, Vector2.Zero, new(1920, 1080));
        // Old grounds, headings and boxes that the new layout has no place for. Names that occur
        // more than once are told apart by number further down.
        foreach (
            var name in (string[])
                [
                    "sellingbg",
                    "allitembg",
                    "allitems (1)",
                    "txt_discounted",
                    "txt_package",
                    "packages",
                    "notice",
                    "bg (6)",
                    "bg (8)",
                ]
        )
            Gizle(sp, name);
        // A heading and its row are placed as a pair. The band at 285 covers 259 to 311 and the
        // row at 90 covers -61 to 241, a gap of 18; the second pair, at -108 and -302, leaves 17.
        PusSerit(
            sp,
            Cocuk(sp, "bg", 0),
            "txt_package (1)",
            "BEST SELLING PUS ITEMS",
            Cocuk(sp, "bg (4)", 0),
            Cocuk(sp, "bg (5)", 0),
            285
        );
        PusSerit(
            sp,
            Cocuk(sp, "bg (7)", 0),
            "txt_allitem",
            "ALL ITEMS",
            Cocuk(sp, "line", 0),
            Cocuk(sp, "line", 1),
            -108
        );
        // The grounds numbered here become the rows' left and right arrows, which is why Ok sets
        // their sprite, size and click from scratch. The best sellers alone get a star.
        PusSatir(sp, "bestsellingproducts", 90, Cocuk(sp, "bg", 1), Cocuk(sp, "bg (1)", 0), yildiz: true);
        PusSatir(sp, "AllItems", -302, Cocuk(sp, "bg (2)", 0), Cocuk(sp, "bg (3)", 0), yildiz: false);
    }

    /// <summary>
    /// Builds a heading from a band, a text and a line on either side, all at height y. Pieces that
    /// are null or not found are left out. A null text keeps the label's own words, which the item
    /// list needs for its menu name.
    /// </summary>
    private static void PusSerit(
        SceneObject sp,
        SceneObject? bant,
        string yaziAd,
        string? yazi,
        SceneObject? sol,
        SceneObject? sag,
        float y
    )
    {
        if (bant is not null)
        {
            bant.SetActive(true);
            if (bant.Get<Image>() is { } image)
            {
                Dilimli(image, "pus_serit");
                (image.Color, image.KeepAspect) = (Color.White, false);
            }
            Konum(bant.Rect, ORTA, new(0, y), new(640, 52));
        }
        if (Bul<Label>(sp, yaziAd) is { } text)
        {
            text.Object.SetActive(true);
            if (yazi is not null)
                text.Text = yazi;
            Konum(text.Rect, ORTA, new(0, y), new(590, 48));
            text.Color = CAM;
            PusYazi(text, 30, true, Alignment.Center);
            (text.AutoSize, text.MinFontSize, text.MaxFontSize) = (true, 18, 30);
            // Moved to the end of its siblings so that the band, placed at the same spot, does not
            // cover it.
            text.Object.SiblingIndex = text.Object.Parent!.Children.Count - 1;
        }
        // The band reaches 320 from the centre. The left line covers -891.5 to -342.5 and the
        // right one 342.5 to 889.5, so both keep 22.5 away from it.
        Cizgi(sol, "pus_cizgi_sol", new(-617, y), 549);
        Cizgi(sag, "pus_cizgi_sag", new(616, y), 547);
    }

    /// <summary>
    /// Shows and places one ornamental line; it takes no hits, so it cannot block what lies under
    /// it.
    /// </summary>
    private static void Cizgi(SceneObject? t, string sprite, Vector2 pos, float w)
    {
        if (t is null)
            return;
        t.SetActive(true);
        if (t.Get<Image>() is { } image)
        {
            Dilimli(image, sprite);
            (image.Mode, image.Color, image.KeepAspect, image.TakesHits) = (
                ImageMode.Sliced,
                Color.White,
                false,
                false
            );
        }
        Konum(t.Rect, ORTA, pos, new(w, 23));
    }

    /// <summary>
    /// Sets up one sideways row of cards with its two arrows. Without the row, its scroll view or
    /// that view's content, the method returns early and the arrows stay as they were.
    /// </summary>
    private static void PusSatir(
        SceneObject sp,
        string kapAd,
        float y,
        SceneObject? okSol,
        SceneObject? okSag,
        bool yildiz
    )
    {
        if (sp.Find(kapAd)?.Rect is not { } row)
            return;
        row.Object.SetActive(true);
        Konum(row, ORTA, new(0, y), new(1721, 302));
        if (row.Object.Find("Scroll View") is not { } scrollObject)
            return;
        Uzat(scrollObject.Rect);
        if (TekYoneKaydir(scrollObject, yana: true) is not (var sr, var content))
            return;
        (content.Offset, content.Size) = (Vector2.Zero, Vector2.Zero);
        // The content may carry a grid or a row layout, and whichever is there gets the same
        // spacing. The grid is held to one row with no fixed column count, so further cards extend
        // it to the right.
        if (content.Object.Get<GridLayout>() is { } grid)
        {
            (grid.CellSize, grid.Spacing, grid.Padding) = (new(KART_W, KART_H), new(KART_ARA, 0), default);
            (grid.Columns, grid.Rows, grid.Alignment) = (null, 1, Alignment.Left);
        }
        if (content.Object.Get<RowLayout>() is { } line)
        {
            (line.Spacing, line.Alignment, line.Padding) = (KART_ARA, Alignment.Left, default);
            (line.SizesWidth, line.SizesHeight, line.ExpandsWidth, line.ExpandsHeight) = (false, false, false, false);
        }
        // The width must grow with the cards, as Kaydir works out its range from the content's
        // width.
        if (content.Object.Get<ContentFitter>() is { } fitter)
            (fitter.Horizontal, fitter.Vertical) = (ContentFit.Preferred, ContentFit.None);
        foreach (var card in content.Object.GetAllInSubtree<UIPowerupStoreItemDataV2>())
            PusKart(card.Object.Rect, yildiz);
        // The arrows stand just outside the row, which reaches 860.5 from the centre: the left one
        // starts 14 beyond it and the right one 17. The last argument is the direction for Kaydir.
        Ok(okSol, "pus_ok_sol", new(-897, y - 3), sr, -1);
        Ok(okSag, "pus_ok_sag", new(900, y - 3), sr, +1);
    }

    private static void PusListe(SceneObject pl)
    {
        // Added without a check of its own; PusYerlesim returns before this point on a page that
        // is already done.
        var band = YeniResim(pl, "mh_serit", "pus_serit", new(0, 285), new(640, 52));
        PusSerit(pl, band.Object, "txtMenuName", null, Cocuk(pl, "line (1)", 0), Cocuk(pl, "line", 0), 285);
        // Set after PusSerit because PusYazi writes the bold setting; bold is named again so that
        // upper case comes on top of it.
        if (Bul<Label>(pl, "txtMenuName") is { } title)
            title.Style = TextStyle.Bold | TextStyle.UpperCase;
        if (pl.Find("Scroll View") is not { Rect: { } rect } scrollObject)
            return;
        // The frame covers -492 to 256 around the centre, so its top stays 3 below the heading
        // band, which ends at 259.
        Konum(rect, ORTA, new(0, -118), new(1764, 748));
        if (TekYoneKaydir(scrollObject, yana: false) is not (_, var content))
            return;
        (content.Offset, content.Size) = (Vector2.Zero, Vector2.Zero);
        // Six columns are fixed, so six cards and five gaps have to stay within the frame's width
        // of 1764 if the card size is changed.
        if (content.Object.Get<GridLayout>() is { } grid)
        {
            (grid.CellSize, grid.Spacing, grid.Padding) = (
                new(KART_W, KART_H),
                new(KART_ARA, 18),
                new Insets(0, 4, 0, 4)
            );
            (grid.Columns, grid.Alignment) = (6, Alignment.Top);
        }
        // The other way round from the card rows: the height follows the cards and the list
        // scrolls down.
        if (content.Object.Get<ContentFitter>() is { } fitter)
            (fitter.Horizontal, fitter.Vertical) = (ContentFit.None, ContentFit.Preferred);
        foreach (var card in content.Object.GetAllInSubtree<UIPowerupStoreItemDataV2>())
            PusKart(card.Object.Rect, false);
    }

    /// <summary>
    /// Lets a store scroll view move one way only, without a bar, over its whole frame, with its content held at the edge
    /// it grows from: the left when it scrolls sideways, else the top. Nothing without its viewport and content.
    /// </summary>
    private static (ScrollView Kaydirici, UiRect Icerik)? TekYoneKaydir(SceneObject scrollObject, bool yana)
    {
        // All three parts are checked before anything is changed, so a null result means that the
        // scroll view is as it was.
        if (
            scrollObject.Get<ScrollView>() is not { } sr
            || scrollObject.Find("Viewport")?.Rect is not { } viewport
            || scrollObject.Find("Viewport/Content")?.Rect is not { } content
        )
            return null;
        (sr.Horizontal, sr.Vertical) = (yana, !yana);
        ScrollbarKapat(sr);
        Uzat(viewport);
        (content.AnchorMin, content.AnchorMax, content.Pivot) = yana
            ? (Vector2.Zero, new Vector2(0, 1), new Vector2(0, 0.5f))
            : (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        (sr.Content, sr.Viewport) = (content, viewport);
        return (sr, content);
    }

    private static void PusKart(UiRect? k, bool yildiz)
    {
        // The price field added below marks a finished card. A copy of a styled card carries it
        // too and is not styled twice.
        if (k is null || k.Object.Find("mh_fiyat") is not null)
            return;
        (k.Size, k.LocalScale) = (new Vector2(KART_W, KART_H), Vector3.One);
        var card = k.Object;
        if (card.Find("bg") is { } bg)
        {
            Dilimli(bg.Get<Image>(), "pus_kart");
            Konum(bg.Rect, ORTA, Vector2.Zero, new(276, 298));
        }
        Konum(card.Find("ItemBase_NEW")?.Rect, ORTA, new(0, 85), new(92, 92));
        if (card.Find("txt_itemname")?.Get<Label>() is { } name)
        {
            Konum(name.Rect, ORTA, new(0, 6), new(252, 54));
            name.Color = Color.White;
            // PusYazi turns wrapping and shrinking off, so both are set after it. A long name
            // wraps, shrinks from 21 to 14, and then ends in an ellipsis.
            PusYazi(name, 21, false, Alignment.Center);
            (name.Wrap, name.AutoSize, name.MinFontSize, name.MaxFontSize) = (true, true, 14, 21);
            name.Overflow = TextOverflow.Ellipsis;
        }
        var price = YeniResim(card, "mh_fiyat", "pus_fiyat_bos", new(0, -52), new(226, 40));
        if (card.Find("diamondbg") is { } icon)
        {
            // The field takes the icon's place in the order and so lies behind the icon and its
            // price.
            price.Object.SiblingIndex = icon.SiblingIndex;
            Konum(icon.Rect, ORTA, new(-70, -52), new(34, 34));
            icon.Get<Image>()
                ?.Set(image => (image.Mode, image.KeepAspect, image.Color) = (ImageMode.Simple, true, Color.White));
            if (card.Find("diamondbg/txt_price")?.Get<Label>() is { } amount)
            {
                // Pinned by its left edge, so longer amounts grow away from the icon, which
                // reaches 17 from its centre while the text starts at 28.
                amount.Rect.Pin(ORTA, new Vector2(28, 0), new Vector2(150, 36), new Vector2(0, 0.5f)).LocalScale =
                    Vector3.One;
                PusYazi(amount, 24, true, Alignment.Left);
            }
        }
        if (card.Find("btn_purchase") is { } buy)
        {
            // The button covers -130 to -84, which leaves 12 up to the price field's lower edge at
            // -72.
            Konum(buy.Rect, ORTA, new(0, -107), new(226, 46));
            Dilimli(buy.Get<Image>(), "pus_sekme");
            if (buy.Get<Button>() is { Transition: Transition.SpriteSwap } swap)
                swap.Transition = Transition.Tint;
            if (buy.Find(Kit.CaptionName)?.Get<Label>() is { } caption)
            {
                Uzat(caption.Rect);
                (caption.Text, caption.Color) = ("BUY", CAM);
                PusYazi(caption, 26, true, Alignment.Center);
            }
        }
        // Sits in the upper left corner of the 276 by 298 ground, 4 from its side and 3 from its
        // top; the star takes the opposite corner.
        Konum(card.Find("Image")?.Rect, ORTA, new(-104, 116), new(60, 60));
        if (yildiz)
            YeniResim(card, "mh_yildiz", "pus_yildiz", new(104, 122), new(34, 32)).KeepAspect = true;
    }

    /// <summary>
    /// Turns an existing object into an arrow that moves the given row; yon is -1 for left and +1
    /// for right.
    /// </summary>
    private static void Ok(SceneObject? t, string sprite, Vector2 pos, ScrollView sr, int yon)
    {
        if (t is null)
            return;
        t.SetActive(true);
        if (t.Get<Image>() is { } image)
        {
            // Without the sprite the old picture stays, yet the arrow is still made visible and
            // clickable.
            if (Sp(sprite) is { } found)
                (image.Sprite, image.Mode, image.KeepAspect) = (found, ImageMode.Simple, true);
            (image.Color, image.TakesHits, image.HitPadding) = (Color.White, true, new Insets(-16));
        }
        Konum(t.Rect, ORTA, pos, new(45, 69));
        // Each side has its own sprite, so a rotation left on the object would point it the wrong
        // way.
        t.Transform.LocalRotation = Quaternion.Identity;
        var button = t.Get<Button>() ?? t.Add(new Button());
        // Earlier handlers are dropped so that a click moves the row one step and does nothing
        // else, even if this method runs again.
        button.Clicked.ClearAll();
        button.Clicked.Add(() => Kaydir(sr, yon));
    }
}
