namespace Sollum.Client;

/// <summary>
/// The open conversation's messages as bubbles, with a separator for each day, older pages asked for on scrolling to
/// the top, and the microphone with its recording strip.
/// </summary>
public sealed partial class PmKonusmaGorunumu : Component
{
    public const float BALON_MAX = 480;

    private PmKonusma? _k;
    private ScrollView _sr = null!;
    private UiRect _icerik = null!;
    private Label? _sablon;
    private InputField? _giris;
    private readonly Dictionary<PmMesaj, PmBalon> _balonlar = [];
    private readonly List<SceneObject> _satirlar = [];
    private DateTime _sonGun = DateTime.MinValue;
    private bool _gecmisBekliyor;
    private bool _hazir;
    private bool _kurulu;
    private bool _kaydiriyorum;

    /// <summary>The name of the conversation on show, or none.</summary>
    public string? KonusmaAdi => _k?.Ad;

    /// <summary>Bubbles on show, for the tests and the pictures.</summary>
    public IReadOnlyDictionary<PmMesaj, PmBalon> Balonlar => _balonlar;

    public ScrollView Kaydirma => _sr;

    public bool GecmisBekliyor => _gecmisBekliyor;

    private void Kur()
    {
        if (_kurulu)
            return;
        _kurulu = true;
        _sr = Object.GetInSubtree<ScrollView>()!;
        _icerik = _sr.Content!;
        _sablon =
            Object.Find("Scroll View/Viewport/Content/SlefMSG/txtSelfMessage")?.Get<Label>()
            ?? Object.GetInSubtree<Label>();
        _giris = Object.GetInSubtree<InputField>();
        if (_icerik.Get<ColumnLayout>() is { } dikey)
        {
            (dikey.Spacing, dikey.Padding, dikey.Alignment) = (8, new Insets(12, 10, 12, 10), Alignment.TopLeft);
            (dikey.SizesWidth, dikey.ExpandsWidth, dikey.ExpandsHeight) = (true, true, false);
        }
        _sr.Changed.Add(Kaydirildi);
        MikrofonKur();
    }

    public void Ac(PmKonusma konusma)
    {
        Kur();
        _k = konusma;
        _hazir = false;
        PmServisi.AcikKonusma = konusma.Ad;
        YenidenCiz();
        if (PmServisi.GecmisAcik && !konusma.GecmisIstendi && konusma.DahaEskiVar)
        {
            _gecmisBekliyor = true;
            PmServisi.GecmisIste(konusma.Ad);
        }
        EnAlta();
        _hazir = true;
        _mik.Toggle(PmServisi.SesAcik && PmServisi.GecmisAcik);
        _giris.Toggle(true);
    }

    public void Kapat()
    {
        if (_k is { } k && string.Equals(PmServisi.AcikKonusma, k.Ad, StringComparison.OrdinalIgnoreCase))
            PmServisi.AcikKonusma = null;
        if (PmServisi.KayitVar)
            PmServisi.SesKaydiIptal();
        _k = null;
        _gecmisBekliyor = false;
        Temizle();
    }

    protected override void OnDisabled()
    {
        if (_k is { } k && string.Equals(PmServisi.AcikKonusma, k.Ad, StringComparison.OrdinalIgnoreCase))
            PmServisi.AcikKonusma = null;
        if (PmServisi.KayitVar)
            PmServisi.SesKaydiIptal();
        _serit.Toggle(false);
    }

    protected override void OnEnabled()
    {
        if (_k is { } k && _hazir)
            PmServisi.AcikKonusma = k.Ad;
    }

    private void Temizle()
    {
        foreach (var satir in _satirlar)
            satir.Destroy();
        _satirlar.Clear();
        _balonlar.Clear();
        _sonGun = DateTime.MinValue;
    }

    private void YenidenCiz()
    {
        Temizle();
        if (_k is not { } k)
            return;
        foreach (var mesaj in k.Mesajlar)
            SatirEkle(mesaj);
    }

    private float EnGenis()
    {
        var w = _icerik.Width;
        return w > 0 ? Math.Min(w - 24, BALON_MAX) : BALON_MAX;
    }

    private void SatirEkle(PmMesaj mesaj)
    {
        if (mesaj.Zaman.Date != _sonGun.Date)
        {
            _sonGun = mesaj.Zaman;
            var ayrac = UiRect.Create("pm3_gun", _icerik.Object);
            ayrac.Object.Layer = _icerik.Object.Layer;
            ayrac.Object.GetOrAdd<LayoutHints>().PreferredHeight = 24;
            ayrac.Height = 24;
            var yazi = PeltaTemasi.PmYazi(
                ayrac.Object,
                "yazi",
                _sablon,
                PmArayuzu.GunAyraci(mesaj.Zaman),
                Vector2.Zero,
                new Vector2(340, 26),
                17,
                PeltaTemasi.PM_MAT,
                Alignment.Center,
                kalin: false
            );
            (yazi.AutoSize, yazi.MinFontSize, yazi.MaxFontSize) = (true, 12, 17);
            _satirlar.Add(ayrac.Object);
        }
        var balon = PmBalon.Olustur(_icerik, _k!, mesaj, _sablon, EnGenis());
        _balonlar[mesaj] = balon;
        _satirlar.Add(balon.Object);
    }

    /// <summary>A new message at the foot; the view follows it when the reader was at the bottom or wrote it.</summary>
    public void MesajEkle(PmMesaj mesaj, bool kaydir)
    {
        if (_k is null || _balonlar.ContainsKey(mesaj))
            return;
        var yukarida = _sr.VerticalPosition > 0.05f;
        SatirEkle(mesaj);
        Sollum.Engine.Layout.Rebuild(_icerik);
        if (kaydir && (!yukarida || mesaj.Benim))
            EnAlta();
    }

    public void TikYenile(PmMesaj mesaj)
    {
        if (_balonlar.TryGetValue(mesaj, out var balon))
            balon.Guncelle();
    }

    public void SesDurumu(PmMesaj mesaj, bool caliyor)
    {
        if (_balonlar.TryGetValue(mesaj, out var balon))
            balon.SesDurumu(caliyor);
    }

    /// <summary>An older page arrived: drawn above, with the same messages left in view.</summary>
    public void GecmisGeldi(int sayi)
    {
        _gecmisBekliyor = false;
        if (sayi < 1)
            return;
        var eskiBoy = _icerik.Height;
        var eskiYer = _icerik.Offset;
        YenidenCiz();
        Sollum.Engine.Layout.Rebuild(_icerik);
        _kaydiriyorum = true;
        _icerik.Offset = eskiYer + new Vector2(0, _icerik.Height - eskiBoy);
        _kaydiriyorum = false;
    }

    private void Kaydirildi(Vector2 yer)
    {
        if (
            _kaydiriyorum
            || !_hazir
            || _k is not { } k
            || _gecmisBekliyor
            || !PmServisi.GecmisAcik
            || yer.Y < 0.98f
            || !k.DahaEskiVar
            || _icerik.Height <= _sr.Viewport.Height + 1
        )
            return;
        _gecmisBekliyor = true;
        PmServisi.GecmisIste(k.Ad);
    }

    private void EnAlta()
    {
        Sollum.Engine.Layout.Rebuild(_icerik);
        _kaydiriyorum = true;
        _sr.VerticalPosition = 0;
        _kaydiriyorum = false;
    }
}
