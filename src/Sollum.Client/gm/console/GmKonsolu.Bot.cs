/*
 * Describes the bot commands as data for the console: spawning, removing and listing bots, and
 * working with their path network. KomutlariKur adds the tab to the catalogue, and KomutKur later
 * fills the chosen template from the fields listed beside it.
 */
namespace Sollum.Client;

// Tab 7 of the catalogue: Bots.
public sealed partial class GmKonsolu
{
    /// <summary>
    /// Spawning and removing ask before they are sent, and removing is also red. The list and path
    /// commands go out at once.
    /// </summary>
    private static Sekme BotSekmesi() =>
        new()
        {
            Tr = "BOT",
            En = "Bots",
            Ikon = "robot",
            Hedefli = false,
            Gruplar =
            [
                new Grup
                {
                    // A null Turkish title draws the group without a header. In "botspawn" the
                    // fields follow the slot order, with {ek} last because it can hold several
                    // words: anywhere else they would push the later values out of place. Leaving
                    // {seviye} empty while {ek} is filled is refused by KomutKur.
                    Tr = null,
                    En = null,
                    Komutlar =
                    [
                        K(
                            "botspawn",
                            "BOT DOĞUR",
                            "botspawn",
                            "robot",
                            "+botspawn {mod} {adet} {dakika} {seviye} {ek}",
                            "bulunduğun yerde bot doğurur; ek: [zone x z] [ulus 1|2] [sınıf 0-4] [yarıçap]",
                            true,
                            false,
                            [_modBotspawn, _adetBotspawn, _dakikaBotspawn, _seviyeBotspawn, _ekBotspawn]
                        ),
                        K(
                            "botkill",
                            "BOTLARI KALDIR",
                            "botkill",
                            "carpi",
                            "+botkill",
                            "doğurulan botları kaldırır",
                            true,
                            true,
                            []
                        ),
                        K(
                            "botlist",
                            "BOT LİSTESİ",
                            "botlist",
                            "liste",
                            "+botlist",
                            "bot listesini yazar",
                            false,
                            false,
                            []
                        ),
                        K(
                            "botyol",
                            "BOT YOL AĞI",
                            "botyol",
                            "harita",
                            "+botyol {islem}",
                            "yukle · liste [zone] · dogrula <yolID> · maske <zone> · yukseklik <zone> <x> <z> · kenar <zone> <x1> <z1> <x2> <z2>",
                            false,
                            false,
                            [_islemBotyol]
                        ),
                    ],
                },
            ],
        };
}
