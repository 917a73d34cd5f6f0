namespace Sollum.Client;

/// <summary>
/// The party panel, and the client's whole model of the party: the rows hold the members that the server last listed,
/// and every question about the party is answered from them.
/// </summary>
public sealed partial class UIPartyController : Singleton<UIPartyController>
{
    public const int Slots = 8;
    private const float FarIconSeconds = 1;

    private readonly Dictionary<int, int> _movedPlayers = [];
    private int _partyLeaderSocketID = -1;
    private float _checkFarIconTimer;
    private Button? _btnDagit;

    public int PartyLeaderSocketID => _partyLeaderSocketID;

    public List<Sprite?> HealthSprites => _hpSprites;

    public UIMoveRectTransform MoveRectTransform => _moverectTransform;

    /// <summary>Fades the panel while a large window covers it. It stays active, so that its answers hold.</summary>
    public FadeGroup CanvasGroup => _canvasGroup;

    /// <summary>Refuses invitations unseen.</summary>
    public bool PartyRequestBlock { get; set; }

    private static int _covers;

    private static MainPlayer? Me => MainPlayer.Instance;

    private static UnitController? Units => UnitController.instance;

    private bool BizLideriz => _partyLeaderSocketID == Me?.SocketID;

    private IEnumerable<UIPartyElement> ActiveRows => _elements.Where(row => row.Object.IsActive);

    /// <summary>Makes the panel invisible while another window needs its place, or shows it again.</summary>
    /// <remarks>
    /// Counted, since one such window can open as another closes: the bag's closing must not show the panel while the
    /// window opened from it still covers it.
    /// </remarks>
    public static void SetCovered(bool covered)
    {
        _covers = Math.Max(0, _covers + (covered ? 1 : -1));
        if (instance is not { } panel)
            return;
        panel._canvasGroup.Alpha = _covers > 0 ? 0 : 1;
        panel.Transform.LocalRotation = _covers > 0 ? Rotation.Euler(0, -90, 0) : Quaternion.Identity;
    }

    public static void Send(PARTY_OPCODES sub, params object[] values) =>
        GameClientController.Send(GameOpcodes.Party, [sub, .. values]);

    public static void SendPartyRequest(int socketID) => Send(PARTY_OPCODES.REQUEST_USER_ADD, socketID);

    public void LeaveParty() =>
        UIMessageBoxController
            .Show(
                "Leave Party",
                BizLideriz
                    ? "You are the party leader. If you leave, the party will be disbanded. Continue?"
                    : "Do you want leave this party?",
                MessageBoxType.OkCancel
            )
            ?.ActionOK(() => Send(PARTY_OPCODES.LEAVE));

    public void DisbandParty() =>
        UIMessageBoxController
            .Show("Disband Party", "Do you want to disband this party?", MessageBoxType.OkCancel)
            ?.ActionOK(() => Send(PARTY_OPCODES.LEAVE));

    /// <summary>Whether a shown row holds the unit. Nobody is in a party while the panel is hidden.</summary>
    /// <remarks>The task bar asks in every frame, so this walks the rows without a query.</remarks>
    public bool IsInParty(int socketID)
    {
        foreach (var row in _elements)
        {
            if (row.SocketID == socketID && row.Object.IsActive)
                return true;
        }
        return false;
    }

    public int GetPartySocketID(int slot) =>
        slot is >= 0 and < Slots && _elements[slot].Object.IsActive ? _elements[slot].SocketID : -1;

    /// <summary>Whether the member has a buff of the same kind as the skill's. Hidden rows answer too.</summary>
    public bool HasBuff(int socketID, int skillID) =>
        _elements.FirstOrDefault(row => row.SocketID == socketID)?.HasBuff(skillID) == true;

    /// <summary>The other members whose units are in sight, in the panel's order.</summary>
    public List<PlayerBase> GetPartyPlayerList() =>
        [
            .. ActiveRows
                .Select(row => Units?.GetPlayer(row.SocketID))
                .OfType<PlayerBase>()
                .Where(player => player is not MainPlayer),
        ];

    public bool PartyLeaderIsDead() =>
        ActiveRows.FirstOrDefault(row => row.IsPartyLeader) is not { } leader
        || Units?.GetUnit(leader.SocketID) is not { IsDead: false };

    /// <summary>The leader's target, when that is an enemy of the local player.</summary>
    public UnitBase? GetPartyLeaderTarget()
    {
        var leader = ActiveRows
            .Where(row => row.IsPartyLeader)
            .Select(row => Units?.GetPlayer(row.SocketID))
            .FirstOrDefault(player => player is not null);
        return leader?.SelectedTarget is { } target && Me?.IsEnemy(target) == true ? target : null;
    }

    public bool IsPartyKill(string killerName) => Object.IsActive && ActiveRows.Any(row => row.strName == killerName);

    /// <summary>Whether the local player may invite: when in no party, or as its leader.</summary>
    public bool CanSendParty() => Me is { } me && (!IsInParty(me.SocketID) || me.IsPartyLeader);

    public bool CanSendParty(PlayerBase? target) =>
        CanSendParty()
        && target.IsLive()
        && Me is { } me
        && !me.IsEnemy(target)
        && (!ZoneSettings.IsClanWarArea || me.IsInClan && target!.ClanID == me.ClanID);

    public void SetHpBarState(int socketID, int state)
    {
        foreach (var row in _elements.Where(row => row.SocketID == socketID))
            row.ChangeHPBarState(state);
    }

    public void TeamIDChanged(int teamID)
    {
        _teamParent.SetActive(teamID is 1 or 2);
        for (var team = 1; team <= _teamImages.Count; team++)
            _teamImages[team - 1].Toggle(team == teamID);
    }

    /// <summary>Hides the panel, so that every question is answered as for no party.</summary>
    public void Reset() => Object.SetActive(false);

    protected override void OnAwake()
    {
        _btnLeaveParty.Clicked.Add(LeaveParty);
        _btnShowVoiceOption.Clicked.Add(UIPartyVoiceSettingsController.Show);
        DagitTusuKur();
        // A member list that came before the panel was first shown still counts.
        Object.SetActive(_elements.Exists(row => row.Object.IsActiveSelf));
    }

    protected override void OnUpdate() => CheckFarIcons();

    /// <summary>Once a second, marks the members who are out of sight.</summary>
    private void CheckFarIcons()
    {
        if (Time.Scaled < _checkFarIconTimer)
            return;
        _checkFarIconTimer = Time.Scaled + FarIconSeconds;
        foreach (var row in ActiveRows)
            row.CheckPlayerFar();
    }
}
