/*
 * Defines the Test tab as plain data: a single group of commands that open client windows, spawn
 * or kill units, try out drops and resend or reload data. Building it sends nothing; each entry
 * only pairs a command template with its texts, icon, flags and parameter definitions. Once the
 * tab is in _sekmeler, ListeyiKur filters and lays out these entries, and KomutSec passes the
 * picked one to FormuKur. Several parameter definitions are shared between entries, so an edit to
 * one of those fields reaches each command that lists it.
 */
namespace Sollum.Client;

// Tab 8 of the catalogue: Test.
public sealed partial class GmKonsolu
{
    /// <summary>
    /// Hedefli is false, so SekmeSec hides the target row for this tab. Commands such as kill, drop
    /// and dropx are described as acting on the selected monster, not on a typed player name. With
    /// an empty search the 21 entries fill 7 rows of three, so the group takes 36 + 7 * 62 + 14 =
    /// 484 units and the scrolled content is 514 high. An eighth row starts with the 22nd entry.
    /// </summary>
    private static Sekme TestSekmesi() =>
        new()
        {
            Tr = "TEST",
            En = "Test",
            Ikon = "tup",
            Hedefli = false,
            Gruplar =
            [
                new Grup
                {
                    // Parameters are listed in the order of the placeholders: "+fx {isim} {kemik}
                    // {saniye}" goes with _isimFx, _kemikFx and _saniyeFx, so change both
                    // together. The id need not be the typed word: robot_self sends "+robot".
                    // Descriptions are searched too, so typing 500 finds both kuyruk and
                    // kuyrukkapat. drop and dropx share _adetDrop, and both descriptions warn that
                    // the bag is emptied. Those two and temizle set both flags; fiyatall, kill,
                    // mon and reload_table set just the first.
                    Tr = "EK PAKET TESTLERİ",
                    En = "extra packet tests · yalnız geliştirme",
                    Komutlar =
                    [
                        K(
                            "bundle",
                            "İÇERİK PAKETİ",
                            "bundle",
                            "kutu",
                            "+bundle {id}",
                            "istemciye içerik paketi numarasını bildirir (14)",
                            false,
                            false,
                            [_idBundle]
                        ),
                        K(
                            "temizle",
                            "BİRİMLERİ SİL",
                            "temizle",
                            "carpi",
                            "+temizle",
                            "ekrandaki bütün birimleri sildirir (25)",
                            true,
                            true,
                            []
                        ),
                        K(
                            "drapel",
                            "DRAPEL",
                            "drapel",
                            "goz",
                            "+drapel {tur} {durum}",
                            "drapel miğfer (1) ya da zırh (2) görünürlüğü (58)",
                            false,
                            false,
                            [_turDrapel, _durumDrapel]
                        ),
                        K(
                            "hata",
                            "HATA PENCERESİ",
                            "hata",
                            "hata",
                            "+hata {mesaj}",
                            "ekranda hata penceresi açar (85)",
                            false,
                            false,
                            [_mesajPmuser]
                        ),
                        K(
                            "uyut",
                            "NPC UYUT",
                            "uyut",
                            "uyku",
                            "+uyut {birim} {durum}",
                            "NPC'yi uyutur ya da uyandırır; birim kimliğini +npc yazar (350)",
                            false,
                            false,
                            [_birimUyut, _durumUyut]
                        ),
                        K(
                            "kuyruk",
                            "KUYRUK AÇ",
                            "kuyruk",
                            "liste",
                            "+kuyruk {sira}",
                            "giriş kuyruğu penceresini açar (500)",
                            false,
                            false,
                            [_siraKuyruk]
                        ),
                        K(
                            "kuyrukkapat",
                            "KUYRUK KAPAT",
                            "kuyrukkapat",
                            "liste",
                            "+kuyrukkapat",
                            "giriş kuyruğu penceresini kapatır (500)",
                            false,
                            false,
                            []
                        ),
                        K(
                            "takim",
                            "TAKIM",
                            "takim",
                            "takim",
                            "+takim {no}",
                            "karaktere takım numarası verir (732)",
                            false,
                            false,
                            [_noTakim]
                        ),
                        K(
                            "fx",
                            "EFEKT",
                            "fx",
                            "fx",
                            "+fx {isim} {kemik} {saniye}",
                            "karakterin üzerinde efekt doğurur; kemik 0–8 (780)",
                            false,
                            false,
                            [_isimFx, _kemikFx, _saniyeFx]
                        ),
                        K(
                            "odul",
                            "ÖDÜL KUTUSU",
                            "odul",
                            "hediye",
                            "+odul {esya} {adet}",
                            "eşya listeli ödül kutusu açar (800)",
                            false,
                            false,
                            [_esyaGive, _adetGive]
                        ),
                        K(
                            "parcala",
                            "PARÇALA PANELİ",
                            "parcala",
                            "cekic",
                            "+parcala",
                            "eşya parçalama panelini açar (670)",
                            false,
                            false,
                            []
                        ),
                        K(
                            "fiyat",
                            "FİYAT (BANA)",
                            "fiyat",
                            "etiket",
                            "+fiyat",
                            "eşya fiyatlarını istemciye yeniden gönderir (380)",
                            false,
                            false,
                            []
                        ),
                        K(
                            "fiyatall",
                            "FİYAT (HERKESE)",
                            "fiyatall",
                            "etiket",
                            "+fiyatall",
                            "eşya fiyatlarını oyundaki herkese yeniden gönderir (380)",
                            true,
                            false,
                            []
                        ),
                        K(
                            "robot_self",
                            "ROBOT SORUSU",
                            "robot",
                            "robot",
                            "+robot",
                            "robot sorusunu kendine açar (530)",
                            false,
                            false,
                            []
                        ),
                        K(
                            "drop",
                            "DROP TESTİ",
                            "drop · çanta silinir",
                            "tup",
                            "+drop {adet}",
                            "seçili canavarı <adet> kez kesmiş gibi drop hesaplar; ANA ÇANTA TAMAMEN SİLİNİR",
                            true,
                            true,
                            [_adetDrop]
                        ),
                        K(
                            "dropx",
                            "DROP TESTİ (TEMİZ)",
                            "dropx · çanta silinir",
                            "tup",
                            "+dropx {adet}",
                            "önce çantayı temizler, sonra seçili canavarı <adet> kez kesmiş gibi drop hesaplar",
                            true,
                            true,
                            [_adetDrop]
                        ),
                        K(
                            "damage",
                            "SABİT HASAR",
                            "damage",
                            "cekic",
                            "+damage {hasar}",
                            "canavar/NPC'ye her vuruş bu kadar; 0 kapatır, ini = sunucu ayarı",
                            false,
                            false,
                            [_hasarDamage]
                        ),
                        K(
                            "kill",
                            "SEÇİLİYİ ÖLDÜR",
                            "kill",
                            "kilic",
                            "+kill",
                            "seçili canavarı ya da NPC'yi öldürür",
                            true,
                            false,
                            []
                        ),
                        K(
                            "mon",
                            "CANAVAR ÇAĞIR",
                            "mon",
                            "kisi",
                            "+mon {no} {adet}",
                            "canavarı yanına çağırır (adet 1–50)",
                            true,
                            false,
                            [_noMon, _adetMon]
                        ),
                        K(
                            "npc",
                            "TEST NPC",
                            "npc",
                            "kisi",
                            "+npc {spid} {zone} {koord}",
                            "verilen koordinatta test NPC'si gösterir",
                            false,
                            false,
                            [_spidNpc, _zoneNpc, _koordGoto]
                        ),
                        K(
                            "reload_table",
                            "TABLO YENİLE",
                            "reload_table",
                            "yenile",
                            "+reload_table {tablo}",
                            "tabloyu sunucuyu yeniden başlatmadan yeniler",
                            true,
                            false,
                            [_tabloReloadTable]
                        ),
                    ],
                },
            ],
        };
}
