namespace Sollum.Client;

/// <summary>
/// The castle siege's panel at the top right: the phase and its countdown, the castle's owner, the Center Artifact's
/// health and the leading clans. It shows itself through the event minimiser while the player is in the siege's zone
/// and the siege is on or ended less than a minute ago.
/// </summary>
public sealed partial class CswPaneli : Component
{
    public const float W = 330,
        SATIR = 34,
        SATIR_Y0 = 254;

    private const float KALIS_SN = 60;
    private const float OKUMA_SN = 0.5f;

    public static readonly Color KREM = Color.FromBytes(0xF0, 0xE4, 0xC8);
    public static readonly Color ALTIN = Color.FromBytes(0xFF, 0xD4, 0x3C);
    public static readonly Color CAM = Color.FromBytes(0x6E, 0xE8, 0xEC);
    public static readonly Color MAT = Color.FromBytes(0xAA, 0x9E, 0x84);
    public static readonly Color KIRMIZI = Color.FromBytes(0xFF, 0x62, 0x62);

    private static CswPaneli? _o;

    private UiRect _kok = null!;
    private Font? _font;
    private Label _asama = null!;
    private Label _sure = null!;
    private Label _sahip = null!;
    private Label _anitYazi = null!;
    private Label _bilgi = null!;
    private Image _sahipSembol = null!;
    private Image _anitDolgu = null!;
    private readonly List<Satir> _satirlar = [];
    private bool _gosteriliyor;
    private float _sonOkuma = -10;
    private string? _sonSure;
    private int _sonSaniye = -1;
    private (int Can, int Max) _sonAnit = (-1, -1);

    /// <summary>One clan's row of the ranking.</summary>
    public sealed record Satir(UiRect Kok, Image Vurgu, Image Sembol, Label Sira, Label Ad, Label Kill, Label Anit);

    /// <summary>The live panel, once built.</summary>
    public static CswPaneli? Ornek => _o.Live();

    public IReadOnlyList<Satir> Satirlar => _satirlar;

    /// <summary>Refreshes the panel's content, shown or not.</summary>
    public static void Tazele() => Ornek?.Guncelle();

    /// <summary>Whether the panel is meant to be shown now.</summary>
    public static bool Gosterilmeli =>
        CswDurumu.Brennorta
        && (CswDurumu.Asama > 0 || CswDurumu.Kalan > 0 || Time.Real - CswDurumu.KapanisZamani < KALIS_SN);

    // What the minimiser counts down: the phase's time while it runs, and once it has run out, what is left of the
    // panel's own stay, so that the minimiser keeps it for as long as it is meant to be shown.
    private static float SureSayaci()
    {
        if (CswDurumu.Kalan > 0)
            return CswDurumu.Kalan;
        if (!Gosterilmeli)
            return 0;
        return Math.Max(0.5f, KALIS_SN - (Time.Real - CswDurumu.KapanisZamani));
    }

    // Runs on the in-game panel, which stays on while the siege panel is hidden.
    internal void Denetle()
    {
        var olmali = Gosterilmeli;
        if (olmali == _gosteriliyor)
            return;
        _gosteriliyor = olmali;
        if (olmali)
        {
            EtkinlikKucultme.Goster(this, SureSayaci);
            Guncelle();
        }
        else
            EtkinlikKucultme.Kapat(this);
    }

    protected override void OnUpdate()
    {
        // The text is made only when the whole seconds change, so that a quiet frame makes no string.
        var s = Math.Max(0, (int)CswDurumu.Kalan);
        if (s != _sonSaniye || _sonSure is null)
        {
            _sonSaniye = s;
            var metin = EtkinlikKucultme.SureMetni(s);
            if (metin != _sonSure)
                _sure.Text = _sonSure = metin;
        }
        if (Time.Real - _sonOkuma > OKUMA_SN)
        {
            _sonOkuma = Time.Real;
            Anit();
        }
    }

    protected override void OnDestroyed()
    {
        if (_o == this)
            _o = null;
    }

