/*
 * Restyles the event registration window by finding its parts by name, then moving, resizing and
 * recolouring them. EtkinlikKayitPenceresi is the way in, called when the registration controller
 * restyles itself; it picks one of three looks by asking which theme sprites can be found. The
 * look built here is the one used when neither background sprite exists. Parts that are not found
 * are skipped, so a partial window still gets the rest of the look. The small helpers at the end
 * place the window, format labels and dress the two buttons.
 */
namespace Sollum.Client;

// The event registration window in the classic look: a fixed card whose close button minimises every event window.
public static partial class PeltaTemasi
{
    /// <summary>Restyles the registration window once, in the look that the theme's artwork allows.</summary>
    public static void EtkinlikKayitPenceresi(SceneObject p, Label? sure)
    {
        // Either child's presence means that a restyle has already run, so a second call leaves
        // the window alone.
        if (p.Rect is null || p.Find("et_x") is not null || p.Find("cizgi2") is not null)
            return;
        // The order decides the look: et2_zemin wins even when et_zemin is there too, and the
        // plain card is left for a theme with neither.
        if (Sp("et2_zemin") is not null)
            EtkinlikKayitPenceresi2(p, sure);
        else if (Sp("et_zemin") is null)
            EtkinlikKayitPenceresiKit(p, sure);
        else
            EtkinlikKayitPenceresi1(p, sure);
    }

    /// <summary>A plain framed card with a title band, a labelled time row, two dividers and the national points.</summary>
    public static void EtkinlikKayitPenceresiKit(SceneObject p, Label? sure)
    {
        // Checked again because this method is public and can be called directly; a second run
        // would clone another divider and move the window down again.
        if (p.Rect is not { } rt || p.Find("cizgi2") is not null)
            return;
        PencereTasi(rt, new Vector2(320, 250));
        if (Bul(p, "Image (3)") is { } zemin)
        {
            Konum(zemin.Rect, ORTA, Vector2.Zero, new Vector2(320, 250));
            Dilimli(zemin.Get<Image>(), "mh_govde");
        }
        if (Bul(p, "titlebg") is { } bant)
        {
            Konum(bant.Rect, ORTA, new Vector2(0, 96), new Vector2(304, 42));
            Dilimli(bant.Get<Image>(), "mh_baslik");
        }
        if (Bul<Label>(p, "txt_eventname") is { } ad)
        {
            Konum(ad.Rect, ORTA, new Vector2(0, 96), new Vector2(224, 36));
            Bicim(ad, Alignment.Center);
            (ad.Bold, ad.Color, ad.AutoSize, ad.MinFontSize, ad.MaxFontSize) = (
                true,
                Color.FromBytes(255, 212, 60),
                true,
                12,
                18
            );
            // The text shrinks from 18 to 12 first; a name still wider than 224 then ends in an
            // ellipsis, since Bicim has turned wrapping off.
            ad.Overflow = TextOverflow.Ellipsis;
        }
        // The title, 224 wide, ends at 112 from the centre, just short of this button's left edge
        // at 131 - 15 = 116.
        EtkinlikKucultme.KucultmeTusuKur(Bul<Button>(p, "btn_close"), 131, 96, 30, 30, "UI/etkinlik/ev_kucult");
        // The row is arranged only when the caption, the clock and the countdown label are all
        // there, because Kur lays them out together.
        if (
            Bul<Label>(p, "txt_joinmembers") is { } etiket
            && Bul<UiRect>(p, "Image (5)") is { } saat
            && sure is not null
        )
        {
            etiket.Object.SetActive(true);
            etiket.Text = "Registration ends in";
            (etiket.FontSize, etiket.AutoSize, etiket.Bold, etiket.Color) = (
                14,
                false,
                true,
                Color.FromBytes(170, 158, 132)
            );
            (etiket.Alignment, etiket.Margins) = (Alignment.Center, default);
            saat.LocalScale = Vector3.One;
            saat.Size = new Vector2(16, 16);
            // When the clock sprite does not load, the picture already on the object stays.
            if (KorumaliKaynak.Load<Sprite>("UI/etkinlik/ev_saat") is { } clock && saat.Object.Get<Image>() is { } im)
                (im.Sprite, im.Mode, im.KeepAspect, im.Color) = (clock, ImageMode.Simple, true, Color.White);
            (sure.FontSize, sure.AutoSize, sure.Bold, sure.Color) = (25, false, true, Color.FromBytes(128, 255, 255));
            (sure.Alignment, sure.Margins) = (Alignment.Center, default);
            EtkinlikSureSatiri.Kur(p, etiket, saat, sure, 56);
        }
        if (Bul(p, "Image (4)") is { } cizgi)
        {
            Konum(cizgi.Rect, ORTA, new Vector2(0, 33), new Vector2(276, 6));
            if (cizgi.Get<Image>() is { } im)
            {
                Dilimli(im, "mh_ayrac");
                im.Color = Color.White;
            }
            // Cloned only after the first divider is finished, so the copy inherits its size,
            // sprite and colour and needs just a name, an order and a place. At 33 and -29 the two
            // lines lie 31 above and below the points text, which is centred on 2.
            var ikinci = cizgi.Clone(p);
            ikinci.Name = "cizgi2";
            ikinci.SiblingIndex = cizgi.SiblingIndex + 1;
            ikinci.Rect!.Offset = new Vector2(0, -29);
        }
        if (Bul<Label>(p, "txtLoyalty") is { } np)
        {
            Konum(np.Rect, ORTA, new Vector2(0, 2), new Vector2(290, 52));
            // With wrapping off, only the line break inside the text itself separates the two
            // point amounts.
            Bicim(np, Alignment.Center);
            (np.Bold, np.Color, np.LineSpacing, np.AutoSize, np.MinFontSize, np.MaxFontSize) = (
                true,
                KREM,
                0,
                true,
                11,
                15
            );
            np.Overflow = TextOverflow.Ellipsis;
        }
        KayitTusu(Bul<Button>(p, "btn_register"), "pus_sekme_secili", "Join", Color.White);
        KayitTusu(Bul<Button>(p, "btn_unregister"), "mh_tus", "Cancel", CAM);
    }

