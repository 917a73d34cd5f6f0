using System.Globalization;

namespace Sollum.Client;

/// <summary>
/// The GM console: a large overlay, for administrators only, in which the command catalogue is browsed by tab and
/// searched, a target player is named, and one command at a time is filled in and sent as a chat line. It builds all of
/// its interface in code on its first opening, under the host that the GM button hands it, and never destroys it.
/// </summary>
public sealed partial class GmKonsolu
{
    private const float GW = 1866,
        GH = 840,
        KENAR_PAYI = 0.97f,
        FK = 1.35f,
        KOL_X = -794,
        KOL_W = 230,
        L = -653,
        IC_X1 = 897,
        IC_CX = 122,
        IC_W = 1550,
        UST_Y = 356,
        FORM_ALT = -392,
        KARO_H = 54,
        KARO_AX = 14,
        KARO_AY = 8,
        ONERI_H = 52,
        KEN = 24;
    private const int ONERI_MAX = 5;
    private const string KLASOR = "UI/gm/";

    private static readonly Color ALTIN = Color.FromBytes(232, 190, 92);
    private static readonly Color KREM = Color.FromBytes(232, 222, 200);
    private static readonly Color MAT = Color.FromBytes(150, 140, 122);
    private static readonly Color BEYAZ = Color.FromBytes(255, 255, 255);
    private static readonly Color KIZIL_AC = Color.FromBytes(190, 48, 44);
    private static readonly Color KIRMIZI_YZ = Color.FromBytes(240, 170, 160);
    private static readonly Color CIZGI = Color.FromBytes(70, 58, 36);
    private static readonly Color YESIL = Color.FromBytes(96, 200, 120);
    private static readonly Color HATA = Color.FromBytes(255, 130, 110);
    private static readonly Color DURUM_OK = Color.FromBytes(160, 230, 160);
    private static readonly Color FORM_KARARTMA = Color.FromBytes(18, 15, 12, 150);
    private static readonly Color ONERI_ZEMIN = Color.FromBytes(12, 15, 21);

    /// <summary>The console whose window was built last; the info bar's "+who" replies go to it.</summary>
    private static GmKonsolu? _aktif;

    private float _olcek = 1;
    private Vector2 _temelKonum;
    private readonly SceneObject? _karartma;
    private readonly Label? _sablonYazi;
    private readonly InputField? _sablonGiris;
    private readonly List<Sekme> _sekmeler = [];
    private readonly Dictionary<string, Sprite?> _spriteler = [];
    private readonly List<Image> _sekmeResimleri = [];
    private readonly List<Image> _sekmeIkonlari = [];
    private readonly List<Label> _sekmeYazilari = [];
    private readonly List<Label> _sekmeAltYazilari = [];
    private readonly List<SceneObject> _icerikNesneleri = [];
    private readonly List<SceneObject> _formNesneleri = [];
    private readonly Dictionary<string, string> _degerler = [];
    private readonly Dictionary<string, InputField> _girisler = [];
    private readonly Dictionary<string, List<CipGorunum>> _cipler = [];
    private readonly Dictionary<Komut, KaroGorunum> _karolar = [];
    private UiRect? _kok;
    private UiRect _form = null!;
    private Label _formBaslik = null!,
        _formAciklama = null!,
        _komutOnizleme = null!,
        _durumYazisi = null!,
        _olcum = null!,
        _ipucuYazisi = null!;
    private SceneObject _uygulaTusu = null!,
        _hedefSatiri = null!,
        _cevrimiciHapi = null!;
    private Image _formKarartma = null!;
    private InputField? _hedefGiris,
        _aramaGiris;
    private int _aktifSekme = -1;
    private Komut? _secili;
    private UiRect? _oneriKutusu;
    private GmOneriRunner _runner = null!;
    private string _arama = "";
    private bool _kuruldu;
    private bool? _whoDestek;
    private bool _whoBekliyor;
    private bool _spriteUyarisi;

