/*
 * Builds the console window and keeps its tabs, command tiles, target row and suggestion box in
 * step with what the user does. Kur creates the fixed parts once the tab definitions are in
 * _sekmeler; SekmeSec then picks a tab and ListeyiKur fills the list. A search edit rebuilds that
 * list, while a tile click goes through KomutSec, which repaints tiles and opens the form. The
 * shared state is _aktifSekme, _arama and _secili, plus _karolar and _icerikNesneleri, which
 * describe only the tiles and objects of the latest rebuild.
 */
namespace Sollum.Client;

// The window: its frame, the tab column, the search and target rows, the command list and the suggestion box.
public sealed partial class GmKonsolu
{
    /// <summary>
    /// Three tiles share a row: centres 521.33 apart with a width of 507.33 leave a gap of 14.
    /// Starting at -399.33, the row runs from -653 to 897. LISTE_UST is the height of the first
    /// heading in frame units; the visible area begins 30 above it, and both ListeAlaniniYerlestir
    /// and ListeyiKur add that same 30.
    /// </summary>
    private const float KARO_W = 507.33334f,
        KARO_ADIM_X = 521.3334f,
        KARO_X0 = -399.3333f,
        LISTE_UST = 244;

    /// <summary>
    /// These three stay null until ListeKur runs, so neither the list nor its area can be laid out
    /// before Kur has reached that call.
    /// </summary>
    private UiRect _liste = null!;
    private ScrollView _listeKaydirma = null!;
    private UiRect _listeCubugu = null!;

    /// <summary>
    /// Fills host with the window. It opens no tab itself: the list stays empty until SekmeSec is
    /// called, which also decides whether the target row is visible.
    /// </summary>
    private void Kur(SceneObject host)
    {
        _kuruldu = true;
        _aktif = this;
        // The host's existing children are hidden before the console's root is added; run later,
        // this loop would hide the console as well.
        foreach (var child in host.Children)
            child.SetActive(false);

        var kok = Dikdortgen(host, "gm_konsol", 0, 0, GW, GH);
        _kok = kok;
        var o = kok.Object;
        _runner = o.Add(new GmOneriRunner());
        Resim(o, "cerceve", "gm_sade_cerceve_64x64", 0, 0, GW, GH, dilimli: true).TakesHits = true;
        Yazi(o, "baslik", "GM Konsolu", 24, ALTIN, Alignment.Left, true, -793, 388, 200, 34);
        // The x of -685 is provisional. Once the title has been measured, the offset below puts
        // the subtitle's left edge 12 units after it: a title 130 wide gives a centre of -893 +
        // 130 + 72 = -691, and half the label's 120 takes the edge to -751.
        var altBaslik = Yazi(o, "altbaslik", "Game Master", 12, MAT, Alignment.Left, false, -685, 386, 120, 20);
        Resim(o, "durum_nokta", "gm_daire_32x32", 671, 387, 10, 10, dilimli: false, YESIL);
        var ben = MainPlayer.Instance?.strName ?? "";
        Yazi(o, "durum_yazi", ben + " · yetkili", 14, KREM, Alignment.Left, false, 777, 387, 180, 24);
        var kapat = Tus(o, "kapat", "gm_sade_kutu2_32x32", 877, 384, 52, 52, Kapat);
        Yazi(kapat.Object, "x", "×", 22, KREM, Alignment.Center, true, 0, 0, 52, 52);
        Resim(o, "ust_cizgi", "gm_beyaz_4x4", 0, UST_Y, 1818, 1, dilimli: false, CIZGI);
        // An empty, transparent label that shows nothing; it is created ahead of the first
        // OlcuGenislik call in this method.
        _olcum = Yazi(o, "olcum", "", 14, Color.Clear, Alignment.Left, false, 0, 0, 10, 10);
        // The subtitle follows the title, whose width depends on the face.
        altBaslik.Object.Rect.Offset = new Vector2(-893 + OlcuGenislik("GM Konsolu", 24, true) + 12 + 60, 386);

        // Tabs must be added in index order, because SekmeSec finds their parts by position in
        // four parallel lists.
        for (var index = 0; index < _sekmeler.Count; index++)
            SekmeTusu(o, index);
        // Help looks like an unselected tab, with a clear background, but it sends its command at
        // once and leaves the current tab and selection alone.
        var yardim = Tus(o, "yardim", "gm_sade_kutu_32x32", KOL_X, -360, KOL_W, 58, () => Gonder("+help"));
        yardim.Image!.Color = Color.White.WithAlpha(0);
        Yazi(yardim.Object, "tr", "Yardım", 15, MAT, Alignment.Left, true, -5, 10, 180, 24);
        Yazi(yardim.Object, "en", "+help", 10, MAT, Alignment.Left, false, -5, -14, 180, 18);
        Resim(o, "dikey_cizgi", "gm_beyaz_4x4", -667, -28, 1, 736, dilimli: false, CIZGI);

        _aramaGiris = Giris(o, "ara", -393, 310, 520, 56, "Komut ara  ·  search", false, 40);
        _aramaGiris?.Changed.Add(AramaDegisti);
        HedefSatiriKur(o);

        _ipucuYazisi = Yazi(
            o,
            "ipucu",
            "Bir komut seçince ayarları burada açılır  ·  choose a command",
            12,
            MAT,
            Alignment.Left,
            false,
            -433,
            -368,
            440,
            18
        );
        // The shade dims the frame above the form, under the tiles; the form lies above the list it never overlaps.
        _formKarartma = Resim(o, "form_karartma", "gm_beyaz_4x4", 0, 0, 0, 0, dilimli: false, FORM_KARARTMA);
        ListeKur(o);
        FormPaneliKur(o);
        FormuTemizle();
    }