    // Keeps the window's top edge 45 below where it was, at its new size.
    private static void PencereTasi(UiRect rt, Vector2 boy)
    {
        // The old values are read before scale and size are overwritten, since the old top edge is
        // y + h * sy / 2. With y -260, height 250 and scale 1 the top is -135; the new top is
        // -180, and a height of 250 puts the centre at -305.
        var (y, h, sy) = (rt.Offset.Y, rt.Size.Y, rt.LocalScale.Y);
        rt.LocalScale = Vector3.One;
        rt.Size = boy;
        rt.Offset = new Vector2(rt.Offset.X, y + h * sy / 2 - 45 - boy.Y / 2);
    }

    private static void Bicim(Label t, Alignment hiza) => (t.Alignment, t.Wrap, t.Margins) = (hiza, false, default);

    /// <summary>
    /// Dresses one of the two buttons. Both get the same place, which works because the controller
    /// shows one and hides the other. A missing button is skipped, and one without a txt child
    /// keeps its new picture but gets no caption.
    /// </summary>
    private static void KayitTusu(Button? tus, string sprite, string yazi, Color renk)
    {
        if (tus is null)
            return;
        Konum(tus.Object.Rect, ORTA, new Vector2(0, -78), new Vector2(180, 46));
        if (tus.Get<Image>() is { } im)
        {
            Dilimli(im, sprite);
            im.Color = Color.White;
        }
        (tus.Transition, tus.Sprites) = (Transition.Tint, default);
        if (Bul<Label>(tus.Object, "txt") is not { } t)
            return;
        Uzat(t.Rect);
        t.Text = yazi;
        (t.FontSize, t.AutoSize, t.Bold, t.Color) = (20, false, true, renk);
        Bicim(t, Alignment.Center);
    }
}
