/*
 * Restyles the support window's existing scene objects, found by name, and adds the decoration
 * around them. DestekPencereleri runs as a restyle step, finds the window and passes its panels to
 * one method apiece. Those start with DestekPencere, which lays the frame and returns the height
 * of the title band's centre, and measure their content downwards from it, while the footer rows
 * sit at fixed heights. Shared helpers then dress the buttons, fields, lists and texts. Lookups
 * that find nothing are skipped, so a renamed object stays unstyled without an error. The thread's
 * summary texts start empty, and DestekOzet fills them while the panel is shown.
 */
namespace Sollum.Client;

// The support window's three panels and its processing cover, in the classic look: a dimmed backdrop, a framed body
// with a gold title in both languages, column headings over the list, and message bubbles in the thread.
public static partial class PeltaTemasi
{
    /// <summary>The shares of a ticket row's width at which its four columns begin and end.</summary>
    public static readonly float[] DestekSutunlari = [0.01f, 0.41f, 0.61f, 0.80f, 0.99f];

    /// <summary>
    /// One heading per column, in the order of the column names in DestekSatirSablonu. Heading i
    /// lies between edges i and i + 1 of DestekSutunlari, so four headings need five edges; a new
    /// column has to be added in all three places and in the loop of DestekListe.
    /// </summary>
    private static readonly string[] DestekBasliklari =
    [
        "KONU / SUBJECT",
        "GRUP / GROUP",
        "DURUM / STATUS",
        "GÜNCELLEME / UPDATED",
    ];

    [Restyle(RestyleStep.SupportWindows)]
    public static void DestekPencereleri(SceneObject ig)
    {
        // Without the window there is nothing to style. A missing panel is passed on as null,
        // which the three panel methods accept, so the remaining ones are still styled.
        if (Bul(ig, "ui_tickets") is not { } pencere)
            return;
        DestekListe(pencere.Find("my_tickets"));
        DestekYeniTalep(pencere.Find("create_ticket"));
        DestekMesajlasma(pencere.Find("ticket_write"));
        if (Bul<Label>(pencere, "ProcesssingPanel/Text (SDF)") is { } yazi)
        {
            DestekYaziBicimi(yazi, 26, KREM, Alignment.Center, kalin: true, sar: false);
            yazi.Text = "İşleniyor...  /  Processing...";
        }
        Bul<Image>(pencere, "ProcesssingPanel")?.Color = new Color(0, 0, 0, 0.75f);
    }

