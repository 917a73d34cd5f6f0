/*
 * Builds a sheet of labelled values at run time and fills it from a GmBilgi record. Goster is the
 * way in: it reuses the live sheet when that hangs on the given window and otherwise builds one
 * with Kur, then runs Yerlestir for place and scale and Doldur for the texts. Kur and Doldur meet
 * through string keys: EtiketDeger files each value label in _deger, and Yaz looks it up again. A
 * key must therefore be spelled alike in both, or its box stays blank without an error.
 */
using System.Globalization;

namespace Sollum.Client;

/// <summary>
/// The "GM INFO" sheet that hangs to the left of the other-character window when an administrator inspects a player:
/// what the server tells administrators only (coins, experience, health and mana, free points, the full class) with
/// the figures that everybody sees. It is built in code, once for each window that shows it.
/// </summary>
public sealed class GmBilgiPaneli : Component
{
    /// <summary>
    /// Design units, before Yerlestir scales the sheet to the window; the fixed positions in Kur
    /// count on them.
    /// </summary>
    public const float W = 380,
        H = 850;

    private static readonly Color CAM = Color.FromBytes(110, 232, 236);
    private static readonly Color KREM = Color.FromBytes(240, 228, 200);
    private static readonly Color MAT = Color.FromBytes(170, 158, 132);
    private static readonly Color ALTIN = Color.FromBytes(255, 212, 60);
    private static readonly Color YESIL = Color.FromBytes(150, 230, 100);

    private static GmBilgiPaneli? _ornek;

    /// <summary>
    /// Taken from the template label; when it is null, GmPanel.Yazi falls back to the panel's own
    /// font.
    /// </summary>
    private Font? _font;
    private Label _ad = null!,
        _alt = null!,
        _bos = null!;
    /// <summary>
    /// Value labels by key, filled while Kur runs; later records change only their texts.
    /// </summary>
    private readonly Dictionary<string, Label> _deger = [];
    /// <summary>
    /// The captions of the four skill boxes, index for index with b0 to b3, kept because their
    /// words depend on the class.
    /// </summary>
    private readonly Label?[] _beceriAd = new Label?[4];

    /// <summary>The sheet shown last.</summary>
    public static GmBilgiPaneli? Ornek => _ornek.Live();

    /// <summary>The value shown under a key ("hp", "exp", "s0", …), or none.</summary>
    public string? Deger(string anahtar) => _deger.GetValueOrDefault(anahtar)?.Text;

    public string Ad => _ad.Text;
    public string Alt => _alt.Text;
    public string Bos => _bos.Text;

    /// <summary>Shows a record beside a window, building the sheet for that window when it has none.</summary>
    public static void Goster(UiRect? pencere, Label? sablon, GmBilgi? d)
    {
        // Without a record, a window or the theme's body sprite nothing is built or changed, so a
        // sheet already on show keeps its old figures.
        if (d is null || pencere is null || PeltaTemasi.Sp("mh_govde") is null)
            return;
        // The sheet is a child of its window, so one that hangs on another window cannot serve
        // here and a new one is built.
        if (_ornek.Live() is not { } sheet || sheet.Object.Parent != pencere.Object)
        {
            var kok = Kit.Group("gm_bilgi_paneli");
            kok.Object.SetParent(pencere.Object);
            // The layer has to be set before Kur, because each element copies the layer of its
            // parent when it is made.
            kok.Object.Layer = pencere.Object.Layer;
            sheet = _ornek = kok.Object.Add(new GmBilgiPaneli());
            sheet.Kur(sablon);
        }
        // The close button only hides the sheet, so a reused one may be inactive at this point.
        sheet.Object.SetActive(true);
        sheet.Yerlestir();
        sheet.Doldur(d);
    }

    /// <summary>
    /// The sheet does not count as a top container for GmPanel.UstMu, so x and y run from its
    /// centre, with y upwards: 392 lies near the top edge at 425.
    /// </summary>
    private Image Resim(string ad, string sprite, float x, float y, float w, float h, bool dilimli) =>
        GmPanel.Resim(Object, ad, sprite, x, y, w, h, dilimli);

    /// <summary>
    /// A null parent means the sheet itself.
    /// </summary>
    private Label Yazi(
        string ad,
        string metin,
        Alignment hiza,
        SceneObject? ust,
        float x,
        float y,
        float w,
        float h,
        float boy,
        Color renk
    ) => GmPanel.Yazi(ust ?? Object, metin, hiza, merkez: true, x, y, w, h, boy, renk, ad, _font);

