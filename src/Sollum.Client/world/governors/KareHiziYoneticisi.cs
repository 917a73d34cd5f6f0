namespace Sollum.Client;

/// <summary>Holds the frame rate at 30 outside the game, and at the player's choice in it.</summary>
public sealed class KareHiziYoneticisi : Component
{
    /// <summary>The frame rate outside the game.</summary>
    public const int OYUN_DISI_FPS = 30;

    /// <summary>The stored option of the in-game frame rate: an index into "30", "45", "60".</summary>
    public const string FPS_ANAHTARI = "FPS";

    /// <summary>The option's index when nothing is stored: 60.</summary>
    public const int VARSAYILAN_FPS_INDEKSI = 2;

    private float _sonrakiBakis;

    /// <summary>The frame rate that the player chose for the game.</summary>
    public static int OyunIciFps => FpsOf(PlayerManager.GetInt(FPS_ANAHTARI, VARSAYILAN_FPS_INDEKSI));

    /// <summary>The frame rate of an index of the option; an unknown one gives 60.</summary>
    public static int FpsOf(int index) =>
        index switch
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
        var target = MainPlayer.Instance is { IsInGame: true } ? OyunIciFps : OYUN_DISI_FPS;
        if (Screen.TargetFrameRate != target)
            Screen.TargetFrameRate = target;
    }
}
