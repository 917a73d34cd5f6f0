namespace Sollum.Client;

public partial class MainPlayer
{
    private const float GroundCheckSeconds = 3;
    private const int MissesBeforeReload = 3;

    private float _checkGroundZoneTimer;

    /// <summary>How many checks in a row have found no ground.</summary>
    private int _zeminYokArdisik;

    /// <summary>Set while a jump carries the player through the air.</summary>
    public bool IsJumping { get; set; }

    /// <summary>Rescues a player who has fallen out of the world: by a return to town, or else by loading the zone again.</summary>
    private void CheckGroundZone()
    {
        if (!IsInGame || IsJumping || Time.Scaled < _checkGroundZoneTimer || Registry is not { } ground)
            return;
        _checkGroundZoneTimer = Time.Scaled + GroundCheckSeconds;
        // Between two zones there is no ground, and a slow download must not bring the old zone back.
        var isSafe = SceneController.instance is { Yukleniyor: true } || ground.HasGround(Transform.Position);
        _zeminYokArdisik = isSafe ? 0 : _zeminYokArdisik + 1;

        if (_zeminYokArdisik >= MissesBeforeReload && ZoneID >= 1)
        {
            _zeminYokArdisik = 0;
            Log.Warning("CheckGroundZone: ust uste zemin yok, sahne yeniden yukleniyor zone=" + ZoneID);
            UIWarpController.instance?.SahneyiYukle(ZoneID, zorla: true);
        }
        else if (_zeminYokArdisik > 0)
        {
            UITaskBarController.instance?.TownIste();
        }
    }
}
