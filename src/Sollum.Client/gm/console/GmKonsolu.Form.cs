/*
 * Measuring and drawing are two passes that have to agree: FormuKur has Olc work out the rows and
 * widths of each field, sizes the panel from the sum, then hands the same widths to AlanKur, which
 * draws with the same wrapping test. FormPaneliKur must have run first, since the later methods
 * only fill, move and show the objects it makes. What the user picks lives in three maps keyed by
 * the field's name: _degerler for the chosen chip, _girisler for inputs and _cipler for drawn
 * chips. Each edit ends in Onizle, which repaints the chips and rebuilds the command line.
 * FormuTemizle takes the form down again.
 */
namespace Sollum.Client;

// The form of the open command: one block of chips and an input per field, wrapping in rows, growing upwards from the
// panel's fixed lower edge, with the preview line, the status line and "Gönder".
public sealed partial class GmKonsolu
{
    /// <summary>
    /// A row runs from ALAN_SOL over SATIR_W, so from -751 to 747 around the panel's centre. Olc
    /// and AlanKur both wrap at this width.
    /// </summary>
    private const float SATIR_W = 1498,
        ALAN_SOL = -751,
        CIPLI_GIRIS_W = 220;

    /// <summary>A drawn chip.</summary>
    private sealed record CipGorunum(Image Zemin, Label Yazi, string Deger);

    /// <summary>
    /// Adim is the distance from one row to the next and Boy the height of a chip, so Adim must
    /// stay above Boy or rows overlap. Aralik is the gap between chips. A chip is its text width
    /// plus Pay, but at least EnAz wide; the text is both measured and drawn at YaziBoy.
    /// </summary>
    private readonly record struct CipOlcu(float Adim, float Boy, float Aralik, float EnAz, float Pay, float YaziBoy);

    /// <summary>
    /// Rows are 58 apart with chips 48 high, which leaves 10 between them. A text 40 wide gives 26
    /// + 40 = 66, so the minimum of 80 applies; a text 100 wide gives 126.
    /// </summary>
    private static readonly CipOlcu Normal = new(58, 48, 8, 80, 26, 15);
    private static readonly CipOlcu Sikisik = new(42, 34, 6, 56, 20, 11);

    /// <summary>
    /// Eight chips still get the normal size and nine the compact one. A field without chips fails
    /// the pattern and is normal too.
    /// </summary>
    private static CipOlcu OlcuOf(Alan alan) => alan.Cipler is { Length: > 8 } ? Sikisik : Normal;

    /// <summary>
    /// A field without chips gets an input whatever its Giris flag says, as there would be no other
    /// way to fill it.
    /// </summary>
    private static bool GirisiVar(Alan alan) => alan.Giris || alan.Cipler is null;

    /// <summary>
    /// A lone input scales with the field, so a Genislik of 300 gives 390. Next to chips the
    /// field's own width is ignored.
    /// </summary>
    private static float GirisGenisligi(Alan alan) => alan.Cipler is null ? alan.Genislik * 1.3f : CIPLI_GIRIS_W;

    /// <summary>
    /// Builds the lasting parts of the panel. Texts start empty and offsets at zero because
    /// FormBoyut places them for each height and FormuKur fills them; the objects of single fields
    /// are added and destroyed separately.
    /// </summary>
    private void FormPaneliKur(SceneObject o)
    {
        // This position and height hold only until the first FormBoyut call, which pins the panel
        // anew.
        var form = Resim(o, "form", "gm_sade_kart_32x32", IC_CX, -297, IC_W, 190, dilimli: true);
        form.TakesHits = true;
        _form = form.Object.Rect;
        var f = form.Object;
        _formBaslik = Yazi(f, "baslik", "", 20, BEYAZ, Alignment.Left, true, 0, 0, 300, 30);
        _formAciklama = Yazi(f, "aciklama", "", 12, MAT, Alignment.Left, false, 0, 0, 700, 20);
        _komutOnizleme = Yazi(f, "komut", "", 14, ALTIN, Alignment.Left, true, 0, 0, 760, 22);
        _durumYazisi = Yazi(f, "durum", "", 12, MAT, Alignment.Left, false, 0, 0, 760, 18);
        var uygula = Tus(f, "uygula", "gm_sade_kizil_32x32", 0, 0, 240, 60, Uygula);
        uygula.Transition = Transition.Tint;
        _uygulaTusu = uygula.Object;
        Yazi(_uygulaTusu, "tr", "Gönder", 17, BEYAZ, Alignment.Center, true, 0, 0, 240, 28);
    }

