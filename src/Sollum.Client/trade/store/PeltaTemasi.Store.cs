/*
 * Restyles the cash store in two layers: a swap of sprites by name, then explicit placing of each
 * piece. Pus is the entry point; it runs PusEsle over every image, styles the three dialogs, and
 * ends with PusYerlesim, which sets up the header and hands the tabs, start page and item list to
 * their own methods. The swap has to come first, because later steps put more specific sprites and
 * colours over its result. PusYazi, PusTus and Kaydir are helpers shared with the dialogs and
 * pages.
 */
namespace Sollum.Client;

// The cash store in the classic look: its own sprites over every image, the header band, the tab strip, the start
// page's two rows with their arrows, the item grid and the cards. Templates are restyled, so the copies match.
public static partial class PeltaTemasi
{
    /// <summary>
    /// Maps the name of a sprite in use to its replacement and to whether that one is sliced.
    /// Several old names may share a replacement. A row that is not sliced also makes the image
    /// keep its aspect.
    /// </summary>
    private static readonly Dictionary<string, (string Sprite, bool Sliced)> PUS_ESLEME = new()
    {
        ["re_character_seal_02_2"] = ("pus_panel", true),
        ["best-seller-bg-box"] = ("pus_panel", true),
        ["main-bg"] = ("pus_panel", true),
        ["main-bg_0"] = ("pus_panel", true),
        ["basketbg_"] = ("pus_panel", true),
        ["header-bg"] = ("pus_serit", true),
        ["header-ornament-left"] = ("pus_cizgi_sol", false),
        ["header-ornament"] = ("pus_cizgi_sol", false),
        ["header-ornament-right"] = ("pus_cizgi_sag", false),
        ["header-ornament-right_0"] = ("pus_cizgi_sag", false),
        ["co_skill2_19"] = ("pus_ok_sol", false),
        ["co_skill2_21"] = ("pus_ok_sag", false),
        ["send-button-default"] = ("pus_tus", true),
        ["ui_au_charcreate01_7"] = ("pus_tus", true),
        ["ui_au_statebar_8"] = ("pus_tus", true),
        ["mh_tus"] = ("pus_tus", true),
        ["x-icon-default"] = ("pus_x", false),
        ["re_achieve_07_8"] = ("pus_sikke", false),
        ["quessa-icon-inner"] = ("pus_sikke", false),
        ["ui_au_inven_16"] = ("pus_kart", true),
        ["mh_govde"] = ("pus_kart", true),
        ["ui_au_statebar_37"] = ("pus_sekme", true),
        ["ui_au_statebar_45"] = ("pus_sekme_secili", true),
        ["mh_yuva"] = ("pus_yuva", true),
        ["re_auto_02_us_28"] = ("pus_arama", true),
        ["mh_ad_kutusu"] = ("pus_arama", true),
    };

    /// <summary>The cash store's restyle: the store's sprites first, then its dialogs, then its main page.</summary>
    [Restyle(RestyleStep.CashStore, InGamePanel + "/" + UIPowerUpStoreV2Controller.Root)]
    public static void Pus(SceneObject pus)
    {
        foreach (var image in pus.GetAllInSubtree<Image>())
            PusEsle(image);
        // The dialogs may be missing: each of these methods accepts null and then does nothing.
        PusEpin(pus.Find("pus_epin"));
        PusSatinAl(pus.Find("PurchaseDetail/PurchaseDetail"));
        PusIade(pus.Find("pus_refund"));
        PusYerlesim(pus);
    }

    private static void PusEsle(Image image)
    {
        if (image.Sprite is not { } sprite)
            return;
        // This backdrop is switched off and not replaced; its object and children stay.
        if (sprite.Name == "pus backgraound")
        {
            image.Enabled = false;
            return;
        }
        // An image stays untouched when its sprite has no row or the replacement cannot be found,
        // so a missing sprite leaves the old look and not a blank.
        if (!PUS_ESLEME.TryGetValue(sprite.Name, out var row) || Sp(row.Sprite) is not { } found)
            return;
        (image.Sprite, image.Mode) = (found, row.Sliced ? ImageMode.Sliced : ImageMode.Simple);
        if (!row.Sliced)
            image.KeepAspect = true;
        // The old image may have been partly transparent; the replacement is shown in full.
        image.Alpha = 1;
        // Tabs and buttons need caption colours that suit their new ground. Other sprites give
        // null and leave their labels alone, and just the direct children are recoloured.
        Color? ink = row.Sprite switch
        {
            "pus_tus" or "pus_sekme_secili" => CAM,
            "pus_sekme" => KREM,
            _ => null,
        };
        if (ink is not { } colour)
            return;
        foreach (var child in image.Object.Children)
            child.Get<Label>()?.Color = colour;
    }