    /// <summary>
    /// The click handler captures the index parameter, so each button keeps its own number; a
    /// lambda written straight into Kur's for loop would share one variable and see its final
    /// value. Buttons are 58 high at a step of 64, which leaves 6 between them: index 2 sits at
    /// 174.
    /// </summary>
    private void SekmeTusu(SceneObject o, int index)
    {
        var sekme = _sekmeler[index];
        var tus = Tus(
            o,
            "sekme_" + index,
            "gm_sade_kutu_32x32",
            KOL_X,
            302 - 64 * index,
            KOL_W,
            58,
            () => SekmeSec(index)
        );
        _sekmeResimleri.Add(tus.Image!);
        // This list holds the thin bar at the left edge of each tab, which SekmeSec shows for the
        // chosen tab only.
        _sekmeIkonlari.Add(Resim(tus.Object, "bar", "gm_beyaz_4x4", -113.5f, 0, 3, 48, dilimli: false, KIZIL_AC));
        _sekmeYazilari.Add(Yazi(tus.Object, "tr", Baslik(sekme.Tr), 17, KREM, Alignment.Left, true, -5, 10, 180, 26));
        _sekmeAltYazilari.Add(
            Yazi(tus.Object, "en", sekme.En.ToLowerInvariant(), 10, MAT, Alignment.Left, false, -5, -14, 180, 18)
        );
    }

    private void HedefSatiriKur(SceneObject o)
    {
        // The row's parent sits at the origin with no size, so its children use frame coordinates,
        // and switching this one object shows or hides them all.
        var satir = Dikdortgen(o, "hedef_satiri", 0, 0, 0, 0).Object;
        _hedefSatiri = satir;
        Yazi(satir, "baslik", "HEDEF", 11, ALTIN, Alignment.Left, true, -33, 344, 120, 18);
        _hedefGiris = Giris(satir, "hedef", 97, 310, 380, 56, "karakter adı / name", false, 21);
        _hedefGiris?.Changed.Add(_ => HedefDegisti());
        var al = Tus(satir, "hedef_al", "gm_sade_kutu_32x32", 399, 310, 200, 56, HedefiAl);
        Yazi(al.Object, "tr", "seçili hedefi al", 13, ALTIN, Alignment.Center, false, 0, 0, 190, 24);
        var ara = Tus(satir, "cevrimici_ara", "gm_sade_kutu_32x32", 611, 310, 200, 56, CevrimiciAra);
        Yazi(ara.Object, "tr", "çevrimiçi ara", 13, KREM, Alignment.Center, false, 0, 0, 190, 24);
        var hap = Dikdortgen(satir, "cevrimici", 803, 310, 160, 30).Object;
        _cevrimiciHapi = hap;
        Resim(hap, "nokta", "gm_daire_32x32", -70, 0, 10, 10, dilimli: false, YESIL);
        Yazi(hap, "yazi", "çevrimiçi · selected", 13, KREM, Alignment.Left, false, 12, 0, 136, 22);
    }

