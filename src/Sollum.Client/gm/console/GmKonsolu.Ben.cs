/*
 * Describes the commands a GM uses on their own character and view, as plain data that runs
 * nothing by itself. KomutlariKur calls BenSekmesi once per catalogue build and adds the result to
 * the tab list. When one of these commands is chosen, KomutKur fills its template from its fields,
 * and Uygula sends the line or asks first. The tab has no target row, so its templates must not
 * contain a {hedef} slot: KomutKur fills that from the target row only in tabs where Hedefli is
 * true.
 */
namespace Sollum.Client;

// Tab 5 of the catalogue: Myself.
public sealed partial class GmKonsolu
{
    /// <summary>
    /// K takes its arguments by position: id, Turkish title, second label, icon, template,
    /// description, then two booleans and the fields. The booleans are easy to swap without a
    /// compile error: the first makes Uygula ask before sending, the second only turns the title
    /// red. Here the movement and visibility commands are sent at once, while those of the second
    /// group, which change items, gold, level, exp or quests, all ask first. None is red. Each call
    /// builds new tab, group and command objects, but the field objects are static and shared, as
    /// _durumIzleShout is by both "izle" commands.
    /// </summary>
    private static Sekme BenSekmesi() =>
        new()
        {
            Tr = "BEN",
            En = "Myself",
            Ikon = "disli",
            Hedefli = false,
            Gruplar =
            [
                new Grup
                {
                    // Every slot in a template needs a field whose Ad is the slot's name, or the
                    // braces stay in the line. List the fields in slot order, because KomutKur
                    // refuses a filled field after an empty one by walking this array. Empty slots
                    // at the end vanish: zone 21 without coordinates turns "+zone {zone} {koord}"
                    // into "+zone 21", and "+gmts" with both fields empty is sent bare, which its
                    // description gives as the way to turn back. "/gmfx" must keep its slash,
                    // since Gonder recognises that prefix and handles it on the device instead of
                    // sending chat.
                    Tr = "HAREKET VE GÖRÜNÜM",
                    En = "movement · visibility",
                    Komutlar =
                    [
                        K(
                            "zone",
                            "BÖLGEYE GİT",
                            "zone",
                            "harita",
                            "+zone {zone} {koord}",
                            "koordinat yoksa ulusun başlangıç noktası",
                            false,
                            false,
                            [_zonePmzone, _koordZone]
                        ),
                        K(
                            "goto",
                            "KOORDİNATA GİT",
                            "goto",
                            "konum",
                            "+goto {koord}",
                            "aynı bölgede verilen koordinata ışınlar",
                            false,
                            false,
                            [_koordGoto]
                        ),
                        K(
                            "pos",
                            "KONUMUM",
                            "pos",
                            "hedef",
                            "+pos",
                            "bulunduğun bölge ve koordinatı yazar",
                            false,
                            false,
                            []
                        ),
                        K(
                            "gmts",
                            "NPC'YE DÖNÜŞ",
                            "gmts",
                            "kisi",
                            "+gmts {npc} {boyut}",
                            "NPC'ye dönüşürsün; boş bırakıp uygularsan dönüşüm kalkar",
                            false,
                            false,
                            [_npcGmts, _boyutGmts]
                        ),
                        K(
                            "view",
                            "GÖRÜNÜR OL",
                            "view",
                            "goz",
                            "+view",
                            "GM oyunculara görünür olur (GM oyuna gizli girer)",
                            false,
                            false,
                            []
                        ),
                        K(
                            "unview",
                            "GİZLEN",
                            "unview",
                            "gozkapali",
                            "+unview",
                            "GM oyunculardan gizlenir; diğer GM'ler görür",
                            false,
                            false,
                            []
                        ),
                        K(
                            "npcid",
                            "NPC NUMARALARI",
                            "npcid",
                            "liste",
                            "+npcid",
                            "kafa üstü adlara [sSid / sPid] ekler; tekrar uygula kapatır",
                            false,
                            false,
                            []
                        ),
                        K(
                            "izle_shout",
                            "SHOUT İZLE",
                            "izle shout",
                            "ses",
                            "+izle shout {durum}",
                            "başka bölgelerdeki Shout'lar sana da gelir",
                            false,
                            false,
                            [_durumIzleShout]
                        ),
                        K(
                            "izle_klan",
                            "KLAN İZLE",
                            "izle klan",
                            "ses",
                            "+izle klan {durum}",
                            "başka klanların klan sohbeti sana da gelir",
                            false,
                            false,
                            [_durumIzleShout]
                        ),
                        K(
                            "oda",
                            "ETKİNLİK ODASI",
                            "oda · room",
                            "ev",
                            "+oda {oda} {zone}",
                            "GM'i etkinlik odasına alır; 0 odadan çıkar, hepsi = bütün odaları görür",
                            false,
                            false,
                            [_odaOda, _zoneEventExp]
                        ),
                        K(
                            "hiz",
                            "YÜRÜME HIZI",
                            "hiz · speed",
                            "saat",
                            "+hiz {carpan}",
                            "1 normal, 2 iki kat, en çok 5",
                            false,
                            false,
                            [_carpanHiz]
                        ),
                        K(
                            "gmfx",
                            "GM EFEKTİ AÇ / KAPAT",
                            "/gmfx · yalnız bu cihaz",
                            "fx",
                            "/gmfx",
                            "her uygulamada değiştirir; kendi ekranında, diğer oyuncular etkilenmez",
                            false,
                            false,
                            []
                        ),
                    ],
                },
                new Grup
                {
                    Tr = "KENDİME",
                    En = "for myself",
                    Komutlar =
                    [
                        K(
                            "item",
                            "EŞYA AL",
                            "item",
                            "hediye",
                            "+item {esya} {adet}",
                            "eşyayı boş envanter yuvasına koyar",
                            true,
                            false,
                            [_esyaGive, _adetGive]
                        ),
                        K(
                            "gold_self",
                            "ALTINI TAVANA ÇEK",
                            "gold",
                            "sikke",
                            "+gold",
                            "kendi altınını 2.100.000.000 yapar",
                            true,
                            false,
                            []
                        ),
                        K(
                            "level_self",
                            "SEVİYEM",
                            "level",
                            "seviye",
                            "+level {seviye}",
                            "10–83; exp sıfırlanır, puanlar yeniden kurulur",
                            true,
                            false,
                            [_seviyeLevel]
                        ),
                        K(
                            "exp_self",
                            "EXP AL",
                            "exp",
                            "xp",
                            "+exp {miktar}",
                            "kendine exp; eksi düşürür",
                            true,
                            false,
                            [_miktarNp]
                        ),
                        K(
                            "resetquest_self",
                            "GÖREVLERİMİ SIFIRLA",
                            "resetquest",
                            "yenile",
                            "+resetquest {gorev}",
                            "kendi görevlerin tekrar alınabilir",
                            true,
                            false,
                            [_gorevResetquest]
                        ),
                    ],
                },
            ],
        };
}
