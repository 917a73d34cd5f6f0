/*
 * Lays out the give page and builds the commands that change the named player's level, money or
 * bag. The handlers first check the name with NickVar, then pass a question and a "+" command to
 * Sor2. The item search fills a list whose rows set _seciliEsya, and EsyaVer reads that number
 * later, so a search has to come before a give. A new search drops the choice.
 */
namespace Sollum.Client;

// The give page: the named player's level, coins and national points, an item found by name or number, and clearing
// the bag.
public sealed partial class GmPanel
{
    /// <summary>
    /// Caps a search by name, as every result becomes a row with several objects of its own.
    /// </summary>
    private const int EN_COK_SONUC = 60;
    private const float ESYA_SATIR = 48;

    private InputField _level = null!,
        _vorn = null!,
        _np = null!,
        _esyaAra = null!,
        _adet = null!;
    /// <summary>
    /// The scrolled content of the result list; its height has to be set after filling, or the list
    /// cannot scroll to its rows.
    /// </summary>
    private UiRect _esyaIcerik = null!;
    private int _seciliEsya;
    /// <summary>
    /// The lit row, kept so that the next choice can put it out.
    /// </summary>
    private Image? _seciliEsyaSatir;

    /// <summary>The item chosen from the results; 0 while none is.</summary>
    public int SeciliEsya => _seciliEsya;

    private void VerSayfasi(SceneObject s)
    {
        _level = SatirVer(s, "Level", "72", "Uygula", -144, LevelVer);
        // The lambda reads the field when clicked, by which time the assignment on this line has
        // been made.
        _vorn = SatirVer(s, "Vorn", "+1000000", "Ver", -192, () => ParaVer(_vorn, "Vorn ", "+vorn "));
        _np = SatirVer(s, "NP", "+1000", "Ver", -240, () => ParaVer(_np, "NP ", "+np "));
        Bolum(s, "Item Ver / Give Item", -278);
        _esyaAra = Giris(s, "item adı ya da numarası", -58, -342, 292, 40);
        // Submitting the field runs the same search as the button; the handed-over text is ignored
        // because EsyaAra reads the field.
        _esyaAra.Submitted.Add(_ => EsyaAra());
        Tus(s, "Ara", 152, -342, 120, 40, 0, EsyaAra);
        _esyaIcerik = Liste(s, 0, -494, IC, 244);
        Etiket(s, "Adet", -162, -646, 100, 40);
        _adet = Giris(s, "1", -54, -646, 100, 40);
        Tus(s, "Ver / Give", 117, -646, 190, 40, 3, EsyaVer);
        Tus(
            s,
            "Envanteri Temizle / Clear Inventory",
            0,
            -702,
            IC,
            44,
            1,
            () =>
            {
                if (NickVar())
                    Sor2("ENVANTER TEMİZLENECEK", "+clear " + Nick);
            }
        );
    }

    private void LevelVer()
    {
        // The name is checked first, so a missing one stops before the number is parsed. A level
        // of 72 gives "+level", the name, then 72.
        if (NickVar() && Sayi(_level, out var seviye))
            Sor2("Level " + seviye, $"+level {Nick} {seviye}");
    }

    /// <summary>
    /// Shared by coins and national points. The same Arti text goes into the question and the
    /// command, so the administrator confirms the amount that is sent; both given texts end in a
    /// space.
    /// </summary>
    private void ParaVer(InputField giris, string ad, string komut)
    {
        if (NickVar() && Sayi(giris, out var miktar))
            Sor2(ad + Arti(miktar), komut + Nick + " " + Arti(miktar));
    }

