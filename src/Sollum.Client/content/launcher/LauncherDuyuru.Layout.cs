/*
 * Lays out the news panel in code. Build makes the fixed parts once, with the banner on the left
 * and the scrolling list on the right, and keeps the few elements that change in fields.
 * ShowNotices then refills the list for each document that is shown. Box, Picture and Text create
 * the elements, and a later sibling lies in front of an earlier one, so the order of creation
 * matters.
 */
namespace Sollum.Client;

public sealed partial class LauncherDuyuru
{
    private const string SPRITE_YOLU = "UI/launcher/";
    private const string FONT_YOLU = "fonts & materials/LiberationSans SDF";
    private const string White = "la_beyaz_8";
    private const float PEN_W = 1072,
        PEN_H = 440,
        PEN_X = 376,
        UST = 120;
    private const float KENAR_PX = 24,
        IC = 27,
        BASLIK = 62;
    private const float BANNER_W = 384,
        SUTUN_ARA = 24,
        SATIR_H = 61;
    private const float HALE_W = 435,
        HALE_H = 231;
    /// <summary>
    /// With the sizes above, the body is 440 - 62 - 27 = 351 high, the list begins at 27 + 384 + 24
    /// = 435 and is 1072 - 435 - 27 = 610 wide.
    /// </summary>
    private const float BodyHeight = PEN_H - BASLIK - IC;
    private const float ListLeft = IC + BANNER_W + SUTUN_ARA;
    private const float ListWidth = PEN_W - ListLeft - IC;

    private static readonly Color ALTIN = Color.FromBytes(232, 196, 110);
    private static readonly Color ALTIN_ACIK = Color.FromBytes(255, 226, 150);
    private static readonly Color KREM = Color.FromBytes(240, 230, 205);
    private static readonly Color SOLUK = Color.FromBytes(190, 178, 150);
    private static readonly Color CIZGI = Color.FromBytes(95, 75, 40);
    private static readonly Color CIZGI_DIKEY = Color.FromBytes(110, 85, 40);
    private static readonly Color KARARTMA = Color.Black.WithAlpha(0.6f);
    private static readonly Vector2 TopCentre = new(0.5f, 1);

    /// <summary>
    /// Sprites loaded by name, shared by the whole panel. ShowBanner looks here to tell them from
    /// downloaded pictures, which it destroys.
    /// </summary>
    private readonly Dictionary<string, Sprite?> _spriteler = [];
    private Font? _font;
    private Image _bannerResmi = null!;
    private Label _bannerBaslik = null!;
    private Label _bannerAlt = null!;
    private UiRect _listeIcerik = null!;

    private void Build()
    {
        _font = KorumaliKaynak.Load<Font>(FONT_YOLU);
        // A missing font is only logged, and the labels are still created.
        if (_font is null)
            Log.Warning($"{TAG} yazi tipi bulunamadi: {FONT_YOLU}");

        Object.Rect.Pin(TopCentre, new(PEN_X, -UST), new(PEN_W, PEN_H));
        Picture(UiRect.Create("Zemin", Object).Stretch(-KENAR_PX), "ux_panel_1400x610");
        var heading = Text(
            UiRect.Create("Baslik", Object).Pin(TopCentre, new(0, -13), new(992, 34)),
            "NEWS  -  DUYURULAR",
            19,
            ALTIN_ACIK,
            bold: true
        );
        (heading.Alignment, heading.CharacterSpacing) = (Alignment.Center, 14);
        BuildBanner();
        // The divider stands in the middle of the gap between banner and list: 435 - 12 = 423.
        Picture(Box(Object, "Ayrac", ListLeft - SUTUN_ARA / 2, BASLIK, 1, BodyHeight), White, CIZGI_DIKEY);
        BuildList();
    }

    private void BuildBanner()
    {
        var banner = Picture(
            Box(Object, "Banner", IC, BASLIK, BANNER_W, BodyHeight),
            "la_kutu_16",
            sliced: true
        ).Object;
        _bannerResmi = Picture(UiRect.Create("Resim", banner).Stretch(), null);
        // The link is read at the time of the tap, so one handler serves each document that Goster
        // shows later.
        OnTap(_bannerResmi, () => Ac(_bannerLink));
        // Hidden until ShowBanner has a sprite for it.
        _bannerResmi.Object.SetActive(false);

        // Created after the picture, so that the strip and its texts lie over it, along the bottom
        // 46 units of the banner.
        var strip = Picture(Box(banner, "AltSerit", 0, BodyHeight - 46, BANNER_W, 46), White, KARARTMA).Object;
        _bannerBaslik = Text(Box(strip, "Baslik", 10, 3, 364, 22), "", 18, ALTIN_ACIK, bold: true);
        _bannerAlt = Text(Box(strip, "Alt", 10, 25, 364, 20), "", 14, KREM);
        Picture(UiRect.Create("Kenar", banner).Stretch(-3), "ux_kenar_altin_24", sliced: true);
    }

