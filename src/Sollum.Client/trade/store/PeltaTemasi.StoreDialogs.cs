/*
 * Lays out the recharge, purchase and refund dialogs with fixed positions measured from their
 * centres. PusEpin, PusSatinAl and PusIade each take one dialog, which may be null, and run after
 * the general sprite swap, whose result they refine. Images that they add have names starting with
 * mh_, and some of those names are checked first so that a second run adds nothing twice. PusIade
 * also styles the row through IadeSatiri and attaches a BosListe, which keeps watching the list
 * afterwards.
 */
namespace Sollum.Client;

// The store's three dialogs in the classic look: the recharge, the purchase panel and the refund list.
public static partial class PeltaTemasi
{
    /// <summary>The picture of a code shop's card on the return policy's button.</summary>
    public const string EpinKarti = "pus_epin_kart";

    private static void PusEpin(SceneObject? ep)
    {
        if (ep?.Rect is not { } rect)
            return;
        rect.Size = new Vector2(1100, 600);
        foreach (var name in (string[])["Image", "Image (1)", "Image (2)", "Image (3)", "Image (4)"])
            Gizle(ep, name);
        Konum(ep.Find("btn_close")?.Rect, ORTA, new(506, 258), new(54, 52));
        Yazi(ep.Find("Text (SDF) (1)")?.Get<Label>(), new(0, 216), new(900, 52), 36);
        // Two children share the caption's name, so the number tells them apart: 0 is the line
        // under the heading, 1 the one further down.
        Yazi(Cocuk(ep, Kit.CaptionName, 0)?.Get<Label>(), new(0, 158), new(900, 32), 22);
        Konum(ep.Find("InputField (SDF)")?.Rect, ORTA, new(0, 92), new(760, 72));
        Konum(ep.Find("btn_use")?.Rect, ORTA, new(0, 2), new(240, 70));
        Yazi(Cocuk(ep, Kit.CaptionName, 1)?.Get<Label>(), new(0, -86), new(900, 36), 24);
        // Placing the pieces again is harmless, but adding is not, so each of the two ornaments is
        // guarded by its own name.
        if (ep.Find("mh_epin_cizgi") is null)
            YeniResim(ep, "mh_epin_cizgi", "pus_cizgi_sol", new(-205, -48), new(380, 23));
        if (ep.Find("mh_epin_cizgi_sag") is null)
            YeniResim(ep, "mh_epin_cizgi_sag", "pus_cizgi_sag", new(205, -48), new(380, 23));
        if (ep.Find("btn_returnpolicy") is { } policy)
        {
            // The button is shown even if it was inactive. Its picture changes if the card sprite
            // is found, while the caption is hidden either way.
            policy.SetActive(true);
            Konum(policy.Rect, ORTA, new(0, -176), new(440, 110));
            if (policy.Get<Image>() is { } image && Sp(EpinKarti) is { } card)
                (image.Sprite, image.Mode, image.KeepAspect, image.Color) = (card, ImageMode.Simple, true, Color.White);
            Gizle(policy, Kit.CaptionName);
        }
        Konum(ep.Find("panel_websites")?.Rect, ORTA, new(0, -262), new(900, 60));

        // Accepts a missing label, so the callers above need no checks of their own.
        static void Yazi(Label? t, Vector2 pos, Vector2 boy, float px)
        {
            Konum(t?.Rect, ORTA, pos, boy);
            PusYazi(t, px, true, Alignment.Center);
        }
    }