    /// <summary>
    /// Lays out the ticket list. Positions count from the panel's centre: the body is 600 high, so
    /// y is 264, the heading band lies at 202 and the list's centre at -32.
    /// </summary>
    public static void DestekListe(SceneObject? p)
    {
        if (p is null)
            return;
        var y = DestekPencere(p, 1180, 600, "DESTEK TALEPLERİM   /   MY TICKETS");
        Gizle(p, "panel");
        YeniResim(p, "pelta_sutunlar", "mh_kutu", new Vector2(0, y - 62), new Vector2(1144, 44));
        for (var i = 0; i < 4; i++)
        {
            // Turns the shares into pixels from the centre of the 1144 wide band. For column 0
            // that is 0.01 * 1144 - 572 = -560.56 to 0.41 * 1144 - 572 = -102.96, so its heading
            // is centred at -331.76 and is 449.6 wide after the 8 pixel gap.
            var (sol, sag) = (DestekSutunlari[i] * 1144 - 572, DestekSutunlari[i + 1] * 1144 - 572);
            DestekYazi(
                p,
                "pelta_sutun" + i,
                DestekBasliklari[i],
                new Vector2((sol + sag) / 2, y - 62),
                new Vector2(sag - sol - 8, 40),
                18,
                D_ALTIN,
                kalin: true,
                Alignment.Center
            );
        }

        // From the heading band's centre, 30 down reaches the list's top edge (22 for half the
        // band and a gap of 8), and 204 more, half of the list's 408, reaches its centre.
        var y2 = y - 62 - 30 - 204;
        // Index 2 puts the ground just after the body (0) and the title band (1), and so behind
        // the rows and the other children that follow.
        YeniResim(p, "pelta_liste_zemin", "mh_kutu", new Vector2(0, y2), new Vector2(1144, 408)).Object.SiblingIndex =
            2;
        if (Bul(p, "Scroll View") is { } kaydirma)
        {
            Konum(kaydirma.Rect, ORTA, new Vector2(0, y2), new Vector2(1144, 408));
            // The ground added above replaces the scroll view's own picture.
            kaydirma.Get<Image>()?.Enabled = false;
            DestekKaydirma(kaydirma, 10);
            if (Bul<ColumnLayout>(kaydirma, "Viewport/Content") is { } dizi)
            {
                (dizi.Spacing, dizi.Padding) = (6, default);
                (dizi.SizesWidth, dizi.ExpandsWidth, dizi.SizesHeight, dizi.ExpandsHeight) = (true, true, false, false);
            }
            // Gets the same edges as the headings, so that the cells of a row stand under them.
            DestekSatirSablonu(Bul(kaydirma, "Viewport/Content/ticket_prefab"), DestekSutunlari);
        }
        DestekTus(
            p,
            "btnCreateTicket",
            new Vector2(402, -256),
            new Vector2(340, 52),
            "YENİ TALEP  /  NEW TICKET",
            true
        );
        DestekYazi(
            p,
            "pelta_not",
            "Açık talebiniz varken yeni talep açılamaz  ·  Only one open ticket at a time",
            new Vector2(-208, -256),
            new Vector2(720, 36),
            18,
            D_MAT,
            kalin: false,
            Alignment.Left
        );
    }

    /// <summary>
    /// Lays out the form for a new ticket. With y at 264, the labels stand 36 above the centres of
    /// the one-line boxes they name; the message box is 210 high, so its centre lies 118 below its
    /// label. The labels' left edge, -440, is that of the 880 wide fields.
    /// </summary>
    public static void DestekYeniTalep(SceneObject? p)
    {
        if (p is null)
            return;
        var y = DestekPencere(p, 940, 600, "YENİ DESTEK TALEBİ   /   NEW TICKET");
        DestekEtiket(p, "pelta_et1", "Başlık / Title", -440, y - 54);
        DestekGiris(
            p,
            "imp_baslik",
            new Vector2(0, y - 90),
            new Vector2(880, 52),
            "mh_kutu",
            "Konuyu yazın...  /  Enter a subject...",
            cokSatir: false
        );
        DestekEtiket(p, "pelta_et2", "Konu / Topic", -440, y - 140);
        DestekAcilirListe(Bul<Dropdown>(p, "Dropdown"), new Vector2(0, y - 176), new Vector2(880, 52));
        DestekEtiket(p, "pelta_et3", "Mesajınız / Your message", -440, y - 226);
        DestekGiris(
            p,
            "imp_content",
            new Vector2(0, y - 344),
            new Vector2(880, 210),
            "mh_kutu",
            "Mesajınızı yazın...  /  Write your message...",
            cokSatir: true
        );
        DestekTus(p, "btn_olustur", new Vector2(302, -256), new Vector2(300, 52), "OLUŞTUR  /  CREATE", true);
        DestekTus(p, "btn_vazgec", new Vector2(6, -256), new Vector2(260, 52), "VAZGEÇ  /  CANCEL", false);
    }

