/*
 * Handles the clicks on the task bar, mostly by opening a window or passing the request to the
 * local player. Sitting is the one state kept here: a click goes through SitStand, and
 * SitToggleChangeValue brings the button and the server into line. The "Leave" key is shown or
 * hidden on each update, as party membership changes.
 */
namespace Sollum.Client;

/// <summary>The row of main buttons along the bottom of the HUD.</summary>
public sealed partial class UITaskBarController : Singleton<UITaskBarController>
{
    private const int SeatedField = 23;

    private Toggle _toggleSitdown = null!;
    /// <summary>
    /// The seated state the server was last told, false at the start, which stands for standing.
    /// </summary>
    private bool _lastSendedStandValue;

    public void Exit() => UIExitPanel.instance.Toggle(true);

    public void CharacterStatPanelToggle() => UIVariousController.instance?.Open(UIVariousController.CharacterPage);

    public void MapToggle() => UIMapController.instance.Toggle(true);

    public void CommandToggle() => UITaskbarExtraController.instance?.GetWindow()?.Open();

    public void Disband()
    {
        if (MainPlayer.Instance?.IsInParty() == true)
            UIPartyController.instance?.LeaveParty();
    }

    /// <summary>
    /// A missing selection, or one that is not a player, is answered before anything is sent.
    /// PlayerActions.Trade returns false when the zone forbids it, and the partner's nation then
    /// decides which of the two reasons is shown.
    /// </summary>
    public void Trade()
    {
        if (MainPlayer.Instance?.SelectedTarget is not PlayerBase partner)
            TakasUyari("Once bir oyuncu secin. / Select a player first.");
        else if (!PlayerActions.Trade(partner))
            TakasUyari(
                PlayerActions.IsOfOwnNation(partner)
                    ? "Bu bolgede takas yapilamaz. / Trading is not allowed in this zone."
                    : "Karsi ulusla bu bolgede takas yapilamaz. / Cannot trade with the other nation in this zone."
            );
    }

    public void SitStand(bool sit)
    {
        if (AutoPlay.IsRunning)
        {
            // The click has already flipped the toggle, so it is put back. Doing so silently keeps
            // Changed from calling this method again.
            _toggleSitdown.SetSilently(false);
            return;
        }
        MainPlayer.Instance?.SitToggle(sit);
        SitToggleChangeValue(sit);
    }

    /// <summary>Shows that the local player has sat down or stood up, and tells the server once.</summary>
    public void SitToggleChangeValue(bool value)
    {
        _toggleSitdown.SetSilently(value);
        // The button is set in any case, but only a change is sent: calling this with true twice
        // sends one packet.
        if (value == _lastSendedStandValue)
            return;
        _lastSendedStandValue = value;
        GameClientController.Send(GameOpcodes.FieldChanged, SeatedField, value);
    }

    protected override void OnAwake()
    {
        _btnCharacter.Clicked.Add(CharacterStatPanelToggle);
        _btnMap.Clicked.Add(MapToggle);
        _btnDisband.Clicked.Add(Disband);
        _btnCommand.Clicked.Add(CommandToggle);
        _btnTown.Clicked.Add(Town);
        _btnTrade.Clicked.Add(Trade);
        // Changed passes the new state, so SitStand receives true for sitting down.
        _toggleSitdown.Changed.Add(SitStand);
        _btnExit.Clicked.Add(Exit);
    }

    // The party has no event to say so, and the question costs nothing.
    protected override void OnUpdate() => _btnDisband.Toggle(MainPlayer.Instance?.IsInParty() == true);

    /// <summary>Says why there will be no trade.</summary>
    private static void TakasUyari(string text) =>
        UIChatBarController.Write(ChatNormalOpcodes.Notice, text.SetColor(Color.Red));

    private void OpenInventory() => UIInventoryController.instance?.GetWindow()?.Open();

    private void OpenSkills() => UISkillTreeController.instance?.GetWindow()?.Open();

    private void Attack() => MainPlayer.Instance?.BasicAttack();

    /// <summary>
    /// Does nothing if any link on the way to the run control is missing.
    /// </summary>
    private void ToggleRun() =>
        JoystickController.instance?.MovementJoystick?.Object.GetInSubtree<UIMoveFixerArea>()?.ToggleRun();

    private void TurnCamera() => SmoothLookAt.instance?.RotateAngleX(180);
}
