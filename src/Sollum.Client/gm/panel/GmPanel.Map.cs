/*
 * Builds the map page once and then runs on click handlers: each reads its fields, composes a "+"
 * line and mostly passes it to Onay, which sends it through Gonder after a yes. MobAra and
 * BolgeListele refill the two lists from Canavarlar, which is null until the server has answered,
 * so both also work without it. The chosen zone and the chosen monster are the state that the
 * handlers share. The labels and fields are null until HaritaSayfasi has run, so it must come
 * before BolgeYaz or a search.
 */
namespace Sollum.Client;

// The map page: a zone, the game master's own unless one is picked; its monsters respawned or summoned, a teleport
// there, a gift to everybody in it, the players counted, and server tables reloaded. The zone picker serves the player
// page too.
public sealed partial class GmPanel
{
    /// <summary>
    /// Each entry is both the caption shown and the literal argument of "+yenile", so changing a
    /// spelling changes the command.
    /// </summary>
    public static readonly string[] TABLOLAR = ["DROPS", "NPC", "ITEM", "QUESTS", "LEVEL_UP", "EVENT_REWARDS", "PUS"];

    private const int EN_COK_CANAVAR = 50;
    /// <summary>
    /// Used for placing a row and again for the content height, so both stay in step when a value
    /// changes.
    /// </summary>
    private const float MOB_SATIR = 44,
        BOLGE_SATIR = 40;

    /// <summary>
    /// Counts as picked only above 0; -1 lets BolgeNo and BolgeAdi follow the player's current
    /// zone.
    /// </summary>
    private int _bolge = -1;
    private string _bolgeAdi = "";
    private Label _bolgeYazi = null!,
        _tabloYazi = null!;
    private InputField _mobAra = null!,
        _mobAdet = null!,
        _bolgeEsya = null!,
        _bolgeAdet = null!;
    private UiRect _mobIcerik = null!;
    private UiRect? _bolgeListe;
    /// <summary>
    /// May be set while _seciliMobSatir is null: a typed number that is not in the list selects a
    /// monster that has no row.
    /// </summary>
    private DropMonster? _seciliMob;
    private Image? _seciliMobSatir;
    private int _tablo;
    /// <summary>
    /// Replaced at each opening, so the one picker answers whoever opened it last.
    /// </summary>
    private Action<int, string>? _bolgeIs;
    private InputField _bolgeAra = null!;
    private UiRect _bolgeIcerik = null!;

    /// <summary>The monsters known to the drop search, or none; then they are asked of the server.</summary>
    public static List<DropMonster>? Canavarlar
    {
        get
        {
            var liste = UIDropSearchController.GmCanavarListesi;
            // Every read repeats the request while the list is missing; callers take null as "not
            // yet" and carry on.
            if (liste is null)
                UIDropSearchController.GmListeIste();
            return liste;
        }
    }

    /// <summary>The zone that the page acts on.</summary>
    public int BolgeNo => _bolge > 0 ? _bolge : MainPlayer.Instance?.ZoneID ?? 0;

    /// <summary>
    /// Falls back in order: the picked name, the current zone's name, then the bare number, so a
    /// question always has something to show.
    /// </summary>
    private string BolgeAdi =>
        _bolge > 0 ? _bolgeAdi
        : ZoneSettings.StrName.Length > 0 ? ZoneSettings.StrName
        : $"{BolgeNo}";

