namespace Sollum.Client;

/// <summary>Replaces the zone's scene by another. One load runs at a time, and one more request can wait.</summary>
public sealed partial class SceneController : Singleton<SceneController>
{
    private const int NoZone = -1;
    private const string MapDataText = "Loading Map Data";
    private const string SceneDataText = "Loading Scene Data";

    private readonly List<SceneBehaviour?> _sceneBehaviours = [];
    private bool _hideLoadingUIOnLoaded = true;
    private Action? _onLoadedSceneAction;
    private bool _yukleniyor;
    private int _yuklenenZone = NoZone;
    private int _bekleyenZone = NoZone;
    private bool _bekleyenHide = true;
    private Action? _bekleyenAction;
    private string _yukluSahneAdi = "";

    /// <summary>Asks for a full memory collection at the next zone load.</summary>
    public static bool GecisteGcIste { get; set; }

    /// <summary>Whether a load is running.</summary>
    public bool Yukleniyor => _yukleniyor;

    /// <summary>The zone that is being loaded or was loaded last; -1 before the first load and after a failed one.</summary>
    public int YuklenenZone => _yuklenenZone;

    /// <summary>The name of a zone's scene.</summary>
    public static string SahneAdi(int zoneid) => $"Zone_{zoneid}";

    /// <summary>The name of a zone's pack and content group.</summary>
    public static string PaketAdi(int zoneid) => SahneAdi(zoneid).ToLowerInvariant();

    /// <summary>Shows or hides the loading screen, and sets its bar.</summary>
    public static void YuklemeEkrani(bool ac, float oran, string mesaj, float sure = 0)
    {
        if (UILoadingScreenController.instance is not { } screen)
            return;
        if (ac)
            screen.Toggle(true);
        screen.UpdateFill(oran, mesaj, sure);
        if (!ac)
            screen.Toggle(false);
    }

    /// <param name="hideUIOnLoaded">False leaves the loading screen up, for the caller to close.</param>
    /// <param name="onLoadedScene">Runs only if the load succeeds and no later request has replaced this one.</param>
    public void LoadScene(int zoneid, bool hideUIOnLoaded, Action? onLoadedScene)
    {
        if (_yukleniyor && zoneid != _yuklenenZone)
        {
            // One request waits; a later one takes its place, and the earlier callback never runs.
            (_bekleyenZone, _bekleyenHide, _bekleyenAction) = (zoneid, hideUIOnLoaded, onLoadedScene);
            Log.Info($"[SceneController] zone={_yuklenenZone} yuklenirken zone={zoneid} istendi; siraya alindi.");
            return;
        }

        (_hideLoadingUIOnLoaded, _onLoadedSceneAction) = (hideUIOnLoaded, onLoadedScene);
        if (_yukleniyor)
        {
            Log.Info($"[SceneController] zone={zoneid} zaten yukleniyor; istek birlestirildi.");
            return;
        }

        (_yukleniyor, _yuklenenZone) = (true, zoneid);
        SoundController.instance?.PlayBackgroudSounds(null);
        if (MainPlayer.Instance is { IsInGame: true })
            SoundController.instance?.PlayWarpStart();
        YuklemeEkrani(true, 0, MapDataText);
        Run(HaritayiYukle(zoneid));
    }

    /// <summary>Whether the last load was of that zone and succeeded, and its scene is still the active one.</summary>
    public bool HasLoaded(int zoneid) =>
        !_yukleniyor && zoneid == _yuklenenZone && _yukluSahneAdi.Length > 0 && _yukluSahneAdi == Scenes.Active.Name;

    /// <summary>Whether a zone is loaded and under the player's feet, so that a reconnect need not load it again.</summary>
    public bool SahneYerinde(int zoneid) =>
        HasLoaded(zoneid)
        && MainPlayer.Instance is { } player
        && UnitController.instance?.ZeminVar(player.Transform.Position) == true;

    public SceneBehaviour? GetSceneByID(int zoneid)
    {
        var marker = _sceneBehaviours.Find(candidate => candidate.Live()?.ZoneID == zoneid);
        if (marker is null)
            Log.Info("Scene Missing : " + zoneid);
        return marker;
    }

    protected override void OnAwake() { }

    // No sooner than this: whoever dresses the main scene as it loads looks for "Controllers" among its roots.
    protected override void OnStarted() => Object.Root.GetOrAdd<PersistentObjects>();

    [ScenePiece(ServiceOrder.Zones)]
    private Component Layout() => Kit.Holder("SceneController");
}
