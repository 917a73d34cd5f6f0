/*
 * Builds the fixed parts of the quest log once: the root's place, the header, the scrolling body,
 * the zone note and the scroll rail. Hazirla runs them in order, and the font must be found before
 * Baslik and Govde because both write text with it. The parts are kept in fields that Tazele,
 * Uygula and RayiGuncelle later fill, move and resize. Where the classic theme is on, the same
 * parts get other sprites and positions.
 */
namespace Sollum.Client;

public sealed partial class GorevTakip
{
    private static readonly Vector2 SolUst = new(0, 1);

    // Hangs 14 units right of the state bar's left edge and 20 below its bottom edge.
    private void Hazirla(UiRect bar)
    {
        // Both anchors take the bar's lower anchor, so the root hangs from a single point and its
        // Size is its real size even if the bar stretches.
        _kok = (UiRect)Transform;
        (_kok.AnchorMin, _kok.AnchorMax, _kok.Pivot) = (bar.AnchorMin, bar.AnchorMin, SolUst);
        _kok.Size = new Vector2(576, 494);
        var (a, p, s) = (bar.Offset, bar.Pivot, bar.Size);
        // Turns the bar's pivot position into its bottom-left corner before adding the gaps. A bar
        // at (10, -10) with pivot (0, 1) and size 300 by 80 has that corner at (10, -90), which
        // gives (24, -110). The result is kept as the resting place that Uygula slides from.
        _konum = new Vector2(a.X - p.X * s.X + SOL, a.Y + (1 - p.Y) * s.Y - s.Y - UST_BOSLUK);
        _kok.Offset = _konum;
        _grup = Object.Add(new FadeGroup());
        _font = YaziTipi(bar);
        Baslik();
        Govde();
    }

    private static Font YaziTipi(UiRect bar)
    {
        // Searches the labels of the whole root canvas, or those under the bar's parent when the
        // bar is on no canvas, to borrow a font already in use: the bold cut first, then any cut
        // of the family, then the default.
        var yuzey = bar.Object.GetInAncestors<Canvas>()?.Root.Object ?? bar.Object.Parent!;
        var yazilar = yuzey.GetAllInSubtree<Label>();
        return yazilar
                .Find(label => label.Font?.Name.StartsWith("RobotoSlab-Bold", StringComparison.Ordinal) == true)
                ?.Font
            ?? yazilar.Find(label => label.Font?.Name.StartsWith("RobotoSlab", StringComparison.Ordinal) == true)?.Font
            ?? Font.Default;
    }

    private void Baslik()
    {
        var baslik = GorevOgeleri.Resim(
            Object,
            "baslik",
            Al("gt_baslik_64x46"),
            Vector2.Zero,
            new(W, BASLIK_H),
            dilimli: true
        );
        baslik.TakesHits = true;
        var ad = GorevOgeleri.Yazi(
            _font,
            baslik.Object,
            "ad",
            "QUEST LOG",
            Alignment.Left,
            true,
            24,
            ALTIN,
            new(18, -7),
            new(170, 32)
        );
        // The badge follows the measured title. A width of 140 puts it at 170, 12 units after text
        // that starts at 18; a width under 60 is taken as no usable measurement and gives a fixed
        // 180.
        var w = ad.PreferredWidth;
        var xr = w < 60 ? 180 : w + 30;
        _rozet = (UiRect)
            GorevOgeleri
                .Resim(baslik.Object, "rozet", Al("gt_rozet_44x28"), new(xr, -9), new(44, 28), dilimli: true)
                .Transform;
        _sayi = GorevOgeleri.Yazi(
            _font,
            _rozet.Object,
            "sayi",
            "0",
            Alignment.Center,
            true,
            18,
            Color.White,
            Vector2.Zero,
            new(44, 28)
        );
        var ipucu = GorevOgeleri.Yazi(
            _font,
            baslik.Object,
            "ipucu",
            "tap a quest for details",
            Alignment.Right,
            false,
            15,
            MAT,
            new(324, -12),
            new(220, 22)
        );
        // What follows rearranges the header just built, and is for the classic theme alone.
        if (!Kit)
            return;

        GorevOgeleri.Resim(baslik.Object, "simge", PeltaTemasi.Sp("gq_simge"), new(12, -5), new(36, 36));
        ad.Text = "Quest Log";
        ((UiRect)ad.Transform).Offset = new Vector2(54, -7);
        // Measured again because the text changed. From here w2 is the title's right edge, not its
        // width: 130 wide gives 184, then the separator at 194 and the badge at 216.
        var w2 = ad.PreferredWidth;
        w2 = w2 < 60 ? 184 : w2 + 54;
        GorevOgeleri.Resim(baslik.Object, "sevron", PeltaTemasi.Sp("gq_baslik_ayrac"), new(w2 + 10, -6), new(13, 34));
        _rozet.Pin(SolUst, new Vector2(w2 + 32, -4), new Vector2(38, 38));
        ((UiRect)_sayi.Transform).Size = new Vector2(38, 38);
        _sayi.Color = ALTIN;
        ((UiRect)ipucu.Transform).Offset = new Vector2(280, -12);
        var x = GorevOgeleri.Resim(baslik.Object, "x", PeltaTemasi.Sp("gq_x"), new(508, -5), new(40, 37));
        x.TakesHits = true;
        var kapat = x.Object.Add(new Button());
        kapat.Tints = kapat.Tints with { Pressed = new Color(0.75f, 0.75f, 0.75f, 1) };
        // Goes through the static Kapat, so the cross plays the same closing slide as the button.
        kapat.Clicked.Add(Kapat);
    }

