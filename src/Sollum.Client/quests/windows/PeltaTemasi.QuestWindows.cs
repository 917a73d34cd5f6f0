/*
 * Restyles the quest list and quest detail windows in place, under the root it is given.
 * GorevPencereleri is the restyle step: it does the list, the detail and the event menu, then
 * gives their labels a common font. Both quest windows take their width and column from
 * FitQuestWindow and their header from GorevUstKisim; the row templates get their own layout.
 * Objects are looked up by path, and a missing one is mostly skipped so that the rest is still
 * styled. Quest pictures come through GorevSp, which shares the _sp cache with the theme's other
 * sprites.
 */
namespace Sollum.Client;

// The NPC quest list and the quest detail, in the classic look, and the icons that their rows ask for.
public static partial class PeltaTemasi
{
    /// <summary>
    /// The folder that GorevSp loads from. Its cache keys and its warning spell out their own
    /// "gorev/" prefix, so changing this path does not change them.
    /// </summary>
    private const string GOREV_KLASORU = "UI/gorev/";

    /// <summary>Restyles both quest windows and their row templates, and gives them the HUD's serif face.</summary>
    [Restyle(RestyleStep.QuestWindows)]
    public static void GorevPencereleri(SceneObject ig)
    {
        GorevListesi(ig);
        GorevAyrinti(ig);
        LuaMenu(ig);
        QuestFonts(ig);
    }

    public static void GorevListesi(SceneObject kok)
    {
        if (Bul(kok, "V2QuestList") is not { } pencere)
            return;
        FitQuestWindow(pencere, 6);
        Dilimli(Bul<Image>(pencere, "BG"), "mh_govde");
        Uzat(Bul<UiRect>(pencere, "BG"));
        if (Bul<UiRect>(pencere, "BG (1)") is { } bant)
        {
            // Puts the band level with the title: the header's centre is 115 below the top and the
            // title sits 82 above that centre, so -115 + 82 = -33.
            bant.Pin(new Vector2(0.5f, 1), new Vector2(0, -33), new Vector2(616, 42), ORTA);
            Dilimli(bant.Object.Get<Image>(), "mh_baslik");
        }
        // No band name is passed, because this window's band is "BG (1)", outside the header, and
        // has been placed above.
        GorevUstKisim(Bul(pencere, "UpSide"), null, "Text (SDF)", "btnClose");
        // Only the exact text "QuestList" is replaced; any other title is left as it is.
        if (Bul<Label>(pencere, "UpSide/Text (SDF)") is { Text: "QuestList" } baslik)
            baslik.Text = "Quest List";

        if (Bul(pencere, "QuestList") is { } liste)
        {
            liste.Get<Image>()?.Color = Color.Clear;
            if (liste.Get<ColumnLayout>() is { } dizi)
                (dizi.Spacing, dizi.Padding, dizi.Alignment) = (8, new Insets(0, 0, 0, 12), Alignment.Top);
            Genislik(liste.Rect, GW);
        }
        // From here on the row template is styled; without it the window itself is already done.
        if (Bul(pencere, "QuestList/QuestLine") is not { } satir)
            return;
        satir.Rect.Size = new Vector2(600, 56);
        // The row prefers 600 by 56 and may not become lower than 56; its minimum width hint is
        // left alone.
        Ipucu(satir, 600, 56, null, 56);
        GorevSatirZemini(satir);
        GorevTusGecis(satir.Get<Button>());
        if (Bul<Label>(satir, "Text (SDF)") is { } ad)
        {
            ad.Rect.Stretch(new Insets(20, 0));
            GorevYazi(ad, 24, KREM, Alignment.Center, kalin: true, sar: false);
        }
        if (Bul(satir, "RepeatTimer") is { } sayac)
        {
            Konum(sayac.Rect, new Vector2(1, 0.5f), new Vector2(-70, 0), new Vector2(120, 32));
            // Only the time text is to be seen, so the timer's pictures are disabled rather than
            // moved with it.
            foreach (var resim in sayac.GetAllInSubtree<Image>())
                resim.Enabled = false;
            if (Bul<Label>(sayac, "txtRepeatTimer") is { } sure)
            {
                Uzat(sure.Rect);
                GorevYazi(sure, 16, GOREV_ALTIN, Alignment.Right, kalin: true, sar: false);
            }
        }
    }