    /// <summary>A tile of the command list.</summary>
    private sealed record KaroGorunum(Image Zemin, Image Bar, Label Tr, Label En, Komut Komut);

    /// <summary>A row of the suggestion box: its text, its right-hand note, the value it hands on, and an item icon.</summary>
    public sealed record OneriSatiri(string Yazi, string Alt, string Deger, string Ikon);

    /// <summary>Builds the catalogue; nothing is drawn until the first opening.</summary>
    public GmKonsolu(SceneObject? karartma, Label? sablonYazi, InputField? sablonGiris)
    {
        (_karartma, _sablonYazi, _sablonGiris) = (karartma, sablonYazi, sablonGiris);
        KomutlariKur();
    }

    /// <summary>Whether the window is built and shown.</summary>
    public bool Acik => _kok.Live() is { Object.IsActive: true };

    /// <summary>
    /// Where the info bar stands while the console covers the HUD: on the right, on the form's upper edge, which
    /// stays put while the form is closed. Null while no console is open.
    /// </summary>
    public static Transform? BilgiYeri => _aktif is { Acik: true } konsol ? konsol._form.Transform : null;

    /// <summary>Whether the open console shows its suggestion box, which nothing may cover.</summary>
    public static bool OneriAcik => _aktif is { Acik: true, _oneriKutusu: not null };

    /// <summary>The command whose form is open.</summary>
    public Komut? Secili => _secili;

    /// <summary>Opens the window, and names a target when one is given.</summary>
    public void Ac(string? hedef = null)
    {
        if (_karartma.Live() is not { } host)
            return;
        host.SetActive(true);
        if (!_kuruldu)
            Kur(host);
        _kok!.Object.SetActive(true);
        Olcekle();
        if (hedef is not null && _hedefGiris is not null)
            _hedefGiris.Text = hedef;
        if (_aktifSekme < 0)
            SekmeSec(0);
        else
            HapiTazele();
    }

    /// <summary>Closes the window; what was chosen and typed stays for the next opening.</summary>
    public void Kapat()
    {
        OneriKapat();
        if (_kok.Live() is { } kok)
            kok.Offset = _temelKonum;
        _karartma.Live()?.SetActive(false);
    }

    // The root fills 97 % of the screen's interface layer, whatever its shape.
    private void Olcekle()
    {
        if (_kok is null || _karartma.Live()?.Rect is not { } layer || layer.Width < 1 || layer.Height < 1)
            return;
        _olcek = Math.Min(layer.Width / GW, layer.Height / GH) * KENAR_PAYI;
        _kok.Transform.LocalScale = new Vector3(_olcek, _olcek, 1);
        _kok.Pin(Anchors.Center, Vector2.Zero, new Vector2(GW, GH));
        _temelKonum = _kok.Offset;
    }

    private Sprite? Sp(string ad)
    {
        if (_spriteler.TryGetValue(ad, out var sprite))
            return sprite;
        sprite = KorumaliKaynak.Load<Sprite>(KLASOR + ad);
        _spriteler[ad] = sprite;
        if (sprite is null && !_spriteUyarisi)
        {
            _spriteUyarisi = true;
            Log.Warning("[GmKonsolu] Resources/" + KLASOR + ad + " bulunamadi (gm_sprite_uret.py calistirildi mi?)");
        }
        return sprite;
    }

    /// <summary>Turkish title case: all lower, the first letter upper, both as Turkish writes them.</summary>
    public static string Baslik(string metin)
    {
        if (metin.Length == 0)
            return metin;
        var lower = metin.ToLower(Turkce);
        return lower[..1].ToUpper(Turkce) + lower[1..];
    }

    private static readonly CultureInfo Turkce = new("tr-TR");

    private static UiRect Yer(Component parca, SceneObject ust, float x, float y, float w, float h)
    {
        parca.Object.SetParent(ust);
        parca.Object.Layer = GameLayers.UI;
        var rect = parca.Object.Rect;
        rect.Pin(Anchors.Center, new Vector2(x, y), new Vector2(w, h));
        return rect;
    }