    private static void PusSatinAl(SceneObject? p)
    {
        // The band that is added to the upper part marks the panel as done.
        if (p is null || p.Find("UpperLine/mh_bant") is not null)
            return;
        Dilimli(p.Get<Image>(), "pus_kart");
        p.Get<Image>()?.Color = Color.White;
        if (p.Find("UpperLine") is { } upper)
        {
            // Placed first among the children, so the item's name is drawn over the band.
            YeniResim(upper, "mh_bant", "pus_serit", new(0, 50), new(440, 48)).Object.SiblingIndex = 0;
            if (upper.Find("txt_itemname")?.Get<Label>() is { } name)
            {
                Konum(name.Rect, ORTA, new(0, 50), new(410, 44));
                name.Color = CAM;
                // PusYazi turns shrinking off, so it is turned on again after the call; a long
                // name goes down from 24 to 14 to fit the band.
                PusYazi(name, 24, true, Alignment.Center);
                (name.AutoSize, name.MinFontSize, name.MaxFontSize) = (true, 14, 24);
            }
            if (upper.Find("btn_close") is { } close)
            {
                Konum(close.Rect, ORTA, new(250, 52), new(50, 48));
                Resim(close, null, "pus_x");
                close.Get<Image>()?.HitPadding = new Insets(-16);
            }
            // The minus and plus buttons stand 100 to either side of the item slot, on its height.
            Sayac(upper.Find("btn-"), "mh_eksi", -100);
            Sayac(upper.Find("btn+"), "mh_arti", 100);
            if (upper.Find("ItemBase_NEW") is { } slot)
            {
                Konum(slot.Rect, ORTA, new(0, -12), new(76, 76));
                // The frame takes the slot's place in the order, which pushes the slot behind it
                // in the list and so draws it on top. At 92 against 76 the frame shows 8 around
                // the slot.
                YeniResim(upper, "mh_yuva", "mh_yuva", new(0, -12), new(92, 92)).Object.SiblingIndex =
                    slot.SiblingIndex;
            }
            if (upper.Find("txt_itemcount")?.Get<Label>() is { } count)
            {
                Konum(count.Rect, ORTA, new(0, -70), new(160, 30));
                count.Color = KREM;
                PusYazi(count, 22, true, Alignment.Center);
            }
        }
        if (p.Find("Center/txtDescription")?.Get<Label>() is { } description)
            (description.Color, description.FontSize, description.AutoSize, description.Margins) = (
                KREM,
                22,
                false,
                new Insets(16, 8, 16, 8)
            );
        if (p.Find("Bottom")?.Rect is not { } bottom)
            return;
        // The height has to hold both rows: around the centre, the price field covers 11 to 61 and
        // the button -62 to -2, within the 75 available each way.
        bottom.Height = 150;
        YeniResim(bottom.Object, "mh_fiyat", "pus_fiyat_bos", new(0, 36), new(280, 50)).Object.SiblingIndex = 0;
        if (bottom.Object.Find("diamondicon") is { } icon)
        {
            Konum(icon.Rect, ORTA, new(-100, 36), new(38, 38));
            icon.Get<Image>()
                ?.Set(image => (image.Mode, image.KeepAspect, image.Color) = (ImageMode.Simple, true, Color.White));
            if (bottom.Object.Find("diamondicon/txtPrice")?.Get<Label>() is { } price)
            {
                // The pivot is the middle of the left edge, so a longer price grows to the right
                // and does not run into the icon. The icon reaches 19 from its centre and the text
                // starts at 32.
                price.Rect.Pin(ORTA, new Vector2(32, 0), new Vector2(200, 44), new Vector2(0, 0.5f)).LocalScale =
                    Vector3.One;
                PusYazi(price, 26, true, Alignment.Left);
            }
        }
        PusTus(bottom.Object, "btn_purchase", "PURCHASE", new(0, -32), new(280, 60));
        // Comes after PusTus, which leaves its captions white at size 24.
        if (bottom.Object.Find("btn_purchase/Text (SDF)")?.Get<Label>() is { } caption)
            (caption.Color, caption.FontSize) = (CAM, 26);

        // Styles one of the count buttons. The sprite swap is replaced by a tint so that old state
        // sprites do not cover the new picture.
        static void Sayac(SceneObject? button, string sprite, float x)
        {
            if (button is null)
                return;
            Konum(button.Rect, ORTA, new(x, -12), new(54, 54));
            Resim(button, null, sprite);
            if (button.Get<Button>() is { Transition: Transition.SpriteSwap } swap)
                swap.Transition = Transition.Tint;
        }
    }

