namespace Sollum.Client;

/// <summary>
/// What the client knows of the castle siege: its phase and countdown, the clan that holds the castle, the Center
/// Artifact's health, the clans' ranking and how often each clan destroyed the artifact. The siege packet fills it,
/// and where that never came, the server's notices.
/// </summary>
public static partial class CswDurumu
{
    /// <summary>The castle siege's zone.</summary>
    public const int BRENNOR = 30;

    private const string ARTIFACT = "Center Artifact";
    private const string SIEGE = "Kale Kusatma";
    private const string DESTROYED = " klani Center Artifact'i yikti";
    private const string WINNER = "Kazanan klan: ";

    /// <summary>One clan of the ranking.</summary>
    public sealed class KlanSatiri
    {
        public int ID { get; set; }
        public string Ad { get; set; } = "";
        public int Sembol { get; set; }
        public int Kill { get; set; }
        public int Anit { get; set; }
    }

    private static GeriSayim _kalan;

    /// <summary>1 preparation, 2 war, 0 none or over.</summary>
    public static int Asama { get; private set; }

    /// <summary>The clan that holds the castle, or that last destroyed the artifact.</summary>
    public static string Sahip { get; private set; } = "";
    public static int SahipSembol { get; set; }
    public static int AnitCan { get; private set; } = -1;
    public static int AnitMax { get; private set; } = -1;
    public static List<KlanSatiri> Siralama { get; } = [];
    public static bool SiralamaVar { get; private set; }
    public static bool Op261Var { get; private set; }
    public static bool BenimSahip { get; private set; }
    public static int BenimSira { get; private set; }
    public static int BenimPuan { get; private set; }

    /// <summary>The real-time clock when a phase last ended.</summary>
    public static float KapanisZamani { get; private set; } = -999;

    /// <summary>How many times each clan destroyed the artifact in this siege.</summary>
    public static Dictionary<string, int> AnitSayisi { get; } = [];

    /// <summary>The interface tour's sample state.</summary>
    public static bool Tur { get; private set; }

    /// <summary>Seconds left of the phase: 0 when not known, negative once past.</summary>
    public static float Kalan => _kalan.Kalan;

    /// <summary>Whether the player stands in the siege's zone.</summary>
    public static bool Brennorta => Tur || MainPlayer.Instance is { ZoneID: BRENNOR };

    /// <summary>Whether the player stands in the siege's zone while the battle is on.</summary>
    public static bool BrennortaSavas => Asama == 2 && Brennorta;

    public static void Paket(PacketReader pkt)
    {
        Op261Var = true;
        switch (pkt.ReadInt())
        {
            case 0:
                Durum(pkt);
                break;
            case 1:
                Siralamayi(pkt);
                break;
            case 2:
                Yikildi(pkt);
                break;
        }
        CswPaneli.Tazele();
    }

    private static void Durum(PacketReader pkt)
    {
        var asama = pkt.ReadByte();
        _kalan.Kur(pkt.ReadInt());
        pkt.ReadInt();
        (Sahip, SahipSembol, AnitCan, AnitMax) = (pkt.ReadString(), pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt());
        BenimSahip = pkt.ReadByte() == 1;
        AsamaYaz(asama);
    }

    private static void Siralamayi(PacketReader pkt)
    {
        Siralama.Clear();
        int count = pkt.ReadByte();
        for (var i = 0; i < count; i++)
        {
            var satir = new KlanSatiri
            {
                ID = pkt.ReadInt(),
                Ad = pkt.ReadString() ?? "",
                Sembol = pkt.ReadInt(),
                Kill = pkt.ReadInt(),
            };
            satir.Anit = AnitSayisi.GetValueOrDefault(satir.Ad);
            Siralama.Add(satir);
        }
        (BenimSira, BenimPuan, SiralamaVar) = (pkt.ReadInt(), pkt.ReadInt(), true);
    }

    private static void Yikildi(PacketReader pkt)
    {
        pkt.ReadInt();
        Sahip = pkt.ReadString();
        pkt.ReadString();
        SahipSembol = pkt.ReadInt();
        AnitArtir(Sahip);
        CswBant.Goster(Sahip, SahipSembol);
    }

    /// <summary>Reads the siege's phases, its owner and its monuments out of a notice, for a server that sends no siege packet.</summary>
    public static void Duyuru(string? metin)
    {
        if (string.IsNullOrEmpty(metin))
            return;
        var ayrac = metin.IndexOf(" / ", StringComparison.Ordinal);
        if (ayrac >= 0)
            metin = metin[..ayrac];
        if (
            !metin.Contains(SIEGE, StringComparison.OrdinalIgnoreCase)
            && !metin.Contains(ARTIFACT, StringComparison.OrdinalIgnoreCase)
        )
            return;
        var yikan = metin.IndexOf(DESTROYED, StringComparison.Ordinal);
        if (yikan >= 1)
            Yikti(metin[..yikan].Trim());
        else if (metin.StartsWith("Kale Kusatma Savasi bitti", StringComparison.Ordinal))
        {
            var kazanan = metin.IndexOf(WINNER, StringComparison.Ordinal);
            if (kazanan >= 0)
            {
                Sahip = metin[(kazanan + WINNER.Length)..].Trim();
                SahipSembol = SembolBul(Sahip);
            }
            AsamaYaz(0);
        }
        else if (metin.StartsWith("Kale Kusatma Savasi hazirli", StringComparison.Ordinal))
            AsamaYaz(1);
        else if (
            metin.StartsWith("Kale Kusatma Savasi basladi", StringComparison.Ordinal)
            || metin.StartsWith("Kale Kusatma Savasinin bitmesine", StringComparison.Ordinal)
        )
            AsamaYaz(2);
        CswPaneli.Tazele();
    }

