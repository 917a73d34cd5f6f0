/*
 * Builds the picker's window once and then fits its tab buttons and tiles to whatever is to be
 * shown. Kur creates the whole tree and fills the bound fields through Bind, BindObject and
 * BindTo, so it must run before the other methods of the class touch them. SekmeleriKur runs at
 * each opening, after the tabs are known, and reuses the buttons it already has. The tiles are
 * made only in Kur; turning a page or choosing a tab just gives them new entries through Show.
 * Taps go back to the class through the handlers that are passed in here.
 */
namespace Sollum.Client;

public sealed partial class YuvaSecici
{
    /// <summary>
    /// Positions count from the window's centre, and a larger y is higher. With PH at 788 the top
    /// edge is at 394, so the title at 344 sits 50 below it.
    /// </summary>
    private const float PW = 620,
        PH = 788,
        PLAKA_W = 380,
        PLAKA_H = 46,
        BAND_Y = 280,
        ALTYAZI_Y = 238,
        KUTU_Y = -217,
        TUS_W = 248,
        TUS_H = 52;
    /// <summary>
    /// The columns stand at -208, -104, 0, 104 and 208, so five of them are centred. The rows stand
    /// at 172, 38 and -96. A step of 134 leaves 46 between tiles of 88, which holds the name under
    /// each tile. Another column or row needs a new start and step, or it runs out of the window or
    /// into the info box.
    /// </summary>
    private const float KARE = 88,
        KARE_ADIM_X = 104,
        KARE_ADIM_Y = 134,
        IZGARA_X0 = -208,
        IZGARA_Y0 = 172;
    /// <summary>
    /// Five by three gives 15 tiles to a page. The paging counts the tiles made, not these
    /// constants.
    /// </summary>
    private const int SUTUN = 5,
        SATIR = 3;
    /// <summary>
    /// Both the width of the tab group and the sum that SekmeleriKur divides among the tabs. It
    /// stays 20 under the 530 of the band behind it.
    /// </summary>
    private const float TabRowWidth = 510;

    /// <summary>At its own measures the small print would not be readable.</summary>
    private const float Magnification = 1.3f;

    private static readonly Color ALTIN = new(0.9098f, 0.7686f, 0.4314f);
    private static readonly Color KREM = new(0.9255f, 0.8863f, 0.7843f);
    private static readonly Color MAT = new(0.6275f, 0.5882f, 0.5020f);
    private static readonly Color BEYAZ = Color.White;
    private static readonly Color SOLUK = new(0.35f, 0.35f, 0.35f);
    private static readonly Color KARARTMA = new(0, 0, 0, 0.6f);
    private static readonly Color ZEMIN = new(0.0706f, 0.0627f, 0.0471f, 0.9216f);

    /// <summary>
    /// In page order: the place in this list is the tile's place on the page. PageCount divides by
    /// its length, so it must be filled before anything is shown.
    /// </summary>
    private readonly List<Kare> _kareler = [];
    /// <summary>
    /// Only grows. It can be longer than the list of tabs, and the buttons beyond that are hidden.
    /// </summary>
    private readonly List<Button> _sekmeTuslari = [];
    private SceneObject _bandKok = null!;
    private Label _baslik = null!;
    private Label _altyazi = null!;
    private Label _sayfaYazisi = null!;
    private Label _bilgiAd = null!;
    private Label _bilgiAciklama = null!;
    private Image _bilgiIkon = null!;
    private Button _solOk = null!;
    private Button _sagOk = null!;
    private Button _yerlestir = null!;
    private Button _kaldir = null!;

    private static Sprite? Art(string name) => Kit.Sprite("secici/" + name);

    /// <summary>
    /// A null sprite leaves the picture to be set later, as for the icons. The aspect is not kept,
    /// so the art stretches to exactly the given width and height.
    /// </summary>
    private static Image Picture(string name, string? sprite, float x, float y, float width, float height) =>
        Kit.Image(name, sprite is null ? null : "secici/" + sprite)
            .At(Anchors.Center, x, y, width, height)
            .Set(image => image.KeepAspect = false);

    private static Label Text(
        string name,
        float size,
        Color color,
        Alignment alignment,
        float x,
        float y,
        float width,
        float height
    ) => Kit.Label(name, "", size, alignment).Colored(color).At(Anchors.Center, x, y, width, height);

