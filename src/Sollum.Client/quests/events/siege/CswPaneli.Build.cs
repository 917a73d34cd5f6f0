/*
 * Builds the siege panel's object tree once and fills the fields that the class's updates later
 * write to. Kur makes the root, records the live instance and puts the watcher on the in-game
 * panel; Hazirla then lays out the fixed parts and SatirKur the clan rows. Resim and Yazi make the
 * images and labels below the root and read _kok and _font, so Hazirla sets those two first. Kur
 * leaves the root inactive, and the watcher's Denetle then decides when it shows.
 */
namespace Sollum.Client;

// How the siege panel is put together, once, in the classic look's sprites.
public sealed partial class CswPaneli
{
    public const string KOK_ADI = "mh_csw_paneli";

    /// <summary>How far the panel's left edge lies from the right edge of the screen.</summary>
    public const float SagKenar = 500 + W / 2;

    // The owner's name keeps clear of the panel's edge: it starts after the symbol, or where the symbol would be.
    private const float SAHIP_W = 108,
        SAHIP_X = 46 + SAHIP_W / 2,
        SAHIP_X_SEMBOLSUZ = 6 + SAHIP_W / 2;

    /// <summary>Where the panel hangs among the HUD's layers.</summary>
    public const string YER_ADI = "csw_yeri";

    /// <summary>
    /// Fills its parent, so that the root's top-right anchor is measured from the whole area; Kur
    /// finds it by name.
    /// </summary>
    [ScenePiece(HudLayer.SiegePanel)]
    private static Component Yer() => Kit.Group(YER_ADI).Fill();

    /// <summary>Builds the panel in its place in the in-game panel, unless it is there or the theme's sprites are missing.</summary>
    public static void Kur(SceneObject? ig)
    {
        // Nothing is changed when this returns, so a later call can still build the panel. Ornek
        // is null again once the old panel is destroyed.
        if (Ornek is not null || ig is null || PeltaTemasi.Sp("mh_govde") is not { } govde)
            return;
        var kok = Kit.Group(KOK_ADI).In(ig.Find(YER_ADI) ?? ig);
        kok.Object.Layer = ig.Layer;
        kok.Object.Add(
            new Image
            {
                Sprite = govde,
                Mode = ImageMode.Sliced,
                Color = Color.White,
                TakesHits = true,
            }
        );
        var panel = kok.Object.Add<CswPaneli>();
        _o = panel;
        // The watcher sits on the in-game panel because a component on the inactive root would get
        // no updates and could not show it again. GetOrAdd keeps it single if the siege panel is
        // rebuilt.
        ig.GetOrAdd<Nobetci>();
        panel.Hazirla(ig, kok);
        // Hidden to match _gosteriliyor, which starts false; Denetle acts only when that flag and
        // Gosterilmeli differ.
        kok.Object.SetActive(false);
    }

    private void Hazirla(SceneObject ig, UiRect kok)
    {
        // Capa compares parents with this field: were it set later, the root's children would hang
        // from its centre instead of its top.
        _kok = kok;
        // The pivot is the top centre, so the panel spans 335 to 665 from the screen's right edge,
        // and grows downwards when Guncelle replaces the height of 300.
        Yerlestir(kok, Anchors.TopRight, new Vector2(-500, -170), new Vector2(W, 300), Anchors.Top);
        // Looked up before the first Yazi call, which applies it; with no match the labels keep
        // the font Kit gave them.
        _font = ig.GetAllInSubtree<Label>()
            .Find(label => label.Font?.Name.StartsWith("RobotoSlab", StringComparison.Ordinal) == true)
            ?.Font;

        var bant = Resim(kok, "bant", Dilim("mh_baslik"), new(0, -30), new(318, 48));
        Yazi(bant.Rect, "baslik", "CASTLE SIEGE", new(0, 0), new(220, 40), 24, true, Alignment.Center, CAM);
        var kucult = Yazi(bant.Rect, "kucult", "-", new(133, 0), new(36, 40), 28, true, Alignment.Center, ALTIN);
        // Yazi turns hits off, and the button added here needs its label to take them.
        kucult.TakesHits = true;
        kucult.Object.Add(new Button { Transition = Transition.None }).Clicked.Add(EtkinlikKucultme.Kucult);

        _asama = Yazi(kok, "asama", "", new(-73, -78), new(140, 30), 20, true, Alignment.Left, KIRMIZI);
        _sure = Yazi(kok, "sure", "--:--", new(73, -78), new(140, 34), 24, true, Alignment.Right, CAM);
        EtkinlikSureSatiri.Isilti(_sure);
        Yazi(kok, "sahip_etiket", "Castle Owner", new(-83, -116), new(120, 24), 15, false, Alignment.Left, MAT);
        _sahipSembol = Resim(kok, "sahip_sembol", null, new(18, -116), new(40, 40));
        _sahipSembol.KeepAspect = true;
        // Starts in the place for a shown symbol, spanning 46 to 154 from the middle; Sahip moves
        // it to start at 6 when there is no symbol.
        _sahip = Yazi(kok, "sahip", "-", new(SAHIP_X, -116), new(SAHIP_W, 28), 19, true, Alignment.Left, ALTIN);
        Yazi(kok, "anit_etiket", "Center Artifact", new(-73, -150), new(140, 24), 15, false, Alignment.Left, MAT);
        Resim(kok, "anit_oluk", Dilim("gn_oluk"), new(0, -176), new(290, 20));
        // Made without a sprite, hence in Simple mode, so the bar's sprite and Filled mode are set
        // right after. It is 3 units smaller than its groove on each side.
        _anitDolgu = Resim(kok, "anit_dolgu", null, new(0, -176), new(284, 14));
        (_anitDolgu.Sprite, _anitDolgu.Mode) = (PeltaTemasi.Sp("gn_dolgu_hp"), ImageMode.Filled);
        (_anitDolgu.Fill, _anitDolgu.FillAmount) = (ImageFill.FromLeft, 0);
        _anitYazi = Yazi(kok, "anit_yazi", "-", new(0, -176), new(260, 22), 14, true, Alignment.Center, Color.White);
        Resim(kok, "ayrac", Dilim("mh_ayrac"), new(0, -204), new(302, 6));
        Yazi(kok, "ust_klan", "TOP CLANS", new(-83, -224), new(120, 24), 15, true, Alignment.Left, ALTIN);
        Yazi(kok, "ust_kill", "Kills", new(18, -224), new(60, 24), 14, true, Alignment.Center, ALTIN);
        Yazi(kok, "ust_anit", "Monuments", new(98, -224), new(90, 24), 14, true, Alignment.Center, ALTIN);
        // Stands where the first row's centre goes, since SATIR_Y0 is also 254; Guncelle shows it
        // only when no clan is ranked.
        _bilgi = Yazi(
            kok,
            "bilgi",
            "Clan ranking will appear here.",
            new(0, -254),
            new(290, 24),
            14,
            false,
            Alignment.Center,
            MAT
        );
        // Rows 0 to 4 hold the leading clans and row 5 the player's own clan when it ranks sixth
        // or lower; Guncelle indexes all six.
        for (var i = 0; i < 6; i++)
            _satirlar.Add(SatirKur(kok, i));
    }

