/*
 * Follows the local player's selection and shows the unit's name, level and health in the look
 * that suits it. SetTarget is the one way in for a new or cleared target: it moves the health
 * subscriptions from the old unit to the new, switches looks and buttons, and draws the first
 * values. After that, health packets write into the unit, and its change events redraw the bar.
 * OnLateUpdate keeps the marker above the unit and clears the target once it is dead, inactive or
 * gone.
 */
namespace Sollum.Client;

/// <summary>The name, level and health of the selected unit, with what can be done to it, and the marker above it.</summary>
public sealed partial class UITargetBar : Singleton<UITargetBar>
{
    private const float MarkerHeight = 3;

    private static readonly Color MonsterNameColor = new(1, 0.25f, 0.25f);

    /// <summary>
    /// The unit whose health events are subscribed to. It may only change between UnSubMethods and
    /// SubMethods, or handlers stay behind on the old unit.
    /// </summary>
    private UnitBase? _selectedUnitBase;
    private TargetBarDatas? _currentTargetBarData;
    /// <summary>
    /// The name's colour before any tinting, taken once from the first look shown. Without it, a
    /// name painted red for a monster could not return to its normal colour.
    /// </summary>
    private Color? _hedefAdVarsayilanRenk;

    /// <summary>
    /// The values are indexes into _targetBarDatas, so their order must match the LookLayout calls
    /// in Layout.
    /// </summary>
    private enum Look
    {
        Monster,
        Enemy,
        Friend,
        Npc,
    }

    private PlayerBase? SelectedPlayer => _selectedUnitBase as PlayerBase;

    public void SetTarget(UnitBase? unit)
    {
        // Has to come before the field is replaced, because it unsubscribes from whatever unit the
        // field holds.
        UnSubMethods();
        _selectedUnitBase = unit;
        _currentTargetBarData = unit is null ? null : _targetBarDatas[(int)LookOf(unit)];
        // With no unit the current look is null, so this hides them all.
        foreach (var each in _targetBarDatas)
            each.Parent.SetActive(each == _currentTargetBarData);
        Object.SetActive(unit is not null);
        if (unit is null || _currentTargetBarData is not { } look)
            return;

        GmPanel.HedefTusu(look.Parent, unit);
        _btnShowDrop.Toggle(
            unit is Npc { IsMonster: true } monster
                && UIDropSearchController.instance?.HasDrops(monster.ProtoID) == true
        );
        _btnSendParty.Toggle(unit is PlayerBase player && PlayerActions.CanInvite(player));
        // Here the info buttons are for admins only, in both looks that have one.
        _btnCharacterInfo.ToggleAll(MainPlayer.Instance is { IsAdmin: true });
        // Must stay above the line that sets the colour, or a monster selected first would make
        // red the default.
        _hedefAdVarsayilanRenk ??= look.TxtName.Color;
        look.TxtName.Text = RichText.Literal(unit.strName);
        look.TxtName.Color = unit.IsMonster ? MonsterNameColor : _hedefAdVarsayilanRenk.Value;
        look.TxtLevel.Text = $"{unit.bLevel.Value}";
        // Only monsters show their health in figures; for other units the fill alone tells it.
        look.TxtHealth.Toggle(unit.IsMonster);
        SubMethods();
        // The events fire only on a change, so the first values have to be drawn by hand.
        HpGorseliniGuncelle(unit.iCurrentHealth, unit.iMaxHealth);
        PlaceMarker(unit);
        CheckReqTargetInfoKoprusu();
    }

    /// <summary>Writes the target's name again, after the unit took a new one.</summary>
    public void Renamed(UnitBase unit)
    {
        if (_selectedUnitBase == unit && _currentTargetBarData is { } look)
            look.TxtName.Text = RichText.Literal(unit.strName);
    }