    /// <summary>
    /// Called once by Kur. The rows run down to -738 and the page height is BOY[3], 768, so a
    /// further row needs that height raised too.
    /// </summary>
    private void HaritaSayfasi(SceneObject s)
    {
        Etiket(s, "Bölge / Zone", -148, -144, 128, 40);
        var kutu = Resim(s, "bolge_kutu", "mh_kutu", 14, -144, 180, 40, dilimli: true);
        kutu.TakesHits = true;
        kutu.Add(new Button())
            .Clicked.Add(() =>
                BolgeSec(
                    (no, ad) =>
                    {
                        (_bolge, _bolgeAdi) = (no, ad);
                        BolgeYaz();
                    }
                )
            );
        _bolgeYazi = Yazi(kutu.Object, "", Alignment.Center, true, -10, 0, 150, 34, 17, KREM);
        Resim(kutu.Object, "ok", "mh_ok_asagi", 74, 0, 18, 18, dilimli: false);
        Tus(
            s,
            "Buradaki",
            162,
            -144,
            100,
            40,
            0,
            () =>
            {
                // The old _bolgeAdi may stay, because BolgeAdi reads it only while _bolge is above
                // 0.
                _bolge = -1;
                BolgeYaz();
            }
        );
        Bolum(s, "Canavar / Monster", -182);
        _mobAra = Giris(s, "canavar adı ya da numarası", -58, -246, 292, 40);
        _mobAra.Submitted.Add(_ => MobAra());
        Tus(s, "Ara", 152, -246, 120, 40, 0, MobAra);
        _mobIcerik = Liste(s, 0, -342, IC, 132);
        Etiket(s, "Adet", -162, -438, 100, 40);
        _mobAdet = Giris(s, "1", -54, -438, 100, 40);
        Tus(s, "Yanıma Çağır", 108, -438, 208, 40, 3, MobCagir);
        Tus(s, "Bu Canavarı Yenile", -108, -486, 208, 44, 0, MobYenile);
        // The texts are built inside the click handler, so the question and the command name the
        // same zone, the one valid at the click. Without a monster number the line covers the
        // whole zone; MobYenile appends one.
        Tus(
            s,
            "Bölgedekileri Yenile",
            108,
            -486,
            208,
            44,
            0,
            () => Onay(BolgeAdi + " bölgesindeki TÜM canavarlar yenilenecek", "+npcyenile " + BolgeNo)
        );
        Bolum(s, "Oyuncular / Players", -524);
        Tus(
            s,
            "Bölgeye Işınlan",
            -108,
            -588,
            208,
            44,
            0,
            () => Onay(BolgeAdi + " bölgesine ışınlanacaksın", "+zone " + BolgeNo)
        );
        // The one command of this page that is sent without a question.
        Tus(s, "Oyuncu Sayısı", 108, -588, 208, 44, 0, () => Gonder("+countzone"));
        Etiket(s, "Bölgeye Item", -148, -636, 128, 40);
        _bolgeEsya = Giris(s, "item no", -18, -636, 116, 40);
        _bolgeAdet = Giris(s, "1", 76, -636, 56, 40);
        Tus(s, "Dağıt", 162, -636, 100, 40, 1, BolgeyeDagit);
        Bolum(s, "Tablo Yenile / Reload", -674);
        Etiket(s, "Tablo", -148, -738, 128, 40);
        OkTus(s, "mh_ok_sol", -60, -738, () => TabloSec(-1));
        var tablo = Resim(s, "tablo_kutu", "mh_kutu", 14, -738, 92, 40, dilimli: true);
        _tabloYazi = Yazi(tablo.Object, TABLOLAR[0], Alignment.Center, true, 0, 0, 86, 34, 16, KREM);
        OkTus(s, "mh_ok_sag", 88, -738, () => TabloSec(1));
        Tus(
            s,
            "Yenile",
            162,
            -738,
            100,
            40,
            3,
            () => Onay(TABLOLAR[_tablo] + " tablosu yeniden yüklenecek", "+yenile " + TABLOLAR[_tablo])
        );
    }

    /// <summary>
    /// SekmeSec calls this whenever the page is shown, since the player may have changed zone
    /// meanwhile and nothing else refreshes the label.
    /// </summary>
    private void BolgeYaz() => _bolgeYazi.Text = RichText.Literal($"{BolgeNo}  ·  {BolgeAdi}");

    private void TabloSec(int adim)
    {
        // Adding the length keeps the remainder from going negative: from 0 a step of -1 gives (0
        // - 1 + 7) % 7 = 6, the last table, and from 6 a step of 1 gives 0.
        _tablo = (_tablo + adim + TABLOLAR.Length) % TABLOLAR.Length;
        _tabloYazi.Text = TABLOLAR[_tablo];
    }

    /// <summary>
    /// Never refuses, unlike Sayi: empty, unreadable or overflowing text counts as 1, and the rest
    /// is clamped, so with a limit of 50 "0" gives 1 and "200" gives 50.
    /// </summary>
    private static int Adet(InputField giris, int enCok) =>
        int.TryParse(giris.Text.Trim(), out var k) ? Math.Clamp(k, 1, enCok) : 1;

    private bool MobSecili()
    {
        if (_seciliMob is not null)
            return true;
        Bilgi("Önce listeden canavar seçin / Select a monster");
        return false;
    }