    /// <summary>The rows that a field's chips and input take, and each one's width, chips first.</summary>
    private (int Satir, List<float> Genislikler) Olc(Alan alan)
    {
        // In compact size, chips with a text width of 80 are 20 + 80 = 100 wide and advance x by
        // 106. The fourteenth ends at 13 × 106 + 100 = 1478 and fits; the fifteenth would end at
        // 1584, so it opens row 2.
        var olcu = OlcuOf(alan);
        var (x, satir, genislikler) = (0f, 1, new List<float>());
        foreach (var cip in alan.Cipler ?? [])
        {
            var w = Math.Max(olcu.EnAz, olcu.Pay + OlcuGenislik(cip.Etiket, olcu.YaziBoy, true));
            // The gap after the chip is not counted, so a chip may end exactly at the edge. The x
            // > 0 test keeps an item wider than the whole row where it is, instead of leaving an
            // empty row before it.
            if (x + w > SATIR_W && x > 0)
                (satir, x) = (satir + 1, 0);
            x += w + olcu.Aralik;
            genislikler.Add(w);
        }
        if (GirisiVar(alan))
        {
            var d = GirisGenisligi(alan);
            if (x + d > SATIR_W && x > 0)
                satir++;
            // The input's width comes last, after one width per chip. AlanKur reads the list by
            // position and depends on that order.
            genislikler.Add(d);
        }
        return (satir, genislikler);
    }

    /// <summary>
    /// The old form's objects and values go first, since the new fields fill the same maps and may
    /// use the same names. _secili should already hold the command, because the closing Onizle does
    /// nothing while it is null.
    /// </summary>
    private void FormuKur(Komut komut)
    {
        OneriKapat();
        FormNesneleriniSil();
        var olculer = komut.Alanlar.Select(Olc).ToList();
        // Each field takes its rows times the row distance, plus 16 for its label; 140 is for the
        // fixed lines. One normal field with one row gives 140 + 58 + 16 = 214. A command without
        // fields would give 140, so the floor of 150 applies.
        var yukseklik = Math.Max(
            150,
            140 + komut.Alanlar.Select((alan, i) => OlcuOf(alan).Adim * olculer[i].Satir + 16).Sum()
        );
        // The title has to be set before FormBoyut, which measures it to find where the
        // description starts.
        _formBaslik.Text = Baslik(komut.Tr);
        FormBoyut(yukseklik);
        _formAciklama.Text = komut.En + " · " + komut.Aciklama;
        _form.Object.SetActive(true);
        _formKarartma.Object.SetActive(true);
        _ipucuYazisi.Object.SetActive(false);
        _durumYazisi.Text = "";
        _uygulaTusu.SetActive(true);

        // The first label sits 70 below the top edge. At height 214 that is 107 - 70 = 37; after
        // the field's 74 y is -37, which leaves the other 70 of the 140 for the preview, status
        // and button.
        var y = yukseklik / 2 - 70;
        for (var i = 0; i < komut.Alanlar.Length; i++)
        {
            AlanKur(komut.Alanlar[i], olculer[i].Genislikler, y);
            // This step must equal the field's share in the height sum above, or the fields drift
            // out of the panel.
            y -= OlcuOf(komut.Alanlar[i]).Adim * olculer[i].Satir + 16;
        }
        Onizle();
    }