    private Satir SatirKur(UiRect kok, int i)
    {
        var satir = Kit.Group("satir" + i).In(kok.Object);
        satir.Object.Layer = kok.Object.Layer;
        // Row i is centred 254 + 34 * i below the panel's top, so row 5 lies at 424 and ends at
        // 441, 18 above the bottom of a panel of six rows.
        Yerlestir(satir, Anchors.Top, new Vector2(0, -(SATIR_Y0 + SATIR * i)), new Vector2(W, SATIR), Anchors.Center);
        var vurgu = Resim(satir, "vurgu", Dilim("pus_sekme_secili"), default, new(306, 32));
        vurgu.Color = Color.White.WithAlpha(0.85f);
        var sira = Yazi(satir, "sira", (i + 1).ToString(), new(-135, 0), new(24, 28), 17, true, Alignment.Center, KREM);
        var sembol = Resim(satir, "sembol", null, new(-103, 0), new(36, 36));
        sembol.KeepAspect = true;
        // The name ends before the kills' column, so that a long one shrinks rather than run into it.
        var ad = Yazi(satir, "ad", "", new(-38, 0), new(84, 28), 18, false, Alignment.Left, KREM);
        // The x of 18 and 98 repeat those of the "Kills" and "Monuments" headings; move a column
        // and its heading together.
        var kill = Yazi(satir, "kill", "", new(18, 0), new(60, 28), 18, true, Alignment.Center, CAM);
        var anit = Yazi(satir, "anit", "", new(98, 0), new(60, 28), 18, true, Alignment.Center, ALTIN);
        satir.Object.SetActive(false);
        return new Satir(satir, vurgu, sembol, sira, ad, kill, anit);
    }

    private static Sprite? Dilim(string ad) => PeltaTemasi.Sp(ad);

    private static void Yerlestir(UiRect rect, Vector2 capa, Vector2 konum, Vector2 boy, Vector2 pivot)
    {
        rect.Pin(capa, konum, boy, pivot);
        rect.Transform.LocalScale = Vector3.One;
    }

    // A child of the root hangs from its top centre; a child of anything else from that one's centre.
    private Vector2 Capa(UiRect ust) => ust == _kok ? Anchors.Top : Anchors.Center;

    private Image Resim(UiRect ust, string ad, Sprite? sprite, Vector2 konum, Vector2 boy)
    {
        var rect = Kit.Group(ad).In(ust.Object);
        rect.Object.Layer = ust.Object.Layer;
        Yerlestir(rect, Capa(ust), konum, boy, Anchors.Center);
        // The mode is chosen only here: a symbol image made with null stays Simple when its sprite
        // is set later, so it is not stretched in slices.
        return rect.Object.Add(
            new Image
            {
                Sprite = sprite,
                TakesHits = false,
                Color = Color.White,
                Mode = sprite is null ? ImageMode.Simple : ImageMode.Sliced,
            }
        );
    }

    /// <summary>
    /// Text shrinks by up to 6 from the given size but not below 10, so 18 may drop to 12 and 14 to
    /// 10; longer text then runs past its box, as it does not wrap.
    /// </summary>
    private Label Yazi(
        UiRect ust,
        string ad,
        string metin,
        Vector2 konum,
        Vector2 boy,
        float boyut,
        bool kalin,
        Alignment hiza,
        Color renk
    )
    {
        var yazi = Kit.Label(ad, metin, boyut, hiza).In(ust.Object);
        yazi.Object.Layer = ust.Object.Layer;
        // The box is at least 1.45 times the font size high: the minimise sign at 28 gets 40.6
        // instead of 40.
        Yerlestir(yazi.Rect, Capa(ust), konum, new Vector2(boy.X, Math.Max(boy.Y, 1.45f * boyut)), Anchors.Center);
        if (_font is not null)
            yazi.Font = _font;
        (yazi.FontSize, yazi.MaxFontSize, yazi.MinFontSize, yazi.AutoSize) = (
            boyut,
            boyut,
            Math.Max(boyut - 6, 10),
            true
        );
        (yazi.Bold, yazi.Color, yazi.Wrap, yazi.Overflow) = (kalin, renk, false, TextOverflow.Show);
        (yazi.Margins, yazi.TakesHits) = (default, false);
        return yazi;
    }
}