    // Once a siege packet has come, names and counts come only from packets.
    private static void Yikti(string klan)
    {
        if (Op261Var)
        {
            if (Asama == 0)
                AsamaYaz(2);
            return;
        }
        Sahip = klan;
        AnitArtir(Sahip);
        SahipSembol = SembolBul(Sahip);
        if (Asama == 0)
            AsamaYaz(2);
        CswBant.Goster(Sahip, SahipSembol);
    }

    /// <summary>The zone timer's feed in the siege's zone.</summary>
    public static void Sayac(bool aktif, float saniye)
    {
        _kalan.Kur(aktif ? saniye : 0);
        if (!aktif && Asama == 2)
            AsamaYaz(0);
        CswPaneli.Tazele();
    }

    /// <summary>Moves to a phase: a new siege counts its monuments from nought, and an end is timed.</summary>
    public static void AsamaYaz(int asama)
    {
        if (asama == Asama)
            return;
        if (Asama == 0 && asama > 0)
            AnitSayisi.Clear();
        if (Asama > 0 && asama == 0)
            KapanisZamani = Time.Real;
        Asama = asama;
        foreach (var plaka in Scenes.FindAll<NamePlateBehaviour>(activeOnly: true))
        {
            if (plaka.UnitBase is not null)
                plaka.UpdateNameColor();
        }
    }

    public static void AnitArtir(string? klan)
    {
        if (string.IsNullOrEmpty(klan))
            return;
        var sayi = AnitSayisi.GetValueOrDefault(klan) + 1;
        AnitSayisi[klan] = sayi;
        foreach (var satir in Siralama)
        {
            if (satir.Ad == klan)
                satir.Anit = sayi;
        }
    }

    /// <summary>The symbol of a clan by its name, from a member in view.</summary>
    public static int SembolBul(string? klan)
    {
        if (UnitController.instance is not { } birimler || string.IsNullOrEmpty(klan))
            return 0;
        foreach (var birim in birimler.Units.Values)
        {
            if (birim is PlayerBase { IsInClan: true, ClanSymboldID: > 0 } oyuncu && oyuncu.ClanName == klan)
                return oyuncu.ClanSymboldID;
        }
        return MainPlayer.Instance is { IsInClan: true } ben && ben.ClanName == klan ? ben.ClanSymboldID : 0;
    }

    public static Sprite? SembolSprite(int id) =>
        id <= 0 ? null : UICloakSymbolController.instance?.GetSymbolData(id)?.Symbol;

    /// <summary>The health of the artifact in view, when the server sent none.</summary>
    public static bool AnitGorus(out int can, out int max)
    {
        (can, max) = (0, 0);
        if (UnitController.instance is not { } birimler)
            return false;
        foreach (var birim in birimler.Units.Values)
        {
            if (birim is Npc npc && npc.strName.Contains(ARTIFACT, StringComparison.OrdinalIgnoreCase))
            {
                (can, max) = (npc.iCurrentHealth.Value, npc.iMaxHealth.Value);
                return max > 0;
            }
        }
        return false;
    }

    /// <summary>During the battle, 1 for a clan mate and -1 for anybody else; 0 otherwise and for the player.</summary>
    public static int KlanRengi(PlayerBase? oyuncu)
    {
        if (!BrennortaSavas || oyuncu.Live() is not { } birim || MainPlayer.Instance is not { } ben || birim == ben)
            return 0;
        return ben.IsInClan && birim.IsInClan && ben.ClanID == birim.ClanID ? 1 : -1;
    }

    /// <summary>The player with that name: the local player first, then those in view.</summary>
    public static PlayerBase? OyuncuBul(string? ad)
    {
        if (MainPlayer.Instance is { } ben && ben.strName == ad)
            return ben;
        if (UnitController.instance is not { } birimler)
            return null;
        foreach (var birim in birimler.Units.Values)
        {
            if (birim is PlayerBase oyuncu && oyuncu.strName == ad)
                return oyuncu;
        }
        return null;
    }

    [StartupHook(StartupPhase.Registration)]
    public static void Sifirla()
    {
        (Asama, Sahip, AnitMax, SahipSembol, AnitCan) = (0, "", -1, 0, -1);
        Siralama.Clear();
        SiralamaVar = false;
        _kalan.Sifirla();
        (Op261Var, BenimSahip, BenimSira, BenimPuan, KapanisZamani) = (false, false, 0, 0, -999);
        AnitSayisi.Clear();
    }

    /// <summary>Puts in a sample siege for the interface tour, or takes it out.</summary>
    public static void TurOrnek(bool ac, int[] semboller)
    {
        if (!ac)
        {
            Tur = false;
            Sifirla();
            CswPaneli.Tazele();
            return;
        }
        Tur = true;
        Asama = 2;
        _kalan.Kur(1122);
        (Sahip, SahipSembol, AnitCan, AnitMax) = ("Phoenix", semboller.Length > 0 ? semboller[0] : 0, 94000, 100000);
        string[] adlar = ["Phoenix", "Dragon", "Wolves", "Ravens", "Titans"];
        int[] killer = [47, 34, 34, 30, 12];
        int[] anitlar = [2, 1, 0, 0, 0];
        Siralama.Clear();
        for (var i = 0; i < adlar.Length; i++)
            Siralama.Add(
                new KlanSatiri
                {
                    ID = -1 - i,
                    Ad = adlar[i],
                    Sembol = i < semboller.Length ? semboller[i] : 0,
                    Kill = killer[i],
                    Anit = anitlar[i],
                }
            );
        (BenimSira, SiralamaVar) = (0, true);
        CswPaneli.Tazele();
        CswBant.Goster(Sahip, SahipSembol);
    }
}
