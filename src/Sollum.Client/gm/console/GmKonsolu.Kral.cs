/*
 * Builds the catalogue tab for the king's election, office and treasury as plain data: one group
 * of commands, each with its labels, icon, command template, description and form fields. Nothing
 * is sent or checked here. When a command is opened, FormuKur draws its field list as chips and
 * inputs, and the preview shows the command built from the choices. The descriptions give the
 * course of an election: nomination, then voting, which closes nomination, then finishing or
 * cancelling.
 */
namespace Sollum.Client;

// Tab 4 of the catalogue: King.
public sealed partial class GmKonsolu
{
    /// <summary>
    /// Every call builds a new tab, but the field definitions in the lists are shared static
    /// members, read at the moment of the call, so they must be set before it. Hedefli is false and
    /// no template here contains {hedef}; what a command acts on comes from its own fields. A new
    /// command that needs the target player would not fit this tab as it stands.
    /// </summary>
    private static Sekme KralSekmesi() =>
        new()
        {
            Tr = "KRAL",
            En = "King",
            Ikon = "tac",
            Hedefli = false,
            Gruplar =
            [
                new Grup
                {
                    // The only group, so it has no title. Each field list matches its template in
                    // number and order: king_treasury has {ulus} {miktar} and lists a nation
                    // field, then an amount field. Five election commands share _ulusKingResults,
                    // so a change to that field reaches all five, while the treasury has its own
                    // nation field. _miktarNp is also used by the Player tab. king_remove takes
                    // {kim} because it accepts either a nation number or a character. Limits named
                    // in the descriptions, such as no king_set during an election, are display
                    // text and are not enforced here.
                    Tr = null,
                    En = null,
                    Komutlar =
                    [
                        K(
                            "king_status",
                            "DURUM",
                            "king_status",
                            "kagit",
                            "+king_status",
                            "iki ulusun kralı, hazinesi, seçim aşaması ve etkinlikleri",
                            false,
                            false,
                            []
                        ),
                        K(
                            "king_results",
                            "SONUÇLAR",
                            "king_results",
                            "liste",
                            "+king_results {ulus}",
                            "son seçimin adayları oy sırasıyla",
                            false,
                            false,
                            [_ulusKingResults]
                        ),
                        K(
                            "king_nominate",
                            "ADAYLIĞI BAŞLAT",
                            "king_nominate",
                            "oy",
                            "+king_nominate {ulus}",
                            "klan liderleri kendi klanından bir aday gösterir",
                            true,
                            false,
                            [_ulusKingResults]
                        ),
                        K(
                            "king_vote",
                            "OYLAMAYI AÇ",
                            "king_vote",
                            "oy",
                            "+king_vote {ulus}",
                            "aday göstermeyi kapatır, oylamayı açar (hesap başına bir oy)",
                            true,
                            false,
                            [_ulusKingResults]
                        ),
                        K(
                            "king_finish",
                            "SEÇİMİ BİTİR",
                            "king_finish",
                            "tac",
                            "+king_finish {ulus}",
                            "oylamayı kapatır; en çok oy alan kral olur",
                            true,
                            false,
                            [_ulusKingResults]
                        ),
                        K(
                            "king_cancel",
                            "SEÇİMİ İPTAL ET",
                            "king_cancel",
                            "carpi",
                            "+king_cancel {ulus}",
                            "süren seçimi iptal eder; mevcut kral değişmez",
                            true,
                            true,
                            [_ulusKingResults]
                        ),
                        K(
                            "king_set",
                            "KRAL YAP",
                            "king_set",
                            "tac",
                            "+king_set {nick}",
                            "karakter kendi ulusunun kralı olur; eski kral düşer; seçim sürerken yapılamaz",
                            true,
                            false,
                            [_nickKingSet]
                        ),
                        K(
                            "king_remove",
                            "KRALLIĞI AL",
                            "king_remove",
                            "tac",
                            "+king_remove {kim}",
                            "ulusun (1 Ostrel, 2 Aurenne) ya da karakterin krallığını alır",
                            true,
                            true,
                            [_kimKingRemove]
                        ),
                        K(
                            "king_treasury",
                            "HAZİNE ±",
                            "king_treasury",
                            "sandik",
                            "+king_treasury {ulus} {miktar}",
                            "kral hazinesine Coins ekler ya da çıkarır (eksiye düşemez)",
                            true,
                            false,
                            [_ulusKingTreasury, _miktarNp]
                        ),
                    ],
                },
            ],
        };
}