    private void BuildList()
    {
        var list = Box(Object, "Liste", ListLeft, BASLIK, ListWidth, BodyHeight).Object;
        list.Add(new Image { Color = Color.Clear });
        var view = Box(list, "Gorunum", 0, 0, ListWidth, BodyHeight);
        view.Object.Add<RectMask>();
        _listeIcerik = Box(view.Object, "Icerik", 0, 0, ListWidth, 10);
        list.Add(
            new ScrollView
            {
                Viewport = view,
                Content = _listeIcerik,
                Horizontal = false,
            }
        );
    }

    /// <summary>
    /// Replaces all rows. The loop takes the last child until none is left, so it depends on
    /// DestroyNow removing the child at once; a deferred removal would keep it from ending.
    /// </summary>
    private void ShowNotices(NewsDocument.Notice[] notices)
    {
        while (_listeIcerik.Object.Children is [.., var last])
            last.DestroyNow();
        foreach (var (index, notice) in notices.Index())
            Satir(index, notice);
        // Five notices need 5 * 61 + 6 = 311, which fits into the view's 351; six need 372 and
        // must be scrolled. An empty list keeps a height of 10.
        _listeIcerik.Height = Math.Max(10, SATIR_H * notices.Length + 6);
        // A new document starts at the top, wherever the last one had been scrolled to.
        _listeIcerik.Offset = Vector2.Zero;
    }

    private void Satir(int index, NewsDocument.Notice notice)
    {
        var row = Box(_listeIcerik.Object, "Satir" + index, 0, SATIR_H * index, ListWidth, SATIR_H).Object;
        // The transparent image makes the whole row tappable without being seen. A notice without
        // a link gets neither image nor button.
        if (notice.Link != "")
            OnTap(Picture(row.Rect, White, Color.Clear), () => Ac(notice.Link));
        Picture(Box(row, "Ucgen", 0, 10, 10, 15), "ux_ucgen_16x24");
        Text(Box(row, "Tarih", 16, 6, 50, 22), notice.Date, 14, ALTIN);
        Text(Box(row, "Baslik", 70, 2, ListWidth - 80, 24), notice.Title, 18, KREM, bold: true);
        Text(Box(row, "Metin", 70, 25, ListWidth - 80, 20), notice.Text, 14, SOLUK);
        Picture(Box(row, "Cizgi", 0, 57, ListWidth - 10, 1), White, CIZGI);
    }

    /// <summary>
    /// Puts the glow behind the START button; without a button there is none, and BaslatHalesi then
    /// only records its state.
    /// </summary>
    private void HaleKur(Button? start)
    {
        if (start?.Object.Rect is not { } button)
            return;
        // Anchor, offset and pivot are the button's own, so the two stay aligned and only the size
        // differs.
        var glow = UiRect
            .Create("BaslatHalesi", start.Object.Parent)
            .Pin(button.AnchorMin, button.Offset, new(HALE_W, HALE_H), button.Pivot);
        // Taking over the button's index moves the button one place forward, which leaves the glow
        // just behind it.
        glow.Object.SiblingIndex = start.Object.SiblingIndex;
        _hale = Picture(glow, "ux_hale_814x432");
        // The glow may have been switched on before it existed, so it starts in the recorded
        // state.
        glow.Object.SetActive(_haleAcik);
    }

    /// <summary>A rectangle placed from its parent's top left.</summary>
    private static UiRect Box(SceneObject parent, string name, float right, float down, float width, float height) =>
        UiRect.Create(name, parent).Pin(new(0, 1), new(right, -down), new(width, height));

    private static void OnTap(Image image, Action action)
    {
        // Picture creates images that ignore hits, so this must be switched on for the button to
        // be clicked.
        image.TakesHits = true;
        image.Object.Add(new Button { Transition = Transition.None }).Clicked.Add(action);
    }

    /// <summary>
    /// Without a name the image starts with no sprite, as the banner does until ShowBanner assigns
    /// one.
    /// </summary>
    private Image Picture(UiRect rect, string? sprite, Color? color = null, bool sliced = false) =>
        rect.Object.Add(
            new Image
            {
                Sprite = sprite is null ? null : Sp(sprite),
                Color = color ?? Color.White,
                Mode = sliced ? ImageMode.Sliced : ImageMode.Simple,
                TakesHits = false,
            }
        );

    private Label Text(UiRect rect, string text, float size, Color color, bool bold = false) =>
        rect.Object.Add(
            new Label
            {
                Text = text,
                Font = _font,
                FontSize = size,
                Color = color,
                Bold = bold,
                Alignment = Alignment.Left,
                Wrap = false,
                Overflow = TextOverflow.Ellipsis,
                TakesHits = false,
            }
        );

    /// <summary>
    /// Loads a sprite once for each name. A failed load is stored as null too, so a missing sprite
    /// is looked up and reported only once.
    /// </summary>
    private Sprite? Sp(string name)
    {
        if (_spriteler.TryGetValue(name, out var known))
            return known;
        var sprite = _spriteler[name] = KorumaliKaynak.Load<Sprite>(SPRITE_YOLU + name);
        if (sprite is null)
            Log.Warning($"{TAG} sprite bulunamadi: {name}");
        return sprite;
    }
}
