/*
 * Supplies the inputs from which the console's commands are put together: arrays of ready choices,
 * then Alan objects made by Secim for choices, Metin for text and Sayi for numbers. The first
 * argument of each field is the key that a template names in braces, so _adetGive fills {adet}.
 * Several fields share a key but differ in choices, starting value or whether they may stay empty,
 * so a command must list the right field and not just one with a fitting key. Static initializers
 * run from top to bottom, so a field moved above its table would receive null.
 */
namespace Sollum.Client;

// The fields of the catalogue, after the chip tables that they offer, in this one file so that the tables are made
// first. One field serves every command that lists it.
public sealed partial class GmKonsolu
{
    /// <summary>
    /// The strings alternate between the value that goes into the command and the label on the
    /// chip, so these ten make five choices. A forgotten or extra string turns every later label
    /// into a value.
    /// </summary>
    public static readonly Cip[] GUNLER = Cipler(
        "1",
        "1 gün",
        "3",
        "3 gün",
        "7",
        "7 gün",
        "30",
        "30 gün",
        "",
        "Süresiz"
    );
    /// <summary>
    /// The 0 choice is what ends a running bonus in the four rate commands, so removing it would
    /// leave only the typed custom value for that.
    /// </summary>
    public static readonly Cip[] YUZDELER = Cipler(
        "25",
        "%25",
        "50",
        "%50",
        "100",
        "%100",
        "150",
        "%150",
        "0",
        "BİTİR · 0"
    );
    /// <summary>
    /// The values are zone numbers; each label except the CLB one's place name simply repeats its
    /// number after the name. Both zone choice fields below use this array, so a zone added here
    /// appears in both.
    /// </summary>
    public static readonly Cip[] BOLGELER = Cipler(
        "21",
        "Halvek 21",
        "1",
        "Dravik 1",
        "2",
        "Aurenne 2",
        "71",
        "Cestral 71",
        "72",
        "Movalle 72",
        "73",
        "CLB 73"
    );
    /// <summary>
    /// The third choice sends the word "all" instead of a number, so a field using this table
    /// cannot be treated as numeric. Nation numbers are not zone numbers, although 2 is labelled
    /// Aurenne in both tables.
    /// </summary>
    public static readonly Cip[] ULUSLAR = Cipler("1", "Ostrel", "2", "Aurenne", "all", "İkisi · all");
    /// <summary>
    /// The same two nations without "all", for commands that act on one nation at a time.
    /// </summary>
    public static readonly Cip[] ULUS2 = Cipler("1", "Ostrel", "2", "Aurenne");
    /// <summary>
    /// Sends the words "ac" and "kapat", where SIFIRBIR sends 1 and 0. The two tables are not
    /// interchangeable, even though both express on and off.
    /// </summary>
    public static readonly Cip[] ACKAPAT = Cipler("ac", "AÇ · on", "kapat", "KAPAT · off");
    public static readonly Cip[] SIFIRBIR = Cipler("1", "1 · açık", "0", "0 · kapalı");
    /// <summary>
    /// SelectMany emits each table name twice, as value and as label: "ITEM" becomes "ITEM",
    /// "ITEM". With the "list" pair in front, the 36 names give 74 strings, or 37 choices. A new
    /// table therefore needs just one line in the inner array. EVENT_REWARD and EVENT_REWARDS are
    /// separate entries.
    /// </summary>
    public static readonly Cip[] TABLOLAR = Cipler([
        "list",
        "liste · list",
        .. new[]
        {
            "MOBILE_EVENT_REQUIREMENT",
            "MOBILE_CHANNEL_SETTINGS",
            "MOBILE_SETTINGS",
            "ITEM",
            "MAGIC",
            "ITEM_EXCHANGE",
            "SERVER_SETTINGS",
            "SERVER_FEATURE_SETTINGS",
            "NEW_UPGRADE",
            "ITEM_UPGRADE_SETTINGS",
            "ITEM_RANDOM",
            "ITEM_RIGHT_CLICK_EXCHANGE",
            "ITEM_SMASH",
            "ITEM_SPECIAL_SEWING",
            "SET_ITEM",
            "K_SPECIAL_STONE",
            "PUS_CATEGORY",
            "PUS_ITEMS",
            "JACKPOT_SETTINGS",
            "WHEEL_SETTINGS",
            "LOTTERY_EVENT_SETTINGS",
            "COLLECTION_RACE_EVENT_SETTINGS",
            "EVENT_REWARD",
            "EVENT_REWARDS",
            "EVENT_SARV_PLAY_TIMER",
            "DAILY_QUESTS",
            "ZONE_KILL_REWARD",
            "DAMAGE_SETTINGS",
            "VARLENS_CSW_OPT",
            "START_POSITION",
            "START_POSITION_RANDOM",
            "MONSTER_RESPAWNLOOP_LIST",
            "MONSTER_BOSS_RANDOM_SPAWN",
            "MONSTER_BOSS_RANDOM_STAGES",
            "BOT_HANDLER_FARM",
            "BOT_HANDLER_MERCHANT",
        }.SelectMany(table => new[] { table, table }),
    ]);
    /// <summary>
    /// Values are written without Turkish letters while labels keep them, as in "kirmizi" and
    /// "kırmızı". Sending a label in place of its value would give the command a different word.
    /// </summary>
    public static readonly Cip[] RENKLER = Cipler(
        "",
        "beyaz",
        "rgb",
        "rgb",
        "kirmizi",
        "kırmızı",
        "mavi",
        "mavi",
        "yesil",
        "yeşil",
        "sari",
        "sarı",
        "turuncu",
        "turuncu",
        "mor",
        "mor",
        "pembe",
        "pembe",
        "turkuaz",
        "turkuaz",
        "altin",
        "altın",
        "gri",
        "gri"
    );