    private static UiRect Dikdortgen(SceneObject ust, string ad, float x, float y, float w, float h)
    {
        var rect = Kit.Group(ad);
        Yer(rect, ust, x, y, w, h);
        return rect;
    }

    private Image Resim(
        SceneObject ust,
        string ad,
        string sprite,
        float x,
        float y,
        float w,
        float h,
        bool dilimli,
        Color? renk = null
    )
    {
        var image = Kit.Group(ad).Add(new Image { TakesHits = false, Color = renk ?? Color.White });
        image.Sprite = sprite.Length == 0 ? null : Sp(sprite);
        image.Mode = dilimli && image.Sprite is not null ? ImageMode.Sliced : ImageMode.Simple;
        Yer(image, ust, x, y, w, h);
        return image;
    }

    private Label Yazi(
        SceneObject ust,
        string ad,
        string metin,
        float boy,
        Color renk,
        Alignment hiza,
        bool kalin,
        float x,
        float y,
        float w,
        float h
    )
    {
        var label = GmPanel.YeniYazi(ad, metin, renk, hiza, kalin, _sablonYazi?.Font);
        (label.AutoSize, label.Overflow, label.FontSize) = (false, TextOverflow.Show, boy * FK);
        Yer(label, ust, x, y, w, h);
        return label;
    }

    private Button Tus(
        SceneObject ust,
        string ad,
        string sprite,
        float x,
        float y,
        float w,
        float h,
        Action? eylem,
        Color? renk = null
    )
    {
        var image = Resim(ust, ad, sprite, x, y, w, h, dilimli: true, renk);
        image.TakesHits = true;
        var button = image.Add(new Button { TargetGraphic = image, Transition = Transition.None });
        if (eylem is not null)
            button.Clicked.Add(eylem);
        return button;
    }

    private InputField? Giris(
        SceneObject ust,
        string ad,
        float x,
        float y,
        float w,
        float h,
        string ipucu,
        bool sayi,
        int sinir
    )
    {
        if (_sablonGiris is null)
            return null;
        var input = _sablonGiris.Object.Clone(ust).Get<InputField>()!;
        input.Object.Name = ad;
        input.Object.SetActive(true);
        input.Object.Rect.Pin(Anchors.Center, new Vector2(x, y), new Vector2(w, h));
        if (input.Object.Get<Image>() is { } zemin)
            (zemin.Sprite, zemin.Mode, zemin.Color) = (Sp("gm_sade_kutu2_32x32"), ImageMode.Sliced, Color.White);
        input.Changed.ClearAll();
        input.EditEnded.ClearAll();
        input.Submitted.ClearAll();
        input.Content = sayi ? InputContent.WholeNumber : InputContent.Text;
        input.Limit = sinir;
        input.SetSilently("");
        if (input.TextLabel?.Object.Parent is { } alan)
            alan.Rect.Stretch(new Insets(14, 6));
        if (input.TextLabel is { } yazi)
        {
            (yazi.FontSize, yazi.Color, yazi.Alignment) = (21.6f, ALTIN, Alignment.Left);
            if (_sablonYazi?.Font is { } font)
                yazi.Font = font;
        }
        if (input.Placeholder is { } ipucuYazisi)
        {
            (ipucuYazisi.Text, ipucuYazisi.FontSize, ipucuYazisi.Bold) = (ipucu, 18.9f, false);
            (ipucuYazisi.Color, ipucuYazisi.Alignment) = (MAT, Alignment.Left);
        }
        return input;
    }

    /// <summary>The drawn width of a text at a nominal size.</summary>
    private float OlcuGenislik(string metin, float boy, bool kalin)
    {
        if (metin.Length == 0)
            return 0;
        (_olcum.FontSize, _olcum.Bold, _olcum.Text) = (boy * FK, kalin, metin);
        var width = _olcum.Measure(metin, 4000).X;
        return width > 0 ? width : metin.Length * boy * FK * 0.55f;
    }
}
