/*
 * Lays out the event page and turns its fields and buttons into server commands. EtkinlikSayfasi
 * builds the controls and must run before the other methods, which read the fields it fills. The
 * commands begin with "+" and are not sent from here: each goes to Onay together with the question
 * to show. Numbers are read through Sayi at the moment of the click, and when it returns false
 * nothing is asked.
 */
namespace Sollum.Client;

// The event page: a lasting server bonus, a timed experience or drop event, opening and closing the named events and
// a collection race, and notices.
public sealed partial class GmPanel
{
    public static readonly string[] BONUS_AD = ["EXP", "Drop", "Vorn", "NP"];
    /// <summary>
    /// Runs parallel to BONUS_AD: _bonusTur indexes both, so an entry must be added or moved in
    /// both.
    /// </summary>
    public static readonly string[] BONUS_KOMUT = ["exp_add", "drop_add", "money_add", "np_add"];

    /// <summary>
    /// A caption with its opening and closing commands, without the "+" that the buttons put in
    /// front.
    /// </summary>
    private static readonly (string Ad, string Ac, string Kapat)[] Etkinlikler =
    [
        ("TSW", "tswopen", "tswclose"),
        ("Oskaran", "oskaranopen", "oskaranclose"),
        ("CSW", "cswopen", "cswclose"),
        ("Ombrial Temple", "otopen", "otclose"),
        ("Sarvel", "sarvopen", "sarvclose"),
        ("Gamble", "opengamble", "closegamble"),
    ];

    private int _bonusTur;
    /// <summary>
    /// 0 for experience, 1 for drop.
    /// </summary>
    private int _sureTur;
    private readonly Image[] _bonusIm = new Image[4];
    private readonly Image[] _sureIm = new Image[2];
    private InputField _bonusYuzde = null!,
        _sureYuzde = null!,
        _sureDk = null!,
        _sureZone = null!,
        _crNo = null!,
        _duyuru = null!;

    /// <summary>
    /// Expects a container that UstMu measures from its top edge, so y is negative and grows
    /// downwards. A first row stands 64 below its section's divider.
    /// </summary>
    private void EtkinlikSayfasi(SceneObject s)
    {
        Bolum(s, "Sunucu Bonusu / Server Bonus", -122);
        for (var i = 0; i < 4; i++)
        {
            // Gives each closure its own index, as the loop variable is shared.
            var tur = i;
            // The four centres run from -161.25 to 161.25 in steps of 107.5, which leaves 6
            // between buttons 101.5 wide. The first starts lit to agree with _bonusTur being 0.
            _bonusIm[i] = Tus(
                s,
                BONUS_AD[i],
                107.5f * i - 161.25f,
                -186,
                101.5f,
                40,
                i == 0 ? 3 : 0,
                () => BonusSec(tur)
            ).Resim;
        }
        Etiket(s, "%", -162, -232, 100, 40);
        _bonusYuzde = Giris(s, "50", -54, -232, 100, 40);
        Tus(s, "Başlat", 58, -232, 100, 40, 2, BonusBaslat);
        // The lambda reads _bonusTur when clicked, so it stops the kind that is lit then; stopping
        // means setting the bonus to 0.
        Tus(
            s,
            "Durdur",
            162,
            -232,
            100,
            40,
            1,
            () => Onay(BONUS_AD[_bonusTur] + " bonusu durdurulacak", "+" + BONUS_KOMUT[_bonusTur] + " 0")
        );
        Bolum(s, "Süreli / Timed Event", -270);
        _sureIm[0] = Tus(s, "EXP", -162, -334, 100, 40, 3, () => SureSec(0)).Resim;
        _sureIm[1] = Tus(s, "Drop", -54, -334, 100, 40, 0, () => SureSec(1)).Resim;
        Etiket(s, "Zone", 58, -334, 100, 40);
        _sureZone = Giris(s, "hepsi", 162, -334, 100, 40);
        Etiket(s, "%", -162, -380, 100, 40);
        _sureYuzde = Giris(s, "100", -54, -380, 100, 40);
        Etiket(s, "Dakika", 58, -380, 100, 40);
        _sureDk = Giris(s, "60", 162, -380, 100, 40);
        Tus(s, "Süreli Etkinliği Başlat", 0, -426, IC, 42, 3, SureliBaslat);
        Bolum(s, "Aç / Kapat  (Open / Close)", -464);
        // Six rows at steps of 44 run from -528 to -748, and the race row follows at -792. A
        // seventh event would land on that row unless everything below moves down.
        for (var r = 0; r < Etkinlikler.Length; r++)
        {
            var (ad, ac, kapat) = Etkinlikler[r];
            var y = -528 - 44 * r;
            Etiket(s, ad, -112, y, 200, 38);
            Tus(s, "Aç", 50, y, 108, 38, 2, () => Onay(ad + " AÇILACAK", "+" + ac));
            Tus(s, "Kapat", 158, y, 108, 38, 1, () => Onay(ad + " KAPATILACAK", "+" + kapat));
        }
        Etiket(s, "CR No", -162, -792, 100, 38);
        _crNo = Giris(s, "1", -58, -792, 92, 38);
        Tus(s, "Aç", 50, -792, 108, 38, 2, YarisAc);
        Tus(s, "Kapat", 158, -792, 108, 38, 1, () => Onay("CR KAPATILACAK", "+crclose"));
        Bolum(s, "Duyuru / Notice", -830);
        _duyuru = Giris(s, "duyuru metni", 0, -894, IC, 40);
        _duyuru.Limit = 120;
        Tus(s, "Sohbete (Notice)", -108, -940, 208, 44, 0, () => Duyur("Duyuru: ", "+notice "));
        Tus(s, "Kayan Bant (All)", 108, -940, 208, 44, 0, () => Duyur("Kayan bant: ", "+noticeall "));
    }

