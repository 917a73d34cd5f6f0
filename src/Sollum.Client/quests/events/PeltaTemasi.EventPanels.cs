/*
 * Restyles event panels that already exist, finding their parts by name or path and changing
 * places, pictures, fonts and colours; renaming a part in a layout therefore makes its step here
 * pass without effect. EtkinlikIciPaneller adds a minimise button, which EtkinlikIciSure2 moves if
 * it finds it. Cr lays out the collection race's panel and ends with Cr2, which covers or
 * recolours part of that work. Objects that a pass adds also mark it as done. EkranIcindeTut is
 * the component that the first pass puts on each panel to hold it inside its parent.
 */
namespace Sollum.Client;

// The in-event panels and the collection race's panel in the classic look.
public static partial class PeltaTemasi
{
    /// <summary>Each in-event panel's minimise button: its place and side.</summary>
    private static readonly (string Panel, string Tus)[] ETKINLIK_PANELLERI =
    [
        (UIInEventTimerController.RootName, "176,115,26"),
        (UIEventOnlyTimerController.RootName, "128,33,24"),
        (UIZoneEventTimer.RootName, "98,0,22"),
    ];

    /// <summary>Gives each in-event panel a button that minimises every event window, and keeps it on the screen.</summary>
    [Restyle(RestyleStep.InEventPanels)]
    public static void EtkinlikIciPaneller(SceneObject ig)
    {
        if (Sp("et_gizle") is null)
            return;
        foreach (var (ad, tus) in ETKINLIK_PANELLERI)
        {
            // The button's own name is the mark: a panel that already has et_daralt is skipped, so
            // a repeated pass adds no second button or handler.
            if (Bul(ig, ad) is not { } panel || panel.Find("et_daralt") is not null)
                continue;
            // The text splits into x, y and side: "128,33,24" gives a button of 24 by 24 at (128,
            // 33).
            var sayilar = tus.Split(',');
            var (x, y, kenar) = (float.Parse(sayilar[0]), float.Parse(sayilar[1]), float.Parse(sayilar[2]));
            var resim = YeniResim(panel, "et_daralt", "et_gizle", new Vector2(x, y), new Vector2(kenar, kenar));
            // The picture is what the pointer hits for the button added to it, and it goes to the
            // front so that the panel's other parts do not cover it.
            resim.TakesHits = true;
            resim.Object.MoveToFront();
            var dugme = resim.Object.Add(new Button());
            GorevTusGecis(dugme);
            dugme.Clicked.Add(EtkinlikKucultme.Kucult);
            panel.GetOrAdd<EkranIcindeTut>();
        }
    }

