/*
 * Builds the catalogue tab of commands aimed at one player, as data only: an untitled group for
 * everyday actions, then a titled one for management and bans. Each entry ties labels and an icon
 * to a command template and to the fields its form shows. Opening an entry leads to FormuKur,
 * which measures and draws those fields, and the values picked there feed the command preview. An
 * entry with an empty field list still opens a form, at the minimum height of 150, with just
 * title, description, preview and button.
 */
namespace Sollum.Client;

// Tab 1 of the catalogue: Player.
public sealed partial class GmKonsolu
{
    /// <summary>
    /// Hedefli is true and every template here contains {hedef}. That placeholder has no field in
    /// the lists, so the form does not ask for it and the target has to come from elsewhere in the
    /// console. The other placeholders match the field list in number and order: give has {esya}
    /// {adet} and lists _esyaGive, then _adetGive. Keep this when adding a command. The texts show
    /// that a target need not be a character name: kick also takes an account name, unbanphone a
    /// device id and unipban an IP address.
    /// </summary>
    private static Sekme OyuncuSekmesi() =>
        new()
        {
            Tr = "OYUNCU",
            En = "Player",
            Ikon = "kisi",
            Hedefli = true,
            Gruplar =
            [
                new Grup
                {
                    // Field definitions are shared across both groups: _gunMute serves mute,
                    // block, banphone and ipban, and _miktarNp serves np, vorn, exp, vc and npsag,
                    // so changing one changes all those forms. Their texts say that leaving out
                    // the day means no time limit, and that a negative amount lowers the value, so
                    // the shared fields must keep allowing both. Ranges such as 10–83 or 1–9999
                    // are only description here; an input's limit comes from its field. The first
                    // argument can differ from the command: pinkapat_user sends +pinkapat.
                    Tr = null,
                    En = null,
                    Komutlar =
                    [
                        K(
                            "mute",
                            "SUSTUR",
                            "mute",
                            "sustur",
                            "+mute {hedef} {gun}",
                            "sohbet, fısıltı ve özel mesaj kapanır; gün yoksa süresiz",
                            true,
                            false,
                            [_gunMute]
                        ),
                        K(
                            "unmute",
                            "SUSTURMAYI KALDIR",
                            "unmute",
                            "ses",
                            "+unmute {hedef}",
                            "susturmayı kaldırır; oyuncu çevrimdışı olabilir",
                            false,
                            false,
                            []
                        ),
                        K(
                            "block",
                            "BANLA",
                            "block",
                            "yasak",
                            "+block {hedef} {gun}",
                            "hesap engellenir ve oyundan atılır; gün yoksa süresiz",
                            true,
                            true,
                            [_gunMute]
                        ),
                        K(
                            "unblock",
                            "BANI KALDIR",
                            "unblock",
                            "izinver",
                            "+unblock {hedef}",
                            "hesap engelini kaldırır; oyuncu çevrimdışı olabilir",
                            false,
                            false,
                            []
                        ),
                        K(
                            "summonuser",
                            "ÇAĞIR",
                            "summonuser",
                            "yildiz",
                            "+summonuser {hedef}",
                            "oyuncuyu yanına çağırır, farklı bölgeden de",
                            false,
                            false,
                            []
                        ),
                        K(
                            "tpon",
                            "YANINA GİT",
                            "tpon",
                            "konum",
                            "+tpon {hedef}",
                            "oyuncunun yanına ışınlanırsın",
                            false,
                            false,
                            []
                        ),
                        K(
                            "give",
                            "EŞYA VER",
                            "give",
                            "hediye",
                            "+give {hedef} {esya} {adet}",
                            "çevrimiçi oyuncuya eşya (adet 1–9999)",
                            true,
                            false,
                            [_esyaGive, _adetGive]
                        ),
                        K(
                            "np",
                            "NP VER",
                            "np ±",
                            "np",
                            "+np {hedef} {miktar}",
                            "toplam NP değişir; eksi düşürür",
                            true,
                            false,
                            [_miktarNp]
                        ),
                        K(
                            "vorn",
                            "ALTIN VER",
                            "vorn ±",
                            "sikke",
                            "+vorn {hedef} {miktar}",
                            "altın ekler; eksi düşürür (çevrimdışı da olur)",
                            true,
                            false,
                            [_miktarNp]
                        ),
                        K(
                            "gold",
                            "ALTINI TAVANA ÇEK",
                            "gold",
                            "sikke",
                            "+gold {hedef}",
                            "altını 2.100.000.000 yapar",
                            true,
                            false,
                            []
                        ),
                        K(
                            "level",
                            "SEVİYE",
                            "level",
                            "seviye",
                            "+level {hedef} {seviye}",
                            "10–83; exp sıfırlanır, puanlar o seviyeye göre yeniden kurulur",
                            true,
                            false,
                            [_seviyeLevel]
                        ),
                        K(
                            "exp",
                            "EXP VER",
                            "exp ±",
                            "xp",
                            "+exp {hedef} {miktar}",
                            "çarpan yok; seviye atlarsa kendiliğinden atlar; eksi düşürür",
                            true,
                            false,
                            [_miktarNp]
                        ),
                        K(
                            "resetquest",
                            "GÖREV SIFIRLA",
                            "resetquest",
                            "yenile",
                            "+resetquest {hedef} {gorev}",
                            "görevler tekrar alınabilir; hedef çevrimiçi olmalı",
                            true,
                            false,
                            [_gorevResetquest]
                        ),
                        K(
                            "tag",
                            "ETİKET",
                            "tag",
                            "etiket",
                            "+tag {hedef} {yazi} {renk}",
                            "kafa üstü etiket, en fazla 20 İngilizce harf; kaldırmak için -",
                            false,
                            false,
                            [_yaziTag, _renkTag]
                        ),
                        K(
                            "pmuser",
                            "ÖZEL MESAJ",
                            "pmuser",
                            "zarf",
                            "+pmuser {hedef} {gonderen} {mesaj}",
                            "tek karaktere özel mesaj",
                            false,
                            false,
                            [_gonderenPmuser, _mesajPmuser]
                        ),
                        K(
                            "banneruser",
                            "BANNER",
                            "banneruser",
                            "resim",
                            "+banneruser {hedef} {adres}",
                            "tek karaktere banner görseli",
                            false,
                            false,
                            [_adresBanneruser]
                        ),
                        K(
                            "pinuser",
                            "SABİT MESAJ",
                            "pinuser",
                            "pin",
                            "+pinuser {hedef} {metin}",
                            "tek karaktere sabit mesaj çubuğu",
                            false,
                            false,
                            [_metinPinuser]
                        ),
                        K(
                            "detayuser",
                            "DETAY PANELİ",
                            "detayuser",
                            "kagit",
                            "+detayuser {hedef} {metin}",
                            "tek karaktere uzun metin paneli",
                            false,
                            false,
                            [_metinDetayuser]
                        ),
                        K(
                            "pinkapat_user",
                            "SABİTİ KAPAT",
                            "pinkapat",
                            "carpi",
                            "+pinkapat {hedef}",
                            "oyuncudaki çubuğu ve uyarı işaretini kapatır",
                            false,
                            false,
                            []
                        ),
                        K(
                            "robot",
                            "ROBOT SORUSU",
                            "robot",
                            "robot",
                            "+robot {hedef}",
                            "robot sorusunu oyuncuya açar (2 yanlışta atılır)",
                            true,
                            false,
                            []
                        ),
                    ],
                },
                new Grup
                {
                    Tr = "YÖNETİM VE CEZA",
                    En = "management · bans",
                    Komutlar =
                    [
                        K(
                            "kick",
                            "OYUNDAN AT",
                            "kick",
                            "carpi",
                            "+kick {hedef}",
                            "oyuncuyu oyundan atar; hedefe hesap adı da yazılabilir",
                            true,
                            true,
                            []
                        ),
                        K(
                            "partytp",
                            "PARTİSİNİ ÇAĞIR",
                            "partytp",
                            "isinla",
                            "+partytp {hedef}",
                            "oyuncunun bütün partisini yanına çağırır (çevrimiçi olmalı)",
                            true,
                            false,
                            []
                        ),
                        K(
                            "clear",
                            "ENVANTERİ TEMİZLE",
                            "clear",
                            "canta",
                            "+clear {hedef}",
                            "oyuncunun envanterini siler; GERİ ALINAMAZ",
                            true,
                            true,
                            []
                        ),
                        K(
                            "vc",
                            "VARLEN CASH ±",
                            "vc ±",
                            "sikke",
                            "+vc {hedef} {miktar}",
                            "Varlen Cash ekler; eksi düşürür",
                            true,
                            false,
                            [_miktarNp]
                        ),
                        K(
                            "npsag",
                            "AYLIK NP ±",
                            "npsag ±",
                            "np",
                            "+npsag {hedef} {miktar}",
                            "sağ sütundaki aylık NP; eksi düşürür",
                            true,
                            false,
                            [_miktarNp]
                        ),
                        K(
                            "nick",
                            "AD DEĞİŞTİR",
                            "nick",
                            "etiket",
                            "+nick {hedef} {yeni}",
                            "karakterin adını değiştirir (kağıt gerekmez)",
                            true,
                            false,
                            [_yeniNick]
                        ),
                        K(
                            "klanad",
                            "KLAN ADI",
                            "klanad",
                            "etiket",
                            "+klanad {hedef} {yeni}",
                            "karakterin klanının adını değiştirir",
                            true,
                            false,
                            [_yeniKlanad]
                        ),
                        K(
                            "gm",
                            "GM YETKİSİ VER",
                            "gm",
                            "tac",
                            "+gm {hedef}",
                            "hesaba GM yetkisi verir (zeduv_admin.txt)",
                            true,
                            true,
                            []
                        ),
                        K(
                            "user",
                            "GM YETKİSİNİ AL",
                            "user",
                            "kisi",
                            "+user {hedef}",
                            "hesabın GM yetkisini alır",
                            true,
                            false,
                            []
                        ),
                        K(
                            "banphone",
                            "CİHAZ BANI",
                            "banphone",
                            "yasak",
                            "+banphone {hedef} {gun}",
                            "oyuncunun cihazını banlar ve atar; gün yoksa süresiz",
                            true,
                            true,
                            [_gunMute]
                        ),
                        K(
                            "unbanphone",
                            "CİHAZ BANINI KALDIR",
                            "unbanphone",
                            "izinver",
                            "+unbanphone {hedef}",
                            "hedef: karakter adı ya da cihaz kimliği",
                            false,
                            false,
                            []
                        ),
                        K(
                            "ipban",
                            "IP BANI",
                            "ipban",
                            "yasak",
                            "+ipban {hedef} {gun}",
                            "hedef: karakter adı ya da IP; gün yoksa süresiz",
                            true,
                            true,
                            [_gunMute]
                        ),
                        K(
                            "unipban",
                            "IP BANINI KALDIR",
                            "unipban",
                            "izinver",
                            "+unipban {hedef}",
                            "hedef alanına IP adresini yaz",
                            false,
                            false,
                            []
                        ),
                    ],
                },
            ],
        };
}
