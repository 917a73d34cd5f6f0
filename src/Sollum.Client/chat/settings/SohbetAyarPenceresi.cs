namespace Sollum.Client;

/// <summary>
/// The "Chat & Info Settings" window, built in code when it is first opened. Its Chat and Info tabs show the font sizes
/// and filters of <see cref="UIChatInfoSettingsController"/> as rows of their own, each in English with a Turkish line.
/// </summary>
public sealed partial class SohbetAyarPenceresi : Component
{
    public const float PW = 600;
    public const float PH = 720;
    public const float SOL = -238;
    public const float SAG = 238;
    public const float BAND_Y = 240;
    public const float UST = 184;
    public const float SATIR_H = 62;
    public const int SEKME_SAYISI = 3;

    public static readonly Color ALTIN = Color.FromBytes(232, 196, 110);
    public static readonly Color KREM = Color.FromBytes(236, 226, 200);
    public static readonly Color MAT = Color.FromBytes(170, 160, 138);
    public static readonly Color ZEMIN = Color.FromBytes(18, 16, 12, 235);
    public static readonly Color CIZGI = Color.FromBytes(64, 54, 38);

    /// <summary>The Turkish line under each filter's English label.</summary>
    public static readonly IReadOnlyDictionary<string, string> TR = new Dictionary<string, string>
    {
        ["Show All Kill Notices"] = "Tüm öldürme bildirimlerini göster",
        ["Show My Kill Notices"] = "Benim öldürmelerimi göster",
        ["Show Party Kill Notices"] = "Parti öldürmelerini göster",
        ["Fade When Idle"] = "Boştayken sohbeti soluklaştır",
        ["Show Coin Text"] = "Para kazancını göster",
        ["Show Exp Text"] = "Tecrübe kazancını göster",
        ["Show My Damage"] = "Aldığım hasarı göster",
        ["Show Loyalty"] = "NP kazancını göster",
        ["Show Loyalty Monthly"] = "Aylık NP kazancını göster",
        ["Show Target Damage"] = "Hedefe verdiğim hasarı göster",
    };

    private static readonly (string En, string Tr)[] Sekmeler =
    [
        ("Chat", "Sohbet"),
        ("Info", "Bilgi"),
        ("PM", "Özel mesaj"),
    ];

    private static readonly Dictionary<string, Sprite?> _spritelar = [];
    private static SohbetAyarPenceresi? _ornek;

    private readonly Image[] _sekmeResim = new Image[SEKME_SAYISI];
    private readonly Label[] _sekmeEn = new Label[SEKME_SAYISI];
    private readonly Label[] _sekmeTr = new Label[SEKME_SAYISI];
    private UiRect _kok = null!;
    private UiRect _pencere = null!;
    private UiRect _icerik = null!;
    private Font? _fontEn;
    private Font? _fontTr;
    private int _sekme;

    /// <summary>Whether the window exists and is shown.</summary>
    public static bool Acik => _ornek.Live() is { Object.IsActive: true };

    /// <summary>The tab last chosen: 0 Chat, 1 Info, 2 PM.</summary>
    public static int Sekme => _ornek.Live()?._sekme ?? 0;

    /// <summary>Opens the window, or closes it when open. False when it cannot be made, and the caller shows its own panel.</summary>
    public static bool AcKapat(SceneObject? kaynak)
    {
        if (_ornek.Live() is { } open)
        {
            if (open.Object.IsActiveSelf)
                open.Kapat();
            else
                open.Ac();
            return true;
        }
        if (RootCanvas(kaynak) is not { } canvas || UIChatInfoSettingsController.instance is null)
            return false;
        var kok = Kit.Group("sohbet_ayar").In(canvas.Object);
        kok.Object.Layer = kaynak!.Layer;
        _ornek = kok.Object.Add(new SohbetAyarPenceresi());
        _ornek.Kur(canvas);
        _ornek.Ac();
        return true;
    }

    public void Ac()
    {
        Object.SetActive(true);
        Object.MoveToFront();
        SekmeSec(_sekme);
    }

    public void Kapat() => Object.SetActive(false);

    /// <summary>Shows a tab, built afresh so that it shows the current values.</summary>
    public void SekmeSec(int i)
    {
        _sekme = i;
        for (var t = 0; t < SEKME_SAYISI; t++)
        {
            var secili = t == i;
            _sekmeResim[t].Sprite = Sp(secili ? "secici/sc_sekme_basili" : "secici/sc_sekme");
            _sekmeEn[t].Color = _sekmeTr[t].Color = secili ? Color.White : KREM;
        }
        _icerik.Object.DestroyChildren();
        if (i == 2)
        {
            PmSekmesi();
            return;
        }
        if (UIChatInfoSettingsController.instance is not { } ayarlar)
            return;
        var (kaydirici, liste) =
            i == 0 ? (ayarlar.SohbetKaydirici, ayarlar.SohbetListesi) : (ayarlar.BilgiKaydirici, ayarlar.BilgiListesi);
        if (!liste.Object.GetAllInSubtree<Toggle>().Exists(toggle => toggle.Object.IsActiveSelf))
            ayarlar.RestoreChatInfoFontSize();
        if (i == 0)
            KaydiriciKur("Chat Text Size", "Sohbet yazı boyutu", kaydirici, ayarlar.SohbetBoyuUygula);
        else
            KaydiriciKur("Info Text Size", "Bilgi yazı boyutu", kaydirici, ayarlar.BilgiBoyuUygula);
        Resim(_icerik, "ayirici", "sohbet/sa_ayirici_446x7", 0, 96, 476, 7);

        var satirlar = new List<Toggle>();
        foreach (var toggle in liste.Object.GetAllInSubtree<Toggle>())
        {
            if (toggle.Object.IsActiveSelf && toggle.Object.Parent == liste.Object)
                satirlar.Add(toggle);
        }
        for (var k = 0; k < satirlar.Count; k++)
            SatirKur(satirlar[k], 58 - SATIR_H * k, k < satirlar.Count - 1);
    }

    /// <summary>The topmost canvas above an object.</summary>
    private static Canvas? RootCanvas(SceneObject? kaynak)
    {
        var canvas = kaynak.Live()?.GetInAncestors<Canvas>();
        while (canvas?.Object.Parent?.GetInAncestors<Canvas>() is { } above)
            canvas = above;
        return canvas;
    }

    /// <summary>A sprite below "UI/", looked up once; a missing one is reported once and stays missing.</summary>
    private static Sprite? Sp(string yol)
    {
        if (_spritelar.TryGetValue(yol, out var sprite))
            return sprite;
        sprite = KorumaliKaynak.Load<Sprite>("UI/" + yol);
        if (sprite is null)
            Log.Warning("[SohbetAyarPenceresi] Resources/UI/" + yol + " yok");
        return _spritelar[yol] = sprite;
    }
}