    public static void GorevAyrinti(SceneObject kok)
    {
        if (Bul(kok, "V2QuestDetail") is not { } pencere)
            return;
        FitQuestWindow(pencere, 14);
        Uzat(Bul<UiRect>(pencere, "BG"));
        Dilimli(Bul<Image>(pencere, "BG"), "mh_govde");
        GorevUstKisim(Bul(pencere, "UpSide"), "bg", "txtQuestName", "btnClose");
        // Objectives get one wide column, because their rows hold a name, a description and an
        // amount; the two reward sections below get two columns.
        GorevBolum(Bul(pencere, "Objectives"), 1);
        GorevBolum(Bul(pencere, "Rewards"), 2);
        GorevBolum(Bul(pencere, "RewardPlus"), 2);
        if (Bul(pencere, "Objectives/Objectives/ObjectiveElement") is { } hedef)
            HedefSablonu(hedef);
        // The two reward sections each hold their own row template, so both must be styled alike.
        foreach (var yol in (string[])["Rewards/Rewards/RewardItem", "RewardPlus/Rewards/RewardItem"])
            if (Bul(pencere, yol) is { } odul)
                OdulSablonu(odul);

        // The buttons come last, so a window without a bottom bar still has all its sections
        // styled.
        if (Bul(pencere, "Bottom") is not { } alt)
            return;
        alt.Rect.Size = new Vector2(GW, 48);
        Ipucu(alt, null, 48, null, 48);
        if (alt.Get<RowLayout>() is { } sira)
            (sira.Spacing, sira.Alignment, sira.Padding) = (16, Alignment.Center, default);
        GorevTus(Bul(alt, "btnAccept"), "Accept", parlak: true);
        GorevTus(Bul(alt, "btnConfirm"), "Claim", parlak: true);
        GorevTus(Bul(alt, "btnRejected"), "Abandon", parlak: false);
        GorevTus(Bul(alt, "btnClose"), "Close", parlak: false);
    }