    /// <summary>
    /// Here y is the centre line of the label, and the rows hang below it. The widths must come
    /// from Olc for the same field, chips first and the input last.
    /// </summary>
    private void AlanKur(Alan alan, List<float> genislikler, float y)
    {
        var olcu = OlcuOf(alan);
        var f = _form.Object;
        // Positions are centres: a box 200 wide at -651 starts at -751, which is ALAN_SOL.
        Form(Yazi(f, "etiket", alan.Etiket, 11, ALTIN, Alignment.Left, true, -651, y, 200, 18));
        var w0 = OlcuGenislik(alan.Etiket, 11, true);
        // The second label starts 8 after the measured end of the first, and 100 is half its own
        // width. A first label 60 wide puts the centre at -751 + 60 + 8 + 100 = -583.
        Form(Yazi(f, "etiket_en", alan.En, 10, MAT, Alignment.Left, false, ALAN_SOL + w0 + 8 + 100, y, 200, 16));
        // The top of the first row lies 16 under the label's centre line, so cy is half a chip
        // lower. With y = 37 and the normal size that is 37 - 16 - 24 = -3.
        var (cy, x, sira) = (y - 16 - olcu.Boy / 2, ALAN_SOL, 0);

        // The wrapping test of Olc, measured from ALAN_SOL. Change both together: if this one
        // wraps more often, the field outgrows the height reserved for it and runs into the next.
        void Sar(float w)
        {
            if (x > ALAN_SOL && x - ALAN_SOL + w > SATIR_W)
                (x, cy) = (ALAN_SOL, cy - olcu.Adim);
        }

        if (alan.Cipler is { } cipler)
        {
            var gorunumler = new List<CipGorunum>();
            foreach (var cip in cipler)
            {
                var w = genislikler[sira++];
                Sar(w);
                var deger = cip.Deger;
                var tus = Tus(f, "cip", "gm_sade_kutu_32x32", x + w / 2, cy, w, olcu.Boy, () => CipSec(alan.Ad, deger));
                var yazi = Yazi(
                    tus.Object,
                    "yazi",
                    cip.Etiket,
                    olcu.YaziBoy,
                    KREM,
                    Alignment.Center,
                    true,
                    0,
                    0,
                    w,
                    24
                );
                gorunumler.Add(new CipGorunum(tus.Image!, yazi, deger));
                Form(tus);
                x += w + olcu.Aralik;
            }
            _cipler[alan.Ad] = gorunumler;
            // The default is stored even if it matches no chip; then no chip is shown as selected.
            // Fields without chips get no entry here, as their default goes into the input.
            _degerler[alan.Ad] = alan.Varsayilan;
        }
        if (GirisiVar(alan))
        {
            // After the chip loop sira equals the number of chips, so this is the last width;
            // without chips it is index 0.
            var w = genislikler[sira];
            Sar(w);
            var giris = Giris(f, "giris_" + alan.Ad, x + w / 2, cy, w, olcu.Boy + 2, alan.Ipucu, alan.Sayi, alan.Sinir);
            if (giris is not null)
            {
                // With chips the default stays out of the input, because text there overrides the
                // chips and would leave the default chip unmarked. It is set before the listener
                // below is added, so it cannot start a preview while the form is half built.
                if (alan.Cipler is null && alan.Varsayilan.Length > 0)
                    giris.SetSilently(alan.Varsayilan);
                giris.Changed.Add(_ => Onizle());
                // The item field also accepts a name, so it replaces the number setting and limit
                // passed to Giris with plain text of up to 40 characters. It gets a second
                // listener, which hands each change to EsyaAra.
                if (alan.Ad == "esya")
                {
                    (giris.Content, giris.Limit) = (InputContent.Text, 40);
                    if (giris.Placeholder is { } ipucu)
                        ipucu.Text = "eşya no ya da adı / item id or name";
                    giris.Changed.Add(metin => EsyaAra(giris, metin));
                }
                // Keyed by name, so the fields of one command need different names; a second one
                // would replace the first in the map.
                _girisler[alan.Ad] = giris;
                Form(giris);
            }
        }
        CipleriBoya(alan.Ad);
    }

    /// <summary>
    /// Registers an object for FormNesneleriniSil. Anything placed straight on the panel for a
    /// field must pass through here, or it stays when the next command opens.
    /// </summary>
    private void Form(Component parca) => _formNesneleri.Add(parca.Object);

    /// <summary>
    /// The maps are emptied along with the objects, so no later repaint or preview reaches a
    /// destroyed chip or input.
    /// </summary>
    private void FormNesneleriniSil()
    {
        foreach (var nesne in _formNesneleri)
            nesne.Destroy();
        _formNesneleri.Clear();
        _degerler.Clear();
        _girisler.Clear();
        _cipler.Clear();
    }