    /// <summary>The in-event score and timer panel at half scale in its frame.</summary>
    [SecondWave(SecondWaveStep.InEventTimer, "inevent")]
    public static void EtkinlikIciSure2(SceneObject ig)
    {
        // The ie_zemin background added below doubles as the mark that this panel is done.
        if (Bul(ig, UIInEventTimerController.RootName) is not { Rect: { } rt } p || p.Find("ie_zemin") is not null)
            return;
        if (Sp("ie_zemin") is null)
            return;
        // Sizes and places of the parts inside are in these full units; at half scale the panel
        // takes up 354 by 127.5 in its parent.
        rt.Size = new Vector2(708, 255);
        rt.LocalScale = new Vector3(0.5f, 0.5f, 1);
        var zemin = YeniResim(p, "ie_zemin", "ie_zemin", Vector2.Zero, new Vector2(708, 255));
        zemin.TakesHits = true;
        // First among the siblings, so the panel's other parts are drawn over the background.
        zemin.Object.SiblingIndex = 0;
        if (Bul(p, "Image (3)") is { } serit)
        {
            Uzat(serit.Rect);
            // Only the strip's picture is switched off. The object stays active because the sword,
            // the clock and the winner labels are its children.
            serit.Get<Image>()?.Set(im => im.Enabled = false);
            foreach (var ad in new[] { "imgostrel", "imghuman" })
                Bul(serit, ad)?.SetActive(false);
            SeritResmi(serit, "sword", "ie_kilic", new Vector2(7, -94), new Vector2(46, 54));
            SeritResmi(serit, "Image (7)", "ie_saat", new Vector2(-150, 0), new Vector2(52, 58));
            // The winner labels sit at equal distances either side of the middle.
            foreach (var (ad, x) in new[] { ("txtOstrelWinner", -262f), ("txtHumanWinner", 262f) })
            {
                if (Bul<Label>(serit, ad) is not { } kazanan)
                    continue;
                Konum(kazanan.Rect, ORTA, new Vector2(x, -108), new Vector2(130, 30));
                (kazanan.FontSize, kazanan.AutoSize, kazanan.Bold, kazanan.Color) = (24, false, true, GOREV_ALTIN);
                (kazanan.Alignment, kazanan.Wrap) = (Alignment.Center, false);
            }
        }
        if (Bul<Label>(p, "txt_altar") is { } asama)
        {
            // With wrapping off, a long text shrinks from 34 down to 18 to stay on one line.
            Konum(asama.Rect, ORTA, new Vector2(0, 78), new Vector2(440, 48));
            (asama.Style, asama.Color, asama.Alignment) = (
                TextStyle.Bold | TextStyle.UpperCase,
                CAM2,
                Alignment.Center
            );
            (asama.AutoSize, asama.MinFontSize, asama.MaxFontSize, asama.Wrap, asama.Margins) = (
                true,
                18,
                34,
                false,
                default
            );
        }
        Bul(p, "txt_eventname")?.SetActive(false);
        if (Bul<Label>(p, "txt_time") is { } sure)
        {
            Konum(sure.Rect, ORTA, new Vector2(28, 0), new Vector2(260, 76));
            (sure.FontSize, sure.AutoSize, sure.Bold, sure.Color) = (66, false, true, CAM2);
            (sure.Alignment, sure.Wrap, sure.Margins) = (Alignment.Center, false, default);
        }
        // The two scores are 188 apart and 150 wide, which leaves 38 units free between them.
        Skor(Bul<Label>(p, "txt_ostrelscore"), -88, Color.FromBytes(255, 26, 26));
        Skor(Bul<Label>(p, "txt_humanscore"), 100, Color.FromBytes(36, 72, 255));
        // Present only if EtkinlikIciPaneller has added it. Its place and size there were for the
        // unscaled panel; here 46 at half scale shows as 23. It goes to the front again, over the
        // parts restyled above.
        if (Bul(p, "et_daralt") is { } daralt)
        {
            Konum(daralt.Rect, ORTA, new Vector2(296, 78), new Vector2(46, 46));
            daralt.MoveToFront();
        }

        static void Skor(Label? skor, float x, Color renk)
        {
            // Lets the callers pass the result of a lookup without checking it.
            if (skor is null)
                return;
            Konum(skor.Rect, ORTA, new Vector2(x, -94), new Vector2(150, 56));
            (skor.FontSize, skor.AutoSize, skor.MinFontSize, skor.MaxFontSize) = (50, true, 24, 50);
            (skor.Bold, skor.Alignment, skor.Wrap, skor.Margins, skor.Color) = (
                true,
                Alignment.Center,
                false,
                default,
                renk
            );
        }
    }

    /// <summary>
    /// Gives an existing picture in the strip a new sprite. White removes any tint, the aspect is
    /// kept inside the given box, and the object is switched on in case the layout had it hidden.
    /// </summary>
    private static void SeritResmi(SceneObject serit, string ad, string sprite, Vector2 pos, Vector2 boy)
    {
        if (Bul<Image>(serit, ad) is not { } resim)
            return;
        Konum(resim.Rect, ORTA, pos, boy);
        (resim.Sprite, resim.KeepAspect, resim.Color, resim.Mode) = (Sp(sprite), true, Color.White, ImageMode.Simple);
        resim.Object.SetActive(true);
    }