    /// <summary>A window's header: title band, title, close cross, the NPC's picture and the text box.</summary>
    public static void GorevUstKisim(SceneObject? ust, string? bantAdi, string baslikAdi, string kapatAdi)
    {
        // Callers pass the result of their lookup directly, so a missing header arrives as null
        // and is skipped.
        if (ust is null)
            return;
        // The header is 230 high and is placed half of that, 115, below the window's top.
        // FitQuestWindow pads the column by 236, which leaves a gap of 6 beneath it.
        Konum(ust.Rect, new Vector2(0.5f, 1), new Vector2(0, -115), new Vector2(GW, 230));
        if (bantAdi is not null && Bul<UiRect>(ust, bantAdi) is { } bant)
        {
            Konum(bant, ORTA, new Vector2(0, 82), new Vector2(616, 42));
            Dilimli(bant.Object.Get<Image>(), "mh_baslik");
        }
        if (Bul<Label>(ust, baslikAdi) is { } baslik)
        {
            Konum(baslik.Rect, ORTA, new Vector2(0, 82), new Vector2(496, 42));
            // This must come before the auto-size settings, because GorevYazi turns AutoSize off.
            // A long title then shrinks from 22 to as little as 14.
            GorevYazi(baslik, 22, GOREV_ALTIN, Alignment.Center, kalin: true, sar: false);
            (baslik.AutoSize, baslik.MinFontSize, baslik.MaxFontSize) = (true, 14, 22);
        }
        if (Bul(ust, kapatAdi) is { } kapat)
        {
            Konum(kapat.Rect, ORTA, new Vector2(284, 82), new Vector2(36, 36));
            // The image is changed only when the theme has the cross; otherwise the button keeps
            // its own picture, but is still placed and given its transition.
            if (kapat.Get<Image>() is { } resim && Sp("mh_x") is { } carpi)
            {
                (resim.Sprite, resim.SwappedSprite, resim.Mode) = (carpi, null, ImageMode.Simple);
                (resim.KeepAspect, resim.Color, resim.HitPadding) = (true, Color.White, new Insets(-16));
            }
            GorevTusGecis(kapat.Get<Button>());
        }
        if (Bul<Image>(ust, "NpcIcon") is { } simge)
        {
            Konum(simge.Rect, new Vector2(0, 0.5f), new Vector2(71, -14), new Vector2(110, 110));
            simge.KeepAspect = true;
        }
        // The box and its scroll view are handled together: if either is missing, both keep their
        // old look.
        if (Bul<Image>(ust, "TextBG") is not { } kutu || Bul<ScrollView>(kutu.Object, "Scroll View") is not { } kaydir)
            return;
        Konum(kutu.Rect, new Vector2(0, 0.5f), new Vector2(382, -14), new Vector2(484, 126));
        Dilimli(kutu, "mh_kutu");
        kutu.Color = Color.White;
        (kaydir.Rect.Pivot, kaydir.Rect.LocalScale) = (ORTA, Vector3.One);
        // The pivot and scale are reset first, so that the insets of 12 and 10 are measured at
        // full size.
        kaydir.Rect.Stretch(new Insets(12, 10));
        // Sideways scrolling is taken out in two steps: the bar is hidden here, then unlinked from
        // the view. The text wraps instead.
        kaydir.Object.Find("Scrollbar Horizontal")?.SetActive(false);
        (kaydir.Horizontal, kaydir.HorizontalBar) = (false, null);
        // The content takes the full width, while its height follows the text, which gives the
        // view something to scroll.
        if (Bul<ColumnLayout>(kaydir.Object, "Viewport/Content") is { } icerik)
            (icerik.SizesWidth, icerik.SizesHeight, icerik.ExpandsWidth, icerik.ExpandsHeight) = (
                true,
                true,
                true,
                false
            );
        // Inactive labels are included, so text that is shown later has the same style.
        foreach (var yazi in kaydir.Object.GetAllInSubtree<Label>(activeOnly: false))
            GorevYazi(yazi, 20, KREM, Alignment.TopLeft, kalin: false, sar: true);
    }

    /// <summary>A titled section of the detail window, with its rows in one column or two.</summary>
    public static void GorevBolum(SceneObject? bolum, int sutun)
    {
        if (bolum is null)
            return;
        Genislik(bolum.Rect, GW);
        bolum.Get<Image>()?.Color = Color.Clear;
        // The top padding of 46 clears the title plate, which is 32 high and centred 24 down, so
        // it ends at 40 and leaves 6 before the rows.
        if (bolum.Get<ColumnLayout>() is { } dizi)
            (dizi.Padding, dizi.Spacing, dizi.Alignment) = (new Insets(0, 46, 0, 12), 0, Alignment.Top);
        if (Bul<Image>(bolum, "bg") is { } plaka)
        {
            Konum(plaka.Rect, new Vector2(0, 1), new Vector2(114, -24), new Vector2(180, 32));
            Dilimli(plaka, "mh_kutu");
            plaka.Color = Color.White;
        }
        // The title and the grid are found by their component, not by name, because the sections
        // name their children differently. If several children have a grid, the last one is used.
        GridLayout? izgara = null;
        foreach (var cocuk in bolum.Children)
        {
            if (cocuk.Get<Label>() is { } baslik)
            {
                Konum(baslik.Rect, new Vector2(0, 1), new Vector2(114, -24), new Vector2(176, 32));
                // Spaces around the title would push the centred text to one side.
                baslik.Text = baslik.Text.Trim();
                GorevYazi(baslik, 20, GOREV_ALTIN, Alignment.Center, kalin: true, sar: false);
            }
            // A child without a grid must not wipe out one that was found earlier.
            izgara = cocuk.Get<GridLayout>() ?? izgara;
        }
        // The divider is made once; on a repeated restyle it is found by name and left alone.
        if (bolum.Find("mh_gorev_cizgi") is null)
        {
            var cizgi = YeniResim(bolum, "mh_gorev_cizgi", null, default, default);
            // A new object does not take its parent's layer by itself here, so the section's is
            // copied.
            cizgi.Object.Layer = bolum.Layer;
            Konum(cizgi.Rect, new Vector2(0, 1), new Vector2(320, -3), new Vector2(592, 6));
            Dilimli(cizgi, "mh_ayrac");
            // Keeps the section's column from arranging the divider as a row, which would undo the
            // position set above.
            cizgi.Object.Add(new LayoutHints { Ignored = true });
        }
        if (izgara is null)
            return;
        Genislik(izgara.Rect, 592);
        (izgara.Padding, izgara.Spacing, izgara.Alignment) = (default, new Vector2(8, 8), Alignment.Top);
        // Two cells of 292 and the spacing of 8 fill the grid's width exactly: 292 + 8 + 292 =
        // 592.
        izgara.CellSize = sutun == 1 ? new Vector2(592, 64) : new Vector2(292, 64);
    }

