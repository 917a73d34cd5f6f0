/*
 * Turns the event registration window into one of two cards by moving and recolouring parts found
 * by name and adding a few new ones. The two EtkinlikKayitPenceresi methods are alternatives: both
 * stop at a window that already holds et_x, the cross added by KapatmaCarpisi, so a window gets
 * one card and gets it once. They share the helpers for the background, clock, point rows and
 * cross. Two components go on working afterwards: EtkinlikNpSatirlari splits the points text over
 * two rows, and AcilistaOrtala, which the second card adds, centres the window after it is shown.
 */
namespace Sollum.Client;

// The registration window on the event cards of the theme's artwork: the two nations' emblems either side of the
// countdown, the national points on two rows, a cross that closes it and a button that minimises every event window.
public static partial class PeltaTemasi
{
    private static readonly Color ET_CAM = Color.FromBytes(57, 240, 255);

    /// <summary>The first event card: 400 wide, the title between the minimise button and the cross.</summary>
    public static void EtkinlikKayitPenceresi1(SceneObject p, Label? sure)
    {
        if (p.Rect is not { } rt || p.Find("et_x") is not null)
            return;
        PencereTasi(rt, new Vector2(400, 226));
        KartZemini(p, "et_zemin", new Vector2(400, 226));
        Bul(p, "titlebg")?.SetActive(false);
        Bul(p, "txt_joinmembers")?.SetActive(false);
        if (Bul<Label>(p, "txt_eventname") is { } ad)
        {
            // The title spans -138 to 138, which leaves 14 on either side before the minimise
            // button (-190 to -152) and the cross (152 to 190).
            Konum(ad.Rect, ORTA, new Vector2(0, 93), new Vector2(276, 36));
            Bicim(ad, Alignment.Center);
            (ad.Bold, ad.Color, ad.AutoSize, ad.MinFontSize, ad.MaxFontSize) = (true, ET_CAM, true, 14, 22);
            ad.Overflow = TextOverflow.Ellipsis;
        }
        // The window's own close button becomes the minimiser, which is why a new cross is added
        // to do the closing.
        EtkinlikKucultme.KucultmeTusuKur(Bul<Button>(p, "btn_close"), -171, 93, 38, 38, "UI/peltahud/et_gizle");
        KapatmaCarpisi(p, "et_x", new Vector2(171, 93), new Vector2(38, 38), tamOran: false);
        p.GetOrAdd<EkranIcindeTut>();
        YeniResim(p, "et_ostrel", "et_ostrel", new Vector2(-128, 45), new Vector2(32, 38));
        YeniResim(p, "et_human", "et_human", new Vector2(128, 45), new Vector2(38, 36));
        KartSaati(p, "et_saat", new Vector2(-48, 45), new Vector2(34, 38));
        if (sure is not null)
        {
            // Fits between the clock, which ends at x = -31, and the right emblem, which begins at
            // 109: the text runs from -27 to 103.
            Konum(sure.Rect, ORTA, new Vector2(38, 45), new Vector2(130, 40));
            (sure.FontSize, sure.AutoSize, sure.Bold, sure.Color) = (30, false, true, GOREV_ALTIN);
            Bicim(sure, Alignment.Left);
            EtkinlikSureSatiri.Isilti(sure);
        }
        // The rows lie one above the other, 40 apart and 37 high, so a gap of 3 remains between
        // them.
        NpSatirlari(p, "et_satir2", "et_satir1", (new(0, 3), new(182, 37)), (new(0, -37), new(346, 37)));
        if (Bul<Label>(p, "txtLoyalty") is { } np)
        {
            Konum(np.Rect, ORTA, new Vector2(0, 3), new Vector2(176, 34));
            Bicim(np, Alignment.Center);
            (np.Bold, np.Color, np.RichText) = (true, KREM, true);
            (np.AutoSize, np.MinFontSize, np.MaxFontSize, np.Overflow) = (true, 11, 17, TextOverflow.Ellipsis);
            // Comes after the styling of np, since the second row's label is cloned from it and
            // starts with the same look.
            IkinciNpSatiri(p, np, new Vector2(0, -37), new Vector2(336, 34));
        }
        // Both buttons are given the same place on the card, so showing one in place of the other
        // does not shift anything.
        KartTusu(Bul<Button>(p, "btn_register"), "et_join", "Join", ET_CAM);
        KartTusu(Bul<Button>(p, "btn_unregister"), "mh_tus", "Cancel", CAM);
    }