    /// <summary>
    /// Lays out the message thread: summary band, messages, note, and the input beside its send
    /// button. The body is 700 high, so y is 314, the summary lies at 252 and the messages are
    /// centred at 20.
    /// </summary>
    public static void DestekMesajlasma(SceneObject? p)
    {
        if (p is null)
            return;
        var y = DestekPencere(p, 1180, 700, "DESTEK TALEBİ   /   SUPPORT TICKET");
        var s = y - 62;
        YeniResim(p, "pelta_ozet", "mh_kutu", new Vector2(0, s), new Vector2(1144, 44));
        // GetOrAdd keeps a single DestekOzet on the panel. It writes to the three labels set here
        // whenever the ticket on show changes, which is why they are created with empty texts.
        var ozet = p.GetOrAdd<DestekOzet>();
        ozet.Konu = DestekYazi(
            p,
            "pelta_ozet_konu",
            "",
            new Vector2(-276, s),
            new Vector2(560, 40),
            21,
            KREM,
            kalin: true,
            Alignment.Left
        );
        ozet.Grup = DestekYazi(
            p,
            "pelta_ozet_grup",
            "",
            new Vector2(120, s),
            new Vector2(300, 40),
            20,
            D_MAT,
            kalin: false,
            Alignment.Center
        );
        ozet.Durum = DestekYazi(
            p,
            "pelta_ozet_durum",
            "",
            new Vector2(442, s),
            new Vector2(240, 40),
            20,
            KREM,
            kalin: true,
            Alignment.Center
        );

        // Half of the 400 high message area is 200; the other 32 are half of the summary band and
        // a gap of 10.
        var m = s - 32 - 200;
        if (p.Find("bg") is { } zemin)
        {
            Konum(zemin.Rect, ORTA, new Vector2(0, m), new Vector2(1144, 400));
            Dilimli(zemin.Get<Image>(), "mh_kutu");
            zemin.Get<Image>()?.Color = Color.White;
        }
        Gizle(p, "bg (1)");
        if (Bul(p, "Scroll View") is { } kaydirma)
        {
            // Smaller than the ground by 6 on every side, so that the messages stay inside its
            // border.
            Konum(kaydirma.Rect, ORTA, new Vector2(0, m), new Vector2(1132, 388));
            kaydirma.Get<Image>()?.Enabled = false;
            DestekKaydirma(kaydirma, 8);
            if (Bul<ColumnLayout>(kaydirma, "Viewport/Content") is { } dizi)
            {
                (dizi.Spacing, dizi.Padding) = (10, new Insets(12, 10, 12, 10));
                (dizi.SizesWidth, dizi.ExpandsWidth) = (true, true);
            }
            // The flag chooses the side, padding and colours: LineSelf gets the left bubble and
            // LineTarget the right one.
            DestekBalon(Bul(kaydirma, "Viewport/Content/LineSelf"), sag: false);
            DestekBalon(Bul(kaydirma, "Viewport/Content/LineTarget"), sag: true);
        }
        // The field spans -572 to 310 and the send button 322 to 572, so together they fill the
        // width of the message area with a gap of 12.
        DestekGiris(
            p,
            "imp_mymsg",
            new Vector2(-131, -302),
            new Vector2(882, 56),
            "mh_sohbet_yazma",
            "Mesajınızı yazın...  /  Write your message...",
            cokSatir: false
        );
        DestekTus(p, "btn_olustur", new Vector2(447, -302), new Vector2(250, 56), "GÖNDER  /  SEND", true);
        DestekYazi(
            p,
            "pelta_not",
            "Mesajlar arası 5 dk bekleme  ·  5 min between messages",
            new Vector2(-268, -258),
            new Vector2(600, 30),
            17,
            D_MAT,
            kalin: false,
            Alignment.Left
        );
        if (p.Find("BigImage/btnClose") is { } kapat)
        {
            kapat.Rect.Size = new Vector2(64, 64);
            Resim(kapat, null, "mh_x");
            DestekGecis(kapat.Get<Button>());
        }
    }

