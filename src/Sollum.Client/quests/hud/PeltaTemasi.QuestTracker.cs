/*
 * Restyles the tracked-quest side panel and keeps its header count and progress bars current.
 * GorevTakipcisi resizes the panel, then builds the header, places the list and turns each
 * existing line into a card through GorevTakipSatiri. From then on two components work by
 * themselves: GorevTakipSayac copies the number of spawned lines into the header, and
 * GorevTakipDolum turns a line's count text into the fill of its bar. Both remember what they last
 * showed, so an unchanged value costs no redraw.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Sollum.Client;

public static partial class PeltaTemasi
{
    /// <summary>
    /// The header, the list and the cards share this width. Fixed offsets elsewhere, such as 230
    /// for the header's ends and 276 for the open button, are laid out for its half, 260, and must
    /// be changed with it.
    /// </summary>
    private const float TakipGenislik = 520;

    /// <summary>
    /// Gives the tracked-quest side panel the quest log's look: a header with the count, and each line a card with a
    /// progress bar. The quest button restyle hides this panel, so only the tour shows it.
    /// </summary>
    public static void GorevTakipcisi(SceneObject ig)
    {
        // The header is looked for first, so that a panel already restyled is not moved and filled
        // again.
        if (ig.Find("ui_lefttopbar/Image/quest_panel") is not { } panel || panel.Find("quest/gq_baslik") is not null)
            return;
        // Without the card sprite the panel keeps its old look entirely, rather than a
        // half-applied one.
        if (Sp("gq_satir") is null || panel.Find("quest") is not { } quest)
            return;
        var rt = panel.Rect;
        // The top-left corner stays: the new centre lies half the new scaled size (560 × 289 at 0.65) inside it.
        var (olcek, boy) = (rt.LocalScale.X, rt.Size);
        // The old corner is worked out before the pivot, scale and size are overwritten. With
        // offset (10, -20), pivot (0, 1), size 400 × 200 and scale 1, the corner is (10, -20) and
        // the new offset (192, -113.925).
        var sol = rt.Offset.X - boy.X * olcek * rt.Pivot.X;
        var ust = rt.Offset.Y + boy.Y * olcek * (1 - rt.Pivot.Y);
        rt.Pivot = ORTA;
        (rt.LocalScale, rt.Size, rt.Offset) = (
            new Vector3(0.65f, 0.65f, 1),
            new Vector2(560, 289),
            new Vector2(sol + 182, ust - 93.925f)
        );

        quest.Rect.Pin(ORTA, quest.Rect.Offset, new Vector2(TakipGenislik, 289), ORTA).LocalScale = Vector3.One;
        quest.Get<Image>()?.Enabled = false;
        // The closed place lies 600 left of the open one: the full width and 80 more.
        if (quest.Get<UIAnimatedPanel>() is { } kayan)
            kayan.ClosePosition = quest.Rect.Offset - new Vector2(TakipGenislik + 80, 0);

        TakipBasligi(panel, quest);
        TakipListesi(quest);
        foreach (var satir in panel.GetAllInSubtree<UIIQuestSidePanelElement>())
            GorevTakipSatiri(satir.Object, TakipGenislik);
        // The button's centre lies 16 beyond the list's left edge (260 + 16), so at 30 wide it
        // clears the list by 1. Its height and its 116.5 match the header's.
        if (panel.Find("btnOpenClose") is { } tus)
            Konum(tus.Rect, ORTA, new Vector2(quest.Rect.Offset.X - 276, 116.5f), new Vector2(30, 56));
    }

    private static void TakipBasligi(SceneObject panel, SceneObject quest)
    {
        // The header fills the top 56 of the panel's 289: its centre is 144.5 - 28 = 116.5 above
        // the middle.
        var baslik = YeniResim(quest, "gq_baslik", "gq_baslik", new Vector2(0, 116.5f), new Vector2(TakipGenislik, 56));
        var ust = baslik.Object;
        YeniResim(ust, "simge", "gq_simge", new Vector2(-230, 0), new Vector2(35, 35));
        var sablon = panel.Find("btnOpenClose/" + Kit.CaptionName)?.Get<Label>();
        YeniResim(ust, "ayrac", "gq_baslik_ayrac", new Vector2(-38, 0), new Vector2(13, 34));
        YeniResim(ust, "sayac_bg", "gq_bildiri_bg", new Vector2(-4, 0), new Vector2(37, 37));
        foreach (var satir in BaslikYazilari())
            Yazi(ust, sablon, satir);
        var kapat = YeniResim(ust, "gq_x", "gq_x", new Vector2(230, 0), new Vector2(40, 37));
        // The image must take hits for the button added to it to be pressed.
        kapat.TakesHits = true;
        var dugme = kapat.Object.Add(new Button { Transition = Transition.Tint });
        GorevTusGecis(dugme);
        // The cross raises the open button's own click, so closing runs the same listeners. The
        // button is looked up at each press, and nothing happens if it is gone.
        dugme.Clicked.Add(() => panel.Find("btnOpenClose")?.Get<Button>()?.Clicked.Raise());
        // This comes after the texts are made, since it looks up "sayac" among them. Without a
        // caption to copy there is no such label, and the counter stays idle.
        ust.Add(new GorevTakipSayac { Yazi = ust.Find("sayac")?.Get<Label>() });
    }

    // The lines go below the header, four apart, each as wide as the list.
    private static void TakipListesi(SceneObject quest)
    {
        if (quest.Find("lines") is not { } liste)
            return;
        // What the header leaves is 289 - 56 = 233 high, and its centre is 144.5 - 56 - 116.5 =
        // -28.
        Konum(liste.Rect, ORTA, new Vector2(0, -28), new Vector2(TakipGenislik, 233));
        liste.Get<Image>()?.Enabled = false;
        if (liste.Get<ColumnLayout>() is { } sutun)
            (sutun.Spacing, sutun.Padding) = (4, default);
    }

    /// <summary>One of the header's texts, centred on its place along the header.</summary>
    private readonly record struct BaslikYazisi(
        string Ad,
        string Metin,
        float X,
        Vector2 Boy,
        float Punto,
        Color Renk,
        Alignment Hiza,
        bool Kalin
    );

    // The title, the count in its disc, and the hint.
    private static BaslikYazisi[] BaslikYazilari() =>
        [
            new("baslik", "Quest Log", -126, new Vector2(160, 36), 22, GOREV_ALTIN, Alignment.Left, true),
            new("sayac", "0", -4, new Vector2(37, 30), 18, GOREV_ALTIN, Alignment.Center, true),
            new("ipucu", "tap a quest for details", 119, new Vector2(190, 30), 14, KREM, Alignment.Left, false),
        ];

    // A header text: a copy of the button's caption, so that it has the font of the bar.
    private static void Yazi(SceneObject ust, Label? sablon, BaslikYazisi satir)
    {
        if (sablon is null)
            return;
        var kopya = sablon.Object.Clone(ust);
        kopya.Name = satir.Ad;
        // The copy is switched on in case the caption it came from is hidden.
        kopya.SetActive(true);
        Konum(kopya.Rect, ORTA, new Vector2(satir.X, 0), satir.Boy);
        var yazi = kopya.Get<Label>()!;
        GorevYazi(yazi, satir.Punto, satir.Renk, satir.Hiza, satir.Kalin, sar: false);
        (yazi.Text, yazi.Margins, yazi.TakesHits) = (satir.Metin, default, false);
    }

    /// <summary>Makes one tracker line a quest-log card of width <paramref name="W"/>, with an icon and a progress bar.</summary>
    public static void GorevTakipSatiri(SceneObject? r, float W)
    {
        // The icon marks a line already restyled; a second pass would add another icon, bar and
        // fill component.
        if (r is null || r.Find("gq_ikon") is not null)
            return;
        r.Rect.Size = new Vector2(W, 75);
        var ipucu = r.Get<LayoutHints>() ?? r.Add(new LayoutHints());
        (ipucu.PreferredHeight, ipucu.MinHeight) = (75, 75);
        if (r.Get<Image>() is { } zemin)
        {
            Dilimli(zemin, "gq_satir");
            (zemin.Color, zemin.Enabled) = (Color.White, true);
        }
        // Offsets run from the card's centre, so this keeps the icon 36 in from the left edge:
        // -224 at a width of 520. The teleport mirrors it at the right, while the texts and the
        // bar keep fixed places whatever the width.
        YeniResim(r, "gq_ikon", "gq_saldiri", new Vector2(36 - W / 2, 0), new Vector2(56, 55));
        SatirYazisi(r, "questname", new Vector2(-20, 19), new Vector2(360, 32), 22, KREM, Alignment.Left, true);
        SatirYazisi(r, "questdetail", new Vector2(-70, -3), new Vector2(260, 20), 13, GOREV_MAT, Alignment.Left, false);
        var say = SatirYazisi(
            r,
            "questKills",
            new Vector2(100, -3),
            new Vector2(120, 20),
            13,
            GOREV_MAT,
            Alignment.Right,
            true
        );
        YeniResim(r, "gq_dolum_bg", "gq_dolum_bg", new Vector2(-20, -24), new Vector2(360, 14));
        // The fill lies inside its trough with 5 to spare at each end and 3 above and below. It
        // starts empty, until GorevTakipDolum first reads the count.
        var dolgu = YeniResim(r, "gq_dolum", "gq_dolum", new Vector2(-20, -24), new Vector2(350, 8));
        (dolgu.Mode, dolgu.Fill, dolgu.FillAmount) = (ImageMode.Filled, ImageFill.FromLeft, 0);
        if (r.Find("btn_teleport") is { } isin)
        {
            Konum(isin.Rect, ORTA, new Vector2(W / 2 - 36, 0), new Vector2(56, 55));
            Resim(r, "btn_teleport", "gq_konum");
            isin.Get<Image>()?.Color = Color.White;
            isin.Get<Button>()?.Transition = Transition.Tint;
        }
        r.Find("line")?.SetActive(false);
        if (r.Find("btnDetail") is { } detay)
        {
            Uzat(detay.Rect);
            // The icon and the teleport each reach 64 in from their edge, so insets of 70 keep the
            // detail press from covering the teleport.
            detay.Rect.Stretch(new Insets(70, 0, 70, 0));
        }
        r.Add(new GorevTakipDolum()).Kur(say, dolgu);
    }

    /// <summary>
    /// Places and styles a text that the line already has; null means that the line has no such
    /// label, and nothing is changed.
    /// </summary>
    private static Label? SatirYazisi(
        SceneObject r,
        string ad,
        Vector2 pos,
        Vector2 boy,
        float punto,
        Color renk,
        Alignment hiza,
        bool kalin
    )
    {
        if (r.Find(ad)?.Get<Label>() is not { } yazi)
            return null;
        Konum(yazi.Object.Rect, ORTA, pos, boy);
        GorevYazi(yazi, punto, renk, hiza, kalin, sar: false);
        yazi.Margins = default;
        return yazi;
    }

    /// <summary>Keeps a tracker line's bar as full as its count says: "3/10" fills three tenths.</summary>
    public sealed partial class GorevTakipDolum : Component
    {
        private static readonly Regex RX = Sayim();
        private Label? _say;
        private Image? _dolgu;
        private string? _son;

        /// <summary>
        /// Forgetting the last text makes the next late update work out the fill again.
        /// </summary>
        public void Kur(Label? say, Image? dolgu) => (_say, _dolgu, _son) = (say, dolgu, null);

        protected override void OnLateUpdate()
        {
            if (_say is null || _dolgu is null || _say.Text == _son)
                return;
            _son = _say.Text;
            _dolgu.FillAmount = Doluluk(_son);
        }

        /// <summary>The fill of a count text.</summary>
        public static float Doluluk(string? metin)
        {
            var eslesme = RX.Match(metin ?? "");
            // An empty text means full, because UIIQuestSidePanelElement clears the count of a
            // completed quest. Other text without a pair of numbers leaves the bar empty.
            if (!eslesme.Success)
                return string.IsNullOrEmpty(metin) ? 1 : 0;
            var ilk = double.Parse(eslesme.Groups[1].Value, CultureInfo.InvariantCulture);
            var ikinci = double.Parse(eslesme.Groups[2].Value, CultureInfo.InvariantCulture);
            // "12/10" is capped at 1, and a target of 0 gives an empty bar instead of a division
            // by zero.
            return ikinci > 0 ? (float)Math.Min(ilk / ikinci, 1) : 0;
        }

        /// <summary>
        /// The pattern is not anchored, so the pair is found inside a text such as " (3/10)", with
        /// or without spaces around the slash.
        /// </summary>
        [GeneratedRegex(@"(\d+)\s*/\s*(\d+)")]
        private static partial Regex Sayim();
    }

    /// <summary>Keeps the restyled tracker's header count: the number of tracked lines.</summary>
    public sealed class GorevTakipSayac : Component
    {
        /// <summary>
        /// No count equals -1, so the first one is written even when it is 0.
        /// </summary>
        private int _son = -1;

        public Label? Yazi { get; set; }

        protected override void OnUpdate()
        {
            var sayi = UIQuestSidePanelController.instance?.SpawnedQuestLines?.Count ?? 0;
            // The count is remembered only once there is a label to write it to, so a label set
            // later still gets the current number.
            if (sayi == _son || Yazi is null)
                return;
            _son = sayi;
            Yazi.Text = sayi.ToString(CultureInfo.InvariantCulture);
        }
    }
}