    /// <summary>The second event card: 580 wide, the title on the left in capitals, centred whenever it opens.</summary>
    public static void EtkinlikKayitPenceresi2(SceneObject p, Label? sure)
    {
        // sure may be null, in which case the card is built without placing a countdown; a window
        // without a rect is left untouched.
        if (p.Rect is not { } rt || p.Find("et_x") is not null)
            return;
        PencereTasi(rt, new Vector2(580, 226));
        // The aspect is released so that the artwork fills the full 580 by 226.
        if (KartZemini(p, "et2_zemin", new Vector2(580, 226)) is { } zemin)
            zemin.KeepAspect = false;
        Bul(p, "titlebg")?.SetActive(false);
        Bul(p, "txt_joinmembers")?.SetActive(false);
        if (Bul<Label>(p, "txt_eventname") is { } ad)
        {
            // Runs from x = -270 to 170 and so stops short of the minimise button, which begins at
            // 192.
            Konum(ad.Rect, ORTA, new Vector2(-50, 87), new Vector2(440, 40));
            Bicim(ad, Alignment.Left);
            (ad.Style, ad.Color, ad.AutoSize, ad.MinFontSize, ad.MaxFontSize) = (
                TextStyle.Bold | TextStyle.UpperCase,
                CAM2,
                true,
                16,
                28
            );
            ad.Overflow = TextOverflow.Ellipsis;
        }
        EtkinlikKucultme.KucultmeTusuKur(Bul<Button>(p, "btn_close"), 210, 87, 36, 36, "UI/peltahud/et_gizle");
        KapatmaCarpisi(p, "gr_x", new Vector2(258, 87), new Vector2(38, 36), tamOran: true);
        p.GetOrAdd<EkranIcindeTut>();
        p.GetOrAdd<AcilistaOrtala>();
        YeniResim(p, "et_ostrel", "et2_ostrel", new Vector2(-180, 15), new Vector2(52, 62)).KeepAspect = true;
        YeniResim(p, "et_human", "et2_aurenne", new Vector2(180, 15), new Vector2(60, 58)).KeepAspect = true;
        KartSaati(p, "et2_saat", new Vector2(-78, 15), new Vector2(40, 45));
        if (sure is not null)
        {
            Konum(sure.Rect, ORTA, new Vector2(30, 15), new Vector2(160, 50));
            (sure.FontSize, sure.AutoSize, sure.Bold, sure.Color) = (42, false, true, CAM2);
            Bicim(sure, Alignment.Center);
            EtkinlikSureSatiri.Isilti(sure);
        }
        // Here the rows stand side by side at one height: the first from x = -219 to -37, the
        // second from 33.5 to 240.5.
        NpSatirlari(p, "et2_np", "et2_npm", (new(-128, -48), new(182, 37)), (new(137, -48), new(207, 37)));
        if (Bul<Label>(p, "txtLoyalty") is { } np)
        {
            Konum(np.Rect, ORTA, new Vector2(-128, -48), new Vector2(172, 32));
            Bicim(np, Alignment.Center);
            (np.Style, np.Color, np.RichText) = (TextStyle.Bold | TextStyle.UpperCase, CAM2, true);
            (np.AutoSize, np.MinFontSize, np.MaxFontSize, np.Overflow) = (true, 10, 17, TextOverflow.Ellipsis);
            IkinciNpSatiri(p, np, new Vector2(137, -48), new Vector2(197, 32));
        }
        foreach (var (yol, yazi) in new[] { ("btn_register", "JOIN"), ("btn_unregister", "CANCEL") })
        {
            if (Bul(p, yol) is not { } tus)
                continue;
            // The card's lower edge is at y = -113 and the button reaches down to -123, so it
            // hangs 10 over the edge.
            Konum(tus.Rect, ORTA, new Vector2(0, -105), new Vector2(185, 36));
            TusStili2(tus, "et2_bos", 22);
            if (Bul<Label>(tus, "txt") is { } t)
                t.Text = yazi;
        }
    }