    private void EsyaVer()
    {
        if (!NickVar())
            return;
        if (_seciliEsya == 0)
        {
            Bilgi("Önce listeden item seçin / Select an item");
            return;
        }
        // Anything that is not a whole number of at least 1 counts as 1: an empty field, "abc",
        // "0" and "-5" alike.
        var adet = int.TryParse(_adet.Text.Trim(), out var k) && k >= 1 ? k : 1;
        // An item that cannot be looked up is asked about by its number.
        var ad = ItemsController.instance?.GetItem(_seciliEsya)?.Name ?? $"{_seciliEsya}";
        Sor2($"{adet} x {ad}", $"+give {Nick} {_seciliEsya} {adet}");
    }

    /// <summary>Lists the items whose name holds the search text, or the one whose number it is.</summary>
    public void EsyaAra()
    {
        // The rows go together with the choice, so that neither a destroyed row nor an item no
        // longer listed stays chosen, even when the search then ends early.
        Temizle(_esyaIcerik);
        (_seciliEsyaSatir, _seciliEsya) = (null, 0);
        var q = _esyaAra.Text.Trim();
        if (ItemsController.instance is not { } items || q.Length == 0)
            return;
        var sonuclar = new List<ItemData>();
        // A number is looked up as an exact item number and skips the two-letter minimum, so "5"
        // is a valid search while "a" is not.
        if (int.TryParse(q, out var kimlik))
        {
            if (items.GetItem(kimlik) is { } tek)
                sonuclar.Add(tek);
        }
        else
        {
            if (q.Length < 2)
            {
                Bilgi("En az 2 harf / At least 2 letters");
                return;
            }
            foreach (var esya in items.TumTemelEsyalar)
            {
                if (sonuclar.Count >= EN_COK_SONUC)
                    break;
                // The base list serves for matching names only; the row gets the item that GetItem
                // returns, and entries it does not know are left out.
                if (
                    esya.Name.Length > 0
                    && esya.Name.Contains(q, StringComparison.OrdinalIgnoreCase)
                    && items.GetItem(esya.ItemID) is { } bulunan
                )
                    sonuclar.Add(bulunan);
            }
        }
        if (sonuclar.Count == 0)
        {
            SatirYazi(_esyaIcerik, 0, ESYA_SATIR, "Sonuç yok / No result");
            return;
        }
        for (var i = 0; i < sonuclar.Count; i++)
            EsyaSatiri(i, sonuclar[i]);
        // Rows do not size the content themselves: 60 results need 60 * 48 + 4 = 2884.
        _esyaIcerik.Height = sonuclar.Count * ESYA_SATIR + 4;
    }

    private void EsyaSatiri(int i, ItemData esya)
    {
        var satir = Satir(_esyaIcerik, i, ESYA_SATIR);
        var ikon = Kit.Group("ikon").Add(new Image { TakesHits = false, KeepAspect = true });
        ikon.Object.SetParent(satir.Object);
        ikon.Object.Layer = satir.Object.Layer;
        // Tied to the row's left edge, with its centre 30 units in.
        Yer(ikon.Object.Rect, 0, 0.5f, 30, 0, 38, 38);
        ikon.Sprite = esya.Icon;
        Yazi(satir.Object, esya.Name, Alignment.Center, true, -20, 0, 224, 40, 16, KREM);
        Yazi(satir.Object, $"{esya.ID}", Alignment.Center, true, 150, 0, 120, 30, 14, MAT).Bold = false;
        var kimlik = esya.ID;
        satir
            .Add(new Button())
            .Clicked.Add(() =>
            {
                // The old row must be put out before the field is overwritten with the new one.
                SatirSec(_seciliEsyaSatir, satir);
                (_seciliEsya, _seciliEsyaSatir) = (kimlik, satir);
                IpucuGoster(kimlik, satir);
            });
    }

    private void IpucuGoster(int kimlik, Image satir)
    {
        if (
            UIItemTooltipController.instance is not { } tooltip
            || ItemsController.instance?.GetItem(kimlik) is not { } esya
        )
            return;
        tooltip.ShowTooltip(esya, satir.Transform, -1, "");
        // Raised after showing, so that the panel does not cover it.
        tooltip.Object.MoveToFront();
    }
}