    /// <summary>Writes the phase, the owner, the ranking and the artifact's bar.</summary>
    public void Guncelle()
    {
        if (!_kok.IsLive())
            return;
        var savas = CswDurumu.Asama == 2;
        _asama.Text = CswDurumu.Asama switch
        {
            2 => "War",
            1 => "Preparation",
            _ => CswDurumu.SiralamaVar ? "Finished" : "Castle Siege",
        };
        _asama.Color = savas ? KIRMIZI : CAM;
        Sahip();

        var n = CswDurumu.SiralamaVar ? Math.Min(CswDurumu.Siralama.Count, 5) : 0;
        var altinci = n >= 1 && CswDurumu.BenimSira >= 6 && MainPlayer.Instance is { IsInClan: true };
        if (altinci)
            KendiSatiri(_satirlar[5]);
        _bilgi.Object.SetActive(n == 0);
        var ben = MainPlayer.Instance is { IsInClan: true } oyuncu ? oyuncu : null;
        for (var i = 0; i < 5; i++)
        {
            var satir = _satirlar[i];
            satir.Kok.Object.SetActive(i < n);
            if (i < n)
                Yaz(satir, i, CswDurumu.Siralama[i], ben is not null && ben.ClanID == CswDurumu.Siralama[i].ID);
        }
        if (!altinci)
            _satirlar[5].Kok.Object.SetActive(false);
        var m = n + (altinci ? 1 : 0);
        _kok.Size = new Vector2(W, m >= 1 ? SATIR_Y0 + SATIR * m - SATIR / 2 + 18 : 289);
        Anit();
    }

    private void Sahip()
    {
        var ad = CswDurumu.Sahip;
        _sahip.Text = ad == "" ? "-" : ad;
        if (CswDurumu.SahipSembol == 0 && ad != "")
            CswDurumu.SahipSembol = CswDurumu.SembolBul(ad);
        var sprite = CswDurumu.SembolSprite(CswDurumu.SahipSembol);
        _sahipSembol.Sprite = sprite;
        _sahipSembol.Object.SetActive(sprite is not null);
        _sahip.Rect.Offset = new Vector2(sprite is not null ? SAHIP_X : SAHIP_X_SEMBOLSUZ, -116);
    }

    private static void Yaz(Satir satir, int i, CswDurumu.KlanSatiri e, bool benim)
    {
        satir.Vurgu.Object.SetActive(benim);
        var adRengi =
            benim ? Color.White
            : i == 0 ? ALTIN
            : KREM;
        (satir.Sira.Text, satir.Sira.Color) = ((i + 1).ToString(), adRengi);
        (satir.Ad.Text, satir.Ad.Color, satir.Ad.Bold) = (RichText.Literal(e.Ad), adRengi, benim);
        (satir.Kill.Text, satir.Kill.Color) = (e.Kill.ToString(), benim ? Color.White : CAM);
        (satir.Anit.Text, satir.Anit.Color) = (e.Anit.ToString(), benim ? Color.White : ALTIN);
        Sembol(satir.Sembol, e.Sembol);
    }

    private static void KendiSatiri(Satir satir)
    {
        var ben = MainPlayer.Instance!;
        satir.Kok.Object.SetActive(true);
        satir.Vurgu.Object.SetActive(true);
        (satir.Sira.Text, satir.Sira.Color) = (CswDurumu.BenimSira.ToString(), Color.White);
        (satir.Ad.Text, satir.Ad.Color, satir.Ad.Bold) = (RichText.Literal(ben.ClanName), Color.White, true);
        (satir.Kill.Text, satir.Kill.Color) = (CswDurumu.BenimPuan.ToString(), Color.White);
        var anit = CswDurumu.AnitSayisi.GetValueOrDefault(ben.ClanName);
        (satir.Anit.Text, satir.Anit.Color) = (anit.ToString(), Color.White);
        Sembol(satir.Sembol, ben.ClanSymboldID);
    }

    private static void Sembol(Image resim, int id)
    {
        var sprite = CswDurumu.SembolSprite(id);
        resim.Sprite = sprite;
        resim.Object.SetActive(sprite is not null);
    }

    /// <summary>The artifact's bar, from the server's numbers or else from the artifact in view.</summary>
    public void Anit()
    {
        int can,
            max;
        if (CswDurumu.AnitMax >= 1)
            (can, max) = (CswDurumu.AnitCan, CswDurumu.AnitMax);
        else if (!CswDurumu.AnitGorus(out can, out max) || max < 1)
            (can, max) = (0, 0);
        if ((can, max) == _sonAnit)
            return;
        _sonAnit = (can, max);
        _anitDolgu.FillAmount = max < 1 ? 0 : Math.Clamp((float)can / max, 0, 1);
        _anitYazi.Text = max < 1 ? "-" : AnitMetni(can, max);
    }

    /// <summary>"94 000 / 100 000": thousands are parted by blanks, whatever the culture.</summary>
    public static string AnitMetni(int can, int max) =>
        string.Format("{0:N0} / {1:N0}", can, max).Replace(',', ' ').Replace('.', ' ');

    /// <summary>Keeps the siege panel's visibility in step with the zone and the phase, every frame.</summary>
    public sealed class Nobetci : Component
    {
        protected override void OnUpdate() => Ornek?.Denetle();
    }
}