    /// <summary>
    /// Returns null when the window has no "Image (3)". If the sprite is not found, the image keeps
    /// its former one but is still resized and whitened.
    /// </summary>
    private static Image? KartZemini(SceneObject p, string sprite, Vector2 boy)
    {
        if (Bul<Image>(p, "Image (3)") is not { } zemin)
            return null;
        Konum(zemin.Rect, ORTA, Vector2.Zero, boy);
        if (Sp(sprite) is { } found)
            (zemin.Sprite, zemin.Mode) = (found, ImageMode.Simple);
        zemin.Color = Color.White;
        return zemin;
    }

    /// <summary>
    /// Reuses the window's "Image (5)" as the clock and switches it on, as it may be inactive; when
    /// the sprite is not found the former picture stays.
    /// </summary>
    private static void KartSaati(SceneObject p, string sprite, Vector2 pos, Vector2 boy)
    {
        if (Bul<Image>(p, "Image (5)") is not { } saat)
            return;
        Konum(saat.Rect, ORTA, pos, boy);
        if (Sp(sprite) is { } found)
            saat.Sprite = found;
        (saat.Mode, saat.KeepAspect, saat.Color) = (ImageMode.Simple, true, Color.White);
        saat.Object.SetActive(true);
    }

    // The backgrounds of the two national-point rows; the second is drawn right after the first.
    private static void NpSatirlari(
        SceneObject p,
        string birinci,
        string ikinci,
        (Vector2 Pos, Vector2 Boy) ilk,
        (Vector2 Pos, Vector2 Boy) son
    )
    {
        var satir = Bul<Image>(p, "Image (4)");
        if (satir is not null)
        {
            Konum(satir.Rect, ORTA, ilk.Pos, ilk.Boy);
            Dilimli(satir, birinci);
            satir.Color = Color.White;
        }
        var yeni = YeniResim(p, "et_satir1", ikinci, son.Pos, son.Boy);
        // Takes the place after the first row's background, for example 5 when that one is at 4.
        // Without a first background it goes to index 0, behind its siblings.
        yeni.Object.SiblingIndex = satir is null ? 0 : satir.Object.SiblingIndex + 1;
    }

    // The window writes both amounts into one text of two lines; the keeper deals them out to the two rows.
    private static void IkinciNpSatiri(SceneObject p, Label np, Vector2 pos, Vector2 boy)
    {
        var ikinci = np.Object.Clone(p);
        ikinci.Name = "txtLoyalty2";
        ikinci.SiblingIndex = np.Object.SiblingIndex + 1;
        Konum(ikinci.Rect, ORTA, pos, boy);
        // The keeper is fetched or added, so a window has one; Kur points it at both labels and
        // makes it deal the present text out anew.
        p.GetOrAdd<EtkinlikNpSatirlari>().Kur(np, ikinci.Get<Label>());
    }