    // The list scrolls inside the area between the search row and the form, so that no tile covers "Gönder".
    private void ListeKur(SceneObject o)
    {
        // The area starts with no height; ListeAlaniniYerlestir gives it its real place once the
        // top of the form is known.
        var alan = Dikdortgen(o, "liste_alani", IC_CX, 0, IC_W, 0);
        alan.Object.Add(new RectMask());
        alan.Object.Add(new Image { Color = Color.Clear });
        _liste = Kit.Group("icerik");
        _liste.Object.SetParent(alan.Object);
        _liste.Object.Layer = GameLayers.UI;
        (_liste.AnchorMin, _liste.AnchorMax, _liste.Pivot) = (Anchors.Top, Anchors.Top, Anchors.Top);
        (_liste.Offset, _liste.Size) = (Vector2.Zero, new Vector2(IC_W, 0));
        // The bar is a child of the window, not of the masked area, so it is neither clipped nor
        // scrolled with the tiles.
        var cubuk = Kit.VerticalScrollbar();
        cubuk.Object.SetParent(o);
        _listeCubugu = cubuk.Object.Rect;
        _listeKaydirma = alan.Object.Add(
            new ScrollView
            {
                Content = _liste,
                Viewport = alan,
                Horizontal = false,
                VerticalBar = cubuk,
            }
        );
    }

    /// <summary>Fits the list between the search row and the top of the form.</summary>
    private void ListeAlaniniYerlestir(float formUstu)
    {
        // A form top of -300 gives edges at 274 and -292, so the area is 566 high around -9. If
        // the form reaches above 266 the difference turns negative and the height is held at 0.
        var (ust, alt) = (LISTE_UST + 30, formUstu + 8);
        var (orta, boy) = ((ust + alt) / 2, Math.Max(0, ust - alt));
        _listeKaydirma.Viewport!.Pin(Anchors.Center, new Vector2(IC_CX, orta), new Vector2(IC_W, boy));
        _listeCubugu.Pin(Anchors.Center, new Vector2(IC_X1 + 12, orta), new Vector2(8, boy));
    }

    /// <summary>
    /// Switches tabs; an index out of range changes nothing. The selection is dropped before the
    /// list is rebuilt, so no tile comes back highlighted, and the target row is switched before
    /// HapiTazele, which reads whether it is active. The search text is kept and filters the new
    /// tab too.
    /// </summary>
    private void SekmeSec(int index)
    {
        if (index < 0 || index >= _sekmeler.Count)
            return;
        _aktifSekme = index;
        for (var j = 0; j < _sekmeler.Count; j++)
        {
            var secili = j == index;
            _sekmeResimleri[j].Color = Color.White.WithAlpha(secili ? 1 : 0);
            _sekmeIkonlari[j].Object.SetActive(secili);
            _sekmeYazilari[j].Color = secili ? BEYAZ : KREM;
            _sekmeAltYazilari[j].Color = secili ? KIZIL_AC : MAT;
        }
        _secili = null;
        FormuTemizle();
        _hedefSatiri.SetActive(_sekmeler[index].Hedefli);
        ListeyiKur();
        HapiTazele();
    }

    /// <summary>
    /// Stores the text as typed; ListeyiKur trims and lowercases it. The selection survives a
    /// search, even while its tile is filtered out.
    /// </summary>
    private void AramaDegisti(string metin)
    {
        _arama = metin;
        OneriKapat();
        ListeyiKur();
    }

    /// <summary>
    /// Expects a key that is already trimmed and in lower case, since only the command's side is
    /// converted here. An empty key matches everything; "countz" finds countzone through its id but
    /// not countserverzone.
    /// </summary>
    private static bool Eslesir(Komut komut, string anahtar) =>
        anahtar.Length == 0
        || komut.Tr.ToLowerInvariant().Contains(anahtar)
        || komut.En.ToLowerInvariant().Contains(anahtar)
        || komut.Id.ToLowerInvariant().Contains(anahtar)
        || komut.Aciklama.ToLowerInvariant().Contains(anahtar);