    /// <summary>The fixed text style of the store: a size, bold or not, an alignment, no wrapping and no shrinking.</summary>
    public static void PusYazi(Label? t, float boy, bool kalin, Alignment hiza)
    {
        // Shrinking and wrapping are both turned off here, so a caller that wants either has to
        // set it after this call.
        if (t is null)
            return;
        (t.AutoSize, t.FontSize, t.Bold, t.Alignment, t.Wrap) = (false, boy, kalin, hiza, false);
    }

    /// <summary>The store's button: the tab sprite under a white bold caption.</summary>
    public static void PusTus(SceneObject? kok, string ad, string yazi, Vector2 pos, Vector2 boy)
    {
        if (kok?.Find(ad) is not { Rect: { } rect } button)
            return;
        Dilimli(button.Get<Image>(), "pus_sekme");
        button.Get<Image>()?.Color = Color.White;
        // A sprite swap would put the button's old state sprites over the new one, so it reacts by
        // tint instead.
        if (button.Get<Button>() is { Transition: Transition.SpriteSwap } swap)
            swap.Transition = Transition.Tint;
        Konum(rect, ORTA, pos, boy);
        if (button.Find(Kit.CaptionName)?.Get<Label>() is { } caption)
        {
            Uzat(caption.Rect);
            (caption.Text, caption.Color) = (yazi, Color.White);
            PusYazi(caption, 24, true, Alignment.Center);
        }
    }

    /// <summary>Moves a row of cards by three cards.</summary>
    public static void Kaydir(ScrollView? sr, int yon)
    {
        if (sr?.Content is not { } content)
            return;
        var view = sr.Viewport ?? sr.Object.Rect;
        // The part of the content that does not fit in the view. At 1 or less there is nothing to
        // scroll, and the division below would have a zero, tiny or negative divisor.
        var room = content.Width - view.Width;
        if (room <= 1)
            return;
        // Leftover motion from a flick would otherwise carry the row on past the step.
        sr.StopMoving();
        // The position runs from 0 to 1 over the hidden width, so the step is turned into a
        // fraction of it. With ten cards and their gaps hidden, one step is 0.3; from 0.8 to the
        // right it would reach 1.1 and is held at 1.
        sr.HorizontalPosition = Math.Clamp(sr.HorizontalPosition + yon * (KART_W + KART_ARA) * 3 / room, 0, 1);
    }