    // The cross closes the window through the minimiser, so that the event button forgets it too.
    private static void KapatmaCarpisi(SceneObject p, string sprite, Vector2 pos, Vector2 boy, bool tamOran)
    {
        // The name et_x is also the mark by which both cards recognise a finished window, so it
        // must stay the same in the three places.
        var carpi = YeniResim(p, "et_x", sprite, pos, boy);
        (carpi.TakesHits, carpi.KeepAspect) = (true, tamOran);
        var tus = carpi.Object.Add(new Button());
        GorevTusGecis(tus);
        var pencere = p.Get<UIEventRegisterController>();
        tus.Clicked.Add(() =>
        {
            // The controller is looked up when the cross is built but tested at the click: if it
            // was absent or is gone by then, the window is just switched off.
            if (pencere.Live() is { } kontrol)
                EtkinlikKucultme.Kapat(kontrol);
            else
                p.SetActive(false);
        });
    }

    /// <summary>
    /// Dresses a button for the first card; a null button is passed over, and one without a "txt"
    /// label still gets its place and background.
    /// </summary>
    private static void KartTusu(Button? tus, string sprite, string yazi, Color renk)
    {
        if (tus is null)
            return;
        Konum(tus.Object.Rect, ORTA, new Vector2(0, -91), new Vector2(107, 35));
        if (tus.Get<Image>() is { } im)
        {
            // Clears the swapped-in sprite and, below, the sprite set and swap transition, so that
            // a change of state tints the new artwork instead of bringing the old pictures back.
            im.SwappedSprite = null;
            Dilimli(im, sprite);
            im.Color = Color.White;
        }
        (tus.Transition, tus.Sprites) = (Transition.Tint, default);
        GorevTusGecis(tus);
        if (Bul<Label>(tus.Object, "txt") is not { } t)
            return;
        Uzat(t.Rect);
        t.Text = yazi;
        (t.FontSize, t.AutoSize, t.Bold, t.Color) = (18, false, true, renk);
        Bicim(t, Alignment.Center);
    }

    /// <summary>Deals the window's two-line national-point text out to two rows, whenever the window writes it anew.</summary>
    public sealed class EtkinlikNpSatirlari : Component
    {
        private Label? _a;
        private Label? _b;
        /// <summary>
        /// The first line as this component last wrote it; null means nothing has been dealt out
        /// yet.
        /// </summary>
        private string? _son1;

        public void Kur(Label? a, Label? b) => (_a, _b, _son1) = (a, b, null);

        // Only the row that it wrote itself is left as it stands: the window writes the same two lines again each
        // time it opens, and those are dealt out anew.
        protected override void OnLateUpdate()
        {
            if (_a.Live() is not { } a || _b.Live() is not { } b)
                return;
            var metin = a.Text;
            // Tells its own text from the window's: "A\nB" becomes "A" and "B", and on the next
            // frame the label reads "A", equals _son1 and is left alone. When the window writes
            // "A\nB" again, the texts differ and are split once more.
            if (metin == _son1)
                return;
            var parcalar = (metin ?? "").Split('\n');
            _son1 = parcalar[0].Trim();
            a.Text = _son1;
            // A text of one line empties the second row, and lines past the second are dropped.
            b.Text = parcalar.Length > 1 ? parcalar[1].Trim() : "";
        }
    }

    /// <summary>Centres a window in its parent on the second frame after each time it is shown.</summary>
    public sealed class AcilistaOrtala : Component
    {
        /// <summary>
        /// Late updates left until the window is centred; 0 means there is nothing to do.
        /// </summary>
        private int _kare;

        protected override void OnEnabled() => _kare = 2;

        protected override void OnLateUpdate()
        {
            // After opening, the first pass lowers 2 to 1 and leaves, the second reaches 0 and
            // goes on to centre. Later passes stop at the first test, so a window moved afterwards
            // is not pulled back until it is shown again.
            if (_kare < 1 || --_kare > 0)
                return;
            // Half the width to the right and half the height down, which is the parent's middle
            // counted from its top left corner: a parent of 1920 by 1080 gives (960, -540).
            if (Object.Parent?.Rect is { } ust && Object.Rect is { } rt)
                rt.Offset = new Vector2(ust.Rect.Width / 2, -ust.Rect.Height / 2);
        }
    }
}
