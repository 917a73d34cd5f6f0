/*
 * Maps the game's own pictures to the theme's by two separate routes. ESLEME serves images already
 * in a scene: Esle walks a subtree and Remap looks up each sprite's exact, case-sensitive name.
 * YONLENDIR serves loads by path: Yonlendir turns backslashes into slashes, trims outer slashes
 * and lowercases before the lookup, so a key written in any other form would never match. Values
 * in both are bare sprite names, to which Sp or Yonlendir adds the folder YOL. A key entered twice
 * raises no error; the later row silently wins.
 */
namespace Sollum.Client;

public static partial class PeltaTemasi
{
    /// <summary>Titles for the windows whose title bar has no text of its own.</summary>
    private static readonly Dictionary<string, string> BOS_BASLIK = new() { ["ui_tovash"] = "TOVASH" };

    /// <summary>The theme sprite that replaces each source sprite, and whether it is sliced.</summary>
    private static readonly Dictionary<string, (string Sprite, bool Sliced)> ESLEME = new()
    {
        ["HpBar_Quick_Atlas_46"] = T("mh_tus"),
        ["HpBar_Quick_Atlas_45"] = T("mh_tus"),
        ["HpBar_Quick_Atlas_44"] = T("mh_tus"),
        ["ui_main_1453_0"] = T("mh_tus"),
        ["MainUI_1_8"] = T("mh_tus"),
        ["MainUI_3_38"] = T("mh_tus"),
        ["ui_au_statebar_8"] = T("mh_tus"),
        ["ui_au_statebar_7"] = T("mh_tus"),
        ["ui_au_transaction_person trade_5"] = T("mh_tus"),
        ["ui_au_charcreate01_0"] = T("mh_tus"),
        ["ui_au_charcreate01_20"] = T("mh_tus"),
        ["ui_au_skill01_15"] = T("mh_tus"),
        ["MainUI_1_7"] = T("mh_tus"),
        ["MainUI_1_5"] = T("mh_tus"),
        ["main_ui_01_51"] = T("mh_tus"),
        ["MainUI_9_55"] = T("mh_tus"),
        ["MainUI_6_20"] = T("mh_tus"),
        ["Ui_Main_Atlas1024_32"] = T("mh_tus"),
        ["Ui_Main_Atlas1024_27"] = T("mh_tus"),
        ["Ui_Main_Atlas1024_28"] = T("mh_tus"),
        ["Ui_Main_Atlas1024_26"] = T("mh_tus"),
        ["ui_main_1453_48"] = T("mh_tus"),
        ["ui_message_new_0"] = T("mh_govde"),
        ["MainUI_1_0"] = T("mh_govde"),
        ["MainUI_2_33"] = T("mh_baslik"),
        ["MainUI_2_30"] = B("mh_x"),
        ["ui_main_1453_104"] = B("mh_x"),
        ["ui_main_1453_103"] = B("gn_kit_ayar"),
        ["MainUI_2_38"] = T("mh_yuva"),
        ["ui_main_1453_1"] = T("mh_yuva"),
        ["ui_main_1453_3"] = T("mh_kare"),
        ["newcercv"] = T("mh_kare"),
        ["newcercv3"] = T("mh_ad_kutusu"),
        ["MainUI_2_15"] = T("mh_ad_kutusu"),
        ["re_auto_02_us_28"] = T("mh_ad_kutusu"),
        ["MainUI_2_47"] = T("mh_para_kutusu"),
        ["main_ui_02_44"] = T("mh_kutu"),
        ["main_ui_02_47"] = T("pus_sekme_secili"),
        ["ui_aure_main_16"] = T("pus_sekme_secili"),
        ["MainUI_2_4"] = B("mh_ok_sol"),
        ["MainUI_2_59"] = B("mh_ok_sag"),
        ["MainUI_1_10"] = T("mh_ayrac"),
    };

