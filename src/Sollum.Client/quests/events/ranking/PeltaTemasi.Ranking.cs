/*
 * Restyles the finished zone ranking window in place: it adds a frame, bands and rules, fades the
 * big emblems and recolours the headers and rows. Siralama2 drives the work and finds the parts by
 * the names the layout gave them, so a part that is missing is passed over without an error.
 * SiralamaTablo sizes a table and hands its children by index to SiralamaSatiri, while
 * SiralamaBasliklari writes the column headers. The added object sr_kutu marks the window as done,
 * and SiralamaDuzeni.Uygula looks for it too, to leave this layout alone.
 */
namespace Sollum.Client;

// The zone ranking in the classic look: a framed table for each nation, with coloured places and column rules.
public static partial class PeltaTemasi
{
    /// <summary>
    /// Gold of the rules under the header band and under the current rank box; the rule between the
    /// tables has the same gold at alpha 0.5.
    /// </summary>
    private static readonly Color SR_ALTIN_CIZGI = new(0.86f, 0.65f, 0.26f, 0.6f);

    /// <summary>Frames the ranking's tables and styles their rows, once a window.</summary>
    [SecondWave(SecondWaveStep.Ranking, "siralama")]
    public static void Siralama2(SceneObject ig)
    {
        // Leaves before anything is added when the window is absent, already framed or the frame's
        // sprite is not found, so a call that came too early makes no mark and a later one can
        // still do the work.
        if (
            Bul(ig, UIZoneRankController.RootName) is not { } w
            || w.Find("sr_kutu") is not null
            || Sp("mh_pencere") is null
        )
            return;
        var kutu = YeniResim(w, "sr_kutu", "mh_pencere", new Vector2(SR_X, SR_Y), new Vector2(SR_W, SR_H));
        (kutu.Mode, kutu.BorderDensity, kutu.TakesHits) = (ImageMode.Sliced, 10f / 17, true);
        // The back layers are placed by index in rising order: frame 0, dark field 1, emblems 2
        // and 3, header band 4. Inserting a lower one after a higher one would push the higher one
        // up by a place.
        kutu.Object.SiblingIndex = 0;
        Duz(w, "sr_alan", new Vector2(60, -42), new Vector2(1440, 628), Color.Black.WithAlpha(0.35f)).SiblingIndex = 1;
        Duz(w, "sr_altcizgi", new Vector2(60, 232), new Vector2(1440, 2), SR_ALTIN_CIZGI);
        // The field is 1440 wide around x = 60, so it runs from -660 to 780 and 60 is both its
        // middle and the left edge of the second table.
        Duz(w, "sr_orta", new Vector2(60, -42), new Vector2(2, 628), new Color(0.86f, 0.65f, 0.26f, 0.5f));
        foreach (var t in new[] { SR_SOL, 60 })
        foreach (var x in SR_SUTUN)
            Duz(w, "sr_sutun", new Vector2(t + x, -42), new Vector2(1, 628), SR_CIZGI);
        Bul(w, "bg")?.SetActive(false);
        SiralamaLogo(w, "symbolrace (3)", -300, -65, 2);
        SiralamaLogo(w, "symbolrace (2)", 420, -65, 3);
        Duz(w, "sr_bant", new Vector2(60, 252), new Vector2(1440, 40), Color.Black.WithAlpha(0.45f)).SiblingIndex = 4;
        if (Bul(w, "bgostrel (1)")?.GetInSubtree<Label>() is { } baslik)
        {
            (baslik.Color, baslik.Bold, baslik.AutoSize, baslik.MinFontSize, baslik.MaxFontSize) = (
                CAM2,
                true,
                true,
                20,
                38
            );
            (baslik.Alignment, baslik.CharacterSpacing) = (Alignment.Center, 2);
        }
        SiralamaTablo(Bul(w, "panel_orc"), SR_SOL, SR_OSTREL);
        SiralamaTablo(Bul(w, "panel_human"), 60, SR_AURENNE);
        if (Bul(w, "markimg (2)") is { } kutucuk && kutucuk.Find("sr_alt_cizgi") is null)
        {
            if (kutucuk.Get<Image>() is { } im)
                (im.Sprite, im.Color) = (null, Color.Black.WithAlpha(0.45f));
            Duz(kutucuk, "sr_alt_cizgi", new Vector2(0, -22), new Vector2(300, 2), SR_ALTIN_CIZGI);
        }
        if (Bul<Label>(w, "txtr") is { } txtr)
            (txtr.Text, txtr.Color, txtr.FontSize, txtr.CharacterSpacing, txtr.Alignment) = (
                "CURRENT RANK",
                CAM2,
                15,
                4,
                Alignment.Left
            );
        if (Bul<Label>(w, "txt_currentrank") is { } sira)
            (sira.Color, sira.FontSize, sira.Alignment) = (KREM, 24, Alignment.Right);
        if (Bul<Label>(w, "txt_rival") is { } rakip)
            (rakip.Color, rakip.FontSize, rakip.Alignment, rakip.Wrap) = (KREM, 22, Alignment.Right, false);
        SiralamaBasliklari(w);
        // Lifts the small emblems, the headers and the close button above the bands and rules just
        // added; the one moved last, the close button, ends in front.
        foreach (var ad in new[] { "symbolrace", "symbolrace (1)", "texts", "btn_close" })
            Bul(w, ad)?.MoveToFront();
    }

