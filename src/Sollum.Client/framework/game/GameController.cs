using System.Globalization;

namespace Sollum.Client;

/// <summary>Game-wide settings, and the few duties that belong to no feature.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    private const float HiddenAlpha = 0.000001f;
    private const int TapsToRestore = 5;

    private FadeGroup _canvasGroup = null!;
    private float _memoryClearTimer;
    private float _timeoutTimer;
    private int _clickCount;

    public static CultureInfo DefaultCultureInfo => CultureInfo.InvariantCulture;

    public static GameController? Instance => instance;

    /// <summary>Names the game server's pack of small tables.</summary>
    public static int ServerBundleID { get; set; }

    /// <summary>The colour from which the texts of top-grade items pulse to red.</summary>
    public static Color EndItemColor { get; set; } = Color.White;

    /// <summary>The labels that pulse. Item slots enter and remove their own.</summary>
    public static List<Label> EndItemTexts { get; } = [];

    public List<RankSymbolData> RankSymbolDatas { get; } = [];

    /// <summary>What stands in a unit's way or line of sight.</summary>
    public int UnitObstacleLayers => UnitObstacleLayersWithoutUnitNpc | 1 << GameLayers.Npc;

    public int UnitObstacleLayersWithoutUnitNpc => 1 << GameLayers.Zone | 1 << GameLayers.Obstacle;

    public GameVersionData GameVersionData => ClientConfig.Current.Version;

    /// <summary>The seconds between releases of unused assets during auto-play.</summary>
    public int MemoryClearTime { get; set; } = RemoteConfigController.MemoryClearTime;

    public ItemBaseDatas ItemBaseDatas => ItemBaseDatas.Standard;

    public SceneObject FPSCounter { get; private set; } = null!;

    private static bool IsPlaying => GameClientController.IsInGame;

    /// <summary>Whether the player is typing into a field.</summary>
    public static bool InputFieldHover() => KeyboardFocus.IsTaken;

    /// <summary>The icon of the better of a unit's two ranks, if either has one.</summary>
    public Sprite? GetRankSymbolData(int rank, int secondRank)
    {
        var first = RankSymbolDatas.Find(range => range.Holds(rank));
        var second = RankSymbolDatas.Find(range => range.Holds(secondRank));
        return first is null || second?.MinRank < first.MinRank ? second?.RankIcon2 : first.RankIcon;
    }

    /// <summary>A hidden HUD still takes taps, and five quick ones in the middle of the screen bring it back.</summary>
    public void ToggleAllUIVisible(bool visible) => _canvasGroup.Alpha = visible ? 1 : HiddenAlpha;

    /// <summary>Whether the HUD is in sight, not faded out by the player.</summary>
    public bool IsAllUIVisible => _canvasGroup.Alpha == 1;

    /// <summary>Pins the camera nearer or farther by the wheel, and at seven metres by F12.</summary>
    public void CheckCameraZoom()
    {
        if (SmoothLookAt.instance is not { } camera)
            return;
        if (Input.ScrollAxis != 0)
            camera.minDistance = camera.maxDistance = Math.Max(
                1,
                camera.maxDistance - Math.Sign(Input.ScrollAxis) * Time.Delta * 100
            );
        if (Input.WentDown(Key.F12))
            camera.minDistance = camera.maxDistance = 7;
    }

    /// <summary>Frees what is no longer used, now and then during long unattended play.</summary>
    public void ClearMemory()
    {
        if (Time.Scaled < _memoryClearTimer || !AutoPlay.IsRunning)
            return;
        _memoryClearTimer = Time.Scaled + MemoryClearTime;
        AssetPack.ReleaseUnused();
    }

    /// <summary>Counts a tap towards bringing back a hidden HUD.</summary>
    public void CheckUIVisibleToggle()
    {
        if (!IsPlaying)
            return;
        if (_timeoutTimer < Time.Scaled)
            BeginCountingTaps();
        if (_canvasGroup.Alpha == 1)
            return;

        var distance = Vector2.Distance(Input.PointerPosition, new Vector2(Screen.Width / 2, Screen.Height / 2));
        Log.Info($"{distance}");
        if (distance >= Screen.Height / 4 || ++_clickCount < TapsToRestore)
            return;
        ToggleAllUIVisible(true);
        BeginCountingTaps();
    }

    protected override void OnAwake() { }

    protected override void OnStarted()
    {
        Shader.Globals.SetColor("Color_01", Color.Red);
        Shader.Globals.SetColor("Color_02", Color.Red);
        Screen.StaysAwake = true;
        UICheckAPKUpdate.OnSampleSceneLoading += PlaceUnitController;
        ElAnim.Olustur(this, 1, null, PulseEndItems).SetEase(EgriTuru.Linear).SetLoops(-1, DonguTuru.Yoyo);
    }

    protected override void OnUpdate()
    {
        ClearMemory();
        SendDeviceInfo();
        if (IsPlaying && !InputFieldHover())
            CheckCameraZoom();
        if (Input.WentDown(MouseButton.Left))
            CheckUIVisibleToggle();
    }

    // Content may bring further unit services than those of the main scene.
    private void PlaceUnitController()
    {
        NewBundleLoader.instance?.GetData<Template>("unitcontroller")?.Clone(Object.Parent);
        NewBundleLoader.instance?.UnloadByName("unitcontroller", false);
    }

    private static void PulseEndItems(float progress)
    {
        var color = Color.Lerp(EndItemColor, Color.Red, progress);
        foreach (var label in EndItemTexts)
            label.Live()?.Color = color;
    }

    private void BeginCountingTaps() => (_clickCount, _timeoutTimer) = (0, Time.Scaled + 1);
}
