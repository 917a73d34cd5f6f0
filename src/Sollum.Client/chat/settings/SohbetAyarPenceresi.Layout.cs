/*
 * Builds the chat settings window in code: a dimming backdrop, the framed window, its tab strip
 * and an initially empty content area. Kur makes the frame and must run first, since the row and
 * slider builders write into _icerik with the fonts it finds. KaydiriciKur and SatirKur mirror
 * existing controls, while PmSekmesi builds rows over PmServisi's settings. Parca, Resim and Yazi
 * at the end are the small factories that the rest is made of.
 */
namespace Sollum.Client;

// The window is laid out in fixed places around its middle, as its measures say.
public partial class SohbetAyarPenceresi
{
    private void Kur(Canvas canvas)
    {
        _kok = Object.Rect;
        _kok.Stretch();
        var labels = canvas.Object.GetAllInSubtree<Label>();
        // Borrows a font already used by a label under the canvas: the bold cut first, then any
        // font of that family, then the default. The search runs once, so labels added later have
        // no say.
        _fontEn =
            labels.Find(label => label.Font?.Name.StartsWith("RobotoSlab-Bold", StringComparison.Ordinal) == true)?.Font
            ?? labels.Find(label => label.Font?.Name.StartsWith("RobotoSlab", StringComparison.Ordinal) == true)?.Font
            ?? Font.Default;
        _fontTr = labels.Find(label => label.Font?.Name == "LiberationSans SDF")?.Font ?? Font.Default;

        var perde = Object.Add(new Image { Sprite = Sp("secici/sc_beyaz_4x4"), Color = Color.Black.WithAlpha(0.6f) });
        // The backdrop is a button without a visible transition; clicking it closes the window.
        perde.Object.Add(new Button { Transition = Transition.None }).Clicked.Add(Kapat);

        _pencere = Parca(_kok, "pencere", 0, 0, PW, PH);
        Resim(_pencere, "zemin", "secici/sc_beyaz_4x4", 0, 0, 560, 680)
            .Set(image => (image.Color, image.TakesHits) = (ZEMIN, true));
        Resim(_pencere, "cerceve", "secici/sc_cerceve", 0, 0, PW, PH, dilimli: true);
        Resim(_pencere, "plaka", "secici/sc_plaka", 0, 310, 400, 50);
        Yazi(_pencere, "baslik", "Chat & Info Settings", _fontEn, true, 18, ALTIN, Alignment.Center, 0, 310, 340, 28);
        var kapat = Resim(_pencere, "kapat", "secici/sc_kapat", 256, 316, 58, 58).Set(image => image.TakesHits = true);
        kapat
            .Add(
                new Button { Transition = Transition.SpriteSwap, Sprites = new(Pressed: Sp("secici/sc_kapat_basili")) }
            )
            .Clicked.Add(Kapat);
        Resim(_pencere, "band", "secici/sc_band", 0, BAND_Y, 510, 64, dilimli: true);
        for (var i = 0; i < SEKME_SAYISI; i++)
        {
            // A for loop has one variable for all its passes, so the click handlers need this
            // copy; capturing i would make each tab select SEKME_SAYISI, the value i ends on.
            var index = i;
            var tab = Resim(_pencere, "sekme_" + i, "secici/sc_sekme", TabX(i), BAND_Y, 158, 50, dilimli: true);
            tab.TakesHits = true;
            tab.Add<Button>().Clicked.Add(() => SekmeSec(index));
            _sekmeResim[i] = tab;
            _sekmeEn[i] = Yazi(
                tab.Rect,
                "en",
                Sekmeler[i].En,
                _fontEn,
                true,
                17,
                KREM,
                Alignment.Center,
                0,
                8,
                138,
                24
            );
            _sekmeTr[i] = Yazi(
                tab.Rect,
                "tr",
                Sekmeler[i].Tr,
                _fontTr,
                false,
                12,
                KREM,
                Alignment.Center,
                0,
                -12,
                138,
                18
            );
        }
        // As large as the window and centred on it, so positions inside it are measured from the
        // window's middle.
        _icerik = Parca(_pencere, "icerik", 0, 0, PW, PH);
        // Stays hidden once built, until something activates it.
        Object.SetActive(false);
    }

