/*
 * Gives the message list and the conversation window their classic look by finding their parts by
 * path, moving them and replacing their pictures. Pm colours the row template first; in the second
 * wave PmX chooses between the full list look and a single cross, and PmKonusma2 handles the
 * conversation. Rows made later are picked up by PmSatirDuzeni and styled by PmSatiri2. The window
 * and row passes first look for a child that they create themselves and stop when it exists, so
 * those names must stay in step with the checks.
 */
namespace Sollum.Client;

// The classic look of the two private-message panels, on the measures of their frame drawing, and of the list's rows,
// which the list makes at run time from its template.
public static partial class PeltaTemasi
{
    private const string PmListe = "UIPrivateMessages/AllMessages";
    private const string PmAcik = "UIPrivateMessages/ui_message_open";
    /// <summary>
    /// Height of the header's centre line, shared by the title, the name and the header buttons of
    /// both windows.
    /// </summary>
    private const float PmBant = 222.61185f;

    /// <summary>The row template's colours, in the first wave, so that every copy starts with them.</summary>
    [Restyle(RestyleStep.PrivateMessageRow)]
    public static void Pm(SceneObject ig)
    {
        var satir = Bul(ig, PmListe + "/Scroll View/Viewport/Content/MessageElement_Prefab");
        if (Bul<Label>(satir, "txtCharacterName") is { } ad)
            (ad.Color, ad.Bold) = (KREM, true);
        if (Bul<Label>(satir, "txt_siralama") is { } no)
            no.Color = Color.FromBytes(255, 214, 90);
        Resim(satir, "btnClose", "mh_x");
    }

    [SecondWave(SecondWaveStep.MessageList, "pm_x")]
    public static void PmX(SceneObject ig)
    {
        // The full look rests on the frame sprite pm2_bg; without it the list keeps its old layout
        // and gets only a cross.
        if (Sp("pm2_bg") is not null)
            PmListesi2(ig);
        else
            PmCikisX(ig);
    }

    [SecondWave(SecondWaveStep.Conversation, "pm_konusma")]
    public static void PmKonusma2(SceneObject ig)
    {
        // The pm3_mik image is created further down, so finding it means that this window is
        // already done.
        if (Bul(ig, PmAcik) is not { } pencere || pencere.Find("pm3_mik") is not null || !PmKit)
            return;
        pencere.Transform.LocalScale = new Vector3(PM_BOYUT, PM_BOYUT, 1);
        PmZemin(Bul<Image>(pencere, "bg (1)"));
        // Sent to the back so that the frame is drawn behind the window's other parts.
        Bul(pencere, "bg (1)")?.MoveToBack();
        foreach (var ad in new[] { "bg", "ayrac (1)", "seen" })
            Gizle(pencere, ad);
        // Header buttons sit 86 units apart, at 323, 237 and, in PmEngel, 151.
        PmBaslikTusu(Bul(pencere, "btn_close"), "pm2_x", new Vector2(323, PmBant), 78);
        PmBaslikTusu(Bul(pencere, "btn_mini"), "pm2_gizle", new Vector2(237, PmBant), 74);
        PmEngel(Bul(pencere, "btnBlock"));
        if (Bul<Label>(pencere, "txt_nick") is { } ad_)
        {
            PmYaziTipi(ad_);
            // Spans -343 to 37, clear of the block toggle, whose left edge is at 119. A long name
            // shrinks to size 22 first and is then cut with an ellipsis on its one line.
            Konum(ad_.Rect, ORTA, new Vector2(-153, PmBant), new Vector2(380, 64));
            (ad_.Alignment, ad_.AutoSize, ad_.MinFontSize, ad_.MaxFontSize) = (Alignment.Left, true, 22, 40);
            (ad_.CharacterSpacing, ad_.Wrap, ad_.Overflow) = (-2, false, TextOverflow.Ellipsis);
        }
        if (Bul(pencere, "InputField (SDF)") is { } giris)
        {
            Konum(giris.Rect, ORTA, new Vector2(-39, PM_GIRIS_Y), new Vector2(632, 58));
            if (giris.Get<Image>() is { } zemin)
            {
                Dilimli(zemin, "mh_ad_kutusu");
                zemin.Color = Color.White;
            }
            // The placeholder is one of these labels, so its own colour and italic style have to
            // be set after this loop.
            foreach (var yazi in giris.GetAllInSubtree<Label>())
            {
                PmYaziTipi(yazi);
                (yazi.Bold, yazi.FontSize, yazi.Color) = (false, 24, PM_KREM);
            }
            if (Bul<Label>(giris, "Text Area/Placeholder") is { } ipucu)
                (ipucu.Text, ipucu.Color, ipucu.Style) = ("Mesaj yaz... / Type a message", PM_MAT, TextStyle.Italic);
        }
        // Takes hits so that it can be pressed; its name is also the mark checked at the top of
        // the method.
        var mik = YeniResim(pencere, "pm3_mik", "pm3_mik", new Vector2(PM_MIK_X, PM_GIRIS_Y), new Vector2(64, 64));
        (mik.Mode, mik.KeepAspect, mik.TakesHits) = (ImageMode.Simple, true, true);
        // Reaches from -220 to about 148.2, below the header, whose tallest button ends near
        // 183.6.
        Konum(Bul<UiRect>(pencere, "Scroll View"), ORTA, new Vector2(-2, -35.888153f), new Vector2(706, 368.2237f));
    }