    /// <summary>Sizes the panel to a height, upwards from its fixed lower edge, and places its fixed lines.</summary>
    private void FormBoyut(float h)
    {
        // The centre is raised by half the height, so the lower edge is h / 2 + FORM_ALT - h / 2 =
        // FORM_ALT for any height.
        _form.Pin(Anchors.Center, new Vector2(IC_CX, h / 2 + FORM_ALT), new Vector2(IC_W, h));
        var t = OlcuGenislik(_formBaslik.Text, 20, true);
        _formBaslik.Object.Rect.Offset = new Vector2(-601, h / 2 - 26);
        // The description starts 14 after the title, and 350 is half its width of 700. A title 120
        // wide gives 120 - 751 + 14 + 350 = -267.
        _formAciklama.Object.Rect.Offset = new Vector2(t - 751 + 14 + 350, h / 2 - 28);
        _komutOnizleme.Object.Rect.Offset = new Vector2(-371, 50 - h / 2);
        _durumYazisi.Object.Rect.Offset = new Vector2(-371, 26 - h / 2);
        _uygulaTusu.Rect.Offset = new Vector2(631, 50 - h / 2);
        // The shade covers the space from 6 above the panel up to 286. With top at -100 it is 386
        // high and centred on 93; when the panel reaches 286 or more, the height is held at 0
        // rather than going negative.
        var top = h + FORM_ALT + 6;
        _formKarartma.Object.Rect.Pin(
            Anchors.Center,
            new Vector2(IC_CX, (top + 286) / 2),
            new Vector2(1562, Math.Max(0, 286 - top))
        );
        ListeAlaniniYerlestir(h + FORM_ALT);
    }

    /// <summary>
    /// Chip and typed text exclude each other, so choosing a chip empties the input. The value is
    /// stored first, so a preview started by that change would already read the new chip.
    /// </summary>
    private void CipSec(string ad, string deger)
    {
        _degerler[ad] = deger;
        if (_girisler.TryGetValue(ad, out var giris))
            giris.Text = "";
        CipleriBoya(ad);
        Onizle();
    }

    private void CipleriBoya(string ad)
    {
        if (!_cipler.TryGetValue(ad, out var gorunumler))
            return;
        var deger = _degerler.GetValueOrDefault(ad);
        // Typed text of any kind, even a single space, takes the mark off all chips. The stored
        // chip value stays, so its chip is marked again once the input is emptied.
        var yazildi = _girisler.TryGetValue(ad, out var giris) && giris.Text.Length > 0;
        foreach (var cip in gorunumler)
        {
            var secili = !yazildi && cip.Deger == deger;
            cip.Zemin.Sprite = Sp(secili ? "gm_sade_secili_32x32" : "gm_sade_kutu_32x32");
            cip.Yazi.Color = secili ? BEYAZ : KREM;
        }
    }

    /// <summary>
    /// Runs at the end of FormuKur and after every chip choice or edit. All chip fields are
    /// repainted because the listener does not say which input changed.
    /// </summary>
    private void Onizle()
    {
        if (_secili is null)
            return;
        foreach (var ad in _cipler.Keys)
            CipleriBoya(ad);
        // Literal keeps markup characters in typed text from being read as formatting. When
        // KomutKur returns null only the caption is shown.
        _komutOnizleme.Text =
            "<color=#A89E8C><size=13>Komut / command:</size></color>  " + RichText.Literal(KomutKur(out _) ?? "");
    }

    /// <summary>
    /// FormBoyut also places the list above the panel, so it has to come before the last call here,
    /// which moves the list's lower edge to -356. In the other order the list would stop above a
    /// panel that is hidden.
    /// </summary>
    private void FormuTemizle()
    {
        OneriKapat();
        FormNesneleriniSil();
        FormBoyut(120);
        (_formBaslik.Text, _formAciklama.Text, _komutOnizleme.Text, _durumYazisi.Text) = ("", "", "", "");
        _uygulaTusu.SetActive(false);
        _form.Object.SetActive(false);
        _formKarartma.Object.SetActive(false);
        _ipucuYazisi.Object.SetActive(true);
        // Without a form the list reaches down to the hint.
        ListeAlaniniYerlestir(-356);
    }
}