    /// <summary>The backdrop, body, title band and close button of a panel; gives the title band's centre line.</summary>
    public static float DestekPencere(SceneObject p, float w, float h, string baslik)
    {
        Uzat(p.Rect);
        // The panel's own image becomes the dimmed backdrop. It takes hits, so that clicks beside
        // the body don't reach what lies behind the panel.
        if (p.Get<Image>() is { } arka)
            (arka.Sprite, arka.Color, arka.TakesHits) = (null, new Color(0, 0, 0, 0.62f), true);
        // Body and title band go to indices 0 and 1, behind the children that the panel already
        // has.
        YeniResim(p, "pelta_govde", "mh_govde", Vector2.Zero, new Vector2(w, h)).Object.SiblingIndex = 0;
        // The band is 48 high, so a centre 36 below the body's top leaves 12 free above it. A
        // height of 600 gives 264.
        var y = h / 2 - 36;
        YeniResim(p, "pelta_bant", "mh_baslik", new Vector2(0, y), new Vector2(w - 24, 48)).Object.SiblingIndex = 1;
        // Narrower than the band and moved 10 to the left, to stay clear of the close button: at a
        // width of 1180 the title ends at 505 and the button begins at 528.
        DestekYazi(
            p,
            "pelta_baslik",
            baslik,
            new Vector2(-10, y),
            new Vector2(w - 150, 44),
            26,
            D_ALTIN,
            kalin: true,
            Alignment.Center
        );
        if (p.Find("btn_close") is { } kapat)
        {
            Konum(kapat.Rect, ORTA, new Vector2(w / 2 - 40, y), new Vector2(44, 44));
            Resim(kapat, null, "mh_x");
            DestekGecis(kapat.Get<Button>());
            // Moved to the end, so that the band and title just added don't cover the button.
            kapat.SiblingIndex = p.Children.Count - 1;
        }
        return y;
    }

    /// <summary>The text format of the support windows.</summary>
    public static void DestekYaziBicimi(Label? t, float px, Color renk, Alignment hiza, bool kalin, bool sar)
    {
        // Two modes follow. Wrapped text keeps its size and may run past its box; one-line text
        // shrinks to 60 percent of px, for example from 20 to 12, and then ends in an ellipsis.
        // Rich text is on in both, so text that may hold markup characters has to be escaped by
        // whoever sets it, as DestekOzet does with RichText.Literal.
        if (t is null)
            return;
        (t.Color, t.Alignment, t.Bold) = (renk, hiza, kalin);
        (t.AutoSize, t.MinFontSize, t.MaxFontSize, t.FontSize) = (!sar, 0.6f * px, px, px);
        (t.Wrap, t.Overflow, t.Margins, t.RichText) = (
            sar,
            sar ? TextOverflow.Show : TextOverflow.Ellipsis,
            default,
            true
        );
    }

    public static Label DestekYazi(
        SceneObject p,
        string ad,
        string metin,
        Vector2 pos,
        Vector2 boy,
        float px,
        Color renk,
        bool kalin,
        Alignment hiza
    )
    {
        var yazi = YeniYazi(p, ad, null, metin, pos, boy, px, renk, kalin);
        // Applied after creation, since it also sets the alignment, shrinking and overflow that
        // YeniYazi isn't given.
        DestekYaziBicimi(yazi, px, renk, hiza, kalin, sar: false);
        return yazi;
    }

    /// <summary>A field's label, whose left edge is at <paramref name="x"/>.</summary>
    public static Label DestekEtiket(SceneObject p, string ad, string metin, float x, float y) =>
        DestekYazi(p, ad, metin, new Vector2(x + 200, y), new Vector2(400, 32), 20, CAM, kalin: true, Alignment.Left);

    /// <summary>A button that swaps sprites tints instead.</summary>
    public static void DestekGecis(Button? t)
    {
        // A sprite swap would put the button's former state sprites in place of the one it has
        // just been given. Buttons with another transition are left alone.
        if (t is { Transition: Transition.SpriteSwap })
            GorevTusGecis(t);
    }

    /// <summary>
    /// Places and dresses the button found at yol; secili picks the highlighted look, used here for
    /// the panels' main action.
    /// </summary>
    public static void DestekTus(SceneObject p, string yol, Vector2 pos, Vector2 boy, string yazi, bool secili)
    {
        if (Bul(p, yol) is not { } tus)
            return;
        Konum(tus.Rect, ORTA, pos, boy);
        if (tus.Get<Image>() is { } resim)
        {
            Dilimli(resim, secili ? "pus_sekme_secili" : "mh_tus");
            (resim.Color, resim.KeepAspect) = (Color.White, false);
        }
        DestekGecis(tus.Get<Button>());
        // The name check keeps a second pass from stacking another label on the button. It also
        // means that a label already there keeps its text, whatever yazi says.
        if (tus.Find("pelta_yazi") is null)
            DestekYazi(
                tus,
                "pelta_yazi",
                yazi,
                Vector2.Zero,
                new Vector2(boy.X - 20, boy.Y - 8),
                22,
                secili ? D_BEYAZ : CAM,
                kalin: true,
                Alignment.Center
            );
    }