    /// <summary>
    /// The line holds only the monster's number and the count, so the zone picked on the page has
    /// no effect here.
    /// </summary>
    private void MobCagir()
    {
        if (!MobSecili())
            return;
        var (mob, k) = (_seciliMob!, Adet(_mobAdet, EN_COK_CANAVAR));
        Onay($"{k} x {mob.strName} yanına çağrılacak (bir kerelik, yeniden doğmaz)", $"+mon {mob.NpcID} {k}");
    }

    private void MobYenile()
    {
        if (MobSecili())
            Onay(
                $"{BolgeAdi} bölgesinde {_seciliMob!.strName} yenilenecek",
                $"+npcyenile {BolgeNo} {_seciliMob.NpcID}"
            );
    }

    /// <summary>
    /// An unreadable item number stops here, with Sayi telling the user. An item that
    /// ItemsController does not know is still offered, under its number instead of a name.
    /// </summary>
    private void BolgeyeDagit()
    {
        if (!Sayi(_bolgeEsya, out var esya))
            return;
        var g = Adet(_bolgeAdet, int.MaxValue);
        var ad = ItemsController.instance?.GetItem(esya)?.Name ?? $"{esya}";
        Onay($"{BolgeAdi} bölgesindeki HERKESE {g} x {ad}", $"+zone_give_item {BolgeNo} {esya} {g}");
    }

    /// <summary>Lists the monsters by name or number, those of the page's zone first.</summary>
    public void MobAra()
    {
        // The selection is dropped together with the rows, so that no command acts on a monster
        // from an earlier search.
        Temizle(_mobIcerik);
        (_seciliMob, _seciliMobSatir) = (null, null);
        var q = _mobAra.Text.Trim();
        // Nothing repeats the search when the list arrives; the user has to search again.
        if (Canavarlar is not { } liste)
        {
            SatirYazi(_mobIcerik, 0, MOB_SATIR, "Liste yükleniyor, tekrar deneyin / Loading...");
            return;
        }
        // Contains is true for an empty string, so without this stop an empty search would list
        // the first 60 monsters.
        if (q.Length == 0)
            return;
        // A number must match the whole NpcID: "70" finds 70 but not 700. Other text matches any
        // part of the name, ignoring case.
        var sayi = int.TryParse(q, out var no);
        var bolge = BolgeNo;
        // Sorting comes before the cut at 60, so monsters of the page's zone are kept ahead of
        // those from elsewhere.
        var bulunan = liste
            .Where(mob =>
                mob is not null
                && (sayi ? mob.NpcID == no : (mob.strName ?? "").Contains(q, StringComparison.OrdinalIgnoreCase))
            )
            .OrderBy(mob => mob.ZoneID == bolge ? 0 : 1)
            .ThenBy(mob => mob.strName, StringComparer.Ordinal)
            .Take(60)
            .ToList();
        for (var i = 0; i < bulunan.Count; i++)
            MobSatiri(i, bulunan[i]);
        _mobIcerik.Height = bulunan.Count * MOB_SATIR + 4;
        if (bulunan.Count > 0)
            return;
        // An unlisted number still becomes the selection, which lets the summon and renew buttons
        // work with it: "9999" is shown as "No 9999" in their questions.
        if (sayi)
        {
            SatirYazi(_mobIcerik, 0, MOB_SATIR, "Listede yok; numarayla çağırılabilir / Not listed");
            _seciliMob = new DropMonster(no, "No " + no, "");
        }
        else
            SatirYazi(_mobIcerik, 0, MOB_SATIR, "Sonuç yok / No result");
    }

    private void MobSatiri(int i, DropMonster mob)
    {
        var satir = Satir(_mobIcerik, i, MOB_SATIR);
        Yazi(satir.Object, mob.strName ?? "", Alignment.Center, true, -112, 0, 190, 36, 16, KREM);
        Yazi(satir.Object, "No " + mob.NpcID, Alignment.Center, true, 40, 0, 90, 30, 14, MAT).Bold = false;
        Yazi(satir.Object, mob.ZoneName ?? "", Alignment.Center, true, 142, 0, 130, 30, 14, MAT).Bold = false;
        satir
            .Add(new Button())
            .Clicked.Add(() =>
            {
                // Must run before the fields change, because it needs the previously selected row;
                // that is null after a new search.
                SatirSec(_seciliMobSatir, satir);
                (_seciliMob, _seciliMobSatir) = (mob, satir);
            });
    }