    /// <summary>
    /// The y given is that of the divider line; the heading box hangs 22 below it.
    /// </summary>
    private void Bolum(string baslik, float y)
    {
        Resim("ayrac", "mh_ayrac", 0, y, 332, 6, true);
        var kutu = Resim("bolum", "mh_kutu", -76, y - 22, 180, 32, true);
        Yazi("y", baslik, Alignment.Center, kutu.Object, 0, 0, 170, 30, 20, ALTIN);
    }

    /// <summary>
    /// Splits a width w around cx into a caption of width lw, a gap of 6 and a value box. With cx
    /// 0, w 344 and lw 104 the caption spans -172 to -68 and the 234 wide value box spans -62 to
    /// 172.
    /// </summary>
    private Label EtiketDeger(string etiket, string anahtar, float cx, float cy, float w, float lw)
    {
        var et = Resim("et_" + etiket, "mh_tus", cx - w / 2 + lw / 2, cy, lw, 34, true);
        Yazi("y", etiket, Alignment.Center, et.Object, 0, 0, lw - 14, 30, 16, CAM);
        var vw = w - lw - 6;
        var kutu = Resim("kutu_" + anahtar, "mh_kutu", cx - w / 2 + lw + 6 + vw / 2, cy, vw, 34, true);
        var deger = Yazi("d", "", Alignment.Center, kutu.Object, 0, 0, vw - 14, 30, 18, KREM);
        _deger[anahtar] = deger;
        return deger;
    }

    /// <summary>
    /// Lays the sheet out from top to bottom with y as a running cursor. The local helpers lower y
    /// before they draw, so after a call y is the centre of the row just drawn, and moving one call
    /// shifts all that follow.
    /// </summary>
    private void Kur(Label? sablon)
    {
        _font = sablon?.Font;
        Resim("govde", "mh_govde", 0, 0, W, H, true).TakesHits = true;
        Resim("bant", "mh_baslik", 0, 392, 356, 42, true);
        Yazi("baslik", "GM INFO", Alignment.Center, null, 0, 392, 236, 34, 22, ALTIN);
        var x = Resim("x", "mh_x", 154, 392, 36, 36, false);
        x.TakesHits = true;
        x.Add(new Button()).Clicked.Add(() => Object.SetActive(false));
        float y = 357;
        _ad = Yazi("ad", "", Alignment.Center, null, 0, 341, 340, 34, 28, KREM);
        _alt = Yazi("alt", "", Alignment.Center, null, 0, y - 44, 340, 24, 17, MAT);
        _alt.Bold = false;
        y -= 66;

        void Tam(string etiket, string anahtar) => EtiketDeger(etiket, anahtar, 0, y -= 38, 344, 104);

        // Two pairs of width 168 around -88 and 88 fill the same -172 to 172 as one full row, with
        // 8 between them; a null second pair leaves the right half empty.
        void Cift(string e1, string a1, string? e2, string? a2, float lw)
        {
            y -= 38;
            EtiketDeger(e1, a1, -88, y, 168, lw);
            if (e2 is not null && a2 is not null)
                EtiketDeger(e2, a2, 88, y, 168, lw);
        }

        void Ayrac(string baslik) => Bolum(baslik, y -= 24);

        Cift("Level", "level", "Job", "job", 86);
        Tam("HP", "hp");
        Tam("MP", "mp");
        Tam("Exp", "exp");
        Tam("NP", "np");
        Tam("Vorn", "para");
        _deger["para"].Color = ALTIN;
        // Uses the cursor as the Vorn row left it, so the coin must be drawn before the next row.
        Resim("sikke", "pus_sikke", 150, y, 24, 24, false);
        Cift("Attack", "atk", "Defence", "def", 86);
        Ayrac("Stats");
        y -= 20;
        // The cursor is 20 below the divider here, so y - 2 puts the free points level with the
        // heading box, which hangs 22 below it.
        _bos = Yazi("bos", "", Alignment.Right, null, 112, y - 2, 120, 26, 17, YESIL);
        y -= 4;
        // The digit in a key is the index into the record's Stat array, not the place on the
        // sheet: INT reads s4 and MP reads s3.
        Cift("STR", "s0", "HP", "s1", 64);
        Cift("DEX", "s2", "INT", "s4", 64);
        Cift("MP", "s3", null, null, 64);
        Ayrac("Skill Points");
        y -= 24;
        // The dashes stand until Doldur knows the class, and they also name the caption objects
        // "et_-", by which the loop below finds them.
        Cift("-", "b0", "-", "b1", 86);
        Cift("-", "b2", "-", "b3", 86);
        Ayrac("Resistance");
        y -= 24;
        Cift("Flame", "r0", "Glacier", "r1", 86);
        Cift("Lightning", "r2", "Magic", "r3", 86);
        // Collects the dash captions in child order, which must match the order b0 to b3 in which
        // they were made. Another caption of "-" placed earlier would take one of the four places.
        var taken = 0;
        foreach (var child in Object.Children)
            if (child.Name == "et_-" && taken < 4)
                _beceriAd[taken++] = child.GetInSubtree<Label>();
    }

