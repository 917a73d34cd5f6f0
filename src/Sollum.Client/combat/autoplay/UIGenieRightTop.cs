namespace Sollum.Client;

/// <summary>The strip that starts and stops auto-play, and shows the time that is left of it.</summary>
public sealed partial class UIGenieRightTop : Singleton<UIGenieRightTop>
{
    private const int AutoAttackScroll = 810305000;
    private const float MinutesOfFullBar = 120;

    /// <summary>The minutes left.</summary>
    public short GenieTime { get; private set; }

    public void GenieStart()
    {
        if (AutoPlay.IsRunning)
            return;
        if (MainPlayer.Instance is { IsSitdown: true })
            UIInfoBarController.Write("Cannot be used while the character is sitting.".SetColor(Color.Red));
        else if (GenieTime != 0)
            GameClientController.Send(GameOpcodes.GeniPackets, GENIE_OPCODES.START);
        else if (UIInventoryController.instance?.GetItemSlotByID(AutoAttackScroll) is not { SlotIndex: var slot })
            UIInfoBarController.Write("You Need Auto Attack Scroll.");
        else
            UIMessageBoxController
                .Show("Auto Attack", "Would you like to use 'Auto Attack Potion'?", MessageBoxType.OkCancel)
                ?.ActionOK(() =>
                    GameClientController.Send(GameOpcodes.GeniPackets, GENIE_OPCODES.USE_GENIE_ITEM, (byte)slot)
                );
    }

    public void GenieStop()
    {
        if (AutoPlay.IsRunning)
            GameClientController.Send(GameOpcodes.GeniPackets, GENIE_OPCODES.STOP);
    }

    public void GenieDetail() => UIGenieDetail.instance?.Open();

    public void UpdateGenieTime(short minutes)
    {
        GenieTime = minutes;
        _txtGenieRemaining.Text = PeltaTemasi.Bu(this) ? $"{minutes} min" : $"Time Left : {minutes} Minute(s)";
        _imgFill.FillAmount = minutes / MinutesOfFullBar;
    }

    /// <summary>Lights the two buttons while auto-play runs, and offers a third on the skill bar.</summary>
    public void ShowRunning(bool isRunning)
    {
        _btnStart.Image!.SwappedSprite = isRunning ? _sprStartCalisiyor : null;
        _btnStop.Image!.SwappedSprite = isRunning ? _sprStopDurdu : null;
        _btnStopSkillBar.Toggle(isRunning);
    }

    /// <summary>Leaves the buttons their look while auto-play runs, for a theme that has pictures of its own.</summary>
    public void ClearLitSprites() => _sprStartCalisiyor = _sprStopDurdu = null;

    protected override void OnAwake()
    {
        ZoneSettings.OnZoneSettingsChanged += FollowZone;
        UpdateGenieTime(GenieTime);
        FollowZone();
    }

    protected override void OnDestroyed() => ZoneSettings.OnZoneSettingsChanged -= FollowZone;

    private void FollowZone() => Object.SetActive(ZoneSettings.MapGenieActive);
}
