/*
 * Describes the commands that broadcast text or pictures, as one nested literal: a Sekme with a
 * group that addresses everyone and a group that addresses a single zone. Each command joins a
 * template to the fields that fill it, and the names in braces match the keys of the listed fields
 * in the same order, so {zone} in +pmzone belongs to _zonePmzone. Those fields are static objects,
 * and some also serve the events tab, so a change to one reaches beyond this tab. Nothing is sent
 * here; the method only returns the description.
 */
namespace Sollum.Client;

// Tab 2 of the catalogue: Notices.
public sealed partial class GmKonsolu
{
    /// <summary>
    /// Each call builds a new Sekme with new groups, while the field objects inside the lists are
    /// the same ones every time. Hedefli is false, and no template here has a placeholder for a
    /// receiving player; {gonderen} is the sender. The two booleans before each field list are
    /// positional and adjacent, so swapping them still compiles: the first is false only for notice
    /// and noticeall, the second is false throughout the tab. Free text such as {mesaj} or {metin}
    /// comes last in its template, because it can contain spaces and would blur where a later
    /// argument begins.
    /// </summary>
    private static Sekme DuyuruSekmesi() =>
        new()
        {
            Tr = "DUYURU",
            En = "Notices",
            Ikon = "megafon",
            Hedefli = false,
            Gruplar =
            [
                new Grup
                {
                    // The word after the plus sign repeats the first and third arguments, so a
                    // renamed command needs all three changed. pinall, detayall and pinkapat
                    // belong together: pinall shows the bar and, when its text has the form "short
                    // ## long", the panel too; detayall gives only the warning sign with its
                    // panel; pinkapat takes down both bar and sign. pinkapat has no placeholder,
                    // hence its empty list, and it acts on everyone, also after a pin that was
                    // sent to one zone.
                    Tr = "HERKESE",
                    En = "everyone",
                    Komutlar =
                    [
                        K(
                            "notice",
                            "DUYURU",
                            "notice",
                            "megafon",
                            "+notice {mesaj}",
                            "sohbetin NOTICES sekmesine sarı satır",
                            false,
                            false,
                            [_mesajPmuser]
                        ),
                        K(
                            "noticeall",
                            "BANT DUYURU",
                            "noticeall",
                            "bant",
                            "+noticeall {mesaj}",
                            "üstte kayan bant + sohbet satırı",
                            false,
                            false,
                            [_mesajPmuser]
                        ),
                        K(
                            "pmall",
                            "HERKESE PM",
                            "pmall",
                            "zarf",
                            "+pmall {gonderen} {mesaj}",
                            "oyundaki herkese özel mesaj",
                            true,
                            false,
                            [_gonderenPmuser, _mesajPmuser]
                        ),
                        K(
                            "bannerall",
                            "BANNER",
                            "bannerall",
                            "resim",
                            "+bannerall {adres}",
                            "herkese banner görseli",
                            true,
                            false,
                            [_adresBanneruser]
                        ),
                        K(
                            "pinall",
                            "SABİT MESAJ",
                            "pinall",
                            "pin",
                            "+pinall {metin}",
                            "yalnız çubuk; panel için: kısa ## uzun",
                            true,
                            false,
                            [_metinPinuser]
                        ),
                        K(
                            "detayall",
                            "DETAY PANELİ",
                            "detayall",
                            "kagit",
                            "+detayall {metin}",
                            "yalnız uyarı işareti + uzun metin paneli",
                            true,
                            false,
                            [_metinDetayuser]
                        ),
                        K(
                            "pinkapat",
                            "SABİTİ KAPAT",
                            "pinkapat",
                            "carpi",
                            "+pinkapat",
                            "herkeste çubuğu ve uyarı işaretini kapatır",
                            true,
                            false,
                            []
                        ),
                    ],
                },
                new Grup
                {
                    Tr = "BÖLGEYE",
                    En = "zone",
                    Komutlar =
                    [
                        K(
                            "pmzone",
                            "BÖLGEYE PM",
                            "pmzone",
                            "zarf",
                            "+pmzone {zone} {gonderen} {mesaj}",
                            "o bölgedekilere özel mesaj",
                            true,
                            false,
                            [_zonePmzone, _gonderenPmuser, _mesajPmuser]
                        ),
                        K(
                            "bannerzone",
                            "BÖLGEYE BANNER",
                            "bannerzone",
                            "resim",
                            "+bannerzone {zone} {adres}",
                            "o bölgedekilere banner",
                            true,
                            false,
                            [_zonePmzone, _adresBanneruser]
                        ),
                        K(
                            "pinzone",
                            "BÖLGEYE SABİT",
                            "pinzone",
                            "pin",
                            "+pinzone {zone} {metin}",
                            "o bölgedekilere sabit mesaj çubuğu",
                            true,
                            false,
                            [_zonePmzone, _metinPinuser]
                        ),
                        K(
                            "detayzone",
                            "BÖLGEYE DETAY",
                            "detayzone",
                            "kagit",
                            "+detayzone {zone} {metin}",
                            "o bölgedekilere uzun metin paneli",
                            true,
                            false,
                            [_zonePmzone, _metinDetayuser]
                        ),
                    ],
                },
            ],
        };
}