    /// <summary>The message list on its frame drawing, with the classic header and strips.</summary>
    public static void PmListesi2(SceneObject ig)
    {
        // The title label pm2_baslik, made below, marks a list that is already styled.
        if (Bul(ig, PmListe) is not { } pencere || pencere.Find("pm2_baslik") is not null)
            return;
        pencere.Transform.LocalScale = new Vector3(PM_BOYUT, PM_BOYUT, 1);
        PmZemin(Bul<Image>(pencere, "bg"));
        foreach (var ad in new[] { "txt_title", "ayrac", "msgbg", "msgbg (1)", "btn_removeall", "btn_pmactivepasif" })
            Gizle(pencere, ad);
        var kapat = Bul(pencere, "btn_close");
        PmBaslikTusu(kapat, "pm2_x", new Vector2(323, PmBant), 78);
        var gizle = YeniResim(pencere, "pm2_gizle", "pm2_gizle", new Vector2(237, PmBant), new Vector2(74, 74));
        (gizle.Mode, gizle.KeepAspect, gizle.TakesHits) = (ImageMode.Simple, true, true);
        var gizleTus = gizle.Object.Add(new Button { TargetGraphic = gizle });
        GorevTusGecis(gizleTus);
        // The hide button raises the close button's own click, so both do the same and a change to
        // closing applies to both.
        gizleTus.Clicked.Add(() => kapat.Live()?.Get<Button>()?.Clicked.Raise());

        var sablon = pencere.GetInSubtree<Label>();
        var baslik = Yazi2(
            pencere,
            "pm2_baslik",
            sablon,
            new Vector2(-103, PmBant),
            new Vector2(480, 64),
            42,
            Color.White
        );
        PmYaziTipi(baslik);
        (baslik.Text, baslik.Alignment, baslik.CharacterSpacing) = ("RIDIVERU MESSAGE", Alignment.Left, -4);
        (baslik.AutoSize, baslik.MinFontSize, baslik.MaxFontSize) = (true, 24, 42);

        Konum(Bul<UiRect>(pencere, "Scroll View"), ORTA, new Vector2(-16, -53.776306f), new Vector2(712, 412));
        if (Bul<ColumnLayout>(pencere, "Scroll View/Viewport/Content") is { } liste)
            (liste.Spacing, liste.Padding) = (24, new Insets(30, 14, 0, 0));
        // Copies made from the styled template already contain pm2_serit and are left alone later;
        // PmSatirDuzeni catches rows that were copied before this ran.
        PmSatiri2(Bul<UiRect>(pencere, "Scroll View/Viewport/Content/MessageElement_Prefab"));
        if (pencere.Get<PmSatirDuzeni>() is null)
            pencere.Add<PmSatirDuzeni>();
    }

    /// <summary>Only the theme's cross on the list's close button, when the list's own drawing is missing.</summary>
    public static void PmCikisX(SceneObject ig)
    {
        if (Bul<UiRect>(ig, PmListe + "/btn_close") is not { } tus || tus.Object.Find("mh_pm_x") is not null)
            return;
        if (Sp("mh_x") is null)
            return;
        // Centred 40 units inside the right edge: on a button 200 wide the cross is at 60 and
        // covers 34 to 86.
        var carpi = YeniResim(tus.Object, "mh_pm_x", "mh_x", new Vector2(tus.Width / 2 - 40, 0), new Vector2(52, 52));
        carpi.KeepAspect = true;
        carpi.Object.MoveToFront();
    }

