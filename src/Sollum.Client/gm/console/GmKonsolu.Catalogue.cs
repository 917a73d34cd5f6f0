namespace Sollum.Client;

// The console's command language: tabs of groups of commands, each a template line with the fields that fill it. The
// tabs follow, a file each; the fields and their chips are in GmKonsolu.Fields.cs.
public sealed partial class GmKonsolu
{
    /// <summary>A tab of the console.</summary>
    public sealed class Sekme
    {
        public string Tr = "";
        public string En = "";
        public string Ikon = "";

        /// <summary>Its commands act on one player, named in the target row.</summary>
        public bool Hedefli;
        public List<Grup> Gruplar = [];
    }

    /// <summary>A group of commands in a tab; one without a Turkish header is drawn without one.</summary>
    public sealed class Grup
    {
        public string? Tr;
        public string? En;
        public List<Komut> Komutlar = [];
    }

    /// <summary>A command: its template line, its labels and the fields that fill the template's slots.</summary>
    public sealed class Komut
    {
        public string Id = "";
        public string Tr = "";
        public string En = "";
        public string Ikon = "";
        public string Aciklama = "";
        public string Sablon = "";

        /// <summary>A dangerous command, whose title is red.</summary>
        public bool Kirmizi;

        /// <summary>Asks before it is sent.</summary>
        public bool Onay;
        public Alan[] Alanlar = [];
    }

    /// <summary>A field of a command: one slot of its template, with chips, a free input or both.</summary>
    public sealed class Alan
    {
        public string Ad = "";
        public string Etiket = "";
        public string En = "";
        public Cip[]? Cipler;

        /// <summary>A free input; beside chips, for a custom value.</summary>
        public bool Giris;

        /// <summary>A number: a value must parse as a signed 64-bit integer.</summary>
        public bool Sayi;
        public string Ipucu = "";
        public string Varsayilan = "";
        public bool Zorunlu = true;
        public int Genislik = 300;
        public int Sinir = 120;
    }

    /// <summary>A choice of a field: the value that goes into the line, and its label. An empty value leaves the slot empty.</summary>
    public sealed record Cip(string Deger, string Etiket);

    /// <summary>Chips from value, label, value, label, …</summary>
    public static Cip[] Cipler(params string[] pairs) =>
        [.. Enumerable.Range(0, pairs.Length / 2).Select(index => new Cip(pairs[2 * index], pairs[2 * index + 1]))];

    /// <summary>A field for a whole number, with a free input and no chips.</summary>
    public static Alan Sayi(string ad, string tr, string en, string ipucu, bool zorunlu, int genislik) =>
        new()
        {
            Ad = ad,
            Etiket = tr,
            En = en,
            Giris = true,
            Sayi = true,
            Sinir = 12,
            Ipucu = ipucu,
            Zorunlu = zorunlu,
            Genislik = genislik,
        };

    /// <summary>A field for text, with a free input and no chips.</summary>
    public static Alan Metin(
        string ad,
        string tr,
        string en,
        string ipucu,
        bool zorunlu,
        int genislik,
        string varsayilan,
        int sinir
    ) =>
        new()
        {
            Ad = ad,
            Etiket = tr,
            En = en,
            Giris = true,
            Ipucu = ipucu,
            Zorunlu = zorunlu,
            Genislik = genislik,
            Varsayilan = varsayilan,
            Sinir = sinir,
        };

    /// <summary>A field of chips, with or without a free input for a custom value.</summary>
    public static Alan Secim(
        string ad,
        string tr,
        string en,
        Cip[] cipler,
        string varsayilan,
        bool giris,
        bool sayi,
        string ipucu,
        bool zorunlu
    ) =>
        new()
        {
            Ad = ad,
            Etiket = tr,
            En = en,
            Cipler = cipler,
            Varsayilan = varsayilan,
            Giris = giris,
            Sayi = sayi,
            Sinir = sayi ? 12 : 60,
            Ipucu = ipucu,
            Zorunlu = zorunlu,
        };

    /// <summary>A command.</summary>
    public static Komut K(
        string id,
        string tr,
        string en,
        string ikon,
        string sablon,
        string aciklama,
        bool onay,
        bool kirmizi,
        Alan[] alanlar
    ) =>
        new()
        {
            Id = id,
            Tr = tr,
            En = en,
            Ikon = ikon,
            Sablon = sablon,
            Aciklama = aciklama,
            Onay = onay,
            Kirmizi = kirmizi,
            Alanlar = alanlar,
        };

    /// <summary>The catalogue's tabs, as the console shows them.</summary>
    public IReadOnlyList<Sekme> Sekmeler => _sekmeler;

    private void KomutlariKur()
    {
        _sekmeler.Add(OyuncuSekmesi());
        _sekmeler.Add(DuyuruSekmesi());
        _sekmeler.Add(EtkinlikSekmesi());
        _sekmeler.Add(KralSekmesi());
        _sekmeler.Add(BenSekmesi());
        _sekmeler.Add(SunucuSekmesi());
        _sekmeler.Add(BotSekmesi());
        _sekmeler.Add(TestSekmesi());
    }
}
