/*
 * Defines the Server tab as plain data: three groups of commands for player counts, mass summoning
 * and table reloads. Nothing is sent or drawn while it is built. Once the tab is in _sekmeler,
 * SekmeTusu takes its titles for the tab button, and ListeyiKur walks its groups in written order
 * to lay out the tiles. Picking a tile hands its command to FormuKur. Adding, moving or renaming
 * an entry therefore changes both the screen and the search results with no edit to the layout
 * code.
 */
namespace Sollum.Client;

// Tab 6 of the catalogue: Server.
public sealed partial class GmKonsolu
{
    /// <summary>
    /// Hedefli is false, so SekmeSec hides the target row while this tab is open; none of the
    /// templates below has a placeholder for a player name. With an empty search the groups hold 6,
    /// 2 and 1 commands, which ListeyiKur lays out in 2, 1 and 1 rows of three. They use 36 + 124 +
    /// 14 = 174, then 112 and 112 units, and with the 30 above the first heading the scrolled
    /// content is 428 high.
    /// </summary>
    private static Sekme SunucuSekmesi() =>
        new()
        {
            Tr = "SUNUCU",
            En = "Server",
            Ikon = "liste",
            Hedefli = false,
            Gruplar =
            [
                new Grup
                {
                    // The group title becomes the heading above its tiles, and the heading
                    // disappears with them when no command matches the search. The count templates
                    // have no placeholder in braces, so their parameter lists are empty; the
                    // templates in the next two groups have one placeholder and one parameter
                    // each. List order is screen order: count, countzone and countlevel fill the
                    // first row. Typing "count" keeps all six, since the search also looks in the
                    // id.
                    Tr = "SAYIM",
                    En = "player counts",
                    Komutlar =
                    [
                        K(
                            "count",
                            "OYUNCU ÖZETİ",
                            "count",
                            "liste",
                            "+count",
                            "bütün sunucuların oyuncu özeti",
                            false,
                            false,
                            []
                        ),
                        K(
                            "countzone",
                            "BÖLGEYE GÖRE",
                            "countzone",
                            "harita",
                            "+countzone",
                            "bölgelere göre oyuncu sayısı",
                            false,
                            false,
                            []
                        ),
                        K(
                            "countlevel",
                            "SEVİYEYE GÖRE",
                            "countlevel",
                            "seviye",
                            "+countlevel",
                            "seviye aralığına göre oyuncu sayısı",
                            false,
                            false,
                            []
                        ),
                        K(
                            "countserver",
                            "SUNUCUYA GÖRE",
                            "countserver",
                            "liste",
                            "+countserver",
                            "sunucu sunucu oyuncu sayısı",
                            false,
                            false,
                            []
                        ),
                        K(
                            "countserverzone",
                            "SUNUCU + BÖLGE",
                            "countserverzone",
                            "harita",
                            "+countserverzone",
                            "sunucu ve bölge kırılımı",
                            false,
                            false,
                            []
                        ),
                        K(
                            "countham",
                            "HAM SAYIM",
                            "countham",
                            "kagit",
                            "+countham",
                            "ham sayım satırı",
                            false,
                            false,
                            []
                        ),
                    ],
                },
                new Grup
                {
                    Tr = "TOPLU ÇAĞIRMA",
                    En = "mass summon",
                    Komutlar =
                    [
                        K(
                            "tpall",
                            "HERKESİ ÇAĞIR",
                            "tpall",
                            "isinla",
                            "+tpall {zone}",
                            "oyuncuları yanına çağırır; bölge verilirse yalnız o bölgedekileri",
                            true,
                            true,
                            [_zoneEventExp]
                        ),
                        K(
                            "summonvarlens",
                            "KLANI ÇAĞIR",
                            "summonvarlens",
                            "takim",
                            "+summonvarlens {klan}",
                            "klanın çevrimiçi üyelerini yanına çağırır",
                            true,
                            false,
                            [_klanSummonvarlens]
                        ),
                    ],
                },
                new Grup
                {
                    Tr = "TABLO YENİLE (GM SOKETİ)",
                    En = "reload · no restart",
                    Komutlar =
                    [
                        K(
                            "yenile",
                            "TABLO YENİLE",
                            "yenile · reload",
                            "yenile",
                            "+yenile {tablo}",
                            "tabloyu sunucuyu kapatmadan yeniden yükler",
                            true,
                            false,
                            [_tabloYenile]
                        ),
                    ],
                },
            ],
        };
}