    /// <summary>The objective row template.</summary>
    public static void HedefSablonu(SceneObject satir)
    {
        GorevSatirZemini(satir);
        if (Bul<Image>(satir, "Image (1)") is { } simge)
        {
            Konum(simge.Rect, new Vector2(0, 0.5f), new Vector2(38, 0), new Vector2(48, 48));
            simge.KeepAspect = true;
        }
        // Moves the amount out of the picture and onto the row, so that it can be placed from the
        // row's right edge. The lookup below finds it only after this move; on a repeated restyle
        // it is already there.
        if (Bul<Label>(satir, "Image (1)/txtAmount") is { } sayi)
            sayi.Object.SetParent(satir, keepWorld: false);
        if (Bul<Label>(satir, "txtAmount") is { } miktar)
        {
            Konum(miktar.Rect, new Vector2(1, 0.5f), new Vector2(-64, 13), new Vector2(100, 32));
            GorevYazi(miktar, 22, GOREV_ALTIN, Alignment.Right, kalin: true, sar: false);
        }
        // The item slot gets the same place and size as the picture above, so either can stand
        // there without shifting the text.
        Konum(Bul<UiRect>(satir, "ItemBase_NEW (1)"), new Vector2(0, 0.5f), new Vector2(38, 0), new Vector2(48, 48));
        if (Bul<Label>(satir, "ObjectiveName") is { } ad)
        {
            // The name sits 14 above the row's middle and the description 14 below it, with the
            // same left edge and width.
            Konum(ad.Rect, new Vector2(0, 0.5f), new Vector2(234, 14), new Vector2(316, 32));
            GorevYazi(ad, 22, KREM, Alignment.Left, kalin: true, sar: false);
        }
        if (Bul<Label>(satir, "ObjectiveDescription") is { } aciklama)
        {
            Konum(aciklama.Rect, new Vector2(0, 0.5f), new Vector2(234, -14), new Vector2(316, 26));
            GorevYazi(aciklama, 17, GOREV_MAT, Alignment.Left, kalin: false, sar: false);
        }
    }