    /// <summary>
    /// Gives -166, 0 and 166 for the indexes 0 to 2, which centres three tabs. Each is 158 wide, so
    /// a gap of 8 remains between neighbours.
    /// </summary>
    private static float TabX(int i) => -166 + 166 * i;

    /// <summary>
    /// Draws a slider with the range, step kind and present value of kaynak. The source is read
    /// only while building; later movements reach the setting through uygula alone, so uygula has
    /// to update the source if that should follow.
    /// </summary>
    private void KaydiriciKur(string en, string tr, Slider kaynak, Action<float> uygula)
    {
        Yazi(_icerik, "kay_en", en, _fontEn, true, 17, KREM, Alignment.Left, -88, UST, 300, 24);
        Yazi(_icerik, "kay_tr", tr, _fontTr, false, 13, MAT, Alignment.Left, -88, 163, 300, 20);
        Resim(_icerik, "deger_kutu", "sohbet/sa_deger_64x34", 206, 175, 64, 34);
        var deger = Yazi(
            _icerik,
            "deger",
            RoundedText(kaynak.Value),
            _fontEn,
            true,
            17,
            ALTIN,
            Alignment.Center,
            206,
            175,
            60,
            24
        );

        var alan = Parca(_icerik, "kaydirici", 0, 128, 476, 48);
        // Draws nothing, but gives the whole 476 by 48 area a graphic for the slider to be pressed
        // on.
        alan.Object.Add(new Image { Color = Color.Clear });
        Resim(alan, "ray", "sohbet/sa_ray_358x20", 0, 0, 476, 20, dilimli: true);
        // Stretches across the parent with 14 kept free at each side, so 448 of the 476 units
        // remain for the handle's travel.
        var tutamakAlani = UiRect.Create("tutamak_alani", alan.Object);
        (tutamakAlani.AnchorMin, tutamakAlani.AnchorMax) = (Anchors.Left, Anchors.Right);
        (tutamakAlani.MinOffset, tutamakAlani.MaxOffset) = (new Vector2(14, -10), new Vector2(-14, 10));
        var tutamak = Kit.Image("tutamak", "sohbet/sa_tutamak_24x40").In(tutamakAlani.Object);
        (tutamak.TakesHits, tutamak.KeepAspect) = (true, false);
        (tutamak.Rect.AnchorMin, tutamak.Rect.AnchorMax) = (Vector2.Zero, new Vector2(0, 1));
        (tutamak.Rect.Size, tutamak.Rect.Offset) = (new Vector2(24, 0), Vector2.Zero);

        var slider = alan.Object.Add(
            new Slider
            {
                Handle = tutamak.Rect,
                TargetGraphic = tutamak,
                Min = kaynak.Min,
                Max = kaynak.Max,
                WholeNumbers = kaynak.WholeNumbers,
            }
        );
        // The starting value goes in silently and before the handler is added, so building the
        // slider does not apply the setting again.
        slider.SetSilently(kaynak.Value);
        slider.Changed.Add(value =>
        {
            uygula(value);
            deger.Text = RoundedText(value);
        });
    }

    /// <summary>The nearest whole number; one exactly halfway goes to the even one.</summary>
    public static string RoundedText(float value) => ((int)Math.Round(value, MidpointRounding.ToEven)).ToString();