    /// <summary>
    /// Pins the sheet's right edge 8 units left of the window's left edge, centred in height, and
    /// scales it to 98% of the window's height: a window 700 high gives 686 / 850, about 0.81. A
    /// missing parent rectangle, or a height of 10 or less, leaves the scale at 1.
    /// </summary>
    private void Yerlestir()
    {
        var rect = Object.Rect;
        (rect.Anchor, rect.Pivot) = (new Vector2(0, 0.5f), new Vector2(1, 0.5f));
        (rect.Size, rect.Offset) = (new Vector2(W, H), new Vector2(-8, 0));
        var parent = Object.Parent?.Rect;
        var s = parent is { Height: > 10 } ? parent.Height * 0.98f / H : 1;
        Transform.LocalScale = new Vector3(s, s, 1);
        Object.MoveToFront();
    }

    private void Yaz(string anahtar, string metin)
    {
        if (_deger.TryGetValue(anahtar, out var label))
            label.Text = metin;
    }

    // The wire numbers Aurenne's races from 11, the race table from 1.
    private static byte GoreceIrk(byte ulus, byte irk) => (byte)(ulus != 1 && irk > 10 ? irk - 10 : irk);

    /// <summary>
    /// Maps 6, 8, 10 and 12 to 1, 2, 3 and 4 (10 / 2 - 2 = 3) and returns any other number
    /// unchanged.
    /// </summary>
    private static int TemelSinif(int sinif) => sinif is 6 or 8 or 10 or 12 ? sinif / 2 - 2 : sinif;

    /// <summary>
    /// Rewrites the texts from the record. Stat must hold at least five entries, and Beceri and
    /// Direnc at least four, or the loops throw.
    /// </summary>
    private void Doldur(GmBilgi d)
    {
        var sinif = GameDatas.GetFullClassName(d.Sinif) ?? GameDatas.GetClassName(d.Sinif);
        // Literal keeps markup characters in a player's name from being read as rich text.
        _ad.Text = RichText.Literal(d.Ad);
        // Only the last two digits of the full class count, so 106 and 206 both give 6. The prefix
        // is left out when the class name already begins with it.
        var usta = d.SinifTam % 100 is 6 or 8 or 10 or 12 && !sinif.StartsWith("Master ", StringComparison.Ordinal);
        _alt.Text = string.Format(
            "{0}  |  {1}  |  {2}",
            d.Ulus == 1 ? "Ostrel" : "Aurenne",
            GameDatas.GetRaceName(d.Ulus, GoreceIrk(d.Ulus, d.Irk)),
            usta ? "Master " + sinif : sinif
        );
        Yaz("level", $"{d.Seviye}");
        Yaz("job", sinif);
        Yaz("hp", d.Hp.Grouped() + " / " + d.HpMax.Grouped());
        Yaz("mp", d.Mp.Grouped() + " / " + d.MpMax.Grouped());
        // A maximum below 1 gives 0 rather than a division by zero. Multiplying by 100.0 makes the
        // sum floating point: 250 of 1000 gives 25.0.
        var yuzde = d.ExpMax < 1 ? 0f : (float)(d.Exp * 100.0 / d.ExpMax);
        Yaz(
            "exp",
            string.Format(
                "{0} / {1}  (%{2})",
                d.Exp.Grouped(),
                d.ExpMax.Grouped(),
                yuzde.ToString("0.0", CultureInfo.CurrentCulture)
            )
        );
        Yaz("np", d.Np.Grouped() + " / " + d.NpAylik.Grouped());
        Yaz("para", d.Para.Grouped());
        Yaz("atk", d.Saldiri.Grouped());
        Yaz("def", d.Savunma.Grouped());
        for (var i = 0; i < 5; i++)
            Yaz("s" + i, $"{d.Stat[i]}");
        _bos.Text = "Free: " + d.BosPuan;
        var temel = TemelSinif(d.Sinif);
        for (var i = 0; i < 4; i++)
        {
            Yaz("b" + i, $"{d.Beceri[i]}");
            Yaz("r" + i, d.Direnc[i].Grouped());
            // The names table has a row for each base class from 1 to 4, hence temel - 1. For any
            // other class the caption keeps what it showed before.
            if (_beceriAd[i] is { } label && temel is >= 1 and <= 4)
                label.Text = UISkillTreeController.ClassCategoryNames[temel - 1, i];
        }
    }
}