    /// <summary>
    /// Makes an image without a sprite, so it shows as a plain coloured rectangle, and returns its
    /// object for the caller to place among its siblings.
    /// </summary>
    private static SceneObject Duz(SceneObject ust, string ad, Vector2 pos, Vector2 boy, Color renk)
    {
        var im = YeniResim(ust, ad, null, pos, boy);
        im.Color = renk;
        return im.Object;
    }

    private static void SiralamaLogo(SceneObject w, string ad, float x, float y, int sira)
    {
        if (Bul<Image>(w, ad) is not { } im)
            return;
        Konum(im.Rect, ORTA, new Vector2(x, y), new Vector2(460, 460));
        (im.KeepAspect, im.TakesHits, im.Alpha) = (true, false, 0.12f);
        im.Object.SiblingIndex = sira;
    }

    /// <summary>
    /// Places headers 1 to 4 over the first table and 5 to 8 over the second. Header 6 gives k = 1
    /// and the right side, so it reads NAME at x = 60 + 298 = 358, which is where the rows of that
    /// table centre their names (60 + 360 - 62).
    /// </summary>
    private static void SiralamaBasliklari(SceneObject w)
    {
        for (var n = 1; n <= 8; n++)
        {
            if (Bul<Label>(w, $"texts/Text (SDF) ({n})") is not { } t)
                continue;
            var (k, sol) = ((n - 1) % 4, n <= 4);
            var tablo = sol ? SR_SOL : 60;
            (t.Color, t.Bold, t.AutoSize, t.MinFontSize, t.MaxFontSize, t.FontSize) = (CAM2, true, true, 10, 15, 15);
            (t.CharacterSpacing, t.Wrap, t.Overflow, t.Margins) = (4, false, TextOverflow.Ellipsis, default);
            var (metin, x, gen, hiza) = k switch
            {
                0 => (sol ? "OSTREL" : "AURENNE", tablo + 104, 120f, Alignment.Left),
                1 => ("NAME", tablo + 298, 236f, Alignment.Left),
                2 => ("CLAN", tablo + 495, 140f, Alignment.Center),
                _ => (SiralamaDuzeni.PuanBasligi, tablo + 638, 136f, Alignment.Right),
            };
            (t.Text, t.Alignment) = (metin, hiza);
            if (k == 0)
                t.Color = sol ? SR_OSTREL : SR_AURENNE;
            // Hands the score header over to SiralamaDuzeni, slot 0 left and 1 right; TurAyarla
            // rewrites the labels held there when a list of another type arrives.
            if (k == 3)
                SiralamaDuzeni.PuanBasliklari[sol ? 0 : 1] = t;
            Konum(t.Rect, ORTA, new Vector2(x, 0), new Vector2(gen, 30));
        }
    }