    /// <summary>
    /// Builds a row that stands for an existing toggle. The caption is the toggle's own label text,
    /// or its object's name when there is no label or the text is empty; that caption is also the
    /// key into TR, and without an entry the row has one line only.
    /// </summary>
    private void SatirKur(Toggle kaynak, float y, bool ayirici)
    {
        var etiket = kaynak.Object.GetInSubtree<Label>()?.Text is { Length: > 0 } text ? text : kaynak.Object.Name;
        var turkce = TR.GetValueOrDefault(etiket);
        var satir = RowFrame(y, etiket, turkce, ayirici, kaynak.IsOn, out var kutu);
        satir.Clicked.Add(() =>
        {
            // Flips the source toggle itself, then draws the box from what the toggle holds
            // afterwards, so the two agree even if the toggle did not take the change.
            kaynak.IsOn = !kaynak.IsOn;
            kutu.Sprite = CheckboxSprite(kaynak.IsOn);
        });
    }

    /// <summary>A row of the PM tab, which reads and writes through the functions given.</summary>
    private void SatirKur2(string en, string tr, Func<bool> oku, Action<bool> yaz, float y, bool ayirici)
    {
        var satir = RowFrame(y, en, tr, ayirici, oku(), out var kutu);
        satir.Clicked.Add(() =>
        {
            // The state is read at the click, not kept from when the row was built, so a setting
            // changed elsewhere meanwhile is flipped from its present value. The box then shows
            // the value handed to yaz without reading it back.
            var yeni = !oku();
            yaz(yeni);
            kutu.Sprite = CheckboxSprite(yeni);
        });
    }

    /// <summary>
    /// Collects the rows first and places them afterwards, because their number depends on what
    /// PmServisi reports as available: two are always there, and read receipts and voice messages
    /// may join between them.
    /// </summary>
    private void PmSekmesi()
    {
        var satirlar = new List<(string En, string Tr, Func<bool> Oku, Action<bool> Yaz)>
        {
            (
                "Play PM Sound",
                "Oyuncudan PM gelince ses çal",
                () => PmServisi.PmSesiAcik,
                on => PmServisi.PmSesiAcik = on
            ),
        };
        if (PmServisi.GorulduAcik)
            satirlar.Add(
                (
                    "Send Read Receipts",
                    "Görüldü bilgisi gönder (kapalıysa sen de göremezsin)",
                    () => PmServisi.Ayarlar.GorulduGonder,
                    on => Gonder(gorulduGonder: on)
                )
            );
        if (PmServisi.SesAcik)
            satirlar.Add(
                ("Receive Voice Messages", "Sesli mesaj al", () => PmServisi.Ayarlar.SesAl, on => Gonder(sesAl: on))
            );
        satirlar.Add(
            (
                "Offline Messages Only From Friends",
                "Çevrimdışıyken yalnız arkadaş ve klan mesajları gelsin",
                () => PmServisi.Ayarlar.YalnizArkadasCevrimdisi,
                on => Gonder(yalnizArkadas: on)
            )
        );
        for (var k = 0; k < satirlar.Count; k++)
        {
            var (en, tr, oku, yaz) = satirlar[k];
            // Rows go down from 180 in steps of SATIR_H, in list order. The last one gets no
            // dividing line.
            SatirKur2(en, tr, oku, yaz, 180 - SATIR_H * k, k < satirlar.Count - 1);
        }
        // The note sits 8 below the place where the next row would be centred, so it moves down
        // with the number of rows.
        if (!PmServisi.GecmisAcik)
            Yazi(
                _icerik,
                "pm_not",
                "Sunucu PM geçmişini henüz desteklemiyor / Server does not support PM history yet",
                _fontTr,
                false,
                12,
                MAT,
                Alignment.Center,
                0,
                180 - SATIR_H * satirlar.Count - 8,
                476,
                20
            );
    }

    // One option changes; the other two go to the server as they stand.
    private static void Gonder(bool? gorulduGonder = null, bool? sesAl = null, bool? yalnizArkadas = null)
    {
        // Null means "leave as it is", which is why the parameters are nullable: Gonder(sesAl:
        // false) sends false for voice and the present values for the other two.
        var ayarlar = PmServisi.Ayarlar;
        PmServisi.AyarlariGonder(
            gorulduGonder ?? ayarlar.GorulduGonder,
            sesAl ?? ayarlar.SesAl,
            yalnizArkadas ?? ayarlar.YalnizArkadasCevrimdisi
        );
    }