    /// <summary>The collection race's detail panel and its row templates in the classic look.</summary>
    [Restyle(RestyleStep.CollectionRace)]
    public static void Cr(SceneObject ig)
    {
        // The panel and its kill row are both required before anything is touched, so the look is
        // not left half applied when the row is missing.
        if (
            Bul(ig, "ui_righttopbar/btn_collectionrace/Cr_detail") is not { } d
            || Bul(d, "Panel/KillLine") is not { } satir
        )
            return;
        var merkez = ORTA;
        Rt(
            d,
            null,
            new Vector2(0, 1),
            new Vector2(0.5f, 1),
            new Vector2(-128, -9.1825f),
            new Vector2(330, 420),
            0.740741f
        );
        if (d.Get<Image>() is { } govde)
        {
            Dilimli(govde, "mh_govde");
            govde.Color = Color.White;
        }
        Rt(d, "Image", new Vector2(0, 1), merkez, new Vector2(165, -30), new Vector2(318, 48), 1);
        Dilimli(Bul<Image>(d, "Image"), "mh_baslik");
        if (Bul<Label>(d, "Image/Text (SDF)") is { } baslik)
        {
            Konum(baslik.Rect, merkez, new Vector2(-3, 0), new Vector2(226, 40));
            (baslik.Color, baslik.Bold, baslik.Alignment, baslik.Wrap) = (CAM, true, Alignment.Center, false);
            (baslik.AutoSize, baslik.MinFontSize, baslik.MaxFontSize) = (true, 14, 26);
        }
        Rt(satir, null, new Vector2(0, 1), merkez, Vector2.Zero, new Vector2(330, 70), 1);
        satir.Get<Image>()?.Set(im => im.Enabled = false);
        // Several children share the name "bg", so they are told apart by order: the first is the
        // icon's frame, the last is the track of the progress bar.
        var arkalar = satir.Children.Where(c => c.Name == "bg").ToList();
        if (arkalar.FirstOrDefault() is { } cerceve)
        {
            cerceve.SetActive(true);
            Dilimli(cerceve.Get<Image>(), "mh_yuva");
            Konum(cerceve.Rect, merkez, new Vector2(-122, 6), new Vector2(58, 58));
        }
        // Both icons share the frame's centre; 48 inside 58 leaves a border of 5 on each side.
        foreach (var ad in new[] { "img_monster", "img_playerkill" })
            Konum(Bul<UiRect>(satir, ad), merkez, new Vector2(-122, 6), new Vector2(48, 48));
        if (Bul<Label>(satir, "txt_hunt") is { } av)
        {
            Konum(av.Rect, merkez, new Vector2(34, 19), new Vector2(230, 28));
            (av.FontSize, av.Color, av.AutoSize, av.MinFontSize, av.MaxFontSize) = (22, KREM, true, 14, 22);
            (av.Wrap, av.Alignment) = (false, Alignment.Left);
        }
        // With a single "bg" the first and the last are the same object, which must stay the
        // icon's frame, so the track is skipped.
        if (arkalar.Count > 1 && arkalar[^1] is { } oluk)
        {
            Konum(oluk.Rect, merkez, new Vector2(34, -10), new Vector2(230, 22));
            Dilimli(oluk.Get<Image>(), "gn_oluk");
        }
        if (Bul<Image>(satir, "img_progress") is { } dolgu)
        {
            // Same centre as the track but 226 by 18 against 230 by 22, so 2 units of track show
            // all round. Only the look and direction of the fill are set; its amount is left as it
            // was.
            Konum(dolgu.Rect, merkez, new Vector2(34, -10), new Vector2(226, 18));
            (dolgu.Sprite, dolgu.Mode, dolgu.Fill, dolgu.Color) = (
                Sp("gn_dolgu_menzil"),
                ImageMode.Filled,
                ImageFill.FromLeft,
                Color.White
            );
        }
        if (Bul<Label>(satir, "txt_count") is { } sayi)
        {
            Konum(sayi.Rect, merkez, new Vector2(34, -10), new Vector2(230, 28));
            (sayi.FontSize, sayi.AutoSize, sayi.Bold, sayi.Alignment, sayi.Wrap) = (
                17,
                false,
                true,
                Alignment.Center,
                false
            );
            (sayi.Overflow, sayi.Margins) = (TextOverflow.Show, default);
            sayi.Shadow = new TextShadow(new Color(0, 0, 0, 0.9f), new Vector2(0.4f, -0.4f), 0.6f, 0.35f);
            // The count shares its centre with the track and the fill, so it has to be drawn after
            // them to be read.
            sayi.Object.MoveToFront();
        }
        if (Bul(d, "Panel/RewardLine") is { } odul)
            OdulSatiri(odul);
        // Must come last: it changes the title, track, fill and reward strip that the steps above
        // have just set.
        Cr2(d);
    }

    /// <summary>
    /// Turns the row's own picture clear and makes Image (3) the banner behind the text; both are
    /// centred at (0, 51), so move them together. Images (4) and (5) are hidden.
    /// </summary>
    private static void OdulSatiri(SceneObject odul)
    {
        var merkez = ORTA;
        Rt(odul, null, new Vector2(0, 1), merkez, Vector2.Zero, new Vector2(330, 148), 1);
        odul.Get<Image>()?.Set(im => im.Color = Color.Clear);
        if (Bul(odul, "Image (3)") is { } serit)
        {
            serit.SetActive(true);
            Konum(serit.Rect, merkez, new Vector2(0, 51), new Vector2(302, 38));
            Dilimli(serit.Get<Image>(), "pus_serit");
        }
        Bul(odul, "Image (4)")?.SetActive(false);
        Bul(odul, "Image (5)")?.SetActive(false);
        if (Bul<Label>(odul, "Text (SDF)") is { } yazi)
        {
            Konum(yazi.Rect, merkez, new Vector2(0, 51), new Vector2(290, 38));
            (yazi.Text, yazi.FontSize, yazi.AutoSize, yazi.Color) = (
                "REWARDS",
                20,
                false,
                Color.FromBytes(255, 240, 20)
            );
            (yazi.Bold, yazi.Alignment, yazi.Wrap) = (true, Alignment.Center, false);
        }
    }

