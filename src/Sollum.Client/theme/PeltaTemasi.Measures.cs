/*
 * Fixes the sizes and positions for the card, launcher, quest, private-message and ranking windows
 * as plain literals. None is computed from another, so changing one leaves the figures that match
 * it as they were, and those have to be adjusted by hand.
 */
namespace Sollum.Client;

public static partial class PeltaTemasi
{
    // The cash store's cards.
    private const float KART_W = 276;
    private const float KART_H = 298;
    private const float KART_ARA = 13;

    // The launcher.
    private const float LN_SAG = 68;
    private const float LN_TUS_W = 329;
    private const float LN_TUS_H = 92;
    private const float LN_TUS_ARA = 14;
    private const float LN_TUS_Y = 140;
    private const float LN_BAR_W = 1015;
    private const float LN_BAR_H = 65;
    private const float LN_BAR_Y = 240;
    private const float LN_CIZ_W = 1000;
    private const float LN_CIZ_H = 44;
    private const float LN_IC_SOL = 36;
    private const float LN_IC_UST = 38;
    private const float LN_IC_SAG = 36;
    private const float LN_IC_ALT = 40;
    private const float LN_ZEMIN_W = 2328;
    private const float LN_ZEMIN_H = 1002;
    private const float LN_LOGO_SAG = 1086;
    private const float LN_LOGO_SOL_KIRP = 290;
    private const float LN_DAR_ESIK = 1.7f;

    // The quest windows' width.
    private const float GW = 640;

    // The private-message windows.
    private const float PM_W = 766;
    private const float PM_H = 594;
    private const float PM_OLCEK = 1.9539474f;
    private const float PM_BOYUT = 0.8f;
    private const float PM_GIRIS_Y = -259;
    private const float PM_MIK_X = 319;

    // The ranking window.
    private const float SR_W = 1560;
    private const float SR_H = 820;
    private const float SR_X = 60;
    private const float SR_Y = -60;
    /// <summary>
    /// Equals SR_W less SR_X on both sides: 1560 - 2 * 60 = 1440.
    /// </summary>
    private const float SR_TW = 1440;
    /// <summary>
    /// Half of SR_TW: 1440 / 2 = 720.
    /// </summary>
    private const float SR_YARI = 720;
    private const float SR_SOL = -660;
    private const float SR_SATIR_H = 52;
    private const float SR_BASLIK_Y = 252;
    /// <summary>
    /// Equals SR_BASLIK_Y less half of SR_SATIR_H: 252 - 52 / 2 = 226.
    /// </summary>
    private const float SR_SATIR_UST = 226;
    private const float SR_ALAN_UST = 272;
    private const float SR_ALAN_ALT = -356;
    private const float SR_X_NO = 38;
    private const float SR_X_NISAN = 94;
    private const float SR_X_KLAN = 142;
    private const float SR_X_AD = 180;
    private const float SR_X_KLANAD = 495;
    private const float SR_X_NP = 706;
    /// <summary>
    /// Readonly because an array cannot be const. That fixes the reference only: a write to an
    /// element would show for all later readers.
    /// </summary>
    private static readonly float[] SR_SUTUN = [70, 118, 166, 420, 570];
}
