using System.Collections;

namespace Sollum.Client;

// The older way in of a zone scene: streamed out of a legacy pack of the data folder, as a mod of a map comes.
public partial class SceneController
{
    private const string LegacyFailed = "Harita yüklenemedi. / The map could not be loaded.";

    /// <summary>
    /// Puts the scene of a legacy pack in place of the zone's, behind the loading screen. The player stays where he
    /// stands; the next zone change brings the zone's own scene back. Ignored while a load runs.
    /// </summary>
    public void LoadLegacyScene(string sceneName)
    {
        if (_yukleniyor)
            return;
        // No zone is loading, so a zone change that comes meanwhile waits its turn, and then loads the zone's scene
        // even where it is the zone that the player is in.
        var zone = _yuklenenZone;
        (_yukleniyor, _yuklenenZone, _onLoadedSceneAction) = (true, NoZone, null);
        YuklemeEkrani(true, 0, "");
        Run(StreamLegacyScene(sceneName, zone));
    }

    private IEnumerator StreamLegacyScene(string sceneName, int zone)
    {
        var started = false;
        yield return NSceneManagement.LoadSceneAsync(sceneName, () => started = true);
        _yuklenenZone = zone;
        if (started && Scenes.Active.Name == sceneName)
            YuklemeEkrani(false, 1, SceneDataText);
        else
        {
            Log.Warning($"[SceneController] eski paket sahnesi yuklenemedi: '{sceneName}'");
            // The player is still in the zone that he was in: the way on is only the loading screen's.
            UIMessageBoxController
                .Show("Zone", LegacyFailed, MessageBoxType.Ok)
                ?.ToggleRaycastTarget(true, closeOnClick: false)
                .ActionOK(() => YuklemeEkrani(false, 0, MapDataText));
        }
        YuklemeBitti();
    }
}