    private void Govde()
    {
        // Starts 12 units left of the panel and is 24 wider than a row, so the glow around a
        // completed row is not clipped. It is fully transparent but takes hits, so that a drag
        // between rows can still scroll.
        var gorunum = GorevOgeleri.Resim(Object, "gorunum", null, new(-12, -48), new(584, GORUNUR_H));
        (gorunum.Color, gorunum.TakesHits) = (Color.White.WithAlpha(0), true);
        _gorunum = (UiRect)gorunum.Transform;
        _gorunum.Object.Add(new RectMask());
        // The height of 10 is only a start; Tazele sets the real one from the rows.
        _icerik = UiRect.Create("icerik", _gorunum.Object).Pin(SolUst, Vector2.Zero, new Vector2(584, 10));
        var kaydirma = _gorunum.Object.Add(new ScrollView { Horizontal = false, Sensitivity = 30 });
        (kaydirma.Content, kaydirma.Viewport) = (_icerik, _gorunum);

        _bolgeNotu = GorevOgeleri.Yazi(
            _font,
            Object,
            "bolge_notu",
            BolgeNotuMetni,
            Alignment.Center,
            false,
            15,
            MAT,
            new(0, -498),
            new(W, 22)
        );
        (_bolgeNotu.AutoSize, _bolgeNotu.MinFontSize, _bolgeNotu.MaxFontSize) = (true, 11, 15);
        // It stands over the world, so a dark edge keeps it readable on bright ground.
        _bolgeNotu.Outlined();
        // Hidden until Tazele finds that the zone rules apply; it also moves the note up under a
        // short list.
        _bolgeNotu.Object.SetActive(false);

        var kit = Kit;
        var ray = GorevOgeleri.Resim(
            Object,
            "ray",
            kit ? PeltaTemasi.Sp("gq_kaydirma_bg") : null,
            new(566, -56),
            new(6, 430),
            kit
        );
        // Without the theme there is no sprite, so the colour draws the rail; with it, white
        // leaves the sprite's own colours unchanged.
        ray.Color = kit ? Color.White : new Color(0, 0, 0, 0.47f);
        _ray = (UiRect)ray.Transform;
        var tutamak = GorevOgeleri.Resim(
            ray.Object,
            "tutamak",
            kit ? PeltaTemasi.Sp("gq_kaydirma") : null,
            Vector2.Zero,
            new(6, 40),
            kit
        );
        tutamak.Color = kit ? Color.White : Color.FromBytes(190, 160, 96);
        _tutamak = (UiRect)tutamak.Transform;
        // The handle is a child of the rail, so hiding the rail hides both.
        _ray.Object.SetActive(false);
    }
}