    /// <summary>
    /// Rebuilds the list from the active tab and the search text. The old objects are destroyed and
    /// both collections cleared first, so _karolar never leads to a destroyed tile; with no active
    /// tab the list is simply left empty.
    /// </summary>
    private void ListeyiKur()
    {
        foreach (var nesne in _icerikNesneleri)
            nesne.Destroy();
        _icerikNesneleri.Clear();
        _karolar.Clear();
        if (_aktifSekme < 0)
            return;
        // Built at no height, where the middle is the top, and then hung from the top as the content grows.
        _liste.Height = 0;

        var anahtar = _arama.Trim().ToLowerInvariant();
        // Positions as in the frame's own units, from the top of the scrolled content.
        float y = LISTE_UST,
            ust = LISTE_UST + 30;
        var hic = true;
        foreach (var grup in _sekmeler[_aktifSekme].Gruplar)
        {
            // A group with no match is skipped whole, so it leaves neither a heading nor a gap.
            var eslesen = grup.Komutlar.Where(komut => Eslesir(komut, anahtar)).ToList();
            if (eslesen.Count == 0)
                continue;
            hic = false;
            // A group without a title gets no heading or rule, and its tiles start 36 units
            // higher.
            if (grup.Tr is { } baslik)
            {
                // The title's measured width decides where the rule starts: 14 units after the
                // text, running on to the right edge.
                var w = OlcuGenislik(baslik, 11, true);
                Icerik(
                    Yazi(_liste.Object, "grup", baslik, 11, ALTIN, Alignment.Left, true, -553 - IC_CX, y - ust, 200, 16)
                );
                var (sol, sag) = (L + w + 14, IC_X1);
                Icerik(
                    Resim(
                        _liste.Object,
                        "grup_cizgi",
                        "gm_beyaz_4x4",
                        (sol + sag) / 2 - IC_CX,
                        y - ust,
                        sag - sol,
                        1,
                        false,
                        CIZGI
                    )
                );
                y -= 36;
            }
            // Fills rows from left to right. Index 4 gives column 1 and row 1, so x is 122 before
            // the shift by IC_CX and y is 62 below the first row. Subtracting ust turns frame
            // heights into offsets from the top of the content.
            for (var n = 0; n < eslesen.Count; n++)
                Karo(eslesen[n], n % 3 * KARO_ADIM_X + KARO_X0 - IC_CX, y - n / 3 * 62 - ust);
            // Adding 2 before the integer division rounds up to whole rows: 7 matches take 3 rows,
            // 186 units, plus 14 before the next group.
            y -= (eslesen.Count + 2) / 3 * 62 + 14;
        }
        if (hic)
        {
            var bos = "Eşleşen komut yok  ·  no matching command";
            Icerik(Yazi(_liste.Object, "bos", bos, 14, MAT, Alignment.Center, false, 0, y - 20 - ust, 600, 24));
            y -= 40;
        }
        // This must come before the height is set: objects still anchored to the middle would
        // shift as the content grows.
        foreach (var nesne in _icerikNesneleri)
            nesne.Rect.Anchor = Anchors.Top;
        // y has moved down past all that was placed, so the distance from ust is the full height.
        // With no match it is 274 - 204 = 70.
        _liste.Height = ust - y;
        _listeKaydirma.VerticalPosition = 1;
        // Karo paints new tiles as unselected, so the chosen command has to be highlighted again
        // if its tile survived the filter.
        if (_secili is not null && _karolar.TryGetValue(_secili, out var karo))
            KaroBoya(karo, true);
    }

    /// <summary>
    /// Each direct child of the list has to be registered here; otherwise the next rebuild would
    /// not destroy it and its anchor would stay in the middle.
    /// </summary>
    private void Icerik(Component parca) => _icerikNesneleri.Add(parca.Object);

