/*
 * Mirrors the local player's values in the state bar. Bagla subscribes to the player's change
 * events, and MyInfoSettet then refreshes the whole bar at once. The handlers ignore the old and
 * new values they are given and read the bound player instead, so a refresh can call them with
 * zeros. Position has no event here: OnUpdate polls it, and also looks for a new player when the
 * bound one is no longer live. The experience lock changes its buttons only through
 * ChangedExpLock, not on the click.
 */
namespace Sollum.Client;

/// <summary>What ails a player, as its health bar shows it.</summary>
public enum HEALTHBAR_STATES : byte
{
    /// <summary>
    /// The numbers come from the server as a byte: 0, 1 and 2 in this order.
    /// </summary>
    CLEAN,
    CURSE,
    POISON,
}

/// <summary>The local player's corner of the HUD: its bars, name and portrait, where it is, and the time.</summary>
public sealed partial class UIStateBar : Singleton<UIStateBar>
{
    private const int ExpLockField = 24;
    private const int HumanNation = 2;
    private const int BaseClasses = 4;

    private MainPlayer? _mainPlayer;
    private Vector3 _lastPos;
    private float updateTimer;

    /// <summary>Follows the local player's values from now on.</summary>
    public void Bagla()
    {
        // A second call for the same player ends here, since subscribing again would run each
        // handler twice per change.
        if (MainPlayer._Instance is not { } player || player == _mainPlayer)
            return;
        _mainPlayer = player;
        player.MyInfoSettet += Instance_MyInfoSettet;
        player.iCurrentHealth.OnValueChanged += HealthChanged;
        player.iMaxHealth.OnValueChanged += HealthChanged;
        player.iCurrentMana.OnValueChanged += ManaChanged;
        player.iMaxMana.OnValueChanged += ManaChanged;
        player.bLevel.OnValueChanged += LevelChanged;
        player.iCurrentEXP.OnValueChanged += EXPChanged;
        player.iMaxExp.OnValueChanged += EXPChanged;
    }

    public void SetHpBarState(byte state)
    {
        // Curse and poison swap places against the sprite list: curse, 1, takes the violet sprite
        // at 2, and poison, 2, the green one at 1.
        var index = (HEALTHBAR_STATES)state switch
        {
            HEALTHBAR_STATES.CURSE => 2,
            HEALTHBAR_STATES.POISON => 1,
            _ => state,
        };
        // An unknown state, such as 3, is beyond the list and leaves the fill's sprite as it was.
        if (index < _hpSprites.Count)
            _imgHpFill.Sprite = _hpSprites[index];
        _imgHpFillFx.Toggle((HEALTHBAR_STATES)state == HEALTHBAR_STATES.CLEAN);
    }

    public void ChangedExpLock(bool locked)
    {
        _btnExpLock.Toggle(locked);
        _btnExpUnlock.Toggle(!locked);
    }

    /// <summary>Asks the server to stop or resume giving experience. The buttons wait for its answer.</summary>
    public void ExpLockState(bool locked) => GameClientController.Send(GameOpcodes.FieldChanged, ExpLockField, locked);

    /// <summary>Asks the player whether to earn experience again.</summary>
    public void ExpKilidiAcSorusu() => AskAboutExp("Do you want to turn on Exp Earning?", ExpKazanimiAc);

    /// <summary>Asks the player whether to stop earning experience.</summary>
    public void ExpKilidiKapatSorusu() => AskAboutExp("Do you want to turn off Exp Earning?", ExpKazanimiKapat);

    /// <summary>Turns the earning of experience on.</summary>
    public void ExpKazanimiAc() => ExpLockState(false);

    /// <summary>Turns the earning of experience off.</summary>
    public void ExpKazanimiKapat() => ExpLockState(true);

    public void UpdateTime(int hour, int minute) => _txtTime.Text = $"{hour:00}:{minute:00}";

    public void UpdateCharacterName() => _txtCharacterName.Text = RichText.Literal(_mainPlayer?.strName);

    /// <summary>
    /// Classes count from 1, the list from 0. A class outside 1 to 4 gives null, and a nation other
    /// than HumanNation uses the orc list.
    /// </summary>
    public Sprite? GetClassIcon(int nation, int bClass) =>
        (nation == HumanNation ? _humanSprites : _orcSprites).ElementAtOrDefault(bClass - 1);