    private static void SiralamaTablo(SceneObject? tablo, float s0, Color klanRengi)
    {
        if (tablo?.Rect is not { } rt)
            return;
        var n = tablo.Children.Count;
        // Keeps the top edge at y = 226 for whatever number of rows: 11 children give a height of
        // 572 around -60, thus 226 down to -346. The count includes the player's own row even
        // while it is hidden.
        Konum(rt, ORTA, new Vector2(s0 + 360, 226 - 26 * n), new Vector2(720, 52 * n));
        tablo.Get<Image>()?.Enabled = false;
        if (tablo.Get<ColumnLayout>() is { } dizi)
            (dizi.Spacing, dizi.Padding, dizi.Alignment) = (0, default, Alignment.Top);
        // The child's position is taken as its place in the ranking, so the ten list rows must
        // come first and the own row after them, at index 10.
        for (var i = 0; i < n; i++)
            SiralamaSatiri(tablo.Children[i].Rect, i, klanRengi);
    }

    private static void SiralamaSatiri(UiRect? satir, int sira, Color klanRengi)
    {
        if (satir is null)
            return;
        satir.Size = new Vector2(720, 52);
        // sira counts from 0: places 1 to 3 have a colour each, 4 to 10 share KREM, and index 10
        // and up, the own row, takes CAM2.
        var renk =
            sira < 3 ? SR_ILK3[sira]
            : sira < 10 ? KREM
            : CAM2;
        if (satir.Object.Get<Image>() is { } im)
        {
            (im.Enabled, im.Sprite, im.Mode, im.TakesHits) = (true, null, ImageMode.Simple, false);
            // The own row gets a faint tint; among the others the odd indices (places 2, 4, 6) are
            // lightly striped and the even ones stay transparent.
            im.Color = sira >= 10 ? CAM2.WithAlpha(0.08f) : Color.White.WithAlpha(sira % 2 == 1 ? 0.035f : 0);
        }
        var o = satir.Object;
        // The decorations are added to a row that has no sr_satir_cizgi yet, so styling a row
        // again does not double them.
        if (o.Find("sr_satir_cizgi") is null)
        {
            Duz(o, "sr_satir_cizgi", new Vector2(0, -26), new Vector2(720, 1), Color.White.WithAlpha(0.06f));
            if (sira < 3 || sira >= 10)
                Duz(o, "sr_kenar", new Vector2(-357, 0), new Vector2(6, 44), renk);
            if (sira < 3)
                YeniResim(o, "sr_madalya", "pm3_nokta", new Vector2(-322, 0), new Vector2(36, 36)).Color =
                    Color.White.WithAlpha(0.1f);
            for (var i = o.Children.Count - 1; i >= 0; i--)
            {
                var cocuk = o.Children[i];
                if (cocuk.Name.StartsWith("sr_", StringComparison.Ordinal))
                    cocuk.SiblingIndex = 0;
            }
        }
        Bul(o, "img_clan (1)")?.SetActive(false);
        foreach (
            var (ad, renkli) in new[]
            {
                ("txt_rank", true),
                ("txt_name", true),
                ("txt_clan", false),
                ("txt_loyalty", true),
            }
        )
        {
            if (Bul<Label>(o, ad) is not { } t)
                continue;
            // Rank, name and score follow the place's colour, while the clan keeps its nation's
            // colour, except in the own row, where it is CAM2 like the rest.
            t.Color =
                renkli ? renk
                : sira >= 10 ? CAM2
                : klanRengi;
            (t.Wrap, t.Overflow, t.Margins, t.Bold) = (false, TextOverflow.Ellipsis, default, true);
        }
    }
}