    /// <summary>
    /// Both texts keep 14 units from the tile's edges. The title spans about -240 to 80 and the
    /// short name 100 to 240, so the two boxes do not meet.
    /// </summary>
    private void Karo(Komut komut, float x, float y)
    {
        var tus = Tus(
            _liste.Object,
            "karo_" + komut.Id,
            "gm_sade_kutu_32x32",
            x,
            y,
            KARO_W,
            KARO_H,
            () => KomutSec(komut)
        );
        var o = tus.Object;
        var bar = Resim(o, "bar", "gm_beyaz_4x4", -KARO_W / 2 + 1.5f, 0, 3, 40, false, KIZIL_AC);
        var tr = Yazi(o, "tr", Baslik(komut.Tr), 15, KREM, Alignment.Left, true, -KARO_W / 2 + 14 + 160, 0, 320, 26);
        var en = Yazi(o, "en", komut.En, 11, MAT, Alignment.Right, false, KARO_W / 2 - 14 - 70, 0, 140, 18);
        var karo = new KaroGorunum(tus.Image!, bar, tr, en, komut);
        _karolar[komut] = karo;
        // Only the button is registered, since its bar and texts are its children and go with it.
        Icerik(tus);
        KaroBoya(karo, false);
    }

    /// <summary>
    /// Selection wins over the red marking: a command with Kirmizi set has a white title while
    /// chosen and turns red again afterwards.
    /// </summary>
    private void KaroBoya(KaroGorunum karo, bool secili)
    {
        karo.Zemin.Sprite = Sp(secili ? "gm_sade_secili_32x32" : "gm_sade_kutu_32x32");
        karo.Bar.Object.SetActive(secili);
        karo.Tr.Color =
            secili ? BEYAZ
            : karo.Komut.Kirmizi ? KIRMIZI_YZ
            : KREM;
        karo.En.Color = secili ? KIZIL_AC : MAT;
    }

    /// <summary>
    /// The old tile is unpainted before the new one is painted, so clicking the same tile twice
    /// leaves it highlighted. Either lookup may fail when a search has removed the tile, and the
    /// form is still built.
    /// </summary>
    private void KomutSec(Komut komut)
    {
        if (_secili is not null && _karolar.TryGetValue(_secili, out var onceki))
            KaroBoya(onceki, false);
        _secili = komut;
        if (_karolar.TryGetValue(komut, out var karo))
            KaroBoya(karo, true);
        FormuKur(komut);
    }

    private void HedefDegisti()
    {
        HapiTazele();
        Onizle();
        OneriKapat();
    }

    /// <summary>
    /// Copies the selected player's cleaned name into the target field. With no valid target it
    /// reports an error and leaves the field as it was.
    /// </summary>
    private void HedefiAl()
    {
        if (UIGmPaneli.GecerliHedef is not { } hedef)
        {
            Durum("Önce bir oyuncuya dokun / tap a player first", hata: true);
            return;
        }
        if (_hedefGiris is not null)
            _hedefGiris.Text = AdTemizle(hedef.strName);
        HapiTazele();
        Onizle();
    }

    /// <summary>
    /// Shows the chip only while the target row is active and the typed name equals the selected
    /// player's, ignoring case. Both names go through AdTemizle first, and an empty one on either
    /// side hides the chip.
    /// </summary>
    private void HapiTazele()
    {
        var hedefAdi = UIGmPaneli.GecerliHedef is { } hedef ? AdTemizle(hedef.strName) : "";
        var yazilan = AdTemizle(_hedefGiris?.Text);
        _cevrimiciHapi.SetActive(
            _hedefSatiri.IsActive
                && hedefAdi.Length > 0
                && yazilan.Length > 0
                && string.Equals(yazilan, hedefAdi, StringComparison.OrdinalIgnoreCase)
        );
    }

