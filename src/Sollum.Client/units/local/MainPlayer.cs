namespace Sollum.Client;

/// <summary>The local player: a player unit that also holds the character's own numbers, and obeys the input.</summary>
public sealed partial class MainPlayer : PlayerBase
{
    private static MainPlayer? _instance;

    /// <summary>The one local player of the run. It is hidden while no character is in the game.</summary>
    public static MainPlayer? Instance => _instance.Live();

    /// <summary>The local player, also before it has been created.</summary>
    public static MainPlayer? _Instance => Instance ?? (_instance = Scenes.Find<MainPlayer>());

    /// <summary>From the start of the game until the player leaves for the server list.</summary>
    public bool IsInGame { get; set; }

    /// <summary>When the game was entered, in game time.</summary>
    public float GameJoinTime { get; set; }

    public int ZoneID { get; set; } = -1;

    /// <summary>The skill controller, once it has been created. This never searches, so it is safe in every frame.</summary>
    private static SkillController? Skills => SkillController.instanceSafely.Live();

    private static bool IsCasting => Skills is { IsInCasting: true };

    private static UnitController? Registry => UnitController.instanceSafely.Live();

    public override void UpdateManuel()
    {
        CheckGroundZone();
        _basicAttackMove = false;
        BasicAttackUpdate();
        base.UpdateManuel();
        MoveToTarget();
        CheckFingerInput();
        CheckReqTargetInfo(force: false);
        CheckTarget();
        CheckDropChest();
    }

    public override void OnTeamIDChanged()
    {
        base.OnTeamIDChanged();
        UIPartyController.instance?.TeamIDChanged(TeamID);
    }

    /// <summary>Whether the player's options let a unit's name plate show.</summary>
    public bool CanShowNamePlate(UnitBase? unit)
    {
        if (unit == this)
            return true;
        if (!unit.IsLive() || unit is PlayerBase { UnitArmorBehaviour.TamGizliMi: true })
            return false;
        return NamePlatesController.instance is not { HideNamePlates: true } plates
            || (!plates.HideFriendsNamePlates && unit is PlayerBase player && IsCompanion(player));
    }

    /// <summary>Whether a player is of the same party or clan, or a friend.</summary>
    public bool IsCompanion(PlayerBase player)
    {
        return UIPartyController.instance?.IsInParty(player.SocketID) == true
            || IsInClan && player.ClanID == ClanID
            || UIFriendsController.IsFriend(player.strName);
    }

    protected override void OnTargetChanged() => CheckReqTargetInfo(force: true);

    protected override void OnBuiltDead() => ShowRespawnMessageBox();

    protected override void OnCreated()
    {
        base.OnCreated();
        _instance = Instance ?? this;
        iCurrentHealth.OnValueChanged += CurrentHealthChanged;
        iCurrentMana.OnValueChanged += CurrentManaChanged;
        _joystick?.Pressed.Add(() => Skills?.CancelIfCasting(send: true));
        _joystick?.Dragged.Add(() => _moveToTarget = false);
    }

    protected override void OnStarted()
    {
        _instance = this;
        base.OnStarted();
        if (!IsInGame)
            Object.SetActive(false);
    }
}