    /// <summary>
    /// In the Secim calls here, the first flag is false exactly where the hint after it is empty.
    /// The second is true only where whole numbers are expected. The last is false on fields that
    /// can be left without a value.
    /// </summary>
    private static readonly Alan _gunMute = Secim(
        "gun",
        "SÜRE",
        "days",
        GUNLER,
        "",
        true,
        true,
        "özel gün / days",
        false
    );
    private static readonly Alan _esyaGive = Sayi("esya", "EŞYA NO", "item id", "örn. 389160", true, 200);
    /// <summary>
    /// Offers counts up to 100 and also takes a typed one; both item gift commands list it.
    /// </summary>
    private static readonly Alan _adetGive = Secim(
        "adet",
        "ADET",
        "count",
        Cipler("1", "1", "5", "5", "10", "10", "50", "50", "100", "100"),
        "1",
        true,
        true,
        "özel / custom",
        true
    );
    /// <summary>
    /// The amount can be negative, as the label and the example -500 show. A check that lets only
    /// digits through would make it impossible to take points away.
    /// </summary>
    private static readonly Alan _miktarNp = Sayi("miktar", "MİKTAR (±)", "amount", "örn. 500 ya da -500", true, 200);
    /// <summary>
    /// The zone is required and starts at 21, so a zone command always has a destination to begin
    /// with.
    /// </summary>
    private static readonly Alan _zonePmzone = Secim(
        "zone",
        "BÖLGE",
        "zone",
        BOLGELER,
        "21",
        true,
        true,
        "bölge no / zone",
        true
    );
    /// <summary>
    /// Same key and choices as _zonePmzone, but a blank value is allowed and means all zones. Using
    /// this field in a command whose zone comes before other arguments would let those arguments
    /// move forward.
    /// </summary>
    private static readonly Alan _zoneEventExp = Secim(
        "zone",
        "BÖLGE (boş = tümü)",
        "zone, empty = all",
        BOLGELER,
        "",
        true,
        true,
        "bölge no / zone",
        false
    );
    /// <summary>
    /// Starts as "GM" and is required, because the sender stands before the message: with it
    /// missing, the first word of the message would take its place.
    /// </summary>
    private static readonly Alan _gonderenPmuser = Metin("gonderen", "GÖNDEREN", "sender", "GM", true, 200, "GM", 20);
    private static readonly Alan _mesajPmuser = Metin(
        "mesaj",
        "MESAJ",
        "message",
        "mesajı yaz / type the message",
        true,
        640,
        "",
        120
    );
    /// <summary>
    /// May stay empty; the label says the banner address then comes from zeduv_banner.txt.
    /// </summary>
    private static readonly Alan _adresBanneruser = Metin(
        "adres",
        "ADRES (boş = zeduv_banner.txt)",
        "url, empty = default",
        "https://...",
        false,
        640,
        "",
        200
    );
    /// <summary>
    /// One box carries two texts: what precedes ## is the short bar text, what follows is the long
    /// panel text. Left empty, the content comes from zeduv_pin.txt.
    /// </summary>
    private static readonly Alan _metinPinuser = Metin(
        "metin",
        "METİN (kısa ## uzun; boş = zeduv_pin.txt)",
        "text, empty = default",
        "kısa ## uzun",
        false,
        640,
        "",
        200
    );
    /// <summary>
    /// Shares the key of _metinPinuser but takes only the long text, with the Turkish and English
    /// versions divided by a bar. Left empty, it uses the DETAY part of zeduv_pin.txt, not the
    /// whole pin.
    /// </summary>
    private static readonly Alan _metinDetayuser = Metin(
        "metin",
        "METİN (boş = zeduv_pin.txt DETAY)",
        "text, empty = default",
        "Türkçe | English",
        false,
        640,
        "",
        200
    );
    /// <summary>
    /// Serves six commands: the four open-ended rates and the two timed events. A changed starting
    /// value shows up in all of them.
    /// </summary>
    private static readonly Alan _yuzdeExpAdd = Secim(
        "yuzde",
        "ORAN",
        "percent",
        YUZDELER,
        "50",
        true,
        true,
        "özel / custom",
        true
    );
    private static readonly Alan _dakikaEventExp = Secim(
        "dakika",
        "SÜRE (dk)",
        "minutes",
        Cipler("30", "30 dk", "60", "60 dk", "120", "120 dk", "180", "180 dk"),
        "60",
        true,
        true,
        "dakika / minutes",
        true
    );
    /// <summary>
    /// Takes no typed value, so the outcome is one of "1", "2" or "all".
    /// </summary>
    private static readonly Alan _ulusKingResults = Secim(
        "ulus",
        "ULUS",
        "nation",
        ULUSLAR,
        "all",
        false,
        false,
        "",
        true
    );
    /// <summary>
    /// A single placeholder brings two numbers, x and z, divided by a space. It is required here,
    /// whereas _koordZone can be blank to mean the zone's starting point.
    /// </summary>
    private static readonly Alan _koordGoto = Metin("koord", "KOORDİNAT", "x z", "x z", true, 200, "", 20);
    private static readonly Alan _koordZone = Metin(
        "koord",
        "KOORDİNAT (boş = başlangıç)",
        "x z, optional",
        "x z",
        false,
        200,
        "",
        20
    );
    /// <summary>
    /// The range 10–83 is written in the label, and typed values are accepted besides the four
    /// choices. If the level limit changes, the label, the top choice and the starting value "83"
    /// all need the change.
    /// </summary>
    private static readonly Alan _seviyeLevel = Secim(
        "seviye",
        "SEVİYE (10–83)",
        "level",
        Cipler("35", "35", "60", "60", "70", "70", "83", "83"),
        "83",
        true,
        true,
        "özel / custom",
        true
    );
    /// <summary>
    /// Blank does not mean "nothing": it selects all quests, so an empty box gives the command its
    /// widest reach.
    /// </summary>
    private static readonly Alan _gorevResetquest = Sayi(
        "gorev",
        "GÖREV NO (boş = hepsi)",
        "quest id, empty = all",
        "görev no / quest id",
        false,
        200
    );
    /// <summary>
    /// The example allows a lone dash as well as a word, so the dash has to pass as a filled value.
    /// </summary>
    private static readonly Alan _yaziTag = Metin("yazi", "ETİKET", "tag text", "örn. Kral ya da -", true, 260, "", 20);
    private static readonly Alan _renkTag = Secim("renk", "RENK", "colour", RENKLER, "", false, false, "", false);
    private static readonly Alan _yeniNick = Metin(
        "yeni",
        "YENİ AD",
        "new name",
        "yeni ad / new name",
        true,
        260,
        "",
        21
    );
    private static readonly Alan _yeniKlanad = Metin(
        "yeni",
        "YENİ KLAN ADI",
        "new clan name",
        "klan adı / clan name",
        true,
        260,
        "",
        21
    );
    /// <summary>
    /// Blank keeps the duration already defined for the draw; a number sets the end to now plus
    /// that many minutes, so 30 ends it half an hour from now.
    /// </summary>
    private static readonly Alan _dakikaOpengamble = Secim(
        "dakika",
        "SÜRE (dk, boş = tanımlı)",
        "minutes, optional",
        Cipler("", "tanımlı", "30", "30 dk", "60", "60 dk", "120", "120 dk"),
        "",
        true,
        true,
        "dakika",
        false
    );
    /// <summary>
    /// Starts on "info", which only reports, so running the command unchanged neither starts nor
    /// ends a draw. Typed actions are not offered, which limits the values to these five words.
    /// </summary>
    private static readonly Alan _islemGamble = Secim(
        "islem",
        "İŞLEM",
        "action",
        Cipler(
            "info",
            "durum · info",
            "start",
            "başlat · start",
            "end",
            "bitir · end",
            "draw",
            "kazanan çek · draw",
            "reload",
            "yenile · reload"
        ),
        "info",
        false,
        false,
        "",
        true
    );
    private static readonly Alan _noCropen = Sayi("no", "ETKİNLİK NO", "event id", "no", true, 200);
    private static readonly Alan _nickKingSet = Metin(
        "nick",
        "KARAKTER",
        "character",
        "karakter adı / name",
        true,
        260,
        "",
        21
    );
    /// <summary>
    /// Accepts either a nation number from the choices or a typed character name, which is why it
    /// is not marked numeric although both choices are digits.
    /// </summary>
    private static readonly Alan _kimKingRemove = Secim(
        "kim",
        "ULUS YA DA KARAKTER",
        "nation or character",
        ULUS2,
        "1",
        true,
        false,
        "karakter adı / name",
        true
    );
    private static readonly Alan _ulusKingTreasury = Secim("ulus", "ULUS", "nation", ULUS2, "1", false, true, "", true);
    /// <summary>
    /// Blank is meaningful: it removes the transformation instead of choosing a new one.
    /// </summary>
    private static readonly Alan _npcGmts = Sayi(
        "npc",
        "NPC NO (boş = dönüşümü kaldır)",
        "npc id, empty = remove",
        "npc no",
        false,
        200
    );
    private static readonly Alan _boyutGmts = Sayi("boyut", "BOYUT %", "size percent", "100", false, 200);
    private static readonly Alan _durumIzleShout = Secim(
        "durum",
        "DURUM",
        "state",
        ACKAPAT,
        "ac",
        false,
        false,
        "",
        true
    );
    /// <summary>
    /// Here 0 means leaving the room and "hepsi" means all rooms. That word is the reason the field
    /// is not marked numeric.
    /// </summary>
    private static readonly Alan _odaOda = Secim(
        "oda",
        "ODA",
        "room",
        Cipler("0", "çık · 0", "1", "1", "2", "2", "3", "3", "hepsi", "hepsi · all"),
        "1",
        true,
        false,
        "oda no / room",
        true
    );
    /// <summary>
    /// The value "1.5" has a decimal point while its label "1,5" has the Turkish comma. Only the
    /// value belongs in the command, and a whole-number check would reject it.
    /// </summary>
    private static readonly Alan _carpanHiz = Secim(
        "carpan",
        "ÇARPAN",
        "multiplier",
        Cipler("1", "1 · normal", "1.5", "1,5", "2", "2", "3", "3", "5", "5"),
        "1",
        true,
        false,
        "çarpan / multiplier",
        true
    );
    private static readonly Alan _klanSummonvarlens = Metin(
        "klan",
        "KLAN ADI",
        "clan name",
        "klan adı / clan name",
        true,
        260,
        "",
        21
    );
    /// <summary>
    /// These names are not the ones in TABLOLAR: this list has PUS and ITEM_RIGHT_EXCHANGE where
    /// that one has PUS_CATEGORY, PUS_ITEMS and ITEM_RIGHT_CLICK_EXCHANGE. Copying names from one
    /// list to the other can thus give a table the command does not offer. Each name is written
    /// twice by hand, as value and label.
    /// </summary>
    private static readonly Alan _tabloYenile = Secim(
        "tablo",
        "TABLO",
        "table",
        Cipler(
            "DROPS",
            "DROPS",
            "NPC",
            "NPC",
            "ITEM",
            "ITEM",
            "ITEM_EXCHANGE",
            "ITEM_EXCHANGE",
            "QUESTS",
            "QUESTS",
            "LEVEL_UP",
            "LEVEL_UP",
            "EVENT_REWARDS",
            "EVENT_REWARDS",
            "PUS",
            "PUS",
            "MAGIC",
            "MAGIC",
            "SET_ITEM",
            "SET_ITEM",
            "MOBILE_SETTINGS",
            "MOBILE_SETTINGS",
            "NEW_UPGRADE",
            "NEW_UPGRADE",
            "ITEM_UPGRADE_SETTINGS",
            "ITEM_UPGRADE_SETTINGS",
            "PREMIUM",
            "PREMIUM",
            "WARP",
            "WARP",
            "ZONE_INFO",
            "ZONE_INFO",
            "TIMED_NOTICE",
            "TIMED_NOTICE",
            "SERVER_SETTINGS",
            "SERVER_SETTINGS",
            "SERVER_FEATURE_SETTINGS",
            "SERVER_FEATURE_SETTINGS",
            "VARLENS",
            "VARLENS",
            "VARLENS_CSW_OPT",
            "VARLENS_CSW_OPT",
            "ITEM_RIGHT_EXCHANGE",
            "ITEM_RIGHT_EXCHANGE",
            "ITEM_SPECIAL_SEWING",
            "ITEM_SPECIAL_SEWING",
            "ITEM_SMASH",
            "ITEM_SMASH",
            "ITEM_CROSS_EXCHANGE",
            "ITEM_CROSS_EXCHANGE",
            "ITEM_RANDOM",
            "ITEM_RANDOM",
            "COLLECTION_RACE",
            "COLLECTION_RACE",
            "MONSTER_STONE",
            "MONSTER_STONE",
            "CHAOS",
            "CHAOS",
            "OT",
            "OT",
            "EVENT_SARV",
            "EVENT_SARV",
            "EVENT_SCHEDULE",
            "EVENT_SCHEDULE",
            "EVENT_TIMER_SHOW",
            "EVENT_TIMER_SHOW",
            "EVENT_OPT_VROOM",
            "EVENT_OPT_VROOM",
            "MOBILE_EXCHANGE_IZIN",
            "MOBILE_EXCHANGE_IZIN",
            "MOBILE_CHANNEL_SETTINGS",
            "MOBILE_CHANNEL_SETTINGS",
            "MOBILE_EVENT_REQUIREMENT",
            "MOBILE_EVENT_REQUIREMENT",
            "START_POSITION",
            "START_POSITION",
            "BOT_TEZGAH",
            "BOT_TEZGAH",
            "BOT_YOL",
            "BOT_YOL"
        ),
        "DROPS",
        true,
        false,
        "tablo adı / table",
        true
    );
    private static readonly Alan _modBotspawn = Secim(
        "mod",
        "MOD",
        "mode",
        Cipler("farm", "farm", "pk", "pk", "gez", "gez", "pazargez", "pazargez", "afk", "afk"),
        "gez",
        false,
        false,
        "",
        true
    );
    private static readonly Alan _adetBotspawn = Secim(
        "adet",
        "ADET",
        "count",
        Cipler("5", "5", "10", "10", "25", "25", "50", "50"),
        "10",
        true,
        true,
        "özel / custom",
        true
    );
    private static readonly Alan _dakikaBotspawn = Secim(
        "dakika",
        "SÜRE (dk)",
        "minutes",
        Cipler("30", "30", "60", "60", "120", "120"),
        "60",
        true,
        true,
        "özel / custom",
        true
    );
    private static readonly Alan _seviyeBotspawn = Secim(
        "seviye",
        "SEVİYE",
        "level",
        Cipler("35", "35", "60", "60", "70", "70", "83", "83"),
        "70",
        true,
        true,
        "özel / custom",
        true
    );
    /// <summary>
    /// One optional box for the trailing arguments, in the order of its hint: zone, x, z, nation,
    /// class, radius. It has to end the template, since it can expand to several words.
    /// </summary>
    private static readonly Alan _ekBotspawn = Metin(
        "ek",
        "EK (isteğe bağlı)",
        "extra, optional",
        "zone x z ulus sınıf yarıçap",
        false,
        420,
        "",
        60
    );
    /// <summary>
    /// Holds the action together with its own arguments, such as "liste 21", so it is free text and
    /// not a choice like _islemGamble.
    /// </summary>
    private static readonly Alan _islemBotyol = Metin(
        "islem",
        "İŞLEM",
        "action",
        "örn. liste 21",
        true,
        520,
        "liste",
        60
    );
    private static readonly Alan _idBundle = Sayi("id", "PAKET NO", "bundle id", "no", true, 200);
    private static readonly Alan _turDrapel = Secim(
        "tur",
        "PARÇA",
        "part",
        Cipler("1", "miğfer · 1", "2", "zırh · 2"),
        "1",
        false,
        true,
        "",
        true
    );
    private static readonly Alan _durumDrapel = Secim("durum", "DURUM", "state", SIFIRBIR, "1", false, true, "", true);
    private static readonly Alan _birimUyut = Sayi("birim", "BİRİM NO", "unit id", "no", true, 200);
    /// <summary>
    /// Has its own pair instead of SIFIRBIR because the digits mean something else here: 1 puts the
    /// unit to sleep and 0 wakes it.
    /// </summary>
    private static readonly Alan _durumUyut = Secim(
        "durum",
        "DURUM",
        "state",
        Cipler("1", "uyut · 1", "0", "uyandır · 0"),
        "1",
        false,
        true,
        "",
        true
    );
    private static readonly Alan _siraKuyruk = Sayi("sira", "SIRA", "position", "örn. 12", true, 200);
    private static readonly Alan _noTakim = Sayi("no", "TAKIM NO", "team id", "no", true, 200);
    private static readonly Alan _isimFx = Metin("isim", "EFEKT ADI", "fx name", "örn. kingfx", true, 260, "", 40);
    private static readonly Alan _kemikFx = Sayi("kemik", "KEMİK (0–8)", "bone", "0", false, 200);
    private static readonly Alan _saniyeFx = Sayi("saniye", "SANİYE", "seconds", "5", false, 200);
    /// <summary>
    /// Counts kills to be worked through, not items, unlike the other fields with the key "adet".
    /// </summary>
    private static readonly Alan _adetDrop = Sayi("adet", "KESİM SAYISI", "kill count", "örn. 100", true, 200);
    /// <summary>
    /// 0 switches the setting off, and "ini" is a word among numbers, so the field is not marked
    /// numeric.
    /// </summary>
    private static readonly Alan _hasarDamage = Secim(
        "hasar",
        "HASAR",
        "damage",
        Cipler("0", "kapat · 0", "1000", "1000", "10000", "10000", "ini", "ini"),
        "0",
        true,
        false,
        "hasar / damage",
        true
    );
    /// <summary>
    /// Monsters are named by sSid, while _spidNpc takes an sPid; the two numbers must not be
    /// exchanged.
    /// </summary>
    private static readonly Alan _noMon = Sayi("no", "CANAVAR NO", "monster id", "sSid", true, 200);
    private static readonly Alan _adetMon = Secim(
        "adet",
        "ADET",
        "count",
        Cipler("1", "1", "5", "5", "10", "10", "50", "50"),
        "1",
        true,
        true,
        "özel / custom",
        true
    );
    private static readonly Alan _spidNpc = Sayi("spid", "NPC (sPid)", "spid", "spid", true, 200);
    /// <summary>
    /// A third meaning for a blank {zone}: the zone where the user is, not all zones as in
    /// _zoneEventExp. It is a plain number box without zone choices.
    /// </summary>
    private static readonly Alan _zoneNpc = Sayi(
        "zone",
        "BÖLGE (boş = bulunduğun)",
        "zone, optional",
        "bölge no",
        false,
        200
    );
    /// <summary>
    /// Starts on "list", so running it unchanged asks for the list and names no table. It reads
    /// TABLOLAR while being made and must stay below it.
    /// </summary>
    private static readonly Alan _tabloReloadTable = Secim(
        "tablo",
        "TABLO",
        "table",
        TABLOLAR,
        "list",
        true,
        false,
        "tablo adı / table",
        true
    );
}