    /// <summary>Opens the suggestion box under an input, above it when there is no room below.</summary>
    private void OneriGoster(
        InputField? giris,
        IReadOnlyList<OneriSatiri> satirlar,
        string? bosMesaj,
        Action<string>? eylem
    )
    {
        // The old box is closed before the null checks, so at most one is open, and a call without
        // an input still closes it.
        OneriKapat();
        if (giris is null || _kok is null)
            return;
        var a = giris.Object.Rect.Width > 0 ? giris.Object.Rect.Width : 300;
        // An empty list still gets the height of one row, which holds the message.
        var h = Math.Max(satirlar.Count, 1) * ONERI_H + 12;
        // The box is 90 wider than the input, and the shift of 45 below keeps the left edges level
        // for a centred pivot: with a = 300, b is 390 and the edge is X + 45 - 195 = X - 150.
        var b = a + 90;
        var girisRect = giris.Object.Rect;
        // Finds the input's bottom edge from its pivot, then goes through world space to the
        // root's units, so it works whichever parent the input has.
        var alt = girisRect.ToWorldPoint(new Vector3(0, -girisRect.Height * girisRect.Pivot.Y, 0));
        var yerel = _kok.ToLocalPoint(alt);
        var cy = yerel.Y - h / 2 - 4;
        // When the box would end below -404 it moves above the input. With the input's bottom at
        // -330, h = 100 and a field 56 high, the centre goes from -384 to -220, which leaves 4
        // units above the field.
        if (cy - h / 2 < -404)
            cy = yerel.Y + girisRect.Height + h / 2 + 4;
        var cx = yerel.X + 45;
        // Keeps the right edge at 913 or less; a box 390 wide is centred at 718 at most.
        if (cx + b / 2 > 913)
            cx = 913 - b / 2;

        var kutu = Resim(_kok.Object, "oneri", "gm_sade_kutu2_32x32", cx, cy, b, h, dilimli: true);
        kutu.TakesHits = true;
        _oneriKutusu = kutu.Object.Rect;
        kutu.Object.MoveToFront();
        // The box's sprite is the fields' translucent well; over the command tiles it needs a solid ground.
        Resim(kutu.Object, "zemin", "gm_beyaz_4x4", 0, 0, b - 6, h - 6, false, ONERI_ZEMIN);
        if (satirlar.Count == 0)
            Yazi(kutu.Object, "bos", bosMesaj ?? "", 14, MAT, Alignment.Center, false, 0, 0, b - 20, 30);
        var r = (b - 12) / 2;
        for (var i = 0; i < satirlar.Count; i++)
            OneriSatiriKur(kutu.Object, satirlar[i], i, i == satirlar.Count - 1, b, h, r, eylem);
    }

    /// <summary>
    /// Builds one row. A click passes on satir.Deger, which may differ from the text shown, and
    /// does nothing when eylem is null.
    /// </summary>
    private void OneriSatiriKur(
        SceneObject kutu,
        OneriSatiri satir,
        int i,
        bool son,
        float b,
        float h,
        float r,
        Action<string>? eylem
    )
    {
        var y = h / 2 - 32 - ONERI_H * i;
        var tus = Tus(kutu, "satir", "gm_sade_secili_32x32", 0, y, b - 12, 48, () => eylem?.Invoke(satir.Deger));
        tus.Image!.Color = Color.White.WithAlpha(0);
        tus.Transition = Transition.Tint;
        tus.Tints = tus.Tints with
        {
            Normal = Color.White.WithAlpha(0),
            Hovered = Color.White.WithAlpha(0.6f),
            Pressed = Color.White,
        };
        // The image ends up opaque white, leaving the look to the tints: clear at rest, partly
        // visible on hover and full when pressed.
        tus.Image.Color = Color.White;
        if (!son)
            Resim(kutu, "ayrac", "gm_beyaz_4x4", 0, y - 26, b - 28, 1, false, CIZGI);
        float m = 0;
        // The icon needs a name, a live ItemsController and a sprite found for it; failing any of
        // these, m stays 0 and the text starts at the left edge.
        if (satir.Ikon.Length > 0 && ItemsController.instance?.GetItemIcon(satir.Ikon) is { } ikon)
        {
            var resim = Resim(tus.Object, "ikon", "", -r + 26, 0, 36, 36, false);
            (resim.Sprite, resim.KeepAspect) = (ikon, true);
            m = 46;
        }
        var t = satir.Alt.Length > 0 ? 100 : 0;
        // The text gets what remains after the padding, icon and side text. With b = 390 and both
        // present, u is 390 - 12 - 16 - 46 - 100 = 216; the text then ends at 81, just where the
        // side text begins.
        var u = b - 12 - 16 - m - t;
        Yazi(tus.Object, "yazi", satir.Yazi, 15, KREM, Alignment.Left, true, -r + 8 + m + u / 2, 0, u, 26);
        if (t > 0)
            Yazi(tus.Object, "alt", satir.Alt, 12, MAT, Alignment.Right, false, r - 8 - 50, 0, 100, 22);
    }

    /// <summary>
    /// Can be called with no box open: a missing or no longer live box is skipped, and the field is
    /// cleared either way.
    /// </summary>
    private void OneriKapat()
    {
        _oneriKutusu.Live()?.Object.Destroy();
        _oneriKutusu = null;
    }
}