    protected override void OnAwake()
    {
        Bagla();
        ZoneSettings.OnZoneSettingsChanged += ZoneSettingsChanged;
    }

    /// <summary>
    /// The event is static and would otherwise keep calling into the destroyed bar.
    /// </summary>
    protected override void OnDestroyed() => ZoneSettings.OnZoneSettingsChanged -= ZoneSettingsChanged;

    protected override void OnEnabled() => ZoneSettingsChanged();

    protected override void OnUpdate()
    {
        // The timer is set only after a move was shown. A player who stands still is therefore
        // checked on each update and the first step shows at once, while further steps show at
        // most once a second.
        if (Time.Scaled < updateTimer)
            return;
        if (!_mainPlayer.IsLive())
            Bagla();
        else if (Vector3.DistanceSquared(_mainPlayer.Transform.Position, _lastPos) >= 1e-10f)
        {
            ShowPosition(_mainPlayer);
            updateTimer = Time.Scaled + 1;
            _imgChargeFill.FillAmount = Battery.Level;
        }
    }

    private static void AskAboutExp(string question, Action yes) =>
        UIMessageBoxController.Show("Exp Lock-Unlock", question, MessageBoxType.OkCancel)?.ActionOK(yes);

    /// <summary>
    /// A maximum below 1 counts as an empty bar, which avoids dividing by zero. The cast comes
    /// before the division, so 50 of 200 gives 0.25 and not 0.
    /// </summary>
    private static float Share(long current, long max) => max < 1 ? 0 : (float)current / max;

    private static void ShowBar(Image fill, Image sheen, Label text, int current, int max)
    {
        fill.FillAmount = sheen.FillAmount = Share(current, max);
        text.Text = $"{current}/{max}";
    }

    /// <summary>
    /// The player is set here, because Bagla stores it before it subscribes this handler.
    /// </summary>
    private void Instance_MyInfoSettet()
    {
        var player = _mainPlayer!;
        UpdateCharacterName();
        ShowPosition(player);
        LevelChanged(0, 0);
        HealthChanged(0, 0);
        ManaChanged(0, 0);
        EXPChanged(0, 0);
        ChangedExpLock(player.ExpLock);
        // Fresh player data resets the bar to red with its sheen, whatever ailment it showed
        // before.
        SetHpBarState((byte)HEALTHBAR_STATES.CLEAN);
        // Other class numbers have no portrait, so the one already shown stays.
        if (player.bClass is >= 1 and <= BaseClasses)
            _classProfile.Sprite = GetClassIcon(player.bNation, player.bClass);
    }

    private void HealthChanged(int before, int now) =>
        ShowBar(_imgHpFill, _imgHpFillFx, _txtHP, _mainPlayer!.iCurrentHealth, _mainPlayer.iMaxHealth);

    private void ManaChanged(int before, int now) =>
        ShowBar(_imgMpFill, _imgMpFillFx, _txtMp, _mainPlayer!.iCurrentMana, _mainPlayer.iMaxMana);

    private void LevelChanged(byte before, byte now) => _txtLevel.Text = $"{_mainPlayer!.bLevel.Value}";

    private void EXPChanged(long before, long now)
    {
        _imgExpFill.FillAmount = Share(_mainPlayer!.iCurrentEXP, _mainPlayer.iMaxExp);
        // Uses the share just written to the bar, so that both agree: 0.125 is shown as 12.5
        // percent with two decimals.
        _txtExp.Text = $"Exp. %{_imgExpFill.FillAmount * 100:0.00}";
    }

    private void ZoneSettingsChanged() => _txtMapName.Text = "Zone : " + ZoneSettings.StrName;

    private void ShowPosition(MainPlayer player)
    {
        // OnUpdate compares against this position, so it must be stored whenever one is shown.
        _lastPos = player.Transform.Position;
        // The casts cut towards zero, so 12.9 shows as 12. The height, Y, is left out.
        _txtPosition.Text = $"{(int)_lastPos.X},{(int)_lastPos.Z}";
    }
}