    /// <summary>
    /// Lays out the look shared by both kinds of row and leaves the click to the caller, who gets
    /// the button back and the box image through kutu to change its sprite. Without a Turkish text
    /// the English one sits on the row's middle instead of 11 above it.
    /// </summary>
    private Button RowFrame(float y, string en, string? tr, bool ayirici, bool acik, out Image kutu)
    {
        var satir = Parca(_icerik, "satir", 0, y, 476, 58);
        satir.Object.Add(new Image { Color = Color.Clear });
        // Positions are centres: the box, 40 wide at -218, starts at -238, the left edge of the
        // 476-wide row. The captions, 420 wide at 28, run from -182 to the right edge at 238.
        kutu = Resim(satir, "kutu", null, -218, 0, 40, 40);
        kutu.Sprite = CheckboxSprite(acik);
        Yazi(satir, "en", en, _fontEn, true, 17, Color.White, Alignment.Left, 28, tr is null ? 0 : 11, 420, 24);
        if (tr is not null)
            Yazi(satir, "tr", tr, _fontTr, false, 13, MAT, Alignment.Left, 28, -12, 420, 20);
        // A child of the content area, not of the row, hence the y in its position. The row
        // reaches 29 below its centre, so the line lies 2 under it.
        if (ayirici)
            Resim(_icerik, "cizgi", "secici/sc_beyaz_4x4", 28, y - 31, 420, 1).Color = CIZGI;
        return satir.Object.Add(new Button { Transition = Transition.None });
    }

    private static Sprite? CheckboxSprite(bool acik) =>
        Sp(acik ? "sohbet/sa_kutucuk_isaretli_40" : "sohbet/sa_kutucuk_bos_40");

    /// <summary>A rectangle centred on its parent, at a place and size of the canvas.</summary>
    private static UiRect Parca(UiRect parent, string name, float x, float y, float width, float height)
    {
        // Only size and offset are set; the anchors stay as UiRect.Create makes them, and the
        // fixed places in this window rest on that.
        var rect = UiRect.Create(name, parent.Object);
        (rect.Size, rect.Offset) = (new Vector2(width, height), new Vector2(x, y));
        return rect;
    }

    /// <summary>
    /// Images made here let clicks through; a caller that wants them, as for the tabs and the close
    /// button, turns TakesHits on afterwards. With a null sprite none is set, which RowFrame uses
    /// to choose the box's sprite itself. Pass dilimli for frames and bands that must stretch
    /// without distorting their borders.
    /// </summary>
    private static Image Resim(
        UiRect parent,
        string name,
        string? sprite,
        float x,
        float y,
        float w,
        float h,
        bool dilimli = false
    )
    {
        var image = Parca(parent, name, x, y, w, h).Object.Add(new Image { TakesHits = false });
        if (sprite is not null)
            image.Sprite = Sp(sprite);
        image.Mode = dilimli ? ImageMode.Sliced : ImageMode.Simple;
        return image;
    }

    /// <summary>
    /// The text stays on one line at the given size and ends in an ellipsis when it is wider than
    /// w, so a longer translation is cut rather than shrunk or wrapped.
    /// </summary>
    private static Label Yazi(
        UiRect parent,
        string name,
        string text,
        Font? font,
        bool bold,
        float size,
        Color color,
        Alignment alignment,
        float x,
        float y,
        float w,
        float h
    )
    {
        var label = Parca(parent, name, x, y, w, h).Object.Add(new Label { TakesHits = false, Wrap = false });
        (label.Font, label.Bold, label.FontSize, label.Color, label.Alignment) = (font, bold, size, color, alignment);
        (label.Overflow, label.AutoSize, label.Text) = (TextOverflow.Ellipsis, false, text);
        return label;
    }
}