    /// <summary>Opens the zone picker; the handler hears the zone that is picked.</summary>
    private void BolgeSec(Action<int, string> bolgeIs)
    {
        _bolgeIs = bolgeIs;
        // Made at the first opening and kept. It hangs on the panel's root, not on a page, so
        // either page can show it, and SekmeSec has to close it because hiding a page would not.
        if (_bolgeListe is null)
        {
            var resim = Resim(_kok.Object, "bolge_listesi", "mh_govde", 68, -372, 288, 416, dilimli: true);
            resim.TakesHits = true;
            _bolgeListe = resim.Object.Rect;
            _bolgeAra = Giris(resim.Object, "ara...", 0, -28, 268, 36);
            _bolgeAra.Changed.Add(_ => BolgeListele());
            _bolgeIcerik = Liste(resim.Object, 0, -229, 272, 346);
        }
        _bolgeListe.Object.SetActive(true);
        _bolgeListe.Object.MoveToFront();
        // Cleared silently, since the call below fills the list anyway.
        _bolgeAra.SetSilently("");
        BolgeListele();
    }

    /// <summary>
    /// SekmeSec calls this even when the picker was never opened, hence the null check.
    /// </summary>
    private void BolgeListesiKapat() => _bolgeListe?.Object.SetActive(false);

    /// <summary>Fills the zone picker for its search text; a number that no zone has is offered as it is.</summary>
    public void BolgeListele()
    {
        Temizle(_bolgeIcerik);
        var girdiler = new List<(int No, string Ad)>();
        var kendi = MainPlayer.Instance?.ZoneID ?? 0;
        if (kendi >= 1)
            girdiler.Add((kendi, ZoneSettings.StrName.Length > 0 ? ZoneSettings.StrName : "Buradaki"));
        var liste = Canavarlar;
        // Zones are derived from the monsters' zone numbers, so a zone without listed monsters is
        // missing here. The player's own is skipped, as it already stands first.
        if (liste is not null)
            foreach (
                var grup in liste.Where(mob => mob.ZoneID > 0).GroupBy(mob => mob.ZoneID).OrderBy(grup => grup.Key)
            )
                if (grup.Key != kendi)
                    girdiler.Add((grup.Key, grup.First().ZoneName ?? $"{grup.Key}"));
        var q = _bolgeAra.Text.Trim();
        if (q.Length > 0)
        {
            // Keeps a zone whose name contains the text or whose number equals it: "2" keeps zone
            // 2, but 21 only if its name has a 2.
            girdiler.RemoveAll(girdi =>
                !girdi.Ad.Contains(q, StringComparison.OrdinalIgnoreCase) && $"{girdi.No}" != q
            );
            // Runs after the filter, which keeps an exact number, so a listed zone is not added
            // twice. An unlisted 75 becomes "Zone 75".
            if (int.TryParse(q, out var n) && girdiler.All(girdi => girdi.No != n))
                girdiler.Add((n, "Zone " + n));
        }
        if (liste is null)
            SatirYazi(_bolgeIcerik, girdiler.Count, BOLGE_SATIR, "Liste yükleniyor... / numara yazabilirsiniz");
        for (var i = 0; i < girdiler.Count; i++)
            BolgeSatiri(i, girdiler[i]);
        // The loading line takes one more row below the entries: two zones and that line give 3 *
        // 40 + 4 = 124.
        _bolgeIcerik.Height = (girdiler.Count + (liste is null ? 1 : 0)) * BOLGE_SATIR + 4;
    }

    private void BolgeSatiri(int i, (int No, string Ad) girdi)
    {
        var satir = Satir(_bolgeIcerik, i, BOLGE_SATIR);
        // Marks the map page's zone, even when the player page opened the picker.
        var secili = girdi.No == BolgeNo;
        if (secili)
            SpriteVer(satir, "pus_sekme_secili", dilimli: true);
        var yazi = Yazi(
            satir.Object,
            $"{girdi.No}  ·  {girdi.Ad}",
            Alignment.Center,
            true,
            0,
            0,
            260,
            34,
            16,
            secili ? BEYAZ : KREM
        );
        yazi.Text = RichText.Literal(yazi.Text);
        satir
            .Add(new Button())
            .Clicked.Add(() =>
            {
                // Closed first, so the picker is gone before the handler opens a question of its
                // own.
                BolgeListesiKapat();
                _bolgeIs?.Invoke(girdi.No, girdi.Ad);
            });
    }
}
