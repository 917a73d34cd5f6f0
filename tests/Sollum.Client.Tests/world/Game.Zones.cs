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
}