    private static void PusYerlesim(SceneObject pus)
    {
        // The frame added below doubles as the mark that the page is done, so a second run stops
        // here and adds no second set of images.
        if (pus.Find("pus_main_page2") is not { } page || page.Find("mh_pus_cerceve") is not null)
            return;
        // The store controller sits on the parent of this root and gets the new coin picture for
        // its own use.
        if (pus.Parent?.Get<UIPowerUpStoreV2Controller>() is { } store && Sp("pus_sikke") is { } coin)
            store.CashImage = coin;
        if (Bul<Image>(page, "mainbg") is { } ground && Sp("pus_zemin") is { } zemin)
        {
            (ground.Sprite, ground.Mode, ground.KeepAspect, ground.Color) = (
                zemin,
                ImageMode.Simple,
                false,
                Color.White
            );
            Konum(ground.Rect, ORTA, Vector2.Zero, new Vector2(1920, 1080));
        }
        foreach (var name in (string[])["mainbg (3)", "mainbg (7)", "mainbg (8)", "mainbg (2)"])
            Gizle(page, name);
        // The band, frame and divider take places 1 to 3 among the page's children, so they stay
        // behind the controls that come later.
        YeniResim(page, "mh_pus_bant", "pus_ust_bant", new(0, 383), new(1869, 91)).Object.SiblingIndex = 1;
        YeniResim(page, "mh_pus_cerceve", "pus_cerceve", Vector2.Zero, new(1920, 1080)).Object.SiblingIndex = 2;
        var ayrac = YeniResim(page, "mh_pus_ayrac", null, new(496, 474), new(3, 58));
        (ayrac.Color, ayrac.Object.SiblingIndex) = (Color.FromBytes(196, 140, 58), 3);
        if (Bul<Image>(page, "logo") is { } logo && Sp("pus_baslik") is { } baslik)
        {
            (logo.Sprite, logo.Mode, logo.KeepAspect, logo.Color) = (baslik, ImageMode.Simple, true, Color.White);
            Konum(logo.Rect, ORTA, new(-653, 474), new(534, 72));
        }
        PusArama(page, Bul(page, "inp_search"));
        PusTus(page, "btn_balance", "BUY CASH", new(139, 473), new(204, 50));
        PusTus(page, "btnRefund", "REFUND", new(365, 473), new(186, 50));
        Gizle(page, "btnRefund/Image");
        PusElmas(Bul(page, "diamond"));
        // The close button gets 20 units of extra hit area on every side, as its picture is small,
        // and loses its caption because the picture already shows the cross.
        if (Bul(page, "btn_close") is { } close)
        {
            Resim(close, null, "pus_x");
            close.Get<Image>()?.Set(image => (image.Color, image.HitPadding) = (Color.White, new Insets(-20)));
            Konum(close.Rect, ORTA, new(896, 474), new(54, 52));
            Gizle(close, Kit.CaptionName);
        }
        if (Bul(page, "menu")?.Rect is { } menu)
            PusSekmeler(menu);
        if (Bul(pus, "pus_start_page") is { } start)
            PusBaslangic(start);
        if (Bul(pus, "pus_items") is { } items)
            PusListe(items);
    }

    /// <summary>
    /// Places the search box and fits the input field inside it; the box is still styled when the
    /// field is missing.
    /// </summary>
    private static void PusArama(SceneObject page, SceneObject? search)
    {
        if (search is null)
            return;
        if (search.Get<Image>() is { } image)
            Dilimli(image, "pus_arama");
        Konum(search.Rect, ORTA, new(-178, 474), new(370, 56));
        // The field is stretched over the box with 64 free on the left, 12 on the right and 4
        // above and below. In the 370 by 56 box that leaves 294 by 48 for text.
        if (page.Find("inp_search/InputField (SDF)") is not { Rect: { } rect } field)
            return;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.LocalScale) = (Vector2.Zero, Vector2.One, ORTA, Vector3.One);
        (rect.MinOffset, rect.MaxOffset) = (new Vector2(64, 4), new Vector2(-12, -4));
        if (field.Get<InputField>() is not { } input)
            return;
        // The placeholder can be something other than a label, and then it keeps its look.
        if (input.Placeholder is Label hint)
        {
            (hint.Text, hint.Color) = (
                "Search in power up store",
                Color.FromBytes(190, 190, 190).WithAlpha(0.8235294f)
            );
            PusYazi(hint, 22, false, Alignment.Left);
        }
        if (input.TextLabel is { } text)
        {
            text.Color = Color.White;
            PusYazi(text, 22, false, Alignment.Left);
        }
    }

    /// <summary>
    /// Styles the balance display: the frame gets its own sprite, the fixed text is hidden and the
    /// amount is centred in the frame.
    /// </summary>
    private static void PusElmas(SceneObject? diamond)
    {
        if (diamond is null)
            return;
        if (diamond.Get<Image>() is { } image)
        {
            Dilimli(image, "pus_para");
            image.Color = Color.White;
        }
        Konum(diamond.Rect, ORTA, new(680, 473), new(299, 54));
        Gizle(diamond, "txt");
        if (Bul<Label>(diamond, "txtCash") is { } cash)
        {
            Konum(cash.Rect, ORTA, Vector2.Zero, new(150, 44));
            cash.Color = Color.White;
            PusYazi(cash, 28, true, Alignment.Center);
        }
    }
}
