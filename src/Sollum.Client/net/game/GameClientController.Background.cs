/*
 * Measures how long the game was paused and, on return, either carries on or logs the player out.
 * OnPaused stores the start, and Resume compares the elapsed time with the limit. A logout opens a
 * short window in which Disconnected, run by a later update, recognises the drop as its result and
 * does nothing more about it.
 */
namespace Sollum.Client;

public sealed partial class GameClientController
{
    /// <summary>The seconds in the background after which the player is logged out.</summary>
    public const double ARKA_PLAN_SINIRI_SN = 300;

    private const float SwallowSeconds = 10;

    private DateTime _arkaPlanaGecisUtc;
    private bool _arkaPlanda;
    /// <summary>
    /// A moment on the Time.Real clock; -1 means that no window is open.
    /// </summary>
    private float _arkaPlanKopusYutmaBitis = -1;

    private bool IsBackgroundExit => Time.Real < _arkaPlanKopusYutmaBitis;

    protected override void OnPaused(bool paused)
    {
        if (!paused)
            Resume();
        else if ((IsInGame && !IsCommonServerLogin) || YenidenBaglanma.Calisiyor)
        {
            (_arkaPlanda, _arkaPlanaGecisUtc) = (true, Time.UtcNow);
            Log.Info("[ArkaPlan] oyun arka plana alindi.");
        }
    }

    private void Resume()
    {
        if (IsInGame)
            Screen.StaysAwake = true;
        if (!_arkaPlanda)
            return;

        _arkaPlanda = false;
        var seconds = (Time.UtcNow - _arkaPlanaGecisUtc).TotalSeconds;
        // At 299.9 seconds the game goes on; at exactly 300 the player is logged out.
        if (seconds < ARKA_PLAN_SINIRI_SN)
        {
            Log.Info($"[ArkaPlan] {seconds:0.0} sn sonra donuldu; oyun devam ediyor.");
            return;
        }

        Log.Info(
            $"[ArkaPlan] {seconds:0.0} sn arka planda kalindi (sinir {ARKA_PLAN_SINIRI_SN} sn); oyundan cikariliyor."
        );
        LeaveAfterBackground();
    }

    private void LeaveAfterBackground()
    {
        // Must precede Disconnect: the drop is reported later, when GoToLoginServer has already
        // cleared IsInGame, and without the window Disconnected could run that return to the login
        // screen again.
        _arkaPlanKopusYutmaBitis = Time.Real + SwallowSeconds;
        YenidenBaglanma.Iptal();
        Disconnect();

        Log.Info("[ArkaPlan] oyuna donuldu; giris ekranina donuluyor.");
        LeaveVoiceChannel();
        GoToLoginServer();
        UIMessageBoxController.Show(
            "Disconnect",
            "Oyun 5 dakikadan uzun süre arka planda kaldığı için oyundan çıkarıldınız. Lütfen tekrar giriş yapın.\n"
                + "You were logged out because the game stayed in the background for more than 5 minutes. Please log in again.",
            MessageBoxType.Ok
        );
    }

    private bool SwallowBackgroundDrop()
    {
        if (!IsBackgroundExit)
            return false;
        // One drop uses up the window, so another within the ten seconds is handled as usual.
        _arkaPlanKopusYutmaBitis = -1;
        Log.Info("[ArkaPlan] kopus arka plan cikisina ait; yeniden baglanma yok.");
        return true;
    }
}