    /// <summary>One row of the list on the classic strip; a row styled once is left alone.</summary>
    public static void PmSatiri2(UiRect? satir)
    {
        if (satir is null || satir.Object.Find("pm2_serit") is not null)
            return;
        var w = satir.Width;
        // Left edge and width of the strip, measured from the row's centre. For a row 700 wide
        // they are -342 and 604, so the strip ends at 262 and the close button, covering 274 to
        // 338, stays clear of it.
        var (l, b) = (8 - w / 2, w - 96);
        if (satir.Get<Image>() is { } kendi)
            kendi.Color = Color.White.WithAlpha(0);
        var serit = YeniResim(satir.Object, "pm2_serit", "pm2_normal", new Vector2(l + b / 2, 0), new Vector2(b, 62));
        // The strip is the first child and the glow the second, so the texts and the close button
        // are drawn over both.
        serit.Object.SiblingIndex = 0;
        if (Bul<Image>(satir.Object, "img_blue") is { } vurgu)
        {
            Konum(vurgu.Rect, ORTA, new Vector2(l + b / 2, 0), new Vector2(b, 62));
            Dilimli(vurgu, "pm2_glow");
            vurgu.Object.SiblingIndex = 1;
        }
        if (Bul<Image>(satir.Object, "btnClose") is { } kapat)
        {
            Konum(kapat.Rect, ORTA, new Vector2(w / 2 - 44, 0), new Vector2(64, 64));
            // Without the pm2_xs sprite the button is still moved and resized, but keeps the
            // picture it has.
            if (Sp("pm2_xs") is { } xs)
                (kapat.Sprite, kapat.Mode, kapat.KeepAspect, kapat.Color) = (xs, ImageMode.Simple, true, Color.White);
        }
        if (Bul<Label>(satir.Object, "txt_siralama") is { } no)
        {
            PmYaziTipi(no);
            Konum(no.Rect, ORTA, new Vector2(l + 54, 0), new Vector2(68, 56));
            (no.FontSize, no.AutoSize, no.Alignment, no.Bold, no.Wrap) = (32, false, Alignment.Left, true, false);
            no.Color = Color.FromBytes(255, 205, 60);
        }
        if (Bul<Label>(satir.Object, "txtCharacterName") is { } ad)
        {
            PmYaziTipi(ad);
            // Covers l + 86 to l + 546, which stays on the strip as long as the row is at least
            // 642 wide.
            Konum(ad.Rect, ORTA, new Vector2(l + 316, 0), new Vector2(460, 56));
            (ad.Alignment, ad.AutoSize, ad.MinFontSize, ad.MaxFontSize) = (Alignment.Left, true, 20, 32);
            (ad.Bold, ad.Wrap, ad.Overflow) = (true, false, TextOverflow.Ellipsis);
        }
    }

    private static void PmZemin(Image? zemin)
    {
        if (zemin is null)
            return;
        Konum(zemin.Rect, ORTA, new Vector2(-2, -4), new Vector2(PM_W, PM_H));
        Dilimli(zemin, "pm2_bg");
        (zemin.BorderDensity, zemin.Color) = (1 / PM_OLCEK, Color.White);
    }

    private static void PmBaslikTusu(SceneObject? tus, string sprite, Vector2 yer, float boy)
    {
        if (tus is null)
            return;
        Konum(tus.Rect, ORTA, yer, new Vector2(boy, boy));
        if (tus.Get<Image>() is { } resim && Sp(sprite) is { } bulunan)
            (resim.Sprite, resim.Mode, resim.KeepAspect, resim.Color) = (bulunan, ImageMode.Simple, true, Color.White);
        // The button's old contents are switched off, since they would otherwise show on top of
        // the new picture.
        foreach (var cocuk in tus.Children)
            cocuk.SetActive(false);
        if (tus.Get<Button>() is { } button)
        {
            // Cleared so that the old state pictures do not replace the new one on hover or press.
            button.Sprites = default;
            GorevTusGecis(button);
        }
    }

    private static void PmEngel(SceneObject? engel)
    {
        if (engel is null)
            return;
        Konum(engel.Rect, ORTA, new Vector2(151, PmBant), new Vector2(64, 64));
        var resim = engel.Get<Image>() ?? engel.Add<Image>();
        (resim.Sprite, resim.Mode, resim.KeepAspect, resim.Color) = (
            Sp("pm3_engel"),
            ImageMode.Simple,
            true,
            Color.White
        );
        // Must come before pm3_engelli is created below, or the new mark would be switched off
        // with the old children.
        foreach (var cocuk in engel.Children)
            cocuk.SetActive(false);
        if (engel.Get<Toggle>() is not { } dugme)
            return;
        var isaret = YeniResim(engel, "pm3_engelli", "pm3_engelli", Vector2.Zero, new Vector2(64, 64));
        (isaret.Mode, isaret.KeepAspect) = (ImageMode.Simple, true);
        (dugme.Mark, dugme.TargetGraphic, dugme.Transition) = (isaret, resim, Transition.Tint);
        // White leaves the picture as it is and 0.7 darkens it while pressed; the tints not named
        // here keep their values.
        dugme.Tints = dugme.Tints with
        {
            Hovered = Color.White,
            Pressed = new Color(0.7f, 0.7f, 0.7f),
            Focused = Color.White,
        };
    }

    /// <summary>Styles each row that the list adds, on the frames in which the number of rows changes.</summary>
    public sealed class PmSatirDuzeni : Component
    {
        /// <summary>
        /// No child count equals -1, so the first frame that finds the content styles its rows.
        /// </summary>
        private int _n = -1;

        protected override void OnLateUpdate()
        {
            if (Object.Find("Scroll View/Viewport/Content") is not { } icerik || icerik.Children.Count == _n)
                return;
            _n = icerik.Children.Count;
            // A change in the count revisits all rows, the template included; those already styled
            // return at once from PmSatiri2.
            foreach (var satir in icerik.Children)
                if (satir.Name.StartsWith("MessageElement", StringComparison.Ordinal))
                    PmSatiri2(satir.Rect);
        }
    }
}
