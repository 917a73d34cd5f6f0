/*
 * Describes the commands that run server events, as one nested literal with three groups: bonus
 * rates with mass item gifts, events with the prize draw and Collection Race, and the temple,
 * Sarvel and siege events. A command carries a template and the fields for its placeholders,
 * matched by key and listed in template order; commands without placeholders carry an empty list.
 * The rate and timed commands share one percentage field, and the item commands share their item
 * and count fields, so one edit there changes several commands at once. The method only builds
 * data and starts no event itself.
 */
namespace Sollum.Client;

// Tab 3 of the catalogue: Events.
public sealed partial class GmKonsolu
{
    /// <summary>
    /// Most events come as an open and close pair. The last boolean is true on exactly the seven
    /// commands that close or end something, such as tswclose, closegamble and crclose, and false
    /// elsewhere; a new closing command should follow that pattern. The boolean before it is false
    /// only for evinfo, crinfo and crlist, which just report. evinfo and evskip serve both TSW and
    /// Oskaran, so neither event has its own version. opengamble takes minutes, while gamble takes
    /// an action word from _islemGamble. The restriction to Server 1 for the third group is stated
    /// in its heading text.
    /// </summary>
    private static Sekme EtkinlikSekmesi() =>
        new()
        {
            Tr = "ETKİNLİK",
            En = "Events",
            Ikon = "kilic",
            Hedefli = false,
            Gruplar =
            [
                new Grup
                {
                    // The four plain rates last until the same command is sent with 0: choosing 50
                    // stands for "+exp_add 50", and the 0 choice stands for "+exp_add 0", which
                    // ends the bonus. The timed pair adds minutes and a zone, so 50 percent for an
                    // hour in zone 21 reads "+event_exp 50 60 21". The zone comes last because it
                    // may be left out, which means all maps; an optional value in the middle would
                    // shift those after it. zone_give_item puts its zone first and therefore uses
                    // the required _zonePmzone instead of _zoneEventExp.
                    Tr = "SUNUCU ORANLARI VE TOPLU EŞYA",
                    En = "rates · mass items",
                    Komutlar =
                    [
                        K(
                            "exp_add",
                            "EXP ORANI",
                            "exp_add",
                            "xp",
                            "+exp_add {yuzde}",
                            "tüm sunucu, sohbete duyuru gider, 0 bitirir",
                            true,
                            false,
                            [_yuzdeExpAdd]
                        ),
                        K(
                            "drop_add",
                            "DROP ORANI",
                            "drop_add",
                            "hediye",
                            "+drop_add {yuzde}",
                            "tüm sunucu drop bonusu, 0 bitirir",
                            true,
                            false,
                            [_yuzdeExpAdd]
                        ),
                        K(
                            "money_add",
                            "ALTIN ORANI",
                            "money_add",
                            "sikke",
                            "+money_add {yuzde}",
                            "canavarlardan düşen altın bonusu, 0 bitirir",
                            true,
                            false,
                            [_yuzdeExpAdd]
                        ),
                        K(
                            "np_add",
                            "NP ORANI",
                            "np_add",
                            "np",
                            "+np_add {yuzde}",
                            "öldürme NP bonusu, 0 bitirir",
                            true,
                            false,
                            [_yuzdeExpAdd]
                        ),
                        K(
                            "event_exp",
                            "SÜRELİ EXP",
                            "event_exp",
                            "saat",
                            "+event_exp {yuzde} {dakika} {zone}",
                            "süreli EXP etkinliği; oyuncular sağ üstte geri sayım görür",
                            true,
                            false,
                            [_yuzdeExpAdd, _dakikaEventExp, _zoneEventExp]
                        ),
                        K(
                            "event_drop",
                            "SÜRELİ DROP",
                            "event_drop",
                            "saat",
                            "+event_drop {yuzde} {dakika} {zone}",
                            "süreli drop etkinliği; bölge yoksa tüm haritalar",
                            true,
                            false,
                            [_yuzdeExpAdd, _dakikaEventExp, _zoneEventExp]
                        ),
                        K(
                            "online_give_item",
                            "HERKESE EŞYA",
                            "online_give_item",
                            "kutu",
                            "+online_give_item {esya} {adet}",
                            "oyundaki tüm zeduv oyunculara eşya",
                            true,
                            false,
                            [_esyaGive, _adetGive]
                        ),
                        K(
                            "zone_give_item",
                            "BÖLGEYE EŞYA",
                            "zone_give_item",
                            "kutu",
                            "+zone_give_item {zone} {esya} {adet}",
                            "o bölgedeki tüm zeduv oyunculara eşya",
                            true,
                            false,
                            [_zonePmzone, _esyaGive, _adetGive]
                        ),
                    ],
                },
                new Grup
                {
                    Tr = "TSW · OSKARAN · ÇEKİLİŞ · COLLECTION RACE",
                    En = "events",
                    Komutlar =
                    [
                        K(
                            "tswopen",
                            "TSW AÇ",
                            "tswopen",
                            "kilic",
                            "+tswopen",
                            "Tessaly War kaydını açar",
                            true,
                            false,
                            []
                        ),
                        K(
                            "tswclose",
                            "TSW KAPAT",
                            "tswclose",
                            "kilic",
                            "+tswclose",
                            "Tessaly War etkinliğini kapatır",
                            true,
                            true,
                            []
                        ),
                        K(
                            "oskaranopen",
                            "OSKARAN AÇ",
                            "oskaranopen",
                            "kilic",
                            "+oskaranopen",
                            "Oskaran Mountain kaydını açar",
                            true,
                            false,
                            []
                        ),
                        K(
                            "oskaranclose",
                            "OSKARAN KAPAT",
                            "oskaranclose",
                            "kilic",
                            "+oskaranclose",
                            "Oskaran Mountain etkinliğini kapatır",
                            true,
                            true,
                            []
                        ),
                        K(
                            "evinfo",
                            "DURUM",
                            "evinfo",
                            "kagit",
                            "+evinfo",
                            "TSW / Oskaran durumunu yazar",
                            false,
                            false,
                            []
                        ),
                        K(
                            "evskip",
                            "AŞAMA ATLA",
                            "evskip",
                            "atla",
                            "+evskip",
                            "TSW / Oskaran etkinliğinde sıradaki aşamaya geçer",
                            true,
                            false,
                            []
                        ),
                        K(
                            "opengamble",
                            "ÇEKİLİŞ AÇ",
                            "opengamble",
                            "cekilis",
                            "+opengamble {dakika}",
                            "hazır çekilişi başlatır; dakika verilirse bitiş şimdi+dakika",
                            true,
                            false,
                            [_dakikaOpengamble]
                        ),
                        K(
                            "closegamble",
                            "ÇEKİLİŞ KAPAT",
                            "closegamble",
                            "cekilis",
                            "+closegamble",
                            "aktif çekilişi bitirir",
                            true,
                            true,
                            []
                        ),
                        K(
                            "gamble",
                            "ÇEKİLİŞ YÖNET",
                            "gamble",
                            "cekilis",
                            "+gamble {islem}",
                            "başlat, bitir, kazanan çek, tabloyu yenile, durum",
                            true,
                            false,
                            [_islemGamble]
                        ),
                        K(
                            "cropen",
                            "CR BAŞLAT",
                            "cropen",
                            "yildiz",
                            "+cropen {no}",
                            "Collection Race etkinliğini başlatır (veritabanı etkinlik no)",
                            true,
                            false,
                            [_noCropen]
                        ),
                        K(
                            "crclose",
                            "CR BİTİR",
                            "crclose",
                            "yildiz",
                            "+crclose",
                            "Collection Race etkinliğini bitirir",
                            true,
                            true,
                            []
                        ),
                        K(
                            "crinfo",
                            "CR DURUM",
                            "crinfo",
                            "kagit",
                            "+crinfo",
                            "Collection Race durumunu yazar",
                            false,
                            false,
                            []
                        ),
                        K(
                            "crlist",
                            "CR LİSTE",
                            "crlist",
                            "liste",
                            "+crlist",
                            "tanımlı Collection Race etkinliklerini listeler",
                            false,
                            false,
                            []
                        ),
                        K(
                            "crreload",
                            "CR YENİLE",
                            "crreload",
                            "yenile",
                            "+crreload",
                            "Collection Race tablolarını yeniden yükler",
                            true,
                            false,
                            []
                        ),
                    ],
                },
                new Grup
                {
                    Tr = "OT · SARVEL · CSW (yalnız Sunucu 1)",
                    En = "temple · sarvel · siege",
                    Komutlar =
                    [
                        K(
                            "otopen",
                            "OT AÇ",
                            "otopen",
                            "kilic",
                            "+otopen",
                            "Ombrial Temple kaydını açar",
                            true,
                            false,
                            []
                        ),
                        K(
                            "otclose",
                            "OT KAPAT",
                            "otclose",
                            "kilic",
                            "+otclose",
                            "Ombrial Temple etkinliğini kapatır",
                            true,
                            true,
                            []
                        ),
                        K(
                            "sarvopen",
                            "SARVEL AÇ",
                            "sarvopen",
                            "kilic",
                            "+sarvopen",
                            "Sarvel (Sarv) etkinliğini açar",
                            true,
                            false,
                            []
                        ),
                        K(
                            "sarvclose",
                            "SARVEL KAPAT",
                            "sarvclose",
                            "kilic",
                            "+sarvclose",
                            "Sarvel etkinliğini kapatır",
                            true,
                            true,
                            []
                        ),
                        K(
                            "cswopen",
                            "CSW AÇ",
                            "cswopen",
                            "tac",
                            "+cswopen",
                            "Castle Siege War (Brennor) etkinliğini açar",
                            true,
                            false,
                            []
                        ),
                        K(
                            "cswclose",
                            "CSW KAPAT",
                            "cswclose",
                            "tac",
                            "+cswclose",
                            "Castle Siege War etkinliğini kapatır",
                            true,
                            true,
                            []
                        ),
                    ],
                },
            ],
        };
}