    /// <summary>A reward row template, with the place for the theme's coin and experience pictures.</summary>
    public static void OdulSablonu(SceneObject satir)
    {
        GorevSatirZemini(satir);
        Konum(Bul<UiRect>(satir, "ItemBase_NEW"), new Vector2(0, 0.5f), new Vector2(40, 0), new Vector2(52, 52));
        if (Bul<Label>(satir, "txtItemName") is { } ad)
        {
            Konum(ad.Rect, new Vector2(0, 0.5f), new Vector2(180, 13), new Vector2(204, 30));
            GorevYazi(ad, 20, KREM, Alignment.Left, kalin: true, sar: false);
        }
        if (Bul<Label>(satir, "txtItemTime") is { } sure)
        {
            Konum(sure.Rect, new Vector2(0, 0.5f), new Vector2(180, -13), new Vector2(204, 26));
            GorevYazi(sure, 18, GOREV_MAT, Alignment.Left, kalin: false, sar: false);
        }
        // The picture is added once for each template; a second restyle stops here.
        if (satir.Find("mh_odul_simge") is not null)
            return;
        var simge = YeniResim(satir, "mh_odul_simge", null, default, default);
        simge.Object.Layer = satir.Layer;
        Konum(simge.Rect, new Vector2(0, 0.5f), new Vector2(40, 0), new Vector2(52, 52));
        simge.KeepAspect = true;
        // It covers the item slot exactly, so it stays hidden until a reward needs it in place of
        // the item.
        simge.Object.SetActive(false);
    }

    /// <summary>Gives a row the quest row's background.</summary>
    public static void GorevSatirZemini(SceneObject satir)
    {
        // If the sprite cannot be loaded, the row keeps its old background and colour, instead of
        // turning its old picture white.
        if (satir.Get<Image>() is not { } zemin || GorevSp("gk_satir_643x62") is not { } sprite)
            return;
        (zemin.Sprite, zemin.Mode, zemin.BorderDensity, zemin.Color) = (sprite, ImageMode.Sliced, 2, Color.White);
    }

    /// <summary>A button of the quest windows, bright or plain, with its label.</summary>
    public static void GorevTus(SceneObject? tus, string yazi, bool parlak)
    {
        if (tus is null)
            return;
        tus.Rect.Size = new Vector2(200, 48);
        // Preferred and minimum size are the same, so the bottom row cannot squeeze the button.
        Ipucu(tus, 200, 48, 200, 48);
        if (tus.Get<Image>() is { } resim)
        {
            Dilimli(resim, parlak ? "pus_sekme_secili" : "mh_tus");
            (resim.Color, resim.SwappedSprite) = (Color.White, null);
        }
        GorevTusGecis(tus.Get<Button>());
        // The label is found by type, even when hidden, and its text is replaced by the caption
        // passed in.
        if (tus.GetInSubtree<Label>(activeOnly: false) is { } etiket)
        {
            etiket.Text = yazi;
            GorevYazi(etiket, 22, parlak ? Color.White : CAM, Alignment.Center, kalin: true, sar: false);
        }
    }

    /// <summary>The text style of the quest windows.</summary>
    public static void GorevYazi(Label? t, float boy, Color renk, Alignment hiza, bool kalin, bool sar)
    {
        if (t is null)
            return;
        // Auto-sizing would override the size given here. A caller that wants it, as the header's
        // title does, must turn it on after this call.
        t.AutoSize = false;
        (t.FontSize, t.Color, t.Alignment, t.Bold, t.Wrap) = (boy, renk, hiza, kalin, sar);
        // Wrapped text may run past its box, since the scroll view handles the height; a single
        // line is cut with an ellipsis.
        t.Overflow = sar ? TextOverflow.Show : TextOverflow.Ellipsis;
    }

    /// <summary>
    /// A sprite of the quest artwork folder, kept with the theme's own. It is the folder's own picture: the theme's
    /// redirect, which puts its own frames in the place of the quest folder's for other windows, is passed by.
    /// </summary>
    public static Sprite? GorevSp(string ad)
    {
        // The prefix keeps these pictures apart from theme sprites of the same name in the shared
        // cache.
        var anahtar = "gorev/" + ad;
        // A cached sprite that has since been destroyed does not count as found and is loaded
        // again.
        if (_sp.GetValueOrDefault(anahtar).Live() is { } bulunan)
            return bulunan;
        var sprite = KorumaliKaynak.Load(GOREV_KLASORU + ad, typeof(Sprite)) as Sprite;
        if (sprite is null)
            Log.Warning($"[PeltaTemasi] Resources/UI/gorev/{ad} bulunamadi.");
        // A failed load is stored as null, which the check above does not accept, so the next call
        // tries and warns again.
        return _sp[anahtar] = sprite;
    }

