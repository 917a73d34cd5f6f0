namespace Sollum.Client;

// The console's command language: tabs of groups of commands, each a template line with the fields that fill it.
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

    public static readonly Cip[] GUNLER = Cipler("1", "1 gün", "3", "3 gün", "7", "7 gün", "30", "30 gün", "", "Süresiz");
    public static readonly Cip[] YUZDELER = Cipler("25", "%25", "50", "%50", "100", "%100", "150", "%150", "0", "BİTİR · 0");
    public static readonly Cip[] BOLGELER = Cipler(
        "21", "Halvek 21", "1", "Dravik 1", "2", "Aurenne 2", "71", "Cestral 71", "72", "Movalle 72", "73", "CLB 73"
    );
    public static readonly Cip[] ULUSLAR = Cipler("1", "Ostrel", "2", "Aurenne", "all", "İkisi · all");
    public static readonly Cip[] ULUS2 = Cipler("1", "Ostrel", "2", "Aurenne");
    public static readonly Cip[] ACKAPAT = Cipler("ac", "AÇ · on", "kapat", "KAPAT · off");
    public static readonly Cip[] SIFIRBIR = Cipler("1", "1 · açık", "0", "0 · kapalı");
    public static readonly Cip[] TABLOLAR = Cipler(
        [
            "list", "liste · list",
            .. new[]
            {
                "MOBILE_EVENT_REQUIREMENT", "MOBILE_CHANNEL_SETTINGS", "MOBILE_SETTINGS", "ITEM", "MAGIC", "ITEM_EXCHANGE",
                "SERVER_SETTINGS", "SERVER_FEATURE_SETTINGS", "NEW_UPGRADE", "ITEM_UPGRADE_SETTINGS", "ITEM_RANDOM",
                "ITEM_RIGHT_CLICK_EXCHANGE", "ITEM_SMASH", "ITEM_SPECIAL_SEWING", "SET_ITEM", "K_SPECIAL_STONE",
                "PUS_CATEGORY", "PUS_ITEMS", "JACKPOT_SETTINGS", "WHEEL_SETTINGS", "LOTTERY_EVENT_SETTINGS",
                "COLLECTION_RACE_EVENT_SETTINGS", "EVENT_REWARD", "EVENT_REWARDS", "EVENT_SARV_PLAY_TIMER", "DAILY_QUESTS",
                "ZONE_KILL_REWARD", "DAMAGE_SETTINGS", "VARLENS_CSW_OPT", "START_POSITION", "START_POSITION_RANDOM",
                "MONSTER_RESPAWNLOOP_LIST", "MONSTER_BOSS_RANDOM_SPAWN", "MONSTER_BOSS_RANDOM_STAGES", "BOT_HANDLER_FARM",
                "BOT_HANDLER_MERCHANT",
            }.SelectMany(table => new[] { table, table }),
        ]
    );
    public static readonly Cip[] RENKLER = Cipler(
        "", "beyaz", "rgb", "rgb", "kirmizi", "kırmızı", "mavi", "mavi", "yesil", "yeşil", "sari", "sarı",
        "turuncu", "turuncu", "mor", "mor", "pembe", "pembe", "turkuaz", "turkuaz", "altin", "altın", "gri", "gri"
    );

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
        var gun0 = Secim("gun", "SÜRE", "days", GUNLER, "", true, true, "özel gün / days", false);
        var esya1 = Sayi("esya", "EŞYA NO", "item id", "örn. 389160", true, 200);
        var adet2 = Secim("adet", "ADET", "count", Cipler("1", "1", "5", "5", "10", "10", "50", "50", "100", "100"), "1", true, true, "özel / custom", true);
        var miktar3 = Sayi("miktar", "MİKTAR (±)", "amount", "örn. 500 ya da -500", true, 200);
        var zone4 = Secim("zone", "BÖLGE", "zone", BOLGELER, "21", true, true, "bölge no / zone", true);
        var zone5 = Secim("zone", "BÖLGE (boş = tümü)", "zone, empty = all", BOLGELER, "", true, true, "bölge no / zone", false);
        var gonderen6 = Metin("gonderen", "GÖNDEREN", "sender", "GM", true, 200, "GM", 20);
        var mesaj7 = Metin("mesaj", "MESAJ", "message", "mesajı yaz / type the message", true, 640, "", 120);
        var adres8 = Metin("adres", "ADRES (boş = zeduv_banner.txt)", "url, empty = default", "https://...", false, 640, "", 200);
        var metin9 = Metin("metin", "METİN (kısa ## uzun; boş = zeduv_pin.txt)", "text, empty = default", "kısa ## uzun", false, 640, "", 200);
        var metin10 = Metin("metin", "METİN (boş = zeduv_pin.txt DETAY)", "text, empty = default", "Türkçe | English", false, 640, "", 200);
        var yuzde11 = Secim("yuzde", "ORAN", "percent", YUZDELER, "50", true, true, "özel / custom", true);
        var dakika12 = Secim("dakika", "SÜRE (dk)", "minutes", Cipler("30", "30 dk", "60", "60 dk", "120", "120 dk", "180", "180 dk"), "60", true, true, "dakika / minutes", true);
        var ulus13 = Secim("ulus", "ULUS", "nation", ULUSLAR, "all", false, false, "", true);
        var koord14 = Metin("koord", "KOORDİNAT", "x z", "x z", true, 200, "", 20);
        var koord15 = Metin("koord", "KOORDİNAT (boş = başlangıç)", "x z, optional", "x z", false, 200, "", 20);
        var seviye16 = Secim("seviye", "SEVİYE (10–83)", "level", Cipler("35", "35", "60", "60", "70", "70", "83", "83"), "83", true, true, "özel / custom", true);
        var gorev17 = Sayi("gorev", "GÖREV NO (boş = hepsi)", "quest id, empty = all", "görev no / quest id", false, 200);
        var yazi18 = Metin("yazi", "ETİKET", "tag text", "örn. Kral ya da -", true, 260, "", 20);
        var renk19 = Secim("renk", "RENK", "colour", RENKLER, "", false, false, "", false);
        var yeni20 = Metin("yeni", "YENİ AD", "new name", "yeni ad / new name", true, 260, "", 21);
        var yeni21 = Metin("yeni", "YENİ KLAN ADI", "new clan name", "klan adı / clan name", true, 260, "", 21);
        var dakika22 = Secim("dakika", "SÜRE (dk, boş = tanımlı)", "minutes, optional", Cipler("", "tanımlı", "30", "30 dk", "60", "60 dk", "120", "120 dk"), "", true, true, "dakika", false);
        var islem23 = Secim("islem", "İŞLEM", "action", Cipler("info", "durum · info", "start", "başlat · start", "end", "bitir · end", "draw", "kazanan çek · draw", "reload", "yenile · reload"), "info", false, false, "", true);
        var no24 = Sayi("no", "ETKİNLİK NO", "event id", "no", true, 200);
        var nick25 = Metin("nick", "KARAKTER", "character", "karakter adı / name", true, 260, "", 21);
        var kim26 = Secim("kim", "ULUS YA DA KARAKTER", "nation or character", ULUS2, "1", true, false, "karakter adı / name", true);
        var ulus27 = Secim("ulus", "ULUS", "nation", ULUS2, "1", false, true, "", true);
        var npc28 = Sayi("npc", "NPC NO (boş = dönüşümü kaldır)", "npc id, empty = remove", "npc no", false, 200);
        var boyut29 = Sayi("boyut", "BOYUT %", "size percent", "100", false, 200);
        var durum30 = Secim("durum", "DURUM", "state", ACKAPAT, "ac", false, false, "", true);
        var oda31 = Secim("oda", "ODA", "room", Cipler("0", "çık · 0", "1", "1", "2", "2", "3", "3", "hepsi", "hepsi · all"), "1", true, false, "oda no / room", true);
        var carpan32 = Secim("carpan", "ÇARPAN", "multiplier", Cipler("1", "1 · normal", "1.5", "1,5", "2", "2", "3", "3", "5", "5"), "1", true, false, "çarpan / multiplier", true);
        var klan33 = Metin("klan", "KLAN ADI", "clan name", "klan adı / clan name", true, 260, "", 21);
        var tablo34 = Secim("tablo", "TABLO", "table", Cipler("DROPS", "DROPS", "NPC", "NPC", "ITEM", "ITEM", "ITEM_EXCHANGE", "ITEM_EXCHANGE", "QUESTS", "QUESTS", "LEVEL_UP", "LEVEL_UP", "EVENT_REWARDS", "EVENT_REWARDS", "PUS", "PUS", "MAGIC", "MAGIC", "SET_ITEM", "SET_ITEM", "MOBILE_SETTINGS", "MOBILE_SETTINGS", "NEW_UPGRADE", "NEW_UPGRADE", "ITEM_UPGRADE_SETTINGS", "ITEM_UPGRADE_SETTINGS", "PREMIUM", "PREMIUM", "WARP", "WARP", "ZONE_INFO", "ZONE_INFO", "TIMED_NOTICE", "TIMED_NOTICE", "SERVER_SETTINGS", "SERVER_SETTINGS", "SERVER_FEATURE_SETTINGS", "SERVER_FEATURE_SETTINGS", "VARLENS", "VARLENS", "VARLENS_CSW_OPT", "VARLENS_CSW_OPT", "ITEM_RIGHT_EXCHANGE", "ITEM_RIGHT_EXCHANGE", "ITEM_SPECIAL_SEWING", "ITEM_SPECIAL_SEWING", "ITEM_SMASH", "ITEM_SMASH", "ITEM_CROSS_EXCHANGE", "ITEM_CROSS_EXCHANGE", "ITEM_RANDOM", "ITEM_RANDOM", "COLLECTION_RACE", "COLLECTION_RACE", "MONSTER_STONE", "MONSTER_STONE", "CHAOS", "CHAOS", "OT", "OT", "EVENT_SARV", "EVENT_SARV", "EVENT_SCHEDULE", "EVENT_SCHEDULE", "EVENT_TIMER_SHOW", "EVENT_TIMER_SHOW", "EVENT_OPT_VROOM", "EVENT_OPT_VROOM", "MOBILE_EXCHANGE_IZIN", "MOBILE_EXCHANGE_IZIN", "MOBILE_CHANNEL_SETTINGS", "MOBILE_CHANNEL_SETTINGS", "MOBILE_EVENT_REQUIREMENT", "MOBILE_EVENT_REQUIREMENT", "START_POSITION", "START_POSITION", "BOT_TEZGAH", "BOT_TEZGAH", "BOT_YOL", "BOT_YOL"), "DROPS", true, false, "tablo adı / table", true);
        var mod35 = Secim("mod", "MOD", "mode", Cipler("farm", "farm", "pk", "pk", "gez", "gez", "pazargez", "pazargez", "afk", "afk"), "gez", false, false, "", true);
        var adet36 = Secim("adet", "ADET", "count", Cipler("5", "5", "10", "10", "25", "25", "50", "50"), "10", true, true, "özel / custom", true);
        var dakika37 = Secim("dakika", "SÜRE (dk)", "minutes", Cipler("30", "30", "60", "60", "120", "120"), "60", true, true, "özel / custom", true);
        var seviye38 = Secim("seviye", "SEVİYE", "level", Cipler("35", "35", "60", "60", "70", "70", "83", "83"), "70", true, true, "özel / custom", true);
        var ek39 = Metin("ek", "EK (isteğe bağlı)", "extra, optional", "zone x z ulus sınıf yarıçap", false, 420, "", 60);
        var islem40 = Metin("islem", "İŞLEM", "action", "örn. liste 21", true, 520, "liste", 60);
        var id41 = Sayi("id", "PAKET NO", "bundle id", "no", true, 200);
        var tur42 = Secim("tur", "PARÇA", "part", Cipler("1", "miğfer · 1", "2", "zırh · 2"), "1", false, true, "", true);
        var durum43 = Secim("durum", "DURUM", "state", SIFIRBIR, "1", false, true, "", true);
        var birim44 = Sayi("birim", "BİRİM NO", "unit id", "no", true, 200);
        var durum45 = Secim("durum", "DURUM", "state", Cipler("1", "uyut · 1", "0", "uyandır · 0"), "1", false, true, "", true);
        var sira46 = Sayi("sira", "SIRA", "position", "örn. 12", true, 200);
        var no47 = Sayi("no", "TAKIM NO", "team id", "no", true, 200);
        var isim48 = Metin("isim", "EFEKT ADI", "fx name", "örn. kingfx", true, 260, "", 40);
        var kemik49 = Sayi("kemik", "KEMİK (0–8)", "bone", "0", false, 200);
        var saniye50 = Sayi("saniye", "SANİYE", "seconds", "5", false, 200);
        var adet51 = Sayi("adet", "KESİM SAYISI", "kill count", "örn. 100", true, 200);
        var hasar52 = Secim("hasar", "HASAR", "damage", Cipler("0", "kapat · 0", "1000", "1000", "10000", "10000", "ini", "ini"), "0", true, false, "hasar / damage", true);
        var no53 = Sayi("no", "CANAVAR NO", "monster id", "sSid", true, 200);
        var adet54 = Secim("adet", "ADET", "count", Cipler("1", "1", "5", "5", "10", "10", "50", "50"), "1", true, true, "özel / custom", true);
        var spid55 = Sayi("spid", "NPC (sPid)", "spid", "spid", true, 200);
        var zone56 = Sayi("zone", "BÖLGE (boş = bulunduğun)", "zone, optional", "bölge no", false, 200);
        var tablo57 = Secim("tablo", "TABLO", "table", TABLOLAR, "list", true, false, "tablo adı / table", true);
        var sekme0 = new Sekme { Tr = "OYUNCU", En = "Player", Ikon = "kisi", Hedefli = true };
        sekme0.Gruplar.Add(new Grup { Tr = null, En = null, Komutlar = {
            K("mute", "SUSTUR", "mute", "sustur", "+mute {hedef} {gun}", "sohbet, fısıltı ve özel mesaj kapanır; gün yoksa süresiz", true, false, [gun0]),
            K("unmute", "SUSTURMAYI KALDIR", "unmute", "ses", "+unmute {hedef}", "susturmayı kaldırır; oyuncu çevrimdışı olabilir", false, false, []),
            K("block", "BANLA", "block", "yasak", "+block {hedef} {gun}", "hesap engellenir ve oyundan atılır; gün yoksa süresiz", true, true, [gun0]),
            K("unblock", "BANI KALDIR", "unblock", "izinver", "+unblock {hedef}", "hesap engelini kaldırır; oyuncu çevrimdışı olabilir", false, false, []),
            K("summonuser", "ÇAĞIR", "summonuser", "yildiz", "+summonuser {hedef}", "oyuncuyu yanına çağırır, farklı bölgeden de", false, false, []),
            K("tpon", "YANINA GİT", "tpon", "konum", "+tpon {hedef}", "oyuncunun yanına ışınlanırsın", false, false, []),
            K("give", "EŞYA VER", "give", "hediye", "+give {hedef} {esya} {adet}", "çevrimiçi oyuncuya eşya (adet 1–9999)", true, false, [esya1, adet2]),
            K("np", "NP VER", "np ±", "np", "+np {hedef} {miktar}", "toplam NP değişir; eksi düşürür", true, false, [miktar3]),
            K("vorn", "ALTIN VER", "vorn ±", "sikke", "+vorn {hedef} {miktar}", "altın ekler; eksi düşürür (çevrimdışı da olur)", true, false, [miktar3]),
            K("gold", "ALTINI TAVANA ÇEK", "gold", "sikke", "+gold {hedef}", "altını 2.100.000.000 yapar", true, false, []),
            K("level", "SEVİYE", "level", "seviye", "+level {hedef} {seviye}", "10–83; exp sıfırlanır, puanlar o seviyeye göre yeniden kurulur", true, false, [seviye16]),
            K("exp", "EXP VER", "exp ±", "xp", "+exp {hedef} {miktar}", "çarpan yok; seviye atlarsa kendiliğinden atlar; eksi düşürür", true, false, [miktar3]),
            K("resetquest", "GÖREV SIFIRLA", "resetquest", "yenile", "+resetquest {hedef} {gorev}", "görevler tekrar alınabilir; hedef çevrimiçi olmalı", true, false, [gorev17]),
            K("tag", "ETİKET", "tag", "etiket", "+tag {hedef} {yazi} {renk}", "kafa üstü etiket, en fazla 20 İngilizce harf; kaldırmak için -", false, false, [yazi18, renk19]),
            K("pmuser", "ÖZEL MESAJ", "pmuser", "zarf", "+pmuser {hedef} {gonderen} {mesaj}", "tek karaktere özel mesaj", false, false, [gonderen6, mesaj7]),
            K("banneruser", "BANNER", "banneruser", "resim", "+banneruser {hedef} {adres}", "tek karaktere banner görseli", false, false, [adres8]),
            K("pinuser", "SABİT MESAJ", "pinuser", "pin", "+pinuser {hedef} {metin}", "tek karaktere sabit mesaj çubuğu", false, false, [metin9]),
            K("detayuser", "DETAY PANELİ", "detayuser", "kagit", "+detayuser {hedef} {metin}", "tek karaktere uzun metin paneli", false, false, [metin10]),
            K("pinkapat_user", "SABİTİ KAPAT", "pinkapat", "carpi", "+pinkapat {hedef}", "oyuncudaki çubuğu ve uyarı işaretini kapatır", false, false, []),
            K("robot", "ROBOT SORUSU", "robot", "robot", "+robot {hedef}", "robot sorusunu oyuncuya açar (2 yanlışta atılır)", true, false, []),
        } });
        sekme0.Gruplar.Add(new Grup { Tr = "YÖNETİM VE CEZA", En = "management · bans", Komutlar = {
            K("kick", "OYUNDAN AT", "kick", "carpi", "+kick {hedef}", "oyuncuyu oyundan atar; hedefe hesap adı da yazılabilir", true, true, []),
            K("partytp", "PARTİSİNİ ÇAĞIR", "partytp", "isinla", "+partytp {hedef}", "oyuncunun bütün partisini yanına çağırır (çevrimiçi olmalı)", true, false, []),
            K("clear", "ENVANTERİ TEMİZLE", "clear", "canta", "+clear {hedef}", "oyuncunun envanterini siler; GERİ ALINAMAZ", true, true, []),
            K("vc", "VARLEN CASH ±", "vc ±", "sikke", "+vc {hedef} {miktar}", "Varlen Cash ekler; eksi düşürür", true, false, [miktar3]),
            K("npsag", "AYLIK NP ±", "npsag ±", "np", "+npsag {hedef} {miktar}", "sağ sütundaki aylık NP; eksi düşürür", true, false, [miktar3]),
            K("nick", "AD DEĞİŞTİR", "nick", "etiket", "+nick {hedef} {yeni}", "karakterin adını değiştirir (kağıt gerekmez)", true, false, [yeni20]),
            K("klanad", "KLAN ADI", "klanad", "etiket", "+klanad {hedef} {yeni}", "karakterin klanının adını değiştirir", true, false, [yeni21]),
            K("gm", "GM YETKİSİ VER", "gm", "tac", "+gm {hedef}", "hesaba GM yetkisi verir (zeduv_admin.txt)", true, true, []),
            K("user", "GM YETKİSİNİ AL", "user", "kisi", "+user {hedef}", "hesabın GM yetkisini alır", true, false, []),
            K("banphone", "CİHAZ BANI", "banphone", "yasak", "+banphone {hedef} {gun}", "oyuncunun cihazını banlar ve atar; gün yoksa süresiz", true, true, [gun0]),
            K("unbanphone", "CİHAZ BANINI KALDIR", "unbanphone", "izinver", "+unbanphone {hedef}", "hedef: karakter adı ya da cihaz kimliği", false, false, []),
            K("ipban", "IP BANI", "ipban", "yasak", "+ipban {hedef} {gun}", "hedef: karakter adı ya da IP; gün yoksa süresiz", true, true, [gun0]),
            K("unipban", "IP BANINI KALDIR", "unipban", "izinver", "+unipban {hedef}", "hedef alanına IP adresini yaz", false, false, []),
        } });
        _sekmeler.Add(sekme0);
        var sekme1 = new Sekme { Tr = "DUYURU", En = "Notices", Ikon = "megafon", Hedefli = false };
        sekme1.Gruplar.Add(new Grup { Tr = "HERKESE", En = "everyone", Komutlar = {
            K("notice", "DUYURU", "notice", "megafon", "+notice {mesaj}", "sohbetin NOTICES sekmesine sarı satır", false, false, [mesaj7]),
            K("noticeall", "BANT DUYURU", "noticeall", "bant", "+noticeall {mesaj}", "üstte kayan bant + sohbet satırı", false, false, [mesaj7]),
            K("pmall", "HERKESE PM", "pmall", "zarf", "+pmall {gonderen} {mesaj}", "oyundaki herkese özel mesaj", true, false, [gonderen6, mesaj7]),
            K("bannerall", "BANNER", "bannerall", "resim", "+bannerall {adres}", "herkese banner görseli", true, false, [adres8]),
            K("pinall", "SABİT MESAJ", "pinall", "pin", "+pinall {metin}", "yalnız çubuk; panel için: kısa ## uzun", true, false, [metin9]),
            K("detayall", "DETAY PANELİ", "detayall", "kagit", "+detayall {metin}", "yalnız uyarı işareti + uzun metin paneli", true, false, [metin10]),
            K("pinkapat", "SABİTİ KAPAT", "pinkapat", "carpi", "+pinkapat", "herkeste çubuğu ve uyarı işaretini kapatır", true, false, []),
        } });
        sekme1.Gruplar.Add(new Grup { Tr = "BÖLGEYE", En = "zone", Komutlar = {
            K("pmzone", "BÖLGEYE PM", "pmzone", "zarf", "+pmzone {zone} {gonderen} {mesaj}", "o bölgedekilere özel mesaj", true, false, [zone4, gonderen6, mesaj7]),
            K("bannerzone", "BÖLGEYE BANNER", "bannerzone", "resim", "+bannerzone {zone} {adres}", "o bölgedekilere banner", true, false, [zone4, adres8]),
            K("pinzone", "BÖLGEYE SABİT", "pinzone", "pin", "+pinzone {zone} {metin}", "o bölgedekilere sabit mesaj çubuğu", true, false, [zone4, metin9]),
            K("detayzone", "BÖLGEYE DETAY", "detayzone", "kagit", "+detayzone {zone} {metin}", "o bölgedekilere uzun metin paneli", true, false, [zone4, metin10]),
        } });
        _sekmeler.Add(sekme1);
        var sekme2 = new Sekme { Tr = "ETKİNLİK", En = "Events", Ikon = "kilic", Hedefli = false };
        sekme2.Gruplar.Add(new Grup { Tr = "SUNUCU ORANLARI VE TOPLU EŞYA", En = "rates · mass items", Komutlar = {
            K("exp_add", "EXP ORANI", "exp_add", "xp", "+exp_add {yuzde}", "tüm sunucu, sohbete duyuru gider, 0 bitirir", true, false, [yuzde11]),
            K("drop_add", "DROP ORANI", "drop_add", "hediye", "+drop_add {yuzde}", "tüm sunucu drop bonusu, 0 bitirir", true, false, [yuzde11]),
            K("money_add", "ALTIN ORANI", "money_add", "sikke", "+money_add {yuzde}", "canavarlardan düşen altın bonusu, 0 bitirir", true, false, [yuzde11]),
            K("np_add", "NP ORANI", "np_add", "np", "+np_add {yuzde}", "öldürme NP bonusu, 0 bitirir", true, false, [yuzde11]),
            K("event_exp", "SÜRELİ EXP", "event_exp", "saat", "+event_exp {yuzde} {dakika} {zone}", "süreli EXP etkinliği; oyuncular sağ üstte geri sayım görür", true, false, [yuzde11, dakika12, zone5]),
            K("event_drop", "SÜRELİ DROP", "event_drop", "saat", "+event_drop {yuzde} {dakika} {zone}", "süreli drop etkinliği; bölge yoksa tüm haritalar", true, false, [yuzde11, dakika12, zone5]),
            K("online_give_item", "HERKESE EŞYA", "online_give_item", "kutu", "+online_give_item {esya} {adet}", "oyundaki tüm zeduv oyunculara eşya", true, false, [esya1, adet2]),
            K("zone_give_item", "BÖLGEYE EŞYA", "zone_give_item", "kutu", "+zone_give_item {zone} {esya} {adet}", "o bölgedeki tüm zeduv oyunculara eşya", true, false, [zone4, esya1, adet2]),
        } });
        sekme2.Gruplar.Add(new Grup { Tr = "TSW · OSKARAN · ÇEKİLİŞ · COLLECTION RACE", En = "events", Komutlar = {
            K("tswopen", "TSW AÇ", "tswopen", "kilic", "+tswopen", "Tessaly War kaydını açar", true, false, []),
            K("tswclose", "TSW KAPAT", "tswclose", "kilic", "+tswclose", "Tessaly War etkinliğini kapatır", true, true, []),
            K("oskaranopen", "OSKARAN AÇ", "oskaranopen", "kilic", "+oskaranopen", "Oskaran Mountain kaydını açar", true, false, []),
            K("oskaranclose", "OSKARAN KAPAT", "oskaranclose", "kilic", "+oskaranclose", "Oskaran Mountain etkinliğini kapatır", true, true, []),
            K("evinfo", "DURUM", "evinfo", "kagit", "+evinfo", "TSW / Oskaran durumunu yazar", false, false, []),
            K("evskip", "AŞAMA ATLA", "evskip", "atla", "+evskip", "TSW / Oskaran etkinliğinde sıradaki aşamaya geçer", true, false, []),
            K("opengamble", "ÇEKİLİŞ AÇ", "opengamble", "cekilis", "+opengamble {dakika}", "hazır çekilişi başlatır; dakika verilirse bitiş şimdi+dakika", true, false, [dakika22]),
            K("closegamble", "ÇEKİLİŞ KAPAT", "closegamble", "cekilis", "+closegamble", "aktif çekilişi bitirir", true, true, []),
            K("gamble", "ÇEKİLİŞ YÖNET", "gamble", "cekilis", "+gamble {islem}", "başlat, bitir, kazanan çek, tabloyu yenile, durum", true, false, [islem23]),
            K("cropen", "CR BAŞLAT", "cropen", "yildiz", "+cropen {no}", "Collection Race etkinliğini başlatır (veritabanı etkinlik no)", true, false, [no24]),
            K("crclose", "CR BİTİR", "crclose", "yildiz", "+crclose", "Collection Race etkinliğini bitirir", true, true, []),
            K("crinfo", "CR DURUM", "crinfo", "kagit", "+crinfo", "Collection Race durumunu yazar", false, false, []),
            K("crlist", "CR LİSTE", "crlist", "liste", "+crlist", "tanımlı Collection Race etkinliklerini listeler", false, false, []),
            K("crreload", "CR YENİLE", "crreload", "yenile", "+crreload", "Collection Race tablolarını yeniden yükler", true, false, []),
        } });
        sekme2.Gruplar.Add(new Grup { Tr = "OT · SARVEL · CSW (yalnız Sunucu 1)", En = "temple · sarvel · siege", Komutlar = {
            K("otopen", "OT AÇ", "otopen", "kilic", "+otopen", "Ombrial Temple kaydını açar", true, false, []),
            K("otclose", "OT KAPAT", "otclose", "kilic", "+otclose", "Ombrial Temple etkinliğini kapatır", true, true, []),
            K("sarvopen", "SARVEL AÇ", "sarvopen", "kilic", "+sarvopen", "Sarvel (Sarv) etkinliğini açar", true, false, []),
            K("sarvclose", "SARVEL KAPAT", "sarvclose", "kilic", "+sarvclose", "Sarvel etkinliğini kapatır", true, true, []),
            K("cswopen", "CSW AÇ", "cswopen", "tac", "+cswopen", "Castle Siege War (Brennor) etkinliğini açar", true, false, []),
            K("cswclose", "CSW KAPAT", "cswclose", "tac", "+cswclose", "Castle Siege War etkinliğini kapatır", true, true, []),
        } });
        _sekmeler.Add(sekme2);
        var sekme3 = new Sekme { Tr = "KRAL", En = "King", Ikon = "tac", Hedefli = false };
        sekme3.Gruplar.Add(new Grup { Tr = null, En = null, Komutlar = {
            K("king_status", "DURUM", "king_status", "kagit", "+king_status", "iki ulusun kralı, hazinesi, seçim aşaması ve etkinlikleri", false, false, []),
            K("king_results", "SONUÇLAR", "king_results", "liste", "+king_results {ulus}", "son seçimin adayları oy sırasıyla", false, false, [ulus13]),
            K("king_nominate", "ADAYLIĞI BAŞLAT", "king_nominate", "oy", "+king_nominate {ulus}", "klan liderleri kendi klanından bir aday gösterir", true, false, [ulus13]),
            K("king_vote", "OYLAMAYI AÇ", "king_vote", "oy", "+king_vote {ulus}", "aday göstermeyi kapatır, oylamayı açar (hesap başına bir oy)", true, false, [ulus13]),
            K("king_finish", "SEÇİMİ BİTİR", "king_finish", "tac", "+king_finish {ulus}", "oylamayı kapatır; en çok oy alan kral olur", true, false, [ulus13]),
            K("king_cancel", "SEÇİMİ İPTAL ET", "king_cancel", "carpi", "+king_cancel {ulus}", "süren seçimi iptal eder; mevcut kral değişmez", true, true, [ulus13]),
            K("king_set", "KRAL YAP", "king_set", "tac", "+king_set {nick}", "karakter kendi ulusunun kralı olur; eski kral düşer; seçim sürerken yapılamaz", true, false, [nick25]),
            K("king_remove", "KRALLIĞI AL", "king_remove", "tac", "+king_remove {kim}", "ulusun (1 Ostrel, 2 Aurenne) ya da karakterin krallığını alır", true, true, [kim26]),
            K("king_treasury", "HAZİNE ±", "king_treasury", "sandik", "+king_treasury {ulus} {miktar}", "kral hazinesine Coins ekler ya da çıkarır (eksiye düşemez)", true, false, [ulus27, miktar3]),
        } });
        _sekmeler.Add(sekme3);
        var sekme4 = new Sekme { Tr = "BEN", En = "Myself", Ikon = "disli", Hedefli = false };
        sekme4.Gruplar.Add(new Grup { Tr = "HAREKET VE GÖRÜNÜM", En = "movement · visibility", Komutlar = {
            K("zone", "BÖLGEYE GİT", "zone", "harita", "+zone {zone} {koord}", "koordinat yoksa ulusun başlangıç noktası", false, false, [zone4, koord15]),
            K("goto", "KOORDİNATA GİT", "goto", "konum", "+goto {koord}", "aynı bölgede verilen koordinata ışınlar", false, false, [koord14]),
            K("pos", "KONUMUM", "pos", "hedef", "+pos", "bulunduğun bölge ve koordinatı yazar", false, false, []),
            K("gmts", "NPC'YE DÖNÜŞ", "gmts", "kisi", "+gmts {npc} {boyut}", "NPC'ye dönüşürsün; boş bırakıp uygularsan dönüşüm kalkar", false, false, [npc28, boyut29]),
            K("view", "GÖRÜNÜR OL", "view", "goz", "+view", "GM oyunculara görünür olur (GM oyuna gizli girer)", false, false, []),
            K("unview", "GİZLEN", "unview", "gozkapali", "+unview", "GM oyunculardan gizlenir; diğer GM'ler görür", false, false, []),
            K("npcid", "NPC NUMARALARI", "npcid", "liste", "+npcid", "kafa üstü adlara [sSid / sPid] ekler; tekrar uygula kapatır", false, false, []),
            K("izle_shout", "SHOUT İZLE", "izle shout", "ses", "+izle shout {durum}", "başka bölgelerdeki Shout'lar sana da gelir", false, false, [durum30]),
            K("izle_klan", "KLAN İZLE", "izle klan", "ses", "+izle klan {durum}", "başka klanların klan sohbeti sana da gelir", false, false, [durum30]),
            K("oda", "ETKİNLİK ODASI", "oda · room", "ev", "+oda {oda} {zone}", "GM'i etkinlik odasına alır; 0 odadan çıkar, hepsi = bütün odaları görür", false, false, [oda31, zone5]),
            K("hiz", "YÜRÜME HIZI", "hiz · speed", "saat", "+hiz {carpan}", "1 normal, 2 iki kat, en çok 5", false, false, [carpan32]),
            K("gmfx", "GM EFEKTİ AÇ / KAPAT", "/gmfx · yalnız bu cihaz", "fx", "/gmfx", "her uygulamada değiştirir; kendi ekranında, diğer oyuncular etkilenmez", false, false, []),
        } });
        sekme4.Gruplar.Add(new Grup { Tr = "KENDİME", En = "for myself", Komutlar = {
            K("item", "EŞYA AL", "item", "hediye", "+item {esya} {adet}", "eşyayı boş envanter yuvasına koyar", true, false, [esya1, adet2]),
            K("gold_self", "ALTINI TAVANA ÇEK", "gold", "sikke", "+gold", "kendi altınını 2.100.000.000 yapar", true, false, []),
            K("level_self", "SEVİYEM", "level", "seviye", "+level {seviye}", "10–83; exp sıfırlanır, puanlar yeniden kurulur", true, false, [seviye16]),
            K("exp_self", "EXP AL", "exp", "xp", "+exp {miktar}", "kendine exp; eksi düşürür", true, false, [miktar3]),
            K("resetquest_self", "GÖREVLERİMİ SIFIRLA", "resetquest", "yenile", "+resetquest {gorev}", "kendi görevlerin tekrar alınabilir", true, false, [gorev17]),
        } });
        _sekmeler.Add(sekme4);
        var sekme5 = new Sekme { Tr = "SUNUCU", En = "Server", Ikon = "liste", Hedefli = false };
        sekme5.Gruplar.Add(new Grup { Tr = "SAYIM", En = "player counts", Komutlar = {
            K("count", "OYUNCU ÖZETİ", "count", "liste", "+count", "bütün sunucuların oyuncu özeti", false, false, []),
            K("countzone", "BÖLGEYE GÖRE", "countzone", "harita", "+countzone", "bölgelere göre oyuncu sayısı", false, false, []),
            K("countlevel", "SEVİYEYE GÖRE", "countlevel", "seviye", "+countlevel", "seviye aralığına göre oyuncu sayısı", false, false, []),
            K("countserver", "SUNUCUYA GÖRE", "countserver", "liste", "+countserver", "sunucu sunucu oyuncu sayısı", false, false, []),
            K("countserverzone", "SUNUCU + BÖLGE", "countserverzone", "harita", "+countserverzone", "sunucu ve bölge kırılımı", false, false, []),
            K("countham", "HAM SAYIM", "countham", "kagit", "+countham", "ham sayım satırı", false, false, []),
        } });
        sekme5.Gruplar.Add(new Grup { Tr = "TOPLU ÇAĞIRMA", En = "mass summon", Komutlar = {
            K("tpall", "HERKESİ ÇAĞIR", "tpall", "isinla", "+tpall {zone}", "oyuncuları yanına çağırır; bölge verilirse yalnız o bölgedekileri", true, true, [zone5]),
            K("summonvarlens", "KLANI ÇAĞIR", "summonvarlens", "takim", "+summonvarlens {klan}", "klanın çevrimiçi üyelerini yanına çağırır", true, false, [klan33]),
        } });
        sekme5.Gruplar.Add(new Grup { Tr = "TABLO YENİLE (GM SOKETİ)", En = "reload · no restart", Komutlar = {
            K("yenile", "TABLO YENİLE", "yenile · reload", "yenile", "+yenile {tablo}", "tabloyu sunucuyu kapatmadan yeniden yükler", true, false, [tablo34]),
        } });
        _sekmeler.Add(sekme5);
        var sekme6 = new Sekme { Tr = "BOT", En = "Bots", Ikon = "robot", Hedefli = false };
        sekme6.Gruplar.Add(new Grup { Tr = null, En = null, Komutlar = {
            K("botspawn", "BOT DOĞUR", "botspawn", "robot", "+botspawn {mod} {adet} {dakika} {seviye} {ek}", "bulunduğun yerde bot doğurur; ek: [zone x z] [ulus 1|2] [sınıf 0-4] [yarıçap]", true, false, [mod35, adet36, dakika37, seviye38, ek39]),
            K("botkill", "BOTLARI KALDIR", "botkill", "carpi", "+botkill", "doğurulan botları kaldırır", true, true, []),
            K("botlist", "BOT LİSTESİ", "botlist", "liste", "+botlist", "bot listesini yazar", false, false, []),
            K("botyol", "BOT YOL AĞI", "botyol", "harita", "+botyol {islem}", "yukle · liste [zone] · dogrula <yolID> · maske <zone> · yukseklik <zone> <x> <z> · kenar <zone> <x1> <z1> <x2> <z2>", false, false, [islem40]),
        } });
        _sekmeler.Add(sekme6);
        var sekme7 = new Sekme { Tr = "TEST", En = "Test", Ikon = "tup", Hedefli = false };
        sekme7.Gruplar.Add(new Grup { Tr = "EK PAKET TESTLERİ", En = "extra packet tests · yalnız geliştirme", Komutlar = {
            K("bundle", "İÇERİK PAKETİ", "bundle", "kutu", "+bundle {id}", "istemciye içerik paketi numarasını bildirir (14)", false, false, [id41]),
            K("temizle", "BİRİMLERİ SİL", "temizle", "carpi", "+temizle", "ekrandaki bütün birimleri sildirir (25)", true, true, []),
            K("drapel", "DRAPEL", "drapel", "goz", "+drapel {tur} {durum}", "drapel miğfer (1) ya da zırh (2) görünürlüğü (58)", false, false, [tur42, durum43]),
            K("hata", "HATA PENCERESİ", "hata", "hata", "+hata {mesaj}", "ekranda hata penceresi açar (85)", false, false, [mesaj7]),
            K("uyut", "NPC UYUT", "uyut", "uyku", "+uyut {birim} {durum}", "NPC'yi uyutur ya da uyandırır; birim kimliğini +npc yazar (350)", false, false, [birim44, durum45]),
            K("kuyruk", "KUYRUK AÇ", "kuyruk", "liste", "+kuyruk {sira}", "giriş kuyruğu penceresini açar (500)", false, false, [sira46]),
            K("kuyrukkapat", "KUYRUK KAPAT", "kuyrukkapat", "liste", "+kuyrukkapat", "giriş kuyruğu penceresini kapatır (500)", false, false, []),
            K("takim", "TAKIM", "takim", "takim", "+takim {no}", "karaktere takım numarası verir (732)", false, false, [no47]),
            K("fx", "EFEKT", "fx", "fx", "+fx {isim} {kemik} {saniye}", "karakterin üzerinde efekt doğurur; kemik 0–8 (780)", false, false, [isim48, kemik49, saniye50]),
            K("odul", "ÖDÜL KUTUSU", "odul", "hediye", "+odul {esya} {adet}", "eşya listeli ödül kutusu açar (800)", false, false, [esya1, adet2]),
            K("parcala", "PARÇALA PANELİ", "parcala", "cekic", "+parcala", "eşya parçalama panelini açar (670)", false, false, []),
            K("fiyat", "FİYAT (BANA)", "fiyat", "etiket", "+fiyat", "eşya fiyatlarını istemciye yeniden gönderir (380)", false, false, []),
            K("fiyatall", "FİYAT (HERKESE)", "fiyatall", "etiket", "+fiyatall", "eşya fiyatlarını oyundaki herkese yeniden gönderir (380)", true, false, []),
            K("robot_self", "ROBOT SORUSU", "robot", "robot", "+robot", "robot sorusunu kendine açar (530)", false, false, []),
            K("drop", "DROP TESTİ", "drop · çanta silinir", "tup", "+drop {adet}", "seçili canavarı <adet> kez kesmiş gibi drop hesaplar; ANA ÇANTA TAMAMEN SİLİNİR", true, true, [adet51]),
            K("dropx", "DROP TESTİ (TEMİZ)", "dropx · çanta silinir", "tup", "+dropx {adet}", "önce çantayı temizler, sonra seçili canavarı <adet> kez kesmiş gibi drop hesaplar", true, true, [adet51]),
            K("damage", "SABİT HASAR", "damage", "cekic", "+damage {hasar}", "canavar/NPC'ye her vuruş bu kadar; 0 kapatır, ini = sunucu ayarı", false, false, [hasar52]),
            K("kill", "SEÇİLİYİ ÖLDÜR", "kill", "kilic", "+kill", "seçili canavarı ya da NPC'yi öldürür", true, false, []),
            K("mon", "CANAVAR ÇAĞIR", "mon", "kisi", "+mon {no} {adet}", "canavarı yanına çağırır (adet 1–50)", true, false, [no53, adet54]),
            K("npc", "TEST NPC", "npc", "kisi", "+npc {spid} {zone} {koord}", "verilen koordinatta test NPC'si gösterir", false, false, [spid55, zone56, koord14]),
            K("reload_table", "TABLO YENİLE", "reload_table", "yenile", "+reload_table {tablo}", "tabloyu sunucuyu yeniden başlatmadan yeniler", true, false, [tablo57]),
        } });
        _sekmeler.Add(sekme7);
    }}
