namespace Sollum.Client;

/// <summary>Holds the frame rate at 30 outside the game, and at the player's choice in it.</summary>
public sealed class KareHiziYoneticisi : Component
{
    /// <summary>The frame rate outside the game.</summary>
    public const int OYUN_DISI_FPS = 30;

    private float _sonrakiBakis;

    /// <summary>The frame rate that the player chose for the game.</summary>
    public static int OyunIciFps =>
        PlayerManager.GetInt("FPS", 2) switch
        {
            0 => 30,
            1 => 45,
            _ => 60,
        };

    /// <summary>Starts the governor.</summary>
    [StartupHook(StartupPhase.AfterFirstScene)]
    public static void Baslat() => LastingObject.With<KareHiziYoneticisi>("KareHiziYoneticisi");

    protected override void OnUpdate()
    {
        if (Time.Real < _sonrakiBakis)
            return;
        _sonrakiBakis = Time.Real + 0.5f;
        Screen.TargetFrameRate = MainPlayer.Instance is { IsInGame: true } ? OyunIciFps : OYUN_DISI_FPS;
    }
}