    /// <summary>
    /// Replaces the label's text as well as its font, so a caption has to be passed here and not
    /// set before.
    /// </summary>
    private static Label Strong(Label label, string text = "") =>
        label.Set(_ => (label.Font, label.Text) = (Kit.HeadingFont, text));

    private static Button Tappable(Image image, Action action) =>
        image.Set(_ => image.TakesHits = true).Add<Button>().OnClick(action);

    private static Button ActionButton(
        string name,
        string sprite,
        string caption,
        Color color,
        float x,
        Action action
    ) =>
        Tappable(Picture(name, sprite, x, -304, TUS_W, TUS_H), action)
            .Holding(Strong(Text("yazi", 16, color, Alignment.Center, 0, 0, TUS_W, 24), caption));

    private YuvaSecici Kur()
    {
        // The ground takes hits so that a click between the controls ends there and does not reach
        // the dimmer, which closes the picker.
        var window = Kit.Group(
            "pencere",
            [
                Picture("zemin", "sc_beyaz_4x4", 0, 0, PW - 40, PH - 40)
                    .Colored(ZEMIN)
                    .Set(ground => ground.TakesHits = true),
                Picture("cerceve", "sc_cerceve", 0, 0, PW, PH),
                Picture("plaka", "sc_plaka", 0, 344, PLAKA_W, PLAKA_H),
                Strong(Text("baslik", 19, ALTIN, Alignment.Center, 0, 344, 340, 30)).Bind(out _baslik),
                Tappable(Picture("kapat", "sc_kapat", 266, 350, 58, 58), Kapat)
                    .Set(close =>
                        (close.Transition, close.Sprites) = (
                            Transition.SpriteSwap,
                            new(Art("sc_kapat_basili"), Art("sc_kapat_basili"))
                        )
                    ),
                Picture("band", "sc_band", 0, BAND_Y, 530, 56),
                Kit.Group("sekmeler").At(Anchors.Center, 0, BAND_Y, TabRowWidth, 44).BindObject(out _bandKok),
                Text("altyazi", 12, MAT, Alignment.Left, -80, ALTYAZI_Y, 350, 18).Bind(out _altyazi),
                Tappable(Picture("sol", "sc_ok_sol", 147, ALTYAZI_Y, 38, 28), () => TurnPage(-1)).Bind(out _solOk),
                Strong(Text("sayfa", 12, KREM, Alignment.Center, 192, ALTYAZI_Y, 44, 18)).Bind(out _sayfaYazisi),
                Tappable(Picture("sag", "sc_ok_sag", 236, ALTYAZI_Y, 38, 28), () => TurnPage(1)).Bind(out _sagOk),
                .. Enumerable
                    .Range(0, SUTUN * SATIR)
                    .Select(index => new Kare().Layout(index, KareyeDokun).BindTo(_kareler)),
                Picture("kutu", "sc_kutu", 0, KUTU_Y, 510, 78),
                Picture("bilgi_ikon", null, -215, KUTU_Y, 54, 54).Bind(out _bilgiIkon),
                Strong(Text("bilgi_ad", 17, BEYAZ, Alignment.Left, 26, -203, 400, 24)).Bind(out _bilgiAd),
                Text("bilgi_aciklama", 12, MAT, Alignment.Left, 26, -231, 400, 18).Bind(out _bilgiAciklama),
                ActionButton("yerlestir", "sc_tus_basili", "PLACE", BEYAZ, -131, YerlestirSecili).Bind(out _yerlestir),
                ActionButton("kaldir", "sc_tus", "CLEAR SLOT", KREM, 131, Kaldir).Bind(out _kaldir),
                Text("ipucu", 11, MAT, Alignment.Center, 0, -350, 500, 16)
                    .Set(hint => hint.Text = "Tap a tile to place it  ·  PLACE places the highlighted one"),
            ]
        );
        // The dimmer lies beside the window and not above it, where it would hear the clicks on the window's ground.
        var dimmer = Kit.Sheet("karartma", KARARTMA).Add(new Button { Transition = Transition.None }).OnClick(Kapat);
        // Only the window is magnified: 620 by 788 takes up 806 by about 1024 units of the canvas.
        // It starts hidden, and AcVeDoldur shows it.
        return Kit.Group("yuva_secici", dimmer, window.Sized(PW, PH).Scaled(Magnification)).Fill().Hidden().Add(this);
    }

