using Sollum.ContentBuilder;

namespace Sollum.Client.Tests;

public sealed partial class Game
{
    /// <summary>Loads a zone with nobody in it and no server, and takes the screens out of the way.</summary>
    public Game ToEmptyZone(int zone)
    {
        if (
            UILoginController.instance is not { Object.IsActive: true }
            && SceneController.instance is not { YuklenenZone: > 0 }
        )
            ToLogin();
        var loaded = false;
        SceneController.instance!.LoadScene(zone, hideUIOnLoaded: true, () => loaded = true);
        Until(() => loaded);
        UILoginController.instance.Toggle(false);
        return this;
    }

    /// <summary>Has the server put the player at a place of its zone, facing the way the camera looks.</summary>
    public void StandAt(float x, float z)
    {
        With<World>(world => world.Teleport(Me.Avatar, new(x, 0, z)));
        Run(0.5);
    }

    /// <summary>Has the server send the player to another zone, and plays on until it stands there.</summary>
    public Game TravelTo(ZonePlan zone)
    {
        With<Warps>(warps => warps.Travel(Me, zone.Id));
        UntilIn(zone);
        return this;
    }

    public void UntilIn(ZonePlan zone)
    {
        Until(() => MainPlayer.Instance!.ZoneID == zone.Id && !SceneController.instance!.Yukleniyor);
        UntilInWorld();
    }
}