    /// <summary>The picture of an objective: a monster to kill, or the quest sign; none for an item to bring.</summary>
    public static Sprite? HedefSimgesi(int tur) =>
        !Aktif ? null
        : tur == (int)ObjectiveType.KILL ? GorevSp("gk_canavar_128")
        : tur == (int)ObjectiveType.COLLECT ? null
        : GorevSp("gt_simge_88");

    /// <summary>The picture of a coin or experience reward, in place of its item slot.</summary>
    public static Sprite? OdulSimgesi(int esyaNo) =>
        !Aktif ? null
        : esyaNo == V2QuestMainDatas.Experience ? GorevSp("gk_exp_128")
        : esyaNo == V2QuestMainDatas.Coins ? GorevSp("gk_coin_128")
        : null;

    /// <summary>The common part of both windows: width, column, and the keeper that fits them to the screen.</summary>
    private static void FitQuestWindow(SceneObject pencere, float alt)
    {
        // Starts again from full size; PencereSigdir shrinks the window later if the screen is too
        // low for it.
        pencere.Transform.LocalScale = Vector3.One;
        Genislik(pencere.Rect, GW);
        // The top padding of 236 holds the column below the header, and alt is the padding at the
        // bottom.
        if (pencere.Get<ColumnLayout>() is { } dizi)
            (dizi.Padding, dizi.Spacing, dizi.Alignment) = (new Insets(0, 236, 0, alt), 0, Alignment.Top);
        // One keeper is enough, so a repeated restyle adds no other.
        if (!pencere.Has<PencereSigdir>())
            pencere.Add<PencereSigdir>();
    }

    /// <summary>Gives every text of the quest windows the face of the task bar's serif text.</summary>
    private static void QuestFonts(SceneObject ig)
    {
        // Without a task bar the whole HUD is searched for the font.
        var kaynak = Bul(ig, "ui_taskbar") ?? ig;
        Font? yuz = null;
        // The first label whose font name starts with "RobotoSlab" supplies the font. If there is
        // none, the windows keep the fonts they have.
        foreach (var yazi in kaynak.GetAllInSubtree<Label>(activeOnly: false))
            if (yazi.Font?.Name.StartsWith("RobotoSlab", StringComparison.Ordinal) == true)
            {
                yuz = yazi.Font;
                break;
            }
        if (yuz is null)
            return;
        // The event menu is included, so it matches the two quest windows, and hidden labels are
        // changed too.
        foreach (var yol in (string[])["V2QuestList", "V2QuestDetail", "RightSideWindows/ui_LuaEventController"])
            if (Bul(ig, yol) is { } pencere)
                foreach (var yazi in pencere.GetAllInSubtree<Label>(activeOnly: false))
                    yazi.Font = yuz;
    }

    /// <summary>
    /// Changes the width only; the height stays as it was.
    /// </summary>
    private static void Genislik(UiRect rt, float genislik) => rt.Size = new Vector2(genislik, rt.Size.Y);

    /// <summary>
    /// Sets the layout hints of an object, adding the component if it has none. A null argument
    /// keeps the present value: (null, 48, null, 48) changes both heights and neither width.
    /// </summary>
    private static void Ipucu(
        SceneObject nesne,
        float? genislik,
        float? yukseklik,
        float? enAzGenislik,
        float? enAzYukseklik
    )
    {
        var ipucu = nesne.Get<LayoutHints>() ?? nesne.Add<LayoutHints>();
        (ipucu.PreferredWidth, ipucu.PreferredHeight) = (
            genislik ?? ipucu.PreferredWidth,
            yukseklik ?? ipucu.PreferredHeight
        );
        (ipucu.MinWidth, ipucu.MinHeight) = (enAzGenislik ?? ipucu.MinWidth, enAzYukseklik ?? ipucu.MinHeight);
    }
}