    private static void PusIade(SceneObject? rf)
    {
        // The title band marks the dialog as done, as in the purchase panel.
        if (rf?.Rect is not { } rect || rf.Find("mh_bant") is not null)
            return;
        // Positions count from the centre, so the top edge is half the height. In a dialog 600
        // high it is at 300, and the band's centre lies at 254.
        var (w, h) = (rect.Size.X, rect.Size.Y);
        var top = h / 2;
        if (rf.Get<Image>() is { } own)
        {
            Dilimli(own, "pus_kart");
            own.Color = Color.White;
        }
        var band = YeniResim(rf, "mh_bant", "pus_serit", new(0, top - 46), new(420, 50));
        // Taken before the title is added, so the new texts follow a label that the dialog already
        // had; it is null if there is none.
        var font = rf.GetAllInSubtree<Label>().FirstOrDefault();
        var title = YeniYazi(rf, "mh_baslik", font, "REFUND", new(0, top - 46), new(400, 46), 28, CAM, true);
        var cancel = rf.Find("btn_cancel");
        if (cancel is not null)
        {
            Konum(cancel.Rect, ORTA, new(w / 2 - 44, top - 44), new(54, 52));
            Resim(cancel, null, "pus_x");
            cancel.Get<Image>()?.HitPadding = new Insets(-16);
        }
        if (rf.Find("Scroll View") is { Rect: { } scrollRect } scroll)
        {
            // The height and shift together leave room for the title: the list starts 115 below
            // the top edge, 44 under the band, and ends 35 above the bottom.
            Konum(scrollRect, ORTA, new(0, -40), new(w - 60, h - 150));
            if (scroll.Get<ScrollView>() is { } sr)
            {
                ScrollbarKapat(sr);
                sr.Horizontal = false;
            }
            Uzat(scroll.Find("Viewport")?.Rect);
            // The row is 20 narrower than the list's frame, which is w - 60 wide.
            IadeSatiri(scroll.Find("Viewport/Content/BaketElement"), w - 80);
            if (scroll.Find("Viewport/Content") is { } content)
            {
                // Added to the scroll view and not to its content, because BosListe treats the
                // content's children as rows.
                var empty = YeniYazi(
                    scroll,
                    "mh_bos",
                    font,
                    "No refundable purchases.",
                    Vector2.Zero,
                    new(w - 120, 40),
                    22,
                    Color.FromBytes(170, 160, 140),
                    false
                );
                rf.Add(new BosListe { Icerik = content, Yazi = empty.Object });
            }
        }
        // The title goes directly after the band to be drawn over it, and the close button goes
        // last so that nothing in the dialog covers it.
        title.Object.SiblingIndex = band.Object.SiblingIndex + 1;
        cancel?.SiblingIndex = rf.Children.Count - 1;
    }

    /// <summary>
    /// Styles one refund row of width d, with its ends placed from half of that width. For d = 800
    /// the slot's centre is at -340 and the button covers 220 to 380, 20 short of the right edge.
    /// </summary>
    private static void IadeSatiri(SceneObject? row, float d)
    {
        if (row?.Rect is not { } rect)
            return;
        rect.Size = new Vector2(d, 100);
        // The layout is told the same height as the rectangle, or it could size the row by its old
        // hint.
        row.Get<LayoutHints>()?.Set(hints => hints.PreferredHeight = 100);
        Dilimli(row.Get<Image>(), "mh_kutu");
        if (row.Find("ItemBase_NEW") is { } slot)
        {
            Konum(slot.Rect, ORTA, new(-d / 2 + 60, 0), new(72, 72));
            // The frame goes in at the slot's place and so ends up behind it, showing 7 on each
            // side.
            YeniResim(row, "mh_yuva", "mh_yuva", new(-d / 2 + 60, 0), new(86, 86)).Object.SiblingIndex =
                slot.SiblingIndex;
        }
        if (row.Find("txt_itemname")?.Get<Label>() is { } name)
        {
            Konum(name.Rect, ORTA, new(-40, 16), new(360, 34));
            name.Color = KREM;
            PusYazi(name, 22, true, Alignment.Left);
            (name.AutoSize, name.MinFontSize, name.MaxFontSize) = (true, 14, 22);
        }
        if (row.Find("txtItemPriceCount")?.Get<Label>() is { } price)
        {
            Konum(price.Rect, ORTA, new(-40, -18), new(360, 28));
            price.Color = Color.FromBytes(255, 214, 90);
            PusYazi(price, 19, false, Alignment.Left);
        }
        PusTus(row, "btn_refund", "REFUND", new(d / 2 - 100, 0), new(160, 52));
        if (row.Find("btn_refund/Text (SDF)")?.Get<Label>() is { } caption)
            (caption.Color, caption.FontSize) = (CAM, 22);
    }

    /// <summary>Shows the refund list's empty line while no row of the list is shown.</summary>
    public sealed class BosListe : Component
    {
        public SceneObject? Icerik { get; set; }
        public SceneObject? Yazi { get; set; }

        /// <summary>
        /// Checks the rows on each late update, so code that fills or empties the list need not
        /// report it. If either object is unset or gone, nothing happens.
        /// </summary>
        protected override void OnLateUpdate()
        {
            if (Icerik.Live() is not { } content || Yazi.Live() is not { } text)
                return;
            var empty = true;
            // Inactive children do not count, so a hidden template row alone still leaves the list
            // empty; one active row settles the matter.
            foreach (var row in content.Children)
                if (row.IsActiveSelf)
                {
                    empty = false;
                    break;
                }
            // The state is written just when it differs, to avoid setting it again on each frame.
            if (text.IsActiveSelf != empty)
                text.SetActive(empty);
        }
    }
}