    /// <summary>
    /// Places and dresses an input field. cokSatir makes it a multi-line one: text starts at the
    /// top left and wraps, and the text area gets larger vertical insets.
    /// </summary>
    public static void DestekGiris(
        SceneObject p,
        string yol,
        Vector2 pos,
        Vector2 boy,
        string sprite,
        string yerTutucu,
        bool cokSatir
    )
    {
        if (Bul(p, yol) is not { } giris)
            return;
        Konum(giris.Rect, ORTA, pos, boy);
        if (giris.Get<Image>() is { } resim)
        {
            resim.Enabled = true;
            Dilimli(resim, sprite);
            resim.Color = Color.White;
        }
        if (giris.Find("Text Area") is { } alan)
        {
            // With the anchors stretched over the field, a negative size is an inset: an 880 by 52
            // field gets a text area of 832 by 39, and the 880 by 210 message field one of 832 by
            // 182.
            var rect = alan.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, ORTA);
            (rect.Offset, rect.Size) = (new Vector2(0, -0.5f), new Vector2(-48, cokSatir ? -28 : -13));
        }
        var hiza = cokSatir ? Alignment.TopLeft : Alignment.Left;
        if (giris.Find("Text Area/Placeholder")?.Get<Label>() is { } yer)
        {
            // The format comes first and italic is then added to the style with an or, which keeps
            // the flags already set.
            DestekYaziBicimi(yer, 20, D_MAT, hiza, kalin: false, sar: cokSatir);
            (yer.Text, yer.Style) = (yerTutucu, yer.Style | TextStyle.Italic);
        }
        if (giris.Find("Text Area/Text")?.Get<Label>() is { } yazi)
        {
            // Typed text keeps its 22 pixel size and gets no ellipsis, in one-line fields too.
            // That is why it is formatted as wrapped text first, and why the next line then sets
            // wrapping by cokSatir alone.
            DestekYaziBicimi(yazi, 22, KREM, hiza, kalin: false, sar: true);
            (yazi.AutoSize, yazi.Wrap, yazi.Overflow) = (false, cokSatir, TextOverflow.Show);
        }
        if (giris.Get<InputField>() is { } alanBileseni)
            (alanBileseni.CaretColor, alanBileseni.SelectionColor) = (KREM, new Color(1, 0.83f, 0.24f, 0.35f));
    }

    /// <summary>
    /// Dresses the closed box first and then the list that opens from it, so a dropdown without a
    /// template still gets its box, label and arrow.
    /// </summary>
    public static void DestekAcilirListe(Dropdown? d, Vector2 pos, Vector2 boy)
    {
        if (d is null)
            return;
        var kok = d.Object;
        Konum(kok.Rect, ORTA, pos, boy);
        if (kok.Get<Image>() is { } resim)
        {
            resim.Enabled = true;
            Dilimli(resim, "mh_kutu");
        }
        // As with the buttons, swapped state sprites would replace the box sprite set above.
        if (d.Transition == Transition.SpriteSwap)
            d.Transition = Transition.Tint;
        if (kok.Find("Label") is { } etiket)
        {
            Yerlestir(etiket.Rect, new Vector2(-18, -0.5f), new Vector2(-84, -13));
            DestekYaziBicimi(etiket.Get<Label>(), 20, KREM, Alignment.Left, kalin: true, sar: false);
        }
        if (kok.Find("Arrow") is { } ok)
        {
            (ok.Rect.Offset, ok.Rect.Size) = (new Vector2(-30, 0), new Vector2(36, 36));
            Resim(ok, null, "mh_ok_asagi");
        }
        if (kok.Find("Template") is not { } liste)
            return;
        if (liste.Get<Image>() is { } zemin)
        {
            zemin.Enabled = true;
            Dilimli(zemin, "mh_kutu");
        }
        // Room for six entries: the viewport is meant to be 8 smaller, which leaves 316, and six
        // items of 52 take 312. Change this height together with the item height below.
        liste.Rect.Size = new Vector2(0, 324);
        if (liste.Get<ScrollView>() is { } kaydirma)
            (kaydirma.Horizontal, kaydirma.VerticalBar) = (false, null);
        // The bar is detached from the scroll view above before it is hidden, so that the view no
        // longer drives it.
        Gizle(liste, "Scrollbar");
        if (liste.Find("Viewport") is { } gorunum)
            Yerlestir(gorunum.Rect, new Vector2(4, -4), new Vector2(-8, -8));
        if (liste.Find("Viewport/Content/Item") is { } oge)
        {
            oge.Rect.Size = oge.Rect.Size with { Y = 52 };
            // Otherwise the toggle's state sprites would replace the background set next.
            if (oge.Get<Toggle>() is { Transition: Transition.SpriteSwap } secim)
                secim.Transition = Transition.Tint;
            if (oge.Find("Item Background")?.Get<Image>() is { } ogeZemin)
            {
                Dilimli(ogeZemin, "pus_sekme_secili");
                ogeZemin.Color = new Color(1, 1, 1, 0.35f);
            }
            if (oge.Find("Item Checkmark") is { } tik)
            {
                (tik.Rect.Offset, tik.Rect.Size) = (new Vector2(18, 0), new Vector2(24, 24));
                Resim(tik, null, "gr_tik");
            }
            if (oge.Find("Item Label") is { } ogeYazi)
            {
                Yerlestir(ogeYazi.Rect, new Vector2(10, -0.5f), new Vector2(-50, -3));
                DestekYaziBicimi(ogeYazi.Get<Label>(), 20, KREM, Alignment.Left, kalin: true, sar: false);
            }
        }
        if (liste.Find("Viewport/Content") is { } icerik)
            icerik.Rect.Size = icerik.Rect.Size with { Y = 52 };
    }

    /// <summary>Vertical scrolling only, clamped, without bars, with the viewport inset on every side.</summary>
    public static void DestekKaydirma(SceneObject? sv, float kenar)
    {
        if (sv is null)
            return;
        if (sv.Get<ScrollView>() is { } kaydirma)
        {
            (kaydirma.Horizontal, kaydirma.Vertical) = (false, true);
            (kaydirma.HorizontalBar, kaydirma.VerticalBar) = (null, null);
        }
        // Both bars were detached just above, so the scroll view no longer drives what is hidden
        // here.
        Gizle(sv, "Scrollbar Horizontal");
        Gizle(sv, "Scrollbar Vertical");
        if (sv.Find("Viewport") is { } gorunum)
        {
            // The pivot is the top left corner and the anchors stretch, so the offset moves the
            // viewport in by kenar and the size takes off twice that. A kenar of 10 in the 1144 by
            // 408 list leaves 1124 by 388.
            var rect = gorunum.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0, 1));
            (rect.Offset, rect.Size) = (new Vector2(kenar, -kenar), new Vector2(-2 * kenar, -2 * kenar));
        }
    }

    /// <summary>
    /// Dresses the list's row template. ks holds the column edges as rising shares of the row's
    /// width and needs one entry more than there are columns.
    /// </summary>
    public static void DestekSatirSablonu(SceneObject? satir, float[] ks)
    {
        if (satir is null)
            return;
        // The height is set on the rect itself because the list's layout is told not to size
        // heights; the layout hints below carry the same 58 and have to change with it.
        satir.Rect.Size = satir.Rect.Size with { Y = 58 };
        var ipucu = satir.GetOrAdd<LayoutHints>();
        (ipucu.PreferredHeight, ipucu.MinHeight) = (58, 58);
        if (satir.Get<Image>() is { } zemin)
        {
            zemin.Enabled = true;
            Dilimli(zemin, "mh_kutu");
        }
        DestekGecis(satir.Get<Button>());
        string[] sutunlar = ["txtSubject", "txtGroup", "txtState", "txtLastUpdateTime"];
        for (var i = 0; i < sutunlar.Length; i++)
        {
            // A missing cell is passed over, and the others keep their own edges, since those go
            // by index.
            if (satir.Find(sutunlar[i]) is not { } sutun)
                continue;
            // Horizontal anchors at the column's edges make the cell follow the row's width, while
            // both vertical anchors at the middle make 50 a plain height. In a row 1124 wide, the
            // subject's share is 449.6, less 24 for its side margins, so 425.6.
            var rect = sutun.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (
                new Vector2(ks[i], 0.5f),
                new Vector2(ks[i + 1], 0.5f),
                ORTA
            );
            (rect.Offset, rect.Size) = (Vector2.Zero, new Vector2(i == 0 ? -24 : -8, 50));
            var (px, renk, hiza, kalin) = i switch
            {
                0 => (21f, KREM, Alignment.Left, true),
                1 => (20f, KREM, Alignment.Center, false),
                2 => (20f, KREM, Alignment.Center, true),
                _ => (20f, D_MAT, Alignment.Center, false),
            };
            DestekYaziBicimi(sutun.Get<Label>(), px, renk, hiza, kalin, sar: false);
        }
    }

    /// <summary>
    /// Turns a message row into a bubble on the right or left. The bubble's extent is a share of
    /// the row, but the padding that keeps the text inside it is in pixels, so the two have to be
    /// changed together.
    /// </summary>
    public static void DestekBalon(SceneObject? satir, bool sag)
    {
        if (satir is null)
            return;
        // The bubble takes over as background; the row's own picture would show across the full
        // width.
        satir.Get<Image>()?.Enabled = false;
        // The 380 belongs to the bubble's free side. In a row 1092 wide, a right bubble begins at
        // 0.34 * 1092, about 371, so the text column starts some 9 pixels inside it; the left one
        // mirrors this.
        if (satir.Get<ColumnLayout>() is { } dizi)
            dizi.Padding = sag ? new Insets(380, 12, 22, 12) : new Insets(22, 12, 380, 12);
        // Created once only; a later pass finds it by name and leaves it as it is.
        if (satir.Find("pelta_balon") is null)
        {
            var balon = UiRect.Create("pelta_balon", satir);
            balon.Object.Layer = satir.Layer;
            // First among the children, so that it is drawn behind the message text.
            balon.Object.SiblingIndex = 0;
            (balon.AnchorMin, balon.AnchorMax, balon.Pivot) = sag
                ? (new Vector2(0.34f, 0), Vector2.One, ORTA)
                : (Vector2.Zero, new Vector2(0.66f, 1), ORTA);
            (balon.Offset, balon.Size) = (Vector2.Zero, Vector2.Zero);
            // Takes no hits, so the added picture doesn't catch clicks meant for the row or what
            // is under it.
            var resim = balon.Object.Add(new Image { TakesHits = false });
            Dilimli(resim, sag ? "pus_sekme_secili" : "mh_kutu");
            // Keeps the bubble out of the row's column layout. Its anchors place it instead, and
            // as they span the full height, it grows with the message.
            balon.Object.Add(new LayoutHints { Ignored = true });
        }
        if (satir.Find("txtMessage")?.Get<Label>() is { } yazi)
        {
            // Wrapped, so a long message keeps its size and runs on over more lines instead of
            // shrinking.
            DestekYaziBicimi(yazi, 24, sag ? D_BEYAZ : KREM, sag ? Alignment.TopRight : Alignment.TopLeft, false, true);
            yazi.Margins = new Insets(8, 4, 8, 4);
        }
    }

    /// <summary>
    /// Sets offset and size only. Anchors and pivot stay as they are in the scene, so a negative
    /// size works as an inset only on a rect that is already stretched.
    /// </summary>
    private static void Yerlestir(UiRect rect, Vector2 offset, Vector2 size) =>
        (rect.Offset, rect.Size) = (offset, size);
}
