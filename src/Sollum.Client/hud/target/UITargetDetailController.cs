/*
 * Shows a row of action buttons while the selected unit is a player, and hides it for anything
 * else. TargetSelected takes each new selection and always starts with the row unfolded;
 * ShowActions then switches between the actions and the single button that brings them back.
 * Clicks go to PlayerActions with the socket ID of the player held at that moment.
 */
namespace Sollum.Client;

/// <summary>The round buttons beside the target bar while a player is selected. They fold away behind one.</summary>
public sealed class UITargetDetailController : Singleton<UITargetDetailController>
{
    private const float KeySize = 46;

    private Button _btnOpenTargetInfo = null!,
        _btnCloseTargetInfo = null!;
    private Button _btnSendParty = null!,
        _btnWhisper = null!,
        _btnCharacterInfo = null!;
    /// <summary>
    /// Null when nothing is selected or the selection is not a player; the whole row is hidden
    /// then.
    /// </summary>
    private PlayerBase? _selectedPlayer;

    public void TargetInfo() => ShowActions(true);

    public void CloseTargetInfo() => ShowActions(false);

    protected override void OnAwake()
    {
        MainPlayer._Instance?.TargetSelected += TargetSelected;
        // Takes over a selection made before this object awoke, for which the event will not come
        // again. With none, it hides the row.
        TargetSelected(MainPlayer._Instance?.SelectedTarget);
    }

    // Like the bar beside it, it does not outstay a player who has died or gone.
    protected override void OnLateUpdate()
    {
        if (_selectedPlayer.Live() is not { Object.IsActive: true, IsDead: false })
            TargetSelected(null);
    }

    private void TargetSelected(UnitBase? unit)
    {
        _selectedPlayer = unit as PlayerBase;
        Object.SetActive(_selectedPlayer is not null);
        TargetInfo();
    }

    /// <summary>
    /// Exactly one of the fold and unfold buttons shows at a time. The invite button also needs a
    /// player who can be invited, so it may be missing from an unfolded row.
    /// </summary>
    private void ShowActions(bool shown)
    {
        _btnSendParty.Toggle(shown && _selectedPlayer is { } player && PlayerActions.CanInvite(player));
        _btnWhisper.Toggle(shown);
        _btnCharacterInfo.Toggle(shown);
        _btnCloseTargetInfo.Toggle(shown);
        _btnOpenTargetInfo.Toggle(!shown);
    }

    /// <summary>
    /// The player is read when the button is clicked, not when it is built, so one button serves
    /// each later selection.
    /// </summary>
    private Button Key(string name, string sign, Action<int> action) =>
        Kit.SignButton(name, sign, KeySize)
            .OnClick(() =>
            {
                if (_selectedPlayer is { } player)
                    action(player.SocketID);
            });

    [ScenePiece(HudLayer.TargetDetail)]
    private Component Layout() =>
        Kit.Row(
                "ui_targetactions",
                4,
                Key("btn_inspect", "person", PlayerActions.Inspect).Bind(out _btnCharacterInfo),
                Key("btn_message", "speech", PlayerActions.Whisper).Bind(out _btnWhisper),
                Key("btn_invite", "plus", PlayerActions.Invite).Bind(out _btnSendParty),
                Kit.SignButton("btn_fold", "left", 32).OnClick(CloseTargetInfo).Bind(out _btnCloseTargetInfo),
                Kit.SignButton("btn_unfold", "right", 32).OnClick(TargetInfo).Bind(out _btnOpenTargetInfo)
            )
            .Aligned(Alignment.Left)
            .At(Anchors.Top, 340, -26, 190, KeySize);
}