    /// <summary>
    /// Expects _sekmeler to be filled already, and must run before SekmeSec, which colours these
    /// buttons.
    /// </summary>
    private void SekmeleriKur()
    {
        // Makes only the buttons that are still missing: after an opening with three tabs, one
        // with five adds two. They get no size here, because the loop at the end places old and
        // new ones alike.
        while (_sekmeTuslari.Count < _sekmeler.Count)
        {
            // A local of its own for each turn of the loop. If the handler read the Count itself,
            // it would see the final number at the tap, and every tab would ask for an index past
            // the end.
            var index = _sekmeTuslari.Count;
            Tappable(Picture($"sekme_{index}", "sc_sekme", 0, 0, 0, 0), () => SekmeSec(index))
                .Holding(Strong(Kit.Label("yazi", "", 15, Alignment.Center)).Fill(new Insets(6, 0)))
                .In(_bandKok)
                .BindTo(_sekmeTuslari);
        }
        // Up to four tabs get a quarter of the row each, 127.5, so that one or two do not stretch
        // across it. Six tabs get 85 each. The button is 4 narrower than its share, which makes
        // the gap.
        var width = TabRowWidth / Math.Max(4, _sekmeler.Count);
        // Hides all of them first, so that buttons left from an opening with more tabs do not stay
        // in the row.
        _sekmeTuslari.ToggleAll(false);
        foreach (var (index, tab) in _sekmeler.Index())
            _sekmeTuslari[index].At(Anchors.Left, width * index, 0, width - 4, 44).Shown().Caption().Text = tab.Ad;
    }

    /// <summary>A tile, which shows one entry.</summary>
    private sealed class Kare : Component
    {
        /// <summary>
        /// The tap handler reads this field at the moment of the tap, so the one handler made in
        /// Layout serves every page and tab.
        /// </summary>
        private Girdi? _girdi;
        private Image _secim = null!;
        private Image _ikon = null!;
        private Image _onay = null!;
        private Image _kilit = null!;
        private Label _adet = null!;
        private Label _ad = null!;

        /// <summary>
        /// The remainder of the index gives the column and the quotient the row. Index 7 is column
        /// 2 of row 1, so x is -208 + 2 * 104 = 0 and y is 172 - 134 = 38. The selection mark is 6
        /// larger than the frame and shows as a rim of 3 on each side.
        /// </summary>
        public Kare Layout(int index, Action<Girdi?> tapped) =>
            Kit.Group(
                    $"kare_{index}",
                    Kit.Image("secim", "kit/rounded")
                        .Colored(new Color(1, 0.8431f, 0.4706f))
                        .Sized(KARE + 6, KARE + 6)
                        .Bind(out _secim),
                    Tappable(Picture("cerceve", "sc_kare", 0, 0, KARE, KARE), () => tapped(_girdi)),
                    Picture("ikon", null, 0, 0, 68, 68).Bind(out _ikon),
                    Picture("onay", "sc_onay_32", -32, 32, 22, 22).Bind(out _onay),
                    Picture("kilit", "sc_kilit_32", 0, 0, 28, 28).Bind(out _kilit),
                    Strong(Text("adet", 14, BEYAZ, Alignment.Right, 10, -30, 56, 18)).Outlined().Bind(out _adet),
                    Strong(Text("ad", 12, KREM, Alignment.Center, 0, -56, 100, 16)).Bind(out _ad)
                )
                .At(
                    Anchors.Center,
                    IZGARA_X0 + index % SUTUN * KARE_ADIM_X,
                    IZGARA_Y0 - index / SUTUN * KARE_ADIM_Y,
                    KARE,
                    KARE
                )
                .Add(this);

        public void Show(Girdi? entry, Girdi? highlighted)
        {
            // Stored before the early return, so that an emptied tile does not hold on to the
            // entry of the page before.
            _girdi = entry;
            Object.SetActive(entry is not null);
            if (entry is null)
                return;
            (_ikon.Sprite, _ikon.Color) = (entry.Icon, entry.Kilitli ? SOLUK : BEYAZ);
            (_ad.Text, _ad.Color) = (Kisa(entry.Ad, 15), entry.Kilitli ? MAT : KREM);
            // Only a count above zero is written; other entries show no number.
            _adet.Text = entry.Adet > 0 ? $"{entry.Adet}" : "";
            _ikon.Toggle(_ikon.Sprite is not null);
            _onay.Toggle(entry.Ekli);
            _kilit.Toggle(entry.Kilitli);
            // The entry is not null here, so a null highlight marks no tile.
            _secim.Toggle(entry == highlighted);
        }
    }
}