    /// <summary>The collection race's second look: a painted frame, track, fill and reward banner over the first.</summary>
    public static void Cr2(SceneObject d)
    {
        // Does nothing when its frame is already there, or when the frame's picture is missing, in
        // which case the first look stays whole.
        if (d.Find("cr2_zemin") is not null || Sp("cr2_zemin") is null)
            return;
        // The old frame is made transparent, since the new one is a child of the same object and
        // needs that object active.
        d.Get<Image>()?.Set(im => im.Color = Color.White.WithAlpha(0));
        var zemin = YeniResim(d, "cr2_zemin", "cr2_zemin", Vector2.Zero, Vector2.One);
        zemin.Mode = ImageMode.Sliced;
        (zemin.Rect.Pivot, zemin.Rect.LocalScale) = (ORTA, Vector3.One);
        // Negative insets let the frame reach past the panel's edges, by 24 on two sides and 10 on
        // a third; the side given 0 stays flush.
        zemin.Rect.Stretch(new Insets(-24, -10, -24, 0));
        zemin.Object.SiblingIndex = 0;
        Rt(d, "Image", new Vector2(0, 1), ORTA, new Vector2(165, -29.5f), new Vector2(318, 59), 1);
        Bul<Image>(d, "Image")?.Set(im => im.Alpha = 0);
        if (Bul<Label>(d, "Image/Text (SDF)") is { } baslik)
            (baslik.Color, baslik.MaxFontSize) = (CAM2, 30);
        if (Bul(d, "Panel/KillLine") is { } satir)
        {
            // Picks the same track as Cr does. Skipping the first "bg" keeps the icon's frame from
            // being taken for the track when there is only one.
            if (satir.Children.Where(c => c.Name == "bg").Skip(1).LastOrDefault()?.Get<Image>() is { } oluk)
            {
                Dilimli(oluk, "cr2_dolum_bg");
                oluk.Color = Color.White;
            }
            if (Bul<Image>(satir, "img_progress") is { } dolgu)
                (dolgu.Sprite, dolgu.Mode, dolgu.Fill, dolgu.Color) = (
                    Sp("cr2_dolum"),
                    ImageMode.Filled,
                    ImageFill.FromLeft,
                    Color.White
                );
            Resim(satir, "img_playerkill", "cr2_gorev");
        }
        // The strip is changed only when both it and the new banner are found; otherwise it keeps
        // the sprite from the first look.
        if (Bul<Image>(d, "Panel/RewardLine/Image (3)") is { } serit && Sp("cr2_odul") is { } banner)
            (serit.Sprite, serit.Mode, serit.KeepAspect) = (banner, ImageMode.Simple, true);
        if (Bul<Label>(d, "Panel/RewardLine/Text (SDF)") is { } yazi)
            yazi.Color = Color.Clear;
    }
}

/// <summary>Pulls a window back inside its parent in the two frames after it is shown.</summary>
public sealed class EkranIcindeTut : Component
{
    /// <summary>
    /// Frames left in which to check the position; at 0 the component does nothing until it is
    /// enabled again.
    /// </summary>
    private int _kare;

    protected override void OnEnabled() => _kare = 2;

    protected override void OnLateUpdate()
    {
        if (_kare < 1)
            return;
        // Counted down before the parent and the rectangle are looked up, so a frame in which
        // either is missing uses up a try as well.
        _kare--;
        if (Object.Parent?.Rect is not { } ust || Object.Rect is not { } rt)
            return;
        // Compared on the screen, and moved in the parent's units; a window larger than its parent keeps its top left.
        var (kutu, alan) = (rt.WorldRect, ust.WorldRect);
        // The left edge is tested first, then the right. With a parent from 0 to 1280, a window
        // starting at -30 gets 30, one ending at 1300 gets -20, and one inside gets 0. The next
        // line does the same for height, top edge first, with Y growing upwards.
        var dx = kutu.Min.X < alan.Min.X ? alan.Min.X - kutu.Min.X : MathF.Min(0, alan.Max.X - kutu.Max.X);
        var dy = kutu.Max.Y > alan.Max.Y ? alan.Max.Y - kutu.Max.Y : MathF.Max(0, alan.Min.Y - kutu.Min.Y);
        // A window wider than its parent cannot have both edges inside, so the left edges are
        // lined up whatever the step above chose.
        if (kutu.Width > alan.Width)
            dx = alan.Min.X - kutu.Min.X;
        if (kutu.Height > alan.Height)
            dy = alan.Max.Y - kutu.Max.Y;
        // Turns the screen distance into the parent's units: 30 on the screen at a scale of 2 is
        // an offset of 15. A scale of 0 counts as 1 to avoid dividing by zero, and the X scale
        // serves both axes.
        var olcek = ust.WorldScale.X;
        var fark = new Vector2(dx, dy) / (olcek == 0 ? 1 : olcek);
        // The limit is on the squared length, so moves shorter than 0.00001 are ignored and a
        // window already in place is not written to.
        if (fark.LengthSquared() >= 1e-10f)
            rt.Offset += fark;
    }
}
