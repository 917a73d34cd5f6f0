/*
 * Lays the conversation out by hand as a list of measured rows and gives objects only to those
 * near the viewport. Ac sets the view up on first use, draws the conversation, asks for its first
 * page of history if needed and goes to the bottom; Kapat undoes this. SatirEkle measures and
 * Yerlestir stacks the rows, while Goster makes and destroys objects according to the scroll
 * position, so it must follow each change of rows or offset. Kaydirildi asks for older pages near
 * the top, and GecmisGeldi redraws when one arrives. The view also keeps PmServisi.AcikKonusma in
 * step with what is being read.
 */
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
    /// <summary>
    /// Holds only messages whose bubbles exist at present; _satirOf below holds each message drawn,
    /// on screen or not.
    /// </summary>
    private readonly Dictionary<PmMesaj, PmBalon> _balonlar = [];
    private readonly List<Satir> _satirlar = [];
    private readonly Dictionary<PmMesaj, Satir> _satirOf = [];
    /// <summary>
    /// The day of the last message added, against which the next one is compared.
    /// </summary>
    private DateTime _sonGun = DateTime.MinValue;
    private Label _olcer = null!;
    /// <summary>
    /// The foot of the last row, measured down from the top of the content.
    /// </summary>
    private float _boy;
    /// <summary>
    /// True from asking for a page until GecmisGeldi, so that scrolling at the top does not ask
    /// again meanwhile.
    /// </summary>
    private bool _gecmisBekliyor;
    private bool _hazir;
    private bool _kurulu;
    /// <summary>
    /// True while the code itself moves the content, so that Kaydirildi does not take it for the
    /// reader scrolling to the top.
    /// </summary>
    private bool _kaydiriyorum;

    // Rows are measured, not made: only those near the viewport have objects, so that a long history costs its
    // messages and a few numbers each, and the frame no more than a screenful.
    private const float Ara = 8,
        Ust = 10,
        Alt = 10,
        Pay = 400;

    /// <summary>A row of the conversation: a day's separator, or a message's bubble, and where it lies.</summary>
    private sealed class Satir
    {
        public PmMesaj? Mesaj;
        public DateTime Gun;
        public PmBalon.Olcu Olcu;
        public float Y;
        public float H;
        /// <summary>
        /// Null while the row is too far from the viewport to be made.
        /// </summary>
        public SceneObject? Nesne;
    }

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
        // Rows get their places and the content its height from this class; a layout or fitter
        // left on would override both.
        if (_icerik.Get<ColumnLayout>() is { } dikey)
            dikey.Enabled = false;
        if (_icerik.Get<ContentFitter>() is { } uydurucu)
            uydurucu.Enabled = false;
        // A hidden label used only for measuring. Its size, wrapping and markup must match the
        // text made in PmBalon.Kur, or bubbles would be given the wrong height.
        _olcer = PeltaTemasi.PmYazi(
            Object,
            "pm3_olcu",
            _sablon,
            "",
            Vector2.Zero,
            new Vector2(BALON_MAX, 30),
            26,
            PeltaTemasi.PM_KREM,
            Alignment.TopLeft,
            kalin: false
        );
        (_olcer.Wrap, _olcer.RichText, _olcer.AutoSize) = (true, true, false);
        _olcer.Object.SetActive(false);
        _sr.Changed.Add(Kaydirildi);
        MikrofonKur();
    }

    public void Ac(PmKonusma konusma)
    {
        Kur();
        _k = konusma;
        // Held false until the view stands at the bottom, because redrawing moves the scroll
        // position and might otherwise set off a request for history.
        _hazir = false;
        PmServisi.AcikKonusma = konusma.Ad;
        YenidenCiz();
        if (PmServisi.GecmisAcik && !konusma.GecmisIstendi && konusma.DahaEskiVar)
        {
            // Set before the request, so that an answer arriving within the call can clear it; set
            // afterwards, it would stay on and block further pages.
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
        // Clears the note only if it still names this conversation, so one set for another is left
        // alone.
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
        // Unlike Kapat this keeps _k and the rows, so that OnEnabled can take up the same
        // conversation again.
        if (_k is { } k && string.Equals(PmServisi.AcikKonusma, k.Ad, StringComparison.OrdinalIgnoreCase))
            PmServisi.AcikKonusma = null;
        if (PmServisi.KayitVar)
            PmServisi.SesKaydiIptal();
        _serit.Toggle(false);
    }

    protected override void OnEnabled()
    {
        // _hazir keeps this from naming a conversation that Ac has not finished showing.
        if (_k is { } k && _hazir)
            PmServisi.AcikKonusma = k.Ad;
    }

    private void Temizle()
    {
        foreach (var satir in _satirlar)
            satir.Nesne?.Destroy();
        _satirlar.Clear();
        _satirOf.Clear();
        _balonlar.Clear();
        // Back to the lowest date, so that the first message drawn gets a day separator.
        _sonGun = DateTime.MinValue;
        _boy = Ust;
        Boyla();
    }

    private void YenidenCiz()
    {
        Temizle();
        if (_k is not { } k)
            return;
        foreach (var mesaj in k.Mesajlar)
            SatirEkle(mesaj);
        Goster();
    }

    private float EnGenis()
    {
        // The 24 matches the inset Yap gives each row: a content 500 wide allows 476, one of 700
        // is held at 480. Before layout the width is 0 and the maximum serves.
        var w = _icerik.Width;
        return w > 0 ? Math.Min(w - 24, BALON_MAX) : BALON_MAX;
    }

    private void SatirEkle(PmMesaj mesaj, Dictionary<PmMesaj, PmBalon.Olcu>? olculen = null)
    {
        // Only a change of day from the previous message adds a separator, so messages must come
        // in order of time to get one per day.
        if (mesaj.Zaman.Date != _sonGun.Date)
        {
            _sonGun = mesaj.Zaman;
            Yerlestir(new Satir { Gun = mesaj.Zaman, H = 24 });
        }
        // A size already measured is reused, since measuring text is the costly part of a row.
        var olcu =
            olculen is not null && olculen.TryGetValue(mesaj, out var eski)
                ? eski
                : PmBalon.Olc(_k!, mesaj, _olcer, EnGenis());
        var satir = new Satir { Mesaj = mesaj, Olcu = olcu };
        satir.H = satir.Olcu.H;
        _satirOf[mesaj] = satir;
        Yerlestir(satir);
    }

    private void Yerlestir(Satir satir)
    {
        // Example: a day separator 24 high lies at 10 and ends at 34; a bubble 71 high then lies
        // at 42 and ends at 113, and the content becomes 123 high.
        satir.Y = _satirlar.Count == 0 ? Ust : _boy + Ara;
        _boy = satir.Y + satir.H;
        _satirlar.Add(satir);
        Boyla();
    }

    private void Boyla() => _icerik.Height = _boy + Alt;

    // Makes the rows that lie within a margin of the viewport, and lets go of the others.
    private void Goster()
    {
        // The offset grows as the reader scrolls down. At offset 1000 with a viewport 600 high,
        // rows that end at 600 or lower and begin at 2000 or higher get objects; the margin has
        // them ready before they come into view.
        var ust = _icerik.Offset.Y - Pay;
        var alt = _icerik.Offset.Y + _sr.Viewport.Height + Pay;
        var ilk = IlkAltinda(ust);
        for (var i = 0; i < _satirlar.Count; i++)
        {
            var satir = _satirlar[i];
            var gorunur = i >= ilk && satir.Y <= alt;
            if (gorunur && satir.Nesne is null)
                Yap(satir);
            else if (!gorunur && satir.Nesne is { } nesne)
            {
                nesne.Destroy();
                satir.Nesne = null;
                // Taken out along with the object, so that TikYenile and SesDurumu do not reach a
                // destroyed bubble.
                if (satir.Mesaj is { } mesaj)
                    _balonlar.Remove(mesaj);
            }
        }
    }

    // The first row whose foot lies below a height, by halving: the rows lie in order.
    private int IlkAltinda(float y)
    {
        // Rows before bas end above y and rows from son on do not; the two close in until they
        // meet. If all rows end above y, or there are none, the result is the row count.
        var (bas, son) = (0, _satirlar.Count);
        while (bas < son)
        {
            var orta = (bas + son) / 2;
            if (_satirlar[orta].Y + _satirlar[orta].H < y)
                bas = orta + 1;
            else
                son = orta;
        }
        return bas;
    }

    private void Yap(Satir satir)
    {
        var rt = UiRect.Create(satir.Mesaj is null ? "pm3_gun" : "pm3_balon", _icerik.Object);
        rt.Object.Layer = _icerik.Object.Layer;
        (rt.AnchorMin, rt.AnchorMax, rt.Pivot) = (new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1));
        (rt.Offset, rt.Size) = (new Vector2(0, -satir.Y), new Vector2(-24, satir.H));
        satir.Nesne = rt.Object;
        if (satir.Mesaj is { } mesaj)
        {
            // The size measured earlier is passed on, so the bubble fits the place kept for it.
            // Separators have no message and never enter _balonlar.
            _balonlar[mesaj] = PmBalon.Olustur(rt, _k!, mesaj, _sablon, satir.Olcu);
            return;
        }
        var yazi = PeltaTemasi.PmYazi(
            rt.Object,
            "yazi",
            _sablon,
            PmArayuzu.GunAyraci(satir.Gun),
            Vector2.Zero,
            new Vector2(340, 26),
            17,
            PeltaTemasi.PM_MAT,
            Alignment.Center,
            kalin: false
        );
        (yazi.AutoSize, yazi.MinFontSize, yazi.MaxFontSize) = (true, 12, 17);
    }

    /// <summary>A new message at the foot; the view follows it when the reader was at the bottom or wrote it.</summary>
    public void MesajEkle(PmMesaj mesaj, bool kaydir)
    {
        // A message already drawn, for instance by a redraw from the conversation's list, is not
        // added twice.
        if (_k is null || _satirOf.ContainsKey(mesaj))
            return;
        // Must be read before the row is added, because a taller content changes the position. 0
        // is the bottom and 1 the top.
        var yukarida = _sr.VerticalPosition > 0.05f;
        SatirEkle(mesaj);
        Goster();
        if (kaydir && (!yukarida || mesaj.Benim))
            EnAlta();
    }

    public void TikYenile(PmMesaj mesaj)
    {
        // A message without a bubble needs nothing: when its row is made, PmBalon reads the
        // current state from it.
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
        // Cleared even for an empty page, or no later request could be made.
        _gecmisBekliyor = false;
        if (sayi < 1)
            return;
        // Height and place are taken before Temizle, which shrinks the content.
        var eskiBoy = _icerik.Height;
        var eskiYer = _icerik.Offset;
        // What was measured stays measured: a page costs its own messages, not the whole history again.
        var olculen = new Dictionary<PmMesaj, PmBalon.Olcu>(_satirOf.Count);
        foreach (var (mesaj, satir) in _satirOf)
            olculen[mesaj] = satir.Olcu;
        Temizle();
        foreach (var mesaj in _k!.Mesajlar)
            SatirEkle(mesaj, olculen);
        _kaydiriyorum = true;
        // The content grew at the top, so the offset moves down by the same amount: from 900 to
        // 1500 high, an offset of 0 becomes 600 and the same messages stay in view.
        _icerik.Offset = eskiYer + new Vector2(0, _icerik.Height - eskiBoy);
        _kaydiriyorum = false;
        Goster();
    }

    private void Kaydirildi(Vector2 yer)
    {
        // Rows are made for every movement, the code's own included; only the request below is
        // limited to the reader's scrolling.
        Goster();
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
        _kaydiriyorum = true;
        _sr.VerticalPosition = 0;
        _kaydiriyorum = false;
        // Called outright, so that the last rows exist even if the position was already 0 and
        // nothing reported a change.
        Goster();
    }
}