    /// <summary>
    /// Reads three ints in the order sent: socket ID, current health, maximum health. The values go
    /// into the unit, not the bar, so a unit that is no longer selected is updated too, and the bar
    /// redraws through its subscription. An unknown ID is ignored once the packet is read.
    /// </summary>
    public void ReceivedTargetInfo(PacketReader pkt)
    {
        var (socketID, current, max) = (pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt());
        var unit =
            _selectedUnitBase?.SocketID == socketID ? _selectedUnitBase : UnitController.instance?.GetUnit(socketID);
        if (unit is not null)
            (unit.iCurrentHealth.Value, unit.iMaxHealth.Value) = (current, max);
    }

    public void SendParty() => WithPlayer(PlayerActions.Invite);

    public void Whisper() => WithPlayer(PlayerActions.Whisper);

    public void CharacterInfo() => WithPlayer(PlayerActions.Inspect);

    public void Trade()
    {
        if (SelectedPlayer is { } player)
            PlayerActions.Trade(player);
    }

    public void ShowDrop()
    {
        if (_selectedUnitBase is Npc { IsMonster: true } monster)
            UIDropSearchController.instance?.ShowDropByNpcID(monster.ProtoID);
    }

    protected override void OnAwake()
    {
        MainPlayer._Instance?.TargetSelected += SetTarget;
        SetTarget(null);
    }

    protected override void OnEnabled() => _targetMarker.SetActive(true);

    /// <summary>
    /// The marker is an object of its own and may be gone before the bar when the scene is torn
    /// down, hence the check.
    /// </summary>
    protected override void OnDisabled() => _targetMarker.Live()?.SetActive(false);

    protected override void OnLateUpdate()
    {
        StandClearOfGmPanel();
        if (_selectedUnitBase.Live() is { Object.IsActive: true, IsDead: false } unit)
            PlaceMarker(unit);
        else
            SetTarget(null);
    }

    /// <summary>
    /// Players are sorted by enmity, and count as friends while there is no local player to ask. An
    /// NPC that is no monster gets the NPC look, and whatever remains falls to the monster look.
    /// </summary>
    private static Look LookOf(UnitBase unit) =>
        unit switch
        {
            PlayerBase => MainPlayer.Instance?.IsEnemy(unit) == true ? Look.Enemy : Look.Friend,
            Npc { IsMonster: false } => Look.Npc,
            _ => Look.Monster,
        };

    /// <summary>Has the local player ask for the target's health now.</summary>
    private static void CheckReqTargetInfoKoprusu() => MainPlayer.Instance?.CheckReqTargetInfo(force: true);

    /// <summary>
    /// Does nothing when the selection is empty or not a player, which lets the button handlers
    /// skip that check.
    /// </summary>
    private void WithPlayer(Action<int> action)
    {
        if (SelectedPlayer is { } player)
            action(player.SocketID);
    }

    private void PlaceMarker(UnitBase unit) =>
        _targetMarker.Transform.Position = unit.Transform.Position.WithAddY(MarkerHeight);

    private void SubMethods()
    {
        _selectedUnitBase?.iCurrentHealth.OnValueChanged += OnValueChanged;
        _selectedUnitBase?.iMaxHealth.OnValueChanged += OnValueChanged;
    }

    private void UnSubMethods()
    {
        _selectedUnitBase?.iCurrentHealth.OnValueChanged -= OnValueChanged;
        _selectedUnitBase?.iMaxHealth.OnValueChanged -= OnValueChanged;
    }

    /// <summary>
    /// One handler serves both the current and the maximum health, so it ignores its arguments and
    /// reads both values afresh.
    /// </summary>
    private void OnValueChanged(int before, int now)
    {
        if (_selectedUnitBase is { } unit)
            HpGorseliniGuncelle(unit.iCurrentHealth, unit.iMaxHealth);
    }

    /// <summary>Shows the target's health.</summary>
    private void HpGorseliniGuncelle(int current, int max)
    {
        if (_currentTargetBarData is not { } look)
            return;
        look.TxtHealth.Text = $"{current}/{max}";
        // The cast keeps the division from being done in whole numbers: 150 of 600 gives 0.25, not
        // 0. A maximum below 1 gives an empty bar instead of a division by zero.
        look.ImgFill.FillAmount = look.ImgFillFX.FillAmount = max < 1 ? 0 : (float)current / max;
    }
}