    /// <summary>The theme sprite that stands in for each resource of a feature's own folder.</summary>
    private static readonly Dictionary<string, string> YONLENDIR = new()
    {
        ["ui/gorev/gt_kart_640x176"] = "mh_govde",
        ["ui/gorev/gt_baslik_64x46"] = "mh_baslik",
        ["ui/gorev/gk_zemin_475x215"] = "mh_govde",
        ["ui/gorev/gk_satir_643x62"] = "mh_kutu",
        ["ui/gorev/gk_x_66x67"] = "mh_x",
        ["ui/gorev/gk_tus_bej_120x56"] = "pus_sekme_pasif",
        ["ui/gorev/gt_simge_88"] = "gk3_simge",
        ["ui/gorev/gt_isinlan_112"] = "gk3_isinlan",
        ["ui/gorev/gk_tus_kirmizi_180x56"] = "mh_tus",
        ["ui/gorev/gk_oluk_410x17"] = "gn_oluk",
        ["ui/gorev/gk_dolgu_410x17"] = "gn_dolgu_menzil",
        ["ui/secici/sc_cerceve"] = "mh_govde",
        ["ui/secici/sc_kapat"] = "mh_x",
        ["ui/secici/sc_kapat_basili"] = "mh_x",
        ["ui/secici/sc_kare"] = "mh_yuva",
        ["ui/secici/sc_kutu"] = "mh_kutu",
        ["ui/secici/sc_plaka"] = "mh_baslik",
        ["ui/secici/sc_band"] = "pus_serit",
        ["ui/secici/sc_ok_sag"] = "mh_ok_sag",
        ["ui/secici/sc_ok_sol"] = "mh_ok_sol",
        ["ui/secici/sc_sekme"] = "pus_sekme_pasif",
        ["ui/secici/sc_sekme_basili"] = "pus_sekme_secili",
        ["ui/secici/sc_tus"] = "pus_sekme_pasif",
        ["ui/secici/sc_tus_basili"] = "pus_sekme_secili",
        ["ui/sohbet/sa_deger_64x34"] = "mh_kutu",
        ["ui/sohbet/sa_kutucuk_bos_40"] = "mh_kare",
        ["ui/sohbet/sa_ray_358x20"] = "gn_oluk",
        ["ui/sohbet/sa_tutamak_24x40"] = "gn_topuz_menzil",
        ["ui/sohbet/sa_ayirici_446x7"] = "mh_ayrac",
        ["ui/gm/gm_sade_cerceve_64x64"] = "mh_govde",
        ["ui/gm/gm_sade_kart_32x32"] = "mh_govde",
        ["ui/gm/gm_sade_kutu_32x32"] = "mh_kutu",
        ["ui/gm/gm_sade_kutu2_32x32"] = "mh_kutu",
        ["ui/gm/gm_sade_secili_32x32"] = "pus_sekme_secili",
        ["ui/gm/gm_sade_kizil_32x32"] = "mh_tus",
        ["ui/gm/gm_giris_300x44"] = "mh_ad_kutusu",
        ["ui/gm/gm_kapat_48x48"] = "mh_x",
        ["ui/etkinlik/ev_govde"] = "mh_govde",
        ["ui/etkinlik/ev_bas"] = "mh_baslik",
        ["ui/etkinlik/ev_cizgi"] = "mh_ayrac",
        ["ui/etkinlik/ev_yuva"] = "mh_yuva",
    };

    /// <summary>
    /// A row for a sprite that stretches by its borders. Remap then sets the mode to Sliced and
    /// leaves KeepAspect as the image had it, since or-ing in false changes nothing. For example,
    /// an image showing "MainUI_2_33" gets "mh_baslik", sliced, at whatever size its rect has. If
    /// the theme sprite cannot be loaded, Remap leaves the image untouched.
    /// </summary>
    private static (string Sprite, bool Sliced) T(string sprite) => (sprite, true);

    /// <summary>
    /// A row for a picture that must not be distorted, such as "MainUI_2_30", which becomes "mh_x".
    /// Remap sets the mode to Simple and forces KeepAspect on, so the sprite keeps its proportions
    /// in a rect of another shape. Using T here instead would let the picture stretch with the
    /// rect.
    /// </summary>
    private static (string Sprite, bool Sliced) B(string sprite) => (sprite, false);
}