    /// <summary>
    /// The stored index and the lit button change together; the commands depend on the index alone.
    /// </summary>
    private void BonusSec(int tur)
    {
        _bonusTur = tur;
        for (var i = 0; i < 4; i++)
            TusGorunum(_bonusIm[i], i == tur ? 3 : 0);
    }

    private void SureSec(int tur)
    {
        _sureTur = tur;
        for (var i = 0; i < 2; i++)
            TusGorunum(_sureIm[i], i == tur ? 3 : 0);
    }

    private void BonusBaslat()
    {
        if (!Sayi(_bonusYuzde, out var yuzde))
            return;
        // Keeps the percentage within 0 to 255, so 300 is asked and sent as 255. A 0 gives the
        // same command as the stop button.
        yuzde = Math.Clamp(yuzde, 0, 255);
        Onay(BONUS_AD[_bonusTur] + " bonusu %" + yuzde + " (tüm sunucu)", "+" + BONUS_KOMUT[_bonusTur] + " " + yuzde);
    }

    /// <summary>
    /// The zone is optional and goes last: 100 and 60 without a zone give "+event_exp 100 60", and
    /// with zone 21 "+event_exp 100 60 21". An empty field is worded as all maps in the question.
    /// </summary>
    private void SureliBaslat()
    {
        if (!Sayi(_sureYuzde, out var yuzde) || !Sayi(_sureDk, out var dakika))
            return;
        var zone = _sureZone.Text.Trim();
        var (ad, komut) = _sureTur == 0 ? ("EXP", "event_exp") : ("Drop", "event_drop");
        var nerede = zone.Length == 0 ? "tüm haritalar" : "zone " + zone;
        Onay(
            $"{ad} %{yuzde}, {dakika} dk, {nerede}",
            $"+{komut} {yuzde} {dakika}" + (zone.Length == 0 ? "" : " " + zone)
        );
    }

    private void YarisAc()
    {
        if (Sayi(_crNo, out var no))
            Onay("CR " + no + " AÇILACAK", "+cropen " + no);
    }

    /// <summary>
    /// The text is joined straight to the command, which must therefore end in a space; blank text
    /// asks nothing.
    /// </summary>
    private void Duyur(string ad, string komut)
    {
        var metin = _duyuru.Text.Trim();
        if (metin.Length > 0)
            Onay(ad + metin, komut + metin);
    }
}
