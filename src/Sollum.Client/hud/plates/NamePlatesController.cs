namespace Sollum.Client;

/// <summary>The pool of name plates: it hands one to each unit that appears, and takes it back when the unit goes.</summary>
public sealed class NamePlatesController : Singleton<NamePlatesController>
{
    private const float FirstSightDistance = 40;

    private readonly List<NamePlateBehaviour> _namePlates = [];
    private readonly List<NamePlateBehaviour> _instantiatedNamePlates = [];
    private readonly int _initialCount = 100;
    private NamePlateBehaviour _nameplateBehaviourPrefab = null!;

    public static Camera? MainCamera { get; private set; }

    /// <summary>Leaves only the plates of the local player, its party, its clan and its friends.</summary>
    public bool HideNamePlates { get; set; }

    /// <summary>With <see cref="HideNamePlates"/>, leaves only the local player's.</summary>
    public bool HideFriendsNamePlates { get; set; }

    /// <summary>Shows the game's web address in place of every name.</summary>
    public bool ShowCustomNicks { get; set; } = true;

    public NamePlateBehaviour GetNamePlate()
    {
        if (_namePlates is not [var plate, ..])
            return MakePlate();
        _namePlates.RemoveAt(0);
        return plate;
    }

    public void OnHideNamePlateChanged()
    {
        foreach (var plate in _instantiatedNamePlates)
            plate.ToggleVisible(MainPlayer.Instance?.CanShowNamePlate(plate.UnitBase) == true);
    }

    public void ToggleCustomNick()
    {
        ShowCustomNicks = !ShowCustomNicks;
        foreach (var plate in _instantiatedNamePlates)
        {
            if (plate.UnitBase is { } unit)
                plate.SetUnit(unit);
        }
    }

    /// <summary>Gives the plates a canvas of their own or takes it away, and says whether they now have one.</summary>
    public bool AltCanvasDegistir()
    {
        var own = Object.Get<Canvas>();
        if (own is null)
            AltCanvas.Ekle(Object, tiklanir: false);
        own?.DestroyNow();
        return own is null;
    }

    protected override void OnAwake()
    {
        while (_namePlates.Count < _initialCount)
            _namePlates.Add(MakePlate());
        UnitController.OnUnitDestroyed += UnitController_OnUnitDestroyed;
        UnitController.OnUnitSpawned += UnitController_OnUnitSpawned;
        MainPlayer._Instance?.MyInfoSettet += MainPlayerInfoSettet;
        MainCamera = Camera.Main;
        if (!Object.Has<Canvas>())
            AltCanvasDegistir();
    }

    protected override void OnDestroyed()
    {
        UnitController.OnUnitDestroyed -= UnitController_OnUnitDestroyed;
        UnitController.OnUnitSpawned -= UnitController_OnUnitSpawned;
    }

    private NamePlateBehaviour MakePlate() =>
        _nameplateBehaviourPrefab.Object.Clone(Object).Get<NamePlateBehaviour>()!.BindTo(_instantiatedNamePlates);

    private void MainPlayerInfoSettet() => UnitController_OnUnitSpawned(MainPlayer._Instance!);

    private void UnitController_OnUnitSpawned(UnitBase unit)
    {
        var plate = unit.NamePlateBehaviour is { } own && own.UnitBase == unit ? own : GetNamePlate();
        unit.NamePlateBehaviour = plate;
        plate.SetUnit(unit);
        plate.Toggle(
            MainPlayer._Instance?.Transform.Position.DistanceXZ(unit.Transform.Position) <= FirstSightDistance
        );
    }

    private void UnitController_OnUnitDestroyed(UnitBase unit)
    {
        if (unit.NamePlateBehaviour is not { } plate)
            return;
        // The unit lingers for a moment, and must not switch a plate that another may have by then.
        unit.NamePlateBehaviour = null;
        plate.Toggle(false);
        plate.SetNull();
        _namePlates.Add(plate);
    }

    [ScenePiece(HudLayer.NamePlates)]
    private Component Layout()
    {
        ShowCustomNicks = false;
        return Kit.Group("NamePlates", NamePlateBehaviour.Build().Hidden().Bind(out _nameplateBehaviourPrefab)).Fill();
    }
}
